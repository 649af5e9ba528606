/*
 * Paints the free-game banners into one atlas and their win digits into a separate strip, both
 * held in the shared art cache under their own keys. Create gives the atlas builder a paint
 * callback per picture: plate draws the three banners from their texts, emblem shrinks the Bull of
 * SaltamorSymbolArt onto a gold disc. The won amount is not part of the banner picture, so the
 * digits go on top of it.
 */
using zyq.server.Saltamor;

namespace SaltamorFrontend.Art;

/// <summary>
/// The banners opening and closing a free-game series, under their names ("SLQ_SOF_Banner", "SLQ_EOF_Banner" with
/// room for the win's digits, "SLQ_EOF_Banner2"), the Bull emblem on top of them and their gold digits.
/// </summary>
public static class SaltamorBannerArt
{
    public const string CacheName = "saltamor/banners";
    public const string Emblem = "SLQ_Banner_Emblem";
    public const int Width = 780, Height = 320;
    public const int DigitWidth = 52, DigitHeight = 80;

    /// <summary>Where the win's digits stand on the end banner, below its text.</summary>
    public static readonly Vector3 DigitsPosition = new(0, -62, -0.2f);

    public static Texture2D Digits => ArtCache.Shared.GetOrCreate("saltamor/banner-digits", () =>
        DigitStrip.Create("saltamor/banner-digits", DigitWidth, DigitHeight, SaltamorArt.Gold, outline: Color.Black));

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () => new AtlasBuilder()
        .Add(SaltamorConstants.SLQ_SOF_BANNER, Width, Height, p => plate(p, "10 FREISPIELE", "Jeder Mann bleibt stehen!"))
        .Add(SaltamorConstants.SLQ_EOF_BANNER, Width, Height, p => plate(p, "GEWONNEN", null, textY: 0.3f))
        .Add(SaltamorConstants.SLQ_EOF_BANNER2, Width, Height, p => plate(p, "FREISPIELE BEENDET", "Diesmal kein Gewinn"))
        .Add(Emblem, 120, 90, emblem)
        .Build(CacheName));

    /// <summary>
    /// The title is placed at textY times the height: 0.42 of 320 is about 134, above the second
    /// line at 230. The "GEWONNEN" plate passes a null line, which skips that second text, and 0.3,
    /// which lifts its title to 96 and leaves the space below for the digits.
    /// </summary>
    private static void plate(Painter p, string title, string? line, float textY = 0.42f)
    {
        var rect = new SKRect(6, 6, p.Width - 6, p.Height - 6);
        p.GradientRoundRect(rect, 40, new Color(0.75f, 0.08f, 0.1f), new Color(0.3f, 0.02f, 0.04f));
        p.OutlineRoundRect(rect, 40, SaltamorArt.Gold, 8);
        p.OutlineRoundRect(new SKRect(22, 22, p.Width - 22, p.Height - 22), 30, new Color(1, 0.9f, 0.6f, 0.6f), 2);
        p.Label(title, new SKPoint(p.Width / 2f, p.Height * textY), 70, SaltamorArt.Gold, bold: true, maxWidth: p.Width - 80,
            outline: Color.Black, outlineWidth: 4);
        if (line is not null)
        {
            p.Label(line, new SKPoint(p.Width / 2f, p.Height * 0.72f), 38, Color.White, bold: true, maxWidth: p.Width - 100,
                outline: Color.Black, outlineWidth: 2);
        }
    }

    private static void emblem(Painter p)
    {
        p.FillCircle(new SKPoint(60, 45), 40, SaltamorArt.Gold);
        // Scaling by 68 / 160 = 0.425 and starting 34 left of and above (60, 45) centres the Bull
        // on the disc.
        p.PaintPlaced(60 - 34, 45 - 34, 68f / SaltamorSymbolArt.Size, SaltamorSymbolArt.Size, bull => SaltamorSymbolArt.PaintSymbol(bull, "Bull"));
    }
}
