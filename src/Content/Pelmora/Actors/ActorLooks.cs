using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>What the characters are made of in each of their looks.</summary>
public static class ActorLooks
{
    public static readonly Material Unseen = new() { Color = Color.Clear, Blend = Blend.Transparent };
    public static readonly Material PassThrough = new()
    {
        Wash = Color.Hex(0xA04DFF).WithAlpha(0.72f),
        Rim = Pink.WithAlpha(0.6f),
        OutlineWidth = Material.InkWidth,
        OutlineColor = White,
    };
    public static readonly Material Ghost = Glowing(White, 0.5f);
    public static readonly Material Mixed = Glowing(Color.Hex(0xB44DFF), 0.55f);

    public static readonly Material XRay = new()
    {
        Wash = Color.Hex(0xFFE14D).WithAlpha(0.85f),
        Rim = White,
        OutlineWidth = Material.InkWidth,
        OutlineColor = Orange,
    };

    /// <summary>For a model that is shown large, on a panel.</summary>
    public static readonly Material Bold = new() { OutlineWidth = 2 * Material.InkWidth, LightWrap = Rig.Inked.LightWrap };

    /// <summary>A new one each time, as it takes the colour of the chosen throwable.</summary>
    public static Material HitFlash() => new() { Rim = White.WithAlpha(0.6f), OutlineWidth = Material.InkWidth };

    public static List<MaterialHandler> All(Material hitFlash) =>
    [
        new(ShaderType.Normal, Rig.Inked),
        new(ShaderType.PassThrough, PassThrough),
        new(ShaderType.Diffuse, hitFlash),
        new(ShaderType.XRay, XRay),
        new(ShaderType.Invisible, Unseen),
    ];

    static Material Glowing(Color tone, float opacity) =>
        new() { Color = White.WithAlpha(opacity), Wash = tone.WithAlpha(0.7f), Rim = White.WithAlpha(0.6f), Blend = Blend.Transparent };
}
