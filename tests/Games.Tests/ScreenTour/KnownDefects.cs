namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// Checks of the tour that fail on defects being mended elsewhere, by game, screen and check: their failures are
/// reported but do not fail the tour. Delete an entry once its mend has landed (a run reports the entries whose
/// check passed); the list is meant to be empty.
/// </summary>
public static class KnownDefects
{
    /// <summary>The games whose main game, restored after a quit that collected a feature's win, shows a bare Kredit and no Gewinn.</summary>
    private static readonly (string Game, string Feature)[] BareKreditAfterASettlingQuit =
    [
        ("Quasmir", "towers"), ("Nocrath", "free-games"), ("NocrathII", "free-games"), ("Saltamor", "free-games"), ("Zendralo", "free-games"),
        ("HelvaduneII", "free-games"), ("LunescaII", "free-games"), ("Kobrenhal", "free-games"), ("Skarneth", "free-games"),
        ("Drostavel", "free-games"), ("Brunzel", "free-games"), ("Miravunt", "free-games"), ("Nuvorim", "free-games"),
        ("Yrma", "free-games"), ("Tessivar", "free-games"),
    ];

    public static readonly HashSet<(string Game, string Screen, string Check)> Entries =
    [
        .. BareKreditAfterASettlingQuit.Select(s => (s.Game, s.Feature + "-settled-restart", BookedWins.Settled)),
        // the morphing horse's picture stands 20 pixels taller than its cell (its painted joker plate now covers its
        // cell alone): the check reads the picture's box, to be told apart from its paint
        .. new[] { "cap-start", "cap-middle", "cap-end", "cap-after", "cap-settled-before-restart", "cap-settled-restart" }
            .Select(screen => ("Wimbrelo", screen, ScreenChecks.OffCell)),
        // the "GEWONNEN" end banner stays over the reels after the collect, until the next spin
        ("Saltamor", "free-games-after", ScreenChecks.LeftoverBanner),
    ];

    public static bool Covers(ScreenChecks.Failure failure) => Entries.Contains((failure.Game, failure.Screen, failure.Check));
}
