namespace Murvilla.Content;

/// <summary>
/// Poses the right limb of a pair by where its end should be instead of by angles. At rest both bones hang straight down,
/// and the lower one bends forwards like an elbow. Mirror the pose for the left side.
/// </summary>
/// <param name="Root">Where the right limb starts, in its parent's space.</param>
public sealed record TwoBoneLimb(string Upper, string Lower, Vector3 Root, float UpperLength, float LowerLength)
{
    const float FlipDegrees = 60f;

    /// <param name="target">Where the end goes, in the parent's space.</param>
    /// <param name="elbow">Roughly the way the middle joint points.</param>
    public Pose Reach(Vector3 target, Vector3 elbow)
    {
        var (upper, bend) = Solve(target, elbow);
        var turn = TurnOf(upper);
        return Pose.Rest.Turn(Upper + "R", turn.X, turn.Y, turn.Z).Turn(Lower + "R", -float.RadiansToDegrees(bend));
    }

    /// <summary>Reaches, and turns the end bone so that it (and what it holds) has a rotation in the parent's space.</summary>
    public Pose Reach(Vector3 target, Vector3 elbow, string end, Quaternion endRotation)
    {
        var (upper, bend) = Solve(target, elbow);
        var turn = TurnOf(Quaternion.Inverse(upper * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -bend)) * endRotation);

        // Near a half turn the short way round flips from pose to pose. The end always turns against the elbow's bend instead.
        if (turn.X < -FlipDegrees)
            turn -= turn.Normalized * 360f;
        return Reach(target, elbow).Turn(end + "R", turn.X, turn.Y, turn.Z);
    }

    (Quaternion Upper, float Bend) Solve(Vector3 target, Vector3 elbow)
    {
        var along = Vector3.Normalize(target - Root);
        float shortest = MathF.Abs(UpperLength - LowerLength) + 0.01f;
        float distance = Math.Clamp(Vector3.Distance(target, Root), shortest, (UpperLength + LowerLength) * 0.999f);
        var outwards = Vector3.Normalize(elbow - along * Vector3.Dot(elbow, along));

        float atRoot = AngleOpposite(LowerLength, UpperLength, distance);
        var up = -(along * MathF.Cos(atRoot) + outwards * MathF.Sin(atRoot));
        var forward = along * MathF.Sin(atRoot) - outwards * MathF.Cos(atRoot);
        var right = Vector3.Cross(up, forward);
        var basis = Matrix4x4.Create(right.AsVector4(), up.AsVector4(), forward.AsVector4(), Vector4.UnitW);
        return (Quaternion.CreateFromRotationMatrix(basis), MathF.PI - AngleOpposite(distance, UpperLength, LowerLength));
    }

    static float AngleOpposite(float side, float a, float b) => MathF.Acos((a * a + b * b - side * side) / (2f * a * b));

    static Vector3 TurnOf(Quaternion rotation)
    {
        var shortWay = rotation.W < 0f ? -rotation : rotation;
        var axis = new Vector3(shortWay.X, shortWay.Y, shortWay.Z);
        float sine = axis.Length();
        return sine < 1e-5f ? default : axis / sine * float.RadiansToDegrees(2f * MathF.Atan2(sine, shortWay.W));
    }
}
