namespace zyq.server.nuvorim;

/// <summary>The slot statistics plus a count of the replaced-symbol pairs that results name.</summary>
public class NvrmWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
    : ReplacedSymbolPairsTestEvaluator(slotMachine, stakePerLine);
