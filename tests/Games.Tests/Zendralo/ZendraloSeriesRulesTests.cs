using SlotKiosk.Games.Tests.Oberquint;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.zendralo;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// The rules of a series on the real machine with scripted special-symbol draws: how many reels a special symbol
/// needs to expand, the running total at more than one credit a line, the second symbol's ordinary wins in double
/// book, the book's weights of the draw, and the number of games of a later series in the other book.
/// </summary>
public sealed class ZendraloSeriesRulesTests
{
    private static ZendraloTable seriesOf(int bookMode, int stake, params int[] symbols)
    {
        ZendraloTable table = ZendraloDraws.TableDrawing(bookMode, symbols);
        table.Spin(stake, ZendraloTable.TriggerWindow, bookMode);
        Assert.True(table.Machine.FreeModeActive);
        return table;
    }

    private static int expansions(SlotGameResult result, string key) => ((System.Collections.ICollection)result.getParameters()[key]).Count;

    /// <summary>
    /// Pictures (ids 0 to 3) expand from two reels, letters from three; a reel counts once it shows the symbol, also
    /// when it shows nothing else.
    /// </summary>
    [Theory]
    [InlineData(3, "Scarab A K Q Scarab/J Ten Man Tut Statue/K Q J A Ten", 5, 25L)]
    [InlineData(8, "Ten A K Q Ten/J Scarab Man Tut Statue/K Q J A Statue", 0, 0L)]
    [InlineData(8, "Ten A Ten Q Ten/J Scarab Man Tut Statue/K Q J A Statue", 5, 25L)]
    [InlineData(8, "Ten Ten Ten Q J/Ten Ten Ten A K/Ten Ten Ten J Q", 5, 25L)]
    public void ASpecialSymbolExpandsFromTheReelsItsKindNeeds(int special, string window, int wins, long paid)
    {
        ZendraloTable table = seriesOf(ZendraloBookMode.Single, 5, special);
        Assert.Equal(special, table.FreeState.SpecialSymbol1);
        SlotGameResult result = table.Spin(5, window);
        Assert.Equal(wins, expansions(result, "SPECIAL_SYMBOL_WINNING_1"));
        Assert.Equal(paid, result.WinSum);
    }

    [Fact]
    public void TheRunningTotalCountsTheStakePerLineAboveOne()
    {
        ZendraloTable table = seriesOf(ZendraloBookMode.Single, 10, 8);
        SlotGameResult result = table.Spin(10, "Ten A Ten Q Ten/J Scarab Man Tut Statue/K Q J A Statue");
        Assert.Equal(50L, result.WinSum);
        Assert.Equal(50L, result.getParameters()["TOTAL_FREE_GAME_WINS"]);
    }

    [Fact]
    public void InDoubleBookTheSecondSymbolsOrdinaryLineWinPaysNothingBesideItsExpansion()
    {
        ZendraloTable table = seriesOf(ZendraloBookMode.Double, 10, 0, 1);
        Assert.Equal((0, 1), (table.FreeState.SpecialSymbol1, table.FreeState.SpecialSymbol2));
        SlotGameResult result = table.Spin(10, "Tut Tut Tut Q J/A K Q J Ten/K Q J Ten A");
        Assert.Contains(result.getWinnings().OfType<SlotLineWin>(), w => w.LineId == 2 && w.Symbol.Id == 1 && w.WinSum == 0);
        Assert.Equal(5, expansions(result, "SPECIAL_SYMBOL_WINNING_2"));
        // five expansion wins of three masks: 50 x 2 a line, halved
        Assert.Equal(5 * 50L, result.WinSum);
    }

    /// <summary>The draw at 22 of 100 is Tut in single book's weights and Scarab in double book's.</summary>
    [Theory]
    [InlineData(ZendraloBookMode.Single, 1)]
    [InlineData(ZendraloBookMode.Double, 3)]
    public void TheDrawFollowsTheWeightsOfItsBook(int bookMode, int expected)
    {
        ScriptedServerRandom random = ZendraloDraws.Random();
        var table = new ZendraloTable(random);
        random.Push(bookMode == ZendraloBookMode.Single ? [22] : [22, 0]);
        table.Spin(10, ZendraloTable.TriggerWindow, bookMode);
        Assert.Equal(expected, table.FreeState.SpecialSymbol1);
    }

    [Fact]
    public void ADoubleBookSeriesAfterASingleBookOneStillGivesFifteenGames()
    {
        ScriptedServerRandom random = ZendraloDraws.Random();
        var table = new ZendraloTable(random);
        random.Push([ZendraloDraws.For(ZendraloBookMode.Single, 8)]);
        table.Spin(5, ZendraloTable.TriggerWindow, ZendraloBookMode.Single);
        Assert.Equal(10, table.Machine.FreeMode.getGameState().TotalRounds);
        while (table.Machine.FreeModeActive)
        {
            table.Spin(5, "Man Tut Statue Scarab A/Man Tut Statue Scarab K/Man Tut Statue Scarab Q");
        }
        random.Push([ZendraloDraws.For(ZendraloBookMode.Double, 0), ZendraloDraws.For(ZendraloBookMode.Double, 1)]);
        table.Spin(10, ZendraloTable.TriggerWindow, ZendraloBookMode.Double);
        Assert.True(table.Machine.FreeModeActive);
        Assert.Equal(15, table.Machine.FreeMode.getGameState().TotalRounds);
    }
}
