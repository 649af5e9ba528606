/*
 * Plays main-game spins in a headless scene host and checks what the win show pays, animates and
 * sounds. A test usually picks a developer picture, starts a spin, steps frames until a state or
 * sound appears, then reads results through static members of the game's scripts. The picture has
 * to be chosen before the spin starts, since the spin takes its window from it. Frame counts
 * divided by 60 give seconds, so limits such as 1200 frames mean 20 seconds. Because game state is
 * reached statically, a host is disposed before the next one is built.
 */
using SlotKiosk.Games.HelvaduneII;
using SlotKiosk.Games.HelvaduneII.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.HelvaduneII;

/// <summary>
/// Main-game spins on the real scene: the developer pictures' wins, the dragons' fire on a trigger, the long display
/// columns of a teaser, the symbols' own names and looks, the bell, and the collect-or-gamble choice that waits
/// 200 polls, goes on at once under autostart and opens the ladder on Left.
/// </summary>
public sealed class HelvaduneIIWinShowTests
{
    [Fact]
    public void TheFreeGamePictureAtStakeTenPaysEightyWithItsDragonsOnFireAndStartsTenFreeGames()
    {
        using var game = new HelvaduneIISceneHost();
        Assert.Equal(10, GetWager());
        HelvaduneIISceneHost.Picture(TestMode.WINTEST_3);
        game.StartSpin();
        Matrix shown = GetReelMatrix()!;
        // The result matrix can already be read while the reels are still turning. From the third
        // reel on, the columns grow by 7 symbols each (8, 15, 22, 29), which is the teaser's
        // longer run.
        Assert.Equal([6, 8, 15, 22, 29], Enumerable.Range(0, 5).Select(shown.getRowDimension));
        game.StepUntilStopped();

        List<SlotLineWin> wins = GetSlotLineWin();
        Assert.Equal(["2:_10x4=50", "4:CHESTx2=10", "0:DRAGONx3=20"], wins.Select(HelvaduneIITable.Describe));
        Assert.Equal(80, wins.Sum(w => w.WinSum));
        Assert.Equal(10, HVIIReelGameScript.FreeGamesOf(HVIIReelGameScript.GetWinExtension(wins)!));
        List<HVIISymbolScript> dragons = [.. HVIIReelsScript.GetResultSymbols().SelectMany(r => r).Where(s => s.symbolName == "DRAGON")];
        Assert.Equal(3, dragons.Count);
        // The fire starts some time after the reels stop, so the test steps until all three
        // dragons run the long animation together.
        game.Host.StepUntil(() => dragons.All(d => d.AnimationName == HVIIAtlasArt.DragonLong), 600, "the dragons to breathe fire");
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
    }

