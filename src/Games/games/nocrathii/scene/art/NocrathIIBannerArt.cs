using static SlotKiosk.Games.NocrathII.Art.NocrathIIShapes;

namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>
/// The banner atlas "nxII_banner" (<see cref="Sheet"/>), one frame per entry: the plaques "nxII_f_banner" (gold on
/// night black: trigger and end) and "nxII_f_banner_red" (gold on blood red: retrigger), <see cref="Width"/> x
/// <see cref="Height"/>; the texts "nxII_f_ba_start" (<see cref="TextWidth"/> x 130, its words right of centre so
/// the number at x -238 stands free), "nxII_f_ba_retrigger" (<see cref="TextWidth"/> x 100, the number goes above
/// it) and "nxII_f_ba_end" (<see cref="TextWidth"/> x 90, the series win goes above it).
/// </summary>
public static class NocrathIIBannerArt
{
    public const string Banner = "nxII_f_banner";
    public const string RedBanner = "nxII_f_banner_red";
    public const string StartText = "nxII_f_ba_start";
    public const string RetriggerText = "nxII_f_ba_retrigger";
    public const string EndText = "nxII_f_ba_end";

    public const int Width = 720;
    public const int Height = 300;
    public const int TextWidth = 600;

    /// <summary>The widest a line of text may run: the plaque narrows towards its pointed ends.</summary>
    public const int PanelTextWidth = 480;

    private static readonly Color TextTop = new(1, 0.95f, 0.7f);
    private static readonly Color TextBottom = new(0.95f, 0.6f, 0.1f);
    private static readonly Color TextEdge = new(0.25f, 0, 0.02f);

    public static readonly NocrathIIAtlasSheet Sheet = new NocrathIIAtlasSheet("nxII_banner")
        .Add(Banner, Width, Height, NocrathIIFrameGrid.Single, (p, _) => PaintPlaque(p, new Color(0.12f, 0.08f, 0.16f), new Color(0.02f, 0.01f, 0.04f)))
        .Add(RedBanner, Width, Height, NocrathIIFrameGrid.Single, (p, _) => PaintPlaque(p, new Color(0.6f, 0.04f, 0.08f), new Color(0.18f, 0, 0.03f)))
        .Add(StartText, TextWidth, 130, NocrathIIFrameGrid.Single, (p, _) =>
        {
            GradientText(p, "FREISPIELE", P(365, 48), 66, TextTop, TextBottom, TextEdge, 6, 440);
            GradientText(p, "GEWONNEN", P(365, 106), 34, TextTop, TextBottom, TextEdge, 4, 440);
        })
        .Add(RetriggerText, TextWidth, 100, NocrathIIFrameGrid.Single, (p, _) =>
            GradientText(p, "WEITERE FREISPIELE", P(TextWidth / 2f, 50), 56, TextTop, TextBottom, TextEdge, 6, PanelTextWidth))
        .Add(EndText, TextWidth, 90, NocrathIIFrameGrid.Single, (p, _) =>
            GradientText(p, "GEWINN DER FREISPIELE", P(TextWidth / 2f, 45), 46, TextTop, TextBottom, TextEdge, 5, PanelTextWidth));

    /// <summary>A gothic plaque: pointed ends, a gold rim, bat wings at the sides and blood running off its foot.</summary>
    private static void PaintPlaque(Painter p, Color top, Color bottom)
    {
        float w = p.Width, h = p.Height;
        SKPath Outline(float inset) => Poly(P(70 + inset, 20 + inset), P(w / 2, 4 + inset), P(w - 70 - inset, 20 + inset), P(w - 30 - inset, h / 2),
            P(w - 70 - inset, h - 40 - inset), P(w / 2, h - 24 - inset), P(70 + inset, h - 40 - inset), P(30 + inset, h / 2));
        var wing = new Color(0.2f, 0.1f, 0.22f);
        var wingEdge = new Color(0.9f, 0.6f, 0.4f, 0.7f);
        NocrathIISymbolArt.BatWings(p, P(64, h / 2 - 12), 0.9f, wing, 0.2f, wingEdge);
        NocrathIISymbolArt.BatWings(p, P(w - 64, h / 2 - 12), 0.9f, wing, 0.2f, wingEdge);
        using SKPath outer = Outline(0);
        Halo(p, outer, new Color(1, 0.2f, 0.05f, 0.55f), 10);
        FillVertical(p, outer, NocrathIISymbolArt.Gold, NocrathIISymbolArt.DarkGold);
        using SKPath inner = Outline(10);
        FillLit(p, inner, P(w / 2, h * 0.3f), w * 0.55f, top, bottom);
        Stroke(p, inner, new Color(1, 0.9f, 0.6f, 0.5f), 2);
        using SKPath innerLine = Outline(18);
        Stroke(p, innerLine, ArtColors.WithAlpha(NocrathIISymbolArt.Gold, 0.35f), 1.5f);
        for (int k = 0; k < 7; k++)
        {
            float x = 150 + k * 70 + 13 * MathF.Sin(k * 2.1f);
            float y = h - 38 + 9 * MathF.Abs(x - w / 2) / (w / 2) * -1 + 6;
            float length = 10 + 14 * MathF.Abs(MathF.Sin(k * 1.7f));
            using SKPath drip = Smooth(P(x - 4, y - 4), P(x + 4, y - 4), P(x + 3, y + length), P(x, y + length + 5), P(x - 3, y + length));
            FillVertical(p, drip, new Color(0.8f, 0.02f, 0.06f), new Color(0.4f, 0, 0.02f));
        }
    }
}
