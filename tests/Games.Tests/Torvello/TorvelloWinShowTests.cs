/*
 * Plays chosen pictures on the running Torvello scene and checks how a win is shown: moving
 * symbols, lit line tags, sounds and the places of the line objects. SpinOn sets the picture,
 * presses start and steps until the reels stand; a test then reads the symbols at once or steps on
 * to the gamble offer, the state GS_COLLECTORBET. The scripts are asked through static members, so
 * they answer for the scene that runs at the time. Some tests hand made-up wins straight to the
 * win lines script instead of spinning for them.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Games.Torvello.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Torvello;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using Range = zyq.server.gamingbase.utils.Range;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>The win show on the real scene: winning symbols animate, whole-line wins wear the "5x" look, line tags light and dim, the bell paces it.</summary>
public class TorvelloWinShowTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one gets its own scene host and
    /// disposes it at the end.
    /// </summary>
    private readonly TorvelloSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private static bool IsLineTagLit(int lineId) => TorvelloWinLinesScript.LineOf(lineId)!.IsLineTagLit;

    private static IEnumerable<(int Reel, int Row, TorvelloSymbolScript Symbol)> Shown() =>
        TorvelloReelsScript.GetResultSymbols().SelectMany((column, reel) => column.Select((symbol, row) => (reel, row, symbol)));

    /// <summary>
    /// Writes each matching cell as reel then row, both from 0, going down one reel before the
    /// next: "01 11" is the middle row of the first two reels. Expected strings must keep that
    /// order; no match gives "".
    /// </summary>
    private static string Cells(Func<TorvelloSymbolScript, bool> which) =>
        string.Join(" ", Shown().Where(c => which(c.Symbol)).Select(c => $"{c.Reel}{c.Row}"));

    /// <summary>
    /// The picture has to be set before the press that starts the spin. Two more frames run after
    /// the reels stop, before the caller looks at the symbols.
    /// </summary>
    private void SpinOn(TestMode picture)
    {
        SetTestMatrix(picture);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !TorvelloSceneHost.ReelsRunning, 1200, "the reels to stop");
        mGame.Host.Step(2);
    }

    /// <summary>
    /// Each entry holds a picture, the cells that must move and the cells that must wear the
    /// whole-line look, written in the order of Cells.
    /// </summary>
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

    /// <summary>
    /// The first start press answers the gamble offer, and the scene must be idle again before the
    /// second one can spin.
    /// </summary>
    [Fact]
    public void TheNextSpinStopsTheAnimationsAndLightsAllTags()
    {
        SpinOn(TestMode.WINTEST_2);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1200, "the gamble offer");
        mGame.Press(GamePanel.StartKey);
        mGame.StepUntilIdle();
        // Something must still be moving here, or the empty list after the next press would prove
        // nothing.
        Assert.NotEqual("", Cells(s => s.IsAnimating));

        SetTestMatrix(TestMode.NONE);
        mGame.Press(GamePanel.StartKey);

        Assert.True(TorvelloSceneHost.ReelsRunning);
        Assert.Equal("", Cells(s => s.IsAnimating));
        Assert.All(Enumerable.Range(1, 5), line => Assert.True(IsLineTagLit(line), $"tag of line {line}"));
    }

    [Fact]
    public void TheShownLineKeepsItsTagsLitWhileTheOthersAreDimmed()
    {
        Assert.All(Enumerable.Range(1, 5), line => Assert.True(IsLineTagLit(line), $"tag of line {line} at the opening"));
        SpinOn(TestMode.WINTEST_2);
        // The picture must win on exactly one line; its id is read from the result, not assumed.
        int winning = Assert.Single(GetSlotLineWin()).LineId;

        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1200, "the gamble offer");

        // Comparing the whole list of lit lines checks both halves at once: the winning tag is lit
        // and the other four are not.
        Assert.Equal([winning], Enumerable.Range(1, 5).Where(IsLineTagLit));
    }

    [Fact]
    public void FortyTimesTheStakeRingsTheTwentySecondBellAndTheLinesWaitForIt()
    {
        Assert.Equal(20, SoundsScript.GetClipLength(TorvelloSounds.Bell), 3);
        mGame.TakeSounds();
        SpinOn(TestMode.WINTEST_3);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");

        List<SoundStart> starts = mGame.Sounds.Starts.ToList();
        // Single also fails if the bell rings twice or not at all.
        long bell = starts.Single(s => s.ClipName == TorvelloSounds.Bell).Frame;
        long summary = starts.Single(s => s.ClipName == "TRVB_WinBig").Frame;
        // a single win shows for 0.6 s without a sound of its own, then the summary sounds
        double seconds = (summary - bell) * TorvelloSceneHost.FrameSeconds;
        // Frames become seconds: 20 s of bell and 0.6 s of the single win make 20.6, which leaves
        // 0.9 s for frames in between. A summary that did not wait for the bell would fall far
        // below 20.5.
        Assert.InRange(seconds, 20.5, 21.5);
    }

    /// <summary>A win on a line of id <paramref name="lineId"/> over the middle row's first cells.</summary>
    private static SlotLineWin WinOnLine(int lineId, Evaluator evaluator, params ReelSymbol[] symbols)
    {
        // Each made-up win lies on the points of LINE1 whatever its id, so only the id and the
        // symbols tell two of them apart.
        var win = new SlotLineWin(new Line(lineId, 1, TorvelloLineData5QVR.LINE1, evaluator), evaluator);
        for (int reel = 0; reel < symbols.Length; reel++)
        {
            var item = new Item(new zyq.server.gamingbase.slotmachine.line.Point(reel, 1));
            item.setSymbol(symbols[reel]);
            win.addItem(item);
        }
        return win;
    }

    [Theory]
    [InlineData(new[] { 0 }, "")]
    [InlineData(new[] { 1 }, "TRVB_WinBig")]
    [InlineData(new[] { 0, 2 }, "TRVB_WinBig")]
    public void ALoneWinWithLineIdZeroPlaysNoSummarySound(int[] lineIds, string summary)
    {
        SpinOn(TestMode.WINTEST_3);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");
        // The real round stays the current result, at 40 times the stake, so the cases differ only
        // in the ids passed in.
        Assert.Equal(40, GetSlotGameResult()!.WinSum / GetWager());
        var evaluator = new LeftEvaluator(Range.from(3));
        List<SlotLineWin> wins = [.. lineIds.Select(id => WinOnLine(id, evaluator, TorvelloConfiguration.Sun))];
        // Takes away the sounds of the real round, so the last check sees only what
        // ShowAllWinnings starts.
        mGame.TakeSounds();

        float length = TorvelloWinLinesScript.ShowAllWinnings(wins, true);

        Assert.Equal(summary, TorvelloWinLinesScript.GetmCurrentSoundName());
        Assert.Equal(SoundsScript.GetClipLength(summary), length);
        Assert.Equal(summary.Length == 0 ? [] : [summary], mGame.TakeSounds());
    }

    /// <summary>
    /// Being wild depends on the evaluator, not on the symbol: with Sun added as wild, sun, cherry,
    /// sun counts 2, while three suns under an evaluator without wilds count 0.
    /// </summary>
    [Fact]
    public void WildCountCountsTheWinsSymbolsItsEvaluatorTakesAsWild()
    {
        var evaluator = new LeftEvaluator(Range.from(3));
        evaluator.addWild(new Wild(TorvelloConfiguration.Sun));
        ReelSymbol sun = TorvelloConfiguration.Sun, cherry = TorvelloConfiguration.Cherry;

        Assert.Equal(2, TorvelloWinLinesScript.WildCount(WinOnLine(1, evaluator, sun, cherry, sun)));
        Assert.Equal(0, TorvelloWinLinesScript.WildCount(WinOnLine(1, new LeftEvaluator(Range.from(3)), sun, sun, sun)));
        SpinOn(TestMode.WINTEST_1);
        Assert.All(GetSlotLineWin(), win => Assert.Equal(0, TorvelloWinLinesScript.WildCount(win)));
    }

    [Fact]
    public void EachLineStandsOverItsRowsWithItsTagsBesideTheWindowAndItsOutlinesOnItsCells()
    {
        int[] xs = TorvelloReelsScript.GetXpositions();
        var lineSet = GetLineSet()!.GetLineSet();
        for (int i = 0; i < 5; i++)
        {
            // Object names count from 0 but textures from 1: "WinLines/0" shows texture "1".
            GameObject line = mGame.Host.FindAny("WinLines/" + i)!;
            LineData data = TorvelloLineData5QVR.ALL[i];
            Assert.Equal(TorvelloScene.Layout.ReelsY + TorvelloWinLinesArt.LineCentreY(data, TorvelloScene.Layout.Cell), line.Transform.Position.Y, 3);
            Assert.Equal((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), line.GetComponent<SpriteScript>()!.TextureName);
            Vector3 left = line.Transform.Find("Nr_Left")!.Position, right = line.Transform.Find("Nr_Right")!.Position;
            Assert.Equal((-505f, 505f), (left.X, right.X));
            // a row line's tags on its row's centre, a V line's a little above its end rows' centre
            float endRow = TorvelloScene.Layout.ReelsY + (1 - data.Points[0].Y) * TorvelloScene.Layout.Cell;
            // A straight line has one distinct row and no lift; a line with more than one gets
            // VTagLift.
            float lift = data.Points.Select(p => p.Y).Distinct().Count() > 1 ? TorvelloScene.VTagLift : 0;
            Assert.Equal((endRow + lift, endRow + lift), (left.Y, right.Y));
            Assert.Equal(line.Transform.Position.Z - 1, left.Z, 3);
            for (int reel = 0; reel < 5; reel++)
            {
                // The cells come from the line set in play while the heights above come from
                // TorvelloLineData5QVR.ALL, so the two must list the lines in the same order.
                zyq.server.gamingbase.slotmachine.line.Point cell = lineSet.Lines[i].LineData.Points[reel];
                Vector3 frame = line.Transform.Find("Frame" + reel)!.Position;
                // Row 0 lies one cell above the window's centre and row 2 one below. Depth runs
                // from -50 for the first line to -54 for the fifth, so outlines of different lines
                // on one cell never share a depth.
                Assert.Equal(new Vector3(xs[cell.X], TorvelloScene.Layout.ReelsY + (1 - cell.Y) * TorvelloScene.Layout.Cell, -(i + 50)), frame);
            }
        }
    }

    [Fact]
    public void ASecondWinLinesScriptIsRefused()
    {
        new GameObject("Second").AddComponent<TorvelloWinLinesScript>();
        mGame.Host.Step();

        Assert.Contains(mGame.Host.Errors, e => e.ToString().Contains("WinLinesScript is a Singleton", StringComparison.Ordinal));
        Assert.NotNull(TorvelloWinLinesScript.LineOf(1));
    }
}
