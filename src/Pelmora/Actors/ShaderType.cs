namespace Murvilla.Pelmora;

/// <summary>The kinds of look. <see cref="Invisible"/> is a hider that the seeking player cannot see.</summary>
public enum ShaderType { Normal, XRay, Invisible, Diffuse, InvisiblePowerUps, PassThrough }
