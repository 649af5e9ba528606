/*
 * Plays the Quasmir scene headless through its collect game: climbing towers, partial and full
 * jackpot collects, a forfeited sum, buttons that must stay silent, and a restored game. Each test
 * creates its own QuasmirSceneHost first, because Slotgame, GlobalGameState and the scene's
 * scripts are all reached through statics. It then spins forced windows at a stake of 10 and
 * compares the model's latest result with what the sprites, digits and buttons show. The display
 * can trail the model, so some tests step extra frames between the two checks.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Quasmir;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.betting.win;

namespace SlotKiosk.Games.Tests.Quasmir;

public class QuasmirSceneTests
{
    /// <summary>
    /// Two Melons in the middle row lift tower 0 by 3 steps and two Oranges in the top row lift
    /// tower 1 by 1: at stake 10 a jackpot of 11 + 4 = 15.
    /// </summary>
    private const string MelonThreeBellOne = "OOGLP/MMLGS/PSBLG";
    /// <summary>
    /// Three Melons in the middle row lift tower 0 by 7 steps, worth 38 at stake 10.
    /// </summary>
    private const string ThreeMelons = "GLPSB/MMMGS/PSBLG";
    private const string NoWin = "GLPSB/MLPGS/PSBLG";

    /// <summary>
    /// Fetches the latest result on each read, so the values change with every request sent in
    /// between.
    /// </summary>
    private static Dictionary<string, object> Parameters => Slotgame.GetSlotGameResult()!.getParameters();

    [Fact]
    public void AnOrdinaryLineWinClimbsItsTowerOnScreenAndPaysNothing()
    {
        using var host = new QuasmirSceneHost();
        Assert.Empty(host.Host.Errors);
        long credits = Slotgame.Credits;
        host.Spin(ThreeMelons);
        Assert.Equal(7, QuasmirSceneHost.LitSteps(0));
        Assert.Equal(38, QuasmirSceneHost.Towers.JackpotDigits!.Value);
        // Only the stake leaves the credits; the 38 stays in the tower until it is collected.
        Assert.Equal(credits - 10, Slotgame.Credits);
        // The sound's name counts towers from 1, LitSteps from 0; the last number is the step
        // reached.
        Assert.Contains("QSMR_Leiter1_7", host.TakeSounds());
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void APartialCollectSetsEightAsideAndAFullCollectThenPaysFifteen()
    {
        using var host = new QuasmirSceneHost();
        long credits = Slotgame.Credits;
        host.Spin(MelonThreeBellOne);
        Assert.Equal([3, 1], new[] { QuasmirSceneHost.LitSteps(0), QuasmirSceneHost.LitSteps(1) });

        host.PressAndSettle(() => host.PressScene("PartialCollect"));
        // Both towers drop one step: Melon 3 to 2 (11 to 7) and Bell 1 to 0 (4 to 0), so 4 + 4 = 8
        // is set aside and 7 of the 15 remains.
        Assert.Equal(8L, (long)Parameters["TOT_PARTIAL_COLL"]);
        Assert.Equal((2, 0, 7L), ((int)Parameters["MELON_TOWER_CURFRAME"], (int)Parameters["BELL_TOWER_CURFRAME"], (long)Parameters["TOTAL_JACKPOT"]));
        Assert.Empty(Slotgame.GetSlotGameResult()!.getWinnings());
        Assert.Equal(credits - 10, Slotgame.Credits);
        // The checks above read the model; these frames let the sprites and digits follow.
        host.Host.Step(30);
        Assert.Equal([2, 0], new[] { QuasmirSceneHost.LitSteps(0), QuasmirSceneHost.LitSteps(1) });
        Assert.Equal(7, QuasmirSceneHost.Towers.JackpotDigits!.Value);
        Assert.Equal(8, DandBScript.WinningDigits!.Value);
        Assert.True(QuasmirSceneHost.Game.mIsPartialTakeWinBtnActive);

        host.PressScene("FullCollect");
        // PressAndSettle would not return here: it waits for GS_MAINGAME, while a full collect
        // stops at the choice until a key is pressed.
        host.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 600, "the collect-or-gamble choice");
        Win win = Assert.Single(Slotgame.GetSlotGameResult()!.getWinnings());
        // The 7 still in the towers and the 8 set aside are paid as a single win.
        Assert.Equal(("FullJackPotWin", 10, 15L), (win.Name, win.WagerPositionId, win.WinSum));
        Assert.Equal((0, 0, 0L), ((int)Parameters["MELON_TOWER_CURFRAME"], (int)Parameters["BELL_TOWER_CURFRAME"], (long)Parameters["TOTAL_JACKPOT"]));
        host.Press(GamePanel.StartKey);
        host.StepUntilIdle();
        Assert.Equal(credits - 10 + 15, Slotgame.Credits);
        Assert.Equal([0, 0], new[] { QuasmirSceneHost.LitSteps(0), QuasmirSceneHost.LitSteps(1) });
        Assert.False(QuasmirSceneHost.Game.mIsPartialTakeWinBtnActive);
    }

    [Fact]
    public void ASpinInsteadOfTheFullCollectForfeitsTheSumSetAside()
    {
        using var host = new QuasmirSceneHost();
        long credits = Slotgame.Credits;
        host.Spin(MelonThreeBellOne);
        host.PressAndSettle(() => host.PressScene("PartialCollect"));
        Assert.Equal(8L, (long)Parameters["TOT_PARTIAL_COLL"]);

        // Sent straight to the model with no forced window, as Spin has reset the test matrix. The
        // outcome is therefore random and the credit check must hold for any win; the 20 in it is
        // two stakes.
        Assert.True(Slotgame.GetNextResponse(Slotgame.GameActionId.PLAY));
        Assert.Equal(0L, (long)Parameters["TOT_PARTIAL_COLL"]);
        // the drawn spin's own win is booked at once or held open for the gamble; the 8 set aside is gone either way
        Assert.Equal(credits - 20 + Slotgame.GetSlotGameResult()!.WinSum, Slotgame.Credits + Slotgame.GetWinSum());
    }

    /// <summary>
    /// Jackpot buttons lit while the model offers no collect (a game restored in its collect-or-gamble choice) must
    /// send nothing: the request would be refused and the press lost in a server error.
    /// </summary>
    [Theory]
    [InlineData("FullCollect")]
    [InlineData("PartialCollect")]
    public void AJackpotButtonSendsNothingWhileTheModelOffersNoCollect(string button)
    {
        using var host = new QuasmirSceneHost();
        host.Spin(ThreeMelons);
        host.Spin(MelonThreeBellOne);
        // The melon tower has already had 7 + 3 steps, so this window brings a win that is held
        // open for collect or gamble.
        host.NextWindow("CCGLP/MMLGS/PSBLG");
        Assert.True(Slotgame.GetNextResponse(Slotgame.GameActionId.PLAY, new Dictionary<string, object>()));
        Assert.Equal(GlobalGameState.Type.GS_COLLECTORBET, Slotgame.GameState);
        long waiting = Slotgame.GetWinSum();
        // Forces the mismatch under test: the scene takes its buttons as active while the model is
        // in GS_COLLECTORBET.
        QuasmirSceneHost.Game.mIsJackpotButtonActive = true;
        host.Host.Log.Clear();

        host.PressScene(button);
        host.Host.Step(60);
        Assert.DoesNotContain(host.Host.Log.Entries, e => e.Message.Contains("refused", StringComparison.Ordinal));
        Assert.Equal((GlobalGameState.Type.GS_COLLECTORBET, waiting), (Slotgame.GameState, Slotgame.GetWinSum()));
    }

    /// <summary>
    /// Leaving the scene saves the game; opening it again restores the towers from the model: they redraw, the
    /// jackpot buttons are active, Left and Right stay dark and the set-aside sum can be taken.
    /// </summary>
    [Fact]
    public void ARestoredGameRedrawsItsTowersAndKeepsItsJackpotAndTheSumSetAside()
    {
        using var host = new QuasmirSceneHost();
        host.PressAndSettle(() => host.PressScene("TarnexUp"));
        host.Spin(ThreeMelons);
        host.PressAndSettle(() => host.PressScene("PartialCollect"));
        Assert.Equal((6, 8L), ((int)Parameters["MELON_TOWER_CURFRAME"], (long)Parameters["TOT_PARTIAL_COLL"]));
        // Taken after the spin's stake has gone, so the final check adds only the 8.
        long credits = Slotgame.Credits;

        host.Leave();
        host.Open();
        host.Host.Step(30);
        Assert.True(Slotgame.IsGameRestored);
        // One step down from 7 leaves 6, worth 30; the 8 set aside is the rest of the 38.
        Assert.Equal([6, 0, 0, 0, 0], Enumerable.Range(0, 5).Select(QuasmirSceneHost.LitSteps));
        Assert.Equal(30, QuasmirSceneHost.Towers.JackpotDigits!.Value);
        // The single TarnexUp press made before leaving must survive the restore.
        Assert.Equal(1, QuasmirSceneHost.Game.mAutoBisPressedCount);
        Assert.True(QuasmirSceneHost.Game.mIsJackpotButtonActive);
        Assert.Equal(0, QuasmirSceneHost.Game.FullJackpotButton!.GetComponent<SpriteScript>()!.FrameNr);
        Assert.True(QuasmirSceneHost.Game.mIsPartialTakeWinBtnActive);
        Assert.False(DandBScript.LeftButton!.IsOnFlag);
        Assert.False(DandBScript.RightButton!.IsOnFlag);

        host.PressScene("PartialTakeWin");
        host.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 600, "the choice after taking the sum");
        Assert.Equal(8, Slotgame.GetWinSum());
        host.Press(GamePanel.StartKey);
        host.StepUntilIdle();
        Assert.Equal(credits + 8, Slotgame.Credits);
    }
}
