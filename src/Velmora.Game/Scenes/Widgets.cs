namespace Velmora.Game;

/// <summary>What the menu and the kitchens both show.</summary>
internal static class Widgets
{
    /// <summary>By <see cref="TargetKind"/>.</summary>
    public static Picture[] GoalIcons => [Ui.Icons["coins"], Ui.Icons["dish"], Ui.Icons["thumbs-up"]];

    /// <summary>By <see cref="LimitKind"/>.</summary>
    public static Picture[] LimitIcons => [Ui.Icons["clock"], Ui.Icons["customers"]];

    /// <summary>By <see cref="SideTargetKind"/>.</summary>
    public static Picture?[] SideTargetIcons => [null, Ui.Icons["no-burn"], Ui.Icons["no-bin"], Ui.Icons["no-angry"]];

    /// <summary>By <see cref="PowerUpKind"/>.</summary>
    public static Picture[] BoostIcons =>
        [Ui.Icons["boost-patience"], Ui.Icons["boost-no-burn"], Ui.Icons["boost-instant"], Ui.Icons["boost-double-coins"]];

    /// <summary>A dark pill of the top bar with an icon on its left end. The pill is the parent of the counter's text.</summary>
    public static WalletCounter AddCounter(this Node parent, string name, string icon, Vec2 at, float width)
    {
        var pill = parent.AddImage(Ui.Frames["counter"], at, (width, 68), name).Node;
        var animation = pill.AddIcon(icon, (-width / 2 + 14, 0), 82).Node.Add(new ClipPlayer(Clips.Bump));
        return new WalletCounter(pill.AddText("0", (20, 1), 36, width - 96), animation);
    }
}
