/*
 * Checks how the desktop window is translated for the engine, by direct calls with no window open.
 * Letterbox fits the 1920 by 1080 picture into a window of another size and turns window points
 * into screen points; RaylibKeys turns window key codes into engine keys.
 */
using SlotKiosk.Engine;
using SlotKiosk.Engine.Raylib;
using RlKey = Raylib_cs.KeyboardKey;

namespace SlotKiosk.App.Tests.EngineRaylib;

public class DesktopMappingTests
{
    /// <summary>
    /// At 1000 by 1000 the width ratio 0.5208 is below the height ratio 0.9259, so the height
    /// becomes 1080 × 0.5208 = 562.5 and the remaining 437.5 is split into two bars of 218.75.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]     // same aspect: fills the window
    [InlineData(1000, 1000, 0, 218.75f, 1000, 562.5f)] // square: bars above and below
    [InlineData(2560, 1080, 320, 0, 1920, 1080)] // wide: bars left and right
    public void DesignImageIsScaledByTheSmallerRatioAndCentred(int w, int h, float x, float y, float dw, float dh)
    {
        Rect d = new Letterbox(1920, 1080, w, h).Destination;

        Assert.Equal(x, d.X, 2);
        Assert.Equal(y, d.Y, 2);
        Assert.Equal(dw, d.Width, 2);
        Assert.Equal(dh, d.Height, 2);
    }

    [Theory]
    [InlineData(0, 218.75f, 0, 1080)]      // top left of the image: top of the screen
    [InlineData(500, 500, 960, 540)]       // centre
    [InlineData(1000, 781.25f, 1920, 0)]   // bottom right: origin row
    public void WindowPointsBecomeScreenPointsWithYUp(float wx, float wy, float sx, float sy)
    {
        var box = new Letterbox(1920, 1080, 1000, 1000);

        Vector2 screen = box.ToScreen(new Vector2(wx, wy))!.Value;

        Assert.Equal(sx, screen.X, 2);
        Assert.Equal(sy, screen.Y, 2);
    }

    [Fact]
    public void PointsOnTheBarsAreOffScreenAndDragsClampToTheEdge()
    {
        var box = new Letterbox(1920, 1080, 1000, 1000);

        // The picture's top edge is at 218.75, so a window y of 100 is on the upper bar: null
        // here, y held at 1080 when clamped.
        Assert.Null(box.ToScreen(new Vector2(500, 100)));
        Assert.Equal(new Vector2(960, 1080), box.ToScreenClamped(new Vector2(500, 100)));
    }

    [Theory]
    [InlineData(RlKey.Escape, Input.BackKey)]
    [InlineData(RlKey.F1, Input.MenuKey)]
    [InlineData(RlKey.Home, Input.HomeKey)]
    [InlineData(RlKey.Enter, Key.Return)]
    [InlineData(RlKey.Seven, Key.D7)]
    [InlineData(RlKey.Kp3, Key.Keypad3)]
    [InlineData(RlKey.Q, Key.Q)]
    [InlineData(RlKey.F12, Key.F12)]
    [InlineData(RlKey.CapsLock, Key.None)]
    public void WindowKeysMapToOurCodes(RlKey window, Key ours)
    {
        Assert.Equal(ours, RaylibKeys.ToKey(window));
    }
}
