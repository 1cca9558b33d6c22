/*
 * Moves positions and rotations between frames and compares them within a tolerance. Apply carries
 * a local pose out through this one, and RelativeTo undoes that, so
 * frame.Apply(pose.RelativeTo(frame)) gives pose back up to rounding.
 */
namespace Murvilla.Engine;

/// <summary>A place and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    // Above the rounding noise of a trip through a deep hierarchy, far below anything that shows.
    const float PositionTolerance = 2e-4f;
    const float RotationTolerance = 5e-5f;

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(Node node) => new(node.Position, Quaternion.Normalize(node.Rotation));

    public static Pose Lerp(Pose from, Pose to, float fraction) =>
        new(Vector3.Lerp(from.Position, to.Position, fraction), Quaternion.Lerp(from.Rotation, to.Rotation, fraction));

    public static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < PositionTolerance * PositionTolerance;

    /// <summary>
    /// A quaternion and its negation are the same rotation, so the smaller of the difference and
    /// the sum decides: q against -q sums to zero and counts as the same.
    /// </summary>
    public static bool Same(Quaternion a, Quaternion b) =>
        Math.Min((a - b).LengthSquared(), (a + b).LengthSquared()) < RotationTolerance * RotationTolerance;

    public bool Matches(Pose other) => Same(Position, other.Position) && Same(Rotation, other.Rotation);

    public Vector3 Apply(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public Pose Apply(Pose local) => new(Apply(local.Position), Quaternion.Normalize(Rotation * local.Rotation));

    public Pose RelativeTo(Pose frame)
    {
        // The conjugate undoes a rotation only when it has unit length, so the frame must be
        // normalised, as Of and Apply leave it.
        var back = Quaternion.Conjugate(frame.Rotation);
        return new Pose(Vector3.Transform(Position - frame.Position, back), Quaternion.Normalize(back * Rotation));
    }
}
