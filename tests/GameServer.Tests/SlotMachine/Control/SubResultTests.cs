/*
 * Checks the generators that add a further result below a spin: the cascade, which removes wins
 * and refills the columns, and the replacer, which spreads a chosen symbol. Spin puts a fixed
 * picture into the machine and plays it, so the generator has to be enabled before. The tests then
 * read the child result's matrix, wins and generator key, and check that the spin's own picture
 * has not changed. The last test pins down how generator keys compare and print.
 */
using GameServer.Tests.Fixtures;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.control;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.slide;
using zyq.server.gamingbase.slotmachine.symbol;

namespace GameServer.Tests.SlotEngine;

public class SubResultTests
{
    private static readonly Dictionary<string, object> NoParameters = new();

    private readonly TestSlotConfiguration configuration = new(withPadding: false);
    private readonly SlotMachine machine;

    public SubResultTests()
    {
        machine = configuration.BuildMachine(new ScriptedRandom(), out _);
    }

    /// <summary>Reels that each repeat one symbol, so a cascade refills column x with letters[x].</summary>
    private ReelSet RefillingWith(string letters)
    {
        var reelSet = new ReelSet(5);
        foreach (char letter in letters)
        {
            ReelSymbol symbol = configuration.SymbolOf(letter);
            // The reel holds nothing but one symbol, so the refill is the same wherever the reel
            // stops.
            reelSet.add(new Reel.Builder(symbol, symbol, symbol, symbol, symbol).build());
        }
        return reelSet;
    }

    /// <summary>
    /// Rows are given top first, one letter per column. The reel set is needed only when a cascade
    /// has to refill and may otherwise be null.
    /// </summary>
    private SlotGameResult Spin(ReelSet? reelSet, params string[] rows)
    {
        machine.TestMatrix = configuration.MatrixOf(reelSet, rows);
        return (SlotGameResult)machine.play(NoParameters);
    }

    [Fact]
    public void ACascadeRemovesTheWinLetsTheRestFallAndRefillsFromTheReels()
    {
        machine.enableSlotSubResultGenerator(new SlideDownModule());

        // The middle row wins with AAA on the first three columns. Column 0 shows B, A, C from the
        // top: the A goes, B stays above C and an A from the reel comes in on top, giving ABC.
        // Columns 3 and 4 have no part in the win and stay as they are.
        SlotGameResult spin = Spin(RefillingWith("ABACC"), "BCABC", "AAABC", "CBCAB");

        var step = Assert.IsType<SlotGameResult>(spin.ChildGameResult);
        Assert.Equal("SLIDE", step.getSlotResultGeneratorKey().Name);
        string[] columns = Enumerable.Range(0, 5).Select(x => Symbols.Names(step.Matrix.getSymbolsAt(x))).ToArray();
        Assert.Equal(new[] { "ABC", "BCB", "AAC", "BBA", "CCB" }, columns);
        Matrix fallen = step.getSlideDownMatrix()!;
        // Holds only the symbols that came in from the reels, one for each of the first three
        // columns, and nothing for the last two.
        Assert.Equal(new[] { "A", "B", "A", "", "" }, Enumerable.Range(0, 5).Select(x => Symbols.Names(fallen.getSymbolsAt(x))));
        // The refilled picture has no win, so the cascade ends after one step.
        Assert.Empty(step.getWinnings());
        Assert.Null(step.ChildGameResult);
        // The spin's own picture is left as drawn.
        Assert.Equal("BAC", Symbols.Names(spin.Matrix.getSymbolsAt(0)));
    }

    [Fact]
    public void ASpinWithoutLineWinsDoesNotCascade()
    {
        machine.enableSlotSubResultGenerator(new SlideDownModule());
        // Each column repeats one letter and neighbouring columns differ, so no line starts with a
        // run of equal symbols.
        Assert.Null(Spin(null, "ABCAB", "ABCAB", "ABCAB").ChildGameResult);
    }

    [Fact]
    public void TheChosenSymbolFillsTheColumnsThatShowItAndPaysOnEveryLine()
    {
        var replacer = new ChosenSymbolReplacer(ChosenSymbolReplacer.ActiveInMode.BOTH) { Choice = configuration.A };
        machine.enableSlotSubResultGenerator(replacer);

        // A is in columns 0, 2 and 3, and these are filled with it. Column 1 shows none and breaks
        // the run from the left, yet all five lines pay for three A with factor 10.
        SlotGameResult spin = Spin(null, "ACBAC", "BCCBB", "CBABC");

        Assert.Empty(spin.getWinnings());
        var expanded = Assert.IsType<SlotGameResult>(spin.ChildGameResult);
        Assert.Equal("CHOSEN_SYMBOL_REPLACER", expanded.getSlotResultGeneratorKey().Name);
        Assert.Equal(new[] { "AAA", "CCB", "AAA", "AAA", "CBC" }, Enumerable.Range(0, 5).Select(x => Symbols.Names(expanded.Matrix.getSymbolsAt(x))));
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, expanded.getWinnings().Cast<zyq.server.gamingbase.slotmachine.win.SlotLineWin>().Select(w => w.LineId));
        Assert.All(expanded.getWinnings(), w => Assert.Equal(10, w.WinFactor));
        Assert.Equal("ABC", Symbols.Names(spin.Matrix.getSymbolsAt(0)));
    }

    [Theory]
    [InlineData(ChosenSymbolReplacer.ActiveInMode.FREE, 'A', false)]
    [InlineData(ChosenSymbolReplacer.ActiveInMode.MAIN, 'A', true)]
    [InlineData(ChosenSymbolReplacer.ActiveInMode.BOTH, 'W', false)] // not on the reels
    public void TheReplacerRunsOnlyInItsModeAndOnlyKeepsAWinningStep(ChosenSymbolReplacer.ActiveInMode mode, char chosen, bool expanded)
    {
        // The spin is a main game, so FREE leaves it alone and MAIN expands it. W is in none of
        // the columns, so even with BOTH there is no winning step to keep.
        machine.enableSlotSubResultGenerator(new ChosenSymbolReplacer(mode) { Choice = configuration.SymbolOf(chosen) });
        Assert.Equal(expanded, Spin(null, "ACBAC", "BCCBB", "CBABC").ChildGameResult != null);
    }

    [Fact]
    public void GeneratorKeysCompareByClassAndName()
    {
        Assert.Equal(SlotResultGeneratorKey.build("SLIDE"), SlideDownModule.RESULT_GENERATOR_KEY);
        Assert.Equal(SlotResultGeneratorKey.build("SLIDE").GetHashCode(), SlideDownModule.RESULT_GENERATOR_KEY.GetHashCode());
        // The cast makes this a comparison of plain objects: a key must not equal the bare text of
        // its name.
        Assert.NotEqual(SlotResultGeneratorKey.build("SLIDE"), (object)"SLIDE");
        Assert.Equal(new SlotResultGeneratorKey(), new SlotResultGeneratorKey());
        // Pins the hash of a default key to a fixed number, so a change to the way it is computed
        // shows up here.
        Assert.Equal(265, new SlotResultGeneratorKey().GetHashCode());
        Assert.Equal("SlotResultGeneratorKey=SLOT_MACHINE", zyq.server.gamingbase.slotmachine.SlotMachine.RESULT_GENERATOR_KEY.ToString());
        Assert.Equal("undefined", new SlotGameResult().getSlotResultGeneratorKey().Name);
    }
}
