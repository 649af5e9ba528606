/*
 * Gives scene scripts a shared set of sound numbers to read through This, which yields null until
 * an instance has been created and again once it is destroyed. OnCreate claims the per-engine slot
 * and OnDestroying frees it, so one live instance at a time holds the numbers.
 */
namespace SlotKiosk.Presentation.Widgets;

/// <summary>The sound numbers of the framework sounds that the Oberquint scene's scripts play by number.</summary>
public sealed class SndNames : Behaviour
{
    public int ReelNoise = 0;
    public int ReelStop = 1;
    public int ObqIntro = 2;
    public int Winning = 3;
    public int RewinIntro = 4;
    public int RewinCongratulation = 5;
    public int BrRgLoop = 6;
    public int BrRgLoopEnd = 7;
    public int BrRgNeg = 8;
    public int BrRgPos = 9;
    public int BrRgDivide = 10;
    public int BrRgTable = 11;
    public int BrRgMove = 12;
    public int PeakWin = 13;
    public int LrAusspielungNeg = 14;
    public int LrPositiv = 15;
    public int LrAndRewinNeg = 16;
    public int LrLamp1 = 17;
    public int LrLamp2 = 18;
    public int LrLamp01 = 19;
    public int LrLamp02 = 20;
    public int Vorauswahl = 21;
    /// <summary>
    /// The numbering leaves out 22, so a field's value can't be worked out from its position in the
    /// list from here on.
    /// </summary>
    public int LrDivide = 23;
    public int LrAusspielung = 24;
    public int LrLost = 25;
    public int LrWon = 26;
    public int RewinLampClick = 27;
    public int RewinLoop = 28;
    public int MaxBet = 29;
    public int Bet = 30;
    public int AutostartOff = 31;
    public int AutostartOn = 32;
    public int DreimalSieben = 33;
    public int DreimalSonneKlingel = 34;
    public int DreimalSonne = 35;

    static readonly PerEngineSlot<SndNames, SndNames?> msRegistration = new(() => null);

    static SndNames? msSingleton
    {
        get => msRegistration.Value;
        set => msRegistration.Value = value;
    }

    /// <summary>The scene's instance, or null.</summary>
    public static SndNames? This => IsAlive(msSingleton) ? msSingleton : null;

    protected override void OnCreate()
    {
        // A destroyed holder doesn't count, so a new scene's instance can take over the slot.
        if (IsAlive(msSingleton) && !ReferenceEquals(msSingleton, this))
            throw new InvalidOperationException("SndNames is a Singleton");
        msSingleton = this;
    }

    protected override void OnDestroying()
    {
        // An instance refused in OnCreate isn't the holder, so its removal leaves the live one
        // registered.
        if (ReferenceEquals(msSingleton, this))
            msSingleton = null;
    }
}
