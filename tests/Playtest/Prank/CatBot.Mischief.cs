/*
 * Handles props, the teacher and hiding spots. The usual path is Nearest to choose, Approach to
 * walk up and aim, then a tap on the button that the game shows. Paws.m_Pick says whether the cat
 * holds something: Fetch loops until it is set, and Throw until it is cleared. Both also return
 * when the level ends, so their return alone does not prove a catch or a throw.
 */
using Murvilla.Prank;
using Murvilla.Services;

namespace Murvilla.Testing;

public sealed partial class CatBot
{
    const float MendingSeconds = 6f;

    static LevelData Level => LevelManager.Instance!.currentLevel!;
    static AiLocomotion Teacher => Manager.teacherAiLocomotion;

    /// <summary>She is on her rounds, and the next hit will count.</summary>
    public static bool IsTeacherCalm =>
        Teacher is { HasGrudge: false, IsBatting: false, isAbilityAnimationIsPlaying: false, HitBox.Enabled: true };

    /// <summary>The nearest whole prop that fits.</summary>
    public PickableItem? Nearest(Func<PickableItem, bool> fits) => Scenes.FindAll<PickableItem>()
        .Where(item => item.Node.Tag is Tags.Item or Tags.Balloon or Tags.PowerUp && item.Node.Get<Shape>() is { Enabled: true })
        .Where(fits)
        .MinBy(item => DistanceTo(item.Node.Position));

    /// <summary>Walks up to something and puts the crosshair on it.</summary>
    public void Approach(Func<Vector3> point, float within = Reach)
    {
        // Distance is measured from the eye, and the point must be in sight too. WalkTo may give
        // up before both hold, and the cat then aims from where it stands.
        WalkTo(point, () => Vector3.Distance(Controller.Eye.Position, point()) <= within && Controller.CanSee(point()));
        AimAt(point);
    }

    public void Approach(PickableItem item, float within = Reach) =>
        Approach(() => item.Node.Require<Shape>().Bounds.Center, within);

    public void Fetch(ItemsEnums kind) => Fetch(item => item.itemName == kind);

    public void Fetch(Func<PickableItem, bool> fits)
    {
        // Once the last of a task's props is broken they all come back, a few seconds later.
        for (var deadline = Time.Now + MendingSeconds; Nearest(fits) is null && Time.Now < deadline; game.Frames())
            SitOutInterruptions();

        // Props already tried are passed over while another fits. With two vases, the second try
        // goes to the other one and the third to whichever is nearest again.
        var given = new HashSet<PickableItem>();
        for (var tries = 0; !Paws.m_Pick && !IsLevelOver; tries++)
        {
            // Fails after twelve tries, or at once if nothing fits even after the wait above.
            if (tries == 12 || (Nearest(item => fits(item) && !given.Contains(item)) ?? Nearest(fits)) is not { } item)
                throw game.Failure($"The cat at {Position} cannot fetch what it wants.");
            given.Add(item);
            // A first try that failed may have been made from too far off, so later ones go
            // nearer.
            Approach(item, tries == 0 ? Reach : 1.1f);
            SitOutInterruptions();
            // The crosshair may have landed on something else, so the button is tapped only if the
            // selected prop fits; it need not be the one approached.
            if (!IsLevelOver && Paws.selectedItem is { } aimedAt && fits(aimedAt))
                game.Tap(Paws.pickButton);
        }
    }

    /// <summary>Walks up to a power-up in the house, and watches its ad.</summary>
    public void TakePowerUp(AbilityType type)
    {
        var powerUp = Nearest(item => item.Node.Get<PowerupTrigger>()?.abilityType == type)!;
        // The ad is made sure of before the walk, because the button is of use only if WatchAd has
        // one to play.
        WaitUntil(() => MediationHandler.Instance.IsRewardedAdReady() || MediationHandler.Instance.Is2ndRewardedAdReady());
        Approach(powerUp);
        Tap(Screens.AbilityButton);
        game.WatchAd();
        game.Seconds(0.2f);
    }

    /// <summary>Throws what it holds, wherever it is looking.</summary>
    public void Throw()
    {
        // With empty paws this returns at once. Otherwise it taps up to five times, checking after
        // each whether the prop has left the paws.
        for (var tries = 0; Paws.m_Pick && !IsLevelOver; tries++)
        {
            if (tries == 5)
                throw game.Failure("The cat cannot throw.");
            SitOutInterruptions();
            game.TapAt(new Vector2(0, 60));
            game.Frames();
        }
    }

    public void FetchAndThrow(ItemsEnums kind, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Fetch(kind);
            Throw();
        }
    }

    /// <summary>Throws what it holds at her from close by.</summary>
    public void ThrowAtTeacher()
    {
        // Walks up at least once and at most six times. The walk ends within 1.4, but after aiming
        // 1.9 will do, so that a small step of hers does not start it all over. After the sixth
        // round it throws regardless.
        for (var tries = 0; tries == 0 || (tries < 6 && !HasClearShot(within: 1.9f)); tries++)
        {
            WalkTo(Chest, () => HasClearShot(within: 1.4f));
            AimAt(Chest);
        }

        Throw();
        game.Seconds(0.6f);

        static Vector3 Chest() => Teacher.Node.Position + Vector3.Up;

        bool HasClearShot(float within)
        {
            // A clear line to her middle is not enough: both sides of her, 0.4 to the left and
            // right, must be seen, and a sphere of radius 0.24 must pass the house without
            // touching it.
            var (from, way) = (Controller.Eye.Position, Chest() - Controller.Eye.Position);
            return way.Length() < within
                && Controller.CanSee(Chest() + Node.Right * 0.4f)
                && Controller.CanSee(Chest() - Node.Right * 0.4f)
                && !Physics.CastSphere(from, 0.24f, way.Normalized, out _, way.Length(), PrankLayers.House, hitTriggers: false);
        }
    }

    public void ScratchAt(Func<Vector3> point)
    {
        Approach(point, 1.05f);
        Tap(Screens.scratchBtn);
        game.Seconds(0.4f);
    }

    public void ScratchTeacher() => ScratchAt(() => Teacher.Node.Position + Vector3.Up);

    public void HideIn(HidingSpot spot)
    {
        var hiding = Node.Require<HideSystem>();
        // Waits for this very spot to be the current one, since the hide button alone could belong
        // to a neighbouring spot.
        WalkTo(() => spot.Node.Require<Shape>().Bounds.Center, () => hiding.currentHidingSpot == spot && hiding.hideButton.Active);
        Tap(hiding.hideButton);
    }

    public void ComeOut() => Tap(Node.Require<HideSystem>().unhideButton);

    /// <summary>
    /// Measures from the given place, not from the cat. The scene must have a hiding spot.
    /// </summary>
    public HidingSpot NearestHidingSpot(Vector3 to) =>
        Scenes.FindAll<HidingSpot>().MinBy(spot => Vector3.Distance(spot.Node.Position, to))!;
}
