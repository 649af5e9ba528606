using System.Globalization;
using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>A line of the texts file the app writes beside a shot: a drawn text, its ink and its box in screen pixels (origin top left).</summary>
public sealed record DrawnTextLine(string Text, SKRect Ink, SKRect Box, string Source, bool Painted)
{
    public static IReadOnlyList<DrawnTextLine> Read(string file) =>
        File.ReadAllLines(file).Select(line => line.Split('\t')).Where(f => f.Length == 5)
            .Select(f => new DrawnTextLine(f[0], RectOf(f[1]), RectOf(f[2]), f[3], f[4] == "painted")).ToList();

    public bool StandsInside(SKRect box, float slack) =>
        Ink.Left >= box.Left - slack && Ink.Right <= box.Right + slack && Ink.Top >= box.Top - slack && Ink.Bottom <= box.Bottom + slack;

    public override string ToString() => $"\"{Text}\" at {Show(Ink)} in its box {Show(Box)} ({Source})";

    private static string Show(SKRect r) => FormattableString.Invariant($"{r.Left:0},{r.Top:0} {r.Width:0}x{r.Height:0}");

    private static SKRect RectOf(string text)
    {
        float[] v = text.Split(',').Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray();
        return SKRect.Create(v[0], v[1], v[2], v[3]);
    }
}
