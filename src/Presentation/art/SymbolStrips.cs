using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Presentation.Art;

/// <summary>
/// How a game paints its symbols' animation strips into an atlas: <paramref name="Frames"/> square cells of
/// <paramref name="CellSize"/> side by side, each picture painted at the symbol art's <paramref name="ArtSize"/> and
/// scaled to <paramref name="PictureSize"/> in the cell's middle (<see cref="FrameStrip.Scaled"/>).
/// </summary>
public sealed record SymbolStrips(int Frames, int CellSize, int PictureSize, int ArtSize)
{
    /// <summary>
    /// Adds the strip <paramref name="name"/>: <paramref name="frames"/> cells (the usual count unless told), each
    /// painted by <paramref name="paintCell"/> when given, then its picture by <paramref name="paintFrame"/>.
    /// </summary>
    public AtlasBuilder Add(AtlasBuilder builder, string name, Action<Painter, int> paintFrame, Action<Painter, int>? paintCell = null,
        int? frames = null)
    {
        int count = frames ?? Frames;
        return builder.Add(name, CellSize * count, CellSize, p => FrameStrip.Scaled(p, count, CellSize, PictureSize, ArtSize, paintFrame, paintCell));
    }

    /// <summary>The atlas <paramref name="cacheName"/> of one strip per symbol under the symbol's name, made once.</summary>
    public PaintedAtlas Create(string cacheName, IEnumerable<ReelSymbol> symbols, Action<Painter, string, int> paintFrame,
        Action<Painter, int>? paintCell = null) => ArtCache.Shared.GetOrCreate(cacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (string name in symbols.Select(symbol => symbol.Name))
        {
            Add(builder, name, (p, frame) => paintFrame(p, name, frame), paintCell);
        }
        return builder.Build(cacheName);
    });
}
