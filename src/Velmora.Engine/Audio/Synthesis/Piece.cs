namespace Velmora.Engine;

/// <summary>Music that goes round: what still rings at its end is heard at its beginning, so it has no seam.</summary>
internal sealed class Piece(IReadOnlyList<Cue> cues, float seconds, float room)
{
    /// <summary>The RMS of every piece in dBFS: all alike, and under the effects.</summary>
    private const float Level = -27;
    private const float LongestLeadIn = 0.08f;
    private const int RightEarStretch = 38;

    public Pcm Render()
    {
        float[] left = new float[Pcm.FramesIn(seconds)];
        float[] right = new float[left.Length];
        float[] workspace = Instrument.WorkspaceFor(cues);

        // Most notes recur, and playing one costs far more than copying it.
        foreach (var alike in cues.GroupBy(cue => (cue.Instrument, cue.Note)))
        {
            var sound = alike.Key.Instrument.Play(alike.Key.Note, workspace);
            foreach (var cue in alike)
            {
                var (toRight, toLeft) = MathF.SinCos((cue.Pan + 1) * MathF.PI / 4);
                AddRound(sound, cue.Gain * toLeft, left, cue.FirstFrame);
                AddRound(sound, cue.Gain * toRight, right, cue.FirstFrame);
            }
        }

        Reverberate(left, new Reverb(room));
        Reverberate(right, new Reverb(room, RightEarStretch));
        int leadIn = QuietestLeadIn(left, right);
        Rotate(left, leadIn);
        Rotate(right, leadIn);
        return Pcm.From(Signal.Gain(Level) * 2 / (Signal.Rms(left) + Signal.Rms(right)), left, right);
    }

    private static void AddRound(ReadOnlySpan<float> sound, float gain, Span<float> loop, int start)
    {
        for (start %= loop.Length; !sound.IsEmpty; start = 0)
        {
            int fitting = Math.Min(sound.Length, loop.Length - start);
            Signal.Add(sound[..fitting], gain, loop[start..]);
            sound = sound[fitting..];
        }
    }

    private static void Reverberate(float[] loop, Reverb reverb)
    {
        // The room first hears a copy of the ending.
        reverb.AddTo(loop.AsSpan(Math.Max(loop.Length - Pcm.FramesIn(Reverb.Tail), 0)).ToArray());
        reverb.AddTo(loop);
    }

    // The clip begins this many frames before the first beat, where both channels pass through zero, so that starting it does not click.
    private static int QuietestLeadIn(float[] left, float[] right) => Enumerable.Range(1, Pcm.FramesIn(LongestLeadIn))
        .MinBy(back => Signal.Peak([left[^back], right[^back], left[^(back + 1)], right[^(back + 1)]]));

    private static void Rotate(float[] loop, int frames)
    {
        float[] ending = loop[^frames..];
        Array.Copy(loop, 0, loop, frames, loop.Length - frames);
        ending.CopyTo(loop, 0);
    }
}
