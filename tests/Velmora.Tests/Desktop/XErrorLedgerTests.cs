using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class XErrorLedgerTests
{
    private const uint Ours = 0x400035;
    private const uint Frame = 0x200261;

    /// <summary>
    /// What the server answers in each frame once a tool has destroyed the game's window: the first requests on it, then the
    /// renderer's query of its size and its picture, again and again.
    /// </summary>
    private static readonly XError[] AfterTheWindowWent =
    [
        new(XErrorLedger.BadWindow, 2, 0, Ours),
        new(XErrorLedger.BadWindow, 20, 0, Ours),
        .. Enumerable.Repeat<XError[]>([new(XErrorLedger.BadDrawable, 14, 0, Ours), new(XErrorLedger.BadDrawable, 130, 3, Ours)], 120)
            .SelectMany(frame => frame),
    ];

    [Fact]
    public void AnErrorOnTheOwnWindowOnceItIsGoneClosesTheGameOnceAndIsToldOnce()
    {
        var ledger = Watching(Ours);

        var verdicts = AfterTheWindowWent.Select(ledger.Judge).ToList();

        Assert.True(verdicts[0].Closes);
        Assert.Contains("window was taken away", verdicts[0].Line);
        Assert.Single(verdicts, verdict => verdict.Closes);
        Assert.Single(verdicts, verdict => verdict.Line is not null);
    }

    /// <summary>A window that is gone as nothing of the game's, or one of the game's that is still there: the game goes on.</summary>
    [Theory]
    [InlineData(Ours, XErrorLedger.BadWindow, Frame)]
    [InlineData(Ours, XErrorLedger.BadDrawable, Frame)]
    [InlineData(Ours, 8, Ours)]
    [InlineData(0, XErrorLedger.BadWindow, Ours)]
    public void AnyOtherErrorPassesAndIsTold(uint watched, byte code, uint resource)
    {
        var (closes, line) = Watching(watched).Judge(new XError(code, 40, 0, resource));

        Assert.False(closes);
        Assert.StartsWith($"An X request failed and was let pass: error {code}, request 40.0, resource 0x{resource:x}", line);
    }

    [Fact]
    public void AnErrorThatComesBackIsToldOnceAndEachOtherKindOnce()
    {
        var ledger = Watching(Ours);
        XError[] kinds = [new(XErrorLedger.BadWindow, 40, 0, Frame), new(XErrorLedger.BadWindow, 15, 0, Frame), new(8, 40, 0, Ours)];

        var lines = Enumerable.Repeat(kinds, 120).SelectMany(each => each).Select(ledger.Judge).Select(verdict => verdict.Line).OfType<string>();

        Assert.Equal(kinds.Length, lines.Count());
    }

    private static XErrorLedger Watching(nuint window)
    {
        var ledger = new XErrorLedger();
        ledger.Watch(window);
        return ledger;
    }
}
