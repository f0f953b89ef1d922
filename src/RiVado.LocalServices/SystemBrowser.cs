using System.Diagnostics;
using RiVado.Engine.Diagnostics;

namespace RiVado.LocalServices;

/// <summary>Opens an http or https address in the desktop's browser, the address passed as one argument and no shell involved.</summary>
public static class SystemBrowser
{
    public static void Open(Uri uri)
    {
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            return;
        }

        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var _ = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning("No browser could open " + uri.AbsoluteUri + ": " + e.Message);
        }
    }
}
