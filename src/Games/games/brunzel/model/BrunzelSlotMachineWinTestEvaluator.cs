namespace zyq.server.brunzel;

/// <summary>The slot statistics plus how many spins (main and free alike) won each sum.</summary>
public class BrunzelSlotMachineWinTestEvaluator(SlotMachine slotMachine, int stakePerLine) : WinSumTestEvaluator(slotMachine, stakePerLine);
