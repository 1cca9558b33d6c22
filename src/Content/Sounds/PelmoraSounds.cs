/*
 * Declares sound effects as public static clips, each built from a length in seconds, a lambda
 * that layers synthesised tones, noises and note strings, and an optional loudness. SoundLibrary
 * finds the fields by reflection, so a new clip needs no registration there, and its Warm method
 * calls Load on each. Static fields are set from top to bottom, so Cues has to stay below the
 * clips it lists, or it would hold nulls. In a note string each token takes one step, dots and
 * dashes included, so the token at index n starts at n times the step.
 */
using static Murvilla.Content.Foley;
using static Murvilla.Content.Instruments;
using static Murvilla.Content.Synth;

namespace Murvilla.Content;

/// <summary>
/// Public fields here have to be AudioClip or AudioClip[], because SoundLibrary.All casts whatever
/// else it finds to AudioClip, which would throw. Clips that are also in Cues turn up twice there,
/// and Distinct drops the repeat.
/// </summary>
public static class PelmoraSounds
{
    public static readonly AudioClip Click = Sound(0.1f, t => t.Tone(0f, 0.08f, Wave.Triangle, [1100f, 700f, 640f]), Soft);

    public static readonly AudioClip Unlock = Sound(0.9f, t => t
        .Click(0f, 2600f).Play(0.03f, Bell, 0.07f, "A5 C#6 A6").Sparkle(0.15f, 0.45f, 5, 0.2f));

    /// <summary>
    /// Three triads, each a whole tone above the last, climb to the E6 at index 9, which starts at
    /// 9 x 0.06 = 0.54 s. The bell is set to that time by hand, so changing the step or the notes
    /// before it means moving the bell too.
    /// </summary>
    public static readonly AudioClip Upgrade = Sound(1.4f, t => t
        .Play(0f, Chip, 0.06f, "C5 E5 G5 D5 F#5 A5 E5 G#5 B5 E6 - - -").Play(0.54f, Bell, 0.2f, "E6+B6", 0.4f)
        .Reverb(0.25f), Loud);

    /// <summary>
    /// Marimba and brass share a step of 0.11 s and both reach their last chord at index 9, so the
    /// drum is placed at 9 x 0.11 = 0.99 s.
    /// </summary>
    public static readonly AudioClip Win = Sound(2.4f, t => t
        .Play(0f, Marimba, 0.11f, "D5 G5 B5 D6 . B5 C6 D6 . G6+D6+B5")
        .Play(0f, Brass, 0.11f, "B4+G4 - - . C5+E4 - A4+D5 - . B4+G5 - - - -")
        .Drum(0.99f, 'x', 2f).Crackle(1f, 2.2f, 110, 1700f, 0.35f).Reverb(0.25f), Loud);

    /// <summary>
    /// Both parts have eight tokens of 0.2 s, so they end together at 1.6 s and leave 0.4 s for the
    /// reverb to fade.
    /// </summary>
    public static readonly AudioClip Lose = Sound(2f, t => t
        .Play(0f, Clarinet, 0.2f, "G4 Eb4 D4 B3 C4 - - -").Play(0f, Tuba, 0.2f, "C3 - G2 - C2 - - -").Reverb(0.25f), Loud);

    public static readonly AudioClip PowerPickup = Sound(0.7f, t => t
        .Tone(0f, 0.45f, Wave.Square, [300f, 600f, 1500f], 0.5f, Envelope.Hold, [4000f], 0.16f, 22f)
        .Sparkle(0.3f, 0.45f, 5, 0.4f), Loud);

    public static readonly AudioClip ThrowableHit = Sound(0.4f, t => t
        .Thump(0f, 150f).Noise(0f, 0.12f, [1800f, 700f]).Tone(0.02f, 0.25f, Wave.Triangle, [800f, 260f], 0.6f).Crunch(2f), Loud);

    public static readonly AudioClip ThrowObject = Sound(0.45f, t => t
        .Whoosh(0f, 0.3f, 2300f).Tone(0f, 0.4f, Wave.Sine, [600f, 1300f, 1100f], 0.4f, Envelope.Swell));

    /// <summary>A cage dropping, and an alarm.</summary>
    public static readonly AudioClip Busted = Sound(1f, t => t
        .Clang(0f, 0.7f, 240f).Thump(0f, 80f).Clang(0.12f, 0.4f, 310f, 0.4f).Play(0.2f, Chip, 0.14f, "A#4 E4 A#4 E4", 0.45f)
        .Reverb(0.15f));

    public static readonly AudioClip HitSeeker = Sound(0.7f, t => t.Knock(0f, 600f, 1.5f).Boing(0.02f, 0.6f, 200f), Loud);

