using zyq.server.gamingbase.slotmachine.result;
using zyq.server.Tessivar;
using static SlotKiosk.Games.Tests.Tessivar.TessivarTable;

namespace SlotKiosk.Games.Tests.Tessivar;

/// <summary>
/// Free games through the real machine: their number by the Pearls the streak ends with, the Octopus on the centre
/// cell of every free draw, and the add-on prize of every winning free spin.
/// </summary>
[Collection(TessivarHooks.Name)]
public class TessivarFreeGamesTests
{
    private const int Free = TessivarConfigration.FreeReelSetId;

    /// <summary>Add-on draws: first option, the two indices of the other options, win multiplier 2, stake multiple 2.</summary>
    private static readonly int[] FirstOfEach = [0, 0, 0, 0, 0];

    private static int[] Draws(params int[][] parts) => [.. parts.SelectMany(part => part)];

    private static string Pearls(int count) => WithPearls(Quiet, [6, 7, 8, 9, 10, .. PearlOrder.Take(count - 5)]);

    /// <summary>A machine in free games after <see cref="FivePearls"/> at <paramref name="stake"/>, whose one re-spin adds nothing.</summary>
    private static TessivarTable Triggered(int stake)
    {
        var table = new TessivarTable();
        table.SpinAt(FivePearls, stake, Draws([99, 99], Respin(FivePearls)));
        Assert.Equal((0, 5), table.Rounds);
        return table;
    }

