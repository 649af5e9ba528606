using zyq.server.drostavel;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using static SlotKiosk.Games.Tests.Drostavel.DrostavelTable;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>The main game: lines, the doubling SUN_QUENOR, the paying horses and the configuration behind them.</summary>
public class DrostavelModelTests
{
    /// <summary>Symbol counts of each strip in id order: _J _Q _K _A SWORD HELMET ARMOR CASTLE KNIGHT_1..3 SUN_QUENOR SCATTER_HORSE.</summary>
    [Fact]
    public void BothModesPlayReelSetTwoWithTheStripsOfTheTable()
    {
        int[][] counts =
        [
            [4, 6, 4, 7, 2, 5, 3, 2, 1, 1, 3, 1, 1],
            [5, 4, 6, 3, 3, 4, 2, 5, 1, 2, 3, 1, 1],
            [4, 4, 3, 6, 5, 3, 3, 1, 3, 3, 3, 1, 1],
            [4, 3, 6, 3, 3, 3, 4, 4, 2, 3, 2, 2, 1],
            [6, 6, 3, 4, 1, 3, 2, 3, 3, 3, 3, 2, 1],
        ];
        var table = new DrostavelTable();
        ReelSet main = table.Machine.MainMode.ReelSetContainer.getReelSets(table.Machine.Quota).Keys.Single();
        ReelSet free = table.Machine.FreeMode.ReelSetContainer.getReelSets(table.Machine.Quota).Keys.Single();
        Assert.Equal((2, 2), (main.Id, free.Id));
        Assert.NotSame(main, free);
        Assert.Equal(counts, main.Reels.Select(reel => DrostavelConfiguration.SYMBOLS.Select(s => reel.getSymbols().Count(t => t == s)).ToArray()));
        Assert.Equal(main.Reels.Select(reel => reel.getSymbols()), free.Reels.Select(reel => reel.getSymbols()));
        Assert.Equal(["HELMET", "_A", "KNIGHT_1"], main.get(0).getSymbols().Take(3).Select(s => s.Name));
        Assert.Equal(["_J", "_Q", "SUN_QUENOR"], main.get(4).getSymbols().TakeLast(3).Select(s => s.Name));
    }

    [Fact]
    public void BothModesShareTheThreeExtendersAndOfferFiveLinesOfElevenStakes()
    {
        var table = new DrostavelTable();
        List<WinExtender> main = table.Machine.MainMode.getWinExtenders();
        Assert.Equal([typeof(DrostavelFreeGameExtender), typeof(LineMultiplierExtender), typeof(ScatterWinExtender)],
            main.Select(e => e.GetType()));
        Assert.Equal(main, table.Machine.FreeMode.getWinExtenders());
        Assert.NotSame(table.Machine.MainMode.LineSet.Lines[0], table.Machine.FreeMode.LineSet.Lines[0]);
        Assert.Equal([1, 2, 3, 4, 5, 0], table.Machine.FreeMode.LineSet.Lines.Select(line => line.Id));
        var positions = table.Machine.Configuration.getWagerPositions();
        Assert.Equal([1, 2, 3, 4, 5], positions.Keys);
        Assert.All(positions.Values, p => Assert.Equal([1, 2, 4, 6, 8, 10, 12, 16, 20, 30, 40], p.WagerBounds.PossibleWagers));
        Assert.Equal(positions[1].WagerBounds.PossibleWagers.Select(w => 5 * w), DrostavelConfiguration.COINS);
        Assert.Equal((5, 1000), (table.Machine.MinTotalWager, table.Machine.MaxTotalWager));
        GameInfo info = DrostavelConfiguration.GAME_INFO;
        Assert.Equal(("Drosta Vel", "drostavel", "zyq", "0.1", 9900), (info.HumanReadableName, info.GameKey, info.Vendor,
            info.Version, info.DefaultQuota.QuotaAsInt));
    }

