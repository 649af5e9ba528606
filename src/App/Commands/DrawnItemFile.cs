using System.Globalization;
using SlotKiosk.Engine;

namespace SlotKiosk.App.Commands;

/// <summary>
/// The items of a drawn frame in the order drawn, one line each: the drawn object's path, its layer (by name, or by number where it has none), its
/// render queue, its texture's name, its screen rect as "x,y,width,height" read off a screenshot (origin top left),
/// its colour's alpha and its text, split by tabs; a test reads which pieces stand over which.
/// </summary>
public static class DrawnItemFile
{
    public const string Extension = ".draws";

    public static void Write(FrameDrawing frame, string file)
    {
        using var output = new StreamWriter(file);
        foreach (DrawItem item in frame.ScreenItems)
        {
            Rect r = item.ScreenRect;
            output.WriteLine(string.Join('\t', item.Path.Replace('\t', ' '), LayerOf(item.Layer), item.RenderQueue.ToString(CultureInfo.InvariantCulture),
                item.TextureName.Replace('\t', ' '),
                string.Format(CultureInfo.InvariantCulture, "{0:0.#},{1:0.#},{2:0.#},{3:0.#}", r.XMin, frame.ScreenHeight - r.YMax, r.Width, r.Height),
                item.Color.A.ToString("0.###", CultureInfo.InvariantCulture), (item.Text ?? "").Replace('\n', ' ').Replace('\t', ' ')));
        }
    }

    /// <summary>The layer's name, or its number where the scene left it unnamed.</summary>
    private static string LayerOf(int layer) => Layers.LayerToName(layer) is { Length: > 0 } name ? name : layer.ToString(CultureInfo.InvariantCulture);
}
