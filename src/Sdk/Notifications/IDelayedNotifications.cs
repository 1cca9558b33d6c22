namespace Murvilla.Sdk;

/// <summary>The notification facility that sends after a delay.</summary>
public interface IDelayedNotifications
{
    void Send(Notification notification, TimeSpan delay);

    void CancelAll();
}
