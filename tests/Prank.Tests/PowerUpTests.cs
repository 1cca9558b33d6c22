/*
 * Each power-up is taken for an ad and then thrown, or swung in the case of the bat, and the tests
 * follow it until it is used up. They check the gag it sets off, the props it may break and the
 * state it leaves behind: the teacher on her rounds, the flags cleared and the task still
 * possible. Static flags in Constant and Manager tell when a gag, the bat or a turn of the camera
 * is over, so the tests wait on those before they judge the outcome. The last ones cover each
 * level with each power-up, and a game without ads.
 */
namespace Murvilla.Prank.Tests;

public sealed class PowerUpTests
{
    [Theory]
    [InlineData(AbilityType.Balloon)]
    [InlineData(AbilityType.Cake)]
    [InlineData(AbilityType.Iron)]
    [InlineData(AbilityType.FireBurger)]
    [InlineData(AbilityType.Bomb)]
    public void AGagRunsFromItsAdToHerRounds(AbilityType type)
    {
        using var game = Undisturbed(1);
        game.Cat.TakePowerUp(type);
        var powerUp = game.Cat.Paws.pickedItem!;
        game.Cat.ThrowAtTeacher();
        Assert.True(Teacher.isAbilityAnimationIsPlaying);
        Assert.Equal(type == AbilityType.Bomb, Scenes.Find<RagdollTrigger>() is not null);

        var fastest = 0f;
        // The condition also serves as a probe: it notes her top speed each time it is asked,
        // until the gag ends or 40 seconds are up.
        game.Until(() =>
        {
            fastest = Math.Max(fastest, Teacher.NavAgent.Velocity.Length());
            return !Teacher.isAbilityAnimationIsPlaying;
        }, 40);
        // The burger alone sends her running, so the speed must pass 2 for it and stay at or below
        // 2 for the others.
        Assert.Equal(type == AbilityType.FireBurger, fastest > 2);
        Assert.True(powerUp.IsDestroyed);
        AssertBackOnHerRounds(game);
        Assert.False(Constant.isBombEnable);
        var prefix = $"GamePlay:PowerUp:{type}";
        AssertInOrder(game.DesignEvents, prefix, $"{prefix}:Tap", $"{prefix}:rAdDisplayed", $"{prefix}:ThrowPowerUp");
    }

    [Fact]
    public void AGagThrownFromCloseByTurnsTheViewToHerFaceAndGivesItBack()
    {
        using var game = Undisturbed(1);
        game.Cat.TakePowerUp(AbilityType.Cake);
        var (face, view) = (Teacher.NormalModel["Skull"], Manager.playerController.m_Camera);
        var (taken, facedHer) = (false, false);
        var play = game.RunFrame;
        // The wrapper runs the normal frame first and looks at the result afterwards. It goes in
        // before the throw, so that no frame of the gag is missed. Her face is looked for only
        // once the view has been taken over and given back, and one frame with it in the picture
        // is enough. In a picture 720 pixels high, her skull must then lie between 108 and 432.
        game.RunFrame = seconds =>
        {
            play(seconds);
            if (Manager.playerCameraCanRotateExternally && Teacher.isAbilityAnimationIsPlaying)
                taken = true;
            else if (taken && !facedHer)
                facedHer = IsInView(view.WorldToScreen(face.Position));
        };
        game.Cat.ThrowAtTeacher();
        game.Seconds(0.5f);
        Assert.True(taken && facedHer);
        Assert.False(Manager.playerCameraCanRotateExternally);

        // Her whole head, not only its middle: from close by the dress filled the view.
        static bool IsInView(Vector3 pixel) =>
            pixel.Z > 0 && pixel.X > 0 && pixel.X < Screen.Width && pixel.Y > Screen.Height * 0.15f && pixel.Y < Screen.Height * 0.6f;
    }

