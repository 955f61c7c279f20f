namespace Velmora.Game;

/// <summary>The pictures at the head of a level's dialogs.</summary>
internal static class Portraits
{
    private const float ChefHeight = 260;

    /// <summary>By <see cref="LimitKind"/>.</summary>
    public static Picture[] Extensions => [Sheet["more-time"], Sheet["more-customers"]];

    private static ArtSheet Sheet => Art.Sheet("ui/portraits");

    /// <summary>The chef behind his counter, between a dish and the drink or side that goes with it.</summary>
    public static Node AddChefAtCounter(this Node dialog, string chef, float y)
    {
        var (portrait, counter) = AddChef(dialog, chef, y);
        portrait.AddImage(Sheet["feast"], counter);
        return portrait;
    }

    /// <summary>The chef in tears behind his counter, between the restaurant's burnt dish and its bin.</summary>
    /// <param name="restaurant">Whose food and bin, 0 to 3.</param>
    public static Node AddChefAmidMishap(this Node dialog, int restaurant, float y)
    {
        var (portrait, counter) = AddChef(dialog, "chef-sad", y);
        Mishap.Of[restaurant].Lay(portrait.Add("Mishap", counter));
        return portrait;
    }

    private static (Node Portrait, Vec2 Counter) AddChef(Node dialog, string chef, float y)
    {
        Vec2 counter = (0, y - ChefHeight / 2 + 14);
        var portrait = dialog.Add("Portrait");

        // Beneath the title, which the rays would wash out.
        portrait.MoveToIndex(0);
        portrait.AddShowpiece(Ui.Hud[chef], (0, y), ChefHeight).Node.Animate(Clips.Drift((0, y), (0, 2.5f), seconds: 2.4f));
        portrait.AddImage(Sheet["counter"], counter);
        return (portrait, counter);
    }
}
