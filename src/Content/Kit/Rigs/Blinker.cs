namespace Murvilla.Content;

/// <summary>Blinks by squashing some nodes flat, on top of whatever clips do to the bones around them.</summary>
public sealed class Blinker : Behaviour
{
    const float BlinkSeconds = 0.16f;
    const float ShutHeight = 0.08f;

    // Uneven gaps with one double blink read as alive; they are fixed so that blinking never draws on the game's random source.
    static readonly float[] Gaps = [2.6f, 3.9f, 0.3f, 3.1f, 4.4f];

    static int made;

    int next = made++ % Gaps.Length;
    float waited;

    public required Node[] Eyes { get; init; }

    protected override void OnUpdate()
    {
        waited += Time.RealDelta;
        float share = (waited - Gaps[next]) / BlinkSeconds;
        if (share < 0f)
            return;

        float height = share >= 1f ? 1f : float.Lerp(ShutHeight, 1f, MathF.Abs(2f * share - 1f));
        foreach (var eye in Eyes)
            eye.LocalScale = eye.LocalScale with { Y = height };
        if (share >= 1f)
            (waited, next) = (0f, (next + 1) % Gaps.Length);
    }
}
