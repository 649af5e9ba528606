/*
 * Checks particle bursts, ambient colour, screenshots, pixel read-back and the full-screen movie,
 * each on a headless host of its own. Order matters in these tests: a screenshot is asked for
 * before the step that draws its frame, while reading pixels back needs a frame drawn earlier. The
 * movie is checked through the overlays of the render backend, as it is drawn over the scene and
 * not as part of it.
 */
using SlotKiosk.Engine;
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Rendering;

public class EffectsTests
{
    [Fact]
    public void ABurstEndsByItselfAndTakesItsObjectAlong()
    {
        using HeadlessHost host = HostFactory.WithScene(_ => Scenery.Camera(), Scenery.Screen);
        var obj = new GameObject("sparks");
        ParticleEmitter emitter = obj.AddComponent<ParticleEmitter>();
        // The last particle is born by 0.5 s and lives for 0.5 s, so the burst is over after about
        // one second.
        emitter.Play(new ParticleSettings { Count = 20, EmitDuration = 0.5f, Lifetime = 0.5f, Gravity = -200 });

        host.Step();
        Assert.True(emitter.LiveCount > 0);
        Assert.Contains("sparks", Scenery.ScreenPaths(host));

        // Nothing here destroys the object; that it can no longer be found shows that the emitter
        // removed it when the burst ended.
        host.StepUntil(() => host.Find("sparks") == null, 120, "the burst to end");
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void BurstsWithOneSeedRepeatExactly()
    {
        // Every run has its own host and emitter, so the two share nothing but the settings with
        // their seed and the count of three steps.
        Vector3[] Run()
        {
            using HeadlessHost host = HostFactory.Empty();
            ParticleEmitter e = new GameObject("p").AddComponent<ParticleEmitter>();
            e.Play(new ParticleSettings { Count = 5, Seed = 42 });
            host.Step(3);
            return e.GetComponent<MeshFilter>()!.Mesh.Vertices;
        }

        // The arrays are compared vertex by vertex without a tolerance, so even a rounding
        // difference between the runs fails.
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void AmbientColourIsPerSceneAndStartsWhite()
    {
        using var host = new HeadlessHost();
        host.RegisterScene("Dim", 0, _ => RenderSettings.AmbientColor = new Color(0.2f, 0.2f, 0.2f));
        // This scene sets no ambient colour, so the white read after loading it can only come from
        // a reset between the scenes, not from its own setup.
        host.RegisterScene("Plain", 1, _ => { });

        host.LoadScene("Dim");
        Assert.Equal(new Color(0.2f, 0.2f, 0.2f), RenderSettings.AmbientColor);
        host.LoadScene("Plain");
        Assert.Equal(Color.White, RenderSettings.AmbientColor);
    }

    [Fact]
    public void HeadlessScreenshotIsAPngOfTheScreenSizeInTheClearColour()
    {
        // A new folder for each run means that no picture left from an earlier one can be read by
        // mistake.
        string path = Path.Combine(Directory.CreateTempSubdirectory().FullName, "shot.png");
        using HeadlessHost host = HostFactory.WithScene(_ => Scenery.Camera().BackgroundColor = Color.Blue, Scenery.Screen);

        ScreenCapture.CaptureScreenshot(path);
        host.Step();

        // The size of 1 x 1 is only a start; LoadImage replaces it with that of the picture, which
        // is checked below.
        var image = new Texture2D(1, 1);
        Assert.True(image.LoadImage(File.ReadAllBytes(path)));
        Assert.Equal((Scenery.Width, Scenery.Height), (image.Width, image.Height));
        Assert.Equal(new Color32(0, 0, 255, 255), image.GetPixel32(10, 10));
    }

    [Fact]
    public void ReadBackCopiesIntoTheTextureAtItsOriginAndDropsTheOverhang()
    {
        using HeadlessHost host = HostFactory.WithScene(_ => Scenery.Camera().BackgroundColor = Color.Red, Scenery.Screen);
        host.Step();
        var target = new Texture2D(4, 4, TextureFormat.RGB24);

        // Ten columns and two rows are copied to column 2, row 0 of a 4 x 4 texture. Only columns
        // 2 and 3 have room, and the other eight are dropped without an error.
        target.ReadPixels(new Rect(0, 0, 10, 2), 2, 0);

        // Column 1 lies left of the copied block and row 2 above it, so both keep the opaque black
        // of a new texture; column 3, row 1 is the block's far corner.
        Assert.Equal(new Color32(0, 0, 0, 255), target.GetPixel32(1, 0));
        Assert.Equal(new Color32(255, 0, 0, 255), target.GetPixel32(3, 1));
        Assert.Equal(new Color32(0, 0, 0, 255), target.GetPixel32(3, 2));
    }

    [Fact]
    public void AFullScreenMovieCoversTheScreenAndThenShowsItsFrameInItsRectangle()
    {
        using HeadlessHost host = HostFactory.WithScene(_ => Scenery.Camera(), Scenery.Screen);
        // The clip is registered under the name that Play is given. Its 30 frames at 30 a second
        // last one second, so it is still running when the first step is checked.
        host.Engine.Services.Get<ResourceRegistry>()
            .Register("intro.mp4", () => Media.VideoClipTests.Counting(frames: 30, rate: 30, name: "intro.mp4"));
        var backend = (HeadlessRenderBackend)host.Engine.Services.Get<IRenderBackend>();

        FullScreenMovie.Current.Play("intro.mp4", Color.Blue);
        host.Step();

        // Item 0 is the coloured ground that fills the screen, item 1 the movie frame on top of
        // it.
        OverlayDrawing movie = backend.Overlays.Last();
        Assert.Equal(2, movie.Items.Count);
        Assert.Equal(Color.Blue, movie.Items[0].Material.Color);
        Assert.Equal(new Vector3(Scenery.Width, Scenery.Height, 0), WorldBounds.Of(movie.Items[0].Mesh.Bounds, movie.Items[0].LocalToWorld).Size);
        Rect target = FullScreenMovie.Current.TargetRect(Scenery.Width, Scenery.Height);
        Vector3 centre = movie.Items[1].LocalToWorld.MultiplyPoint3x4(Vector3.Zero);
        Assert.Equal(target.Center.X, centre.X, 3);
        // The target rectangle and the overlay count y from opposite edges of the screen, so one
        // has to be turned over before they are compared.
        Assert.Equal(Scenery.Height - target.Center.Y, centre.Y, 3);

        FullScreenMovie.Current.Cancel();
        host.Step();
        Assert.Empty(backend.Overlays);
    }
}
