using System.Diagnostics;
using System.Net.NetworkInformation;
using SkiaSharp;
using SlotKiosk.App.Tests.RealInput;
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
    private const string FeedError = "JSON ERROR: ", FeedRefused = FeedError + "The answer is larger than";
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
        // The window draws a picture to read, over frames paced at the screen's rate. A headless run's clock counts
        // frames, so its frames are slowed to give the read its time-out in real time, and it runs until the app has
        // given the feed up, for its cap or any other reason (a loaded machine reads the capped part slower).
        string[] args = window
            ? ["--dev", "--frames", (BoxesInView + 60).ToString(), "--screenshot", shot]
            : ["--dev", "--frames", int.MaxValue.ToString(), "--headless", "--frame-sleep", "20"];

        (int code, string output) = AppProcess.RunOn(home, (process, soFar) =>
        {
            var waited = Stopwatch.StartNew();
            while (!window && !process.HasExited && !soFar().Contains(FeedError, StringComparison.Ordinal) && waited.Elapsed < HandSteps.Patience)
                peak = Math.Max(peak, Sample(process));
            if (!window && !process.HasExited)
                process.Kill();
            peak = Math.Max(peak, PeakMemory(process));
        }, args);

        Assert.True(code == 0 || !window, output);
        Assert.True(server.RequestsOf(LobbySettings.FeedPath) >= 1, "the lobby asked for the feed: " + output);
        Assert.True(peak < MemoryCeiling, $"the app grew to {peak >> 20} MB");
        Assert.True(output.Contains(FeedRefused, StringComparison.Ordinal), "the feed refused for its size: " + output);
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

    // The most resident memory seen while the app runs to its end, sampled every 50 ms.
    private static long PeakMemory(Process process)
    {
        long peak = 0;
        while (!process.HasExited)
            peak = Math.Max(peak, Sample(process));
        return peak;
    }

    // The app's resident memory now, 0 once it has ended; then 50 ms pass.
    private static long Sample(Process process)
    {
        long now = 0;
        try
        {
            process.Refresh();
            now = process.HasExited ? 0 : process.WorkingSet64;
        }
        catch (InvalidOperationException)
        {
        }
        Thread.Sleep(50);
        return now;
    }
}
