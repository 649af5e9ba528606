using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Panel;

/// <summary>A pay-table display's name read back into the symbols it is for and the run length it shows; the first mark counts.</summary>
public class PaytableDisplayNameTests
{
    [Theory]
    [InlineData("BellDigits4", -1, "Bell", 4)]
    [InlineData("CableCarDigits5", -1, "CableCar", 5)]
    [InlineData("DigitsDigits3", -1, "", -1)]
    [InlineData("Bell 4Digits2", -1, "Bell 4", 2)]
    [InlineData("BellDigits", -1, "Bell", -1)]
    [InlineData("BellDigitsX", -1, "Bell", -1)]
    [InlineData("BookDigits", 0, "Book", 0)]
    [InlineData("SevenDigits12", -1, "Seven", 1)]
    public void ANameWithTheMarkGivesItsSymbolsAndOneDigitOfRunLength(string name, int noOccurrence, string symbols, int occurrence)
    {
        Assert.Equal(new PaytableDisplayName(symbols, occurrence), PaytableDisplayName.Read(name, noOccurrence));
    }

    [Theory]
    [InlineData("Bell 4")]
    [InlineData("Bell 4 label")]
    [InlineData("digits4")]
    [InlineData("")]
    public void ANameWithoutTheMarkIsNoDisplay(string name)
    {
        Assert.Null(PaytableDisplayName.Read(name));
    }
}
