/*
 * Plays the Tessivar scene headless and checks what it shows, sounds and credits after forced or
 * drawn spins. Each test opens a TessivarSceneHost, usually forces a window of symbol names, steps
 * the engine until a condition holds and then compares the scene with the game result behind it.
 * The scene, the game state and the hooks in TessivarTestMatrixSet are static, so the hooks go
 * back to 0 before and after each test, and the restore test closes one host before it opens the
 * next.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Tessivar;
using SlotKiosk.Games.Tessivar.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Tessivar;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Tessivar;

/// <summary>The real Tessivar scene played headless: its round, the streak on screen, the jackpots, the free games and the add-on choice.</summary>
public class TessivarSceneTests : IDisposable
{
    /// <summary>
    /// Windows list three rows from the top, split by a slash, and cells count down the columns
    /// (column x 3 + row). The five Pearls lie on cells 9, 10, 12, 13 and 14, which is enough to
    /// start the free games.
    /// </summary>
    private const string Scatter = "Women Cancer SeaHorse Pearl Pearl/Turtle Fish Ace Pearl Pearl/King Queen Women Jack Pearl";
    /// <summary>
    /// The Women on cells 0, 3 and 6 win along the top row, which starts a streak of re-spins.
    /// </summary>
    private const string ThreeWomen = "Women Women Women Ace Jack/Fish Jack King Queen Ace/Turtle Queen Ace King Queen";
    private const string Quiet = "Cancer Jack King Ace Jack/SeaHorse Queen Fish Queen Ace/Fish Ace Turtle King Queen";

    /// <summary>Two Women before the centre pay line 1 with the octopus.</summary>
    private const string FreeWomen = "Cancer Jack King Ace Jack/Women Women Ace Queen Ace/Fish Ace Turtle King Queen";

    public TessivarSceneTests()
    {
        TessivarTestMatrixSet.option = 0;
        TessivarTestMatrixSet.jackpot = 0;
    }

    public void Dispose()
    {
        TessivarTestMatrixSet.option = 0;
        TessivarTestMatrixSet.jackpot = 0;
    }

    [Fact]
    public void PlainSpinsPlayAndWaitAgain()
    {
        using var host = new TessivarSceneHost();
        Assert.Equal(15, TessivarSceneHost.Cells().Length);
        for (int i = 0; i < 5; i++)
        {
            host.Start();
            host.PlayUntilIdle();
        }
        Assert.Equal(15, TessivarSceneHost.Cells().Length);
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void TheScatterPictureStartsFreeGamesWithTheBannerTheOctopusThenTheFreeLogoAtRoundOne()
    {
        using var host = new TessivarSceneHost();
        host.Spin(Scatter);
        // The waits follow the order of the show. Each stops at the first step where its object
        // exists, so the logo checks in between prove that the logo is still hidden when the
        // octopus begins to swim.
        host.Host.StepUntil(() => host.Host.FindAny(TessivarTemplates.StartBanner + "(Clone)") is not null, 20000, "the start banner");
        Assert.False(TessivarSceneHost.Game.freeGameLogo!.ActiveSelf);
        host.Host.StepUntil(() => host.Host.FindAny(TessivarTemplates.Swim + "(Clone)") is not null, 20000, "the swimming octopus");
        Assert.False(TessivarSceneHost.Game.freeGameLogo!.ActiveSelf);
        host.StepUntilFreeGameIdle();

        long total = TessivarReelGameScript.ResultNumber(TessivarReelGameScript.FreeGamesTotalKey);
        Assert.True(TessivarSceneHost.Game.freeGameLogo!.ActiveSelf);
        Assert.False(TessivarSceneHost.Game.mainGameLogo!.ActiveSelf);
        Assert.Equal(1, TessivarSceneHost.Game.freeGameRound!.Value);
        Assert.Equal(total, TessivarSceneHost.Game.totalFreeGames!.Value);
        Assert.Contains(total, new long[] { 5, 8, 15, 25 });
        Assert.NotNull(TessivarReelsScript.Instance!.wildClone);
    }

    [Fact]
    public void EveryFreeDrawShowsTheOctopusOnTheCentreAndNoPearlUntilTheSeriesEnds()
    {
        using var host = new TessivarSceneHost();
        host.Spin(Scatter);
        host.StepUntilFreeGameIdle();
        int spins = 0;
        // The limit of 40 keeps a series that never ends from looping forever; the checks after
        // the loop still need the main game's logo to be back.
        while (Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME && spins < 40)
        {
            host.Start();
            // The result is read only once the reels run or the show is already over, so that it
            // belongs to this spin and not to the one before.
            host.Host.StepUntil(() => TessivarSceneHost.ReelsRunning || !TessivarSceneHost.Game.IsShowing, 600, "the free spin to start");
            // A streak hangs each re-spin below the previous result as its child, so the walk
            // covers the first draw and the re-spins after it.
            for (GameResult? r = GetSlotGameResult(); r is not null; r = r.ChildGameResult)
            {
                var matrix = ((zyq.server.gamingbase.slotmachine.result.SlotGameResult)r).Matrix;
                // Each one-cell reel carries a padding symbol before the visible one, hence index
                // 1.
                List<string> visible = [.. Enumerable.Range(0, 15).Select(cell => matrix.getSymbolsAt(cell)[1]!.Name)];
                Assert.Equal("Octopus", visible[TessivarReelsScript.CentreCell]);
                Assert.DoesNotContain("Pearl", visible);
            }
            host.PlayUntil(() => !TessivarSceneHost.Game.IsShowing, 30000, "the free spin's show");
            if (Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME)
            {
                Assert.Equal("Octopus", TessivarReelsScript.GetResultSymbols()[TessivarReelsScript.CentreCell][0].GameObject.Name);
            }
            spins++;
        }
        host.StepUntilIdle();
        Assert.True(TessivarSceneHost.Game.mainGameLogo!.ActiveSelf);
        Assert.False(TessivarSceneHost.Game.freeGameLogo!.ActiveSelf);
        Assert.Empty(host.Host.Errors);
    }

    /// <summary>
    /// At stake 100 both levels grow by 2: gold from 18000 to 18002 and pearl from 50000 to 50002,
    /// which makes the reported increase 4.
    /// </summary>
    [Fact]
    public void AMainSpinAtStakeHundredRaisesBothJackpotsItsLevelsReachThePayTableAndFreeSpinsCarryNone()
    {
        using var host = new TessivarSceneHost();
        host.SetStake(100);
        host.TakeSounds();
        host.Spin(Quiet);
        host.StepUntilIdle();

        Assert.Equal(4L, TessivarReelGameScript.ResultNumber(TessivarReelGameScript.JackpotIncreaseKey));
        Assert.Equal(18002L, TessivarReelGameScript.goldJackpot);
        Assert.Equal(50002L, TessivarReelGameScript.pearlJackpot);
        Assert.Contains(TessivarSounds.JackpotCount, host.TakeSounds());

        host.Spin(Scatter);
        host.StepUntilFreeGameIdle();
        host.Start();
        host.PlayUntil(() => !TessivarSceneHost.Game.IsShowing, 30000, "the free spin's show");
        foreach (string key in new[] { TessivarReelGameScript.JackpotIncreaseKey, TessivarReelGameScript.GoldJackpotKey, TessivarReelGameScript.PearlJackpotKey })
        {
            Assert.Null(TessivarReelGameScript.ResultParameter(key));
        }
    }

    [Fact]
    public void AStreakCountsOnTheDisplayPlaysTheShortRespinEachTimeHoldsTheWonCellsAndShowsTheLastPicturesWins()
    {
        using var host = new TessivarSceneHost();
        var shown = new List<long>();
        int[] heldAtFirst = [0, 3, 6];
        string[] first = [];
        host.TakeSounds();
        host.Spin(ThreeWomen);
        host.Host.StepUntil(() => TessivarReelGameScript.isStreakEnable, 3000, "the streak");
        first = TessivarSceneHost.Cells();
        // The condition runs at every step and doubles as a recorder: it notes the counter
        // whenever the value changes and compares the held cells each time. A look after the
        // streak alone would miss a skipped number or a cell that turned briefly.
        host.Host.StepUntil(() =>
        {
            if (TessivarSceneHost.Game.streaksDigits!.Value is long v && (shown.Count == 0 || shown[^1] != v))
            {
                shown.Add(v);
            }
            foreach (int cell in heldAtFirst)
            {
                Assert.Equal(first[cell], TessivarSceneHost.Cells()[cell]);
            }
            return !TessivarReelGameScript.isStreakEnable;
        }, 20000, "the streak's end");
        host.StepUntilShown();

        int children = GetSlotGameResult()!.ChildGameResultsCount;
        // Three child results, for example, call for the counts 1, 2 and 3; a 0 on the display is
        // dropped.
        Assert.Equal(Enumerable.Range(1, children).Select(n => (long)Math.Min(n, 9)), shown.Where(v => v > 0));
        Assert.Equal(children, host.TakeSounds().Count(s => s == TessivarSounds.RespinShort));
        // The deepest child carries the wins the streak ends with, so the win show must list its
        // lines and not those of the first result.
        GameResult last = GetSlotGameResult()!;
        while (last.hasChildGameResult())
        {
            last = last.ChildGameResult!;
        }
        Assert.Equal(last.getWinnings().OfType<SlotLineWin>().Select(w => w.LineId), TessivarSceneHost.Game.lastWinnings.Select(w => w.LineId));
        host.Start();
        host.StepUntilIdle();
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void AFreeWinWithThePointsHookOpensTheChoiceWhichWaitsForATouchAndAddsThePointsAfterTheStreak()
    {
        using var host = new TessivarSceneHost();
        host.SetStake(50);
        host.Spin(Scatter);
        host.StepUntilFreeGameIdle();
        // Set only after the free games have opened, because a spin puts this hook back to 0 even
        // when it wins nothing, and the scatter spin would use it up.
        TessivarTestMatrixSet.option = TessivarTestMatrixSet.PUNKTE;
        host.Spin(FreeWomen);
        host.Host.StepUntil(() => TessivarAddOnGameScript.isAddOnGameVisible && host.Host.FindAny(TessivarTemplates.AddOn + "(Clone)") is not null,
            30000, "the add-on choice");
        host.Host.StepSeconds(30);
        TessivarAddOnGameScript screen = host.AddOnScreen!;
        Assert.Equal(-1, screen.PickedIndex);
        var addOn = (TessivarAddOnGameResult)TessivarReelGameScript.ResultParameter(TessivarReelGameScript.AddOnResultKey)!;
        Assert.Equal(TessivarAddOnGameScript.PUNKTE, addOn.FirstOption);

        host.Host.Tap(host.ShellPoint(2));
        host.Host.StepUntil(() => screen.PickedIndex >= 0, 60, "the touch on the right shell");
        Assert.Equal(2, screen.PickedIndex);
        // The option was already in the result before the touch. The touched shell shows it with
        // frame 0, while the other two show frame 1.
        Assert.Equal((TessivarTextures.Punkte, 0), (screen.rewardSprites[2]!.TextureName, screen.rewardSprites[2]!.FrameNr));
        Assert.All(new[] { 0, 1 }, place => Assert.Equal(1, screen.rewardSprites[place]!.FrameNr));
        // The points are the multiplier times the stake: at stake 50 a multiplier of 3 would give
        // 150.
        Assert.Equal(addOn.PunkteMultiplier * 50L, screen.punkteDigits!.Value);
        long before = DandBScript.WinningDigits!.Value;
        host.Host.StepUntil(() => !TessivarReelGameScript.isStreakEnable && !TessivarAddOnGameScript.isAddOnGameVisible, 20000, "the choice to close");
        host.Host.StepUntil(() => DandBScript.WinningDigits!.Value >= before + addOn.PunkteMultiplier * 50L, 2000, "the points on the winnings display");
    }

    [Fact]
    public void AFreeSpinOfFivePearlsWithoutAnOctopusWinDoesNotWaitForTheCheer()
    {
        using var host = new TessivarSceneHost();
        host.Spin(Scatter);
        host.StepUntilFreeGameIdle();
        // The same window now plays as a free spin. Its Pearls leave the centre cell alone, and
        // the wait that follows is the real check, as it needs the show to reach its end.
        host.Spin(Scatter);
        host.StepUntilFreeGameIdle();
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void ARestoredSeriesReopensWithItsLogoTotalRoundTheOctopusAndTheStakeLocked()
    {
        var settings = new MemorySettingsStore();
        long total;
        using (var host = new TessivarSceneHost(settings))
        {
            host.Spin(Scatter);
            host.StepUntilFreeGameIdle();
            total = TessivarReelGameScript.ResultNumber(TessivarReelGameScript.FreeGamesTotalKey);
            host.Leave();
        }
        using var again = new TessivarSceneHost(settings);
        again.Host.Step(5);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, Slotgame.GameState);
        Assert.True(TessivarSceneHost.Game.freeGameLogo!.ActiveSelf);
        Assert.Equal(total, TessivarSceneHost.Game.totalFreeGames!.Value);
        Assert.Equal(1, TessivarSceneHost.Game.freeGameRound!.Value);
        Assert.NotNull(TessivarReelsScript.Instance!.wildClone);
        Assert.True(TessivarReelsScript.IsHeld(TessivarReelsScript.CentreCell));
        Assert.True(DandBScript.LeftButton!.GameObject.GetComponent<OnButtonScript>()!.IsLocked);
    }

    [Fact]
    public void AForcedGoldStreakShowsTheWheelAndOnlyAWonJackpotStartsTheGoldLevelAgain()
    {
        using var host = new TessivarSceneHost();
        // a spin at stake 100 lifts the level above its start; at stake 10 the wheel lands on a double bet 19 times in 20
        host.SetStake(100);
        host.Spin(Quiet);
        host.StepUntilIdle();
        host.SetStake(10);
        // The hook brings the wheel without the six re-spins it otherwise takes. The draw from 1
        // to 20 wins the jackpot only when it is not above a tenth of the stake, here 1.
        TessivarTestMatrixSet.jackpot = TessivarTestMatrixSet.GOLD;
        host.Spin(ThreeWomen);
        host.PlayUntil(() => TessivarJackpotScript.isJackpotVisible, 20000, "the jackpot wheel");
        long reported = TessivarReelGameScript.ResultNumber(TessivarReelGameScript.GoldJackpotKey);
        var data = (TessivarJackpotData)TessivarReelGameScript.ResultParameter(TessivarReelGameScript.JackpotDataKey)!;
        host.StepUntilShown();

        // A double bet leaves the level this spin reported, while a won jackpot puts the start
        // level in its place. Both endings pass, as the draw itself is not forced.
        Assert.Equal(data.IsJacpotWin ? TessivarMainModeState.GoldJackpotStart : reported, TessivarReelGameScript.goldJackpot);
        // The machine itself leaves this hook set after the draw, so the 0 shows that the scene's
        // side cleared it.
        Assert.Equal(0, TessivarTestMatrixSet.jackpot);
        Assert.False(TessivarJackpotScript.isJackpotVisible);
    }

    [Fact]
    public void AfterTheBlackRedGambleTheReelBorderHasItsOwnLayerAgain()
    {
        using var host = new TessivarSceneHost();
        GameObject borders = TessivarSceneHost.Game.Borders!;
        host.SpinUntilTheGambleOffer(ThreeWomen);
        host.Press(TessivarScene.RightKey);
        // Waits for the layer to change as well, since otherwise the final check would pass even
        // if the borders had never moved.
        host.PlayUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_BLACKREDRISK && borders.Layer != TessivarScene.ReelsLayer, 3000, "the card table");
        host.Host.StepUntil(() =>
        {
            host.Host.TapKey(TessivarScene.StartKey);
            return GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME && !TessivarSceneHost.Game.IsShowing;
        }, 20000, "the gamble to end");
        Assert.Equal(TessivarScene.ReelsLayer, borders.Layer);
    }

    [Fact]
    public void AGambleOfferWithoutAPressCollectsAfterTwoHundredPollsOfATenthOfASecond()
    {
        using var host = new TessivarSceneHost();
        host.SpinUntilTheGambleOffer(ThreeWomen);
        long credits = Slotgame.Credits;
        // 200 polls of 0.1 seconds make 20 seconds: at 19.5 the offer must still stand, at 20.5 it
        // must be gone and the win credited.
        host.Host.StepSeconds(BaseReelGameScript<TessivarReelGameScript, TessivarReelsScript>.CollectPolls * BaseReelGameScript<TessivarReelGameScript, TessivarReelsScript>.PollSeconds - 0.5);
        Assert.Equal(GlobalGameState.Type.GS_COLLECTORBET, GlobalGameState.CurState);
        host.Host.StepSeconds(1);
        Assert.NotEqual(GlobalGameState.Type.GS_COLLECTORBET, GlobalGameState.CurState);
        Assert.True(Slotgame.Credits > credits);
    }

    /// <summary>
    /// Under autostart the gamble offer takes no polls: the win reaches the credits in the frame the offer would stand.
    /// Counted from the offer, as the re-spins of a streak draw anew and may run up to the jackpot wheel first.
    /// </summary>
    [Fact]
    public void UnderAutostartAGambleOfferCollectsAtOnce()
    {
        using var host = new TessivarSceneHost();
        long before = Slotgame.Credits;
        host.Force(ThreeWomen);
        host.Press(TessivarScene.AutostartKey);
        // The stake must be taken first, so that a later rise above the staked credits can only be
        // the win.
        host.Host.StepUntil(() => Slotgame.Credits < before, 600, "the stake taken");
        long staked = Slotgame.Credits;
        // The offer may be over within a single step, so a rise of the credits ends this wait too;
        // the next wait then has nothing left to count.
        host.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET || Slotgame.Credits > staked, 20000, "the gamble offer");
        int frames = host.Host.StepUntil(() => Slotgame.Credits > staked, 20000, "the win collected");
        Assert.InRange(frames, 0, 3);
        Assert.True(DandBScript.IsAutostartActive);
        Assert.Empty(host.Host.Errors);
    }

}
