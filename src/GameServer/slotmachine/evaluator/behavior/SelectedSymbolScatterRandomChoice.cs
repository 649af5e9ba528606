using zyq.server.gamingbase.slotmachine.control;
using zyq.server.gamingbase.slotmachine.statemachine;

namespace zyq.server.gamingbase.slotmachine.evaluator.behavior;

/// <summary>Draws the symbol of a series when its mode starts and holds it until the mode ends.</summary>
public class SelectedSymbolScatterRandomChoice : SelectedSymbolBehavior
{
    public SelectedSymbolScatterRandomChoice(ChosenSymbolReplacer chosenSymbolReplacer, params ReelSymbol[] symbols)
        : base(chosenSymbolReplacer, symbols)
    {
    }

    public override void onModeStart(SlotMachine slotMachine)
    {
        if (slotMachine.GameState.GameParameters.ContainsKey(GameParameter.SELECTED_SYMBOL.Name))
        {
            return;
        }
        ReelSymbol chosen = symbols[slotMachine.RandomGenerator.nextInt(symbols.Count)];
        chosenSymbolReplacer.Choice = chosen;
        // A mode started by the machine's build has no result yet to carry the pick.
        slotMachine.GameResult?.addParameter(GameParameter.SELECTED_SYMBOL, chosen.Id);
        slotMachine.GameState.addGameParameter(GameParameter.SELECTED_SYMBOL, chosen.Id);
    }

    public override void beforeSpin(SlotMachine slotMachine, Dictionary<string, object> gameParams)
    {
    }

    public override void onReconstruct(SlotMachine slotMachine, SlotGameState gameState)
    {
        object stored = gameState.GameParameters[GameParameter.SELECTED_SYMBOL.Name];
        chosenSymbolReplacer.Choice = SelectedSymbols.Find(symbols, Convert.ToInt32(stored));
    }
}
