/*
 * Covers the home screen's exit question, its options fan and its rewarded videos. The tests start
 * on the map, from which Home leads there.
 */
namespace Velmora.Tests;

public class HomeScreenTests : MenuTest
{
    [Fact]
    public void TheBackKeyAsksOnTheHomeScreenOnlyAndAgainAfterTheCross()
    {
        var menu = At(1).InMenu();
        Assert.False(menu.Play.PressBack().Shows("Exit dialog"));

        menu.Tap("Home").Play.PressBack();
        // Closing with the cross must leave the back key working, so the question is called up a
        // second time before Quit.
        menu.Settle().Tap("Close").Play.PressBack();
        menu.Settle().Tap("Quit");
        Assert.True(menu.Play.Runtime.WantsToQuit);
    }

    [Fact]
    public void TheSwitchesAreStoredAndTheMusicFollowsItsOwn()
    {
        var menu = At(1).InMenu().Tap("Home");
        menu.Play.Tap("Options").Wait(0.5);
        // The buttons are named after the present state, so tapping "Music on" turns the music
        // off.
        menu.Tap("Sounds").Tap("Music on").Tap("Sound on");
        Assert.Equal((false, false), (SoundManager.IsSoundOn, SoundManager._instance.musicAudioSource.IsPlaying));
        Assert.False(menu.Play.Shows("Sounds"));

        Assert.True(menu.Tap("Music off").Play.Shows("Sound off"));
        Assert.True(SoundManager._instance.musicAudioSource.IsPlaying);
    }

    [Fact]
    public void AFanThatIsOpenedAgainAtOnceStaysOpen()
    {
        // The second tap of the pair comes while the fan may still be closing. A leftover of that
        // closing would hide About.
        var play = At(1).InMenu().Tap("Home").Play.Tap("Options").Wait(0.5).Tap("Options").Tap("Options").Wait(0.5);

        Assert.NotNull(play.AimAt("About"));
    }

    [Fact]
    public void EachVideoIsPaidOnlyByTheScreenThatAskedForIt()
    {
        var menu = WatchVideo(At(1).InMenu(), "Free Gems");
        // The reward varies, so it is kept and compared again after the coin videos.
        int gems = Gems;
        Assert.InRange(gems, 1, 2);

        WatchVideo(menu.Tap("Coin bar"), "Shop free coins").Tap("Close");
        Assert.Equal("100", TextOf("Coin bar"));

        WatchVideo(menu.Tap("Home"), "Free Coins");
        // The shop paid 100 and this screen 10. A screen that answered another's video would
        // change one of these sums.
        Assert.Equal(("110", $"{gems}"), (TextOf("Coin bar"), TextOf("Gem bar")));
    }
}
