using zyq.server.gamingbase.model.random;

namespace SlotKiosk.Presentation.Tests.Gamble;

/// <summary>
/// Replays the gamble decisions (draws below 10000) from a list, cyclically; every other draw (reel stops, cards)
/// takes the next number of a running count, so the card deck still finds fresh cards.
/// </summary>
public sealed class GambleOutcomeRandom(int[] decisions) : ZyqRandom
{
    public const int DecisionRange = 10000;

    int mDecision;
    int mCount;

    public void init()
    {
    }

    public void init(long seed)
    {
    }

    public int nextInt(int exclTo) =>
        exclTo == DecisionRange ? decisions[mDecision++ % decisions.Length] : exclTo <= 0 ? 0 : mCount++ % exclTo;

    public int nextInt(int from, int inclTo) => from + nextInt(inclTo - from + 1);
}
