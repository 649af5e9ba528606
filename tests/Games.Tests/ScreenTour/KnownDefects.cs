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
        // restored in the middle of its rocket re-spins, the game waits for the Start its sign asks for
        ("Cindravel", "rockets-restart", ScreenChecks.GoesOn),
        // the reel rows' cameras draw after the ladder, so the winning symbols stand over its "Im Risiko" box
        ("Tessivar", "ladder", ScreenChecks.OverGamble),
        // the re-spins' end after a restart in them leaves the Gewinn display without a number
        ("Yrma", "plank-re-spins-end", ScreenChecks.Numbers),
    ];

    public static bool Covers(ScreenChecks.Failure failure) => Entries.Contains((failure.Game, failure.Screen, failure.Check));
}
