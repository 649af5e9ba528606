/*
 * Plays the ladder gamble on a stepped host and checks lamps, sounds, timing and engine state
 * against one another. KitGamble.OpenLadder starts the engine, enters the gamble with a given win
 * and opens the screen; the win decides which level or pair of levels the test begins on. Segments
 * are addressed by their index in LrsList, which matches the engine's level numbers. Tests that
 * bet wait for lit buttons, then replace the static Slotgame.rng and press, so the scripted draws
 * serve the bet.
 */
using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Murnival.EngineScene;
using static murnival.LadderResult;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>The ladder screen played through the engine's commands, frame by frame.</summary>
public class KitLadderTests
{
    private static LadderResult Current => Slotgame.ladderRiskGame.currentResult!;

    /// <summary>Times (scene seconds) at which the segment's lamp changed frame, over <paramref name="seconds"/>.</summary>
    private static List<(float At, int Frame)> LampChanges(KitScene scene, LadderRiskSegmentScript segment, double seconds)
    {
        // The starting frame is not recorded, so the first entry is the first real change and
        // neighbouring entries span one full interval.
        var changes = new List<(float, int)>();
        int last = segment.LampFrame;
        for (int i = 0; i < seconds * 60; i++)
        {
            scene.Host.Step();
            // The assignment inside the tuple updates the remembered frame while recording it, so
            // one change gives one entry.
            if (segment.LampFrame != last)
                changes.Add((Time.CurrentTime, last = segment.LampFrame));
        }
        return changes;
    }

    /// <summary>
    /// The sounds that count as a tick; one of them playing at a sampled step is enough to break
    /// the silence.
    /// </summary>
    private static readonly string[] Ticks = ["LrLamp1", "LrLamp01", "LrLamp2", "LrLamp02"];

    [Fact]
    public void TheLadderHasFifteenSegmentsWithThePlayOffInTheMiddle()
    {
        using KitScene scene = KitGamble.WithPanel();
        MrnvLadderRiskScript ladder = KitGamble.OpenLadder(scene, 100);

        Assert.Equal(15, ladder.LrsList.Count);
        // Index 6 leaves six segments below the play-off and eight above it, 7 to 14, through
        // which its light runs.
        Assert.Same(ladder.LrsList[6], LadderRiskSegmentScript.PlayoffSegment);
        // Rising heights prove that the list runs from bottom to top, on which the index use in
        // the other tests rests.
        Assert.All(ladder.LrsList.Zip(ladder.LrsList.Skip(1)), pair =>
            Assert.True(pair.Second.Transform.LocalPosition.Y > pair.First.Transform.LocalPosition.Y));
        Assert.Same(ladder.GameObject, MrnvDandBScript.ButtonMsgReceivingObject);
    }

    [Fact]
    public void AFirstWinBetweenTwoLevelsAlternatesFastAndSilently()
    {
        using KitScene scene = KitGamble.WithPanel();
        MrnvLadderRiskScript ladder = KitGamble.OpenLadder(scene, 100);
        // A win of 100 lies between two rungs, so the engine alternates levels 3 and 4 and no
        // level has been reached yet.
        Assert.Equal((3, 4), (Current.alternatingLowerLevel, Current.alternatingHigherLevel));
        scene.Host.StepUntil(() => ladder.LrsList[3].IsFlashing, 600, "the alternation");

        bool ticked = false;
        var lower = new List<(float At, int Frame)>();
        var upper = new List<(float At, int Frame)>();
        int lastLow = ladder.LrsList[3].LampFrame, lastHigh = ladder.LrsList[4].LampFrame;
        for (int i = 0; i < 90; i++)
        {
            scene.Host.Step();
            ticked |= Ticks.Any(KitScene.Playing);
            // Frame 2 marks a segment lit as reached, as level 4 is in the next test; with the win
            // between two levels no segment may show it.
            Assert.DoesNotContain(ladder.LrsList, s => s.LampFrame == 2);
            // The two lamps must differ at each step, so they swap within the same step, with no
            // moment of both on or both off.
            Assert.NotEqual(ladder.LrsList[3].LampFrame, ladder.LrsList[4].LampFrame);
            if (ladder.LrsList[3].LampFrame != lastLow)
                lower.Add((Time.CurrentTime, lastLow = ladder.LrsList[3].LampFrame));
            if (ladder.LrsList[4].LampFrame != lastHigh)
                upper.Add((Time.CurrentTime, lastHigh = ladder.LrsList[4].LampFrame));
        }

        Assert.False(ticked);
        // About 15 changes fit into 90 steps at 0.1 seconds each; the lower bound also keeps the
        // interval check from passing on an empty list.
        Assert.True(lower.Count >= 10);
        Assert.All(lower.Zip(lower.Skip(1)), pair => Assert.Equal(0.1f, pair.Second.At - pair.First.At, 0.02f));
    }

