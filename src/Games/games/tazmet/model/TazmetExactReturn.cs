using static tazmet.TazmetSymbolTable;

namespace tazmet;

/// <summary>
/// The exact return of the rules, as fractions of the total bet: each line factorises over the reels (a reel
/// gives its line cell, or a Tazmet anywhere on it), the scatter over the reels' pyramids, and the free games
/// solve a linear system over the games left and the rung, which only climbs.
/// </summary>
public static class TazmetExactReturn
{
    private const int Rungs = (int)Tazmet.eMorphState.DogToEye + 1;
    private static readonly TazmetSymbolTable s_symbols = new();
    private static readonly TazmetLinie s_linie = new(s_symbols);

    /// <summary>The base game's line wins at a rung.</summary>
    public static double Lines(TazmetLinie.eLines lines, Tazmet.eMorphState rung)
    {
        double factors = 0;
        for (int line = 0; line < TazmetLinie.LineCount(lines); line++)
        {
            factors += LineFactor(line, rung);
        }
        return factors / TazmetLinie.LineCount(lines);
    }

    /// <summary>The scatter wins, paid on the total bet.</summary>
    public static double Scatter()
    {
        double[] pyramids = PyramidCounts();
        double sum = 0;
        for (int n = TazmetFreeGameAwards.TriggerPyramids; n <= 5; n++)
        {
            sum += pyramids[n] * s_symbols.Factor(eSymbol.Pyramid, n);
        }
        return sum;
    }

    /// <summary>The chance that a spin shows three pyramids or more.</summary>
    public static double Trigger() => PyramidCounts().Skip(TazmetFreeGameAwards.TriggerPyramids).Sum();

    public static double MainGame(TazmetLinie.eLines lines) => Lines(lines, Tazmet.eMorphState.None) + Scatter();

    /// <summary>What a series of free games pays on average, in total bets.</summary>
    public static double FreeSeries(TazmetLinie.eLines lines) => FreeGameValues(lines)[0][TazmetFreeGameAwards.StartGames];

    public static double FreeGames(TazmetLinie.eLines lines) => Trigger() * FreeSeries(lines);

    public static double Total(TazmetLinie.eLines lines) => MainGame(lines) + FreeGames(lines);

    private static double LineFactor(int line, Tazmet.eMorphState rung)
    {
        var cells = new Dictionary<eSymbol, double>[5];
        for (int reel = 0; reel < 5; reel++)
        {
            cells[reel] = CellChances(reel, s_linie.RowOf(line, reel), rung);
        }
        double sum = 0;
        foreach ((eSymbol first, double chance) in cells[0])
        {
            if (first is eSymbol.Pyramid or eSymbol.Tazmet)
            {
                continue;
            }
            // Before reel j the run holds at least j cells; it ends there unless the reel shows its symbol or a Tazmet.
            double atLeast = chance;
            for (int reel = 1; reel < 5; reel++)
            {
                double goesOn = cells[reel].GetValueOrDefault(first) + cells[reel].GetValueOrDefault(eSymbol.Tazmet);
                if (reel >= 3)
                {
                    sum += atLeast * (1 - goesOn) * s_symbols.Factor(first, reel);
                }
                atLeast *= goesOn;
            }
            sum += atLeast * s_symbols.Factor(first, 5);
        }
        return sum;
    }

    /// <summary>What a reel puts on one line row over all its stops: a Tazmet anywhere on it stands for the cell.</summary>
    private static Dictionary<eSymbol, double> CellChances(int reel, int row, Tazmet.eMorphState rung)
    {
        eSymbol[] strip = TazmetReelStrips.Strips[reel];
        var chances = new Dictionary<eSymbol, double>();
        for (int stop = 0; stop < strip.Length; stop++)
        {
            eSymbol cell = ShowsOnReel(strip, stop, eSymbol.Tazmet)
                ? eSymbol.Tazmet
                : TazmetMorphLadder.translatedTable(rung, strip[(stop + row) % strip.Length]);
            chances[cell] = chances.GetValueOrDefault(cell) + 1.0 / strip.Length;
        }
        return chances;
    }

