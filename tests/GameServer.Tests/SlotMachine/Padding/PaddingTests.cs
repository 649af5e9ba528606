/*
 * Tests the padding that lengthens each column of a spin result for the reel animation, and the
 * modifiers that stretch columns and mark teasers when trigger symbols appear. A PaddingModule
 * keeps state between calls: its first call adds one swing-off cell to each column, and later
 * calls fill columns up to the length given by a formula. Modifiers analyze a window first and
 * then offer a formula of their own, along with the teaser columns and trigger counts. The last
 * two tests run the modules inside a whole machine, where a PaddingFacade selects the module by
 * game mode.
 */
using GameServer.Tests.Fixtures;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.padding;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using Range = zyq.server.gamingbase.utils.Range;

namespace GameServer.Tests.SlotEngine;

public class PaddingTests
{
    private readonly Symbols symbols = new();

    /// <summary>Five bottom-up reels A B C S W, each stopped at 1 (B A W), as one spin's result.</summary>
    private SlotGameResult DrawnResult()
    {
        var reelSet = new ReelSet(1);
        var matrix = new Matrix(5);
        for (int x = 0; x < 5; x++)
        {
            // The strip is listed bottom up, so reading down from index 1 gives B, then A, then
            // wraps round to W.
            var reel = new Reel.Builder(symbols['A'], symbols['B'], symbols['C'], symbols['S'], symbols['W']).build();
            reelSet.add(reel);
            matrix.setExtractAt(x, reel.createExtract(1));
        }
        // The module needs the reel set to continue each strip beyond the visible window, so the
        // result must carry it.
        matrix.ReelSet = reelSet;
        return new SlotGameResult { Matrix = matrix };
    }

    private static int[] Lengths(Matrix matrix) => Enumerable.Range(0, matrix.ColumnDimension).Select(matrix.getRowDimension).ToArray();

    [Fact]
    public void AModulesFirstCallAddsOnlyTheSwingOffCellThenItPadsToTheFormula()
    {
        var module = new PaddingModule(new CommonFormula(), 3);

        // The first call gives 3 visible cells + 1 swing-off cell = 4 in every column, and the
        // formula has no effect yet.
        Matrix opening = module.applyPadding(DrawnResult(), null, true)!;
        Assert.Equal(new[] { 4, 4, 4, 4, 4 }, Lengths(opening));
        Assert.Equal(1, opening.getExtractAt(0).SwingOffSize);

        // A fresh result goes through the same module, whose first call is now used up. The
        // formula gives 6 cells for column 0 and 2 more for each further column, up to 14.
        Matrix spin = module.applyPadding(DrawnResult(), null, true)!;
        Assert.Equal(new[] { 6, 8, 10, 12, 14 }, Lengths(spin));
        // Swing-off C above the window B A W, then the strip below it: S C.
        Assert.Equal("CBAWSC", Symbols.Names(spin.getSymbolsAt(0)));
    }

    [Fact]
    public void ACustomFormulaStretchesOneColumnAndALongColumnIsNeverCut()
    {
        var module = new PaddingModule(new CommonFormula(), 3);
        // Uses up the module's opening call, so that the call under test applies the formula.
        module.applyPadding(DrawnResult(), null, true);
        SlotGameResult result = DrawnResult();
        for (int i = 0; i < 12; i++)
        {
            // The last column grows to 3 + 12 = 15 cells, already more than the 14 the formula
            // asks for.
            result.Matrix.getExtractAt(4).AddSymbol(symbols['H']);
        }

        // The custom formula adds 8 cells to column 2, giving 10 + 8 = 18, and leaves the others
        // to the common formula. Column 4 gets only its swing-off cell, 15 + 1 = 16, and loses
        // nothing.
        Matrix padded = module.applyPadding(result, new CustomReelLengthFormula(new SortedList<int, int> { [2] = 8 }, new CommonFormula()), true)!;

        Assert.Equal(new[] { 6, 8, 18, 12, 16 }, Lengths(padded));
    }

    [Fact]
    public void APaddingModuleNeedsAReelSetOnce()
    {
        var module = new PaddingModule(new CommonFormula(), 3);
        SlotGameResult result = DrawnResult();
        result.Matrix.ReelSet = null;
        Assert.Equal("ActiveReelSet must be set at least one time!",
            Assert.Throws<Exception>(() => module.applyPadding(result, null, true)).Message);
        // A missing result is answered with null even though this module has never received a reel
        // set, so that case does not reach the exception above.
        Assert.Null(module.applyPadding(null, null, true));
    }

