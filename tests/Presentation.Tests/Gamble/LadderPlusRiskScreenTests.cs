/*
 * Drives the extended ladder, whose base levels 0 to 14 are followed by plus levels 15 to 20,
 * through GambleScreenHost. Most tests climb with ClimbTo to a chosen level, wait for the screen
 * to poll, press a button and then read levels, lamps, sounds and credits. Collecting on a plus
 * level first runs a show, which ShowLevel reports and SecondsWhile times. The forced draws make
 * the climb repeatable; the stake decides where it starts.
 */
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using static SlotKiosk.Presentation.Tests.Gamble.ReplayingGambleMachine;

namespace SlotKiosk.Presentation.Tests.Gamble;

public sealed class LadderPlusRiskScreenTests
{
    /// <summary>
    /// Turns the host's frame counts into seconds and must match the length of one host step.
    /// </summary>
    const double FrameSeconds = 1 / 60.0;

    /// <summary>Presses Left at every poll until the screen holds <paramref name="level"/>.</summary>
    static void ClimbTo(GambleScreenHost game, LadderPlusRiskScript screen, int level)
    {
        // Accepts a screen that already holds the level, so the caller needs no special case for a
        // win that starts there.
        game.Host.StepUntil(() => screen.IsWaitingForPress || screen.Level == level, 3000, "the first poll");
        while (screen.Level != level)
        {
            // Stops at once when the climb has passed the level, as the play-off can do by jumping
            // from 6 to anywhere in 7 to 14, or when the screen has closed.
            Assert.True(screen.Level < level && game.ScreenOpen, $"held {screen.Level} on the way to {level}");
            game.Host.StepUntil(() => screen.IsWaitingForPress || !game.ScreenOpen, 3000, "a poll");
            // The level can change while waiting for the poll, because level 6 plays by itself.
            // Without this second look an extra press would carry the screen past its target.
            if (screen.Level == level || !game.ScreenOpen)
                break;
            int before = screen.Level;
            game.Press(screen, "Left");
            // Waiting for the level to move keeps it to one press per step; otherwise the next
            // pass could press again before the first press has had its effect.
            game.Host.StepUntil(() => screen.Level != before || !game.ScreenOpen, 3000, "the next level");
        }
    }

    /// <summary>
    /// The limit of 6000 frames is 100 s, well above the longest show of 44 s. The condition must
    /// already hold when this is called, or the result is close to zero.
    /// </summary>
    static double SecondsWhile(GambleScreenHost game, Func<bool> condition)
    {
        int frames = game.Host.StepUntil(() => !condition(), 6000, "the show's end");
        return frames * FrameSeconds;
    }

    static LadderPlusSegmentBase Segment(LadderPlusRiskScript screen, int level) => (LadderPlusSegmentBase)screen.LrsList[level];

    [Fact]
    public void ThePlusLadderOpensAboveTheBaseTopAtLevel16WithDivideOffForGood()
    {
        using var game = new GambleScreenHost(Win);
        LadderPlusRiskScript screen = game.OpenLadderPlus(WinPictures.AllA);
        Assert.Equal(5000, Slotgame.GetWinSum());

        ClimbTo(game, screen, LadderPlusRiskScript.PlusEntryLevel);
        game.Host.StepUntil(() => screen.IsWaitingForPress, 3000, "the poll on the plus ladder");

        Assert.True(screen.PlusFlag);
        // On the plus ladder a loss costs one level, so 16 lies between 15 and 17 and does not
        // risk a fall to 0.
        Assert.Equal((16, 15, 17), (screen.Level, screen.LossLevel, screen.WinLevel));
        Assert.True(Segment(screen, 15).IsFlashing && Segment(screen, 17).IsFlashing);
        Assert.Equal(LadderPlusSegmentBase.LampLit, Segment(screen, 16).LampFrame);
        Assert.False(screen.GameObject.GetComponentInChildren<SlotKiosk.Presentation.Widgets.DivideButtonScript>()!.IsEnabledFlag);
        // Gives the darkening time to reach its end value: the base levels end dimmed at 0.8, the
        // plus levels stay at 0.
        game.Host.StepSeconds(1);
        for (int n = 0; n <= 14; n++)
            Assert.Equal(0.8f, Segment(screen, n).DarkValue, 3);
        for (int n = 15; n <= 20; n++)
            Assert.Equal(0f, Segment(screen, n).DarkValue, 3);
    }

