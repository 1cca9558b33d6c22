namespace Murvilla.Pelmora;

/// <summary>A trigger below the level. A player who has fallen out is not kept waiting for the clock.</summary>
public sealed class CharacterFallOutsideEnv : PelmoraBehaviour
{
    const float SecondsLeft = 6;

    protected override void OnTriggerEnter(Shape other)
    {
        if (other.Node.Tag == Tags.Player) Round.TimeLeft = SecondsLeft;
    }
}
