using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.Games.Tests.Torvello;
using static SlotKiosk.App.Tests.RealInput.GamePanelPoints;
using static SlotKiosk.App.Tests.RealInput.HandSteps;
using static SlotKiosk.Tests.GambleLook;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// Each gamble screen reached by a hand from a won round in the real app: the stake raised and the developer
/// menu's two-Cherries picture picked with the pointer, the spin started with the Start button, the gamble opened
/// with the panel button a player uses at the offer, a won step played with the Left button and further steps
/// until one loses the gamble. The app's Torvello test scenes decide the steps (won and lost in turn); frames
/// advance the game by fixed steps, so a moment that lasts a second of game time stays long enough in the window
/// to be seen. Every screen is checked in window dumps region by region. The three screens are played at once, each
/// in an X session of its own.
/// </summary>
public sealed class GambleScreensByHandTests(GambleScreensByHandTests.Hands hands) : IClassFixture<GambleScreensByHandTests.Hands>
{
    private const string FrameSleepMs = "20";

    public enum Screen { Ladder, BlackRed, LadderPlus }

    /// <summary>A reel cell off the ladder's column and off the winning line: the backdrop dims it.</summary>
    private static readonly SKRectI TopLeftCell = new(490, 210, 640, 360);

    private static readonly SKRectI WinningDisplay = new(760, 810, 1080, 875);

    /// <summary>Where the ladder's lowest rung stands (the ladder settles lower or higher), lit when a step is lost.</summary>
    private static readonly SKRectI LadderFloorRung = new(870, 550, 1050, 650);

    /// <summary>The ladder-plus base ladder's rung of 30, the first won step's from the two Cherries' 25.</summary>
    private static readonly SKRectI PlusWonRung = new(1140, 622, 1265, 643);

    private static readonly SKRectI PlusFloorRung = new(1100, 600, 1310, 770);

    /// <param name="Stands">The screen is drawn (whatever its moment).</param>
    /// <param name="Opens">The screen at its opening, against the won round's picture before it.</param>
    /// <param name="Won">The screen after the won step, against its opening.</param>
    /// <param name="Lost">The screen after the lost step that ended the gamble, before it closes.</param>
    private sealed record Gamble(string Scene, (float X, float Y) Choice, string ChoiceAction, string StepAction,
        Func<Shot, bool> Stands, Func<Shot, Shot, bool> Opens, Func<Shot, Shot, bool> Won, Func<Shot, bool> Lost);

    private static Gamble Of(Screen screen) => screen switch
    {
        // the ladder's lamps stand in its column and its backdrop dims the reels; a won step moves the winnings,
        // the lost end lights the lowest rung and leaves the winnings at a single 0
        Screen.Ladder => new(TorvelloGambleScenes.WinThenLose, Left, "RISK_LADDER_CHOICE", "PLAY",
            s => s.Share(LadderColumn, DarkLamp) > 0.1,
            (s, round) => Brightness(s, TopLeftCell) < 0.7 * Brightness(round, TopLeftCell),
            (s, opening) => s.Difference(opening, WinningDisplay) > 3,
            s => s.Share(LadderFloorRung, LitLamp) > 0.06 && s.Share(WinningDisplay, Digit) < 0.04),
        // the cards lie on the table with the one to guess face down, red and black cover the panel's buttons; a
        // won step turns one more card face up
        Screen.BlackRed => new(TorvelloGambleScenes.BlackRedWinThenLose, Right, "RISK_BLACKRED_CHOICE", "RISK_BLACKRED_RED",
            s => s.Share(Table, Paper) > 0.015,
            (s, _) => s.Share(Table, BackBlue) > 0.002 && s.Share(RedButton, Red) > 0.1 && s.Share(BlackButton, Grey) > 0.1,
            (s, opening) => s.Share(Table, Paper) > opening.Share(Table, Paper) + 0.005,
            s => s.Share(Table, Paper) > 0.015),
        // the base ladder's lamps stand on the right; the won step holds the 30 rung lit, the lost end the lowest
        _ => new(TorvelloGambleScenes.PlusWinThenLose, Left, "RISK_LADDERPLUS_CHOICE", "PLAY",
            s => s.Share(BaseColumn, DarkLamp) > 0.08,
            (s, round) => Brightness(s, TopLeftCell) < 0.7 * Brightness(round, TopLeftCell),
            (s, _) => s.Share(PlusWonRung, LitLamp) > 0.2,
            s => s.Share(PlusFloorRung, LitLamp) > 0.05),
    };

