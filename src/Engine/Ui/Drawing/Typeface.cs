using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Murvilla.Engine;

/// <summary>The one typeface of the games, Inter Bold, so that text is the same on every machine.</summary>
public static class Typeface
{
    /// <summary>The height of a capital letter, as a fraction of the font size.</summary>
    public const float CapHeight = 0.727f;

    const float MeasuringSize = 256f;
    const string FontFile = "/Assets/Inter-Bold.ttf";

    static readonly SKTypeface Face = Load();
    static readonly ConcurrentDictionary<Rune, float> Advances = [];
    static readonly ConcurrentDictionary<Rune, bool> Letters = [];

    /// <summary>A font for painting text into textures and sprites. The caller disposes of it.</summary>
    public static SKFont Font(float size) =>
        new(Face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>The width of one line of text.</summary>
    public static float Measure(string text, float size)
    {
        float width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += Advance(rune);
        return width * size;
    }

    /// <summary>
    /// Whether the typeface has a letter. One that it lacks would be drawn as an empty box, so it is neither drawn nor typed,
    /// and takes no room.
    /// </summary>
    internal static bool Has(Rune rune) => Letters.GetOrAdd(rune, static rune =>
    {
        using var font = Font(MeasuringSize);
        return font.GetGlyph(rune.Value) != 0;
    });

    /// <summary>How far a letter moves the pen, as a fraction of the font size.</summary>
    internal static float Advance(Rune rune) => !Has(rune) ? 0f : Advances.GetOrAdd(rune, static rune =>
    {
        using var font = Font(MeasuringSize);
        return font.MeasureText(rune.ToString()) / MeasuringSize;
    });

    // The font's package holds it in an archive inside an assembly: an index of names, offsets and lengths, then the files.
    static SKTypeface Load()
    {
        using var package = new MemoryStream();
        using (var embedded = typeof(Typeface).Assembly.GetManifestResourceStream("Inter.dll")!)
            embedded.CopyTo(package);
        using var archive = new BinaryReader(Assembly.Load(package.ToArray()).GetManifestResourceStream("!AvaloniaResources")!);
        int filesStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            var (name, offset, length) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (name != FontFile)
                continue;
            archive.BaseStream.Position = filesStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(archive.ReadBytes(length)));
        }
        throw new InvalidDataException($"The font package has no {FontFile}.");
    }
}
