/*
 * Pins the reel strips of the Cindravel configuration to literal tables, so an edit to a strip, a
 * range or a weight fails here. Both reel sets are built once into static fields, and the strip
 * tests read a reel through Strip as plain symbol names. Counts, positions and slices are then
 * compared as text. The last two tests go through the reel's own extracts instead, which ties
 * strip positions to what a window shows at a stop.
 */
using zyq.server.cindravel;
using zyq.server.gamingbase.slotmachine.reel;
using static zyq.server.cindravel.CindravelConfiguration;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>
/// The strips as the machine builds them hold every figure the game's description fixes: lengths, counts per strip
/// and per part, openings, ROCKET blocks, WILD positions, last positions and stop ranges.
/// </summary>
public class CindravelStripTests
{
    /// <summary>
    /// Fixes which symbol each number of a count row belongs to: "15 12 16 ..." means 15 CHERRY, 12
    /// LEMON, 16 ORANGE. Reordering or inserting a name here shifts the meaning of each count row
    /// below.
    /// </summary>
    private const string Order = "CHERRY LEMON ORANGE PLUM GRAPES STRAWBERRY MELON BELL STAR SEVEN ROCKET WILD";

    /// <summary>
    /// Built once for the class and shared by its tests, which only read from it.
    /// </summary>
    private static readonly ReelSet Main = ReelSetOf(CindravelConfiguration.MainReelSetId, MAIN_STRIPS);
    private static readonly ReelSet Free = ReelSetOf(FreeReelSetId, FREE_STRIPS);

    /// <summary>
    /// Takes the reel number counted from 1, as the tables write it, and turns it into the set's
    /// index from 0. The result is indexed by strip position, so position 0 is the first element.
    /// </summary>
    private static string[] Strip(bool free, int reel) =>
        [.. (free ? Free : Main).get(reel - 1).getSymbols().Select(symbol => symbol.Name)];

    /// <summary>
    /// Gives twelve numbers in the sequence of Order, with 0 for a symbol that does not occur. A
    /// name missing from Order would not be counted at all, so it shows only as a sum below the
    /// strip's length.
    /// </summary>
    private static string CountsOf(IEnumerable<string> symbols)
    {
        // The symbols are scanned once per name, so they are put in an array first instead of
        // running the caller's sequence twelve times.
        string[] all = [.. symbols];
        return string.Join(" ", Order.Split(' ').Select(name => all.Count(s => s == name)));
    }

    /// <summary>
    /// The counts of each row add up to its length, for example 15+12+16+15+14+16+23+21+20+23+12+0
    /// = 187. Passing both checks therefore leaves no room for a symbol outside Order, and a change
    /// to a strip has to update both columns.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 187, "15 12 16 15 14 16 23 21 20 23 12 0")]
    [InlineData(false, 2, 96, "5 4 7 7 13 9 11 8 10 10 10 2")]
    [InlineData(false, 3, 108, "7 12 9 9 17 6 7 7 13 8 10 3")]
    [InlineData(false, 4, 79, "9 6 9 3 2 4 5 4 11 13 10 3")]
    [InlineData(false, 5, 70, "8 5 4 9 5 7 8 7 2 3 10 2")]
    [InlineData(true, 1, 4, "0 0 0 0 0 0 0 0 0 0 4 0")]
    [InlineData(true, 2, 87, "8 8 8 11 8 6 7 8 6 10 4 3")]
    [InlineData(true, 3, 123, "8 11 7 15 10 11 11 12 17 15 4 2")]
    [InlineData(true, 4, 163, "12 15 10 16 14 15 16 14 22 23 4 2")]
    [InlineData(true, 5, 117, "11 9 7 18 12 10 9 12 9 14 4 2")]
    public void EveryStripHasItsLengthAndCounts(bool free, int reel, int length, string counts)
    {
        string[] strip = Strip(free, reel);
        Assert.Equal(length, strip.Length);
        Assert.Equal(counts, CountsOf(strip));
    }

