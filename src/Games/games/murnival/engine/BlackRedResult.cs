/*
 * Carries the figures of one gamble step from BlackRedRiskGame to its callers. The game also reads
 * the latest one back: nextStake becomes the stake after a bet or divide, and nextWinSum sets the
 * odds.
 */
namespace murnival;

/// <summary>One step of the black/red gamble.</summary>
public sealed class BlackRedResult : GameResult
{
    public enum BlackRedState
    {
        INITIAL = 0,
        NORMAL = 1,
        DIVIDE = 2,
        LOSS = 3,
        PEAK = 4,
    }

    public int blackRedRound;
    public int winSum;
    public int nextStake;
    public int nextWinSum;
    public List<Card> cards = [];
    public BlackRedState blackRedState;

    private BlackRedResult() : base("BlackRedResult")
    {
    }

    /// <summary><paramref name="cards"/> is the displayed hand itself, shared by every result.</summary>
    public static BlackRedResult CreateResult(int round, int winSum, int nextStake, int nextWinSum, List<Card> cards,
        BlackRedState state) =>
        new()
        {
            blackRedRound = round,
            winSum = winSum,
            nextStake = nextStake,
            nextWinSum = nextWinSum,
            cards = cards,
            blackRedState = state,
        };

    /// <summary>
    /// Depends on the state: the stake at INITIAL, 0 after LOSS, the paid part after DIVIDE (stake
    /// 50 keeps 20, so 30).
    /// </summary>
    public override int GetTotalWin() => winSum;

    /// <summary>
    /// The last card is the newest, since the hand adds at its tail.
    /// </summary>
    public override string GetHistoryString() => "[" + (cards.Count == 0 ? "null" : cards[^1].ToString()) + "]";

    public override string ToString() =>
        $"[BlackRedResult: blackRedRound={blackRedRound}, winSum={winSum}, cardAmount={cards.Count}, state={blackRedState}]";
}
