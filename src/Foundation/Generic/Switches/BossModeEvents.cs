namespace Murvilla.Foundation;

/// <summary>Lets a timeline slow the game down.</summary>
public sealed class BossModeEvents : Behaviour
{
    public void TimeScaleChange(float value) => Time.Scale = value;

    protected override void OnEnable() => TimeScaleChange(1);
}
