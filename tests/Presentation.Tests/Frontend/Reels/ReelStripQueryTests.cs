/*
 * Checks how a reel's symbol queries turn strip indices into symbols, without spinning anything.
 * Each test builds a single reel from a string of letters and reads the returned symbols back as a
 * string. The strip is stored bottom first while queries answer top first, so a start index names
 * the topmost symbol wanted and reading runs towards index 0. The last two tests cover a refused
 * quick stop and a missing template.
 */
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Reels;

public class ReelStripQueryTests
{
    const string Strip = "ABCDE";

    /// <summary>A single reel whose strip is built from the letters (top first), so strip index i holds letter n-1-i.</summary>
    static (ReelScene Scene, BaseReelScript Reel) ReelWithStrip(string letters)
    {
        var scene = new ReelScene(1);
        ToyReelsScript.InitReels(ReelScene.MatrixOf(letters));
        return (scene, scene.Reel(0));
    }

    /// <summary>
    /// Uses SymbolId as an index into SymbolSet, so ids have to equal list positions.
    /// </summary>
    static string NamesOf(IEnumerable<BaseSymbolScript> symbols) =>
        string.Concat(symbols.Select(symbol => ReelScene.SymbolSet[symbol.SymbolId].Name));

    /// <summary>
    /// A query is answered in full or not at all. Three symbols from index 1 would need indices 1,
    /// 0 and -1, so the result is empty, and index 5 does not exist in a strip of five.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 3, "")] // start below the count
    [InlineData(5, 2, 3, "CDE")] // strip indices 2, 1, 0
    [InlineData(5, 5, 3, "")] // start past the strip
    [InlineData(5, 4, 5, "ABCDE")]
    public void GetSymbolsReadsDownFromTheStartIndex(int length, int startIndex, int count, string expected)
    {
        var (scene, reel) = ReelWithStrip(Strip[..length]);
        using (scene)
            Assert.Equal(expected, NamesOf(reel.GetSymbols(startIndex, count)));
    }

    [Theory]
    [InlineData("ABC", "ABC")] // three symbols: start index 2
    [InlineData("ABCDE", "BCD")] // five: start index 3, one above the window
    [InlineData("AB", "")]
    public void ThreeSymbolQueryPicksTheWindowRows(string letters, string expected)
    {
        var (scene, reel) = ReelWithStrip(letters);
        using (scene)
            Assert.Equal(expected, NamesOf(reel.Get3Symbols<ToySymbolScript>()));
    }

    [Fact]
    public void TheWholeStripAndTheFourSymbolQueryReadTopToBottom()
    {
        var (scene, reel) = ReelWithStrip("ABCD");
        using (scene)
        {
            Assert.Equal("ABCD", NamesOf(reel.GetSymbols()));
            Assert.Equal("ABCD", NamesOf(reel.Get4Symbols()));
        }
    }

    /// <summary>
    /// The reel is built but never played, so there is no motion to shorten and the call answers
    /// false.
    /// </summary>
    [Fact]
    public void AReelNeverStartedRefusesAQuickStop()
    {
        var (scene, reel) = ReelWithStrip("ABCDE");
        using (scene)
            Assert.False(reel.QuickStop(5000, 0.06f));
    }

    [Fact]
    public void ASymbolNameWithoutTemplateNamesTheSymbolInTheError()
    {
        using var scene = new ReelScene(1);
        // The matrix is put together by hand to bring in a symbol name for which the scene has no
        // template.
        var matrix = new zyq.server.gamingbase.slotmachine.reel.Matrix(1);
        var extract = new zyq.server.gamingbase.slotmachine.reel.ReelExtract(1);
        extract.setSymbolAt(0, new zyq.server.gamingbase.slotmachine.symbol.ReelSymbol("Wild", 9));
        matrix.setExtractAt(0, extract);

        var error = Assert.Throws<InvalidOperationException>(() => ToyReelsScript.InitReels(matrix));
        Assert.Contains("'Wild'", error.Message);
    }
}
