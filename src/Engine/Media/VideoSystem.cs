namespace SlotKiosk.Engine;

/// <summary>
/// The engine's videos: steps every live player once per frame on the unscaled clock and holds them while the app is
/// paused. Headless, frames are painted only when asked (<see cref="PaintFrames"/> off); the desktop paints each shown
/// frame into the player's texture.
/// </summary>
public sealed class VideoSystem
{
    private readonly List<VideoPlayback> _playbacks = [];

    public bool IsPaused { get; private set; }

    /// <summary>The full-screen movie over everything.</summary>
    public FullScreenMovie Movie { get; } = new();

    /// <summary>Paint each newly shown frame into its target; off headless to keep tests fast.</summary>
    public bool PaintFrames
    {
        get => Movie.PaintFrames;
        set => Movie.PaintFrames = value;
    }

    public void SetPaused(bool paused) => IsPaused = paused;

    /// <param name="touched">A touch or click began this frame (it cancels a movie that allows that).</param>
    public void Step(double unscaledSeconds, bool touched = false)
    {
        if (IsPaused) return;
        Movie.Step(unscaledSeconds, touched);
        foreach (var playback in _playbacks.ToArray()) playback.Step(unscaledSeconds);
    }

    internal void Attach(VideoPlayback playback)
    {
        if (!_playbacks.Contains(playback)) _playbacks.Add(playback);
    }

    internal void Detach(VideoPlayback playback) => _playbacks.Remove(playback);
}
