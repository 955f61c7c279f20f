using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>One scene on its way in, behind a loading screen whose wait ends at <see cref="WaitEnds"/>.</summary>
internal sealed class SceneLoading(string scene, double askedAt)
{
    public string Scene => scene;

    public double AskedAt => askedAt;

    /// <summary>Null while its builder is still at work.</summary>
    public IScenePreparation? Preparation { get; set; }

    public AudioClip? Music { get; set; }

    /// <summary>Null while the wait goes on, or where no loading screen is in front.</summary>
    public double? WaitEnds { get; set; }

    /// <summary>When its pictures and its music were first all ready.</summary>
    public double? ReadyAt { get; set; }

    /// <summary>The longest time between two frames on screen, from the order until the scene ran.</summary>
    public double LongestFrame { get; set; }

    public bool HasArrived { get; set; }
}

/// <summary>
/// Stands between the game and its preparer and speaker, to see when each scene is asked for and when all that it needs is
/// ready. Times are seconds since the watch began, as they stood when the last frame went to the screen.
/// </summary>
internal sealed class LoadWatch(IScenePreparer preparer, IAudioOutput? speaker) : IScenePreparer, IAudioOutput
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private AudioClip? _lastPrepared;
    private double? _nextWait;

    public List<SceneLoading> Loads { get; } = [];

    /// <summary>When the last frame went to the screen.</summary>
    public double Now { get; private set; }

    /// <summary>The next scene that is asked for waits that long behind its loading screen.</summary>
    public void Expect(double? wait) => _nextWait = wait;

    /// <summary>The wait of a loading screen begins with the frame in which its scene is ordered, and the order comes last in it.</summary>
    public void Begin(Node scene)
    {
        preparer.Begin(scene);
        Loads.Add(new SceneLoading(scene.Name, Now) { WaitEnds = Now + _nextWait });
        _nextWait = null;
    }

    /// <summary>Once the scene is built, with the music that its builder prepared.</summary>
    public IScenePreparation Prepare(Node scene, IReadOnlyCollection<Drawing> drawings)
    {
        var preparation = preparer.Prepare(scene, drawings);
        var load = Loads.Last(each => each.Scene == scene.Name);
        (load.Preparation, load.Music, _lastPrepared) = (preparation, _lastPrepared, null);
        return preparation;
    }

    public void Keep(Drawing drawing) => preparer.Keep(drawing);

    public void Include(Node subtree, IReadOnlyCollection<Drawing> taken) => preparer.Include(subtree, taken);

    public void Hold(object holder, IReadOnlyCollection<Drawing> drawings) => preparer.Hold(holder, drawings);

    /// <summary>A scene's builder prepares its music before the scene is handed to the preparer.</summary>
    void IAudioOutput.Prepare(AudioClip music)
    {
        _lastPrepared = music;
        speaker?.Prepare(music);
    }

    void IAudioOutput.Play(AudioSource source, AudioClip clip, float volume, bool loops) => speaker?.Play(source, clip, volume, loops);

    void IAudioOutput.Stop(AudioSource source) => speaker?.Stop(source);

    /// <summary>After each frame on screen.</summary>
    public void NoteFrame()
    {
        double now = _clock.Elapsed.TotalSeconds;
        foreach (var load in Loads.Where(load => !load.HasArrived))
        {
            load.LongestFrame = Math.Max(load.LongestFrame, now - Now);
            bool hasMusic = load.Music is null || speaker is not Mixer mixer || mixer.HasReady(load.Music);
            load.ReadyAt ??= load.Preparation is { IsDone: true } && hasMusic ? now : null;
            load.HasArrived = load.ReadyAt is not null && Scenes.CurrentName == load.Scene;
        }

        Now = now;
    }
}
