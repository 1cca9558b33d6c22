namespace Murvilla.Engine;

/// <summary>Something that happens at a time of a clip. It is given the node that plays the clip.</summary>
public readonly record struct ClipEvent(float Time, Action<Node> Raise);

/// <summary>
/// A piece of motion. It names bones instead of holding them, so one clip serves every model that has those bones;
/// a bone that a model lacks is skipped. Tracks on the same channel of a bone add up.
/// </summary>
public sealed class Clip(string name, float length, bool loops, IEnumerable<Track> tracks, IEnumerable<ClipEvent>? events = null)
{
    internal readonly Track[] Tracks = [.. tracks];
    internal readonly ClipEvent[] Events = [.. (events ?? []).OrderBy(each => each.Time)];

    public string Name { get; } = name;
    public float Length { get; } = length > 0f ? length : throw new ArgumentException($"Clip '{name}' has no length.");
    public bool Loops { get; } = loops;

    public IEnumerable<string> Bones => Tracks.Select(track => track.Bone).Distinct();
}