    [Fact]
    public void AWinOnALevelAlternatesSlowlyWithTicks()
    {
        using KitScene scene = KitGamble.WithPanel();
        MrnvLadderRiskScript ladder = KitGamble.OpenLadder(scene, 120);
        // A win of 120 is exactly level 4: that level stays lit while the outcomes of the next
        // bet, 0 and 5, alternate.
        Assert.Equal((4, 0, 5), (Current.currentLevel, Current.alternatingLowerLevel, Current.alternatingHigherLevel));
        scene.Host.StepUntil(() => ladder.LrsList[0].IsFlashing, 600, "the alternation");

        List<(float At, int Frame)> changes = LampChanges(scene, ladder.LrsList[5], 1.5);

        Assert.Equal(2, ladder.LrsList[4].LampFrame);
        Assert.True(MrnvLadderRiskScript.NullSegmentToggleFlag);
        // An interval of 0.3125 seconds is 18.75 host steps, so the measured gaps vary by a step;
        // the tolerance of 0.02 is just above one step of 0.0167.
        Assert.All(changes.Zip(changes.Skip(1)), pair => Assert.Equal(0.3125f, pair.Second.At - pair.First.At, 0.02f));
    }

    [Fact]
    public void ThePlayOffRunsALightUpwardsAndPlaysTheNextStepByItself()
    {
        using KitScene scene = KitGamble.WithPanel();
        MrnvLadderRiskScript ladder = KitGamble.OpenLadder(scene, 240);
        scene.Host.StepUntil(() => MrnvDandBScript.RightButton!.IsOnFlag, 600, "the lit buttons");
        // The first draw sends the Right bet into the play-off, the second decides the step that
        // follows without a press.
        Slotgame.rng = new ScriptedRandom(5000, 0);

        KitGamble.Press("Right");
        scene.Host.StepUntil(() => Current.ladderState == LadderState.PLAYOFF && KitScene.Playing("LrAusspielung"), 120,
            "the play-off");
        float started = Time.CurrentTime;
        var lit = new List<int>();
        scene.Host.StepUntil(() =>
        {
            // The search starts at 7, above the play-off segment, whose own lamp stays at frame 2
            // and would otherwise be found first.
            int on = ladder.LrsList.FindIndex(7, s => s.LampFrame == 2);
            if (on >= 0 && (lit.Count == 0 || lit[^1] != on))
                lit.Add(on);
            // The state is tested before the lamps because the checks below hold only during the
            // play-off; afterwards buttons may light again.
            if (Current.ladderState != LadderState.PLAYOFF)
                return true;
            Assert.False(MrnvDandBScript.StartButton!.IsOnFlag || MrnvDandBScript.LeftButton!.IsOnFlag);
            Assert.Equal(2, ladder.LrsList[6].LampFrame);
            return false;
        }, 600, "the next step");

        Assert.Equal(1.8f, Time.CurrentTime - started, 0.1f);
        Assert.Equal(7, Current.currentLevel);
        // Eight entries are one full run over segments 7 to 14; after 14 the light starts again at
        // 7.
        Assert.True(lit.Count >= 8);
        Assert.All(lit.Zip(lit.Skip(1)), pair => Assert.Equal(pair.First == 14 ? 7 : pair.First + 1, pair.Second));
    }

