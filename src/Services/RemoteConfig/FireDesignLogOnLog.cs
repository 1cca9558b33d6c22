namespace Murvilla.Services;

/// <summary>Sends a design event when its node is shown. Only the first of them to be shown in a run sends.</summary>
public sealed class FireDesignLogOnLog : Component
{
    public required string logToFire { get; init; }

    protected override void OnEnable()
    {
        if (Constant.isMenuEventLoggedInSession)
            return;
        Constant.LogDesignEvent(logToFire);
        Constant.isMenuEventLoggedInSession = true;
    }
}
