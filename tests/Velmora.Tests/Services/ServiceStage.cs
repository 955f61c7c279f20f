namespace Velmora.Tests;

/// <summary>A scene with nothing but the consent dialog, and a record of what the game logs from now on.</summary>
internal sealed class ServiceStage : IDisposable
{
    public ServiceStage(PlaySetup? setup = null, Func<OutsideServices, OutsideServices>? change = null)
    {
        Log.Written += Note;
        Play = new Play(setup);
        Play.Runtime.Services = change?.Invoke(App.Services) ?? App.Services;
        Play.Show(root => ConsentDialog.Build(root));
    }

    public Play Play { get; }

    public List<string> Lines { get; } = [];

    /// <summary>With consent given and the services running.</summary>
    public static ServiceStage Started(PlaySetup? setup = null)
    {
        var stage = new ServiceStage(setup);
        stage.Play.AnswerConsent();
        stage.Lines.Clear();
        return stage;
    }

    public void Dispose() => Log.Written -= Note;

    private void Note(LogLevel level, string line) => Lines.Add(line);
}
