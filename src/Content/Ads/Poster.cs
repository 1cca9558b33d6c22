using Murvilla.Sdk;
using SkiaSharp;

namespace Murvilla.Content;

/// <summary>The look of one promoted game.</summary>
/// <param name="Prop">What flies past behind the hero.</param>
/// <param name="Act">Sets the hero moving.</param>
/// <param name="Speed">How fast the scenery passes, in canvas units a second.</param>
sealed record Poster(
    PromotedTitle Title, string Slogan, Color Sky, Color Horizon, Color Ground,
    Sprite Hero, Sprite Prop, Action<Node> Act, float Speed)
{
    const float CornerShare = 0.12f;

    /// <summary>The hero on the game's colours, in a tile of any proportions.</summary>
    public Sprite Tile => field ??= new Sprite(PaintTile);

    public string Name => Title.ToString();

    public string StorePage => Platform.Settings.Pages.StorePageOf(Name);

    void PaintTile(SKCanvas canvas, Vector2 size)
    {
        float side = MathF.Min(size.X, size.Y);
        var frame = new SKRoundRect(SKRect.Create(size.X, size.Y), side * CornerShare);
        using var sky = SKShader.CreateLinearGradient(
            default, new SKPoint(0f, size.Y), [Sky.ToSkia(), Horizon.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = sky };
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.DrawPaint(paint);
        (paint.Shader, paint.Color) = (null, Ground.ToSkia());
        canvas.DrawOval(size.X / 2f, size.Y, size.X * 0.75f, size.Y * 0.25f, paint);

        if (size.X > size.Y * 1.5f)
        {
            Stick(Prop, 0.14f, 0.36f, side * 0.34f);
            Stick(Prop, 0.86f, 0.5f, side * 0.42f);
        }
        Stick(Hero, 0.5f, 0.5f, side * 0.86f);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Palette.Ink.ToSkia(), true, 2f * Skins.InkWidth);
        canvas.DrawRoundRect(frame, paint);

        void Stick(Sprite sticker, float x, float y, float width)
        {
            canvas.Save();
            canvas.Translate(size.X * x - width / 2f, size.Y * y - width / 2f);
            sticker.Paint!(canvas, new Vector2(width));
            canvas.Restore();
        }
    }
}
