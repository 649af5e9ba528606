using System.Diagnostics;
using SkiaSharp;
using SlotKiosk.Games.Oberquint;
using SlotKiosk.Games.Tests.Torvello;

namespace SlotKiosk.Games.Tests.Oberquint;

/// <summary>
/// Oberquint played by hand in a real window: X key presses, each held like a finger's, sent by xdotool under a
/// window manager. The screen it ends on is compared with one the app's scripted input reached.
/// </summary>
public sealed class OberquintHandTests
{
    /// <summary>The stake and credits displays, in design-screen pixels from the top left.</summary>
    private static readonly SKRectI StakeDisplay = new(1290, 835, 1590, 905), CreditsDisplay = new(190, 835, 490, 905);

    [WindowFact]
    public void HeldKeysChangeTheStakeTwiceAndSpinInTheWindow()
    {
        using SKBitmap scripted = Shot(null, "--frames", "120", "--input", "30:key:LeftArrow 60:key:LeftArrow");
        using SKBitmap played = Shot(playByHand, "--frames", "600");

        Assert.True(Same(scripted, played, StakeDisplay), "the stake should read 20 after two presses of the stake key");
        Assert.False(Same(scripted, played, CreditsDisplay), "the spin should have taken the stake from the credits");
    }

    /// <summary>Left arrow twice, then Space: stake 5 to 10 to 20, then a spin.</summary>
    private static void playByHand(Process app)
    {
        string window = Xdotool("search", "--sync", "--onlyvisible", "--name", "SlotKiosk").Split('\n')[0].Trim();
        Thread.Sleep(2500);
        Xdotool("windowactivate", "--sync", window);
        foreach (string key in new[] { "Left", "Left", "space" })
        {
            Hold(() => Xdotool("keydown", key), () => Xdotool("keyup", key));
            Thread.Sleep(600);
        }
    }

    private static void Hold(Action down, Action up)
    {
        down();
        Thread.Sleep(150);
        up();
    }

    private static string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string a in args)
        {
            start.ArgumentList.Add(a);
        }
        using Process process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    private static SKBitmap Shot(Action<Process>? hand, params string[] args)
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory("oberquint-hand").FullName, "shot.png");
        using Process? manager = hand is null ? null : Process.Start(new ProcessStartInfo("openbox") { UseShellExecute = false, RedirectStandardError = true });
        try
        {
            (int code, string output) = AppProcess.Run(hand is null ? null : (process, _) => hand(process),
                ["--scene", OberquintScene.Name, .. args, "--screenshot", file]);
            Assert.True(code == 0, output);
        }
        finally
        {
            manager?.Kill();
        }
        return SKBitmap.Decode(file);
    }

    private static bool Same(SKBitmap a, SKBitmap b, SKRectI area)
    {
        int differing = 0;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 30)
                {
                    differing++;
                }
            }
        }
        return differing < 50;
    }
}
