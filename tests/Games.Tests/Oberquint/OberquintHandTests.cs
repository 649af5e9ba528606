using System.Globalization;
using SkiaSharp;
using SlotKiosk.Games.Oberquint;
using SlotKiosk.App.Tests.RealInput;

namespace SlotKiosk.Games.Tests.Oberquint;

/// <summary>
/// Oberquint played by hand in a real window: X key presses and a mouse click, each held like a finger's, sent by
/// xdotool to an X server and window manager of the test's own, so no other window test takes or sends its input.
/// The screen it ends on is compared with one the app's scripted input reached.
/// </summary>
public sealed class OberquintHandTests
{
    /// <summary>The stake and credits displays, in design-screen pixels from the top left.</summary>
    private static readonly SKRectI StakeDisplay = new(1290, 835, 1590, 905), CreditsDisplay = new(190, 835, 490, 905);

    /// <summary>A point on the panel's "Einsatz" button, off its centre as a finger would be (design pixels, top left).</summary>
    private static readonly (int X, int Y) OnStakeButton = (925, 1000);

    [SkippableFact]
    public void AKeyAndAClickChangeTheStakeTwiceAndSpaceSpinsInTheWindow()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        using SKBitmap scripted = Shot(x, null, "--frames", "120", "--input", "30:key:LeftArrow 60:key:LeftArrow");
        using SKBitmap played = Shot(x, () => playByHand(x), "--frames", "600");

        Assert.True(Same(scripted, played, StakeDisplay), "the stake should read 20 after the stake key and a click on the stake button");
        Assert.False(Same(scripted, played, CreditsDisplay), "the spin should have taken the stake from the credits");
    }

    /// <summary>Left arrow, a click on "Einsatz", then Space: stake 5 to 10 to 20, then a spin.</summary>
    private static void playByHand(XSession x)
    {
        string Xdotool(params string[] args) => x.Run("xdotool", args);
        string window = Xdotool("search", "--sync", "--onlyvisible", "--name", "SlotKiosk").Split('\n')[0].Trim();
        Thread.Sleep(2500);
        Xdotool("windowactivate", "--sync", window);
        Hold(() => Xdotool("keydown", "Left"), () => Xdotool("keyup", "Left"));
        Thread.Sleep(600);
        (int px, int py) = ToWindow(x, window, OnStakeButton);
        Xdotool("mousemove", "--window", window, px.ToString(CultureInfo.InvariantCulture), py.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(300);
        Hold(() => Xdotool("mousedown", "1"), () => Xdotool("mouseup", "1"));
        Thread.Sleep(600);
        Hold(() => Xdotool("keydown", "space"), () => Xdotool("keyup", "space"));
    }

    /// <summary>A design-screen point in the window, which shows the design screen letterboxed.</summary>
    private static (int X, int Y) ToWindow(XSession x, string window, (int X, int Y) design)
    {
        Dictionary<string, float> geometry = x.Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Trim().Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        float width = geometry["WIDTH"], height = geometry["HEIGHT"];
        float scale = Math.Min(width / 1920, height / 1080);
        return ((int)((width - 1920 * scale) / 2 + design.X * scale), (int)((height - 1080 * scale) / 2 + design.Y * scale));
    }

    private static void Hold(Action down, Action up)
    {
        down();
        Thread.Sleep(150);
        up();
    }

    private static SKBitmap Shot(XSession x, Action? hand, params string[] args)
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory("oberquint-hand").FullName, "shot.png");
        (int code, string output) = AppProcess.Run(hand is null ? null : (_, _) => hand(),
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, ["--scene", OberquintScene.Name, .. args, "--screenshot", file]);
        Assert.True(code == 0, output);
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
