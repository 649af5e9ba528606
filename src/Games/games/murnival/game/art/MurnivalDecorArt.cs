using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace murnival;

/// <summary>
/// The decorations beside the reels: the numbered stones that count a cascade's slides (their rest pictures and the
/// two atlases of their tumbling frames), the skeleton that throws them, the two ivy plants, the skeleton that walks
/// along the bottom when the free games end and the coins it sets off. Frames are a prefix and a zero-padded number.
/// </summary>
public static class MurnivalDecorArt
{
    public const string StoneAtlas = "murnival/mrnv_stones";
    public const string Stones12350 = "murnival/mrnv_stones12350";
    public const string Stones10203040 = "murnival/mrnv_stones10203040";
    public const string DecorAtlas = "murnival/mrnv_decor";

    /// <summary>Frames of a stone's run after its rest frame; the run stays on the last, lit one.</summary>
    public const int StoneFrames = 8;
    public const int SkeletonFrames = 24;
    public const int IvyFrames = 20;
    public const int WalkFrames = 8;
    public const int CoinFrames = 16;

    public const string SkeletonPrefix = "skelettTop";
    public const string IvyLeftPrefix = "ivyL";
    public const string IvyRightPrefix = "ivyR";
    public const string WalkPrefix = "skelettA";
    public const string WavePrefix = "skelettB";
    public const string CoinPrefix = "muenzen";
    public const string DancePrefix = "dance";
    public const int DanceFrames = 8;
    public const string FireworkPrefix = "firework";
    public const int FireworkFrames = 20;
    public const int FireworkSize = 200;

    /// <summary>The eight stones by stone number 1 to 8: the count they stand for and their rest picture.</summary>
    public static readonly (int Count, string RestName)[] Stones =
    [
        (1, "1steine_000"), (2, "2steine_0010"), (3, "3steine_010"), (10, "10steine_010"),
        (20, "20steine_000"), (30, "30steine_000"), (40, "40steine_000"), (50, "50steine_000"),
    ];

    public const int StoneWidth = 54, StoneHeight = 44;
    public const int FigureWidth = 100, FigureHeight = 140;
    public const int IvyWidth = 90, IvyHeight = 420;
    public const int CoinSize = 256;

    private static readonly Color Bone = new(0.93f, 0.91f, 0.82f);
    private static readonly Color Gold = new(1, 0.82f, 0.3f);

    /// <summary>The frame prefix of a stone's run, in the atlas its rest picture selects.</summary>
    public static string StonePrefix(int count) => "steine" + count + "_";

    public static string Frame(string prefix, int frame) => prefix + "_" + frame.ToString("00");

    public static void Register(ResourceRegistry registry)
    {
        PaintedUIAtlas.Register(registry, StoneAtlas, b =>
        {
            foreach ((int count, string rest) in Stones)
            {
                b.Add(rest, StoneWidth, StoneHeight, p => Stone(p, count, 0));
            }
        });
        PaintedUIAtlas.Register(registry, Stones12350, b => StoneRuns(b, [1, 2, 3, 50]));
        PaintedUIAtlas.Register(registry, Stones10203040, b => StoneRuns(b, [10, 20, 30, 40]));
        PaintedUIAtlas.Register(registry, DecorAtlas, b =>
        {
            Frames(b, SkeletonPrefix, SkeletonFrames, FigureWidth, FigureHeight, Thrower);
            Frames(b, IvyLeftPrefix, IvyFrames, IvyWidth, IvyHeight, (p, f) => Ivy(p, f, false));
            Frames(b, IvyRightPrefix, IvyFrames, IvyWidth, IvyHeight, (p, f) => Ivy(p, f, true));
            Frames(b, WalkPrefix, WalkFrames, FigureWidth, FigureHeight, Walker);
            Frames(b, WavePrefix, WalkFrames, FigureWidth, FigureHeight, Waver);
            Frames(b, CoinPrefix, CoinFrames, CoinSize, CoinSize, Coins);
            Frames(b, DancePrefix, DanceFrames, FigureWidth, FigureHeight, Dancer);
            // From its second moment on: at the first the sparks would all be one dot.
            Frames(b, FireworkPrefix, FireworkFrames, FireworkSize, FireworkSize, (p, t) => Firework(p, t + 1f / FireworkFrames));
        });
    }

