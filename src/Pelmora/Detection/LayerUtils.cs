namespace Murvilla.Pelmora;

/// <summary>The layers that decide who can be found and what is in the way.</summary>
public static class LayerUtils
{
    /// <summary>What stops an actor: the floor and the fence round a map, and the walls and props inside it.</summary>
    public static LayerMask Scenery => LayerMask.Of(Layers.Default, Layers.Wall);

    /// <summary>What cuts a radar short: only what the seeker cannot see through, never a hider in any of its states.</summary>
    public static LayerMask GetRadarAllLayerMask() => Scenery;

    /// <summary>Where hiders can be found.</summary>
    public static LayerMask GetVictimLayerMask() => LayerMask.Of(Layers.Victim, Layers.PassingWall);

    public static LayerMask GetDoorsLayerMask() => LayerMask.Of(Layers.Default, Layers.Victim);

    public static int GetVictimLayer(bool isVictim) => isVictim ? Layers.Victim : Layers.Default;
}
