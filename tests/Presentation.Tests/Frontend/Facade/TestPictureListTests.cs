/*
 * Checks that TestPictureList parses its picture codes and chooses a picture for each test mode.
 * Two lists hold the same windows in two notations, names split by blanks and single letters, with
 * a slash between rows in both. Running the same expectations over both shows that the notation
 * does not affect the result.
 */
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Presentation.Tests.Frontend.Facade;

public class TestPictureListTests
{
    static readonly ReelSymbol A = new("A", 0), B = new("B", 1), C = new("C", 2);

    /// <summary>
    /// Anything other than A or B becomes C, so a wrongly split code raises no error here and shows
    /// up only as a wrong symbol.
    /// </summary>
    static ReelSymbol Named(string name) => name switch { "A" => A, "B" => B, _ => C };

    static ReelSymbol Lettered(char letter) => Named(letter.ToString());

    /// <summary>Three win tests whose first cell tells them apart (A, B, C) and one add-on picture of C over A.</summary>
    sealed class Names() : TestPictureList(Named, ["A B/C C", "B A/C C", "C A/B B"], "C C/A A");

    /// <summary>
    /// The lookup takes a char, so each character of a row is one symbol and no blanks are needed.
    /// </summary>
    sealed class Letters() : TestPictureList(Lettered, ["AB/CC", "BA/CC", "CA/BB"], "CC/AA");

    /// <summary>
    /// WINTEST_2 selects the second code, "B A/C C", whose left column is B over C. The add-on code
    /// "C C/A A" gives C over A.
    /// </summary>
    [Theory]
    [InlineData(TestMode.WINTEST_1, "A", "C")]
    [InlineData(TestMode.WINTEST_2, "B", "C")]
    [InlineData(TestMode.WINTEST_3, "C", "B")]
    [InlineData(TestMode.WINTEST_4, "A", "C")] // past the list: the first win test
    [InlineData(TestMode.WINTEST_ADDONGAME_1, "C", "A")]
    [InlineData(TestMode.WINTEST_ADDONGAME_2, "A", "C")] // past the add-ons: the first win test
    public void EachModeShowsItsPictureAndAModeWithoutOneTheFirst(TestMode mode, string topLeft, string bottomLeft)
    {
        foreach (TestPictureList pictures in new TestPictureList[] { new Names(), new Letters() })
        {
            Matrix matrix = pictures.GetMatrix(mode)!;

            Assert.Equal(2, matrix.getReelExtracts().Count);
            Assert.Equal([Named(topLeft), Named(bottomLeft)], matrix.getSymbolsAt(0));
        }
    }

    [Fact]
    public void LetterRowsAndBlankSplitCodesReadTheSameWindowTopRowFirst()
    {
        var letters = new Letters();
        var names = new Names();

        Assert.Equal(names.WinTests.Length, letters.WinTests.Length);
        for (int i = 0; i < names.WinTests.Length; i++)
        {
            Assert.Equal(names.WinTests[i], letters.WinTests[i]);
        }
        // Agreement between the two lists could hide a mistake they share, so one window is also
        // checked against a written-out array.
        Assert.Equal(new[,] { { A, B }, { C, C } }, letters.WinTests[0]);
    }

    [Fact]
    public void APictureSetLaterShowsForItsMode()
    {
        var pictures = new Names();
        // Index 1 belongs to WINTEST_2. Its right column was A over C, so reading C over C proves
        // that GetMatrix uses the replaced entry.
        pictures.WinTests[1] = new[,] { { C, C }, { C, C } };

        Assert.Equal([C, C], pictures.GetMatrix(TestMode.WINTEST_2)!.getSymbolsAt(1));
    }
}
