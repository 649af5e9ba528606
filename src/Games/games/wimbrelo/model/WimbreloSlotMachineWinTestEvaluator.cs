namespace zyq.server.wimbrelo;

/// <summary>The slot statistics plus how often each cap pair was drawn.</summary>
public class WimbreloSlotMachineWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
    : ReplacedSymbolPairsTestEvaluator(slotMachine, stakePerLine);
