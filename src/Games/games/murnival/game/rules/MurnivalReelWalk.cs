namespace murnival;

/// <summary>
/// Where each reel stands on its strips: the running strip index from which it takes its next symbol and the
/// symbols it has recycled in the current run. A spin recycles 7, 9, 11, 13 and 15 symbols on reels 0 to 4; in the
/// main game the last two of a run, which rest above the window, and every refill come from the free-game strip.
/// </summary>
public sealed class MurnivalReelWalk
{
    public const int Reels = 5;

    /// <summary>Per reel the recycled symbols from which on a main-game run reads the free-game strip.</summary>
    private static readonly int[] FreeGameThreshold = [5, 7, 9, 11, 13];

    public MurnivalReelWalk(MurnivalStrips strips)
    {
        Strips = strips;
    }

    public MurnivalStrips Strips { get; }

    /// <summary>Per reel the strip position of the next symbol to take (`lastReel0Index` .. `lastReel4Index`).</summary>
    public int[] LastIndex { get; } = new int[Reels];

    /// <summary>Per reel the symbols recycled in the current run (`symCounter0` .. `symCounter4`).</summary>
    public int[] SymCounter { get; } = new int[Reels];

    /// <summary>The rows a spin moves reel <paramref name="reel"/>, and so the symbols it recycles.</summary>
    public static int RunLength(int reel) => 7 + 2 * reel;

    /// <summary>New start positions, each uniform from 0 to its main strip's length - 6, and fresh counters.</summary>
    public void DrawStart(IMurnivalRandom random)
    {
        for (int reel = 0; reel < Reels; reel++)
        {
            LastIndex[reel] = random.Range(0, Strips.Main[reel].Length - 5);
            SymCounter[reel] = 0;
        }
    }

    /// <summary>
    /// The symbol a reel takes when one of its symbols wraps to the top during a run; the position it came from is
    /// then <see cref="LastIndex"/> - 1.
    /// </summary>
    public int TakeRecycled(int reel, bool freeGame)
    {
        WrapIndex(reel);
        bool fromFreeGameStrip = freeGame || SymCounter[reel] >= FreeGameThreshold[reel];
        int symbol = fromFreeGameStrip ? FreeGameAt(reel, LastIndex[reel]) : Strips.Main[reel][LastIndex[reel]];
        LastIndex[reel]++;
        SymCounter[reel]++;
        return symbol;
    }

    /// <summary>The next refill symbol of a cascade, always from the free-game strip; the counter stays.</summary>
    public int TakeRefill(int reel)
    {
        WrapIndex(reel);
        int symbol = FreeGameAt(reel, LastIndex[reel]);
        LastIndex[reel]++;
        return symbol;
    }

    /// <summary>The running index wraps at the main strip's length, for both strips.</summary>
    private void WrapIndex(int reel)
    {
        if (LastIndex[reel] % Strips.Main[reel].Length == 0)
        {
            LastIndex[reel] = 0;
        }
    }

    // Only a free-game strip shorter than its main strip (reel 3's) is ever read past its end.
    private int FreeGameAt(int reel, int index) => Strips.FreeGame[reel][index % Strips.FreeGame[reel].Length];
}
