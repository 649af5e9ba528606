/*
 * Checks which sounds the spin routine plays and when it hands a direct win over. Once a tower is
 * full, further steps pay at once instead of climbing, so the tests first fill a tower with forced
 * windows, discard the sounds so far, then spin the window under test. Those winning spins use
 * NextWindow and a key press rather than Spin, because Spin waits for GS_MAINGAME and a direct win
 * may stop at the collect-or-gamble choice first.
 */
using SlotKiosk.Games.Quasmir;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Quasmir;

/// <summary>The spin routine on the real scene: reel-run sounds by the towers' height, bells and win sounds of direct wins.</summary>
public class QuasmirSpinTests
{
    private const string NoWin = "GLPSB/MLPGS/PSBLG";

    /// <summary>
    /// Prizes are judged as multiples of the stake, here 10. A bell starts on its limit (149 is
    /// silent, 150 or 15 times the stake rings), while a win sound still covers its upper limit
    /// (150 is very small, 151 small). A prize of 0 gives neither.
    /// </summary>
    [Theory]
    [InlineData(149, null, "QSMR_Win_Very_Small")]
    [InlineData(150, "Glocke05sec", "QSMR_Win_Very_Small")]
    [InlineData(151, "Glocke05sec", "QSMR_Win_Small")]
    [InlineData(300, "Glocke10sec", "QSMR_Win_Small")]
    [InlineData(50, null, "QSMR_Win_Tiny")]
    [InlineData(51, null, "QSMR_Win_Very_Small")]
    [InlineData(1000, "Glocke20sec", "QSMR_Win_Big")]
    [InlineData(2000, "Glocke30sec", "QSMR_Win_Huge")]
    [InlineData(0, null, null)]
    public void ADirectWinRingsAndSoundsByItsSizeAgainstTheStake(long prize, string? bell, string? sound)
    {
        Assert.Equal(bell, QuasmirReelGameScript.BellFor(prize, 10));
        Assert.Equal(sound, QuasmirReelGameScript.WinSoundFor(prize, 10));
    }

    /// <summary>Plum (Star) tower to 10, then two Stars: three direct wins of 50.</summary>
    [Fact]
    public void ADirectWinOf150RingsTheShortBellAndPlaysTheVerySmallWin()
    {
        using var host = new QuasmirSceneHost();
        host.Spin("SSSLP/MLPGS/PSBLG");
        // Three Stars gave 7 steps and two give 3, which fills the tower at 10; the same window
        // again then has 3 steps left over, 3 x 50 = 150.
        host.Spin("SSLLP/MLPGS/PSBLG");
        Assert.Equal(10, QuasmirSceneHost.LitSteps(3));
        // Drops the sounds of the two building spins, so the checks below can only be met by the
        // winning spin.
        host.TakeSounds();
        host.NextWindow("SSLLP/MLPGS/PSBLG");
        host.Press(GamePanel.StartKey);
        host.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the choice after the direct win");
        Assert.Equal(150, Slotgame.GetSlotGameResult()!.WinSum);
        List<string> sounds = host.TakeSounds();
        Assert.Contains("Glocke05sec", sounds);
        Assert.Contains("QSMR_Win_Very_Small", sounds);
        Assert.Contains("QSMR_Leiter4_Tarnex", sounds);
        Assert.Equal(150, DandBScript.WinningDigits!.Value);
    }

