namespace SlotKiosk.Engine;

/// <summary>
/// Where a frame's drawing goes: a window that draws it, or the headless recorder. Registered as an engine
/// service; the engine hands it each frame's lists in the drawing phase.
/// </summary>
public interface IRenderBackend
{
    /// <summary>Draws (or records) the frame; the drawn image is readable until the next call.</summary>
    void Render(FrameDrawing frame);

    /// <summary>Draws <paramref name="overlay"/> over the screen image of this frame.</summary>
    void RenderOverlay(OverlayDrawing overlay);

    /// <summary>Pixels of the last drawn screen image inside <paramref name="area"/> (screen pixels, origin bottom
    /// left), bottom row first; parts outside the screen are black.</summary>
    Color32[] ReadScreen(Rect area);

    /// <summary>Writes the last drawn screen image as PNG, at the screen size.</summary>
    void SaveScreenshot(string path);

    /// <summary>
    /// Says that the next frame will be read back: a backend that draws its frames at another size than the
    /// screen's draws that one at the screen size, so the read-back needs no second drawing of it.
    /// </summary>
    void ReadBackNextFrame();
}
