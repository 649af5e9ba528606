/*
 * Decides whether a finished draw is thrown away, by its win factor sum and a random roll.
 * isRejectionNeeded checks the condition for the type and, when it holds, leaves the choice to
 * isRejection. The locked flag carries a rejection over to the next call, so the answer depends on
 * the calls before it.
 */
using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.slotmachine.result.discard;

/// <summary>Discards a winning (or losing) draw with a given chance, so the spin draws again.</summary>
public class ResultRejector
{
    public enum Type
    {
        WIN_REJECTION = 0,
        LOSS_REJECTION = 1,
    }

    private readonly Probability probability;
    private readonly Type type;
    private readonly bool recursive;
    private bool locked;

    public ResultRejector(Probability probability, Type type) : this(probability, type, false)
    {
    }

    public ResultRejector(Probability probability, Type type, bool recursive)
    {
        this.probability = probability;
        this.type = type;
        this.recursive = recursive;
    }

    public virtual Probability Probability => probability;

    public virtual Type RType() => type;

    public virtual bool isRejectionNeeded(SlotMachine slotMachine)
    {
        bool condition = type == Type.WIN_REJECTION ? winRejectionNeeded(slotMachine) : lossRejectionNeeded(slotMachine);
        if (!condition)
        {
            locked = false;
            return false;
        }
        return isRejection(slotMachine.RandomGenerator);
    }

    public bool isRejection(ZyqRandom rng)
    {
        if (locked)
        {
            // After a rejection no new roll is made: a recursive rejector keeps rejecting until
            // the condition fails, while any other accepts this second draw and unlocks.
            if (recursive)
            {
                return true;
            }
            locked = false;
            return false;
        }
        // With Nominator 2500 and Denominator 10000, draws 0 to 2499 reject, about one in four.
        locked = rng.nextInt(probability.Denominator) < probability.Nominator;
        return locked;
    }

    public bool winRejectionNeeded(SlotMachine slotMachine) => slotMachine.GameResult!.WinFactorSum > 0;

    public bool lossRejectionNeeded(SlotMachine slotMachine) => slotMachine.GameResult!.WinFactorSum == 0;
}
