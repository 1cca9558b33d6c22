namespace Murvilla.Foundation;

/// <summary>Fades once, every time it is enabled.</summary>
public sealed class CameraFade : ColorCover
{
    public bool isFadeIn { get; set; } = true;

    protected override void OnEnable() => BeginFade(isFadeIn);
}
