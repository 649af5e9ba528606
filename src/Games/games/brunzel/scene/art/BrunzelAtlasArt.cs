using zyq.server.brunzel;

namespace SlotKiosk.Games.Brunzel.Art;

/// <summary>
/// The reels' atlas "BRZ_Symbols", every frame a <see cref="BrunzelSymbolArt.Size"/> square, entries in rows of
/// <see cref="Columns"/> frames from the top: per symbol its strip under the symbol's name (30 frames resting on
/// frame 15; the HAT 101, its animation 0 to 89, resting on 90, landing 91 to 100), the ball standing in for a
/// symbol "BRZ_WILD_" + name and the ball alone "BRZ_SYM_BALL" (16 frames), and the insertion strips
/// "BRZ_Brzvorgang_mitte_" + name (30 frames: 0 to 14 the row opens, 14 to 29 it follows) and
/// "BRZ_Brzvorgang_oben_" + name (15 frames: the top row lifts away), names without a leading "_".
/// </summary>
public static class BrunzelAtlasArt
{
    public const string Name = "BRZ_Symbols";
    public const int Columns = 16;
    public const int SymbolFrames = 30;
    public const int RestFrame = 15;
    public const int HatFrames = 101;
    public const int HatRestFrame = 90;
    public const int HatLandingFirst = 91;
    public const int HatLandingLast = 100;
    public const int BallFrames = 16;
    public const int MiddleFrames = 30;
    public const int MiddleOpenEnd = 14;
    public const int TopFrames = 15;
    public const string WildPrefix = "BRZ_WILD_";
    public const string BallTexture = "BRZ_SYM_BALL";
    public const string MiddlePrefix = "BRZ_Brzvorgang_mitte_";
    public const string TopPrefix = "BRZ_Brzvorgang_oben_";

    private const int Cell = BrunzelSymbolArt.Size;

    /// <summary>The stand-in names a ball wild shows, as the win's symbol gives them.</summary>
    public static readonly string[] WildNames = ["9", "10", "J", "Q", "K", "A", "BOOK", "MAGICIAN"];

    /// <summary>The symbols' names as the insertion textures take them ("_J" gives "J").</summary>
    public static IEnumerable<string> TrimmedNames => BrunzelConfiguration.SYMBOLS.Select(s => s.Name.TrimStart('_'));

    public static PaintedAtlas Art => ArtCache.Shared.GetOrCreate(Name, Build);

    /// <summary>The frame grid of an entry, or null for a name the atlas lacks.</summary>
    public static (int Columns, int Rows, int Frames)? GridOf(string entry)
    {
        int frames = entry switch
        {
            "HAT" => HatFrames,
            _ when entry.StartsWith(WildPrefix, StringComparison.Ordinal) || entry == BallTexture => BallFrames,
            _ when entry.StartsWith(MiddlePrefix, StringComparison.Ordinal) => MiddleFrames,
            _ when entry.StartsWith(TopPrefix, StringComparison.Ordinal) => TopFrames,
            _ when BrunzelConfiguration.SYMBOLS.Any(s => s.Name == entry) => SymbolFrames,
            _ => 0,
        };
        return frames == 0 ? null : (Math.Min(Columns, frames), (frames + Columns - 1) / Columns, frames);
    }

    private static PaintedAtlas Build()
    {
        var pictures = new Dictionary<string, SKImage>();
        SKImage PictureOf(string name) => pictures.TryGetValue(name, out SKImage? image) ? image : pictures[name] = Snapshot(p => BrunzelSymbolArt.Paint(p, name));
        var builder = new AtlasBuilder(4096);
        foreach (string symbol in BrunzelConfiguration.SYMBOLS.Select(s => s.Name))
        {
            if (symbol == "HAT")
            {
                builder.AddFrames(symbol, Cell, Cell, Columns, HatFrames, HatFrame);
                continue;
            }
            builder.AddFrames(symbol, Cell, Cell, Columns, SymbolFrames, (p, frame) => Pulse(p, PictureOf(symbol), frame));
        }
        foreach (string wild in WildNames)
        {
            SKImage ball = Snapshot(p =>
            {
                BrunzelSymbolArt.Card(p);
                BrunzelSymbolArt.CrystalBall(p, wild);
            });
            builder.AddFrames(WildPrefix + wild, Cell, Cell, Columns, BallFrames, (p, frame) => Glowing(p, ball, frame));
        }
        builder.AddFrames(BallTexture, Cell, Cell, Columns, BallFrames, (p, frame) => Glowing(p, PictureOf("BALL"), frame));
        foreach (string name in TrimmedNames)
        {
            builder.AddFrames(MiddlePrefix + name, Cell, Cell, Columns, MiddleFrames, (p, frame) => Opening(p, PictureOf(name), frame));
            builder.AddFrames(TopPrefix + name, Cell, Cell, Columns, TopFrames, (p, frame) => Lifting(p, PictureOf(name), frame));
        }
        return builder.Build(Name);
    }

