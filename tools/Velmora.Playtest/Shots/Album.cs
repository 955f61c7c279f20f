namespace Velmora.Playtest;

/// <summary>A picture of the game as it stands at the end of a short story. The name is that of its file.</summary>
public sealed record Shot(string Name, Func<Play> Story);

/// <summary>The shots of one topic. Every class that derives from this is found and taken.</summary>
public abstract class Album
{
    public static IEnumerable<Shot> AllShots => typeof(Album).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Album)))
        .SelectMany(type => ((Album)Activator.CreateInstance(type)!).Shots);

    protected abstract IEnumerable<Shot> Shots { get; }
}
