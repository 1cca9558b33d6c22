/*
 * Frees a caught hider, either when a living hider touches the trigger or, with TimerOn set, once
 * 3.2 seconds have run. Both ways need a live round in hider mode and end in FreeCaughtPlayer,
 * which revives the prisoner and adds to the score.
 */
namespace Murvilla.Pelmora;

/// <summary>On the trigger of a caught hider's cage: any free hider who touches it lets the prisoner out.</summary>
public sealed class EscapeHider : PelmoraBehaviour
{
    const int CoinsForARescue = 50;
    const float LockPickingSeconds = 3.2f;

    /// <summary>
    /// Counts up from 0, in spite of its name.
    /// </summary>
    float TimeLeft;
    /// <summary>
    /// Starts at -1 so that the first frame, at 0 whole seconds, already writes the label.
    /// </summary>
    int shownSeconds = -1;

    /// <summary>The prisoner gets out unaided after a few seconds, once.</summary>
    public bool TimerOn { get; set; }

    /// <summary>Counts those seconds.</summary>
    public Label? TimerTxt { get; set; }

    MovementController npcAgent => Node.GetInParents<MovementController>()!;

    static bool RescuesCount => Round is { currentMode: mode.hider, IsRoundLive: true };

    public void FreeCaughtPlayer()
    {
        if (npcAgent.playerModel_PlayerInfo is { } model)
        {
            Log.Info($"FreeCaughtPlayer!{model.character_Name}");
            Screens.DeactiveUiHolder(model.character_Name);
        }

        npcAgent.ReviveMe();
        Pooler.ShowAt(Pool.Rescue, Node.Position);
        Round.AddScore(CoinsForARescue);
        Round.ShowCoinEffect();
    }

    protected override void OnEnable() => TimeLeft = 0;

    protected override void OnTriggerEnter(Shape other)
    {
        bool isRescuer = other.Node.Get<MovementController>() is { IsHider: true } hider && hider.CheckPlayerAlive();
        // A prisoner who is alive again is not freed, so touching the cage then adds no score.
        if (isRescuer && RescuesCount && !npcAgent.CheckPlayerAlive()) FreeCaughtPlayer();
    }

    protected override void OnUpdate()
    {
        // Comes before the early return, so that the label is also hidden once the timer is off.
        TimerTxt?.Node.Active = TimerOn && RescuesCount;
        if (!TimerOn || !RescuesCount) return;
        TimeLeft += Time.Delta;
        if (shownSeconds != (int)TimeLeft) TimerTxt?.Text = $"{shownSeconds = (int)TimeLeft}";
        if (TimeLeft < LockPickingSeconds) return;
        // Cleared first, so that the next frame does not free the prisoner and add the score
        // again.
        TimerOn = false;
        FreeCaughtPlayer();
    }
}
