namespace Murvilla.Engine;

/// <summary>The light of a scene, a map or a stage. Where none is active, there is plain daylight without cast shadows.</summary>
public sealed class Lighting : Component, IDrawable
{
    public Sunlight Sun { get; set; } = Sunlight.Day;

    /// <summary>
    /// Pictures from <see cref="LightMapBaker"/>, each covering <see cref="Area"/>. Meshes use the first by default.
    /// </summary>
    public List<Texture> LightMaps { get; set; } = [];

    /// <summary>What the light maps cover, measured from the node's position. Its bottom is the floor.</summary>
    public Bounds Area { get; set; }

    public void Draw(RenderView view)
    {
        view.Sun = Sun;
        view.LightMaps = LightMaps;
        view.LightMapArea = Bounds.Around(Area.Center + Node.Position, Area.Size);
    }
}
