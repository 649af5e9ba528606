/*
 * Drives the running Wimbrelo scene through a scene host, stepping its frames by hand, and checks
 * how lines, boxes, sounds and symbols react. One test hands a made-up win straight to a line
 * script; the others script a window, spin it and step to the moment of interest. The host is
 * built first in each case, because the tests then reach the scene through static entry points
 * such as WimbreloWinLinesScript.Instance and Slotgame.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.win;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>The win lines of the running scene: win boxes, the line show's sounds, the looping display and its reset.</summary>
public class WimbreloWinLinesTests : IDisposable
{
    /// <summary>
    /// Rows are parted by slashes and hold five cells each, reel 1 first; here each row opens with
    /// three equal symbols.
    /// </summary>
    private const string ThreeWins = "Q Q Q A K/Pr Pr Pr J T/K K K Q A";

    private readonly WimbreloSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private static WimbreloWinLineScript LineNumber(int number) => WimbreloWinLinesScript.Instance!.WinLinesList[number - 1];

    /// <summary>The colour group by line, the width by digits; the value centred over the box's digit cells.</summary>
    [Theory]
    [InlineData(1, 5, 0, 0, 0, 0.45f)]
    [InlineData(6, 120, 1, 0, 12, 0.4f)]
    [InlineData(4, 12000, 3, 2, 24, 0.4f)]
    [InlineData(5, 2500, 2, 1, 18, 0.4f)]
    [InlineData(10, 1200000, 3, 3, 36, 0.4f)]
    public void AWinBoxTakesItsLinesColourGroupAndTheWidthOfItsDigits(int lineNumber, long winSum, int set, int digitClass,
        float valueX, float heightShare)
    {
        // No spin is needed: the win is built by hand on a real line, so its sum can have any
        // number of digits.
        Line line = Slotgame.GetLineSet()!.GetLineSet().Lines[lineNumber - 1];
        var win = new SlotLineWin(line, line.Evaluators[0]) { WinSum = winSum };
        WimbreloWinLineScript shown = LineNumber(lineNumber);
        shown.ShowWinning(win, true);
        mGame.Host.Step();

        Transform box = shown.mWinBox!;
        Assert.Same(shown.winBoxRefMat[set].materials[digitClass], box.GameObject.GetComponent<MeshRenderer>()!.SharedMaterial);
        SpriteScript sprite = box.GameObject.GetComponent<SpriteScript>()!;
        Assert.Equal((WimbreloWinLinesArt.BoxWidths[digitClass], WimbreloWinLinesArt.BoxHeight), (sprite.TexWidth, sprite.TexHeight));
        Assert.True(shown.IsWinBoxShown && shown.IsLineShown);
        // The expected x grows by 6 for each digit after the first, which keeps the value centred:
        // 5 gives 0, 120 gives 12 and 1200000 gives 36.
        Assert.Equal(new Vector3(valueX, WimbreloWinLinesArt.BoxHeight * heightShare, -0.1f), shown.WinBoxValue!.Transform.LocalPosition);
        Assert.Equal(winSum, shown.WinBoxValue.Value);

        shown.ShowWinning(win, false);
        Assert.False(shown.IsWinBoxShown || shown.IsLineShown);
        Assert.False(box.Find(WimbreloWinLineScript.WinBoxValueName)!.GameObject.ActiveSelf);
    }

    /// <summary>A window, the parts of "Wbr_Win10Part_" its wins sound in response order, and its total-win sound.</summary>
    [Theory]
    [InlineData(ThreeWins, new[] { 8, 9, 10 }, "Wbr_WinVerySmall")]
    [InlineData("Q Q Q A K/T J A Pr K/K A T Q A", new int[0], "Wbr_WinVeryTiny")]
    [InlineData("Jo Jo Jo Jo Jo/Jo Jo Jo Jo Jo/Jo Jo Jo Jo Jo", new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, "Wbr_WinTop")]
    public void TheLinesSoundTheLastPartsOfTheMelodyAndTheRoundItsTotalWin(string window, int[] parts, string total)
    {
        // Drops what sounded before the spin, so the list read later holds this round only.
        mGame.TakeSounds();
        mGame.Spin(window);
        mGame.FinishRound();

        List<string> sounds = mGame.TakeSounds();
        // Filtering keeps the order of playing, so this checks the sequence too: three sounding
        // lines must give 8, 9, 10, ending on the last part.
        Assert.Equal(parts.Select(p => WimbreloSounds.PartPrefix + p), sounds.Where(s => s.StartsWith(WimbreloSounds.PartPrefix, StringComparison.Ordinal)));
        // The part sounds share the "Wbr_Win" opening and are left out here; exactly one other win
        // sound may remain.
        Assert.Equal([total], sounds.Where(s => s.StartsWith("Wbr_Win", StringComparison.Ordinal) && !s.StartsWith(WimbreloSounds.PartPrefix, StringComparison.Ordinal)));
        // Without parts the last index is -1, so the total sound only has to be present.
        Assert.True(sounds.IndexOf(total) > sounds.FindLastIndex(s => s.StartsWith(WimbreloSounds.PartPrefix, StringComparison.Ordinal)));
    }

    [Fact]
    public void AStakeChangeEndsTheLoopingDisplayAndResetsLinesTagsAndSymbols()
    {
        mGame.Spin(ThreeWins);
        mGame.FinishRound();
        mGame.Host.StepSeconds(1.5);
        // Makes sure the loop is really dimming symbols before the stake key is pressed; otherwise
        // the reset checks below could pass with nothing to reset.
        Assert.Contains(WimbreloReelsScript.GetResultSymbols().SelectMany(r => r), s => s.CurrentColor == s.LosingColor);

        mGame.Press(GamePanel.LeftKey);
        mGame.Host.Step(2);
        // Checks at once and again after 1.2 and 2.4 seconds, because a loop that was still
        // running could look reset at a single moment.
        for (int check = 0; check < 3; check++)
        {
            Assert.All(WimbreloWinLinesScript.Instance!.WinLinesList, line =>
            {
                Assert.True(line.IsLineTagShown);
                Assert.False(line.IsWinBoxShown);
                Assert.All(Enumerable.Range(0, 5), k => Assert.False(line.IsFrameShown(k)));
            });
            Assert.All(WimbreloReelsScript.GetResultSymbols().SelectMany(r => r), s =>
            {
                Assert.Equal(s.WinningColor, s.CurrentColor);
                Assert.True(s.Transform.LocalPosition.Z is 0 or -1);
            });
            mGame.Host.StepSeconds(1.2);
        }
        Assert.Equal(20, Slotgame.GetWager());
    }

    [Fact]
    public void JokersStandEightLowerAndNearerUntilAResetAndAResetHorseStandsInFront()
    {
        mGame.Spin("Jo Ho Q A K/T J Jo Pr Ho/K A T Q A");
        // Stops as soon as the reels stand, so the joker is seen as the reel placed it, before
        // this test resets it.
        mGame.Host.StepUntil(() => !WimbreloSceneHost.ReelsRunning, 900, "the reels");

        WimbreloSymbolScript joker = WimbreloSceneHost.SymbolAt(0, 0);
        Vector3 at = joker.Transform.LocalPosition;
        // Y is reduced to one cell height, wherever the reel has travelled. The remainder keeps
        // its sign in C#, so the height is added and the remainder taken again: a Y of -JokerDrop
        // becomes Height - JokerDrop.
        Assert.Equal((WimbreloReelScript.Height - WimbreloReelScript.JokerDrop, -WimbreloReelScript.JokerNearer),
            (((at.Y % WimbreloReelScript.Height) + WimbreloReelScript.Height) % WimbreloReelScript.Height, at.Z));
        joker.ShowWinning(false);
        WimbreloSymbolScript horse = WimbreloSceneHost.SymbolAt(1, 0);
        horse.ShowWinning(true);
        // Despite its name, winningYPos is compared with the local Z, the depth of a winning
        // symbol.
        Assert.Equal(horse.winningYPos, horse.Transform.LocalPosition.Z);
        horse.ShowWinning(false);
        Assert.Equal((0f, -1f), (joker.Transform.LocalPosition.Z, horse.Transform.LocalPosition.Z));
        // The reset takes back only the joker's depth; its lowered height stays.
        Assert.Equal(at.Y, joker.Transform.LocalPosition.Y);
    }
}
