namespace Murvilla.Prank;

/// <summary>Where the cat looks. Its body only ever turns left and right; pitch and roll are the camera's.</summary>
public sealed class CatLook(Node body, Node eye)
{
    public const float UsualSensitivity = 2f;

    const float SteepestPitch = 80f;

    public float XSensitivity { get; set; } = UsualSensitivity;

    /// <summary>Degrees below the horizon.</summary>
    public float Pitch { get; private set; }
    public float Roll { get; private set; }

    public void Turn(float right, float up)
    {
        if (right != 0)
            body.Rotation = Quaternion.Euler(0, body.Forward.Heading + right * XSensitivity, 0);
        Tilt(Pitch - up * UsualSensitivity, Roll);
    }

    public void Face(Quaternion rotation)
    {
        var forward = rotation * Vector3.Forward;
        body.Rotation = Quaternion.Euler(0, forward.Heading, 0);
        Tilt(PitchOf(forward), Roll);
    }

    public Tween TurnTo(Vector3 direction, float seconds)
    {
        body.RotateTo(Quaternion.LookAlong(direction.Flat), seconds);
        return PitchTo(PitchOf(direction), seconds);
    }

    /// <summary>Looks a share of the way from a heading and pitch to a direction, which may move as the turn goes on.</summary>
    public void TurnPartWay(float heading, float pitch, Vector3 direction, float share)
    {
        body.Rotation = Quaternion.Euler(0, heading + Maths.DeltaAngle(heading, direction.Heading) * share, 0);
        Tilt(pitch + (PitchOf(direction) - pitch) * share, Roll);
    }

    public Tween PitchTo(float pitch, float seconds) => eye.TweenValue(Pitch, pitch, seconds, value => Tilt(value, Roll));

    public Tween RollTo(float roll, float seconds) => eye.TweenValue(Roll, roll, seconds, value => Tilt(Pitch, value));

    static float PitchOf(Vector3 direction) => -MathF.Atan2(direction.Y, direction.Flat.Length()) * Maths.RadiansToDegrees;

    void Tilt(float pitch, float roll)
    {
        Pitch = Math.Clamp(pitch, -SteepestPitch, SteepestPitch);
        Roll = roll;
        eye.LocalRotation = Quaternion.Euler(Pitch, 0, Roll);
    }
}
