/*
 * Exercises the engine's coroutine scheduling: starting, waiting, stopping, nesting and failing
 * routines, plus delayed calls by method name. A test builds a headless host with a Runner
 * component, starts one of its iterators, advances frames through the host and compares the lines
 * gathered in Journal.Current. The iterators write to that shared journal at the points they
 * reach, so the order of its lines is the evidence for when code ran. Starting a routine runs it
 * up to its first yield at once; resuming past a yield takes a frame.
 */
using System.Collections;
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Core.Routines;

public class RoutineTests
{
    /// <summary>
    /// The host is made first because the GameObject constructor takes no host, yet stepping the
    /// host drives the object. The caller owns the returned host and must dispose it, hence the
    /// using (host) in the tests.
    /// </summary>
    private static (HeadlessHost Host, Runner Runner) Setup()
    {
        HeadlessHost host = HostFactory.Empty();
        return (host, new GameObject("runner").AddComponent<Runner>());
    }

    [Fact]
    public void FirstStepRunsInsideTheStartCallAndTheHandleIsRunning()
    {
        var (host, runner) = Setup();
        using (host)
        {
            Routine routine = runner.StartRoutine(runner.Steps(3));

            Assert.Equal(["step 0"], Journal.Current.Lines);
            Assert.True(routine.IsRunning);
            // The start call has used up step 0, so three frames cover the rest: step 1, step 2,
            // then the resume that leaves the loop and writes "end".
            host.Step(3);
            Assert.True(routine.IsDone);
            Assert.Equal(["step 0", "step 1", "step 2", "end"], Journal.Current.Lines);

            // With a count of 0 the loop body is skipped and no yield is reached, so the iterator
            // completes inside the start call and needs no frame.
            Routine instant = runner.StartRoutine(runner.Steps(0));
            Assert.True(instant.IsDone);
        }
    }

    [Fact]
    public void HalfSecondWaitEndsAfterHalfASecondOfScaledTimeAndNeverAtScaleZero()
    {
        var (host, runner) = Setup();
        using (host)
        {
            host.TimeScale = 0f;
            Routine scaled = runner.StartRoutine(runner.Wait(new WaitSeconds(0.5f), "scaled"));
            Routine real = runner.StartRoutine(runner.Wait(new WaitRealSeconds(0.5f), "real"));
            // 300 frames of 1/60 s are 5 seconds, ten times the real wait, while scaled time
            // advances by 300 × 0 = 0.
            host.Step(300);
            Assert.True(scaled.IsRunning);
            Assert.True(real.IsDone);

            host.TimeScale = 1f;
            // Nothing was credited to the scaled wait while the scale was zero, so it still needs
            // its whole 0.5 s, which is 30 frames of 1/60 s.
            Assert.Equal(30, host.StepUntil(() => scaled.IsDone, 100, "the scaled wait"));
        }
    }

    /// <summary>
    /// The frame count is rate × seconds, for example 60 × 1.7 = 102. Lengths such as 0.1, 1.7 and
    /// 10.1 have no exact binary form, so a plain sum of frame lengths could fall just short of the
    /// target and end the wait one frame late.
    /// </summary>
    [Theory]
    [InlineData(60, 0.5f, 30)]
    [InlineData(30, 0.5f, 15)]
    [InlineData(50, 0.1f, 5)]
    [InlineData(60, 1.7f, 102)]
    [InlineData(60, 10.1f, 606)]
    public void WaitEndsInTheFrameWhoseSummedLengthsReachIt(int framesPerSecond, float seconds, int frames)
    {
        using HeadlessHost host = HostFactory.Empty(o => o.FrameSeconds = 1.0 / framesPerSecond);
        // Moves the clock just past three seconds (181 frames at 60 per second) before anything
        // starts, so the wait has to be measured from its own start and rounding is tried on a
        // clock that is not at zero.
        host.Step(framesPerSecond * 3 + 1);
        Runner runner = new GameObject("runner").AddComponent<Runner>();

        Routine r = runner.StartRoutine(runner.Wait(new WaitSeconds(seconds), "w"));
        // The delayed call gets the same length as the routine's wait, and both must come due in
        // the same frame.
        runner.CallLater("unHilite", seconds);

        // Stopping one frame short gives the lower bound; the single step that follows pins the
        // exact frame.
        host.Step(frames - 1);
        Assert.True(r.IsRunning);
        Assert.Empty(Journal.Current.Matching("unHilite"));
        host.Step();
        Assert.True(r.IsDone);
        Assert.Single(Journal.Current.Matching("unHilite"));
    }

