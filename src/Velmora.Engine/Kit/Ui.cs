namespace Velmora.Engine;

/// <summary>
/// The house style's widgets, for scene builders and for the platform's own screens.
/// Each adds a child to a node, at a place in that node's space, and returns it.
/// </summary>
public static class Ui
{
    /// <summary>No tap area is smaller than this either way.</summary>
    public const float TapSize = 110;

    public static ArtSheet Icons => Art.Sheet("ui/icons");

    public static ArtSheet Frames => Art.Sheet("ui/frames");

    public static ArtSheet Hud => Art.Sheet("ui/hud");

    private static ArtSheet Buttons => Art.Sheet("ui/buttons");

    /// <summary>An image that takes no taps, named after its picture unless told otherwise.</summary>
    public static Image AddImage(this Node parent, Picture? picture, Vec2 at = default, Vec2? size = null, string? name = null) =>
        parent.Add(name ?? picture?.Name ?? "Image", at).Add(new Image(picture) { Size = size });

    /// <summary>An icon of the interface sheet, fitted into a square.</summary>
    public static Image AddIcon(this Node parent, string id, Vec2 at, float size) => parent.AddImage(Icons[id], at, (size, size));

    /// <summary>White text with an ink outline, for pictures and buttons. Wider than <paramref name="width"/>, it is condensed.</summary>
    public static Label AddText(this Node parent, string text, Vec2 at, float size, float width = 0, Align align = Align.Centre) =>
        parent.Add("Text", at).Add(new Label(text, new TextStyle(size, Palette.Ink, align, width)));

    /// <summary>Plain brown text, for cream panels. Wider than <paramref name="width"/>, it wraps.</summary>
    public static Label AddBody(this Node parent, string text, Vec2 at, float size, float width = 0, Align align = Align.Centre) =>
        parent.Add("Text", at).Add(new Label(text, new TextStyle(size, null, align, width, Wraps: true)) { Color = Palette.Body });

    /// <summary>A button that is named after its caption, with an icon before the caption if one is given.</summary>
    public static Button AddButton(this Node parent, string caption, Hue hue, Vec2 at, Vec2 size, Action? onClick, string? icon = null)
    {
        var button = parent.AddFace(caption, "button", hue, at, size, onClick);
        float iconRoom = icon is null ? 0 : size.Y * 0.68f, lift = size.Y * 0.05f;
        if (icon is not null)
        {
            button.Node.AddIcon(icon, (-size.X / 2 + 22 + iconRoom / 2, lift), iconRoom * 0.92f);
        }

        button.Node.AddText(caption, (iconRoom / 2, lift), size.Y * 0.4f, width: size.X - iconRoom - 52);
        return button;
    }

    public static Button AddRoundButton(this Node parent, string name, string icon, Hue hue, Vec2 at, Action? onClick, float size = TapSize)
    {
        var button = parent.AddFace(name, "round", hue, at, (size, size), onClick);
        button.Node.AddIcon(icon, (0, size * 0.04f), size * (icon.StartsWith("glyph", StringComparison.Ordinal) ? 0.5f : 0.66f));
        return button;
    }

    /// <summary>The red cross on a dialog's top right corner.</summary>
    public static Button AddCloseButton(this Node dialog, Action onClick) =>
        dialog.AddRoundButton("Close", "glyph-close", Hue.Red, dialog.Image.Bounds.Size / 2 - (28, 28), onClick);

    /// <summary>Makes any image a button.</summary>
    public static Button AsButton(this Image image, Action? onClick)
    {
        var bounds = image.Bounds;
        image.TakesTaps = true;
        image.TapArea ??= Rect.Around(bounds.Centre, (Math.Max(TapSize, bounds.Width), Math.Max(TapSize, bounds.Height)));
        return image.Node.Add(new Button(onClick));
    }

    /// <summary>A hidden panel for a full-canvas parent that dims and shields all beneath it. Its origin is the canvas's middle.</summary>
    public static Node AddPanel(this Node parent, string name, float dim = 0.62f)
    {
        var panel = parent.Add(new Node(name) { Position = Canvas.Centre, Active = false });
        panel.Add(new Image(Picture.Solid) { Size = Canvas.Size, Color = Palette.Ink.WithAlpha(dim), TakesTaps = true });
        return panel;
    }

    /// <summary>A hidden dialog frame, small, so that it grows as it pops open.</summary>
    public static Node AddDialog(this Node panel, string name, Vec2 size, Vec2 at = default)
    {
        var dialog = panel.Add(new Node(name) { Position = at, Scale = 0.3f, Active = false });
        dialog.Add(new Image(Frames["dialog"]) { Size = size, TakesTaps = true });
        return dialog;
    }

