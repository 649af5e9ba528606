/*
 * Drives a toy reel set through whole spins in a hosted scene and checks what the reels show, when
 * they stop and which sounds they play. A test opens a scene, hands a letter matrix to the static
 * ToyReelsScript calls, and steps the host until IsRunning turns false. InitReels has to come
 * before Run, because it builds the reels that Run then moves. The static calls carry no scene
 * argument, so they act on the reel set of the scene opened last. Frames advance only through the
 * host's step calls, which makes stop frames and times comparable between runs.
 */
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Reels;

public class ReelSetSpinTests
{
    static readonly string[] Opening = ["ABCDE", "BCDEA", "CDEAB", "DEABC", "EABCD"];

    // Columns padded as the slot engine pads them: later reels get longer columns and stop later.
    static readonly string[] NextSpin = ["EEDCBAA", "DDCBAEEAB", "CCBAEDDCBAE", "BBAEDCCBAEDCB", "AAEDCBBAEDCBAED"];

    /// <summary>
    /// Opens five reels on the Opening matrix and steps once, so tests begin with reels at rest.
    /// The caller owns the scene and has to dispose it.
    /// </summary>
    static ReelScene OpenedScene(bool withEventManager = false)
    {
        var scene = new ReelScene(5, withEventManager);
        ToyReelsScript.InitReels(ReelScene.MatrixOf(Opening));
        scene.Host.Step();
        return scene;
    }

    /// <summary>
    /// Cuts the three window rows out of a column written top first: index 0 lies above the window,
    /// so "ABCDE" gives "BCD" and "EEDCBAA" gives "EDC". A column needs at least four letters, or
    /// Substring throws.
    /// </summary>
    static string VisibleOf(string column) => column.Substring(1, 3);

    [Fact]
    public void AReelSetBuiltFromTheOpeningMatrixShowsIt()
    {
        using var scene = OpenedScene();

        Assert.Equal(Opening.Select(VisibleOf), scene.VisibleRows());
        Assert.Equal(Opening.Select(VisibleOf), scene.QueriedRows());
        for (var i = 0; i < 5; i++)
        {
            var reel = scene.Reel(i);
            Assert.Equal(i.ToString(), reel.GameObject.Name);
            Assert.Equal(new Engine.Vector3(200 * i, ReelScene.Yposition, 0), reel.Transform.LocalPosition);
            Assert.Equal(i, reel.ReelNr);
            // A reel that has never spun already counts as stopped, so waiting for HasStoppedFlag
            // is meaningful only after Run has cleared it.
            Assert.True(reel.HasStoppedFlag);
            Assert.True(reel.FirstSpinFlag);
        }
        Assert.False(ToyReelsScript.IsRunning);
        Assert.Empty(scene.Host.Errors.Select(e => e.ToString()));
    }

