/*
 * Plays the lessons, hints and reminders as a new player meets them. Before stores which lessons
 * are still to come and stops at the menu. Newcomer then supplies the next step, Do carries it
 * out, and the loop ends when IsTaught sees the level's flag set. Leave breaks off a lesson in one
 * of three ways and brings the player back into the level. The remaining tests time the hints,
 * reminders and the video's countdown.
 */
namespace Murvilla.Prank.Tests;

public sealed class LessonTests
{
    /// <summary>
    /// Restart and Home are also the captions that Leave taps, by way of ToString, so renaming them
    /// breaks those taps.
    /// </summary>
    public enum Exit { Quit, Restart, Home }

    /// <summary>At the menu, about to play a level whose lessons are still to come.</summary>
    static Playtest Before(int level) => Playtest.Launch(() =>
    {
        // Nothing is stored for level 1, so the game starts as it would for a first-time player.
        if (level == 1)
            return;
        Playtest.StoreProgress(level, arcadeShowToo: false);
        PrefManager.isScratchTutorialShown = PrefManager.isScratchTutorialShownDone = false;
        PrefManager.IsTutorialCostumePanelUsed = false;
        // At level 2 the hint and throw lessons are still open. At level 4 they are marked as
        // done, which leaves only the scratch and costume lessons.
        PrefManager.isHintTutorialShown = level > 2;
        PrefManager.isTeacherThrowTutorial = PrefManager.isTeacherThrowTutorialCompleted = level > 2;
    }).PassSplash();

    static bool IsTaught(int level) => level switch
    {
        1 => PrefManager.isSwipeTutorialShown,
        2 => PrefManager.isTeacherThrowTutorial,
        _ => PrefManager.isScratchTutorialShown,
    };

    /// <summary>
    /// Each word gets the lesson's name in front, so "Step1:End" becomes "Tutorial3:Step1:End".
    /// Level 4 has two rows because it teaches two lessons, and each row looks only at events with
    /// its own prefix.
    /// </summary>
    [Theory]
    [InlineData(1, "Tutorial1",
        "Start OkButton:Tap Step1:Start Step1:End Step2:Start Step2:End Step3:Start Step3:End Step4:Start Step4:End End")]
    [InlineData(2, "Tutorial2", "Start Step1:Start Step1:End Step2:Start Step2:End Step3:Start Step3:End Step4:Start Step4:End End")]
    [InlineData(4, "Tutorial3", "Start Step1:Start Step1:End Step2:Start Step2:End End")]
    [InlineData(4, "Tutorial4", "Start Step1:Start Step1:End Step2:Start Step2:End End")]
    public void DoingWhatTheScreenSaysEndsALessonWithAllTheControlsBack(int level, string lesson, string steps)
    {
        using var game = Before(level);
        var player = new Newcomer(game);
        game.Tap("Play");
        while (!IsTaught(level))
            player.NextStep().Do();

        Assert.Equal(steps.Split(' ').Select(step => $"{lesson}:{step}"), game.DesignEvents.Where(path => path.StartsWith(lesson)));
        Assert.All(["Joystick", "LookRegion", "Jump", "Scratch", "Pause"], control => Assert.True(game.CanTap(control), control));
        game.Seconds(2);
        Assert.Equal(1, Level.taskNo);
        // Level 4's lesson leaves her in the free costume, but the list must still read "0":
        // wearing it does not make it owned.
        Assert.Equal((level == 4 ? CostumeManager.FreeCostume : 0, "0"), (CostumeTests.Shown, PrefManager.PurchaseCostumeNumber));
    }

    [Fact]
    public void TheThrowThatEndsTheFirstLessonCountsForItsTaskFirst()
    {
        using var game = Before(1);
        var player = new Newcomer(game);
        game.Tap("Play");
        while (!IsTaught(1))
            player.NextStep().Do();

        AssertInOrder(game.DesignEvents, "Gameplay:TutorialLevel:TaskEnd1", "Tutorial1:Step4:End", "Tutorial1:End");
        // The next objective starts at zero, so the throw that ended the lesson is not counted a
        // second time.
        Assert.Contains("(0/3)", Screens.objectiveText.Text);
    }

    [Fact]
    public void LevelTwoTeachesOneLessonAtATimeTheHintFirst()
    {
        const string Walk = "Push the stick or hold W to walk";
        using var game = Before(2);
        game.Tap("Play");
        game.UntilPastAds(() => game.Shows("Lost, whiskers?"), 30);
        // Gives the throw lesson time to show itself too early. Its prompt, colliders and arrow
        // must all stay away until the hint has been used.
        game.Seconds(2);
        Assert.True(game.Shows(Screens.HintTutorial));
        Assert.False(game.Shows(Walk) || Level.collidersForTutorial!.Active || Level.arrow!.Active);
        Assert.DoesNotContain("Tutorial2:Start", game.DesignEvents);

        game.Press(Key.H);
        game.Until(() => game.Shows("Task Items have been highlighted!"), 3);
        Assert.True(game.Shows(Walk) && !game.Shows(Screens.HintTutorial));
        Assert.Contains("Tutorial2:Start", game.DesignEvents);
        game.Until(() => game.Shows("Now I will teach you how to throw things on Quillith"), 8);
    }

