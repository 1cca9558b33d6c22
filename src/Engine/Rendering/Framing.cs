namespace Murvilla.Engine;

/// <summary>How a model is pictured. The eye stands before the model's face (its +z side), then swings round and rises.</summary>
public sealed record Framing
{
    /// <summary>Degrees round the model.</summary>
    public float Yaw { get; init; } = 20f;

    /// <summary>Degrees above the model.</summary>
    public float Pitch { get; init; } = 10f;

    public float FieldOfView { get; init; } = 28f;

    /// <summary>The part of the model to fill the picture with, such as its head; by default all of it.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>1 just fits the focus; more comes closer.</summary>
    public float Zoom { get; init; } = 0.92f;

    public Background Background { get; init; } = Background.Clear;
}
