namespace Murvilla.Pelmora;

/// <summary>A power-up's slot on the HUD.</summary>
/// <param name="powerupTimerObject">Hidden unless the power-up runs.</param>
/// <param name="fillAmountImg">Shows the time that is left.</param>
public sealed record PowerUpsTimerData(Node powerupTimerObject, Image fillAmountImg)
{
    public void Run(float seconds, Action done)
    {
        Stop();
        powerupTimerObject.Active = true;
        fillAmountImg.FillTo(0, seconds).Ease(Ease.Linear).OnComplete(Stop).OnComplete(done);
    }

    public void Stop()
    {
        fillAmountImg.StopTweens();
        fillAmountImg.FillAmount = 1;
        powerupTimerObject.Active = false;
    }
}
