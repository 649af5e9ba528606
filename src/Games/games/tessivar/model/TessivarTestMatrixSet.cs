/// <summary>
/// The developer hooks that force the add-on option and the streak count of the jackpot check. The model reads
/// them; the developer panel, drawn in development builds only, sets them, so elsewhere both stay 0.
/// </summary>
public partial class TessivarTestMatrixSet
{
    public const int FREEGAME = 1000;
    public const int STREAK = 1001;
    public const int MULTIPLIER = 1002;
    public const int PUNKTE = 1003;
    public const int BRONZE = 6;
    public const int SILVER = 7;
    public const int GOLD = 8;
    public const int PEARL = 9;

    /// <summary>Replaces the drawn first add-on option when not 0; the model clears it after every spin.</summary>
    public static int option;

    /// <summary>Replaces the streak count of the jackpot check when not 0; the game script clears it.</summary>
    public static int jackpot;
}
