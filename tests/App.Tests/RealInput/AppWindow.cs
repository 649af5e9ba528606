using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using SlotKiosk.Engine.Raylib;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// The app's window on an <see cref="XSession"/>, driven as a hand would: the pointer moved, pressed and held
/// through the X server, keys held down for a while, and window dumps. Points are design-screen pixels as a
/// screenshot shows them (origin top left), mapped into the window through its letterbox.
/// </summary>
internal sealed class AppWindow
{
    private const int DesignWidth = 1920, DesignHeight = 1080;

    private readonly XSession mX;
    private readonly string mId;
    private readonly string mShotFolder = Directory.CreateTempSubdirectory("real-input").FullName;

    private AppWindow(XSession x, string id)
    {
        mX = x;
        mId = id;
    }

    /// <summary>
    /// Waits for the app's window, brings it to the front with the focus, and reads its size. A loaded machine may
    /// take minutes to start the app: the wait looks until the window shows, within <see cref="HandSteps.Patience"/>,
    /// and ends early when <paramref name="app"/> has ended; its failure tells what the app logged (<paramref name="soFar"/>).
    /// </summary>
    public static AppWindow Find(XSession x, string title, Process? app = null, Func<string>? soFar = null)
    {
        string[] search = ["search", "--onlyvisible", "--name", "^" + title + "$"];
        DateTime end = DateTime.UtcNow + HandSteps.Patience;
        string found;
        while (!x.TryRun("xdotool", out found, search))
        {
            if (app?.HasExited == true || DateTime.UtcNow > end)
            {
                string ended = app?.HasExited == true ? $"the app ended ({app.ExitCode})" : "the app still runs";
                throw new Xunit.Sdk.XunitException(
                    $"The window \"{title}\" did not show within {HandSteps.Patience.TotalSeconds} s: {ended}; {x.State}. The app logged:\n{soFar?.Invoke()}");
            }
            // a search starts a process: a few a second are enough for a window a loaded machine opens in seconds
            Thread.Sleep(250);
        }
        string id = found.Split('\n')[0].Trim();
        var window = new AppWindow(x, id);
        x.Run("xdotool", "windowactivate", "--sync", id);
        return window;
    }

    /// <summary>Where the design screen lies in the window now (the window manager may have resized it).</summary>
    private Letterbox Box()
    {
        var geometry = mX.Run("xdotool", "getwindowgeometry", "--shell", mId).Split('\n')
            .Select(l => l.Split('=', 2)).Where(p => p.Length == 2).ToDictionary(p => p[0], p => p[1].Trim());
        return new Letterbox(DesignWidth, DesignHeight,
            int.Parse(geometry["WIDTH"], CultureInfo.InvariantCulture), int.Parse(geometry["HEIGHT"], CultureInfo.InvariantCulture));
    }

    private (string X, string Y) InWindow(Letterbox box, float x, float y)
    {
        Engine.Rect d = box.Destination;
        float wx = d.X + x * box.Scale, wy = d.Y + y * box.Scale;
        return (((int)MathF.Round(wx)).ToString(CultureInfo.InvariantCulture), ((int)MathF.Round(wy)).ToString(CultureInfo.InvariantCulture));
    }

    private void MoveTo(Letterbox box, float x, float y)
    {
        (string wx, string wy) = InWindow(box, x, y);
        mX.Run("xdotool", "mousemove", "--window", mId, wx, wy);
    }

    /// <summary>Presses at a point and lifts after <paramref name="seconds"/>.</summary>
    public void Press(float x, float y, double seconds)
    {
        Letterbox box = Box();
        MoveTo(box, x, y);
        mX.Run("xdotool", "mousedown", "1");
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        mX.Run("xdotool", "mouseup", "1");
    }

    /// <summary>Presses, drags in small steps over about <paramref name="seconds"/> and lifts at the end.</summary>
    public void Swipe(float fromX, float fromY, float toX, float toY, double seconds) =>
        Drag(fromX, fromY, toX, toY, seconds, () => { });

    /// <summary>
    /// As <see cref="Swipe"/>, but the finger rests at the end until <paramref name="whileHeld"/> returns (a hand
    /// that waits for the page to stand still under it lifts without a flick).
    /// </summary>
    public void Drag(float fromX, float fromY, float toX, float toY, double seconds, Action whileHeld)
    {
        const int steps = 12;
        Letterbox box = Box();
        MoveTo(box, fromX, fromY);
        mX.Run("xdotool", "mousedown", "1");
        for (int i = 1; i <= steps; i++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(seconds / steps));
            MoveTo(box, fromX + (toX - fromX) * i / steps, fromY + (toY - fromY) * i / steps);
        }
        whileHeld();
        mX.Run("xdotool", "mouseup", "1");
    }

    /// <summary>
    /// Holds a key (an X key name such as "space" or "Escape") down for <paramref name="seconds"/>, through the X
    /// server's test input to the focused window, as a keyboard would.
    /// </summary>
    public void HoldKey(string key, double seconds)
    {
        mX.Run("xdotool", "windowactivate", "--sync", mId);
        mX.Run("xdotool", "keydown", key);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        mX.Run("xdotool", "keyup", key);
    }

    /// <summary>Closes the window as its title bar's close would: the window manager asks the app to close it.</summary>
    public void Close() => mX.Run("xdotool", "windowactivate", "--sync", mId, "key", "alt+F4");

    /// <summary>
    /// A dump of the window, saved as a PNG under <paramref name="name"/> when a failure message names it. The dump
    /// is the window's whole inside, so its size is the window's now.
    /// </summary>
    public Shot Take(string name)
    {
        SKBitmap image = XwdImage.Decode(mX.RunBytes("xwd", "-silent", "-id", mId));
        return new Shot(image, Path.Combine(mShotFolder, name + ".png"), new Letterbox(DesignWidth, DesignHeight, image.Width, image.Height));
    }

    /// <summary>Takes dumps until <paramref name="wanted"/> holds of one, within <paramref name="timeout"/>.</summary>
    public Shot WaitFor(string name, Func<Shot, bool> wanted, TimeSpan timeout, string what)
    {
        DateTime end = DateTime.UtcNow + timeout;
        while (true)
        {
            Shot shot = Take(name);
            if (wanted(shot))
                return shot;
            if (DateTime.UtcNow > end)
                throw new Xunit.Sdk.XunitException($"{what} was not seen within {timeout.TotalSeconds} s; last screenshot: {shot.Path}");
            Thread.Sleep(250);
        }
    }
}
