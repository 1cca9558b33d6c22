namespace Murvilla.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    readonly double gameDeadline;
    readonly double realDeadline;
    readonly Func<bool>? condition;

    Wait(FramePhase phase = FramePhase.AfterUpdates, double game = 0, double real = 0, Func<bool>? condition = null) =>
        (Phase, gameDeadline, realDeadline, this.condition) = (phase, game, real, condition);

    internal enum FramePhase { AfterUpdates, AfterPhysicsStep, EndOfFrame }

    /// <summary>Until the next frame, also while the game is paused.</summary>
    public static Wait Frame => default;

    public static Wait PhysicsStep => new(FramePhase.AfterPhysicsStep);
    public static Wait EndOfFrame => new(FramePhase.EndOfFrame);

    internal FramePhase Phase { get; }

    internal bool IsOver =>
        Time.ExactNow + Time.Tolerance >= gameDeadline
        && Time.ExactRealNow + Time.Tolerance >= realDeadline
        && (condition?.Invoke() ?? true);

    /// <summary>Scaled time, counted from this call: make a new wait for every yield.</summary>
    public static Wait Seconds(float seconds) => new(game: Time.ExactNow + seconds);

    public static Wait RealSeconds(float seconds) => new(real: Time.ExactRealNow + seconds);

    /// <summary>Tests the condition once a frame, beginning with the next.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);
}
