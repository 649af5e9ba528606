using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// The desktop form of the on-screen keyboard: while one is open, this frame's typing edits its text (printable
/// ASCII, Backspace deletes, Enter is done, Escape cancels) and the keys go nowhere else, so Escape is not also
/// the back key. The entry line is drawn over the scene at the bottom of the screen.
/// </summary>
public static class KeyboardEntry
{
    private static readonly GuiStyle sStyle = new("keyboard entry")
    {
        FontSize = 36,
        Padding = 16,
        Background = new Color(0.05f, 0.05f, 0.08f, 0.92f),
        TextColor = Color.White,
    };

    /// <summary>Applies the frame's typing to <paramref name="keyboard"/> and takes the keys out of the input.</summary>
    public static void Apply(OnScreenKeyboard keyboard, FrameInput input)
    {
        bool cancel = input.KeyEvents.Any(e => e.Down && e.Key == Key.Escape);
        input.KeyEvents.Clear();
        string typed = input.TypedText;
        input.TypedText = "";
        if (cancel)
        {
            keyboard.Cancel();
            return;
        }
        foreach (char c in typed)
        {
            if (c is '\n' or '\r')
            {
                keyboard.Finish();
                return;
            }
            if (c == '\b')
            {
                if (keyboard.Text.Length > 0)
                    keyboard.Text = keyboard.Text[..^1];
            }
            else if (c is >= ' ' and <= '~')
            {
                keyboard.Text += c;
            }
        }
    }

    /// <summary>The entry line: the text with a caret, across the bottom of the screen.</summary>
    public static OverlayDrawing Overlay(OnScreenKeyboard keyboard, int screenWidth, int screenHeight)
    {
        float height = sStyle.LineHeight + 2 * sStyle.Padding;
        var line = new GuiControl(GuiControlKind.TextField, new Rect(0, screenHeight - height, screenWidth, height),
            keyboard.Text + "_", false, 0, sStyle, null);
        return GuiOverlay.Build([line], screenWidth, screenHeight);
    }
}
