namespace Velmora.Engine;

/// <summary>The player's progress: integers and strings by key. A value of the other type reads as the default.</summary>
public interface IPreferenceStore
{
    int GetInt(string key, int fallback);

    string GetString(string key, string fallback);

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void Delete(string key);

    /// <summary>Whether the last try at keeping the progress failed, so that nothing since then is kept for now.</summary>
    bool LastSaveFailed { get; }

    /// <summary>Called at the end of every frame: what was written since the last call is kept together or not at all.</summary>
    void Commit();
}
