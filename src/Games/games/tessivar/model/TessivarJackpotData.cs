/// <summary>What a streak of six or more won: a jackpot, or the doubled streak win.</summary>
[Serializable]
[SavedByClassName]
public class TessivarJackpotData
{
    public const int JACKPOT_TYPE_PEARL = 0;
    public const int JACKPOT_TYPE_GOLD = 1;
    public const int JACKPOT_TYPE_SILVER = 2;
    public const int JACKPOT_TYPE_BRONZE = 3;
    public const int JACKPOT_TYPE_DOUBLE_BET = 4;

    private long jackpotAmt;
    private int jackpotType;
    private bool isJackpotWin;

    /// <summary>
    /// Leaves the amount 0, the flag false and the type 0, which equals JACKPOT_TYPE_PEARL, so the
    /// type alone does not tell an empty object from a Pearl win.
    /// </summary>
    public TessivarJackpotData()
    {
    }

    /// <summary>
    /// Takes the three values as given, so the caller must keep them consistent.
    /// </summary>
    public TessivarJackpotData(long jackpotAmt, int jackpotType, bool isJackpotWin)
    {
        this.jackpotAmt = jackpotAmt;
        this.jackpotType = jackpotType;
        this.isJackpotWin = isJackpotWin;
    }

    public long JackpotAmt => jackpotAmt;

    public int JackpotType => jackpotType;

    public bool IsJacpotWin => isJackpotWin;
}
