/*
 * Tests the ladder gamble mainly through a table of rounds: ARoundOfTheLadder opens the screen on
 * a forced win, plays the round's steps and hands the screen to its check. AssertLit and
 * AssertFlashing compare the whole ladder, so they also fail on lamps that should be off. Separate
 * tests cover what the table does not: rung positions, a second screen, lamp sounds, the play-off
 * level and the top. Levels and sums are read from Slotgame as well as from the screen, so a
 * display that drifts from the server is noticed.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using static SlotKiosk.Presentation.Tests.Gamble.ReplayingGambleMachine;

namespace SlotKiosk.Presentation.Tests.Gamble;

public sealed class LadderRiskScreenTests
{
    /// <summary>
    /// Lists exactly the levels that are lit; with none given, no level may be. A flashing lamp
    /// passes through the lit frame too, so it is excluded here and the result does not depend on
    /// the moment of the check.
    /// </summary>
    static void AssertLit(LadderRiskScript screen, params int[] levels)
    {
        for (int n = 0; n < screen.LrsList.Count; n++)
            Assert.True(levels.Contains(n) == (screen.LrsList[n].LampFrame == LadderRiskSegmentScript.LampLit && !screen.LrsList[n].IsFlashing),
                $"level {n} lit steadily: {screen.LrsList[n].LampFrame}");
    }

    static void AssertFlashing(LadderRiskScript screen, params int[] levels)
    {
        for (int n = 0; n < screen.LrsList.Count; n++)
            Assert.True(levels.Contains(n) == screen.LrsList[n].IsFlashing, $"level {n} flashing");
    }

    /// <summary>
    /// One press sent to the screen (none for an empty name), then <paramref name="Seconds"/> stepped, or with
    /// <paramref name="CloseFrames"/> the frames until the screen closes; <paramref name="Then"/> checks on the way.
    /// </summary>
    public sealed record Step(string Button, double Seconds = 0, bool Pressed = true, int CloseFrames = 0,
        Action<GambleScreenHost, LadderRiskScript>? Then = null);

    /// <summary>
    /// One round of the ladder: the gamble draws <paramref name="Numbers"/>, the spin wins <paramref name="Win"/>,
    /// a second passes, the steps run, and <paramref name="Check"/> reads the outcome.
    /// </summary>
    public sealed record Round(string Name, int[] Numbers, TestMatrixSetForTarvik.TestMode Win, Step[] Steps,
        Action<GambleScreenHost, LadderRiskScript> Check)
    {
        /// <summary>
        /// Names the test case by its sentence; the text a record generates would print its arrays
        /// and delegates instead.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The ladder values used below are 30 at level 2, 60 at level 3, 120 at level 4 and 240 at
    /// level 5. Steps run in order, and a check sees the state left by the last one.
    /// </summary>
    public static TheoryData<Round> Rounds => new()
    {
        new Round("a win on a ladder value lights its level and flashes its targets slowly", [Win], WinPictures.Win30, [],
            (game, screen) =>
            {
                Assert.Equal(30, Slotgame.GetWinSum());
                Assert.Equal((2, 0, 3), (screen.Level, screen.LossLevel, screen.WinLevel));
                AssertLit(screen, 2);
                AssertFlashing(screen, 0, 3);
                Assert.Equal(screen.ToggleTime, screen.LrsList[3].Lamp!.TimePerFrame);
                // The two targets flash in opposite phase: while one is lit the other is dark.
                Assert.NotEqual(screen.LrsList[0].IsLit, screen.LrsList[3].IsLit);
                Assert.All(screen.LrsList, s => Assert.True(s.Lamp!.DestSpriteScript!.IsValidTextureName));
            }),
        new Round("a win between two values lights none and flashes both fast", [Win], WinPictures.Win5, [],
            (game, screen) =>
            {
                Assert.Equal(5, Slotgame.GetWinSum());
                // Level -1 means that the win lies between two ladder values. The neighbours 0 and
                // 1 then flash as targets and no lamp is steady.
                Assert.Equal(-1, screen.Level);
                AssertLit(screen);
                AssertFlashing(screen, 0, 1);
                Assert.Equal(screen.FastToggleTime, screen.LrsList[0].Lamp!.TimePerFrame);
            }),
        new Round("a win between two values shows what it risks: the part above the lower value", [Win], WinPictures.Win100, [],
            (game, screen) =>
            {
                Assert.Equal((100L, -1), (Slotgame.GetWinSum(), screen.Level));
                AssertFlashing(screen, 3, 4);
                // The win of 100 lies between 60 and 120. Only the 40 above 60 are at risk: a hit
                // turns them into 60, giving 120, and a miss into 0, leaving 60.
                Assert.Equal(("Im Risiko: 100", "Treffer: 120 · Fehlzug: 60", "Rest 40 über 60 wird 60 oder 0"), Captions(screen));
            }),
        new Round("the first step from between two values lands on one of them and shows that rung's outcomes", [Win], WinPictures.Win100,
            [new Step("Left", 1)],
            (game, screen) =>
            {
                // The rung reached is read from the server and both neighbours are accepted, so
                // the expected sum and captions are chosen to match it.
                int level = Slotgame.GetLadderItem()!.Level;
                Assert.Contains(level, new[] { 3, 4 });
                Assert.Equal(level == 4 ? 120 : 60, Slotgame.GetWinSum());
                AssertLit(screen, level);
                Assert.Equal(level == 4
                    ? ("Im Risiko: 120", "Treffer: 240 · Fehlzug: 0", "")
                    : ("Im Risiko: 60", "Treffer: 120 · Fehlzug: 0", ""), Captions(screen));
            }),
        new Round("the left button steps up on a win", [Win], WinPictures.Win30, [new Step("Left", 1)], SteppedUp),
        new Round("the right button steps up on a win", [Win], WinPictures.Win30, [new Step("Right", 1)], SteppedUp),
        new Round("divide counts only while offered and sets half aside", [Win], WinPictures.Win30,
            [new Step("Left", 1, Then: (_, screen) => Assert.Equal(3, screen.Level)), new Step("Divide", 1)],
            (game, screen) =>
            {
                // The step up gave 60 at level 3; setting 30 aside leaves 30 in play, which is
                // level 2 again.
                Assert.Equal(2, screen.Level);
                Assert.Equal(2, Slotgame.GetLadderItem()!.Level);
                AssertLit(screen, 2);
            }),
        new Round("divide at the first level is ignored and polling goes on", [Win], WinPictures.Win5, [new Step("Divide", 1)],
            (game, screen) =>
            {
                // The press has been consumed and no ladder step was requested, hence the null
                // item; the screen must stay open for another button.
                Assert.Equal(EnumPressedButtons.NONE, screen.PressedButton);
                Assert.Null(Slotgame.GetLadderItem());
                Assert.True(game.ScreenOpen);
            }),
        new Round("without a press it collects after 300 polls and screen taps do not count", [Win], WinPictures.Win30,
            [
                new Step("Screen", 25),
                new Step("Screen"),
                new Step("Start", Pressed: false, Then: (game, _) => Assert.True(game.ScreenOpen)),
                new Step("", 6),
                new Step("", CloseFrames: 120),
            ],
            (game, screen) =>
            {
                // The steps add up to 32 s including the first second, plus at most 2 s for
                // closing. Had the tap at 26 s restarted the count of 300 polls, the screen would
                // still be open by then.
                Assert.Equal(GlobalGameState.Type.GS_MAINGAME, Slotgame.GameState);
                Assert.Equal(game.CreditsBeforeWin + 30, Slotgame.Credits);
                AssertLit(screen);
                AssertFlashing(screen);
            }),
        new Round("start collects at once", [Win], WinPictures.Win30, [new Step("Start", CloseFrames: 120)],
            (game, screen) => Assert.Equal(game.CreditsBeforeWin + 30, Slotgame.Credits)),
        new Round("a loss falls to level 0 and ends without polling", [Loss], WinPictures.Win30, [new Step("Left", CloseFrames: 180)],
            (game, screen) =>
            {
                // Level 0 keeps its lamp after the loss, unlike a collected win, where the whole
                // ladder goes dark.
                Assert.Equal(0, screen.Level);
                AssertLit(screen, 0);
                Assert.Equal(game.CreditsBeforeWin, Slotgame.Credits);
                Assert.Equal(GlobalGameState.Type.GS_MAINGAME, Slotgame.GameState);
            }),
    };

    static (string, string, string) Captions(LadderRiskScript screen) =>
        (screen.StakeText!.Text, screen.OutcomeText!.Text, screen.RemainderText!.Text);

    /// <summary>
    /// Shared by the Left and Right rounds, since both buttons must do the same: 30 at level 2
    /// becomes 60 at level 3, with 0 and 4 as the new targets.
    /// </summary>
    static void SteppedUp(GambleScreenHost game, LadderRiskScript screen)
    {
        Assert.Equal(3, Slotgame.GetLadderItem()!.Level);
        Assert.Equal(60, Slotgame.GetWinSum());
        AssertLit(screen, 3);
        AssertFlashing(screen, 0, 4);
        Assert.True(game.ScreenOpen);
    }

    [Theory]
    [MemberData(nameof(Rounds))]
    public void ARoundOfTheLadder(Round round)
    {
        using var game = new GambleScreenHost(round.Numbers);
        LadderRiskScript screen = game.OpenLadder(round.Win);
        // Lets the screen reach its polling before the first press, because a press outside a poll
        // is dropped.
        game.Host.StepSeconds(1);

        foreach (Step step in round.Steps)
        {
            // An empty name only lets time pass.
            if (step.Button.Length > 0)
                game.Press(screen, step.Button, step.Pressed);
            // CloseFrames takes precedence, so Seconds has no effect in a step that sets both.
            if (step.CloseFrames > 0)
                game.StepUntilClosed(step.CloseFrames);
            else if (step.Seconds > 0)
                game.Host.StepSeconds(step.Seconds);
            // Runs after the step's time has passed and before the next press, so it sees the
            // state between two steps.
            step.Then?.Invoke(game, screen);
        }
        round.Check(game, screen);
    }

    /// <summary>
    /// The ladder stays where it stood for the first round as the rounds climb: every rung is drawn, down to the one a
    /// loss falls to.
    /// </summary>
    [Fact]
    public void TheLadderStandsWholeAsItClimbs()
    {
        using var game = new GambleScreenHost(Win);
        LadderRiskScript screen = game.OpenLadder(WinPictures.Win30);
        game.Host.StepSeconds(1);
        // Measured before the climb as the reference for the last check; a ladder that scrolls
        // with the level would move its lowest rung.
        Vector3 lowest = screen.LrsList[0].Transform.Position;

        for (int step = 0; step < 3; step++)
        {
            game.Press(screen, "Left");
            game.Host.StepSeconds(1);
        }

        // Three wins from level 2 lead through 3 and 4 to 5.
        Assert.Equal((5, 0, 6), (screen.Level, screen.LossLevel, screen.WinLevel));
        Assert.All(screen.LrsList, rung => Assert.Equal(Vector3.One, rung.Transform.LocalScale));
        Assert.Equal(lowest, screen.LrsList[0].Transform.Position);
    }

    [Fact]
    public void ASecondLadderScreenIsRefused()
    {
        using var game = new GambleScreenHost();
        LadderRiskScript first = game.OpenLadder(WinPictures.Win30);
        // Instantiated directly and not through OpenLadder, so the host's ScreenRoot, and with it
        // ScreenOpen, still refer to the first screen.
        var second = SlotKiosk.Engine.GameObject.Instantiate(SlotKiosk.Engine.SceneManager.Template(LadderRiskTemplates.Screen));
        second.SetActive(true);
        game.Host.Step();

        Assert.Same(first, LadderRiskScript.Instance);
        // The refusal arrives as an error collected by the host; it does not stop the stepping.
        Assert.Contains(game.Host.Errors, e => e.ToString()!.Contains("LadderRiskScript is a Singleton"));
        game.Host.StepSeconds(1);
        game.Press(first, "Start");
        game.StepUntilClosed(120);
        Assert.Equal(game.CreditsBeforeWin + 30, Slotgame.Credits);
        // Closing the first screen must deactivate only its own root.
        Assert.True(second.ActiveSelf);
    }

    /// <summary>
    /// Win30 stands on a level and flashes slowly; Win5 lies between two values and flashes fast.
    /// Only the slow case may sound the lamps, while the loop plays in both.
    /// </summary>
    [Theory]
    [InlineData(WinPictures.Win30, true)]
    [InlineData(WinPictures.Win5, false)]
    public void SlowFlashingSoundsALampAtEachLitPhaseAndFastFlashingStaysSilent(
        SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode win, bool sounds)
    {
        using var game = new GambleScreenHost();
        game.WithSounds();
        game.OpenLadder(win);
        game.Host.StepSeconds(2);

        List<string> started = game.SoundsStarted();
        Assert.Contains("LrLoop", started);
        Assert.Equal(sounds, started.Contains("LrLamp1"));
        Assert.Equal(sounds, started.Contains("LrLamp01"));
        Assert.DoesNotContain("LrLamp2", started);
    }

    /// <summary>Presses Left until the screen holds <paramref name="level"/> or has closed; presses outside a poll are dropped.</summary>
    static void ClimbTo(GambleScreenHost game, LadderRiskScript screen, int level)
    {
        // At 0.2 s per try this gives up after 40 s. The assertion at the end also catches a climb
        // that passed the level or a screen that closed.
        for (int tries = 0; tries < 200 && screen.Level != level && game.ScreenOpen; tries++)
        {
            // Level 6 plays by itself, so it gets no press.
            if (screen.Level != 6)
                game.Press(screen, "Left");
            game.Host.StepSeconds(0.2);
        }
        Assert.Equal(level, screen.Level);
    }

    [Fact]
    public void ThePlayOffLevelPlaysByItselfAfterItsWaitAndLandsAboveIt()
    {
        using var game = new GambleScreenHost(Win);
        game.WithSounds();
        LadderRiskScript screen = game.OpenLadder(WinPictures.Win30);
        ClimbTo(game, screen, 6);
        // Sounds up to here belong to the climb; counting them lets the later check look only at
        // what the play-off started.
        int before = game.SoundsStarted().Count;

        // Still on 6 after 1.5 s and away from it after 2.5 s, which brackets the wait without
        // fixing its exact length.
        game.Host.StepSeconds(1.5);
        Assert.Equal(6, screen.Level);
        game.Host.StepSeconds(1);

        Assert.InRange(screen.Level, 7, 14);
        List<string> started = game.SoundsStarted().Skip(before).ToList();
        Assert.DoesNotContain("LrNeg", started);
        // Searches the full list, since this sound may have started before the count was taken.
        Assert.Contains("LrAusspielung", game.SoundsStarted());
    }

    [Fact]
    public void TheTopEndsWithFireworksAndNoWonSoundAndBooks14000()
    {
        using var game = new GambleScreenHost(Win);
        game.WithSounds();
        LadderRiskScript screen = game.OpenLadder(WinPictures.Win30);
        ClimbTo(game, screen, 14);
        game.Host.StepSeconds(1);
        Assert.Contains("LrPeakWin", game.SoundsStarted());

        game.Press(screen, "Screen");
        game.StepUntilClosed(300);

        Assert.Equal(game.CreditsBeforeWin + 14000, Slotgame.Credits);
        // The top has its own sound, so the one for an ordinary collect must not follow when the
        // 14000 are booked.
        Assert.DoesNotContain("LrWon", game.SoundsStarted());
        // Inactive children are included because the root is already deactivated here. Names are
        // compared by their beginning, so a suffix on them does no harm.
        Assert.Contains(screen.GameObject.GetComponentsInChildren<SlotKiosk.Presentation.Widgets.SpriteScript>(true),
            s => s.GameObject.Name.StartsWith(LadderRiskTemplates.Fireworks));
    }
}
