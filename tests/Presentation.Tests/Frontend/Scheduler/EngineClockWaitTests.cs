/*
 * Checks how long scheduler waits last when no clock is passed in and time comes from stepping a
 * headless host. Each test creates the host, sets the time scale, starts a one-yield routine and
 * lets Tick count frames until it ends. A frame is one host step followed by one NORMAL update, in
 * that order, so the update sees the time just added.
 */
using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Scheduler;

/// <summary>The scheduler's waits run on the engine's real-time clock, which a headless host steps.</summary>
public class EngineClockWaitTests
{
    /// <summary>
    /// Thirty frames for 0.5 s at scale 1 make a step 1/60 s; at scale 0.5 the wait needs 60
    /// frames, and at scale 0 it outlasts the cap of 120, giving −1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 30)]
    [InlineData(0.5f, 0.5f, 60)]
    [InlineData(0f, 0.5f, -1)]
    public void AScaledWaitEndsWhenTheHostsRealTimeTimesTheScaleReachesIt(float timeScale, float seconds, int expectedFrames)
    {
        using var host = new HeadlessHost();
        Time.TimeScale = timeScale;
        var scheduler = CoroutineScheduler.Create();
        CoroutineProperties wait = scheduler.StartCoroutine(() => Wait(new YIWaitForSeconds(seconds)))!;

        int frames = Tick(host, scheduler, wait, 120);

        Assert.Equal(expectedFrames, frames);
    }

    [Fact]
    public void ARealTimeWaitIgnoresTheTimeScale()
    {
        using var host = new HeadlessHost();
        Time.TimeScale = 0;
        var scheduler = CoroutineScheduler.Create();
        CoroutineProperties wait = scheduler.StartCoroutine(() => Wait(new YIWaitForSecondsRealTime(0.5f)))!;

        Assert.Equal(30, Tick(host, scheduler, wait, 120));
    }

    private static IEnumerator Wait(IYieldInstruction instruction)
    {
        yield return instruction;
    }

    /// <summary>Frames stepped until the routine ended, or −1 when it was still waiting after the cap.</summary>
    private static int Tick(HeadlessHost host, CoroutineScheduler scheduler, CoroutineProperties routine, int cap)
    {
        for (int frame = 1; frame <= cap; frame++)
        {
            host.Step();
            scheduler.Update(CoroutineScheduler.UpdateType.NORMAL);
            if (!routine.IsActive)
            {
                return frame;
            }
        }
        return -1;
    }
}
