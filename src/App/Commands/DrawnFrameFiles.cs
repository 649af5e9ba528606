using System.Globalization;
using SlotKiosk.Engine;

namespace SlotKiosk.App.Commands;

/// <summary>
/// The two files written beside a screenshot, so a test reads what stands where without reading pixels. Each holds a
/// line per entry, its fields split by tabs; a box is "x,y,width,height" in screen pixels as read off the screenshot
/// (origin top left).
/// </summary>
public static class DrawnFrameFiles
{
    /// <summary>
    /// The texts drawn: the text, its ink, its box, the drawn object's path, and "painted" for a label painted into a
    /// texture or "mesh" for a text mesh.
    /// </summary>
    public const string TextsExtension = ".texts";

    /// <summary>
    /// The items drawn, in the order drawn: the drawn object's path, its layer (by name, or by number where it has
    /// none), its render queue, its texture's name, its box, its colour's alpha and its text; a test reads which
    /// pieces stand over which.
    /// </summary>
    public const string ItemsExtension = ".draws";

    /// <summary>Writes FILE.texts and FILE.draws for the frame.</summary>
    public static void Write(FrameDrawing frame, string file)
    {
        int height = frame.ScreenHeight;
        File.WriteAllLines(file + TextsExtension, DrawnText.Of(frame).Select(text => string.Join('\t',
            OneLine(text.Text), TopDown(text.Ink, height), TopDown(text.Box, height), text.Source, text.Painted ? "painted" : "mesh")));
        File.WriteAllLines(file + ItemsExtension, frame.ScreenItems.Select(item => string.Join('\t',
            item.Path.Replace('\t', ' '), LayerOf(item.Layer), item.RenderQueue.ToString(CultureInfo.InvariantCulture),
            item.TextureName.Replace('\t', ' '), TopDown(item.ScreenRect, height),
            item.Color.A.ToString("0.###", CultureInfo.InvariantCulture), OneLine(item.Text ?? ""))));
    }

    private static string OneLine(string text) => text.Replace('\n', ' ').Replace('\t', ' ');

    private static string TopDown(Rect r, int screenHeight) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.#},{1:0.#},{2:0.#},{3:0.#}", r.XMin, screenHeight - r.YMax, r.Width, r.Height);

    /// <summary>The layer's name, or its number where the scene left it unnamed.</summary>
    private static string LayerOf(int layer) => Layers.LayerToName(layer) is { Length: > 0 } name ? name : layer.ToString(CultureInfo.InvariantCulture);
}
