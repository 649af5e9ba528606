/*
 * Checks how text is laid out into placed glyphs: block size, anchor, alignment, tabs, wrapping
 * and rich text markup. Each test calls TextLayouter.Layout with a variation of the shared Unit
 * options and compares the result with values worked out from the font table. Since Unit makes an
 * em one world unit, an advance of 684 in the table is simply 0.684 here.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Rendering.Text;

public class TextLayouterTests
{
    // Size 10 and character size 1 make one world unit per em, so table values read directly.
    private static readonly TextLayoutOptions Unit = new() { FontSize = 10 };
    /// <summary>
    /// Height of one line in ems, which at this size is also its height in world units.
    /// </summary>
    private const float LineHeight = 1.164f;

    /// <summary>
    /// The bounds start at the lower left corner. With UpperLeft the block hangs below the origin,
    /// so its y is minus one full height; with LowerRight it stands on the origin and reaches left
    /// of it by one width.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, -1f)]
    [InlineData(TextAnchor.UpperCenter, -0.5f, -1f)]
    [InlineData(TextAnchor.UpperRight, -1f, -1f)]
    [InlineData(TextAnchor.MiddleLeft, 0f, -0.5f)]
    [InlineData(TextAnchor.MiddleCenter, -0.5f, -0.5f)]
    [InlineData(TextAnchor.LowerRight, -1f, 0f)]
    [InlineData(TextAnchor.LowerCenter, -0.5f, 0f)]
    public void AnchorPlacesTheBlockAroundTheOrigin(TextAnchor anchor, float xInWidths, float yInHeights)
    {
        TextLayout layout = TextLayouter.Layout("Ab\nc", Unit with { Anchor = anchor });

        Assert.Equal(xInWidths * layout.Width, layout.Bounds.X, 4);
        Assert.Equal(yInHeights * layout.Height, layout.Bounds.Y, 4);
    }

    [Fact]
    public void WidthIsTheSumOfAdvancesAndHeightCountsLinesWithSpacing()
    {
        // A 684, b 635, c 550, space 318 thousandths of an em.
        TextLayout layout = TextLayouter.Layout("Ab c\nAb", Unit with { LineSpacing = 2f });

        // The wider first line decides: 2.187 against 1.319 for "Ab".
        Assert.Equal(0.684f + 0.635f + 0.318f + 0.550f, layout.Width, 4);
        // The spacing applies from the second line on: 1.164 + 2 x 1.164 = 3.492, not twice 2.328.
        Assert.Equal(LineHeight + 2f * LineHeight, layout.Height, 4);
        Assert.Equal(2, layout.LineCount);
    }

    [Theory]
    [InlineData(TextAlignment.Left, 0f)]
    [InlineData(TextAlignment.Center, 0.5f)]
    [InlineData(TextAlignment.Right, 1f)]
    public void AlignmentShiftsShortLinesWithinTheBlock(TextAlignment alignment, float shareOfGap)
    {
        TextLayout layout = TextLayouter.Layout("AAAA\nA", Unit with { Alignment = alignment });

        float gap = 3 * 0.684f;
        // The last glyph is the lone A of the second line. It is three advances, 2.052, shorter
        // than the first line, so centring moves it by 1.026 and right alignment by the whole gap.
        PlacedGlyph secondLine = layout.Glyphs[^1];
        Assert.Equal(shareOfGap * gap, secondLine.PenX, 4);
    }

    [Fact]
    public void TabMovesToTheNextStopMeasuredInSpaces()
    {
        TextLayout layout = TextLayouter.Layout("A\tB", Unit with { TabSize = 10 });

        // A ends at 0.684, and the first stop after it is at 10 x 0.318 = 3.18. The tab places no
        // glyph, so index 1 is already B.
        Assert.Equal(10 * 0.318f, layout.Glyphs[1].PenX, 4);
    }

    [Fact]
    public void SizeScalesWithFontSizeAndCharacterSize()
    {
        TextLayout small = TextLayouter.Layout("Größe", Unit);
        TextLayout big = TextLayouter.Layout("Größe", Unit with { FontSize = 30, CharacterSize = 0.5f });

        // Three times the font size at half the character size gives 3 x 0.5 = 1.5.
        Assert.Equal(small.Width * 1.5f, big.Width, 4);
        Assert.Equal(small.Height * 1.5f, big.Height, 4);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<color=#ff0000></color>")]
    public void NothingToShowHasNoSizeAndNoLines(string text)
    {
        // In the second case the markup is taken out and no characters remain, which must count as
        // no line at all, not as one empty line.
        TextLayout layout = TextLayouter.Layout(text, Unit with { RichText = true });

        Assert.Equal(0, layout.Width);
        Assert.Equal(0, layout.Height);
        Assert.Equal(0, layout.LineCount);
    }

    [Fact]
    public void WrappingBreaksAtSpacesAndKeepsLongWordsWhole()
    {
        TextLayout layout = TextLayouter.Layout("aa aa Donaudampfschiff", Unit, maxLineWidth: 1.5f);

        Assert.Equal(3, layout.LineCount);
        // Index 2 is the third letter because the space at the break places no glyph.
        Assert.Equal(0f, layout.Glyphs[2].PenX, 4); // second "aa" starts its own line
        // The long word has no space to break at, so it overruns the limit of 1.5 and widens the
        // whole block.
        Assert.True(layout.Width > 1.5f);
    }

    [Fact]
    public void RichTextColoursNestAndUnknownMarkupStaysText()
    {
        TextLayout layout = TextLayouter.Layout("a<color=#00ff00>b<color=red>c</color>d</color><x>",
            Unit with { RichText = true, Color = Color.Blue });

        // Known tags vanish from the glyphs, while the unknown <x> is kept letter by letter.
        Assert.Equal("abcd<x>", string.Concat(layout.Glyphs.Select(g => g.Char)));
        Assert.Equal(Color.Blue, layout.Glyphs[0].Color);
        Assert.Equal(Color.Green, layout.Glyphs[1].Color);
        Assert.Equal(Color.Red, layout.Glyphs[2].Color);
        // The inner closing tag goes back to the enclosing green, not to the base blue.
        Assert.Equal(Color.Green, layout.Glyphs[3].Color);
    }

    [Fact]
    public void MarkupIsPlainTextWithoutTheRichTextFlag()
    {
        TextLayout layout = TextLayouter.Layout("<b>x</b>", Unit);

        // Unit leaves rich text off, so even a known tag is laid out as characters.
        Assert.Equal("<b>x</b>", string.Concat(layout.Glyphs.Select(g => g.Char)));
    }

    [Fact]
    public void BoldMarkupSwitchesToTheBoldFace()
    {
        TextLayout layout = TextLayouter.Layout("a<b>a</b>", Unit with { RichText = true });

        // The same letter on both sides shows that the markup alone changes the face.
        Assert.Same(FontFace.Regular, layout.Glyphs[0].Face);
        Assert.Same(FontFace.Bold, layout.Glyphs[1].Face);
    }
}
