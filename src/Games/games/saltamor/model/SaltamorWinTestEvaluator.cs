namespace zyq.server.Saltamor;

/// <summary>The slot statistics plus how many rounds (main and free games alike) won each total.</summary>
public class SaltamorWinTestEvaluator(SlotMachine slotMachine, int stakePerLine) : WinSumTestEvaluator(slotMachine, stakePerLine);
