namespace Velmora.Playtest;

/// <summary>One thing that the tool does. It returns the exit code.</summary>
/// <param name="Needs">The programs of the system that it starts.</param>
internal sealed record Command(string Name, string Usage, Func<Arguments, int> Run, params SystemProgram[] Needs);

internal sealed class UsageException(string message) : Exception(message);

/// <summary>What follows a command's name: plain words, and options of the form "--name value".</summary>
internal sealed class Arguments
{
    private readonly List<string> _words = [];
    private readonly Dictionary<string, string> _options = [];

    public Arguments(string[] args)
    {
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] is ['-', '-', .. var name])
            {
                _options[name] = args.ElementAtOrDefault(++i) ?? throw new UsageException($"--{name} needs a value.");
            }
            else
            {
                _words.Add(args[i]);
            }
        }
    }

    public string? Word(int index) => _words.ElementAtOrDefault(index);

    public string? Option(string name) => _options.GetValueOrDefault(name);

    public int Number(string name, int fallback) => Option(name) is not { } text ? fallback
        : int.TryParse(text, out int number) ? number : throw new UsageException($"--{name} needs a whole number.");
}
