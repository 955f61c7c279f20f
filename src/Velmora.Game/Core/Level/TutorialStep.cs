/*
 * Holds the kitchen tutorial as a table that Tutorial.sendIDForTutorial searches by id and number.
 * The row it finds supplies the hint text, the spotlight, the object under the hand and the object
 * that becomes tappable. Two flags may follow: FinishesLevel names a tutorial level to mark as
 * taught, and IsLast lets the id be marked as done, after which its steps are no longer shown. The
 * steps do not call one another: whoever asks passes the number, so the table fixes only what each
 * step shows.
 */
using static Velmora.Game.GameConstants;

namespace Velmora.Game;

/// <summary>One hint of the kitchen tutorial.</summary>
/// <param name="Id">A dish id, or a dish id and "_Click"; also the key of the flag that marks its tutorial as done.</param>
/// <param name="Number">Its place among the steps of that id.</param>
/// <param name="Hint">What the bar says.</param>
/// <param name="Background">The spotlight that is switched on.</param>
/// <param name="HandOn">The object, of the kitchen's <c>objectsForTutorial</c>, that the hand points at.</param>
public sealed record TutorialStep(string Id, int Number, string Hint, int Background, int HandOn)
{
    /// <summary>
    /// Each pair of id and number must stay unique, since the search takes the first match; an
    /// unknown pair shows nothing. HandOn and Tappable index the objectsForTutorial of the kitchen
    /// in play, so their numbers start again for each restaurant. Background must be a key of
    /// bgsForTutorial, or showing the hint throws. Tappable equals HandOn unless a row sets it:
    /// A3_1 points at 10 but frees 8, and D1_2_Click, with null, frees nothing. The texts are read
    /// once, as the type is initialised, so an index past the end of a text array would cost the
    /// whole table.
    /// </summary>
    public static IReadOnlyList<TutorialStep> All { get; } =
    [
        new("A1_0", 0, tutorialTextForPretzel[0], Background: 30, HandOn: 0),
        new("A1_0", 1, tutorialTextForPretzel[1], Background: 31, HandOn: 1),
        new("A1_0", 2, tutorialTextForPretzel[2], Background: 32, HandOn: 2),
        new("B1_0", 0, tutorialTextForPretzel[3], Background: 33, HandOn: 3),
        new("B1_0", 1, tutorialTextForPretzel[4], Background: 34, HandOn: 4),
        new("C1_0", 0, tutorialTextForPretzel[5], Background: 35, HandOn: 5) { FinishesLevel = 1 },
        new("A2_0", 0, tutorialTextForPretzel[6], Background: 36, HandOn: 6),
        new("A3_0", 0, tutorialTextForPretzel[7], Background: 37, HandOn: 7),
        new("A4_0", 0, tutorialTextForPretzel[8], Background: 38, HandOn: 8),
        new("A5_0", 0, tutorialTextForPretzel[9], Background: 39, HandOn: 9),

        new("A1_1", 0, tutorialText[41], Background: 26, HandOn: 13),
        new("A1_1", 1, tutorialText[42], Background: 27, HandOn: 14),
        new("A1_1", 2, tutorialText[0], Background: 0, HandOn: 0),
        new("A1_1", 3, tutorialText[1], Background: 1, HandOn: 1),
        new("A1_1", 4, tutorialText[2], Background: 2, HandOn: 2),
        new("B1_1", 0, tutorialText[43], Background: 28, HandOn: 15),
        new("B1_1", 1, tutorialText[44], Background: 29, HandOn: 16),
        new("B1_1", 2, tutorialText[3], Background: 3, HandOn: 3),
        new("B1_1", 3, tutorialText[4], Background: 4, HandOn: 4),
        new("B1_1", 4, tutorialText[5], Background: 5, HandOn: 5),
        new("C1_1", 0, tutorialText[24], Background: 25, HandOn: 6),
        new("D1_1", 0, tutorialText[7], Background: 7, HandOn: 7) { FinishesLevel = 11 },
        new("A2_1", 0, tutorialText[8], Background: 8, HandOn: 8),
        new("A3_1", 0, tutorialText[10], Background: 10, HandOn: 10) { Tappable = 8 },
        new("B2_1", 0, tutorialText[11], Background: 9, HandOn: 9),
        new("B3_1", 0, tutorialText[9], Background: 11, HandOn: 11),

        new("A1_2", 0, tutorialText[45], Background: 0, HandOn: 0),
        new("A1_2", 1, tutorialText[46], Background: 1, HandOn: 1),
        new("A1_2", 2, tutorialText[45], Background: 2, HandOn: 2),
        new("A1_2", 3, tutorialText[47], Background: 3, HandOn: 3),
        new("A1_2", 4, tutorialText[48], Background: 4, HandOn: 4),
        new("B1_2", 0, tutorialText[51], Background: 5, HandOn: 5),
        new("B1_2", 1, tutorialText[52], Background: 6, HandOn: 6),
        new("B1_2", 2, tutorialText[53], Background: 7, HandOn: 7),
        new("B1_2", 3, tutorialText[54], Background: 8, HandOn: 8),
        new("B1_2", 4, tutorialText[55], Background: 9, HandOn: 9),
        new("C1_2", 0, tutorialText[58], Background: 10, HandOn: 10) { Tappable = 9, FinishesLevel = 51 },
        new("D1_2", 0, tutorialText[59], Background: 11, HandOn: 11) { Tappable = 10 },
        new("D1_2_Click", 0, tutorialText[60], Background: 12, HandOn: 12) { Tappable = null },
        new("A2_2", 0, tutorialText[49], Background: 13, HandOn: 13),
        new("A3_2", 0, tutorialText[50], Background: 15, HandOn: 15),
        new("B2_2", 0, tutorialText[56], Background: 14, HandOn: 14),
        new("B3_2", 0, tutorialText[57], Background: 16, HandOn: 16),

        new("A1_3", 0, tutorialText[61], Background: 0, HandOn: 0),
        new("A1_3", 1, tutorialText[62], Background: 1, HandOn: 1),
        new("A1_3", 2, tutorialText[61], Background: 2, HandOn: 2),
        new("A1_3", 3, tutorialText[63], Background: 3, HandOn: 3),
        new("A1_3", 4, tutorialText[64], Background: 4, HandOn: 4),
        new("B1_3", 0, tutorialText[67], Background: 5, HandOn: 5),
        new("B1_3", 1, tutorialText[68], Background: 6, HandOn: 6),
        new("B1_3", 2, tutorialText[69], Background: 7, HandOn: 7),
        new("B1_3", 3, tutorialText[70], Background: 8, HandOn: 8),
        new("B1_3", 4, tutorialText[71], Background: 9, HandOn: 9),
        new("C1_3", 0, tutorialText[74], Background: 10, HandOn: 10) { Tappable = 9, FinishesLevel = 91 },
        new("D1_3", 0, tutorialText[75], Background: 11, HandOn: 11) { Tappable = 10 },
        new("D1_3_Click", 0, tutorialText[76], Background: 12, HandOn: 12) { Tappable = null },
        new("A2_3", 0, tutorialText[65], Background: 13, HandOn: 13),
        new("B2_3", 0, tutorialText[72], Background: 14, HandOn: 14),
        new("A3_3", 0, tutorialText[66], Background: 15, HandOn: 15),
        new("B3_3", 0, tutorialText[73], Background: 16, HandOn: 16),
    ];

    /// <summary>The object that takes taps again from this step on.</summary>
    public int? Tappable { get; private init; } = HandOn;

    /// <summary>The tutorial level that counts as taught once this step has been shown.</summary>
    public int? FinishesLevel { get; private init; }

    /// <summary>
    /// Takes the character after the underscore as a number: "A1_0" gives 0 and "D1_2_Click" gives
    /// 2. This holds only while an id starts with exactly two characters and an underscore, and the
    /// restaurant is a single digit.
    /// </summary>
    public int Restaurant => Id[3] - '0';

    /// <summary>
    /// Derived from the table, so a step added with a higher number moves the end by itself. For
    /// A1_0, number 2 is the last, while 0 and 1 are not; an id with a single step is done as soon
    /// as that is shown. An end marked too early would make sendIDForTutorial ignore the steps
    /// after it.
    /// </summary>
    public bool IsLast => !All.Any(step => step.Id == Id && step.Number > Number);
}
