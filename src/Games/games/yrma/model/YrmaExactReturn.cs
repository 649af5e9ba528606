using static zyq.server.yrma.YrmaConfiguration;

namespace zyq.server.yrma;

/// <summary>
/// The exact return of the rules, as fractions of the stake. The reels stop independently, so a line's pay
/// factorises over the cells it crosses, one per reel. A picture with Planks on all of reel 1 pays nothing itself
/// and pays its second re-spin's picture instead; a held cell keeps its Planks or Shield, so each cell of that
/// picture is its trigger picture's cell when that held, else the first re-spin's when that shows Planks or Shield,
/// else the second's, cell by cell and reel by reel independent (a re-spin that fills the window pays that same
/// picture). A series of free games is its ten games, each of which adds ten more with the scatter's chance.
/// </summary>
public static class YrmaExactReturn
{
    private const int Reels = 5;
    private const int Ids = PlanksId + 1;

    // A line win pays its factor times a tenth of the stake.
    private const double StakeFactor = 10;

    private static readonly double[] s_bonusWeights = BonusWeights();
    private static readonly int[,] s_pays = Pays();

    /// <summary>The main game's line wins on pictures that start no re-spins.</summary>
    public static double MainLines() => Lines(YrmaConfiguration.MainReelSetId);

    /// <summary>The main game's plank feature: the pictures of its second re-spins.</summary>
    public static double MainPlankFeature() => PlankFeature(YrmaConfiguration.MainReelSetId, MainFeatureReelSetId);

    public static double MainGame() => MainLines() + MainPlankFeature();

    /// <summary>The chance that a picture of the set shows enough Fire Bowls to start (or add) free games.</summary>
    public static double FreeGamesTrigger(int reelSetId)
    {
        int[][] columns = Columns(reelSetId);
        // The chance of each number of Fire Bowls shown so far, reel after reel.
        var shown = new double[Reels * YrmaWindow.Rows + 1];
        shown[0] = 1;
        foreach (int[] column in columns)
        {
            int stops = column.Length / YrmaWindow.Rows;
            var next = new double[shown.Length];
            for (int stop = 0; stop < stops; stop++)
            {
                int bowls = 0;
                for (int row = 0; row < YrmaWindow.Rows; row++)
                {
                    bowls += column[stop * YrmaWindow.Rows + row] == FireBowlId ? 1 : 0;
                }
                for (int before = 0; before + bowls < shown.Length; before++)
                {
                    next[before + bowls] += shown[before] / stops;
                }
            }
            shown = next;
        }
        return shown.Skip(ScatterFireBowls).Sum();
    }

    /// <summary>The free games a series plays on average: ten, and ten more for every game that shows the scatter.</summary>
    public static double FreeGamesPerSeries() => FreeGamesPerTrigger / (1 - FreeGamesPerTrigger * FreeGamesTrigger(FreeReelSetId));

    /// <summary>One free game: its line wins and its plank feature.</summary>
    public static double FreeGame() => Lines(FreeReelSetId) + PlankFeature(FreeReelSetId, FreeFeatureReelSetId);

    /// <summary>The free series' return per main game.</summary>
    public static double FreeGames() => FreeGamesTrigger(YrmaConfiguration.MainReelSetId) * FreeGamesPerSeries() * FreeGame();

    public static double Total() => MainGame() + FreeGames();

    private static double Lines(int reelSetId)
    {
        int[][] columns = Columns(reelSetId);
        var cells = new double[Reels][,];
        cells[0] = CellChances(columns[0], stop => !StartsRespins(columns[0], stop));
        for (int reel = 1; reel < Reels; reel++)
        {
            cells[reel] = CellChances(columns[reel], _ => true);
        }
        return LinePays(cells);
    }

    private static double PlankFeature(int reelSetId, int featureSetId)
    {
        int[][] columns = Columns(reelSetId);
        int[][] respins = Columns(featureSetId);
        int stops = columns[0].Length / YrmaWindow.Rows;
        int triggers = Enumerable.Range(0, stops).Count(stop => StartsRespins(columns[0], stop));
        if (triggers == 0)
        {
            return 0;
        }
        var cells = new double[Reels][,];
        cells[0] = HeldCellChances(columns[0], stop => StartsRespins(columns[0], stop), triggers, respins[0]);
        for (int reel = 1; reel < Reels; reel++)
        {
            cells[reel] = HeldCellChances(columns[reel], _ => true, columns[reel].Length / YrmaWindow.Rows, respins[reel]);
        }
        return (double)triggers / stops * LinePays(cells);
    }

    /// <summary>Reel 1 shows Planks on every row at that stop.</summary>
    private static bool StartsRespins(int[] column, int stop) =>
        Enumerable.Range(0, YrmaWindow.Rows).All(row => column[stop * YrmaWindow.Rows + row] == PlanksId);

