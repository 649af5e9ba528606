using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.padding;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.Miravunt;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>The display padding: 8 + 3 r symbols a reel, and the teaser of two scatters that open a line.</summary>
public class MiravuntPaddingTests
{
    private static int[] Lengths(SlotGameResult result) => [.. Enumerable.Range(0, 3).Select(x => result.Matrix.getExtractAt(x).ReelSize)];

    private static string Marks(SlotGameResult result) =>
        string.Join(" ", Enumerable.Range(0, 3).Select(x => result.Matrix.getExtractAt(x).Teaser is { } teaser ? "T" : "-"));

    /// <summary>
    /// Two scatters that open a line stretch reel 3 by 8 and name the line's cell on reel 3; the first line in line
    /// order that opens so gives the point. Scatters that do not open a line, or only one, tease nothing.
    /// </summary>
    [Theory]
    [InlineData("BA BE CH/SC SC OR/PL SE ST", 2, 1, "T T -")]
    [InlineData("SC BE CH/LE SC OR/PL SE ST", 2, 2, "T T -")]
    [InlineData("BA BE CH/SC SC SC/LE ME OR", 2, 1, "T T T")]
    [InlineData("SC SC CH/LE ME OR/PL SE ST", 2, 0, "T T -")]
    [InlineData("SC BE SC/LE ME OR/PL SE ST", -1, -1, "- - -")]
    [InlineData("BA SC SC/LE ME OR/PL SE ST", -1, -1, "- - -")]
    [InlineData("BA BE CH/SC ME OR/PL SC ST", -1, -1, "- - -")]
    public void TwoScattersOpeningALineTeaseReelThree(string window, int x, int y, string marks)
    {
        var table = new MiravuntTable();
        SlotGameResult result = table.Spin(window);
        bool teaser = x >= 0;
        Assert.Equal(teaser, result.getParameters().ContainsKey("TEASER"));
        Assert.Equal(teaser, result.getParameters().ContainsKey("TEASER_POINT"));
        if (teaser)
        {
            Assert.True((bool)result.getParameters()["TEASER"]);
            var point = (Point)result.getParameters()["TEASER_POINT"];
            Assert.Equal((x, y), (point.X, point.Y));
        }
        Assert.Equal(teaser ? [8, 11, 22] : new[] { 8, 11, 14 }, Lengths(result));
        Assert.Equal(marks, Marks(result));
    }

    /// <summary>The next spin without a teaser is padded by the plain formula again: the stretch is not left behind.</summary>
    [Fact]
    public void ATeaserStretchesOnlyItsOwnSpin()
    {
        var table = new MiravuntTable();
        Assert.Equal([8, 11, 22], Lengths(table.Spin("SC BE CH/LE SC OR/PL SE ST")));
        SlotGameResult plain = table.Spin(MiravuntTable.Blank);
        Assert.Equal([8, 11, 14], Lengths(plain));
        Assert.Equal("- - -", Marks(plain));
    }

    /// <summary>
    /// A free reel set may show two scatters on reel 3, two rows apart: the window is padded like the main game's and
    /// all three reels are marked; the mark of reel 3 carries the count at its first scatter, where the engine's own
    /// modifier would keep the count at its last.
    /// </summary>
    [Fact]
    public void AFreeGameWithTwoScattersOnReelThreeIsTeasedWithTheCountAtTheFirst()
    {
        const string window = "BA BE SC/SC SC OR/PL ME SC";
        var table = new MiravuntTable(8);
        table.Spin(MiravuntTable.Trigger);
        SlotGameResult result = table.Spin(window);
        Assert.True((bool)result.getParameters()["TEASER"]);
        Assert.Equal([8, 11, 22], Lengths(result));
        Assert.Equal("T T T", Marks(result));
        Assert.Equal([8, 11, 14], Lengths(table.Spin(MiravuntTable.Blank)));

        var lines = table.Machine.FreeMode.LineSet;
        var own = new MiravuntPaddingModifier(2, 8, MiravuntConfiguration.BONUS_SCATTER);
        var engine = new PaddingModifier(2, 8, MiravuntConfiguration.BONUS_SCATTER);
        own.analyze(MiravuntTable.WindowOf(window), lines, new CommonFormula(8, 3));
        engine.analyze(MiravuntTable.WindowOf(window), lines, new CommonFormula(8, 3));
        Assert.Equal((1, 2, 3), (own.getTriggerOccurrence(0), own.getTriggerOccurrence(1), own.getTriggerOccurrence(2)));
        Assert.Equal(4, engine.getTriggerOccurrence(2));
        Assert.Same(MiravuntConfiguration.BONUS_SCATTER, own.getTriggerSymbol(2));
        own.reset();
        Assert.Equal(0, own.getTriggerOccurrence(2));
        Assert.Throws<KeyNotFoundException>(() => own.getTriggerSymbol(2));
    }
}
