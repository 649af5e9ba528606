using zyq.server.gamingbase.slotmachine.result;
using static SlotKiosk.Games.Tests.Tessivar.TessivarTable;

namespace SlotKiosk.Games.Tests.Tessivar;

/// <summary>
/// The streak through the real machine and mediator: winning cells held, the rest re-spun while the wins grow,
/// each re-spin a child result; the jackpot check after six re-spins; the jackpot amounts of each machine.
/// </summary>
[Collection(TessivarHooks.Name)]
public class TessivarStreakTests
{
    private const string FourWomen = "Women Women Women Women Jack/Fish Jack King Queen Ace/Turtle Queen Ace King Queen";
    private const string FiveWomen = "Women Women Women Women Women/Fish Jack King Queen Ace/Turtle Queen Ace King Queen";

    /// <summary>Jackpot increments of 0 and 0 at stake 10 (the draw 99 is above the 20 % of a 1).</summary>
    private static readonly int[] NoIncrements = [99, 99];

    private static int[] Draws(params int[][] parts) => [.. parts.SelectMany(part => part)];

    /// <summary>The re-spins of a Pearl streak that adds one Pearl to <see cref="FivePearls"/> per re-spin up to <paramref name="pearls"/>, then none.</summary>
    private static int[][] PearlStreak(int pearls) =>
    [
        .. Enumerable.Range(6, pearls - 5).Select(n => Respin(WithPearls(Quiet, [6, 7, 8, 9, 10, .. PearlOrder.Take(n - 5)]))),
        Respin(WithPearls(Quiet, [6, 7, 8, 9, 10, .. PearlOrder.Take(pearls - 5)])),
    ];

    [Fact]
    public void AStreakOfThreeHoldsTheWinningCellsAndCreditsTheLastResult()
    {
        var table = new TessivarTable();
        SlotGameResult top = table.SpinAt(ThreeWomen, 10, Draws(NoIncrements, Respin(FourWomen), Respin(FiveWomen), Respin(Quiet)));

        List<SlotGameResult> chain = Chain(top);
        Assert.Equal(["SLOT_MACHINE", "STREAK_FEATURE", "STREAK_FEATURE", "STREAK_FEATURE"], chain.Select(r => r.getSlotResultGeneratorKey().Name));
        Assert.Equal([3, 4, 5, 5], chain.Select(r => Assert.Single(LineWins(r)) is var (line, symbol, length) && line == 2 && symbol == "Women" ? length : -1));
        // The last draw showed Quiet everywhere; the held cells kept their Women.
        Assert.Equal("Women Women Women Women Women/SeaHorse Queen Fish Queen Ace/Fish Ace Turtle King Queen", NamesOf(chain[3].Matrix));
        Assert.Equal(125, table.Credited);
        Assert.Equal(125, top.WinSumTotal);
        Assert.Equal(0, table.MainMode.FrozenCells.Count);
        Assert.False(top.getParameters().ContainsKey("JackpotData"));
    }

    [Fact]
    public void AReSpinWithoutNewWinEndsTheStreakAfterOneChild()
    {
        var table = new TessivarTable();
        SlotGameResult top = table.SpinAt(ThreeWomen, 30, Draws([0, 0], Respin(ThreeWomen)));
        Assert.Equal(2, Chain(top).Count);
        // A stake of 30 pays three Women as 10 x 3.
        Assert.Equal(30, table.Credited);
    }

    [Fact]
    public void WinsCoveringEveryCellMakeNoReSpin()
    {
        var table = new TessivarTable();
        const string AllWomen = "Women Women Women Women Women/Women Women Women Women Women/Women Women Women Women Women";
        SlotGameResult top = table.SpinAt(AllWomen, 10, NoIncrements);
        Assert.Null(top.ChildGameResult);
        Assert.Equal(20, LineWins(top).Length);
        Assert.Equal(20 * 125, table.Credited);
    }

    [Fact]
    public void ASpinWithoutWinWritesOnlyTheJackpotGrowth()
    {
        var table = new TessivarTable();
        SlotGameResult top = table.SpinAt(Quiet, 100, [0, 0]);
        Assert.Null(top.ChildGameResult);
        Dictionary<string, object> parameters = top.getParameters();
        Assert.Equal(4, parameters["JackpotIncrease"]);
        Assert.Equal(18002L, parameters["GoldJackpot"]);
        Assert.Equal(50002L, parameters["PearlJackpot"]);
        Assert.Equal(0, parameters["FreeGamesTotal"]);
        Assert.Equal(["JackpotIncrease", "GoldJackpot", "PearlJackpot", "FreeGamesTotal"], parameters.Keys);
    }

