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

        var dialog = modal.AddDialog(title, (1060, 640));
        dialog.AddShowpiece(Ui.Hud["chef"], (-310, 55), 260);
        dialog.AddBody(text, (160, 95), 42, 580);
        dialog.AddButton(captions.No, Hue.Orange, (-200, -185), (360, 116), layers.WithClick(modal.Close));
        dialog.AddButton(captions.Yes, Hue.Green, (200, -185), (360, 116), layers.WithClick(SayYes));
        return dialog;

        void SayYes()
        {
            isYes = true;
            modal.Close();
        }
    }
}
