/*
 * Defines the sounds of the power-ups and of Quillith's reactions as static clips. Impacts, tools
 * and her voice are kept in clips of their own, so that an impact and the reaction to it can be
 * started separately. Within a clip the layers sit at fixed offsets in seconds, and several of
 * them line up only because their numbers agree.
 */
using static Murvilla.Content.Foley;
using static Murvilla.Content.Instruments;
using static Murvilla.Content.Synth;

namespace Murvilla.Content;

/// <summary>The power-ups, and what they do to Quillith.</summary>
public static class GagSounds
{
    /// <summary>
    /// Six rising notes at 0.05 s each are over after 0.3 s; the rest of the clip leaves room for
    /// the bells and the reverb to fade.
    /// </summary>
    public static readonly AudioClip PowerUp = Sound(1.1f, t => t
        .Play(0f, Bell, 0.05f, "E5 G#5 B5 E6 G#6 B6").Whoosh(0f, 0.4f, 4000f, 0.3f).Reverb(0.3f));

    public static readonly AudioClip WaterBalloon = Sound(1.1f, t => t
        .Thump(0f, 180f, 1.2f, 0.12f).Splash(0.01f, 0.9f).Bubbles(0.6f, 1f, 5, 1100f, 0.2f), Loud);

    /// <summary>
    /// Each hiss lasts 1 s and they start 0.5 s apart, so they overlap instead of leaving a gap in
    /// the middle.
    /// </summary>
    public static readonly AudioClip BombFuse = Loop(1f, t => t
        .Repeat(2, 0f, 0.5f, (at, _) => t.Noise(at, 1f, [6500f], 0.3f, Envelope.Swell, 2f)).Crackle(0f, 1f, 50, 5000f));

    public static readonly AudioClip Bomb = Sound(2.2f, t => t.Explosion(0f, 2f, 55f).Reverb(0.3f), Loud * 1.2f);

    public static readonly AudioClip BatSwing = Sound(0.35f, t => t.Whoosh(0f, 0.3f, 800f).Whoosh(0.08f, 0.16f, 2200f, 0.3f));

    public static readonly AudioClip BatHit = Sound(0.6f, t => t
        .Knock(0f, 520f, 2f).Thump(0f, 130f).Tone(0f, 0.3f, Wave.Sine, [700f, 330f, 280f]).Crunch(1.5f).Reverb(0.15f), Loud);

    /// <summary>
    /// Bites fall at 0, 0.38 and 0.76 s, each a crunch with the voice 0.06 s behind. The last ends
    /// at 1.1 s, before the gulp at 1.25 s.
    /// </summary>
    public static readonly AudioClip Eat = Sound(1.6f, t => t
        .Repeat(3, 0f, 0.38f, (at, _) => t.Crackle(at, at + 0.1f, 14, 2200f, 0.8f)
            .Say(at + 0.06f, 0.28f, QuillithVoice.Calm, "nom", [260f, 210f], 0.7f))
        .Tone(1.25f, 0.2f, Wave.Sine, [330f, 130f, 380f], 0.9f, Envelope.Swell));

    public static readonly AudioClip Blast = Sound(1.4f, t => t
        .Explosion(0f, 1.1f, 85f).Tone(0.05f, 0.7f, Wave.Saw, [120f, 60f], 0.4f, cutoff: [900f], vibrato: 0.3f, rate: 24f)
        .Reverb(0.2f), Loud);

    public static readonly AudioClip BurgerScream = Line(2f, QuillithVoice.Shrill, "hot hot hot haaaaaa",
        [480f, 560f, 620f, 860f, 800f, 640f], Loud);

    /// <summary>
    /// Two short sniffs and a long one, the last from 0.4 to 0.72 s. The silence up to 1.2 s is the
    /// pause before the loop starts again.
    /// </summary>
    public static readonly AudioClip BurgerSniffing = Loop(1.2f, t => t
        .Repeat(3, 0.02f, 0.19f, (at, i) => t.Noise(at, i < 2 ? 0.12f : 0.32f, [2200f, 3900f], 1f, Envelope.Rise, 3f)));

    /// <summary>
    /// The roll grows from 0.25 to 0.87 over 32 strokes, the last at 31 × 0.045 = 1.395 s. The
    /// closing hits at 1.46 s must move if the count or the spacing changes.
    /// </summary>
    public static readonly AudioClip BurgerDrum = Sound(2.2f, t => t
        .Repeat(32, 0f, 0.045f, (at, i) => t.Drum(at, 's', 0.25f + 0.02f * i)).Drum(1.46f, 'k').Drum(1.46f, 'x', 2f));