    /// <summary>
    /// Both bounds are positions inside the part, hence the + 1 for the exclusive end of a C#
    /// range: 0 to 95 is 96 symbols. The two parts of a main strip add up to its row in the
    /// whole-strip table, as with 9 + 6 = 15 CHERRY on reel 1. The free strips are checked here
    /// only for their opening part, such as 0 to 44 of 87 positions on reel 2.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, 95, "9 8 7 7 6 9 12 12 11 11 4 0")]
    [InlineData(false, 1, 96, 186, "6 4 9 8 8 7 11 9 9 12 8 0")]
    [InlineData(false, 2, 0, 55, "3 2 5 5 4 5 5 7 8 6 5 1")]
    [InlineData(false, 2, 56, 95, "2 2 2 2 9 4 6 1 2 4 5 1")]
    [InlineData(false, 3, 0, 60, "6 7 4 7 8 4 6 3 4 6 5 1")]
    [InlineData(false, 3, 61, 107, "1 5 5 2 9 2 1 4 9 2 5 2")]
    [InlineData(false, 4, 0, 42, "8 4 5 2 1 2 4 3 4 4 5 1")]
    [InlineData(false, 4, 43, 78, "1 2 4 1 1 2 1 1 7 9 5 2")]
    [InlineData(false, 5, 0, 44, "7 4 2 6 4 5 6 3 1 1 5 1")]
    [InlineData(false, 5, 45, 69, "1 1 2 3 1 2 2 4 1 2 5 1")]
    [InlineData(true, 2, 0, 44, "6 2 5 3 6 2 4 4 4 4 4 1")]
    [InlineData(true, 3, 0, 62, "2 4 2 9 8 8 5 8 7 5 4 1")]
    [InlineData(true, 4, 0, 82, "8 9 7 6 4 5 9 4 13 13 4 1")]
    [InlineData(true, 5, 0, 59, "4 6 2 12 4 6 4 6 4 7 4 1")]
    public void EveryPartHasItsCounts(bool free, int reel, int from, int to, string counts) =>
        Assert.Equal(counts, CountsOf(Strip(free, reel)[from..(to + 1)]));

    /// <summary>
    /// Counts alone would still pass if a ROCKET swapped places with another symbol, so the exact
    /// positions are fixed as well. An empty string means the strip has no such symbol.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "3 4 5 6 99 100 101 102 143 144 145 146", "")]
    [InlineData(false, 2, "3 4 5 6 7 59 60 61 62 63", "55 95")]
    [InlineData(false, 3, "2 3 4 5 6 63 64 65 66 67", "59 79 106")]
    [InlineData(false, 4, "2 3 4 5 6 45 46 47 48 49", "40 54 76")]
    [InlineData(false, 5, "3 4 5 6 7 48 49 50 51 52", "12 59")]
    [InlineData(true, 1, "0 1 2 3", "")]
    [InlineData(true, 2, "3 4 5 6", "44 71 86")]
    [InlineData(true, 3, "3 4 5 6", "49 96")]
    [InlineData(true, 4, "3 4 5 6", "36 129")]
    [InlineData(true, 5, "3 4 5 6", "29 101")]
    public void RocketsStandOnlyInTheirBlocksAndWildsOnlyAtTheirPositions(bool free, int reel, string rockets, string wilds)
    {
        string[] strip = Strip(free, reel);
        // Lists in ascending order the positions where the name stands, counted from 0 and joined
        // by spaces, to match the table's notation.
        string PositionsOf(string name) => string.Join(" ", Enumerable.Range(0, strip.Length).Where(p => strip[p] == name));
        // Comparing the pair in one assertion makes a failure show rockets and wilds together.
        Assert.Equal((rockets, wilds), (PositionsOf("ROCKET"), PositionsOf("WILD")));
    }

