namespace Murvilla.Prank;

/// <summary>The layers that the prank game adds to the common ones. Props, power-ups and balloons are on Item.</summary>
public static class PrankLayers
{
    /// <summary>The paws and what they carry: drawn over the world, touching nothing.</summary>
    public const int Held = 16;

    /// <summary>A prop that has just left the paws and must not bump into the cat.</summary>
    public const int Thrown = 17;

    /// <summary>Shards and the teacher's ragdoll, which only the house stops.</summary>
    public const int Debris = 18;

    public const int Dog = 19;
    public const int Teacher = 20;

    /// <summary>Unseen walls that keep only the cat on a tutorial's path.</summary>
    public const int CatFence = 21;

    public static LayerMask House => LayerMask.Of(Layers.Default, Layers.Unbaked);

    public static void SetCollisions()
    {
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            Physics.SetCollision(Held, layer, false);
            Physics.SetCollision(Debris, layer, House.Contains(layer));
            Physics.SetCollision(CatFence, layer, layer == Layers.Player);
        }

        Physics.SetCollision(Thrown, Layers.Player, false);
        Physics.SetCollision(Dog, Layers.Player, false);
    }
}
