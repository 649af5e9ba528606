using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.padding;
using zyq.server.gamingbase.slotmachine.quota;

namespace zyq.server.gamingbase.slotmachine;

/// <summary>
/// A slot game's configuration as most games give it: its symbols, game info, coins, total-stake bounds and padding
/// as data, and the pay groups, lines, wager positions and wager-position sets that its <c>build</c> fills and the
/// machine reads as they stand.
/// </summary>
public abstract class LineSlotMachineConfiguration : SlotMachineConfiguration
{
    /// <summary>The reel sets most games play their main and their free games on; a game with others names its own.</summary>
    public const int MainReelSetId = 1;
    public const int FreeReelSetId = 2;

    protected readonly List<PayGroup> payGroups = [];
    protected readonly List<line.Line> lines = [];
    protected readonly SortedDictionary<int, WagerPosition> wagerPositions = new();
    protected readonly List<WagerPositionSet> wagerPositionSets = [];

    private readonly ReelSymbol[] symbols;
    private readonly GameInfo gameInfo;
    private readonly List<int> coins;
    private readonly int minTotalWager;
    private readonly int maxTotalWager;
    private readonly PaddingFacade? paddingFacade;

    protected LineSlotMachineConfiguration(ReelSymbol[] symbols, GameInfo gameInfo, List<int> coins, int minTotalWager, int maxTotalWager,
        PaddingFacade? paddingFacade)
    {
        this.symbols = symbols;
        this.gameInfo = gameInfo;
        this.coins = coins;
        this.minTotalWager = minTotalWager;
        this.maxTotalWager = maxTotalWager;
        this.paddingFacade = paddingFacade;
    }

    public override ReelSymbol[] Symbols => symbols;

    public override PaddingFacade? PaddingFacade => paddingFacade;

    public override int MinTotalWager => minTotalWager;

    public override int MaxTotalWager => maxTotalWager;

    public override GameInfo GameInfo => gameInfo;

    public override List<PayGroup> getPayGroups() => payGroups;

    public override SortedDictionary<int, WagerPosition> getWagerPositions() => wagerPositions;

    public override List<WagerPositionSet> getWagerPositionSets() => wagerPositionSets;

    public override List<int> getCoins() => coins;

    /// <summary>
    /// A pay group of <paramref name="members"/> paying <paramref name="factors"/> for <paramref name="fewest"/> equal
    /// symbols and each count above it in turn.
    /// </summary>
    protected static PayGroup Pays(Occurrence fewest, int[] factors, params ReelSymbol[] members)
    {
        var group = new PayGroup(members);
        for (int i = 0; i < factors.Length; i++)
        {
            group.addWinFactor(fewest + i, factors[i]);
        }
        return group;
    }

    /// <summary>Pays each of <paramref name="lineData"/> as a line through <paramref name="evaluator"/>.</summary>
    protected void addLines(IEnumerable<LineData> lineData, Evaluator evaluator) => lines.AddRange(LinesOf(lineData, evaluator));

    /// <summary>Each of <paramref name="lineData"/> as a line through <paramref name="evaluator"/>, for a mode's own lines.</summary>
    protected static List<line.Line> LinesOf(IEnumerable<LineData> lineData, Evaluator evaluator) =>
        [.. lineData.Select(data => new line.Line(data, evaluator))];

    /// <summary>The free wager on <paramref name="scatter"/> that pays the scatter line without a stake of its own.</summary>
    protected static FreeWager ScatterWagerOn(LineData scatter) =>
        new(scatter.LineNumber, scatter.LineNumber, 0, FreeWager.Type.SCATTER_WAGER);

    /// <summary>One line wager position per line at <paramref name="possibleWagers"/>, and the set of them all.</summary>
    protected void addLineWagerPositions(int[] possibleWagers)
    {
        buildWagerPositionForEachLine(wagerPositions, lines, possibleWagers);
        wagerPositionSets.Add(new WagerPositionSet(wagerPositions.Keys.ToArray()));
    }

    /// <summary>A reel set of <paramref name="strips"/>, reel by reel, one code a symbol.</summary>
    protected static ReelSet ReelSetOf(int id, IEnumerable<string> strips, Func<char, ReelSymbol> symbolOfCode)
    {
        var reelSet = new ReelSet(id);
        foreach (string strip in strips)
        {
            reelSet.add(new Reel.Builder(strip.Select(symbolOfCode).ToArray()).build());
        }
        return reelSet;
    }

    /// <summary>A reel set of <paramref name="strips"/>, reel by reel.</summary>
    protected static ReelSet ReelSetOf(int id, IEnumerable<ReelSymbol[]> strips)
    {
        var reelSet = new ReelSet(id);
        foreach (ReelSymbol[] strip in strips)
        {
            reelSet.add(new Reel.Builder(strip).build());
        }
        return reelSet;
    }

    /// <summary>A reel set of <paramref name="strips"/> written as ids into <paramref name="symbols"/>, reel by reel.</summary>
    protected static ReelSet ReelSetOf(int id, IEnumerable<int[]> strips, ReelSymbol[] symbols) =>
        ReelSetOf(id, strips.Select(strip => Array.ConvertAll(strip, symbolId => symbols[symbolId])));

    /// <summary>The symbol ids of a strip written as ids separated by blanks.</summary>
    protected static int[] SymbolIds(string strip) => [.. strip.Split(' ').Select(int.Parse)];

    /// <summary>A mode builder paying the lines on <paramref name="reelSet"/> alone.</summary>
    protected ModeBuilder LinesOn(SlotMachine slotMachine, ReelSet reelSet) => ModeOf(lines, QuotaOf(slotMachine, reelSet));

    /// <summary>The machine's quota playing <paramref name="reelSets"/> at every rate; none for a mode that never starts.</summary>
    protected static ReelSetQuota QuotaOf(SlotMachine slotMachine, params IEnumerable<ReelSet> reelSets)
    {
        var quota = new ReelSetQuota(slotMachine.Quota);
        foreach (ReelSet reelSet in reelSets)
        {
            quota.Add(reelSet);
        }
        return quota;
    }

    /// <summary>
    /// A mode builder paying <paramref name="modeLines"/> on the reel sets of <paramref name="quota"/>, its wins
    /// extended by <paramref name="extenders"/> in turn.
    /// </summary>
    protected static ModeBuilder ModeOf(List<line.Line> modeLines, ReelSetQuota quota, params WinExtender[] extenders)
    {
        var builder = new ModeBuilder();
        builder.addLines(modeLines);
        builder.addReelSetQuota(quota);
        foreach (WinExtender extender in extenders)
        {
            builder.addWinExtender(extender);
        }
        return builder;
    }
}