    [Fact]
    public void TimeScaleStretchesScaledWaits()
    {
        var (host, runner) = Setup();
        using (host)
        {
            host.TimeScale = 0.5f;
            Routine r = runner.StartRoutine(runner.Wait(new WaitSeconds(0.5f), "w"));
            // At half speed a frame adds 1/120 s of scaled time, so 0.5 s takes about 60 frames.
            // Checking at 59 and 61 leaves a frame of slack for rounding.
            host.Step(59);
            Assert.True(r.IsRunning);
            host.Step(2);
            Assert.True(r.IsDone);
        }
    }

    [Fact]
    public void StopByNameReachesOnlyRoutinesStartedByThatName()
    {
        var (host, runner) = Setup();
        using (host)
        {
            // Both handles run the same iterator method. Only the start by string makes a routine
            // reachable for a stop by name.
            Routine byName = runner.StartRoutine("Forever", "named");
            Routine byEnumerator = runner.StartRoutine(runner.Forever("plain"));

            runner.StopRoutine("Forever");
            host.Step();

            Assert.True(byName.IsDone);
            Assert.True(byEnumerator.IsRunning);
            // The iterator was suspended inside its try block, so this line shows that stopping
            // disposes it instead of merely dropping it.
            Assert.Contains("named finally", Journal.Current.Lines);
        }
    }

    /// <summary>
    /// Here the stop arrives while the iterator is executing. It runs on to its next yield and is
    /// ended there, which runs the finally block and leaves "resumed" unwritten. All of this
    /// happens within the start call, without a frame.
    /// </summary>
    [Fact]
    public void RoutineStoppingItselfByNameFinishesItsStepThenItsFinallyRuns()
    {
        var (host, runner) = Setup();
        using (host)
        {
            Routine r = runner.StartRoutine("StopsItself");

            Assert.True(r.IsDone);
            Assert.Equal(["before stop", "after stop", "finally"], Journal.Current.Lines);
        }
    }

    [Theory]
    [InlineData("destroy", true)]
    [InlineData("deactivate", true)]
    [InlineData("disable", false)]
    public void RoutinesEndWithTheirObjectButNotWhenOnlyDisabled(string action, bool ends)
    {
        var (host, runner) = Setup();
        using (host)
        {
            Routine r = runner.StartRoutine(runner.Forever("loop"));
            switch (action)
            {
                case "destroy": EngineObject.Destroy(runner.GameObject); break;
                case "deactivate": runner.GameObject.SetActive(false); break;
                default: runner.Enabled = false; break;
            }

            host.Step();
            Assert.Equal(ends, r.IsDone);
            // Deactivation ends the routine for good: reactivating the object and stepping again
            // does not revive it.
            if (action == "deactivate")
            {
                runner.GameObject.SetActive(true);
                host.Step();
                Assert.True(r.IsDone);
            }
        }
    }

    [Fact]
    public void StartingOnAnInactiveObjectIsRefusedAndLogged()
    {
        var (host, runner) = Setup();
        using (host)
        {
            runner.GameObject.SetActive(false);

            // A refused start still returns a handle, already done, so a caller can read it as
            // usual. The empty journal shows that not even the first step ran.
            Routine r = runner.StartRoutine(runner.Steps(2));

            Assert.True(r.IsDone);
            Assert.Empty(Journal.Current.Lines);
            Assert.Contains("runner", Assert.Single(host.Errors).Message);
        }
    }

    [Fact]
    public void ExceptionEndsTheRoutineIsLoggedAndTheWaitingParentEndsToo()
    {
        var (host, runner) = Setup();
        using (host)
        {
            // The child yields once before throwing, so the exception comes up in a later frame,
            // when the parent is already suspended on it.
            Routine parent = runner.StartRoutine(runner.Parent(runner.FailsLater()));
            host.Step(3);

            Assert.True(parent.IsDone);
            Assert.True(parent.Failed);
            Assert.DoesNotContain("parent resumed", Journal.Current.Lines);
            // Exactly one error is expected: the child's failure is logged, and passing it on to
            // the parent adds no second entry.
            Assert.Contains("refused stake", Assert.Single(host.Errors).Message);
            Assert.Contains("parent finally", Journal.Current.Lines);
        }
    }

