namespace Velmora.Platform;

/// <summary>Notifications without a system to show them: each waits in a file, and is a toast once it is due and the game runs.</summary>
internal sealed class Reminders : INotifications
{
    private readonly ServiceLayers _layers;
    private readonly Action _chime;
    private readonly JsonFile<List<Reminder>> _file;

    public Reminders(ServiceLayers layers, IDataFiles files, Action chime)
    {
        (_layers, _chime) = (layers, chime);
        _file = new(files, "reminders.json", StoredJson.Default.ListReminder, reminders => !reminders.Contains(null!));
        layers.Every(1, ShowDue);
    }

    /// <summary>Never, since nothing is shown while the game is closed.</summary>
    public bool WasOpenedFromNotification => false;

    private List<Reminder> Waiting => _file.Value;

    public int NextId() => Enumerable.Range(1, Waiting.Count + 1).First(id => !Waiting.Exists(reminder => reminder.Id == id));

    public void Send(Notification notification)
    {
        Waiting.Add(new Reminder(notification.Id, Time.Now + notification.Delay, notification.Title, notification.Message));
        _file.Save();
    }

    public void Cancel(int id)
    {
        Waiting.RemoveAll(reminder => reminder.Id == id);
        _file.Save();
    }

    private void ShowDue()
    {
        while (Waiting.Find(static reminder => reminder.Due <= Time.Now) is { } due)
        {
            _layers.Toasts.Show($"{due.Title}\n{due.Message}", Ui.Icons["gift"]);
            _chime();
            Waiting.Remove(due);
            _file.Save();
        }
    }

    internal sealed record Reminder(int Id, DateTime Due, string Title, string Message);
}
