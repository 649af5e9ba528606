using zyq.server.gamingbase.slotmachine.control;
using zyq.server.gamingbase.slotmachine.statemachine;

namespace zyq.server.gamingbase.slotmachine.evaluator.behavior;

/// <summary>
/// The symbol a series plays with, taken from its candidates: how it is chosen and restored is the subclass's; it is
/// written into each spin's result and cleared when the mode ends alike.
/// </summary>
public abstract class SelectedSymbolBehavior : EvaluatorBehavior
{
    protected readonly ChosenSymbolReplacer chosenSymbolReplacer;
    protected readonly List<ReelSymbol> symbols;

    protected SelectedSymbolBehavior(ChosenSymbolReplacer chosenSymbolReplacer, ReelSymbol[] symbols)
    {
        this.chosenSymbolReplacer = chosenSymbolReplacer;
        this.symbols = new List<ReelSymbol>(symbols);
    }

    public abstract void onModeStart(SlotMachine slotMachine);

    public abstract void beforeSpin(SlotMachine slotMachine, Dictionary<string, object> gameParams);

    public virtual void afterSpin(SlotMachine slotMachine) => SelectedSymbols.WriteChoice(slotMachine, chosenSymbolReplacer);

    public virtual void onModeFinish(SlotMachine slotMachine) => SelectedSymbols.ClearChoice(slotMachine, chosenSymbolReplacer);

    public abstract void onReconstruct(SlotMachine slotMachine, SlotGameState gameState);
}
