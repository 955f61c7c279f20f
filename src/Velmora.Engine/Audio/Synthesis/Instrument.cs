namespace Velmora.Engine;

/// <summary>One strand of an instrument's sound, with everything above <paramref name="Below"/> hertz taken off.</summary>
internal sealed record Layer(Oscillator Oscillator, Contour Contour, Envelope Envelope, float Below, float Gain)
{
    // Keeps out what no small speaker plays, and any offset.
    private const float Rumble = 35;

    /// <param name="hertz">Room to work in.</param>
    public void Play(Note note, Span<float> hertz, Span<float> output)
    {
        Contour.Trace(note, hertz);
        output.Clear();
        Oscillator(note, hertz, output);
        var (top, bottom) = (new Filter(Below), new Filter(Rumble));
        foreach (ref float sample in output)
        {
            // The small offset keeps a dying filter out of denormal numbers, which are very slow.
            sample = bottom.Pass(top.Pass(sample + 1e-9f).Low).High;
        }

        Envelope.Shape(output);
    }
}

/// <summary>
/// Layers that sound together. Each layer, and then the whole note, is brought to a loudness of 1 before any gain applies, so that
/// the decibels in the sound files mean the same for a flute and for a drum.
/// </summary>
internal sealed class Instrument(Layer[] layers)
{
    public int FramesOf(Note note) => layers.Max(layer => layer.Envelope.FramesOf(note));

    /// <param name="workspace">Three times <see cref="FramesOf"/> or more. The result lies within it.</param>
    public ReadOnlySpan<float> Play(Note note, Span<float> workspace)
    {
        int frames = FramesOf(note);
        var sum = workspace[..frames];
        sum.Clear();
        foreach (var layer in layers)
        {
            int length = layer.Envelope.FramesOf(note);
            var strand = workspace.Slice(frames, length);
            layer.Play(note, hertz: workspace.Slice(2 * frames, length), strand);
            Signal.Add(strand, layer.Gain / Signal.Loudness(strand), sum);
        }

        float gain = 1 / Signal.Loudness(sum);
        foreach (ref float sample in sum)
        {
            sample *= gain;
        }

        return sum;
    }

    public static float[] WorkspaceFor(IEnumerable<Cue> cues) => new float[3 * cues.Max(cue => cue.Instrument.FramesOf(cue.Note))];
}

/// <summary>A note at its time, in seconds, and at its place between left (-1) and right (1).</summary>
internal sealed record Cue(float Time, Instrument Instrument, Note Note, float Gain, float Pan = 0)
{
    public int FirstFrame => Pcm.FramesIn(Time);
}
