using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Tests;

public sealed class LocalServicesTests
{
    [Fact]
    public void ALeaderboardKeepsItsTenBestWithTheirDates()
    {
        var setup = new PlaySetup();
        var play = new Play(setup);
        foreach (int score in (int[])[50, 1200, 70, 20, 90, 30, 110, 10, 60, 80, 40, 100])
        {
            GameServices.SubmitScore(GameConstants.coinsLeaderBoard, score);
            play.Clock += TimeSpan.FromDays(1);
        }

        GameServices.SubmitScore(GameConstants.gemsLeaderBoard, 5000);
        play = new Play(setup);
        GameServices.showLeaderboard(GameConstants.coinsLeaderBoard);
        Assert.Equal(["1", "1,200", "3 Mar 2026"], Row(1));
        Assert.Equal(["10", "30", "7 Mar 2026"], Row(10));
        Assert.Empty(play.Tap("Close").Wait(0.2).Texts);

        GameServices.getTopScore(GameConstants.coinsLeaderBoard);
        Assert.Equal(1200, GameServices.topScoreInfo!.score);

        IEnumerable<string> Row(int rank) =>
            play.Runtime.Overlay.Subtree().Single(node => node.Name == $"Rank {rank}").All<Label>().Select(label => label.Text);
    }

    [Fact]
    public void RemindersShowOnceWhenDueOrAtTheNextStart()
    {
        var setup = new PlaySetup();
        var play = new Play(setup);
        LocalNotifications.SchedulewithCallBack(1, "Soon", "Spin!");
        LocalNotifications.SchedulewithCallBack(24, "Later", "Spin again!");
        play.Clock += TimeSpan.FromMinutes(59);
        Assert.Empty(play.Wait(2).Texts);
        Assert.Equal(["Soon\nSpin!"], play.Wait(59.5).Texts);

        var tomorrow = setup with { Clock = setup.Clock.AddHours(25) };
        Assert.Equal(["Later\nSpin again!"], new Play(tomorrow).Wait(1.5).Texts);
        Assert.Empty(new Play(tomorrow).Wait(1.5).Texts);
    }

    [Fact]
    public void TheDailyNotificationMovesWithEachStart()
    {
        var setup = new PlaySetup();
        foreach (int hours in (int[])[0, 20])
        {
            var play = new Play(setup with { Clock = setup.Clock.AddHours(hours) });
            play.Runtime.Kept.Add("Daily").Add(new DailyNotification { Hours = 24, MessageText = "Hungry?" });
            play.Frame();
        }

        Assert.Empty(new Play(setup with { Clock = setup.Clock.AddHours(30) }).Wait(1.5).Texts);
        Assert.Equal(["Velmora\nHungry?"], new Play(setup with { Clock = setup.Clock.AddHours(45) }).Wait(1.5).Texts);
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("pages/promotion.html", "/assets/pages/promotion.html")]
    [InlineData("pages/about.html", "/assets/pages/about.html")]
    [InlineData("pages/missing.html", null)]
    [InlineData("pages/../../Velmora.Game.dll", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    public void OnlyWebLinksAndShippedPagesAreOpened(string link, string? ending)
    {
        var play = new Play();
        App.Services.Web!.Open(link);
        Assert.Equal(ending, play.OpenedLinks.SingleOrDefault()?[^(ending?.Length ?? 0)..]);
        Assert.Equal(ending is null, play.Shows("Toast"));
    }

    [Fact]
    public void TheFeedbackMailHasNoPlusForASpaceAndAMissingOpenerIsOnlyReported()
    {
        string? link = null;
        var opener = new LinkOpener(Play.AssetsFolder, address => (link = address) is null);
        var play = new Play(new() { Services = () => LocalServices.Create(VelmoraCatalog.Entries, new MemoryFiles(), opener) });
        PlexoVornikUtills.sendFeedbackEmail();
        Assert.Equal(
            $"mailto:support@velmora.example?subject=Issues%20With%3A%20Velmora%20Platform%3A%20{App.PlatformName}" +
            "&body=Please%20Type%20Your%20Feedback%20Below",
            link);
        Assert.True(play.Wait(1).Shows("Toast"));
        Assert.False(play.Wait(5).Shows("Toast"));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(100_000, false)]
    public void AWebRequestHasASizeLimit(int length, bool arrives)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        string body = new('a', length);
        List<string?> answers = [];
        var play = new Play();
        App.Services.Web!.GetText($"http://{server.LocalEndpoint}/", answers.Add);

        Assert.True(SpinWait.SpinUntil(server.Pending, TimeSpan.FromSeconds(10)));
        using var client = server.AcceptSocket();
        client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {length}\r\n\r\n{(arrives ? body : "")}"));
        Assert.True(SpinWait.SpinUntil(() => play.Frame() is not null && answers.Count > 0, TimeSpan.FromSeconds(4)));
        Assert.Equal([arrives ? body : null], answers);
    }

    [Fact]
    public void TheExitDialogQuitsOnlyWhenToldTo()
    {
        var play = new Play();
        PlexoVornikUtills.showExitAd();
        Assert.False(play.Frame().PressBack().Wait(1).Runtime.WantsToQuit);
        PlexoVornikUtills.showExitAd();
        Assert.True(play.Tap("Quit").Wait(1).Runtime.WantsToQuit);
    }
}
