/*
 * Checks which links the game opens, how it writes them, and how its web requests end when a
 * server sends too much or too little. Link tests replace the opener with a function that records
 * the address and says whether it could be opened. Request tests talk to a real socket on the
 * local machine through Fetch, which runs the game's frames while it waits, so that the game and
 * the server can take turns on one thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Tests;

public sealed class WebTests
{
    /// <summary>
    /// The longest that a test waits for something that should happen, so a request that never ends
    /// becomes a failure and not a hang.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Theory]
    [InlineData("https://example.org/a b\" --flag\n`x`", "https://example.org/a%20b%22%20--flag%0A%60x%60")]
    [InlineData("mailto:a@example.org?subject=a\" -b", "mailto:a@example.org?subject=a%22%20-b")]
    [InlineData("pages/promotion.html", "/assets/pages/promotion.html")]
    [InlineData("pages/about.html", "/assets/pages/about.html")]
    [InlineData("pages/missing.html", null)]
    [InlineData("pages/../../Velmora.Game.dll", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData(@"\\server\share\run.exe", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("mailto:a@example.org?subject=a&attach=/etc/passwd", null)]
    public void OnlyWebLinksPlainMailsAndShippedPagesAreOpened(string link, string? ending)
    {
        var play = new Play();
        App.Services.Web!.Open(link);
        // Cuts the opened link to the length of the expected ending, since the path before it
        // depends on the machine. For a link that must be refused, an opened one would give an
        // empty text and not null, and so fail.
        Assert.Equal(ending, play.OpenedLinks.SingleOrDefault()?[^(ending?.Length ?? 0)..]);
        Assert.Equal(ending is null, play.Shows("Toast"));
    }

    [Fact]
    public void AShippedPageIsFoundWhateverItsFolderIsCalled()
    {
        using var folder = new TemporaryFolder();
        // Each odd character has to be escaped in a file address. The percent sign becomes %25, so
        // "100%41" turns into "100%2541" and is not read back as "100A".
        string assets = folder["C# café 100%41"];
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(assets, "pages")).FullName, "about.html"), "");
        string? link = null;
        // The address is never null here, so this opener reports success. The one in the feedback
        // test uses "is null" and so reports failure.
        Start(new(assets, address => (link = address) is not null));
        PlexoVornikUtills.openRateApp();
        Assert.StartsWith("file:///", link);
        Assert.EndsWith("/C%23%20caf%C3%A9%20100%2541/pages/about.html", link);
    }

    [Fact]
    public void TheFeedbackMailHasNoPlusForASpaceAndAMissingOpenerIsOnlyReported()
    {
        string? link = null;
        var play = Start(new(Play.AssetsFolder, address => (link = address) is null));
        PlexoVornikUtills.sendFeedbackEmail();
        Assert.Equal(
            $"mailto:support@velmora.example?subject=Issues%20With%3A%20Velmora%20Platform%3A%20{App.PlatformName}" +
            "&body=Please%20Type%20Your%20Feedback%20Below",
            link);
        Assert.True(play.Wait(1).Shows("Toast"));
        Assert.False(play.Wait(5).Shows("Toast"));
    }

    // The server never hangs up, and the time-out is beyond the test's patience: only the size limit can end the long ones.
    [Theory]
    [InlineData("Content-Length: 100\r\n", 100, true)]
    [InlineData("Content-Length: 100000\r\n", 0, false)]
    [InlineData("", 40_000, false)]
    public void AWebRequestHasASizeLimit(string header, int length, bool arrives)
    {
        string body = new('a', length);
        // The second case sends no body at all, so the announced length alone must end it. The
        // third announces no length, so the bytes have to be counted as they arrive.
        Assert.Equal(arrives ? body : null, Fetch($"HTTP/1.1 200 OK\r\n{header}\r\n{body}", timeOut: 10 * Patience));
    }

    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\nOnly the beginning")]
    public void AWebRequestToAServerThatFallsSilentTimesOut(string reply) => Assert.Null(Fetch(reply, TimeSpan.FromSeconds(0.5)));

    private static Play Start(LinkOpener opener, ServiceSettings? settings = null) =>
        new(new() { Services = () => LocalServices.Create(VelmoraCatalog.Entries, new MemoryFiles(), opener, settings) });

    /// <summary>What the game gets, while its frames go on, from a server that sends this and keeps the line open.</summary>
    private static string? Fetch(string reply, TimeSpan timeOut)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then tells.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        List<string?> answers = [];
        var play = Start(new(Play.AssetsFolder, _ => false), new() { WebTimeOut = timeOut });
        App.Services.Web!.GetText($"http://{server.LocalEndpoint}/", answers.Add);

        // On a busy machine a short time-out can pass before the game has even connected.
        Assert.True(SpinWait.SpinUntil(() => server.Pending() || HasAnswer(), Patience));
        using var client = server.Pending() ? server.AcceptSocket() : null;
        // The overload with an error code does not throw if the game has already hung up.
        client?.Send(Encoding.ASCII.GetBytes(reply), SocketFlags.None, out _);
        Assert.True(SpinWait.SpinUntil(HasAnswer, Patience));
        // The callback must come exactly once, whether with a text or with null.
        return Assert.Single(answers);

        // Asking also moves the game on by one frame, which is what lets it make progress during
        // the waits.
        bool HasAnswer()
        {
            play.Frame();
            return answers.Count > 0;
        }
    }
}
