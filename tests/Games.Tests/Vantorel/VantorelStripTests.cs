/*
 * Pins the five reel strips of VantorelConfiguration, so an edit to a strip must be matched by the
 * figures here. Three of the tests read the strips as plain strings of symbol letters: counts, run
 * lengths, and the blocks at both ends. The last one goes through the engine's reel instead and
 * checks which three symbols a stop puts in the window. Strip numbers in the test data start at 1,
 * while STRIPS and the reel set are indexed from 0.
 */
using zyq.server.gamingbase.slotmachine.reel;
using static zyq.server.Vantorel.VantorelConfiguration;

namespace SlotKiosk.Games.Tests.Vantorel;

/// <summary>The authored strips hold the fixed figures: lengths, counts, blocks of three, openings, endings, the Spiral.</summary>
public class VantorelStripTests
{
    [Theory]
    [InlineData(1, 756, "345 96 48 132 45 45 45 0")]
    [InlineData(2, 756, "309 90 174 48 45 45 45 0")]
    [InlineData(3, 756, "315 180 45 81 45 45 45 0")]
    [InlineData(4, 756, "135 180 216 90 45 45 45 0")]
    [InlineData(5, 757, "45 306 180 90 45 45 45 1")]
    public void EachStripHasItsLengthAndItsCountOfEverySymbol(int strip, int length, string counts)
    {
        string letters = STRIPS[strip - 1];
        Assert.Equal(length, letters.Length);
        // The counts follow the letter order "CLPOGM7X" and add up to the length, so a letter
        // outside these eight fails the test too.
        Assert.Equal(counts, string.Join(" ", "CLPOGM7X".Select(letter => letters.Count(l => l == letter))));
    }

    /// <summary>Every run of equal symbols is a block of three (never two blocks in a row) but for the named ones.</summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "69:Cx5 77:Cx4")]
    [InlineData(3, "54:Cx6")]
    [InlineData(4, "")]
    [InlineData(5, "756:Xx1")]
    public void EveryRunIsABlockOfThreeButTheIrregularOnes(int strip, string irregular)
    {
        string letters = STRIPS[strip - 1];
        var runs = new List<string>();
        for (int start = 0; start < letters.Length;)
        {
            int end = start;
            while (end < letters.Length && letters[end] == letters[start])
            {
                end++;
            }
            // Two equal blocks side by side read as one run of six, as in "54:Cx6": six C from
            // index 54.
            if (end - start != 3)
            {
                runs.Add($"{start}:{letters[start]}x{end - start}");
            }
            start = end;
        }
        Assert.Equal(irregular, string.Join(" ", runs));
        // The reel wraps round, and the loop above does not compare across that seam.
        Assert.NotEqual(letters[0], letters[^1]);
        if (strip == 2)
        {
            Assert.Equal("CCCCCLLLCCCC", letters[69..81]);
        }
    }

    [Theory]
    [InlineData(1, "7LMGOLOCLCLC", "OCPC")]
    [InlineData(2, "7MCGPCPCPCLP", "LCPC")]
    [InlineData(3, "7CGCPCLCLCLC", "OCLC")]
    [InlineData(4, "7MCGPOLCLPLC", "CPLO")]
    [InlineData(5, "7MLGOLPLPLPO", "LCL")]
    public void EachStripOpensAndEndsWithItsBlocks(int strip, string opening, string ending)
    {
        // The lone X ending strip 5 would shift blocks counted from the back by one letter;
        // without it 756 letters remain.
        string letters = STRIPS[strip - 1].TrimEnd('X');
        Assert.Equal(opening, string.Concat(Enumerable.Range(0, opening.Length).Select(block => letters[block * 3])));
        // For "LCL" this reads indices 747, 750 and 753.
        Assert.Equal(ending, string.Concat(Enumerable.Range(0, ending.Length).Select(block => letters[letters.Length - (ending.Length - block) * 3])));
    }

    /// <summary>A column shows strip[s], strip[s - 1], strip[s - 2] from the top: three stops of strip 5 show the Spiral.</summary>
    [Theory]
    [InlineData(756, "X L L")]
    [InlineData(0, "7 X L")]
    [InlineData(1, "7 7 X")]
    [InlineData(2, "7 7 7")]
    [InlineData(755, "L L L")]
    public void TheStopsOfStrip5ShowTheirWindows(int stop, string window)
    {
        Reel strip5 = ReelSetOf(ReelSetId).get(4);
        // Stop 0 wraps: index 0 gives 7, then 756 gives X and 755 gives L.
        ReelExtract shown = strip5.createExtract(stop);
        Assert.Equal(window, string.Join(" ", Enumerable.Range(0, 3).Select(row => VantorelTable.LetterOf(shown.getSymbolAt(row)))));
    }
}