    /// <summary>The increments by stake: the draw below the first weight gives the first entry.</summary>
    [Theory]
    [InlineData(10, 19, 20, 1, 0)]
    [InlineData(20, 39, 40, 1, 0)]
    [InlineData(40, 79, 80, 1, 0)]
    [InlineData(50, 0, 99, 1, 1)]
    [InlineData(60, 79, 80, 1, 2)]
    [InlineData(80, 39, 40, 1, 2)]
    [InlineData(150, 0, 99, 3, 3)]
    [InlineData(200, 0, 99, 4, 4)]
    public void TheJackpotsGrowByTheStake(int stake, int goldDraw, int pearlDraw, int gold, int pearl)
    {
        var table = new TessivarTable();
        SlotGameResult top = table.SpinAt(Quiet, stake, goldDraw, pearlDraw);
        Assert.Equal(gold + pearl, top.getParameters()["JackpotIncrease"]);
        Assert.Equal((18000L + gold, 50000L + pearl), (table.MainMode.Jackpots.GoldJackpot, table.MainMode.Jackpots.PearlJackpot));
    }

    [Fact]
    public void AGoldJackpotAbovePearlSwapsTheTwo()
    {
        var table = new TessivarTable();
        table.MainMode.Jackpots.GoldJackpot = 50001;
        SlotGameResult top = table.SpinAt(Quiet, 10, NoIncrements);
        Assert.Equal((50000L, 50001L), ((long)top.getParameters()["GoldJackpot"], (long)top.getParameters()["PearlJackpot"]));
    }

    /// <summary>Six re-spins at stake 200 always win Bronze: the draw 1 to 20 never lies above a tenth of the stake.</summary>
    [Fact]
    public void SixReSpinsAtTheHighestStakeWinTheBronzeJackpot()
    {
        var table = new TessivarTable();
        SlotGameResult top = table.SpinAt(FivePearls, 200, Draws([[0, 0], .. PearlStreak(10), [99]]));
        Assert.Equal(7, Chain(top).Count);
        var data = Assert.IsType<TessivarJackpotData>(top.getParameters()["JackpotData"]);
        Assert.Equal((10000L, TessivarJackpotData.JACKPOT_TYPE_BRONZE, true), (data.JackpotAmt, data.JackpotType, data.IsJacpotWin));
        Assert.Equal(20, top.getParameters()["JackpotOrDoubleBetRandomNumber"]);
        Assert.Equal([("Jackpot Or Doublebet win ", 10000L)], Awards(Chain(top)[^1]));
        Assert.Equal(10000, table.Credited);
    }

    /// <summary>
    /// The jackpots and free games' total wait as values until the result is read; a payout run refills its results,
    /// and so those values, by turns. Read only after the next spin, a spin's parameters are still its own and in the
    /// order they were added, also where the jackpot draw added its own between them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpinsParametersReadAfterTheNextSpinAreItsOwnInTheOrderAdded(bool payoutRun)
    {
        TessivarHooks.With(0, TessivarTestMatrixSet.GOLD, () =>
        {
            var table = new TessivarTable();
            table.Machine.ReuseNextGameActions = payoutRun;
            SlotGameResult quiet = table.SpinAt(Quiet, 100, [0, 0]);
            SlotGameResult doubled = table.SpinAt(ThreeWomen, 10, Draws(NoIncrements, Respin(FourWomen), Respin(FiveWomen), Respin(Quiet), [5]));
            Assert.NotSame(quiet, doubled);
            Assert.Equal([("JackpotIncrease", 4), ("GoldJackpot", 18002L), ("PearlJackpot", 50002L), ("FreeGamesTotal", 0)],
                quiet.getParameters().Select(entry => (entry.Key, entry.Value)));
            Assert.Equal(["JackpotIncrease", "GoldJackpot", "PearlJackpot", "JackpotOrDoubleBetRandomNumber", "JackpotData", "FreeGamesTotal"],
                doubled.getParameters().Keys);
            Assert.Equal((0, 18002L, 50002L, 0), ((int)doubled.getParameters()["JackpotIncrease"], (long)doubled.getParameters()["GoldJackpot"],
                (long)doubled.getParameters()["PearlJackpot"], (int)doubled.getParameters()["FreeGamesTotal"]));
        });
    }

    /// <summary>
    /// A payout run refills a spin's child results with that spin's result, by turns: read after the next spin, a
    /// streak still holds its own results and wins, and only the spin after that refills them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStreakReadAfterTheNextSpinIsStillItsOwn(bool payoutRun)
    {
        var table = new TessivarTable();
        table.Machine.ReuseNextGameActions = payoutRun;
        SlotGameResult first = table.SpinAt(ThreeWomen, 10, Draws(NoIncrements, Respin(FourWomen), Respin(FiveWomen), Respin(Quiet)));
        SlotGameResult second = table.SpinAt(ThreeWomen, 10, Draws(NoIncrements, Respin(ThreeWomen)));

        List<SlotGameResult> streak = Chain(first);
        Assert.Equal(["SLOT_MACHINE", "STREAK_FEATURE", "STREAK_FEATURE", "STREAK_FEATURE"], streak.Select(r => r.getSlotResultGeneratorKey().Name));
        Assert.Equal([3, 4, 5, 5], streak.Select(r => Assert.Single(LineWins(r)).Length));
        Assert.Equal([3, 3], Chain(second).Select(r => Assert.Single(LineWins(r)).Length));
        Assert.Empty(streak.Intersect(Chain(second)));

        SlotGameResult third = table.SpinAt(ThreeWomen, 10, Draws(NoIncrements, Respin(ThreeWomen)));
        Assert.Equal(payoutRun, ReferenceEquals(streak[1], third.ChildGameResult));
        Assert.Equal([3, 3], Chain(third).Select(r => Assert.Single(LineWins(r)).Length));
    }

