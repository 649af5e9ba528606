/*
 * Holds three of PieceChecks' checks, LeftoverBanner, OffCell and CaptionOverNumber, to
 * hand-written screens, without decoding any screenshot. Each theory takes rows of a label, the
 * pieces or texts of one screen and whether a fault is due; the check returns a fault text or
 * null, and the label and that text go into the assertion's message. The rows vary shared base
 * screens (a title and banner, a reel with its masks, a credits display), so moving a base
 * rectangle shifts what several rows prove. Item and Text build the records, and Ordered numbers
 * the pieces where the draw order is passed on.
 */
using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>The tour's checks on where pieces stand, on draw lists and texts written as the app reports them.</summary>
public sealed class PieceChecksTests
{
    private static readonly DrawnTextLine Title = Text("SALTAMOR", 800, 40, 320, 60, "Logo");
    /// <summary>
    /// Stands only among the feature's end texts, not among those known from before, so it is the
    /// one text here that can count as left over.
    /// </summary>
    private static readonly DrawnTextLine Won = Text("GEWONNEN", 728, 376, 462, 57, "Banner");
    private static readonly DrawnTextLine Switch = Text("EIN", 390, 360, 38, 16, "ReelGame/RestartFeatureUI/RestartButton");

    /// <summary>
    /// The cover spans 560 to 1360 by 300 to 640 and so holds the banner's ink, 728 to 1190 by 376
    /// to 433, whole; it must come after the banner in the list. The switch's sign is on the screen
    /// after the collect too, but passes because it was already known.
    /// </summary>
    public static TheoryData<string, DrawnTextLine[], DrawnItemLine[], bool> AfterCollects => new()
    {
        { "the banner gone", [Title], [], false },
        { "the banner left over the reels", [Title, Won], [], true },
        { "the banner under an opaque plate drawn after it", [Title, Won], [Item("Banner", 570, 310, 780, 320, "banner"), Item("Cover", 560, 300, 800, 340, "cover")], false },
        { "a switch's sign that stood at the feature's start", [Title, Switch], [], false },
    };

    [Theory]
    [MemberData(nameof(AfterCollects))]
    public void TheMainGameAfterACollectFailsWhereTheFeaturesEndBannerStillStands(string screen, DrawnTextLine[] after, DrawnItemLine[] drawn, bool fails)
    {
        // The arguments are the feature's last texts, the main game's texts now, the texts known
        // from the main screen and the feature's start, and the pieces drawn now.
        string? fault = PieceChecks.LeftoverBanner([Title, Won, Switch], after, [Title, Switch], Ordered(drawn));
        Assert.True(fails == fault is not null, $"{screen}: {fault ?? "no fault"}");
    }

    /// <summary>A reel of 128-pixel cells from 308 down, a strip's symbols above and below the window behind its masks.</summary>
    private static readonly DrawnItemLine[] Reel =
    [
        Item("Slotgame/Reels/0/_K(Clone)", 596, 180, 128, 128, "symbols"),
        Item("Slotgame/Reels/0/_A(Clone)", 596, 308, 128, 128, "symbols"),
        Item("Slotgame/Reels/0/_T(Clone)", 596, 436, 128, 128, "symbols"),
        Item("Slotgame/Reels/0/_Q(Clone)", 596, 564, 128, 128, "symbols"),
        Item("Slotgame/Reels/0/_J(Clone)", 596, 692, 128, 128, "symbols"),
        Item("Slotgame/Reels/1/_A(Clone)", 746, 308, 128, 128, "symbols"),
        Item("Slotgame/Reels/1/_T(Clone)", 746, 436, 128, 128, "symbols"),
    ];

