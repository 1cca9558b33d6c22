/*
 * Wires the clips of Quillith's other classes into one state machine, built once and held in
 * Default. Movement is the hub: it blends idle, walk and chase by speed, and the hits, gags and
 * clearing clips return to it when they finish. Triggers can break in from any state, while
 * numbered parameters choose among chores, hits and tempers.
 */
using Murvilla.Prank;
using static Murvilla.Engine.Condition;

namespace Murvilla.Content;

/// <summary>The states of Quillith's animator. Costumes replace some of its clips.</summary>
public static class QuillithMachine
{
    const string Movement = "Movement";

    /// <summary>A hit must show in the very frame that it lands.</summary>
    const float Snap = 0.04f;

    /// <summary>
    /// Slower than Snap, since a chore begins at leisure. The chores get no way back to Movement
    /// here, and they loop.
    /// </summary>
    const float ChoreFade = 0.3f;

    public static readonly StateMachine Default = Build();

    static StateMachine Build()
    {
        // States go by their clips' names, so the strings given to FromAny, Then and Go must match
        // those names exactly.
        var machine = new StateMachine("Quillith")
            .Mix(Movement, "Speed",
                (0f, QuillithWalks.Idle), (AiLocomotion.WalkSpeed, QuillithWalks.Walk),
                (AiLocomotion.ChaseSpeed, QuillithWalks.Chase))
            .Parameter("State", ParameterKind.Int).Parameter("Animator_States", ParameterKind.Int)
            .State(BurgerGag.Eat, Snap).FromAny("Burger", Trigger("BurgerAbility")).Then("Burger", "Blast")
            .State(BurgerGag.Blast, Snap).State(BurgerGag.Run, Snap)
            .State(QuillithReactions.Gloat).State(QuillithReactions.Menace)
            .State(QuillithReactions.DustOff).Then("DustOff", Movement);

        // The game plays chores by name; a staged scene asks for them by number.
        foreach (var (index, chore) in QuillithChores.All.Index())
            machine.State(chore, ChoreFade).Go(Movement, chore.Name, Is("Anim", index + 1));

        // The place in this array is the value of "AngryReaction", and in the next one that of
        // "HitAnim". Reordering either changes which clip a number plays.
        Clip[] tempers = [QuillithReactions.Stamp, QuillithReactions.BoilOver];
        Clip[] hits = [QuillithReactions.Bonk, QuillithReactions.Startle];
        foreach (var temper in tempers)
            machine.State(temper).Then(temper.Name, Movement);
        foreach (var (number, hit) in hits.Index())
        {
            machine.State(hit, Snap).FromAny(hit.Name, Trigger("Hit"), Is("HitAnim", number));
            // A hit leads to the temper that was chosen, and that to Movement. With "HitAnim" 1
            // and "AngryReaction" 0 she plays Startle, then Stamp, then walks on.
            foreach (var (choice, temper) in tempers.Index())
                machine.Then(hit.Name, temper.Name, Is("AngryReaction", choice));
        }

        (string Trigger, Clip Clip, float Fade)[] oneOffs =
        [
            ("BalloonAbility", QuillithGags.Balloon, Snap),
            ("CakeAbility", QuillithGags.Cake, Snap),
            ("IronAbility", QuillithGags.Iron, Snap),
            ("CatScratch", QuillithReactions.Scratched, Snap),
            ("HitBat", QuillithReactions.SwingBat, 0.1f),
            ("LookAround", QuillithReactions.LookAround, 0.2f),
            ("Collect", QuillithChores.Sweep, 0.2f),
            ("Collect2", QuillithChores.Scoop, 0.2f),
        ];
        // The trigger's name may differ from the clip's: "BalloonAbility" starts the state
        // "Balloon".
        foreach (var (trigger, clip, fade) in oneOffs)
            machine.State(clip, fade).FromAny(clip.Name, Trigger(trigger)).Then(clip.Name, Movement);
        return machine;
    }
}
