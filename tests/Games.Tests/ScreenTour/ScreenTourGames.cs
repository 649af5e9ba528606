using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// The games of the screen tour, one row each: a new game joins the tour with its row. Regions are design-screen
/// pixels read off a screenshot (origin top left).
/// </summary>
public static class ScreenTourGames
{
    private static readonly TourRegions Guess = new(ReelWindow: new(465, 195, 1455, 765), Panel: new(0, 770, 1920, 1080),
        Collect: new(1348, 904, 1570, 1016), DrawnCard: new(790, 380, 960, 560));

    public static readonly IReadOnlyList<TourGame> All =
    [
        new("Torvello", new TourRegions(ReelWindow: new(465, 195, 1455, 765), Panel: new(0, 770, 1920, 1080),
                Collect: new(1348, 904, 1570, 1016), DrawnCard: new(790, 380, 960, 560)),
            w => w.Main()
                .Send(TourWalk.Left, TourWalk.Left).Picture(2).LineWin().Ladder()
                .Picture(2).LineWin().BlackRed()
                .PayTable()),
        new("Oberquint", Guess, w => w.Main().Send(TourWalk.Left, TourWalk.Left).Picture(1).LineWin().Ladder().Picture(1).LineWin().BlackRed().PayTable()),
        new("PlumvexaCherries", Guess, w => w.Main().LineWin().Ladder().LineWin().BlackRed().PayTable()),
        new("Ambrosett", Guess, w => w.Main().Picture(1).LineWin().Ladder().Picture(1).LineWin().BlackRed().PayTable()),
        new("Pexilon", Guess, w => w.Main().SpinForChoice().Ladder().SpinForChoice().BlackRed().PayTable()),
        new("Quasmir", Guess, w => w.Main().Picture(1).LineWin().Ladder().Picture(1).LineWin().BlackRed().PayTable()),
        new("Ferolind", Guess, w => w.Main().Picture(2).LineWin().Ladder().Picture(2).LineWin().BlackRed().PayTable()),
        new("Wimbrelo", Guess, w => w.Main().Picture(1).LineWin().Ladder().Picture(1).LineWin().BlackRed().PayTable()),
        new("Nocrath", Guess, w => w.Main().Picture(1).LineWin().Ladder().Picture(1).LineWin().BlackRed().PayTable()),
        new("NocrathII", Guess, w => w.Main().SpinForChoice().Ladder().SpinForChoice().BlackRed().PayTable()),
    ];

    public static TourGame Named(string scene) => All.Single(g => g.Scene == scene);
}
