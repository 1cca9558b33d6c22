namespace Murvilla.Content.Pelmora;

/// <summary>A fenced field to play in, and the land around it.</summary>
public sealed class Map
{
    /// <summary>The field with its fence.</summary>
    public const float OuterWidth = MapPlan.Width + 2, OuterDepth = MapPlan.Depth + 2;

    const float TallestShadowCaster = 6;
    const float ShadowTexelsPerMetre = 11;

    public required string Name { get; init; }
    public required MapPlan Plan { get; init; }

    /// <summary>What the plan's '#' and capitals stand for.</summary>
    public required Dictionary<char, Prop> Props { get; init; }

    public required Action<MeshBuilder, Lot> Fence { get; init; }

    /// <summary>Paints the ground and dresses the land outside the fence.</summary>
    public required Action<Landscape> Dress { get; init; }

    /// <summary>What stands on the plan's digits: obstacles and portals.</summary>
    public Func<MapPlan, IEnumerable<Node>> Features { get; init; } = _ => [];

    /// <summary>The colour of the plan's '~'.</summary>
    public Color Water { get; init; } = Color.Hex(0x45C8F0);

    /// <summary>The colour of the plan's '%', and of the prints that it leaves.</summary>
    public Color Puddle { get; init; } = Color.Hex(0x8A5636);

    /// <summary>What the sign at the plan's '?' says.</summary>
    public string Advice { get; init; } = "";

    public bool IsAdviceForHiders { get; init; }

    /// <summary>How many hiders a seeking player may leave free at the end of a round on this map, and still win.</summary>
    public int MayStayFree { get; init; }

    public Sunlight Sun { get; init; } = Sunlight.Day;

    Mesh[]? meshes;

    Mesh[] Meshes => meshes ??= Model();

    public Node Build()
    {
        if (Plan.Fault is { } fault) throw new InvalidOperationException($"The map {Name} cannot be built: {fault}.");
        var map = new Node(Name);
        foreach (var mesh in Meshes) map.Add(new Node("Scenery").With(new MeshRenderer { Mesh = mesh }).MarkStatic());
        LightMapBaker.Light(map, $"Pelmora {Name}", TallestShadowCaster, Sun, ShadowTexelsPerMetre);

        map.Add(Enclosure.Build());
        foreach (var (prop, lot) in PlacedProps()) map.Add(lot.Marker("Prop").With(prop.Solid(lot))).Layer = Layers.Wall;
        foreach (var place in Plan.Launchers) map.Add(Launcher.Build().At(place));
        map.Add(PickUps.Scatter(Plan));
        foreach (var lot in Plan.Lots('~')) map.Add(Ponds.Build(lot, Water));
        foreach (var lot in Plan.Lots('%')) map.Add(Footprints.Puddle(lot, Puddle));
        foreach (var place in Plan.Points('?')) map.Add(Signs.Build(place, Advice, IsAdviceForHiders));
        foreach (var place in Plan.PetCage) map.Add(GlassCage.Build(place));
        foreach (var feature in Features(Plan)) map.Add(feature);
        foreach (var place in Plan.Key) map.Add(KeyPickUp.Build(place));
        return map;
    }

    /// <summary>Does the slow modelling, painting and shadow baking ahead of the map's first showing, on any thread.</summary>
    public void Ready() => Build().PaintAhead();

    /// <summary>Lets go of the modelled scenery, for a map that is not in play. It is modelled again if it comes back.</summary>
    public void Forget() => meshes = null;

    IEnumerable<(Prop Prop, Lot Lot)> PlacedProps() => Props.SelectMany(kind => Plan.Lots(kind.Key).Select(lot => (kind.Value, lot)));

    Mesh[] Model()
    {
        var landscape = new Landscape();
        Dress(landscape);
        foreach (var lot in Enclosure.FenceLots()) landscape.Fill(lot, Fence);
        foreach (var (prop, lot) in PlacedProps()) landscape.Fill(lot, prop.Model);
        foreach (var lot in Plan.Lots('~')) Ponds.Paint(landscape.Ground, lot, Water);
        foreach (var lot in Plan.Lots('%')) Footprints.PaintPuddle(landscape.Ground, lot, Puddle);
        return landscape.ToMeshes();
    }
}