    /// <summary>
    /// Takes a band across a dialog of <see cref="AddDialog"/> out of it, from <paramref name="top"/> down to
    /// <paramref name="bottom"/> in its space: the frame loses the band's height, what stands above the band comes down by
    /// half of it and what stands below goes up by half, so that the dialog keeps its middle where it was put. It moves in
    /// real time, since a dialog may have paused the game.
    /// </summary>
    public static void CloseUp(this Node dialog, float top, float bottom, float seconds = 0.3f)
    {
        var frame = dialog.Image;
        var size = frame.Bounds.Size;
        float band = top - bottom, middle = (top + bottom) / 2;
        var moves = dialog.Children.Select(child => (child, child.Position, Shift: child.Position.Y > middle ? -band / 2 : band / 2)).ToList();
        dialog.PoseInRealTime(seconds, t =>
        {
            frame.Size = size - (0, band * t);
            moves.ForEach(move => move.child.Position = move.Position + (0, move.Shift * t));
        });
    }

    /// <summary>The ribbon across a dialog's top edge.</summary>
    public static Label AddTitle(this Node dialog, string title, float width = 600)
    {
        var picture = Frames["ribbon"];
        var ribbon = dialog.AddImage(picture, (0, dialog.Image.Bounds.Top - 14), (width, picture.Box.Height));
        return ribbon.Node.AddText(title, (0, 4), 50, width - 190);
    }

    /// <summary>A bar on its track; the result is the part that fills.</summary>
    public static Image AddBar(this Node parent, Vec2 at, Vec2 size) => parent.AddImage(Frames["bar-track"], at, size).Node
        .Add("Fill").Add(new Image(Frames["bar-fill"]) { Size = size - (14, 14), Fill = 0 });

    /// <summary>A picture on show: fitted into a square, in front of turning rays.</summary>
    public static Image AddShowpiece(this Node parent, Picture? picture, Vec2 at, float size)
    {
        var halo = Vec2.One * (size * 1.7f);
        parent.AddImage(Frames["rays"], at, halo).Node.Animate(Clips.Spin(24));
        parent.AddImage(Frames["glow"], at, halo);
        var image = parent.AddImage(picture, at, (size, size));
        parent.AddSparkles(at, halo * 0.7f);
        return image;
    }

    /// <summary>A serving hatch of about 400 by 480, for a dialog's picture.</summary>
    /// <returns>The space under its awning and behind its sill.</returns>
    public static Node AddHatch(this Node parent, Vec2 at, float scale = 1)
    {
        var fittings = Art.Sheet("menu/fittings");
        var hatch = parent.AddImage(fittings["hatch"], at).Node;
        hatch.Scale = scale;
        var inside = hatch.Add("Inside", (0, -14));
        hatch.AddImage(fittings["hatch-front"]);
        return inside;
    }

    /// <summary>The chef, looking out of a hatch.</summary>
    public static void AddChefAtHatch(this Node parent, string mood, Vec2 at, float scale = 1) =>
        parent.AddHatch(at, scale).AddImage(Hud[mood], (0, -12)).Node.Scale = 1.22f;

    /// <summary>Twinkles over an area for as long as it is shown, or once.</summary>
    public static Particles AddSparkles(this Node parent, Vec2 at, Vec2 area, bool loops = true) =>
        parent.Add("Sparkles", at).Add(new Particles
        {
            Picture = Icons["sparkle"],
            Count = loops ? 7 : 16,
            Life = 1.3f,
            Loops = loops,
            Area = area,
            Speed = loops ? (5, 30) : (40, 130),
            Growth = (0.5f, 0.15f),
            Spin = 90,
        });

    /// <summary>Switches a widget's node off, for what a rule shows later.</summary>
    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.Node.Active = false;
        return component;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Plays the clip whenever the node is shown.</summary>
    public static ClipPlayer Animate(this Node node, Clip clip, float phase = 0) =>
        node.Add(new ClipPlayer(clip) { PlaysWhenShown = true, Phase = phase });

    private static Button AddFace(this Node parent, string name, string shape, Hue hue, Vec2 at, Vec2 size, Action? onClick)
    {
        string face = $"{shape}-{hue.ToString().ToLowerInvariant()}";
        var image = new Image(Buttons[face]) { Size = size, PressedPicture = Buttons[$"{face}-pressed"] };
        return parent.Add(name, at).Add(image).AsButton(onClick);
    }
}
