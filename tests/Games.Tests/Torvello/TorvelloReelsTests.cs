/*
 * Spins the reels in the headless scene and compares the symbols on screen with the matrix the
 * facade holds. ResponseWindow reads the expected picture and ShownWindow the displayed one, both
 * indexed by reel and then by row from the top, so the two arrays can be compared directly. The
 * other tests watch strip positions, recorded stop sounds, quick stops and the colours and depth
 * of symbols during a win show.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>The scrolling Torvello reels in the real scene: where they stop, what they hold, how they sound.</summary>
public class TorvelloReelsTests : IDisposable
{
    private const string StopSound = TorvelloReelScript.StopSound;

    private readonly TorvelloSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>The visible rows of the facade's current matrix, top row first, as strings of symbol names.</summary>
    private static string[,] ResponseWindow()
    {
        Matrix matrix = GetReelMatrix()!;
        var window = new string[5, 3];
        for (int reel = 0; reel < 5; reel++)
        {
            ReelExtract column = matrix.getExtractAt(reel);
            for (int row = 0; row < 3; row++)
            {
                // Rows above the window are skipped by adding SwingOffSize, so row 0 is the top
                // visible symbol.
                window[reel, row] = column.getSymbolAt(column.SwingOffSize + row).Name;
            }
        }
        return window;
    }

    private static string[,] ShownWindow()
    {
        var window = new string[5, 3];
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                window[reel, row] = TorvelloSceneHost.SymbolAt(reel, row);
            }
        }
        return window;
    }

    private static TorvelloReelScript Reel(int reelNr) => (TorvelloReelScript)TorvelloReelsScript.Reels[reelNr];

    [Fact]
    public void TheOpeningWindowShowsTheOpeningMatrixAndEverySpinStopsOnItsResponseWithFiveSymbolsLeft()
    {
        // Before the first spin the screen must already match the facade, and no reel may count as
        // having rolled over.
        Assert.Equal(ResponseWindow(), ShownWindow());
        Assert.All(Enumerable.Range(0, 5), r => Assert.False(Reel(r).FirstRollOver));

        for (int spin = 0; spin < 3; spin++)
        {
            // Falling credits are the sign that a spin was accepted. The start key is pressed
            // again on each poll until then, and the wait must end right there, since a further
            // press would quick-stop the reels.
            long credits = Credits;
            // the game may still be finishing the last round's win when it first looks idle
            mGame.Host.StepUntil(() =>
            {
                mGame.Press(GamePanel.StartKey);
                return Credits < credits;
            }, 100, "a spin to start");
            // The outcome is known to the facade while the reels still turn, so it is captured now
            // as the picture they must land on.
            string[,] response = ResponseWindow();
            mGame.Host.StepUntil(() => !TorvelloSceneHost.ReelsRunning, 600, "the reels to stop");

            Assert.Equal(response, ShownWindow());
            for (int reel = 0; reel < 5; reel++)
            {
                Assert.True(Reel(reel).FirstRollOver);
                // A resting strip holds the three visible symbols and two more, and lies two cells
                // below ReelsY. A different length or offset would shift the symbols against the
                // window.
                Assert.Equal(5, Reel(reel).StripLength);
                Assert.Equal(TorvelloScene.Layout.ReelsY - 2 * TorvelloScene.Layout.Cell, Reel(reel).Transform.LocalPosition.Y, 3);
            }
            mGame.StepUntilIdle();
        }
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheStripScrollsDownWhileRollingAndEachReelClicksOnceNearItsStop()
    {
        mGame.TakeSounds();
        mGame.Press(GamePanel.StartKey);
        // Downward movement means a falling Y, so the position is taken right after the press and
        // compared three frames later.
        float before = Reel(4).Transform.LocalPosition.Y;
        mGame.Host.Step(3);
        Assert.True(Reel(4).Transform.LocalPosition.Y < before);

        mGame.StepUntilIdle();
        List<string> sounds = mGame.TakeSounds();
        Assert.Equal(5, sounds.Count(s => s == StopSound));
        Assert.Single(sounds, s => s.StartsWith("Walzenlauf", StringComparison.Ordinal));
    }

    [Fact]
    public void AnEarlyStartPressQuickStopsEveryReelWithOneClickPerReelAndStillStopsOnTheResponse()
    {
        // The picture has to be set before the press that starts the spin.
        SetTestMatrix(TestMode.WINTEST_3);
        mGame.Press(GamePanel.StartKey);
        // Dropping the sounds of the start leaves just those from the quick stop onwards to be
        // counted.
        mGame.TakeSounds();
        mGame.Press(GamePanel.StartKey);

        Assert.Equal(5, TorvelloReelsScript.QuickStopReelsCount);
        mGame.Host.StepUntil(() => !TorvelloSceneHost.ReelsRunning, 600, "the reels to stop");
        Assert.Equal(5, mGame.TakeSounds().Count(s => s == StopSound));
        Assert.Equal(ResponseWindow(), ShownWindow());
        // Row 1 is the middle row, which this test picture fills with cherries.
        Assert.Equal(["Cherry", "Cherry", "Cherry", "Cherry", "Cherry"], Enumerable.Range(0, 5).Select(r => TorvelloSceneHost.SymbolAt(r, 1)));
    }

    [Fact]
    public void AQuickStopAfterTheFirstStopClickDoesNothing()
    {
        mGame.TakeSounds();
        mGame.Press(GamePanel.StartKey);
        // Polling Sounds.Starts does not empty the record, so the first click is still among the
        // five counted at the end.
        mGame.Host.StepUntil(() => mGame.Sounds.Starts.Any(s => s.ClipName == StopSound), 600, "the first stop click");
        mGame.Press(GamePanel.StartKey);

        // Once one reel has clicked, the second press must not mark any reel for a quick stop.
        Assert.Equal(0, TorvelloReelsScript.QuickStopReelsCount);
        mGame.StepUntilIdle();
        Assert.Equal(5, mGame.TakeSounds().Count(s => s == StopSound));
    }

    [Fact]
    public void AShownWinGreysTheOtherSymbolsLiftsItsOwnAndASpiralKeepsItsLook()
    {
        SetTestMatrix(TestMode.WINTEST_2);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !TorvelloSceneHost.ReelsRunning, 600, "the reels to stop");
        List<List<TorvelloSymbolScript>> shown = TorvelloReelsScript.GetResultSymbols();
        // The top cell of the last reel lies outside the two-cherry win, so only this flag can
        // keep it from turning grey like the cell on reel 2.
        shown[4][0].bSymWild = true;
        List<SlotLineWin> wins = GetSlotLineWin();
        TorvelloWinLinesScript.ShowAllWinnings(wins, false);

        TorvelloWinLinesScript.ShowWinning(wins, wins[0], true, false);

        Assert.Equal(TorvelloSymbolScript.WinningColor, shown[0][1].CurrentColor);
        // The winning symbol is also moved in depth, while a losing one stays at 0.
        Assert.Equal(TorvelloSymbolScript.ShownDepth, shown[0][1].Transform.LocalPosition.Z);
        Assert.Equal(TorvelloSymbolScript.LosingColor, shown[2][1].CurrentColor);
        Assert.Equal(0, shown[2][1].Transform.LocalPosition.Z);
        Assert.Equal(TorvelloSymbolScript.WinningColor, shown[4][0].CurrentColor);

        // Passing false for the same win must undo the emphasis: every symbol regains the winning
        // colour and the lifted one returns to depth 0.
        TorvelloWinLinesScript.ShowWinning(wins, wins[0], false, false);
        Assert.All(shown.SelectMany(c => c), s => Assert.Equal(TorvelloSymbolScript.WinningColor, s.CurrentColor));
        Assert.Equal(0, shown[0][1].Transform.LocalPosition.Z);
    }
}
