namespace Murvilla.Foundation;

/// <summary>Holds a timeline at a speed.</summary>
public sealed class TimelineSpeed : Behaviour
{
    public Timeline? playableDirector { get; init; }
    public float playbackSpeed { get; set; } = 1;

    protected override void OnUpdate() => playableDirector.OrNull()?.Speed = playbackSpeed;
}
