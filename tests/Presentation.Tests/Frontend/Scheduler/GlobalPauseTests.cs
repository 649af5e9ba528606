/*
 * Covers the static pause switches of the scheduler: PauseAll, which stops updates everywhere, and
 * PauseAllMask, which pauses routines by layer. Both tests record steps through RoutineTrace and
 * compare the list. Since the switches outlive a test, each is reset in a finally block, even when
 * an assertion throws.
 */
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Scheduler;

/// <summary>The global pause holds every scheduler of the process, so these run alone.</summary>
[Collection(SchedulerStaticsCollection.Name)]
public class GlobalPauseTests
{
    private readonly RoutineTrace mTrace = new();

    [Fact]
    public void WithTheGlobalPauseNoSchedulerUpdatesAndANewRoutineWaitsForItsFirstStep()
    {
        var first = CoroutineScheduler.Create();
        var second = CoroutineScheduler.Create();
        first.StartCoroutine(mTrace.Endless("a"));
        CoroutineScheduler.PauseAll(true);
        try
        {
            // Starting under the pause registers the routine but runs nothing, so "late:0" appears
            // only on the tick after the pause ends.
            var late = second.StartCoroutine(mTrace.Endless("late"))!;
            RoutineTrace.Tick(first);
            RoutineTrace.Tick(second);

            Assert.True(CoroutineScheduler.IsPausedAll);
            Assert.Equal(["a:0"], mTrace.Steps);
            Assert.Same(late, Assert.Single(second.Coroutines));
            Assert.False(late.IsInitialized);
        }
        finally
        {
            CoroutineScheduler.PauseAll(false);
        }

        RoutineTrace.Tick(first);
        RoutineTrace.Tick(second);
        Assert.Equal(["a:0", "a:1", "late:0"], mTrace.Steps);
    }

    [Fact]
    public void TheGlobalPauseMaskPausesRoutinesOfThatLayerInEveryScheduler()
    {
        var cors = CoroutineScheduler.Create();
        var held = cors.StartCoroutine(mTrace.Endless("held"), CoroutineProperties.LayerType.LAYER_7)!;
        cors.StartCoroutine(mTrace.Endless("free"), CoroutineProperties.LayerType.LAYER_8);
        // Starting already noted step 0 of both routines; clearing leaves only what the masked
        // tick adds, "free:1".
        mTrace.Clear();
        CoroutineScheduler.PauseAllMask = (uint)CoroutineProperties.LayerType.LAYER_7;
        try
        {
            RoutineTrace.Tick(cors);
        }
        finally
        {
            CoroutineScheduler.PauseAllMask = 0;
        }

        Assert.True(held.IsPaused);
        Assert.Equal(["free:1"], mTrace.Steps);
    }
}
