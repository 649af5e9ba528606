/*
 * Checks how a picture widget reaches the draw list of a headless host. WithPicture builds a scene
 * with a 120 by 90 UITexture named "pic" and steps one frame; the tests then change texture,
 * material or active state, step again and read the resulting draw item. Changes count only after
 * a Step, so the order change, step, read matters.
 */
namespace SlotKiosk.Engine.Tests.UI;

public class UITextureTests
{
    private static HeadlessHost WithPicture(out UITexture pic)
    {
        // A lambda cannot capture an out parameter, so the scene callback fills this local, which
        // is copied to pic afterwards.
        UITexture? made = null;
        HeadlessHost host = ToolkitScene.Create(root =>
        {
            made = ToolkitScene.Child(root, "pic").AddComponent<UITexture>();
            made.Width = 120;
            made.Height = 90;
        });
        host.Step();
        pic = made!;
        return host;
    }

    [Fact]
    public void AnEmptyPictureDrawsNothingAndATextureSetLaterShowsAtItsPixelSize()
    {
        using HeadlessHost host = WithPicture(out UITexture pic);
        Assert.DoesNotContain(ToolkitScene.Drawn(host), i => i.Object.Name == "pic");

        host.Engine.MakeCurrent();
        pic.Texture = new Texture2D(64, 32) { Name = "teaser" };
        pic.MakePixelPerfect();
        host.Step();

        DrawItem drawn = ToolkitScene.DrawnItem(host, "pic");
        Assert.Equal("teaser", drawn.TextureName);
        // The screen scale is 720/640 = 1.125, so the 64 pixel texture is drawn 72 wide instead of
        // the widget's former 135.
        Assert.Equal(64 * 720f / 640f, drawn.ScreenRect.Width, 2);
    }

    [Fact]
    public void ADownloadedPictureOnACopyOfTheWidgetsMaterialShowsAfterTheObjectComesBack()
    {
        using HeadlessHost host = WithPicture(out UITexture pic);
        host.Engine.MakeCurrent();

        var own = new Material(pic.Material!);
        pic.Material = own;
        own.MainTexture = new Texture2D(4, 4) { Name = "downloaded" };
        own.Color = new Color(1, 1, 1, 0.5f);
        pic.GameObject.SetActive(false);
        // The change is marked while the object is inactive; the picture must stay undrawn now and
        // still show the new material once reactivated.
        pic.MarkAsChanged();
        host.Step();
        Assert.DoesNotContain(ToolkitScene.Drawn(host), i => i.Object.Name == "pic");
        pic.GameObject.SetActive(true);
        host.Step();

        DrawItem drawn = ToolkitScene.DrawnItem(host, "pic");
        Assert.Equal("downloaded", drawn.TextureName);
        Assert.All(drawn.Mesh.Colors, c => Assert.Equal(0.5f, c.A));
        Assert.Equal(120 * 720f / 640f, drawn.ScreenRect.Width, 2);
    }
}
