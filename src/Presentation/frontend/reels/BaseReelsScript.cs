/*
 * Builds one reel object per matrix column and drives the reels through each spin. InitReels has
 * to come first, since Run hands the new columns to the reels already in ReelsList. Run stacks
 * those columns and starts MainRunCoR, which waits for the game's RunCoR; that can use PlayAllCoR
 * to roll the reels until they rest. QuickStop may cut in meanwhile and plays its sounds in a
 * separate routine. The static operations work on the registered instance and throw when there is
 * none.
 */
using zyq.server.gamingbase.slotmachine.reel;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Base of a game's reel set: creates the reels from the opening matrix, spins them to each new matrix,
/// quick-stops them with staggered sounds and hands out the symbols standing on them. The game scripts call its
/// class-level operations, which work on the scene's registered reel set.
/// </summary>
public abstract class BaseReelsScript<T> : BaseSingletonScript<T> where T : BaseReelsScript<T>
{
    const float QuickStopSoundInterval = 0.06f;

    public const float QuickStopVelocity = 5000;
    public const float QuickStopInterval = 0.06f;

    public GameObject? Reel;
    /// <summary>
    /// Indexed by reel number, so it needs an entry for each matrix column unless ReelPosition is
    /// overridden.
    /// </summary>
    public int[] Xpositions = [];
    public int Yposition;
    public List<BaseReelScript> ReelsList;

    protected bool mReelsRunningFlag;
    protected int mQuickStopReelsCount;

    protected BaseReelsScript()
    {
        Yposition = -156;
        ReelsList = [];
    }

    public static bool IsRunning => Registered.mReelsRunningFlag;

    /// <summary>Reels that accepted the last quick stop of the running spin.</summary>
    public static int QuickStopReelsCount => Registered.mQuickStopReelsCount;

    public static IReadOnlyList<BaseReelScript> Reels => Registered.ReelsList;

    public static void InitReels(Matrix matrix)
    {
        var reels = Registered;
        for (var i = 0; i < matrix.getReelExtracts().Count; i++)
        {
            var reelObject = GameObject.Instantiate(reels.Reel!, reels.Transform);
            reelObject.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // InitReel reads this local position as the reel's rest position, so it must be set
            // before that call.
            reelObject.Transform.LocalPosition = reels.ReelPosition(i);
            var reel = reelObject.GetComponent<BaseReelScript>()
                ?? throw new InvalidOperationException("The reel template carries no reel component");
            reel.InitReel(matrix.getSymbolsAt(i), i);
            reels.ReelsList.Add(reel);
        }
    }

    public static void Run(Matrix matrix)
    {
        var reels = Registered;
        // A call during a spin is dropped here, before it can stack another column on moving
        // strips.
        if (reels.mReelsRunningFlag)
            return;
        reels.mQuickStopReelsCount = 0;
        // Must precede the routine: AddSymbols also sets the strip height, which is the distance a
        // reel rolls.
        reels.InitRun(matrix);
        reels.StartRoutine(reels.MainRunCoR(matrix));
    }

    public static void QuickStop(float linearVelocity, float reelDtime)
    {
        var reels = Registered;
        var accepted = 0;
        foreach (var reel in reels.ReelsList)
        {
            // With velocity 5000 and interval 0.06, a first accepting reel 1000 units from its
            // target is timed at 0.2 s, the next at 0.26 s, the third at 0.32 s. Stopped or
            // already hastened reels refuse.
            if (reel.QuickStop(linearVelocity, reelDtime))
                accepted++;
        }
        if (accepted == 0)
            return;
        reels.mQuickStopReelsCount = accepted;
        reels.StartRoutine(reels.QuickStopSoundCoR());
    }

    /// <summary>
    /// Returns a copy, so a caller's changes cannot shift where reels are placed.
    /// </summary>
    public static int[] GetXpositions() => (int[])Registered.Xpositions.Clone();

    public static int GetYposition() => Registered.Yposition;

    public static List<List<BaseSymbolScript>> Get3Symbols() => Get3Symbols<BaseSymbolScript>();

