/*
 * Loads each scene in a fresh game and uses reflection to find members left null, components on no
 * node and buttons with nothing to do. The checks add to the shared faults set, and the test
 * asserts only at the end, so one run reports them together. Templates and levels are inspected
 * once, while scene 1 is loaded.
 */
using System.Collections;
using System.Reflection;
using Murvilla.Foundation;
using Murvilla.Prank;

namespace Murvilla.Content.Tests;

/// <summary>Walks every scene and template, and lists at once everything in them that is left unwired.</summary>
public sealed class WiringTests
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public;

    // What these do depends on what the cat is near or on which card is shown, so the rules bind them.
    static readonly string[] BoundInPlay = ["Hide", "Come out", "Play Pelmora", "Take it", "Unlock"];

    readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Being a sorted set, it lists a fault once even if the same text comes up in several scenes,
    /// and it keeps the report in a steady order.
    /// </summary>
    readonly SortedSet<string> faults = [];

    [Fact]
    public void EverySceneAndTemplateIsFullyWired()
    {
        foreach (int index in SceneIndices())
        {
            using var game = Playtest.InScene();
            Scenes.Load(index);
            game.Seconds(0.5f);
            foreach (var root in Scenes.Roots) Inspect(root);
            if (index != 1) continue;
            foreach (string path in Templates.Paths) Inspect(Templates.Build(path)!);
            InspectLevels();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static List<int> SceneIndices()
    {
        // The indices are copied to a list before this game is disposed, so that the test can then
        // open a game of its own for each scene.
        using var game = Playtest.Launch();
        return [.. Scenes.All.Select(scene => scene.Index)];
    }

    void Inspect(Node root)
    {
        foreach (var component in root.GetAll<Component>())
        {
            foreach (var (name, value, state) in WritableMembers(component))
            {
                // Only members declared as non-nullable must be set; a null in a nullable one is
                // accepted.
                if (value is null && state == NullabilityState.NotNull) faults.Add($"{component}: {name} is not set");
                if (value is IList list && list.OfType<Component>().Any(each => each.Node is null))
                    faults.Add($"{component}: {name} lists a component that is on no node");
                if (value is Component { Node: null }) faults.Add($"{component}: {name} is on no node");
            }

            if (component is Button button && IsUnbound(button)) faults.Add($"{component}: does nothing");
        }
    }

    /// <summary>The level manager finds a level's template by its name alone, so each number must find one, of its kind.</summary>
    void InspectLevels()
    {
        var levels = Enumerable.Range(1, Constant.totalLevels).Select(number => (number, Path: LevelManager.TemplatePath(number)));
        foreach (var (number, path) in levels.Append((1, LevelManager.TutorialPath)))
        {
            var isBoss = number == LevelManager.BossLevel;
            // The pattern fails both when no template is built for the path and when the template
            // carries no LevelData, and both are reported in the same words.
            if (Templates.Build(path)?.Get<LevelData>() is not { } level)
                faults.Add($"Level {number} plays the template \"{path}\", and there is no level of that name");
            else if (level.isBossMode != isBoss)
                faults.Add($"Level {number}, \"{path}\", must {(isBoss ? "" : "not ")}be a boss level");
        }
    }

    static bool IsUnbound(Button button) =>
        button.Clicked.IsEmpty && button.Pressed.IsEmpty && button.Node.Get<Foundation.ButtonClickEvent>() is null
        && !BoundInPlay.Contains(button.Node.Name);

    /// <summary>
    /// Indexers are skipped because reading them needs arguments that GetValue is not given here.
    /// Fields are not filtered by type as properties are, but a non-nullable value type is never
    /// null, so it raises no fault.
    /// </summary>
    IEnumerable<(string Name, object? Value, NullabilityState State)> WritableMembers(Component component) =>
        component.GetType().GetProperties(Members)
            .Where(property => property is { CanRead: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0)
            .Where(property => !property.PropertyType.IsValueType)
            .Select(property => (property.Name, property.GetValue(component), nullability.Create(property).ReadState))
            .Concat(component.GetType().GetFields(Members)
                .Select(field => (field.Name, field.GetValue(component), nullability.Create(field).ReadState)));
}
