namespace Murvilla.Content.Pelmora;

/// <summary>What touches what in Pelmora. Actors pass through each other, so that nobody is ever wedged into a wall.</summary>
static class Collisions
{
    static readonly LayerMask Triggers = LayerMask.Of(Layers.Unbaked, Layers.WaterSplash, Layers.Cage);
    static readonly LayerMask Ghostly = Triggers | LayerMask.Of(Layers.Default);
    static readonly LayerMask Solid = Ghostly | LayerMask.Of(Layers.Wall);

    // Of two rows about one pair, the later holds.
    static readonly (int Layer, LayerMask Touches)[] Table =
    [
        (Layers.Unbaked, LayerMask.None),
        (Layers.WaterSplash, LayerMask.None),
        (Layers.Cage, LayerMask.None),
        (Layers.Lineup, LayerMask.Of(Layers.Lineup)),
        (Layers.Victim, Solid),
        (Layers.Invisible, Solid),
        (Layers.PassingWall, Ghostly),
        (Layers.InvisiblePassingwall, Ghostly),
        (Layers.Busted, LayerMask.Of(Layers.Unbaked)),
    ];

    public static void Set()
    {
        foreach (var (layer, touches) in Table)
        {
            for (int other = 0; other < Layers.Count; other++) Physics.SetCollision(layer, other, touches.Contains(other));
        }
    }
}
