/*
 * Drives the round around a spin by key presses on the real scene: stake changes, the
 * collect-or-gamble offer and autostart. xUnit builds a new instance for each test, so each gets
 * its own scene host. For a known win a test queues the bonus draw, forces the window and starts
 * the round, then steps frames until the static game state reaches the wanted phase and reads
 * credits, win sum and sounds there.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Yrma;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.yrma;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>The round around a Yrma spin on the real scene: the stake buttons, the collect-or-gamble choice, the one game script.</summary>
public sealed class YrmaRoundSceneTests : IDisposable
{
    /// <summary>Line 2 pays three Woman through the Planks.</summary>
    private const string Win = "P P P K J/K J Q A T/Q A K J T";

    private readonly YrmaSceneHost mScene = new();

    public void Dispose() => mScene.Dispose();

    [Fact]
    public void TheLeftButtonRingsMaxBetOnTheLargestStakeAndWrapsToTheSmallestWithBetOnly()
    {
        mScene.SetStake(100);
        // Reaching stake 100 can take several presses of the same button, so their sounds are
        // taken out first and do not mix with those of the press under test.
        mScene.TakeSounds();
        mScene.Press(YrmaScene.LeftKey);
        Assert.Equal(200, Slotgame.GetWager());
        Assert.Equal(["Bet", "MaxBet"], mScene.TakeSounds().Where(s => s is "Bet" or "MaxBet"));
        mScene.Press(YrmaScene.LeftKey);
        Assert.Equal(10, Slotgame.GetWager());
        Assert.Equal(["Bet"], mScene.TakeSounds().Where(s => s is "Bet" or "MaxBet"));
        Assert.All(YrmaWinLinesScript.Lines, line => Assert.True(line.IsLineShown));
    }

    [Fact]
    public void AWinOnOfferWithoutAPressIsCollectedAfterTwentySeconds()
    {
        YrmaSceneHost.NextBonus(YrmaConfiguration.Woman);
        mScene.Spin(Win);
        mScene.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 20000, "the gamble offer");
        // Both are read while the offer stands, since the wait below ends only once the win sum is
        // back at 0.
        long credits = Slotgame.Credits, win = Slotgame.GetWinSum();
        Assert.Equal(20, win);
        Assert.True(Slotgame.IsGameActionIdValid(Slotgame.GameActionId.RISK_LADDER_CHOICE));
        int frames = mScene.Host.StepUntil(() => Slotgame.GameState == GlobalGameState.Type.GS_MAINGAME && Slotgame.GetWinSum() == 0, 3000, "the win to be collected");
        Assert.InRange(frames * GameSceneHost.FrameSeconds, 19.9, 20.6);
        Assert.Equal(credits + win, Slotgame.Credits);
    }

    [Fact]
    public void UnderAutostartAWinIsCollectedAtOnceWhileThePreselectionSoundStillStartsAndStops()
    {
        // Force instead of Spin, because here the autostart key starts the round; the window stays
        // forced until DrawAgain.
        mScene.Force(Win);
        YrmaSceneHost.NextBonus(YrmaConfiguration.Woman);
        mScene.TakeSounds();
        mScene.Press(YrmaScene.AutostartKey);
        mScene.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 20000, "the gamble offer");
        int frames = mScene.Host.StepUntil(() => Slotgame.GameState == GlobalGameState.Type.GS_MAINGAME && Slotgame.GetWinSum() == 0, 600, "the win to be collected");
        mScene.Press(YrmaScene.AutostartKey);
        YrmaSceneHost.DrawAgain();
        Assert.InRange(frames, 0, 2);
        Assert.Contains("Vorauswahl", mScene.TakeSounds());
        Assert.False(SoundsScript.IsPlaying("Vorauswahl"));
    }

    [Fact]
    public void ASecondGameScriptInTheSceneFails()
    {
        new GameObject("Second").AddComponent<YrmaReelGameScript>();
        // The failure is looked for in the host's error list, as AddComponent itself does not
        // throw here.
        Assert.Contains(mScene.Host.Errors, error => error.ToString().Contains("ReelsScript is a Singleton", StringComparison.Ordinal));
        Assert.NotNull(YrmaReelGameScript.Instance);
    }
}