    [Fact]
    public void TheFirstGagAfterTheScratchingLessonLetsTheCatOffAndSheCanBeScratchedAgain()
    {
        // The flag is cleared before launch, so the scratching lesson still counts as open and the
        // gag has to be what closes it.
        using var game = Undisturbed(4, () => PrefManager.isScratchTutorialShownDone = false);
        game.Cat.TakePowerUp(AbilityType.Cake);
        game.Cat.ThrowAtTeacher();
        game.Until(() => PrefManager.isScratchTutorialShownDone, 20);
        Assert.False(Teacher.HasGrudge);
        game.Cat.FinishTask();
    }

    [Fact]
    public void APowerUpThatMissesHerOrHitsHerWhileSheMendsIsGoneWithoutAGag()
    {
        using var game = Undisturbed(3);
        game.Press(Key.Enter);
        // With the boss clock paused, the long waits below cannot run the level out of time.
        Manager.levelTimer.PauseTimer();
        foreach (var (type, throwAtHer) in (ReadOnlySpan<(AbilityType, bool)>)[(AbilityType.Cake, false), (AbilityType.Iron, true)])
        {
            // Two to mend, so that she is still at it when the cat comes back with the power-up.
            game.Cat.SmashSomething();
            if (throwAtHer)
                game.Cat.SmashSomething();
            game.Cat.TakePowerUp(type);
            var powerUp = game.Cat.Paws.pickedItem!;
            if (throwAtHer)
            {
                // The walk ends only when she is mending and less than 1.8 away, so the iron hits
                // her in the middle of the work.
                game.Cat.WalkTo(() => Teacher.Node.Position, () => Constant.isRepaired && game.Cat.DistanceTo(Teacher.Node.Position) < 1.8f);
                game.Cat.ThrowAtTeacher();
            }
            else
            {
                // Aiming half a metre ahead of the cat's own feet makes the throw fall short of
                // her.
                game.Cat.AimAt(game.Cat.Position + game.Cat.Node.Forward * 0.5f);
                game.Cat.Throw();
                game.Seconds(1);
            }

            Assert.False(Teacher.isAbilityAnimationIsPlaying || Teacher.hitByAbility);
            game.Seconds(2);
            Assert.True(powerUp.IsDestroyed);
        }

        // The meter that the smashed props filled must come back to zero, which shows that she was
        // not left stuck by either power-up.
        game.Cat.WaitUntil(() => Screens.smoothSlider.targetValue == 0, seconds: 60);
    }

    [Fact]
    public void ABombThatMissesHerBreaksFivePropsAtMost()
    {
        using var game = Undisturbed(1);
        // The props are collected before anything breaks, so the count at the end covers the same
        // set.
        var props = Level.Node.GetAll<PickableItem>();
        game.Cat.TakePowerUp(AbilityType.Bomb);
        // The bomb waits until she is far along the X axis, so that the blast at the kitchen table
        // misses her.
        game.Cat.WaitUntil(() => Teacher.Node.Position.X > 9, seconds: 200);
        game.Cat.Approach(() => Spots.KitchenTable[0] + Vector3.Up * 0.1f);
        game.Cat.AimAt(game.Cat.Position + game.Cat.Node.Forward * 0.3f);
        game.Cat.Throw();
        game.Seconds(1);
        // One second after the throw a single bomb is there with its fuse sounding; the props are
        // counted 2.5 seconds later, when it has gone off.
        Assert.Single(Scenes.FindAll<BombPowerup>(), bomb => bomb.fuseSound!.IsPlaying);
        game.Seconds(2.5f);
        Assert.Equal(5, props.Count(prop => prop.IsInPieces));
        Assert.False(Constant.isBombEnable);
    }

