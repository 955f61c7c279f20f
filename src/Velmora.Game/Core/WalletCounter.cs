namespace Velmora.Game;

/// <summary>A counter of the top bar: its number, and an icon that jumps whenever the number is drawn.</summary>
public sealed record WalletCounter(Label Text, ClipPlayer Animation)
{
    public void Show(int total)
    {
        Animation.Play();
        Text.Text = $"{total}";
    }
}
