using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.Tests.ScreenTour;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// The screen a player leaves and the one the next start shows: the real slotkiosk binary in a --control window,
/// played by a test into a feature and shot just before it quits, then started again on the same data folder and shot
/// once the texts it draws show the restored screen. The shots stay under restart-shots/&lt;name&gt;/ beside the tests, numbered in the order taken.
/// </summary>
internal sealed class RestartShots
{
    private static readonly TimeSpan Between = TimeSpan.FromSeconds(1);

    private readonly string mFolder;
    private int mShots;

    public RestartShots(string name)
    {
        mFolder = Path.Combine(AppContext.BaseDirectory, "restart-shots", name);
        if (Directory.Exists(mFolder))
        {
            Directory.Delete(mFolder, recursive: true);
        }
        Directory.CreateDirectory(mFolder);
    }

    public Shot Before { get; private set; } = null!;

    public Shot After { get; private set; } = null!;

    /// <summary>The shot after the press a test gives the restored screen, where it gives one.</summary>
    public Shot Later { get; private set; } = null!;

    /// <summary>A shot as a file, its picture, the texts drawn in it and the pieces drawn, in the order drawn.</summary>
    public sealed record Shot(string File, SKBitmap Picture, IReadOnlyList<DrawnTextLine> Texts, IReadOnlyList<DrawnItemLine> Draws);

    /// <summary>
    /// Both lives on <paramref name="home"/>: the first played by <paramref name="play"/> (it sends commands and reads
    /// the log so far) and shot; the second shot as soon as <paramref name="restored"/> accepts what it draws.
    /// </summary>
    public RestartShots Take(string home, string scene, Action<Action<string>, Func<string>> play,
        Func<IReadOnlyList<DrawnTextLine>, bool> restored) => Take(home, scene, play, shot => restored(shot.Texts));

    /// <summary>
    /// As the other, with <paramref name="restored"/> judging the whole shot (its picture and its files beside it); a
    /// game that saves itself names the lines it logs for its save and its restore. With <paramref name="then"/>, the
    /// restored screen is given its command and shot again until its test accepts the shot (<see cref="Later"/>).
    /// </summary>
    public RestartShots Take(string home, string scene, Action<Action<string>, Func<string>> play, Func<Shot, bool> restored,
        string savedLine = "Game saved", string restoredLine = "Game restored", (string Command, Func<Shot, bool> Shown)? then = null)
    {
        (int code, string first) = AppProcess.RunDrivenOn(home, new Dictionary<string, string?>(), (app, soFar) =>
        {
            void Send(string command)
            {
                app.StandardInput.WriteLine(command);
                app.StandardInput.Flush();
            }
            play(Send, soFar);
            Before = Take(Send, soFar, "before");
            Send("quit");
        }, "--dev", "--control", "--frame-sleep", "20", "--scene", scene);
        Assert.True(code == 0, first);
        Assert.Contains(savedLine, first);

        (code, string second) = AppProcess.RunDrivenOn(home, new Dictionary<string, string?>(), (app, soFar) =>
        {
            void Send(string command)
            {
                app.StandardInput.WriteLine(command);
                app.StandardInput.Flush();
            }
            HandSteps.WaitForLine(soFar, new Regex(Regex.Escape(restoredLine)), "the restore");
            DateTime end = DateTime.UtcNow + HandSteps.Patience;
            while (!restored(After = Take(Send, soFar, "after")))
            {
                Assert.True(DateTime.UtcNow < end, $"the restored screen was not drawn within {HandSteps.Patience.TotalSeconds} s: {After.File} (before the quit: {Before.File})");
                Thread.Sleep(Between);
            }
            if (then is { } step)
            {
                Send(step.Command);
                end = DateTime.UtcNow + HandSteps.Patience;
                while (!step.Shown(Later = Take(Send, soFar, "later")))
                {
                    Assert.True(DateTime.UtcNow < end, $"the screen after {step.Command} was not drawn within {HandSteps.Patience.TotalSeconds} s: {Later.File} (restored: {After.File})");
                    Thread.Sleep(Between);
                }
            }
            Send("quit");
        }, "--dev", "--control", "--frame-sleep", "20", "--scene", scene);
        Assert.True(code == 0, second);
        return this;
    }

