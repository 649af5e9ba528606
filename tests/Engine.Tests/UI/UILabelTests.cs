/*
 * Checks how a label measures, wraps and draws its text. WithLabel builds a scene with one label
 * and draws a first frame; the tests then change the label's properties. Measurements such as
 * PrintedSize and LineCount are read straight after a change, without a step, while anything read
 * from a draw item needs a Step first. Expected sizes are ratios of other measured sizes, so the
 * tests don't depend on the metrics of a particular font.
 */
namespace SlotKiosk.Engine.Tests.UI;

public class UILabelTests
{
    /// <summary>
    /// Runs setUp while the scene is being built, so its settings already count in the first frame.
    /// The caller owns the returned host and disposes of it.
    /// </summary>
    private static HeadlessHost WithLabel(out UILabel label, Action<UILabel>? setUp = null)
    {
        // A lambda can't capture an out parameter, so the label goes through a local.
        UILabel? made = null;
        HeadlessHost host = ToolkitScene.Create(root =>
        {
            made = ToolkitScene.Child(root, "label").AddComponent<UILabel>();
            setUp?.Invoke(made);
        });
        host.Step();
        label = made!;
        return host;
    }

    [Fact]
    public void ThePrintedSizeFollowsEveryChangeWithinTheSameCall()
    {
        using HeadlessHost host = WithLabel(out UILabel label);

        label.FontSize = 20;
        label.Text = "M";
        Vector2 one = label.PrintedSize;
        label.Text = "MMMM";
        Vector2 four = label.PrintedSize;
        label.FontSize = 60;
        Vector2 large = label.PrintedSize;

        Assert.True(one.X > 0 && one.Y > 0);
        Assert.Equal(4 * one.X, four.X, 3);
        Assert.Equal(one.Y, four.Y, 3);
        // Going from size 20 to 60 scales both width and height by 3, and dividing by the font
        // size gives the relative size.
        Assert.Equal(3 * four.X, large.X, 3);
        Assert.Equal(3 * four.Y, large.Y, 3);
        Assert.Equal(large / 60f, label.RelativeSize);
        Assert.Equal(large.X, label.Width);
        Assert.Equal(large.Y, label.Height);
    }

    public static TheoryData<string, float, int> Wraps => new()
    {
        // text, line width in multiples of the width of "Gewinn", lines printed
        { "Gewinn Gewinn Gewinn", 0, 1 },
        { "Gewinn Gewinn Gewinn", 1.2f, 3 },
        { "Gewinn Gewinn Gewinn", 2.5f, 2 },
        { "Gewinn Gewinn Gewinn", 10, 1 },
        { "Gewinn\nGewinn", 10, 2 },
        { "Ausgezeichnet", 0.5f, 1 },
    };

    [Theory]
    [MemberData(nameof(Wraps))]
    public void LinesBreakAtTheLineWidthAndTheHeightCountsThem(string text, float widths, int lines)
    {
        using HeadlessHost host = WithLabel(out UILabel label, l => l.FontSize = 24);
        label.Text = "Gewinn";
        // Measured before any line width is set, so both values belong to one unwrapped line.
        float word = label.PrintedSize.X, lineHeight = label.PrintedSize.Y;

        label.Text = text;
        label.LineWidth = widths * word;

        Assert.Equal(lines, label.LineCount);
        Assert.Equal(lines * lineHeight, label.PrintedSize.Y, 2);
        // Left out where there is no limit and for the long word, which may stick out of its line.
        if (widths > 0 && text.Contains(' '))
            Assert.True(label.PrintedSize.X <= widths * word + 0.01f);
    }

    [Fact]
    public void TheDrawnTextSitsAtThePivotWithinItsPrintedSizeAndIsListedAsShown()
    {
        using HeadlessHost host = WithLabel(out UILabel label, l =>
        {
            l.Text = "Hallo Welt";
            l.FontSize = 32;
            l.Pivot = UIPivot.TopLeft;
        });
        label.Transform.LocalPosition = new Vector3(-100, 50, 0);
        host.Step();

        DrawItem drawn = ToolkitScene.DrawnItem(host, "label");
        float perVirtual = 720f / ToolkitScene.VirtualHeight;
        // The ink lies inside the printed block, whose top left corner is the label's position.
        Assert.InRange(drawn.ScreenRect.XMin, 640 - 100 * perVirtual - 0.5f, 640 - 100 * perVirtual + 4 * perVirtual);
        Assert.InRange(drawn.ScreenRect.YMax, 360 + (50 - label.PrintedSize.Y) * perVirtual, 360 + 50 * perVirtual + 0.5f);
        Assert.InRange(drawn.ScreenRect.Width, label.PrintedSize.X * perVirtual * 0.8f, label.PrintedSize.X * perVirtual + 0.5f);
        Assert.Contains("Hallo Welt", host.Engine.GetSystem<DrawSystem>()!.Last.VisibleTexts);
        Assert.Equal(label.Font.AtlasTexture, drawn.Texture);
    }

    [Fact]
    public void ColourAndTextChangesShowInTheNextFrame()
    {
        using HeadlessHost host = WithLabel(out UILabel label, l => l.Text = "eins");
        int before = ToolkitScene.DrawnItem(host, "label").Mesh.VertexCount;

        label.Text = "eins zwei";
        label.Color = new Color(1, 0, 0, 0.5f);
        host.Step();

        Mesh mesh = ToolkitScene.DrawnItem(host, "label").Mesh;
        // "eins" has four letters, so before / 4 is the vertex count per letter. "eins zwei" has
        // eight letters, and its space adds no vertices.
        Assert.Equal(before / 4 * 8, mesh.VertexCount);
        Assert.All(mesh.Colors, c => Assert.Equal(new Color(1, 0, 0, 0.5f), c));
    }
}
