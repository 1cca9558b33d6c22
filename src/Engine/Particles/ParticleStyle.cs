namespace Murvilla.Engine;

/// <summary>What an emitter's particles look like and how they move. A pair is a range to draw from.</summary>
public sealed record ParticleStyle
{
    /// <summary>One particle, about one unit across.</summary>
    public required Mesh Mesh { get; init; }

    public required Material Material { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>How many particles come at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long the stream lasts.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.2f);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>The angle in degrees between a particle's first direction and the node's up: (0, 180) is any direction.</summary>
    public (float Min, float Max) Cone { get; init; } = (0, 180);

    /// <summary>How far from the node, along its direction, a particle starts.</summary>
    public (float Min, float Max) Radius { get; init; }

    /// <summary>The fastest spin, in degrees a second, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees a second round the node, for particles that follow it.</summary>
    public float Orbit { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The size over a particle's life, as evenly spaced factors.</summary>
    public float[] Sizes { get; init; } = [0.4f, 1f, 0.9f, 0.6f, 0f];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The tint over a particle's life, evenly spaced.</summary>
    public Color[] Tints { get; init; } = [Color.White];

    /// <summary>Whether particles move with the node, or stay behind in the world.</summary>
    public bool FollowsNode { get; init; }
}
