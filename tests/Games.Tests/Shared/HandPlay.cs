using System.Globalization;
using SkiaSharp;
using SlotKiosk.App.Tests.RealInput;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// A game played by hand in a real window of a test's own X session: presses and clicks held like a finger's, sent
/// by xdotool, and the screens it ends on compared with those the app's scripted input reached.
/// </summary>
internal static class HandPlay
{
    /// <summary>The app's window in the session, activated for the keys.</summary>
    public static string ActiveWindow(XSession x)
    {
        string window = x.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "SlotKiosk").Split('\n')[0].Trim();
        Thread.Sleep(2500);
        x.Run("xdotool", "windowactivate", "--sync", window);
        return window;
    }

    /// <summary>A key held for a moment (xdotool key names, as "space" or "Left").</summary>
    public static void Key(XSession x, string key) => Hold(() => x.Run("xdotool", "keydown", key), () => x.Run("xdotool", "keyup", key));

    /// <summary>A click at a design-screen point, the button held for a moment.</summary>
    public static void Click(XSession x, string window, (int X, int Y) design)
    {
        (int px, int py) = ToWindow(x, window, design);
        x.Run("xdotool", "mousemove", "--window", window, px.ToString(CultureInfo.InvariantCulture), py.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(300);
        Hold(() => x.Run("xdotool", "mousedown", "1"), () => x.Run("xdotool", "mouseup", "1"));
    }

    /// <summary>The app's screenshot after a run in the session, played by <paramref name="hand"/> while it runs.</summary>
    public static SKBitmap Shot(XSession x, string scene, Action? hand, params string[] args)
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory(scene.ToLowerInvariant() + "-hand").FullName, "shot.png");
        (int code, string output) = AppProcess.Run(hand is null ? null : (_, _) => hand(),
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, ["--scene", scene, .. args, "--screenshot", file]);
        Assert.True(code == 0, output);
        return SKBitmap.Decode(file);
    }

    /// <summary>Whether two shots agree over an area, allowing a few pixels of difference.</summary>
    public static bool Same(SKBitmap a, SKBitmap b, SKRectI area)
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
}