    /// <summary>
    /// Columns are the level, its show's length in seconds and the sum booked, which rises by 4000
    /// per level from 14000.
    /// </summary>
    [Theory]
    [InlineData(16, 15, 14000)]
    [InlineData(17, 24, 18000)]
    [InlineData(18, 34, 22000)]
    [InlineData(19, 42, 26000)]
    public void CollectingOnAPlusLevelHoldsItsShowForTheLevelLength(int level, double length, long win)
    {
        using var game = new GambleScreenHost(Win);
        LadderPlusRiskScript screen = game.OpenLadderPlus(WinPictures.AllA);
        ClimbTo(game, screen, level);
        game.Host.StepUntil(() => screen.IsWaitingForPress, 3000, "the poll");

        game.Press(screen, "Start");
        game.Host.StepUntil(() => screen.ShowLevel == level, 60, "the show's start");
        double held = SecondsWhile(game, () => screen.ShowLevel == level);
        game.StepUntilClosed(300);

        // For level 16 this accepts 14.9 to 15.6 s; the wider upper side allows for frames spent
        // starting and ending the show.
        Assert.InRange(held, length - 0.1, length + 0.6);
        Assert.Equal(game.CreditsBeforeWin + win, Slotgame.Credits);
    }

    [Fact]
    public void ATapOnTheScreenEndsAShowEarly()
    {
        using var game = new GambleScreenHost(Win);
        LadderPlusRiskScript screen = game.OpenLadderPlus(WinPictures.AllA);
        ClimbTo(game, screen, 16);
        game.Host.StepUntil(() => screen.IsWaitingForPress, 3000, "the poll");
        game.Press(screen, "Start");
        game.Host.StepUntil(() => screen.ShowLevel == 16, 60, "the show's start");
        // The show of level 16 lasts 15 s. The check comes about 3 s into it, so only the tap can
        // have ended it.
        game.Host.StepSeconds(2);

        game.Press(screen, "Screen");
        game.Host.StepSeconds(1);

        Assert.Equal(-1, screen.ShowLevel);
    }

    [Fact]
    public void ReachingLevel20RunsIts44SShowWithoutAPressAndBooksTheTop()
    {
        using var game = new GambleScreenHost(Win);
        LadderPlusRiskScript screen = game.OpenLadderPlus(WinPictures.AllA);
        ClimbTo(game, screen, 20);

        // ClimbTo sends its last press to reach 20 and nothing is pressed afterwards, so the show
        // has to start by itself.
        game.Host.StepUntil(() => screen.ShowLevel == 20, 60, "the show's start");
        double held = SecondsWhile(game, () => screen.ShowLevel == 20);
        game.StepUntilClosed(300);

        Assert.InRange(held, 44 - 0.1, 44 + 0.6);
        Assert.Equal(game.CreditsBeforeWin + 30000, Slotgame.Credits);
    }

    [Fact]
    public void LosingOnThePlusLadderLandsOn15AndBooks10000()
    {
        // Two wins lead from the 5000 to level 16 and the third draw loses. The order matters,
        // since the draws are consumed one per gamble.
        using var game = new GambleScreenHost(Win, Win, Loss);
        LadderPlusRiskScript screen = game.OpenLadderPlus(WinPictures.AllA);
        ClimbTo(game, screen, 16);
        game.Host.StepUntil(() => screen.IsWaitingForPress, 3000, "the poll");

        game.Press(screen, "Left");
        game.StepUntilClosed(600);

        Assert.Equal(15, screen.Level);
        // Only lamp 15 may be lit: the level left behind and the former win target have to be
        // switched off too.
        for (int n = 0; n < screen.LrsList.Count; n++)
            Assert.Equal(n == 15 ? LadderPlusSegmentBase.LampLit : LadderPlusSegmentBase.LampDark, Segment(screen, n).LampFrame);
        Assert.Equal(game.CreditsBeforeWin + 10000, Slotgame.Credits);
    }