    /// <summary>
    /// The stretch adds up from column to column. In the first case the second trigger falls in
    /// column 1, so columns 2, 3 and 4 become 10 + 8 = 18, 12 + 16 = 28 and 14 + 24 = 38. Ignored
    /// columns are neither stretched nor counted in the sum: in the third case only column 4 grows,
    /// to 14 + 10 = 24. In the second case the count reaches two in the last column, so nothing is
    /// left to stretch.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 1 }, new int[0], new[] { 6, 8, 18, 28, 38 }, new[] { 0, 1 })]
    [InlineData(2, new[] { 3, 4 }, new int[0], new[] { 6, 8, 10, 12, 14 }, new int[0])]
    [InlineData(1, new[] { 0 }, new[] { 1, 2, 3 }, new[] { 6, 8, 10, 12, 24 }, new[] { 0 })]
    [InlineData(1, new[] { 0 }, new int[0], new[] { 6, 8, 10, 12, 14 }, new[] { 0 })]
    public void TheBaseModifierCountsTriggersStretchesLaterColumnsAndTeases(int threshold, int[] triggerColumns, int[] ignored, int[] lengths, int[] teased)
    {
        var modifier = new PaddingModifier(threshold, threshold == 2 ? 8 : 10, symbols['S']);
        modifier.setIgnoreReelIds(ignored);
        string[] rows = { "AAAAA", "BBBBB", "CCCCC" };
        foreach (int x in triggerColumns)
        {
            // Replaces one cell of the middle row and keeps the row at five columns, so each
            // trigger column holds exactly one S.
            rows[1] = rows[1].Remove(x, 1).Insert(x, "S");
        }
        Matrix matrix = symbols.Grid(rows);

        modifier.analyze(matrix, new LineSet(), new CommonFormula());

        PaddingLengthFormula formula = modifier.CurrentFormula!;
        Assert.Equal(lengths, Enumerable.Range(0, 5).Select(formula.getPaddingResultSize));
        Assert.Equal(teased, Enumerable.Range(0, 5).Where(x => modifier.isTeaserEvent(x, 5)).ToArray());
        // The count is a running one: with triggers in columns 0 and 1, column 0 reports 1 and
        // column 1 reports 2.
        Assert.All(teased, x => Assert.Equal(Array.IndexOf(triggerColumns, x) + 1, modifier.getTriggerOccurrence(x)));
    }

    [Fact]
    public void TheLineBasedModifierFollowsPaylinesFromTheFirstColumnOnly()
    {
        // This modifier is given its paylines here, which is why the analyze calls below can pass
        // null for the line set.
        var modifier = new LineBasedPaddingModifier(symbols['S'], symbols['W'], LineData5.LINE1, LineData5.LINE2, LineData5.SCATTER);

        // S fills the top two rows from column 1 onwards, but no payline begins with it, so
        // nothing is counted and no formula is offered.
        modifier.analyze(symbols.Grid("ASSSS", "BSSSS", "CCCCC"), null!, new CommonFormula());
        Assert.Equal(0, Enumerable.Range(0, 5).Sum(modifier.getTriggerOccurrence));
        Assert.Null(modifier.CurrentFormula);

        // The top row reads S W S before it breaks off at A. The wild W counts as a trigger, so
        // the running count is 1, 2, 3, and exactly these three columns tease.
        modifier.analyze(symbols.Grid("SWSAA", "SAAAA", "CCCCC"), null!, new CommonFormula());
        Assert.Equal(new[] { 1, 2, 3, 0, 0 }, Enumerable.Range(0, 5).Select(modifier.getTriggerOccurrence));
        Assert.Equal(new[] { 0, 1, 2 }, Enumerable.Range(0, 5).Where(x => modifier.isTeaserEvent(x, 5)).ToArray());
    }

    /// <summary>
    /// Builds a line set holding one scatter line whose evaluator includes the given symbol in its
    /// scope, so the trigger's analysis has a scatter line to work with.
    /// </summary>
    private LineSet ScatterLineSetFor(char teaser)
    {
        var evaluator = new ScatterEvaluator(Range.from(3)) { SymbolScope = new SymbolScope().including(symbols[teaser]) };
        var lineSet = new LineSet();
        lineSet.add(new Line(LineData5.SCATTER, evaluator));
        return lineSet;
    }

    [Fact]
    public void AMultipleTriggerModifierTeasesTheCountedColumnsAndStretchesTheRest()
    {
        TeaserTrigger trigger = new TeaserTrigger.Builder(symbols['H'], 4).reelLengthExpansion(4, 12).build();
        var modifier = new MultipleTeaserLineBasedPaddingModifier(trigger);

        // H stands once in each of the columns 0 to 3, switching between the top and middle rows,
        // so the count follows columns and not a straight row.
        modifier.analyze(symbols.Grid("HAHAB", "BHBHC", "CCCCC"), ScatterLineSetFor('H'), new CommonFormula());

        Assert.Equal(new[] { 1, 1, 1, 1, 0 }, Enumerable.Range(0, 5).Select(trigger.getOccurrenceOnReel));
        // Only column 4 comes after the fourth H, so it alone is stretched, from 14 to 14 + 12 =
        // 26.
        Assert.Equal(new[] { 6, 8, 10, 12, 26 }, Enumerable.Range(0, 5).Select(modifier.CurrentFormula!.getPaddingResultSize));
        Assert.Equal(new[] { 0, 1, 2, 3 }, Enumerable.Range(0, 5).Where(x => modifier.isTeaserEvent(x, 5)).ToArray());
        // The modifier reports a running total over the columns, while the trigger's
        // getOccurrenceOnReel above reports each column by itself.
        Assert.Equal(new[] { 1, 2, 3, 4 }, Enumerable.Range(0, 4).Select(modifier.getTriggerOccurrence));
    }

