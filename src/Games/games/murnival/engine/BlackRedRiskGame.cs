namespace murnival;

/// <summary>
/// The card gamble: the stake is bet on the colour of the next card. A right guess doubles it, or lifts it to the
/// peak above 3500; the odds are fair, the chance to win being the stake over the win. A divide pays out about
/// half and plays on with the rest. The six cards on show carry over from one gamble to the next.
/// </summary>
public sealed class BlackRedRiskGame : RiskGame
{
    public const int PEAK_SUM = 14000;
    public const int HandSize = 6;

    public BlackRedResult? currentResult;
    private readonly BlackRedCardDeck deck;
    private readonly Hand displayedHand;
    private Card.CColor betColor = Card.CColor.JOKER;
    private int currentStake;
    private int blackRedRound;
    public Random random = new();

    public BlackRedRiskGame(Slotgame slotgame) : base(Type.BLACKRED, slotgame)
    {
        deck = BlackRedCardDeck.Build52CardDeck();
        displayedHand = deck.GenerateHand(HandSize);
    }

    public BlackRedResult Initialize(int initialStake)
    {
        CheckStakeLimit(initialStake);
        currentStake = initialStake;
        blackRedRound = 0;
        int win = DeternmineWinSum(initialStake);
        currentResult = BlackRedResult.CreateResult(0, initialStake, win, win, displayedHand.Cards,
            BlackRedResult.BlackRedState.INITIAL);
        return currentResult;
    }

    public void SetBetColor(Card.CColor betColor) => this.betColor = betColor;

    public override GameResult Play()
    {
        blackRedRound++;
        if (betColor == Card.CColor.JOKER)
        {
            throw new InvalidOperationException("BetColor is not set!");
        }

        if (currentResult is null)
        {
            throw new InvalidOperationException("BlackRedRiskGame is not initialized!");
        }

        bool won = random.Next(0, 10000) >= LossThreshold();
        Card drawn = deck.Draw(won ? betColor : OtherColour(betColor));
        deck.Discard([displayedHand.AddTailAndRemoveHead(drawn)]);

        int winSum = won ? DeternmineWinSum(currentStake) : 0;
        BlackRedResult.BlackRedState state = !won ? BlackRedResult.BlackRedState.LOSS
            : winSum == PEAK_SUM ? BlackRedResult.BlackRedState.PEAK
            : BlackRedResult.BlackRedState.NORMAL;
        int nextStake = state switch
        {
            BlackRedResult.BlackRedState.PEAK => currentStake,
            BlackRedResult.BlackRedState.NORMAL => winSum,
            _ => 0,
        };
        return Conclude(BlackRedResult.CreateResult(blackRedRound, winSum, nextStake, DeternmineWinSum(winSum),
            displayedHand.Cards, state));
    }

    /// <summary>The stake a divide keeps: half rounded down to tens, at least 10 above 10.</summary>
    public int GetDivideLeftover(int nominator) => nominator switch
    {
        <= 10 => 0,
        < 20 => 10,
        _ => 10 * (nominator / 20),
    };

    public override bool IsDividePossible() => currentStake > 10;

    /// <summary>Pays out all but the kept part; no card is drawn.</summary>
    public override GameResult Divide()
    {
        blackRedRound++;
        int kept = GetDivideLeftover(currentStake);
        return Conclude(BlackRedResult.CreateResult(blackRedRound, currentStake - kept, kept, DeternmineWinSum(kept),
            displayedHand.Cards, BlackRedResult.BlackRedState.DIVIDE));
    }

    public override bool IsFinished() =>
        currentResult is { blackRedState: BlackRedResult.BlackRedState.LOSS or BlackRedResult.BlackRedState.PEAK };

    private int LossThreshold() => slotgame.mode switch
    {
        Slotgame.Mode.WINTEST_WIN => 0,
        Slotgame.Mode.WINTEST_LOSS => 10000,
        _ => CutThreshold(1f - (float)currentStake / currentResult!.nextWinSum),
    };

    private BlackRedResult Conclude(BlackRedResult result)
    {
        currentResult = result;
        betColor = Card.CColor.JOKER;
        currentStake = result.nextStake;
        return result;
    }

    private static int DeternmineWinSum(int betSum) => betSum > 3500 ? PEAK_SUM : 2 * betSum;

    private static Card.CColor OtherColour(Card.CColor colour) =>
        colour == Card.CColor.RED ? Card.CColor.BLACK : Card.CColor.RED;
}
