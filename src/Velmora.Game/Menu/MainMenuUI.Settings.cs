/*
 * Opens and folds the fan of settings buttons, and handles the sound and music switches, the
 * privacy dialog, web links and the game services. One flag decides whether a tap on the settings
 * button opens or folds the fan, and opening a dialog through Open folds it as well. The switches
 * are drawn from SoundManager's state, at the menu's start and after each change.
 */
namespace Velmora.Game;

public sealed partial class MainMenuUI
{
    private const float FanSeconds = 0.3f;

    /// <summary>
    /// Cleared as soon as a fold begins, not when it ends, so a tap during the 0.3 seconds of
    /// sliding opens the fan again.
    /// </summary>
    private bool _toggleSettings;

    /// <summary>Its children fan out from it.</summary>
    public required Node settingsButtons { get; init; }

    /// <summary>Where each of them stands while the fan is open, in the fan's space.</summary>
    public required Vec2[] buttonsPosition { get; init; }

    public required SettingSwitch sound { get; init; }

    public required SettingSwitch music { get; init; }

    public required Consent consentDialogue { get; init; }

    public void clickOnSettingsButton()
    {
        Sound.buttonSound();
        if (_toggleSettings)
        {
            moveButtonsBack();
            return;
        }

        _toggleSettings = true;
        Sound.popUpSound();
        // Zip stops at the shorter list, so a child without a place in buttonsPosition is neither
        // shown nor moved.
        foreach (var (button, place) in settingsButtons.Children.Zip(buttonsPosition))
        {
            button.Active = true;
            Slide(button, place);
        }
    }

    public void moveButtonsBack()
    {
        Sound.ClickAndPopDown();
        _toggleSettings = false;
        foreach (var button in settingsButtons.Children)
        {
            // Hidden only after the slide has ended, so that the fold can be seen.
            Slide(button, Vec2.Zero).Then(() => button.Active = false);
        }
    }

    public void clickOnToggleSound()
    {
        // The opposite of the present state is stored first, since ShowSwitches reads the state
        // afresh.
        Prefs.SetFlag(GameConstants.soundStatus, !SoundManager.IsSoundOn);
        ShowSwitches();
    }

    public void clickOnToggleMusic()
    {
        Prefs.SetFlag(GameConstants.musicStatus, !SoundManager.IsMusicOn);
        ShowSwitches();
        if (SoundManager.IsMusicOn)
        {
            Sound.playMusic();
        }
        else
        {
            Sound.stopMusic();
        }
    }

    public void clickOnPrivacyButton()
    {
        Sound.buttonSound();
        consentDialogue.Node.Active = true;
    }

    public void clickOnMoreApp()
    {
        CustomAnalytics.LogEvent("Click_On_More_App_buttons");
        // Without a web service nothing opens, but the fan still folds.
        App.Services.Web?.Open(App.Services.Settings.MoreGamesLink);
        moveButtonsBack();
    }

    public void clickOnLinkButtons(string link)
    {
        Sound.buttonSound();
        App.Services.Web?.Open(link);
    }

    public void clickOnShowAchievments() => ShowOrSignIn(GameServices.showAcievements);

    public void clickOnShowLeaderBoadCoins() => ShowOrSignIn(() => GameServices.showLeaderboard(GameConstants.coinsLeaderBoard));

    public void clickOnShowLeaderBoadGems() => ShowOrSignIn(() => GameServices.showLeaderboard(GameConstants.gemsLeaderBoard));

    /// <summary>
    /// Signed out, a tap only begins the sign-in; show is not passed on, so the player has to tap
    /// again afterwards.
    /// </summary>
    private static void ShowOrSignIn(Action show)
    {
        Sound.buttonSound();
        if (GameServices.isSignedIn())
        {
            show();
        }
        else
        {
            GameServices.beginSignIn();
        }
    }

    // A fold that is still under way would otherwise hide the buttons of a fan that was opened again at once.
    private static Tween Slide(Node button, Vec2 place)
    {
        button.StopTweens();
        return button.MoveLocalTo(place, FanSeconds);
    }

    private void ShowSwitches()
    {
        sound.Show(SoundManager.IsSoundOn);
        music.Show(SoundManager.IsMusicOn);
    }
}

/// <summary>The two looks of a switch in the settings.</summary>
public sealed record SettingSwitch(Node On, Node Off)
{
    public void Show(bool isOn) => (On.Active, Off.Active) = (isOn, !isOn);
}
