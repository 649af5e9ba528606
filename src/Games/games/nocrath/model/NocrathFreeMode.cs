/*
 * Plays the free games of a series and keeps track of which strip positions have turned wild. play
 * restores or clears the conversion maps, runs the base game and attaches the maps and visible
 * points to the result; evaluateLines merges the last game's conversions into the series, writes
 * them to the strips, evaluates and collects new ones. New conversions therefore count from the
 * next free game on. play's finally block puts the strips back, so the reels leave each game with
 * their former symbols.
 */
using zyq.server.gamingbase.statemachine;

namespace zyq.server.nocrath;

/// <summary>
/// The free games of a series: every ordinary cell of a winning line with a wild turns its strip position into a
/// Vampire for the rest of the series. The strips carry the Vampires only while a free game is evaluated; the
/// conversions reach the presentation, and a restored game, through four result parameters.
/// </summary>
public class NocrathFreeMode : FreeMode
{
    /// <summary>
    /// TakeBackConversionsOf reads the first two names back from a stored result, and
    /// NocrathPaddingFacade reads the last one to mark reels 0 and 1.
    /// </summary>
    public const string WILD_POINTS = "WILD_POINTS";
    public const string CURRENT_WILD_POINTS = "CURRENT_WILD_POINTS";
    public const string VISIBLE_WILD_POINTS = "VISIBLE_WILD_POINTS";
    public const string VISIBLE_UNCONVERTED_WILD_POINTS = "VISIBLE_UNCONVERTED_WILD_POINTS";

    private static readonly Logger LOG = Logger.createLogger(typeof(NocrathFreeMode));
    private static readonly GameParameter WildPointsKey = new GameParameter.Builder(WILD_POINTS).build();
    private static readonly GameParameter CurrentWildPointsKey = new GameParameter.Builder(CURRENT_WILD_POINTS).build();
    private static readonly GameParameter VisibleWildPointsKey = new GameParameter.Builder(VISIBLE_WILD_POINTS).build();
    private static readonly GameParameter VisibleUnconvertedWildPointsKey = new GameParameter.Builder(VISIBLE_UNCONVERTED_WILD_POINTS).build();

    /// <summary>
    /// Keys run from reel set id to reel index to strip index; the value is the Id of the symbol
    /// that stood there before. These are the conversions in force for the game being evaluated.
    /// </summary>
    private SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>> wildReelSymbols;
    /// <summary>
    /// Same layout, but holds only what the latest game won; it joins the series map when the next
    /// game is evaluated.
    /// </summary>
    private SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>> currentWildReelSymbols;
    private List<Point> visibleWildPoints;
    /// <summary>
    /// Wild cells seen before the latest wins were added, while visibleWildPoints also has the
    /// cells those wins convert.
    /// </summary>
    private List<Point> visibleOldWildPoints;
    // The matrix whose strips hold converted Vampires right now; put back in every case before play returns.
    private Matrix? convertedMatrix;

