/*
 * Carries the outcome of one black/red step to the caller, and serves BlackRedRiskGame as the
 * record of its latest step, from which Finished and Peak are read. The short constructor
 * describes a start, with no card, win or wager yet; the long one calls it and adds the step. Card
 * and DrawnCard share one field, as do PeakBetStep and IsPeakBetStep, so a write through one shows
 * in the other.
 */
using CardObject = zyq.server.gamingbase.model.card.Card;

namespace zyq.server.gamingbase.model.game.risk.blackred;

/// <summary>One step of the black/red gamble: the card, the stakes after it and what it won.</summary>
[Serializable]
public class BlackRedResult : GameResult
{
    private List<CardObject> drawnCards;
    private int initialWager;
    private int peak;
    private int nextWagerStep;
    private int nextWinSum;
    /// <summary>
    /// Null at the start of a gamble and after a divide, when no colour is guessed.
    /// </summary>
    private CardObject? drawnCard;
    /// <summary>
    /// Set by playStep to the sum won after a right guess, the collected part after a divide, and 0
    /// after a loss.
    /// </summary>
    private int winSum;
    private int wager;
    private bool isPeakBetStep;
    private bool won;

    public BlackRedResult()
    {
        // An empty list keeps ToString from meeting null; CreatorName is not set here, unlike in
        // the constructors below.
        drawnCards = new List<CardObject>();
    }

    public BlackRedResult(List<CardObject> drawnCards, int initialWager, int nextWagerStep, int nextWinSum, int peak)
    {
        // Kept by reference; BlackRedRiskGame passes a separate range of its cards, so later draws
        // do not show up here.
        this.drawnCards = drawnCards;
        this.initialWager = initialWager;
        this.nextWagerStep = nextWagerStep;
        this.nextWinSum = nextWinSum;
        this.peak = peak;
        CreatorName = nameof(RiskGame.Type.BLACKRED);
    }

    public BlackRedResult(List<CardObject> drawnCards, int initialWager, int nextWagerStep, int nextWinSum, int peak,
        CardObject? card, bool isPeakBetStep, int currentWinSum, int wager, bool won)
        : this(drawnCards, initialWager, nextWagerStep, nextWinSum, peak)
    {
        drawnCard = card;
        this.isPeakBetStep = isPeakBetStep;
        winSum = currentWinSum;
        this.wager = wager;
        this.won = won;
    }

    /// <summary>
    /// UNDEFINED stands for a step without a card, such as a divide.
    /// </summary>
    public virtual CardObject.Color Color => drawnCard?.getColor() ?? CardObject.Color.UNDEFINED;

    public virtual CardObject? Card
    {
        get => drawnCard;
        set => drawnCard = value;
    }

    public virtual bool Won => won;

    public virtual int CurrentWinSum
    {
        get => winSum;
        set => winSum = value;
    }

    public virtual bool PeakBetStep => isPeakBetStep;

    public virtual int NextWagerStep
    {
        get => nextWagerStep;
        set => nextWagerStep = value;
    }

    public virtual int NextWinSum
    {
        get => nextWinSum;
        set => nextWinSum = value;
    }

    public virtual int Wager => wager;

    public virtual CardObject? DrawnCard
    {
        get => drawnCard;
        set => drawnCard = value;
    }

    public virtual int InitialWager
    {
        get => initialWager;
        set => initialWager = value;
    }

    public virtual bool IsPeakBetStep
    {
        get => isPeakBetStep;
        set => isPeakBetStep = value;
    }

    public virtual int Peak
    {
        get => peak;
        set => peak = value;
    }

    public List<CardObject> getDrawnCards() => drawnCards;

    public void setDrawnCards(List<CardObject> drawnCards) => this.drawnCards = drawnCards;

    public override string ToString() =>
        "BlackRedResult{drawnCards=[" + string.Join(", ", drawnCards) + "], initialWager=" + initialWager + ", peak="
        + peak + ", isPeakBetStep=" + isPeakBetStep + ", drawnCard=" + drawnCard + ", nextWagerStep=" + nextWagerStep
        + ", nextWinSum=" + nextWinSum + ", wager=" + wager + ", winSum=" + winSum + ", won=" + won + "}";
}
