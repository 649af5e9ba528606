using System.Text.RegularExpressions;
using System.Globalization;
using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Murnival.Rules;
using SlotKiosk.Games.Tests.Murnival.Scene;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.Murnival.Saving;

/// <summary>
/// Credits near the largest amount the game's meter holds: a round whose largest win at its stake (or the gamble
/// after it) could take them past it is refused before its stake and before its draw, however the draw would have
/// turned out, with a sign to the player; the game waits for a press again and a lower stake plays on. A free game
/// takes no stake and is always played: its win is booked up to the top, the rest named in a warning, the player told.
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

    [Theory]
    [InlineData(200, CreditLimitNotice.Advice)]
    [InlineData(10, CreditLimitNotice.LowestStakeAdvice)]
    public void TheRefusalSignAdvisesALowerStakeOnlyWhereTheGameOffersOne(int stake, string advice)
    {
        using MurnivalSceneHost scene = AtCredits(int.MaxValue, stake);

        scene.Press("Start");
        scene.Host.Step(5);

        Assert.Equal(advice, scene.Host.Find(CreditLimitNotice.ObjectName + "/Advice")?.GetComponent<TextMesh>()?.Text);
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

    [Fact]
    public void AFreeGameAtTheTopIsPlayedItsWinBookedUpToTheTopAndTheSeriesPlaysToItsEnd()
    {
        const int BelowTop = 10;
        using var scene = new MurnivalSceneHost(new MurnivalFixedStarts(Loses), settings =>
        {
            MurnivalDamagedSaveTests.WriteSeries(settings);
            settings.SetInt("savePoints", int.MaxValue - BelowTop);
            settings.SetString(MurnivalSavedGame.BeginCreditsKey, (int.MaxValue - 50L).ToString(CultureInfo.InvariantCulture));
        });
        Assert.Equal(("freegame", int.MaxValue - BelowTop), (scene.Main.gameMode, scene.Main.points));

        scene.PlayRound(MurnivalStarts.OneSlide);
        scene.Host.StepUntil(() => scene.Main.points == int.MaxValue, 60 * 30, "the free game's win booked");

        string warning = Assert.Single(scene.Host.Log.Entries, e => e.Level == LogLevel.Warning).Message;
        Match cut = Regex.Match(warning, $@"^Murnival: a win of (\d+) was booked only up to {int.MaxValue}, the largest amount the credits can hold: (\d+) not booked$");
        Assert.True(cut.Success, warning);
        Assert.Equal(int.Parse(cut.Groups[1].Value, CultureInfo.InvariantCulture) - BelowTop, int.Parse(cut.Groups[2].Value, CultureInfo.InvariantCulture));
        Assert.Equal(CreditLimitNotice.WinCutReason, scene.Host.Find(CreditLimitNotice.ObjectName + "/Reason")!.GetComponent<TextMesh>()!.Text);
        while (scene.Main.freegamesPlayed < scene.Main.freegames - 1)
        {
            scene.PlayRound(MurnivalStarts.Loses);
        }
        scene.PlayRound(MurnivalStarts.OneSlide);
        scene.Host.StepUntil(() => scene.Main.banner!.displayMode == "end", 60 * 30, "the end banner");

        Assert.Equal(int.MaxValue, scene.Main.points);
        Assert.Equal(int.MaxValue, StoredSettings.Store.GetInt("savePoints"));
        Assert.Equal(("10", "50"), scene.EndBannerNumbers);
        Assert.DoesNotContain(scene.Host.Log.Entries, e => e.Message.Contains("refused", StringComparison.Ordinal));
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
