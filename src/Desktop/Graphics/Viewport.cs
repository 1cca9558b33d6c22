namespace Murvilla.Desktop;

/// <summary>A rectangle of pixels, measured from the bottom left of what is drawn into.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height);
