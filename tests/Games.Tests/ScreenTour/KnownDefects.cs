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
        // Quasmir's panel stands higher than the ladder's dimming backdrop reaches down: the backdrop dims its
        // displays' captions (raising the backdrop's lower edge would leave Torvello's lowest reel row undimmed)
        ("Quasmir", "ladder", ScreenChecks.Displays),
        ("Quasmir", "ladder", ScreenChecks.BlackBlock),
    ];

    public static bool Covers(ScreenChecks.Failure failure) => Entries.Contains((failure.Game, failure.Screen, failure.Check));
}
