namespace zyq.server.Pexilon;

/// <summary>
/// The atlas of the price displays over the reels. Each texture holds four colourings of ten frames: frames 0 to 9
/// and 20 to 29 switched on, 10 to 19 and 30 to 39 switched off. The digits "pxln1_price_digits" take the first
/// colourings, the plate "pxln1_price_plate" and the coin "pxln1_price_coin" the last two (offsets 20 and 30).
/// The digits end with one blank frame, which a display shows in the places its value does not use.
/// </summary>
public static class PexilonPriceArt
{
    public const string CacheName = "pexilon/prices";
    public const string Digits = "pxln1_price_digits", Plate = "pxln1_price_plate", Coin = "pxln1_price_coin";
    public const int Colourings = 4;
    public const int FramesPerColouring = 10;
    public const int Frames = Colourings * FramesPerColouring;
    public const int DigitFrames = Frames + 1;
    public const int DigitWidth = 26, DigitHeight = 38;
    public const int PlateWidth = 136, PlateHeight = 48;
    public const int CoinSize = 32;
    public const int PlateColumns = 4, CoinColumns = 8;

    public static readonly Color OnDigit = new(1, 0.9f, 0.25f);
    public static readonly Color OffDigit = new(0.6f, 0.6f, 0.62f);

    /// <summary>Whether frame <paramref name="frame"/> of a price texture shows the switched-on colouring.</summary>
    public static bool IsOn(int frame) => frame / FramesPerColouring % 2 == 0;

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        builder.Add(Digits, DigitWidth * DigitFrames, DigitHeight, p =>
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                var centre = new SKPoint(frame * DigitWidth + DigitWidth / 2f, DigitHeight / 2f);
                string digit = (frame % FramesPerColouring).ToString(System.Globalization.CultureInfo.InvariantCulture);
                p.Label(digit, centre, DigitHeight * 0.8f, IsOn(frame) ? OnDigit : OffDigit, bold: true, maxWidth: DigitWidth,
                    outline: Color.Black, outlineWidth: 2);
            }
        });
        builder.Add(Plate, PlateWidth * PlateColumns, PlateHeight * Frames / PlateColumns, p => Grid(p, PlateWidth, PlateHeight, PlateColumns,
            (cell, on) => cell.GradientRoundRect(new SKRect(2, 2, cell.Width - 2, cell.Height - 2), 12,
                on ? new Color(0.1f, 0.45f, 0.2f) : new Color(0.25f, 0.25f, 0.28f), on ? new Color(0.02f, 0.18f, 0.08f) : new Color(0.1f, 0.1f, 0.12f))));
        builder.Add(Coin, CoinSize * CoinColumns, CoinSize * Frames / CoinColumns, p => Grid(p, CoinSize, CoinSize, CoinColumns, (cell, on) =>
        {
            var centre = new SKPoint(CoinSize / 2f, CoinSize / 2f);
            cell.RadialGradient(centre, CoinSize / 2f - 2, on ? new Color(1, 0.95f, 0.5f) : new Color(0.7f, 0.7f, 0.7f),
                on ? new Color(0.8f, 0.55f, 0.05f) : new Color(0.35f, 0.35f, 0.35f));
            cell.Label("C", centre, 18, on ? new Color(0.5f, 0.3f, 0) : new Color(0.25f, 0.25f, 0.25f), bold: true);
        }));
        return builder.Build(CacheName);
    });

    private static void Grid(Painter p, int width, int height, int columns, Action<Painter, bool> paint)
    {
        for (int frame = 0; frame < Frames; frame++)
        {
            p.Canvas.Save();
            p.Canvas.Translate(frame % columns * width, frame / columns * height);
            p.Canvas.ClipRect(new SKRect(0, 0, width, height));
            paint(new Painter(p.Canvas, width, height), IsOn(frame));
            p.Canvas.Restore();
        }
    }
}
