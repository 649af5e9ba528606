/// <summary>The win lines' atlas: per line its path over the cells ("Line" + n), its number tag ("Tag" + n) and its cell frame ("Frame" + n).</summary>
public static class NocrathWinLinesArt
{
    public const string CacheName = "nocrath/winlines";
    public const int Stroke = 7;
    public const int TagSize = 46;
    public const int FrameThickness = 7;

    public static readonly Color[] LineColors =
    [
        new(1, 0.82f, 0.2f), new(0.95f, 0.2f, 0.2f), new(0.4f, 0.75f, 1), new(0.45f, 0.95f, 0.4f), new(0.9f, 0.45f, 1),
    ];

    public static PaintedAtlas Create(float cell, int texWidth) => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (LineData line in NocrathLineSet.Lines)
        {
            LineData data = line;
            int n = line.LineNumber;
            Color color = LineColors[n - 1];
            builder.Add("Line" + n, texWidth, WinLineArt.LineHeight(line, cell, Stroke), p => WinLineArt.PaintPath(p, data, cell, color, Stroke));
            builder.Add("Tag" + n, TagSize, TagSize, p => WinLineArt.PaintTag(p, n, color));
            builder.Add("Frame" + n, (int)cell, (int)cell, p => WinLineArt.PaintCellFrame(p, color, FrameThickness));
        }
        return builder.Build(CacheName);
    });
}
