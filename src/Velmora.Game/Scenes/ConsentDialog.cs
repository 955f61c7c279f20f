/*
 * Builds the privacy dialog: a title, a scrolling page of text and a row of buttons, all tied to
 * one Consent component on the panel. Build makes the page first, because Consent needs its label,
 * then creates the component with its buttons and connects the clicks. The page starts empty, and
 * the choice buttons start hidden.
 */
namespace Velmora.Game;

/// <summary>The consent dialog of the start-up scene and the menu.</summary>
public static class ConsentDialog
{
    /// <summary>
    /// The visible part of the text. The frame, the line width and the scroll track are all derived
    /// from it, so a new size carries through: the frame is 1060 + 60 by 540 + 36, which is 1120 by
    /// 576.
    /// </summary>
    private static readonly Vec2 Page = (1060, 540);

    /// <summary>Its panel starts shown, so that <see cref="Consent"/> starts with the scene and decides whether to ask.</summary>
    public static Consent Build(Node parent)
    {
        var panel = parent.AddPanel("Consent");
        var dialog = panel.AddDialog("ConsentDialog", (1560, 900), (0, -20));
        dialog.AddTitle("Your Privacy", 680);
        dialog.AddShowpiece(Ui.Hud["chef"], (-560, 130), 270);
        dialog.AddImage(Art.Sheet("house/awards")["shield"], (-560, -70));

        var row = dialog.Add("Buttons", (0, -315));
        var consent = panel.Add(new Consent
        {
            Dialog = dialog,
            mText = AddPage(dialog),
            PrivacyPolicyButton = row.AddButton("Privacy Policy", Hue.Blue, (-350, 0), (450, 116), null, "glyph-shield").Hidden(),
            DeclineButton = row.AddButton("Decline", Hue.Orange, (160, 0), (340, 116), null).Hidden(),
            AcceptButton = row.AddButton("Accept", Hue.Green, (535, 0), (340, 116), null).Hidden(),
        });
        // The handlers are methods of the component, which itself needs the buttons, so they can
        // only be attached once it exists.
        consent.PrivacyPolicyButton.Clicked += consent.PrivacyPolicy;
        consent.DeclineButton.Clicked += consent.ConsentDeclined;
        consent.AcceptButton.Clicked += consent.ConsentAccepted;
        // Unlike the other three, this button is neither hidden nor handed to Consent, so the text
        // can be reloaded while no choice is offered.
        row.AddRoundButton("Reload text", "glyph-replay", Hue.Teal, (-655, 0), consent.ReloadText);
        panel.Active = true;
        return consent;
    }

    private static Label AddPage(Node dialog)
    {
        var sheet = dialog.AddImage(Ui.Frames["inset"], (145, 65), Page + (60, 36)).Node;
        var window = sheet.Add("Policy");
        var style = new TextStyle(29, Align: Align.Left, Width: Page.X, Wraps: true);
        // Half a page to the left, at -530, because the text is left-aligned and grows from there
        // across the full width.
        var content = window.Add("Text", (-Page.X / 2, 0));
        var text = content.Add(new Label("", style) { Color = Palette.Body, HangsFromTop = true });
        // The length is 0 because the label is still empty; it has to follow the text once there
        // is some.
        var view = window.Add(new ScrollView(Page) { Content = content, ContentLength = 0, IsVertical = true });

        // Centred on the frame's right edge: 1060 / 2 + 30 = 560, half of the frame's 1120.
        var track = sheet.AddImage(Ui.Frames["scroll-track"], (Page.X / 2 + 30, 0), (32, Page.Y - 40)).Node;
        track.Image.TakesTaps = true;
        // The picture is only 32 wide and 500 high, so taps get an area of their own, as high as
        // the page.
        track.Image.TapArea = Rect.Around(default, (Ui.TapSize, Page.Y));
        track.Add(new Scrollbar { View = view, Thumb = track.AddImage(Ui.Frames["scroll-thumb"], size: (36, 120)).Node });
        window.Add(new TextScroller { View = view, Text = text, Bar = track.Hidden() });
        return text;
    }
}
