/*
 * Turns a slot game's reel strips, weights, lines and pay factors into plain arrays once, then
 * spins on those arrays alone. The constructor reads them from the machine behind a quota test;
 * Play loops over the paid games and the free games they start, and calls Spin for each, which
 * draws one window and adds up its lines. The generator and the window buffer belong to the
 * instance and change with each spin, so two threads must not share one loop.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.testing;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.PayoutBench;

/// <summary>
/// A game's arithmetic in a plain loop, with no framework: the same generator, strips, lines, pay table, wild,
/// and the free games that scatters start, read once from a machine the game's payout test built. What a payout
/// run could reach. Scatters pay nothing themselves: neither game has a scatter wager.
/// </summary>
public sealed class ReferenceLoop
{
    private readonly int[][][] strips;
    private readonly int[] reelSetWeights;
    private readonly int totalWeight;
    private readonly int rows;
    private readonly int[][] lines;
    private readonly int[,] lineFactors;
    private readonly int wild;
    private readonly int scatter;
    private readonly ReferenceRules rules;
    private readonly CongruentialRandom random = new();
    /// <summary>
    /// The symbols in view, overwritten by each spin: reel r, row y is cell r * rows + y, and the
    /// line arrays hold such cell indexes.
    /// </summary>
    private readonly int[] window;

    public ReferenceLoop(PayoutGame game, ReferenceRules rules, long seed)
    {
        this.rules = rules;
        random.init(seed);
        // Built only to reach the configured machine; the test itself is not run here.
        MainGameQuotaTest test = game.CreateQuotaTest(1, seed);
        var machine = (SlotMachine)test.WinTestEvaluator.GameMediator.MainGame;
        var reelSets = machine.MainMode.ReelSetContainer.getReelSets(machine.Quota);
        strips = reelSets.Keys.Select(set => set.Reels.Select(Strip).ToArray()).ToArray();
        // The weights must come in the order of the keys above, as Spin uses one index for both
        // arrays.
        reelSetWeights = reelSets.Values.ToArray();
        totalWeight = reelSetWeights.Sum();
        rows = reelSets.Keys.First().get(0).ExtractSize;
        window = new int[strips[0].Length * rows];

        int symbols = machine.Configuration.Symbols.Length;
        List<Line> gameLines = machine.MainMode.LineSet.Lines;
        lines = gameLines.Where(l => !l.Scatter).Select(l => l.LineData.Points.Select(p => p.X * rows + p.Y).ToArray()).ToArray();
        Line lineWithRun = gameLines.First(l => !l.Scatter);
        // Indexed by symbol id and run length, so ids must lie below the symbol count. The extra
        // column lets a length serve as index without subtracting 1.
        lineFactors = new int[symbols, window.Length + 1];
        foreach (var symbol in machine.Configuration.Symbols)
        {
            PayGroup? group = machine.PayTable.getGroups().FirstOrDefault(g => g.isElementInGroup(symbol));
            for (int n = 1; n <= window.Length; n++)
            {
                int factor = group?.getWinFactor(n) ?? 0;
                // The first ordinary line's first evaluator decides for all lines which run
                // lengths pay. Scatters and symbols without a pay group keep 0.
                lineFactors[symbol.Id, n] = symbol.Id != rules.Scatter && lineWithRun.getEvaluators()[0].Range.isInRange(n) ? factor : 0;
            }
        }
        wild = rules.Wild;
        scatter = rules.Scatter;
    }

    /// <summary>Games of one line wager per line: the time they took and the return in percent of the stake.</summary>
    // Optimized from the first call: a reference that starts in the unoptimized tier would flatter the server.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (TimeSpan Elapsed, double Rtp) Play(long games)
    {
        var clock = Stopwatch.StartNew();
        long won = 0;
        for (long g = 0; g < games; g++)
        {
            int scatters;
            won += Spin(1, out scatters);
            if (scatters >= rules.FreeGamesFrom && rules.FreeGames > 0)
            {
                for (int f = 0; f < rules.FreeGames; f++)
                {
                    // The scatter count is dropped, so free games start no further ones.
                    won += Spin(rules.FreeGameMultiplier, out _);
                }
            }
        }
        clock.Stop();
        // Only paid games count as stake, one unit a line: 1,000 games on 5 lines that win 4,750
        // give 95.
        return (clock.Elapsed, 100.0 * won / (games * (double)lines.Length));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private long Spin(int multiplier, out int scatters)
    {
        int set = 0;
        int draw = random.nextInt(totalWeight);
        // Walks the cumulative weights: with weights 3 and 5, draws 0 to 2 take set 0 and draws 3
        // to 7 take set 1. The draw stays below the total, which ends the walk.
        for (int sum = reelSetWeights[0]; draw >= sum; sum += reelSetWeights[++set])
        {
        }
        int[][] reels = strips[set];
        for (int r = 0; r < reels.Length; r++)
        {
            int[] strip = reels[r];
            int stop = random.nextInt(strip.Length);
            for (int row = 0; row < rows; row++)
            {
                // The strip is a ring: of 20 symbols, stop 19 with three rows reads positions 19,
                // 0 and 1.
                window[r * rows + row] = strip[(stop + row) % strip.Length];
            }
        }
        long won = 0;
        foreach (int[] line in lines)
        {
            int run = window[line[0]];
            if (run == scatter)
            {
                continue;
            }
            int length = 1;
            while (length < line.Length)
            {
                int next = window[line[length]];
                // Wilds extend a run, and a run of leading wilds takes the first ordinary symbol
                // it meets: wild, wild, A, wild, B becomes A with length 4. A scatter ends any
                // run, and a line of wilds only is paid from the wild's own row.
                if (next != run && next != wild)
                {
                    if (run != wild || next == scatter)
                    {
                        break;
                    }
                    run = next;
                }
                length++;
            }
            won += lineFactors[run, length];
        }
        scatters = 0;
        if (scatter >= 0)
        {
            foreach (int symbol in window)
            {
                if (symbol == scatter)
                {
                    scatters++;
                }
            }
        }
        return won * multiplier;
    }

    /// <summary>A reel's strip in the order its window reads it, top row first.</summary>
    private static int[] Strip(Reel reel)
    {
        int[] ids = reel.getSymbols().Select(s => s.Id).ToArray();
        ReelExtract extract = reel.createExtract(0);
        // Compares the second symbol in view at stop 0 with the second on the strip to learn which
        // way the window reads. The modulo keeps a one-symbol strip in range.
        bool topDown = extract.ReelSize < 2 || extract.getSymbolOrdinalAt(1) == ids[1 % ids.Length];
        // Reversal leaves the first symbol in place, so stop 0 still shows it on top: 0 1 2 3
        // becomes 0 3 2 1.
        return topDown ? ids : [ids[0], .. ids.Skip(1).Reverse()];
    }
}
