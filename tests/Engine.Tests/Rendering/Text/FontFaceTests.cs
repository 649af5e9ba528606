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

    [Fact]
    public void MissingFontFileSaysWhatToInstall()
    {
        string empty = Directory.CreateTempSubdirectory().FullName;

        var e = Assert.Throws<FileNotFoundException>(() => FontFileLocator.Locate("DejaVuSans.ttf", [empty]));

        Assert.Contains("fonts-dejavu-core", e.Message);
        Assert.Contains(empty, e.Message);
    }
}