    public static readonly AudioClip BurgerHit = Sound(0.6f, t => t.Splat(0f, 600f).Boing(0.04f, 0.45f, 150f, 0.4f));

    public static readonly AudioClip BurgerFire = Sound(2.8f, t => t
        .Whoosh(0f, 0.5f, 1100f).Noise(0.1f, 2.7f, [380f, 520f, 300f], 0.7f, Envelope.Swell, 0.8f, flutter: 9f)
        .Crackle(0.2f, 2.6f, 70, 2600f, 0.7f));

    public static readonly AudioClip CakeHit = Sound(0.7f, t => t.Splat(0f, 1100f).Splat(0.11f, 700f, 0.4f), Loud);

    /// <summary>Birds round her head.</summary>
    public static readonly AudioClip CakeDizzy = Sound(2f, t => t
        .Tone(0f, 1.9f, Wave.Sine, [620f, 440f], 0.4f, Envelope.Swell, vibrato: 0.15f, rate: 3.5f)
        .Repeat(10, 0.05f, 0.18f, (at, i) =>
            t.Tone(at, 0.09f, Wave.Sine, [2500f, 3600f - 350f * (i % 3), 2800f], 0.5f, Envelope.Swell)).Reverb(0.2f), Soft);

    /// <summary>
    /// The small pop at 0.66 s waits until the slurp has ended at 0.6 s.
    /// </summary>
    public static readonly AudioClip CakeLick = Sound(0.9f, t => t
        .Slurp(0f, 0.6f).Tone(0.66f, 0.07f, Wave.Sine, [500f, 1400f], 1.5f));

    public static readonly AudioClip WinkEye = Sound(0.9f, t => t
        .Strike(0f, 0.8f, 2637f, [1f, 1.5f, 2f]).Sparkle(0.03f, 0.3f, 4, 0.2f).Reverb(0.2f), Soft);

    public static readonly AudioClip AfterCakeHit = Line(1.1f, QuillithVoice.Woozy, "mbluuaa ble", [300f, 220f, 290f, 180f]);

    /// <summary>
    /// Steps last 0.16 s, so the chords on steps 0, 2 and 4 fall at 0, 0.32 and 0.64 s, together
    /// with the drums. A new step length needs new drum times.
    /// </summary>
    public static readonly AudioClip Suspense = Sound(1.9f, t => t
        .Play(0f, Brass, 0.16f, "E3+B3 . G3+D4 . A#3+E4+G4 - - - - -").Drum(0f, 't').Drum(0.32f, 't')
        .Drum(0.64f, 't').Reverb(0.3f));

    public static readonly AudioClip AfterLick = Line(1.2f, QuillithVoice.Calm, "mmmmm yamii", [230f, 380f, 250f, 400f, 330f]);

    /// <summary>
    /// Two clangs tuned 6 Hz apart beat against each other about six times a second, which gives
    /// the metal its wavering ring.
    /// </summary>
    public static readonly AudioClip IronHit = Sound(1.4f, t => t
        .Clang(0f, 1.3f, 410f).Clang(0f, 1.2f, 416f, 0.6f).Thump(0f, 120f).Reverb(0.15f), Loud);

    /// <summary>Her face stretching and popping back into shape.</summary>
    public static readonly AudioClip AfterIronHit = Sound(1.1f, t => t
        .Creak(0f, 0.4f, [140f, 260f, 620f], 0.5f).Tone(0.4f, 0.07f, Wave.Sine, [350f, 1100f], 2f).Boing(0.44f, 0.6f, 240f));

    public static readonly AudioClip Stomp = Sound(0.45f, t => t.Thump(0f, 75f, 1.4f, 0.35f).Knock(0f, 160f).Reverb(0.15f), Loud);

    /// <summary>
    /// Deeper than Stomp, with the crockery rattling from 0.06 s on; the gain that Scatter passes
    /// in is cut to 0.12 of itself to keep it in the background.
    /// </summary>
    public static readonly AudioClip SecondStomp = Sound(0.5f, t => t
        .Thump(0f, 64f, 1.4f, 0.4f).Knock(0f, 135f).Scatter(5, 0.06f, 0.3f, (at, gain) =>
            t.Strike(at, 0.1f, t.Between(1400f, 2200f), China, gain * 0.12f)).Reverb(0.15f), Loud);
}
