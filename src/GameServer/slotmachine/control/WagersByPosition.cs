using System.Runtime.InteropServices;

namespace zyq.server.gamingbase.slotmachine.control;

/// <summary>
/// The wager of each position among a round's wagers, so that a calculation paying many wins finds each win's wager
/// at once instead of looking through all of them. Only wagers with one wager to a position are indexed.
/// </summary>
internal sealed class WagersByPosition
{
    // Positions beyond this are left to a look through the wagers.
    private const int IndexedPositions = 4096;

    private Wager?[] wagerAt = new Wager?[64];
    // The calculation each entry was made for: an older one's entries count as empty, so nothing is cleared.
    private int[] madeFor = new int[64];
    private int calculation;

    /// <summary>Indexes <paramref name="wagers"/>; false (nothing indexed) when two share a position or one is too high.</summary>
    public bool index(List<Wager> wagers)
    {
        calculation++;
        foreach (Wager wager in CollectionsMarshal.AsSpan(wagers))
        {
            int position = wager.WagerPositionId;
            if ((uint)position >= IndexedPositions)
            {
                calculation++;
                return false;
            }
            if (position >= wagerAt.Length)
            {
                grow(position);
            }
            if (madeFor[position] == calculation)
            {
                calculation++;
                return false;
            }
            madeFor[position] = calculation;
            wagerAt[position] = wager;
        }
        return true;
    }

    /// <summary>The indexed wager of <paramref name="position"/>, if there is one.</summary>
    public Wager? find(int position) =>
        (uint)position < (uint)madeFor.Length && madeFor[position] == calculation ? wagerAt[position] : null;

    private void grow(int position)
    {
        int size = Math.Min(Math.Max(wagerAt.Length * 2, position + 1), IndexedPositions);
        Array.Resize(ref wagerAt, size);
        Array.Resize(ref madeFor, size);
    }
}
