namespace zyq.server.Miravunt;

/// <summary>
/// The engine's teaser modifier, except that a reel showing two trigger symbols (some free reel sets can) keeps the
/// count and symbol of its first one.
/// </summary>
public class MiravuntPaddingModifier : PaddingModifier
{
    private readonly SortedDictionary<int, int> triggerOccurrencePerReel = new();
    private readonly SortedDictionary<int, ReelSymbol> triggerSymbolOnReel = new();

    public MiravuntPaddingModifier(int minTriggerSymbolOccurrence, int lengthExpansionOnTriggeredReel, params ReelSymbol[] triggerSymbols)
        : base(minTriggerSymbolOccurrence, lengthExpansionOnTriggeredReel, triggerSymbols)
    {
    }

    public override void reset()
    {
        base.reset();
        triggerOccurrencePerReel.Clear();
        triggerSymbolOnReel.Clear();
    }

    protected override void addTriggerOccurrence(int reelId, int triggerOccurrenceSum, ReelSymbol triggerSymbol)
    {
        if (triggerOccurrencePerReel.TryAdd(reelId, triggerOccurrenceSum))
        {
            triggerSymbolOnReel[reelId] = triggerSymbol;
        }
    }

    public override int getTriggerOccurrence(int reelId) => triggerOccurrencePerReel.GetValueOrDefault(reelId);

    public override ReelSymbol getTriggerSymbol(int reelId) => triggerSymbolOnReel[reelId];
}
