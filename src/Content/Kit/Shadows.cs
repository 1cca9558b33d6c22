namespace Murvilla.Content;

/// <summary>
/// Bakes the scenes' light maps. Scenes and maps are built ahead on other threads while play goes on, and the baker keeps
/// what it has baked in one store that is not made to be filled from two threads at once, so they take turns.
/// </summary>
public static class Shadows
{
    static readonly Lock Turn = new();

    /// <inheritdoc cref="LightMapBaker.Light"/>
    public static Lighting Light(Node root, string name, float ceiling = 2.6f, Sunlight? sun = null, float texelsPerMetre = 20f)
    {
        lock (Turn) return LightMapBaker.Light(root, name, ceiling, sun, texelsPerMetre);
    }
}
