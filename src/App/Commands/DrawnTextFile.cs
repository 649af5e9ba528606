using System.Globalization;
using SlotKiosk.Engine;

namespace SlotKiosk.App.Commands;

/// <summary>
/// The texts of a drawn frame, one line each: the text, its ink and its box as "x,y,width,height" in screen pixels
/// read off a screenshot (origin top left), the drawn object's path, and "painted" for a label painted into a
/// texture or "mesh" for a text mesh, split by tabs.
/// </summary>
public static class DrawnTextFile
{
    public const string Extension = ".texts";

    public static void Write(FrameDrawing frame, string file)
    {
        using var output = new StreamWriter(file);
        foreach (DrawnText text in DrawnText.Of(frame))
        {
            output.WriteLine(string.Join('\t', text.Text.Replace('\n', ' ').Replace('\t', ' '),
                TopDown(text.Ink, frame.ScreenHeight), TopDown(text.Box, frame.ScreenHeight), text.Source, text.Painted ? "painted" : "mesh"));
        }
    }

    private static string TopDown(Rect r, int screenHeight) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.#},{1:0.#},{2:0.#},{3:0.#}", r.XMin, screenHeight - r.YMax, r.Width, r.Height);
}
