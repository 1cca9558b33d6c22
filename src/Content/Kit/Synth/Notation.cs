namespace Murvilla.Content;

/// <summary>
/// Reads music from text. A phrase is a row of equal steps: a note ("F#4"), notes together ("C4+E4"), "-" to hold the last one
/// and "." to rest. A chord is its root with "m" for minor and "7" for a seventh ("Bbm7").
/// </summary>
public static class Notation
{
    const string Scale = "C D EF G A B";

    /// <summary>Plays a phrase with steps of <paramref name="step"/> seconds.</summary>
    public static Tape Play(this Tape tape, float at, Instrument instrument, float step, string phrase, float gain = 1f)
    {
        foreach (var (token, index, length) in Events(Steps(phrase)))
        {
            foreach (var key in Keys(token))
                instrument(tape, at + index * step, length * step, Hz(key), gain);
        }
        return tape;
    }

    internal static string[] Steps(string phrase) => phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>What sounds in a phrase, from which step and for how many.</summary>
    internal static IEnumerable<(string Token, int Index, int Length)> Events(string[] steps) =>
        steps.Select((token, index) => (token, index, 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count()))
            .Where(step => step.token is not ("-" or "."));

    /// <summary>In semitones, with middle C at 60.</summary>
    internal static IEnumerable<int> Keys(string notes) =>
        notes.Split('+').Select(note => Root(note) + 12 * (note[^1] - '0' + 1));

    /// <summary>
    /// A chord's root ("1"), third ("3"), fifth ("5") or octave ("8"), with the root in the octave from
    /// <paramref name="lowest"/> up; or all its notes within that octave ("x"), so that chords move smoothly.
    /// </summary>
    internal static IEnumerable<int> ChordKeys(string chord, string degree, int lowest)
    {
        var third = chord.Contains('m') ? 3 : 4;
        int[] intervals = chord.EndsWith('7') ? [0, third, 7, 10] : [0, third, 7];
        return degree switch
        {
            "1" => [InOctave(0)],
            "3" => [InOctave(0) + third],
            "5" => [InOctave(0) + 7],
            "8" => [InOctave(0) + 12],
            "x" => intervals.Select(InOctave),
            _ => throw new ArgumentException($"No chord degree '{degree}'."),
        };

        int InOctave(int interval) => lowest + (Root(chord) + interval + 120 - lowest) % 12;
    }

    internal static float Hz(int key) => 440f * MathF.Pow(2f, (key - 69) / 12f);

    static int Root(string name) => Scale.IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
}
