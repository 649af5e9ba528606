using zyq.server.Quasmir;

/// <summary>
/// Draws the reel stops and, in spins, the Quasmir event (711 in 10,000), which it marks in the main mode's state;
/// an event's picture is drawn again until no line wins on it. Collect actions draw no event.
/// </summary>
public class QuasmirMatrixGenerator : MatrixGenerator
{
    private readonly RandomObjectContainer<int> QUASMIR_PROB = new();
    private Matrix? matrix;
    private readonly RefilledMatrix refilled = new();

    public QuasmirMatrixGenerator()
    {
        initMath();
    }

    public Matrix generateMatrix(SlotMachine slotMachine, bool init)
    {
        ReelSet reelSet = selectReelSet(slotMachine);
        var mode = (QuasmirMainMode)slotMachine.MainMode;
        QuasmirMainModeState state = mode.State;
        int quasmir = 0;
        if (!state.PartialCollectFlag && !state.FullCollectFlag && !state.PartialTakeWinFlag)
        {
            quasmir = QUASMIR_PROB.getRandomObject(slotMachine.RandomGenerator);
        }
        state.SetIsQuasmir(quasmir);
        if (quasmir == 1)
        {
            do
            {
                matrix = generateMatrix(reelSet, slotMachine);
            }
            while (mode.evaluateOrdinaryLines(matrix).Count > 0);
            return matrix;
        }
        matrix = generateMatrix(reelSet, slotMachine);
        return matrix;
    }

    /// <summary>The last reel set the active mode holds for the machine's payout rate.</summary>
    public ReelSet selectReelSet(SlotMachine slotMachine) =>
        slotMachine.ActiveMode.getReelSetContainer().reelSetsOf(slotMachine.Quota)[^1];

    public Matrix generateMatrix(ReelSet reelSet, SlotMachine slotMachine) => refilled.drawFor(reelSet, slotMachine);

    private void initMath()
    {
        foreach (int flag in new[] { 0, 1 })
        {
            if (QuasmirConfiguration.mathContainer.TryGetValue("QUASMIR_IN_MATRIX_" + flag, out int weight))
            {
                QUASMIR_PROB.addObjectWithFrequency(flag, weight);
            }
        }
    }
}