    public static readonly AudioClip SeekerCatch = Sound(0.6f, t => t
        .Whoosh(0f, 0.14f, 2000f, 0.6f).Drum(0.1f, 'c', 2f).Play(0.12f, Brass, 0.09f, "D5+A4 G5+D5 - -"));

    /// <summary>Three seconds, one pip each.</summary>
    public static readonly AudioClip Timer = Sound(3f, t => t
        .Repeat(3, 0f, 1f, (at, _) => t.Play(at, Chip, 0.2f, "A4").Play(at, Marimba, 0.2f, "A5")), Loud);

    /// <summary>A referee's whistle.</summary>
    public static readonly AudioClip LevelStart = Sound(0.9f, t => t
        .Tone(0f, 0.13f, Wave.Sine, [2200f], 1f, Envelope.Hold, vibrato: 0.05f, rate: 36f)
        .Tone(0.18f, 0.5f, Wave.Sine, [2200f, 2300f, 2250f], 1f, Envelope.Hold, vibrato: 0.05f, rate: 36f)
        .Play(0.18f, Chip, 0.5f, "A5").Reverb(0.2f), Loud);

    /// <summary>
    /// Ten notes at 0.055 s take 0.55 s of the 0.8 s, and the rest lets the last string ring.
    /// </summary>
    public static readonly AudioClip IncreaseBar = Sound(0.8f, t => t
        .Play(0f, Pizzicato, 0.055f, "G4 A4 B4 D5 E5 G5 A5 B5 D6 E6"));

    /// <summary>
    /// Falls through notes of the scale that IncreaseBar climbs, so the two are heard as opposites.
    /// </summary>
    public static readonly AudioClip DecreaseBar = Sound(0.7f, t => t.Play(0f, Pizzicato, 0.06f, "D6 B5 G5 E5 D5 B4 G4 D4"));

    /// <summary>
    /// One tuba token spans two brass tokens, as the steps are 0.2 s and 0.1 s. The last chord is
    /// brass index 8 and tuba index 4, both at 0.8 s, where the drum falls as well.
    /// </summary>
    public static readonly AudioClip Victory = Sound(1.8f, t => t
        .Play(0f, Brass, 0.1f, "D5+B4 . D5+B4 D5+B4 E5+C5 - F#5+D5 - G5+D5+B4 - - - - -")
        .Play(0f, Tuba, 0.2f, "G2 . C3 D3 G2 - -").Drum(0.8f, 'x', 2f).Reverb(0.25f), Loud);

    /// <summary>A beep for each of the round's last five seconds, which the double-speed clock counts in 2.5 s.</summary>
    public static readonly AudioClip Countdown = Sound(2.5f, t => t
        .Repeat(5, 0f, 0.5f, (at, i) => t.Tone(at, 0.16f, Wave.Square, [740f + 60f * i], 0.5f, Envelope.Hold, [3000f])
            .Drum(at, 'w', 2f).Drum(at + 0.25f, 'v', 2f)), Loud);

    public static readonly AudioClip Spawning = Sound(0.3f, t => t
        .Tone(0f, 0.16f, Wave.Sine, [240f, 700f, 1150f]).Noise(0f, 0.2f, [2500f, 5000f], 0.15f).Reverb(0.15f));

    /// <summary>
    /// Multiplying by 1.07 per strike keeps the musical interval equal, where adding a fixed number
    /// of hertz would make it shrink. The last strike, i = 13, comes at 0.91 s and about 1253 Hz,
    /// and is over just before the bell and thump at 1 s.
    /// </summary>
    public static readonly AudioClip LeaderboardJump = Sound(1.7f, t => t
        .Repeat(14, 0f, 0.07f, (at, i) => t.Strike(at, 0.08f, 520f * MathF.Pow(1.07f, i), Wood))
        .Play(1f, Bell, 0.1f, "G6+D6", 0.7f).Thump(1f, 130f));

    /// <summary>
    /// The piano's closing chord is at index 6, so it starts at 6 x 0.09 = 0.54 s, together with
    /// the bell.
    /// </summary>
    public static readonly AudioClip AchievementCompleted = Sound(1.7f, t => t
        .Play(0f, Piano, 0.09f, "Bb4 D5 F5 Bb5 . F5 Bb5+D6+F6 - - - -").Play(0.54f, Bell, 0.4f, "Bb6", 0.5f).Reverb(0.3f));

    /// <summary>A star landing on the win screen.</summary>
    public static readonly AudioClip StarBing = Sound(0.9f, t => t
        .Thump(0f, 160f, 0.6f, 0.12f).Play(0f, Bell, 0.1f, "G6+G5").Sparkle(0.03f, 0.3f, 5, 0.25f), Loud);

    public static readonly AudioClip GlassBreak = Sound(1.5f, t => t
        .Thump(0f, 140f).Shatter(0f, 1900f, Crystal, 42, 0.35f, 1f).Reverb(0.2f), Loud);

