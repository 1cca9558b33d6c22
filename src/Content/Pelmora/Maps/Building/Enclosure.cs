namespace Murvilla.Content.Pelmora;

/// <summary>The floor, and the unseen walls and lid that keep ragdolls and those who pass through walls in the field.</summary>
static class Enclosure
{
    const float Thickness = 3;
    const float Height = 14;

    public static Node Build()
    {
        var inside = new Vector3(MapPlan.Width, Height, MapPlan.Depth);
        var enclosure = new Node("Enclosure").At(0, Height / 2, 0);
        foreach (var axis in (Vector3[])[Vector3.Right, Vector3.Up, Vector3.Forward])
        {
            var size = (inside + new Vector3(Thickness)) * (Vector3.One - axis) + axis * Thickness;
            var centre = axis * (inside + new Vector3(Thickness)) / 2;
            enclosure.With(new BoxShape { Size = size, Centre = centre }, new BoxShape { Size = size, Centre = -centre });
        }

        return enclosure;
    }

    /// <summary>The strip round the field, in pieces short enough to be skipped when they are out of sight.</summary>
    public static IEnumerable<Lot> FenceLots() =>
        from side in (int[])[-1, 1]
        from third in (int[])[-1, 0, 1]
        from lot in (Lot[])
        [
            new(new(third * Map.OuterWidth / 3, 0, side * (MapPlan.Depth + 1) / 2f), Map.OuterWidth / 3, 1, 0, third + 1),
            new(new(side * (MapPlan.Width + 1) / 2f, 0, third * MapPlan.Depth / 3f), MapPlan.Depth / 3f, 1, 90, 1 - third),
        ]
        select lot;
}
