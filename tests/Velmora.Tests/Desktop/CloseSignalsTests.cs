/*
 * Checks that CloseSignals turns the signals to end into a request to close, and that console
 * output to a closed terminal does no harm while it is in force. The tests send real signals to
 * their own process and replace the process-wide console writers, so each takes effect only within
 * a using block or is undone afterwards.
 */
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
        // Declared outside the block below, so it is disposed after CloseSignals, whose callback
        // releases it.
        using var asked = new SemaphoreSlim(0);
        using (new CloseSignals(() => asked.Release()))
        {
            // 1, 2 and 15 are SIGHUP, SIGINT and SIGTERM. A result of 0 says only that the signal
            // was sent; the wait below shows that it was handled.
            Assert.Equal(0, Kill(Environment.ProcessId, signal));
            Assert.True(asked.Wait(Limit), $"Signal {signal} did not ask to close within {Limit}.");
        }
    }

    [Fact]
    public void WithTheSignalsTakenALineToAGoneTerminalIsDropped()
    {
        var (output, error) = (Console.Out, Console.Error);
        try
        {
            // AutoFlush passes each write to the stream at once; otherwise the text could stay in
            // the buffer and the exception never arise.
            Console.SetOut(new StreamWriter(new GoneTerminal()) { AutoFlush = true });
            Console.SetError(new StreamWriter(new GoneTerminal()) { AutoFlush = true });
            using (new CloseSignals(() => { }))
            {
                Console.WriteLine("map takes taps");
                Console.Error.WriteLine("An X request failed and was let pass.");
                Console.Error.Write('.');
            }
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(error);
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int pid, int signal);

    /// <summary>As a terminal that has been closed answers a write.</summary>
    private sealed class GoneTerminal : MemoryStream
    {
        /// <summary>
        /// Both overloads throw, since a writer may use either.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => throw new IOException("Input/output error");

        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("Input/output error");
    }
}
