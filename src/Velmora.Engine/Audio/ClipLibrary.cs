namespace Velmora.Engine;

/// <summary>
/// Renders clips in the background, so that asking for one never holds up a frame. It keeps every effect, which are small, and only
/// the latest music. A clip that cannot be made is reported and comes back as null: the game goes on without it.
/// </summary>
public sealed class ClipLibrary
{
    // The map's and one other, between which a player goes back and forth.
    private const int PiecesKept = 2;

    private readonly Task<SoundBook?> _book;
    private readonly Task<Dictionary<string, Pcm>?> _effects;
    private readonly List<(string Name, Task<Pcm?> Pcm)> _pieces = [];

    /// <param name="readText">As <see cref="Host.ReadText"/>.</param>
    public ClipLibrary(Func<string, string> readText)
    {
        _book = InBackground(() => new SoundBook(readText));
        _effects = InBackground(() => _book.Result is { } book ? book.EffectNames.ToDictionary(name => name, book.Render) : null);
    }

    /// <summary>Whether every effect, and that piece of music, can sound at once. It orders nothing.</summary>
    public bool HasReady(string music) => _effects.IsCompleted && _pieces.Exists(piece => piece.Name == music && piece.Pcm.IsCompleted);

    public async Task<Pcm?> Effect(string name) => (await _effects.ConfigureAwait(false))?.GetValueOrDefault(name);

    public Task<Pcm?> Music(string name)
    {
        var pcm = _pieces.Find(piece => piece.Name == name).Pcm ?? InBackground(() => _book.Result?.Render(name));
        _pieces.Remove((name, pcm));
        _pieces.Add((name, pcm));
        if (_pieces.Count > PiecesKept)
        {
            _pieces.RemoveAt(0);
        }

        return pcm;
    }

    // On a thread of its own: the pool is busy with pictures just when new music is wanted.
    private static Task<T?> InBackground<T>(Func<T?> make)
        where T : class => Task.Factory.StartNew(() => OrReport(make), TaskCreationOptions.LongRunning);

    private static T? OrReport<T>(Func<T?> make)
        where T : class
    {
        try
        {
            return make();
        }
        catch (Exception e)
        {
            // Whatever went wrong, it must not surface on the sound device's thread, where it would end the process.
            Log.Failure($"Some sound is missing. {e.Message}");
            return null;
        }
    }
}
