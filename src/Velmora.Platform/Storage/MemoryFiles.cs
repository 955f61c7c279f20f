using System.Text;

namespace Velmora.Platform;

/// <summary>Files that last as long as this object, for a game that must leave nothing behind.</summary>
public sealed class MemoryFiles : IDataFiles
{
    private readonly Dictionary<string, string> _texts = [];

    public string? Read(string name) => _texts.GetValueOrDefault(name);

    public long SizeOf(string name) => Encoding.UTF8.GetByteCount(Read(name) ?? "");

    public bool Overwrite(string name, string text)
    {
        _texts[name] = text;
        return true;
    }

    public void Append(string name, string text) => _texts[name] = Read(name) + text;
}
