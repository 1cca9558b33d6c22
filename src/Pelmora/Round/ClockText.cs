namespace Murvilla.Pelmora;

public static class ClockText
{
    const int LongestKept = 180;

    // Clocks ask in every frame.
    static readonly string[] Kept = [.. Enumerable.Range(0, LongestKept + 2).Select(Format)];

    /// <summary>Minutes and seconds, rounded up: a clock reads 00:00 only when it has run out.</summary>
    public static string Of(float secondsLeft)
    {
        int shown = Math.Max((int)(secondsLeft + 1), 0);
        return shown < Kept.Length ? Kept[shown] : Format(shown);
    }

    static string Format(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
