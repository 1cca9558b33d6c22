namespace Murvilla.Engine;

/// <summary>How a particle's mesh is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Its x and y lie in the picture, and it spins there.</summary>
    Camera,

    /// <summary>It tumbles about an axis of its own.</summary>
    Tumbling,

    /// <summary>Its y points the way that it flies.</summary>
    Flight,

    /// <summary>It stays level, and spins about the vertical.</summary>
    Level,
}
