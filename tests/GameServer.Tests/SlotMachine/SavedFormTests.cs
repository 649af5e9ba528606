/*
 * Checks that game state survives being saved and read back: which field names are written, in
 * what order, and what a machine can still do with the copy. The copies come from FieldWiseCopy or
 * SavedForm and lack whatever is not a saved field, such as an item's symbol object or an
 * extension's key. Two of the tests hand the copy to a machine built from a new
 * TestSlotConfiguration, so correct lines, symbols or round counts there must have been rebuilt
 * from the saved values.
 */
using GameServer.Tests.Fixtures;
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using zyq.server.gamingbase.statemachine;

namespace GameServer.Tests.SlotEngine;

/// <summary>
/// xUnit does not run classes of one collection in parallel. The free game count is static state,
/// so a class that triggers free games must not run beside another that reads it.
/// </summary>
[Collection(ProcessWideFreeGameCount.Name)]
public class SavedFormTests
{
    /// <summary>
    /// The names are joined into one string before comparing, so a renamed, added, dropped or
    /// merely reordered field fails the case.
    /// </summary>
    [Theory]
    [InlineData(typeof(MainModeState), "originalGameState,lastAddOnGameResult,gameResult,lastSlotMachineType")]
    [InlineData(typeof(FreeModeState), "originalGameState,lastAddOnGameResult,gameResult,lastSlotMachineType,currentRound,totalRounds,multiplier")]
    [InlineData(typeof(SlotGameResult), "winnings,creatorName,parameters,childGameResult,freeGameRound,freeGamesTotal,multiplier,matrix,slideDownMatrix,resultGeneratorKey")]
    [InlineData(typeof(SlotLineWin), "name,wagerPositionId,winFactor,winSum,wagerId,payTableHighlight,winExtensions,lineId,evaluatorId,items")]
    [InlineData(typeof(Matrix), "reelExtracts")]
    [InlineData(typeof(ReelExtract), "visibleSymbolCount,swingOffSize,symbols,symbolOrdinals,teaser")]
    [InlineData(typeof(Teaser), "symbolId,occurrence")]
    [InlineData(typeof(Item), "point,symbolAsInt")]
    [InlineData(typeof(Point), "x,y")]
    [InlineData(typeof(ReelSymbol), "id,name")]
    [InlineData(typeof(FreeGameWinExtension), "parameters")]
    public void SavedTypesWriteTheirFieldsUnderTheseNamesInThisOrder(Type type, string fields)
    {
        Assert.True(FieldWiseCopy.isFieldWise(type));
        Assert.Equal(fields, string.Join(",", FieldWiseCopy.savedFieldNames(type)));
    }

    [Fact]
    public void ASavedFreeSeriesReadBackWithoutConstructorsResumesWithTheNewGamesSymbols()
    {
        var configuration = new TestSlotConfiguration();
        // The six queued numbers must last for init and both spins, because ScriptedRandom throws
        // on a draw from an empty queue. The spins get by without draws since each has a forced
        // matrix.
        var machine = configuration.BuildMachine(new ScriptedRandom(0, 1, 1, 1, 1, 1), out BasicGameState basicState);
        basicState.addWagers(new List<Wager> { new(1, 1, 2), new(2, 2, 2) });
        machine.activateWagerPositions(new List<int> { 1, 2 });
        machine.init(new Dictionary<string, object>());
        machine.TestMatrix = configuration.MatrixOf("ABSCB", "BCASC", "CABCS");
        machine.play(new Dictionary<string, object>());
        machine.TestMatrix = configuration.MatrixOf("BCABC", "AAABC", "CBCAB");
        machine.play(new Dictionary<string, object>());

        var saved = FieldWiseCopy.roundTrip((FreeModeState)machine.GameState);
        // An item saves its point and symbolAsInt but not the symbol object, so the copy has null
        // here until reconstruct looks the symbol up again.
        Assert.Null(saved.GameResult!.getWinnings().OfType<SlotLineWin>().Single().getItems()[0].Symbol);

        var restoredConfiguration = new TestSlotConfiguration();
        var restoredMachine = restoredConfiguration.BuildMachine(new ScriptedRandom(0, 0, 1, 1, 1, 1, 1), out _);
        var restored = (SlotGameResult)restoredMachine.reconstruct(saved);

        Assert.True(restoredMachine.FreeModeActive);
        Assert.Equal(new[] { 1, 2 }, restoredMachine.FreeMode.LineSet.ActiveLines.Where(l => !l.Scatter).Select(l => l.Id));
        SlotLineWin win = restored.getWinnings().OfType<SlotLineWin>().Single();
        Assert.All(win.getItems(), item => Assert.Same(restoredConfiguration.A, item.Symbol));
        // The saved picture was padded to 6 cells; a fresh draw of 3 is appended below it.
        Assert.Equal(9, restored.Matrix.getRowDimension(0));
        Assert.All(restored.Matrix.getSymbolsAt(0), s => Assert.Contains(s, restoredConfiguration.Symbols));

        restoredMachine.TestMatrix = restoredConfiguration.MatrixOf(restoredConfiguration.FreeReelSet, "ABCAB", "ABCAB", "ABCAB");
        // The saved series had played round 1 of the 10 that the trigger booked, so this spin has
        // to be round 2 and the total must not change.
        var next = (SlotGameResult)restoredMachine.play(new Dictionary<string, object>());
        Assert.Equal((2, 10), (next.FreeGameRound, next.FreeGamesTotal));
        // The restored facade pads the next spin in full.
        Assert.Equal(6, next.Matrix.getRowDimension(0));
    }

    [Fact]
    public void AResultNeverAskedForItsParametersSavesThemAsAnEmptyDictionary()
    {
        var asked = new SlotGameResult();
        Assert.Empty(asked.getParameters());

        string saved = SlotKiosk.GameServer.Tests.Risk.SavedForm.Write(new SlotGameResult());

        Assert.Equal(SlotKiosk.GameServer.Tests.Risk.SavedForm.Write(asked), saved);
        var restored = SlotKiosk.GameServer.Tests.Risk.SavedForm.RoundTrip(new SlotGameResult());
        // Adding to the copy shows that it was read back with a usable dictionary and not with
        // null.
        restored.addParameter(GameParameter.SELECTED_SYMBOL, 3);
        Assert.Equal(3, restored.getParameter(GameParameter.SELECTED_SYMBOL));
    }

    [Fact]
    public void AFreeGameExtensionReadBackWithoutKeyStillBooks()
    {
        var extension = FieldWiseCopy.roundTrip(new FreeGameWinExtension(new Dictionary<string, object> { ["MULTIPLIER"] = 2, ["FREEGAMES"] = 5 }));
        var machine = new TestSlotConfiguration(withPadding: false).BuildMachine(new ScriptedRandom(), out _);

        // The key is not a saved field and comes back null, so book has to work from the
        // parameters alone: FREEGAMES 5 gives 5 total rounds.
        Assert.Null(extension.Key);
        extension.book(machine);

        Assert.Equal(5, machine.FreeMode.getGameState().TotalRounds);
    }
}
