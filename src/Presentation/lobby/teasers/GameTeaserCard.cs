namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The frame every game picture of the lobby shares: a background in the game's two colours, the game's own art
/// in the upper part, a gold frame and the title on a dark band at the bottom.
/// </summary>
public static class GameTeaserCard
{
    public static readonly Color Gold = new(1f, 0.82f, 0.3f, 1);
    private static readonly Color GoldDark = new(0.55f, 0.32f, 0.05f, 1);
    private static readonly Color Band = new(0.06f, 0.02f, 0.06f, 0.82f);

    /// <summary>
    /// Paints the card; <paramref name="art"/> gets the rectangle above the title band. An empty title leaves the
    /// band out and gives the art the whole inside.
    /// </summary>
    public static void Paint(Painter p, string title, Color top, Color bottom, Action<Painter, SKRect> art)
    {
        float edge = Math.Max(4, p.Height * 0.035f);
        float radius = p.Height * 0.1f;
        var outer = p.Bounds;
        var inner = new SKRect(edge, edge, p.Width - edge, p.Height - edge);
        p.GradientRoundRect(outer, radius, Gold, GoldDark);
        p.GradientRoundRect(inner, radius * 0.7f, top, bottom);
        p.RadialGradient(new SKPoint(p.Width / 2f, p.Height * 0.38f), p.Width * 0.45f, ArtColors.WithAlpha(Color.White, 0.28f), ArtColors.WithAlpha(Color.White, 0));
        float bandHeight = title.Length > 0 ? p.Height * 0.27f : 0;
        art(p, new SKRect(inner.Left, inner.Top, inner.Right, inner.Bottom - bandHeight));
        if (bandHeight > 0)
        {
            var band = new SKRect(inner.Left, inner.Bottom - bandHeight, inner.Right, inner.Bottom);
            p.Canvas.Save();
            p.Canvas.ClipRoundRect(new SKRoundRect(inner, radius * 0.7f), antialias: true);
            p.FillRect(band, Band);
            p.FillRect(new SKRect(band.Left, band.Top, band.Right, band.Top + Math.Max(2, edge / 2)), ArtColors.WithAlpha(Gold, 0.8f));
            p.Canvas.Restore();
            p.Label(title, new SKPoint(band.MidX, band.MidY + 1), bandHeight * 0.72f, Gold, bold: true,
                maxWidth: band.Width - 2 * edge, outline: new Color(0.2f, 0.08f, 0, 1), outlineWidth: Math.Max(2, bandHeight / 14));
        }
        p.OutlineRoundRect(outer, radius, new Color(0.3f, 0.15f, 0.02f, 1), Math.Max(2, edge / 2));
    }

    /// <summary>
    /// Paints a game's symbols side by side in <paramref name="art"/>, as big as it allows, the middle one a little
    /// raised. <paramref name="paintSymbol"/> paints one symbol into a <paramref name="symbolSize"/> square.
    /// </summary>
    public static void PaintSymbolRow(Painter p, SKRect art, IReadOnlyList<string> symbols, int symbolSize, Action<Painter, string> paintSymbol)
    {
        float gap = art.Width * 0.03f;
        float size = Math.Min((art.Width - 4 * gap) / symbols.Count, art.Height - 2 * gap);
        float left = art.MidX - (symbols.Count * size + (symbols.Count - 1) * gap) / 2f;
        for (int i = 0; i < symbols.Count; i++)
        {
            float lift = i == symbols.Count / 2 ? gap * 0.8f : 0;
            p.Canvas.Save();
            p.Canvas.Translate(left + i * (size + gap), art.MidY - size / 2f - lift);
            p.Canvas.Scale(size / symbolSize);
            paintSymbol(p, symbols[i]);
            p.Canvas.Restore();
        }
    }

    /// <summary>Paints the card with <paramref name="symbols"/> in a row above the title (<see cref="PaintSymbolRow"/>).</summary>
    public static void PaintRow(Painter p, string title, Color top, Color bottom, IReadOnlyList<string> symbols, int symbolSize,
        Action<Painter, string> paintSymbol) =>
        Paint(p, title, top, bottom, (painter, art) => PaintSymbolRow(painter, art, symbols, symbolSize, paintSymbol));

    /// <summary>
    /// Paints the card with <paramref name="symbols"/> in a row above the title, each on the game's own reel
    /// <paramref name="card"/>.
    /// </summary>
    public static void PaintCardRow(Painter p, string title, Color top, Color bottom, IReadOnlyList<string> symbols,
        int symbolSize, Action<Painter> card, Action<Painter, string> paintSymbol) =>
        PaintRow(p, title, top, bottom, symbols, symbolSize, (symbolPainter, symbol) =>
        {
            card(symbolPainter);
            paintSymbol(symbolPainter, symbol);
        });
}