    [Fact]
    public void TheSegmentsAreSizedByLevelAndTheTopCarriesTheLogo()
    {
        using var game = new GambleScreenHost(Win);
        LadderPlusRiskScript screen = game.OpenLadderPlus(WinPictures.Win30);

        var nullSegment = (LadderPlusRiskSegmentScript)screen.LrsList[0];
        Assert.Same(nullSegment.NullSegment, nullSegment.Lamp);
        Assert.Equal(nullSegment.NullSegment!.Height * 1.8f, nullSegment.Height, 3);
        Assert.Equal(0.7f, Segment(screen, 1).Lamp!.Transform.LocalScale.Y, 3);
        Assert.Equal(0.9f, Segment(screen, 14).Lamp!.Transform.LocalScale.Y, 3);
        // These segments are held in static members, so they must point into the list of the
        // screen just opened and not of an earlier one.
        Assert.Same(screen.LrsList[6], LadderPlusRiskSegmentScript.PlayoffSegment);
        Assert.Same(screen.LrsList[20], LadderPlusRiskSegmentPlusScript.LogoSegment);
        Assert.Equal(0.8f, screen.LrsList[15].Transf.LocalScale.X, 3);
        Assert.Equal(1f, screen.LrsList[20].Transf.LocalScale.X, 3);
    }

    [Fact]
    public void ThePlayOffLevelRunsItsLightUpwardsAndPlaysByItself()
    {
        using var game = new GambleScreenHost(Win);
        game.WithSounds();
        // Stays at the normal stake so that the win is 30 and the climb starts below level 6.
        LadderPlusRiskScript screen = game.OpenLadderPlus(WinPictures.Win30, maxStake: false);
        ClimbTo(game, screen, 6);

        // Collects levels over many frames, because the light moves and a single frame would not
        // show its path.
        var litAbove = new HashSet<int>();
        for (int frame = 0; frame < 60 && screen.Level == 6; frame++)
        {
            game.Host.Step();
            for (int n = 7; n <= 14; n++)
            {
                if (Segment(screen, n).LampFrame == LadderPlusSegmentBase.LampLit)
                    litAbove.Add(n);
            }
        }
        // Level 6 is left without a press; up to 3 s are allowed after the second of watching.
        game.Host.StepUntil(() => screen.Level != 6, 180, "the automatic play");

        Assert.True(litAbove.Count >= 3, $"the running light lit {litAbove.Count} levels");
        Assert.InRange(screen.Level, 7, 14);
        Assert.Contains("LrAusspielung", game.SoundsStarted());
    }

    [Fact]
    public void CollectingOnTheBaseLadderSwitchesTheLampsOffAndPlaysTheWonSound()
    {
        using var game = new GambleScreenHost(Win);
        game.WithSounds();
        LadderPlusRiskScript screen = game.OpenLadderPlus(WinPictures.Win30, maxStake: false);
        game.Host.StepUntil(() => screen.IsWaitingForPress, 600, "the first poll");

        game.Press(screen, "Start");
        game.StepUntilClosed(180);

        Assert.All(screen.LrsList, s => Assert.Equal(LadderPlusSegmentBase.LampDark, ((LadderPlusSegmentBase)s).LampFrame));
        Assert.Contains("LrWon", game.SoundsStarted());
        // No show runs for the base ladder, so the screen closes within 3 s.
        Assert.Equal(-1, screen.ShowLevel);
        Assert.Equal(game.CreditsBeforeWin + 30, Slotgame.Credits);
    }
}
