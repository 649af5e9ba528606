/*
 * Exercises the instructions a routine can yield to the scheduler: those that arbitrate between
 * runs sharing an id, those that wait for time, a kind of tick or a web request, and the one that
 * starts another routine. StartCoroutine runs a routine at once up to its first real wait, so the
 * order of the start calls decides who holds an id. After that, routines move only when a test
 * updates their scheduler. The small routines at the end yield the instruction under test first,
 * then note steps in the shared trace, which shows who got past it and when.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.CoroutineScheduler;

namespace SlotKiosk.Presentation.Tests.Frontend.Scheduler;

public class WaitInstructionTests
{
    private readonly CoroutineScheduler mCors = Create();
    private readonly RoutineTrace mTrace = new();
    /// <summary>
    /// Ids used with the include-all flag are seen by other schedulers too, so each test instance
    /// needs its own id to keep its runs from clashing with another test's.
    /// </summary>
    private readonly string mId = "LoadCoR-" + Guid.NewGuid();

    public static TheoryData<bool, bool, bool> BusyCases => new()
    {
        // same scheduler, include all schedulers, second run survives
        { true, false, false },
        { true, true, false },
        { false, false, true },
        { false, true, false },
    };

    [Theory]
    [MemberData(nameof(BusyCases))]
    public void ASecondRunThatFindsTheIdBusyGivesUp(bool sameScheduler, bool includeAll, bool secondSurvives)
    {
        // With two schedulers the id clashes only under the include-all flag, which is why {false,
        // false} is the one case where the second run survives.
        var other = sameScheduler ? mCors : Create();

        var first = mCors.StartCoroutine(() => BusyCoR("first", includeAll, restart: false))!;
        var second = other.StartCoroutine(() => BusyCoR("second", includeAll, restart: false))!;

        Assert.True(first.IsActive);
        Assert.Equal(secondSurvives, second.IsActive);
    }

    [Fact]
    public void AfterTheHolderEndsANewRunTakesTheId()
    {
        var first = mCors.StartCoroutine(() => BusyCoR("first", false, restart: false))!;
        var second = mCors.StartCoroutine(() => BusyCoR("second", false, restart: false))!;
        Assert.False(second.IsActive);

        // Stopping the holder from outside frees the id as well; it need not run to its end.
        mCors.StopCoroutine(first);
        var third = mCors.StartCoroutine(() => BusyCoR("third", false, restart: false))!;

        Assert.True(third.IsActive);
    }

    [Fact]
    public void WithTheRestartFlagTheSecondRunEndsWithTheReturnValueAndTheHolderBeginsAgain()
    {
        var first = mCors.StartCoroutine(() => BusyCoR("first", false, restart: true))!;
        // Moves the holder past its start, so that beginning again can be told from merely going
        // on.
        RoutineTrace.Tick(mCors);
        mTrace.Clear();

        var second = mCors.StartCoroutine(() => BusyCoR("second", false, restart: true))!;
        Assert.False(second.IsActive);
        Assert.Equal("refused", second.ReturnValue);
        // The refused run never reached its loop, and the holder's restart has not yet run a step;
        // that waits for the next tick.
        Assert.Empty(mTrace.Steps);

        RoutineTrace.Tick(mCors);
        // Index 0 shows a fresh enumerator: a holder that had just gone on would note a higher
        // number.
        Assert.Equal(["first:0"], mTrace.Steps);
        Assert.True(first.IsActive);

        // The restarted holder took the id again.
        var third = mCors.StartCoroutine(() => BusyCoR("third", false, restart: false))!;
        Assert.False(third.IsActive);
    }

    [Fact]
    public void ARefusedRunNeverFreesTheHoldersId()
    {
        // Kept in a variable so the test can call the finish callback on the very instruction that
        // was refused.
        var refused = new YIBreakIfBusy(mId, false, null, false);
        IEnumerator RefusedCoR()
        {
            yield return refused;
        }
        mCors.StartCoroutine(() => BusyCoR("first", false, restart: false));
        var second = mCors.StartCoroutine(RefusedCoR)!;

        // Reports the refused run as finished by hand. The callback must check who holds the id,
        // or "first" would lose it here and "third" would get in.
        refused.FinishedCoRCallback(second);
        var third = mCors.StartCoroutine(() => BusyCoR("third", false, restart: false))!;

        Assert.False(third.IsActive);
    }

    [Fact]
    public void TheIdOfARunWhoseSchedulerWasDroppedIsFreedWhenItsInstructionIsCollected()
    {
        HoldIdOnADroppedScheduler(mId);

        GC.Collect();
        // The id is freed by a finalizer, which runs on another thread after the collection, so
        // the test must wait for it before starting the next run.
        GC.WaitForPendingFinalizers();

        var next = mCors.StartCoroutine(() => HoldAcrossSchedulersCoR(mId))!;
        Assert.True(next.IsActive);
    }

    /// <summary>
    /// Without inlining, the scheduler and its routines are referenced only from this method's own
    /// frame, so nothing in the caller keeps them alive when the collection runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void HoldIdOnADroppedScheduler(string id)
    {
        var dropped = Create();
        Assert.True(dropped.StartCoroutine(() => HoldAcrossSchedulersCoR(id))!.IsActive);
        // The refusal proves the id was really held; otherwise the caller's final check would pass
        // even if nothing had been freed.
        Assert.False(dropped.StartCoroutine(() => HoldAcrossSchedulersCoR(id))!.IsActive);
    }

    private static IEnumerator HoldAcrossSchedulersCoR(string id)
    {
        // Include-all is needed here: the later run lives in a different scheduler and would not
        // meet this id without it.
        yield return new YIBreakIfBusy(id, true, null, false);
        while (true)
            yield return null;
    }

    [Fact]
    public void ANewRunStopsTheOlderOneAtItsNextUpdate()
    {
        var older = mCors.StartCoroutine(() => NewestCoR("older"))!;
        var newer = mCors.StartCoroutine(() => NewestCoR("newer"))!;
        // The newer run only marks the older one as replaced; the older stays active until its
        // scheduler updates it.
        Assert.True(older.IsActive);
        mTrace.Clear();

        RoutineTrace.Tick(mCors);

        Assert.False(older.IsActive);
        Assert.True(newer.IsActive);
        // The older run is stopped before its next step, so no "older:1" appears.
        Assert.Equal(["newer:1"], mTrace.Steps);
    }

    [Fact]
    public void TheEndOfAReplacedRunLeavesTheNewerRunsRecordAlone()
    {
        var older = mCors.StartCoroutine(() => NewestCoR("older"))!;
        var newer = mCors.StartCoroutine(() => NewestCoR("newer"))!;
        RoutineTrace.Tick(mCors);
        Assert.False(older.IsActive);

        // The newer run still holds the id, so a third run stops it.
        var third = mCors.StartCoroutine(() => NewestCoR("third"))!;
        RoutineTrace.Tick(mCors);

        Assert.False(newer.IsActive);
        Assert.True(third.IsActive);
    }

    [Fact]
    public void ARunThatMeetsItsOwnIdAgainKeepsRunning()
    {
        IEnumerator TwiceCoR()
        {
            // Two separate instructions with one id, yielded by the same routine: the second must
            // recognise its own run and not count it as an older one to stop.
            yield return new YIBreakIfNew(mId, false);
            yield return new YIBreakIfNew(mId, false);
            while (true)
                yield return null;
        }
        var corp = mCors.StartCoroutine(TwiceCoR)!;

        RoutineTrace.Tick(mCors, 2);

        Assert.True(corp.IsActive);
    }

    [Fact]
    public void WhenTheHolderEndsAHighWaiterGoesBeforeALowOneThatWaitedLonger()
    {
        var holder = mCors.StartCoroutine(() => TurnCoR("holder", YIWaitIfBusy.PriorityType.LOW, steps: 1))!;
        var low = mCors.StartCoroutine(() => TurnCoR("low", YIWaitIfBusy.PriorityType.LOW, steps: 2))!;
        var high = mCors.StartCoroutine(() => TurnCoR("high", YIWaitIfBusy.PriorityType.HIGH, steps: 2))!;
        Assert.Equal(["holder:0"], mTrace.Steps);

        // The holder's only step was noted at start, so the first tick ends it and passes the id
        // on; six ticks leave room for both waiters to do two steps each and end.
        RoutineTrace.Tick(mCors, 6);

        Assert.Equal(["holder:0", "high:0", "high:1", "low:0", "low:1"], mTrace.Steps);
        Assert.False(holder.IsActive || low.IsActive || high.IsActive);
    }

    [Fact]
    public void ReleaseInTheMiddleOfARoutineLetsAWaiterGoOnAtItsNextUpdate()
    {
        IEnumerator ReleasingCoR()
        {
            var turn = new YIWaitIfBusy(mId, false, YIWaitIfBusy.PriorityType.MEDIUM);
            yield return turn;
            // Pauses while holding the id, so the waiter can be started and blocked before the
            // release.
            yield return null;
            turn.Release();
            while (true)
            {
                mTrace.Steps.Add("releaser");
                yield return null;
            }
        }
        var releaser = mCors.StartCoroutine(ReleasingCoR)!;
        var waiter = mCors.StartCoroutine(() => TurnCoR("waiter", YIWaitIfBusy.PriorityType.MEDIUM, steps: 5))!;
        Assert.Empty(mTrace.Steps);

        RoutineTrace.Tick(mCors);

        // Both entries come from one tick: the releaser was started first and is updated first, so
        // the waiter finds the id free in the same pass.
        Assert.Equal(["releaser", "waiter:0"], mTrace.Steps);
        Assert.True(releaser.IsActive);
    }

    [Fact]
    public void TheWaitingCounterCountsTheRunsThatWaitAndDropsWhenAWaiterIsStopped()
    {
        var holding = new YIWaitIfBusy(mId, false, YIWaitIfBusy.PriorityType.LOW);
        IEnumerator HoldCoR()
        {
            yield return holding;
            while (true)
                yield return null;
        }
        mCors.StartCoroutine(HoldCoR);
        var first = mCors.StartCoroutine(() => TurnCoR("a", YIWaitIfBusy.PriorityType.LOW, 1))!;
        mCors.StartCoroutine(() => TurnCoR("b", YIWaitIfBusy.PriorityType.MEDIUM, 1));
        // The holder itself is not counted, only "a" and "b".
        Assert.Equal(2, holding.WaitingCounter);
        Assert.True(holding.HigherPriority(YIWaitIfBusy.PriorityType.LOW));
        // The comparison is strict: the highest waiter is MEDIUM, which beats LOW but not an equal
        // MEDIUM.
        Assert.False(holding.HigherPriority(YIWaitIfBusy.PriorityType.MEDIUM));

        mCors.StopCoroutine(first);

        Assert.Equal(1, holding.WaitingCounter);
    }

    [Fact]
    public void IdsWithTheIncludeAllFlagMakeRunsTakeTurnsAcrossSchedulers()
    {
        var other = Create();
        IEnumerator SharedTurnCoR(string name)
        {
            yield return new YIWaitIfBusy(mId, true, YIWaitIfBusy.PriorityType.LOW);
            mTrace.Steps.Add(name);
            yield return null;
        }
        mCors.StartCoroutine(() => SharedTurnCoR("here"));
        other.StartCoroutine(() => SharedTurnCoR("there"));
        Assert.Equal(["here"], mTrace.Steps);

        // This tick ends "here" and frees the id, so it must come before the other scheduler's
        // tick; in the reverse order "there" would still be waiting after its only update.
        RoutineTrace.Tick(mCors);
        RoutineTrace.Tick(other);

        Assert.Equal(["here", "there"], mTrace.Steps);
    }

    /// <summary>
    /// The real time needed is seconds divided by scale, so 0.5 s at scale 2 takes 250 ms and at
    /// scale 0.5 takes 1000 ms; the "real" kind ignores the scale, even 0.
    /// </summary>
    public static TheoryData<string, float, float, long, long> SecondsCases => new()
    {
        // kind, seconds, time scale, last waiting milliseconds, first done milliseconds
        { "scaled", 0.5f, 2f, 249, 250 },
        { "scaled", 0.5f, 1f, 499, 500 },
        { "scaled", 0.5f, 0.5f, 999, 1000 },
        { "real", 0.5f, 2f, 499, 500 },
        { "real", 0.25f, 0f, 249, 250 },
    };

    [Theory]
    [MemberData(nameof(SecondsCases))]
    public void WaitsForSecondsEndAfterTheRealTimeTheScaleGives(string kind, float seconds, float scale, long stillWaiting, long done)
    {
        var clock = new ManualClock();
        YIWaitForSeconds wait = kind == "real"
            ? new YIWaitForSecondsRealTime(seconds, clock)
            : new YIWaitForSeconds(seconds, clock, () => scale);
        var corp = mCors.StartCoroutine(() => HandOverCoR(wait))!;

        clock.Advance(stillWaiting);
        RoutineTrace.Tick(mCors);
        Assert.True(corp.IsActive);

        clock.Advance(done - stillWaiting);
        // The time is up, but a LATE update does not end the wait; only the NORMAL one after it
        // does.
        mCors.Update(UpdateType.LATE);
        Assert.True(corp.IsActive);
        RoutineTrace.Tick(mCors);
        Assert.False(corp.IsActive);
    }

    [Fact]
    public void AScaledWaitAtTimeScaleZeroHoldsUntilBreak()
    {
        var clock = new ManualClock();
        var wait = new YIWaitForSeconds(0.1f, clock, () => 0f);
        var corp = mCors.StartCoroutine(() => HandOverCoR(wait))!;

        // A full minute against a wait of 0.1 s: at scale 0 no amount of real time is enough, so
        // only Break can end it.
        clock.Advance(60_000);
        RoutineTrace.Tick(mCors);
        Assert.True(corp.IsActive);

        wait.Break();
        RoutineTrace.Tick(mCors);
        Assert.False(corp.IsActive);
    }

    /// <summary>
    /// A web wait without a request has nothing to wait for, yet it still holds until a NORMAL
    /// tick.
    /// </summary>
    public static TheoryData<string, UpdateType> TickWaits => new()
    {
        { "fixed", UpdateType.FIXED },
        { "late", UpdateType.LATE },
        { "render", UpdateType.ONRENDEROBJECT },
        { "web", UpdateType.NORMAL },
    };

    [Theory]
    [MemberData(nameof(TickWaits))]
    public void TickWaitsEndOnlyInTheirOwnKindOfTick(string kind, UpdateType endingTick)
    {
        IYieldInstruction wait = kind switch
        {
            "fixed" => new YIWaitForFixedUpdate(),
            "late" => new YIWaitForLateUpdate(),
            "render" => new YIWaitForOnRenderObject(),
            _ => new YIWaitForWebRequest(null),
        };
        var corp = mCors.StartCoroutine(() => HandOverCoR(wait))!;

        // Runs the other kinds of tick first, leaving out START; for "late" these include NORMAL
        // and FIXED, and none of them may end the wait.
        foreach (var tick in Enum.GetValues<UpdateType>().Where(tick => tick != endingTick && tick != UpdateType.START))
            mCors.Update(tick);
        Assert.True(corp.IsActive);

        mCors.Update(endingTick);
        Assert.False(corp.IsActive);
    }

    [Fact]
    public async Task AWebRequestWaitEndsAtTheFirstNormalTickAfterTheRequestIsDone()
    {
        // A local file read through a file URI keeps the test off the network.
        var file = Path.GetTempFileName();
        try
        {
            using var web = new SlotKiosk.Engine.WebService();
            var request = web.Get(new Uri(file).AbsoluteUri);
            var corp = mCors.StartCoroutine(() => HandOverCoR(new YIWaitForWebRequest(request)))!;

            // The request completes in the background, so the test polls for it; the deadline
            // turns a request that hangs into a failed assertion rather than an endless loop.
            var deadline = DateTime.UtcNow.AddSeconds(30);
            while (!request.IsDone && DateTime.UtcNow < deadline)
                await Task.Delay(5);
            mCors.Update(UpdateType.LATE);
            Assert.True(corp.IsActive);
            RoutineTrace.Tick(mCors);

            Assert.False(corp.IsActive);
        }
        finally
        {
            // The web service is disposed on leaving the try block, before the file is deleted.
            File.Delete(file);
        }
    }

    [Fact]
    public void RestartingAStartInstructionRestartsTheRoutineItStarted()
    {
        // One instruction instance is yielded twice, so the second yield acts on the routine the
        // first one started.
        var start = new YIStartStandAloneCoroutine(mTrace.Endless("child"), false);
        IEnumerator TwiceCoR()
        {
            yield return start;
            yield return start;
        }
        mCors.StartCoroutine(TwiceCoR);

        Assert.Equal(["child:0", "child:0"], mTrace.Steps);
        // Starting the child does not block, so TwiceCoR has already ended and the restarted child
        // is the only routine left, not one of two.
        Assert.Same(start.corp, Assert.Single(mCors.Coroutines));
    }

    /// <summary>
    /// Takes the id or ends with "refused" as its return value; once past the instruction it loops
    /// until stopped and so keeps the id.
    /// </summary>
    private IEnumerator BusyCoR(string name, bool includeAll, bool restart)
    {
        yield return new YIBreakIfBusy(mId, includeAll, "refused", restart);
        for (var i = 0; ; i++)
        {
            mTrace.Steps.Add($"{name}:{i}");
            yield return null;
        }
    }

    private IEnumerator NewestCoR(string name)
    {
        yield return new YIBreakIfNew(mId, false);
        for (var i = 0; ; i++)
        {
            mTrace.Steps.Add($"{name}:{i}");
            yield return null;
        }
    }

    /// <summary>
    /// Unlike the endless routines this one ends by itself, one update after its last step, and so
    /// hands its id to the next waiter.
    /// </summary>
    private IEnumerator TurnCoR(string name, YIWaitIfBusy.PriorityType priority, int steps)
    {
        yield return new YIWaitIfBusy(mId, false, priority);
        for (var i = 0; i < steps; i++)
        {
            mTrace.Steps.Add($"{name}:{i}");
            yield return null;
        }
    }

    /// <summary>
    /// Nothing follows the single yield, so the routine turning inactive means exactly that the
    /// wait is over.
    /// </summary>
    private static IEnumerator HandOverCoR(object value)
    {
        yield return value;
    }
}
