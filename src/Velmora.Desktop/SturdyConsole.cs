using System.Text;

namespace Velmora.Desktop;

/// <summary>
/// Lets a line to the standard output or error fail quietly. A closed terminal takes them along, and a line written to
/// them then throws, which must not turn the close that its hang-up asks for into a crash.
/// </summary>
internal static class SturdyConsole
{
    // The console's own wrappers around ours, which tell whether a stream was put in place since.
    private static TextWriter? s_output;
    private static TextWriter? s_error;

    public static void Install()
    {
        if (Console.Out != s_output)
        {
            Console.SetOut(new Sturdy(Console.Out));
            s_output = Console.Out;
        }

        if (Console.Error != s_error)
        {
            Console.SetError(new Sturdy(Console.Error));
            s_error = Console.Error;
        }
    }

    /// <summary>Over a writer that is already synchronised, as the console's are.</summary>
    private sealed class Sturdy(TextWriter inner) : TextWriter
    {
        public override Encoding Encoding => inner.Encoding;

        public override void Write(char value) => Try(() => inner.Write(value));

        public override void Write(string? value) => Try(() => inner.Write(value));

        public override void Write(char[] buffer, int index, int count) => Try(() => inner.Write(buffer, index, count));

        public override void WriteLine(string? value) => Try(() => inner.WriteLine(value));

        public override void Flush() => Try(inner.Flush);

        private static void Try(Action write)
        {
            try
            {
                write();
            }
            catch (IOException)
            {
                // Nobody is there to read it.
            }
        }
    }
}
