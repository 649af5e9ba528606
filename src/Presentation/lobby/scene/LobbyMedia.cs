/*
 * Supplies the lobby's media without asset files: Register puts two sounds built from recipes into
 * the registry, along with a movie clip that gets PaintIntro as the painter of its frames.
 */
namespace SlotKiosk.Presentation.Lobby;

/// <summary>The lobby's sounds and its intro movie, made by code and registered under the names the scene uses.</summary>
public static class LobbyMedia
{
    public const string SwipeSound = "lobby/swipe";
    public const string ClickSound = "lobby/click";

    public const int IntroWidth = 320;
    public const int IntroHeight = 180;
    public const int IntroFrames = 36;
    public const double IntroFrameRate = 24;

    public static void Register(ResourceRegistry registry)
    {
        new SoundRecipes()
            .Add(SwipeSound, name => new SoundBuilder(0.18)
                .Sweep(0, 0.18, 300, 900, Waveform.Sine, 0.25, Envelope.Pluck with { Decay = 0.18 })
                .Noise(0, 0.12, 0.08, Envelope.Pluck with { Decay = 0.12 }, darkness: 0.6)
                .Build(name))
            .Add(ClickSound, name => StockSounds.Click(name, 0.06))
            .RegisterInto(registry);
        // A clip already registered under this name is kept. The one made here runs 36 frames at
        // 24 per second, so 1.5 seconds.
        if (!registry.Exists<VideoClip>(mainControl.IntroMovie))
            VideoResources.Register(registry, mainControl.IntroMovie, name => new VideoClip(name, IntroWidth, IntroHeight, IntroFrames, IntroFrameRate, PaintIntro));
    }

    /// <summary>A golden disc that grows out of the dark blue of the lobby.</summary>
    private static void PaintIntro(int frame, Span<byte> rgba)
    {
        // Counting from frame + 1 gives the first frame a disc too: the radius grows from 2.25
        // pixels at frame 0 to 81 at frame 35, inside the half height of 90.
        float radius = (frame + 1f) / IntroFrames * IntroHeight * 0.45f;
        float cx = IntroWidth / 2f, cy = IntroHeight / 2f;
        for (int y = 0; y < IntroHeight; y++)
        {
            for (int x = 0; x < IntroWidth; x++)
            {
                float dx = x - cx, dy = y - cy;
                bool inside = dx * dx + dy * dy <= radius * radius;
                // Four bytes per pixel, row by row: pixel (1, 1) starts at (320 + 1) * 4 = 1284.
                int i = (y * IntroWidth + x) * 4;
                rgba[i] = inside ? (byte)245 : (byte)13;
                rgba[i + 1] = inside ? (byte)224 : (byte)18;
                rgba[i + 2] = inside ? (byte)125 : (byte)38;
                rgba[i + 3] = 255;
            }
        }
    }
}
