using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// What a hand does again and again on the real app, with waits on what the window shows or the app logs and
/// generous time-outs: a failure names the last screenshot or the log so far.
/// </summary>
internal static class HandSteps
{
    /// <summary>How long a step waits: a machine loaded many times over its cores draws a frame a second or slower.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(300);

    /// <summary>How long a finger stays on a button.</summary>
    public const double FingerPressSeconds = 0.15;

    private const double MenuPressSeconds = 0.1;

    /// <summary>
    /// Waits until the area stands still over three dumps at least half a second apart, or over
    /// <paramref name="stillLooks"/> more than the first (and shows what <paramref name="also"/> asks, if given): on a
    /// busy machine one frame may stand for a second.
    /// </summary>
    public static Shot Settled(AppWindow window, string name, SKRectI area, Func<Shot, bool>? also = null, int stillLooks = 2)
    {
        Shot last = window.Take(name);
        int still = 0;
        return window.WaitFor(name, shot =>
        {
            Thread.Sleep(500);
            still = shot.Difference(last, area) < 1 ? still + 1 : 0;
            last = shot;
            return still >= stillLooks && (also == null || also(shot));
        }, Patience, $"a still picture ({name})");
    }

    /// <summary>
    /// A press that should end the app (the window's close, the back key in the lobby), pressed again every few
    /// seconds until it has: a loaded machine's window manager may miss one, and a player presses again.
    /// </summary>
    public static void PressUntilExit(Process app, Action press)
    {
        for (int tries = 0; tries < 20; tries++)
        {
            try
            {
                press();
            }
            catch (InvalidOperationException) when (tries > 0)
            {
                // the window went with the press before: the app is on its way out
            }
            if (app.WaitForExit(TimeSpan.FromSeconds(3)))
                return;
        }
    }

    public static Match WaitForLine(Func<string> soFar, Regex line, string what)
    {
        Match? found = null;
        if (!Until(() => (found = line.Match(soFar())).Success, Patience))
            throw new Xunit.Sdk.XunitException($"{what} was not logged within {Patience.TotalSeconds} s:\n{soFar()}");
        return found!;
    }

    /// <summary>How often <see cref="Until"/> looks: well under a frame of a loaded machine's window.</summary>
    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(20);

    /// <summary>
    /// Looks every <see cref="Look"/> until <paramref name="condition"/> holds, within <paramref name="timeout"/>; true when
    /// it did. A spinning wait would copy and search the whole log thousands of times a second, a core per waiting test.
    /// </summary>
    public static bool Until(Func<bool> condition, TimeSpan timeout)
    {
        DateTime end = DateTime.UtcNow + timeout;
        while (!condition())
        {
            if (DateTime.UtcNow > end)
                return false;
            Thread.Sleep(Look);
        }
        return true;
    }

    /// <summary>
    /// Presses until the log holds one more <paramref name="line"/> than before: a press that comes before the game
    /// waits for it does nothing, and a hand presses again after <paramref name="between"/>. Gives the new line.
    /// </summary>
    public static Match PressUntilLogged(Action press, Func<string> soFar, Regex line, TimeSpan between, string what) =>
        PressUntilLogged(press, soFar, line, between, what, Patience);

    /// <summary>
    /// As above, for what takes longer than <see cref="Patience"/> (a whole series of free games). With
    /// <paramref name="progress"/>, the patience runs from its last new line: a retriggered series on a loaded
    /// machine plays on for as long as its games keep coming.
    /// </summary>
    public static Match PressUntilLogged(Action press, Func<string> soFar, Regex line, TimeSpan between, string what, TimeSpan patience,
        Regex? progress = null)
    {
        int before = line.Matches(soFar()).Count;
        int progressed = progress?.Matches(soFar()).Count ?? 0;
        DateTime end = DateTime.UtcNow + patience;
        while (true)
        {
            press();
            DateTime next = DateTime.UtcNow + between;
            while (DateTime.UtcNow < next)
            {
                MatchCollection lines = line.Matches(soFar());
                if (lines.Count > before)
                    return lines[before];
                Thread.Sleep(100);
            }
            if (progress?.Matches(soFar()).Count is int now && now > progressed)
                (progressed, end) = (now, DateTime.UtcNow + patience);
            if (DateTime.UtcNow > end)
                throw new Xunit.Sdk.XunitException(progress is null
                    ? $"{what} was not logged within {patience.TotalSeconds} s:\n{soFar()}"
                    : $"{what} was not logged, and no \"{progress}\" for {patience.TotalSeconds} s:\n{soFar()}");
        }
    }

    /// <summary>
    /// A hand's press that touches <paramref name="place"/> instead while a pick screen waits for its touch (the game
    /// has logged "pick screen waits" or "add-on choice waits" more often than it picked): a pick screen without a time-out takes
    /// nothing else, so a waiting player touches one of its covers.
    /// </summary>
    public static Action TouchingWaitingPicks(Action press, Func<string> soFar, AppWindow window, (float X, float Y) place) => () =>
    {
        string log = soFar();
        if (PickWaits.Matches(log).Count > PickPicked.Matches(log).Count)
            window.Press(place.X, place.Y, FingerPressSeconds);
        else
            press();
    };

    private static readonly Regex PickWaits = new(" (pick screen|add-on choice) waits"), PickPicked = new(" (pick screen|add-on choice) picked ");

