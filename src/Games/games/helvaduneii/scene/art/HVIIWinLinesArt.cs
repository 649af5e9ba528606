namespace SlotKiosk.Games.HelvaduneII.Art;

/// <summary>
/// The painted atlas of the five win lines: per line its path (named by its number), its round number tag
/// ("HVII_Nr" + number) and its cell frame ("HVII_Frame" + number), all in the line's colour.
/// </summary>
public static class HVIIWinLinesArt
{
    public const string CacheName = "helvaduneii/winlines";
    public const int TagSize = 46;
    public const int Stroke = 7;
    public const int FrameThickness = 7;

    public static readonly LineData[] Lines = [LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5];

    public static readonly Color[] Colours =
    [
        new(1, 0.85f, 0.1f), new(0.95f, 0.25f, 0.2f), new(0.25f, 0.6f, 1), new(0.3f, 0.9f, 0.35f), new(0.85f, 0.4f, 1),
    ];

    public static string LineTexture(int lineNumber) => lineNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string TagTexture(int lineNumber) => "HVII_Nr" + lineNumber;

    public static string FrameTexture(int lineNumber) => "HVII_Frame" + lineNumber;

    public static PaintedAtlas Create(float cell, int texWidth) => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (LineData line in Lines)
        {
            LineData data = line;
            Color colour = Colours[line.LineNumber - 1];
            builder.Add(LineTexture(line.LineNumber), texWidth, WinLineArt.LineHeight(line, cell, Stroke),
                p => WinLineArt.PaintPath(p, data, cell, colour, Stroke));
            builder.Add(TagTexture(line.LineNumber), TagSize, TagSize, p => WinLineArt.PaintTag(p, data.LineNumber, colour));
            builder.Add(FrameTexture(line.LineNumber), (int)cell, (int)cell, p => WinLineArt.PaintCellFrame(p, colour, FrameThickness));
        }
        return builder.Build(CacheName);
    });
}