    private static SKImage Snapshot(Action<Painter> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Cell, Cell, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(new Painter(canvas, Cell, Cell));
        }
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The picture scaled about its centre, moved and faded.</summary>
    private static void Draw(Painter p, SKImage image, float scaleX, float scaleY, float dy = 0, float alpha = 1)
    {
        SKCanvas c = p.Canvas;
        c.Save();
        c.Translate(Cell / 2f, Cell / 2f + dy);
        c.Scale(scaleX, scaleY);
        using var paint = new SKPaint { Color = new SKColor(255, 255, 255, (byte)(255 * Math.Clamp(alpha, 0, 1))) };
        c.DrawImage(image, new SKRect(-Cell / 2f, -Cell / 2f, Cell / 2f, Cell / 2f), new SKSamplingOptions(SKFilterMode.Linear), paint);
        c.Restore();
    }

    /// <summary>Frame 15 is the still picture; the farther from it, the more the symbol swells and glows.</summary>
    private static void Pulse(Painter p, SKImage picture, int frame)
    {
        float away = Math.Abs(frame - RestFrame) / (float)RestFrame;
        float swell = 1 + 0.07f * (float)Math.Sin(Math.PI * away);
        Draw(p, picture, swell, swell);
        if (away > 0)
        {
            p.Glow(new SKRect(6, 6, Cell - 6, Cell - 6), 14, new Color(1, 0.85f, 0.4f, 0.6f * away), 6);
        }
    }

    private static void Glowing(Painter p, SKImage ball, int frame)
    {
        float light = (float)Math.Sin(Math.PI * frame / (BallFrames - 1));
        p.RadialGradient(new SKPoint(63, 54), 60, new Color(0.6f, 0.85f, 1, 0.6f * light), new Color(0.4f, 0.6f, 1, 0));
        Draw(p, ball, 1 + 0.05f * light, 1 + 0.05f * light);
    }

    /// <summary>The HAT: tipping and shaking out stars (0 to 89), still (90), landing with a squash (91 to 100).</summary>
    private static void HatFrame(Painter p, int frame)
    {
        BrunzelSymbolArt.Card(p);
        if (frame < HatRestFrame)
        {
            float tilt = 14 * (float)Math.Sin(2 * Math.PI * frame / 30);
            BrunzelSymbolArt.TopHat(p, tilt, frame % 30 / 15f);
            return;
        }
        if (frame == HatRestFrame)
        {
            BrunzelSymbolArt.TopHat(p, 0);
            return;
        }
        float squash = 0.14f * (float)Math.Sin(Math.PI * (frame - HatLandingFirst + 1) / (HatLandingLast - HatLandingFirst + 2));
        p.Canvas.Save();
        p.Canvas.Scale(1 + squash / 2, 1 - squash, Cell / 2f, Cell - 10);
        BrunzelSymbolArt.TopHat(p, 0);
        p.Canvas.Restore();
    }

    /// <summary>Frames 0 to 14 open the row (the symbol sinks and fades behind sparkles), 14 to 29 bring it back.</summary>
    private static void Opening(Painter p, SKImage picture, int frame)
    {
        float open = frame <= MiddleOpenEnd ? frame / (float)MiddleOpenEnd : 1 - (frame - MiddleOpenEnd) / (float)(MiddleFrames - 1 - MiddleOpenEnd);
        Draw(p, picture, 1 - 0.25f * open, 1 - 0.25f * open, 20 * open, 1 - 0.7f * open);
        Sparkles(p, open);
    }

    /// <summary>The top-row copy lifting off and fading as the wand opens the row.</summary>
    private static void Lifting(Painter p, SKImage picture, int frame)
    {
        float lift = frame / (float)(TopFrames - 1);
        Draw(p, picture, 1, 1 - 0.4f * lift, -30 * lift, 1 - 0.8f * lift);
        Sparkles(p, lift);
    }

    private static void Sparkles(Painter p, float amount)
    {
        if (amount <= 0)
        {
            return;
        }
        for (int i = 0; i < 6; i++)
        {
            double angle = i * Math.PI / 3 + amount * 2;
            var at = new SKPoint(Cell / 2f + 44 * amount * (float)Math.Cos(angle), Cell / 2f + 44 * amount * (float)Math.Sin(angle));
            p.FillPolygon(Painter.Star(at, 8, 3, 4), new Color(1, 0.95f, 0.6f, amount));
        }
    }
}
