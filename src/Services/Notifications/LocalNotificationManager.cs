namespace Murvilla.Services;

/// <summary>Keeps a week of reminders scheduled while the app is in the background.</summary>
public sealed class LocalNotificationManager : SingeltonBase<LocalNotificationManager>
{
    static readonly TimeSpan Morning = TimeSpan.FromHours(9);
    static readonly Color Tint = new(0f, 0.6f, 1f, 1f);
    static readonly string[] Week = Reminders.Week(lastDay: "Are You scared of Quillith ");

    // A quit passes through the background, so the last run may have left a week scheduled; a launch is a coming back too.
    protected override void OnStart() => OnApplicationPause(paused: false);

    protected override void OnApplicationPause(bool paused)
    {
        if (!Constant.canNotify)
            return;
        if (!paused)
        {
            Platform.DelayedNotifications.CancelAll();
            return;
        }

        Logger.Log($"Value of cannotify is{Constant.canNotify}");
        var untilMorning = Morning - Device.Clock().TimeOfDay;
        if (untilMorning > TimeSpan.Zero)
            Send(Reminders.Tease, untilMorning);
        foreach (var (day, text) in Week.Index())
            Send(text, TimeSpan.FromDays(day + 1));
    }

    static void Send(string text, TimeSpan delay) =>
        Platform.DelayedNotifications.Send(new Notification(Reminders.Title, text, "star", Tint), delay);
}
