using System.Diagnostics;

namespace Pondaro.Engine;

/// <summary>Opens web pages in the user's browser; only http and https addresses are opened.</summary>
/// <remarks>The address is handed to the system's opener as one argument (never through a command shell), so
/// nothing in it can become a command.</remarks>
public sealed class UrlOpener : WorldSystem
{
    /// <summary>What actually opens a checked address; the system's browser unless replaced (tests record instead).</summary>
    public Action<Uri> Launcher { get; set; } = LaunchSystemBrowser;

    /// <summary>Opens the address; false, with a log line, when it is not http or https or the opener failed.</summary>
    public bool Open(string url)
    {
        if (!WebRequestSystem.TryParseWebUrl(url, out var uri))
        {
            Log.Warn($"Refused to open \"{url}\": only http and https addresses are opened.");
            return false;
        }

        try
        {
            Launcher(uri);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Opening {uri.AbsoluteUri} failed: {e.Message}");
            return false;
        }
    }

    private static void LaunchSystemBrowser(Uri uri)
    {
        var address = uri.AbsoluteUri;
        ProcessStartInfo info;
        if (OperatingSystem.IsWindows())
        {
            // ShellExecute hands the address to the registered browser; no command interpreter is involved.
            info = new ProcessStartInfo(address) { UseShellExecute = true };
        }
        else
        {
            info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            info.ArgumentList.Add(address);
        }

        using var process = Process.Start(info);
    }
}
