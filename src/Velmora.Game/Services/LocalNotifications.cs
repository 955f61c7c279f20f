/*
 * Sends a notification due after the given number of hours, under the id that NextId supplies;
 * without a notification facility only the log line is written.
 */
namespace Velmora.Game;

public static class LocalNotifications
{
    /// <summary>Schedules one more notification; earlier ones stay.</summary>
    public static void SchedulewithCallBack(int hours, string title, string message)
    {
        if (App.Services.Notifications is { } facility)
        {
            facility.Send(new Notification(facility.NextId(), TimeSpan.FromHours(hours), title, message));
        }

        Log.Debug($"Notifications::SchedulewithCallBack:{title}:{message}:{hours}");
    }
}
