/*
 * Collects paths passed in through ScreenCapture and has the render backend save them in the
 * end-of-frame phase, then empties the list. A path the file system refuses is logged and dropped,
 * so the rest are still tried.
 */
namespace SlotKiosk.Engine;

/// <summary>Writes the screenshots asked for during a frame once that frame is drawn.</summary>
public sealed class ScreenshotSystem : IFrameSystem
{
    private readonly List<string> _pending = new();

    public FramePhase Phase => FramePhase.EndOfFrame;
    public int Order => -100;

    public void Request(string path) => _pending.Add(path);

    public void Run(EngineCore engine)
    {
        if (_pending.Count == 0)
            return;
        IRenderBackend backend = engine.Services.Get<IRenderBackend>();
        foreach (string path in _pending)
        {
            try
            {
                // ScreenshotWriteException derives from IOException, so the catch below covers it.
                backend.SaveScreenshot(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                EngineLog.Error($"Screenshot {path} could not be written: {e.Message}");
            }
        }
        _pending.Clear();
    }
}
