using System.Collections.Concurrent;

namespace Velmora.Platform;

/// <summary>Trouble that the player should know of, though the game goes on. Any thread may tell it, at any time.</summary>
public sealed class Notices
{
    private readonly ConcurrentQueue<string> _unshown = [];

    public IReadOnlyCollection<string> Unshown => _unshown;

    /// <param name="text">A sentence for the player.</param>
    /// <param name="detail">What only the error stream needs.</param>
    public void Tell(string text, string detail)
    {
        Log.Failure($"{text} ({detail})");
        _unshown.Enqueue(text);
    }

    /// <summary>Once a frame, on the main thread.</summary>
    public void ShowOn(INativePlugin? plugin)
    {
        if (plugin is not null && _unshown.TryDequeue(out string? text))
        {
            plugin.ShowToast(text);
        }
    }
}
