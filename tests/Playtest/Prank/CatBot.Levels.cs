/*
 * Plays whole levels by turning the flags of the current task into what a player would do.
 * FinishLevel follows a lesson if one is showing, then calls FinishTask until Level.CurrentTask is
 * null. FinishTask repeats Attempt, which picks one course of action and does not check whether it
 * worked; only a change of CurrentTask counts as success. Progress is read from the game's own
 * state, so nothing is remembered here between calls.
 */
using Murvilla.Content.Prank;
using Murvilla.Foundation;
using Murvilla.Prank;

namespace Murvilla.Testing;

public sealed partial class CatBot
{
    /// <summary>Follows whichever guided lesson is showing.</summary>
    public void FollowLesson()
    {
        // Does nothing when no branch fits, so FinishLevel can call it without asking whether
        // there is a lesson.
        if (!PrefManager.isSwipeTutorialShown)
        {
            WalkAheadUntil(() => Screens.cameraSwipeTutorial.Active);
            AimAt(Nearest(item => item.itemName == ItemsEnums.Tutorial)!.Node.Position);
            game.Tap(Paws.pickButton);
            Throw();
        }
        else if (PrefManager.isTeacherThrowTutorialShowing)
        {
            WalkAheadUntil(() => Screens.PickButtonHandTutorial.Active);
            game.Tap(Paws.pickButton);
            game.DragToLook(new Vector2(0, 10), frames: 10);
            Throw();
            game.Seconds(1);
        }
        else if (PrefManager.isTeacherScratchTutorialShowing)
        {
            WalkAheadUntil(() => Screens.scratchBtn.Active);
            game.Tap(Screens.scratchBtn);
            game.Seconds(0.5f);
        }
    }

    /// <summary>Does the level's tasks until none is left.</summary>
    public void FinishLevel()
    {
        FollowLesson();
        while (Level.CurrentTask is not null)
            FinishTask();
        game.Until(() => Level.allTasksCompleted);
    }

    /// <summary>
    /// Needs a current task. A task may take several attempts, since one attempt throws or
    /// scratches once.
    /// </summary>
    public void FinishTask()
    {
        var task = Level.CurrentTask!;
        for (var tries = 0; Level.CurrentTask == task; tries++)
        {
            // Allows the target plus seven attempts: with a target of 3, ten run and the eleventh
            // pass fails the test.
            if (tries > task.Progress.Target + 6)
                throw game.Failure($"The cat at {Position} cannot finish \"{task.taskDescription}\".");
            Attempt(task);
        }
    }

    /// <summary>Breaks whatever is nearest.</summary>
    public void SmashSomething()
    {
        Fetch(item => item.isBreakable);
        Throw();
    }

    public void ClimbFridge()
    {
        WalkTo(Spots.FridgeClimb[0], within: 0.2f);
        foreach (var step in Spots.FridgeClimb[1..])
        {
            // JumpTo presses its key only once, so the controls must be back before each jump.
            SitOutInterruptions();
            JumpTo(step);
        }
    }

    /// <summary>Breaks a vase in the dog's room and hides.</summary>
    public void FrameTheDog()
    {
        var room = Spots.DogArea.Center with { Y = 0 };
        // Chosen by distance to the dog's room, not to the cat, and before the cat walks off for
        // the vase.
        var spot = NearestHidingSpot(room);
        Fetch(ItemsEnums.Vase);
        WalkTo(Spots.Start(Room.LivingRoom).Position);
        WaitUntil(() => IsTeacherCalm);
        AimAt(Position + (room - Position).Normalized * 0.5f);
        Throw();
        HideIn(spot);
        game.Seconds(1);
        // The second spent hiding comes first because WaitUntil returns at once if she is still
        // calm from before the crash.
        WaitUntil(() => IsTeacherCalm || IsLevelOver, seconds: 60);
        if (!IsLevelOver)
            ComeOut();
    }

    public void PressArcade()
    {
        WalkTo(() => Spots.AtTheArcade.Position, () => Screens.arcadeMachineButton.Node.Active);
        Tap(Screens.arcadeMachineButton.Node);
    }

    /// <summary>
    /// The first flag that is set decides; a task with none of them is taken for the arcade task.
    /// </summary>
    void Attempt(Tasks task)
    {
        if (task.throwOrBrakeItems)
        {
            FetchAndThrow(task.thrownItemName[0]);
        }
        else if (task.throwItemsOnTeacher)
        {
            Fetch(task.thrownItemName[0]);
            WaitUntil(() => IsTeacherCalm);
            ThrowAtTeacher();
        }
        else if (task.shouldBurstBallon)
        {
            // The balloon is picked once, but its bounds are read anew at each step, so the cat
            // follows it if it moves.
            var balloon = Nearest(item => item.Node.Tag == Tags.Balloon)!.Node.Require<Shape>();
            ScratchAt(() => balloon.Bounds.Center);
        }
        else if (task.shouldScratchTeacher)
        {
            WaitUntil(() => IsTeacherCalm);
            ScratchTeacher();
        }
        else if (task.shouldClimbOnRefrigerator)
        {
            ClimbFridge();
        }
        else if (task.isDogTask)
        {
            FrameTheDog();
        }
        else
        {
            PressArcade();
            game.Frames(5);
            if (game.Ad is not null)
                game.WatchAd();

            // One ad is not enough to get in, and a level that ends at the machine waits for the cat to go.
            WalkTo(() => Level.playerSpawnPoint.Position, () => !Screens.arcadeMachineButton.Node.Active);
        }
    }
}
