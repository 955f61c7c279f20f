namespace Velmora.Engine;

/// <summary>Preferences in memory. A store that keeps them somewhere adds <see cref="OnCommitted"/>.</summary>
public class MemoryStore(IEnumerable<KeyValuePair<string, object>>? values = null) : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = new(values ?? []);
    private bool _hasChanged;

    /// <summary>Each is an <see cref="int"/> or a <see cref="string"/>.</summary>
    public IReadOnlyDictionary<string, object> Values => _values;

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>A store that keeps nothing never fails to.</summary>
    public virtual bool LastSaveFailed => false;

    public void Delete(string key) => _hasChanged |= _values.Remove(key);

    public void Commit()
    {
        if (_hasChanged)
        {
            _hasChanged = false;
            OnCommitted();
        }
    }

    /// <summary>A frame that changed <see cref="Values"/> has ended.</summary>
    protected virtual void OnCommitted() { }

    private void Set(string key, object value)
    {
        _hasChanged |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
