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
    /// <param name="otherwise">The sentence for trouble that brings none of its own.</param>
    public void TellTrouble(Exception trouble, string otherwise)
    {
        switch (trouble)
        {
            case UnclaimedException refusal:
                if (_refusalsTold.TryAdd(refusal.Notice, true))
                {
                    Tell(refusal.Notice, refusal.Message);
                }

                break;
            case NoticedException noticed:
                Tell(noticed.Notice, noticed.Message);
                break;
            default:
                Tell(otherwise, trouble.Message);
                break;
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