    public static List<List<BaseSymbolScript>> Get3Symbols(int startIndex) => Get3Symbols<BaseSymbolScript>(startIndex);

    public static List<List<BaseSymbolScript>> Get4Symbols() => Get4Symbols<BaseSymbolScript>();

    public static List<List<BaseSymbolScript>> Get4Symbols(int startIndex) => Get4Symbols<BaseSymbolScript>(startIndex);

    public static List<List<BaseSymbolScript>> GetSymbols(int startIndex, int nrOfSymbols) =>
        GetSymbols<BaseSymbolScript>(startIndex, nrOfSymbols);

    /// <summary>
    /// By default a strip of four or more starts one below its top: with 4 symbols, indices 2, 1,
    /// 0.
    /// </summary>
    public static List<List<MT>> Get3Symbols<MT>() where MT : BaseSymbolScript => PerReel(reel => reel.Get3Symbols<MT>());

    public static List<List<MT>> Get3Symbols<MT>(int startIndex) where MT : BaseSymbolScript =>
        PerReel(reel => reel.Get3Symbols<MT>(startIndex));

    public static List<List<MT>> Get4Symbols<MT>() where MT : BaseSymbolScript => PerReel(reel => reel.Get4Symbols<MT>());

    public static List<List<MT>> Get4Symbols<MT>(int startIndex) where MT : BaseSymbolScript =>
        PerReel(reel => reel.Get4Symbols<MT>(startIndex));

    public static List<List<MT>> GetSymbols<MT>(int startIndex, int nrOfSymbols) where MT : BaseSymbolScript =>
        PerReel(reel => reel.GetSymbols<MT>(startIndex, nrOfSymbols));

    /// <summary>
    /// Turns true before the closing bounce, whereas ReelsStandstill also waits until the
    /// rolled-out symbols are dropped.
    /// </summary>
    public static bool ReelsHaveStopped() => Registered.ReelsList.TrueForAll(reel => reel.HasStoppedFlag);

    public static bool ReelsStandstill() => Registered.ReelsList.TrueForAll(reel => !reel.IsRollingFlag);

    protected virtual void InitRun(Matrix matrix)
    {
        for (var i = 0; i < matrix.getReelExtracts().Count; i++)
            ReelsList[i].AddSymbols(matrix.getSymbolsAt(i));
    }

    /// <summary>Where reel <paramref name="reel"/> rests; a game whose reels are single cells places them by column and row.</summary>
    protected virtual Vector3 ReelPosition(int reel) => new(Xpositions[reel], Yposition, 0);

    protected abstract IEnumerator RunCoR(Matrix matrix);

    /// <summary>Starts every reel at once and waits, a frame at a time, until the last has come to rest.</summary>
    protected IEnumerator PlayAllCoR()
    {
        foreach (BaseReelScript reel in ReelsList)
        {
            reel.Play();
        }
        foreach (BaseReelScript reel in ReelsList)
        {
            // Reels that came to rest earlier are passed without a wait, so the total is the
            // slowest reel's time.
            while (reel.IsRollingFlag)
            {
                yield return null;
            }
        }
    }

    protected abstract void PlayReelQuickStopSound(int reelNr);

    static T Registered => Instance ?? throw new InvalidOperationException("The scene has no reel set");

    static List<List<MT>> PerReel<MT>(Func<BaseReelScript, List<MT>> query) => Registered.ReelsList.ConvertAll(reel => query(reel));

    IEnumerator MainRunCoR(Matrix matrix)
    {
        mReelsRunningFlag = true;
        try
        {
            yield return RunCoR(matrix);
        }
        finally
        {
            // Runs even if the routine is disposed midway; a flag left set would make Run ignore
            // every later spin.
            mReelsRunningFlag = false;
        }
    }

    IEnumerator QuickStopSoundCoR()
    {
        // The count is read anew each pass, so Run's reset to 0 ends sounds left from the previous
        // spin.
        for (var i = 0; i < mQuickStopReelsCount; i++)
        {
            PlayReelQuickStopSound(i);
            yield return new WaitSeconds(QuickStopSoundInterval);
        }
    }
}
