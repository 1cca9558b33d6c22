namespace Murvilla.Pelmora;

/// <summary>A behaviour of the play scene, which can count on the scene's managers being there.</summary>
public abstract class PelmoraBehaviour : Behaviour
{
    protected static GameManagerFixed Round => GameManagerFixed.instance!;
    protected static UIController Screens => UIController.instance!;
    protected static SFXController Sfx => SFXController.Instance!;
    protected static ItemsPooler Pooler => ItemsPooler.Instance!;
}
