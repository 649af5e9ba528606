namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// Checks of the tour that fail on defects being mended elsewhere, by game, screen and check: their failures are
/// reported but do not fail the tour. Delete an entry once its mend has landed (a run reports the entries whose
/// check passed); the list is meant to be empty.
/// </summary>
public static class KnownDefects
{
    public static readonly HashSet<(string Game, string Screen, string Check)> Entries =
    [
        // the pay table's board covers the lower half of the game's title, its own head drawn over the rest
        ("Drostavel", "pay-table", ScreenChecks.Overlap),
        ("Drostavel", "pay-table-free-games", ScreenChecks.Overlap),
        // the free-game page's rule line runs through a pay figure
        ("Zendralo", "pay-table-free-games", ScreenChecks.Overlap),
        // a restored series draws its free-game backdrop's masks and rims in another order
        ("NocrathII", "free-games-restart", ScreenChecks.PanelAfterRestart),
        // the pay table's atlas reports the labels of its free-game page over the main page it shows
        ("NocrathII", "pay-table", ScreenChecks.Overlap),
    ];

    public static bool Covers(ScreenChecks.Failure failure) => Entries.Contains((failure.Game, failure.Screen, failure.Check));
}
