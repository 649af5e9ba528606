/*
 * Checks that the reader reports the end as -1, at once for null text, and stays there however
 * often it is read.
 */
namespace SlotKiosk.Presentation.Tests.Services.Helpers;

public class StringReaderTests
{
    [Fact]
    public void WithoutTextPeekAndReadGiveTheEnd()
    {
        var reader = new HelperClasses.StringReader(null);

        Assert.Equal(-1, reader.Peek());
        Assert.Equal(-1, reader.Read());
    }

    [Fact]
    public void ReadsEachCharacterOnceAndStaysAtTheEnd()
    {
        var reader = new HelperClasses.StringReader("ab");

        // Peek does not move the position, so the following Read gives the same character.
        Assert.Equal('a', reader.Peek());
        Assert.Equal('a', reader.Read());
        Assert.Equal('b', reader.Peek());
        Assert.Equal('b', reader.Read());
        Assert.Equal(-1, reader.Read());
        Assert.Equal(-1, reader.Read());
        Assert.Equal(-1, reader.Peek());
    }
}
