namespace Murvilla.Pelmora;

/// <summary>On a trigger at each actor of the lineup, for the spinning arrow to sweep through.</summary>
public sealed class RadarContainer : Component
{
    /// <summary>The ring that is shown while the arrow points at the actor.</summary>
    public required Node radarCircular { get; init; }

    /// <summary>Plays when the arrow picks the actor.</summary>
    public ParticleEmitter? scaleup_Effect { get; init; }
}