    /// <summary>A restored screen stands once its reels and its winnings display are drawn (the display a little later).</summary>
    public static bool Settled(IReadOnlyList<DrawnTextLine> texts) =>
        texts.Any(t => t.Source.StartsWith("Slotgame/Reels/", StringComparison.Ordinal))
        && texts.Any(t => t.Source.StartsWith("Displays&Buttons/Winning box/Winning/", StringComparison.Ordinal));

    /// <summary>
    /// The first life of a test scene whose first spin starts the free games: Start until the series starts, then until
    /// its first free game is played and its show has ended. Each step reads the log from the line the step before
    /// found: on a busy machine a press sent before the game logged the last step may land after it, and start the
    /// first free game by itself.
    /// </summary>
    public static Action<Action<string>, Func<string>> IntoTheFirstFreeGame(string game) => (send, soFar) =>
    {
        string start = $"key:{GamePanel.StartKey}";
        HandSteps.WaitForLine(soFar, new Regex(Regex.Escape($"{game} panel lit for GS_MAINGAME")), "the main game waiting");
        Match series = PressUntil(send, soFar, start, $"{game} free games start", "the series");
        Match first = PressUntilLoggedAfter(send, soFar, start, $"{game} PLAY: ", series.Index + series.Length, "the first free game");
        WaitForLineAfter(soFar, $"{game} panel lit for GS_FREEGAME", first.Index + first.Length, "the free game's show to end");
    };

    /// <summary>Presses until the log holds one more such line: the press the game takes once it waits.</summary>
    public static Match PressUntil(Action<string> send, Func<string> soFar, string command, string line, string what) =>
        HandSteps.PressUntilLogged(() => send(command), soFar, new Regex(Regex.Escape(line)), Between, what);

    /// <summary>As <see cref="PressUntil"/>, but done without a press once the line stands after <paramref name="from"/>.</summary>
    public static Match PressUntilLoggedAfter(Action<string> send, Func<string> soFar, string command, string line, int from, string what)
    {
        DateTime end = DateTime.UtcNow + HandSteps.Patience;
        while (true)
        {
            int at = soFar().IndexOf(line, from, StringComparison.Ordinal);
            if (at >= 0)
                return new Regex(Regex.Escape(line)).Match(soFar(), at);
            Assert.True(DateTime.UtcNow < end, $"{what} was not logged within {HandSteps.Patience.TotalSeconds} s:\n{soFar()}");
            send(command);
            HandSteps.Until(() => soFar().IndexOf(line, from, StringComparison.Ordinal) >= 0, Between);
        }
    }

    /// <summary>Waits until the line stands in the log after <paramref name="from"/>.</summary>
    public static void WaitForLineAfter(Func<string> soFar, string line, int from, string what)
    {
        if (!HandSteps.Until(() => soFar().IndexOf(line, from, StringComparison.Ordinal) >= 0, HandSteps.Patience))
            throw new Xunit.Sdk.XunitException($"{what} was not logged within {HandSteps.Patience.TotalSeconds} s:\n{soFar()}");
    }

    private Shot Take(Action<string> send, Func<string> soFar, string name)
    {
        string file = Path.Combine(mFolder, $"{mShots++:00}-{name}.png");
        send("shot:" + file);
        HandSteps.WaitForLine(soFar, new Regex(Regex.Escape("shot " + file) + "$", RegexOptions.Multiline), $"the shot {file}");
        return new Shot(file, SKBitmap.Decode(file), DrawnTextLine.Read(file + ".texts"), DrawnItemLine.Read(file + ".draws"));
    }
}
