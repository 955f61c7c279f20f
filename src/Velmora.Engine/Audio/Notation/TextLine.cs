using System.Globalization;

namespace Velmora.Engine;

/// <summary>A line of a sound file: words, and settings written as name=value.</summary>
internal sealed class TextLine
{
    private readonly string _place;
    private readonly Dictionary<string, string> _settings = [];

    public TextLine(string place, string text)
    {
        _place = place;
        foreach (string word in text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Split('=') is [var name, var value])
            {
                _settings[name] = value;
            }
            else
            {
                Words.Add(word);
            }
        }
    }

    public List<string> Words { get; } = [];

    public string this[int index] => index < Words.Count ? Words[index] : throw Fault("the line ends too soon");

    public ContentException Fault(string what) => new($"{_place}: {what}.");

    public float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : throw Fault($"'{word}' is not a number");

    /// <summary>Reads a setting, which can be done once.</summary>
    public string? Take(string name) => _settings.Remove(name, out string? value) ? value : null;

    public float Take(string name, float fallback) => Take(name) is { } value ? Number(value) : fallback;

    /// <summary>Hands on what was read from the line, unless a setting is left over: a misspelt one would be lost without a word.</summary>
    public T Complete<T>(T result) => _settings.Count == 0 ? result : throw Fault($"'{_settings.Keys.First()}' is not a setting here");

    public T Find<T>(IReadOnlyDictionary<string, T> named, string name, string kind) =>
        named.TryGetValue(name, out var found) ? found : throw Fault($"there is no {kind} '{name}'");
}
