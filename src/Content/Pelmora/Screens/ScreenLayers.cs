namespace Murvilla.Content.Pelmora;

/// <summary>The sort orders of the mini game's canvases: over the labels in the world, and under the ads.</summary>
static class ScreenLayers
{
    public const int Panels = 10;
    public const int Settings = 100;
    public const int RateUs = 200;
    public const int Cover = 500;
}
