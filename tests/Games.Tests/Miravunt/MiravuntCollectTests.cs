/*
 * Plays the real scene to a won spin and checks when the win reaches Credits. Two tests reach the
 * gamble offer through WinALemonLine; the third holds the start key to get there by autostart.
 * Waits are counted in engine frames, so the timings are game time and do not depend on the speed
 * of the test machine.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Miravunt;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>
/// The collect-or-gamble choice after a won spin on the real scene: its time-out, plain autostart, and autostart
/// until a win, which stops at the win and leaves the choice to its polls.
/// </summary>
public sealed class MiravuntCollectTests : IDisposable
{
    private readonly MiravuntSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Stops at the offer, when the stake is already off the balance and the win not yet on it, so
    /// a later rise in Credits is the collect. Only the top row pays: Lemon's 20 times a wager per
    /// line of 1.
    /// </summary>
    private long WinALemonLine()
    {
        mGame.Force("LE LE LE/BA BE CH/PL SE ST");
        mGame.Spin();
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 900, "the gamble offer");
        return Credits;
    }

    [Fact]
    public void WithoutAPressTheChoiceCollectsAfterTwoHundredPollsOfATenthOfASecond()
    {
        long before = WinALemonLine();
        long offered = Time.FrameCount;
        mGame.Host.StepUntil(() => Credits > before, 1800, "the collect");
        double waited = (Time.FrameCount - offered) * GameSceneHost.FrameSeconds;

        Assert.Equal(before + 20, Credits);
        Assert.InRange(waited, BaseReelGameScript<MiravuntReelGameScript, MiravuntReelsScript>.CollectPolls * 0.1 - 0.5,
            BaseReelGameScript<MiravuntReelGameScript, MiravuntReelsScript>.CollectPolls * 0.1 + 1);
    }

    [Fact]
    public void PlainAutostartCollectsAtOnce()
    {
        long before = WinALemonLine();
        MiravuntSceneHost.Unforce();
        mGame.Press(MiravuntScene.AutostartKey);
        // The next spin may already have taken its wager when this is polled: with a wager of 5
        // the bound is before + 15, still out of reach without the collect.
        mGame.Host.StepUntil(() => Credits >= before + 20 - GetWager(), 60, "the collect under autostart");
        Assert.True(DandBScript.IsAutostartActive);
        mGame.Press(MiravuntScene.AutostartKey);
    }

    [Fact]
    public void AutostartUntilAWinAloneLeavesTheChoiceToItsPolls()
    {
        mGame.Force("LE LE LE/BA BE CH/PL SE ST");
        mGame.Host.KeyDown(MiravuntScene.StartKey);
        mGame.Host.StepUntil(() => DandBScript.IsAutostartUntilWinningActive, 120, "autostart until a win");
        mGame.Host.KeyUp(MiravuntScene.StartKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1800, "the gamble offer");
        long before = Credits;
        long offered = Time.FrameCount;

        mGame.Host.StepSeconds(5);
        Assert.Equal((GlobalGameState.Type.GS_COLLECTORBET, before), (GlobalGameState.CurState, Credits));
        Assert.False(DandBScript.IsAutostartActive);
        MiravuntSceneHost.Unforce();
        mGame.Host.StepUntil(() => Credits > before, 1800, "the collect");
        double waited = (Time.FrameCount - offered) * GameSceneHost.FrameSeconds;
        // The five idle seconds above count towards this wait, since offered was taken before
        // them.
        Assert.InRange(waited, BaseReelGameScript<MiravuntReelGameScript, MiravuntReelsScript>.CollectPolls * 0.1 - 0.5,
            BaseReelGameScript<MiravuntReelGameScript, MiravuntReelsScript>.CollectPolls * 0.1 + 1);
    }
}
