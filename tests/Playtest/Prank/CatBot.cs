/*
 * Moves the cat and keeps it playable, for the tasks and pranks built on top. Each loop lets
 * SitOutInterruptions clear ads and offers, looks at where the cat is now, sends pointer input
 * through the Playtest and runs frames, which is what makes time pass. There is a single pointer:
 * walking keeps it down on the joystick, and a tap or a drag to look lets go of it first. Most
 * loops end quietly when the level is over, so callers that go on must check IsLevelOver.
 */
using Murvilla.Prank;

namespace Murvilla.Testing;

/// <summary>Plays the cat as a player would: by the joystick along navigation paths, by dragging to aim, and by taps.</summary>
public sealed partial class CatBot(Playtest game)
{
    /// <summary>
    /// Longest distance from the eye at which Approach is content, unless told otherwise.
    /// </summary>
    const float Reach = 1.5f;
    /// <summary>
    /// A corner nearer than this counts as passed.
    /// </summary>
    const float CornerDistance = 0.16f;
    const float MostTurnPerDrag = 60f;
    const float StuckSeconds = 0.7f;

    /// <summary>
    /// Handed to every path search and read right after it, so its content holds only until the
    /// next NextCorner.
    /// </summary>
    readonly List<Vector3> corners = [];

    public Node Node => Manager.player;
    public Vector3 Position => Node.Position;
    public ObjectPicker Paws => Node.Require<ObjectPicker>();

    static GameManager Manager => GameManager.instance!;
    static UIManager Screens => UIManager.instance!;

    FirstPersonController Controller => Manager.playerController;
    bool IsLevelOver => Manager.isLevelCompleted;

    /// <summary>
    /// Height is ignored, so a place above or below the cat counts as reached.
    /// </summary>
    public void WalkTo(Vector3 place, float within = 0.3f) => WalkTo(() => place, () => DistanceTo(place) <= within);

    /// <summary>Walks towards a goal, which may move, until it is content or can get no nearer.</summary>
    public void WalkTo(Func<Vector3> goal, Func<bool> isThere, float seconds = 90)
    {
        var (checkedAt, checkedFrom) = (Time.Now, Position);
        for (var deadline = Time.Now + seconds; !isThere() && !IsLevelOver; game.Frames())
        {
            if (Time.Now > deadline)
                throw game.Failure($"The cat did not get from {Position} to {goal()}.");
            SitOutInterruptions();
            // No corner left means that the path leads no nearer. The walk then ends without an
            // error, though isThere may still be false.
            if (IsLevelOver || NextCorner(goal()) is not { } corner)
                break;

            var isStuck = false;
            if (Time.Now - checkedAt > StuckSeconds)
            {
                // True for a single pass per check: less than 0.2 covered since the last one, 0.7
                // seconds or more ago.
                isStuck = DistanceTo(checkedFrom) < 0.2f;
                (checkedAt, checkedFrom) = (Time.Now, Position);
            }

            if (isStuck)
                Sidestep(corner);
            else
                Steer(corner - Position);
        }

        Stop();
    }

    /// <summary>Pushes the joystick straight ahead until something has happened.</summary>
    public void WalkAheadUntil(Func<bool> done)
    {
        game.PushJoystick(Vector2.UnitY);
        game.Until(done, 5);
        game.Release();
    }

    public void AimAt(Vector3 point) => AimAt(() => point);

    /// <summary>
    /// Corrects itself by measuring again after each drag, so it also follows a moving point. After
    /// eight drags it returns, on target or not.
    /// </summary>
    public void AimAt(Func<Vector3> point)
    {
        for (var drags = 0; drags < 8 && !IsLevelOver; drags++)
        {
            SitOutInterruptions();
            var way = point() - Controller.Eye.Position;
            // Positive pitch looks down: a point 1 ahead of the eye and 1 below gives 45. The
            // limit of 79 keeps the cat from chasing a point straight overhead.
            var pitch = Math.Clamp(-MathF.Atan2(way.Y, way.Flat.Length()) * Maths.RadiansToDegrees, -79, 79);
            // With no sideways sensitivity a drag cannot turn the cat, so the yaw is left out and
            // only the pitch is corrected.
            var yaw = Controller.Look.XSensitivity == 0 ? 0 : Maths.DeltaAngle(Node.Forward.Heading, way.Heading);
            var turn = new Vector2(yaw, Controller.Look.Pitch - pitch);

            // A shorter drag would be a tap, and throw what the cat holds.
            if (turn.Length() < 3 || !Screens.lookRegion.IsLive)
                return;
            // Large turns are split: a yaw of 150 takes at least three drags, of 60, 60 and 30.
            game.DragToLook(Vector2.Clamp(turn, new(-MostTurnPerDrag, -40), new(MostTurnPerDrag, 40)) / CatLook.UsualSensitivity);
        }
    }

