/*
 * Feeds BookedWins hand-written logs and drawn texts and checks whether it reports a fault.
 * EndTotalFault is tried on the end screens of one free-game series, SettledFault on restored
 * screens after a quit. The log and the screens are tied together by the shot file names:
 * BookedWins finds a screen's place in the log by the line ending in its name, and reads the
 * bookings before or between those places. Label and Digits build the drawn texts, and Settling
 * builds the quit's log.
 */
using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>The tour's checks of what a screen tells of a win against the bookings of the app's log.</summary>
public sealed class BookedWinsTests
{
    /// <summary>
    /// The same constants end the "shot" lines in Series. A name missing from the log would be
    /// taken as the log's end and shift which bookings count.
    /// </summary>
    private const string Start = "/tour/free-games-start.png", End = "/tour/free-games-end.png", After = "/tour/free-games-after.png";

    /// <summary>A series started by a spin that won 25, its free games winning 250 and 275, collected at its end.</summary>
    private static readonly string[] Series =
    [
        "[62] INFO: Nocrath PLAY: stake 5, credits 10000 -> 9995",
        "[505] INFO: Nocrath free-game banner shown",
        "[510] INFO: shot " + Start,
        "[602] INFO: Nocrath PLAY: stake 5, credits 9995 -> 9995",
        "[4817] INFO: Nocrath free games end",
        "[4820] INFO: shot " + End,
        "[5000] INFO: Nocrath FINISH_GAME: stake 5, credits 9995 -> 10545",
        "[5100] INFO: shot " + After,
    ];

    /// <summary>
    /// The Gewinn display's 25 is the win of the spin that started the series. Digits writes it as
    /// "5" at place 0 and "2" at place 1.
    /// </summary>
    private static readonly BookedWins.Screen StartScreen = new(Start, Digits("Displays&Buttons/Winning box/Winning", 25));

    /// <summary>
    /// The credits stand at 9995 at the start shot and 10545 at the after shot, so the series
    /// booked 550; without the starting spin's 25 it is 525. A total found on the end screen must
    /// be one of these, so 250 fails. Numbers on the panel and free-game counters are not taken as
    /// totals, and a screen with no total passes.
    /// </summary>
    public static TheoryData<string, DrawnTextLine[], bool> EndScreens => new()
    {
        { "the series' whole win on its banner", [Label("FREISPIELGEWINN"), .. Digits("Banner/Number", 525)], false },
        { "the round's win with the spin that started it", [.. Digits("Banner/Number", 550)], false },
        { "a total in the banner's words", [Label("GEWINN 525")], false },
        { "a total that misses the last game's win", [Label("FREISPIELE BEENDET"), Label("GEWINN 250")], true },
        { "no number beside the panel's", [Label("FREISPIELE BEENDET"), .. Digits("Displays&Buttons/Winning box/Winning", 550)], false },
        { "a free-game counter and no total", [.. Digits("FreeGameLogo/FreeGameCounter/FreeGameRound", 9), .. Digits("FreeGameLogo/FreeGameCounter/TotalFreeGames", 9)], false },
        { "a total named for the win, no word beside it", [.. Digits("Backgrounds/GameBanner/TotalFGWinSum", 250)], true },
    };

    [Theory]
    [MemberData(nameof(EndScreens))]
    public void AnEndTotalFailsWhereItIsNotWhatTheSeriesBooked(string screen, DrawnTextLine[] end, bool fails)
    {
        string? fault = BookedWins.EndTotalFault(StartScreen, new BookedWins.Screen(End, end), After, Series);
        // "is not null" binds before "==", so this compares the expected outcome with whether a
        // fault was reported. The message carries the fault's text for a failing case.
        Assert.True(fails == fault is not null, $"{screen}: {fault ?? "no fault"}");
    }

    private const string Quit = "/tour/lottery-settled-before-restart.png", Restored = "/tour/lottery-settled-restart.png";

