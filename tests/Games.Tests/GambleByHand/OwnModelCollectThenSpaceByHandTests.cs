using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.Tests.Murnival;
using SlotKiosk.Games.Tests.Tazmet;
using SlotKiosk.Tests;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.Games.Tests.GambleByHand;

/// <summary>
/// Tazmet and Murnival, the two games on models of their own, gambled by hand: a won round taken to the ladder or to
/// black/red, the win collected there by a touch on the collect button, and Space pressed 0.2 s or 1.0 s after the
/// collect shows, while the screen hands back to the main game, or 0.2 s after the finger left the collect, before the
/// screen may have taken it: that one press starts the next round, from the collected credits. Every case runs at
/// once, each in an X session of its own.
/// </summary>
[Collection(nameof(OwnModelCollectThenSpaceByHandTests))]
public sealed class OwnModelCollectThenSpaceByHandTests(OwnModelCollectThenSpaceByHandTests.Hands hands)
    : IClassFixture<OwnModelCollectThenSpaceByHandTests.Hands>
{
    public enum Screen { Ladder, BlackRed }

    /// <summary>What the hand's pause before Space is counted from: the collect logged, or the finger leaving it.</summary>
    public enum After { Collect, Touch }

    /// <param name="Ready">The game waits for its first Start.</param>
    /// <param name="Offered">The won round offers the gamble.</param>
    /// <param name="Choose">The press that takes the offer to a gamble.</param>
    /// <param name="Opened">The gamble's screen waits for the player's press.</param>
    /// <param name="Collect">Where a touch collects in the gamble.</param>
    /// <param name="Collected">The gamble's collect is taken.</param>
    /// <param name="Round">A round starts; group 1 the credits before its stake.</param>
    /// <param name="Counted">Where the collected credits show; group 1 the credits after the collect.</param>
    private sealed record OwnGame(string Scene, Regex Ready, Regex Offered, Func<Screen, Action<AppWindow>> Choose, Func<Screen, Regex> Opened,
        (float X, float Y) Collect,
        Regex Collected, Regex Round, Regex Counted);

    private static readonly Dictionary<string, OwnGame> Games = new()
    {
        // its gambles are the framework's screens on the game server, Nehmen over the panel's Start
        ["Tazmet"] = new(TazmetTestScenes.Wins, new("Tazmet panel lit for GS_MAINGAME"), new("Tazmet panel lit for GS_COLLECTORBET"),
            screen => window => window.HoldKey(screen == Screen.Ladder ? "Left" : "Right", FingerPressSeconds),
            screen => new("Tazmet panel lit for " + (screen == Screen.Ladder ? "GS_LADDERRISK" : "GS_BLACKREDRISK")), (1455, 1008),
            new(@"Tazmet FINISH_GAME: stake \d+, credits \d+ -> \d+"), new(@"Tazmet round: stake \d+, credits (\d+) -> \d+"),
            new(@"Tazmet FINISH_GAME: stake \d+, credits \d+ -> (\d+)")),
        // its own kit: Left and Right open the gambles, Start collects in them
        ["Murnival"] = new(MurnivalTestScenes.Gamble, new("Murnival waits for Start"), new("Murnival choice offered"),
            screen => window => window.Press(screen == Screen.Ladder ? 1125 : 1320, 989, FingerPressSeconds),
            screen => new("Murnival " + (screen == Screen.Ladder ? "ladder" : "black/red") + " waits for a press"), (1740, 989),
            new("Murnival gamble collected"), new(@"Murnival round: stake \d+, credits (\d+) -> \d+"),
            new(@"Murnival win counted: \d+, credits \d+ -> (\d+)")),
    };

    private static readonly Screen[] Screens = [Screen.Ladder, Screen.BlackRed];

    private static readonly (string Game, Screen Screen, double Seconds, After After)[] Cases =
    [
        .. from game in Games.Keys from screen in Screens from seconds in new[] { 0.2, 1.0 } select (game, screen, seconds, After.Collect),
        .. from screen in Screens select ("Murnival", screen, 0.2, After.Touch),
    ];

    /// <param name="Collected">The credits the gamble's collect left.</param>
    /// <param name="Before">The credits the next round started from.</param>
    public sealed record Outcome(int Code, string Output, long Collected, long Before);

    public sealed class Hands() : RunsAtOnce<(string Game, Screen Screen, double Seconds, After After), Outcome>(Cases, Play);

    [SkippableTheory]
    [InlineData("Tazmet", Screen.Ladder, 0.2, After.Collect)]
    [InlineData("Tazmet", Screen.Ladder, 1.0, After.Collect)]
    [InlineData("Tazmet", Screen.BlackRed, 0.2, After.Collect)]
    [InlineData("Tazmet", Screen.BlackRed, 1.0, After.Collect)]
    [InlineData("Murnival", Screen.Ladder, 0.2, After.Collect)]
    [InlineData("Murnival", Screen.Ladder, 1.0, After.Collect)]
    [InlineData("Murnival", Screen.BlackRed, 0.2, After.Collect)]
    [InlineData("Murnival", Screen.BlackRed, 1.0, After.Collect)]
    [InlineData("Murnival", Screen.Ladder, 0.2, After.Touch)]
    [InlineData("Murnival", Screen.BlackRed, 0.2, After.Touch)]
    public void SpaceSoonAfterACollectInTheGambleStartsTheNextRoundFromTheCollectedCredits(string game, Screen screen, double seconds, After after)
    {
        (int code, string output, long collected, long before) = hands.Of((game, screen, seconds, after));

        Assert.True(code == 0, output);
        Assert.True(before == collected, $"the next round starts from the collected {collected} credits, not {before}");
    }

    private static Outcome Play((string Game, Screen Screen, double Seconds, After After) hand)
    {
        (string name, Screen screen, double seconds, After after) = hand;
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        OwnGame game = Games[name];
        using var x = new XSession();
        long collected = 0, before = 0;

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk");
                WaitForLine(soFar, game.Ready, "the game waiting for Start");
                // Space until the round starts, not until the offer: a second Space at the offer would collect the win
                PressUntilLogged(() => window.HoldKey("space", FingerPressSeconds), soFar, game.Round, TimeSpan.FromSeconds(5), "the won round");
                WaitForLine(soFar, game.Offered, "the won round's gamble offer");
                int offer = soFar().Length;
                string sinceOffer() => soFar()[offer..];
                // a loaded machine may miss a press: the choice is pressed again until the screen waits for the player
                PressUntilLogged(() => game.Choose(screen)(window), sinceOffer, game.Opened(screen), TimeSpan.FromSeconds(5), "the gamble's screen");
                int opened = soFar().Length;
                string sinceOpened() => soFar()[opened..];
                if (after == After.Collect)
                    PressUntilLogged(() => window.Press(game.Collect.X, game.Collect.Y, FingerPressSeconds), sinceOpened, game.Collected,
                        TimeSpan.FromSeconds(3), "the collect by a touch in the gamble");
                else
                    // one touch: a touch given again, were the first one's collect slow to show, would be the next round's
                    window.Press(game.Collect.X, game.Collect.Y, FingerPressSeconds);
                int rounds = game.Round.Matches(soFar()).Count;
                // the hand's own pause between the two presses, the moment under test, not a wait for the app
                Thread.Sleep(TimeSpan.FromSeconds(seconds));
                Assert.True(game.Round.Matches(soFar()).Count == rounds, $"a round started before Space:\n{soFar()}");
                window.HoldKey("space", FingerPressSeconds);
                WaitForLine(sinceOpened, game.Collected, "the collect by a touch in the gamble");
                Until(() => game.Round.Matches(soFar()).Count > rounds, Patience);
                MatchCollection started = game.Round.Matches(soFar());
                Match next = started.Count > rounds ? started[rounds]
                    : throw new Xunit.Sdk.XunitException($"Space {seconds} s after the {(after == After.Touch ? "finger left the collect" : "collect")} started no round:\n{soFar()}");
                before = long.Parse(next.Groups[1].Value);
                collected = long.Parse(game.Counted.Matches(soFar()[opened..next.Index]).Last().Groups[1].Value);
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, "--dev", "--scene", game.Scene, "--frame-sleep", "20");
        return new(code, output, collected, before);
    }
}
