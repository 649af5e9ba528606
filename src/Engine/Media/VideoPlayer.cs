namespace SlotKiosk.Engine;

/// <summary>
/// Plays a generated clip into a render texture. Nothing plays on creation unless asked; <see cref="Prepare"/> (or
/// <see cref="Play"/>) makes the clip ready in the next frame, raising <see cref="Prepared"/>; time then runs on the
/// engine's unscaled clock. Frame-ready events, when switched on, carry each newly shown frame's index. Every event is
/// raised inside the frame loop. Headless, pixels are painted only on request (<see cref="PaintCurrentFrame()"/>).
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    private VideoPlayback _playback = new();
    private VideoSystem? _videos;
    private VideoSourceKind _source;
    private VideoClip? _clip;
    private string? _url;

    public VideoSourceKind Source
    {
        get => _source;
        set
        {
            _source = value;
            Reload();
        }
    }

    public VideoClip? Clip
    {
        get => _clip;
        set
        {
            _clip = value;
            Reload();
        }
    }

    /// <summary>A resource name, a file holding a clip's byte form, or a URL whose file name names a clip.</summary>
    public string? Url
    {
        get => _url;
        set
        {
            _url = value;
            Reload();
        }
    }

    public bool PlayOnCreation { get; set; }

    /// <summary>Kept for callers: time always waits for the first frame here.</summary>
    public bool WaitForFirstFrame { get; set; } = true;

    /// <summary>Kept for callers: the frame always fills the target.</summary>
    public bool KeepAspectRatio { get; set; }

    /// <summary>Kept for callers: generated frames are never late, so none are skipped.</summary>
    public bool SkipOnDrop { get; set; } = true;

    public VideoTimeReference TimeReference { get; set; } = VideoTimeReference.Free;

    /// <summary>The texture frames are painted into (also a material's main texture); it must have the clip's size.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public bool IsPrepared => _playback.IsPrepared;

    public bool IsPlaying => _playback.IsPlaying;

    public bool IsLooping
    {
        get => _playback.IsLooping;
        set => _playback.IsLooping = value;
    }

    public double PlaybackSpeed
    {
        get => _playback.PlaybackRate;
        set => _playback.PlaybackRate = value;
    }

    /// <summary>Seconds into the clip; writing seeks.</summary>
    public double Time
    {
        get => _playback.Time;
        set => _playback.Time = value;
    }

    /// <summary>The current frame index; writing seeks.</summary>
    public long Frame
    {
        get => _playback.Frame;
        set => _playback.Frame = value;
    }

    public ulong FrameCount => _playback.FrameCount;

    public float FrameRate => (float)_playback.FrameRate;

    public double Length => _playback.Length;

    /// <summary>Decoded frame size, 0 until prepared.</summary>
    public int Width => _playback.Width;

    public int Height => _playback.Height;

    /// <summary>Raise <see cref="FrameReady"/> for each newly shown frame.</summary>
    public bool SendFrameReadyEvents { get; set; }

    public event Action<VideoPlayer>? Prepared;

    public event Action<VideoPlayer, long>? FrameReady;

    /// <summary>At each loop point, and once when a clip that does not loop ends.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    public void Prepare() => _playback.Prepare();

    public void Play() => _playback.Play();

    public void Pause() => _playback.Pause();

    public void Stop() => _playback.Stop();

    public void StepForward() => _playback.StepForward();

    /// <summary>The shown frame's pixels, RGBA rows from the top; empty before preparation.</summary>
    public byte[] PaintCurrentFrame() =>
        _playback.IsPrepared && _playback.Clip is { } clip ? clip.Paint((int)_playback.Frame) : [];

    protected override void OnCreate()
    {
        _videos = Engine.Services.GetOrAdd(() => new VideoSystem());
        Hook(_playback);
        _videos.Attach(_playback);
    }

    protected override void OnStart()
    {
        if (PlayOnCreation) Play();
    }

    protected override void OnDestroying()
    {
        _videos?.Detach(_playback);
        _videos = null;
    }

    internal override void ResetForCopy(GameObject newOwner)
    {
        base.ResetForCopy(newOwner);
        _playback = new VideoPlayback { Clip = _playback.Clip, IsLooping = _playback.IsLooping, PlaybackRate = _playback.PlaybackRate };
        Prepared = null;
        FrameReady = null;
        LoopPointReached = null;
        _videos = null;
    }

    private void Hook(VideoPlayback playback)
    {
        playback.Prepared += () => Prepared?.Invoke(this);
        playback.FrameReady += OnFrameShown;
        playback.ReachedEnd += () => LoopPointReached?.Invoke(this);
    }

    private void OnFrameShown(long frame)
    {
        if (_videos is { PaintFrames: true } && TargetTexture is { } target && _playback.Clip is { } clip)
            VideoTexturePainter.Paint(target, clip, (int)frame);
        if (SendFrameReadyEvents) FrameReady?.Invoke(this, frame);
    }

    private void Reload()
    {
        var registry = Owner is null ? null : Engine.Services.GetOrAdd(() => new ResourceRegistry(EngineLog.Warning));
        _playback.Clip = _source == VideoSourceKind.Clip ? _clip
            : registry is null ? null : VideoClipLocator.Find(_url, registry);
    }
}
