namespace Murvilla.Engine;

/// <summary>A state of a machine: one clip, or several that a float parameter mixes, each at its own value.</summary>
sealed record AnimationState(string Name, (float Value, Clip Clip)[] Clips, float Fade)
{
    public string? MixParameter { get; init; }
    public string? SpeedParameter { get; init; }

    public bool Loops => Clips[0].Clip.Loops;

    /// <summary>The two clips around a value, the second one's share, and the rate in passes a second.</summary>
    public (Clip First, Clip Second, float Share, float Rate) MixAt(float value)
    {
        int next = 0;
        while (next < Clips.Length && Clips[next].Value <= value)
            next++;

        var (from, first) = Clips[Math.Max(next - 1, 0)];
        if (next == 0 || next == Clips.Length)
        {
            // Past the fastest gait the feet keep pace by stepping faster.
            float haste = next > 1 && from > 0f ? value / from : 1f;
            return (first, first, 0f, haste / first.Length);
        }

        var (to, second) = Clips[next];
        float share = (value - from) / (to - from);
        return (first, second, share, float.Lerp(1f / first.Length, 1f / second.Length, share));
    }
}

/// <summary>A way from one state (or, with none, from any) to another.</summary>
sealed record Transition(string? From, string To, bool AtEnd, Condition[] Conditions, bool Stays = false);
