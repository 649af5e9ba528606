namespace murnival;

/// <summary>
/// The engine's account, one per process: credits, the stake chosen from fixed stake values, and the winning not
/// yet booked. Index 0 of the stake values is the stake a limited meter falls to when the credits run out.
/// Its arithmetic is checked: a booking past the 32-bit range throws and books nothing, it never wraps.
/// </summary>
public sealed class CreditMeter
{
    private static CreditMeter? instance;

    public int[] stakeValues = [];
    private int currentStakeValueIndex = 1;
    private int initialCredits;
    private int credits;
    private int stake;
    private int winning;
    private bool unlimited;
    private bool creditsAtZeroFlag;

    private CreditMeter()
    {
    }

    /// <summary>Made when none exists; every call sets stake values, stake, the flag and the credits, keeping index and winning.</summary>
    public static CreditMeter getInstance(int[] stakeValues, bool unlimited, int initialCredits)
    {
        instance ??= new CreditMeter();
        instance.stakeValues = stakeValues;
        instance.stake = stakeValues[instance.currentStakeValueIndex];
        instance.unlimited = unlimited;
        instance.initialCredits = initialCredits;
        instance.credits = initialCredits;
        return instance;
    }

    public static CreditMeter getInstance() =>
        instance ?? throw new InvalidOperationException("Instanciate CreditMeter with stakeValues!");

    public static void ReleaseInstance() => instance = null;

    public static void Reset()
    {
        CreditMeter meter = getInstance();
        meter.credits = meter.initialCredits;
    }

    public static bool creditsAtZero => getInstance().creditsAtZeroFlag;

    /// <summary>Cycles through the stakes from index 1 on and falls back to index 1 when the next one is not covered.</summary>
    public static void SwitchNextStakeValue()
    {
        CreditMeter meter = getInstance();
        int next = meter.currentStakeValueIndex + 1;
        meter.SelectStakeIndex(next < meter.stakeValues.Length && meter.credits >= meter.stakeValues[next] ? next : 1);
    }

    /// <summary>The highest stake the credits cover, counting from index 1; unchanged when not even that one is covered.</summary>
    public static void SwitchMaxStakeValue()
    {
        CreditMeter meter = getInstance();
        int index = meter.currentStakeValueIndex;
        for (int i = 1; i < meter.stakeValues.Length && meter.credits >= meter.stakeValues[i]; i++)
        {
            index = i;
        }

        meter.SelectStakeIndex(index);
    }

    /// <summary>Run before every spin: credits that no longer cover the stake are refilled (unlimited) or drop the stake to 0.</summary>
    public void CheckStakeValue()
    {
        creditsAtZeroFlag = credits < stake;
        if (!creditsAtZeroFlag)
        {
            return;
        }

        if (unlimited)
        {
            credits = initialCredits;
        }
        else
        {
            SelectStakeIndex(0);
        }
    }

    public void SetStake(int stake)
    {
        if (credits < stake)
        {
            throw new ArgumentException("Not enough credits available!");
        }

        this.stake = stake;
    }

    public void UpdateWinnig(int dWinning)
    {
        if (checked(winning + dWinning) < 0)
        {
            throw new ArgumentException("Total Winning cannot be < 0");
        }

        winning = checked(winning + dWinning);
    }

    public void SetWinning(int winning) => this.winning = winning;

    public void BookStake() => credits = checked(credits - stake);

    public void BookWinning()
    {
        credits = checked(credits + winning);
        winning = 0;
    }

    /// <summary>Moves part of the winning to the credits.</summary>
    public void BookWinning(int bookingSum)
    {
        if (winning < bookingSum)
        {
            throw new ArgumentException("Winning too small to book. winning= " + winning + ", bookingSum=" + bookingSum + "!");
        }

        int booked = checked(credits + bookingSum);
        winning -= bookingSum;
        credits = booked;
    }

    public int Credits
    {
        get => credits;
        set => credits = value;
    }

    public int Stake => stake;

    public int Winning => winning;

    private void SelectStakeIndex(int index)
    {
        currentStakeValueIndex = index;
        stake = stakeValues[index];
    }
}
