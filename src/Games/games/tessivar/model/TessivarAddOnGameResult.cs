/// <summary>
/// The add-on game of a winning free spin: the three options on the board (bits of <see cref="FsmpByte"/>), the one
/// the player gets, and the multipliers that count only when their option is on the board.
/// </summary>
[Serializable]
[SavedByClassName]
public class TessivarAddOnGameResult
{
    public const byte FreeGameBit = 8;
    public const byte StreakBit = 4;
    public const byte MultiplierBit = 2;
    public const byte PunkteBit = 1;

    private byte fsmpByte;
    private int firstChossenOption;
    private int multiplier;
    private int punkteMultiplier;
    private int streakCount;
    private int streakNr;

    public TessivarAddOnGameResult()
    {
    }

    public TessivarAddOnGameResult(byte fsmp, int firstOption, int multiplier, int punkteMultiplier)
    {
        fsmpByte = fsmp;
        firstChossenOption = firstOption;
        this.multiplier = (fsmp & MultiplierBit) != 0 ? multiplier : 1;
        this.punkteMultiplier = (fsmp & PunkteBit) != 0 ? punkteMultiplier : 1;
    }

    public byte FsmpByte => fsmpByte;

    public int FirstOption => firstChossenOption;

    public int Multiplier => multiplier;

    public int PunkteMultiplier => punkteMultiplier;

    public int StreakCount
    {
        get => streakCount;
        set => streakCount = value;
    }

    public int StreakNr
    {
        get => streakNr;
        set => streakNr = value;
    }

    public bool isFreeGameActive => (fsmpByte & FreeGameBit) != 0;

    public bool isStreakActive => (fsmpByte & StreakBit) != 0;

    public bool isMultiplierActive => (fsmpByte & MultiplierBit) != 0;

    public bool isPunkte => (fsmpByte & PunkteBit) != 0;
}
