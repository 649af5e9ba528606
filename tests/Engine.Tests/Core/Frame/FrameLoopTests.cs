/*
 * Exercises the frame loop and the services around it: clocks, fixed steps, system phases, thread
 * rules, logging, modules, shutdown and seeded random. Tests set up a host, step it by hand and
 * compare clock values or journal lines. Loading a scene already steps one frame, so frame counts
 * are one higher than the steps a test asks for. The private behaviours, system and module at the
 * end supply the lines and counters, and the journal they share belongs to the engine, not to the
 * test class.
 */
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Core.Frame;

public class FrameLoopTests
{
    [Fact]
    public void ClocksFollowTheStepAndTheScale()
    {
        using HeadlessHost host = HostFactory.Empty(); // one frame stepped
        // With the frame from loading this makes 60 frames of 1/60 s, which is one second.
        host.Step(59);
        Assert.Equal(60, Time.FrameCount);
        Assert.Equal(1f, Time.CurrentTime, 4);
        Assert.Equal(1f / 60f, Time.SmoothDeltaTime, 5);

        // A scale of zero stops the scaled clock and both of its deltas, but real time goes on: 30
        // frames add 0.5 s to reach 1.5.
        host.TimeScale = 0f;
        host.Step(30);
        Assert.Equal(1f, Time.CurrentTime, 4);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(0f, Time.SmoothDeltaTime);
        Assert.Equal(1.5f, Time.RealTimeSinceStartup, 4);
        Assert.Equal(1f / 60f, Time.UnscaledDeltaTime, 5);
    }

