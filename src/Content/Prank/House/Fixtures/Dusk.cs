using Murvilla.Foundation;

namespace Murvilla.Content.Prank;

/// <summary>Turns the house's day to evening: a low orange sun, a sunset sky, a darker garden and warmer lamps.</summary>
sealed class Dusk : Behaviour
{
    const float GardenBrightness = 0.68f;

    static readonly Color LampLight = Color.Hex(0xF5D6C6);
    static readonly Sunlight Sunset = Sunlight.Day with { Lit = new(1.03f, 0.9f, 0.82f), Shade = new(0.8f, 0.68f, 0.9f) };

    static readonly Piece Sky = new Piece("Sky").Shadowless().With(
        new MeshBuilder().Ellipsoid(Color.White, 0, 80, segments: 24, cap: 0.55f).Recolor(vertex => SkyAt(vertex.Normal.Y)),
        new Material { Unlit = true, DoubleSided = true });

    /// <summary>The light map is the same in every build, so its dimmed copy is too.</summary>
    static readonly Dictionary<Texture, Texture> Dimmed = [];

    public required LightmapSwitcher Garden { get; init; }
    public required MaterialColorChanger Lamps { get; init; }

    /// <summary>Its components sit on the house's root, and so start before the rooms are batched.</summary>
    public static void FallOn(Node house, Lighting lighting, Node garden)
    {
        var day = lighting.LightMaps[0];
        Dimmed.TryAdd(day, LightMapBaker.Dimmed(day, GardenBrightness));
        lighting.Sun = Sunset;
        var switcher = new LightmapSwitcher
        {
            SceneLighting = lighting,
            targetMeshRenderers = garden.ShownMeshes(),
            dayLightmapColorTexture = day,
            nightLightmapColorTexture = Dimmed[day],
        };
        var tint = new MaterialColorChanger
        {
            meshesToChange = house.ShownMeshes().FindAll(renderer => renderer.Material == Piece.Glow),
            newColor = LampLight,
        };
        house.With(Sky.Build(), switcher, tint, new Dusk { Garden = switcher, Lamps = tint });
    }

    protected override void OnStart()
    {
        Garden.ApplyLightmap(Garden.nightLightmapIndex);
        Lamps.ChangeMaterialColor();
    }

    static Color SkyAt(float height) =>
        Color.Lerp(Color.Lerp(Palette.Sun, Palette.Coral, height * 4), Color.Hex(0x4A3A96), height * 2 - 0.45f);
}
