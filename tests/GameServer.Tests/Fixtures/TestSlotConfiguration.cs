using zyq.server.gamingbase.dummy;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.padding;
using zyq.server.gamingbase.slotmachine.quota;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win.extension;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using Range = zyq.server.gamingbase.utils.Range;

namespace GameServer.Tests.Fixtures;

/// <summary>
/// A small 5x3 slot game for tests: five lines (the first five of <see cref="LineData5"/>) on wager positions 1 to 5,
/// a scatter line (id and position 0) paid through a scatter free wager, symbols A, B, C (ids 0 to 2), the wild W (3,
/// replaces everything but the scatter) and the scatter S (4). Three or more S anywhere give 10 free games, in the
/// main game and again in the free games; a scatter win is multiplied by the number of active lines.
///
/// Pay table (factor per line wager): W 3/4/5 = 50/200/1000, A 10/20/100, B 5/10/50, C 2/5/20, S 2/3/4/5 = 1/2/10/50.
///
/// Strips are five symbols long and bottom-up, so a stop s shows strip[s], strip[s-1], strip[s-2] from the top row:
/// main reel set 1 (weight 3) has A B C W S on every reel, main reel set 2 (weight 1) B B C C A, and the free reel set 3
/// S A A W B. Everything plays at 96 %. A spin of the default generator draws the reel set (nextInt(4)), then one stop
/// per reel (nextInt(5)); feed them through a <see cref="MockRandomGenerator"/> or force a picture with
/// <see cref="MatrixOf"/> and the slot machine's TestMatrix.
/// </summary>
public sealed class TestSlotConfiguration : SlotMachineConfiguration
{
    public static readonly Quota Rate = Quota.Q9600;
    public static readonly int[] PossibleWagers = { 1, 2, 5, 10 };

    private readonly ReelSymbol[] symbols;
    private readonly PaddingFacade? paddingFacade;
    private readonly int maxFreeGames;
    private readonly SortedDictionary<int, WagerPosition> wagerPositions = new();
    private readonly List<PayGroup> payGroups = new();
    private readonly List<WagerPositionSet> wagerPositionSets = new();
    private readonly GameInfo gameInfo;

    /// <param name="withPadding">Pads with one swing-off cell and 6 + 2x cells per column; false: no padding facade.</param>
    /// <param name="maxFreeGames">Cap on the total of a free-game series; 0 means none.</param>
    /// <param name="paddingFacade">A facade of the test's own in place of the default one.</param>
    public TestSlotConfiguration(bool withPadding = true, int maxFreeGames = 0, PaddingFacade? paddingFacade = null)
    {
        A = new ReelSymbol("A", 0);
        B = new ReelSymbol("B", 1);
        C = new ReelSymbol("C", 2);
        W = new ReelSymbol("W", 3);
        S = new ReelSymbol("S", 4);
        symbols = new[] { A, B, C, W, S };
        this.maxFreeGames = maxFreeGames;
        this.paddingFacade = paddingFacade ?? (withPadding ? new DefaultPaddingFacade(new PaddingModule(new CommonFormula(), 3)) : null);
        MainReelSet = ReelSetOf(1, A, B, C, W, S);
        SecondMainReelSet = ReelSetOf(2, B, B, C, C, A);
        FreeReelSet = ReelSetOf(3, S, A, A, W, B);
        gameInfo = new GameInfo.Builder("Test slot", MainGame.Type.SLOT, new DummyPackage("zyq.server.testslot", "test", "1.0"), Rate, 10.0).build();
    }

    public ReelSymbol A { get; }
    public ReelSymbol B { get; }
    public ReelSymbol C { get; }
    public ReelSymbol W { get; }
    public ReelSymbol S { get; }
    public ReelSet MainReelSet { get; }
    public ReelSet SecondMainReelSet { get; }
    public ReelSet FreeReelSet { get; }

    /// <summary>A slot machine on this configuration, built on a fresh basic state, main mode active.</summary>
    public SlotMachine BuildMachine(ZyqRandom randomGenerator, out BasicGameState gameState)
    {
        gameState = new BasicGameState();
        var slotMachine = new SlotMachine(randomGenerator, this);
        slotMachine.build(gameState);
        return slotMachine;
    }

    public override ReelSymbol[] Symbols => symbols;

    public override PaddingFacade? PaddingFacade => paddingFacade;

    public override int MinTotalWager => 5;

    public override int MaxTotalWager => 50;

