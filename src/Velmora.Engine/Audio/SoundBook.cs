namespace Velmora.Engine;

/// <summary>The sound folder: instruments, the effects' recipes, and a score for each piece of music. Safe on any thread.</summary>
/// <remarks>Everything here throws <see cref="ContentException"/> at a file that is missing or broken.</remarks>
public sealed class SoundBook
{
    private readonly Func<string, string> _readText;
    private readonly Orchestra _orchestra;
    private readonly Dictionary<string, Recipe> _recipes;

    /// <param name="readText">As <see cref="Host.ReadText"/>.</param>
    public SoundBook(Func<string, string> readText)
    {
        _readText = readText;
        _orchestra = new(Read("instruments"));
        _recipes = TextBlock.ByName(Read("effects"), "effect", block => new Recipe(block, _orchestra));
    }

    public IEnumerable<string> EffectNames => _recipes.Keys;

    /// <summary>Takes a few milliseconds for an effect, and some tenths of a second for a piece of music.</summary>
    public Pcm Render(string name) =>
        _recipes.TryGetValue(name, out var recipe) ? recipe.Render() : ScoreReader.Read(Read(name), _orchestra).Render();

    private List<TextBlock> Read(string name)
    {
        string file = $"sound/{name}.txt";
        return TextBlock.Split(file, _readText(file));
    }
}