    /// <summary>
    /// Each row fixes a run of symbols starting at a position. Runs begin at the start of a strip
    /// or of its second part, or cover its last three positions: 184 with three symbols ends at
    /// 186, the last index of a strip of 187.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, "ORANGE LEMON CHERRY ROCKET ROCKET ROCKET ROCKET ORANGE GRAPES CHERRY BELL STRAWBERRY STAR ORANGE MELON ORANGE SEVEN GRAPES BELL STRAWBERRY")]
    [InlineData(false, 1, 96, "ORANGE LEMON CHERRY ROCKET ROCKET ROCKET ROCKET PLUM SEVEN CHERRY")]
    [InlineData(false, 1, 184, "MELON ORANGE BELL")]
    [InlineData(false, 2, 0, "ORANGE LEMON PLUM ROCKET ROCKET ROCKET ROCKET ROCKET BELL CHERRY SEVEN BELL GRAPES STAR STRAWBERRY SEVEN ORANGE STAR STRAWBERRY MELON")]
    [InlineData(false, 2, 56, "ORANGE LEMON PLUM ROCKET ROCKET ROCKET ROCKET ROCKET BELL GRAPES")]
    [InlineData(false, 3, 0, "ORANGE PLUM ROCKET ROCKET ROCKET ROCKET ROCKET STAR CHERRY ORANGE GRAPES STAR PLUM BELL GRAPES MELON PLUM BELL LEMON STRAWBERRY")]
    [InlineData(false, 3, 61, "ORANGE PLUM ROCKET ROCKET ROCKET ROCKET ROCKET STAR CHERRY STAR")]
    [InlineData(false, 4, 0, "GRAPES STRAWBERRY ROCKET ROCKET ROCKET ROCKET ROCKET LEMON STAR CHERRY ORANGE STAR CHERRY MELON ORANGE CHERRY SEVEN PLUM STAR ORANGE")]
    [InlineData(false, 4, 43, "GRAPES STRAWBERRY ROCKET ROCKET ROCKET ROCKET ROCKET SEVEN CHERRY SEVEN")]
    [InlineData(false, 5, 0, "ORANGE PLUM ORANGE ROCKET ROCKET ROCKET ROCKET ROCKET MELON CHERRY STRAWBERRY GRAPES WILD GRAPES CHERRY STRAWBERRY MELON STRAWBERRY CHERRY LEMON")]
    [InlineData(false, 5, 45, "ORANGE PLUM ORANGE ROCKET ROCKET ROCKET ROCKET ROCKET MELON CHERRY")]
    [InlineData(true, 1, 0, "ROCKET ROCKET ROCKET ROCKET")]
    [InlineData(true, 2, 0, "ORANGE LEMON PLUM ROCKET ROCKET ROCKET ROCKET PLUM BELL CHERRY STRAWBERRY ORANGE STAR CHERRY MELON GRAPES SEVEN CHERRY MELON GRAPES")]
    [InlineData(true, 2, 84, "LEMON ORANGE WILD")]
    [InlineData(true, 3, 0, "ORANGE LEMON PLUM ROCKET ROCKET ROCKET ROCKET PLUM STAR CHERRY ORANGE STRAWBERRY STAR PLUM BELL GRAPES SEVEN STRAWBERRY BELL STRAWBERRY")]
    [InlineData(true, 3, 120, "STAR PLUM BELL")]
    [InlineData(true, 4, 0, "GRAPES ORANGE STRAWBERRY ROCKET ROCKET ROCKET ROCKET STRAWBERRY STAR CHERRY BELL SEVEN ORANGE MELON STAR LEMON SEVEN STRAWBERRY STAR LEMON")]
    [InlineData(true, 4, 160, "MELON CHERRY MELON")]
    [InlineData(true, 5, 0, "GRAPES ORANGE PLUM ROCKET ROCKET ROCKET ROCKET PLUM MELON CHERRY BELL STRAWBERRY PLUM SEVEN LEMON MELON PLUM STRAWBERRY SEVEN LEMON")]
    [InlineData(true, 5, 114, "STAR CHERRY PLUM")]
    public void TheStripsReadAsTabledFromTheirFixedPositions(bool free, int reel, int from, string symbols)
    {
        string[] expected = symbols.Split(' ');
        // The slice takes its length from the expected text. On a strip too short for it, the
        // range throws before anything is compared.
        Assert.Equal(expected, Strip(free, reel)[from..(from + expected.Length)]);
    }

