namespace Murvilla.Content;

/// <summary>The sort orders of the services' canvases. All of them lie over the games' own screens.</summary>
static class AdLayers
{
    public const int Banner = 600;
    public const int Notice = 700;
    public const int Waiting = 800;
    public const int Form = 900;
    public const int FullScreenAd = 10_000;
}
