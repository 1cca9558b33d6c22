namespace Murvilla.Desktop;

/// <summary>The optional parts of a shader. Each mix is compiled apart, as a software rasteriser pays for every branch.</summary>
[Flags]
enum Features
{
    None = 0,
    Textured = 1,
    Washed = 2,
    Lit = 4,
    Mapped = 8,
    Shiny = 16,
    Masked = 32,
}