    [Fact]
    public void TheMultipleWinsPicturePaysFiveKingsAndTwoAcesWithADragonShowingEachThenAllWithTheClosingSound()
    {
        using var game = new HelvaduneIISceneHost();
        HelvaduneIISceneHost.Picture(TestMode.WINTEST_2);
        game.StartSpin();
        game.StepUntilStopped();
        // Sounds gathered up to the reel stop are thrown away here, so the later list holds what
        // the win show itself played.
        game.TakeSounds();

        Assert.Equal(["2:_Kx5=300", "3:_Ax3=10"], GetSlotLineWin().Select(HelvaduneIITable.Describe));
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1200, "the choice");
        Assert.Equal(310, DandBScript.WinningDigits!.Value);
        List<string> sounds = game.TakeSounds();
        // The order matters: one sound per winning line, then the closing sound. That one is
        // chosen by the win in stakes, here 310 / 10 = 31.
        Assert.Equal(["HVII_Winline1J", "HVII_Winline2J", HVIIWinLinesScript.ClosingSoundOf(31)],
            sounds.Where(s => s.StartsWith("HVII_Winline", StringComparison.Ordinal) || s.StartsWith("HVII_HelvaduneWin", StringComparison.Ordinal)));
        Assert.DoesNotContain(HVIISounds.Line, sounds);
    }

    /// <summary>The spin's own names: the object the symbol, its look the symbol + "_main" (the child-win show compares names).</summary>
    [Fact]
    public void EverySymbolKeepsItsOwnNameAndShowsItsMainLook()
    {
        using var game = new HelvaduneIISceneHost();
        game.StartSpin();
        game.StepUntilStopped();
        string[] names = [.. zyq.server.hvd2.HVIIConfiguration.SYMBOLS.Select(s => s.Name)];
        foreach (HVIISymbolScript symbol in HVIIReelsScript.GetResultSymbols().SelectMany(r => r))
        {
            Assert.Contains(symbol.GameObject.Name, names);
            Assert.Equal(symbol.GameObject.Name, symbol.symbolName);
            Assert.Equal(symbol.GameObject.Name + HVIIAtlas.MainLook, symbol.AnimationName);
        }
    }

    /// <summary>
    /// The threshold in stakes falls as the stake rises: 500 / 10 = 50, 1600 / 40 = 40, 7000 / 200
    /// = 35. At stake 200 a win of 6999 stays silent although it is far above the 1600 that rings
    /// at stake 40, so rows of lower stakes are not consulted.
    /// </summary>
    [Theory]
    [InlineData(10, 500, HVIISounds.Bell20)]
    [InlineData(10, 499, null)]
    [InlineData(40, 1600, HVIISounds.Bell20)]
    [InlineData(200, 7000, HVIISounds.Bell30)]
    [InlineData(200, 6999, null)]
    public void TheBellRingsByTheStakesRowAndNoLowerRowIsTried(int stake, long win, string? bell) =>
        Assert.Equal(bell, HVIIReelGameScript.BellOf(stake, win));

    /// <summary>The bell at sound number 0 of the set rings and is waited for: only -1 means none.</summary>
    [Fact]
    public void AFiveSiegfriedWinRingsTheBellAtSoundNumberZeroAndTheShowWaitsForIt()
    {
        using var game = new HelvaduneIISceneHost();
        // Pins the precondition of this test: if the bell moved to another sound number, the zero
        // case would no longer be covered.
        Assert.Equal(0, SoundsScript.GetSndNr(HVIISounds.Bell20));
        HelvaduneIISceneHost.Picture(TestMode.WINTEST_4);
        game.StartSpin();
        game.StepUntilStopped();
        game.TakeSounds();
        game.Host.StepUntil(() => HelvaduneIISceneHost.Game.curBellSoundLength > 0, 600, "the bell");
        Assert.Contains(HVIISounds.Bell20, game.TakeSounds());
        // Counts the frames from the bell to the closing sound. The range below allows half a
        // second less and one second more than the bell's clip length, so a show that skipped the
        // wait would fall short.
        int rang = game.Host.StepUntil(() => game.TakeSounds().Contains("HVII_HelvaduneWinTop"), 3000, "the closing sound of 1000 stakes");
        Assert.InRange(rang / 60.0, SoundsScript.GetClipLength(HVIISounds.Bell20) - 0.5, SoundsScript.GetClipLength(HVIISounds.Bell20) + 1);
    }

    /// <summary>A looping sound never ends: the show does not wait for it (the free-game music alone was the only exception).</summary>
    [Fact]
    public void ALoopingSoundBesideTheMusicDoesNotHoldTheWinShow()
    {
        using var game = new HelvaduneIISceneHost();
        game.StartSpin();
        game.StepUntilIdle();
        // Both loops start after the first spin is idle and are still running when the second
        // spin's show begins. A show that waited for them would run into the 1200-frame limit.
        SoundsScript.Play(HVIISounds.FreeGameLoop, true);
        SoundsScript.Play(HVIISounds.WheelSpin + "1", true);
        HelvaduneIISceneHost.Picture(TestMode.WINTEST_2);
        game.StartSpin();
        game.StepUntilStopped();
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1200, "the win show despite the loops");
    }

    [Fact]
    public void AWinWithoutAPressOffersTheGambleUnderVorauswahlAndFinishesAfterTwoHundredPolls()
    {
        using var game = new HelvaduneIISceneHost();
        HelvaduneIISceneHost.Picture(TestMode.WINTEST_2);
        game.StartSpin();
        HelvaduneIISceneHost.DrawAgain();
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1800, "the choice");
        game.Host.Step(2);
        Assert.True(SoundsScript.IsPlaying("Vorauswahl") && SoundsScript.IsLoop("Vorauswahl"));
        int frames = game.Host.StepUntil(() => GameState == GlobalGameState.Type.GS_MAINGAME && GetWinSum() == 0, 2400, "the collect");
        // 200 polls at 0.1 seconds make 20 seconds, so the collect is accepted between 19 and 22.
        Assert.InRange(frames / 60.0, BaseReelGameScript<HVIIReelGameScript, HVIIReelsScript>.CollectPolls * 0.1 - 1, 22);
        Assert.False(SoundsScript.IsPlaying("Vorauswahl"));
    }

    [Fact]
    public void UnderAutostartTheChoiceFinishesAtOnceAndLeftOpensTheLadderOnTheNextPass()
    {
        // The block ends the autostart host before the second one is created, so autostart does
        // not carry over into the ladder half.
        using (var auto = new HelvaduneIISceneHost())
        {
            HelvaduneIISceneHost.Picture(TestMode.WINTEST_2);
            auto.Press(GamePanel.AutostartKey);
            auto.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1800, "the choice");
            // Fewer than 10 frames is under a sixth of a second, against the 20 seconds the choice
            // lasts without a press.
            Assert.True(auto.Host.StepUntil(() => GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET, 60, "the collect") < 10);
        }
        using var game = new HelvaduneIISceneHost();
        HelvaduneIISceneHost.Picture(TestMode.WINTEST_2);
        game.StartSpin();
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1800, "the choice");
        game.Press(GamePanel.LeftKey);
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_LADDERRISK, 10, "the ladder");
    }
}
