namespace Velmora.Engine;

/// <summary>Adds up whatever is sounding. The game plays clips on its thread; the device calls <see cref="Mix"/> on another.</summary>
public sealed class Mixer(ClipLibrary library) : IAudioOutput
{
    public const int Channels = 2;

    // Just under -1 dBFS, which leaves room for the device's resampling.
    private const float Ceiling = 0.88f;
    private const float LimiterRecovery = 1 / (0.15f * Pcm.Rate);

    private readonly Lock _lock = new();
    private readonly List<Playback> _playing = [];
    private float _limiterGain = 1;

    public void Prepare(AudioClip music) => library.Music(music.Name);

    /// <inheritdoc cref="ClipLibrary.HasReady"/>
    public bool HasReady(AudioClip music) => library.HasReady(music.Name);

    public void Play(AudioSource source, AudioClip clip, float volume, bool loops)
    {
        var pcm = loops ? library.Music(clip.Name) : library.Effect(clip.Name);
        lock (_lock)
        {
            // Copies that start together, as when six stations are upgraded at once, would only be one clip far too loud.
            if (!_playing.Exists(other => other.IsAboutToStart && other.Source == source && other.Clip == clip))
            {
                _playing.Add(new(source, clip, pcm, volume, loops));
            }
        }
    }

    public void Stop(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var playback in _playing)
            {
                if (playback.Source == source)
                {
                    playback.Stop();
                }
            }
        }
    }

    /// <summary>Fills the buffer with the next frames, left and right interleaved.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            foreach (var playback in _playing)
            {
                playback.AddTo(buffer);
            }

            _playing.RemoveAll(static playback => playback.IsOver);
        }

        Limit(buffer);
    }

    // Turns down at once as far as a peak needs, and comes back slowly enough not to distort.
    private void Limit(Span<float> buffer)
    {
        for (int i = 0; i < buffer.Length; i += Channels)
        {
            float peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            _limiterGain = MathF.Min(_limiterGain + (1 - _limiterGain) * LimiterRecovery, Ceiling / peak);
            buffer[i] *= _limiterGain;
            buffer[i + 1] *= _limiterGain;
        }
    }
}
