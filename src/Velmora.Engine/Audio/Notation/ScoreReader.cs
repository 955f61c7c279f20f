/*
 * Turns the blocks of a score into cues for a piece. The first block sets up the band, the others
 * are split into phrases and sections, and sections are read in the order they stand. In each,
 * marks are matched to chords and performers make cues of them. The running count of bars, which
 * places every time in the piece, grows only once a section is done.
 */
namespace Velmora.Engine;

/// <summary>Turns a score into timed notes. The head of music-home.txt describes the format.</summary>
internal sealed class ScoreReader
{
    private const string Chords = "chords";

    private readonly Dictionary<string, Performer> _performers = [];
    private readonly Dictionary<string, List<TextLine>> _phrases;
    private readonly List<Cue> _cues = [];
    private readonly float _secondsABeat;
    private readonly float _beatsABar;
    private readonly float _swing;
    private int _bars;

    private ScoreReader(TextBlock band, IEnumerable<TextBlock> phrases, Orchestra orchestra)
    {
        _secondsABeat = 60 / band.Heading.Take("tempo", 120);
        _beatsABar = band.Heading.Take("beats", 4);
        _swing = band.Heading.Take("swing", 0.5f);
        _phrases = TextBlock.ByName(phrases, "phrase", block => block.Lines);
        // Complete runs after the performer is built, so settings still untaken by then throw. A
        // repeated name replaces the earlier performer.
        band.Lines.ForEach(line => _performers[line[0]] = line.Complete(new Performer(line, orchestra)));
    }

    public static Piece Read(List<TextBlock> blocks, Orchestra orchestra)
    {
        var band = blocks[0];
        // Other kinds all go to the phrases, where ByName rejects any that is not headed "phrase".
        var isSection = blocks.Skip(1).ToLookup(block => block.Kind == "section");
        var reader = new ScoreReader(band, isSection[false], orchestra);
        // The constructor has taken tempo, beats and swing by now, so after room any setting left
        // is an error.
        float room = band.Heading.Complete(band.Heading.Take("room", 0));
        foreach (var section in isSection[true])
        {
            reader.ReadSection(section);
        }

        return reader._cues.Count > 0 ? new(reader._cues, reader.SecondsAt(0), room) : throw band.Heading.Fault("nothing is played");
    }

    private void ReadSection(TextBlock section)
    {
        var parts = section.Lines.ToLookup(line => line[0]);
        var harmony = StaffOf(parts[Chords]);
        var chords = harmony.Filling(harmony.Bars).Select(mark => (mark.Start, Chord: Chord.Read(mark.Line, mark.Word))).ToList();
        if (chords is not [{ Start: 0 }, ..])
        {
            throw section.Heading.Fault("a section needs chords from its first beat");
        }

        foreach (var part in parts.Where(part => part.Key != Chords))
        {
            var performer = part.First().Find(_performers, part.Key, "part");
            var staff = StaffOf(part);
            // Testing for zero first avoids dividing by it. Two bars play four times in a section
            // of eight; three bars throw.
            if (staff.Bars == 0 || harmony.Bars % staff.Bars != 0)
            {
                throw part.First().Fault($"{staff.Bars} bars do not fill a section of {harmony.Bars}");
            }

            foreach (var mark in staff.Filling(harmony.Bars))
            {
                // The latest chord begun by then applies, and the margin absorbs rounding where
                // bars are divided differently. The chord at 0 ensures a match.
                var chord = chords.FindLast(change => change.Start <= mark.Start + 1e-6).Chord;
                _cues.AddRange(performer.Play(mark, chord, SecondsAt(mark.Start), SecondsAt(mark.End) - SecondsAt(mark.Start)));
            }
        }

        _bars += harmony.Bars;
    }

    private Staff StaffOf(IEnumerable<TextLine> lines)
    {
        var staff = new Staff(_phrases);
        foreach (var line in lines)
        {
            staff.Append(line, firstWord: 1);
        }

        return staff;
    }

    // Swing stretches the first half of every beat at the cost of the second.
    private float SecondsAt(double barsIntoSection)
    {
        // With tempo 120, 4 beats and swing 0.6, bar 0.125 is beat 0.5, which moves to 0.6 and so
        // to 0.3 seconds.
        double beats = (_bars + barsIntoSection) * _beatsABar;
        double halves = beats % 1 * 2;
        double swung = halves < 1 ? halves * _swing : double.Lerp(_swing, 1, halves - 1);
        return (float)((Math.Floor(beats) + swung) * _secondsABeat);
    }
}
