using SlotKiosk.App.Commands;
using SlotKiosk.Engine;

namespace SlotKiosk.App.Tests.Commands;

/// <summary>
/// The files beside a screenshot, for a frame of one quad on an 800 x 600 screen whose texture had two lines painted
/// into it: boxes stand top down as on the screenshot, and every entry keeps to one line of tab-split fields.
/// </summary>
[Collection(InProcessEngineCollection.Name)]
public class DrawnFrameFilesTests
{
    private static (string[] Texts, string[] Items) Written()
    {
        var texture = new Texture2D(100, 100, () =>
        {
            PaintedText.Note(new PaintedText("Two\nlines", Rect.MinMax(20, 20, 80, 50), new Rect(0, 0, 100, 100)));
            return new Color32[100 * 100];
        });
        _ = texture.GetPixel(0, 0);
        using var host = new HeadlessHost(o =>
        {
            o.Engine.ScreenWidth = 800;
            o.Engine.ScreenHeight = 600;
        });
        host.RegisterScene("Test", 0, _ =>
        {
            var camera = new GameObject("Camera").AddComponent<Camera>();
            camera.Transform.LocalPosition = new Vector3(0, 0, -100);
            camera.Orthographic = true;
            camera.OrthographicSize = 300;
            camera.NearClip = 1;
            camera.FarClip = 1000;
            // The quad's lower left corner stands 50 px left of the centre and 100 px above it.
            var cell = new GameObject("Cell");
            cell.Transform.LocalPosition = new Vector3(0, 150, 0);
            cell.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(100, 100);
            cell.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Transparent) { MainTexture = texture };
        });
        host.LoadScene("Test");
        host.Step();
        string file = Path.Combine(Directory.CreateTempSubdirectory().FullName, "shot.png");

        DrawnFrameFiles.Write(host.Engine.GetSystem<DrawSystem>()!.Last, file);

        return (File.ReadAllLines(file + DrawnFrameFiles.TextsExtension), File.ReadAllLines(file + DrawnFrameFiles.ItemsExtension));
    }

    [Fact]
    public void ThePaintedTextStandsTopDownOnOneLineWithItsInkBoxAndSource()
    {
        string text = Assert.Single(Written().Texts);

        Assert.Equal("Two lines\t370,120,60,30\t350,100,100,100\tCell\tpainted", text);
    }

    [Fact]
    public void TheQuadIsAnItemWithItsPathBoxAlphaAndText()
    {
        string[] fields = Assert.Single(Written().Items).Split('\t');

        Assert.Equal(7, fields.Length);
        Assert.Equal("Cell", fields[0]);
        Assert.Equal(("350,100,100,100", "1"), (fields[4], fields[5]));
    }
}