    [Fact]
    public void TheBatBreaksFivePropsAndIsPutAway()
    {
        using var game = Undisturbed(1);
        var props = Level.Node.GetAll<PickableItem>();
        game.Cat.TakePowerUp(AbilityType.BaseballBat);
        var (swing, hit) = (game.Cat.Paws.batInHand["Swing"].Require<AudioSource>(), game.Cat.Paws.batInHand["Hit"].Require<AudioSource>());
        for (var left = 5; left > 0; left--)
        {
            // The counter is read before the swing, so it runs from 5 down to 1 and disappears
            // after the fifth hit.
            Assert.Equal($"{left}", Screens.ballHitCountText.Text);
            game.Cat.Approach(game.Cat.Nearest(item => item.itemName == ItemsEnums.Mug)!);
            game.Tap("Pick");
            Assert.True(swing.IsPlaying && hit.IsPlaying, $"The swing and the hit should sound with {left} hits left.");
        }

        game.Seconds(1);
        Assert.Equal(5, props.Count(prop => prop.IsInPieces));
        Assert.False(game.Cat.Paws.batInHand.Active || Screens.ballHitCounter.Active);

        // That was every mug of the task, and none of them counted.
        game.Seconds(5);
        // The task needs mugs, so it can be finished only if there are mugs to fetch again after
        // the wait.
        game.Cat.FinishTask();
    }

    public static TheoryData<int, AbilityType> EveryLevelWithEveryPowerUp()
    {
        var rows = new TheoryData<int, AbilityType>();
        // Rows are built from the level count and the enum, so a new level or power-up is covered
        // without an edit here. None is left out because it is no power-up.
        foreach (var level in Enumerable.Range(1, Constant.totalLevels))
        {
            foreach (var type in Enum.GetValues<AbilityType>().Where(type => type != AbilityType.None))
                rows.Add(level, type);
        }

        return rows;
    }

    /// <summary>
    /// In every level of the campaign, a power-up taken at once and used up leaves the first task within the cat's reach, and
    /// the boss's meter too.
    /// </summary>
    [Theory, MemberData(nameof(EveryLevelWithEveryPowerUp))]
    public void NoPowerUpMakesALevelImpossible(int level, AbilityType type)
    {
        using var game = Undisturbed(level);
        if (level == LevelManager.BossLevel)
            game.Press(Key.Enter);
        game.Cat.TakePowerUp(type);
        if (type == AbilityType.BaseballBat)
        {
            // The bat stays in the paws and is used up by hits, so it cannot take the path of the
            // others, which are thrown once and then waited out.
            SwingTheBatUntilItIsPutAway(game);
        }
        else
        {
            game.Cat.ThrowAtTeacher();
            game.Cat.WaitUntil(() => CatBot.IsTeacherCalm, 60);
        }

        if (level == LevelManager.BossLevel)
        {
            // The boss level is judged by its meter and not by a task: one more smashed prop must
            // raise the target above the value read here within three seconds.
            var meter = Screens.smoothSlider.targetValue;
            game.Cat.SmashSomething();
            game.Until(() => Screens.smoothSlider.targetValue > meter, 3);
        }
        else
        {
            game.Cat.FinishTask();
        }
    }

    /// <summary>Swings at whatever breaks, nearest first, until the bat is gone.</summary>
    static void SwingTheBatUntilItIsPutAway(Playtest game)
    {
        for (var swings = 0; Constant.isBatEnable; swings++)
        {
            // Three passes are allowed beyond the hits of the bat, for swings that miss or find
            // nothing to hit. With a batHitCount of 5, passes 0 to 8 run and the next one fails
            // the test.
            if (swings > Constant.batHitCount + 3)
                throw game.Failure("The bat stays in the paws, and the pick button only swings it.");
            // When nothing breakable is found, the pass only waits a second, but it still counts
            // towards the limit.
            if (game.Cat.Nearest(item => item.isBreakable) is { } prop)
            {
                game.Cat.Approach(prop);
                game.Tap(game.Cat.Paws.pickButton);
            }

            game.Seconds(1);
        }
    }

    [Fact]
    public void WithoutAnAdThePowerUpStays()
    {
        using var game = Playtest.Launch(() => Playtest.StoreProgress(1)).WithNoAds().PassSplash();
        game.TapWhenReady("Play");
        game.WaitForLevel();
        game.Cat.Approach(game.Cat.Nearest(item => item.isAbility)!);
        game.Tap("Take it");
        // The refusal must leave the button usable, so that the player can try again, and the paws
        // must stay empty.
        Assert.True(game.Shows("Ad Not Available.. Try Again!") && game.CanTap("Take it"));
        Assert.False(game.Cat.Paws.m_Pick);
    }
}