    /// <summary>The forced count 8 at stake 10 with the draw 2 pays the streak's line win once more.</summary>
    [Fact]
    public void ADrawAboveATenthOfTheStakeDoublesTheStreakWin()
    {
        TessivarHooks.With(0, TessivarTestMatrixSet.GOLD, () =>
        {
            var table = new TessivarTable();
            SlotGameResult top = table.SpinAt(ThreeWomen, 10, Draws(NoIncrements, Respin(FourWomen), Respin(FiveWomen), Respin(Quiet), [5]));
            var data = Assert.IsType<TessivarJackpotData>(top.getParameters()["JackpotData"]);
            Assert.Equal((125L, TessivarJackpotData.JACKPOT_TYPE_DOUBLE_BET, false), (data.JackpotAmt, data.JackpotType, data.IsJacpotWin));
            Assert.Equal(2, top.getParameters()["JackpotOrDoubleBetRandomNumber"]);
            Assert.Equal(250, table.Credited);
            Assert.Equal(18000L, table.MainMode.Jackpots.GoldJackpot);
            Assert.Equal(TessivarTestMatrixSet.GOLD, TessivarTestMatrixSet.jackpot);
        });
    }

    /// <summary>Gold and Pearl pay their running amount and start again from 18000 and 50000.</summary>
    [Theory]
    [InlineData(TessivarTestMatrixSet.GOLD, TessivarJackpotData.JACKPOT_TYPE_GOLD, 18001L, 18000L, 50001L)]
    [InlineData(TessivarTestMatrixSet.PEARL, TessivarJackpotData.JACKPOT_TYPE_PEARL, 50001L, 18001L, 50000L)]
    public void AJackpotPaysItsAmountAndStartsAgain(int forced, int type, long paid, long gold, long pearl)
    {
        TessivarHooks.With(0, forced, () =>
        {
            var table = new TessivarTable();
            SlotGameResult top = table.SpinAt(ThreeWomen, 10, Draws([0, 0], Respin(ThreeWomen), [0]));
            var data = Assert.IsType<TessivarJackpotData>(top.getParameters()["JackpotData"]);
            Assert.Equal((paid, type, true), (data.JackpotAmt, data.JackpotType, data.IsJacpotWin));
            Assert.Equal(paid + 10, table.Credited);
            Assert.Equal((gold, pearl), (table.MainMode.Jackpots.GoldJackpot, table.MainMode.Jackpots.PearlJackpot));
        });
    }

    [Fact]
    public void AForcedJackpotWaitsForASpinWithAWin()
    {
        TessivarHooks.With(TessivarTestMatrixSet.PUNKTE, TessivarTestMatrixSet.GOLD, () =>
        {
            var table = new TessivarTable();
            SlotGameResult top = table.SpinAt(Quiet, 10, NoIncrements);
            Assert.False(top.getParameters().ContainsKey("JackpotData"));
            Assert.False(top.getParameters().ContainsKey("AddOnResult"));
            Assert.Equal((0, TessivarTestMatrixSet.GOLD), (TessivarTestMatrixSet.option, TessivarTestMatrixSet.jackpot));
        });
    }

    /// <summary>Each machine holds its own cells and jackpots: a second machine in the process takes nothing from the first.</summary>
    [Fact]
    public void TwoMachinesInOneProcessKeepTheirOwnHeldCellsAndJackpots()
    {
        var first = new TessivarTable();
        var second = new TessivarTable();
        first.SpinAt(ThreeWomen, 100, Draws([0, 0], Respin(ThreeWomen)));
        SlotGameResult next = first.SpinAt(Quiet, 100, [0, 0]);
        Assert.Equal(Quiet, NamesOf(next.Matrix));
        Assert.Empty(next.getWinnings());
        Assert.Equal((18004L, 50004L), (first.MainMode.Jackpots.GoldJackpot, first.MainMode.Jackpots.PearlJackpot));
        Assert.Equal((18000L, 50000L), (second.MainMode.Jackpots.GoldJackpot, second.MainMode.Jackpots.PearlJackpot));
    }
}
