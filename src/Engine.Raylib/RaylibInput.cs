using SlotKiosk.Engine;
using RL = Raylib_cs.Raylib;
using MouseButton = Raylib_cs.MouseButton;
using RlKey = Raylib_cs.KeyboardKey;

namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// Reads the window's mouse, keys and typed characters once per frame into a <see cref="FrameInput"/>. The left
/// button is finger 0 (the window reports touches as that button too); positions are design screen pixels
/// with the origin bottom left.
/// </summary>
public sealed class RaylibInput
{
    private bool mPointerDown;
    private System.Numerics.Vector2 mLastMouse = new(float.NaN, float.NaN);

    public void Collect(FrameInput input, Letterbox box)
    {
        System.Numerics.Vector2 m = RL.GetMousePosition();
        Vector2 point = box.ToScreenClamped(new Vector2(m.X, m.Y));
        bool moved = m != mLastMouse;
        mLastMouse = m;

        if (RL.IsMouseButtonPressed(MouseButton.Left) && box.ToScreen(new Vector2(m.X, m.Y)) != null)
        {
            mPointerDown = true;
            input.PointerEvents.Add(new PointerEvent(0, PointerEventKind.Down, point));
        }
        else if (mPointerDown && moved)
        {
            input.PointerEvents.Add(new PointerEvent(0, PointerEventKind.Move, point));
        }
        if (mPointerDown && RL.IsMouseButtonReleased(MouseButton.Left))
        {
            mPointerDown = false;
            input.PointerEvents.Add(new PointerEvent(0, PointerEventKind.Up, point));
        }
        if (!mPointerDown)
            input.HoverPosition = point;
        input.ScrollDelta = RL.GetMouseWheelMove();

        foreach ((Key ours, RlKey window) in RaylibKeys.Pairs)
        {
            if (RL.IsKeyPressed(window))
                input.KeyEvents.Add(new KeyEvent(ours, true));
            if (RL.IsKeyReleased(window))
                input.KeyEvents.Add(new KeyEvent(ours, false));
        }
        input.TypedText = TypedText();
    }

    private static string TypedText()
    {
        var typed = new System.Text.StringBuilder();
        if (RL.IsKeyPressed(RlKey.Backspace) || RL.IsKeyPressedRepeat(RlKey.Backspace))
            typed.Append('\b');
        for (int c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
            typed.Append(char.ConvertFromUtf32(c));
        if (RL.IsKeyPressed(RlKey.Enter) || RL.IsKeyPressed(RlKey.KpEnter))
            typed.Append('\n');
        return typed.ToString();
    }
}
