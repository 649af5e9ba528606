using System.Text.RegularExpressions;
using static SlotKiosk.App.Tests.RealInput.GamePanelPoints;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// A normal run as a player makes it, in the real app with a hand's input: the lobby opens, a swipe brings the games
/// box, a press on the first teaser opens its game, and Space plays ten rounds. Nothing of it is an error, so the
/// log the app writes holds no error line.
/// </summary>
public sealed partial class CleanLogByHandTests
{
    private const int Rounds = 10;
    private const double SpacePressSeconds = 0.05;

    [GeneratedRegex(@"\w+ PLAY: stake \d+, credits \d+ -> \d+")]
    private static partial Regex PlayLine();

    [GeneratedRegex(@"^.*(\[error\]|\bERROR:).*$", RegexOptions.Multiline)]
    private static partial Regex ErrorLine();

    [SkippableFact]
    public void AStartAGamesOpenAndTenRoundsLogNoError()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        int played = 0;

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk", app, soFar);
                RealInputWindowTests.TurnTwice(window);
                // a press lost between two slow frames leaves the teasers in front: a hand presses again
                PressUntilShown(window, "teaser-pressed",
                    () => window.Press(RealInputWindowTests.FirstTeaser.X, RealInputWindowTests.FirstTeaser.Y, FingerPressSeconds),
                    shot => !TeasersInFront(shot), TimeSpan.FromSeconds(15));
                window.WaitFor("game", ShowsGame, Patience, "the game after the teaser press");
                for (played = 0; played < Rounds; played++)
                {
                    // Space starts a round, or collects the win of the last one first
                    PressUntilLogged(() => window.HoldKey("space", SpacePressSeconds), soFar, PlayLine(),
                        TimeSpan.FromSeconds(4), $"round {played + 1}");
                }
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display },
            "--dev", "--frame-sleep", "30");

        Assert.True(code == 0, output);
        Assert.Equal(Rounds, played);
        MatchCollection errors = ErrorLine().Matches(output);
        Assert.True(errors.Count == 0, "error lines in a normal run:\n" + string.Join('\n', errors.Select(e => e.Value)));
    }
}
