using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform.Ads;

namespace RiVado.LocalServices;

/// <summary>A store page for a package id, opened by a market address.</summary>
public sealed record StorePage(string PackageId);

/// <summary>
/// Opening addresses: a market address opens the local store page, http and https go to the
/// browser, and anything else is refused. Nothing is ever run through a shell.
/// </summary>
public sealed class LocalStore(Action<Uri>? browser = null) : IStore
{
    private readonly Action<Uri> openInBrowser = browser ?? SystemBrowser.Open;

    /// <summary>Raised with the store page to show.</summary>
    public event Action<StorePage>? StorePageOpened;

    /// <summary>Package ids of the apps the device has installed; none on a desktop.</summary>
    public HashSet<string> InstalledPackages { get; } = [];

    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;

    public bool IsInstalled(string packageId) => InstalledPackages.Contains(packageId);

    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            Log.Warning("Not opened, not an address: " + url);
            return;
        }

        switch (uri.Scheme)
        {
            case "market":
                StorePageOpened?.Invoke(new StorePage(PackageOf(uri)));
                break;
            case "http":
            case "https":
                openInBrowser(uri);
                break;
            default:
                Log.Warning("Not opened, only http, https and market addresses are: " + url);
                break;
        }
    }

    private static string PackageOf(Uri uri)
    {
        foreach (var pair in uri.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var at = pair.IndexOf('=', StringComparison.Ordinal);
            if (at > 0 && pair[..at] == "id")
            {
                return Uri.UnescapeDataString(pair[(at + 1)..]);
            }
        }

        return "";
    }
}
