/*
 * Adds one clip to the mixer's buffer, a stretch at a time, keeping its place and fade between
 * calls. Until the rendering is complete AddTo leaves the buffer alone; a null result ends the
 * playback. Stop only sets the fade going, and AddTo carries it out.
 */
namespace Velmora.Engine;

/// <summary>One clip on its way through the mixer. It begins as soon as it is rendered.</summary>
internal sealed class Playback(AudioSource source, AudioClip clip, Task<Pcm?> rendering, float volume, bool loops)
{
    private const float EffectFadeSeconds = 0.02f;
    private const float MusicFadeSeconds = 0.25f;

    private int _frame;
    private bool _hasBegun;
    private float _fade = 1;
    private float _fadeStep;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsOver { get; private set; }

    public bool IsAboutToStart => !_hasBegun && !IsOver;

    /// <summary>Fades out, because a wave that is cut off clicks.</summary>
    public void Stop()
    {
        // A clip that has not begun has nothing to fade, so it is over at once.
        IsOver |= !_hasBegun;
        _fadeStep = 1f / Pcm.FramesIn(loops ? MusicFadeSeconds : EffectFadeSeconds);
    }

    public void AddTo(Span<float> buffer)
    {
        if (!rendering.IsCompleted)
        {
            return;
        }

        if (rendering.Result is not { } pcm)
        {
            IsOver = true;
            return;
        }

        _hasBegun = true;
        for (int i = 0; i < buffer.Length && !IsOver; i += Mixer.Channels)
        {
            buffer[i] += pcm[_frame, 0] * volume * _fade;
            buffer[i + 1] += pcm[_frame, 1] * volume * _fade;
            _frame = (_frame + 1) % pcm.Frames;
            _fade -= _fadeStep;
            // The frame wraps to 0 after the last one, which ends a clip unless it loops.
            IsOver = _fade <= 0 || (_frame == 0 && !loops);
        }
    }
}
