/*
 * Plays the black/red card gamble on a stepped host and compares what the screen shows with what
 * the engine holds. A test builds its scene with KitGamble.ForBlackRed, opens the screen on a
 * chosen win and, if it needs to bet, waits for the lit buttons before pressing one. Engine and
 * panel state are static, so the scripted random source goes in after the deal and before the
 * press. Outcomes are then read from the engine's current result, the card row, the panel digits
 * and the credit meter.
 */
using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Murnival.EngineScene;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>The black/red screen played through the engine's commands, frame by frame.</summary>
public class KitBlackRedTests
{
    /// <summary>
    /// Reads the engine's field afresh at each use, so after a press it gives the latest bet's
    /// result; it needs a gamble to have been started.
    /// </summary>
    private static BlackRedResult Current => Slotgame.blackRedRiskGame.currentResult!;

    /// <summary>
    /// ToArray takes a snapshot, so a row read before a bet can still be compared after the cards
    /// have moved.
    /// </summary>
    private static (Card.CSuit, int)?[] RowOf(MrnvBlackRedRiskScript screen) =>
        screen.CardTable!.Row.Select(c => c.Shown).ToArray();

    /// <summary>
    /// The lit left button is the sign that a bet is accepted; 600 steps are ten seconds at 60
    /// steps a second.
    /// </summary>
    private static void WaitForBet(KitScene scene, MrnvBlackRedRiskScript screen) =>
        scene.Host.StepUntil(() => MrnvDandBScript.LeftButton!.IsOnFlag, 600, "the lit buttons");

    [Fact]
    public void TheScreenTakesTheReceiverFadesInAndDealsTheRow()
    {
        using KitScene scene = KitGamble.ForBlackRed();
        MrnvBlackRedRiskScript screen = KitGamble.OpenBlackRed(scene, 100);

        Assert.Same(screen.GameObject, MrnvDandBScript.ButtonMsgReceivingObject);
        // OpenBlackRed has already waited for the fade to black to end, so the fade running here
        // is the screen's own fade-in.
        Assert.True(MrnvCrossFadeScript.IsFadingFlag);
        scene.Host.StepUntil(() => !MrnvCrossFadeScript.IsFadingFlag, 120, "the fade-in");
        // The deal must not start under the veil: with the fade just over, the six cards are still
        // hidden.
        Assert.All(screen.CardTable!.Row, c => Assert.False(c.VisibleFlag));
        scene.Host.StepUntil(() => screen.CardTable.Row.All(c => c.VisibleFlag), 120, "the deal");

        Assert.Equal(6, screen.CardTable.Row.Count);
        Assert.Equal(Current.cards.Select(c => ((Card.CSuit, int)?)(c.Suit, (int)c.Rank)), RowOf(screen));
    }

    [Fact]
    public void NoPressForThirtySecondsCollectsTheWin()
    {
        using KitScene scene = KitGamble.ForBlackRed();
        MrnvBlackRedRiskScript screen = KitGamble.OpenBlackRed(scene, 100);
        WaitForBet(scene, screen);
        // The clock starts once the buttons are lit, because the thirty seconds count from the
        // moment a bet is possible.
        float start = Time.CurrentTime;

        // The limit of 35 seconds lies beyond the expected 30, so a slightly late collect fails on
        // the measured time below and not on the limit.
        scene.Host.StepUntil(() => Slotgame.stateMachine.currentState.type != State.Type.PLAYING_BLACKREDRISK, 60 * 35,
            "the collect");

        Assert.Equal(30f, Time.CurrentTime - start, 0.5f);
        // The meter ends at the win alone, 100, although the engine was started with 1000; a lost
        // bet from the same opening ends at 0.
        Assert.Equal(100, Slotgame.creditMeter.Credits);
        scene.Host.StepUntil(() => !screen.GameObject.ActiveSelf, 120, "the screen to close");
        Assert.Same(scene.Receiver, MrnvDandBScript.ButtonMsgReceivingObject);
    }

