using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.Games.Tests.GambleByHand;
using static SlotKiosk.App.Tests.RealInput.GamePanelPoints;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// The black/red screen of a game that places it in its own layout, played by a hand in the real app: a won round
/// (the app's test scene shows a small line win on every spin and wins every gamble step), black/red chosen with
/// the panel's Max button at the offer, red pressed where the screen shows it, the drawn card seen in the row, and
/// the doubled win collected with a press where Start stands. Frames are slowed; every wait is on the window or
/// the log.
/// </summary>
public sealed class BlackRedByHandTests
{
    private const string FrameSleepMs = "30";

    /// <param name="Red">Where the hand presses red: the panel's left button under its "Rot" cover, or the screen's own plaque.</param>
    /// <param name="Cards">The card row on the screen's table.</param>
    /// <param name="RoundWin">The win of the scene's picture at the game's first stake.</param>
    public sealed record Game(string Title, string Scene, (float X, float Y) Red, SKRectI Cards, long RoundWin)
    {
        public override string ToString() => Title;
    }

    private static readonly SKRectI FrameworkCards = new(560, 370, 960, 620);

    public static TheoryData<Game> Games => new()
    {
        new Game("Ambrosett", WonGambleScenes.Ambrosett, Left, FrameworkCards, 20),
        new Game("Pexilon", WonGambleScenes.Pexilon, Left, FrameworkCards, 25),
        // Plumvexa's own screen: "◀ ROT" on its table
        new Game("Plumvexa", WonGambleScenes.Plumvexa, (749, 684), new SKRectI(930, 360, 1300, 590), 5),
    };

    private static readonly SKRectI RedCover = new(880, 935, 1040, 985), BlackCover = new(1130, 935, 1290, 985);

    /// <summary>The black/red choices cover the panel's stake buttons: red over the left one, dark grey over the right.</summary>
    private static bool ShowsColourChoices(Shot shot) =>
        shot.Share(RedCover, c => c.Red > 150 && c.Green < 90 && c.Blue < 90) > 0.3
        && shot.Share(BlackCover, c => Math.Abs(c.Red - c.Blue) < 25 && c.Red < 140) > 0.3;

    [SkippableTheory]
    [MemberData(nameof(Games))]
    public void AHandOpensBlackRedAfterAWinPlaysRedSeesTheCardAndCollectsWithStart(Game game)
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        Match? spin = null, red = null, finish = null;

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk");
                window.WaitFor("game", ShowsGame, Patience, $"{game.Title}'s panel");
                spin = PressUntilLogged(() => window.Press(Start.X, Start.Y, FingerPressSeconds), soFar, Line(game, "PLAY"),
                    TimeSpan.FromSeconds(3), "the spin the Start button starts");
                PressUntilLogged(() => window.Press(Right.X, Right.Y, FingerPressSeconds), soFar, Line(game, "RISK_BLACKRED_CHOICE"),
                    TimeSpan.FromSeconds(3), "black/red chosen with Max at the offer");
                Shot opening = Settled(window, "opening", game.Cards, ShowsColourChoices);

                red = PressUntilLogged(() => window.Press(game.Red.X, game.Red.Y, FingerPressSeconds), soFar, Line(game, "RISK_BLACKRED_RED"),
                    TimeSpan.FromSeconds(3), "red pressed");
                window.WaitFor("card", shot => shot.Difference(opening, game.Cards) > 3 && ShowsColourChoices(shot), Patience,
                    $"the drawn card in the row and the choices lit again (at the opening: {opening.Path})");

                finish = PressUntilLogged(() => window.Press(Start.X, Start.Y, FingerPressSeconds), soFar, Line(game, "FINISH_GAME"),
                    TimeSpan.FromSeconds(3), "the win collected with Start");
                Terminate(app);
            },
            AppProcess.TimedHandOn(x.Display),
            "--dev", "--scene", game.Scene, "--frame-sleep", FrameSleepMs);

        Assert.True(code == 0, output);
        long creditsAfterStake = Number(spin!, 3);
        Assert.True(Number(red!, 2) == creditsAfterStake, $"the gamble books nothing before it ends: {red!.Value}");
        Assert.True(Number(finish!, 2) == creditsAfterStake && Number(finish!, 3) == creditsAfterStake + 2 * game.RoundWin,
            $"the collect books twice the round's win of {game.RoundWin}: {finish!.Value}");
    }

    private static Regex Line(Game game, string action) => new(game.Title + " " + action + @": stake (\d+), credits (\d+) -> (\d+)");

    private static long Number(Match line, int group) => long.Parse(line.Groups[group].Value, CultureInfo.InvariantCulture);
}