    public static readonly AudioClip ArrowSelect = Sound(0.18f, t => t.Whoosh(0f, 0.08f, 4000f, 0.3f).Knock(0.04f, 900f), Soft);

    /// <summary>
    /// The voice-like tone waits 0.08 s so that the blow is heard first, then leaps from 650 to
    /// 1500 Hz and sinks to 450 Hz.
    /// </summary>
    public static readonly AudioClip RagdollHit = Sound(1.1f, t => t
        .Thump(0f, 95f, 1.5f).Noise(0f, 0.15f, [1300f]).Crunch(2.5f)
        .Tone(0.08f, 0.9f, Wave.Sine, [650f, 1500f, 1350f, 900f, 450f], 0.22f, Envelope.Swell, vibrato: 0.02f), Loud);

    /// <summary>In the order of the mini game's sound cues, the music first.</summary>
    public static readonly AudioClip[] Cues =
    [
        Music.Pelmora, Click, Unlock, Upgrade, Win, Lose, PowerPickup, ThrowableHit, ThrowObject, Busted, HitSeeker, SeekerCatch,
        Timer, LevelStart, IncreaseBar, DecreaseBar, Victory, Countdown, Spawning, LeaderboardJump, AchievementCompleted,
        StarBing, GlassBreak, ArrowSelect, RagdollHit,
    ];

    /// <summary>Loud, because the actors play it at a tenth of its volume or less.</summary>
    public static readonly AudioClip Footsteps = Loop(0.96f, t => t
        .Repeat(4, 0f, 0.24f, (at, i) => t.Thump(at, 170f + 35f * (i % 2), 1f, 0.11f).Noise(at, 0.07f, [1500f], 0.4f)), Loud);

    /// <summary>
    /// The second strike is about a fifth above the first and starts at 0.06 s, before the first
    /// has ended at 0.1 s, so the two ring as one coin.
    /// </summary>
    public static readonly AudioClip Coin = Sound(0.5f, t => t
        .Strike(0f, 0.1f, 1568f, Crystal).Strike(0.06f, 0.4f, 2349f, Crystal), Soft);

    /// <summary>
    /// The knock at 0.4 s marks the lid's stop, and the bell run follows from 0.42 s, its fifth
    /// note starting at 0.42 + 4 x 0.06 = 0.66 s.
    /// </summary>
    public static readonly AudioClip ChestOpen = Sound(1.5f, t => t
        .Click(0f, 1500f).Creak(0.05f, 0.35f, [90f, 220f], 0.5f).Knock(0.4f, 200f)
        .Play(0.42f, Bell, 0.06f, "D5 A5 D6 F#6 A6", 0.6f)
        .Sparkle(0.5f, 1.1f, 12, 0.2f).Reverb(0.2f));

    public static readonly AudioClip MouseTrap = Sound(0.5f, t => t
        .Click(0f, 3000f, 3f).Knock(0.01f, 700f).Boing(0.03f, 0.4f, 520f, 0.3f));

    /// <summary>
    /// A clang and a thump share 0.05 s so that they fuse into one heavy impact, and the higher,
    /// quieter clang at 0.13 s is the rebound.
    /// </summary>
    public static readonly AudioClip BearTrap = Sound(0.7f, t => t
        .Click(0f, 2000f).Clang(0.05f, 0.5f, 620f).Thump(0.05f, 130f).Clang(0.13f, 0.2f, 900f, 0.3f));

    /// <summary>
    /// The explosion is over by 0.95 s, which leaves 0.15 s of the clip for the reverb.
    /// </summary>
    public static readonly AudioClip Bomb = Sound(1.1f, t => t.Explosion(0f, 0.95f, 70f).Reverb(0.15f));

    public static readonly AudioClip MudBomb = Sound(0.8f, t => t
        .Splat(0f, 480f).Thump(0f, 70f).Bubbles(0.2f, 0.7f, 8, 220f, 0.4f));

    public static readonly AudioClip Freeze = Sound(1.1f, t => t
        .Noise(0f, 0.7f, [7500f, 3000f], 0.6f, Envelope.Swell, 5f).Crackle(0.2f, 0.8f, 35, 5500f)
        .Sparkle(0f, 0.7f, 14, 0.4f), Soft);

    public static readonly AudioClip Splash = Sound(0.7f, t => t
        .Tone(0f, 0.15f, Wave.Sine, [180f, 520f]).Splash(0.03f, 0.6f, 0.6f), Soft);

    public static readonly AudioClip Portal = Sound(0.8f, t => t
        .Tone(0f, 0.6f, Wave.Triangle, [900f, 220f, 1500f], 1f, Envelope.Swell, vibrato: 0.12f, rate: 19f).Reverb(0.4f), Soft);
}
