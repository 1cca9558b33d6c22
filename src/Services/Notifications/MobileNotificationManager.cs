/*
 * Clears the scheduled notifications when enabled, then registers the channel and schedules seven
 * new ones on start, a day apart.
 */
namespace Murvilla.Services;

/// <summary>Replaces the scheduled reminders with a week of daily ones at every start.</summary>
public sealed class MobileNotificationManager : Behaviour
{
    const int FirstAfterHours = 2;

    static readonly NotificationChannel Channel = new("channel_id", "Default Channel", "Generic notifications", Importance: 3);
    static readonly string[] showNotifications = Reminders.Week(lastDay: "Are You scared of Quillith?");

    protected override void OnEnable() => Platform.ChannelNotifications.CancelAll();

    protected override void OnStart()
    {
        Platform.ChannelNotifications.RegisterChannel(Channel);
        var first = Device.Clock().AddHours(FirstAfterHours);
        // The index begins at 0, so a start at 10:00 gives 12:00 today for the first text and
        // 12:00 six days later for the last.
        foreach (var (day, text) in showNotifications.Index())
            Platform.ChannelNotifications.Send(new(Reminders.Title, text, "custom_icon"), Channel.Id, first.AddDays(day));
    }
}
