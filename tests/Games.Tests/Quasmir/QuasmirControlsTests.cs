/*
 * Drives the Quasmir scene through its panel keys and Tarnex arrows to check how the jackpot and
 * the Tarnex count limit stake changes and autostart. A test opens its own host, fixes the window
 * of the next spin where the result matters, and reads the game script, the facade and the
 * displays. The opening stake is 10, and PressAndSettle lets one press finish before the next.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Quasmir;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Quasmir;

/// <summary>The Tarnex arrows, the refused stake change and the autostart stop, on the real scene.</summary>
public class QuasmirControlsTests
{
    private const string ThreeMelons = "GLPSB/MMMGS/PSBLG";

    [Fact]
    public void WithAJackpotLeftShowsTheHintForTwoSecondsAndKeepsTheStake()
    {
        using var host = new QuasmirSceneHost();
        // Three Melons leave a jackpot standing, which is what makes the scene refuse the stake
        // change.
        host.Spin(ThreeMelons);
        Assert.Equal(10, Slotgame.GetWager());

        host.Press(GamePanel.LeftKey);
        Assert.True(EngineObject.IsAlive(QuasmirSceneHost.Game.AlertChangeWagerGO));
        // Checking at 1.8 and again at 2.2 seconds brackets the hint's two-second life.
        host.Host.StepSeconds(1.8);
        Assert.True(EngineObject.IsAlive(QuasmirSceneHost.Game.AlertChangeWagerGO));
        host.Host.StepSeconds(0.4);
        Assert.False(EngineObject.IsAlive(QuasmirSceneHost.Game.AlertChangeWagerGO));
        Assert.Equal(10, Slotgame.GetWager());
        Assert.Equal(10, DandBScript.StakeDigits!.Value);

        // a second press while the hint stands only takes it away
        host.Press(GamePanel.LeftKey);
        // The hint is kept in a local so that its own end can be checked, apart from whether the
        // game put up a new one.
        GameObject? hint = QuasmirSceneHost.Game.AlertChangeWagerGO;
        Assert.True(EngineObject.IsAlive(hint));
        host.Press(GamePanel.LeftKey);
        host.Host.Step();
        Assert.False(EngineObject.IsAlive(hint));
        Assert.False(EngineObject.IsAlive(QuasmirSceneHost.Game.AlertChangeWagerGO));
    }

    [Theory]
    [InlineData("TarnexDown", 0, 5)]
    [InlineData("TarnexUp", 5, 0)]
    [InlineData("TarnexUp", 2, 3)]
    public void TheTarnexCountWrapsRoundItsFiveSteps(string arrow, int from, int to)
    {
        using var host = new QuasmirSceneHost();
        // The count is set directly to reach the edges: it runs from 0 to 5, so down from 0 gives
        // 5 and up from 5 gives 0.
        QuasmirSceneHost.Game.mAutoBisPressedCount = from;
        host.PressAndSettle(() => host.PressScene(arrow));
        Assert.Equal(to, QuasmirSceneHost.Game.mAutoBisPressedCount);
    }

    [Fact]
    public void TheTarnexValueShowsForTheStakeAndTheCaptionForNone()
    {
        using var host = new QuasmirSceneHost();
        GameObject caption = QuasmirSceneHost.Game.tarnexTextGO!;
        GameObject digits = QuasmirSceneHost.Game.autobisDigitsGO!;
        Assert.True(caption.ActiveSelf);
        Assert.False(digits.ActiveSelf);
        for (int i = 0; i < 3; i++)
        {
            host.PressAndSettle(() => host.PressScene("TarnexUp"));
        }
        host.Spin("GLPSB/MLPGS/PSBLG");
        Assert.False(caption.ActiveSelf);
        // Count 3 at the stake of 10 shows 240, the same value as count 2 at the stake of 20.
        Assert.Equal(240, SpriteDigitsScript.Find(digits)!.Value);
        // The spin's result carries the chosen count, so the arrows reach the game and not just
        // the display.
        Assert.Equal(3, (int)Slotgame.GetSlotGameResult()!.getParameters()["AUTOBIS_COUNT"]);
    }

    /// <summary>Count 2 at stake 20 stops at 240: the first spin builds 246 (Sevens 170, Melons 76); no second spin starts.</summary>
    [Fact]
    public void AutostartStopsWithoutASpinOnceTheJackpotReachesTheTarnexValue()
    {
        using var host = new QuasmirSceneHost();
        // No jackpot stands yet, so the stake change from 10 to 20 is accepted.
        host.PressAndSettle(() => host.Press(GamePanel.LeftKey));
        Assert.Equal(20, Slotgame.GetWager());
        host.PressAndSettle(() => host.PressScene("TarnexUp"));
        host.PressAndSettle(() => host.PressScene("TarnexUp"));
        long credits = Slotgame.Credits;
        host.NextWindow("MMMGP/777GS/PSBLG");
        host.TakeSounds();

        host.Press(GamePanel.AutostartKey);
        Assert.True(DandBScript.IsAutostartActive);
        host.Host.StepUntil(() => !DandBScript.IsAutostartActive, 4000, "autostart to stop");
        // Three more seconds give an unwanted second spin time to show up in the credits and
        // sounds checked below.
        host.Host.StepSeconds(3);
        Assert.False(DandBScript.IsAutostartActive);
        Assert.Equal(246L, (long)Slotgame.GetSlotGameResult()!.getParameters()["TOTAL_JACKPOT"]);
        // One stake of 20 is gone and nothing is paid out: the 246 stay in the jackpot.
        Assert.Equal(credits - 20, Slotgame.Credits);
        // A single running sound since the sounds were last taken means a single spin.
        Assert.Single(host.TakeSounds(), s => s.StartsWith(QuasmirSounds.ReelRunPrefix, StringComparison.Ordinal));
        Assert.True(QuasmirSceneHost.Game.mIsAutoBisActive);
    }
}
