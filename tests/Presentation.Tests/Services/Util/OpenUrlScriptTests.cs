/*
 * Checks how OpenUrlScript builds an app address from named values, reads them back by name, and
 * which addresses it hands to the desktop opener. The address being built is static state, so a
 * test sets the scheme, then the first part, then adds more parts before it reads or opens the
 * result. The constructor installs a launcher that records each start request and reports success,
 * and Dispose takes it out again before the host goes down.
 */
using System.Diagnostics;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Frontend.Facade;

namespace SlotKiosk.Presentation.Tests.Services.Util;

/// <summary>App addresses with named values; the desktop opener is recorded instead of started.</summary>
[Collection(FacadeStaticsCollection.Name)]
public sealed class OpenUrlScriptTests : IDisposable
{
    public enum Speed { Slow, Fast }

    readonly HeadlessHost mHost = new();
    readonly List<ProcessStartInfo> mOpened = [];

    public OpenUrlScriptTests() => AppServices.SetLauncher(start =>
    {
        mOpened.Add(start);
        return true;
    });

    public void Dispose()
    {
        AppServices.SetLauncher(null);
        mHost.Dispose();
    }

    [Fact]
    public void NamedValuesAreChainedIntoTheAddressAndReadBackByName()
    {
        OpenUrlScript.SetScheme("kiosk");
        OpenUrlScript.SetSchemeSpecificPart("level", 3);
        OpenUrlScript.AddSchemeSpecificPart("mode", Speed.Fast);
        // An empty name adds nothing, so no i9 appears at the end of the expected address.
        OpenUrlScript.AddSchemeSpecificPart("", 9);
        var url = OpenUrlScript.GetUrl();

        // A name is written as m plus its text, and its value follows as a tagged segment: i for
        // an int, s for an enum member's name.
        Assert.Equal("kiosk:///mlevel/i3/mmode/sFast", url);
        Assert.Equal(3, OpenUrlScript.DeserializeUrl(url, "level", typeof(int)));
        Assert.Equal(Speed.Fast, OpenUrlScript.DeserializeUrl(url, "mode", typeof(Speed)));
        // A repeated name yields its first value, 1 and not 2.
        Assert.Equal(1, OpenUrlScript.DeserializeUrl("x:///ma/i1/ma/i2", "a", typeof(int)));
        Assert.Null(OpenUrlScript.DeserializeUrl("x:///ma/i1/mb", "b", typeof(int)));
    }

    [Fact]
    public void ByteArraysRoundTripAndTextsAreReadButNotWritten()
    {
        Assert.Equal("b12b0b255", OpenUrlScript.Serialize(new byte[] { 12, 0, 255 }));
        Assert.Equal(new byte[] { 12, 0, 255 }, OpenUrlScript.Deserialize("b12b0b255", typeof(byte[])));
        Assert.Equal("", OpenUrlScript.Serialize("text"));
        Assert.Equal("hello", OpenUrlScript.Deserialize("shello", typeof(string)));
    }

    /// <summary>
    /// One bad element voids a whole array: in b1b300 the 1 fits a byte, but 300 exceeds 255.
    /// </summary>
    [Theory]
    [InlineData("b", typeof(byte[]))]
    [InlineData("b", typeof(byte))]
    [InlineData("b300", typeof(byte))]
    [InlineData("b1b300", typeof(byte[]))]
    [InlineData("ix", typeof(int))]
    [InlineData("i99999999999", typeof(int))]
    [InlineData("sMedium", typeof(Speed))]
    [InlineData("i3", typeof(string))]
    [InlineData("", typeof(int))]
    [InlineData("q1", typeof(int))]
    public void MalformedOrOutOfRangeValuesReadAsNoneWithoutThrowing(string text, Type type)
    {
        Assert.Null(OpenUrlScript.Deserialize(text, type));
    }

    [Theory]
    [InlineData("", "/mx/i1", false)]
    [InlineData("kiosk", "/mx/i1", false)]
    [InlineData("file", "/etc/passwd", false)]
    [InlineData("javascript", "alert(1)", false)]
    [InlineData("https", "[::1", false)]
    [InlineData("https", "example.org/path", true)]
    [InlineData("http", "127.0.0.1:8080/x", true)]
    public void OnlyHttpAndHttpsAddressesAreOpenedAndNeverThroughAShell(string scheme, string part, bool opened)
    {
        OpenUrlScript.SetScheme(scheme);
        OpenUrlScript.SetSchemeSpecificPart(part);

        Assert.Equal(opened, OpenUrlScript.OpenUrl());
        // The check below passes on an empty list, so this count is what proves that a refused
        // address was not launched.
        Assert.Equal(opened ? 1 : 0, mOpened.Count);
        Assert.All(mOpened, start => Assert.False(start.UseShellExecute));
    }
}
