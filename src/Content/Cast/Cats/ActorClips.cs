/*
 * Defines the actors' animations by adding up poses from ActorPoses and Moods and placing them at
 * times in seconds. Movements that need no events are finished clips, built once and shared. The
 * catch and the hits are methods that return a new, open Take per call, so a caller can add to one
 * without touching another. The six hits all begin with the flinch from Hit.
 */
using static Murvilla.Content.ActorPoses;
using static Murvilla.Content.Moods;

namespace Murvilla.Content;

/// <summary>What the hiders and seekers do. The takes are left open where the game hangs its events on them.</summary>
public static class ActorClips
{
    /// <summary>
    /// The time of the last key in Catch; it has to stay above 0.75, the key before it.
    /// </summary>
    public const float CatchSeconds = 1.1f;
    /// <summary>
    /// Five of the hits end on this key, back on their feet and angry; Knocked is over at 0.6.
    /// Their earlier keys run up to 2.1, so a smaller value than that would break the order.
    /// </summary>
    public const float HitSeconds = 2.5f;

    const float BreathSeconds = 3.2f;
    const float StrideSeconds = 0.4f;

    /// <summary>
    /// The looping clips compute a pose from an angle and add what the arms and face do on top. The
    /// standing variants share BreathSeconds and the running ones StrideSeconds, so picking up a
    /// load or taking aim does not change the pace of the legs.
    /// </summary>
    public static readonly Clip Idle = Take.Cycle("Idle", BreathSeconds, Breathing);
    public static readonly Clip Run = Take.Cycle("Run", StrideSeconds, Running);
    public static readonly Clip Carry = Take.Cycle("Carry", BreathSeconds, angle => Breathing(angle) + Carrying + Smug);
    public static readonly Clip CarryRun = Take.Cycle("CarryRun", StrideSeconds, angle => Running(angle) + Carrying);
    public static readonly Clip Aim = Take.Cycle("Aim", BreathSeconds, angle => Breathing(angle) + Aiming + Suspicious);
    public static readonly Clip AimRun = Take.Cycle("AimRun", StrideSeconds, angle => Running(angle) + Aiming);
    public static readonly Clip Skate = Take.Cycle("Skate", 0.8f, Skating);
    public static readonly Clip Float = Take.Cycle("Float", 1.8f, Floating);
    public static readonly Clip Swim = Take.Cycle("Swim", 0.9f, Swimming);

    /// <summary>
    /// Starts already wound up, with no lead-in: the arm is through by 0.12, and the rest is
    /// recovery.
    /// </summary>
    public static readonly Clip Throw = new Take("Throw")
        .At(0, Standing + Carrying + Lean(-14, 35) + Wicked)
        .At(0.12f, Standing.Turn("ArmR", -85, 0, 10) + Lean(24, -35, head: -18) + Wicked, Ease.OutQuad)
        .At(0.4f, Standing + Happy).Once();

    /// <summary>
    /// The recoil peaks at 0.08 and the aim is kept throughout, so the clip fits between two
    /// stretches of Aim.
    /// </summary>
    public static readonly Clip Fire = new Take("Fire")
        .At(0, Standing + Aiming + Wicked).At(0.08f, Standing + Aiming + Lean(-22) + Wince, Ease.OutQuad)
        .At(0.4f, Standing + Aiming + Happy).Once();

    /// <summary>
    /// Crouch, leap, land, then sway twice. The spin falls within the leap and makes a full 360, so
    /// the actor lands facing as before. The last sway ends at 1.5, which leaves 0.2 seconds to
    /// sink back into the crouch before the loop at 1.7. The head turns back by as much as the body
    /// leans.
    /// </summary>
    public static readonly Clip Celebrate = new Take("Celebrate")
        .At(0, Arms(25, 25, 40) + Crouch(38) + Lean(16, head: -16) + Happy)
        .At(0.3f, Cheering + Airborne(0.55f) + Tail(25), Ease.OutQuad)
        .At(0.55f, Cheering + Crouch(34), Ease.InQuad)
        .Swing(0.7f, 1.5f, 2, Cheering + Lean(0, side: 14, head: -14) + Tail(0, 35), Cheering + Lean(0, side: -14, head: -14) + Tail(0, -35))
        .Spin("Hips", 0.05f, 0.55f, y: 360, ease: Ease.InOutSine).Loop(1.7f);

    public static readonly Clip Lose = new Take("Lose")
        .Swing(0, 1.6f, 1, Slumped + Crouch(14) + Head(16, -16), Slumped + Crouch(20) + Head(20, 16) + Howling)
        .Shake("Chest", 0.5f, 1.2f, x: 4).Loop();

    /// <summary>Rattles the bars, then sags.</summary>
    public static readonly Clip Caged = new Take("Caged")
        .Swing(0, 1, 3, Arms(-80, 15, 25) + Lean(8, head: -16) + Howling, Arms(-70, 15, 55) + Lean(-6, head: -16) + Howling)
        .At(1.5f, Slumped + Crouch(24)).Hold(2.6f).Loop(3);

