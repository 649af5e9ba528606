using System.Diagnostics;

namespace SlotKiosk.Engine;

/// <summary>
/// Quit and open-URL. Quit asks the current engine for its quit sequence at the end of the frame. Only absolute
/// http and https URLs are opened, handed to the desktop opener as one argument without a shell; anything else
/// is refused.
/// </summary>
public static class AppServices
{
    static Func<ProcessStartInfo, bool> s_launch = Launch;

    /// <summary>Replaces how the opener is started (tests record instead).</summary>
    public static void SetLauncher(Func<ProcessStartInfo, bool>? launch) => s_launch = launch ?? Launch;

    public static void Quit() => EngineCore.Current.RequestQuit();

    /// <summary>True when the opener was started.</summary>
    public static bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        return s_launch(start);
    }

    static bool Launch(ProcessStartInfo start)
    {
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
