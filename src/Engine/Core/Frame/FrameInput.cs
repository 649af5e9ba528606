namespace SlotKiosk.Engine;

/// <summary>What a backend hands the engine for one frame.</summary>
public sealed class FrameInput
{
    /// <summary>Real time since the previous frame, seconds.</summary>
    public double RealDeltaSeconds { get; set; }

    /// <summary>New screen size in pixels, or null when unchanged.</summary>
    public (int Width, int Height)? ScreenSize { get; set; }

    /// <summary>Finger and left-button events since the last frame, in order.</summary>
    public List<PointerEvent> PointerEvents { get; } = [];

    /// <summary>Where the mouse is without a button held, or null when unknown.</summary>
    public Vector2? HoverPosition { get; set; }

    public List<KeyEvent> KeyEvents { get; } = [];

    /// <summary>Characters typed since the last frame ('\b' backspace, '\n' enter).</summary>
    public string TypedText { get; set; } = "";

    public float ScrollDelta { get; set; }
}