    /// <summary>
    /// The streak's last re-spin sets the count, not the first draw: the re-spins add one Pearl each until the
    /// count, then one brings none; six or more re-spins also take the jackpot draw (99: the double bet of nothing).
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(6, 5)]
    [InlineData(8, 8)]
    [InlineData(10, 15)]
    [InlineData(11, 25)]
    public void TheLastReSpinsPearlsSetTheFreeGames(int pearls, int freeGames)
    {
        var table = new TessivarTable();
        int[][] respins = [.. Enumerable.Range(6, pearls - 5).Select(n => Respin(Pearls(n))), Respin(Pearls(pearls))];
        int[] jackpotDraw = respins.Length >= 6 ? [99] : [];
        SlotGameResult top = table.SpinAt(FivePearls, 10, Draws([[99, 99], .. respins, jackpotDraw]));
        Assert.Equal(pearls, Assert.Single(LineWins(Chain(top)[^1])).Length);
        Assert.Equal((0, freeGames), table.Rounds);
        Assert.Equal(freeGames, top.getParameters()["FreeGamesTotal"]);
        Assert.Equal(FreeGameType.viaFreeGameExtender, table.FreeMode.State.typeOfFreeGame);
    }

    /// <summary>
    /// Every free draw, top result and re-spins alike, shows the Octopus on cell 7 and no Pearl, in drawn series of
    /// several seeds; a series counts its rounds to its total (an add-on free game adds one) and then ends.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void FreeGamesShowTheOctopusInTheCentreAndNoPearl(int seed)
    {
        var table = new TessivarTable(seed);
        table.SpinAt(FivePearls, 10, Draws([99, 99], Respin(FivePearls)));
        Assert.True(table.Machine.FreeModeActive);
        for (int round = 1; table.Machine.FreeModeActive; round++)
        {
            int total = table.Rounds.Total;
            SlotGameResult top = table.SpinDrawn(10);
            Assert.Equal((round, total), (top.FreeGameRound, top.FreeGamesTotal));
            Assert.Equal(top.FreeGamesTotal + (IsExtraFreeGame(top) ? 1 : 0), top.getParameters()["FreeGamesTotal"]);
            Assert.False(top.getParameters().ContainsKey("JackpotIncrease"));
            Assert.Equal(top.getWinnings().Count > 0, top.getParameters().ContainsKey("AddOnResult"));
            foreach (SlotGameResult result in Chain(top))
            {
                Assert.Equal("Octopus", SymbolAt(result.Matrix, TessivarConfigration.CentreCell));
                Assert.DoesNotContain("Pearl", NamesOf(result.Matrix));
            }
        }
        Assert.Equal((0, 0), table.Rounds);
    }

    private static bool IsExtraFreeGame(SlotGameResult top) =>
        top.getParameters().TryGetValue("AddOnResult", out object? addOn) && ((TessivarAddOnGameResult)addOn).FirstOption == TessivarTestMatrixSet.FREEGAME;

    [Fact]
    public void TheStakeMultipleOptionPaysItsMultipleOfTheStake()
    {
        // The trigger spin clears the hook, as every spin does: it is set for the free spin.
        TessivarTable table = Triggered(50);
        TessivarHooks.With(TessivarTestMatrixSet.PUNKTE, 0, () =>
        {
            SlotGameResult top = table.SpinAt(FreeWomen, 50, Draws([0, 0, 0, 0, 75], Respin(FreeWomen, Free)));
            var addOn = Assert.IsType<TessivarAddOnGameResult>(top.getParameters()["AddOnResult"]);
            Assert.Equal((TessivarTestMatrixSet.PUNKTE, (byte)(1 | 8 | 4), 4, 1, 1), (addOn.FirstOption, addOn.FsmpByte, addOn.PunkteMultiplier, addOn.Multiplier, addOn.StreakCount));
            Assert.Equal((true, true, true, false), (addOn.isPunkte, addOn.isFreeGameActive, addOn.isStreakActive, addOn.isMultiplierActive));
            Assert.Equal([("AddOnGame", 200L)], Awards(Chain(top)[^1]));
            Assert.Equal(50 + 200, top.WinSumTotal);
            Assert.Equal(0, TessivarTestMatrixSet.option);
        });
    }

    [Fact]
    public void TheWinMultiplierOptionPaysTheStreakWinOnceLessThanItsMultiplier()
    {
        TessivarTable table = Triggered(50);
        TessivarHooks.With(TessivarTestMatrixSet.MULTIPLIER, 0, () =>
        {
            SlotGameResult top = table.SpinAt(FreeWomen, 50, Draws([0, 0, 0, 50, 0], Respin(FreeWomen, Free)));
            var addOn = Assert.IsType<TessivarAddOnGameResult>(top.getParameters()["AddOnResult"]);
            Assert.Equal((3, 1, (byte)(2 | 8 | 4)), (addOn.Multiplier, addOn.PunkteMultiplier, addOn.FsmpByte));
            Assert.Equal([("AddOnGame", 100L)], Awards(Chain(top)[^1]));
            Assert.Equal(3 * 50, top.WinSumTotal);
        });
    }

    /// <summary>After a double bet the win multiplier pays the streak win its full multiplier times once more.</summary>
    [Fact]
    public void AfterADoubleBetTheWinMultiplierPaysItsFullMultiplier()
    {
        TessivarTable table = Triggered(50);
        TessivarHooks.With(TessivarTestMatrixSet.MULTIPLIER, TessivarTestMatrixSet.BRONZE, () =>
        {
            // The other options: index 2 of the three left (Punkte), then index 0 of the two left (Free Game).
            SlotGameResult top = table.SpinAt(FreeWomen, 50, Draws([0, 2, 0, 50, 0], Respin(FreeWomen, Free), [99]));
            var addOn = (TessivarAddOnGameResult)top.getParameters()["AddOnResult"];
            Assert.Equal((true, true, false, true), (addOn.isPunkte, addOn.isFreeGameActive, addOn.isStreakActive, addOn.isMultiplierActive));
            Assert.False(((TessivarJackpotData)top.getParameters()["JackpotData"]).IsJacpotWin);
            Assert.Equal([("Jackpot Or Doublebet win ", 50L), ("AddOnGame", 150L)], Awards(Chain(top)[^1]));
            Assert.Equal(50 + 50 + 150, top.WinSumTotal);
        });
    }

    [Fact]
    public void TheFreeGameOptionAddsOneRound()
    {
        TessivarTable table = Triggered(10);
        table.SpinAt(FreeQuiet, 10);
        table.SpinAt(FreeQuiet, 10);
        TessivarHooks.With(TessivarTestMatrixSet.FREEGAME, 0, () =>
        {
            SlotGameResult third = table.SpinAt(FreeWomen, 10, Draws(FirstOfEach, Respin(FreeWomen, Free)));
            Assert.Equal((3, 6), table.Rounds);
            Assert.Equal(FreeGameType.viaWinImpl, table.FreeMode.State.typeOfFreeGame);
            // The other two options come from the three left: here Streak, then Multiplier.
            var addOn = (TessivarAddOnGameResult)third.getParameters()["AddOnResult"];
            Assert.Equal((byte)(8 | 4 | 2), addOn.FsmpByte);
            Assert.Equal((false, true, true, true), (addOn.isPunkte, addOn.isFreeGameActive, addOn.isStreakActive, addOn.isMultiplierActive));
            Assert.Empty(Awards(Chain(third)[^1]));
            Assert.Equal(10, third.WinSumTotal);
        });
    }

    /// <summary>The extra re-spin comes once, when the streak would end; a second re-spin without a new win ends it.</summary>
    [Fact]
    public void TheStreakOptionGivesOneMoreReSpin()
    {
        TessivarTable table = Triggered(10);
        TessivarHooks.With(TessivarTestMatrixSet.STREAK, 0, () =>
        {
            // The other options: index 1 of the three left (Multiplier), then index 1 of the two left (Punkte).
            SlotGameResult top = table.SpinAt(FreeWomen, 10, Draws([0, 1, 1, 0, 0], Respin(FreeWomen, Free), Respin(FreeQuiet, Free)));
            var addOn = Assert.IsType<TessivarAddOnGameResult>(top.getParameters()["AddOnResult"]);
            Assert.Equal((true, false, true, true), (addOn.isPunkte, addOn.isFreeGameActive, addOn.isStreakActive, addOn.isMultiplierActive));
            Assert.Equal((2, 1), (addOn.StreakCount, addOn.StreakNr));
            Assert.Equal(3, Chain(top).Count);
            Assert.Equal(10, top.WinSumTotal);
        });
    }
}
