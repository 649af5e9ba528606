/// <summary>
/// Draws on the last reel set registered for the payout rate; the first matrix of a new game (the opening
/// picture) is drawn again until no active line wins, so a new game never opens on a win.
/// </summary>
public class PlumvexaMatrixGenrator : MatrixGenerator
{
    private bool isFirstTime = true;
    private readonly RefilledMatrix refilled = new();

    public Matrix generateMatrix(SlotMachine slotMachine, bool init)
    {
        ReelSet reelSet = selectReelSet(slotMachine);
        Matrix matrix;
        if (!isFirstTime || isGameRestored())
        {
            matrix = generateMatrix(reelSet, slotMachine);
            slotMachine.ActiveMode.evaluateLines(matrix);
            return matrix;
        }
        do
        {
            isFirstTime = false;
            matrix = generateMatrix(reelSet, slotMachine);
        }
        while (slotMachine.ActiveMode.evaluateLines(matrix).Count > 0);
        return matrix;
    }

    /// <summary>Without a game scene (the payout test) the game counts as not restored.</summary>
    private static bool isGameRestored() => EngineObject.IsAlive(Slotgame.Instance) && Slotgame.IsGameRestored;

    private static ReelSet selectReelSet(SlotMachine slotMachine) =>
        slotMachine.ActiveMode.getReelSetContainer().reelSetsOf(slotMachine.Quota)[^1];

    private Matrix generateMatrix(ReelSet reelSet, SlotMachine slotMachine) => refilled.drawFor(reelSet, slotMachine);
}
