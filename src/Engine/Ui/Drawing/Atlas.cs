/*
 * Rasterises a sprite or letter on its first request and answers later ones from a dictionary.
 * Both Get methods build a key that includes the size in pixels and, on a miss, call a Paint
 * method, which passes a drawing callback to Add. Add fills the current page in rows from left to
 * right, and gives anything large a texture of its own. Brush calls Trim as it begins, so the
 * caches are emptied between rounds of drawing and not during one.
 */
using System.Text;
using SkiaSharp;

namespace Murvilla.Engine;

/// <summary>Sprites and letters rasterised at their sizes on screen, packed in rows on shared pages.</summary>
sealed class Atlas
{
    const int PageSize = 1024;
    const int LargestShared = 400;
    const int LargestSprite = 2048;
    const int Gap = 2;
    /// <summary>
    /// Room for 24 shared pages, or for six separate textures of 2048 by 2048.
    /// </summary>
    const int PixelBudget = 24 * PageSize * PageSize;

    /// <param name="Box">For a letter, its pixels from the pen, y down.</param>
    public readonly record struct Patch(Texture Texture, Rect Uv, Rect Box = default);

    readonly Dictionary<(Sprite, Vector2 Units, int Width, int Height, bool Silhouette), Patch> sprites = [];
    readonly Dictionary<(Rune, float Size, float Outline), Patch> letters = [];
    Texture? page;
    int penX, penY, rowHeight;
    long pixelsUsed;

    /// <summary>Starts afresh once the sizes that came and went, as a window was resized, have piled up.</summary>
    public void Trim()
    {
        if (pixelsUsed < PixelBudget)
            return;
        sprites.Clear();
        letters.Clear();
        // The pen may keep its old position, because Add resets it whenever there is no page.
        page = null;
        pixelsUsed = 0;
    }

    public Patch Get(Sprite sprite, Vector2 units, float pixelsPerUnit, bool silhouette)
    {
        var pixels = Vector2.Clamp(Vector2.Round(units * pixelsPerUnit), Vector2.One, new Vector2(LargestSprite));
        // Sizes that round alike share one patch: 28 units at 1.5 pixels each are keyed as 28
        // units and 42 pixels.
        var key = (sprite, Vector2.Round(units), (int)pixels.X, (int)pixels.Y, silhouette);
        return sprites.TryGetValue(key, out var patch) ? patch : sprites[key] = Paint(sprite, units, pixels, silhouette);
    }

    public Patch Get(Rune rune, float size, float outline)
    {
        var key = (rune, size, outline);
        return letters.TryGetValue(key, out var patch) ? patch : letters[key] = Paint(rune.ToString(), size, outline * size);
    }

    // A silhouette is white, and as opaque as the art is bright, so that a gleam leaves the ink line dark.
    Patch Paint(Sprite sprite, Vector2 units, Vector2 pixels, bool silhouette) => Add((int)pixels.X, (int)pixels.Y, canvas =>
    {
        canvas.Scale(pixels.X / units.X, pixels.Y / units.Y);
        using var byBrightness = new SKPaint { ColorFilter = silhouette ? SKColorFilter.CreateLumaColor() : null };
        // The filter acts when the layer is restored and turns brightness into opacity; SrcIn then
        // whitens whatever is left.
        int depth = canvas.SaveLayer(byBrightness);
        sprite.Paint!(canvas, units);
        canvas.RestoreToCount(depth);
        if (silhouette)
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
    });

    Patch Paint(string letter, float size, float outline)
    {
        using var font = Typeface.Font(size);
        using var path = font.GetTextPath(letter);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        // A stroke is centred on its path, so only half of its width lies outside the letter.
        paint.StrokeWidth = 2f * outline;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1f, outline + 1f), outwards: true);
        var patch = Add(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            paint.IsStroke = true;
            // Skia draws a stroke of zero width as a hairline, which would thicken plain letters.
            if (outline > 0f)
                canvas.DrawPath(path, paint);
        });
        return patch with { Box = new Rect(new Vector2(box.Left, box.Top), new Vector2(box.Right, box.Bottom)) };
    }

    Patch Add(int width, int height, Action<SKCanvas> paint)
    {
        if (Math.Max(width, height) > LargestShared)
        {
            var own = Blank(width, height);
            own.Edit(paint);
            return new Patch(own, new Rect(Vector2.Zero, Vector2.One));
        }
        // The row is settled before the page, since a new row lowers the pen. Patches 400 wide
        // start at 2 and 404; a third would end beyond 1024 and opens a new row.
        if (penX + width + Gap > PageSize)
            (penX, penY, rowHeight) = (Gap, penY + rowHeight + Gap, 0);
        if (page is null || penY + height + Gap > PageSize)
            (page, penX, penY, rowHeight) = (Blank(PageSize, PageSize), Gap, Gap, 0);
        var corner = new Vector2(penX, penY);
        page.Edit(canvas =>
        {
            canvas.Translate(corner.X, corner.Y);
            // Without the clip, a silhouette's SrcIn fill would whiten the whole page.
            canvas.ClipRect(new SKRect(0f, 0f, width, height));
            paint(canvas);
        });
        penX += width + Gap;
        rowHeight = Math.Max(rowHeight, height);
        return new Patch(page, new Rect(corner / PageSize, (corner + new Vector2(width, height)) / PageSize));
    }

    Texture Blank(int width, int height)
    {
        pixelsUsed += width * height;
        return Texture.Paint(width, height, _ => { }, mipmaps: false);
    }
}
