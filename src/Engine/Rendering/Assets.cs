namespace Murvilla.Engine;

/// <summary>What the game asks of the copies of its meshes and textures that the renderer keeps on the graphics card.</summary>
public static class Assets
{
    /// <summary>How many times the game has asked for them to be freed. The renderer answers at the end of its next frame.</summary>
    public static int UnloadRequests { get; private set; }

    /// <summary>Frees every copy that the next frame does not draw, rather than leaving it for a while in case it comes back.</summary>
    public static void UnloadUnused() => UnloadRequests++;
}
