using System.Collections.Concurrent;

namespace Velmora.Platform;

/// <summary>Trouble that the player should know of, though the game goes on. Any thread may tell it, at any time.</summary>
public sealed class Notices
{
    private readonly ConcurrentQueue<string> _unshown = [];
    private readonly ConcurrentDictionary<string, bool> _refusalsTold = [];

    public IReadOnlyCollection<string> Unshown => _unshown;

    /// <param name="text">A sentence for the player.</param>
    /// <param name="detail">What only the error stream needs.</param>
    public void Tell(string text, string detail)
    {
        Log.Failure($"{text} ({detail})");
        _unshown.Enqueue(text);
    }

    /// <summary>Tells why a file cannot be written. A refusal stands for the whole run and for every file, so it is told once.</summary>
    /// <param name="otherwise">The sentence for any other trouble.</param>
    public void TellTrouble(Exception trouble, string otherwise)
    {
        if (trouble is not UnclaimedException refusal)
        {
            Tell(otherwise, trouble.Message);
        }
        else if (_refusalsTold.TryAdd(refusal.Notice, true))
        {
            Tell(refusal.Notice, refusal.Message);
        }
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
