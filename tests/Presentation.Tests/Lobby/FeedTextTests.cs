/*
 * Pins down how feed text is cleaned and taken apart: character references, markup, the first
 * picture, video contents and fetchable addresses. Each theory calls one static FeedText method
 * with plain strings.
 */
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby;

public sealed class FeedTextTests
{
    /// <summary>
    /// Codes are cut to 16 bits: 65601 - 65536 = 65, which is 'A'. Where no decimal number can be
    /// read, as with x2013 or one too large, the marker &amp;# goes and the rest stays.
    /// </summary>
    [Theory]
    [InlineData("A &#8211; B", "A \u2013 B")]
    [InlineData("&#x2013;", "x2013;")]
    [InlineData("a&#;b", "a;b")]
    [InlineData("a&#99999999999;b", "a99999999999;b")]
    [InlineData("a&#65601;b", "aAb")]
    [InlineData("no semicolon &#65", "no semicolon 65")]
    [InlineData("&#72;&#105;!", "Hi!")]
    [InlineData("plain &amp; text", "plain &amp; text")]
    public void DecimalReferencesBecomeOneCharacterAndEveryMarkerGoes(string source, string expected) =>
        Assert.Equal(expected, FeedText.DecodeHtmlChars(source));

    /// <summary>
    /// A line break between the angle brackets keeps them from counting as a tag.
    /// </summary>
    [Theory]
    [InlineData("<p>Zwei &nbsp; Worte [more]</p>", "Zwei  Worte")]
    [InlineData("  <b>fett</b>  ", "fett")]
    [InlineData("a < b\n> c", "a < b\n> c")]
    [InlineData("[caption id=1]Bild[/caption]", "Bild")]
    public void StrippingRemovesTagsNamedReferencesAndShortCodesWithinALine(string text, string expected) =>
        Assert.Equal(expected, FeedText.StripStuff(text));

    /// <summary>
    /// Null means no picture tag; an empty string means a tag whose lower-case src was not found.
    /// </summary>
    [Theory]
    [InlineData("kein Bild", null)]
    [InlineData("<img\nclass=\"a\" src=\"https://x/1.png\"> <img src=\"https://x/2.png\">", "https://x/1.png")]
    [InlineData("<IMG SRC=\"https://x/1.png\">", "")]
    public void TheFirstPictureIsFoundAcrossLines(string text, string? expected) =>
        Assert.Equal(expected, FeedText.GetFirstImage(text));

    /// <summary>
    /// The comment ends its opening after two dashes, so a third one belongs to the picture text.
    /// </summary>
    [Theory]
    [InlineData("<!-- https://x/t.jpg -->\n https://x/v.mp4 ", "https://x/t.jpg", "https://x/v.mp4")]
    [InlineData("<!---\nhttps://x/t.jpg\n-->https://x/v.mp4", "-\nhttps://x/t.jpg", "https://x/v.mp4")]
    [InlineData("https://x/v.mp4", "", "")]
    public void AVideoContentSplitsIntoItsCommentPictureAndItsAddress(string content, string thumb, string video) =>
        Assert.Equal((thumb, video), FeedText.SplitVideoContent(content));

    [Theory]
    [InlineData("https://127.0.0.1/a.png", true)]
    [InlineData("http://example.invalid/a.png", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("ftp://x/a.png", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyHttpAndHttpsPicturesMayBeFetched(string? address, bool fetchable) =>
        Assert.Equal(fetchable, FeedText.IsWebAddress(address));
}