    [Fact]
    public void ASpinRunsTheReelsDownOneAfterTheOtherAndStopsOnExactlyTheNewMatrix()
    {
        using var scene = OpenedScene();
        // Null marks a reel that has not settled yet, so only the first frame in which it is seen
        // at rest gets recorded.
        var stopFrames = new int?[5];
        var settleCounts = new List<int>();
        var frame = 0;

        ToyReelsScript.Run(ReelScene.MatrixOf(NextSpin));
        Assert.True(ToyReelsScript.IsRunning);
        Assert.All(Enumerable.Range(0, 5), i => Assert.True(scene.Reel(i).IsRollingFlag));
        // Offsets from the rest height start at 0 and turn negative as a reel runs down, so
        // Math.Min keeps the deepest point reached.
        var lowest = new float[5];

        // The condition doubles as a probe: it samples all five reels at each evaluation and only
        // then reports whether the spin is over.
        scene.Host.StepUntil(() =>
        {
            frame++;
            for (var i = 0; i < 5; i++)
            {
                lowest[i] = Math.Min(lowest[i], scene.Reel(i).Transform.LocalPosition.Y - ReelScene.Yposition);
                if (stopFrames[i] is null && !scene.Reel(i).IsRollingFlag)
                {
                    stopFrames[i] = frame;
                    settleCounts.Add(ToyReelScript.RollingReelsCount);
                }
            }
            return !ToyReelsScript.IsRunning;
        }, 600, "the spin to end");

        Assert.Equal(NextSpin.Select(VisibleOf), scene.VisibleRows());
        Assert.Equal(NextSpin.Select(VisibleOf), scene.QueriedRows());
        Assert.Equal(stopFrames.OrderBy(f => f), stopFrames);
        // The sorted comparison alone would accept two reels settling in the same frame; five
        // distinct values rule that out.
        Assert.Equal(5, stopFrames.Distinct().Count());
        // The counter is read in the frame each reel is first seen settled. It is 0 at the first
        // reel and one lower at each later one, so it does not give the number of reels still
        // rolling.
        Assert.Equal([0, -1, -2, -3, -4], settleCounts);
        // each reel ran down by its whole column before it was set back to its rest position
        Assert.All(Enumerable.Range(0, 5), i => Assert.InRange(-lowest[i], NextSpin[i].Length * 100 - 1, NextSpin[i].Length * 100 + 31));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(1, scene.Reel(i).StopSounds));
        Assert.Empty(scene.Host.Errors);
    }

    /// <summary>
    /// Reel 2 receives 11 symbols in the first spin and 5 in the second, yet holds 6 after both.
    /// The rest height drops by one cell of 100 units in the first spin and stays there in the
    /// second, which is why the same RestY is expected twice.
    /// </summary>
    [Fact]
    public void EachSpinKeepsSixSymbolsAndOnlyTheFirstLowersTheRestPosition()
    {
        using var scene = OpenedScene();
        var reel = scene.Reel(2);

        ToyReelsScript.Run(ReelScene.MatrixOf(NextSpin));
        scene.Host.StepUntil(() => !ToyReelsScript.IsRunning, 600, "the first spin");
        scene.Host.Step();
        Assert.Equal(6, reel.StripLength);
        Assert.Equal(6, reel.Transform.ChildCount);
        Assert.Equal(ReelScene.Yposition - ToyReelScript.CellHeight, reel.RestY);
        Assert.False(reel.FirstSpinFlag);

        ToyReelsScript.Run(ReelScene.MatrixOf(Opening));
        scene.Host.StepUntil(() => !ToyReelsScript.IsRunning, 600, "the second spin");
        scene.Host.Step();
        Assert.Equal(6, reel.StripLength);
        Assert.Equal(6, reel.Transform.ChildCount);
        Assert.Equal(ReelScene.Yposition - ToyReelScript.CellHeight, reel.RestY);
        Assert.Equal(Opening.Select(VisibleOf), scene.VisibleRows());
    }

    /// <summary>
    /// HasStoppedFlag is set before IsRollingFlag clears, and the bounce happens between the two.
    /// The test tracks the highest position in that span, asks for more than 5 units above the stop
    /// position, and then expects the reel exactly on RestY.
    /// </summary>
    [Fact]
    public void AStoppedReelBouncesAboveItsRestBeforeItEndsRolling()
    {
        using var scene = OpenedScene();
        var reel = scene.Reel(0);
        ToyReelsScript.Run(ReelScene.MatrixOf(NextSpin));
        scene.Host.StepUntil(() => reel.HasStoppedFlag, 600, "reel 0 to stop");
        var stopY = reel.Transform.LocalPosition.Y;
        var highest = stopY;

        scene.Host.StepUntil(() =>
        {
            highest = Math.Max(highest, reel.Transform.LocalPosition.Y);
            return !reel.IsRollingFlag;
        }, 600, "reel 0 to settle");

        Assert.True(highest > stopY + 5, $"bounce peak {highest - stopY}");
        Assert.Equal(reel.RestY, reel.Transform.LocalPosition.Y);
        Assert.Equal(VisibleOf(NextSpin[0]), scene.VisibleRows()[0]);
    }

    [Fact]
    public void AQuickStopBringsAllReelsInEarlierSpacedBySoundsAndStillOnTheMatrix()
    {
        // The unhurried spin supplies the frame count to beat. Its scene stays alive until the
        // method ends, while the static calls below already have to reach the second scene.
        using var normal = OpenedScene();
        ToyReelsScript.Run(ReelScene.MatrixOf(NextSpin));
        var normalFrames = normal.Host.StepUntil(() => !ToyReelsScript.IsRunning, 600, "the normal spin");

        using var scene = OpenedScene();
        var stopTimes = new float?[5];
        ToyReelsScript.Run(ReelScene.MatrixOf(NextSpin));
        scene.Host.Step(2);
        ToyReelsScript.QuickStop(5000, 0.06f);

        Assert.Equal(5, ToyReelsScript.QuickStopReelsCount);
        // The two frames stepped before the quick stop are added so that both counts start at Run.
        var frames = 2 + scene.Host.StepUntil(() =>
        {
            for (var i = 0; i < 5; i++)
            {
                if (stopTimes[i] is null && scene.Reel(i).HasStoppedFlag)
                    stopTimes[i] = Engine.Time.CurrentTime;
            }
            return !ToyReelsScript.IsRunning;
        }, 600, "the quick-stopped spin");

        Assert.True(frames < normalFrames, $"{frames} frames against {normalFrames}");
        // Arrivals are noticed only on whole frames, so a gap may differ from the 0.06 seconds
        // asked for by up to one and a half frames either way.
        for (var i = 1; i < 5; i++)
            Assert.InRange(stopTimes[i]!.Value - stopTimes[i - 1]!.Value, 0.06 - 1.5 * ReelScene.FrameSeconds, 0.06 + 1.5 * ReelScene.FrameSeconds);
        var sounds = scene.Reels.QuickStopSounds;
        Assert.Equal([0, 1, 2, 3, 4], sounds.Select(s => s.ReelNr));
        for (var i = 1; i < 5; i++)
            Assert.InRange(sounds[i].Time - sounds[i - 1].Time, 0.06 - 0.001, 0.06 + ReelScene.FrameSeconds);
        // In a quick stop the reel set plays the sounds, and the reels' own stop sounds stay
        // silent.
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(0, scene.Reel(i).StopSounds));
        Assert.Equal(NextSpin.Select(VisibleOf), scene.VisibleRows());
    }

    /// <summary>
    /// The first reel sets the pace: 1000 units at 5000 per second take 0.2 s. Each later reel has
    /// to arrive 0.06 s after the one before, so its speed is its distance divided by that time:
    /// 1500 / 0.26 is about 5769, and 2000 / 0.32 is 6250.
    /// </summary>
    [Fact]
    public void QuickStopSpeedsSpaceTheArrivalsByTheReelInterval()
    {
        using var scene = new ReelScene(3);
        ToyReelsScript.InitReels(ReelScene.MatrixOf("ABCDE", "ABCDE", "ABCDE"));
        scene.Host.Step();
        // remaining distances 1000, 1500 and 2000 when the quick stop comes in the frame of the start
        ToyReelsScript.Run(ReelScene.MatrixOf(new string('A', 10), new string('B', 15), new string('C', 20)));

        ToyReelsScript.QuickStop(5000, 0.06f);

        float SpeedOf(int reel) => scene.Reel(reel).GetComponent<Presentation.Widgets.TransformAnimationScript>()!.LinearVelocity;
        Assert.Equal(5000f, SpeedOf(0), 1);
        Assert.Equal(1500f / 0.26f, SpeedOf(1), 1);
        Assert.Equal(2000f / 0.32f, SpeedOf(2), 1);
        scene.Host.StepUntil(() => !ToyReelsScript.IsRunning, 600, "the spin to end");

        // the next spin runs at the scene's speed again
        ToyReelsScript.Run(ReelScene.MatrixOf("ABCDE", "ABCDE", "ABCDE"));
        // Quick-stop speeds hold for one spin only; Run puts the animation back to 3000.
        Assert.Equal(3000f, SpeedOf(2));
    }

    [Fact]
    public void QuickStopReachesOnlyReelsStillRunningAndASecondOneNone()
    {
        using var scene = new ReelScene(5, motion: a => a.SpringDuration = 2f);
        ToyReelsScript.InitReels(ReelScene.MatrixOf(Opening));
        // Reels 0 and 1 get short columns and stop long before the others; nothing plays a stop sound.
        scene.Host.Step();
        for (var i = 0; i < 5; i++)
            scene.Reel(i).AdjustStopSnd = -1000;
        ToyReelsScript.Run(ReelScene.MatrixOf("AABCD", "BBCDE", "CCDEABCDEABCDEABCDEABCDE", "DDEABCDEABCDEABCDEABCDEA", "EEABCDEABCDEABCDEABCDEAB"));
        scene.Host.StepUntil(() => scene.Reel(1).HasStoppedFlag, 600, "reels 0 and 1 to stop");
        Assert.False(scene.Reel(2).HasStoppedFlag);

        ToyReelsScript.QuickStop(5000, 0.06f);
        Assert.Equal(3, ToyReelsScript.QuickStopReelsCount);
        ToyReelsScript.QuickStop(5000, 0.06f);
        Assert.Equal(3, ToyReelsScript.QuickStopReelsCount);
        scene.Host.StepSeconds(0.3);

        // The numbers count the quick-stopped reels from 0 and are not reel indexes: reels 2, 3
        // and 4 are reported as 0, 1 and 2. The second call adds no further sounds.
        Assert.Equal([0, 1, 2], scene.Reels.QuickStopSounds.Select(s => s.ReelNr));
    }

    /// <summary>
    /// Tries the three refused moments in turn: before a spin, after the first reel's stop sound,
    /// and after the spin. The count stays 0 for the first two, and the closing 0.2 s give a
    /// wrongly accepted stop time to show up as a sound.
    /// </summary>
    [Fact]
    public void QuickStopOutsideASpinOrAfterTheStopSoundIsRefused()
    {
        using var scene = OpenedScene();
        ToyReelsScript.QuickStop(5000, 0.06f);
        Assert.Equal(0, ToyReelsScript.QuickStopReelsCount);

        ToyReelsScript.Run(ReelScene.MatrixOf(NextSpin));
        scene.Host.StepUntil(() => scene.Reel(0).StopSounds == 1, 600, "the first stop sound");
        ToyReelsScript.QuickStop(5000, 0.06f);
        Assert.Equal(0, ToyReelsScript.QuickStopReelsCount);

        scene.Host.StepUntil(() => !ToyReelsScript.IsRunning, 600, "the spin to end");
        ToyReelsScript.QuickStop(5000, 0.06f);
        scene.Host.StepSeconds(0.2);
        Assert.Empty(scene.Reels.QuickStopSounds);
    }

    /// <summary>
    /// InitRun is counted because a second Run that reached it would replace the matrix in
    /// mid-spin.
    /// </summary>
    [Fact]
    public void ASecondRunDuringASpinChangesNothing()
    {
        using var scene = OpenedScene();

        ToyReelsScript.Run(ReelScene.MatrixOf(NextSpin));
        ToyReelsScript.Run(ReelScene.MatrixOf(Opening));
        scene.Host.StepUntil(() => !ToyReelsScript.IsRunning, 600, "the spin to end");

        Assert.Equal(1, scene.Reels.InitRunCalls);
        Assert.Equal(NextSpin.Select(VisibleOf), scene.VisibleRows());
    }

    /// <summary>
    /// The toy's routine starts all reels, waits a frame and throws. The set then reports itself
    /// idle although its reels are still moving, so the test waits for ReelsStandstill before it
    /// runs the next spin.
    /// </summary>
    [Fact]
    public void AFailingRunRoutineLeavesTheReelSetIdleForTheNextSpin()
    {
        using var scene = OpenedScene();
        scene.Reels.FailRunFlag = true;

        ToyReelsScript.Run(ReelScene.MatrixOf(NextSpin));
        scene.Host.Step(2);

        Assert.False(ToyReelsScript.IsRunning);
        Assert.Contains(scene.Host.Errors, error => error.Message.Contains("run routine failed"));
        scene.Reels.FailRunFlag = false;
        scene.Host.StepUntil(() => ToyReelsScript.ReelsStandstill(), 600, "the reels to come to rest");
        ToyReelsScript.Run(ReelScene.MatrixOf(Opening));
        Assert.True(ToyReelsScript.IsRunning);
        scene.Host.StepUntil(() => !ToyReelsScript.IsRunning, 600, "the next spin");
        Assert.Equal(Opening.Select(VisibleOf), scene.VisibleRows());
    }

    [Fact]
    public void WithoutReelsEverythingCountsAsStoppedAndPositionsAreCopies()
    {
        using var scene = new ReelScene(3);

        Assert.True(ToyReelsScript.ReelsHaveStopped());
        Assert.True(ToyReelsScript.ReelsStandstill());
        var positions = ToyReelsScript.GetXpositions();
        // Writing into the returned array must not move a reel: the next call still gives 0, 200
        // and 400.
        positions[0] = 999;
        Assert.Equal([0, 200, 400], ToyReelsScript.GetXpositions());
        Assert.Equal(ReelScene.Yposition, ToyReelsScript.GetYposition());
    }

    [Fact]
    public void ReelStartsReachTheEventSubscribersOfTheRegisteredManagerOnly()
    {
        using var scene = OpenedScene(withEventManager: true);
        var started = new List<int>();
        ReelEventManagerScript.OnPlayEventHandler handler = reel => started.Add(reel.ReelNr);
        ReelEventManagerScript.OnPlay += handler;
        ReelEventManagerScript.OnPlay += handler;

        ToyReelsScript.Run(ReelScene.MatrixOf(NextSpin));
        // Read without stepping the host: the run routine plays all reels before its first yield,
        // so the starts are reported inside Run. Each reel appears twice because the handler was
        // added twice.
        Assert.Equal([0, 0, 1, 1, 2, 2, 3, 3, 4, 4], started);
        scene.Host.StepUntil(() => !ToyReelsScript.IsRunning, 600, "the spin to end");

        ReelEventManagerScript.OnPlay -= handler;
        Engine.EngineObject.Destroy(ReelEventManagerScript.Instance!.GameObject);
        // Lets the destruction take effect before the next Run, which then has no manager to
        // report to.
        scene.Host.Step();
        started.Clear();
        ToyReelsScript.Run(ReelScene.MatrixOf(Opening));
        Assert.Empty(started);

        ReelEventManagerScript.OnPlay += handler; // no manager: the subscription is lost
        // A manager that appears later does not inherit handlers added while there was none, so
        // the third spin reports nothing.
        new Engine.GameObject("Late").AddComponent<ReelEventManagerScript>();
        scene.Host.StepUntil(() => !ToyReelsScript.IsRunning, 600, "the second spin");
        ToyReelsScript.Run(ReelScene.MatrixOf(NextSpin));
        Assert.Empty(started);
        Assert.Empty(scene.Host.Errors);
    }
}
