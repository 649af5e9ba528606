/*
 * Collects the lines, reel sets, rejectors, extenders and behaviours of a mode, then copies or
 * hands them to it in build. The mode needs that call before init, reconstruct or finish, because
 * its behaviour list is null until then. The win strategy is the exception: it comes from the slot
 * machine's configuration, not from this builder.
 */
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.slotmachine.evaluator.behavior;
using zyq.server.gamingbase.slotmachine.quota;
using zyq.server.gamingbase.slotmachine.result.discard;

namespace zyq.server.gamingbase.slotmachine.mode;

/// <summary>What a configuration hands over for one mode; built into the mode once.</summary>
public class ModeBuilder
{
    private readonly List<ReelSetQuota> reelSetsQuotas = new();
    private ResultRejectorContainer? resultRejectorContainer;
    private readonly List<Line> lines = new();
    private readonly List<ResultRejector> discards = new();
    private readonly List<WinExtender> winExtenders = new();
    private readonly List<EvaluatorBehavior> evaluatorBehaviors = new();
    private readonly FreeWagerList freeWagers = new();
    /// <summary>
    /// Left null, the mode evaluates all its active lines.
    /// </summary>
    private LinesThatMayPay? linesThatMayPay;

    /// <summary>The mode's own look at each window, which leaves out the lines on which nothing can pay.</summary>
    public virtual LinesThatMayPay LinesThatMayPay
    {
        set => linesThatMayPay = value;
    }

    public virtual ResultRejectorContainer Rejection
    {
        set => resultRejectorContainer = value;
    }

    public virtual void addReelSetQuota(ReelSetQuota quota) => reelSetsQuotas.Add(quota);

    public virtual void addWinExtender(WinExtender extender) => winExtenders.Add(extender);

    public virtual void addResultRejector(ResultRejector rejector) => discards.Add(rejector);

    public virtual void addEvaluatorBehavior(EvaluatorBehavior behavior) => evaluatorBehaviors.Add(behavior);

    public virtual void addFreeWager(FreeWager freeWager) => freeWagers.Add(freeWager);

    public virtual void build(SlotMachineMode mode, SlotMachine slotMachine)
    {
        // Skipped when no container was given; the single rejectors added further down work
        // without it.
        resultRejectorContainer?.apply(mode, slotMachine.Quota);
        foreach (Line line in lines)
        {
            mode.LineSet.add(line);
        }
        foreach (ReelSetQuota quota in reelSetsQuotas)
        {
            // Each reel set is registered with the quota of its group and its own weight, so a
            // quota with three reel sets makes three entries.
            foreach (KeyValuePair<ReelSet, int> entry in quota.ReelSets)
            {
                mode.ReelSetContainer.add(entry.Key, quota.Quota, entry.Value);
            }
        }
        foreach (ResultRejector rejector in discards)
        {
            mode.addResultRejector(rejector);
        }
        // The order of adding is kept, and it matters: the mode applies extenders in list order,
        // each seeing the win as the previous one left it.
        foreach (WinExtender extender in winExtenders)
        {
            mode.addWinExtender(extender);
        }
        // The list itself is handed over, not a copy, so a behaviour added to the builder later
        // also reaches the mode. The free wagers are passed on the same way.
        mode.setEvaluatorBehaviors(evaluatorBehaviors);
        mode.setReelSymbolWinStrategy(slotMachine.Configuration.ReelSymbolWinStrategy);
        mode.setFreeWagers(freeWagers);
        mode.setLinesThatMayPay(linesThatMayPay);
    }

    public void addReelSetQuotas(List<ReelSetQuota> quotas) => reelSetsQuotas.AddRange(quotas);

    public void addLine(params Line[] lines) => this.lines.AddRange(lines);

    public void addLines(List<Line> lines) => this.lines.AddRange(lines);
}
