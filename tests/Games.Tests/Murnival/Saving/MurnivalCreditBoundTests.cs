using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Murnival.Scene;

namespace SlotKiosk.Games.Tests.Murnival.Saving;

/// <summary>
/// Credits near the largest amount the game's meter holds: a round whose win (or the gamble after it) could take them
/// past it is refused before its stake is taken, so the game never books credits its next start would refuse, and the
/// game waits for a press again.
/// </summary>
public class MurnivalCreditBoundTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(20_000, true)]
    public void ARoundThatCouldPassTheLargestAmountIsRefusedBeforeItsStake(int belowLargest, bool plays)
    {
        int credits = int.MaxValue - belowLargest;
        using var scene = new MurnivalSceneHost(settings: settings =>
        {
            MurnivalDamagedSaveTests.WriteSeries(settings);
            settings.SetString("saveGameMode", "normal");
            settings.SetString("saveLastGameMode", "normal");
            settings.SetInt("saveFreegames", 0);
            settings.SetInt("saveFreegamesPlayed", 0);
            settings.SetInt("savePoints", credits);
        });
        Assert.Equal(credits, scene.Main.points);
        scene.Main.random = new Rules.MurnivalFixedStarts(MurnivalStarts.OneSlide);

        scene.Press("Start");
        scene.Host.Step(5);

        Assert.Equal(plays, !scene.Main.startRoundPossible);
        Assert.Equal(plays ? credits - 10 : credits, scene.Main.points);
        Assert.Equal(!plays, scene.Host.Log.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains("refused the round", StringComparison.Ordinal)));
        if (!plays)
        {
            scene.Host.Step(30);
            Assert.False(scene.Main.buttonLock, "the game waits again after the refused round");
        }
    }
}
