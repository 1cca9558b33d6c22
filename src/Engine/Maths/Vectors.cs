namespace Murvilla.Engine;

public static class Vectors
{
    const float TooShort = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length 1, or zero if there is no direction to speak of.</summary>
        public Vector3 Normalized => v.Length() is var length and > TooShort ? v / length : Vector3.Zero;

        /// <summary>With the height dropped.</summary>
        public Vector3 Flat => v with { Y = 0 };

        /// <summary>Degrees to the right of the forward axis, seen from above.</summary>
        public float Heading => MathF.Atan2(v.X, v.Z) * Maths.RadiansToDegrees;

        public static Vector3 FromHeading(float degrees) =>
            new(MathF.Sin(degrees * Maths.DegreesToRadians), 0, MathF.Cos(degrees * Maths.DegreesToRadians));

        /// <summary>In degrees; 0 if either has no direction.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadiansToDegrees;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        public Vector3 ProjectedOnPlane(Vector3 unitNormal) => v - unitNormal * Vector3.Dot(v, unitNormal);

        public Vector3 LimitedTo(float length) => v.Length() > length ? v.Normalized * length : v;
    }
}