    /// <summary>
    /// Presses until the window shows what <paramref name="shown"/> asks: a press the game does not take yet, or one
    /// lost between two slow frames, changes nothing, and a hand presses again after <paramref name="between"/>.
    /// </summary>
    public static Shot PressUntilShown(AppWindow window, string name, Action press, Func<Shot, bool> shown, TimeSpan between)
    {
        DateTime end = DateTime.UtcNow + Patience;
        while (true)
        {
            press();
            DateTime next = DateTime.UtcNow + between;
            Shot shot;
            do
            {
                Thread.Sleep(250);
                shot = window.Take(name);
                if (shown(shot))
                    return shot;
            }
            while (DateTime.UtcNow < next);
            if (DateTime.UtcNow > end)
                throw new Xunit.Sdk.XunitException($"{name}: the presses did not bring it within {Patience.TotalSeconds} s; last screenshot: {shot.Path}");
        }
    }

    /// <summary>
    /// Presses until the area differs from what it showed before the first press (see <see cref="PressUntilShown"/>)
    /// and gives the changed picture once it stands still.
    /// </summary>
    public static Shot PressUntilChanged(AppWindow window, string name, Action press, SKRectI area, TimeSpan between)
    {
        Shot before = window.Take(name + "-before");
        // a digit more or less in a display moves the mean by a few, a still picture by less than one
        PressUntilShown(window, name, press, shot => shot.Difference(before, area) > 1, between);
        return Settled(window, name, area);
    }

    /// <summary>
    /// Swipes the lobby's circle left until it has turned <paramref name="turns"/> boxes (and shows what
    /// <paramref name="until"/> asks, if given). A swipe that turns nothing (the lobby still opening) is tried again.
    /// Gives the still picture after the last turn.
    /// </summary>
    /// <summary>The lobby's front box shows the games' cream teaser rows: the games box stands in front.</summary>
    public static bool TeasersInFront(Shot shot) =>
        shot.Share(new SKRectI(770, 340, 1150, 830), p => p.Red > 235 && p.Green > 225 && p.Blue is > 190 and < 248) > 0.1;

    public static Shot TurnLobby(AppWindow window, Shot before, int turns, SKRectI boxes, Func<Shot, bool>? until = null)
    {
        (float X, float Y) from = (1300, 540), to = (800, 540);
        DateTime end = DateTime.UtcNow + Patience;
        for (int turned = 0; turned < turns || (until != null && !until(before));)
        {
            window.Swipe(from.X, from.Y, to.X, to.Y, 0.3);
            Shot after = Settled(window, $"lobby-after-swipe-{turned + 1}", boxes);
            if (after.Difference(before, boxes) > 6)
                turned++;
            if (DateTime.UtcNow > end)
                throw new Xunit.Sdk.XunitException($"the swipes did not turn the circle {turns} boxes; last screenshot: {after.Path}");
            before = after;
        }
        return before;
    }

    /// <summary>
    /// The menu key back to the lobby. While a won round is still shown or offers its gamble the game may not take
    /// it yet: then Space collects, as a player would, and the menu key is pressed again.
    /// </summary>
    public static void LeaveGame(AppWindow window, Func<Shot, bool> showsGame, SKRectI lobbyArea)
    {
        DateTime end = DateTime.UtcNow + Patience;
        for (int attempt = 0; ; attempt++)
        {
            window.HoldKey(attempt % 2 == 0 ? "Escape" : "space", MenuPressSeconds);
            DateTime next = DateTime.UtcNow + TimeSpan.FromSeconds(8);
            while (DateTime.UtcNow < next)
            {
                Shot shot = window.Take("after-menu-key");
                if (!showsGame(shot))
                {
                    Settled(window, "lobby-again", lobbyArea);
                    return;
                }
                if (DateTime.UtcNow > end)
                    throw new Xunit.Sdk.XunitException($"the menu key did not leave the game; last screenshot: {shot.Path}");
                Thread.Sleep(250);
            }
        }
    }

    /// <summary>
    /// Opens the developer menu's list of pictures and picks one; the list closes on the pick. The menu logs its list
    /// shown, hidden and the pick, so the hand knows the list's state even while a banner fades over it: a press the
    /// game does not take yet, or one lost in a slow frame, logs nothing and the hand presses again.
    /// </summary>
    public static void PickPicture(AppWindow window, Func<string> soFar, (float X, float Y) button)
    {
        DateTime end = DateTime.UtcNow + Patience;
        while (!ListShown(soFar()))
        {
            PressUntilLogged(() => window.Press(GamePanelPoints.TestCases.X, GamePanelPoints.TestCases.Y, FingerPressSeconds), soFar,
                ListShownOrHidden, TimeSpan.FromSeconds(8), "the developer menu's list");
            if (DateTime.UtcNow > end)
                throw new Xunit.Sdk.XunitException($"the developer menu's list did not stay open; last screenshot: {window.Take("menu").Path}");
        }
        PressUntilLogged(() => window.Press(button.X, button.Y, FingerPressSeconds), soFar, PicturePicked, TimeSpan.FromSeconds(8),
            $"a picture picked at {button}");
    }

    private static readonly Regex ListShownOrHidden = new("Test case list (shown|hidden)"), PicturePicked = new("Test case picked: ");

    private static bool ListShown(string log)
    {
        MatchCollection lines = ListShownOrHidden.Matches(log);
        return lines.Count > 0 && lines[^1].Groups[1].Value == "shown";
    }

    /// <summary>SIGTERM: the app runs its quit sequence, reports the last frame's texts and saves its screenshot.</summary>
    public static void Terminate(Process app)
    {
        using Process kill = Process.Start("kill", ["-TERM", app.Id.ToString(CultureInfo.InvariantCulture)])!;
        kill.WaitForExit();
    }
}