    /// <summary>
    /// Line 1 (the middle row) carries each case at two credits a line; the rows around it pay nothing. A
    /// SUN_QUENOR that stands in doubles the line once and marks it with a line multiplier of 2.
    /// </summary>
    [Theory]
    [InlineData("K2 K2 SU K2 A", "1:KNIGHT_2x4=500", true)]
    [InlineData("K1 SU SU K1 HE", "1:KNIGHT_1x4=500", true)]
    [InlineData("SU K3 K3 K3 K3", "1:KNIGHT_3x5=3000", true)]
    [InlineData("CA CA CA SU CA", "1:CASTLEx5=1000", true)]
    [InlineData("SU HE HE J Q", "1:HELMETx3=60", true)]
    [InlineData("SU SU SU SU SU", "1:SUN_QUENORx5=10000", false)]
    [InlineData("K3 K3 HO K3 K3", "1:KNIGHT_3x2=10", false)]
    [InlineData("A A HO A A", "", false)]
    [InlineData("SW SW J Q K", "", false)]
    [InlineData("HO SU SU SU SU", "", false)]
    [InlineData("A A A A J", "1:_Ax4=50", false)]
    public void TheMiddleLinePaysFromTheLeftAndASunStandingInDoublesItOnce(string middle, string expected, bool doubled)
    {
        SlotGameResult result = new DrostavelTable().Spin(AroundMiddle(middle), 2);
        Assert.Equal(expected, string.Join(",", LineWins(result).Select(Describe)));
        foreach (SlotLineWin win in LineWins(result))
        {
            List<WinExtension> extensions = win.getWinExtensions();
            Assert.Equal(doubled ? [2] : [], extensions.Select(e => (int)e.getParameters()["MULTIPLIER"]));
            Assert.All(extensions, e => Assert.Equal(WinExtensionKey.LINE_MULTIPLIER, e.Key));
        }
    }

    /// <summary>Leading SUN_QUENORs that pay at least the doubled run pay on their own, cut to their own cells.</summary>
    [Theory]
    [InlineData("SU SU A J Q", "1:SUN_QUENORx2=10")]
    [InlineData("SU SU SU K1 J", "1:SUN_QUENORx3=250")]
    [InlineData("SU SU SU SU K1", "1:SUN_QUENORx4=2500")]
    public void LeadingSunsPayOnTheirOwnWhenTheyPayAtLeastTheDoubledRun(string middle, string expected)
    {
        SlotGameResult result = new DrostavelTable().Spin(AroundMiddle(middle));
        Assert.Equal(expected, string.Join(",", LineWins(result).Select(Describe)));
        Assert.All(LineWins(result).Single().getItems(), item => Assert.Same(DrostavelConfiguration.SUN_QUENOR, item.Symbol));
    }

    /// <summary>Horses anywhere at a stake of 10 with no line win pay their factor times the total stake; three or more start free games.</summary>
    [Theory]
    [InlineData(2, 10, 0)]
    [InlineData(3, 100, 10)]
    [InlineData(4, 500, 15)]
    [InlineData(5, 5000, 30)]
    public void HorsesPayTimesTheTotalStakeAndThreeOrMoreStartFreeGames(int horses, long paid, int freeGames)
    {
        var table = new DrostavelTable();
        SlotGameResult result = table.Spin(Horses(horses), 2);
        SlotLineWin scatter = Assert.Single(LineWins(result));
        Assert.Equal((0, "SCATTER_HORSE", horses, paid), (scatter.LineId, scatter.Symbol.Name, scatter.size(), scatter.WinSum));
        WinExtension? award = scatter.getWinExtensions().SingleOrDefault();
        Assert.Equal(freeGames > 0, table.Machine.FreeModeActive);
        Assert.Equal(freeGames, table.State.TotalRounds);
        if (freeGames == 0)
        {
            Assert.Null(award);
            return;
        }
        Assert.IsType<FreeGameWinExtension>(award);
        Assert.Equal((freeGames, 1), ((int)award.getParameters()["FREEGAMES"], (int)award.getParameters()["MULTIPLIER"]));
        Assert.Equal((0, 0), (result.FreeGameRound, result.FreeGamesTotal));
    }

    [Fact]
    public void TheFreeGameTestOnAWinThatIsNoLineWinFailsAsAConversion()
    {
        var table = new DrostavelTable();
        WinExtender extender = table.Machine.MainMode.getWinExtenders()[0];
        Assert.Throws<InvalidCastException>(() => extender.hasAffect(table.Machine, new WinImpl("bonus", 1, 10)));
    }

    /// <summary>
    /// A line left out of the evaluation has no run to pay, and the scatter line no horses to: on random windows, each
    /// line that wins on its own is kept, with pairs of knights and SUN_QUENORs among them.
    /// </summary>
    [Theory]
    [InlineData(1, "_J _Q _K _A SWORD HELMET ARMOR CASTLE KNIGHT_1 KNIGHT_2 KNIGHT_3 SUN_QUENOR SCATTER_HORSE")]
    [InlineData(2, "SUN_QUENOR SCATTER_HORSE KNIGHT_1 _A")]
    [InlineData(3, "KNIGHT_1 KNIGHT_2 KNIGHT_3 SUN_QUENOR CASTLE _J SCATTER_HORSE")]
    public void ALineLeftOutHasNoRunToPay(int seed, string names)
    {
        var table = new DrostavelTable();
        ReelSymbol[] symbols = [.. names.Split(' ').Select(DrostavelConfiguration.SymbolOf)];
        LinesThatMayPayCheck.AssertLeavesOutOnlyLinesThatCannotWin(table.Machine.MainMode, DrostavelConfiguration.NewLinesThatMayPay(), symbols, seed);
    }
}
