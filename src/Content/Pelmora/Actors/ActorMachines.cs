/*
 * Builds the state machines that choose which clip an actor plays. Player and Npc both come from
 * Build, which turns one ordered table of stances into states, adds one-shot actions started by
 * triggers, and finally hands the table's conditions to the machine. They differ in what counts as
 * moving and in whether a parameter sets the speed of the run. Menu is put together separately
 * from three clips and the Win and Lose flags.
 */
using Murvilla.Pelmora;
using static Murvilla.Engine.Condition;

namespace Murvilla.Content.Pelmora;

/// <summary>The actors' state machines: the same clips, moved by the stick for the player and by "AIRun" for the others.</summary>
public static class ActorMachines
{
    const float HalfPush = 0.5f;

    public static readonly StateMachine Player =
        Build("Player", Above("Speed", HalfPush), Below("Speed", HalfPush), playbackRate: null);

    public static readonly StateMachine Npc = Build("Npc", On("AIRun"), Off("AIRun"), playbackRate: "Speed");

    public static readonly StateMachine Menu = new StateMachine("Menu")
        .State(ActorClips.Idle).State(ActorClips.Celebrate).State(ActorClips.Lose).Parameter("Character", ParameterKind.Int)
        .FromAny("Celebrate", On("Win")).FromAny("Lose", On("Lose"), Off("Win")).FromAny("Idle", Off("Win"), Off("Lose"));

    /// <summary>
    /// The order of the table settles overlaps: an actor with both "Caught" and "Rifle" set is
    /// caged, because that row comes first. A row that needs movement falls through when the actor
    /// stops, so "SpeedBooster" on a standing actor ends at Idle. "Look" counts from 1, so 0 picks
    /// none of the looks.
    /// </summary>
    static StateMachine Build(string name, Condition moving, Condition still, string? playbackRate)
    {
        // In order of precedence: an actor is in the first stance whose conditions hold.
        (Clip Clip, Condition[] When)[] stances =
        [
            (ActorClips.Celebrate, [On("Celebration")]),
            (ActorClips.Lose, [On("loose")]),
            (ActorClips.Caged, [On("Caught")]),
            .. ActorClips.Looks.Select((clip, i) => (clip, (Condition[])[Is("Look", i + 1)])),
            (ActorClips.Float, [On("FloatGhost")]),
            (ActorClips.Swim, [On("Swimming")]),
            (ActorClips.AimRun, [On("Rifle"), moving]),
            (ActorClips.Aim, [On("Rifle"), still]),
            (ActorClips.CarryRun, [On("Acquire"), moving]),
            (ActorClips.Carry, [On("Acquire"), still]),
            (ActorClips.Skate, [On("SpeedBooster"), moving]),
            (ActorClips.Run, [moving]),
            (ActorClips.Idle, [still]),
        ];

        // The rows are added backwards, so Idle is the first state and Celebrate the last;
        // precedence comes from the unreversed table passed to Stances.
        var machine = new StateMachine(name);
        foreach (var (clip, _) in Enumerable.Reverse(stances))
            machine.State(clip.Name, clip, speedParameter: clip == ActorClips.Run ? playbackRate : null);

        // "Throw" and "RifleFire" stay set until the next pick-up, so only a stance that holds something answers to them.
        machine.State(ActorClips.Throw, fade: 0.05f).State(ActorClips.Fire, fade: 0.05f).Then("Throw", "Idle").Then("Fire", "Idle")
            .Go("Carry", "Throw", On("Throw"), Off("Acquire")).Go("CarryRun", "Throw", On("Throw"), Off("Acquire"))
            .Go("Aim", "Fire", On("RifleFire"), Off("Rifle")).Go("AimRun", "Fire", On("RifleFire"), Off("Rifle"));

        AddAction(machine, "Catch", ActorClips.Catch()
            .On<AnimationEventReceiver>(ActorClips.CatchSeconds, actor => actor.AnimationEvent()).Once());
        AddHit(machine, "Hit", ActorClips.Knocked());
        AddHit(machine, "MouseTrap", ActorClips.Snapped());
        AddHit(machine, "BearTrap", ActorClips.Trapped());
        AddHit(machine, "Bomb", ActorClips.Blasted());
        AddHit(machine, "Daze", ActorClips.Dazed());
        AddHit(machine, "Freeze", ActorClips.Frozen());
        return machine.Stances([.. stances.Select(stance => (stance.Clip.Name, stance.When))]);
    }

    /// <summary>
    /// Movement goes off at the clip's start and on again at its full length, so the actor stands
    /// still for as long as the reaction plays.
    /// </summary>
    static void AddHit(StateMachine machine, string trigger, Take take) => AddAction(machine, trigger, take
        .On<AnimationEventReceiver>(0, actor => actor.DisableMovement())
        .On<AnimationEventReceiver>(take.Once().Length, actor => actor.EnableMovement()).Once());

    /// <summary>
    /// The state takes the clip's name, not the trigger's, so clip names must not clash within a
    /// machine.
    /// </summary>
    static void AddAction(StateMachine machine, string trigger, Clip clip) =>
        machine.State(clip, fade: 0.08f).FromAny(clip.Name, Trigger(trigger)).Then(clip.Name, "Idle");
}
