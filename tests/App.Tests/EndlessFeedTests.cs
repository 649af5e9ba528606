using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.App.Commands;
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
    private const string FeedError = "JSON ERROR: ", FeedRefused = FeedError + "The answer is larger than";
    // The no-connection sign in the middle of the front box, in screenshot pixels.
    private static readonly SKRectI FrontSign = new(850, 477, 1075, 702);
    private static readonly int SignStroke = FrontSign.Width * FrontSign.Height / 50;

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
        string shots = Directory.CreateTempSubdirectory("endless-feed").FullName;
        string? shot = null;
        long peak = 0;
        // A headless run's clock counts frames, so its frames are slowed to give the read its time-out in real time.
        // Either run goes on until the app has given the feed up, for its cap or any other reason (a loaded machine
        // reads the capped part slower); the window's then until it shows the sign, looked at on its control channel.
        string[] args = window
            ? ["--dev", "--control"]
            : ["--dev", "--frames", int.MaxValue.ToString(), "--headless", "--frame-sleep", "20"];
        void Drive(Process process, Func<string> soFar)
        {
            var waited = Stopwatch.StartNew();
            while (!process.HasExited && !soFar().Contains(FeedError, StringComparison.Ordinal) && waited.Elapsed < HandSteps.Patience)
                peak = Math.Max(peak, Sample(process));
            if (window && !process.HasExited)
            {
                for (int look = 0; shot == null || (RedStroke(shot) <= SignStroke && waited.Elapsed < HandSteps.Patience); look++)
                {
                    peak = Math.Max(peak, Sample(process));
                    shot = Path.Combine(shots, $"look-{look}.png");
                    process.StandardInput.WriteLine("shot:" + shot);
                    HandSteps.WaitForLine(soFar, new Regex(Regex.Escape(ControlChannel.ShotLogged + shot) + "$", RegexOptions.Multiline), "the shot " + shot);
                }
                process.StandardInput.WriteLine("quit");
            }
            if (!window && !process.HasExited)
                process.Kill();
            peak = Math.Max(peak, PeakMemory(process));
        }

        (int code, string output) = window
            ? AppProcess.RunDrivenOn(home, new Dictionary<string, string?>(), Drive, args)
            : AppProcess.RunOn(home, Drive, args);

        Assert.True(code == 0 || !window, output);
        Assert.True(server.RequestsOf(LobbySettings.FeedPath) >= 1, "the lobby asked for the feed: " + output);
        Assert.True(peak < MemoryCeiling, $"the app grew to {peak >> 20} MB");
        Assert.True(output.Contains(FeedRefused, StringComparison.Ordinal), "the feed refused for its size: " + output);
        if (!window)
            return;
        Assert.True(shot != null, output);
        int stroke = RedStroke(shot);
        Assert.True(stroke > SignStroke, $"the red stroke of the video box's no-connection sign: {stroke} pixels in {shot}");
    }

    // The pixels of the no-connection sign's red stroke in a shot.
    private static int RedStroke(string shot)
    {
        using SKBitmap image = SKBitmap.Decode(shot);
        int stroke = 0;
        for (int y = FrontSign.Top; y < FrontSign.Bottom; y++)
            for (int x = FrontSign.Left; x < FrontSign.Right; x++)
            {
                SKColor p = image.GetPixel(x, y);
                if (p.Red > 150 && p.Green < 110 && p.Blue < 110 && p.Red > p.Green * 1.6)
                    stroke++;
            }
        return stroke;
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
