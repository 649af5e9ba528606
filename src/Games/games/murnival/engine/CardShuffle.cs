/*
 * Picks random cards from a copy of the stack until none remain, so the caller's list keeps its
 * order.
 */
namespace murnival;

/// <summary>Draws the cards of a stack in a uniformly random order.</summary>
public static class CardShuffle
{
    public static List<Card> Shuffled(List<Card> stack, Random random)
    {
        var remaining = new List<Card>(stack);
        var shuffled = new List<Card>(remaining.Count);
        while (remaining.Count > 0)
        {
            // The upper bound is exclusive, so the index fits; removing the pick prevents it being
            // drawn twice.
            int index = random.Next(0, remaining.Count);
            shuffled.Add(remaining[index]);
            remaining.RemoveAt(index);
        }

        return shuffled;
    }

    public const string OutOfCards =
        "All cards seem to be in play, cannot draw more cards from stack, even after mixing discard pile into stack!";
}
