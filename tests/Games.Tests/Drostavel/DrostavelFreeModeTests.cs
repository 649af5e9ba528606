using zyq.server.drostavel;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using static SlotKiosk.Games.Tests.Drostavel.DrostavelTable;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>The free games: knights that turn wild reel by reel, the round multiplier, horses that add rounds.</summary>
public class DrostavelFreeModeTests
{
    private const string AllKnights = "K1 K1 K1 K1 K1/K2 K2 K2 K2 K2/K3 K3 K3 K3 K3";

    /// <summary>Which knights the round turns into SUN_QUENOR, cumulatively, and the round's multiplier.</summary>
    [Theory]
    [InlineData(0, AllKnights, 1)]
    [InlineData(1, "SU K1 K1 K1 K1/K2 K2 K2 K2 K2/K3 K3 K3 K3 K3", 1)]
    [InlineData(3, "SU SU SU K1 K1/K2 K2 K2 K2 K2/K3 K3 K3 K3 K3", 1)]
    [InlineData(5, "SU SU SU SU SU/K2 K2 K2 K2 K2/K3 K3 K3 K3 K3", 1)]
    [InlineData(6, "SU SU SU SU SU/SU K2 K2 K2 K2/K3 K3 K3 K3 K3", 2)]
    [InlineData(10, "SU SU SU SU SU/SU SU SU SU SU/K3 K3 K3 K3 K3", 2)]
    [InlineData(11, "SU SU SU SU SU/SU SU SU SU SU/SU K3 K3 K3 K3", 3)]
    [InlineData(14, "SU SU SU SU SU/SU SU SU SU SU/SU SU SU SU K3", 3)]
    [InlineData(15, "SU SU SU SU SU/SU SU SU SU SU/SU SU SU SU SU", 3)]
    [InlineData(16, "SU SU SU SU SU/SU SU SU SU SU/SU SU SU SU SU", 3)]
    [InlineData(40, "SU SU SU SU SU/SU SU SU SU SU/SU SU SU SU SU", 3)]
    public void EachRoundTurnsOneMoreReelsKnightWildAndSetsTheMultiplier(int round, string turned, int multiplier)
    {
        var table = new DrostavelTable();
        table.State.CurrentRound = round;
        Matrix window = WindowOf(AllKnights);
        table.FreeMode.modifyMatrix(window);
        Assert.Equal((turned, multiplier), (CodesOf(window), table.FreeMode.getMultiplier()));
    }

    /// <summary>
    /// Line 1 at one credit a line in a given round of a series: turned knights stand in as SUN_QUENOR (and double
    /// the line), the round's multiplier applies, and the win's cells and the shown window keep the knights as drawn.
    /// </summary>
    [Theory]
    [InlineData(1, "K1 HE HE HE J", "1:HELMETx4=150", "K1 HE HE HE")]
    [InlineData(1, "HE K1 HE HE J", "", "")]
    [InlineData(6, "K2 K1 HE HE HE", "1:HELMETx5=1000", "K2 K1 HE HE HE")]
    [InlineData(6, "HE K2 HE HE J", "", "")]
    [InlineData(7, "K1 K2 HE HE K", "1:HELMETx4=300", "K1 K2 HE HE")]
    [InlineData(10, "K3 HE HE J Q", "", "")]
    [InlineData(11, "K3 HE HE J Q", "1:HELMETx3=90", "K3 HE HE")]
    [InlineData(15, "K1 K2 K3 K1 K2", "1:SUN_QUENORx5=15000", "K1 K2 K3 K1 K2")]
    [InlineData(12, "SU SU A A A", "1:_Ax5=750", "SU SU A A A")]
    public void TurnedKnightsPayAsSunsAndShowAsDrawn(int round, string middle, string expected, string cells)
    {
        var table = new DrostavelTable();
        table.Spin(Horses(5));
        table.PlayBlankUpTo(round - 1);
        string window = AroundMiddle(middle);
        SlotGameResult result = table.Spin(window);
        Assert.Equal((round, 30), (result.FreeGameRound, result.FreeGamesTotal));
        Assert.Equal(expected, string.Join(",", LineWins(result).Select(Describe)));
        Assert.Equal(cells, string.Join(" ", LineWins(result).SelectMany(w => w.getItems()).Select(item => CodeOf(item.Symbol))));
        Assert.Equal(window, CodesOf(result.Matrix));
    }

