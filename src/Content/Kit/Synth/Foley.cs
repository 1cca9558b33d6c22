/*
 * Layers short noises, strikes and tones on a Tape to make knocks, splashes, blasts and the like.
 * Each method hands back the tape, so calls can be chained, and the larger sounds reuse the
 * smaller: Splash, Splat and Slurp end in Bubbles, Explosion in Crackle. Times are in seconds on
 * the tape, and the gains inside a recipe are shares of the caller's gain where it takes one.
 */
namespace Murvilla.Content;

/// <summary>The materials and small events that many sounds are made of.</summary>
public static class Foley
{
    /// <summary>
    /// The materials list overtones as multiples of the struck pitch: Wood at 200 Hz rings at 200,
    /// 480 and 780. Few of them are whole multiples, which keeps them from sounding like a string.
    /// </summary>
    public static readonly float[] Wood = [1f, 2.4f, 3.9f];
    public static readonly float[] China = [1f, 1.72f, 2.93f, 4.4f];
    public static readonly float[] Crystal = [1f, 2.32f, 4.25f];
    public static readonly float[] Metal = [1f, 1.47f, 2.09f, 2.56f, 3.41f, 4.83f, 6.2f];

    extension(Tape t)
    {
        public Tape Click(float at, float hz, float gain = 1f) =>
            t.Noise(at, 0.02f, [hz], gain, focus: 2f).Strike(at, 0.035f, hz * 0.6f, Wood, gain * 0.5f);

        public Tape Knock(float at, float hz, float gain = 1f) =>
            t.Strike(at, 0.14f, hz, Wood, gain).Noise(at, 0.03f, [hz * 4f], gain * 0.5f);

        // Only the ring follows hz and seconds; the burst at the start stays at 3500 Hz for 0.05
        // s.
        public Tape Clang(float at, float seconds, float hz, float gain = 1f) =>
            t.Strike(at, seconds, hz, Metal, gain).Noise(at, 0.05f, [3500f], gain * 0.8f);

        public Tape Whoosh(float at, float seconds, float hz, float gain = 1f) =>
            t.Noise(at, seconds, [hz * 0.3f, hz, hz * 0.4f], gain, Envelope.Swell, focus: 2.5f);

        // Pitch climbs throughout while the cutoff opens and shuts: 200 Hz glides from 120 to 250,
        // with the cutoff going 600, 1600, 400.
        public Tape Boing(float at, float seconds, float hz, float gain = 1f) =>
            t.Tone(at, seconds, Wave.Saw, [hz * 0.6f, hz, hz * 1.15f, hz * 1.25f], gain, cutoff: [hz * 3f, hz * 8f, hz * 2f],
                vibrato: 0.18f, rate: 17f);

        /// <summary>A crack, then pieces that ring for <paramref name="ring"/> seconds each as they land.</summary>
        public Tape Shatter(float at, float hz, float[] material, int pieces, float ring, float spread) =>
            t.Noise(at, 0.16f, [hz * 1.8f, hz * 1.2f], 1.1f, focus: 0.7f)
                .Strike(at, ring * 1.5f, hz, material, 0.8f)
                .Scatter(pieces, at + 0.02f, at + spread, (time, gain) => t
                    .Strike(time, ring * t.Between(0.4f, 1f), hz * t.Between(0.9f, 2.6f), material, gain * gain * 0.45f)
                    .Noise(time, 0.03f, [hz * 2.5f], gain * 0.3f));

        public Tape Bubbles(float from, float to, int count, float hz, float gain = 1f) =>
            t.Scatter(count, from, to, (time, fade) =>
            {
                // Drawn once, so that both ends of the glide share it and each bubble rises: at
                // 650 Hz it starts between 390 and 1170 and ends 1.9 times higher.
                var pitch = hz * t.Between(0.6f, 1.8f);
                t.Tone(time, t.Between(0.04f, 0.09f), Wave.Sine, [pitch, pitch * 1.9f], gain * fade);
            });

        // Longer splashes get more bubbles, 15 for half a second. Keep seconds above 0.05, or the
        // bubbles' span would end before it starts.
        public Tape Splash(float at, float seconds, float gain = 1f) =>
            t.Noise(at, seconds, [1200f, 3200f, 2400f, 1500f], gain, focus: 0.8f)
                .Bubbles(at + 0.04f, at + seconds * 0.8f, (int)(seconds * 30f), 650f, gain * 0.35f);

        public Tape Splat(float at, float hz, float gain = 1f) =>
            t.Thump(at, 110f, gain * 0.8f).Noise(at, 0.35f, [hz * 2.5f, hz, hz * 0.4f], gain, focus: 2f, flutter: 38f)
                .Bubbles(at + 0.08f, at + 0.4f, 5, hz * 0.3f, gain * 0.25f);

        // The bubbles' span needs seconds above about 0.12 to end after it starts.
        public Tape Slurp(float at, float seconds, float gain = 1f) =>
            t.Noise(at, seconds, [600f, 1100f, 3200f], gain, Envelope.Swell, 7f, flutter: 30f)
                .Bubbles(at + 0.1f, at + seconds * 0.85f, 8, 700f, gain * 0.3f);

        // The level that Scatter passes is ignored; each pop draws its own, from 0.3 to 1 times
        // gain.
        public Tape Crackle(float from, float to, int count, float hz, float gain = 1f) =>
            t.Scatter(count, from, to, (time, _) =>
                t.Noise(time, t.Between(0.006f, 0.025f), [hz * t.Between(0.5f, 1.6f)], gain * t.Between(0.3f, 1f), focus: 2f));

        // Crunch follows the noise and the thump but comes before the crackle, so keep that order.
        // Seconds must exceed 0.25 for the crackle's span to run forwards.
        public Tape Explosion(float at, float seconds, float hz) =>
            t.Noise(at, seconds, [hz * 14f, hz * 4f, hz * 2f, hz * 1.5f, hz], 1.2f, focus: 0.6f)
                .Thump(at, hz, 1.2f, seconds * 0.6f)
                .Crunch(2.5f)
                .Crackle(at + 0.15f, at + seconds * 0.6f, 22, 1800f, 0.12f);

        public Tape Sparkle(float from, float to, int count, float gain = 1f) =>
            t.Scatter(count, from, to, (time, fade) => t.Tone(time, 0.25f, Wave.Sine, [t.Between(3000f, 7000f)], gain * fade));

        /// <summary>A hinge: wood that sticks and slips, at a rate that glides through <paramref name="hz"/>.</summary>
        public Tape Creak(float at, float seconds, ReadOnlySpan<float> hz, float gain = 1f) =>
            t.Say(at, seconds, new Throat(1.5f, Rasp: 0.35f, Breath: 0f, Quaver: 0.04f), "rreei", hz, gain);
    }
}
