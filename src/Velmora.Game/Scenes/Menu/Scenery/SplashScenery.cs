namespace Velmora.Game;

/// <summary>The logo before turning rays. It fills the canvas from its origin at the bottom left.</summary>
public static class SplashScenery
{
    /// <summary>The sheet of all that shows in the splash's first frames.</summary>
    public const string Sheet = "menu/logo";

    public static Node Build()
    {
        var splash = new Node("Splash");
        splash.AddImage(Art.Sheet(Sheet)["backdrop"]);
        var rays = splash.AddImage(Ui.Frames["rays"], Canvas.Centre, (1300, 1300)).Node;
        var logo = splash.AddLogo(Canvas.Centre, scale: 1.2f);
        foreach (var part in logo.Children)
        {
            part.Scale = 0;
        }

        splash.Add(new Kestrune_Splash { logo = logo.Child("logo"), ray = rays, time = 0.8f, delay = 0.1f });
        return splash;
    }

    /// <summary>The lettering between its two leaves.</summary>
    internal static Node AddLogo(this Node parent, Vec2 at, float scale)
    {
        var art = Art.Sheet(Sheet);
        var logo = parent.Add(new Node("Title") { Position = at, Scale = scale });
        logo.AddImage(art["leaf-left"], (-430, -30), name: "leaf_1");
        logo.AddImage(art["leaf-right"], (430, -30), name: "leaf_2");
        logo.AddImage(art["logo"]);
        return logo;
    }
}