    /// <summary>In round 6 (multiplier 2) horses pay at the round's multiplier and add rounds; the result's total is the one before.</summary>
    [Theory]
    [InlineData(2, 10, 1)]
    [InlineData(3, 100, 10)]
    [InlineData(4, 500, 15)]
    [InlineData(5, 5000, 30)]
    public void HorsesInFreeGamesPayAtTheRoundsMultiplierAndAddRounds(int horses, long paid, int added)
    {
        var table = new DrostavelTable();
        table.Spin(Trigger);
        table.PlayBlankUpTo(5);
        SlotGameResult result = table.Spin(Horses(horses));
        SlotLineWin scatter = Assert.Single(LineWins(result));
        Assert.Equal((horses, paid), (scatter.size(), scatter.WinSum));
        var award = Assert.IsType<FreeGameWinExtension>(Assert.Single(scatter.getWinExtensions()));
        Assert.Equal((added, 2), ((int)award.getParameters()["FREEGAMES"], (int)award.getParameters()["MULTIPLIER"]));
        Assert.Equal((6, 10, 2), (result.FreeGameRound, result.FreeGamesTotal, result.Multiplier));
        Assert.Equal((6, 10 + added, 2), (table.State.CurrentRound, table.State.TotalRounds, table.State.Multiplier));
    }

    /// <summary>
    /// Three horses in round 9 of 10 make 20 rounds; the rounds run on, so the multiplier is 2 up to round 10 and 3
    /// from 11. After the last round the main game is back with a clean state, and a new series starts at round 1.
    /// </summary>
    [Fact]
    public void ARetriggerInRoundNineOfTenRunsToRoundTwentyWithTheMultiplierRisingOn()
    {
        var table = new DrostavelTable();
        table.Spin(Trigger);
        var rounds = new List<(int Round, int Total, int Multiplier)>();
        while (table.Machine.FreeModeActive)
        {
            SlotGameResult result = table.Spin(table.State.CurrentRound == 8 ? Trigger : Blank);
            rounds.Add((result.FreeGameRound, result.FreeGamesTotal, result.Multiplier));
        }
        Assert.Equal(Enumerable.Range(1, 20).Select(r => (r, r <= 9 ? 10 : 20, r <= 5 ? 1 : r <= 10 ? 2 : 3)), rounds);
        Assert.Equal((0, 0, 0), (table.State.CurrentRound, table.State.TotalRounds, table.State.Multiplier));

        SlotGameResult main = table.Spin(AroundMiddle("K1 HE HE HE J"));
        Assert.Equal("", string.Join(",", LineWins(main).Select(Describe)));
        Assert.Equal((0, 0, 1), (main.FreeGameRound, main.FreeGamesTotal, main.Multiplier));
        table.Spin(Trigger);
        SlotGameResult first = table.Spin(AroundMiddle("K1 HE HE HE J"));
        Assert.Equal((1, 10, 1), (first.FreeGameRound, first.FreeGamesTotal, first.Multiplier));
        Assert.Equal("1:HELMETx4=150", string.Join(",", LineWins(first).Select(Describe)));
    }

    /// <summary>
    /// Reel r rolls 8 + 2 r symbols; a horse is a teaser on its reel while the reels after it could still bring
    /// three horses in the main game, two in free games.
    /// </summary>
    [Theory]
    [InlineData(false, "HO Q K A J/Q SW HE J K/AR A J Q A", new[] { 0 })]
    [InlineData(false, "CA Q K HO J/Q SW HE J K/AR A J Q A", new int[0])]
    [InlineData(true, "CA Q K HO J/Q SW HE J K/AR A J Q A", new[] { 3 })]
    [InlineData(true, "CA Q K A HO/Q SW HE J K/AR A J Q A", new int[0])]
    public void AHorseMarksItsReelAsATeaserWhileItCanStillMakeAnAward(bool inFreeGames, string window, int[] teased)
    {
        var table = new DrostavelTable();
        if (inFreeGames)
        {
            table.Spin(Trigger);
        }
        SlotGameResult result = table.Spin(window);
        Assert.Equal(teased, Enumerable.Range(0, 5).Where(x => result.Matrix.getExtractAt(x).Teaser != null));
        Assert.Equal(Enumerable.Range(0, 5).Select(x => 8 + 2 * x),
            Enumerable.Range(0, 5).Select(x => result.Matrix.getExtractAt(x).ReelSize));
    }
}
