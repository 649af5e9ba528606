using System.Globalization;
using SlotKiosk.Engine;

namespace SlotKiosk.App.Commands;

/// <summary>One line per text drawn: "text", width and height on screen in pixels, and the text itself.</summary>
public static class TextReport
{
    public const string Prefix = "text";

    public static void Write(FrameDrawing frame, TextWriter output)
    {
        foreach (DrawItem item in frame.ScreenItems.Where(i => !string.IsNullOrEmpty(i.Text)))
        {
            string line = string.Format(CultureInfo.InvariantCulture, "{0}\t{1:0.###}\t{2:0.###}\t{3}",
                Prefix, item.ScreenRect.Width, item.ScreenRect.Height, item.Text!.Replace('\n', ' '));
            output.WriteLine(line);
        }
    }
}
