namespace SlotKiosk.Engine;

/// <summary>
/// The engine's clocks, advanced once per frame by the backend's real frame duration (the only real-time source).
/// Decisions: a frame counts at most <see cref="MaximumDeltaTime"/> (1/3 s) of scaled time; the smoothed duration is
/// the mean of the last 8 scaled durations (equal to the step when frames are even); fixed steps are
/// <see cref="FixedDeltaTime"/> (0.02 s) of scaled time, at most <see cref="MaxFixedStepsPerFrame"/> (8) per frame,
/// and time that does not fit under the cap is dropped.
/// </summary>
public sealed class Clock
{
    private const int SmoothWindow = 8;
    private static int s_targetFrameRate = -1;

    private readonly float[] _recent = new float[SmoothWindow];
    private int _recentCount;
    private int _recentNext;
    private float _timeScale = 1f;
    private double _fixedAccumulator;
    private float _deltaTime;

    /// <summary>
    /// Slack for "time reached": summed frame lengths such as 30 × 1/60 land a hair below 0.5 in binary, and waits
    /// given as floats (1.7f is 1.70000005) sit a hair above; a wait must still end in the frame that reaches it.
    /// </summary>
    internal const double Slack = 1e-5;

    /// <summary>Scaled time since start, seconds.</summary>
    public float Time => (float)TimeExact;

    internal double TimeExact { get; private set; }

    public float UnscaledTime => (float)RealTimeExact;

    /// <summary>Real time since start-up; advances by the backend's frame durations, so headless runs repeat exactly.</summary>
    public float RealTimeSinceStartup => (float)RealTimeExact;

    internal double RealTimeExact { get; private set; }

    /// <summary>Scaled duration of the last frame; inside fixed-step hooks, the fixed step.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : _deltaTime;

    public float UnscaledDeltaTime { get; private set; }

    public float SmoothDeltaTime { get; private set; }

    /// <summary>0 stops scaled time, scaled waits, delayed calls and fixed steps; real time goes on.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale cannot be negative.");
            }

            _timeScale = value;
        }
    }

    /// <summary>Constant within a frame; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    public float FixedDeltaTime { get; set; } = 0.02f;

    public float FixedTime { get; private set; }

    public int MaxFixedStepsPerFrame { get; set; } = 8;

    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    internal bool InFixedStep { get; set; }

    /// <summary>Process-wide; the desktop limits to it, the headless host ignores it. −1: no limit.</summary>
    public static int TargetFrameRate
    {
        get => Volatile.Read(ref s_targetFrameRate);
        set => Volatile.Write(ref s_targetFrameRate, value);
    }

    internal void BeginFrame(double realDelta)
    {
        realDelta = Math.Max(0.0, realDelta);
        FrameCount++;
        RealTimeExact += realDelta;
        UnscaledDeltaTime = (float)realDelta;
        double scaled = Math.Min(realDelta, MaximumDeltaTime) * _timeScale;
        _deltaTime = (float)scaled;
        TimeExact += scaled;
        _fixedAccumulator += scaled;

        _recent[_recentNext] = _deltaTime;
        _recentNext = (_recentNext + 1) % SmoothWindow;
        _recentCount = Math.Min(_recentCount + 1, SmoothWindow);
        float sum = 0f;
        for (int i = 0; i < _recentCount; i++)
        {
            sum += _recent[i];
        }

        SmoothDeltaTime = _timeScale == 0f ? 0f : sum / _recentCount;
    }

    /// <summary>How many fixed steps fit into the accumulated scaled time this frame.</summary>
    internal int TakeFixedSteps()
    {
        if (FixedDeltaTime <= 0f)
        {
            return 0;
        }

        int steps = 0;
        // A small tolerance keeps 0.02 s frames from missing a step through float error.
        while (_fixedAccumulator + 1e-9 >= FixedDeltaTime && steps < MaxFixedStepsPerFrame)
        {
            _fixedAccumulator -= FixedDeltaTime;
            steps++;
        }

        if (steps == MaxFixedStepsPerFrame)
        {
            _fixedAccumulator = Math.Min(_fixedAccumulator, FixedDeltaTime);
        }

        return steps;
    }

    internal void AdvanceFixedTime() => FixedTime += FixedDeltaTime;
}