    public sealed record Outcome(int Code, string Output, Match Spin, Match Finish);

    public sealed class Hands() : RunsAtOnce<Screen, Outcome>(Enum.GetValues<Screen>(), Play);

    [SkippableTheory]
    [InlineData(Screen.Ladder)]
    [InlineData(Screen.BlackRed)]
    [InlineData(Screen.LadderPlus)]
    public void AWonRoundOpensTheGambleByItsButtonAndAHandPlaysAWonAndALostStep(Screen screen)
    {
        (int code, string output, Match spin, Match finish) = hands.Of(screen);

        Assert.True(code == 0, output);
        Assert.Equal("25", spin.Groups[1].Value);
        Assert.Contains(Of(screen).ChoiceAction + ": stake 25, credits 9975 -> 9975", output);
        Assert.True(finish.Groups[3].Value == "9975", $"the lost gamble pays nothing: {finish.Value}");
    }

    private static Outcome Play(Screen screen)
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        Gamble gamble = Of(screen);
        using var x = new XSession();
        Match? spin = null, finish = null;
        Shot? reels = null;

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk");
                window.WaitFor("game", ShowsGame, Patience, "Torvello's panel");
                // the third stake, at which the two Cherries pay a ladder amount
                for (int raise = 0; raise < 2; raise++)
                {
                    // pressed again only after long enough for a slow frame to show the last press: a second one taken raises it twice
                    PressUntilChanged(window, $"stake-raised-{raise + 1}", () => window.Press(Left.X, Left.Y, FingerPressSeconds), StakeDisplay,
                        TimeSpan.FromSeconds(8));
                }
                PickPicture(window, soFar, LowValue);
                spin = PressUntilLogged(() => window.Press(Start.X, Start.Y, FingerPressSeconds), soFar, Line("PLAY"),
                    TimeSpan.FromSeconds(3), "the spin the Start button starts");
                reels = Settled(window, "won-round", TopLeftCell);

                PressUntilLogged(() => window.Press(gamble.Choice.X, gamble.Choice.Y, FingerPressSeconds), soFar,
                    Line(gamble.ChoiceAction), TimeSpan.FromSeconds(3), "the gamble chosen at the offer");
                Shot round = reels!;
                Shot opening = window.WaitFor("opening", s => gamble.Stands(s) && gamble.Opens(s, round), Patience,
                    $"the {screen} screen at its opening (the round before it: {round.Path})");

                PressUntilLogged(() => window.Press(Left.X, Left.Y, FingerPressSeconds), soFar, Line(gamble.StepAction),
                    TimeSpan.FromSeconds(3), "the first step");
                window.WaitFor("won-step", s => gamble.Stands(s) && gamble.Won(s, opening), Patience,
                    $"the {screen} screen after a won step (at its opening: {opening.Path})");
                // on until a step loses the gamble: the screen stands a second after that
                Regex end = Line("FINISH_GAME");
                while (!end.IsMatch(soFar()))
                {
                    PressUntilLogged(() => window.Press(Left.X, Left.Y, FingerPressSeconds), soFar, Line(gamble.StepAction),
                        TimeSpan.FromSeconds(3), "a further step");
                    Until(() => end.IsMatch(soFar()), TimeSpan.FromSeconds(5));
                }
                finish = end.Match(soFar());
                window.WaitFor("lost-step", s => gamble.Stands(s) && gamble.Lost(s), TimeSpan.FromSeconds(30),
                    $"the {screen} screen after the lost step");
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display },
            "--dev", "--scene", gamble.Scene, "--fixed-step", "--frame-sleep", FrameSleepMs);
        return new(code, output, spin!, finish!);
    }

    private static bool Digit(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 120;

    private static Regex Line(string action) => new("Torvello " + action + @": stake (\d+), credits (\d+) -> (\d+)");

    private static double Brightness(Shot shot, SKRectI area)
    {
        double sum = 0;
        int count = 0;
        for (int y = area.Top; y < area.Bottom; y += 4)
        {
            for (int x = area.Left; x < area.Right; x += 4)
            {
                SKColor c = shot.At(x, y);
                sum += (c.Red + c.Green + c.Blue) / 3.0;
                count++;
            }
        }
        return sum / count;
    }
}
