using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>The win show on the real scene: winning symbols animate, whole-line wins wear the "5x" look, line tags light and dim, the bell paces it.</summary>
public class TorvelloWinShowTests : IDisposable
{
    private readonly TorvelloSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private TorvelloWinLines Lines => mGame.Host.Get<TorvelloWinLines>("WinLines");

    private static IEnumerable<(int Reel, int Row, TorvelloSymbolScript Symbol)> Shown() =>
        TorvelloReelsScript.GetResultSymbols().SelectMany((column, reel) => column.Select((symbol, row) => (reel, row, symbol)));

    private static string Cells(Func<TorvelloSymbolScript, bool> which) =>
        string.Join(" ", Shown().Where(c => which(c.Symbol)).Select(c => $"{c.Reel}{c.Row}"));

    private void SpinOn(TestMode picture)
    {
        SetTestMatrix(picture);
        mGame.Press(TorvelloScene.StartKey);
        mGame.Host.StepUntil(() => !TorvelloSceneHost.ReelsRunning, 1200, "the reels to stop");
        mGame.Host.Step(2);
    }

    public static TheoryData<TestMode, string, string> Pictures => new()
    {
        // every cell on at least one whole line, the middle row twice over (lines 1, 4 and 5 cross it)
        { TestMode.WINTEST_1, "00 01 02 10 11 12 20 21 22 30 31 32 40 41 42", "00 01 02 10 11 12 20 21 22 30 31 32 40 41 42" },
        { TestMode.WINTEST_3, "01 11 21 31 41", "01 11 21 31 41" },
        // two Cherries: they move, but a part of a line is no five of a kind
        { TestMode.WINTEST_2, "01 11", "" },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void WinningSymbolsAnimateAndOnlyWholeLineWinsWearTheFiveOfAKindLook(TestMode picture, string animated, string fiveOfAKind)
    {
        SpinOn(picture);

        Assert.Equal(animated, Cells(s => s.IsAnimating));
        Assert.Equal(fiveOfAKind, Cells(s => s.IsFiveOfAKindLook));
        Assert.All(Shown().Where(c => c.Symbol.IsFiveOfAKindLook), c =>
            Assert.Equal(c.Symbol.SymbolName + TorvelloSymbolScript.FiveOfAKind, c.Symbol.GetComponent<SpriteScript>()!.TextureName));
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheNextSpinStopsTheAnimationsAndLightsAllTags()
    {
        SpinOn(TestMode.WINTEST_2);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1200, "the gamble offer");
        mGame.Press(TorvelloScene.StartKey);
        mGame.StepUntilIdle();
        Assert.NotEqual("", Cells(s => s.IsAnimating));

        SetTestMatrix(TestMode.NONE);
        mGame.Press(TorvelloScene.StartKey);

        Assert.True(TorvelloSceneHost.ReelsRunning);
        Assert.Equal("", Cells(s => s.IsAnimating));
        Assert.All(Enumerable.Range(1, 5), line => Assert.True(Lines.IsLineTagLit(line), $"tag of line {line}"));
    }

    [Fact]
    public void TheShownLineKeepsItsTagsLitWhileTheOthersAreDimmed()
    {
        Assert.All(Enumerable.Range(1, 5), line => Assert.True(Lines.IsLineTagLit(line), $"tag of line {line} at the opening"));
        SpinOn(TestMode.WINTEST_2);
        int winning = Assert.Single(GetSlotLineWin()).LineId;

        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1200, "the gamble offer");

        Assert.Equal([winning], Enumerable.Range(1, 5).Where(Lines.IsLineTagLit));
    }

    [Fact]
    public void FortyTimesTheStakeRingsTheTwentySecondBellAndTheLinesWaitForIt()
    {
        Assert.Equal(20, SoundsScript.GetClipLength(TorvelloSounds.Bell), 3);
        mGame.TakeSounds();
        SpinOn(TestMode.WINTEST_3);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");

        List<SoundStart> starts = mGame.Sounds.Starts.ToList();
        long bell = starts.Single(s => s.ClipName == TorvelloSounds.Bell).Frame;
        long summary = starts.Single(s => s.ClipName == "TRVB_WinBig").Frame;
        // a single win shows for 0.6 s without a sound of its own, then the summary sounds
        double seconds = (summary - bell) * TorvelloSceneHost.FrameSeconds;
        Assert.InRange(seconds, 20.5, 21.5);
    }
}
