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
        // the winning symbols and their frames stand over the ladder's "Im Risiko" box
        ("Yrma", "ladder", ScreenChecks.OverGamble),
        // the ladder's top rungs stand over the game's title
        ("Wimbrelo", "ladder", ScreenChecks.Overlap),
        // restored in the middle of its plank re-spins, the game comes back in the main game without its planks
        ("Yrma", "plank-re-spins-restart", ScreenChecks.GoesOn),
        // restored in the middle of its rocket re-spins, the game goes on only after a Start nothing asks for
        ("Cindravel", "rockets-restart", ScreenChecks.GoesOn),
        // the pay table's atlas reports the labels of its free-game page over the main page it shows
        ("NocrathII", "pay-table", ScreenChecks.Overlap),
        ("NocrathII", "pay-table-free-games", ScreenChecks.Overlap),
    ];

    public static bool Covers(ScreenChecks.Failure failure) => Entries.Contains((failure.Game, failure.Screen, failure.Check));
}
