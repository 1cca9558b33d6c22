using Murvilla.Desktop;
using SkiaSharp;

namespace Murvilla.Testing;

// Pictures go through the real renderer, into pictures/ at the root of the repository.
public sealed partial class Playtest
{
    const int StripColumns = 4;
    const int StripWidth = 1920;

    /// <summary>Draws the present frame to a PNG and returns its path.</summary>
    public string Picture(string name)
    {
        using var frame = Capture();
        return Save(frame, name);
    }

    /// <summary>Plays on, and lays frames side by side in one PNG.</summary>
    public string Strip(string name, int frames = 8, float secondsApart = 0.2f)
    {
        int columns = Math.Min(frames, StripColumns);
        int width = Math.Min(StripWidth / columns, Screen.Width);
        int height = width * Screen.Height / Screen.Width;
        using var sheet = new SKBitmap(width * columns, height * ((frames - 1) / columns + 1));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        for (int i = 0; i < frames; i++)
        {
            if (i > 0) Seconds(secondsApart);
            using var frame = Capture();
            using var image = SKImage.FromBitmap(frame);
            var cell = SKRect.Create(i % columns * width, i / columns * height, width - 2, height - 2);
            canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        return Save(sheet, name);
    }

    /// <summary>The present frame's pixels.</summary>
    public SKBitmap Capture()
    {
        var frame = OffscreenRenderer.Capture();
        ThrowIfFailed();
        return frame;
    }

    static string Save(SKBitmap bitmap, string name)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.Parent is not null && root.GetFiles("*.slnx").Length == 0) root = root.Parent;
        string path = Path.Combine(root.CreateSubdirectory("pictures").FullName, $"{name}.png");
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        return path;
    }
}
