using zyq.server.gamingbase.control;
using zyq.server.gamingbase.slotmachine.control;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.padding;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.slotmachine;

/// <summary>The description of one slot game that the slot machine is built from.</summary>
public abstract class SlotMachineConfiguration
{
    private readonly WinningsCalculator winningsCalculator = new SlotMachineWinningsCalculator();

    /// <summary>Every symbol of the game, the one with id i at index i.</summary>
    public abstract ReelSymbol[] Symbols { get; }

    /// <summary>Must be the same object on every call: it remembers the last mode type and result.</summary>
    public abstract PaddingFacade? PaddingFacade { get; }

    public abstract int MinTotalWager { get; }

    public abstract int MaxTotalWager { get; }

    public abstract GameInfo GameInfo { get; }

    public virtual WinningsCalculator WinningsCalculator => winningsCalculator;

    public virtual ReelSymbolWinStrategy? ReelSymbolWinStrategy => new WildSymbolWinStrategy(WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN);

    public abstract void build(SlotMachine slotMachine, GameState gameState);

    public abstract ModeBuilder getMainBuilder(SlotMachine slotMachine);

    public abstract ModeBuilder getFreeBuilder(SlotMachine slotMachine);

    public abstract List<PayGroup> getPayGroups();

    public abstract SortedDictionary<int, WagerPosition> getWagerPositions();

    public abstract List<WagerPositionSet> getWagerPositionSets();

    public abstract List<int> getCoins();

    public List<RequestRule> getRequestRules() => new();

    /// <summary>One "line" position per distinct wager position of the lines, scatter lines left out.</summary>
    protected void buildWagerPositionForEachLine(SortedDictionary<int, WagerPosition> wagerPositions, List<Line> lines, int[] possibleWagers)
    {
        var positionIds = new List<int>();
        foreach (Line line in lines)
        {
            if (line.LineData.LineType != LineData.Type.SCATTER && !positionIds.Contains(line.WagerPositionId))
            {
                positionIds.Add(line.WagerPositionId);
            }
        }
        buildWagerPositionForEachID(wagerPositions, positionIds, possibleWagers);
    }

    protected void buildWagerPositionForEachID(SortedDictionary<int, WagerPosition> wagerPositions, List<int> positionIds, int[] possibleWagers)
    {
        foreach (int id in positionIds)
        {
            wagerPositions.Add(id, new WagerPosition(id, "line", possibleWagers));
        }
    }
}
