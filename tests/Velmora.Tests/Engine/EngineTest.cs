namespace Velmora.Tests;

/// <summary>An empty running scene, and a diary of what happens in it.</summary>
public abstract class EngineTest
{
    private readonly List<string> _diary = [];

    protected Play Game { get; } = new Play(new() { Services = () => new() }).Show(_ => { });

    protected static Node Root => Scenes.Root;

    protected void Note(string entry) => _diary.Add(entry);

    /// <summary>What was noted since the last look.</summary>
    protected string News()
    {
        string news = string.Join(" ", _diary);
        _diary.Clear();
        return news;
    }

    protected Node AddProbe(Node parent, string name) => parent.Add(name).Add(new Probe(Note)).Node;
}