    [Theory]
    [InlineData(1, Exit.Quit)]
    [InlineData(1, Exit.Restart)]
    [InlineData(1, Exit.Home)]
    [InlineData(2, Exit.Quit)]
    [InlineData(2, Exit.Restart)]
    [InlineData(2, Exit.Home)]
    [InlineData(4, Exit.Quit)]
    [InlineData(4, Exit.Restart)]
    [InlineData(4, Exit.Home)]
    public void LeavingAtEveryStepOfALessonLeavesALevelThatCanBeFinished(int level, Exit exit)
    {
        using var game = Before(level);
        var player = new Newcomer(game);
        // Resume is entered beforehand, so that step is always carried out and never used as a
        // point to leave from.
        var leftAt = new HashSet<string> { "Resume" };
        game.Tap("Play");
        while (!IsTaught(level))
        {
            var step = player.NextStep();
            // The order of the conditions matters. A prompt is recorded only if leaving is
            // possible, so one that cannot be paused yet may still be left later. Add returns
            // false the second time, so the step is then done and the lesson moves on.
            if ((exit == Exit.Quit || game.CanTap("Pause")) && leftAt.Add(step.Prompt))
                Leave(game, exit);
            else
                step.Do();
        }

        // Resume is one of the entries, so this asks for at least two real prompts that were left.
        Assert.True(leftAt.Count > 2);
        game.Cat.FinishLevel();
    }

    /// <summary>Where no ad follows the video counts down to nothing: see <see cref="AdNoticeTests"/>.</summary>
    [Fact]
    public void AVideoCountsDownToItsAd()
    {
        using var game = Before(1);
        game.Seconds(2);
        Constant.FirstTimeAdShow = true;
        game.Tap("Play");
        game.Until(() => game.Shows("Ad will show in 5..."));
        // The count drops once a second, so 4.2 seconds after 5 it reads 1 and the ad is still to
        // come. The 1.5 seconds allowed below cover the rest.
        game.Seconds(4.2f);
        Assert.True(game.Shows("Ad will show in 1...") && game.Ad is null);
        game.CloseAd(withinSeconds: 1.5f);
        game.Until(() => game.Shows("Letter"), 1);
    }

    [Fact]
    public void ALaterHintCostsAnAdAndAnIdlePlayerIsRemindedOnceInAWhile()
    {
        const string Reminder = "don’t get distracted";
        using var game = Playtest.AtLevel(1);
        var glows = Level.CurrentTask!.taskRelatedItems!.GetAll<Highlight>();
        game.Until(() => game.Shows(Reminder), 17);
        game.Seconds(6);
        // An idle player's reminder goes away by itself and, unlike a hint, must not light up the
        // items.
        Assert.False(game.Shows(Reminder) || glows.Exists(glow => glow.Enabled));

        game.Press(Key.H);
        game.WatchAd();
        game.Until(() => game.Shows("Task Items have been highlighted!"), 3);
        Assert.All(glows, glow => Assert.True(glow.Enabled));
    }

    [Fact]
    public void AReminderDueUnderTheCostumePanelWaitsForItToClose()
    {
        const string Reminder = "don’t get distracted";
        using var game = Undisturbed(1);
        game.Press(Key.C);
        // Longer than the 17 seconds within which an idle player is reminded, so the reminder
        // falls due while the panel is open.
        game.Seconds(20);
        Assert.True(BullDogInstructions.instance!.IsAway);

        game.Press(Key.Escape);
        game.Until(() => game.Shows(Reminder), 4);
    }

    [Fact]
    public void AHintForAScratchPointsOutTheButtonOnceThereIsAnAd()
    {
        using var game = Playtest.AtLevel(4);
        game.Tap("Hint");
        Assert.True(game.Shows("Ad Not Available"));
        // The first tap found no ad, and these seconds give one time to load before the second
        // tap.
        game.Seconds(3);
        game.Tap("Hint");
        game.WatchAd();

        var glow = Screens.scratchBtn.Require<Image>();
        game.Until(() => glow.Enabled && Screens.scratchBtn.LocalScale.X > 1.4f, 2);
        game.Until(() => !glow.Enabled, 2);
        // The button grows beyond 1.4 while it glows and must come to rest at exactly 1.2, or
        // repeated hints could leave it at another size.
        Assert.Equal(1.2f, Screens.scratchBtn.LocalScale.X);
    }

    static void Leave(Playtest game, Exit exit)
    {
        if (exit == Exit.Quit)
        {
            game.Relaunch();
            game.PassSplash();
        }
        else
        {
            game.Tap("Pause");
            game.Tap(exit.ToString());
        }

        // Restart leads straight back into the level, while the other two ways end at the menu and
        // need Play.
        if (exit == Exit.Restart)
            return;
        game.UntilPastAds(() => game.CanTap("Play"));
        game.Tap("Play");
    }
}
