using zyq.server.cindravel;

namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// The developer pictures behind the test cases, rows top first: each does what its label says. Symbol codes: C
/// cherry, L lemon, O orange, P plum, G grapes, S strawberry, M melon, B bell, T star, 7 seven, R rocket, W wild.
/// </summary>
public sealed class CindravelTestMatrixSet : TestMatrixSetForTarvik
{
    /// <summary>The cases by label, in the order of their test modes.</summary>
    public static readonly IReadOnlyList<(string Label, TestMode Mode, string Window)> Cases =
    [
        ("None", TestMode.NONE, ""),
        // one line win: three sevens on line 1 (two sevens pay nothing on the lines that share their cells)
        ("SingleWin", TestMode.WINTEST_1, "7 7 7 L O/L O P G S/P G S M B/S M B T L"),
        // several lines: a row of sevens with a wild below lights lines 1, 2 and more
        ("MultipleWins", TestMode.WINTEST_2, "7 7 7 7 7/W 7 W 7 W/C L O P G/S M B T L"),
        // the rocket feature with three more rockets held beside the trigger
        ("FreeGame3X", TestMode.WINTEST_3, "R R C L O/R L R O P/R O P R G/R P G S M"),
        // the plain trigger: four rockets on the first reel and nothing else held
        ("FreeGame4X", TestMode.WINTEST_4, "R C L O P/R L O P G/R O P G S/R P G S M"),
        // the trigger with wilds held too: the feature fills faster
        ("FreeGame5X", TestMode.WINTEST_5, "R W C L O/R L W O P/R O P W G/R P G S W"),
        // every cell rocket or wild: the full screen of the main game pays its 40 lines
        ("TavrinCase", TestMode.WINTEST_6, "R R R R R/R R W R R/R W R R R/R R R W R"),
        // the trigger with one more rocket on the last reel: every later reel rolls long for it and turns in each re-spin
        ("LongTeaser", TestMode.WINTEST_7, "R C L O P/R L O P G/R O P G S/R P G S R"),
        // the trigger with reels 1 and 2 full of rockets: three reels turn in the re-spins
        ("MidTeaser", TestMode.WINTEST_8, "R R L O P/R R O P G/R R P G S/R R G S M"),
        // the trigger with reels 1 to 4 full of rockets: only the last reel turns in the re-spins
        ("ShortTeaser", TestMode.WINTEST_9, "R R R R P/R R R R G/R R R R S/R R R R M"),
    ];

    private static readonly Dictionary<string, ReelSymbol> Codes = new()
    {
        ["C"] = CindravelConfiguration.CHERRY, ["L"] = CindravelConfiguration.LEMON, ["O"] = CindravelConfiguration.ORANGE,
        ["P"] = CindravelConfiguration.PLUM, ["G"] = CindravelConfiguration.GRAPES, ["S"] = CindravelConfiguration.STRAWBERRY,
        ["M"] = CindravelConfiguration.MELON, ["B"] = CindravelConfiguration.BELL, ["T"] = CindravelConfiguration.STAR,
        ["7"] = CindravelConfiguration.SEVEN, ["R"] = CindravelConfiguration.ROCKET, ["W"] = CindravelConfiguration.WILD,
    };

    /// <summary>The picture of a test mode, indexed [row from the top, reel]; null for none.</summary>
    public static ReelSymbol[,]? WindowOf(TestMode mode) =>
        Cases.FirstOrDefault(c => c.Mode == mode && c.Window.Length > 0) is { Window: { Length: > 0 } window } ? GridOf(window, code => Codes[code]) : null;

    public override Matrix? GetMatrix(TestMode testMode) => WindowOf(testMode) is { } window ? GetMatrix(window) : null;
}
