using System.Globalization;
using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.ScreenTour;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// A feature quit in its middle, in the real slotkiosk binary's window, and the app started again on the same data
/// folder: the quit settles the round, and the restored screen shows the feature's outcome (its picture, judged by the
/// test, and the round's win on the winnings display); a stake press then lets the credits show that win counted in.
/// </summary>
internal sealed class SettledFeatureRestart
{
    private SettledFeatureRestart(RestartShots shots, long creditsAfterStake, long credits)
    {
        Shots = shots;
        CreditsAfterStake = creditsAfterStake;
        Credits = credits;
    }

    public RestartShots Shots { get; }

    /// <summary>The credits once the feature's spin had taken its stake.</summary>
    public long CreditsAfterStake { get; }

    /// <summary>The credits stored once both lives had ended.</summary>
    public long Credits { get; }

    /// <summary>
    /// Plays <paramref name="intoTheFeature"/> in <paramref name="scene"/> of <paramref name="game"/> on <paramref name="home"/>,
    /// waits for the middle of its <paramref name="feature"/> and quits; the restored screen is shot until it shows a
    /// win and <paramref name="outcomeDrawn"/> accepts the shot, then given a stake press and shot until its credits
    /// display shows the credits after the stake with that win added.
    /// </summary>
    public static SettledFeatureRestart Take(string game, string feature, string home, string scene,
        Action<Action<string>, Func<string>> intoTheFeature, Func<RestartShots.Shot, bool> outcomeDrawn)
    {
        long afterStake = -1;
        var shots = new RestartShots(game + "Settled");
        shots.Take(home, scene, (send, soFar) =>
            {
                intoTheFeature(send, soFar);
                Match play = HandSteps.WaitForLine(soFar, new Regex(Regex.Escape(game) + @" PLAY: stake \d+, credits \d+ -> (?<after>\d+)"), "the feature's spin");
                afterStake = long.Parse(play.Groups["after"].Value, CultureInfo.InvariantCulture);
                HandSteps.WaitForLine(soFar, new Regex(Regex.Escape(FeaturePhaseLog.LineOf(game, feature, FeaturePhase.Middle))), "the feature's middle");
            },
            shot => Shown(shot, "Winning") > 0 && outcomeDrawn(shot),
            then: ($"key:{GamePanel.LeftKey}", shot => Shown(shot, "Credits") == afterStake + Shown(shots.After, "Winning")));
        var settings = new FileSettingsStore(Path.Combine(home, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName));
        return new SettledFeatureRestart(shots, afterStake, new SavedGameStore(settings, game).ReadCredits(-1));
    }

    /// <summary>
    /// The credits chain across the quit: the stored credits are those after the stake plus <paramref name="win"/>, and
    /// the Kredit display shows them once a press has counted the win in.
    /// </summary>
    public void AssertCreditsChainWith(long win)
    {
        Assert.Equal(CreditsAfterStake + win, Credits);
        Assert.Equal(Credits, Shown(Shots.Later, "Credits"));
    }

    /// <summary>The amount a panel display ("Credits" or "Winning") shows in the shot, -1 when it is not drawn.</summary>
    public static long Shown(RestartShots.Shot shot, string display) => Amount(shot, $"Displays&Buttons/{display} box/{display}/");

    /// <summary>The amount the digit display whose digits are drawn under <paramref name="prefix"/> shows, -1 when none is drawn.</summary>
    public static long Amount(RestartShots.Shot shot, string prefix)
    {
        string digits = string.Concat(shot.Texts.Where(t => t.Source.StartsWith(prefix, StringComparison.Ordinal))
            .OrderByDescending(t => int.Parse(t.Source[prefix.Length..], CultureInfo.InvariantCulture)).Select(t => t.Text));
        return long.TryParse(digits, CultureInfo.InvariantCulture, out long amount) ? amount : -1;
    }

    /// <summary>
    /// The way into a feature through the developer menu: its test picture picked by <paramref name="pictureTap"/> (a
    /// tap in design-screen pixels), then Start until the spin is played.
    /// </summary>
    public static Action<Action<string>, Func<string>> ThroughTheTestPicture(string game, string pictureTap) => (send, soFar) =>
    {
        HandSteps.WaitForLine(soFar, new Regex(Regex.Escape($"{game} panel lit for GS_MAINGAME")), "the main game waiting");
        PickTestPicture(send, soFar, pictureTap);
        Spin(game)(send, soFar);
    };

    /// <summary>
    /// Taps the menu open, then the picture, each tap once the log has answered the one before: the menu's button
    /// toggles its list, so a second tap sent while slow frames still hold the first would close it again.
    /// </summary>
    private static void PickTestPicture(Action<string> send, Func<string> soFar, string pictureTap)
    {
        DateTime end = DateTime.UtcNow + HandSteps.Patience;
        while (!soFar().Contains(TestCasePicked, StringComparison.Ordinal))
        {
            string log = soFar();
            bool listShown = log.LastIndexOf(ListShown, StringComparison.Ordinal) > log.LastIndexOf(ListHidden, StringComparison.Ordinal);
            send("tap:" + (listShown ? pictureTap : DeveloperMenuTap));
            HandSteps.Until(() => soFar().Length > log.Length && MenuLines(soFar()) > MenuLines(log), TapAnswer);
            Assert.True(DateTime.UtcNow < end, $"the test picture was not picked within {HandSteps.Patience.TotalSeconds} s:\n{soFar()}");
        }
    }

    private static int MenuLines(string log) => Regex.Count(log, "Test case (list shown|list hidden|picked)");

    private const string ListShown = "Test case list shown", ListHidden = "Test case list hidden", TestCasePicked = "Test case picked";

    /// <summary>How long a tap waits for the log's answer before it counts as lost and is given again.</summary>
    private static readonly TimeSpan TapAnswer = TimeSpan.FromSeconds(20);

    /// <summary>The way into a feature of a scene whose first spin brings it: Start until the spin is played.</summary>
    public static Action<Action<string>, Func<string>> Spin(string game) => (send, soFar) =>
        RestartShots.PressUntil(send, soFar, $"key:{GamePanel.StartKey}", $"{game} PLAY: ", "the feature's spin");

    /// <summary>The developer menu's button, in design-screen pixels.</summary>
    private const string DeveloperMenuTap = "96,54";

    /// <summary>The symbols drawn in the reel window of <paramref name="layout"/>: each one's object name and its box.</summary>
    public static List<DrawnItemLine> WindowSymbols(RestartShots.Shot shot, ReelSetLayout layout)
    {
        float middle = new EngineOptions().ScreenHeight / 2f, top = middle - layout.WindowTop, bottom = middle - layout.WindowBottom;
        return [.. shot.Draws.Where(d => d.Shows && d.Path.StartsWith("Slotgame/Reels/", StringComparison.Ordinal)
            && d.Rect.MidY > top && d.Rect.MidY < bottom)];
    }

    /// <summary>A symbol's name from its drawn object's path ("Slotgame/Reels/2/Horse(Clone)" gives "Horse").</summary>
    public static string SymbolOf(DrawnItemLine item) => item.Path.Split('/')[3].Replace("(Clone)", "", StringComparison.Ordinal);
}
