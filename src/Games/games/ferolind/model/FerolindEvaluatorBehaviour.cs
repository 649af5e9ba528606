using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine.evaluator.behavior;

namespace zyq.server.Ferolind;

/// <summary>
/// Draws before every spin (a collection too) the display symbol that the padding shows on the blanks around the
/// cell. It only dresses the picture, so one symbol for the whole process is enough.
/// </summary>
public class FerolindEvaluatorBehaviour : StatelessEvaluatorBehavior
{
    public static ReelSymbol? chosenSymbol;

    private readonly RandomObjectContainer<ReelSymbol> randomSymbolContainer = new();
    private ZyqRandom? random;

    public FerolindEvaluatorBehaviour()
    {
        randomSymbolContainer.addObjectsWithFrequency(1, FerolindConfiguration.COIN, FerolindConfiguration.DEVIL,
            FerolindConfiguration.JOKER, FerolindConfiguration.GLUCK, FerolindConfiguration.LADYBUG);
    }

    public virtual void beforeSpin(SlotMachine slotMachine, Dictionary<string, object> gameParams)
    {
        random = slotMachine.RandomGenerator;
        chosenSymbol = randomSymbolContainer.getRandomObject(random);
    }

    public virtual void onModeStart(SlotMachine slotMachine)
    {
    }

    public virtual void afterSpin(SlotMachine slotMachine)
    {
    }

    public virtual void onModeFinish(SlotMachine slotMachine)
    {
    }

    public virtual void onReconstruct(SlotMachine slotMachine, SlotGameState gameState)
    {
    }
}