    public NocrathFreeMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        wildReelSymbols = new SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>>();
        currentWildReelSymbols = new SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>>();
        visibleWildPoints = [];
        visibleOldWildPoints = [];
    }

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        // Round 0 opens a new series, which must not inherit the conversions of the one before.
        if (gameState.CurrentRound == 0)
        {
            wildReelSymbols.Clear();
            currentWildReelSymbols.Clear();
        }
        TakeBackConversionsOf(slotMachine.GameResult);
        try
        {
            SlotGameResult result = base.play(parameters);
            result.addParameter(WildPointsKey, wildReelSymbols);
            result.addParameter(CurrentWildPointsKey, currentWildReelSymbols);
            result.addParameter(VisibleWildPointsKey, visibleWildPoints);
            result.addParameter(VisibleUnconvertedWildPointsKey, visibleOldWildPoints);
            return result;
        }
        finally
        {
            // Runs after an exception too, since strips left converted would carry Vampires into
            // later games. The revert also rebuilds the window with the former symbols, which is
            // why the wild cells travel as parameters.
            if (convertedMatrix != null)
            {
                modifyMatrix(convertedMatrix, true);
                convertedMatrix = null;
            }
        }
    }

    public override List<Win> evaluateLines(Matrix matrix)
    {
        visibleWildPoints = [];
        visibleOldWildPoints = [];
        // The merge has to come before the clear. It may hand inner maps over to the series, and
        // clearing the outer map leaves those intact.
        MergeCurrentIntoSeries();
        currentWildReelSymbols.Clear();
        // Noted before the strips are touched, so that play also reverts a conversion that stopped
        // halfway; restoring an unconverted position just rewrites its own symbol.
        convertedMatrix = matrix;
        modifyMatrix(matrix, false);
        List<Win> wins = base.evaluateLines(matrix);
        // Two separate lists are needed, because the loop below adds the new points to the first
        // alone. Both are read while the strips are converted, so earlier conversions in view are
        // included.
        visibleWildPoints = getVisibleWildPoints(matrix);
        visibleOldWildPoints = getVisibleWildPoints(matrix);
        ReelSet reelSet = matrix.ReelSet!;
        foreach (Win win in wins)
        {
            if (win is not SlotLineWin lineWin || wildCount(lineWin) == 0)
            {
                continue;
            }
            foreach (Item item in lineWin.getItems())
            {
                // Cells already wild need no conversion; storing one would record the Vampire as
                // the former symbol.
                if (ReferenceEquals(item.Symbol, lineWin.WildSymbol))
                {
                    continue;
                }
                Point point = item.Point;
                visibleWildPoints.Add(point);
                // The conversion belongs to the strip position, not the window cell: a Female hit
                // at strip index 7 shows as a Vampire whenever index 7 comes into view later in
                // the series.
                int stripIndex = reelSet.get(point.X).getIndexFromPosition(point.Y);
                SortedDictionary<int, int> strip = StripMapOf(currentWildReelSymbols, reelSet.Id, point.X);
                // A cell shared by two winning lines comes up twice; the map keeps one entry,
                // whereas visibleWildPoints lists the point twice.
                strip.TryAdd(stripIndex, item.Symbol.Id);
            }
        }
        return wins;
    }

    /// <summary>Writes the Vampire into the series' converted strip positions, or their former symbols back; rebuilds the window.</summary>
    public void modifyMatrix(Matrix matrix, bool bRevert)
    {
        ReelSet reelSet = matrix.ReelSet!;
        // evaluateLines leaves this map unchanged between converting and reverting, so the revert
        // reaches exactly the positions that were converted.
        if (wildReelSymbols.TryGetValue(reelSet.Id, out SortedDictionary<int, SortedDictionary<int, int>>? reels))
        {
            foreach ((int reelIndex, SortedDictionary<int, int> positions) in reels)
            {
                List<ReelSymbol> strip = reelSet.get(reelIndex).getSymbols();
                foreach ((int stripIndex, int formerId) in positions)
                {
                    strip[stripIndex] = bRevert ? NocrathConfiguration.SYMBOLS[formerId] : NocrathConfiguration.Vampire;
                }
            }
        }
        // A payout run's matrix is refilled every spin and read before the next: its extracts can be refilled too.
        bool refill = slotMachine.RefillsSpinObjects;
        // The strips are written first because the extracts are built from them.
        // TopExtractPosition is kept, so the reels stay at their stops and only the symbols
        // change.
        for (int x = 0; x < reelSet.size(); x++)
        {
            Reel reel = reelSet.get(x);
            if (refill)
            {
                reel.fillExtract(reel.TopExtractPosition, matrix.getExtractAt(x));
            }
            else
            {
                matrix.setExtractAt(x, reel.createExtract(reel.TopExtractPosition));
            }
        }
    }

    /// <summary>Every cell of the win, not only a leading run, that its evaluator treats as wild.</summary>
    public int wildCount(SlotLineWin win)
    {
        // For Female, Vampire, Female the count is 1, and evaluateLines converts both Females; at
        // 0 it skips the win.
        int count = 0;
        foreach (Item item in win.getItems())
        {
            if (win.Evaluator.isWild(item.Symbol))
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>The cells of the 5 x 3 window that show the Vampire, reel by reel and top to bottom.</summary>
    public List<Point> getVisibleWildPoints(Matrix modMatrix)
    {
        var points = new List<Point>();
        for (int x = 0; x < 5; x++)
        {
            for (int y = 0; y < 3; y++)
            {
                if (ReferenceEquals(modMatrix.getExtractAt(x).getSymbolAt(y), NocrathConfiguration.Vampire))
                {
                    points.Add(new Point(x, y));
                }
            }
        }
        return points;
    }

    // A restored mode starts empty; the series' conversions come back from the last result's parameters.
    private void TakeBackConversionsOf(SlotGameResult? lastResult)
    {
        Dictionary<string, object>? parameters = lastResult?.getParameters();
        if (parameters == null)
        {
            return;
        }
        // Only an empty map is replaced, so a running series keeps its own state. The latest
        // conversions are restored separately, as they are not yet part of the series map.
        if (wildReelSymbols.Count == 0 && parameters.TryGetValue(WILD_POINTS, out object? series)
            && series is SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>> seriesMap)
        {
            wildReelSymbols = seriesMap;
        }
        if (currentWildReelSymbols.Count == 0 && parameters.TryGetValue(CURRENT_WILD_POINTS, out object? current)
            && current is SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>> currentMap)
        {
            currentWildReelSymbols = currentMap;
        }
    }

    /// <summary>
    /// With series {reel 1: 7} and current {reel 1: 12, reel 3: 4}, the series becomes {reel 1: 7
    /// and 12, reel 3: 4}. Levels missing from the series are taken over whole.
    /// </summary>
    private void MergeCurrentIntoSeries()
    {
        foreach ((int reelSetId, SortedDictionary<int, SortedDictionary<int, int>> currentReels) in currentWildReelSymbols)
        {
            if (!wildReelSymbols.TryGetValue(reelSetId, out SortedDictionary<int, SortedDictionary<int, int>>? seriesReels))
            {
                wildReelSymbols[reelSetId] = currentReels;
                continue;
            }
            foreach ((int reelIndex, SortedDictionary<int, int> currentStrip) in currentReels)
            {
                if (!seriesReels.TryGetValue(reelIndex, out SortedDictionary<int, int>? seriesStrip))
                {
                    seriesReels[reelIndex] = currentStrip;
                    continue;
                }
                foreach ((int stripIndex, int formerId) in currentStrip)
                {
                    // The first former symbol wins, as it is the one the revert has to write back.
                    if (!seriesStrip.TryAdd(stripIndex, formerId))
                    {
                        LOG.debug("List already contains all elements");
                    }
                }
            }
        }
    }

    /// <summary>
    /// Missing levels are created and linked into the map before the return, so what the caller
    /// adds lands in the map itself.
    /// </summary>
    private static SortedDictionary<int, int> StripMapOf(
        SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>> map, int reelSetId, int reelIndex)
    {
        if (!map.TryGetValue(reelSetId, out SortedDictionary<int, SortedDictionary<int, int>>? reels))
        {
            reels = new SortedDictionary<int, SortedDictionary<int, int>>();
            map[reelSetId] = reels;
        }
        if (!reels.TryGetValue(reelIndex, out SortedDictionary<int, int>? strip))
        {
            strip = new SortedDictionary<int, int>();
            reels[reelIndex] = strip;
        }
        return strip;
    }
}
