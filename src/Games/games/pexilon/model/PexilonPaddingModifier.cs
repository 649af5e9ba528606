/*
 * Picks the padding length when customizeFormula is called, reading the chosen reel from the
 * machine's main mode at that moment, so one modifier serves full spins and re-spins alike.
 */
namespace zyq.server.Pexilon;

/// <summary>Chooses the padding length of a spin: the module's formula, or 28 per reel for a re-spin.</summary>
public class PexilonPaddingModifier : PaddingModifier
{
    private const int RespinLength = 28;

    private readonly SlotMachine mSlotMachine;

    public PexilonPaddingModifier(int minTriggerSymbolOccurrence, int lengthExpansionOnTriggeredReel, SlotMachine slotMachine,
        params ReelSymbol[] triggerSymbols)
        : base(minTriggerSymbolOccurrence, lengthExpansionOnTriggeredReel, triggerSymbols)
    {
        mSlotMachine = slotMachine;
    }

    protected override void customizeFormula(int firstReelToStretch, Matrix matrix, PaddingLengthFormula baseFormula)
    {
        // Reel 0 is a valid choice, so the test is >= 0; a main mode of another type also keeps
        // the module's formula.
        if (mSlotMachine.MainMode is not PexilonMainMode { ReelPressedNum: >= 0 })
        {
            setCurrentFormula(baseFormula);
            return;
        }
        var deltas = new SortedList<int, int>();
        for (int reel = 0; reel < PexilonMainMode.NumOfReels; reel++)
        {
            deltas[reel] = 0;
        }
        // Slope 0 gives 28 + 0 r with a zero delta per reel: reel 4 gets 28 just as reel 0 does.
        setCurrentFormula(new CustomReelLengthFormula(deltas, new CommonFormula(RespinLength, 0)));
    }
}
