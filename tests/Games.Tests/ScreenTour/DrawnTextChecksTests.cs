/*
 * Tries two checks that need nothing but drawn texts: RestoredNumbers.Differ, which compares the
 * displays before a quit and after the restart, and CrowdedWords.Of, which finds a word too close
 * to a number. Both return null when they find no fault, and the tests compare that with the
 * expected outcome.
 */
using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>The tour's checks on drawn texts alone, on screens written as the app reports them.</summary>
public sealed class DrawnTextChecksTests
{
    /// <summary>A shell choice before its quit: the streak at 1, no winnings yet, the first of five free games.</summary>
    private static readonly DrawnTextLine[] ChoiceLeft =
    [
        Text("Serie", 100, 400, "Streak"), Text("1", 120, 440, "Streak/StreakDigits/0"),
        Text("0", 1000, 860, "Displays&Buttons/Winning box/Winning/0"),
        Text("1", 900, 60, "FreeGameLogo/FreeGameCounter/TessivarFreeRound(Clone)/FreeGameRound/0"),
        Text("5", 1000, 60, "FreeGameLogo/FreeGameCounter/TessivarFreeTotal(Clone)/TotalFreeGames/0"),
    ];

    /// <summary>
    /// A changed number is a fault, while a display missing after the restart is not. The grown
    /// total reads 16 (6 at place 0, 1 at place 1) against 5. Its path lacks the "(Clone)" of the
    /// first screen, so the case also needs both paths to be matched as one display.
    /// </summary>
    public static TheoryData<string, DrawnTextLine[], bool> Restarts => new()
    {
        { "the screen as it was left", ChoiceLeft, false },
        { "a prize shown before its pick", [.. ChoiceLeft.Where(t => !t.Source.Contains("Winning/", StringComparison.Ordinal)),
            Text("2", 1000, 860, "Displays&Buttons/Winning box/Winning/0")], true },
        { "a total grown by two places", [.. ChoiceLeft.Where(t => !t.Source.Contains("TotalFreeGames", StringComparison.Ordinal)),
            Text("6", 1000, 60, "FreeGameLogo/FreeGameCounter/TessivarFreeTotal/TotalFreeGames/0"),
            Text("1", 960, 60, "FreeGameLogo/FreeGameCounter/TessivarFreeTotal/TotalFreeGames/1")], true },
        { "a display the restored screen does not draw", [.. ChoiceLeft.Where(t => !t.Source.StartsWith("Streak", StringComparison.Ordinal))], false },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void ARestoredScreenFailsWhereADisplayShowsAnotherNumber(string screen, DrawnTextLine[] after, bool differs)
    {
        string? fault = RestoredNumbers.Differ(ChoiceLeft, after);
        Assert.True(differs == fault is not null, $"{screen}: {fault ?? "no fault"}");
    }

    [Theory]
    [InlineData(1057, 1155, true)]
    [InlineData(1040, 1161, false)]
    public void AWordRunningIntoTheNumberBesideItIsCrowded(float wordLeft, float digitLeft, bool crowded)
    {
        // The word's ink is 93 wide. From 1057 it ends at 1150, 5 pixels before a digit at 1155
        // and so under LeastGap; from 1040 it ends at 1133, 28 before 1161. The inks overlap in
        // height by 32 pixels, enough to count as one line, and the digit belongs to another
        // object than the word.
        DrawnTextLine[] banner =
        [
            new("VON", SKRect.Create(wordLeft, 42, 93, 32), SKRect.Create(600, 5, 720, 110), "TopHeadBanner", true),
            new("1", SKRect.Create(digitLeft, 40, 30, 39), SKRect.Create(digitLeft, 30, 40, 60), "FreeGameTopDigit/TotalRoundPlace/TotalRound/1", true),
        ];
        Assert.Equal(crowded, CrowdedWords.Of(banner) is not null);
    }

    private static DrawnTextLine Text(string text, float left, float top, string source) =>
        new(text, SKRect.Create(left, top, 30, 40), SKRect.Create(left, top, 40, 60), source, true);
}
