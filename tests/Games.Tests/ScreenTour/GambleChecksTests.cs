/*
 * Builds small draw lists by hand and runs two gamble-screen checks on them, one for black/red and
 * one for the ladder. A theory row names a screen, lists its pieces from back to front and says
 * whether the check must report a fault. Ordered turns each row's array position into the draw
 * order the checks compare, so the sequence inside a row is part of the case.
 */
using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>The tour's over-gamble checks on draw lists written as the app reports them.</summary>
public sealed class GambleChecksTests
{
    private static readonly DrawnItemLine Sea = Item("Sea", 0, 0, 1920, 1080, "sea");
    private static readonly DrawnItemLine Symbol = Item("ReelGame/Reels/0/Queen(Clone)", 560, 230, 160, 160, "symbols");
    private static readonly DrawnItemLine Frame = Item("WinLines/3/Frame0", 585, 295, 150, 150, "winlines");
    private static readonly DrawnItemLine Table = Item("BlackRedRisk(Clone)/BlackRedRiskScript/BlackRedTable", 485, 195, 950, 570, "table");
    /// <summary>
    /// At 1920x838 this covers more than half of the 1920x1080 screen, which is how
    /// UndimmedOverVeil tells a veil from smaller gamble pieces.
    /// </summary>
    private static readonly DrawnItemLine Veil = Item("LadderRisk(Clone)/LadderRiskScript/LadderRiskBackground", 0, 0, 1920, 838, "veil");
    private static readonly DrawnItemLine Button = Item("Displays&Buttons/Left button", 848, 904, 224, 112, "button");

    /// <summary>
    /// Size decides the backdrop rows: 1919x1080 passes the 99% screen-wide limit, while the
    /// 1920x700 plate does not and so cannot hide the symbol.
    /// </summary>
    public static TheoryData<string, DrawnItemLine[], bool> BlackRedTables => new()
    {
        { "the reels left out", [Sea, Table, Button], false },
        { "a symbol beside the table", [Sea, Symbol, Table, Button], true },
        { "a frame over the table", [Sea, Table, Frame], true },
        { "a reels' camera drawn before the backdrop that hides it", [Symbol, Frame, Sea, Table], false },
        { "a symbol under a picture smaller than the screen", [Symbol, Item("Plate", 0, 0, 1920, 700, "plate"), Table], true },
        { "the game's own gamble backdrop under its reels", [Item("Reels/GambleBackdrop", 1, 0, 1919, 1080, "gamble"), Table], false },
    };

    [Theory]
    [MemberData(nameof(BlackRedTables))]
    public void TheBlackRedTableFailsWhereTheWinShowStandsInSight(string screen, DrawnItemLine[] drawn, bool fails)
    {
        string? fault = GambleChecks.WinShowBesideTable(Ordered(drawn));
        // The type test binds tighter than the equality, so this compares the expected flag with
        // whether a fault came back.
        Assert.True(fails == fault is not null, $"{screen}: {fault ?? "no fault"}");
    }

    public static TheoryData<string, DrawnItemLine[], bool> Ladders => new()
    {
        { "the win frames under the veil, the panel over it", [Sea, Symbol, Frame, Veil, Button], false },
        { "a win frame drawn over the veil", [Sea, Symbol, Veil, Frame, Button], true },
    };

    [Theory]
    [MemberData(nameof(Ladders))]
    public void TheLadderFailsWhereTheGameShinesUndimmedOverItsVeil(string screen, DrawnItemLine[] drawn, bool fails)
    {
        string? fault = GambleChecks.UndimmedOverVeil(Ordered(drawn));
        Assert.True(fails == fault is not null, $"{screen}: {fault ?? "no fault"}");
    }

    /// <summary>
    /// Items are built with order 0, so skipping this step would leave nothing drawn after anything
    /// else.
    /// </summary>
    private static List<DrawnItemLine> Ordered(DrawnItemLine[] drawn) => drawn.Select((d, i) => d with { Order = i }).ToList();

    private static DrawnItemLine Item(string path, float x, float y, float width, float height, string texture) =>
        new(0, path, "Default", 3000, texture, SKRect.Create(x, y, width, height), 1, "");
}
