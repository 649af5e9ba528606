using zyq.server.gamingbase.slotmachine.padding;

namespace zyq.server.gamingbase.slotmachine;

/// <summary>
/// A slot game's configuration as most games give it: its symbols, game info, coins, total-stake bounds and padding
/// as data, and the pay groups, lines, wager positions and wager-position sets that its <c>build</c> fills and the
/// machine reads as they stand.
/// </summary>
public abstract class LineSlotMachineConfiguration : SlotMachineConfiguration
{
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
}
