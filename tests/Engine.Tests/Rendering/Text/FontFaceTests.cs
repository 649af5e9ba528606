/*
 * Checks the two font faces and the table their metrics come from: which characters they hold, in
 * which order, and with which measures. Further tests cover the fallback to '?' and the errors for
 * a broken table row and a missing font file.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Rendering.Text;

public class FontFaceTests
{
    [Theory]
    [InlineData('ä')]
    [InlineData('Ö')]
    [InlineData('ß')]
    [InlineData('é')]
    [InlineData('\u2013')]
    [InlineData('€')]
    public void BothFacesHaveGermanLatin1AndDashGlyphs(char c)
    {
        Assert.True(FontFace.Regular.Contains(c));
        Assert.True(FontFace.Bold.Contains(c));
    }

    [Fact]
    public void UnknownCharactersMeasureAsTheReplacement()
    {
        Assert.Equal(FontFace.Regular['?'], FontFace.Regular['\u4e2d']);
        Assert.Equal('?', FontFace.Regular.Resolve('\u4e2d'));
    }

    [Fact]
    public void BoldIsWiderThanRegular()
    {
        Assert.True(FontFace.Bold['m'].Advance > FontFace.Regular['m'].Advance);
    }

    /// <summary>
    /// Tops are negative because y counts downwards from the baseline: '!' reaches 735 above it,
    /// and '€' goes 16 below. A negative left, as for the bold '€', means ink starting before the
    /// pen position.
    /// </summary>
    [Theory]
    [InlineData(false, '!', 401, 140, -735, 250, 0)]
    [InlineData(false, '€', 636, 0, -750, 579, 16)]
    [InlineData(true, '€', 696, -32, -750, 641, 16)]
    public void GlyphsReadTheirMetricsFromTheTable(bool bold, char c, int advance, int left, int top, int right, int bottom)
    {
        FontFace face = bold ? FontFace.Bold : FontFace.Regular;

        Assert.Equal(new GlyphMetrics(advance, left, top, right, bottom), face[c]);
    }

    [Fact]
    public void BothFacesHoldTheSameCharactersInTheSameOrder()
    {
        // The order must agree as well as the set, so that an index into one face's characters
        // means the same character in the other.
        Assert.Equal(202, FontFace.Regular.Characters.Count);
        Assert.Equal(FontFace.Regular.Characters, FontFace.Bold.Characters);
        Assert.Equal(' ', FontFace.Regular.Characters[0]);
    }

    [Fact]
    public void ATableRowWithAValueMissingNamesItsLine()
    {
        var table = new StringReader("code point\tadvance\tleft\ttop\tright\tbottom\n0020\t318\t0\t0\t0\t0\n0021\t401\t140\t-735\t250\n");

        var e = Assert.Throws<FormatException>(() => FontMetricsTable.Parse(table, "test.tsv"));

        Assert.Contains("test.tsv line 3", e.Message);
    }

    [Fact]
    public void MissingFontFileSaysWhatToInstall()
    {
        // An empty folder as the only place to search makes the result independent of the fonts
        // installed.
        string empty = Directory.CreateTempSubdirectory().FullName;

        var e = Assert.Throws<FileNotFoundException>(() => FontFileLocator.Locate("DejaVuSans.ttf", [empty]));

        Assert.Contains("fonts-dejavu-core", e.Message);
        Assert.Contains(empty, e.Message);
    }
}
