using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>The art folder. A sheet is read when it is first asked for, from any thread.</summary>
public sealed class ArtLibrary(string folder)
{
    private readonly ConcurrentDictionary<string, Lazy<ArtSheet>> _sheets = new();

    /// <summary>Raised whenever a picture is taken from a sheet: what a scene's builder takes is what the scene can show.</summary>
    public event Action<Drawing>? Requested;

    public IEnumerable<string> SheetNames => Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        .Select(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    public ArtSheet Sheet(string name) =>
        _sheets.GetOrAdd(name, _ => new(() => new ArtSheet(this, name, Path.Combine(folder, name + ".svg")))).Value;

    /// <summary>
    /// Reads every sheet on a thread of its own, so that no scene's builder waits for the disk or the parser on the main
    /// thread. It yields to the game's own threads. A sheet that fails is left to fail again where it is asked for.
    /// </summary>
    public void ReadAllAhead()
    {
        var reader = new Thread(() =>
        {
            foreach (string name in SheetNames)
            {
                try
                {
                    Sheet(name);
                }
                catch (ContentException)
                {
                }
            }
        })
        {
            Name = "Art reader",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        reader.Start();
    }

    internal void OnRequested(Drawing drawing) => Requested?.Invoke(drawing);
}
