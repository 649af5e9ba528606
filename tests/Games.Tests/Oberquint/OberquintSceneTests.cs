/*
 * Plays whole spins in a headless Oberquint scene and checks what the game state, the displays and
 * the re-win screen do frame by frame. Each test forces a picture, presses a panel key and then
 * steps the host until a condition holds or a frame limit runs out. The server's result is already
 * readable after the press, while the reels and line show still need frames to play out. Much is
 * read through static members of the scripts, so the values belong to the scene the host is
 * running.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Oberquint;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.oberquint;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using static zyq.server.gamingbase.slotmachine.ThreeReelFruitConfiguration;
using static zyq.server.oberquint.OberquintConfiguration;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Oberquint;

/// <summary>The real Oberquint scene, played frame by frame through its panel keys on forced pictures.</summary>
public class OberquintSceneTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each starts a fresh host, and
    /// the credit sums below count from 10_000.
    /// </summary>
    private readonly OberquintSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>Makes every spin show the picture of three rows of strip letters, top first.</summary>
    private void Force(string window)
    {
        // Rows are split at the slash and the grid is indexed row first, so "OPB/LLC/PBO" puts L,
        // L, C on the middle row. Fewer than three rows or letters throws an index error.
        string[] rows = window.Split('/');
        var grid = new ReelSymbol[3, 3];
        for (int row = 0; row < 3; row++)
        {
            for (int reel = 0; reel < 3; reel++)
            {
                grid[row, reel] = SymbolOfLetter(rows[row][reel]);
            }
        }
        // The picture has to be in slot 0 before the mode is set, because WINTEST_1 is the mode
        // that plays it.
        mGame.Host.Find("Slotgame")!.GetComponent<ObqTestMatrixSet>()!.WinTests[0] = grid;
        SetTestMatrix(TestMode.WINTEST_1);
    }

    private void StepUntilState(GlobalGameState.Type state, int frames, string what) =>
        mGame.Host.StepUntil(() => GlobalGameState.CurState == state, frames, what);

    [Fact]
    public void TwoLemonsAndACherryPayNothingAndTheGameWaitsForAButtonAtOnce()
    {
        // No line matches here: the middle row is L L C, and the diagonals read O L O and P L B.
        Force("OPB/LLC/PBO");
        var states = new HashSet<GlobalGameState.Type>();
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() =>
        {
            // The state is sampled on every frame of the spin, so even a brief pass through the
            // collect-or-gamble choice would be caught.
            states.Add(GlobalGameState.CurState);
            return !OberquintSceneHost.ReelsRunning;
        }, 600, "the reels to stop");
        mGame.Host.Step(3);

        Assert.Equal(["LEMON", "LEMON", "CHERRY"], Enumerable.Range(0, 3).Select(reel => OberquintSceneHost.SymbolAt(reel, 1)));
        Assert.Empty(GetSlotLineWin());
        Assert.DoesNotContain(GlobalGameState.Type.GS_COLLECTORBET, states);
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GlobalGameState.CurState);
        Assert.Equal(GameActionId.PLAY, GetGameActionIdByButton(Button.START));
        Assert.True(DandBScript.IsCreditsDigitsActive);
        Assert.Equal(10_000 - 5, Credits);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ARhombFullScreenWithThreeRoundsShowsThreeWonRunsAnEndingRunAndFireworksBeforeTheChoice()
    {
        Force("RRR/RRR/RRR");
        // The seed was found on a table with the same window at 1 per line. It is set right before
        // the press, so that the spin's draws start from it.
        OberquintSceneHost.SeedServer(RewinSeeds.For(3));
        mGame.Press(GamePanel.StartKey);
        List<Win> wins = GetWinnings()!;
        // Entries 0 to 4 are the line wins of 5 each, and entry 5 is the re-win: three rounds of
        // 25 make 75, and 100 with the lines.
        Assert.Equal((75, 75L), (wins[5].WinFactor, wins[5].WinSum));
        Assert.Equal(100, GetWinSum());

        mGame.Host.StepUntil(() => !OberquintSceneHost.ReelsRunning, 600, "the reels to stop");
        double stopped = mGame.Host.Engine.Clock.Time;
        StepUntilState(GlobalGameState.Type.GS_ADDONGAME, 1200, "the re-win screen");
        double lineShow = 5 * OberquintSounds.WinningSeconds;
        Assert.InRange(mGame.Host.Engine.Clock.Time - stopped, lineShow + ReelGameScript.RewinDelaySeconds - 0.1,
            lineShow + ReelGameScript.RewinDelaySeconds + 0.2);
        // Only the line wins are on display so far, 5 * 5; the rounds are added run by run.
        Assert.Equal(25, DandBScript.WinningDigits!.Value);

        mGame.Host.StepUntil(() => RewinScript.Instance is not null, 120, "the screen object");
        RewinScript screen = RewinScript.Instance!;
        mGame.Host.Step(2);
        Assert.Equal(35, screen.Lamps.Count);
        Assert.Equal(7, screen.Pieces.Count);
        Assert.Equal([6], Enumerable.Range(0, 7).Where(p => screen.Pieces[p].IsRedFlag));
        var digitsAfterRuns = new List<long>();
        bool fireworks = false;
        int bursts = 0;
        mGame.Host.StepUntil(() =>
        {
            // One value is taken per finished run, and only once the digits have stopped counting,
            // so a half-counted number is never recorded.
            if (screen.RunsDone > digitsAfterRuns.Count && !DandBScript.WinningDigits.IsAnimatingFlag)
            {
                digitsAfterRuns.Add(DandBScript.WinningDigits.Value);
            }
            fireworks |= screen.IsFireworksRunning;
            // The peak is kept because the bursts may be gone by the time the screen closes.
            bursts = Math.Max(bursts, screen.GetComponentsInChildren<AnimDestroyer>().Length);
            return !screen.GameObject.ActiveSelf || RewinScript.Instance is null;
        }, 20_000, "the re-win screen to close");

        // Three won runs add 25 each to the first 25; the fourth run ends the feature and adds
        // nothing.
        Assert.Equal([50, 75, 100, 100], digitsAfterRuns);
        Assert.Equal(4, screen.StoppedPieces.Count);
        Assert.Equal(3, screen.StoppedPieces.Take(3).Distinct().Count());
        Assert.DoesNotContain(6, screen.StoppedPieces.Take(3));
        // The ending run stops either on the red piece, index 6, or on a piece already won.
        Assert.Contains(screen.StoppedPieces[3], screen.StoppedPieces.Take(3).Append(6));
        Assert.True(fireworks);
        Assert.True(bursts > 0, "no firework burst went off");
        StepUntilState(GlobalGameState.Type.GS_COLLECTORBET, 600, "the collect-or-gamble choice");
        Assert.Equal(100, DandBScript.WinningDigits.Value);
        Assert.Equal(Layers.All & ~(1 << SlotKiosk.Presentation.Frontend.PanelDropDown.Layer), Camera.Main!.CullingMask);
        Assert.Same(mGame.Host.Find("ReelGame"), DandBScript.ButtonMsgReceivingObject);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void WithoutAPressTheChoiceCollectsAfterTwoHundredPollsAndWithAutostartAtOnce()
    {
        // No picture is forced, so the scene's own first test picture plays; it wins 5, just what
        // the spin cost.
        SetTestMatrix(TestMode.WINTEST_1);
        mGame.Press(GamePanel.StartKey);
        StepUntilState(GlobalGameState.Type.GS_COLLECTORBET, 1200, "the collect-or-gamble choice");
        double offered = mGame.Host.Engine.Clock.Time;
        mGame.Host.StepUntil(() => GetWinSum() == 0, 2400, "the win to be collected");
        Assert.InRange(mGame.Host.Engine.Clock.Time - offered, ReelGameScript.CollectPolls * ReelGameScript.PollSeconds - 0.2,
            ReelGameScript.CollectPolls * ReelGameScript.PollSeconds + 0.5);
        Assert.Equal(10_000 - 5 + 5, Credits);
        mGame.StepUntilIdle();

        mGame.Press(GamePanel.AutostartKey);
        Assert.True(DandBScript.IsAutostartActive);
        StepUntilState(GlobalGameState.Type.GS_COLLECTORBET, 1200, "the choice under autostart");
        // Three frames are far fewer than the polls waited for above, so a win sum of zero here
        // shows that autostart skipped the wait.
        mGame.Host.Step(3);
        Assert.Equal(0, GetWinSum());
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ScreenDuringTheLineShowSkipsTheRestAndTheDigitsEndAtTheSumOfAllLineWins()
    {
        // The L ends only the middle row, leaving top, bottom and both diagonals at 60 each, and
        // without a full screen no re-win delays the choice.
        Force("BBB/BBL/BBB");
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !OberquintSceneHost.ReelsRunning, 600, "the reels to stop");
        Assert.Equal(4, GetSlotLineWin().Count);
        // Ten frames bring the line show under way, so that the press has something to skip.
        mGame.Host.Step(10);
        double skipped = mGame.Host.Engine.Clock.Time;
        mGame.Host.Find("ReelGame")!.Transform.Find("Screen")!.GetComponent<OnButtonScript>()!.PressButton();
        StepUntilState(GlobalGameState.Type.GS_COLLECTORBET, 600, "the collect-or-gamble choice");
        Assert.True(mGame.Host.Engine.Clock.Time - skipped < 1, "the rest of the line show was not skipped");
        mGame.Host.StepUntil(() => !DandBScript.WinningDigits!.IsAnimatingFlag, 600, "the digits to count up");
        Assert.Equal(4 * 60, DandBScript.WinningDigits!.Value);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>The numbers the game plays by name the clips of the same names in the scene's sound set.</summary>
    [Fact]
    public void EverySoundNumberOfTheSceneNamesTheClipOfItsName()
    {
        SndNames names = SndNames.This!;
        foreach (System.Reflection.FieldInfo field in typeof(SndNames).GetFields().Where(f => f.FieldType == typeof(int)))
        {
            Assert.Equal(field.Name, SoundsScript.Active!.Sounds[(int)field.GetValue(names)!].SndName);
        }
        Assert.Equal(2 * OberquintSounds.SunBellSeconds + OberquintSounds.SunSeconds,
            WinLinesScriptSunLength(), 3);
    }

    private float WinLinesScriptSunLength()
    {
        // Only the falling diagonal, Q Q Q, wins, so the first line win is the one whose show
        // length is measured.
        Force("QLB/OQB/BLQ");
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !OberquintSceneHost.ReelsRunning, 600, "the reels to stop");
        return WinLinesScript.ShowWinning(GetSlotLineWin()[0], true);
    }
}
