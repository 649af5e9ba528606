/*
 * Runs the whole set of pay-table checks on small hand-built pages and compares the names of the
 * failed checks with the one each row expects. Board, Cell and Item build the pieces, and the test
 * then numbers them by their place in the row. The first segment of a path decides whether a piece
 * belongs to the page or to the game behind it, so most cases turn on paths, order, boxes and
 * alpha.
 */
using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>The pay-table checks on small pages written as the app reports what it drew.</summary>
public sealed class PayTableChecksTests
{
    private const string Page = "GamePaytable(Clone)";

    /// <summary>
    /// The title spans y 38 to 122, and the reel frame lies under the point where the labels stand;
    /// the board rows below depend on both.
    /// </summary>
    private static readonly DrawnItemLine Backdrop = Item("Background", 0, 0, 1920, 1080, texture: "game/background"),
        Title = Item("Title", 795, 38, 328, 84, text: "Game"),
        ReelFrame = Item("Reels/Frame", 440, 230, 1040, 440, texture: "game/frame");

    /// <summary>
    /// A board from y 90 covers 32 of the title's 84 pixels, about 38%, and cuts it; from 0 it
    /// hides the title whole, which is no cut. Alpha 0.96 is below the 0.99 that counts as opaque,
    /// so the reel frame shows through. The wild's picture overlaps 70x27 pixels of the 1456x30
    /// rule, about 4%, above the 2% limit.
    /// </summary>
    public static TheoryData<string, DrawnItemLine[], string?> Pages => new()
    {
        { "a board below the title, each label beside its number", [Backdrop, Title, ReelFrame, Board(150, 1), .. Cell("Cherry 3", withNumber: true)], null },
        { "a board reaching up into the title", [Backdrop, Title, ReelFrame, Board(90, 1), .. Cell("Cherry 3", withNumber: true)], PayTableChecks.Cut },
        { "a board hiding the title whole", [Backdrop, Title, ReelFrame, Board(0, 1), .. Cell("Cherry 3", withNumber: true)], null },
        { "a label over a run that pays nothing", [Backdrop, Title, Board(150, 1), .. Cell("Cherry 2", withNumber: false), .. Cell("Cherry 3", withNumber: true)], PayTableChecks.RunLabels },
        { "a board the reel frame shows through", [Backdrop, Title, ReelFrame, Board(150, 0.96f), .. Cell("Cherry 3", withNumber: true)], PayTableChecks.SeeThrough },
        { "cells holding their labels alone, the numbers beside them", [Backdrop, Title, Board(150, 1), Item(Page + "/Paytable/Cherry 3/Cherry 3 label", 900, 500, 35, 30, text: "3x"),
            Item(Page + "/Paytable/CherryDigits3/0", 1000, 495, 26, 40, texture: "game/paytable-digits")], null },
        { "a game's caption hidden whole by the page's backdrop, beside the board's edge", [Backdrop, Item("Counter", 40, 260, 200, 55, text: "Freispiel"),
            Item(Page + "/Backdrop", 0, 0, 1920, 1080, texture: "game/background"), Item(Page + "/Board", 116, 76, 1688, 793, texture: "game/board"), .. Cell("Cherry 3", withNumber: true)], null },
        { "a page without a board, its labels on the reel frame", [Backdrop, Title, ReelFrame, .. Cell("Cherry 3", withNumber: true)], PayTableChecks.SeeThrough },
        { "a wild's picture standing over the end of the rule beside it", [Backdrop, Title, Board(150, 1), .. Cell("Cherry 3", withNumber: true),
            Item(Page + "/Wilds", 232, 855, 1456, 30, text: "Wilds replace every symbol"), Item(Page + "/Wild picture", 1605, 858, 70, 68, texture: "game/atlas9")], PayTableChecks.Covered },
        { "a wild's picture beside the rule", [Backdrop, Title, Board(150, 1), .. Cell("Cherry 3", withNumber: true),
            Item(Page + "/Wilds", 400, 855, 1100, 30, text: "Wilds replace every symbol"), Item(Page + "/Wild picture", 1605, 858, 70, 68, texture: "game/atlas9")], null },
        { "a veil of the page's own over its opaque backdrop", [Backdrop, ReelFrame, Item(Page + "/Cover", 0, 0, 1920, 1080, texture: "game/background"), Board(150, 0.88f), .. Cell("Cherry 3", withNumber: true)], null },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void APageFailsOnlyTheCheckOfItsFault(string page, DrawnItemLine[] drawn, string? fault)
    {
        // The checks skip and take list entries by Order, so it must equal the item's index.
        DrawnItemLine[] ordered = drawn.Select((item, order) => item with { Order = order }).ToArray();
        List<string> failed = PayTableChecks.Of(ordered).Select(f => f.Check).ToList();
        // A faulty page must fail its own check and no other; a null fault demands that nothing
        // fails.
        Assert.True(fault is null ? failed.Count == 0 : failed.SequenceEqual([fault]), $"{page}: failed {string.Join(", ", failed)}");
    }

    /// <summary>
    /// The bottom edge stays at y 960 whatever the top, so a smaller top only makes the board reach
    /// higher.
    /// </summary>
    private static DrawnItemLine Board(float top, float alpha) => Item(Page + "/Board", 260, top, 1400, 960 - top, alpha: alpha);

    /// <summary>A run's cell at the board's middle: its label, and its number's digits where it pays.</summary>
    private static DrawnItemLine[] Cell(string name, bool withNumber)
    {
        string cell = Page + "/Paytable/" + name;
        // The name must end in a digit from 1 to 9: "Cherry 3" gives "3x", the form the checks
        // recognise as a run label.
        DrawnItemLine label = Item(cell + "/" + name + " label", 900, 500, 35, 30, text: name[^1] + "x");
        return withNumber ? [label, Item(cell + "/CherryDigits/0", 1000, 495, 26, 40, texture: "game/paytable-digits")] : [label];
    }

    /// <summary>
    /// A text gets a font atlas as its texture and the texture argument is then ignored. The checks
    /// look for " atlas" with its leading space, so "game/atlas9" still counts as a picture.
    /// </summary>
    private static DrawnItemLine Item(string path, float left, float top, float width, float height, string texture = "", float alpha = 1, string text = "") =>
        new(0, path, "14", 3000, text.Length > 0 ? "DejaVu Sans atlas" : texture, SKRect.Create(left, top, width, height), alpha, text);
}
