using SlotKiosk.App.Tests.RealInput;

namespace SlotKiosk.Games.Tests.LobbyRoad;

/// <summary>
/// Every game the lobby lists, reached by hand in one run of the real app: real X input scrolls the games list until
/// the game's teaser shows, a held press opens the game, and its menu button brings the lobby "KIOSK" back.
/// </summary>
[Collection(nameof(LobbyTeasersByHandTests))]
public sealed class LobbyTeasersByHandTests
{
    [SkippableFact]
    public void AHandScrollsToEveryGamesTeaserOpensItAndComesBackWithTheMenuButton()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        IReadOnlyList<string> games = LobbyHand.ListedGames();
        Assert.True(games.Count >= 2, "the lobby lists: " + string.Join(", ", games));
        using var x = new XSession();

        (int code, string output) = AppProcess.RunDrivenOn(AppProcess.NewDataHome(), new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, (app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk");
                var hand = new LobbyHand(window, new WindowTexts(app, soFar), soFar);
                for (int i = 0; i < games.Count; i++)
                {
                    hand.Open(games[i], i);
                    hand.BackToKiosk(games[i]);
                    hand.ToGamesBox();
                }
                app.StandardInput.WriteLine("quit");
            },
            "--dev", "--control", "--frame-sleep", "20");

        Assert.True(code == 0, output);
    }
}
