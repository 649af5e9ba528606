namespace SlotKiosk.Games.Ambrosett.Art;

/// <summary>
/// The lottery's art: the banner "LotteryBanner" with its marquee bulbs lit in turn over two frames, the prize
/// plates, and the prize digits in a plain and a lit look.
/// </summary>
public static class AmbrosettLotteryArt
{
    public const string BannerTexture = "LotteryBanner";
    public const int BannerFrames = 2;
    public const int BannerWidth = 1000;
    public const int BannerHeight = 220;
    public const int DigitWidth = 26;
    public const int DigitHeight = 40;
    public const int PlateWidth = 176;
    public const int PlateHeight = 60;

    private static readonly Color Gold = new(1, 0.82f, 0.3f);

    public static PaintedAtlas Banner => ArtCache.Shared.GetOrCreate("ambrosett/lottery-banner", () =>
        new AtlasBuilder(BannerWidth + 8).Add(BannerTexture, BannerWidth, BannerHeight * BannerFrames, PaintBanner).Build("ambrosett/lottery-banner"));

    /// <summary>The two digit looks: gold on the dark plate, and bright white on a glowing orange band.</summary>
    public static PaintedAtlas Digits(string plain, string lit) => DigitLooks.Create("ambrosett/lottery-digits", DigitWidth, DigitHeight,
        new DigitLooks.Look(plain, new Color(0.95f, 0.75f, 0.3f), null, new Color(0.2f, 0.08f, 0)),
        new DigitLooks.Look(lit, Color.White, new Color(1, 0.55f, 0.05f), new Color(0.6f, 0.1f, 0)));

    public static Texture2D Plate => ArtCache.Shared.GetOrCreate("ambrosett/lottery-plate", () =>
        PaintedTexture.Create("ambrosett/lottery-plate", PlateWidth, PlateHeight, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, PlateWidth, PlateHeight), 12, Gold, new Color(0.55f, 0.3f, 0.05f));
            p.GradientRoundRect(new SKRect(4, 4, PlateWidth - 4, PlateHeight - 4), 9, new Color(0.2f, 0.05f, 0.1f), new Color(0.05f, 0.01f, 0.05f));
        }));

    /// <summary>Frame 0 in the top half, frame 1 below: the same banner with the other half of its bulbs lit.</summary>
    private static void PaintBanner(Painter p)
    {
        for (int frame = 0; frame < BannerFrames; frame++)
        {
            float top = frame * BannerHeight;
            var outer = new SKRect(4, top + 4, BannerWidth - 4, top + BannerHeight - 4);
            p.GradientRoundRect(outer, 30, new Color(1, 0.85f, 0.35f), new Color(0.6f, 0.3f, 0.02f));
            var inner = new SKRect(18, top + 18, BannerWidth - 18, top + BannerHeight - 18);
            p.GradientRoundRect(inner, 20, new Color(0.55f, 0.05f, 0.2f), new Color(0.2f, 0.01f, 0.12f));
            int bulbs = 0;
            for (float x = 34; x < BannerWidth - 20; x += 36)
            {
                Bulb(p, new SKPoint(x, top + 11), bulbs++ % 2 == frame);
                Bulb(p, new SKPoint(x, top + BannerHeight - 11), bulbs % 2 == frame);
            }
            p.Label("SEILBAHN-LOTTERIE", new SKPoint(BannerWidth / 2f, top + 52), 40, Gold, bold: true,
                outline: new Color(0.25f, 0.05f, 0.02f), outlineWidth: 4);
        }
    }

    private static void Bulb(Painter p, SKPoint at, bool lit)
    {
        if (lit)
        {
            p.RadialGradient(at, 9, new Color(1, 1, 0.85f), new Color(1, 0.7f, 0.1f, 0.2f));
        }
        p.FillCircle(at, 5, lit ? new Color(1, 1, 0.9f) : new Color(0.45f, 0.3f, 0.1f));
    }
}
