namespace Murvilla.Foundation;

/// <summary>Keeps turning while the game is paused.</summary>
public sealed class RotateUnscale : Rotate
{
    protected override float Delta => Time.RealDelta;
}
