/*
 * Checks that both font faces hold the accented letters, dash and euro sign needed, that an
 * unknown character is measured as '?', and that a font file which can't be found is reported with
 * a package to install.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Rendering;

public class FontFaceTests
{
    [Theory]
    [InlineData('ä')]
    [InlineData('Ö')]
    [InlineData('ß')]
    [InlineData('é')]
    [InlineData('\u2013')]
    [InlineData('€')]
    public void Both_faces_have_German_Latin1_and_dash_glyphs(char c)
    {
        Assert.True(FontFace.Regular.Contains(c));
        Assert.True(FontFace.Bold.Contains(c));
    }

    [Fact]
    public void Unknown_characters_measure_as_the_replacement()
    {
        // U+4E2D is in neither table lookup, so the indexer and Resolve must both fall back to
        // '?'.
        Assert.Equal(FontFace.Regular['?'], FontFace.Regular['\u4e2d']);
        Assert.Equal('?', FontFace.Regular.Resolve('\u4e2d'));
    }

    [Fact]
    public void Bold_is_wider_than_regular()
    {
        Assert.True(FontFace.Bold['m'].Advance > FontFace.Regular['m'].Advance);
    }

    [Fact]
    public void Missing_font_file_says_what_to_install()
    {
        // Searching only a new, empty folder makes the lookup fail even on a machine that has the
        // font installed.
        string empty = Directory.CreateTempSubdirectory().FullName;

        var e = Assert.Throws<FileNotFoundException>(() => FontFileLocator.Locate("DejaVuSans.ttf", [empty]));

        Assert.Contains("fonts-dejavu-core", e.Message);
        Assert.Contains(empty, e.Message);
    }
}
