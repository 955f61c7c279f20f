namespace Velmora.Engine;

/// <summary>A sound or a piece of music, by the name of its recipe or score.</summary>
public sealed record AudioClip(string Name);

/// <summary>Where audio sources send what they play.</summary>
public interface IAudioOutput
{
    /// <summary>Gets a piece of music ready, so that it can begin on time.</summary>
    void Prepare(AudioClip music);

    /// <summary>Starts the clip beside whatever is already sounding.</summary>
    void Play(AudioSource source, AudioClip clip, float volume, bool loops);

    /// <summary>Ends everything that this source started.</summary>
    void Stop(AudioSource source);
}

/// <summary>Plays one looping clip, and any number of one-shots beside it.</summary>
public sealed class AudioSource : Component
{
    /// <summary>What <see cref="Play"/> plays. Setting it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>Whether <see cref="Clip"/> is sounding.</summary>
    public bool IsPlaying { get; private set; }

    private static IAudioOutput? Output => Runtime.Current.Host.Audio;

    /// <inheritdoc cref="IAudioOutput.Prepare"/>
    public static void Prepare(AudioClip music) => Output?.Prepare(music);

    /// <summary>Plays <see cref="Clip"/> from its start, again and again.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            IsPlaying = true;
            Output?.Play(this, Clip, 1, loops: true);
        }
    }

    public void PlayOneShot(AudioClip clip, float volume) => Output?.Play(this, clip, volume, loops: false);

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Output?.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
