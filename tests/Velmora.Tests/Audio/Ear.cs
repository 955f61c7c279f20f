/*
 * Keeps a list of the clips that were started and not yet stopped, so a test can compare what
 * should be heard; a clip that would end by itself stays listed until its source is stopped.
 */
namespace Velmora.Tests;

/// <summary>Notes what the game plays, as "clip volume".</summary>
internal sealed class Ear : IAudioOutput
{
    private readonly List<(AudioSource Source, string Clip)> _sounding = [];

    public IEnumerable<string> Sounding => _sounding.Select(sound => sound.Clip);

    public List<string> Prepared { get; } = [];

    public void Prepare(AudioClip music) => Prepared.Add(music.Name);

    public void Play(AudioSource source, AudioClip clip, float volume, bool loops) => _sounding.Add((source, $"{clip.Name} {volume}"));

    public void Stop(AudioSource source) => _sounding.RemoveAll(sound => sound.Source == source);
}
