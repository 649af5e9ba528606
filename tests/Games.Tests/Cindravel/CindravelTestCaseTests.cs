/*
 * Runs each labelled Cindravel test picture through a full scene and compares the outcome with a
 * table. A case looks its mode up by label, sets it on the slot game, presses Start and then reads
 * wins, game state and result parameters back from the same static slot game. A second test fixes
 * the list of labels and modes itself.
 */
using SlotKiosk.Games.Cindravel;
using SlotKiosk.Presentation.Frontend;
using zyq.server.cindravel;
using zyq.server.gamingbase.slotmachine.line;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>Each developer test case, spun in the real scene, does what its label says.</summary>
public sealed class CindravelTestCaseTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so each row plays in its own scene
    /// and Dispose closes it afterwards.
    /// </summary>
    private readonly CindravelSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>The label, then what its spin brings: line wins, the feature, the main full screen, and the rockets held.</summary>
    public static TheoryData<string, int, bool, bool, int> Cases => new()
    {
        { "SingleWin", 1, false, false, 0 },
        { "MultipleWins", -2, false, false, 0 },
        { "FreeGame3X", 0, true, false, 7 },
        { "FreeGame4X", 0, true, false, 4 },
        { "FreeGame5X", 0, true, false, 8 },
        { "TavrinCase", -2, false, true, 20 },
        { "LongTeaser", 0, true, false, 5 },
        { "MidTeaser", 0, true, false, 8 },
        { "ShortTeaser", 0, true, false, 16 },
    };

    /// <summary><paramref name="lineWins"/>: the exact number of wins, or below 0 at least that many.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void TheCaseSpinsWhatItsLabelSays(string label, int lineWins, bool feature, bool fullScreen, int held)
    {
        // Single throws if the label is missing or occurs twice, so a renamed entry fails here and
        // not with a wrong picture.
        TestMode mode = CindravelTestMatrixSet.Cases.Single(c => c.Label == label).Mode;
        // Has to come before the press, since the spin that the press starts is the one meant to
        // use the picture.
        SetTestMatrix(mode);
        mGame.Press(CindravelSceneHost.StartKey);

        // Only wins on a line numbered from 1 count; entries with a line id of 0 or below are left
        // out.
        int wins = GetSlotLineWin().Count(w => w.LineId > 0);
        if (lineWins >= 0)
        {
            Assert.Equal(lineWins, wins);
        }
        else
        {
            Assert.True(wins >= -lineWins, $"{label} brings {wins} line wins");
        }
        Assert.Equal(feature, GameState == GlobalGameState.Type.GS_FREEGAME);
        Dictionary<string, object> parameters = GetSlotGameResult()!.getParameters();
        Assert.Equal(fullScreen, parameters.ContainsKey(CindravelParameters.ROCKET_FULL_SCREEN.Name));
        // Both lists must be present even when nothing is held, because a missing key throws. The
        // 20 of TavrinCase is the whole window, five reels by four rows.
        int rocketsAndWilds = ((List<Point>)parameters[CindravelParameters.NEW_ROCKET_SYMBOL.Name]).Count
            + ((List<Point>)parameters[CindravelParameters.NEW_WILD_SYMBOL.Name]).Count;
        Assert.Equal(held, rocketsAndWilds);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheLabelsAreTheCasesOfTheTestModesInTheirOrder()
    {
        Assert.Equal(["None", "SingleWin", "MultipleWins", "FreeGame3X", "FreeGame4X", "FreeGame5X", "TavrinCase", "LongTeaser", "MidTeaser", "ShortTeaser"],
            CindravelTestMatrixSet.Cases.Select(c => c.Label));
        // The modes run from 0 to 9 without a gap, so an entry's index equals its mode's number.
        Assert.Equal(Enumerable.Range(0, 10), CindravelTestMatrixSet.Cases.Select(c => (int)c.Mode));
        Assert.Null(CindravelTestMatrixSet.WindowOf(TestMode.NONE));
    }
}
