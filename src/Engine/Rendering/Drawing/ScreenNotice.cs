namespace SlotKiosk.Engine;

/// <summary>
/// A short message to the player drawn across the top of the screen, over everything, for some seconds of real
/// time and at least <see cref="MinimumFrames"/> frames, so that a machine drawing slowly still shows it long
/// enough to be read; it outlives scene loads. A newer message replaces the one shown.
/// </summary>
public sealed class ScreenNotice
{
    public const double DefaultSeconds = 8;

    public const int MinimumFrames = 300;

    double _until;
    int _untilFrame;

    /// <summary>The message on screen now, or null.</summary>
    public string? Text { get; private set; }

    /// <summary>The current engine's notice.</summary>
    public static ScreenNotice Current => EngineCore.Current.Services.Get<ScreenNotice>();

    public void Show(string text, double seconds = DefaultSeconds)
    {
        ArgumentNullException.ThrowIfNull(text);
        Text = text;
        _until = EngineCore.Current.Clock.RealTimeExact + seconds;
        _untilFrame = EngineCore.Current.Clock.FrameCount + MinimumFrames;
        EngineLog.Info("A notice is shown to the player");
    }

    internal string? Due(double now, int frame)
    {
        if (Text is not null && now >= _until && frame >= _untilFrame)
            Text = null;
        return Text;
    }
}
