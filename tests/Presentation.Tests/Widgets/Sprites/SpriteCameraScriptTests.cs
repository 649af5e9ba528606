/*
 * Checks how SpriteCameraScript sets a camera's visible height, viewport and position from the
 * screen's size and its own settings. CameraScene starts a headless host with a given screen size,
 * applies the test's settings and runs one frame, so the tests read a camera that is already set
 * up. The last two tests also turn the screen and check that the engine-wide rotation settings
 * come back. Each test owns its host and disposes it.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class SpriteCameraScriptTests
{
    private static (HeadlessHost Host, Camera Camera) CameraScene(int width, int height, Action<SpriteCameraScript> configure)
    {
        Camera camera = null!;
        var host = new HeadlessHost(o =>
        {
            o.Engine.ScreenWidth = width;
            o.Engine.ScreenHeight = height;
        });
        host.RegisterScene("Camera", 0, _ =>
        {
            var obj = new GameObject("Camera");
            // The camera and the test's settings are put in place while the object is inactive, so
            // the script starts up with both.
            obj.SetActive(false);
            camera = obj.AddComponent<Camera>();
            configure(obj.AddComponent<SpriteCameraScript>());
            obj.SetActive(true);
        });
        host.LoadScene("Camera");
        host.Step();
        return (host, camera);
    }

    [Fact]
    public void TheScreensPixelHeightCanBecomeTheVisibleHeight()
    {
        var (host, camera) = CameraScene(1280, 720, c =>
        {
            c.DefaultSettings = true;
            c.AutomaticScreenHeightFlag = true;
        });
        using (host)
        {
            // The orthographic size is half the visible height: 720 / 2 = 360.
            Assert.Equal(360f, camera.OrthographicSize);
            Assert.True(camera.Orthographic);
            Assert.Equal(new Vector3(0, 0, -100), camera.Transform.Position);
        }
    }

    /// <summary>
    /// The picture fills 0.3375 of the height, 432 of 1280 pixels, leaving 0.6625 free. Centred,
    /// half of that lies below it (0.33125); at the top, all of it; at the bottom, none.
    /// </summary>
    [Theory]
    [InlineData(SpriteCameraScript.YScreenPositionType.CENTER, 0.33125f)]
    [InlineData(SpriteCameraScript.YScreenPositionType.TOP, 0.6625f)]
    [InlineData(SpriteCameraScript.YScreenPositionType.BOTTOM, 0f)]
    public void ALandscapeLayoutIsLetterboxedOnAPortraitScreen(SpriteCameraScript.YScreenPositionType place, float y)
    {
        var (host, camera) = CameraScene(720, 1280, c =>
        {
            c.PortraitModeFlag = true;
            c.ScreenHeight = 480;
            c.PortraitYScreenPosition = place;
        });
        using (host)
        {
            Assert.Equal(0.3375f, camera.Viewport.Height, 1e-5f);
            Assert.Equal(y, camera.Viewport.Y, 1e-5f);
            // Letterboxing shrinks only the viewport; the visible height stays at 480, half of
            // which is 240.
            Assert.Equal(240f, camera.OrthographicSize);
        }
    }

    [Fact]
    public void InDualModeTurningTheScreenMovesAndLetterboxesTheCameraInTheNextFrame()
    {
        var (host, camera) = CameraScene(1280, 720, c =>
        {
            c.AutoDualModeFlag = true;
            c.ScreenHeight = 720;
            c.PortraitScreenHeight = 720;
            c.PortraitScreenWidth = 1280;
            c.DualModeLandscapeYpos = 10;
            c.DualModePortraitYpos = -50;
        });
        using (host)
        {
            // The landscape screen has the layout's own shape, so the picture fills it.
            Assert.Equal((10f, 1f), (camera.Transform.LocalPosition.Y, camera.Viewport.Height));

            host.Resize(720, 1280);
            host.Step(2);

            Assert.Equal(-50f, camera.Transform.LocalPosition.Y);
            // A layout 1280 wide and 720 high squeezed into 720 pixels of width is 720 * 720 /
            // 1280 = 405 pixels high, about 0.316 of the 1280 pixel screen.
            Assert.Equal(720f * 720 / 1280 / 1280, camera.Viewport.Height, 1e-5f);
            Assert.True(host.Get<SpriteCameraScript>("Camera").IsPortraitScreen);
        }
    }

    [Fact]
    public void DualModeAllowsFreeRotationAndGivesTheEarlierSettingsBackWhenDestroyed()
    {
        // This camera script leaves dual mode unset; its scene only supplies a running engine for
        // the second script.
        var (host, _) = CameraScene(1280, 720, _ => { });
        using (host)
        {
            // Both values are set before the dual-mode script becomes active, since these are the
            // ones it has to give back.
            ScreenRotation.AutorotateToPortrait = false;
            Screen.Orientation = ScreenOrientation.LandscapeLeft;
            var obj = new GameObject("Dual");
            obj.SetActive(false);
            obj.AddComponent<SpriteCameraScript>().AutoDualModeFlag = true;
            obj.SetActive(true);

            Assert.True(ScreenRotation.AutorotateToPortrait);
            Assert.Equal(ScreenOrientation.AutoRotation, Screen.Orientation);

            EngineObject.Destroy(obj);
            // The settings are checked after a frame has run, once the destruction has been
            // carried out.
            host.Step();

            Assert.False(ScreenRotation.AutorotateToPortrait);
            Assert.Equal(ScreenOrientation.LandscapeLeft, Screen.Orientation);
        }
    }
}