    /// <summary>
    /// Two reels whose top two window cells show pictures 48 pixels taller than a cell, centred on it: of a cell's size
    /// only the strip's symbols above and below and the lowest window cell are left, 384 and 128 apart.
    /// </summary>
    private static DrawnItemLine[] Lava(int reel1Shift = 0) =>
    [
        .. new[] { 596, 746 }.SelectMany((x, reel) => new[]
        {
            Item($"Slotgame/Reels/{reel}/_K(Clone)", x, 180, 128, 128, "symbols"),
            Item($"Slotgame/Reels/{reel}/_A(Clone)", x, 284, 128, 176, "lava"),
            Item($"Slotgame/Reels/{reel}/_T(Clone)", x, 412 + reel * reel1Shift, 128, 176, "lava"),
            Item($"Slotgame/Reels/{reel}/_Q(Clone)", x, 564, 128, 128, "symbols"),
            Item($"Slotgame/Reels/{reel}/_J(Clone)", x, 692, 128, 128, "symbols"),
        }),
    ];

    /// <summary>
    /// The masks leave 308 to 692 in sight, three cells of 128. They go last in each row so that
    /// they are drawn over the strip's symbols at 180 and 692, which would otherwise stand in view.
    /// </summary>
    private static readonly DrawnItemLine[] Masks = [Item("Window top", 0, 0, 1920, 308, ""), Item("Window bottom", 0, 692, 1920, 388, "")];

    /// <summary>
    /// A piece may pass by filling whole cells (the spiral's 278 is two 128 cells plus the 22 gap)
    /// or by sharing a cell's centre: the glow's is 660 + 150 = 810 and 222 + 150 = 372, as is that
    /// of the cell at 746,308. The joker spans 305 to 453, where a centred one would span 298 to
    /// 446. The shift of 24 moves only reel 1's second picture, from 412 to 436, so that it reaches
    /// 612, 48 into the cell at 564.
    /// </summary>
    public static TheoryData<string, DrawnItemLine[], bool> Reels => new()
    {
        { "every symbol in its cell", [.. Reel, .. Masks], false },
        { "a grown joker 20 pixels taller than its cell, over the cell below", [.. Reel, Item("Slotgame/Reels/0/Horse(Clone)", 596, 305, 128, 148, "replaced"), .. Masks], true },
        { "a symbol grown over the whole reel", [.. Reel, Item("Slotgame/Reels/0/Wild(Clone)", 596, 308, 128, 384, "wild"), .. Masks], false },
        { "a symbol over two reels and two rows", [.. Reel, Item("Slotgame/Reels/0/Spiral(Clone)", 596, 308, 278, 256, "spiral"), .. Masks], false },
        { "a frame inside its cell", [.. Reel, Item("Slotgame/Reels/0/_A(Clone)/Inactive", 600, 312, 120, 120, ""), .. Masks], false },
        { "a glow centred on its cell", [.. Reel, Item("Slotgame/Reels/1/_A(Clone)/Glow", 660, 222, 300, 300, "glow"), .. Masks], false },
        { "a mark wider than its cell, centred on it", [.. Reel, Item("Slotgame/Reels/1/_A(Clone)/CloneMark", 720, 296, 180, 152, "effects"), .. Masks], false },
        { "a symbol standing half a cell low", [.. Reel, Item("Slotgame/Reels/1/_Q(Clone)", 746, 500, 128, 128, "symbols"), .. Masks], true },
        { "cells under pictures taller than them, centred on them", [.. Lava(), .. Masks], false },
        { "a picture taller than its cell grown downwards, among such centred pictures", [.. Lava(reel1Shift: 24), .. Masks], true },
        { "a symbol moved beside its reel", [.. Reel, Item("Slotgame/Reels/0/_Q(Clone)", 640, 564, 128, 128, "symbols"), .. Masks], true },
    };

    [Theory]
    [MemberData(nameof(Reels))]
    public void AReelFailsWhereAPieceInSightLeavesItsCells(string screen, DrawnItemLine[] drawn, bool fails)
    {
        // SKRectI takes edges, not a size. This area, 180 to 700, reaches beyond the masks'
        // opening, so the hidden symbols lie in it and only the masks excuse them.
        string? fault = PieceChecks.OffCell(Ordered(drawn), new SKRectI(590, 180, 1310, 700));
        Assert.True(fails == fault is not null, $"{screen}: {fault ?? "no fault"}");
    }

