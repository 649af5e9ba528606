namespace murnival;

/// <summary>
/// One round in plain code: the start draw, the picture the spin leaves, then passes of pattern check, pay and
/// cascade until a picture holds no win. The scene walks the same steps with its sprites; payout runs play this.
/// </summary>
public sealed class MurnivalRound
{
    private readonly MurnivalPass pass = new();

    public MurnivalRound(MurnivalStrips strips)
    {
        Walk = new MurnivalReelWalk(strips);
    }

    public MurnivalReelWalk Walk { get; }

    /// <summary>Per reel its symbols in rows 0 to 4, row 0 at the bottom.</summary>
    public int[][] Picture { get; } = [new int[5], new int[5], new int[5], new int[5], new int[5]];

    /// <summary>Per reel the strip positions the symbols in <see cref="Picture"/> were taken from (a refill keeps the cleared one's).</summary>
    public int[][] Ids { get; } = [new int[5], new int[5], new int[5], new int[5], new int[5]];

    /// <summary>The round's win so far (`earnings`).</summary>
    public int Earnings { get; private set; }

    /// <summary>The passes with a win (`slideCounter`).</summary>
    public int Slides { get; private set; }

    public int FreeGamesAwarded => MurnivalAward.FreeGamesFor(Slides);

    /// <summary>Draws new start positions and plays the round to its end.</summary>
    public void Play(IMurnivalRandom random, bool freeGame, int bet, Action<MurnivalPass, int[][]>? onPass = null)
    {
        Walk.DrawStart(random);
        PlayFromStart(freeGame, bet, onPass);
    }

    /// <summary>Plays the round from the start positions in <see cref="MurnivalReelWalk.LastIndex"/>.</summary>
    public void PlayFromStart(bool freeGame, int bet, Action<MurnivalPass, int[][]>? onPass = null)
    {
        Spin(freeGame);
        Earnings = 0;
        Slides = 0;
        while (true)
        {
            pass.Evaluate(Picture, bet);
            onPass?.Invoke(pass, Picture);
            if (!pass.HasWin)
            {
                return;
            }
            Slides++;
            Earnings += pass.Win;
            for (int reel = 0; reel < MurnivalReelWalk.Reels; reel++)
            {
                MurnivalSlideStep step = MurnivalSlideStep.For(pass.Marks[reel]);
                step.ApplyTo(Picture[reel], reel, Walk);
                step.Reorder(Ids[reel]);
            }
        }
    }

    /// <summary>The picture a spin leaves: the last five symbols each reel recycles, the oldest in row 0.</summary>
    private void Spin(bool freeGame)
    {
        for (int reel = 0; reel < MurnivalReelWalk.Reels; reel++)
        {
            Walk.SymCounter[reel] = 0;
            int run = MurnivalReelWalk.RunLength(reel);
            for (int taken = 0; taken < run; taken++)
            {
                int symbol = Walk.TakeRecycled(reel, freeGame);
                int row = taken - (run - 5);
                if (row >= 0)
                {
                    Picture[reel][row] = symbol;
                    Ids[reel][row] = Walk.LastIndex[reel] - 1;
                }
            }
        }
    }
}
