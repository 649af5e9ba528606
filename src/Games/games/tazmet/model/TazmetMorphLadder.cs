using static tazmet.TazmetSymbolTable;

namespace tazmet;

/// <summary>The morph ladder: how each rung shows and counts the ladder symbols, and the climb of its steps.</summary>
public static class TazmetMorphLadder
{
    /// <summary>The symbol as the rung shows and counts it; symbols off the ladder stay themselves.</summary>
    public static eSymbol translatedTable(Tazmet.eMorphState rung, eSymbol symbol)
    {
        int climbed = LadderStep(symbol);
        if (climbed < 0 || rung == Tazmet.eMorphState.None)
        {
            return symbol;
        }
        // Rung n lifts the n lowest ladder symbols onto the one above them.
        int top = Math.Min((int)rung, (int)Tazmet.eMorphState.DogToEye);
        return climbed < top ? s_ladder[top] : symbol;
    }

    /// <summary>The symbol whose cells the next step from this rung morphs; none from the top.</summary>
    public static eSymbol symbolToMorph(Tazmet.eMorphState rung) =>
        rung < Tazmet.eMorphState.DogToEye ? s_ladder[(int)rung] : eSymbol.NumSymbols;

    /// <summary>One completed morph step: one rung up, staying at the last.</summary>
    public static Tazmet.eMorphState Climb(Tazmet.eMorphState rung) =>
        rung < Tazmet.eMorphState.NumMorphStates ? rung + 1 : rung;

    /// <summary>The rung after a free spin's Tazmets have made their steps: the sequence stops at the top.</summary>
    public static Tazmet.eMorphState AfterSteps(Tazmet.eMorphState rung, int tazmets)
    {
        for (int step = 0; step < tazmets && rung < Tazmet.eMorphState.DogToEye; step++)
        {
            rung = Climb(rung);
        }
        return rung;
    }

    // The ladder from the bottom: Flower, Key, Scarab, Bird, Dog, Eye.
    private static readonly eSymbol[] s_ladder =
        [eSymbol.Flower, eSymbol.Key, eSymbol.Scarab, eSymbol.Bird, eSymbol.Dog, eSymbol.Eye];

    private static int LadderStep(eSymbol symbol) => Array.IndexOf(s_ladder, symbol);
}
