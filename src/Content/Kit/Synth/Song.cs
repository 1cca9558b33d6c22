using System.Runtime.CompilerServices;

namespace Murvilla.Content;

/// <summary>
/// A piece in four-four time with one chord a bar. Its parts are bars of <see cref="Notation"/> parted by "|", which repeat to
/// the end; each bar shares its time evenly among its steps. A part's level is its loudness beside the others.
/// </summary>
/// <param name="swing">How late the off-beats come, as a share of a beat.</param>
public sealed class Song(float beatsPerMinute, string chords, float swing = 0f)
{
    const int BeatsPerBar = 4;
    const float Loudness = 0.13f;

    readonly string[] barChords = Notation.Steps(chords.Replace('|', ' '));
    readonly List<(float Level, Action<Tape> Play)> parts = [];

    /// <summary>A part written out in notes.</summary>
    public Song Tune(Instrument instrument, float level, string bars) =>
        Part(instrument, level, bars, (_, notes) => Notation.Keys(notes));

    /// <summary>A part written in degrees of each bar's chord, from the note <paramref name="lowest"/> up.</summary>
    public Song Backing(Instrument instrument, float level, string lowest, string bars) =>
        Part(instrument, level, bars, (chord, degree) => Notation.ChordKeys(chord, degree, Notation.Keys(lowest).Single()));

    /// <summary>Rows of drum letters, one letter a step, played together.</summary>
    public Song Drums(float level, params string[] rows)
    {
        parts.Add((level, tape =>
        {
            foreach (var (number, bar) in rows.SelectMany(Bars))
            {
                for (var step = 0; step < bar.Length; step++)
                    tape.Drum(Seconds(number, step, bar.Length), bar[step], tape.Between(0.8f, 1f));
            }
        }
        ));
        return this;
    }

    public AudioClip Looped(float loudness = Loudness, [CallerMemberName] string name = "") =>
        Synth.Loop(Seconds(barChords.Length, 0, 1), Mix, loudness, name);

    /// <summary>Played once, with time for the last notes to ring out.</summary>
    public AudioClip Once([CallerMemberName] string name = "") =>
        Synth.Sound(Seconds(barChords.Length, 0, 1) + 0.5f, Mix, Loudness, name);

    void Mix(Tape tape)
    {
        foreach (var (level, play) in parts)
            tape.Layer(level, play);
        tape.Reverb(0.22f);
    }

    Song Part(Instrument instrument, float level, string bars, Func<string, string, IEnumerable<int>> keys)
    {
        parts.Add((level, tape =>
        {
            foreach (var (number, bar) in Bars(bars))
            {
                var steps = Notation.Steps(bar);
                foreach (var (token, index, length) in Notation.Events(steps))
                {
                    var start = Seconds(number, index, steps.Length);
                    var seconds = Seconds(number, index + length, steps.Length) - start;
                    var accent = index % 2 == 0 ? tape.Between(0.9f, 1f) : tape.Between(0.75f, 0.85f);
                    foreach (var key in keys(barChords[number], token))
                        instrument(tape, start, seconds, Notation.Hz(key), accent);
                }
            }
        }
        ));
        return this;
    }

    IEnumerable<(int Number, string Bar)> Bars(string text)
    {
        var bars = text.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (barChords.Length % bars.Length != 0)
            throw new ArgumentException($"{bars.Length} bars do not fit a song of {barChords.Length}: {text}");
        return barChords.Select((_, number) => (number, bars[number % bars.Length]));
    }

    float Seconds(int bar, int step, int stepsInBar)
    {
        var beat = BeatsPerBar * (bar + (float)step / stepsInBar);
        var offBeat = 1f - 2f * MathF.Abs(beat % 1f - 0.5f);
        return (beat + swing * offBeat) * 60f / beatsPerMinute;
    }
}
