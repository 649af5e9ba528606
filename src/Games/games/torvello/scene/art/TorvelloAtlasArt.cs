using zyq.server.Torvello;

namespace SlotKiosk.Games.Torvello.Art;

/// <summary>
/// The painted atlas of the reels: per fruit a strip of animation frames in its normal and its five-of-a-kind
/// ("5x") look.
/// </summary>
public static class TorvelloAtlasArt
{
    public const string CacheName = "torvello/atlas";
    public const string FiveOfAKind = "5x";

    /// <summary>
    /// One cell per symbol frame, as tall as a reel cell so a symbol needs no centring in it; the painted card inside a
    /// cell leaves the rest clear between neighbours.
    /// </summary>
    public static readonly SymbolStrips Strips = new(Frames: 4, CellSize: 190, PictureSize: 176, TorvelloSymbolArt.Size);

    private static readonly Color Gold = new(1, 0.84f, 0.25f), DarkGold = new(0.7f, 0.42f, 0.02f);

    private static readonly SwellingSymbol Swell = new(new Color(1, 0.85f, 0.3f), 76, 0.25f, 0.04f);

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (ReelSymbol symbol in TorvelloConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            Strips.Add(builder, name, (p, frame) => paintFrame(p, frame, name, false));
            Strips.Add(builder, name + FiveOfAKind, (p, frame) => paintFrame(p, frame, name, true));
        }
        return builder.Build(CacheName);
    });

    /// <summary>Frame 0 is the still picture; the later frames let the fruit swell and glow.</summary>
    private static void paintFrame(Painter p, int frame, string symbolName, bool fiveOfAKind)
    {
        if (fiveOfAKind)
        {
            goldCard(p, frame);
            Swell.PaintSwollen(p, frame, q => TorvelloSymbolArt.PaintFruit(q, symbolName));
            badge(p);
        }
        else
        {
            Swell.Paint(p, frame, TorvelloSymbolArt.Card, q => TorvelloSymbolArt.PaintFruit(q, symbolName));
        }
    }

    /// <summary>A gold-rimmed card whose sparkles move round from frame to frame.</summary>
    private static void goldCard(Painter p, int frame)
    {
        float size = TorvelloSymbolArt.Size;
        p.GradientRoundRect(new SKRect(2, 2, size - 2, size - 2), 18, Gold, DarkGold);
        p.GradientRoundRect(new SKRect(12, 12, size - 12, size - 12), 12, new Color(1, 0.97f, 0.8f), new Color(1, 0.86f, 0.5f));
        for (int i = 0; i < 6; i++)
        {
            double angle = (i * 60 + frame * 15) * Math.PI / 180;
            var at = new SKPoint(80 + 66 * (float)Math.Cos(angle), 80 + 66 * (float)Math.Sin(angle));
            p.FillPolygon(Painter.Star(at, 9, 3, 4), Color.White);
        }
    }

    private static void badge(Painter p)
    {
        var centre = new SKPoint(130, 30);
        p.FillCircle(centre, 22, new Color(0.8f, 0.05f, 0.05f));
        p.OutlineCircle(centre, 22, Gold, 3);
        p.Label(FiveOfAKind, centre, 24, Color.White, bold: true);
    }
}
