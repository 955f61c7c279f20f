namespace Velmora.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// On a later start the bar begins a second after the scene, and its hundred steps of 2.5 ms take a quarter of a second
    /// whatever the frame rate, so that the menu runs at the end of the frame in which the bar is full.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheBarFillsInAQuarterOfASecondAtAnyFrameRateAndTheMenuFollows(int framesASecond)
    {
        float frame = 1f / framesASecond;
        var play = new Play(Saves.AtLevel(3).PastTheQuestions());
        Scenes.Load(SceneNames.StartUp);
        while (Scenes.CurrentName != SceneNames.StartUp)
        {
            play.Frame(frame);
        }

        double began = play.Seconds + 1;
        var bar = Scenes.Get<AssetsLoadingScript>().FillBar;
        while (Scenes.CurrentName == SceneNames.StartUp)
        {
            play.Frame(frame);
            double loading = play.Seconds - began;
            if (loading > -1e-4)
            {
                // What falls due within a tenth of a millisecond after a frame comes in that frame.
                int steps = (int)Math.Floor((loading + 1e-4) / 0.0025);
                Assert.Equal(Math.Min(steps, 100) / 100f, bar.Fill, 0.0001f);
                Assert.Equal(steps >= 100, Scenes.CurrentName == SceneNames.MainMenu);
            }
        }

        Assert.InRange(play.Seconds - began, 0.25, 0.25 + frame);
    }

    [Fact]
    public void TheSplashStaysInSightBehindTheLoadingBar()
    {
        var play = new Play(Saves.AtLevel(3).PastTheQuestions());
        Scenes.Load(SceneNames.StartUp);
        play.WaitUntil(() => Scenes.CurrentName == SceneNames.StartUp);
        var panel = Scenes.Get<AssetsLoadingScript>().Panel;
        play.WaitUntil(() => panel.IsActiveInTree);

        Assert.Superset(new HashSet<string> { "backdrop", "logo", "chef" }, PaintedPictures.Of(play.Runtime).ToHashSet());
    }
}