    [Fact]
    public void ATriggerWithoutStretchSettingNeverStretchesAndAnIgnoredNextColumnEndsTheChance()
    {
        var noStretch = new TeaserTrigger.Builder(symbols['H'], 3).build();
        // H appears in every column, well above the three required, so the missing stretch can
        // only come from the missing setting.
        noStretch.analyze(symbols.Grid("HHHHH", "AAAAA", "BBBBB"), ScatterLineSetFor('H'));
        Assert.All(Enumerable.Range(0, 5), x => Assert.False(noStretch.isReelLengthExpansionOnReel(x)));

        var ignoring = new TeaserTrigger.Builder(symbols['H'], 3).ignoreReelIDs(new List<int> { 2 }).build();
        Matrix matrix = symbols.Grid("HAAAA", "BBBBB", "CCCCC");
        // At column 1 the next column is the ignored column 2, which ends the chance. Asked at
        // column 2, the next column is 3, which is not ignored.
        Assert.False(ignoring.IsWinStillPossible(matrix, 1, 2));
        Assert.True(ignoring.IsWinStillPossible(matrix, 2, 1));
    }

    [Fact]
    public void TheFacadePadsPerModeAndFailsWithoutAnyModule()
    {
        var configuration = new TestSlotConfiguration(withPadding: true);
        // The six values serve the opening picture: one for the reel set and one stop for each of
        // the five reels. The spins afterwards use fixed windows.
        var random = new ScriptedRandom(0, 1, 1, 1, 1, 1);
        var machine = configuration.BuildMachine(random, out _);

        var opening = (SlotGameResult)machine.init(new Dictionary<string, object>());
        Assert.Equal(new[] { 4, 4, 4, 4, 4 }, Lengths(opening.Matrix));

        machine.TestMatrix = configuration.MatrixOf("ABSCB", "BCASC", "CABCS");
        var trigger = (SlotGameResult)machine.play(new Dictionary<string, object>());
        // The opening picture used up the main module's first call, so this spin is already padded
        // to the full formula.
        Assert.Equal(new[] { 6, 8, 10, 12, 14 }, Lengths(trigger.Matrix));
        // The spin that wins free games still counts as a main game spin. The type changes to FREE
        // only once a free spin has been played.
        Assert.Equal(MainGameModeType.MAIN, ((zyq.server.gamingbase.slotmachine.statemachine.SlotGameState)machine.GameState).LastSlotMachineType);

        machine.TestMatrix = configuration.MatrixOf("ABCAB", "ABCAB", "ABCAB");
        machine.play(new Dictionary<string, object>());
        Assert.Equal(MainGameModeType.FREE, ((zyq.server.gamingbase.slotmachine.statemachine.SlotGameState)machine.GameState).LastSlotMachineType);

        var empty = new EmptyFacade();
        Assert.Equal("There is no PaddingModule registered for FREE", Assert.Throws<Exception>(() => empty.ModuleFor(MainGameModeType.FREE)).Message);
    }

    [Fact]
    public void ASwitchBetweenTwoModulesRepadsThePreviousResultWithTheNewModule()
    {
        var facade = new EmptyFacade();
        var mainModule = new PaddingModule(new CommonFormula(), 3);
        facade.registerPaddingModule(MainGameModeType.MAIN, mainModule);
        facade.registerPaddingModule(MainGameModeType.FREE, new PaddingModule(new CommonFormula(), 3));
        // A mode accepts one module only, and registering it again is refused even when it is the
        // same object.
        Assert.Throws<ArgumentException>(() => facade.registerPaddingModule(MainGameModeType.MAIN, mainModule));
        var configuration = new TestSlotConfiguration(paddingFacade: facade);
        var machine = configuration.BuildMachine(new ScriptedRandom(), out _);
        machine.activateWagerPositions(new List<int> { 1, 2, 3, 4, 5 });

        machine.TestMatrix = configuration.MatrixOf("ABSCB", "BCASC", "CABCS");
        var trigger = (SlotGameResult)machine.play(new Dictionary<string, object>());
        // No opening picture was requested here, so this spin is the main module's first call and
        // gets 3 + 1 = 4 cells.
        Assert.Equal(4, trigger.Matrix.getRowDimension(0));

        machine.TestMatrix = configuration.MatrixOf("ABCAB", "ABCAB", "ABCAB");
        machine.play(new Dictionary<string, object>());
        // The free module's first call gave the trigger picture one more swing-off cell.
        Assert.Equal(5, trigger.Matrix.getRowDimension(0));
    }

    /// <summary>
    /// Starts with no modules, so a test can register its own or check the failure without any, and
    /// makes the inherited lookup callable.
    /// </summary>
    private sealed class EmptyFacade : PaddingFacade
    {
        public PaddingModule ModuleFor(MainGameModeType type) => getPaddingModule(type);
    }
}
