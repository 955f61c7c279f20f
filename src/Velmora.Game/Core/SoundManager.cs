namespace Velmora.Game;

/// <summary>The game's music and effects, behind their two switches. It lives across scenes, and so does the music.</summary>
public sealed partial class SoundManager : Component
{
    private static SoundManager? _kept;

    public static SoundManager _instance => _kept!;

    public required AudioSource soundAudioSource { get; init; }

    public required AudioSource musicAudioSource { get; init; }

    public static bool IsSoundOn => Prefs.IsSet(GameConstants.soundStatus, fallback: true);

    public static bool IsMusicOn => Prefs.IsSet(GameConstants.musicStatus, fallback: true);

    /// <summary>For a scene that is loading: its track is then ready when it starts.</summary>
    public static void PrepareTrack(AudioClip track)
    {
        if (IsMusicOn)
        {
            AudioSource.Prepare(track);
        }
    }

    public void playMusic()
    {
        if (IsMusicOn)
        {
            musicAudioSource.Play();
        }
    }

    public void changeTrack(AudioClip track)
    {
        musicAudioSource.Clip = track;
        playMusic();
    }

    public void stopMusic() => musicAudioSource.Stop();

    /// <summary>Cuts every effect that is sounding, not only the pouring.</summary>
    public void pouringSoundStop()
    {
        if (IsSoundOn)
        {
            soundAudioSource.Stop();
        }
    }

    protected override void Awake() => KeepIfFirst(ref _kept);

    private void Play(AudioClip[] variants, float volume) => Play(Dice.Pick(variants), volume);

    private void Play(AudioClip clip, float volume)
    {
        if (IsSoundOn)
        {
            soundAudioSource.PlayOneShot(clip, volume);
        }
    }
}
