namespace Murvilla.Foundation;

/// <summary>The fade around level starts, level ends and scene changes. A request during a fade is ignored.</summary>
public sealed class ScreenFade : ColorCover
{
    public ScreenFade() => speedScale = 0.7f;

    public static ScreenFade? instance { get => field.OrNull(); private set; }

    /// <summary>The cover fades away.</summary>
    public void FadeIn()
    {
        if (!isFading) BeginFade(fadeIn: true);
    }

    /// <summary>The screen fades to the colour.</summary>
    public void FadeOut()
    {
        if (!isFading) BeginFade(fadeIn: false);
    }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }
}
