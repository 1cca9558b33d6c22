/*
 * Maps each letter of a babbled line to targets for the voice: three resonances in hertz, a share
 * of time, and levels of voice and hiss. Tape.Say looks up the whole line first, then drifts from
 * one target to the next, so these values are aims that a short letter may not fully reach.
 */
namespace Murvilla.Content;

/// <summary>The mouth's pose for one letter of babble.</summary>
/// <param name="Weight">Its share of a line's time, where a vowel has 1.</param>
readonly record struct Phoneme(Vector3 Formants, float Weight, float Voicing, float Hiss = 0f, float HissHz = 3000f)
{
    /// <summary>
    /// Shared by the letters without voice that set no mouth shape of their own: the breathy ones
    /// and the two pauses.
    /// </summary>
    static readonly Vector3 Neutral = new(500f, 1400f, 2500f);

    /// <summary>
    /// Only these lower-case letters, space and comma are accepted; another character throws. A
    /// comma, at 1.6, pauses over three times as long as a space, at 0.5.
    /// </summary>
    public static Phoneme Of(char letter) => letter switch
    {
        'a' => new(new(760f, 1220f, 2500f), 1f, 1f),
        'e' => new(new(530f, 1840f, 2500f), 1f, 0.9f),
        'i' => new(new(320f, 2200f, 2950f), 1f, 0.8f),
        'o' => new(new(510f, 860f, 2400f), 1f, 0.95f),
        'u' => new(new(340f, 780f, 2250f), 1f, 0.8f),
        'w' => new(new(290f, 620f, 2200f), 0.5f, 0.45f),
        'y' => new(new(270f, 2150f, 3000f), 0.5f, 0.5f),
        'l' => new(new(350f, 1100f, 2800f), 0.5f, 0.5f),
        'r' => new(new(400f, 1100f, 1500f), 0.6f, 0.6f),
        'm' => new(new(250f, 900f, 2100f), 0.7f, 0.35f),
        'n' => new(new(250f, 1500f, 2500f), 0.6f, 0.35f),
        'b' => new(new(200f, 800f, 2100f), 0.45f, 0.06f),
        'd' => new(new(200f, 1650f, 2600f), 0.45f, 0.06f, 0.03f),
        'g' => new(new(200f, 1900f, 2300f), 0.45f, 0.06f, 0.03f, 1800f),
        'p' => new(new(300f, 800f, 2100f), 0.4f, 0f, 0.12f, 800f),
        't' => new(new(300f, 1650f, 2600f), 0.4f, 0f, 0.12f, 4200f),
        'k' => new(new(300f, 1900f, 2300f), 0.4f, 0f, 0.16f, 1900f),
        'h' => new(Neutral, 0.6f, 0f, 0.2f, 1400f),
        'f' => new(Neutral, 0.7f, 0f, 0.07f, 2500f),
        's' => new(Neutral, 0.8f, 0f, 0.12f, 6000f),
        ' ' => new(Neutral, 0.5f, 0f),
        ',' => new(Neutral, 1.6f, 0f),
        _ => throw new ArgumentException($"No babble for '{letter}'."),
    };
}
