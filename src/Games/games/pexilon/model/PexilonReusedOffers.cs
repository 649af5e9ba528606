using System.Runtime.InteropServices;

namespace zyq.server.Pexilon;

/// <summary>
/// The 55 re-spin actions and the switch action of a payout run: the run reads each round's offer before the next
/// round and keeps none. Most rounds change the factor of two or three reels, but a reel shows only a few hundred
/// factors in a run, so each reel's eleven actions are made once per factor it shows and offered again whenever it
/// shows that factor: repricing actions in place costs a division and a reference store per price, every round.
/// The one wager position of a price is made once for that price and shared by every action offered at it; nothing
/// changes it.
/// </summary>
internal sealed class PexilonReusedOffers
{
    /// <summary>Factors remembered per reel; past this many a reel reprices one spare row of actions in place.</summary>
    public const int RowsPerReel = 4096;

    private readonly List<int> coins;
    // The action names of reel r at coin c, at r x coins + c, shared by all rows of the reel.
    private readonly GameAction.Id[] reelIds;
    private readonly ActionRows[] rowsOfReel = new ActionRows[PexilonMainMode.NumOfReels];
    private readonly GameAction[]?[] spareRows = new GameAction[]?[PexilonMainMode.NumOfReels];
    // The row each reel offers now and the factor it is priced for.
    private readonly GameAction[][] offered = new GameAction[PexilonMainMode.NumOfReels][];
    private readonly float[] offeredFactors = new float[PexilonMainMode.NumOfReels];
    private readonly GameAction switchAction = PexilonMainMode.BuildSwitchAction();
    // Most prices are small: those are found by index, the rest by key.
    private const int PricesByIndex = 8192;

    private readonly SortedDictionary<int, WagerPosition>?[] positionsOfSmallPrice = new SortedDictionary<int, WagerPosition>?[PricesByIndex];
    private readonly Dictionary<int, SortedDictionary<int, WagerPosition>> positionsOfPrice = new();

    public PexilonReusedOffers(List<int> coins)
    {
        this.coins = coins;
        reelIds = new GameAction.Id[PexilonMainMode.NumOfReels * coins.Count];
        for (int reel = 0; reel < PexilonMainMode.NumOfReels; reel++)
        {
            rowsOfReel[reel] = new ActionRows();
            for (int c = 0; c < coins.Count; c++)
            {
                reelIds[reel * coins.Count + c] = PexilonMainMode.ReelActionId(reel, coins[c]);
            }
            offered[reel] = RowOf(reel, 0);
        }
    }

    /// <summary>Appends the re-spin actions priced from <paramref name="factors"/>, then the switch action.</summary>
    public void AddTo(List<GameAction> actions, float[] factors)
    {
        // The list grows once and takes the rows as spans: adding an array goes through a cast and a copy call per row.
        int at = actions.Count;
        CollectionsMarshal.SetCount(actions, at + PexilonMainMode.NumOfReels * coins.Count + 1);
        Span<GameAction> added = CollectionsMarshal.AsSpan(actions)[at..];
        for (int reel = 0; reel < PexilonMainMode.NumOfReels; reel++)
        {
            float factor = factors[reel];
            if (!factor.Equals(offeredFactors[reel]))
            {
                offered[reel] = RowOf(reel, factor);
                offeredFactors[reel] = factor;
            }
            offered[reel].CopyTo(added[(reel * coins.Count)..]);
        }
        added[^1] = switchAction;
    }

    private GameAction[] RowOf(int reel, float factor)
    {
        ActionRows rows = rowsOfReel[reel];
        GameAction[]? row = rows.Of(factor);
        if (row != null)
        {
            return row;
        }
        if (rows.Count < RowsPerReel)
        {
            row = NewRow(reel);
            rows.Add(factor, row);
        }
        else
        {
            // The spare row is on offer until the reel's factor changes again: it can be repriced then.
            row = spareRows[reel] ??= NewRow(reel);
        }
        for (int c = 0; c < coins.Count; c++)
        {
            int price = PexilonMainMode.RespinPrice(factor, coins[c]);
            row[c].setBettingInfo(PositionsOf(price), price, price);
        }
        return row;
    }

    private GameAction[] NewRow(int reel) =>
        [.. Enumerable.Range(0, coins.Count).Select(c => GameAction.build(reelIds[reel * coins.Count + c]))];

    private SortedDictionary<int, WagerPosition> PositionsOf(int price)
    {
        if ((uint)price < PricesByIndex)
        {
            return positionsOfSmallPrice[price] ??= PexilonMainMode.ReelActionPositions(price);
        }
        if (!positionsOfPrice.TryGetValue(price, out SortedDictionary<int, WagerPosition>? positions))
        {
            positions = PexilonMainMode.ReelActionPositions(price);
            positionsOfPrice[price] = positions;
        }
        return positions;
    }

    /// <summary>
    /// One reel's rows of actions by the bits of the factor they are priced for, in a small open-addressed table:
    /// a lookup reads a slot or two where a dictionary of floats goes through its comparer and two arrays.
    /// </summary>
    private sealed class ActionRows
    {
        private uint[] keys = new uint[64];
        private GameAction[]?[] rowOfSlot = new GameAction[]?[64];

        public int Count { get; private set; }

        /// <summary>The row made for <paramref name="factor"/>, null when there is none yet.</summary>
        public GameAction[]? Of(float factor)
        {
            uint bits = BitConverter.SingleToUInt32Bits(factor);
            for (int slot = SlotOf(bits); ; slot = (slot + 1) & (keys.Length - 1))
            {
                GameAction[]? row = rowOfSlot[slot];
                if (row == null || keys[slot] == bits)
                {
                    return row;
                }
            }
        }

        public void Add(float factor, GameAction[] row)
        {
            if (2 * (Count + 1) > keys.Length)
            {
                uint[] oldKeys = keys;
                GameAction[]?[] oldRows = rowOfSlot;
                keys = new uint[2 * oldKeys.Length];
                rowOfSlot = new GameAction[]?[2 * oldRows.Length];
                for (int slot = 0; slot < oldKeys.Length; slot++)
                {
                    if (oldRows[slot] is { } kept)
                    {
                        Place(oldKeys[slot], kept);
                    }
                }
            }
            Place(BitConverter.SingleToUInt32Bits(factor), row);
            Count++;
        }

        private void Place(uint bits, GameAction[] row)
        {
            int slot = SlotOf(bits);
            while (rowOfSlot[slot] != null)
            {
                slot = (slot + 1) & (keys.Length - 1);
            }
            keys[slot] = bits;
            rowOfSlot[slot] = row;
        }

        private int SlotOf(uint bits) => (int)((bits * 0x9E3779B9u) >> 16) & (keys.Length - 1);
    }
}
