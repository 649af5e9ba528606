namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// Checks of the tour that fail on defects being mended elsewhere, by game, screen and check: their failures are
/// reported but do not fail the tour. Delete an entry once its mend has landed (a run reports the entries whose
/// check passed); the list is meant to be empty.
/// </summary>
public static class KnownDefects
{
    public static readonly HashSet<(string Game, string Screen, string Check)> Entries = [];

    public static bool Covers(ScreenChecks.Failure failure) => Entries.Contains((failure.Game, failure.Screen, failure.Check));
}
