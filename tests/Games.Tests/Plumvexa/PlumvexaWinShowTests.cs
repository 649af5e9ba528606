/*
 * Checks the line show with sounds at full length, because a press has to land while a step sound
 * is still playing. The tests spin on fixed windows, step until the show reaches a known point,
 * and then read the line scripts, the symbols and the winning display. Rows of a window run top
 * first, and result symbols are indexed by reel, then row.
 */
using SlotKiosk.Games.Plumvexa;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Plumvexa;

/// <summary>The line show at the natural sound lengths: how a "Screen" press cuts it, and the loop of the wins after it.</summary>
public class PlumvexaWinShowTests : IDisposable
{
    private const string ThreeWins = "OOOMB/LLLBP/CCMOB";

    private readonly PlumvexaSceneHost mGame = new(soundScale: 1);

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// The index is the line's place under "WinLines", not its LineId; getLineNumber turns one into
    /// the other.
    /// </summary>
    private PlumvexaWinLineScript Line(int index) => mGame.Host.FindAny("WinLines/" + index)!.GetComponent<PlumvexaWinLineScript>()!;

    [Fact]
    public void ScreenDuringTheShowOfThreeWinsKeepsTheLineAddsTheRestHalfASecondLaterAndCutsTheSummary()
    {
        mGame.SpinOn(ThreeWins.Split('/'));
        mGame.Host.StepUntil(() => SoundsScript.IsPlaying("WinStep1"), 1200, "the first line's step sound");
        int firstLine = PlumvexaWinLinesScript.getLineNumber(GetSlotLineWin()[0].LineId);
        Assert.True(Line(firstLine).IsLineShown);
        Assert.Equal(GetSlotLineWin()[0].WinSum, DandBScript.WinningDigits!.Value);

        mGame.PressButton("Screen");
        mGame.Host.StepSeconds(0.4);
        Assert.True(Line(firstLine).IsLineShown);
        Assert.Equal(3, Line(firstLine).FramesShown);
        // Shortly before the half second is up, the display must still hold the first win alone.
        Assert.Equal(GetSlotLineWin()[0].WinSum, DandBScript.WinningDigits!.Value);
        mGame.TakeSounds();
        // All three wins together pay 45; the limit of 30 frames is half a second at 60 frames a
        // second.
        mGame.Host.StepUntil(() => DandBScript.WinningDigits!.Value == 45, 30, "the full win on the display");

        mGame.Host.Step(2);
        List<string> sounds = mGame.TakeSounds();
        Assert.DoesNotContain(sounds, s => s.StartsWith("WinStep", StringComparison.Ordinal));
        // The summary sound must have started, yet be silent two frames later: the press cuts it
        // instead of skipping it.
        Assert.Contains("WinMediocre", sounds);
        Assert.False(SoundsScript.IsPlaying("WinMediocre"));
        mGame.StepUntilChoice();
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void AfterTheShowTheWinsLoopOneSecondEachUntilTheNextSpin()
    {
        mGame.SpinOn(ThreeWins.Split('/'));
        mGame.StepUntilChoice();
        List<int> shown = [];
        for (int second = 0; second < 4; second++)
        {
            // Single fails unless exactly one of the five lines is shown at that moment.
            shown.Add(Enumerable.Range(0, 5).Single(i => Line(i).IsLineShown));
            mGame.Host.StepSeconds(1);
        }
        Assert.Equal(3, shown.Distinct().Count());
        // With three wins at one second each, the fourth sample is back at the first line.
        Assert.Equal(shown[0], shown[3]);
        Assert.True(PlumvexaSceneHost.Game.lastWinnings.Count == 3);

        // This press takes the waiting win; the next Start press, once the scene is idle, begins
        // the new spin.
        mGame.Press(GamePanel.StartKey);
        mGame.StepUntilIdle();
        ScriptedTestMatrix.Use("MMSOB", "CMPPB", "LBPOC");
        mGame.Press(GamePanel.StartKey);
        Assert.Empty(PlumvexaSceneHost.Game.lastWinnings);
        mGame.Host.StepSeconds(2);
        Assert.All(Enumerable.Range(0, 5), i => Assert.False(Line(i).IsLineShown));
    }

    [Fact]
    public void AFiveOfAKindGlowsRedOnItsFiveSymbolsWhileTheOthersAreGrey()
    {
        mGame.SpinOn("PLMPB", "OPLPO", "SSSSS");
        mGame.Host.StepUntil(() => PlumvexaWinLinesScript.redGlowContainer.Count > 0, 1500, "the red glow");

        List<List<PlumvexaSymbolScript>> symbols = PlumvexaReelsScript.GetResultSymbols();
        // Row 2 is the bottom row, where the window has its Sevens; row 0 stands for the losing
        // cells.
        Assert.All(symbols, reel => Assert.True(reel[2].RedGlow!.ActiveSelf));
        Assert.All(symbols, reel => Assert.False(reel[0].RedGlow!.ActiveSelf));
        mGame.Host.StepUntil(() => symbols[0][0].CurrentColor == PlumvexaSymbolScript.LosingColor, 600, "the others greyed");
        Assert.Equal(PlumvexaSymbolScript.WinningColor, symbols[2][2].CurrentColor);
        Assert.True(symbols[2][2].IsAnimating);
        mGame.Host.StepUntil(() => PlumvexaSymbolScript.LiftedDepth == symbols[4][2].Transform.LocalPosition.Z, 600, "the winners lifted");
    }
}
