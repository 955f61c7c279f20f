namespace Velmora.Game;

/// <summary>Keeps one reminder scheduled, counted from the last time that it started. No scene carries it.</summary>
public sealed class DailyNotification : Component
{
    private const int Id = 1234;

    public required int Hours { get; init; }

    public required string MessageText { get; init; }

    protected override void Start()
    {
        App.Services.Notifications?.Cancel(Id);
        App.Services.Notifications?.Send(new Notification(Id, TimeSpan.FromHours(Hours), App.ProductName, MessageText));
    }
}
