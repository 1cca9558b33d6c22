namespace Murvilla.Pelmora;

/// <summary>Places in a model's list of looks.</summary>
public static class Look
{
    public const int Normal = 0;
    public const int PassThrough = 1;
    public const int HitFlash = 2;
    public const int XRay = 3;
    public const int Hidden = 4;
}