    /// <summary>Jumps from where it stands onto a higher place.</summary>
    public void JumpTo(Vector3 place)
    {
        game.Press(Key.Space);
        // The first four frames run even if m_Jumping is not set yet; otherwise the loop could end
        // before take-off. Forty frames are the most.
        for (var frame = 0; frame < 40 && (frame < 4 || Controller.m_Jumping) && Screens.canvas.Active; frame++)
        {
            // Letting go above the place keeps the cat from flying past it.
            if (DistanceTo(place) > 0.12f)
                Steer(place - Position);
            else
                game.Release();
            game.Frames();
        }

        Stop();
    }

    /// <summary>Waits while the cat has no controls, turns down offers and closes ads.</summary>
    public void SitOutInterruptions()
    {
        for (var frame = 0; !IsLevelOver; frame++)
        {
            if (game.Ad is not null)
            {
                game.Release();
                game.CloseAd();
            }
            else if (Screens.activeVGPItem is { } offer)
            {
                game.Release();
                // The button is tapped only once it has its full scale.
                game.Until(() => offer.NoThanks.LocalScale == Vector3.One);
                game.Tap(offer.NoThanks);
            }
            else if (Screens.canvas.Active && !Screens.ADBreakScreen.Active && (Paws.Enabled || !Node.Active)
                && (!Manager.playerCameraCanRotateExternally || !Screens.gameplayUI.Active))
            {
                return;
            }

            // 900 frames are 30 seconds at the Playtest's frame length.
            if (frame > 900)
                throw game.Failure("The player never got the controls back.");
            game.Release();
            game.Frames();
        }
    }

    /// <summary>Stands about until something has happened.</summary>
    public void WaitUntil(Func<bool> done, float seconds = 40)
    {
        // Runs no frame if the condition already holds. The end of the level does not stop the
        // wait, so a condition that it could rule out must include IsLevelOver.
        for (var deadline = Time.Now + seconds; !done(); game.Frames())
        {
            if (Time.Now > deadline)
                throw game.Failure("The cat waited in vain.");
            SitOutInterruptions();
        }
    }

    public float DistanceTo(Vector3 place) => (place - Position).Flat.Length();

    void Tap(Node button)
    {
        WaitUntil(() => IsLevelOver || game.CanTap(button), seconds: 20);
        if (!IsLevelOver)
            game.Tap(button);
    }

    void Stop()
    {
        game.Release();
        game.Frames();
    }

    /// <summary>
    /// Searches on the floor plane and skips corners the cat already stands on: with corners 0, 0.1
    /// and 2 away, it returns the third. Null if none is far enough.
    /// </summary>
    Vector3? NextCorner(Vector3 goal)
    {
        Navigation.FindPath(Position with { Y = 0 }, goal with { Y = 0 }, corners);
        var next = corners.FindIndex(corner => DistanceTo(corner) > CornerDistance);
        return next < 0 ? null : corners[next];
    }

    void Steer(Vector3 way)
    {
        way = way.Flat.Normalized;
        // The joystick is relative to where the cat faces, so the direction is split into its
        // right and forward parts: a goal due right gives (1, 0).
        game.PushJoystick(new Vector2(Vector3.Dot(way, Node.Right), Vector3.Dot(way, Node.Forward)));
    }

    /// <summary>Gets round whoever is standing in the way.</summary>
    void Sidestep(Vector3 corner)
    {
        // The side changes every 40 frames, so a cat blocked on one side gets to try the other. At
        // 100 degrees it also backs off a little.
        var side = Time.FrameCount / 40 % 2 == 0 ? 100 : -100;
        Steer(Vector3.FromHeading((corner - Position).Heading + side));
        // Holds the sidestep for seven frames, as WalkTo would steer back to the corner on its
        // next pass.
        game.Frames(7);
    }
}
