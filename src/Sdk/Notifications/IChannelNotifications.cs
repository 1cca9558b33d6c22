namespace Murvilla.Sdk;

/// <summary>The notification facility that sends on a channel, at a time of day.</summary>
public interface IChannelNotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Send(Notification notification, string channelId, DateTime at);

    void CancelAll();
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed record Notification(string Title, string Text, string Icon, Color? Tint = null);
