using System.Net.NetworkInformation;
using System.Text.RegularExpressions;

namespace Velmora.Platform;

/// <param name="AssetsFolder">Where the shipped pages lie.</param>
/// <param name="Open">Hands an address to the system's opener, never to a shell, and says whether it was taken.</param>
public sealed record LinkOpener(string AssetsFolder, Func<string, bool> Open);

/// <summary>Opens and fetches web links and the pages that ship with the game, and nothing else.</summary>
internal sealed partial class LocalWeb(ServiceLayers layers, LinkOpener opener, TimeSpan timeOut) : IWeb
{
    private const int MostBytes = 32_000;

    public bool CanReach(string link) => ShippedPage().IsMatch(link) || NetworkInterface.GetIsNetworkAvailable();

    public void Open(string link)
    {
        if (AddressOf(link) is not { } address || !opener.Open(address.AbsoluteUri))
        {
            Log.Error($"The link {link} was not opened.");
            layers.Toasts.Show("Sorry, that link could not be opened on this computer.", Ui.Icons["alert"]);
        }
    }

    public void GetText(string link, Action<string?> done)
    {
        var text = ShippedPage().IsMatch(link) ? Task.FromResult(ReadShipped(link)) : Task.Run(() => Download(link));
        layers.StartRoutine(Deliver(text, done));
    }

    [GeneratedRegex(@"\Apages/[a-z-]+\.(html|txt)\z")]
    private static partial Regex ShippedPage();

    // Some mail programs obey further fields, and would attach any file that a link names.
    [GeneratedRegex(@"\A([?&](subject|body)=[^?&]*)*\z")]
    private static partial Regex SubjectAndBody();

    private static Uri? OutsideAddress(string link) => Uri.TryCreate(link, UriKind.Absolute, out var address) && IsHarmless(address)
        ? address
        : null;

    private static bool IsHarmless(Uri address) =>
        address.Scheme is "http" or "https" || (address.Scheme is "mailto" && SubjectAndBody().IsMatch(address.Query));

    private static IEnumerator<Wait> Deliver(Task<string?> text, Action<string?> done)
    {
        do
        {
            yield return Wait.Frame;
        }
        while (!text.IsCompleted);

        done(text.IsCompletedSuccessfully ? text.Result : null);
    }

    private static string? ReadShipped(string page)
    {
        try
        {
            return App.ReadText(page);
        }
        catch (ContentException)
        {
            return null;
        }
    }

    private async Task<string?> Download(string link)
    {
        using var client = new HttpClient { Timeout = timeOut, MaxResponseContentBufferSize = MostBytes };
        return await client.GetStringAsync(link);
    }

    private Uri? AddressOf(string link)
    {
        if (!ShippedPage().IsMatch(link))
        {
            return OutsideAddress(link);
        }

        string path = Path.GetFullPath(link, opener.AssetsFolder);

        // A percent sign in a folder's name would be read as the start of an escape.
        return File.Exists(path) ? new UriBuilder(Uri.UriSchemeFile, "") { Path = path.Replace("%", "%25") }.Uri : null;
    }
}
