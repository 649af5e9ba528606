namespace SlotKiosk.Engine;

/// <summary>
/// The clock and events of one video: preparing, playing on the unscaled frame clock (times the playback rate),
/// looping or finishing at the clip's length, and a frame-ready signal whenever the shown frame changes or a seek
/// lands. Stepped once per frame by the engine, so every event is raised on the main thread inside the frame loop.
/// </summary>
internal sealed class VideoPlayback
{
    // Summed frame durations fall a hair short of whole seconds; this close to the end counts as the end.
    private const double EndTolerance = 1e-6;

    private VideoClip? _clip;
    private double _time;
    private double _playbackRate = 1;
    private bool _seekPending;

    public VideoClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            _clip = value;
            IsPrepared = false;
            IsPreparing = false;
            IsPlaying = false;
            IsFinished = false;
            _time = 0;
            ShownFrame = -1;
        }
    }

    public bool IsPrepared { get; private set; }

    public bool IsPreparing { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Play was asked for before the video was prepared; it starts when preparation completes.</summary>
    public bool PlayRequested { get; private set; }

    /// <summary>Reached its end without looping; cleared by play or a seek.</summary>
    public bool IsFinished { get; private set; }

    public bool IsLooping { get; set; }

    /// <summary>Speed of time: 0.75 makes a clip last 4/3 of its length. Not negative.</summary>
    public double PlaybackRate
    {
        get => _playbackRate;
        set => _playbackRate = double.IsFinite(value) ? Math.Max(0, value) : 1;
    }

    /// <summary>The frame last shown, -1 before the first.</summary>
    public long ShownFrame { get; private set; } = -1;

    public double Length => _clip?.Length ?? 0;

    public ulong FrameCount => (ulong)(_clip?.FrameCount ?? 0);

    public double FrameRate => _clip?.FrameRate ?? 0;

    /// <summary>Frame size, known once prepared (0 before).</summary>
    public int Width => IsPrepared ? _clip!.Width : 0;

    public int Height => IsPrepared ? _clip!.Height : 0;

    /// <summary>Seconds into the clip; writing seeks (held inside the clip).</summary>
    public double Time
    {
        get => _time;
        set
        {
            _time = double.IsFinite(value) ? Math.Clamp(value, 0, Length) : 0;
            IsFinished = false;
            _seekPending = true;
        }
    }

    /// <summary>The frame at the current time; writing seeks to the frame's start.</summary>
    public long Frame
    {
        get => _clip is null ? 0 : _clip.FrameAt(_time);
        set => Time = _clip is null ? 0 : Math.Clamp(value, 0, _clip.FrameCount - 1) / _clip.FrameRate;
    }

    public event Action? Prepared;

    public event Action<long>? FrameReady;

    /// <summary>The end was reached: at each loop point, or once when a non-looping clip finishes.</summary>
    public event Action? ReachedEnd;

    public void Prepare()
    {
        if (_clip is null || IsPrepared || IsPreparing) return;
        IsPreparing = true;
    }

    /// <summary>Plays at once when prepared, else prepares and plays when that completes. A finished clip starts over.</summary>
    public void Play()
    {
        if (_clip is null) return;
        if (!IsPrepared)
        {
            PlayRequested = true;
            Prepare();
            return;
        }
        if (IsFinished || _time >= Length - EndTolerance) Time = 0;
        IsPlaying = true;
    }

    public void Pause()
    {
        PlayRequested = false;
        IsPlaying = false;
    }

    /// <summary>Pauses at the start.</summary>
    public void Stop()
    {
        Pause();
        Time = 0;
    }

    /// <summary>Pauses and shows the next frame (the last one stays).</summary>
    public void StepForward()
    {
        IsPlaying = false;
        Frame = Frame + 1;
    }

    public void Step(double unscaledSeconds)
    {
        if (_clip is null) return;
        if (IsPreparing)
        {
            IsPreparing = false;
            IsPrepared = true;
            _seekPending = true;
            Prepared?.Invoke();
            if (PlayRequested && _clip is not null)
            {
                PlayRequested = false;
                Play();
            }
            ShowFrame();
            return;
        }
        if (!IsPrepared) return;
        if (IsPlaying && unscaledSeconds > 0) Advance(unscaledSeconds * _playbackRate);
        ShowFrame();
    }

    private void Advance(double seconds)
    {
        _time += seconds;
        double length = Length;
        if (_time < length - EndTolerance) return;
        if (IsLooping)
        {
            _time %= length;
            if (_time > length - EndTolerance) _time = 0;
            _seekPending = true;
        }
        else
        {
            _time = length;
            IsPlaying = false;
            IsFinished = true;
        }
        ReachedEnd?.Invoke();
    }

    private void ShowFrame()
    {
        if (_clip is null || !IsPrepared) return;
        long frame = Frame;
        if (frame == ShownFrame && !_seekPending) return;
        ShownFrame = frame;
        _seekPending = false;
        FrameReady?.Invoke(frame);
    }
}
