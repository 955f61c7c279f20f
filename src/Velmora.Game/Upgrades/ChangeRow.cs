namespace Velmora.Game;

/// <summary>What a card's two numbers count: a word, and a picture for each of them.</summary>
public sealed record Measure(string Caption, Picture Before, Picture After);

/// <summary>The two numbers on either side of an arrow.</summary>
public sealed record ChangeTexts(Label From, Label To)
{
    public void Show(Change change) => (From.Text, To.Text) = ($"{change.From}", $"{change.To}");
}

/// <summary>The quantity or the advantage in the buy dialog.</summary>
public sealed record ChangeRow(Node Node, Label Caption, Image Before, Image After, ChangeTexts Numbers)
{
    /// <summary>Fills the row, or hides it for a card that has no such measure.</summary>
    public void Show(Measure? measure, Change change)
    {
        Node.Active = measure is not null;
        if (measure is not null)
        {
            (Caption.Text, Before.Picture, After.Picture) = measure;
            Numbers.Show(change);
        }
    }
}
