/*
 * Fills the screen with a load that is the same on every run at a given screen size. Build places
 * everything once; afterwards BenchMover and BenchCounter do the work of each frame.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.App.Scenes;

/// <summary>The drawing benchmark: 200 moving painted sprites and 20 texts that change every frame.</summary>
public static class BenchScene
{
    public const string Name = "BenchRender";
    public const int SpriteCount = 200;
    public const int TextCount = 20;

    public static void Build(Scene scene)
    {
        SceneQuads.PixelCamera(new Color(0.05f, 0.05f, 0.1f));
        float w = Screen.Width, h = Screen.Height;
        // A fixed seed repeats the same positions and speeds, so two runs can be compared.
        var random = new Random(7);
        Texture2D[] art = [EngineTestArt.Star, EngineTestArt.Coin];
        for (int i = 0; i < SpriteCount; i++)
        {
            var position = new Vector3((float)(random.NextDouble() - 0.5) * w, (float)(random.NextDouble() - 0.5) * h, i * 0.01f);
            MeshRenderer sprite = SceneKit.Sprite($"Sprite {i}", art[i % art.Length], 96, 96, position);
            BenchMover mover = sprite.GameObject.AddComponent<BenchMover>();
            mover.Velocity = new Vector2((float)(random.NextDouble() - 0.5) * 400, (float)(random.NextDouble() - 0.5) * 400);
            mover.HalfWidth = w / 2f;
            mover.HalfHeight = h / 2f;
        }
        for (int i = 0; i < TextCount; i++)
        {
            // Four columns and five rows: text 7 lands in column 3, row 1. Depth -1 puts the texts
            // in front of the sprites, which lie from 0 to 1.99.
            TextMesh text = SceneKit.Text($"Counter {i}", "", 32, new Vector3(-w / 2f + 40 + (i % 4) * 460, h / 2f - 60 - (i / 4) * 200, -1),
                Color.White, TextAnchor.MiddleLeft);
            text.GameObject.AddComponent<BenchCounter>();
        }
    }
}
