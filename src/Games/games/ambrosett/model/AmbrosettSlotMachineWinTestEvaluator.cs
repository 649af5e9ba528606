namespace zyq.server.Ambrosett;

/// <summary>The slot statistics plus a count of replaced-symbol pairs, where a result names them.</summary>
public class AmbrosettSlotMachineWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
    : ReplacedSymbolPairsTestEvaluator(slotMachine, stakePerLine);