    [Fact]
    public void ALostBetTurnsTheNewCardInFrontAndTheScreenFadesOutASecondLater()
    {
        using KitScene scene = KitGamble.ForBlackRed();
        MrnvBlackRedRiskScript screen = KitGamble.OpenBlackRed(scene, 100);
        WaitForBet(scene, screen);
        (Card.CSuit, int)?[] row = RowOf(screen);
        // With a draw of 0 the Left bet loses; the won bets in this class pair 9999 with Right.
        Slotgame.blackRedRiskGame.random = new ScriptedRandom(0);

        KitGamble.Press("Left");
        scene.Host.StepUntil(() => KitScene.Playing("BrRgNeg"), 120, "the loss sound");
        float lost = Time.CurrentTime;
        // After a loss the drawn card stays in its own holder, so it is fetched from there while
        // the row keeps its former six cards.
        CardScript drawn = screen.CardTable!.NewCardHolder!.GetComponentInChildren<CardScript>()!;
        scene.Host.StepUntil(() => MrnvCrossFadeScript.IsFadingFlag, 180, "the fade-out");

        Assert.Equal(1f, Time.CurrentTime - lost, 0.1f);
        Assert.Equal((Current.cards[^1].Suit, (int)Current.cards[^1].Rank), drawn.Shown);
        Assert.Equal(row, RowOf(screen));
        Assert.Equal(0, Slotgame.creditMeter.Credits);
        scene.Host.StepUntil(() => !screen.GameObject.ActiveSelf, 120, "the screen to close");
        Assert.Same(scene.Receiver, MrnvDandBScript.ButtonMsgReceivingObject);
    }

    [Fact]
    public void AWonBetMovesTheNewCardIntoTheRowOfSix()
    {
        using KitScene scene = KitGamble.ForBlackRed();
        MrnvBlackRedRiskScript screen = KitGamble.OpenBlackRed(scene, 100);
        WaitForBet(scene, screen);
        (Card.CSuit, int)?[] row = RowOf(screen);
        Slotgame.blackRedRiskGame.random = new ScriptedRandom(9999);

        KitGamble.Press("Right");
        scene.Host.StepUntil(() => KitScene.Playing("BrRgPos"), 120, "the card in its place");

        Assert.Equal(6, screen.CardTable!.Row.Count);
        // The row moves up by one: the first card drops out and the engine's newest, the last in
        // its list, joins at the end, so a b c d e f plus g becomes b c d e f g.
        Assert.Equal(row.Skip(1).Append(((Card.CSuit, int)?)(Current.cards[^1].Suit, (int)Current.cards[^1].Rank)), RowOf(screen));
        Assert.Equal(200, MrnvDandBScript.WinningDigits!.Value);
    }

    [Fact]
    public void ThePeakPlaysItsFanfareAndEndsWithoutTheLoopEnd()
    {
        using KitScene scene = KitGamble.ForBlackRed();
        MrnvBlackRedRiskScript screen = KitGamble.OpenBlackRed(scene, 4000);
        WaitForBet(scene, screen);
        // The win display has no property of its own here, so it is found by name beside the peak
        // digits, under their shared parent.
        var win = screen.PeakDigits!.Transform.Parent!.Find("WinDigits")!.GetComponent<MrnvSpriteDigitsScript>()!;
        long shownWin = win.Value;
        Slotgame.blackRedRiskGame.random = new ScriptedRandom(9999);

        KitGamble.Press("Right");
        scene.Host.StepUntil(() => KitScene.Playing("BrRgPeakWin"), 120, "the fanfare");

        Assert.Equal(BlackRedResult.BlackRedState.PEAK, Current.blackRedState);
        Assert.False(KitScene.Playing("BrRgLoop"));
        Assert.Equal(BlackRedRiskGame.PEAK_SUM, MrnvDandBScript.WinningDigits!.Value);
        // The sound is sampled at each step until the screen closes, since one check at the end
        // would miss a loop end that had already finished.
        var loopEnds = new List<bool>();
        scene.Host.StepUntil(() =>
        {
            loopEnds.Add(KitScene.Playing("BrRgLoopEnd"));
            return !screen.GameObject.ActiveSelf;
        }, 60 * 12, "the screen to close");
        Assert.DoesNotContain(true, loopEnds);
        // The peak sum goes to the panel digits and the meter, while the screen's own win display
        // keeps its value from before the bet.
        Assert.Equal(shownWin, win.Value);
        Assert.Equal(BlackRedRiskGame.PEAK_SUM, Slotgame.creditMeter.Credits);
    }

    [Theory]
    [InlineData(10, false, 2)]
    [InlineData(100, true, 0)]
    public void TheDivideButtonIsDarkWheneverTheEngineOffersNoDivide(int win, bool offered, int frame)
    {
        using KitScene scene = KitGamble.ForBlackRed();
        MrnvBlackRedRiskScript screen = KitGamble.OpenBlackRed(scene, win);
        WaitForBet(scene, screen);
        var divide = screen.GetComponentInChildren<MrnvDivideButtonScript>()!;

        // Flag and lamp frame are compared together, so a button that looks dark but still works,
        // or the reverse, fails.
        Assert.Equal((offered, frame), (divide.IsEnabledFlag, divide.GetComponent<MrnvSpriteScript>()!.FrameNr));
    }
}