    /// <summary>Seven tower to 14, then 10 steps: ten direct wins of 200; a choice is offered at once.</summary>
    [Fact]
    public void ADirectWinOf2000RingsTheLongBellAndPlaysTheHugeWin()
    {
        using var host = new QuasmirSceneHost();
        // Three Sevens in the top row and three in the bottom row give 7 + 7 = 14 steps, the full
        // tower.
        host.Spin("777LP/MLPGS/777LB");
        Assert.Equal(14, QuasmirSceneHost.LitSteps(2));
        host.TakeSounds();
        // Three Sevens and two Sevens give 7 + 3 = 10 steps above the full tower, 10 x 200 = 2000.
        host.NextWindow("777LP/MLPGS/77LLB");
        host.Press(GamePanel.StartKey);
        host.Host.StepUntil(() => DandBScript.WinningDigits!.Value == 2000, 6000, "the win shown");
        // StepUntil returns the frames it stepped, so this measures the gap between the shown win
        // and the choice.
        int shown = host.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 600, "the choice");
        Assert.True(shown <= 3, $"the choice came {shown} frames after the win showed");
        List<string> sounds = host.TakeSounds();
        Assert.Contains("Glocke30sec", sounds);
        Assert.Contains("QSMR_Win_Huge", sounds);
    }

    /// <summary>Seven tower to 14, then five and four Sevens: 70 direct wins, 14000; it is collected 1.5 s after it shows.</summary>
    [Fact]
    public void ADirectWinOf14000WaitsBeforeItIsCollected()
    {
        using var host = new QuasmirSceneHost();
        host.Spin("777LP/MLPGS/777LB");
        // Read after the building spin, so only the winning spin's stake of 10 is subtracted at
        // the end.
        long credits = Slotgame.Credits;
        host.NextWindow("77777/MLPGS/7777B");
        host.Press(GamePanel.StartKey);
        host.Host.StepUntil(() => DandBScript.WinningDigits!.Value == 14000, 8000, "the win shown");
        Assert.Equal(14000, Slotgame.GetWinSum());
        // No key is pressed in between: the win must be collected by itself. The frame count
        // becomes seconds through FrameSeconds, with a little room around 1.5.
        int frames = host.Host.StepUntil(() => Slotgame.GetWinSum() == 0, 600, "the win collected");
        Assert.InRange(frames * QuasmirSceneHost.FrameSeconds, 1.45, 1.6);
        Assert.Equal(credits - 10 + 14000, Slotgame.Credits);
    }

    /// <summary>
    /// Three spins build the towers to 7, 8, 14, 8 and 7 (total 44), two more to 7, 10, 14, 10, 7 (48); each spin's
    /// reel-run sound follows the total before it.
    /// </summary>
    [Fact]
    public void TheReelRunSoundFollowsTheTowersHeightAndTheMelonColumnShowsItsValues()
    {
        using var host = new QuasmirSceneHost();
        host.Spin("777GP/MMMGS/777LB");
        host.Spin("SSSLP/BBBGS/GGGLB");
        // Two Plums and two Oranges add one step each to towers 3 and 1, so each repeat of this
        // window raises the total by 2: 44, 46, 48.
        host.Spin("PPGLB/OOLGS/GMBLP");
        Assert.Equal([7, 8, 14, 8, 7], Enumerable.Range(0, 5).Select(QuasmirSceneHost.LitSteps));
        host.TakeSounds();
        host.Spin("PPGLB/OOLGS/GMBLP");
        // The sound belongs to the 44 steps standing when the reels start, not to the 46 after the
        // spin.
        Assert.Contains("QSMR_Walzenlauf_17", host.TakeSounds());
        host.Spin("PPGLB/OOLGS/GMBLP");
        Assert.Equal([7, 10, 14, 10, 7], Enumerable.Range(0, 5).Select(QuasmirSceneHost.LitSteps));
        host.TakeSounds();
        host.Spin(NoWin);
        List<string> sounds = host.TakeSounds();
        Assert.Contains("QSMR_Walzenlauf_1", sounds);
        // Rules out a second reel-run sound, such as one left over from the previous height.
        Assert.DoesNotContain(sounds, s => s.StartsWith(QuasmirSounds.ReelRunPrefix, StringComparison.Ordinal) && s != "QSMR_Walzenlauf_1");

        // Steps count from 1 and each value is the tower's whole worth at that height, not an
        // increment: step 7 shows 38.
        Assert.Equal([3L, 7, 11, 16, 23, 30, 38], Enumerable.Range(1, 7).Select(k => QuasmirSceneHost.StepValue(0, k)));
        Assert.Equal(750, SpriteDigitsScript.Find(QuasmirSceneHost.Towers.Transform.Find("MelonDirDigits8x")!.GameObject)!.Value);
        Assert.Equal(15, SpriteDigitsScript.Find(QuasmirSceneHost.Towers.melonProStepsValueGO)!.Value);
    }
}