    /// <summary>The seeker's three ways to pass the count: covering the eyes, counting, and peeking.</summary>
    public static readonly Clip[] Looks =
    [
        new Take("Look1").Swing(0, 1.2f, 1, Blindfolded + Lean(10, side: 7, head: 8), Blindfolded + Lean(10, side: -7, head: 8)).Loop(),
        new Take("Look2").Swing(0, 1, 1, Standing.Turn("ArmR", -75, 0, 30).Turn("ForearmR", -70) + Head(-10) + Smug,
            Standing.Turn("ArmR", -70, 0, 25).Turn("ForearmR", -5) + Lean(9, head: 6) + Wicked).Shake("FootL", 0, 1, x: -16, hertz: 2).Loop(),
        new Take("Look3").At(0, Peering + Lean(14, -40, head: -14) + Look(-20)).Hold(0.5f)
            .At(0.9f, Peering + Lean(14, 40, head: -14) + Look(20), Ease.OutBack).Hold(1.5f).Loop(2),
    ];

    /// <summary>
    /// Like Peering, a property computed on demand, so the initialiser of Looks can use it although
    /// it is declared further down.
    /// </summary>
    static Pose Blindfolded => Arms(-118, -8, 48) + Bliss;

    static Pose Peering => Standing.Turn("ArmR", -125, 0, 28).Turn("ForearmR", -60) + Suspicious;

    /// <summary>Rears up with the cage, brings it down, and gloats.</summary>
    public static Take Catch() => new Take("Catch")
        .At(0, Standing + Surprised)
        .At(0.4f, Arms(-160, 18, 10) + Lean(-20) + Airborne(0.25f) + Wicked, Ease.OutBack).Hold(0.58f)
        .At(0.75f, Arms(-70, 12, 5) + Lean(32, head: -25) + Crouch(36) + Wicked, Ease.InQuad)
        .At(CatchSeconds, Arms(10, 40, 80) + Lean(-14, head: -10) + Laughing, Ease.OutBack);

    /// <summary>Flinches from a knock.</summary>
    public static Take Knocked() => Hit("Knocked").At(0.35f, Slumped + Crouch(30) + Wince, Ease.InQuad).At(0.6f, Standing + Angry);

    /// <summary>Hops about, holding the foot that the mousetrap got.</summary>
    public static Take Snapped()
    {
        // Howls on one leg: the right one is folded up at hip and knee, and both hopping poses
        // start from this.
        var oneLeg = Arms(-55, 0, 30).Turn("LegR", -80).Turn("ShinR", 70) + Lean(14, head: -20) + Howling;
        // Five hops in 1.7 seconds, 0.34 each, made by raising the hips by 0.24 and letting them
        // down. The full turn over the same span ends where it began.
        return Hit("Snapped").Swing(0.4f, 2.1f, 5, oneLeg, oneLeg.Move("Hips", y: 0.24f)).Spin("Hips", 0.4f, 2.1f, y: 360).At(HitSeconds, Standing + Angry);
    }

    /// <summary>Is blown over backwards and lies there.</summary>
    public static Take Blasted()
    {
        // Tipping the hips by -84 lays the whole body back, and lowering them brings it down to
        // the floor.
        var flat = Arms(0, 85, 5).TurnBoth("Leg", -20, 0, 25).Turn("Hips", -84).Move("Hips", y: -0.16f) + Tail(0, 80) + Dizzy;
        // Hold takes a time on the clip's clock, not a length: he lies from 0.85 to 1.8. The leg
        // twitches from 1 to 1.7, inside that rest, and must stop before he gets up at 2.1.
        return Hit("Blasted").At(0.45f, Startled.Turn("Hips", -50) + Airborne(1), Ease.OutQuad).At(0.85f, flat, Ease.OutBounce).Hold(1.8f)
            .At(2.1f, Slumped + Crouch(45) + Dizzy).At(HitSeconds, Standing + Angry).Shake("LegR", 1, 1.7f, x: 14, hertz: 5);
    }

    /// <summary>Tugs at the leg that the jaws hold.</summary>
    public static Take Trapped() => Hit("Trapped")
        .Swing(0.45f, 2.1f, 3, Arms(-50, 5, 10) + Crouch(28) + Lean(42, head: 10) + Wince, Arms(-30, 60, 20).Turn("Hips", -22).Turn("LegR", 22) + Lean(-18) + Howling)
        .At(HitSeconds, Standing + Angry);

    /// <summary>Reels in circles.</summary>
    public static Take Dazed() => Hit("Dazed")
        .Cycles(0.45f, 2.1f, 2, angle => Arms(0, 48, 10) + Crouch(16) + Lean(20 * MathF.Sin(angle), side: 20 * MathF.Cos(angle))
            + Head(14 * MathF.Cos(angle), 0, -14 * MathF.Sin(angle)) + Ears(-40) + Dizzy)
        .At(HitSeconds, Standing + Angry);

    /// <summary>Stands stiff in mid-fright, then shivers free.</summary>
    public static Take Frozen() => Hit("Frozen").At(0.3f, Startled + Lips(Mouth.Grit)).Hold(2.1f).At(HitSeconds, Standing + Angry)
        .Shake("Hips", 1.3f, 2.2f, z: 4, hertz: 9);

    /// <summary>
    /// Its keys end at 0.16, so what a caller adds must come later; the earliest is Frozen, at 0.3.
    /// </summary>
    static Take Hit(string name) => new Take(name).At(0, Standing + Surprised).At(0.16f, Startled + Airborne(0.3f), Ease.OutQuad);
}