    [Fact]
    public void ParentResumesInTheSamePhaseRightAfterTheChildsLastStep()
    {
        var (host, runner) = Setup();
        using (host)
        {
            runner.StartRoutine(runner.Parent(runner.Steps(2)));
            host.Step();
            Assert.Equal(["step 0", "step 1"], Journal.Current.Lines);
            // In this one frame the child leaves its loop and ends, and the parent carries on at
            // once. If the parent were resumed a frame later, its two lines would be missing here.
            host.Step();
            Assert.Equal(["step 0", "step 1", "end", "parent resumed", "parent finally"], Journal.Current.Lines);
        }
    }

    [Fact]
    public void ChildEndingInsideItsStartMakesTheParentWaitForTheNextFrame()
    {
        var (host, runner) = Setup();
        using (host)
        {
            // The child is over before the parent has anything to wait for, yet the parent stays
            // suspended until the next frame instead of running straight through.
            Routine parent = runner.StartRoutine(runner.Parent(runner.Steps(0)));
            Assert.True(parent.IsRunning);
            host.Step();
            Assert.True(parent.IsDone);
        }
    }

    [Fact]
    public void ConditionWaitsAreCheckedFromTheNextFrameOn()
    {
        var (host, runner) = Setup();
        using (host)
        {
            bool flag = true;
            // The flag is already true, but the routine is still held: the condition does not let
            // it through inside the start call.
            Routine r = runner.StartRoutine(runner.Wait(new WaitUntil(() => flag), "until"));
            Assert.True(r.IsRunning);
            host.Step();
            Assert.True(r.IsDone);

            Routine w = runner.StartRoutine(runner.Wait(new WaitWhile(() => flag), "while"));
            host.Step(3);
            Assert.True(w.IsRunning);
            flag = false;
            host.Step();
            Assert.True(w.IsDone);
        }
    }

    [Fact]
    public void OperationWaitResumesInTheFirstFrameItIsDone()
    {
        var (host, runner) = Setup();
        using (host)
        {
            // The operation itself completes in the next frame, so a single step has to both
            // complete it and resume the routine.
            Routine r = runner.StartRoutine(runner.Wait(SceneManager.UnloadUnusedResources(), "released"));
            Assert.True(r.IsRunning);
            host.Step();
            Assert.True(r.IsDone);
        }
    }

    [Fact]
    public void EndOfFrameAndFixedStepWaitsResumeInTheirPhases()
    {
        var (host, runner) = Setup();
        using (host)
        {
            runner.LogPhases = true;
            runner.StartRoutine(runner.Wait(WaitEndOfFrame.Instance, "eof"));
            runner.StartRoutine(runner.Wait(WaitFixedStep.Instance, "fixed"));
            host.Step(2);
            // OnAfterFrame writes one line per frame and so divides the journal: the fixed-step
            // wait resumes before the first frame's hook, the end-of-frame wait after it but
            // before the second's.
            Assert.Equal(["fixed done", "after-frame", "eof done", "after-frame"], Journal.Current.Lines);
        }
    }

    [Fact]
    public void DelayedCallByNameFiresAfterItsDelayAndCancelStopsIt()
    {
        var (host, runner) = Setup();
        using (host)
        {
            runner.CallLater("unHilite", 0.5f);
            runner.CallRepeating("checkProgress", 1f, 0.5f);
            Assert.True(runner.IsCallPending("unHilite"));

            host.StepSeconds(0.45);
            Assert.Empty(Journal.Current.Matching("unHilite"));
            host.StepSeconds(0.1);
            Assert.Single(Journal.Current.Matching("unHilite"));
            Assert.False(runner.IsCallPending("unHilite"));

            // This brings the total to 0.45 + 0.1 + 1.55 = 2.1 s. The repeating call starts at 1 s
            // and recurs every 0.5 s, so it has fired at 1.0, 1.5 and 2.0. The next is due at 2.5,
            // well inside the two seconds stepped after the cancel.
            host.StepSeconds(1.55);
            Assert.Equal(3, Journal.Current.Matching("checkProgress").Length);
            runner.CancelCall("checkProgress");
            host.StepSeconds(2);
            Assert.Equal(3, Journal.Current.Matching("checkProgress").Length);
        }
    }

