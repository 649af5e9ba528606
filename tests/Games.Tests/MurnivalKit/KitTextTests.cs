/*
 * Tests the text display by reading its TextObj after a step: the shown string, the local position
 * and the layout size times the scale. Text builds the component on an inactive object, so the
 * string and settings are in place before it starts. That order matters for the reset, which
 * returns to the first text.
 */
using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>The kit's text display: its position escapes, its fitting and its reset.</summary>
public class KitTextTests
{
    private static MrnvTextScript Text(string text, Action<MrnvTextScript>? setUp = null)
    {
        var obj = new GameObject("Text");
        obj.SetActive(false);
        MrnvTextScript script = obj.AddComponent<MrnvTextScript>();
        script.Text = text;
        setUp?.Invoke(script);
        obj.SetActive(true);
        return script;
    }

    /// <summary>
    /// Escapes set an offset per axis and are removed from the text. One without a valid number, or
    /// cut off at the end, disappears too but moves nothing.
    /// </summary>
    [Theory]
    [InlineData("\\x12\\Wort", "Wort", 12f, 0f)]
    [InlineData("\\y-4\\\\x3\\A", "A", 3f, -4f)]
    [InlineData("\\xab\\B", "B", 0f, 0f)]
    [InlineData("C\\x", "C", 0f, 0f)]
    public void TheEscapesMoveTheTextAndLeaveIt(string text, string shown, float x, float y)
    {
        MrnvTextScript script = null!;
        using var scene = new KitScene(_ => script = Text(text, t => t.TextPosition = new Vector2(10, 20)));
        scene.Host.Step();

        Assert.Equal(shown, script.Text);
        // The offset is added to TextPosition, so the first case ends at 10 + 12 = 22.
        Assert.Equal(new Vector3(10 + x, 20 + y, -1), script.TextObj!.Transform.LocalPosition);
        // Whatever the string, the scale fits its width to 100.
        Assert.Equal(100f, script.TextObj.GetComponent<TextMesh>()!.Layout.Width * script.TextObj.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void ThreeLinesAreScaledUpToTheirLeastHeight()
    {
        MrnvTextScript script = null!;
        using var scene = new KitScene(_ => script = Text("a\nb\nc", t =>
        {
            (t.UseMinMaxHeightFlag, t.TextHeightMin, t.TextWidthMin, t.TextWidthMax) = (true, 20, 0, 10000);
            // A tiny scale of 0.01 forces the fitting to enlarge the text.
            t.TextObj = new GameObject("Small");
            t.TextObj.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        }));
        scene.Host.Step();

        TextMesh mesh = script.TextObj!.GetComponent<TextMesh>()!;
        // The least height counts per line: 3 × 20 = 60.
        Assert.Equal(60f, mesh.Layout.Height * script.TextObj.Transform.LocalScale.Y, 0.01f);
    }

    [Fact]
    public void TextsWithoutObjectsAreNumberedAndResetToTheirFirstText()
    {
        var texts = new List<MrnvTextScript>();
        using var scene = new KitScene(_ =>
        {
            texts.Add(Text("eins"));
            texts.Add(Text(""));
        });
        scene.Host.Step();
        texts[0].Text = "zwei";
        texts[1].Text = "drei";
        // Lets the new texts be shown first, so the reset has something to undo.
        scene.Host.Step();

        MrnvTextScript.ResetAllTexts();
        scene.Host.Step();

        Assert.Equal(["TextObj0", "TextObj1"], texts.Select(t => t.TextObj!.Name));
        Assert.Equal(["eins", ""], texts.Select(t => t.Text));
        // An empty text has no width to fit, so its scale must return to one.
        Assert.Equal(Vector3.One, texts[1].TextObj!.Transform.LocalScale);
    }
}
