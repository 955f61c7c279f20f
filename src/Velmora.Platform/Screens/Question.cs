namespace Velmora.Platform;

/// <summary>A small dialog in which the chef asks something.</summary>
internal static class Question
{
    /// <summary>Its cross and the back key answer no.</summary>
    /// <returns>The dialog, which has room for one more button under the text.</returns>
    public static Node Ask(ServiceLayers layers, string title, string text, (string No, string Yes) captions, Action<bool> answer)
    {
        bool isYes = false;
        var modal = Modal.Open(layers, title);
        modal.Closed += () => answer(isYes);

        var dialog = modal.AddDialog(title, (1200, 680));
        dialog.AddChefAtHatch("chef", (-350, -22));
        dialog.AddImage(Ui.Frames["inset"], (210, 76), (680, 320)).Node.AddBody(text, (0, 26), 46, 620);
        dialog.AddButton(captions.No, Hue.Orange, (34, -190), (326, 136), layers.WithClick(modal.Close));
        dialog.AddButton(captions.Yes, Hue.Green, (386, -190), (326, 136), layers.WithClick(SayYes));
        return dialog;

        void SayYes()
        {
            isYes = true;
            modal.Close();
        }
    }
}
