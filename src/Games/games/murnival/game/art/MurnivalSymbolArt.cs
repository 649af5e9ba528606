/*
 * Draws the reel symbols from simple shapes and keeps the finished images. Picture is the cached
 * way in: it looks up symbol and look, and on a miss has Paint draw on a transparent surface and
 * stores the snapshot. Paint can also be called directly to draw on a caller's canvas, as the pay
 * table does under a scaling transform. It lays a tile under the ordinary symbols and then picks
 * the symbol's own painter; the wilds share one figure and differ in headgear and name.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace murnival;

/// <summary>
/// The one painted picture of each symbol in each look: a haunted castle's things on a tile, the card letters, and
/// the three ghostly noblemen. Every animation frame is derived from these pictures.
/// </summary>
public static class MurnivalSymbolArt
{
    /// <summary>
    /// The painters below use fixed coordinates in this 144 by 128 space, so changing the size
    /// means reworking their numbers. To draw at another size, scale the canvas, not these
    /// constants.
    /// </summary>
    public const int Width = 144;
    public const int Height = 128;

    /// <summary>
    /// Keyed by symbol and look. Entries are not removed, and every caller gets the same image, so
    /// a caller must not dispose it. Access goes through Gate.
    /// </summary>
    private static readonly Dictionary<(int, bool), SKImage> Pictures = [];
    private static readonly object Gate = new();

    private static readonly Color Gold = new(0.95f, 0.78f, 0.3f), Stone = new(0.62f, 0.6f, 0.66f),
        Night = new(0.16f, 0.08f, 0.24f), Moss = new(0.06f, 0.2f, 0.14f), Silver = new(0.78f, 0.9f, 0.86f),
        Ghost = new(0.82f, 0.94f, 1f, 0.9f), Flame = new(1f, 0.72f, 0.2f);

    /// <summary>The still picture of a symbol, painted once per look and kept.</summary>
    public static SKImage Picture(int symbol, bool freeGame)
    {
        // The lock is held while painting as well, so two threads asking for the same missing
        // picture cannot both paint it. If painting throws, nothing is stored and the next call
        // tries again.
        lock (Gate)
        {
            if (!Pictures.TryGetValue((symbol, freeGame), out SKImage? image))
            {
                using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
                surface.Canvas.Clear(SKColors.Transparent);
                Paint(new Painter(surface.Canvas, Width, Height), symbol, freeGame);
                // The snapshot stays valid after the surface is disposed at the end of this block.
                image = surface.Snapshot();
                Pictures[(symbol, freeGame)] = image;
            }
            return image;
        }
    }

    /// <summary>
    /// Draws over whatever the canvas holds, without clearing it. The look changes the tile and the
    /// letters' outline but not the wilds, so a wild's pictures for both looks are equal even
    /// though Picture caches them separately.
    /// </summary>
    public static void Paint(Painter p, int symbol, bool freeGame)
    {
        // Wilds get no tile, so the reel behind shows through around the ghost.
        if (!MurnivalSymbols.IsWild(symbol))
        {
            Tile(p, freeGame);
        }
        switch (symbol)
        {
            case MurnivalSymbols.Schloss: Castle(p); break;
            case MurnivalSymbols.Uhr: Clock(p); break;
            case MurnivalSymbols.Buch: Book(p); break;
            case MurnivalSymbols.Leuchter: Candlestick(p); break;
            case MurnivalSymbols.Duke: Nobleman(p, "DUKE", Crown); break;
            case MurnivalSymbols.Earl: Nobleman(p, "EARL", Tricorn); break;
            case MurnivalSymbols.Lord: Nobleman(p, "LORD", TopHat); break;
            // Every symbol without a case of its own comes here, and Letter in turn draws "9" for
            // any it does not name. A new symbol therefore needs a case, or it shows up as a nine.
            default: Letter(p, symbol, freeGame); break;
        }
    }

    private static void Tile(Painter p, bool freeGame)
    {
        var body = new SKRect(6, 4, Width - 6, Height - 4);
        Color deep = freeGame ? Moss : Night;
        p.GradientRoundRect(body, 14, ArtColors.Shade(deep, 0.18f), ArtColors.Shade(deep, -0.4f));
        p.OutlineRoundRect(body, 14, freeGame ? Silver : Gold, 3);
    }

    private static void Castle(Painter p)
    {
        Color wall = Stone, dark = ArtColors.Shade(Stone, -0.45f);
        p.FillRect(new SKRect(34, 52, 110, 108), wall);
        foreach (float x in new[] { 26f, 94f })
        {
            p.FillRect(new SKRect(x, 34, x + 24, 108), ArtColors.Shade(wall, 0.1f));
            p.FillPolygon([new SKPoint(x - 4, 36), new SKPoint(x + 12, 12), new SKPoint(x + 28, 36)], new Color(0.5f, 0.2f, 0.4f));
        }
        // Six merlons, 8 wide with gaps of 6, stand on the wall's top edge at y = 52. They come
        // after the towers and so overlap them at both ends.
        for (float x = 36; x < 108; x += 14)
        {
            p.FillRect(new SKRect(x, 44, x + 8, 52), wall);
        }
        p.FillRoundRect(new SKRect(62, 78, 82, 108), 9, dark);
        p.FillRect(new SKRect(34, 62, 40, 70), Flame);
        p.FillRect(new SKRect(104, 62, 110, 70), Flame);
        p.OutlineRoundRect(new SKRect(34, 52, 110, 108), 2, Gold, 2);
    }

    private static void Clock(Painter p)
    {
        var centre = new SKPoint(Width / 2f, Height / 2f);
        p.FillCircle(centre, 46, ArtColors.Shade(Gold, -0.3f));
        p.FillCircle(centre, 39, new Color(0.96f, 0.92f, 0.8f));
        for (int hour = 0; hour < 12; hour++)
        {
            // Angles run clockwise from twelve, which is why x takes the sine and y subtracts the
            // cosine. Hour 3 gives a quarter turn and puts its dot at (105, 64), level with the
            // centre; hours 0, 3, 6 and 9 get the larger dots.
            float angle = hour * MathF.PI / 6;
            var tick = new SKPoint(centre.X + 33 * MathF.Sin(angle), centre.Y - 33 * MathF.Cos(angle));
            p.FillCircle(tick, hour % 3 == 0 ? 4 : 2, Night);
        }
        // The short hand points between one and two and the long one straight down to six. The
        // gold hub is drawn after both to cover where they meet.
        p.FillPolygon([centre, new SKPoint(centre.X - 3, centre.Y - 4), new SKPoint(centre.X + 20, centre.Y - 24)], Night);
        p.FillPolygon([new SKPoint(centre.X - 3, centre.Y), new SKPoint(centre.X + 3, centre.Y), new SKPoint(centre.X, centre.Y + 32)], Night);
        p.FillCircle(centre, 5, Gold);
    }

    private static void Book(Painter p)
    {
        Color cover = new(0.55f, 0.12f, 0.14f);
        p.FillPolygon([new SKPoint(18, 40), new SKPoint(72, 50), new SKPoint(126, 40), new SKPoint(126, 100), new SKPoint(72, 110), new SKPoint(18, 100)], cover);
        Color page = new(0.97f, 0.93f, 0.8f);
        // The pages lie over the cover and stop at x = 70 and 74, which leaves a strip at the fold
        // for the gold spine line drawn last.
        p.FillPolygon([new SKPoint(24, 36), new SKPoint(70, 46), new SKPoint(70, 102), new SKPoint(24, 94)], page);
        p.FillPolygon([new SKPoint(74, 46), new SKPoint(120, 36), new SKPoint(120, 94), new SKPoint(74, 102)], page);
        for (int line = 0; line < 5; line++)
        {
            float y = 52 + line * 9;
            p.FillRect(new SKRect(30, y, 64, y + 2), ArtColors.WithAlpha(Night, 0.6f));
            p.FillRect(new SKRect(80, y, 114, y + 2), ArtColors.WithAlpha(Night, 0.6f));
        }
        p.OutlinePolygon([new SKPoint(72, 46), new SKPoint(72, 104)], Gold, 2);
    }

    private static void Candlestick(Painter p)
    {
        Color brass = Gold, wax = new(0.96f, 0.94f, 0.86f);
        p.FillRoundRect(new SKRect(46, 104, 98, 112), 4, ArtColors.Shade(brass, -0.3f));
        p.FillRect(new SKRect(68, 70, 76, 106), brass);
        p.FillRoundRect(new SKRect(28, 66, 116, 74), 4, brass);
        // The candles are 16 wide and stand on the crossbar at y = 66, the middle one centred at x
        // = 72. Each glow is painted before its flame so that the flame stays sharp on top.
        foreach (float x in new[] { 30f, 64f, 98f })
        {
            p.FillRect(new SKRect(x, 36, x + 16, 66), wax);
            p.Glow(new SKRect(x - 2, 12, x + 18, 38), 10, ArtColors.WithAlpha(Flame, 0.6f), 5);
            p.FillPolygon([new SKPoint(x + 8, 14), new SKPoint(x + 14, 30), new SKPoint(x + 8, 36), new SKPoint(x + 2, 30)], Flame);
        }
    }

    private static void Letter(Painter p, int symbol, bool freeGame)
    {
        (string text, Color colour) = symbol switch
        {
            MurnivalSymbols.A => ("A", new Color(0.9f, 0.25f, 0.25f)),
            MurnivalSymbols.K => ("K", new Color(0.3f, 0.55f, 0.95f)),
            MurnivalSymbols.Q => ("Q", new Color(0.75f, 0.35f, 0.9f)),
            MurnivalSymbols.J => ("J", new Color(0.3f, 0.8f, 0.45f)),
            MurnivalSymbols.Ten => ("10", new Color(0.95f, 0.6f, 0.2f)),
            _ => ("9", new Color(0.25f, 0.8f, 0.85f)),
        };
        // The letter keeps its colour in both looks; only the outline turns from gold to silver.
        p.Label(text, new SKPoint(Width / 2f, Height / 2f + 2), 78, colour, bold: true, maxWidth: Width - 30,
            outline: freeGame ? Silver : Gold, outlineWidth: 5);
    }

    /// <summary>A pale, half-transparent figure fading out below, with the nobleman's headgear and name.</summary>
    private static void Nobleman(Painter p, string name, Action<Painter, SKPoint> headgear)
    {
        var head = new SKPoint(Width / 2f, 46);
        p.Glow(new SKRect(20, 10, Width - 20, Height - 6), 40, new Color(0.6f, 0.85f, 1f, 0.45f), 10);
        using (var body = new SKPaint { IsAntialias = true })
        {
            // The colour fades from y = 60 down to the picture's bottom edge at 128. The robe's
            // path ends at y = 120, so its hem is still faintly visible there.
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 60), new SKPoint(0, Height),
                [ArtColors.ToSkia(Ghost), SKColors.Transparent], SKShaderTileMode.Clamp);
            using var path = new SKPath();
            path.MoveTo(32, Height - 8);
            path.QuadTo(38, 62, Width / 2f, 62);
            path.QuadTo(Width - 38, 62, Width - 32, Height - 8);
            path.Close();
            p.Canvas.DrawPath(path, body);
        }
        // The head follows the robe because it overlaps the robe's top, and the face and headgear
        // must follow the head.
        p.FillCircle(head, 20, Ghost);
        p.FillCircle(new SKPoint(head.X - 7, head.Y - 2), 4, Night);
        p.FillCircle(new SKPoint(head.X + 7, head.Y - 2), 4, Night);
        p.FillRoundRect(new SKRect(head.X - 6, head.Y + 8, head.X + 6, head.Y + 12), 2, Night);
        // The headgear painters place their points relative to the head's centre, so a hat moves
        // along if the head is moved.
        headgear(p, head);
        p.Label(name, new SKPoint(Width / 2f, Height - 18), 24, Gold, bold: true, outline: Night, outlineWidth: 4);
    }

    /// <summary>
    /// The crown spans 20 pixels either side of the centre, the same as the head's radius.
    /// </summary>
    private static void Crown(Painter p, SKPoint head) =>
        p.FillPolygon([new SKPoint(head.X - 20, head.Y - 16), new SKPoint(head.X - 20, head.Y - 34), new SKPoint(head.X - 10, head.Y - 24),
            new SKPoint(head.X, head.Y - 38), new SKPoint(head.X + 10, head.Y - 24), new SKPoint(head.X + 20, head.Y - 34),
            new SKPoint(head.X + 20, head.Y - 16)], Gold);

    private static void Tricorn(Painter p, SKPoint head) =>
        p.FillPolygon([new SKPoint(head.X - 30, head.Y - 14), new SKPoint(head.X, head.Y - 36), new SKPoint(head.X + 30, head.Y - 14),
            new SKPoint(head.X, head.Y - 20)], new Color(0.2f, 0.16f, 0.3f));

    /// <summary>
    /// With the head's centre at y = 46 the hat's top lies exactly on the picture's upper edge, so
    /// a taller hat or a higher head would be cut off. The band is drawn last, over the crown of
    /// the hat.
    /// </summary>
    private static void TopHat(Painter p, SKPoint head)
    {
        p.FillRect(new SKRect(head.X - 14, head.Y - 46, head.X + 14, head.Y - 16), new Color(0.12f, 0.1f, 0.16f));
        p.FillRect(new SKRect(head.X - 26, head.Y - 18, head.X + 26, head.Y - 12), new Color(0.12f, 0.1f, 0.16f));
        p.FillRect(new SKRect(head.X - 14, head.Y - 24, head.X + 14, head.Y - 20), Gold);
    }
}