    private static void Frames(AtlasBuilder builder, string prefix, int frames, int width, int height, Action<Painter, float> paint)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            float t = frame / (float)frames;
            builder.Add(Frame(prefix, frame), width, height, p => paint(p, t));
        }
    }

    private static void StoneRuns(AtlasBuilder builder, int[] counts)
    {
        foreach (int count in counts)
        {
            // The rest picture as well, so that the stone shows no gap between taking the atlas and its first frame.
            builder.Add(Stones.First(stone => stone.Count == count).RestName, StoneWidth, StoneHeight, p => Stone(p, count, 0));
            for (int frame = 0; frame <= StoneFrames; frame++)
            {
                int drawn = frame;
                builder.Add(StonePrefix(count) + drawn.ToString("00"), StoneWidth, StoneHeight, p => Stone(p, count, drawn / (float)StoneFrames));
            }
        }
    }

    /// <summary>A grey boulder with its count cut in; <paramref name="lit"/> 0 to 1 tumbles it once and lights the count.</summary>
    public static void Stone(Painter p, int count, float lit)
    {
        p.Canvas.Save();
        p.Canvas.RotateDegrees(MathF.Sin(lit * MathF.PI) * 25, p.Width / 2f, p.Height / 2f);
        var body = new SKRect(4, 5, p.Width - 4, p.Height - 4);
        if (lit > 0)
        {
            p.Glow(body, 18, ArtColors.WithAlpha(Gold, 0.6f * lit), 6);
        }
        p.GradientRoundRect(body, 16, new Color(0.62f, 0.6f, 0.58f), new Color(0.3f, 0.29f, 0.3f));
        p.OutlineRoundRect(body, 18, new Color(0.15f, 0.13f, 0.15f), 2);
        p.FillCircle(new SKPoint(16, 16), 4, new Color(1, 1, 1, 0.2f));
        Color ink = Lerp(new Color(0.18f, 0.16f, 0.18f), Gold, lit);
        p.Label(count.ToString(), new SKPoint(p.Width / 2f, p.Height / 2f + 2), 22, ink, bold: true, maxWidth: p.Width - 16);
        p.Canvas.Restore();
    }

    /// <summary>The top skeleton winds up with a stone over its head and lets go at frame 17.</summary>
    private static void Thrower(Painter p, float t)
    {
        float frame = t * SkeletonFrames;
        float arm = frame < 17 ? -60 - frame * 6.9f : 160 - (frame - 17) * 15;
        Figure(p, new Pose(-20, arm, 15, -15, 0));
        if (frame < 17)
        {
            p.FillCircle(Hand(p, arm, true) + new SKPoint(16, 0), 9, new Color(0.55f, 0.53f, 0.5f));
        }
    }

    /// <summary>Walking: the legs swing in two steps per cycle, the arms against them.</summary>
    private static void Walker(Painter p, float t)
    {
        float swing = MathF.Sin(t * MathF.Tau) * 28;
        Figure(p, new Pose(20 - swing, 20 + swing, swing, -swing, MathF.Abs(MathF.Sin(t * MathF.Tau)) * -3));
    }

    /// <summary>In the middle of its walk the skeleton waves both arms over its head.</summary>
    private static void Waver(Painter p, float t)
    {
        float wave = MathF.Sin(t * MathF.Tau) * 25;
        float step = MathF.Sin(t * MathF.Tau) * 20;
        Figure(p, new Pose(150 + wave, 150 - wave, step, -step, 0));
    }

    /// <summary>The banner's dancers: arms up and down in turn, hopping from one leg to the other.</summary>
    private static void Dancer(Painter p, float t)
    {
        float beat = MathF.Sin(t * MathF.Tau);
        Figure(p, new Pose(125 + beat * 45, 125 - beat * 45, 18 * beat, 18 * beat, -6 * MathF.Abs(beat)));
    }

    /// <summary>Arm and leg angles in degrees from hanging straight down (arms) or standing (legs); the bob lifts it.</summary>
    private readonly record struct Pose(float LeftArm, float RightArm, float LeftLeg, float RightLeg, float Bob);

    private static SKPoint Shoulder(Painter p) => new(p.Width / 2f, p.Height * 0.34f);

    /// <summary>The hand of an arm turned <paramref name="angle"/> degrees from hanging down, forwards to the figure's right.</summary>
    private static SKPoint Hand(Painter p, float angle, bool right)
    {
        SKPoint shoulder = Shoulder(p);
        float a = angle * MathF.PI / 180, length = p.Height * 0.3f;
        return new SKPoint(shoulder.X + (right ? 1 : -1) * MathF.Sin(a) * length, shoulder.Y + MathF.Cos(a) * length);
    }

    private static void Figure(Painter p, Pose pose)
    {
        p.Canvas.Save();
        p.Canvas.Translate(0, pose.Bob);
        using var bone = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round, Color = ArtColors.ToSkia(Bone) };
        using var shade = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, StrokeCap = SKStrokeCap.Round, Color = ArtColors.ToSkia(new Color(0.1f, 0.05f, 0.12f, 0.8f)) };
        float cx = p.Width / 2f;
        SKPoint shoulder = Shoulder(p), hip = new(cx, p.Height * 0.62f);
        var limbs = new List<(SKPoint, SKPoint)>
        {
            (shoulder, hip),
            (new SKPoint(cx - 16, shoulder.Y), new SKPoint(cx + 16, shoulder.Y)),
            (new SKPoint(cx - 12, hip.Y), new SKPoint(cx + 12, hip.Y)),
            (new SKPoint(cx - 16, shoulder.Y), Hand(p, pose.LeftArm, false) + new SKPoint(-16, 0)),
            (new SKPoint(cx + 16, shoulder.Y), Hand(p, pose.RightArm, true) + new SKPoint(16, 0)),
            (new SKPoint(cx - 10, hip.Y), Foot(hip + new SKPoint(-10, 0), pose.LeftLeg, p.Height * 0.34f)),
            (new SKPoint(cx + 10, hip.Y), Foot(hip + new SKPoint(10, 0), pose.RightLeg, p.Height * 0.34f)),
        };
        foreach ((SKPoint from, SKPoint to) in limbs)
        {
            p.Canvas.DrawLine(from, to, shade);
        }
        foreach ((SKPoint from, SKPoint to) in limbs)
        {
            p.Canvas.DrawLine(from, to, bone);
        }
        for (int rib = 0; rib < 3; rib++)
        {
            float y = shoulder.Y + 10 + rib * 9;
            p.Canvas.DrawLine(new SKPoint(cx - 11 + rib * 2, y), new SKPoint(cx + 11 - rib * 2, y), bone);
        }
        var skull = new SKPoint(cx, p.Height * 0.2f);
        p.FillCircle(skull, 15, Bone);
        p.FillCircle(skull + new SKPoint(-6, -1), 4, new Color(0.1f, 0.05f, 0.12f));
        p.FillCircle(skull + new SKPoint(6, -1), 4, new Color(0.1f, 0.05f, 0.12f));
        p.FillRect(new SKRect(cx - 6, skull.Y + 8, cx + 6, skull.Y + 11), new Color(0.1f, 0.05f, 0.12f));
        p.Canvas.Restore();
    }

    private static SKPoint Foot(SKPoint hip, float angle, float length)
    {
        float a = angle * MathF.PI / 180;
        return new SKPoint(hip.X + MathF.Sin(a) * length, hip.Y + MathF.Cos(a) * length);
    }

    /// <summary>
    /// A vine that grows up from its root and draws back again: the run ends on frame 0, so frame 0 is the plant at
    /// rest. The right plant is the left one mirrored.
    /// </summary>
    private static void Ivy(Painter p, float t, bool mirrored)
    {
        if (mirrored)
        {
            p.Canvas.Scale(-1, 1, p.Width / 2f, 0);
        }
        float grown = 0.12f + 0.88f * MathF.Sin(t * MathF.PI);
        int segments = 24;
        var stem = new List<SKPoint>();
        for (int i = 0; i <= segments * grown; i++)
        {
            float y = p.Height - i * (p.Height - 10f) / segments;
            stem.Add(new SKPoint(p.Width / 2f + MathF.Sin(i * 0.7f) * 18, y));
        }
        using var vine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round, Color = ArtColors.ToSkia(new Color(0.2f, 0.42f, 0.16f)) };
        for (int i = 1; i < stem.Count; i++)
        {
            p.Canvas.DrawLine(stem[i - 1], stem[i], vine);
        }
        for (int i = 1; i < stem.Count; i += 2)
        {
            float side = i % 4 == 1 ? -1 : 1;
            SKPoint at = stem[i] + new SKPoint(side * 13, 0);
            p.FillPolygon([at + new SKPoint(0, -10), at + new SKPoint(side * 12, 0), at + new SKPoint(0, 10), at + new SKPoint(-side * 5, 0)],
                new Color(0.25f + 0.1f * (i % 3), 0.6f, 0.22f));
        }
    }

    /// <summary>A burst of gold coins flung up from the centre that fall out of the picture.</summary>
    private static void Coins(Painter p, float t)
    {
        var random = new Random(11);
        using var gold = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(Gold) };
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = ArtColors.ToSkia(ArtColors.Shade(Gold, -0.4f)) };
        for (int coin = 0; coin < 26; coin++)
        {
            float vx = (float)(random.NextDouble() - 0.5) * 260, vy = -200 - (float)random.NextDouble() * 160;
            float x = p.Width / 2f + vx * t, y = p.Height * 0.7f + vy * t + 520 * t * t;
            float turn = MathF.Abs(MathF.Cos((t * 6 + coin) * MathF.PI / 2));
            var face = new SKRect(x - 10 * turn - 1, y - 10, x + 10 * turn + 1, y + 10);
            p.Canvas.DrawOval(face, gold);
            p.Canvas.DrawOval(face, rim);
        }
    }

    /// <summary>Sparks shoot out from the centre in two colours, trail, sink and fade.</summary>
    private static void Firework(Painter p, float t)
    {
        const int sparks = 28;
        float reach = p.Width * 0.46f * MathF.Sqrt(t), sink = 40 * t * t;
        for (int spark = 0; spark < sparks; spark++)
        {
            float angle = spark * 2 * MathF.PI / sparks;
            Color colour = spark % 2 == 0 ? Gold : new Color(1, 0.45f, 0.6f);
            var head = new SKPoint(p.Width / 2f + MathF.Cos(angle) * reach, p.Height / 2f + MathF.Sin(angle) * reach + sink);
            var tail = new SKPoint(p.Width / 2f + MathF.Cos(angle) * reach * 0.6f, p.Height / 2f + MathF.Sin(angle) * reach * 0.6f + sink * 0.6f);
            using var trail = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, StrokeCap = SKStrokeCap.Round,
                Color = ArtColors.ToSkia(ArtColors.WithAlpha(colour, 0.8f * (1 - t))),
            };
            p.Canvas.DrawLine(tail, head, trail);
            using var glow = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(1, 1, 0.85f, 1 - t)) };
            p.Canvas.DrawCircle(head, 3.5f * (1 - 0.5f * t), glow);
        }
    }

    private static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
