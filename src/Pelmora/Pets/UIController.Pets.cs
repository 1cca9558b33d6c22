namespace Murvilla.Pelmora;

public sealed partial class UIController
{
    /// <summary>The player has reached the caged pet.</summary>
    public void RewardedPetRunTime()
    {
        Round.isPetRewarded = true;
        Sfx.PlayClick();
    }
}
