/*
 * Pins down how the coroutine scheduler starts, advances, pauses, stops and removes routines.
 * Routines write their steps into a shared trace, and the tests compare that trace after a counted
 * number of ticks. Starting a routine runs it up to its first wait inside the call, and later
 * steps happen in Update, in list order. Control reaches a routine through its handle, through a
 * command queued under its id, or through layer masks. Most scenarios turn on timing: whether an
 * effect shows at once, later in the same tick, or only in the next one.
 */
using System.Collections;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.CoroutineProperties;
using static SlotKiosk.Presentation.Frontend.CoroutineScheduler;

namespace SlotKiosk.Presentation.Tests.Frontend.Scheduler;

public class CoroutineSchedulerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so scheduler and trace start empty.
    /// This scheduler is not put into the static list, which keeps UpdateAll and StopAll away from
    /// it.
    /// </summary>
    private readonly CoroutineScheduler mCors = Create();
    private readonly RoutineTrace mTrace = new();

    /// <summary>
    /// A yielded null waits for a NORMAL update in particular; the three other kinds of tick leave
    /// the routine where it is.
    /// </summary>
    [Fact]
    public void FirstStepRunsAtStartAndAPlainYieldWaitsForTheNextNormalTick()
    {
        var corp = mCors.StartCoroutine(mTrace.Counting("a", 3))!;

        Assert.Equal(["a:0"], mTrace.Steps);
        Assert.True(corp.IsActive);
        Assert.True(corp.IsInitialized);

        foreach (var tick in new[] { UpdateType.LATE, UpdateType.FIXED, UpdateType.ONRENDEROBJECT })
            mCors.Update(tick);
        Assert.Equal(["a:0"], mTrace.Steps);

        RoutineTrace.Tick(mCors);
        Assert.Equal(["a:0", "a:1"], mTrace.Steps);
    }

    /// <summary>
    /// A value the scheduler has no special meaning for, here 42, waits for the next update of
    /// whatever kind, so LATE and FIXED advance the routine by one step each.
    /// </summary>
    [Fact]
    public void AnyOtherHandedOverValueGoesOnInEveryKindOfTick()
    {
        mCors.StartCoroutine(mTrace.Counting("a", 5, handOver: 42));

        mCors.Update(UpdateType.LATE);
        mCors.Update(UpdateType.FIXED);

        Assert.Equal(["a:0", "a:1", "a:2"], mTrace.Steps);
    }

    public static TheoryData<string, Func<IEnumerator>> RoutinesEndingInTheirFirstStep => new()
    {
        { "no step", NoStepCoR },
        { "break", BreakCoR },
    };

    /// <summary>
    /// A handle is returned even though the routine is already over, so callers have to look at
    /// IsActive and not only at null. The string merely labels the case.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoutinesEndingInTheirFirstStep))]
    public void ARoutineThatEndsInItsFirstStepIsInactiveAndGoneWhenStarted(string _, Func<IEnumerator> routine)
    {
        var corp = mCors.StartCoroutine(routine)!;

        Assert.False(corp.IsActive);
        Assert.Equal(CommandType.STOP, corp.Command);
        Assert.Empty(mCors.Coroutines);
    }

    [Fact]
    public void ABreakHandsItsValueBackAsTheReturnValue()
    {
        var corp = mCors.StartCoroutine(BreakCoR)!;

        Assert.Equal("done", corp.ReturnValue);
    }

    /// <summary>
    /// Null stands for a routine that could not be created. An exception thrown by the body
    /// function is turned into null as well and does not reach the caller.
    /// </summary>
    [Fact]
    public void StartingWithoutABodyOrWithABodyThatGivesNoSequenceReturnsNone()
    {
        Assert.Null(mCors.StartCoroutine(null));
        Assert.Null(mCors.StartCoroutine(() => null!));
        Assert.Null(mCors.NewCoroutine(() => throw new InvalidOperationException("no body")));
        Assert.Empty(mCors.Coroutines);
    }

    /// <summary>
    /// NewCoroutine only prepares a handle: the routine joins no list, so ticks pass it by.
    /// </summary>
    [Fact]
    public void ANewRoutineIsNeitherAddedNorRun()
    {
        var corp = mCors.NewCoroutine(mTrace.Counting("a", 2))!;

        RoutineTrace.Tick(mCors);

        Assert.Empty(mTrace.Steps);
        Assert.Empty(mCors.Coroutines);
        Assert.False(corp.IsActive);
    }

    /// <summary>
    /// The same callback added twice runs once per end. A second stop returns false and calls
    /// nobody, and the tick afterwards only clears the list. Callbacks survive the end of a
    /// routine, so after the restart the next stop calls them again.
    /// </summary>
    [Fact]
    public void FinishedCallbacksRunOncePerEndAndAgainAfterARestart()
    {
        var ends = new List<CoroutineProperties>();
        Action<CoroutineProperties> callback = ends.Add;
        var corp = mCors.StartCoroutine(mTrace.Endless("a"))!;
        corp.AddFinishedCoRCallback(callback);
        corp.AddFinishedCoRCallback(callback);

        Assert.True(mCors.StopCoroutine(corp));
        Assert.Single(ends);
        Assert.False(mCors.StopCoroutine(corp));
        RoutineTrace.Tick(mCors);
        Assert.Single(ends);
        Assert.Empty(mCors.Coroutines);

        Assert.True(mCors.RestartCoroutine(corp));
        Assert.True(corp.IsActive);
        mCors.StopCoroutine(corp);
        Assert.Equal([corp, corp], ends);
    }

    [Fact]
    public void ARemovedCallbackDoesNotRun()
    {
        var ran = false;
        Action<CoroutineProperties> callback = _ => ran = true;
        var corp = mCors.StartCoroutine(mTrace.Endless("a"))!;
        corp.AddFinishedCoRCallback(callback);
        corp.RemoveFinishedCoRCallback(callback);

        mCors.StopCoroutine(corp);

        Assert.False(ran);
    }

    /// <summary>
    /// The restart runs the first step inside the call: step becomes 2 and "partial" is handed over
    /// once more, while the error from the previous run is gone from the handle.
    /// </summary>
    [Fact]
    public void ARestartBeginsAgainAtTheFirstStepAndClearsTheReturnValueAndError()
    {
        var step = 0;
        IEnumerator FailingLaterCoR()
        {
            step++;
            yield return new YIReturn("partial");
            throw new InvalidOperationException("broken");
        }
        var corp = mCors.StartCoroutine(FailingLaterCoR)!;
        RoutineTrace.Tick(mCors);
        Assert.NotNull(corp.CorException);

        Assert.True(mCors.RestartCoroutine(corp));

        Assert.Equal(2, step);
        Assert.Null(corp.CorException);
        Assert.Equal("partial", corp.ReturnValue);
        Assert.True(corp.IsActive);
        Assert.Same(corp, Assert.Single(mCors.Coroutines));
    }

    /// <summary>
    /// Restarting counts as an end followed by a start, so the finished callback runs once and the
    /// trace returns to a:0. The handle is reused and must not be listed twice.
    /// </summary>
    [Fact]
    public void RestartingARunningRoutineStopsItFirstAndKeepsOneEntry()
    {
        var ends = 0;
        var corp = mCors.StartCoroutine(mTrace.Endless("a"))!;
        corp.AddFinishedCoRCallback(_ => ends++);
        RoutineTrace.Tick(mCors);

        mCors.RestartCoroutine(corp);

        Assert.Equal(1, ends);
        Assert.Equal(["a:0", "a:1", "a:0"], mTrace.Steps);
        Assert.Same(corp, Assert.Single(mCors.Coroutines));
    }

    /// <summary>
    /// The start reaches the first yield, the first tick the second yield, and the second tick the
    /// throw. The scheduler stores the exception on the handle and carries on, so the routine
    /// behind it still makes its step in that tick.
    /// </summary>
    [Fact]
    public void AnErrorInTheThirdStepStaysOnTheHandleAndTheRoutineIsGoneAfterThatTick()
    {
        var error = new InvalidOperationException("third step");
        IEnumerator ThrowingCoR()
        {
            yield return null;
            yield return null;
            throw error;
        }
        var corp = mCors.StartCoroutine(ThrowingCoR)!;
        var other = mCors.StartCoroutine(mTrace.Endless("b"))!;

        RoutineTrace.Tick(mCors);
        Assert.True(corp.IsActive);
        RoutineTrace.Tick(mCors);

        Assert.Same(error, corp.CorException);
        Assert.False(corp.IsActive);
        Assert.Same(other, Assert.Single(mCors.Coroutines));
        Assert.Equal(["b:0", "b:1", "b:2"], mTrace.Steps);
    }

    /// <summary>
    /// Unlike an error in a routine's own body, an error thrown by a wait instruction's Update
    /// passes through the scheduler to the caller. The tick is cut short: routine b, next in the
    /// list, gets no step, and the waiting routine stays active.
    /// </summary>
    [Fact]
    public void AnErrorFromAWaitInstructionsUpdateLeavesTheTick()
    {
        var corp = mCors.StartCoroutine(() => HandOverCoR(new ThrowingUpdate()))!;
        mCors.StartCoroutine(mTrace.Endless("b"));

        Assert.Throws<InvalidOperationException>(() => RoutineTrace.Tick(mCors));

        Assert.True(corp.IsActive);
        Assert.Equal(["b:0"], mTrace.Steps);
    }

    /// <summary>
    /// The worker makes w:1 in the first tick and runs out in the second. The waiter stands behind
    /// it in the list, so it sees the end and finishes in that same tick.
    /// </summary>
    [Fact]
    public void ARoutineWaitingForAnotherGoesOnOnceThatOneHasEnded()
    {
        var worker = mCors.StartCoroutine(mTrace.Counting("w", 2))!;
        var waiter = mCors.StartCoroutine(() => HandOverCoR(worker, "waiter done"))!;

        RoutineTrace.Tick(mCors);
        Assert.True(worker.IsActive);
        Assert.Null(waiter.ReturnValue);

        RoutineTrace.Tick(mCors);
        Assert.False(worker.IsActive);
        Assert.Equal("waiter done", waiter.ReturnValue);
    }

    [Fact]
    public void StoppingAParentStopsItsChildrenButNotRoutinesStartedStandAlone()
    {
        CoroutineProperties? child = null, standAlone = null;
        IEnumerator ParentCoR()
        {
            // With false the parent does not wait for the child and goes on within the same step.
            // The handle can be read from corp once the instruction has been yielded.
            var startChild = new YIStartCoroutine(mTrace.Endless("child"), false);
            yield return startChild;
            child = startChild.corp;
            var startAlone = new YIStartStandAloneCoroutine(mTrace.Endless("alone"), false);
            yield return startAlone;
            standAlone = startAlone.corp;
            while (true)
                yield return null;
        }
        var parent = mCors.StartCoroutine(ParentCoR)!;

        // Both routines made their first step inside the parent's start, before any tick.
        Assert.Equal(["child:0", "alone:0"], mTrace.Steps);
        Assert.True(child!.IsActive);

        mCors.StopCoroutine(parent);
        RoutineTrace.Tick(mCors);

        Assert.False(child.IsActive);
        Assert.True(standAlone!.IsActive);
        Assert.Same(standAlone, Assert.Single(mCors.Coroutines));
    }

    /// <summary>
    /// The chain is set up entirely during the start, and no tick follows the stop, so the stop has
    /// to pass down through both levels within the call.
    /// </summary>
    [Fact]
    public void StoppingAParentReachesGrandchildren()
    {
        CoroutineProperties? grandchild = null;
        IEnumerator ChildCoR()
        {
            var start = new YIStartCoroutine(mTrace.Endless("grandchild"), false);
            yield return start;
            grandchild = start.corp;
            while (true)
                yield return null;
        }
        IEnumerator ParentCoR()
        {
            yield return new YIStartCoroutine(ChildCoR, true);
        }
        var parent = mCors.StartCoroutine(ParentCoR)!;

        mCors.StopCoroutine(parent);

        Assert.False(grandchild!.IsActive);
    }

    /// <summary>
    /// The parent is updated before its child. In the second tick it still finds the child active,
    /// and only afterwards does the child run out, so the parent goes on one tick later than a
    /// waiter placed behind its worker would.
    /// </summary>
    [Fact]
    public void AParentWaitingForItsChildGoesOnAtTheFirstNormalTickThatFindsTheChildEnded()
    {
        IEnumerator ParentCoR()
        {
            mTrace.Steps.Add("parent before");
            yield return new YIStartCoroutine(mTrace.Counting("child", 2), true);
            mTrace.Steps.Add("parent after");
        }
        var parent = mCors.StartCoroutine(ParentCoR)!;
        Assert.Equal(["parent before", "child:0"], mTrace.Steps);

        RoutineTrace.Tick(mCors, 2);
        Assert.Equal(["parent before", "child:0", "child:1"], mTrace.Steps);

        // The child, behind its parent in the list, ran out in the second tick.
        RoutineTrace.Tick(mCors);
        Assert.Equal(["parent before", "child:0", "child:1", "parent after"], mTrace.Steps);
        Assert.False(parent.IsActive);
    }

    /// <summary>
    /// Only the parent is given a pause layer. The child is held through IsParentPaused, which also
    /// makes its own IsPaused true, and clearing the mask releases both without a further call.
    /// </summary>
    [Fact]
    public void PausingAParentByItsLayerPausesItsChildrenAndLiftingThePauseResumesBoth()
    {
        CoroutineProperties? child = null;
        IEnumerator ParentCoR()
        {
            var start = new YIStartCoroutine(mTrace.Endless("child"), false);
            yield return start;
            child = start.corp;
            while (true)
            {
                mTrace.Steps.Add("parent");
                yield return null;
            }
        }
        var parent = mCors.StartCoroutine(ParentCoR, LayerType.LAYER_3)!;
        mTrace.Clear();

        mCors.PauseMask = (uint)LayerType.LAYER_3;
        RoutineTrace.Tick(mCors, 2);

        Assert.True(parent.IsPaused);
        Assert.True(child!.IsParentPaused);
        Assert.True(child.IsPaused);
        Assert.Empty(mTrace.Steps);

        mCors.PauseMask = 0;
        mTrace.Clear();
        RoutineTrace.Tick(mCors, 2);

        Assert.False(parent.IsPaused);
        Assert.False(child.IsParentPaused);
        Assert.Contains("parent", mTrace.Steps);
        Assert.Contains(mTrace.Steps, step => step.StartsWith("child:", StringComparison.Ordinal));
    }

    [Fact]
    public void PauseAndResumeOneRoutineByItsCommand()
    {
        var corp = mCors.StartCoroutine(mTrace.Endless("a"))!;

        Assert.True(mCors.PauseCoroutine(corp, true));
        RoutineTrace.Tick(mCors, 2);
        Assert.True(corp.IsPaused);
        Assert.Equal(["a:0"], mTrace.Steps);

        Assert.True(mCors.PauseCoroutine(corp, false));
        RoutineTrace.Tick(mCors);
        Assert.False(corp.IsPaused);
        Assert.Equal(["a:0", "a:1"], mTrace.Steps);
    }

    /// <summary>
    /// Commands report failure by returning false and do not throw, both for a null handle and for
    /// a routine that ended in its first step.
    /// </summary>
    [Fact]
    public void PausingAMissingOrEndedRoutineFails()
    {
        var ended = mCors.StartCoroutine(NoStepCoR)!;

        Assert.False(mCors.PauseCoroutine(null, true));
        Assert.False(mCors.PauseCoroutine(ended, true));
        Assert.False(mCors.StopCoroutine(null));
        Assert.False(mCors.RestartCoroutine(null));
    }

    /// <summary>
    /// Stopping takes effect on the handle at once, but the entry is taken out only by an update,
    /// and a paused scheduler skips that work.
    /// </summary>
    [Fact]
    public void AStoppedRoutineOfAPausedSchedulerStaysInTheListUntilTheSchedulerRuns()
    {
        var corp = mCors.StartCoroutine(mTrace.Endless("a"))!;
        mCors.Pause(true);

        Assert.True(mCors.StopCoroutine(corp));
        RoutineTrace.Tick(mCors);
        Assert.Single(mCors.Coroutines);

        mCors.Pause(false);
        RoutineTrace.Tick(mCors);
        Assert.Empty(mCors.Coroutines);
    }

    /// <summary>
    /// x and y run out in this tick and leave the list while it is being walked. Were the position
    /// not kept right after a removal, b or c would be skipped or updated twice.
    /// </summary>
    [Fact]
    public void TwoRoutinesRemovedInOneTickLeaveEveryOtherRoutineUpdatedExactlyOnce()
    {
        mCors.StartCoroutine(mTrace.Endless("a"));
        mCors.StartCoroutine(mTrace.Counting("x", 1));
        mCors.StartCoroutine(mTrace.Endless("b"));
        mCors.StartCoroutine(mTrace.Counting("y", 1));
        mCors.StartCoroutine(mTrace.Endless("c"));
        mTrace.Clear();

        RoutineTrace.Tick(mCors);

        Assert.Equal(["a:1", "b:1", "c:1"], mTrace.Steps);
        Assert.Equal(3, mCors.Coroutines.Count);
    }

    /// <summary>
    /// The new routine makes late:0 inside StartCoroutine and joins the list being walked. The same
    /// tick must not reach it again, or late:1 would follow.
    /// </summary>
    [Fact]
    public void ARoutineStartedDuringATickMakesNoSecondStepInThatTick()
    {
        IEnumerator StarterCoR()
        {
            yield return null;
            mCors.StartCoroutine(mTrace.Endless("late"));
            yield return null;
        }
        mCors.StartCoroutine(StarterCoR);

        RoutineTrace.Tick(mCors);

        Assert.Equal(["late:0"], mTrace.Steps);
    }

    [Fact]
    public void AnInstructionThatLetsTheRoutineGoOnCostsNoFrame()
    {
        IEnumerator GetCorpsCoR()
        {
            var corps = new YIGetCorps();
            // The instruction fills in its scheduler and handle and lets the routine go on
            // directly, so both can be read in the next statement.
            yield return corps;
            mTrace.Steps.Add(ReferenceEquals(corps.cors, mCors) ? "scheduler" : "other");
            mTrace.Steps.Add(corps.corp is { IsActive: true } ? "handle" : "none");
            // Waiting is requested, but a routine without steps is already over when started, so
            // nothing is left to wait for.
            yield return new YIStartStandAloneCoroutine(NoStepCoR, true);
            mTrace.Steps.Add("same tick");
        }

        mCors.StartCoroutine(GetCorpsCoR);

        Assert.Equal(["scheduler", "handle", "same tick"], mTrace.Steps);
    }

    /// <summary>
    /// The value can be read on the handle while the routine is still running. The wait that
    /// follows is like that of a plain null: a LATE update does not end it.
    /// </summary>
    [Fact]
    public void YIReturnSetsTheReturnValueAndGoesOnAtTheNextNormalTick()
    {
        IEnumerator ReturningCoR()
        {
            yield return new YIReturn(7);
            mTrace.Steps.Add("after");
        }
        var corp = mCors.StartCoroutine(ReturningCoR)!;

        Assert.Equal(7, corp.ReturnValue);
        mCors.Update(UpdateType.LATE);
        Assert.Empty(mTrace.Steps);
        RoutineTrace.Tick(mCors);
        Assert.Equal(["after"], mTrace.Steps);
    }

    /// <summary>
    /// Gives for each command whether the routine is active after one tick and what that tick
    /// records. STOP and PAUSE both record nothing but differ in the active state, RESTART begins
    /// again at a:0, and QUIT lets the routine go on to a:1 as if nothing had been queued.
    /// </summary>
    public static TheoryData<CommandType, bool, string[]> QueuedCommands => new()
    {
        { CommandType.STOP, false, [] },
        { CommandType.PAUSE, true, [] },
        { CommandType.RESTART, true, ["a:0"] },
        { CommandType.QUIT, true, ["a:1"] },
    };

    [Theory]
    [MemberData(nameof(QueuedCommands))]
    public void AQueuedCommandAppliesAtTheRoutinesNextUpdate(CommandType command, bool activeAfter, string[] stepsOfTheTick)
    {
        var corp = mCors.StartCoroutine(mTrace.Endless("a"))!;
        mTrace.Clear();

        // The command is only stored under the routine's id, so the handle stays active until the
        // tick picks it up. This also works for a scheduler outside the static list.
        SetCommand(corp.UniqueId, command);
        Assert.True(corp.IsActive);
        RoutineTrace.Tick(mCors);

        Assert.Equal(activeAfter, corp.IsActive);
        Assert.Equal(stepsOfTheTick, mTrace.Steps);
    }

    /// <summary>
    /// A routine has room for one pending command, so queuing NONE withdraws a STOP that has not
    /// been applied yet.
    /// </summary>
    [Fact]
    public void ALaterQueuedCommandReplacesAnEarlierOne()
    {
        var corp = mCors.StartCoroutine(mTrace.Endless("a"))!;

        SetCommand(corp.UniqueId, CommandType.STOP);
        SetCommand(corp.UniqueId, CommandType.NONE);
        RoutineTrace.Tick(mCors);

        Assert.True(corp.IsActive);
    }

    /// <summary>
    /// A mask reaches a layer when the two share a bit. LAYER_2 | LAYER_5 matches a mask of LAYER_5
    /// alone, LAYER_2 does not match LAYER_1 | LAYER_3, and NONE has no bits, so even a full mask
    /// misses it.
    /// </summary>
    public static TheoryData<LayerType, uint, bool> LayerMasks => new()
    {
        { LayerType.LAYER_0, (uint)LayerType.LAYER_0, true },
        { LayerType.LAYER_31, (uint)LayerType.LAYER_31, true },
        { LayerType.LAYER_2 | LayerType.LAYER_5, (uint)LayerType.LAYER_5, true },
        { LayerType.LAYER_2, (uint)(LayerType.LAYER_1 | LayerType.LAYER_3), false },
        { LayerType.NONE, uint.MaxValue, false },
    };

    [Theory]
    [MemberData(nameof(LayerMasks))]
    public void StopByMaskReachesTheRoutinesWhoseStopLayerHasABitInIt(LayerType layer, uint mask, bool stopped)
    {
        // The layer arguments come in the order pause, stop, restart. The second routine is
        // started without layers and is expected to survive each of the masks, the full one
        // included.
        var corp = mCors.StartCoroutine(mTrace.Endless("a"), LayerType.NONE, layer, LayerType.NONE)!;
        var untouched = mCors.StartCoroutine(mTrace.Endless("b"))!;

        mCors.Stop(mask);

        Assert.Equal(!stopped, corp.IsActive);
        Assert.True(untouched.IsActive);
    }

    [Theory]
    [MemberData(nameof(LayerMasks))]
    public void RestartByMaskReachesTheRoutinesWhoseRestartLayerHasABitInIt(LayerType layer, uint mask, bool restarted)
    {
        mCors.StartCoroutine(mTrace.Endless("a"), LayerType.NONE, LayerType.NONE, layer);
        RoutineTrace.Tick(mCors);
        mTrace.Clear();

        // A matching routine runs its first step inside this call, which is why a:0 appears
        // without another tick.
        mCors.Restart(mask);

        Assert.Equal(restarted ? ["a:0"] : [], mTrace.Steps);
    }

    [Theory]
    [MemberData(nameof(LayerMasks))]
    public void PauseByMaskHoldsTheRoutinesWhosePauseLayerHasABitInIt(LayerType layer, uint mask, bool paused)
    {
        var corp = mCors.StartCoroutine(mTrace.Endless("a"), layer)!;
        mTrace.Clear();

        // The mask is a lasting setting read during updates and not a single command, so a tick is
        // needed before IsPaused shows it.
        mCors.PauseMask = mask;
        RoutineTrace.Tick(mCors);

        Assert.Equal(paused, corp.IsPaused);
        Assert.Equal(paused ? [] : ["a:1"], mTrace.Steps);
    }

    /// <summary>
    /// Without a mask the layers play no part: both routines were started without any and are still
    /// reached. Restart also revives routines that have just been stopped.
    /// </summary>
    [Fact]
    public void StopAndRestartWithoutAMaskReachEveryRoutine()
    {
        var a = mCors.StartCoroutine(mTrace.Endless("a"))!;
        var b = mCors.StartCoroutine(mTrace.Endless("b"))!;

        mCors.Stop();
        Assert.False(a.IsActive || b.IsActive);

        mCors.Restart();
        Assert.True(a.IsActive && b.IsActive);
    }

    /// <summary>
    /// Disposing ends the routines in list order and empties the list right away, with no tick
    /// needed.
    /// </summary>
    [Fact]
    public void DisposeRunsTheFinishedCallbacksOfEveryRunningRoutineAndEmptiesTheList()
    {
        var ended = new List<string>();
        mCors.StartCoroutine(mTrace.Endless("a"))!.AddFinishedCoRCallback(_ => ended.Add("a"));
        mCors.StartCoroutine(mTrace.Endless("b"))!.AddFinishedCoRCallback(_ => ended.Add("b"));

        mCors.Dispose();

        Assert.Equal(["a", "b"], ended);
        Assert.Empty(mCors.Coroutines);
    }

    /// <summary>
    /// Schedulers and routines of different schedulers must not share an id, since SetCommand finds
    /// its target by the id alone.
    /// </summary>
    [Fact]
    public void SchedulersAndRoutinesHaveDistinctNonZeroIdentities()
    {
        var other = Create();
        var a = mCors.StartCoroutine(mTrace.Endless("a"))!;
        var b = other.StartCoroutine(mTrace.Endless("b"))!;

        int[] ids = [mCors.UniqueId, other.UniqueId, a.UniqueId, b.UniqueId];

        Assert.DoesNotContain(0, ids);
        Assert.Equal(ids.Length, ids.Distinct().Count());
    }

    [Fact]
    public void TheStaticOperationsReachOnlySchedulersInTheStaticList()
    {
        var listed = Create();
        listed.AddToStaticList();
        // Added twice on purpose: UpdateAll must still advance its routine by a single step.
        listed.AddToStaticList();
        var inList = listed.StartCoroutine(mTrace.Endless("listed"))!;
        var outside = mCors.StartCoroutine(mTrace.Endless("outside"))!;
        try
        {
            mTrace.Clear();
            UpdateAll(UpdateType.NORMAL);
            Assert.Equal(["listed:1"], mTrace.Steps);

            StopAll();
            Assert.False(inList.IsActive);
            Assert.True(outside.IsActive);
        }
        finally
        {
            // The static list outlives this test, so the scheduler is disposed even when an
            // assertion fails.
            listed.Dispose();
        }
    }

    private static IEnumerator NoStepCoR()
    {
        yield break;
    }

    private static IEnumerator BreakCoR()
    {
        yield return new YIBreak("done");
    }

    /// <summary>
    /// Waits on the given value first and sets the return value only afterwards, so a ReturnValue
    /// that is not null shows that the wait is over.
    /// </summary>
    private static IEnumerator HandOverCoR(object value, object? returnValue = null)
    {
        yield return value;
        yield return new YIBreak(returnValue);
    }

    private sealed class ThrowingUpdate : IYieldInstruction
    {
        /// <summary>
        /// Answering false keeps the routine waiting, so the scheduler has to call Update in the
        /// next tick, where the exception is thrown.
        /// </summary>
        public bool Start(UpdateType updateType, CoroutineScheduler scheduler) => false;

        public bool Update(UpdateType updateType, CoroutineScheduler scheduler) => throw new InvalidOperationException("update");
    }
}
