/*
 * Extends the response with the pay table, position sets, coins, translations and locale that
 * accompany an INIT. The shorter constructor delegates to the longer one, which hands the common
 * values to the base class and keeps the rest. The added values are set only during construction;
 * the inherited refill does not touch them.
 */
namespace zyq.server.gamingbase.model;

/// <summary>The answer to INIT: adds what the presentation needs once.</summary>
[Serializable]
public class InitResponse : ActionResponse
{
    private PayTable payTable;
    private List<WagerPositionSet> wagerPositionSets;
    private List<int> coins;
    private Dictionary<string, string> translations;
    private string locale;

    /// <summary>
    /// A plain INIT has no add-on result, so null is passed on together with the INIT type.
    /// </summary>
    public InitResponse(GameResult? mainGameResult, string gameFlowName, List<GameAction> nextGameActions,
        Accounting accounting, long uncommittedWinSum, int lastWagerSum, PayTable payTable,
        List<WagerPositionSet> wagerPositionSets, List<int> coins, Dictionary<string, string> translations,
        string locale)
        : this(mainGameResult, null, gameFlowName, nextGameActions, accounting, uncommittedWinSum, lastWagerSum,
            Type.INIT, payTable, wagerPositionSets, coins, translations, locale)
    {
    }

    /// <summary>
    /// Takes the type from outside so that a subclass can report its own kind, as RECONSTRUCTION
    /// does.
    /// </summary>
    public InitResponse(GameResult? mainGameResult, GameResult? addOnGameResult, string gameFlowName,
        List<GameAction> nextGameActions, Accounting accounting, long uncommittedWinSum, int lastWagerSum,
        Type responseType, PayTable payTable, List<WagerPositionSet> wagerPositionSets, List<int> coins,
        Dictionary<string, string> translations, string locale)
        : base(mainGameResult, addOnGameResult, gameFlowName, nextGameActions, accounting, uncommittedWinSum,
            lastWagerSum, responseType)
    {
        this.payTable = payTable;
        this.wagerPositionSets = wagerPositionSets;
        this.coins = coins;
        this.translations = translations;
        this.locale = locale;
    }

    /// <summary>
    /// Returns the same object as getPayTable, but only this form can be overridden; an override
    /// would not change what the method returns.
    /// </summary>
    public virtual PayTable PayTable => payTable;

    public virtual string Locale => locale;

    public List<WagerPositionSet> getWagerPositionSets() => wagerPositionSets;

    public List<int> getCoins() => coins;

    public PayTable getPayTable() => payTable;

    public Dictionary<string, string> getTranslations() => translations;

    public string getLocale() => locale;
}
