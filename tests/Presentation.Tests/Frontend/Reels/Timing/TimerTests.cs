/*
 * Checks the countdown timer against a host whose frames last exactly 0.1 s, then the start and
 * stop of a worker thread. Timer tests start a timer, step the host a counted number of frames and
 * compare the remaining or elapsed time, so 20 steps make 2 seconds. The thread tests use a real
 * thread and rely on Stop returning only after it has ended.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using Timer = SlotKiosk.Presentation.Frontend.Timer;

namespace SlotKiosk.Presentation.Tests.Frontend.Reels.Timing;

public class TimerTests
{
    const double Frame = 0.1;

    static HeadlessHost NewHost() => new(o => o.FrameSeconds = Frame);

    /// <summary>
    /// The combined query is one-shot: the read that finds the time elapsed also stops the timer,
    /// so the second read is false. At 19 steps only 1.9 s of the 2 s have passed.
    /// </summary>
    [Fact]
    public void ARunningTimerElapsesOnceAfterItsTime()
    {
        using var host = NewHost();
        var timer = new Timer(2f);
        timer.Start();

        host.Step(19);
        Assert.False(timer.IsRunningAndTimeElapsed);
        host.Step(1);

        Assert.True(timer.IsRunningAndTimeElapsed);
        Assert.False(timer.IsRunning);
        Assert.False(timer.IsRunningAndTimeElapsed);
        Assert.Equal(0f, timer.CurrentTimerValue);
    }

    [Fact]
    public void AZeroTimerNeverRunsAndCountsAsElapsed()
    {
        using var host = NewHost();
        var timer = new Timer(0f);

        timer.Start();

        Assert.False(timer.IsRunning);
        Assert.True(timer.IsTimeElapsed);
    }

    /// <summary>
    /// Half a second runs before the pause and 1.5 s remain. The ten paused frames do not count, so
    /// 14 more steps reach 1.9 s and the 15th completes the 2 s. Start after that begins a full new
    /// countdown.
    /// </summary>
    [Fact]
    public void APausedTimerResumesWithItsRemainingTimeAndAnExpiredOneStartsOver()
    {
        using var host = NewHost();
        var timer = new Timer(2f);
        timer.Start();
        host.Step(5);
        Assert.Equal(1.5f, timer.CurrentTimerValue, 3);

        timer.Pause();
        host.Step(10);
        Assert.Equal(1.5f, timer.CurrentTimerValue, 3); // read during the pause: the paused time is not lost later
        timer.Start();
        Assert.Equal(0.5f, timer.CurrentInvTimerValue, 3); // the resume keeps counting from the first start
        host.Step(14);
        Assert.False(timer.IsTimeElapsed);
        host.Step(1);
        Assert.True(timer.IsTimeElapsed);

        timer.Start();
        Assert.True(timer.IsRunning);
        Assert.Equal(2f, timer.CurrentTimerValue, 3);
        Assert.Equal(0f, timer.CurrentInvTimerValue, 3);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealTimeReadingsAdvance()
    {
        using var host = NewHost();
        var gameTimer = new Timer(5f);
        var realTimer = new Timer(5f);
        gameTimer.Start();
        realTimer.Start();
        // Game time stands still from here while real time still gains 0.1 s per step, so ten
        // steps take one second off the real-time reading only.
        host.TimeScale = 0;

        host.Step(10);

        Assert.Equal(5f, gameTimer.CurrentTimerValue, 3);
        Assert.Equal(4f, realTimer.CurrentRealTimerValue, 2);
        Assert.Equal(1f, realTimer.CurrentInvRealTimerValue, 2);
    }

    [Fact]
    public void StartWithAValueRestartsOnlyAStoppedTimersClock()
    {
        using var host = NewHost();
        var timer = new Timer();
        timer.Start(1f);
        host.Step(5);

        // The half second since the first start is charged to the new value: 3 - 0.5 = 2.5.
        // StopStart below resets the clock as well and gives the full 3.
        timer.Start(3f); // already running: takes the value, keeps the last reading time
        Assert.Equal(2.5f, timer.CurrentTimerValue, 3);

        timer.StopStart();
        Assert.Equal(3f, timer.CurrentTimerValue, 3);
        Assert.True(timer.IsRunning);
        // A negative value leaves nothing to count down, so the timer stops.
        timer.SetValue(-1f);
        Assert.False(timer.IsRunning);
    }

    sealed class CountingThread : ABaseThread
    {
        public int Runs;

        protected override void WorkerThread()
        {
            // Counted before the loop, so a worker told to quit at once is still recorded. The
            // increment is atomic because it happens on the worker's own thread.
            Interlocked.Increment(ref Runs);
            while (!IsQuit)
                Thread.Sleep(1);
        }
    }

    [Fact]
    public void AWorkerThreadStartsOnceAndStopsOnItsQuitFlag()
    {
        var worker = new CountingThread();

        worker.Start();
        worker.Start();
        Assert.True(worker.IsAlive);
        worker.Stop();

        Assert.False(worker.IsAlive);
        Assert.True(worker.IsQuit);
        // The second Start found the thread alive and did not launch another.
        Assert.Equal(1, worker.Runs);

        // A stopped worker can be started again; Start clears the quit flag, without which the
        // loop would end immediately.
        worker.Start(ThreadPriority.BelowNormal);
        Assert.False(worker.IsQuit);
        worker.Stop();
        Assert.Equal(2, worker.Runs);
    }

    [Fact]
    public void StopWithoutAThreadReturnsAtOnce()
    {
        var worker = new CountingThread();

        worker.Stop();

        Assert.False(worker.IsAlive);
    }
}
