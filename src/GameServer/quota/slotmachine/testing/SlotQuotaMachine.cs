using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>
/// A slot machine as a payout test plays it: built on a fresh state, its initial round played, display padding
/// off, one matrix refilled on every draw, and the wager per line the first possible wager of its first position
/// (0 without positions).
/// </summary>
internal sealed class SlotQuotaMachine
{
    private SlotQuotaMachine(SlotMachine slotMachine, BasicGameState gameState, int wagerPerLine)
    {
        SlotMachine = slotMachine;
        GameState = gameState;
        WagerPerLine = wagerPerLine;
    }

    public SlotMachine SlotMachine { get; }

    public BasicGameState GameState { get; }

    public int WagerPerLine { get; }

    public static SlotQuotaMachine build(SlotMachineConfiguration configuration, ZyqRandom random)
    {
        var gameState = new BasicGameState();
        var slotMachine = new SlotMachine(random, configuration);
        slotMachine.build(gameState);
        slotMachine.init(new Dictionary<string, object>());
        int wagerPerLine = 0;
        foreach (var position in slotMachine.WagerPositions.Values)
        {
            wagerPerLine = position.WagerBounds.PossibleWagers[0];
            break;
        }
        slotMachine.enablePadding(false);
        if (slotMachine.MatrixGenerator is RandomMatrixGenerator generator)
        {
            generator.ReuseMatrix = true;
        }
        return new SlotQuotaMachine(slotMachine, gameState, wagerPerLine);
    }
}
