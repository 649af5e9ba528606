namespace zyq.server.NocrathII;

/// <summary>
/// The teaser lengths: once the second reel from the left shows a Vampire, the reels after it roll longer while
/// the scene shows the main game. Its trigger symbol is on no strip, so the engine's own teaser never acts.
/// </summary>
public class NocrathIIPaddingModifier : PaddingModifier
{
    /// <summary>Extra symbols per reel index by the index of the second Vampire reel (1 to 4).</summary>
    private static readonly int[][] ExtraLengths =
    [
        [0, 0, 7, 14, 21],
        [0, 0, 0, 9, 18],
        [0, 0, 0, 0, 15],
        [0, 0, 0, 0, 0],
    ];

    /// <summary>The length expansion and the machine are not needed: the extra lengths are this game's own table.</summary>
    public NocrathIIPaddingModifier(int minTriggerSymbolOccurrence, int lengthExpansionOnTriggeredReel, SlotMachine slotMachine,
        ReelSymbol[] triggerSymbols)
        : base(minTriggerSymbolOccurrence, lengthExpansionOnTriggeredReel, triggerSymbols)
    {
    }

    protected override void customizeFormula(int firstReelToStretch, Matrix matrix, PaddingLengthFormula baseFormula)
    {
        // Follows what the scene shows, not the model's mode: display only.
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            setCurrentFormula(baseFormula);
            return;
        }
        int second = NocrathIIWildRun.SecondVampireReel(matrix);
        if (second < 1 || second > ExtraLengths.Length)
        {
            setCurrentFormula(baseFormula);
            return;
        }
        var extra = new SortedList<int, int>();
        int[] lengths = ExtraLengths[second - 1];
        for (int reel = 0; reel < lengths.Length; reel++)
        {
            extra[reel] = lengths[reel];
        }
        setCurrentFormula(new CustomReelLengthFormula(extra, baseFormula));
    }
}
