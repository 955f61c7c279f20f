/*
 * Reads an effect's lines into cues and mixes them down to one clip. Faults in the text surface at
 * construction, because the cues are read into an array there. Render adds up the cues, then the
 * room's reverb, and finally levels the result and trims its end.
 */
namespace Velmora.Engine;

/// <summary>An effect, as read from effects.txt, whose head describes the format.</summary>
internal sealed class Recipe(TextBlock block, Orchestra orchestra)
{
    // The clip ends where it has sunk this many decibels under its peak for good.
    private const float TailDepth = -40;
    private const float FadeSeconds = 0.02f;

    private readonly float _loudness = Signal.Gain(block.Heading.Take("loudness", -16));
    private readonly float _room = block.Heading.Take("room", 0);
    private readonly Cue[] _cues = [.. block.Lines.SelectMany(line => line.Complete(ReadCues(line, orchestra)))];

    public Pcm Render()
    {
        float[] workspace = Instrument.WorkspaceFor(_cues);
        // Long enough for the cue that ends last plus the reverb's tail, which grows with the
        // room. Max throws on an empty list, so an effect needs at least one cue.
        float[] sum = new float[_cues.Max(cue => cue.FirstFrame + cue.Instrument.FramesOf(cue.Note)) + Pcm.FramesIn(Reverb.Tail * _room)];
        foreach (var cue in _cues)
        {
            // All cues share one workspace, so each is added to the sum before the next is played.
            Signal.Add(cue.Instrument.Play(cue.Note, workspace), cue.Gain, sum.AsSpan(cue.FirstFrame));
        }

        if (_room > 0)
        {
            new Reverb(_room).AddTo(sum);
        }

        // Loudness is measured over the whole sum, before the tail is cut.
        return Pcm.From(_loudness / Signal.Loudness(sum), WithoutTail(sum));
    }

    private static Cue[] ReadCues(TextLine line, Orchestra orchestra)
    {
        float time = line.Number(line[0]);
        var instrument = orchestra.NamedIn(line, 1);
        float step = line.Take("every", 0.1f);
        float hold = line.Take("hold", 0.05f);
        float gain = line.Take("gain", 0);
        float swell = line.Take("swell", 0);
        string vowels = line.Take("say") ?? "a";
        if (line.Words.Count < 3 || !Throat.CanSay(vowels))
        {
            throw line.Fault("expected a time, an instrument and pitches, and only a, e, i, o, u or m to say");
        }

        // Words follow one another by the step, and pitches joined by "+" start together. With
        // time 0, step 0.2 and "C4 E4+G4", C4 sounds at 0, the others at 0.2. Swell adds its
        // decibels once per step.
        return [.. line.Words.Skip(2).SelectMany((chord, i) => chord.Split('+').Select(pitch =>
            new Cue(time + i * step, instrument, new Note(Pitch.Slide(line, pitch), hold, vowels), Signal.Gain(gain + i * swell))))];
    }

    private static float[] WithoutTail(float[] samples)
    {
        // At -40 decibels the threshold is a hundredth of the peak. In pure silence it is 0, which
        // each sample meets, so nothing is cut.
        float quiet = Signal.Peak(samples) * Signal.Gain(TailDepth);
        float[] kept = samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) >= quiet) + 1)];
        int fade = Math.Min(Pcm.FramesIn(FadeSeconds), kept.Length);
        for (int i = 0; i < fade; i++)
        {
            // Counts from the end, so the last sample becomes 0; a fade of 4 scales the last four
            // by 0.75, 0.5, 0.25 and 0. The range above made a copy, so the caller's array keeps
            // its values.
            kept[^(i + 1)] *= (float)i / fade;
        }

        return kept;
    }
}