    /// <summary>
    /// The credits of 9990 match the last booking before the quit, which is why the same texts also
    /// pass as the restored screen when nothing was booked. As the screen before the quit,
    /// SettledFault uses its file name and not its texts.
    /// </summary>
    private static readonly DrawnTextLine[] AtTheQuit = [.. Digits("Displays&Buttons/Credits box/Credits", 9990), .. Digits("Displays&Buttons/Winning box/Winning", 0)];

    /// <summary>
    /// Settling(1000) books 9990 -&gt; 10990 between the two shots, so the Gewinn display must show
    /// 1000, and a missing one is a fault. The Kredit display may be absent, but if drawn it must
    /// show 10990. With Settling(0) there is no booking between the shots, and only the credits are
    /// compared, with the 9990 held at the quit.
    /// </summary>
    public static TheoryData<string, string[], DrawnTextLine[], bool> Quits => new()
    {
        { "the win and the credits with it", Settling(1000), [.. Digits("Displays&Buttons/Credits box/Credits", 10990), .. Digits("Displays&Buttons/Winning box/Winning", 1000)], false },
        { "the win shown, the Kredit display not drawn", Settling(1000), [.. Digits("Displays&Buttons/Winning box/Winning", 1000)], false },
        { "a bare jump in Kredit", Settling(1000), [.. Digits("Displays&Buttons/Credits box/Credits", 10990)], true },
        { "a win of 0 after the collect", Settling(1000), [.. Digits("Displays&Buttons/Credits box/Credits", 10990), .. Digits("Displays&Buttons/Winning box/Winning", 0)], true },
        { "the Kredit display short of the booking", Settling(1000), [.. Digits("Displays&Buttons/Credits box/Credits", 9990), .. Digits("Displays&Buttons/Winning box/Winning", 1000)], true },
        { "nothing booked, the screen as it was left", Settling(0), AtTheQuit, false },
        { "nothing booked, yet other credits", Settling(0), [.. Digits("Displays&Buttons/Credits box/Credits", 10990), .. Digits("Displays&Buttons/Winning box/Winning", 0)], true },
    };

    [Theory]
    [MemberData(nameof(Quits))]
    public void ARestoredScreenAfterAQuitThatSettledAFeatureFailsWhereItDoesNotTellTheWin(string screen, string[] log, DrawnTextLine[] restored, bool fails)
    {
        // The stake's booking, 10000 -> 9990, is logged before the quit's shot, so it does not
        // count towards the win.
        string? fault = BookedWins.SettledFault(new BookedWins.Screen(Quit, AtTheQuit), new BookedWins.Screen(Restored, restored), log);
        Assert.True(fails == fault is not null, $"{screen}: {fault ?? "no fault"}");
    }

    /// <summary>The log of a quit in a lottery that collects <paramref name="win"/> on leaving, and of the restart.</summary>
    private static string[] Settling(long win) =>
    [
        "[62] INFO: Ambrosett PLAY: stake 10, credits 10000 -> 9990",
        "[300] INFO: Ambrosett lottery middle",
        "[302] INFO: shot " + Quit,
        .. win > 0 ? new[] { $"[310] INFO: Ambrosett FINISH_GAME: stake 10, credits 9990 -> {9990 + win}" } : [],
        "[1] INFO: Game restored",
        "[90] INFO: shot " + Restored,
    ];

    /// <summary>
    /// The source "Banner" matters: a win or end word here makes numbers under "Banner/" count as
    /// totals too.
    /// </summary>
    private static DrawnTextLine Label(string text) => new(text, SKRect.Create(700, 380, 500, 50), SKRect.Create(570, 310, 780, 320), "Banner", true);

    /// <summary>A display's digits, "0" the units.</summary>
    private static DrawnTextLine[] Digits(string display, long number) =>
        [.. number.ToString(System.Globalization.CultureInfo.InvariantCulture).Reverse().Select((digit, place) =>
            new DrawnTextLine(digit.ToString(), SKRect.Create(1000 - 40 * place, 850, 34, 41), SKRect.Create(1000 - 40 * place, 840, 40, 60), $"{display}/{place}", true))];
}
