/*
 * Plays main-game wins in the real Brunzel scene and checks what becomes of them: collected after
 * a wait, by Start or by autostart, taken to the ladder or the card table, or paid without a
 * choice. A test hands the scene host a window written as text, usually steps on through
 * UntilChoice, then presses a key or lets time pass. Results are read from the static game state,
 * the recorded sounds and the drawn items.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Brunzel;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Brunzel;

/// <summary>The collect-or-gamble choice after a main-game win, in the real scene.</summary>
public class BrunzelCollectOrBetTests : IDisposable
{
    /// <summary>Three _9 on line 1 at stake 5: a win of 5, offered for the gamble.</summary>
    public static readonly string SmallWin = BrunzelSceneTests.OnLineOne("_9 _9 _9 _K _Q");

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a test starts with its own
    /// scene and 10,000 credits.
    /// </summary>
    private readonly BrunzelSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Expects a winning spin to be under way already; the wait is limited to 4000 frames.
    /// </summary>
    private void UntilChoice()
    {
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 4000, "the collect-or-gamble choice");
    }

    [Fact]
    public void WithoutAPressTheChoiceLoopsItsSoundAndCollectsAfterTwoHundredPolls()
    {
        mGame.Spin(SmallWin);
        UntilChoice();
        int offeredAt = Time.FrameCount;
        mGame.Host.StepUntil(() => mGame.Sounds.Starts.Any(s => s.ClipName == BrunzelSounds.Preselect), 10, "the choice's sound");
        mGame.Host.Step(180);
        Assert.True(SoundsScript.IsPlaying(BrunzelSounds.Preselect), "the choice's sound loops past its length");
        // The stake of 5 leaves 9,995 and the win of 5 brings back 10,000, so the sum is met only
        // once the win is collected.
        mGame.Host.StepUntil(() => Credits == 10_000 - 5 + 5, 2000, "the win collected");
        // Frames become seconds of game time; about 20 s for 200 polls is roughly 0.1 s a poll.
        double waited = (Time.FrameCount - offeredAt) * GameSceneHost.FrameSeconds;
        Assert.InRange(waited, 19.5, 21.5);
    }

    [Fact]
    public void WithAutostartTheWinIsCollectedAtOnce()
    {
        // The window is set before the key, because autostart itself starts the spin.
        mGame.NextWindow(SmallWin);
        mGame.Press(GamePanel.AutostartKey);
        UntilChoice();
        int offeredAt = Time.FrameCount;
        mGame.Host.StepUntil(() => Credits >= 10_000 - 5 + 5 && GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET, 600, "the win collected");
        Assert.InRange((Time.FrameCount - offeredAt) * GameSceneHost.FrameSeconds, 0, 0.5);
    }

    [Fact]
    public void LeftInTheChoiceOpensTheLadder()
    {
        mGame.Spin(SmallWin);
        UntilChoice();
        mGame.Press(GamePanel.LeftKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_LADDERRISK, 60, "the ladder screen");
        Assert.Equal(GlobalGameState.Type.GS_LADDERRISK, GameState);
    }

    /// <summary>
    /// After the collect the won cells rest: neither the symbols nor the ball that stood in as a wild go on blinking,
    /// and the ball shows itself again.
    /// </summary>
    [Theory]
    [InlineData("_9 _9 _9 _K _Q")]
    [InlineData("_9 BALL _9 _K _Q")]
    public void AfterTheCollectTheWonCellsRest(string lineOne)
    {
        mGame.Spin(BrunzelSceneTests.OnLineOne(lineOne));
        UntilChoice();
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME, 600, "the win collected");

        // The set keeps one entry per distinct picture, so a cell still blinking in one of the 120
        // frames adds a second string and fails the comparison.
        var seen = new HashSet<string>();
        for (int frame = 0; frame < 120; frame++)
        {
            mGame.Host.Step();
            seen.Add(BrunzelFreeSeriesSceneTests.Pictures());
        }
        Assert.Equal([BrunzelFreeSeriesSceneTests.RestingPictures()], seen);
    }

    [Fact]
    public void TheLadderLeavesTheLineSelectorUncovered()
    {
        mGame.Spin(SmallWin);
        UntilChoice();
        List<DrawItem> drawn = mGame.OpenLadder();
        // Single demands exactly one drawn item of that name, so a selector that is not drawn
        // fails here instead of passing as no overlap.
        Rect selector = drawn.Single(i => i.Object.Name == BrunzelReelGameScript.LineSelectorButton).ScreenRect;
        Rect panel = drawn.Single(i => i.Object.Name == LadderRiskTemplates.StakePanelName).ScreenRect;
        Assert.False(panel.Overlaps(selector), $"the stake panel {panel} covers the line selector {selector}");
    }

    /// <summary>At five lines the selector's tag "Linien 1-5" stands beside it; the card table leaves both out.</summary>
    [Fact]
    public void TheCardTableLeavesTheLineTagOutWithTheSelector()
    {
        mGame.Spin(SmallWin);
        UntilChoice();
        // The tag has to be there beforehand, or its absence at the card table would prove
        // nothing.
        Assert.Contains(mGame.MainCameraItems(), i => i.Text == LineTag);
        mGame.Press(GamePanel.RightKey);
        // Waits for the cross-fade to finish too, so that the items are read from the settled
        // table.
        mGame.Host.StepUntil(() => BlackRedRiskScript.Instance is { CardsDisplay.IsShowingCards: false } && !CrossFadeScript.IsFadingFlag, 900, "the card table");

        Assert.DoesNotContain(mGame.MainCameraItems(), i => i.Text == LineTag);
    }

    private const string LineTag = "Linien 1-5";

    /// <summary>Balls on every cell at 10 lines and 20 a line win 100000, beyond the gamble's peak: collected without the choice.</summary>
    [Fact]
    public void AWinTheModelDoesNotOfferForTheGambleIsCollectedAtOnce()
    {
        mGame.SwitchLines();
        mGame.Press(GamePanel.RightKey);
        Assert.Equal(200, GetWager());
        // Drops the sounds recorded so far, so that the check below covers only this spin.
        mGame.TakeSounds();
        mGame.Spin("BALL BALL BALL BALL BALL/BALL BALL BALL BALL BALL/BALL BALL BALL BALL BALL");
        // The stake leaves 9,800, so the credits pass 10,000 only with the win. All of it, 10
        // lines x 500 x 20 = 100,000, must be booked by that same frame.
        mGame.Host.StepUntil(() => Credits > 10_000, 12000, "the win collected");
        Assert.Equal(10_000 - 200 + 100_000, Credits);
        Assert.DoesNotContain(BrunzelSounds.Preselect, mGame.TakeSounds());
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME, 30, "the main game again");
    }
}
