using SlotKiosk.App.Tests.RealInput;

namespace SlotKiosk.Games.Tests.LobbyRoad;

/// <summary>
/// Every game the lobby lists, reached by hand in the real app: real X input scrolls the games list until the game's
/// teaser shows, a held press opens the game, and its menu button brings the lobby "KIOSK" back, on the games box with
/// the list where it stood. The list is walked in four shares, each in a run of its own beside the others (the shares'
/// classes below). Each game after a share's first stands one teaser below the game just left, so every game costs
/// about the same and the shares are cut by count.
/// </summary>
public abstract class LobbyTeasersByHandTests(int share)
{
    private const int Shares = 4;

    /// <summary>The first index of the share.</summary>
    private static int ShareStart(int share, int games) => games * share / Shares;

    [SkippableFact]
    public void AHandScrollsToEachGamesTeaserOfItsShareOpensItAndComesBackWithTheMenuButton()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        IReadOnlyList<string> games = LobbyHand.ListedGames();
        Assert.True(games.Count >= Shares, "the lobby lists: " + string.Join(", ", games));
        int from = ShareStart(share, games.Count), to = ShareStart(share + 1, games.Count);
        using var x = new XSession();
        string home = AppProcess.NewDataHome();

        (int code, string output) = AppProcess.RunDrivenOn(home, new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, (app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk");
                var hand = new LobbyHand(window, new WindowTexts(app, soFar), soFar);
                for (int i = from; i < to; i++)
                {
                    hand.Open(games[i], i);
                    hand.BackToKiosk(games[i]);
                    hand.BackOnGamesBox(games[i], i);
                }
                app.StandardInput.WriteLine("quit");
            },
            "--dev", "--control", "--frame-sleep", "20");

        Assert.True(code == 0, output);
        Directory.Delete(home, recursive: true);
    }
}

[Collection(nameof(LobbyTeasersByHandFirstShareTests))]
public sealed class LobbyTeasersByHandFirstShareTests() : LobbyTeasersByHandTests(0);

[Collection(nameof(LobbyTeasersByHandSecondShareTests))]
public sealed class LobbyTeasersByHandSecondShareTests() : LobbyTeasersByHandTests(1);

[Collection(nameof(LobbyTeasersByHandThirdShareTests))]
public sealed class LobbyTeasersByHandThirdShareTests() : LobbyTeasersByHandTests(2);

[Collection(nameof(LobbyTeasersByHandLastShareTests))]
public sealed class LobbyTeasersByHandLastShareTests() : LobbyTeasersByHandTests(3);
