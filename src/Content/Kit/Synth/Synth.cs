using System.Runtime.CompilerServices;

namespace Murvilla.Content;

/// <summary>Turns recipes into clips, each named after the field that holds it and brought to a set loudness.</summary>
public static class Synth
{
    /// <summary>Loudnesses: the root mean square of a clip's loudest fifth of a second.</summary>
    public const float Faint = 0.035f, Soft = 0.08f, Normal = 0.15f, Loud = 0.23f;

    public static AudioClip Sound(float seconds, Action<Tape> recipe, float loudness = Normal,
        [CallerMemberName] string name = "") => Clip(name, seconds, recipe, loudness, loops: false);

    /// <summary>A clip whose end runs into its start.</summary>
    public static AudioClip Loop(float seconds, Action<Tape> recipe, float loudness = Soft,
        [CallerMemberName] string name = "") => Clip(name, seconds, recipe, loudness, loops: true);

    /// <summary>A spoken line: see <see cref="Tape.Say"/>.</summary>
    public static AudioClip Line(float seconds, Throat throat, string letters, float[] hz, float loudness = Normal,
        [CallerMemberName] string name = "") =>
        Sound(seconds + 0.15f, tape => tape.Say(0f, seconds, throat, letters, hz).Reverb(0.1f, 0.5f), loudness, name);

    static AudioClip Clip(string name, float seconds, Action<Tape> recipe, float loudness, bool loops) =>
        new(name, seconds, samples =>
        {
            // A string's own hash differs from run to run; this one keeps every clip the same.
            var seed = name.Aggregate(samples.Length, (hash, letter) => hash * 31 + letter);
            var tape = new Tape(samples, loops, new Random(seed));
            recipe(tape);
            tape.Master(loudness);
        });
}
