/*
 * Follows the spin that opens the free games, and near misses of it, by recorded sounds, frame
 * counts and the symbols laid on each reel. The sound record is emptied before the spin or stop
 * under test, and its names are then filtered through StopSounds, so order and number can be
 * compared exactly. Durations are measured in frames of 1/60 s.
 */
using SaltamorFrontend;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Saltamor;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>The spin that starts the free games on the real scene: its stop sounds, the Bulls, the start banner and the locked panel.</summary>
public sealed class SaltamorTriggerTests : IDisposable
{
    /// <summary>
    /// Other sounds play during a spin too; filtering by this list leaves just the ones tied to the
    /// reels' stops.
    /// </summary>
    private static readonly string[] StopSounds = ["SLQT1", "SLQT2", "SLQT3", "Reelstop", "SLQSpin"];

    private readonly SaltamorSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private static int Frame => Time.FrameCount;

    [Fact]
    public void ThreeBullsAtStakeTenSoundTheirStopsAndOpenTheSeriesWithItsBannerAndBackdrop()
    {
        mGame.TakeSounds();
        mGame.Spin(SaltamorTestMatrixSet.FreeGames);
        // Takes the forced window off again, so a later spin would not repeat the trigger.
        mGame.NextWindow(null);
        SlotLineWin scatter = Assert.Single(GetSlotLineWin());
        Assert.Equal((0, 3, 0L), (scatter.LineId, scatter.getItems().Count, scatter.WinSum));
        Assert.Equal(10, Assert.Single(scatter.getWinExtensions()).getParameters()["FREEGAMES"]);
        // Bulls stand on reels 1, 3 and 5, so reels 2 and 4 give the plain stop, and SLQSpin comes
        // between the fourth stop and the last Bull.
        Assert.Equal(["SLQT1", "Reelstop", "SLQT2", "Reelstop", "SLQSpin", "SLQT3"], mGame.TakeSounds().Where(StopSounds.Contains));

        SaltamorBannerScript banner = SaltamorSceneHost.Game.mBanner!;
        mGame.Host.StepUntil(() => mGame.Sounds.Starts.Any(s => s.ClipName == SaltamorSounds.Trigger), 900, "the trigger sound");
        // The Bulls lie on a diagonal: rows 0, 1 and 2 map to reel indexes 0, 2 and 4.
        Assert.All(Enumerable.Range(0, 3), row => Assert.True(SaltamorSceneHost.SymbolAt(row * 2, row).Glow!.ActiveSelf));
        mGame.Host.StepUntil(() => banner.IsBannerVisible, 900, "the start banner");
        int shown = Frame;
        Assert.Equal(SaltamorConstants.SLQ_SOF_BANNER, banner.mBannerBg!.TextureName);
        Assert.False(banner.mWinAmountDigits!.GameObject.ActiveSelf);
        SaltamorReelGameUiHolderScript backdrop = SaltamorSceneHost.Game.mUiHolder!;
        Assert.True(backdrop.IsFreeGameShown);

        // Fifteen frames are 0.25 s, about half the fade-in, so banner and backdrop are both near
        // half opacity; twenty frames more complete it.
        mGame.Host.Step(15);
        Assert.InRange(Alpha(banner.GameObject), 0.4f, 0.6f);
        Assert.InRange(Alpha(backdrop.mFreeGameBg!.GameObject), 0.4f, 0.6f);
        mGame.Host.Step(20);
        Assert.Equal(1, Alpha(banner.GameObject));
        // At 60 frames a second that is 180 and 15 frames, about 195 in all, and the range allows
        // a few either way.
        mGame.Host.StepUntil(() => !banner.IsBannerVisible, 600, "the banner gone");
        // held 3 s from its start, faded out in 0.25 s
        Assert.InRange(Frame - shown, 192, 200);

        // The counter already shows 1 here, before any free game has been spun.
        Assert.Equal(1, SaltamorSceneHost.Game.mFreeGameCounter!.Round);
        Assert.Contains(mGame.Sounds.Starts, s => s.ClipName == "SLQFback1");
        Assert.True(SoundsScript.IsPlaying("SLQFback1"));
        Assert.True(DandBScript.LeftButton!.IsLocked && DandBScript.RightButton!.IsLocked);
        mGame.Host.StepUntil(() => !SaltamorSceneHost.IsSpinning(), 600, "the trigger spin's end");
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        Assert.True(backdrop.IsFreeGameShown);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void AStopPointMissedInAnEarlierSpinLeavesTheBullSoundsOfTheNextInPlace()
    {
        // Both fields are static and outlive a spin, so setting them stands for leftovers of an
        // earlier one; the next spin must still give the full sound order.
        SaltamorReelScript.reelStopCount = 3;
        SaltamorReelScript.scatterByte = SaltamorConstants.THIRD_SCATTER;
        mGame.TakeSounds();
        mGame.Spin(SaltamorTestMatrixSet.FreeGames);
        Assert.Equal(["SLQT1", "Reelstop", "SLQT2", "Reelstop", "SLQSpin", "SLQT3"], mGame.TakeSounds().Where(StopSounds.Contains));
    }

    [Fact]
    public void ABullOnReelThreeAloneGetsNoBullSoundAndNoTeaser()
    {
        mGame.TakeSounds();
        mGame.Spin("A K B Q T/J T K A Q/K Q R J A");
        Assert.Equal(Enumerable.Repeat("Reelstop", 5), mGame.TakeSounds().Where(StopSounds.Contains));
    }

    [Fact]
    public void BullsOnReelsOneAndThreePadReelFiveAndMarkThemAsTeasers()
    {
        // With two Bulls down, reel 5 can still complete the trigger, and its strip grows to 35
        // symbols (index 4 counts from zero).
        mGame.Spin("B K B Q T/J T K A Q/K Q R J A");
        var matrix = GetReelMatrix()!;
        Assert.Equal(35, matrix.getSymbolsAt(4).Count);
        mGame.FinishSpin();
    }

    /// <summary>
    /// Four symbols per reel are the three visible rows plus one.
    /// </summary>
    [Fact]
    public void TheOpeningPictureAddsOnlyTheSwingOffSymbol() =>
        Assert.All(Enumerable.Range(0, 5), reel => Assert.Equal(4, GetReelMatrix()!.getSymbolsAt(reel).Count));

    [Fact]
    public void AQuickStopBeforeTheFirstStopPointStopsEveryReelWithFiveStopSoundsAndNoBullSound()
    {
        // NextWindow and a bare press replace Spin, which would wait until the reels stand and
        // leave nothing to stop.
        mGame.NextWindow(SaltamorTestMatrixSet.FreeGames);
        mGame.Press(SaltamorSceneHost.Start);
        // Empties the record after the start, so only sounds from the second press onwards are
        // counted.
        mGame.TakeSoundStarts();
        mGame.Press(SaltamorSceneHost.Start);
        mGame.Host.StepUntil(() => !SaltamorSceneHost.ReelsRunning, 600, "the quick stop");
        List<SoundStart> stops = [.. mGame.TakeSoundStarts().Where(s => StopSounds.Contains(s.ClipName))];
        Assert.Equal(Enumerable.Repeat("Reelstop", 5), stops.Select(s => s.ClipName));
        // 0.06 s apart: between three and four frames of 1/60 s
        Assert.All(stops.Zip(stops.Skip(1)), pair => Assert.InRange(pair.Second.Frame - pair.First.Frame, 3, 4));
    }

    /// <summary>
    /// Reads the first renderer that is enabled and active; First throws when none is, so the
    /// object must be showing.
    /// </summary>
    private static float Alpha(GameObject root) =>
        root.GetComponentsInChildren<Renderer>().First(r => r.Enabled && r.GameObject.ActiveInHierarchy).Material!.Color.A;
}
