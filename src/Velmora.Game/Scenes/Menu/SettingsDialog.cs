/*
 * Builds the settings sheet and returns it with its sound and music switches. Each switch is a
 * tile with two round buttons, one for each state, and both run the same toggle. A tap therefore
 * carries no state, and the handler in MainMenuUI has to know which way to switch.
 */
using static Velmora.Game.MenuKit;

namespace Velmora.Game;

internal sealed record SettingsDialog(Node Dialog, SettingSwitch Sound, SettingSwitch Music)
{
    public static SettingsDialog Build(Node root)
    {
        var dialog = root.AddPanel("Settings panel").AddSheet("Settings", "Settings", (860, 560), MainMenuUI.SettingsPop);
        dialog.AddCloseButton(On<MainMenuUI>(ui => ui.clickOnCrossOfDialogues(dialog)));
        return new SettingsDialog(
            dialog,
            AddSwitch(dialog, "Sound", "glyph-sound", -190, On<MainMenuUI>(ui => ui.clickOnToggleSound())),
            AddSwitch(dialog, "Music", "glyph-music", 190, On<MainMenuUI>(ui => ui.clickOnToggleMusic())));
    }

    private static SettingSwitch AddSwitch(Node dialog, string name, string glyph, float x, Action toggle)
    {
        var tile = dialog.AddImage(Ui.Frames["inset"], (x, -14), (340, 360), name).Node;
        return new SettingSwitch(Face("on", glyph, Hue.Green), Face("off", $"{glyph}-off", Hue.Grey));

        // Both faces take the same spot on the tile, so only one of them should show at a time.
        Node Face(string state, string icon, Hue hue)
        {
            var face = tile.AddRoundButton($"{name} {state}", icon, hue, (0, 42), toggle, 220).Node;
            face.AddBody($"{name} {state}", (0, -158), 46);
            return face;
        }
    }
}
