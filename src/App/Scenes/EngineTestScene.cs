/*
 * Lays out one still picture that exercises the drawing paths: opaque, transparent and additive
 * sprites, parts of a texture, plain and rich text. Build makes the camera first and hangs the
 * developer panel and the closing log line on it, then places everything around the screen's
 * centre, with larger z lying farther back.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.App.Scenes;

/// <summary>
/// The scene the app opens until the lobby exists: painted sprites, a lit button, a digit strip and German
/// texts. Three plain squares in red, green and blue sit at fixed places so a window test can find them.
/// </summary>
public static class EngineTestScene
{
    public const string Name = "EngineTest";

    /// <summary>Centres of the marker squares in screen pixels (origin bottom left) on a 1920 × 1080 screen.</summary>
    public static readonly (string Name, Vector2 Point, Color Color)[] Markers =
    [
        ("Red marker", new Vector2(320, 740), Color.Red),
        ("Green marker", new Vector2(1600, 740), Color.Green),
        ("Blue marker", new Vector2(320, 290), Color.Blue),
    ];

    public const float MarkerSize = 160;
    public const string Title = "Grüße aus dem SlotKiosk – äöüß ÄÖÜ";
    public const string Subtitle = "Spiel läuft: Glück, Größe, Maß, Straße";

    public static void Build(Scene scene)
    {
        GameObject camera = SceneQuads.PixelCamera(Color.Black).GameObject;
        camera.AddComponent<DeveloperOverlay>();
        camera.AddComponent<SceneFarewell>();
        float w = Screen.Width, h = Screen.Height;
        // Sized to the whole screen and at depth 500, behind everything else.
        SceneKit.Sprite("Background", EngineTestArt.Background, w, h, new Vector3(0, 0, 500), shader: Shader.Opaque);

        foreach ((string name, Vector2 point, Color color) in Markers)
        {
            // Marker points count from the bottom left, the world from the centre. On 1920 × 1080
            // the red marker's (320, 740) becomes (-640, 200), and its square covers 240 to 400
            // across and 660 to 820 up.
            var world = new Vector3(point.X - w / 2f, point.Y - h / 2f, 10);
            SceneKit.Sprite(name, EngineTestArt.White, MarkerSize, MarkerSize, world, color);
        }

        MeshRenderer star = SceneKit.Sprite("Star", EngineTestArt.Star, 300, 300, new Vector3(0, 200, 0));
        star.GameObject.AddComponent<Spin>();
        SceneKit.Sprite("Coin", EngineTestArt.Coin, 180, 180, new Vector3(-300, -40, 0));
        SceneKit.Sprite("Coin glow", EngineTestArt.Coin, 200, 200, new Vector3(300, -40, 0), new Color(1, 0.6f, 0.2f, 0.8f), Shader.Additive);

        PaintedAtlas button = EngineTestArt.Button;
        // Frames are looked up by texture name plus a suffix, so the name given to the atlas
        // matters here.
        AtlasFrame lit = button[button.Texture.Name + ButtonFrames.Lit];
        SceneKit.Sprite("Spin button", button.Texture, lit.Width, lit.Height, new Vector3(640, -250, 0), uv: lit.Uv);

        string year = "2026";
        for (int i = 0; i < year.Length; i++)
        {
            int digit = year[i] - '0';
            // Cuts one digit's column out of the strip at full height. The four quads stand at x
            // -96, -32, 32 and 96, touching each other and centred on zero.
            var uv = new Rect(DigitStrip.OffsetOf(digit).X, 0, 1f / DigitStrip.DigitCount, 1);
            SceneKit.Sprite($"Digit {i}", EngineTestArt.Digits, 64, 96, new Vector3(-96 + i * 64, -250, 0), uv: uv);
        }

        SceneKit.Text("Title", Title, 64, new Vector3(0, 440, 0), Color.White, style: FontStyle.Bold);
        SceneKit.Text("Subtitle", Subtitle, 44, new Vector3(0, -400, 0), new Color(1, 0.92f, 0.3f));
        TextMesh rich = SceneKit.Text("Colours", "<color=#ff6060>Rot</color>, <color=#60ff60>Grün</color> und <b>fett</b>",
            36, new Vector3(0, -470, 0), Color.White);
        // Needed for the colour and bold tags to act as formatting.
        rich.RichText = true;
    }
}
