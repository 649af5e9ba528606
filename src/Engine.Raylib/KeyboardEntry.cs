using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// The desktop form of the on-screen keyboard: while one is open, this frame's typing edits its text (printable
/// ASCII, Backspace deletes, Enter is done, Escape cancels) and the keys go nowhere else, so Escape is not also
/// the back key. The entry line itself is drawn by <see cref="KeyboardOverlaySystem"/>.
/// </summary>
public static class KeyboardEntry
{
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
}