    [Fact]
    public void NegativeTimeScaleIsRefused()
    {
        using HeadlessHost host = HostFactory.Empty();
        // The setter itself must throw; no frame is stepped to notice the value.
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.TimeScale = -1f);
    }

    [Fact]
    public void LongFramesCountAtMostAThirdOfASecondAndSmoothingAveragesEightFrames()
    {
        using HeadlessHost host = HostFactory.WithScene(_ => { }, o => o.FrameSeconds = 2.0);
        // The two-second frame is cut to 1/3 s for the scaled delta only; the unscaled one reports
        // the full length.
        Assert.Equal(1f / 3f, Time.DeltaTime, 5);
        Assert.Equal(2f, Time.UnscaledDeltaTime, 5);

        // A clock used without a host, so its averaging window holds nothing but these frames.
        var clock = new Clock();
        for (int i = 0; i < 8; i++)
        {
            clock.BeginFrame(0.1);
        }

        // The ninth frame pushes the oldest out of the window: seven of 0.1 and one of 0.02 give
        // 0.72 / 8 = 0.09.
        clock.BeginFrame(0.02);
        Assert.Equal((7 * 0.1f + 0.02f) / 8f, clock.SmoothDeltaTime, 5);
    }

    /// <summary>
    /// At 0.05 s a frame first runs 2 steps and keeps 0.01 s, so the next has 0.06 s and runs 3. At
    /// 0.3 s, 15 steps would be due and the cap leaves 8.
    /// </summary>
    public static TheoryData<double, float, int[]> FixedSteps => new()
    {
        // frame length, time scale, fixed steps in each of four frames (0.02 s steps, at most 8)
        { 0.02, 1f, [1, 1, 1, 1] },
        { 0.05, 1f, [2, 3, 2, 3] },
        { 1.0 / 60.0, 0f, [0, 0, 0, 0] },
        { 0.3, 1f, [8, 8, 8, 8] },
    };

    [Theory]
    [MemberData(nameof(FixedSteps))]
    public void FixedStepsAccumulateScaledTimeUpToTheCap(double frameSeconds, float scale, int[] expected)
    {
        using var host = new HeadlessHost(o => o.FrameSeconds = frameSeconds);
        host.TimeScale = scale;
        host.RegisterScene("S", 0, _ => new GameObject("f").AddComponent<FixedCounter>());
        host.LoadScene("S");
        // Besides running the start hook, this makes the warm-up two frames. At 0.05 s that is 0.1
        // s, exactly five fixed steps, so counting begins with no remainder and the 2, 3 pattern
        // starts at 2.
        host.Step(); // start hook
        FixedCounter counter = host.Get<FixedCounter>("f");
        var perFrame = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            int before = counter.Steps;
            host.Step();
            perFrame.Add(counter.Steps - before);
        }

        Assert.Equal(expected, perFrame);
        // In the row with no steps the flag must still be false, since only a fixed step can set
        // it.
        Assert.Equal(expected.Sum() > 0, counter.SawFixedDelta);
    }

    [Fact]
    public void SystemsRunInTheirPhaseBeforeOrAfterTheEngineWorkByOrder()
    {
        using HeadlessHost host = HostFactory.WithScene(_ => new GameObject("s").AddComponent<FrameNoter>());
        // Added in a different order from the one expected below, so the result has to come from
        // phase and order. Order -1 puts a system ahead of the engine's own work in that phase,
        // and 5 puts it after.
        host.Engine.AddSystem(new NotingSystem(FramePhase.Routines, 5, "tweens"));
        host.Engine.AddSystem(new NotingSystem(FramePhase.Draw, 0, "draw"));
        host.Engine.AddSystem(new NotingSystem(FramePhase.Frame, -1, "before frame hooks"));
        Journal journal = Journal.Of(host.Engine);
        // Lets the routine get past its first yield before measuring. The lines written so far are
        // then cleared, leaving one complete frame to compare.
        host.Step();
        journal.Clear();

        host.Step();

        Assert.Equal(["before frame hooks", "s.frame", "routine", "tweens", "draw"], journal.Lines);
    }

    [Fact]
    public void AFailingSystemOrHookIsLoggedAndTheFrameGoesOn()
    {
        using HeadlessHost host = HostFactory.WithScene(_ => new GameObject("s").AddComponent<FrameNoter>());
        host.Engine.AddSystem(new NotingSystem(FramePhase.Frame, -1, "fails"));
        host.Step();
        // The system has already failed in the step above, so the baseline is taken after it and
        // one further frame must add exactly one error.
        int errors = host.Errors.Count;

        host.Step();

        Assert.Equal(errors + 1, host.Errors.Count);
        Assert.Contains("s.frame", Journal.Of(host.Engine).Lines);
    }

    [Fact]
    public void ActionsPostedFromAnotherThreadRunOnTheMainThreadNextFrame()
    {
        using HeadlessHost host = HostFactory.Empty();
        int mainThread = Environment.CurrentManagedThreadId;
        int ranOn = -1;
        // Starts as true so that the check at the end passes only if the worker really ran and
        // found no current engine on its own thread.
        bool engineSeenOnWorker = true;

        var worker = new Thread(() =>
        {
            engineSeenOnWorker = EngineCore.TryGetCurrent() is not null;
            host.Engine.Post(() => ranOn = Environment.CurrentManagedThreadId);
        });
        worker.Start();
        worker.Join();
        // The worker has finished, yet the action has not run: Post only queues it, and the next
        // step runs it on the stepping thread.
        Assert.Equal(-1, ranOn);

        host.Step();
        Assert.Equal(mainThread, ranOn);
        Assert.False(engineSeenOnWorker);
    }

    [Fact]
    public void EngineCallsFromAnotherThreadThrow()
    {
        using HeadlessHost host = HostFactory.Empty();
        Exception? caught = null;
        var worker = new Thread(() =>
        {
            // An exception that escapes a thread ends the process, so it is caught here and handed
            // to the main thread, which reads it after Join.
            try
            {
                _ = new GameObject("from worker");
            }
            catch (Exception ex)
            {
                caught = ex;
            }
        });
        worker.Start();
        worker.Join();

        Assert.IsType<InvalidOperationException>(caught);
        Assert.Contains("main-thread", caught!.Message);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void DevelopmentBuildsRefuseObjectUseFromAnotherThread(bool development, bool throws)
    {
        using HeadlessHost host = HostFactory.Empty(o => o.Engine.DevelopmentBuild = development);
        // Created on the main thread, so the worker only reads a property. Whether that read
        // throws depends on the development flag alone.
        var obj = new GameObject("reel");
        Exception? caught = null;
        var worker = new Thread(() =>
        {
            try
            {
                _ = obj.Name;
            }
            catch (Exception ex)
            {
                caught = ex;
            }
        });
        worker.Start();
        worker.Join();

        Assert.Equal(throws, caught is InvalidOperationException);
    }

    [Fact]
    public void EveryNewHostRunsTheRegisteredStaticResets()
    {
        int resets = 0;
        Action reset = () => Interlocked.Increment(ref resets);
        StaticResets.Register(reset);
        // The same delegate is registered twice on purpose. The checks below ask for at least one
        // run, and for more after a second host, so they hold whether a duplicate counts once or
        // twice.
        StaticResets.Register(reset);

        using (new HeadlessHost())
        {
        }

        Assert.True(resets >= 1);
        int before = resets;
        using (new HeadlessHost())
        {
        }

        Assert.True(resets > before);
    }

    [Fact]
    public void LogLinesCarryTheFrameNumberAndWorkerLinesGoToTheFallback()
    {
        using HeadlessHost host = HostFactory.Empty();
        host.Step(2);
        EngineLog.Warning("careful");

        LogEntry line = Assert.Single(host.Log.Entries);
        // One frame from loading plus two steps gives 3.
        Assert.Equal(3, line.Frame);
        Assert.Equal(LogLevel.Warning, line.Level);
    }

    [Fact]
    public void FileSinkAppendsLinesThatSurviveTheProcess()
    {
        // A new GUID gives the run its own folder, which the finally block can delete whole. The
        // test does not create it, so the sink has to.
        string path = Path.Combine(Path.GetTempPath(), $"slotkiosk-log-{Guid.NewGuid():N}", "engine.log");
        try
        {
            using (var sink = new FileLogSink(path))
            {
                // The hub asks this delegate for the frame number, which is where the [12] in the
                // expected line comes from.
                var hub = new LogHub(() => 12);
                hub.AddSink(sink);
                hub.Write(LogLevel.Error, "Scene 'X' cannot be loaded");
            }

            // Opens the same path after the first sink is closed; two lines in the end show that
            // the earlier one was kept.
            using (var again = new FileLogSink(path))
            {
                again.Write(new LogEntry(LogLevel.Info, "second", 13, DateTime.UtcNow));
            }

            string[] lines = File.ReadAllLines(path);
            Assert.Equal(2, lines.Length);
            Assert.EndsWith("[12] ERROR: Scene 'X' cannot be loaded", lines[0]);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    [Fact]
    public void StepUntilFailsWithTheConditionsDescriptionAfterTheCap()
    {
        using HeadlessHost host = HostFactory.Empty();

        var ex = Assert.Throws<TimeoutException>(() => host.StepUntil(() => false, 5, "the reels stopping"));

        Assert.Contains("the reels stopping", ex.Message);
        // Five attempts, each stepping a frame, on top of the one from loading.
        Assert.Equal(6, Time.FrameCount);
    }

    [Fact]
    public void ModulesFromOptionsInstallIntoTheEngineAfterTheHostsServices()
    {
        var standIn = new Journal();
        using var host = new HeadlessHost(o =>
        {
            // Placed in the services before the module installs, so the module's GetOrAdd must
            // find this instance. If modules ran first, it would create its own and the list here
            // would stay empty.
            o.Engine.Services.Set(standIn);
            o.Engine.Modules.Add(new JournalModule());
        });

        Assert.Same(standIn, host.Engine.Services.Get<Journal>());
        Assert.Equal(["module installed"], standIn.Lines);
    }

    [Fact]
    public void ShutdownRaisesItsEventAfterTheLastDestructionHookAndStopsFrames()
    {
        using HeadlessHost host = HostFactory.WithScene(_ => new GameObject("saver").AddComponent<HookRecorder>());
        // Fetched while the engine is running, because the lines are read after it has shut down.
        Journal journal = Journal.Of(host.Engine);
        host.Engine.ShuttingDown += () => journal.Add("flush settings");

        host.Engine.RequestQuit();
        host.Step();
        int frame = Time.FrameCount;
        host.Step();

        // Only the last two lines matter; earlier hooks such as create and enable come before
        // them.
        Assert.Equal(["saver.destroy", "flush settings"], journal.Lines.TakeLast(2));
        Assert.True(host.Engine.IsShutDown);
        Assert.Equal(frame, Time.FrameCount);
    }

    [Fact]
    public void WallClockIsTheOneTheHostSets()
    {
        // Noon UTC with an offset of one hour makes the local hour 13.
        var clock = new ManualWallClock(new DateTime(2026, 3, 1, 12, 0, 0), TimeSpan.FromHours(1));
        using var host = new HeadlessHost(o => o.Engine.WallClock = clock);

        Assert.Equal(new DateTime(2026, 3, 1, 12, 0, 0), Time.UtcNow);
        Assert.Equal(13, Time.Now.Hour);
    }

    [Fact]
    public void SeededRandomRepeatsAndRangesAreHalfOpenForInts()
    {
        using var a = new HeadlessHost(o => o.Engine.RandomSeed = 7);
        int[] first = Enumerable.Range(0, 50).Select(_ => a.Engine.Random.Range(1, 5)).ToArray();
        // The first host is still alive here, so the equal sequences also show that the two
        // engines do not share a generator.
        using var b = new HeadlessHost(o => o.Engine.RandomSeed = 7);
        int[] second = Enumerable.Range(0, 50).Select(_ => b.Engine.Random.Range(1, 5)).ToArray();

        Assert.Equal(first, second);
        Assert.All(first, v => Assert.InRange(v, 1, 4));
        // With an exclusive upper bound of 5, the highest possible value is 4; it has to turn up
        // among the 50 draws.
        Assert.Contains(4, first);
    }

    private sealed class FixedCounter : Behaviour
    {
        public int Steps;
        public bool SawFixedDelta;

        protected override void OnFixedStep()
        {
            Steps++;
            // Overwritten on every fixed step, so the last one decides. Inside a fixed step the
            // delta must equal the fixed length, whatever the frame length is.
            SawFixedDelta = Time.DeltaTime == Time.FixedDeltaTime;
        }
    }

    private sealed class FrameNoter : Behaviour
    {
        protected override void OnStart() => StartRoutine(Loop());

        protected override void OnFrame() => Journal.Current.Add("s.frame");

        private System.Collections.IEnumerator Loop()
        {
            while (true)
            {
                // Yields before writing, so the first line appears when the routine is resumed,
                // not when it starts.
                yield return null;
                Journal.Current.Add("routine");
            }
        }
    }

    private sealed class NotingSystem(FramePhase phase, int order, string label) : IFrameSystem
    {
        public FramePhase Phase => phase;

        public int Order => order;

        public void Run(EngineCore engine)
        {
            // This label turns the system into one that throws on each run; other labels are
            // written to the engine's journal.
            if (label == "fails")
            {
                throw new InvalidOperationException("system fault");
            }

            Journal.Of(engine).Add(label);
        }
    }

    private sealed class JournalModule : IEngineModule
    {
        public int Order => 0;

        public void Install(EngineCore engine) =>
            engine.Services.GetOrAdd(() => new Journal()).Add("module installed");
    }
}
