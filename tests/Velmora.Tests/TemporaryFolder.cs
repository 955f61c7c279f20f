/*
 * Makes a new, empty folder for one test and deletes it with everything inside on disposal.
 */
namespace Velmora.Tests;

internal sealed class TemporaryFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("velmora-").FullName;

    public string this[string name] => Path.Combine(Location, name);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
