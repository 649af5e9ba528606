/*
 * Finds a candidate by symbol id, and writes or clears the choice that the replacer, the spin's
 * result and the game state carry.
 */
using zyq.server.gamingbase.slotmachine.control;

namespace zyq.server.gamingbase.slotmachine.evaluator.behavior;

/// <summary>What both selected-symbol behaviours do alike.</summary>
internal static class SelectedSymbols
{
    internal static ReelSymbol? Find(List<ReelSymbol> candidates, int id)
    {
        foreach (ReelSymbol candidate in candidates)
        {
            if (candidate.Id == id)
            {
                return candidate;
            }
        }
        return null;
    }

    /// <summary>
    /// Needs both a game result and a selected symbol to be present.
    /// </summary>
    internal static void WriteChoice(SlotMachine slotMachine, ChosenSymbolReplacer replacer)
    {
        slotMachine.GameResult!.addParameter(GameParameter.SELECTED_SYMBOL, replacer.SelectedSymbol!.Id);
    }

    /// <summary>
    /// Removing the stored id matters for the next series: the random choice skips its draw while
    /// that key exists.
    /// </summary>
    internal static void ClearChoice(SlotMachine slotMachine, ChosenSymbolReplacer replacer)
    {
        replacer.Choice = null;
        slotMachine.GameState.GameParameters.Remove(GameParameter.SELECTED_SYMBOL.Name);
    }
}
