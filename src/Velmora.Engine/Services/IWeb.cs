namespace Velmora.Engine;

public interface IWeb
{
    bool CanReach(string link);

    /// <summary>Hands a web or mail link, or a page that ships with the game, to the system.</summary>
    void Open(string link);

    /// <summary>Fetches a text. The answer comes in a later frame, on the main thread, and is null on any error.</summary>
    void GetText(string link, Action<string?> done);
}
