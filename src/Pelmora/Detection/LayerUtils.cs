namespace Murvilla.Pelmora;

/// <summary>The layers that decide who can be found and what is in the way.</summary>
public static class LayerUtils
{
    /// <summary>What stops an actor: the floor and the fence round a map, and the walls and props inside it.</summary>
    public static LayerMask Scenery => LayerMask.Of(Layers.Default, Layers.Wall);

    /// <summary>What cuts a radar short.</summary>
    public static LayerMask GetRadarAllLayerMask() =>
        LayerMask.AllBut(Layers.Cage, Layers.Victim, Layers.Unbaked, Layers.WaterSplash, Layers.Busted);

    /// <summary>Where hiders can be found.</summary>
    public static LayerMask GetVictimLayerMask() => LayerMask.Of(Layers.Victim, Layers.PassingWall);

    public static LayerMask GetDoorsLayerMask() => LayerMask.Of(Layers.Default, Layers.Victim);

    public static int GetVictimLayer(bool isVictim) => isVictim ? Layers.Victim : Layers.Default;
}
