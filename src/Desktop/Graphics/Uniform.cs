namespace Murvilla.Desktop;

/// <summary>Every uniform of every shader, under its name there.</summary>
enum Uniform
{
    World,
    NormalMatrix,
    ViewProjection,
    ToLightMap,
    LightMapScaleOffset,
    LightMapHeight,
    LightMap,
    Color,
    Eye,
    Ahead,
    ToSun,
    Lit,
    Shade,
    UvOffset,
    Wash,
    Rim,
    Gloss,
    LightWrap,
    Coverage,
    Mask,
    MaskColor,
    Line,
    Scenery,
    Ground,
}
