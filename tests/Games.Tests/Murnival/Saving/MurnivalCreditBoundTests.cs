using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Murnival.Rules;
using SlotKiosk.Games.Tests.Murnival.Scene;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.Murnival.Saving;

/// <summary>
/// Credits near the largest amount the game's meter holds: a round whose largest win at its stake (or the gamble
/// after it) could take them past it is refused before its stake and before its draw, however the draw would have
/// turned out, with a sign to the player; the game waits for a press again and a lower stake plays on.
/// </summary>
public class MurnivalCreditBoundTests
{
    /// <summary>Start positions whose round wins nothing.</summary>
    private static readonly int[] Loses = [13, 11, 9, 26, 19];

    [Theory]
    [InlineData(0, 10, false)]
    [InlineData(13_989, 10, false)]
    [InlineData(13_990, 10, true)]
    [InlineData(202_599, 200, false)]
    [InlineData(202_600, 200, true)]
    public void ARoundWhoseLargestWinCouldPassTheMeterIsRefusedBeforeItsStakeEvenWhenItWouldLose(int belowLargest, int stake, bool plays)
    {
        int credits = int.MaxValue - belowLargest;
        using MurnivalSceneHost scene = AtCredits(credits, stake);

        scene.Press("Start");
        scene.Host.Step(5);

        Assert.Equal(plays, !scene.Main.startRoundPossible);
        Assert.Equal(plays ? credits - stake : credits, scene.Main.points);
        Assert.Equal(plays, scene.Starts.Asked.Count > 0);
        Assert.Equal(!plays, scene.Host.Log.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains("refused the round before its stake", StringComparison.Ordinal)));
        Assert.Equal(!plays, scene.Host.Find(CreditLimitNotice.ObjectName) is not null);
    }

    [Fact]
    public void AfterARefusedRoundALowerStakePlaysAndIsSaved()
    {
        int credits = int.MaxValue - 100_000;
        using MurnivalSceneHost scene = AtCredits(credits, 200);
        scene.Press("Start");
        scene.WaitForStart();
        Assert.Equal(credits, scene.Main.points);

        scene.Press("Left");
        Assert.Equal(10, scene.Main.bet);
        scene.PlayRound(Loses);

        Assert.Equal(credits - 10, scene.Main.points);
        Assert.Equal(credits - 10, StoredSettings.Store.GetInt("savePoints"));
    }

    private static MurnivalSceneHost AtCredits(int credits, int stake)
    {
        var scene = new MurnivalSceneHost(new MurnivalFixedStarts(Loses), settings =>
        {
            MurnivalDamagedSaveTests.WriteSeries(settings);
            settings.SetString("saveGameMode", "normal");
            settings.SetString("saveLastGameMode", "normal");
            settings.SetInt("saveFreegames", 0);
            settings.SetInt("saveFreegamesPlayed", 0);
            settings.SetInt("saveBet", stake);
            settings.SetInt("saveBetStep", Array.IndexOf(MurnivalTables.betLadder, stake) + 1);
            settings.SetInt("savePoints", credits);
        });
        Assert.Equal((credits, stake), (scene.Main.points, scene.Main.bet));
        // the reels laid out at the start took their positions: only a round's draw counts from here
        scene.Starts.Asked.Clear();
        return scene;
    }
}
