/*
 * Adds the saved wagers to an INIT answer and marks it as RECONSTRUCTION, leaving all other values
 * to the base constructors.
 */
namespace zyq.server.gamingbase.model;

/// <summary>The answer to the first INIT after a restore: adds the saved wagers.</summary>
[Serializable]
public class ReconstructionResponse : InitResponse
{
    private WagerList wagers;

    /// <summary>
    /// The order differs from the base constructor: wagers come third and the pay table stands
    /// before the next actions.
    /// </summary>
    public ReconstructionResponse(GameResult? mainGameResult, GameResult? addOnGameResult, WagerList wagers,
        string nextGameFlowName, PayTable payTable, List<GameAction> nextGameActions, Accounting accounting,
        long uncommittedWinSum, int lastWagerSum, List<WagerPositionSet> wagerPositionSets, List<int> coins,
        Dictionary<string, string> translations, string locale)
        : base(mainGameResult, addOnGameResult, nextGameFlowName, nextGameActions, accounting, uncommittedWinSum,
            lastWagerSum, Type.RECONSTRUCTION, payTable, wagerPositionSets, coins, translations, locale)
    {
        this.wagers = wagers;
    }

    public WagerList getWagers() => wagers;

    /// <summary>
    /// Wraps the common text only, so wagers and presentation data do not appear in it.
    /// </summary>
    public override string ToString() => "ReconstructionResponse{actionResponse=" + actionResponseText() + "}";
}
