namespace Velmora.Engine;

/// <summary>A chord symbol such as "F#m7": a root in semitones above C, and its tones in semitones above that.</summary>
internal sealed record Chord(int Root, int[] Tones)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
    };

    public static Chord Read(TextLine line, string word)
    {
        var (root, kind) = Pitch.Split(line, word);
        return new(root, line.Find(Kinds, kind, "kind of chord"));
    }

    /// <summary>The keys of all its tones, each within the octave from <paramref name="lowest"/> up.</summary>
    public IEnumerable<int> Voicing(int lowest) => Tones.Select(tone => Above(lowest, Root + tone)).Order();

    /// <summary>The key of a step from 1 to 8, counted from the first root at or above <paramref name="lowest"/>.</summary>
    public int Step(int step, int lowest)
    {
        ReadOnlySpan<int> scale = [0, 2, Tones[1], 5, 7, 9, 10, Pitch.Octave];
        return Above(lowest, Root) + scale[step - 1];
    }

    private static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
