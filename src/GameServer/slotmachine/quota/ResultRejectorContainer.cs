/*
 * Keeps lists of result rejectors keyed by payout rate. addRejector fills them beforehand, and
 * apply later registers the list of one rate with a mode, in the order added.
 */
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.result.discard;
using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.slotmachine.quota;

/// <summary>Result rejectors per payout rate; hands a mode the ones of the game's rate.</summary>
public class ResultRejectorContainer
{
    private readonly Dictionary<Quota, List<ResultRejector>> resultRejectors = new();

    public virtual void addRejector(Quota quota, ResultRejector resultRejector)
    {
        // The first rejector of a rate creates its list; later ones join it.
        if (!resultRejectors.TryGetValue(quota, out List<ResultRejector>? rejectors))
        {
            rejectors = new List<ResultRejector>();
            resultRejectors[quota] = rejectors;
        }
        rejectors.Add(resultRejector);
    }

    public virtual void apply(SlotMachineMode slotMode, Quota quota)
    {
        // A rate without an entry throws before the mode is touched. Registration alone decides
        // this; the range in the message is fixed text.
        if (!resultRejectors.TryGetValue(quota, out List<ResultRejector>? rejectors))
        {
            throw new ArgumentException("There is no quota for value and class " + GetType().FullName + ": " + quota
                + "! The possible range is from 92% to 98% in 0.5% steps. Default is 96%");
        }
        foreach (ResultRejector rejector in rejectors)
        {
            slotMode.addResultRejector(rejector);
        }
    }
}
