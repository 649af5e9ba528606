using System.Diagnostics;
using System.Net.NetworkInformation;
using SkiaSharp;
using SlotKiosk.Presentation.Lobby;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.App.Tests;

/// <summary>
/// The lobby's content address points at a local server whose feed never ends: the app reads a capped part, gives
/// up, stays small and shows the lobby offline.
/// </summary>
[Collection(LobbyWindowCollection.Name)]
public class EndlessFeedTests
{
    private const long MemoryCeiling = 400L << 20;
    private const int BoxesInView = 600;
    // The no-connection sign in the middle of the front box, in screenshot pixels.
    private static readonly SKRectI FrontSign = new(850, 477, 1075, 702);

    public static TheoryData<bool> Modes => new() { false, true };

    [SkippableTheory]
    [MemberData(nameof(Modes))]
    public void AnEndlessFeedLeavesTheLobbySmallAndOffline(bool window)
    {
        Skip.If(window && !AppProcess.HasDisplay, AppProcess.NoDisplay);
        Skip.IfNot(NetworkInterface.GetAllNetworkInterfaces().Any(n => n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType != NetworkInterfaceType.Loopback),
            "the lobby reads its feed only while a network is up, and none is here");
        using var server = new EndlessServer();
        string home = AppProcess.NewDataHome();
        Directory.CreateDirectory(Path.Combine(home, AppProcess.DataFolderName));
        File.WriteAllText(Path.Combine(home, AppProcess.DataFolderName, SecretSettings.ConfigFileName),
            $"{{\"{LobbySettings.ContentAddressSetting}\":\"{server.Address}\"}}");
        string shot = AppProcess.TempFile("endless.png");
        long peak = 0;
        // Only the window draws a picture to read.
        string[] mode = window ? ["--screenshot", shot] : ["--headless"];
        string[] args = ["--dev", "--frames", (BoxesInView + 60).ToString(), .. mode];

        (int code, string output) = AppProcess.RunOn(home, (process, _) => peak = PeakMemory(process), args);

        Assert.True(code == 0, output);
        Assert.True(server.RequestsOf(LobbySettings.FeedPath) >= 1, "the lobby asked for the feed: " + output);
        Assert.True(peak < MemoryCeiling, $"the app grew to {peak >> 20} MB");
        Assert.Contains("JSON ERROR: The answer is larger than", output);
        if (!window)
            return;
        using SKBitmap image = SKBitmap.Decode(shot);
        int stroke = 0;
        for (int y = FrontSign.Top; y < FrontSign.Bottom; y++)
            for (int x = FrontSign.Left; x < FrontSign.Right; x++)
            {
                SKColor p = image.GetPixel(x, y);
                if (p.Red > 150 && p.Green < 110 && p.Blue < 110 && p.Red > p.Green * 1.6)
                    stroke++;
            }
        Assert.True(stroke > FrontSign.Width * FrontSign.Height / 50, $"the red stroke of the video box's no-connection sign: {stroke} pixels in {shot}");
    }

    // The most resident memory seen while the app runs, sampled every 50 ms.
    private static long PeakMemory(Process process)
    {
        long peak = 0;
        while (!process.HasExited)
        {
            try
            {
                process.Refresh();
                peak = Math.Max(peak, process.WorkingSet64);
            }
            catch (InvalidOperationException)
            {
                break;
            }
            Thread.Sleep(50);
        }
        return peak;
    }
}
