namespace Velmora.Platform;

/// <summary>Files that last as long as this object, for a game that must leave nothing behind.</summary>
public sealed class MemoryFiles : IDataFiles
{
    private const int EventsKept = 500;

    private readonly Dictionary<string, byte[]> _contents = [];
    private readonly Queue<string> _events = [];

    public IReadOnlyCollection<string> Events => _events;

    public T? Load<T>(string name, Func<byte[], T?> parse)
        where T : class => _contents.TryGetValue(name, out byte[]? content) ? parse(content) : null;

    public bool Save(string name, byte[] content)
    {
        _contents[name] = content;
        return true;
    }

    public void AppendEvent(string line)
    {
        _events.Enqueue(line);
        if (_events.Count > EventsKept)
        {
            _events.Dequeue();
        }
    }
}
