/*
 * Captures the product's writable static fields by reflection and writes them back for each
 * playtest. AtLaunch is filled by the first Reset at the latest and keeps a deep copy of what each
 * field then holds, so that first call has to come before play changes anything. Reset assigns
 * fresh copies, so that the objects a game mutates are not the ones kept for the next Reset.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Murvilla.Testing;

/// <summary>Gives each playtest what a new process would: every writable static field of the product at its launch value.</summary>
static class Statics
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly MethodInfo ShallowCopy = typeof(object).GetMethod("MemberwiseClone", Declared | BindingFlags.Instance)!;

    // Desktop is left alone: its graphics context lasts as long as the process.
    static readonly string[] Projects = ["Engine", "Sdk", "Foundation", "Services", "Prank", "Pelmora", "Content"];

    /// <summary>
    /// Static initialisers run from top to bottom, and this one needs ShallowCopy and Projects, so
    /// it must stay below both.
    /// </summary>
    static readonly List<(FieldInfo Field, object? Value)> AtLaunch =
    [
        .. from project in Projects
           from type in Assembly.Load($"Murvilla.{project}").GetTypes()
           where !type.IsGenericTypeDefinition && !IsGenerated(type)
           from owner in SelfAndGenericBases(type)
           from field in owner.GetFields(Declared | BindingFlags.Static)
           where !field.IsInitOnly && !field.IsLiteral
           select (field, Copy(field.GetValue(null))),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in AtLaunch) field.SetValue(null, Copy(value));
    }

    static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));

    /// <summary>
    /// A constructed generic base has statics of its own, which the assembly's list of types offers
    /// only as an open definition, so they are reached through the type that derives from it.
    /// </summary>
    static IEnumerable<Type> SelfAndGenericBases(Type type) => Lineage(type).Where(t => t == type || t.IsConstructedGenericType);

    static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Prepend(type);

    static object? Copy(object? value) => Copy(value, new Dictionary<object, object>(ReferenceEqualityComparer.Instance));

    static object? Copy(object? value, Dictionary<object, object> copies)
    {
        if (value is null or string or Delegate or Enum or MemberInfo or Pointer or Task || value.GetType().IsPrimitive) return value;
        if (value.GetType().Name.Contains("Comparer")) return value;
        if (copies.TryGetValue(value, out var known)) return known;

        // Recorded before its fields are walked, so that an object that refers back to itself
        // finds this copy instead of recursing for ever.
        object copy = copies[value] = ShallowCopy.Invoke(value, null)!;
        if (copy is Array { Rank: 1 } array && !array.GetType().GetElementType()!.IsPrimitive)
        {
            for (int i = 0; i < array.Length; i++) array.SetValue(Copy(array.GetValue(i), copies), i);
        }

        foreach (var field in Lineage(value.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
        {
            field.SetValue(copy, Copy(field.GetValue(value), copies));
        }

        return copy;
    }
}
