using System.Text.Json.Nodes;
using SlotKiosk.Engine;
using SlotKiosk.Games.Plumvexa;

namespace SlotKiosk.Games.Tests.Plumvexa;

/// <summary>
/// The real slotkiosk binary, run twice on one data folder, on the app's Plumvexa scene whose spins show two
/// Cherries (<see cref="PlumvexaCherriesScene"/>). A game is saved only in the main game, never during a gamble, so
/// an app quit with the black/red screen open comes back at the end of the round before it: that round's stake,
/// the credits it left and the main game, with the gambled round gone.
/// </summary>
[Collection(nameof(PlumvexaAppRestartTests))]
public sealed class PlumvexaAppRestartTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private long Stored(string key) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName)))!["values"]!
            .AsObject()[PlumvexaScene.Name + key]!.AsObject().Single().Value!.GetValue<long>();

    [Fact]
    public void AQuitWithTheBlackRedScreenOpenComesBackAtTheEndOfTheRoundBefore()
    {
        // the stake up to 10, a won round collected, a second won round taken to the black/red screen, and the
        // app quits while the screen waits for a colour (it waits 30 s before it collects by itself)
        (int code, string first) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", PlumvexaCherriesScene.Name,
            "--frames", "1150", "--input", "20:key:LeftArrow 30:key:Space 330:key:Space 630:key:Space 930:key:RightArrow");
        Assert.True(code == 0, first);
        int collected = first.IndexOf("Plumvexa FINISH_GAME: stake 10, credits 9990 -> 10000", StringComparison.Ordinal);
        int secondRound = collected < 0 ? -1 : first.IndexOf("Plumvexa PLAY: stake 10, credits 10000 -> 9990", collected, StringComparison.Ordinal);
        int gamble = first.IndexOf("Plumvexa RISK_BLACKRED_CHOICE: stake 10, credits 9990 -> 9990", StringComparison.Ordinal);
        Assert.True(collected >= 0 && secondRound > collected && gamble > secondRound, first);
        string afterGamble = first[gamble..];
        Assert.DoesNotContain("FINISH_GAME", afterGamble);
        Assert.DoesNotContain("Game saved", afterGamble);
        Assert.Equal((10_000L, 10L), (Stored("_Credits"), Stored("_Wager")));

        (code, string restarted) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", PlumvexaCherriesScene.Name,
            "--frames", "300", "--input", "120:key:Space");
        Assert.True(code == 0, restarted);
        Assert.Contains("Game restored", restarted);
        // Start plays a new spin at once: the game stands in the main game, not in a gamble
        Assert.Contains("Plumvexa PLAY: stake 10, credits 10000 -> 9990", restarted);
        Assert.DoesNotContain("RISK_BLACKRED", restarted);
    }
}
