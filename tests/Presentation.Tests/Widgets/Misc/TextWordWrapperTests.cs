/*
 * Checks how TextWordWrapper breaks text, using only the strings it returns and the widths it is
 * given. The wrapper knows text solely through the measure passed to its constructor, so no font
 * is needed and each expected break can be counted by hand. A table covers the breaking rules, and
 * two tests bring measures of their own, one that reads slightly wide and one that records what it
 * is asked.
 */
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Misc;

/// <summary>Wrapping against a fixed-pitch measure: every character is one unit wide, lines as wide as the widest.</summary>
public class TextWordWrapperTests
{
    /// <summary>
    /// Splitting an empty string still yields one empty line, so Max has an element to work on and
    /// the width is 0.
    /// </summary>
    private static float FixedPitch(string text) => text.Split('\n').Max(line => line.Length);

    /// <summary>
    /// When the line limit cuts the text, the last number is the index right after the shown text:
    /// in "aa bb cc" that is 5, the space, not the "c" at 6. With no separator, as in "abcdefghij",
    /// it is 8, the "i". -1 means nothing is left.
    /// </summary>
    public static TheoryData<string, float, int, string, int> Cases => new()
    {
        // text, width limit, line limit, shown, first character not shown
        { "aaa bbb ccc", 7, 0, "aaa bbb\nccc", -1 },
        { "aaa bbb ccc", 11, 0, "aaa bbb ccc", -1 },
        { "aa bb cc", 2, 2, "aa\nbb", 5 },
        { "aa bb   cc", 2, 2, "aa\nbb", 5 },
        { "aa\nbb\ncc", 10, 2, "aa\nbb", 5 },
        { "abcdefghij", 4, 0, "abcd\nefgh\nij", -1 },
        { "abcdefghij", 4, 2, "abcd\nefgh", 8 },
        { "ab  \ncd  ", 10, 0, "ab\ncd", -1 },
        { "x", 0.5f, 0, "x", -1 },
        { "", 5, 0, "", -1 },
        { "ab cd", 4.7f, 0, "ab\ncd", -1 },
        { "aaaa bb cccc", 7, 0, "aaaa bb\ncccc", -1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WrapsIntoLinesNoWiderThanTheLimit(string text, float width, int maxLines, string shown, int remaining)
    {
        var wrapper = new TextWordWrapper(FixedPitch, width, maxLines);

        (string actual, int rest) = wrapper.Wrap(text);

        Assert.Equal(shown, actual);
        Assert.Equal(remaining, rest);
    }

    [Fact]
    public void ALineALittleWiderThanTheLimitStillFitsAndRaisesTheLimit()
    {
        // Five characters measure 5.15 against a limit of 5, so a strict comparison would break
        // inside each word.
        var wrapper = new TextWordWrapper(t => FixedPitch(t) * 1.03f, 5, 0);

        (string shown, _) = wrapper.Wrap("abcde abcde");

        Assert.Equal("abcde\nabcde", shown);
    }

    [Fact]
    public void LinesNoLongerThanOneAlreadyMeasuredAreNotMeasuredAgain()
    {
        var measured = new List<string>();
        var wrapper = new TextWordWrapper(t => { measured.Add(t); return FixedPitch(t); }, 20, 0);

        // The first line sets a known width of 10, which lets the shorter "b c" pass unmeasured.
        wrapper.Wrap("aaaaaaaaaa\nb c d");

        Assert.DoesNotContain("b c", measured);
        Assert.Contains("b c d", measured);
    }
}
