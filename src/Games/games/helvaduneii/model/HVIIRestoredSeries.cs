using zyq.server.gamingbase.slotmachine.evaluator.behavior;

namespace zyq.server.hvd2;

/// <summary>
/// A free series restored from a saved game must play one of the five pairs: any other fails the restore, so the
/// app starts a new game keeping the credits instead of failing on the next free game. The saved pair wins of the
/// last free game get their items' symbols back, as the engine gives them to the result's own wins.
/// </summary>
public class HVIIRestoredSeries : StatelessEvaluatorBehavior
{
    public void onReconstruct(SlotMachine slotMachine, SlotGameState gameState)
    {
        Dictionary<string, object> parameters = slotMachine.GameResult!.getParameters();
        HVIIFreeMode.PairInPlay(parameters);
        if (parameters.GetValueOrDefault(HVIIFreeMode.UNSORTED_WIN.Name) is not List<Win> pairWins)
        {
            return;
        }
        foreach (SlotLineWin win in pairWins.OfType<SlotLineWin>())
        {
            foreach (Item item in win.getItems())
            {
                // An id of no symbol stays without one, as the engine leaves the result's own wins.
                if (HVIIConfiguration.SYMBOLS.ElementAtOrDefault(item.SymbolAsInt) is { } symbol)
                {
                    item.setSymbol(symbol);
                }
            }
        }
    }

    public void onModeStart(SlotMachine slotMachine)
    {
    }

    public void beforeSpin(SlotMachine slotMachine, Dictionary<string, object> gameParams)
    {
    }

    public void afterSpin(SlotMachine slotMachine)
    {
    }

    public void onModeFinish(SlotMachine slotMachine)
    {
    }
}
