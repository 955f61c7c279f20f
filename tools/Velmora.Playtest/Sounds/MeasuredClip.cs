namespace Velmora.Playtest;

/// <summary>One of the game's clips, rendered, with its levels in dBFS.</summary>
public sealed class MeasuredClip
{
    private MeasuredClip(string name, bool isMusic, Pcm pcm)
    {
        (Name, IsMusic, Pcm) = (name, isMusic, pcm);
        var (peak, energy) = (0, 0L);
        foreach (int sample in pcm.Samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
            energy += sample * sample;
        }

        Peak = Decibels(peak);
        Rms = Decibels(Math.Sqrt((double)energy / pcm.Samples.Length));
        Edge = Decibels(pcm.Samples[..pcm.Channels].Concat(pcm.Samples[^pcm.Channels..]).Max(sample => Math.Abs((int)sample)));
    }

    public string Name { get; }

    public bool IsMusic { get; }

    public Pcm Pcm { get; }

    public double Peak { get; }

    public double Rms { get; }

    /// <summary>The greater of its first and last frame: the step out of silence or into it, which is heard as a click.</summary>
    public double Edge { get; }

    /// <summary>Every clip that the sound manager holds. This boots a game.</summary>
    public static List<MeasuredClip> All()
    {
        var book = new SoundBook(new Play().Runtime.Host.ReadText);
        var sound = SoundManager._instance;
        AudioClip[] music = [sound.mainMenuMusic, sound.levelSelectionMusic, .. sound.gamePlayMusic];
        var clips = typeof(SoundManager).GetProperties().SelectMany(member => member.GetValue(sound) switch
        {
            AudioClip clip => [clip],
            AudioClip[] variants => variants,
            _ => [],
        }).ToList();
        return [.. clips.AsParallel().AsOrdered().Select(Measure)];

        MeasuredClip Measure(AudioClip clip) => new(clip.Name, music.Contains(clip), book.Render(clip.Name));
    }

    public override string ToString() => $"{Name,-22}{Pcm.Seconds,6:0.00} s   peak {Peak,5:0.0}   RMS {Rms,5:0.0}   edges {Edge,5:0.0}";

    private static double Decibels(double sample) => 20 * Math.Log10(Math.Max(sample, 1) / short.MaxValue);
}
