using System.Text;
using System.Text.Json.Nodes;

namespace Murvilla.Sdk;

/// <summary>Keeps what a notification facility would deliver in a file of the data folder. It delivers nothing.</summary>
sealed class NotificationSchedule(string facility) : IChannelNotifications, IDelayedNotifications
{
    readonly Dictionary<string, NotificationChannel> channels = [];
    readonly List<string> lines = [];

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Send(Notification notification, string channelId, DateTime at)
    {
        if (channels.TryGetValue(channelId, out var channel))
            Add(notification, at, channel);
        else
            Log.Warning($"A notification was dropped: the channel \"{channelId}\" is not registered.");
    }

    public void Send(Notification notification, TimeSpan delay) => Add(notification, Device.Clock() + delay, channel: null);

    public void CancelAll()
    {
        lines.Clear();
        Save();
    }

    void Add(Notification notification, DateTime at, NotificationChannel? channel)
    {
        var entry = new JsonObject
        {
            ["at"] = at.ToString("s"),
            ["title"] = notification.Title,
            ["text"] = notification.Text,
            ["icon"] = notification.Icon,
        };
        if (notification.Tint is { } tint)
            entry["colour"] = new JsonArray(tint.R, tint.G, tint.B, tint.A);
        if (channel is not null)
            entry["channel"] = channel.Id;
        lines.Add(entry.ToJsonString());
        Save();
    }

    // A cancel and the reminders that follow it make one write, so that a full disk cannot leave the file with the cancel alone.
    void Save() => DataFolder.ReplaceSoon(
        DataFolder.PathOf($"notifications-{facility}.jsonl"), Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + "\n"))));
}
