using SlotKiosk.App.Tests.RealInput;

namespace SlotKiosk.Games.Tests.LobbyRoad;

/// <summary>
/// Every game the lobby lists, reached by hand in the real app: real X input scrolls the games list until the game's
/// teaser shows, a held press opens the game, and its menu button brings the lobby "KIOSK" back. The list is walked in
/// four shares, each in a run of its own beside the others (the shares' classes below). A game further down takes
/// longer to reach (the list stands at its top again after each game), so the shares are cut by that cost, not by
/// count: the later shares hold fewer games.
/// </summary>
public abstract class LobbyTeasersByHandTests(int share)
{
    private const int Shares = 4;

    /// <summary>What reaching the game at <paramref name="index"/> costs, in units of the first game: measured runs took about 2.7 s more per place down the list beside 45 s for every game.</summary>
    private static double Cost(int index) => 1 + index / 17.0;

    /// <summary>The first index of the share: the games before it cost <paramref name="share"/> shares of the whole.</summary>
    private static int ShareStart(int share, int games)
    {
        double whole = Enumerable.Range(0, games).Sum(Cost), before = 0;
        for (int i = 0; i < games; i++)
        {
            if (before >= whole * share / Shares - 1e-9)
                return i;
            before += Cost(i);
        }
        return games;
    }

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
                    hand.ToGamesBox();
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
