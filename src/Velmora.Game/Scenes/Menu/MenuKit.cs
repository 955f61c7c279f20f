namespace Velmora.Game;

/// <summary>What the menu's screens and dialogs are built from.</summary>
internal static class MenuKit
{
    private static readonly Vec2 HatchPlace = (-330, -22);

    public static ArtSheet Markers => Art.Sheet("map/markers");

    /// <summary>The four restaurants from outside, by restaurant number.</summary>
    public static Picture[] Restaurants =>
    [
        Art.Sheet("map/countryside")["cafe"], Art.Sheet("map/countryside")["diner"],
        Art.Sheet("map/spice-town")["street-kitchen"], Art.Sheet("map/coast")["garden-grill"],
    ];

    /// <summary>A tap's call on one of the scene's single objects, which need not be built yet.</summary>
    public static Action On<T>(Action<T> call)
        where T : class => () => call(Scenes.Get<T>());

    /// <summary>
    /// A hidden dialog under a ribbon. Its stretch undoes the scale at which <paramref name="opening"/> leaves it,
    /// so that every dialog is laid out in canvas units and all frames come out equally thick.
    /// </summary>
    public static Node AddSheet(this Node panel, string name, string title, Vec2 size, Pop? opening = null)
    {
        var dialog = panel.AddDialog(name, size, (0, -24));
        dialog.Stretch = Vec2.One / (opening?.Rest ?? 1);
        dialog.AddTitle(title, 660);
        return dialog;
    }

    /// <summary>The text on the ribbon of a dialog from <see cref="AddSheet"/>.</summary>
    public static Label TitleOf(Node sheet) => sheet.All<Label>().First();

    /// <summary>A dialog with a picture on the left, a message on the right and one button below.</summary>
    public static Notice AddNotice(this Node panel, string name, string title, string message, Pop? opening = null)
    {
        var dialog = panel.AddSheet(name, title, (1160, 680), opening);
        var text = dialog.AddImage(Ui.Frames["inset"], (210, 76), (640, 320)).Node.AddBody(message, default, 42, 590);
        return new Notice(dialog, text);
    }

    public static Image AddNoticePicture(this Notice notice, Picture? picture) =>
        notice.Dialog.AddHatch(HatchPlace).AddShowpiece(picture, default, 250);

    public static void AddChef(this Notice notice, string mood) => notice.Dialog.AddChefAtHatch(mood, HatchPlace);

    public static Button AddNoticeButton(this Notice notice, string caption, Action onClick, Hue hue = Hue.Green, string? icon = null) =>
        notice.Dialog.AddButton(caption, hue, (210, -190), (440, 136), onClick, icon);

    /// <summary>A large round button with its name beneath it.</summary>
    public static Button AddMenuButton(this Node parent, string caption, string icon, Hue hue, Vec2 at, Action onClick, float size = 132)
    {
        var button = parent.AddRoundButton(caption, icon, hue, at, onClick, size);
        button.Node.AddText(caption, (0, -size / 2 - 4), 27);
        return button;
    }

    /// <summary>An icon with a line or two of words to its right.</summary>
    public static void AddFact(this Node parent, string icon, string words, Vec2 at, float width, float textSize = 30)
    {
        parent.AddIcon(icon, at, 84);
        parent.AddBody(words, at + (62, 0), textSize, width - 104, Align.Left);
    }
}
