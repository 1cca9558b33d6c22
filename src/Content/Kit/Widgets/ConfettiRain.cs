/*
 * Creates a fixed set of paper scraps once, then works out each one's position, tilt and flip from
 * the seconds since it was enabled. Nothing is accumulated per scrap, so resetting the clock
 * restarts the whole rain.
 */
namespace Murvilla.Content;

/// <summary>Coloured paper that tumbles down the canvas, in real time.</summary>
public sealed class ConfettiRain : Behaviour
{
    const int Count = 60;
    const float Drift = 40f;

    static readonly Color[] Colors = [Palette.Sun, Palette.Coral, Palette.Teal, Palette.Sky, Palette.Leaf, Palette.Cream];

    /// <summary>
    /// Across is a share of the canvas width from the centre, Lag a share of one fall, and Speed is
    /// falls per second.
    /// </summary>
    readonly record struct Scrap(Node Node, float Across, float Lag, float Speed, float Spin);

    readonly List<Scrap> scraps = [];
    float seconds;

    protected override void OnCreate()
    {
        // The fixed seed gives the same scatter every time.
        var random = new Random(Count);
        for (int i = 0; i < Count; i++)
        {
            var paper = Node.AddImage("Scrap", Skins.Flat(4f), 30f, 18f).Tinted(Colors[i % Colors.Length]);
            scraps.Add(new Scrap(paper.Node, Between(-0.5f, 0.5f), Between(0f, 0.8f), Between(0.25f, 0.5f), Between(3f, 8f)));
        }

        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
    }

    protected override void OnEnable()
    {
        seconds = 0f;
        Place();
    }

    protected override void OnUpdate()
    {
        seconds += Time.RealDelta;
        Place();
    }

    void Place()
    {
        // The extra 6% puts the jump from bottom back to top just outside the canvas.
        var size = Canvas.Rect.Size * 1.06f;
        foreach (var scrap in scraps)
        {
            // The remainder keeps its sign, so a lagging scrap waits above the top: with Lag 0.6
            // and Speed 0.3 it starts at -0.6 and enters after 2 seconds.
            float fallen = (seconds * scrap.Speed - scrap.Lag) % 1f;
            float phase = seconds * scrap.Spin + scrap.Lag * Count;
            scrap.Node.At(scrap.Across * size.X + MathF.Sin(phase / 3f) * Drift, (0.5f - fallen) * size.Y)
                .Tilted(phase * 20f).Scaled(1f, MathF.Cos(phase), 1f);
        }
    }
}
