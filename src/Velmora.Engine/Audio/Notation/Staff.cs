namespace Velmora.Engine;

/// <summary>A word of a score with its place in time, counted in bars from the start of its section.</summary>
internal sealed record Mark(TextLine Line, string Word, double Start, double End);

/// <summary>The bars that one part, or the chords, have in one section.</summary>
internal sealed class Staff(IReadOnlyDictionary<string, List<TextLine>> phrases)
{
    private readonly List<Mark> _marks = [];

    public int Bars { get; private set; }

    public void Append(TextLine line, int firstWord)
    {
        foreach (string bar in string.Join(' ', line.Words.Skip(firstWord)).Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] steps = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (steps is [['@', .. var name]] && firstWord > 0)
            {
                line.Find(phrases, name, "phrase").ForEach(written => Append(written, firstWord: 0));
            }
            else
            {
                AppendBar(line, steps);
            }
        }
    }

    /// <summary>Everything but the rests, repeated as often as it takes to fill a section.</summary>
    public IEnumerable<Mark> Filling(int bars) =>
        from round in Enumerable.Range(0, Bars == 0 ? 0 : bars / Bars)
        from mark in _marks
        let offset = round * Bars
        where mark.Word != "."
        select mark with { Start = mark.Start + offset, End = mark.End + offset };

    private void AppendBar(TextLine line, string[] steps)
    {
        foreach (var (s, step) in steps.Index())
        {
            string[] words = step.Split(',');
            foreach (var (w, word) in words.Index())
            {
                double TimeOf(double share) => Bars + (s + share / words.Length) / steps.Length;
                if (word == "-" && _marks.Count > 0)
                {
                    _marks[^1] = _marks[^1] with { End = TimeOf(w + 1) };
                }
                else
                {
                    _marks.Add(new(line, word, TimeOf(w), TimeOf(w + 1)));
                }
            }
        }

        Bars++;
    }
}
