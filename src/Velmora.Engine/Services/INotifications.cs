namespace Velmora.Engine;

public sealed record Notification(int Id, TimeSpan Delay, string Title, string Message);

public interface INotifications
{
    bool WasOpenedFromNotification { get; }

    /// <summary>An id that no scheduled notification has.</summary>
    int NextId();

    void Send(Notification notification);

    void Cancel(int id);
}