    private static bool ShowsOnReel(eSymbol[] strip, int top, eSymbol symbol) =>
        Enumerable.Range(0, 3).Any(row => strip[(top + row) % strip.Length] == symbol);

    /// <summary>Chance of each number of pyramids (0 to 5) in a window.</summary>
    private static double[] PyramidCounts()
    {
        double[,] joint = TazmetsAndPyramids();
        var counts = new double[6];
        for (int tazmets = 0; tazmets <= 3; tazmets++)
        {
            for (int pyramids = 0; pyramids <= 5; pyramids++)
            {
                counts[pyramids] += joint[tazmets, pyramids];
            }
        }
        return counts;
    }

    /// <summary>Chance of each number of Tazmets (0 to 3) with each number of pyramids (0 to 5) in a window.</summary>
    private static double[,] TazmetsAndPyramids()
    {
        var joint = new double[4, 6];
        joint[0, 0] = 1;
        foreach (eSymbol[] strip in TazmetReelStrips.Strips)
        {
            var next = new double[4, 6];
            for (int stop = 0; stop < strip.Length; stop++)
            {
                int tazmet = ShowsOnReel(strip, stop, eSymbol.Tazmet) ? 1 : 0;
                int pyramid = ShowsOnReel(strip, stop, eSymbol.Pyramid) ? 1 : 0;
                for (int t = 0; t + tazmet <= 3; t++)
                {
                    for (int p = 0; p + pyramid <= 5; p++)
                    {
                        next[t + tazmet, p + pyramid] += joint[t, p] / strip.Length;
                    }
                }
            }
            joint = next;
        }
        return joint;
    }

    /// <summary>
    /// Per rung and games left, what the rest of the series pays. A spin at rung k with g games left pays the
    /// rung's wins and leads to min(g − 1 + award, 99) games at the rung its Tazmets climb to.
    /// </summary>
    private static double[][] FreeGameValues(TazmetLinie.eLines lines)
    {
        double[,] joint = TazmetsAndPyramids();
        double scatter = Scatter();
        var values = new double[Rungs][];
        for (int rung = Rungs - 1; rung >= 0; rung--)
        {
            double win = Lines(lines, (Tazmet.eMorphState)rung) + scatter;
            int size = TazmetFreeGameAwards.MaxGames;
            var matrix = new double[size, size + 1];
            for (int games = 1; games <= size; games++)
            {
                int row = games - 1;
                matrix[row, row] += 1;
                matrix[row, size] = win;
                for (int tazmets = 0; tazmets <= 3; tazmets++)
                {
                    for (int pyramids = 0; pyramids <= 5; pyramids++)
                    {
                        double chance = joint[tazmets, pyramids];
                        int left = TazmetFreeGameAwards.Capped(games - 1 + TazmetFreeGameAwards.ForTazmets(tazmets)
                            + TazmetFreeGameAwards.ForPyramids(pyramids));
                        int climbed = (int)TazmetMorphLadder.AfterSteps((Tazmet.eMorphState)rung, tazmets);
                        if (left == 0 || chance == 0)
                        {
                            continue;
                        }
                        if (climbed == rung)
                        {
                            matrix[row, left - 1] -= chance;
                        }
                        else
                        {
                            matrix[row, size] += chance * values[climbed][left];
                        }
                    }
                }
            }
            values[rung] = [0, .. Solved(matrix)];
        }
        return values;
    }

    /// <summary>Gaussian elimination with partial pivoting of an augmented n × (n + 1) matrix.</summary>
    private static double[] Solved(double[,] m)
    {
        int n = m.GetLength(0);
        for (int col = 0; col < n; col++)
        {
            int pivot = Enumerable.Range(col, n - col).MaxBy(r => Math.Abs(m[r, col]));
            for (int c = col; c <= n; c++)
            {
                (m[col, c], m[pivot, c]) = (m[pivot, c], m[col, c]);
            }
            for (int r = 0; r < n; r++)
            {
                if (r == col || m[r, col] == 0)
                {
                    continue;
                }
                double f = m[r, col] / m[col, col];
                for (int c = col; c <= n; c++)
                {
                    m[r, c] -= f * m[col, c];
                }
            }
        }
        return Enumerable.Range(0, n).Select(r => m[r, n] / m[r, r]).ToArray();
    }
}