    /// <summary>A window shows the stop and the three positions before it, from the top down, wrapping at position 0.</summary>
    [Theory]
    [InlineData(6, "ROCKET ROCKET ROCKET ROCKET")]
    [InlineData(7, "ORANGE ROCKET ROCKET ROCKET")]
    [InlineData(0, "ORANGE BELL ORANGE MELON")]
    [InlineData(102, "ROCKET ROCKET ROCKET ROCKET")]
    [InlineData(146, "ROCKET ROCKET ROCKET ROCKET")]
    public void AWindowOfMainReelOneReadsUpTheStripFromItsStop(int stop, string window)
    {
        // Row 0 is the stop itself and each lower row steps one position back. Stop 7 gives ORANGE
        // at 7 and then the rockets at 6, 5 and 4; stop 0 reads 0, 186, 185 and 184.
        ReelExtract extract = Main.get(0).createExtract(stop);
        Assert.Equal(window, string.Join(" ", Enumerable.Range(0, 4).Select(row => extract.getSymbolAt(row).Name)));
    }

    /// <summary>Reel 1 shows four ROCKETs only at stop 6 of range A and at 102 and 146 of range B; each feature stop of it always.</summary>
    [Fact]
    public void TheRangesCoverTheirPartsAndFourRocketsOnReelOneStandAtThreeStopsOnly()
    {
        Assert.Equal(["A", "B"], mainReelSetWeights.Keys);
        Assert.Equal(["A"], freeReelSetWeights.Keys);
        // Objects and frequencies belong together by index, so this reads as 78 for range A and 22
        // for range B. Swapping one list without the other changes the weights and fails here.
        Assert.Equal(("A B", "78 22"), (string.Join(" ", reelSetContainerMain.Objects), string.Join(" ", reelSetContainerMain.Frequencies)));
        Assert.Equal(("A", "100"), (string.Join(" ", reelSetContainerFree.Objects), string.Join(" ", reelSetContainerFree.Frequencies)));
        // Sorted by reel key because a dictionary promises no enumeration order. Each value holds
        // the first and last stop, both included, so "0-95" spans 96 stops.
        string Ranges(Dictionary<int, int[]> table) => string.Join(" ", table.OrderBy(pair => pair.Key).Select(pair => $"{pair.Value[0]}-{pair.Value[1]}"));
        Assert.Equal("0-95 0-55 0-60 0-42 0-44", Ranges(mainReelSetWeights["A"]));
        Assert.Equal("96-186 56-95 61-107 43-78 46-69", Ranges(mainReelSetWeights["B"]));
        Assert.Equal("0-3 0-44 0-62 0-82 0-59", Ranges(freeReelSetWeights["A"]));
        Reel reel1 = Main.get(0);
        // Tries each stop of the strip, not just those of one range. The blocks on this reel are
        // four long and a window reads backwards from its stop, so only a block's last position
        // fills all four rows: 3 to 6 gives stop 6.
        int[] rocketStops = [.. Enumerable.Range(0, reel1.size()).Where(stop => reel1.createExtract(stop).Symbols.All(s => s == ROCKET))];
        Assert.Equal([6, 102, 146], rocketStops);
        // The free strip of reel 1 is four ROCKETs and nothing else, so a window that wraps past
        // position 0 still meets only rockets.
        Assert.All(Enumerable.Range(0, 4), stop => Assert.All(Free.get(0).createExtract(stop).Symbols, s => Assert.Same(ROCKET, s)));
    }
}
