/// <summary>The slot statistics of the Plumvexa payout test, and how many rounds paid each total win.</summary>
public class PlumvexaWinTestEvaluater(SlotMachine slotMachine, int stakePerLine) : WinSumTestEvaluator(slotMachine, stakePerLine);
