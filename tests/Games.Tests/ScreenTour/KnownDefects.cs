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
        // NocrathII's own black/red steps leave its scenery off around the screen: black beside the displays; its
        // ladder backdrop, four times as high, reaches into the panel's lamp row
        ("NocrathII", "ladder", ScreenChecks.BlackBlock),
        ("NocrathII", "black-red", ScreenChecks.BlackBlock),
        ("NocrathII", "black-red-card", ScreenChecks.BlackBlock),
        // Plumvexa's own black/red screen: the tall slot stays dark after the card
        ("PlumvexaCherries", "black-red-card", ScreenChecks.Card),
        // while the cap's jokers swell, their "JOKER" label runs past the bottom of its atlas cell
        ("Wimbrelo", "cap-end", ScreenChecks.Texts),
    ];

    public static bool Covers(ScreenChecks.Failure failure) => Entries.Contains((failure.Game, failure.Screen, failure.Check));
}
