using System.Text.RegularExpressions;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Skarneth;

/// <summary>
/// The real slotkiosk binary, run twice on one data folder: the first run spins the five volcanoes of the free-games
/// test scene and ends right after the trigger; the second comes back in the chain with a ball on each trigger
/// volcano and the first background level, and plays the chain's first free game.
/// </summary>
[Collection(nameof(SkarnethAppRestartTests))]
public sealed class SkarnethAppRestartTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    [Fact]
    public void AChainSavedRightAfterItsTriggerComesBackAfterARestartAndPlaysOn()
    {
        (int code, string first) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", SkarnethTestScenes.FreeGames,
            "--frames", "300", "--input", $"60:key:{GamePanel.StartKey}");
        Assert.True(code == 0, first);
        Match trigger = Regex.Match(first, @"Skarneth PLAY: stake (\d+), credits (\d+) -> (\d+)");
        Assert.True(trigger.Success, first);

        (code, string second) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", SkarnethTestScenes.FreeGames,
            "--frames", "900", "--input", $"120:key:{GamePanel.StartKey}");
        Assert.True(code == 0, second);
        Assert.Contains("Game restored", second);
        Assert.Contains("Skarneth chain restored: 5 balls, 0 solidified, background level 1", second);
        string credits = trigger.Groups[3].Value;
        Assert.Contains($"Skarneth PLAY: stake {trigger.Groups[1].Value}, credits {credits} -> {credits}", second);
        Assert.Contains("Skarneth free games middle", second);
    }
}