    public override GameInfo GameInfo => gameInfo;

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.addFreeWager(new FreeWager(0, 0, 0, FreeWager.Type.SCATTER_WAGER));
        payGroups.Add(new PayGroup(new PayTableElement[] { W }).addWinFactor(Occurrence.THREE, 50).addWinFactor(Occurrence.FOUR, 200).addWinFactor(Occurrence.FIVE, 1000));
        payGroups.Add(new PayGroup(new PayTableElement[] { A }).addWinFactor(Occurrence.THREE, 10).addWinFactor(Occurrence.FOUR, 20).addWinFactor(Occurrence.FIVE, 100));
        payGroups.Add(new PayGroup(new PayTableElement[] { B }).addWinFactor(Occurrence.THREE, 5).addWinFactor(Occurrence.FOUR, 10).addWinFactor(Occurrence.FIVE, 50));
        payGroups.Add(new PayGroup(new PayTableElement[] { C }).addWinFactor(Occurrence.THREE, 2).addWinFactor(Occurrence.FOUR, 5).addWinFactor(Occurrence.FIVE, 20));
        payGroups.Add(new PayGroup(new PayTableElement[] { S }).addWinFactor(Occurrence.TWO, 1).addWinFactor(Occurrence.THREE, 2).addWinFactor(Occurrence.FOUR, 10).addWinFactor(Occurrence.FIVE, 50));
        buildWagerPositionForEachLine(wagerPositions, Lines(), PossibleWagers);
        wagerPositionSets.Add(new WagerPositionSet(new[] { 1, 2, 3, 4, 5 }));
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine)
    {
        var builder = new ModeBuilder();
        builder.addLines(Lines());
        var quota = new ReelSetQuota(slotMachine.Quota);
        quota.Add(MainReelSet, 3);
        quota.Add(SecondMainReelSet, 1);
        builder.addReelSetQuota(quota);
        AddScatterExtenders(builder);
        return builder;
    }

    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine)
    {
        var builder = new ModeBuilder();
        builder.addLines(Lines());
        var quota = new ReelSetQuota(slotMachine.Quota);
        quota.Add(FreeReelSet);
        builder.addReelSetQuota(quota);
        AddScatterExtenders(builder);
        return builder;
    }

    public override List<PayGroup> getPayGroups() => payGroups;

    public override SortedDictionary<int, WagerPosition> getWagerPositions() => wagerPositions;

    public override List<WagerPositionSet> getWagerPositionSets() => wagerPositionSets;

    public override List<int> getCoins() => new(PossibleWagers);

    /// <summary>A matrix from rows of letters, top row first (for example "AAABC", "SBCWA", "CCCCC"), cut from the given reel set (main set 1 by default).</summary>
    public Matrix MatrixOf(ReelSet? reelSet, params string[] rows)
    {
        var matrix = new Matrix(rows[0].Length);
        for (int x = 0; x < rows[0].Length; x++)
        {
            var column = new ReelExtract(rows.Length);
            for (int y = 0; y < rows.Length; y++)
            {
                column.setSymbolAt(y, SymbolOf(rows[y][x]));
            }
            matrix.setExtractAt(x, column);
        }
        matrix.ReelSet = reelSet ?? MainReelSet;
        return matrix;
    }

    public Matrix MatrixOf(params string[] rows) => MatrixOf(null, rows);

    public ReelSymbol SymbolOf(char letter) => Array.Find(symbols, s => s.Name[0] == letter)
        ?? throw new ArgumentException("No symbol " + letter);

    private void AddScatterExtenders(ModeBuilder builder)
    {
        var freeGames = new FreeGameExtender(S, 10, Range.from(3));
        freeGames.MaxFreeGames = maxFreeGames;
        builder.addWinExtender(freeGames);
        builder.addWinExtender(new ScatterWinExtender(S));
    }

    /// <summary>New line objects per call, so that the two modes never share an active flag.</summary>
    private List<Line> Lines()
    {
        var lineEvaluator = new LeftEvaluator(Range.from(3));
        lineEvaluator.addWild(new Wild(W).excluding(S));
        var scatterEvaluator = new ScatterEvaluator(Range.from(2));
        scatterEvaluator.SymbolScope = new SymbolScope().including(S);
        return new List<Line>
        {
            new(LineData5.LINE1, lineEvaluator),
            new(LineData5.LINE2, lineEvaluator),
            new(LineData5.LINE3, lineEvaluator),
            new(LineData5.LINE4, lineEvaluator),
            new(LineData5.LINE5, lineEvaluator),
            new(LineData5.SCATTER, scatterEvaluator),
        };
    }

    private static ReelSet ReelSetOf(int id, params ReelSymbol[] strip)
    {
        var reelSet = new ReelSet(id);
        for (int x = 0; x < 5; x++)
        {
            reelSet.add(new Reel.Builder(strip).build());
        }
        return reelSet;
    }
}
