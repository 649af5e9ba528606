namespace SlotKiosk.Engine;

/// <summary>
/// A movie over everything on a background colour, cancelled by a touch or click when asked. The call does not
/// block: the frame loop goes on underneath and callers wait while <see cref="IsPlaying"/>. It plays for its clip's
/// length on the unscaled clock; the backend draws <see cref="FrameTexture"/> into <see cref="TargetRect"/> last.
/// </summary>
public sealed class FullScreenMovie
{
    private readonly VideoPlayback _playback = new();
    private bool _cancelOnTouch;

    internal FullScreenMovie()
    {
        _playback.FrameReady += OnFrameShown;
        _playback.ReachedEnd += () => _playback.Clip = null;
    }

    /// <summary>The movie of the calling thread's engine.</summary>
    public static FullScreenMovie Current => EngineCore.Current.Services.GetOrAdd(() => new VideoSystem()).Movie;

    public bool IsPlaying => _playback.Clip is not null;

    public VideoClip? Clip => _playback.Clip;

    public Color Background { get; private set; } = Color.Black;

    public MovieScaling Scaling { get; private set; } = MovieScaling.AspectFill;

    /// <summary>The shown frame, made when the movie starts; painted only where frames are painted (desktop).</summary>
    public Texture2D? FrameTexture { get; private set; }

    public long Frame => _playback.Frame;

    internal bool PaintFrames { get; set; }

    /// <summary>
    /// Starts the movie named by a resource name or file name ("mainIntro_s.mp4"). False, and nothing shown, when no
    /// generated clip has that name.
    /// </summary>
    public bool Play(string name, Color background, bool cancelOnTouch = true, MovieScaling scaling = MovieScaling.AspectFill)
    {
        var engine = EngineCore.Current;
        var clip = VideoClipLocator.Find(name, engine.Services.GetOrAdd(() => new ResourceRegistry(EngineLog.Warning)));
        if (clip is null)
        {
            EngineLog.Warning($"Movie '{name}' not found; nothing is played");
            return false;
        }
        _playback.Clip = null;
        _playback.Clip = clip;
        Background = background;
        Scaling = scaling;
        _cancelOnTouch = cancelOnTouch;
        FrameTexture = new Texture2D(clip.Width, clip.Height) { Name = clip.Name, WrapMode = TextureWrapMode.Clamp };
        _playback.Play();
        return true;
    }

    public void Cancel() => _playback.Clip = null;

    /// <summary>Where the frame goes on a screen of that size, in pixels from the bottom left.</summary>
    public Rect TargetRect(int screenWidth, int screenHeight)
    {
        if (_playback.Clip is not { } clip) return new Rect(0, 0, screenWidth, screenHeight);
        float sx = (float)screenWidth / clip.Width, sy = (float)screenHeight / clip.Height;
        (float w, float h) = Scaling switch
        {
            MovieScaling.None => (clip.Width, clip.Height),
            MovieScaling.AspectFit => (clip.Width * MathF.Min(sx, sy), clip.Height * MathF.Min(sx, sy)),
            MovieScaling.AspectFill => (clip.Width * MathF.Max(sx, sy), clip.Height * MathF.Max(sx, sy)),
            _ => ((float)screenWidth, (float)screenHeight),
        };
        return new Rect((screenWidth - w) / 2, (screenHeight - h) / 2, w, h);
    }

    internal void Step(double unscaledSeconds, bool touched)
    {
        if (!IsPlaying) return;
        if (touched && _cancelOnTouch)
        {
            Cancel();
            return;
        }
        _playback.Step(unscaledSeconds);
    }

    private void OnFrameShown(long frame)
    {
        if (PaintFrames && FrameTexture is not null && _playback.Clip is { } clip)
            VideoTexturePainter.Paint(FrameTexture, clip, (int)frame);
    }
}
