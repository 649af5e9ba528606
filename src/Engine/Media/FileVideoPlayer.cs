namespace SlotKiosk.Engine;

/// <summary>
/// Opens a video by path (inside the data folder, absolute, or a URL) without starting it unless asked, and reports
/// its progress as events: metadata, ready, first frame, started, finished, closing, or an error when nothing
/// plays at that path. Times are in milliseconds; the playback rate stretches real duration (0.75 lasts 4/3 as long).
/// Its frames go into <see cref="FrameTexture"/>, which <see cref="VideoMeshApplier"/> puts on a mesh.
/// </summary>
public sealed class FileVideoPlayer : Behaviour
{
    private VideoPlayback _playback = new();
    private VideoSystem? _videos;
    private bool _openPending;
    private bool _failPending;
    private bool _started;

    /// <summary>Kept for callers: opening happens only through <see cref="Open"/>.</summary>
    public bool AutoOpen { get; set; }

    /// <summary>Start playing as soon as an opened video is ready.</summary>
    public bool AutoStart { get; set; }

    public bool Loop
    {
        get => _playback.IsLooping;
        set => _playback.IsLooping = value;
    }

    public VideoAlphaPacking AlphaPacking { get; set; }

    /// <summary>The path as last opened (empty before).</summary>
    public string Path { get; private set; } = "";

    public VideoLocation Location { get; private set; }

    public bool IsOpen => _playback.IsPrepared;

    public bool IsPlaying => _playback.IsPlaying;

    public bool IsPaused => _playback.IsPrepared && !_playback.IsPlaying && !_playback.IsFinished;

    public bool IsFinished => _playback.IsFinished;

    /// <summary>Seeks land in the frame they are asked in, so a player is never seeking between frames.</summary>
    public bool IsSeeking => false;

    public float PlaybackRate
    {
        get => (float)_playback.PlaybackRate;
        set => _playback.PlaybackRate = value;
    }

    public double TimeMs => _playback.Time * 1000;

    public double DurationMs => _playback.Length * 1000;

    public float FrameRate => (float)_playback.FrameRate;

    /// <summary>Size of the whole picture (both halves of a packed clip); 0 until open.</summary>
    public int VideoWidth => _playback.Width;

    public int VideoHeight => _playback.Height;

    /// <summary>The texture showing the current frame; made at the first frame, painted on the desktop.</summary>
    public Texture2D? FrameTexture { get; private set; }

    public event Action<FileVideoPlayer, VideoEventKind>? Events;

    /// <summary>Opens a video; events follow from the next frame. False when the path is empty.</summary>
    public bool Open(VideoLocation location, string path, bool autoPlay = false)
    {
        if (string.IsNullOrWhiteSpace(path)) return false;
        Close();
        Location = location;
        Path = path;
        AutoStart = autoPlay;
        var registry = Engine.Services.GetOrAdd(() => new ResourceRegistry(EngineLog.Warning));
        string full = location == VideoLocation.RelativeToDataFolder ? System.IO.Path.Combine(DataFolder.Current, path) : path;
        var clip = VideoClipLocator.Find(full, registry);
        _playback.Clip = clip;
        if (clip is null)
        {
            _failPending = true;
            return true;
        }
        _openPending = true;
        _playback.Prepare();
        return true;
    }

    public void Close()
    {
        if (_playback.Clip is not null) Raise(VideoEventKind.Closing);
        _playback.Clip = null;
        _openPending = false;
        _failPending = false;
        _started = false;
        FrameTexture = null;
    }

    public void Play()
    {
        if (!IsOpen)
        {
            if (_openPending) AutoStart = true;
            return;
        }
        _playback.Play();
        RaiseStarted();
    }

    public void Pause() => _playback.Pause();

    /// <summary>Stops at the start.</summary>
    public void Stop()
    {
        _playback.Stop();
        _started = false;
    }

    /// <summary>Back to the start, paused or playing on.</summary>
    public void Rewind(bool pause)
    {
        _playback.Time = 0;
        if (pause) _playback.Pause();
    }

    public void Seek(double timeMs) => _playback.Time = timeMs / 1000;

    /// <summary>Drops every listener of <see cref="Events"/>.</summary>
    public void RemoveAllEventListeners() => Events = null;

    /// <summary>The current frame's pixels, RGBA rows from the top; empty when nothing is open.</summary>
    public byte[] PaintCurrentFrame() =>
        IsOpen && _playback.Clip is { } clip ? clip.Paint((int)_playback.Frame) : [];

    protected override void OnCreate()
    {
        _videos = Engine.Services.GetOrAdd(() => new VideoSystem());
        Hook(_playback);
        _videos.Attach(_playback);
    }

    protected override void OnFrame()
    {
        if (!_failPending) return;
        _failPending = false;
        EngineLog.Warning($"Video '{Path}' could not be opened: no generated clip behind it");
        Raise(VideoEventKind.Error);
    }

    protected override void OnDestroying()
    {
        _videos?.Detach(_playback);
        _videos = null;
        Events = null;
    }

    internal override void ResetForCopy(GameObject newOwner)
    {
        base.ResetForCopy(newOwner);
        _playback = new VideoPlayback { IsLooping = _playback.IsLooping, PlaybackRate = _playback.PlaybackRate };
        _openPending = _failPending = _started = false;
        Path = "";
        FrameTexture = null;
        Events = null;
        _videos = null;
    }

    private void Hook(VideoPlayback playback)
    {
        playback.Prepared += OnOpened;
        playback.FrameReady += OnFrameShown;
        playback.ReachedEnd += () =>
        {
            if (playback.IsLooping) return;
            _started = false;
            Raise(VideoEventKind.FinishedPlaying);
        };
    }

    private void OnOpened()
    {
        _openPending = false;
        Raise(VideoEventKind.MetaDataReady);
        Raise(VideoEventKind.ReadyToPlay);
        if (AutoStart) _playback.Play();
    }

    private void OnFrameShown(long frame)
    {
        var clip = _playback.Clip!;
        bool first = FrameTexture is null;
        if (first) FrameTexture = new Texture2D(clip.Width, clip.Height) { Name = clip.Name, WrapMode = TextureWrapMode.Clamp };
        if (_videos is { PaintFrames: true }) VideoTexturePainter.Paint(FrameTexture!, clip, (int)frame);
        if (first) Raise(VideoEventKind.FirstFrameReady);
        if (_playback.IsPlaying) RaiseStarted();
    }

    private void RaiseStarted()
    {
        if (_started || !_playback.IsPlaying) return;
        _started = true;
        Raise(VideoEventKind.Started);
    }

    private void Raise(VideoEventKind kind) => Events?.Invoke(this, kind);
}
