using System.Globalization;
using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// A line of the draws file the app writes beside a shot: an item drawn, in the order drawn, with its object's path,
/// layer, render queue, texture, screen rect (origin top left), alpha and text.
/// </summary>
public sealed record DrawnItemLine(int Order, string Path, string Layer, int Queue, string Texture, SKRect Rect, float Alpha, string Text)
{
    public static IReadOnlyList<DrawnItemLine> Read(string file) =>
        !File.Exists(file) ? [] : File.ReadAllLines(file).Select(line => line.Split('\t')).Where(f => f.Length == 7)
            .Select((f, i) => new DrawnItemLine(i, f[0], f[1], int.Parse(f[2], CultureInfo.InvariantCulture), f[3], RectOf(f[4]),
                float.Parse(f[5], CultureInfo.InvariantCulture), f[6])).ToList();

    /// <summary>Whether the item shows anything: not faded out, not empty.</summary>
    public bool Shows => Alpha > 0.05f && Rect.Width >= 1 && Rect.Height >= 1;

    /// <summary>Whether the item is the object at <paramref name="root"/> or below it.</summary>
    public bool IsUnder(string root) => Path == root || Path.StartsWith(root + "/", StringComparison.Ordinal);

    public override string ToString() =>
        FormattableString.Invariant($"{Path} [{Layer}, {(Texture.Length > 0 ? Texture : "no texture")}{(Text.Length > 0 ? $", \"{Text}\"" : "")}] at {Rect.Left:0},{Rect.Top:0} {Rect.Width:0}x{Rect.Height:0}");

    private static SKRect RectOf(string text)
    {
        float[] v = text.Split(',').Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray();
        return SKRect.Create(v[0], v[1], v[2], v[3]);
    }
}