    /// <summary>Each reel's cells stop by stop (stop × rows + row), by symbol id, as the game's window shows them.</summary>
    private static int[][] Columns(int reelSetId)
    {
        ReelSet reelSet = ReelSetOf(reelSetId);
        var columns = new int[reelSet.size()][];
        for (int reel = 0; reel < columns.Length; reel++)
        {
            Reel strip = reelSet.get(reel);
            columns[reel] = new int[strip.size() * YrmaWindow.Rows];
            for (int stop = 0; stop < strip.size(); stop++)
            {
                ReelExtract window = strip.createExtract(stop);
                for (int row = 0; row < YrmaWindow.Rows; row++)
                {
                    columns[reel][stop * YrmaWindow.Rows + row] = window.getSymbolAt(window.SwingOffSize + row).Id;
                }
            }
        }
        return columns;
    }

    /// <summary>The chance of each symbol in each row, over the stops taken, each stop a chance of one in all the reel's stops.</summary>
    private static double[,] CellChances(int[] column, Func<int, bool> taken)
    {
        int stops = column.Length / YrmaWindow.Rows;
        var chances = new double[YrmaWindow.Rows, Ids];
        for (int stop = 0; stop < stops; stop++)
        {
            if (!taken(stop))
            {
                continue;
            }
            for (int row = 0; row < YrmaWindow.Rows; row++)
            {
                chances[row, column[stop * YrmaWindow.Rows + row]] += 1.0 / stops;
            }
        }
        return chances;
    }

    /// <summary>
    /// The chance of each symbol in each row of the second re-spin's picture, over the trigger stops taken (of
    /// <paramref name="taken"/> in all): a held cell stays, another takes the first re-spin's cell when that is held,
    /// else the second's.
    /// </summary>
    private static double[,] HeldCellChances(int[] column, Func<int, bool> taken, int takenStops, int[] respin)
    {
        double[,] drawn = CellChances(respin, _ => true);
        var chances = new double[YrmaWindow.Rows, Ids];
        int stops = column.Length / YrmaWindow.Rows;
        for (int stop = 0; stop < stops; stop++)
        {
            if (!taken(stop))
            {
                continue;
            }
            for (int row = 0; row < YrmaWindow.Rows; row++)
            {
                int start = column[stop * YrmaWindow.Rows + row];
                if (IsHeld(start))
                {
                    chances[row, start] += 1.0 / takenStops;
                    continue;
                }
                double notHeld = 1 - drawn[row, PlanksId] - drawn[row, ShieldId];
                for (int id = 0; id < Ids; id++)
                {
                    chances[row, id] += ((IsHeld(id) ? drawn[row, id] : 0) + notHeld * drawn[row, id]) / takenStops;
                }
            }
        }
        return chances;
    }

    private static bool IsHeld(int id) => id is PlanksId or ShieldId;

    /// <summary>What the game's lines pay on cells of these chances, reel by reel independent, over the bonus symbol's lottery.</summary>
    private static double LinePays(double[][,] cells)
    {
        double sum = 0;
        foreach (LineData line in YrmaLineData5QVR.ALL)
        {
            for (int bonus = 0; bonus < Ids; bonus++)
            {
                if (s_bonusWeights[bonus] > 0)
                {
                    sum += s_bonusWeights[bonus] * LinePay(line, cells, bonus);
                }
            }
        }
        return sum / StakeFactor;
    }

    /// <summary>
    /// A line's pay with the Planks paying as <paramref name="bonus"/>: the symbol on reel 1 and each further reel
    /// that shows it or the Shield, three cells or more paying by the table.
    /// </summary>
    private static double LinePay(LineData line, double[][,] cells, int bonus)
    {
        Point[] points = [.. line.Points];
        double[,] first = cells[points[0].X];
        if (first[points[0].Y, ShieldId] > 0)
        {
            throw new InvalidOperationException("A Shield on reel 1 would stand for the symbol after it, which this count does not follow");
        }
        double sum = 0;
        for (int symbol = 0; symbol < Ids; symbol++)
        {
            if (symbol is FireBowlId or ShieldId or PlanksId)
            {
                continue;
            }
            double atLeast = first[points[0].Y, symbol] + (symbol == bonus ? first[points[0].Y, PlanksId] : 0);
            for (int reel = 1; reel < Reels && atLeast > 0; reel++)
            {
                double[,] next = cells[points[reel].X];
                int row = points[reel].Y;
                double goesOn = next[row, symbol] + next[row, ShieldId] + (symbol == bonus ? next[row, PlanksId] : 0);
                sum += atLeast * (1 - goesOn) * s_pays[symbol, reel];
                atLeast *= goesOn;
            }
            sum += atLeast * s_pays[symbol, Reels];
        }
        return sum;
    }

    private static double[] BonusWeights()
    {
        var weights = new double[Ids];
        var lottery = YrmaBonusSymbols.initMath();
        for (int i = 0; i < lottery.Objects.Count; i++)
        {
            weights[lottery.Objects[i].Id] += (double)lottery.Frequencies[i] / YrmaBonusSymbols.TotalWeight;
        }
        return weights;
    }

    /// <summary>The factor of a run of that many cells (0 to 5) of each symbol.</summary>
    private static int[,] Pays()
    {
        var pays = new int[Ids, Reels + 1];
        foreach ((ReelSymbol[] symbols, int three, int four, int five) in PAYS)
        {
            foreach (ReelSymbol symbol in symbols)
            {
                (pays[symbol.Id, 3], pays[symbol.Id, 4], pays[symbol.Id, 5]) = (three, four, five);
            }
        }
        return pays;
    }
}
