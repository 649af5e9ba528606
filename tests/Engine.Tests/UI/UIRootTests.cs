/*
 * Checks the scale between virtual and screen pixels that UIRoot sets up. Each test places a
 * sprite at virtual coordinates, steps the host, and compares the drawn screen rectangle with the
 * expected scale, either for a fixed virtual height or for automatic sizing.
 */
namespace SlotKiosk.Engine.Tests.UI;

public class UIRootTests
{
    public static TheoryData<int, int, float, float> Placements => new()
    {
        // screen width, height, virtual x, y of a 100×40 sprite
        { 1280, 720, 0, 0 },
        { 1280, 720, -200, 150 },
        { 800, 600, 300, -100 },
        { 1920, 1080, -50, -300 },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void ManualHeightVirtualPixelsSpanTheScreenHeight(int width, int height, float x, float y)
    {
        using HeadlessHost host = ToolkitScene.Create(root => ToolkitScene.Sprite(root, "box", x, y), width, height);
        host.Step();

        // Height alone sets the scale, so a wider screen shows more virtual width. At 800×600 it
        // is 600 / 640 = 0.9375, and x 300 lands at 400 + 281.25 = 681.25.
        float perVirtual = height / (float)ToolkitScene.VirtualHeight;
        Rect drawn = ToolkitScene.DrawnItem(host, "box").ScreenRect;
        Assert.Equal(width / 2f + x * perVirtual, drawn.Center.X, 2);
        Assert.Equal(height / 2f + y * perVirtual, drawn.Center.Y, 2);
        Assert.Equal(100 * perVirtual, drawn.Width, 2);
        Assert.Equal(40 * perVirtual, drawn.Height, 2);
    }

    [Fact]
    public void AResizedScreenKeepsTheVirtualHeightAndAutomaticSizingUsesScreenPixels()
    {
        UIRoot? root = null;
        using HeadlessHost host = ToolkitScene.Create(r =>
        {
            root = r;
            // The centre is half the sprite's height below 320, so its top touches the top of the
            // 640 virtual pixels and must follow the screen's upper edge after a resize.
            ToolkitScene.Sprite(r, "box", 0, 320 - 20);
        });
        host.Step();
        Assert.Equal(720, ToolkitScene.DrawnItem(host, "box").ScreenRect.YMax, 2);

        host.Resize(1000, 800);
        host.Step(2);
        Assert.Equal(800, ToolkitScene.DrawnItem(host, "box").ScreenRect.YMax, 2);
        // Virtual pixels per screen pixel, the inverse of the drawing scale: 0.8 here.
        Assert.Equal(640 / 800f, root!.PixelSizeAdjustment, 4);

        root.AutomaticSizing = true;
        host.Step();
        // One virtual pixel per screen pixel: the box's top is 320 pixels above the centre of an 800-pixel screen.
        Assert.Equal(400 + 320, ToolkitScene.DrawnItem(host, "box").ScreenRect.YMax, 2);
        Assert.Equal(1f, root.PixelSizeAdjustment);
    }
}