    /// <summary>
    /// Child "0" is the units and stands rightmost, so these digits read 100. They span 364 to 478
    /// by 849 to 890, and the caption ends above them at 835.
    /// </summary>
    private static readonly DrawnTextLine[] Credits =
    [
        Text("Kredit", 291, 802, 98, 33, "Displays&Buttons/Credits box/Credits label"),
        Text("0", 444, 849, 34, 41, "Displays&Buttons/Credits box/Credits/0"),
        Text("0", 404, 849, 34, 41, "Displays&Buttons/Credits box/Credits/1"),
        Text("1", 364, 849, 34, 41, "Displays&Buttons/Credits box/Credits/2"),
    ];

    /// <summary>
    /// The clones of a ladder rung share one path, so their digits have the same source. Joined
    /// into one display, the numbers at 200 and 600 would span the caption at 519 and raise a false
    /// fault.
    /// </summary>
    public static TheoryData<string, DrawnTextLine[], bool> Captions => new()
    {
        { "the caption above its display", Credits, false },
        { "a caption over the credits", [.. Credits, Text("HIGHSCORE", 350, 860, 160, 24, "Highscore")], true },
        { "a caption beside the credits", [.. Credits, Text("HIGHSCORE", 520, 860, 160, 24, "Highscore")], false },
        { "one ladder rung's caption below its own number, another rung's number far above", [.. Credits,
            Text("5", 950, 200, 30, 40, "Ladder/Segment(Clone)/Digits/0"), Text("AUSSPIELUNG", 871, 519, 177, 13, "Ladder/Segment(Clone)/PlayoffText"),
            Text("8", 950, 600, 30, 40, "Ladder/Segment(Clone)/Digits/0")], false },
    };

    [Theory]
    [MemberData(nameof(Captions))]
    public void AScreenFailsWhereACaptionStandsOverANumber(string screen, DrawnTextLine[] texts, bool fails)
    {
        string? fault = PieceChecks.CaptionOverNumber(texts, [], []);
        Assert.True(fails == fault is not null, $"{screen}: {fault ?? "no fault"}");
    }

    [Fact]
    public void ACaptionOverADisplayDrawnAsPicturesFails()
    {
        // Covers 350 to 510 by 960 to 984, inside the display area below and across digits
        // spanning 405 to 531 by 945 to 1005.
        DrawnTextLine highscore = Text("HIGHSCORE", 350, 960, 160, 24, "Highscore");
        Assert.NotNull(PieceChecks.CaptionOverNumber([highscore], [], [("credits", new SKRectI(300, 940, 560, 1010))]));
        Assert.NotNull(PieceChecks.CaptionOverNumber([highscore], [Item("Credits/CreditsDigits/0", 489, 945, 42, 60, "digits_gold"),
            Item("Credits/CreditsDigits/1", 447, 945, 42, 60, "digits_gold"), Item("Credits/CreditsDigits/2", 405, 945, 42, 60, "digits_gold")], []));
        // Only the ink moves up, to end at 924, 21 above the digit. The text's larger rectangle
        // stays at 956 to 988 and still crosses it, so the check has to go by the ink.
        Assert.Null(PieceChecks.CaptionOverNumber([highscore with { Ink = SKRect.Create(350, 900, 160, 24) }], [Item("Credits/CreditsDigits/0", 489, 945, 42, 60, "digits_gold")], []));
    }

    /// <summary>
    /// Gives each piece its array index as its order, so the sequence within a row decides what
    /// covers what. Copies are made because the rows share the same records.
    /// </summary>
    private static List<DrawnItemLine> Ordered(DrawnItemLine[] drawn) => drawn.Select((d, i) => d with { Order = i }).ToList();

    private static DrawnItemLine Item(string path, float x, float y, float width, float height, string texture) =>
        new(0, path, "12", 3000, texture, SKRect.Create(x, y, width, height), 1, "");

    /// <summary>
    /// The second rectangle leaves 4 pixels around the ink on each side: ink of 98 by 33 at 291,802
    /// gets 106 by 41 at 287,798.
    /// </summary>
    private static DrawnTextLine Text(string text, float left, float top, float width, float height, string source) =>
        new(text, SKRect.Create(left, top, width, height), SKRect.Create(left - 4, top - 4, width + 8, height + 8), source, true);
}
