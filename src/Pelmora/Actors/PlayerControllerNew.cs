namespace Murvilla.Pelmora;

/// <summary>The joystick movement of the player's two actors.</summary>
public sealed class PlayerControllerNew : BasicMovementController
{
    /// <summary>The actor's <see cref="BasicMovementController.PlayerSpeed"/> without any boost.</summary>
    public required float MySpeed { get; init; }

    public override void LoadPlayer()
    {
        base.LoadPlayer();
        CanControl = false;
        PlayerSpeed = MySpeed;
    }

    /// <summary>Hands the actor to the player, or takes it away.</summary>
    public override void SetPlayer(bool status)
    {
        var actor = Node.Require<MovementController>();
        actor.startedMoving = true;
        CanControl = status;
        FootstepVolume(0);
        if (status) actor.Radar?.StartRadar();
    }
}
