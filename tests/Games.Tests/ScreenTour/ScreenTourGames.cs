using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// The games of the screen tour, one row each: a new game joins the tour with its row. Regions are design-screen
/// pixels read off a screenshot (origin top left).
/// </summary>
public static class ScreenTourGames
{
    /// <summary>
    /// The panel every game fills alike: the band of its displays and buttons (a game's own art may stand beside
    /// them) and its Start button.
    /// </summary>
    private static readonly SKRectI Panel = new(190, 760, 1730, 1080), Start = new(1348, 904, 1570, 1016);

    /// <summary>
    /// Where the framework's black/red table shows the card just drawn: the slot it turns in, then the corners of the
    /// row's three newest cards, which move on by one as it joins them (a shot may catch either moment; one corner
    /// alone can look the same when the drawn card matches the one before in rank and colour).
    /// </summary>
    private static readonly SKRectI[] CardSlot = [new(790, 380, 960, 560), new(700, 385, 845, 475)];

    private static TourRegions Regions(SKRectI reels, SKRectI? cardSlot = null) => new(reels, Panel, Start, cardSlot is { } slot ? [slot] : CardSlot);

    /// <summary>The walk of a game whose developer picture <paramref name="picture"/> wins a round that offers the gamble.</summary>
    private static TourWalk Gambles(TourWalk w, int picture) =>
        w.Picture(picture).LineWin().Ladder().Picture(picture).LineWin().BlackRed();

    /// <summary>The walk of a game that offers the gamble only on luck (or after a few pictures' spins).</summary>
    private static TourWalk GamblesOnLuck(TourWalk w) => w.SpinForChoice().Ladder().SpinForChoice().BlackRed();

    public static readonly IReadOnlyList<TourGame> All =
    [
        // the smallest stake's two Cherries offer no gamble: two stake steps up, they do
        new("Torvello", Regions(new(465, 195, 1455, 765)), w => Gambles(w.Main().Send(TourWalk.Left, TourWalk.Left), 2).PayTable()),
        new("Oberquint", new TourRegions(new(626, 121, 1292, 789), new(190, 790, 1730, 1080), new(1348, 924, 1570, 1036), CardSlot),
            w => Gambles(w.Main().Send(TourWalk.Left, TourWalk.Left), 1).FeatureSpin("re-win", 4).PayTable()),
        // the developer picture pays too much for a gamble: the test scene's every spin shows two Cherries
        new("PlumvexaCherries", Regions(new(455, 190, 1465, 730), cardSlot: new(450, 235, 565, 700)),
            w => GamblesOnLuck(w.Main()).PayTable()),
        new("Ambrosett", Regions(new(514, 244, 1404, 754)), w => Gambles(w.Main(), 1).FeatureSpin("lottery", 2).PayTable()),
        // the developer pictures of the composer are random at the start: luck brings the gamble
        new("Pexilon", Regions(new(576, 274, 1344, 723)), w => GamblesOnLuck(w.Main()).PayTable()),
        // three Melons climb the Melon tower; a round ending below its top offers the gamble
        // its pay table is the towers' panel beside the reels, on the main screen (the drop-down has no entry for it)
        new("Quasmir", Regions(new(198, 191, 897, 613)),
            w => GamblesOnLuck(w.Main().Shot("pay-table", ScreenKind.PayTable).FeatureSpin("towers", 1))),
        // its pay table stands beside the reel on the main screen (the drop-down has no entry for it)
        new("Ferolind", Regions(new(833, 270, 1085, 510)), w => GamblesOnLuck(w.Main().Shot("pay-table", ScreenKind.PayTable).Picture(3))),
        // the cap comes in the test scene whose window spins it among jokers
        new("Wimbrelo", Regions(new(590, 180, 1310, 700)), w => Gambles(w.Main(), 1).PayTable().Scene("WimbreloCapWin").FeatureSpin("cap")),
        // the free games come in the test scene whose first spin starts them
        new("Nocrath", Regions(new(600, 290, 1320, 740)), w => Gambles(w.Main(), 2).PayTable().Scene("NocrathFreeGames").FreeGames()),
        // the free games with their sticky wilds come in the test scene whose first spin starts them
        new("NocrathII", Regions(new(567, 293, 1354, 760)), w => GamblesOnLuck(w.Main()).PayTable().Scene("NocrathIIStickyWilds").FreeGames()),
        // four Fans offer the gamble; the free-games picture starts a series that then freezes the Men it draws
        new("Saltamor", Regions(new(510, 200, 1410, 740)), w => Gambles(w.Main(), 2).PayTable().Picture(3).FreeGames()),
    ];

    public static TourGame Named(string scene) => All.Single(g => g.Scene == scene);
}
