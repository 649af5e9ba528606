/// <summary>
/// What a spin's result tells of the jackpots and the free games, kept as values until the result's parameters are
/// first read: a payout run reads none of them. The jackpots, if any, come first, then the free games' total.
/// </summary>
public sealed class TessivarSpinValues : IDeferredResultParameters
{
    private static readonly IReadOnlySet<string> names = new HashSet<string>(StringComparer.Ordinal)
    {
        TessivarGameResultGenrator.JACKPOT_INCREASE.Name, TessivarGameResultGenrator.GOLD_JACKPOT.Name,
        TessivarGameResultGenrator.PEARL_JACKPOT.Name, TessivarMainMode.FREE_GAMES_TOTAL.Name,
    };

    private bool hasJackpots;
    private int increase;
    private long gold;
    private long pearl;
    private bool hasFreeGamesTotal;
    private int freeGamesTotal;

    public IReadOnlySet<string> Names => names;

    /// <summary>True once the result has read the values: later ones are no longer its deferred ones.</summary>
    public bool Written { get; private set; }

    /// <summary>Empties the values for the next result.</summary>
    public TessivarSpinValues Reset()
    {
        hasJackpots = false;
        hasFreeGamesTotal = false;
        Written = false;
        return this;
    }

    public void SetJackpots(int increase, long gold, long pearl)
    {
        hasJackpots = true;
        this.increase = increase;
        this.gold = gold;
        this.pearl = pearl;
    }

    public void SetFreeGamesTotal(int total)
    {
        hasFreeGamesTotal = true;
        freeGamesTotal = total;
    }

    public void writeTo(Dictionary<string, object> parameters)
    {
        Written = true;
        if (hasJackpots)
        {
            parameters.Add(TessivarGameResultGenrator.JACKPOT_INCREASE.Name, BoxedValues.Of(increase));
            parameters.Add(TessivarGameResultGenrator.GOLD_JACKPOT.Name, gold);
            parameters.Add(TessivarGameResultGenrator.PEARL_JACKPOT.Name, pearl);
        }
        if (hasFreeGamesTotal)
        {
            parameters.Add(TessivarMainMode.FREE_GAMES_TOTAL.Name, BoxedValues.Of(freeGamesTotal));
        }
    }
}
