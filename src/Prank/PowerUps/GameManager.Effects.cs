namespace Murvilla.Prank;

// Bursts at the teacher's head, for the gags' animations to switch.
public sealed partial class GameManager
{
    public Node? BurgerVFX { get; init; }
    public Node? WaterBalloonVFX { get; init; }
    public Node? IronVFX { get; init; }

    public void TurnOnBurgerVFX() => Reshow(BurgerVFX);

    public void TurnOffBurgerVFX() => Hide(BurgerVFX);

    public void TurnOnBallonVFX() => Show(WaterBalloonVFX);

    public void TurnOffBalloonVFX() => Hide(WaterBalloonVFX);

    public void TurnOnIronVFX() => Show(IronVFX);

    public void TurnOffIronVFX() => Hide(IronVFX);
}
