using System.Diagnostics.CodeAnalysis;

namespace Murvilla.Engine;

/// <summary>Treats a destroyed object and no object alike.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : SceneObject => thing.Exists() ? thing : null;
}
