using System.Runtime.InteropServices;
using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class CloseSignalsTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    /// <summary>A signal that the game did not take ends this very test run, which fails it as surely.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(15)]
    public void ASignalToEndAsksTheGameToCloseAndLeavesTheProcessRunning(int signal)
    {
        using var asked = new SemaphoreSlim(0);
        using (new CloseSignals(() => asked.Release()))
        {
            Assert.Equal(0, Kill(Environment.ProcessId, signal));
            Assert.True(asked.Wait(Limit), $"Signal {signal} did not ask to close within {Limit}.");
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int pid, int signal);
}
