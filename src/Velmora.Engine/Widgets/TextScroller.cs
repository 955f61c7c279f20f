namespace Velmora.Engine;

/// <summary>Fits a vertical scroll view to a wrapping text that can change, and shows its bar only when the text needs one.</summary>
public sealed class TextScroller : Component
{
    // Only the painter can measure text. These shares of the type size err on the long side, so that the end is always reached.
    private const float LetterWidth = 0.6f;
    private const float LineHeight = 1.3f;

    private string? _fitted;

    public required ScrollView View { get; init; }

    public required Label Text { get; init; }

    public required Node Bar { get; init; }

    protected override void Settle()
    {
        if (_fitted != Text.Text)
        {
            Fit(Text.Text, Text.Style);
        }
    }

    private void Fit(string text, TextStyle style)
    {
        _fitted = text;
        int lettersToALine = (int)(style.Width / (style.Size * LetterWidth));
        int lines = text.TrimEnd().Split('\n').Sum(paragraph => paragraph.Length / lettersToALine + 1);
        View.ContentLength = lines * style.Size * LineHeight;
        View.JumpTo(0);
        Bar.Active = View.ContentLength > View.Area.Height;
    }
}
