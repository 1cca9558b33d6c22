namespace Murvilla.Engine;

/// <summary>
/// Euler angles are degrees, applied z, x, y: a positive x angle looks down, a positive y angle turns right.
/// In a product <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        /// <summary>Each angle from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 forward = q * Vector3.Forward, right = q * Vector3.Right, up = q * Vector3.Up;
                float level = forward.Flat.Length();
                float pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are one and the same turn.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : (MathF.Atan2(-right.Z, right.X), 0);
                return new Vector3(Tidy(pitch), Tidy(yaw), Tidy(roll));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The upright rotation whose forward axis is a direction; none for no direction.</summary>
        public static Quaternion LookAlong(Vector3 direction) => direction.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat.Length()), 0);

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero) axis = Quaternion.LookAlong(from) * Vector3.Right;
            return Quaternion.Around(axis, Vector3.Angle(from, to));
        }

        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadiansToDegrees;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees ? Quaternion.Slerp(from, to, maxDegrees / angle) : to;
    }

    // Rounding noise just below zero would otherwise read as 359.9999.
    static float Tidy(float radians) => Math.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(radians * Maths.RadiansToDegrees, 360);
}
