namespace Murvilla.Engine;

/// <summary>What a track changes. Position, rotation and scale are relative to the pose that the bone was built in.</summary>
public enum Channel
{
    /// <summary>Metres added to the local position.</summary>
    Position,

    /// <summary>
    /// A turn added to the local rotation, in degrees about all three axes at once: the vector is the axis and its length
    /// the angle. Unlike Euler angles these mix smoothly in any pose, and they may still pass 360 to make a spin.
    /// </summary>
    Rotation,

    /// <summary>Factors on the local scale.</summary>
    Scale,

    /// <summary>Whether the node is active (x is 1), inactive (-1) or as it was built (0). It switches at each key.</summary>
    Active,
}

/// <summary>A value at a time. The ease shapes the way from the key before to this one.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.Linear);

/// <summary>One channel of every node of one name, over time. The empty name is the player's own node.</summary>
public sealed class Track(string bone, Channel channel, IEnumerable<Keyframe> keys)
{
    readonly Keyframe[] keys = [.. keys.OrderBy(key => key.Time)];

    public string Bone { get; } = bone;
    public Channel Channel { get; } = channel;

    public Vector3 Sample(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == 0)
            return keys[0].Value;

        var from = keys[next - 1];
        if (next == keys.Length || Channel == Channel.Active)
            return from.Value;

        var to = keys[next];
        return Vector3.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
