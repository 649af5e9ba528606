/*
 * Publishes the candidate ids in the game result at mode start, then requires one of them back on
 * round 1 and keeps it in both the replacer and the game state. Later spins play on with the
 * replacer's choice. The id in the game state is what onReconstruct turns back into a symbol, and
 * the inherited hooks write the choice to results and clear it at mode end.
 */
using System.Globalization;
using zyq.server.gamingbase.slotmachine.control;
using zyq.server.gamingbase.slotmachine.statemachine;

namespace zyq.server.gamingbase.slotmachine.evaluator.behavior;

/// <summary>Offers the candidates when the mode starts and takes the player's pick with the series' first spin.</summary>
public class SelectedSymbolScatterUserChoice : SelectedSymbolBehavior
{
    public SelectedSymbolScatterUserChoice(ChosenSymbolReplacer chosenSymbolReplacer, params ReelSymbol[] symbols)
        : base(chosenSymbolReplacer, symbols)
    {
    }

    public override void onModeStart(SlotMachine slotMachine)
    {
        var ids = new string[symbols.Count];
        for (int i = 0; i < symbols.Count; i++)
        {
            ids[i] = symbols[i].Id.ToString(CultureInfo.InvariantCulture);
        }
        // A mode started by the machine's build or after a finished round has no result to carry the offer.
        slotMachine.GameResult?.addParameter(GameParameter.CHOOSE_SYMBOL, string.Join(",", ids));
    }

    public override void beforeSpin(SlotMachine slotMachine, Dictionary<string, object> gameParams)
    {
        int round = slotMachine.FreeModeActive ? slotMachine.FreeMode.getGameState().CurrentRound : slotMachine.GameState.RoundId;
        // A pick sent with round 2 or later is ignored, so the symbol cannot change within a
        // series.
        if (round != 1)
        {
            return;
        }
        string name = GameParameter.SELECTED_SYMBOL.Name;
        if (gameParams == null || !gameParams.TryGetValue(name, out object? value) || value == null)
        {
            throw new ArgumentException("Missing parameter " + name);
        }
        // Going through invariant text accepts a boxed number as well as a string; text that is no
        // integer makes int.Parse throw.
        int id = int.Parse(Convert.ToString(value, CultureInfo.InvariantCulture)!, NumberStyles.Integer, CultureInfo.InvariantCulture);
        // An id outside the candidates throws before the replacer or the game state is touched, so
        // both keep what they had.
        ReelSymbol chosen = SelectedSymbols.Find(symbols, id) ?? throw new ArgumentException("Selected symbol ID (" + id + ") is invalid");
        chosenSymbolReplacer.Choice = chosen;
        slotMachine.GameState.addGameParameter(GameParameter.SELECTED_SYMBOL, id);
    }

    public override void onReconstruct(SlotMachine slotMachine, SlotGameState gameState)
    {
        // Nothing is stored between mode start and the first pick, so a missing id is normal here
        // and leaves the replacer alone.
        if (gameState.GameParameters.TryGetValue(GameParameter.SELECTED_SYMBOL.Name, out object? stored))
        {
            chosenSymbolReplacer.Choice = SelectedSymbols.Find(symbols, Convert.ToInt32(stored));
        }
    }
}