    [Fact]
    public void ADividePaysOutPartAndStepsDown()
    {
        using KitScene scene = KitGamble.WithPanel();
        MrnvLadderRiskScript ladder = KitGamble.OpenLadder(scene, 240);
        var divide = ladder.GetComponentInChildren<MrnvDivideButtonScript>()!;
        scene.Host.StepUntil(() => divide.IsEnabledFlag && MrnvDandBScript.StartButton!.IsOnFlag, 600, "the offered divide");

        divide.PressButton();
        scene.Host.StepUntil(() => KitScene.Playing("LrDivide"), 60, "the divide sound");

        // Dividing 240 leads to level 4, the level on which a win of 120 sits.
        Assert.Equal((LadderState.DIVIDE, 4), (Current.ladderState, Current.currentLevel));
        Assert.Equal(Current.GetTotalWin(), MrnvDandBScript.WinningDigits!.Value);
        // The sound comes before the lamp change is complete, so the lower level gets a wait of
        // its own.
        scene.Host.StepUntil(() => ladder.LrsList[4].LampFrame == 2, 120, "the lower level lit");
    }

    [Fact]
    public void ALossLightsTheBottomPlaysItsSoundAndClosesASecondLater()
    {
        using KitScene scene = KitGamble.WithPanel();
        MrnvLadderRiskScript ladder = KitGamble.OpenLadder(scene, 120);
        scene.Host.StepUntil(() => MrnvDandBScript.LeftButton!.IsOnFlag, 600, "the lit buttons");
        Slotgame.rng = new ScriptedRandom(0);

        KitGamble.Press("Left");
        scene.Host.StepUntil(() => KitScene.Playing("LrLost"), 120, "the loss sound");
        float lost = Time.CurrentTime;

        Assert.Equal(LadderState.LOSS, Current.ladderState);
        Assert.Equal(2, ladder.LrsList[0].LampFrame);
        scene.Host.StepUntil(() => !ladder.GameObject.ActiveSelf, 120, "the screen to close");
        // The tolerance of 0.05 is three host steps around the one second between the loss sound
        // and the closed screen.
        Assert.Equal(1f, Time.CurrentTime - lost, 0.05f);
        Assert.False(KitScene.Playing("LrWon"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CollectingSwitchesEverySegmentOffAndPlaysTheWin(bool byStart)
    {
        using KitScene scene = KitGamble.WithPanel();
        MrnvLadderRiskScript ladder = KitGamble.OpenLadder(scene, 100);
        scene.Host.StepUntil(() => MrnvDandBScript.StartButton!.IsOnFlag, 600, "the lit buttons");

        if (byStart)
            KitGamble.Press("Start");
        // After a press of Start the collect has one second; without a press the test allows 32
        // seconds for the screen to collect by itself.
        scene.Host.StepUntil(() => KitScene.Playing("LrWon"), byStart ? 60 : 60 * 32, "the win sound");

        Assert.All(ladder.LrsList, s => Assert.Equal(0, s.LampFrame));
        Assert.Equal(State.Type.PLAYING_SLOTGAME, Slotgame.stateMachine.currentState.type);
        Assert.Equal(100, Slotgame.creditMeter.Credits);
        scene.Host.StepUntil(() => !ladder.GameObject.ActiveSelf, 90, "the screen to close");
        // Closing must hand the panel's messages back to the scene's receiver, or later presses
        // would go to the closed ladder.
        Assert.Same(scene.Receiver, MrnvDandBScript.ButtonMsgReceivingObject);
    }
}
