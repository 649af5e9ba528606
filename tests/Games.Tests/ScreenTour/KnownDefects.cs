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
        // Each block names the defect of issue 32 it stands for. A check of a gamble's outcome (the card, the
        // collect after a won guess) fails only when the guess won, so its entry may pass by chance.
        // the black block behind the panel on every ladder screen (the ladder's placement is shared)
        ("Torvello", "ladder", ScreenChecks.BlackBlock),
        ("Oberquint", "ladder", ScreenChecks.BlackBlock),
        ("PlumvexaCherries", "ladder", ScreenChecks.BlackBlock),
        ("Ambrosett", "ladder", ScreenChecks.BlackBlock),
        ("Pexilon", "ladder", ScreenChecks.BlackBlock),
        ("Quasmir", "ladder", ScreenChecks.BlackBlock),
        ("Ferolind", "ladder", ScreenChecks.BlackBlock),
        ("Wimbrelo", "ladder", ScreenChecks.BlackBlock),
        ("NocrathII", "ladder", ScreenChecks.BlackBlock),
        // black/red rows of black cards only, a won "Rot" adds a black card; Plumvexa's drawn card never shows
        ("Torvello", "black-red-card", ScreenChecks.Card),
        ("Oberquint", "black-red-card", ScreenChecks.Card),
        ("PlumvexaCherries", "black-red-card", ScreenChecks.Card),
        ("Ambrosett", "black-red-card", ScreenChecks.Card),
        ("Pexilon", "black-red-card", ScreenChecks.Card),
        ("Quasmir", "black-red-card", ScreenChecks.Card),
        ("Ferolind", "black-red-card", ScreenChecks.Card),
        ("Wimbrelo", "black-red-card", ScreenChecks.Card),
        ("Nocrath", "black-red-card", ScreenChecks.Card),
        ("NocrathII", "black-red-card", ScreenChecks.Card),
        // black/red without the panel's displays and Start (Ambrosett, Pexilon; Quasmir and Ferolind alike)
        ("Ambrosett", "black-red", ScreenChecks.Displays),
        ("Ambrosett", "black-red", ScreenChecks.Collect),
        ("Ambrosett", "black-red-card", ScreenChecks.Displays),
        ("Ambrosett", "black-red-card", ScreenChecks.Collect),
        ("Pexilon", "black-red", ScreenChecks.Displays),
        ("Pexilon", "black-red", ScreenChecks.Collect),
        ("Pexilon", "black-red-card", ScreenChecks.Displays),
        ("Pexilon", "black-red-card", ScreenChecks.Collect),
        ("Quasmir", "black-red", ScreenChecks.Displays),
        ("Quasmir", "black-red", ScreenChecks.Collect),
        ("Quasmir", "black-red-card", ScreenChecks.Displays),
        ("Quasmir", "black-red-card", ScreenChecks.Collect),
        ("Ferolind", "black-red", ScreenChecks.Displays),
        ("Ferolind", "black-red", ScreenChecks.Collect),
        ("Ferolind", "black-red-card", ScreenChecks.Displays),
        ("Ferolind", "black-red-card", ScreenChecks.Collect),
        // NocrathII's own steps for black/red not taken: its backdrop gone, black beside the displays
        ("NocrathII", "black-red", ScreenChecks.BlackBlock),
        ("NocrathII", "black-red-card", ScreenChecks.BlackBlock),
        // not in issue 32's list, found by the tour: while the cap's jokers swell, their "JOKER" label runs past
        // the bottom of its atlas cell and is cut (only in some frames of the swell)
        ("Wimbrelo", "cap-end", ScreenChecks.Texts),
    ];

    public static bool Covers(ScreenChecks.Failure failure) => Entries.Contains((failure.Game, failure.Screen, failure.Check));
}
