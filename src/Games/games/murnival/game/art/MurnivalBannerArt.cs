using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace murnival;

/// <summary>
/// The free-game banner's pictures: its two halves, which meet in the middle of the screen, and the word pictures
/// of its three texts, under the names the banner shows them by.
/// </summary>
public static class MurnivalBannerArt
{
    public const string AtlasPath = "murnival/mrnv_banner";
    public const string HalfLeft = "bannerL";
    public const string HalfRight = "bannerR";
    public const int HalfWidth = 420, HalfHeight = 330;

    /// <summary>The word pictures by the banner field that shows them, with their words.</summary>
    public static readonly (string Name, string Words)[] Words =
    [
        ("sieHaben", "SIE HABEN"), ("freegames", "FREISPIELE"), ("gewonnen", "GEWONNEN"),
        ("weitereFreegames1", "WEITERE"), ("weitereFreegames2", "FREISPIELE"), ("weitereFreegames3", "GEWONNEN"),
        ("freegamesGespielt", "FREISPIELE GESPIELT"), ("punkteGewonnen", "PUNKTE GEWONNEN"),
    ];

    public const int WordWidth = 520, WordHeight = 56;

    private static readonly Color Gold = new(1, 0.84f, 0.36f);
    private static readonly Color Ink = new(0.22f, 0.04f, 0.2f);

    public static void Register(ResourceRegistry registry) => PaintedUIAtlas.Register(registry, AtlasPath, builder =>
    {
        builder.Add(HalfLeft, HalfWidth, HalfHeight, p => Half(p, false));
        builder.Add(HalfRight, HalfWidth, HalfHeight, p => Half(p, true));
        foreach ((string name, string words) in Words)
        {
            builder.Add(name, WordWidth, WordHeight, p => p.Label(words, new SKPoint(WordWidth / 2f, WordHeight / 2f), 44, Gold,
                bold: true, maxWidth: WordWidth - 12, outline: Ink, outlineWidth: 7));
        }
    });

    /// <summary>One half of a purple board with a gold rim, open on the side where it meets the other half.</summary>
    private static void Half(Painter p, bool right)
    {
        if (right)
        {
            p.Canvas.Scale(-1, 1, p.Width / 2f, 0);
        }
        var body = new SKRect(4, 4, p.Width + 40, p.Height - 4);
        p.Canvas.Save();
        p.Canvas.ClipRect(new SKRect(0, 0, p.Width, p.Height));
        p.GradientRoundRect(body, 34, new Color(0.38f, 0.1f, 0.42f), new Color(0.12f, 0.03f, 0.16f));
        p.OutlineRoundRect(body, 34, Gold, 7);
        p.OutlineRoundRect(new SKRect(18, 18, p.Width + 40, p.Height - 18), 24, ArtColors.WithAlpha(Gold, 0.45f), 2);
        for (int star = 0; star < 5; star++)
        {
            p.FillPolygon(Painter.Star(new SKPoint(40 + star * 22, 40 + star % 2 * 10), 6, 2.5f, 4), ArtColors.WithAlpha(Gold, 0.8f));
            p.FillPolygon(Painter.Star(new SKPoint(40 + star * 22, p.Height - 40 - star % 2 * 10), 6, 2.5f, 4), ArtColors.WithAlpha(Gold, 0.8f));
        }
        p.Canvas.Restore();
    }
}
