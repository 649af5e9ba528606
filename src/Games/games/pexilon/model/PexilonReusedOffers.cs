using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;

namespace zyq.server.Pexilon;

/// <summary>
/// The 55 re-spin actions and the switch action of a payout run, made once and repriced every round: the run reads
/// each round's offer before the next round and keeps none. The one wager position of a price is made once for
/// that price and shared by every action offered at it; nothing changes it.
/// </summary>
internal sealed class PexilonReusedOffers
{
    private readonly List<int> coins;
    private readonly GameAction[] reelActions;
    // The price each re-spin action carries now: an unchanged price leaves its action as it is.
    private readonly int[] prices;
    // The factor each reel's prices were last made from.
    private readonly float[] pricedFactors = new float[PexilonMainMode.NumOfReels];
    private readonly GameAction switchAction = PexilonMainMode.BuildSwitchAction();
    // Most prices are small: those are found by index, the rest by key.
    private const int PricesByIndex = 8192;

    private readonly SortedDictionary<int, WagerPosition>?[] positionsOfSmallPrice = new SortedDictionary<int, WagerPosition>?[PricesByIndex];
    private readonly Dictionary<int, SortedDictionary<int, WagerPosition>> positionsOfPrice = new();

    public PexilonReusedOffers(List<int> coins)
    {
        this.coins = coins;
        reelActions = new GameAction[PexilonMainMode.NumOfReels * coins.Count];
        prices = new int[reelActions.Length];
        for (int reel = 0; reel < PexilonMainMode.NumOfReels; reel++)
        {
            for (int c = 0; c < coins.Count; c++)
            {
                reelActions[reel * coins.Count + c] = PexilonMainMode.BuildReelAction(reel, coins[c], 0);
            }
        }
    }

    /// <summary>Appends the re-spin actions priced from <paramref name="factors"/>, then the switch action.</summary>
    public void AddTo(List<GameAction> actions, float[] factors)
    {
        for (int reel = 0; reel < PexilonMainMode.NumOfReels; reel++)
        {
            // Most rounds leave most factors as they were (mostly 0): their prices stand.
            if (factors[reel].Equals(pricedFactors[reel]))
            {
                continue;
            }
            for (int c = 0; c < coins.Count; c++)
            {
                int price = PexilonMainMode.RespinPrice(factors[reel], coins[c]);
                int index = reel * coins.Count + c;
                if (price != prices[index])
                {
                    reelActions[index].setBettingInfo(PositionsOf(price), price, price);
                    prices[index] = price;
                }
            }
            pricedFactors[reel] = factors[reel];
        }
        actions.AddRange(reelActions);
        actions.Add(switchAction);
    }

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
}
