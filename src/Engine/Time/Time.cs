namespace Murvilla.Engine;

/// <summary>The game's clocks. They, and the time scale, outlive a scene.</summary>
public static class Time
{
    public const float LongestFrame = 0.1f;

    // Sums of frame times fall a hair short of the round numbers that waits are given in.
    internal const double Tolerance = 1e-5;

    static float frameDelta;
    static double unstepped;
    static bool inPhysicsStep;

    /// <summary>How fast scaled time runs; 0 pauses the game.</summary>
    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    public static float PhysicsStep { get; set; } = 0.02f;
    public static int TargetFrameRate { get; set; } = 60;
    public static int FrameCount { get; private set; }

    /// <summary>Scaled seconds since the last frame; inside a physics step, the length of the step.</summary>
    public static float Delta => inPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since launch.</summary>
    public static float Now => (float)ExactNow;

    public static float RealNow => (float)ExactRealNow;

    /// <summary>How far the frame has run past the last physics step, as a share of a step.</summary>
    public static float StepBlend => Maths.Clamp01((float)(unstepped / PhysicsStep));

    internal static double ExactNow { get; private set; }
    internal static double ExactRealNow { get; private set; }

    internal static void Advance(float realSeconds)
    {
        FrameCount++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = App.Cover is null ? RealDelta * Scale : 0;
        ExactRealNow += RealDelta;
        ExactNow += frameDelta;
        unstepped += frameDelta;
    }

    /// <summary>Begins the next physics step that the frame owes, or returns false once there is none.</summary>
    internal static bool NextPhysicsStep()
    {
        inPhysicsStep = unstepped + Tolerance >= PhysicsStep;
        if (inPhysicsStep) unstepped -= PhysicsStep;
        return inPhysicsStep;
    }
}
