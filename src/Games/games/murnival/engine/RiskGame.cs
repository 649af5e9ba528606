namespace murnival;

/// <summary>Base of the two gambles, which both stop at the peak of 14000.</summary>
public abstract class RiskGame : BonusGame
{
    public enum Type
    {
        LADDER = 0,
        BLACKRED = 1,
    }

    public const int PEAK_VALUE = 14000;

    public readonly Type type;
    protected readonly Slotgame slotgame;

    protected RiskGame(Type riskGameType, Slotgame slotgame)
    {
        type = riskGameType;
        this.slotgame = slotgame;
    }

    /// <summary>Both gambles refuse a winning of the peak or more, with the same message.</summary>
    public static void CheckStakeLimit(int stake)
    {
        if (stake >= PEAK_VALUE)
        {
            throw new ArgumentException("Max Risk Value must be below " + PEAK_VALUE + " credits, but is " + stake + "!");
        }
    }

    /// <summary>A uniform threshold below which a play is lost, cut toward zero from single precision.</summary>
    protected static int CutThreshold(float lossShare) => (int)(lossShare * 10000f);

    public abstract GameResult Play();

    public abstract GameResult Divide();

    public abstract bool IsDividePossible();

    public abstract bool IsFinished();
}