    [Fact]
    public void DelayedCallsFireWhileDisabledOrInactiveAndAreDroppedOnDestruction()
    {
        var (host, runner) = Setup();
        using (host)
        {
            runner.Enabled = false;
            runner.CallLater("unHilite", 0.1f);
            host.StepSeconds(0.2);
            Assert.Single(Journal.Current.Matching("unHilite"));

            runner.GameObject.SetActive(false);
            runner.CallLater("unHilite", 0.1f);
            host.StepSeconds(0.2);
            Assert.Equal(2, Journal.Current.Matching("unHilite").Length);
            // The object is made active again so that its destruction is the one thing left that
            // can keep the last call from firing.
            runner.GameObject.SetActive(true);

            runner.CallLater("unHilite", 0.1f);
            EngineObject.Destroy(runner.GameObject);
            host.StepSeconds(0.2);
            Assert.Equal(2, Journal.Current.Matching("unHilite").Length);
            Assert.Empty(host.Errors);
        }
    }

    [Fact]
    public void RoutinesResumeInStartOrderAndOneStartedDuringResumingStepsNextFrame()
    {
        var (host, runner) = Setup();
        using (host)
        {
            // The spawner is started first and so resumes first. After one frame the journal reads
            // "second" (from the start call), "spawned 0", "second".
            runner.StartRoutine(runner.Spawner());
            runner.StartRoutine(runner.Forever("second"));
            host.Step();
            int spawned = Journal.Current.Lines.ToList().IndexOf("spawned 0");
            Assert.True(spawned >= 0);
            Assert.Equal("second", Journal.Current.Lines[spawned + 1]);
            host.Step();
            Assert.Contains("spawned 1", Journal.Current.Lines);
        }
    }

    /// <summary>
    /// The tests pass some of these method names as strings, so renaming Forever, StopsItself,
    /// unHilite or checkProgress breaks them without a compile error. The lookup by name reaches
    /// private methods too.
    /// </summary>
    private sealed class Runner : Behaviour
    {
        public bool LogPhases { get; set; }

        protected override void OnAfterFrame()
        {
            if (LogPhases)
            {
                Journal.Current.Add("after-frame");
            }
        }

        public IEnumerator Steps(int count)
        {
            for (int i = 0; i < count; i++)
            {
                Journal.Current.Add($"step {i}");
                yield return null;
            }

            Journal.Current.Add("end");
        }

        /// <summary>
        /// The wait object is yielded untouched, so the scheduler decides from it when to resume;
        /// the label line marks that moment.
        /// </summary>
        public IEnumerator Wait(object wait, string label)
        {
            yield return wait;
            Journal.Current.Add($"{label} done");
        }

        /// <summary>
        /// The loop has no exit of its own, so the "finally" line appears only when the routine is
        /// ended from outside.
        /// </summary>
        public IEnumerator Forever(string label)
        {
            try
            {
                while (true)
                {
                    Journal.Current.Add(label);
                    yield return null;
                }
            }
            finally
            {
                Journal.Current.Add($"{label} finally");
            }
        }

        private IEnumerator StopsItself()
        {
            try
            {
                Journal.Current.Add("before stop");
                StopRoutine("StopsItself");
                Journal.Current.Add("after stop");
                yield return null;
                Journal.Current.Add("resumed");
            }
            finally
            {
                Journal.Current.Add("finally");
            }
        }

        /// <summary>
        /// The two lines tell the outcomes apart: "parent resumed" needs the child to complete,
        /// while "parent finally" is also written when the parent is ended at its yield.
        /// </summary>
        public IEnumerator Parent(IEnumerator child)
        {
            try
            {
                yield return child;
                Journal.Current.Add("parent resumed");
            }
            finally
            {
                Journal.Current.Add("parent finally");
            }
        }

        public IEnumerator FailsLater()
        {
            yield return null;
            throw new InvalidOperationException("refused stake");
        }

        public IEnumerator Spawner()
        {
            yield return null;
            StartRoutine(Spawned());
        }

        private IEnumerator Spawned()
        {
            Journal.Current.Add("spawned 0");
            yield return null;
            Journal.Current.Add("spawned 1");
        }

        private void unHilite() => Journal.Current.Add("unHilite");

        private void checkProgress() => Journal.Current.Add("checkProgress");
    }
}
