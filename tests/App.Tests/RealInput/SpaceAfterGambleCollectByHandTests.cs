using System.Text.RegularExpressions;
using SlotKiosk.Games.Tests.GambleByHand;
using static SlotKiosk.App.Tests.RealInput.GamePanelPoints;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// A won round gambled on the ladder or on black/red, collected at once by a touch on "Nehmen" (the cover over Start)
/// on the gamble screen, and Space pressed 0.2 s or 1.0 s after the finger left it: before the screen has sent the
/// collect (FINISH_GAME comes a poll and a few frames after the touch) or while it closes, that one press starts the
/// next round, from the collected credits. Each game is a row of <see cref="Games"/>; every case runs at once, in an X
/// session of its own.
/// </summary>
public sealed class SpaceAfterGambleCollectByHandTests(SpaceAfterGambleCollectByHandTests.Hands hands)
    : IClassFixture<SpaceAfterGambleCollectByHandTests.Hands>
{
    private const string FrameSleepMs = "20";

    private const double KeyPressSeconds = 0.1;

    public enum Gamble { Ladder, BlackRed }

    /// <summary>
    /// What a hand needs of a game: the scene it opens, the developer picture whose win is offered to gamble (none
    /// where the scene's every spin wins, or where <paramref name="DrawsUntilAWin"/> its own draws play until one is
    /// offered), where it touches Start, the ladder and the black/red choice, and the --dev log lines it waits on: a
    /// round's stake (stake, credits before, after), the gamble offered, a gamble chosen, its screen waiting for a
    /// press, the collect (credits after), the main game standing again, any state the panel is lit for and a series of
    /// free games started.
    /// </summary>
    public sealed record Game(string Scene, (float X, float Y)? Picture, bool DrawsUntilAWin, (float X, float Y) Start,
        (float X, float Y) Ladder, (float X, float Y) BlackRed, Regex Round, Regex Offer, Func<Gamble, Regex> Chosen,
        Func<Gamble, Regex> ScreenWaits, Regex Collect, Regex MainGame, Regex PanelLit, Regex SeriesStarts);

    /// <summary>A framework game on the shared panel, whose log names it.</summary>
    private static Game Framework(string title, string scene, (float X, float Y)? picture, bool drawsUntilAWin = false) =>
        new(scene, picture, drawsUntilAWin, Start, Left, Right,
            new Regex(title + @" PLAY: stake (\d+), credits (\d+) -> (\d+)"),
            new Regex(title + " panel lit for GS_COLLECTORBET"),
            gamble => new Regex(title + (gamble == Gamble.Ladder ? " RISK_LADDER_CHOICE:" : " RISK_BLACKRED_CHOICE:")),
            gamble => new Regex(title + " panel lit for " + (gamble == Gamble.Ladder ? "GS_LADDERRISK" : "GS_BLACKREDRISK")),
            new Regex(title + @" FINISH_GAME: stake \d+, credits \d+ -> (\d+)"),
            new Regex(title + " panel lit for GS_MAINGAME"),
            new Regex(title + " panel lit for "),
            new Regex(title + " free games start"));

    /// <summary>
    /// The games, a row each. Torvello's two Cherries win 5; Plumvexa's test scene shows a small line win on every
    /// spin (its own black/red table); Cindravel's first picture and Nuvorim's second offer their line wins;
    /// Vantorel's test scene shows its Spiral with a small win; Yrma's pictures all start its features, so its own
    /// draws play until a win is offered.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Game> Games = new Dictionary<string, Game>
    {
        ["Torvello"] = Framework("Torvello", "Torvello", LowValue),
        ["Plumvexa"] = Framework("Plumvexa", WonGambleScenes.Plumvexa, null),
        ["Cindravel"] = Framework("Cindravel", "Cindravel", HighValue),
        ["Vantorel"] = Framework("Vantorel", "VantorelSpiral", null),
        ["Nuvorim"] = Framework("Nuvorim", "Nuvorim", LowValue),
        ["Yrma"] = Framework("Yrma", "Yrma", null, drawsUntilAWin: true),
    };

    /// <summary>How long after the finger left "Nehmen" it goes to Space.</summary>
    private static readonly double[] Delays = [0.2, 1.0];

    public sealed record Case(string Game, Gamble Gamble, double Delay)
    {
        public override string ToString() => $"{Game} {Gamble} +{Delay:0.0} s";
    }

    private static IEnumerable<Case> AllCases() =>
        from game in Games.Keys from gamble in Enum.GetValues<Gamble>() from delay in Delays select new Case(game, gamble, delay);

    public static TheoryData<string, Gamble, double> Cases()
    {
        var data = new TheoryData<string, Gamble, double>();
        foreach (Case c in AllCases())
            data.Add(c.Game, c.Gamble, c.Delay);
        return data;
    }

    /// <summary>How long the game may stand in the main game again without taking the press before it counts as dropped.</summary>
    private static readonly TimeSpan TakenWithin = TimeSpan.FromSeconds(30);

    public sealed record Outcome(int Code, string Output, Match Collect, Match Round);

    public sealed class Hands() : RunsAtOnce<Case, Outcome>(AllCases(), Play);

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public void SpaceJustAfterACollectOnTheGambleScreenStartsTheNextRound(string game, Gamble gamble, double delay)
    {
        (int code, string output, Match collect, Match round) = hands.Of(new Case(game, gamble, delay));

        Assert.True(code == 0, output);
        long collected = long.Parse(collect.Groups[1].Value), stake = long.Parse(round.Groups[1].Value);
        long before = long.Parse(round.Groups[2].Value), after = long.Parse(round.Groups[3].Value);
        Assert.True(before == collected, $"the round starts from the collected credits: {collect.Value} / {round.Value}");
        Assert.True(after == before - stake, round.Value);
    }

    private static Outcome Play(Case @case)
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        Game game = Games[@case.Game];
        using var x = new XSession();
        Match? collect = null, round = null;

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk");
                window.WaitFor("game", ShowsGame, Patience, $"{@case.Game}'s panel");
                if (game.Picture is { } picture)
                    PickPicture(window, soFar, picture);
                if (game.DrawsUntilAWin)
                {
                    // a Space given while a round runs, or once its win is offered, could collect it there; the
                    // draws may meet a feature that plays for minutes on a loaded machine, its panel lit anew at
                    // every step
                    int offers = game.Offer.Matches(soFar()).Count;
                    PressUntilLogged(() =>
                        {
                            string log = soFar();
                            if (!RoundUnderWay(game, log) && game.Offer.Matches(log).Count == offers)
                                window.HoldKey("space", KeyPressSeconds);
                        }, soFar, game.Offer, TimeSpan.FromSeconds(4), "a gamble offer", Patience, progress: game.PanelLit);
                }
                else
                {
                    PressUntilLogged(() => window.HoldKey("space", KeyPressSeconds), soFar, game.Round, TimeSpan.FromSeconds(4), "the spin");
                    WaitForLine(soFar, game.Offer, "the gamble offer");
                }
                (float X, float Y) choice = @case.Gamble == Gamble.Ladder ? game.Ladder : game.BlackRed;
                PressUntilLogged(() => window.Press(choice.X, choice.Y, FingerPressSeconds), soFar, game.Chosen(@case.Gamble),
                    TimeSpan.FromSeconds(8), $"the {@case.Gamble} gamble chosen");
                WaitForLine(soFar, game.ScreenWaits(@case.Gamble), $"the {@case.Gamble} screen waiting for a press");
                int rounds = game.Round.Matches(soFar()).Count, mainGame = game.MainGame.Matches(soFar()).Count, touched = soFar().Length;
                // one touch: a touch given again, were the first one's collect slow to show, would be the next round's
                window.Press(game.Start.X, game.Start.Y, FingerPressSeconds);
                // the hand's own pause between the two presses, the moment under test, not a wait for the app
                Thread.Sleep(TimeSpan.FromSeconds(@case.Delay));
                Assert.True(game.Round.Matches(soFar()).Count == rounds, $"a round started before Space:\n{soFar()}");
                window.HoldKey("space", KeyPressSeconds);
                collect = WaitForLine(() => soFar()[touched..], game.Collect, "the collect by a touch on Nehmen");
                DateTime? standing = null;
                Until(() =>
                {
                    if (game.Round.Matches(soFar()).Count > rounds)
                        return true;
                    if (standing is null && game.MainGame.Matches(soFar()).Count > mainGame)
                        standing = DateTime.UtcNow;
                    return DateTime.UtcNow - standing > TakenWithin;
                }, Patience);
                MatchCollection lines = game.Round.Matches(soFar());
                round = lines.Count > rounds ? lines[rounds]
                    : throw new Xunit.Sdk.XunitException($"Space {@case.Delay} s after the collect on the {@case.Gamble} screen started no round:\n{soFar()}");
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, "--dev", "--scene", game.Scene, "--frame-sleep", FrameSleepMs);
        return new(code, output, collect!, round!);
    }

    /// <summary>
    /// A round has been staked and the panel has not been lit for any state since, nor free games started: a series
    /// may wait for its first Start under a flashing Start button that no panel state lit (and a press then is the
    /// first free game's, where one at a series' end could collect its win as it is offered).
    /// </summary>
    private static bool RoundUnderWay(Game game, string log) =>
        game.Round.Matches(log).LastOrDefault() is { } round
        && LastAt(game.PanelLit, log) < round.Index && LastAt(game.SeriesStarts, log) < round.Index;

    private static int LastAt(Regex line, string log) => line.Matches(log).LastOrDefault()?.Index ?? -1;
}
