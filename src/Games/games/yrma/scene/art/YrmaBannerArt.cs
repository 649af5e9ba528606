namespace SlotKiosk.Games.Yrma.Art;

/// <summary>
/// The free-game staging: the shield banner that turns to face the player (it stands at frame 23 and turns away
/// after frame 27), its texts, the sparks that fly while it arrives, the plank shutter over the reels, the two
/// re-spin banners and the round counter's word.
/// </summary>
public static class YrmaBannerArt
{
    public const int BannerFrames = 30, BannerStands = 23, BannerLeaves = 27;
    public const int BannerWidth = 300, BannerHeight = 250;
    public const int ParticleFrames = 12, ShutterFrames = 10;
    public const int TextWidth = 520, TextHeight = 90;

    /// <summary>The width of a text the shield carries: its plate stays on the shield's wooden face, inside its rims.</summary>
    public const int ShieldTextWidth = 370;

    public static readonly YrmaFrames[] Grids =
    [
        new(YrmaTextures.Banner, BannerWidth, BannerHeight, BannerFrames, 6),
        new(YrmaTextures.Particles, 200, 200, ParticleFrames, 6),
        new(YrmaTextures.Shutter, 300, 180, ShutterFrames, 5),
    ];

    public static Texture2D Digits => FreeGameArt.Digits("yrma/banner-digits", 44, 64);

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate("yrma/banner", () =>
    {
        var builder = new AtlasBuilder();
        Grids[0].AddTo(builder, Banner);
        Grids[1].AddTo(builder, Particles);
        Grids[2].AddTo(builder, Shutter);
        Text(builder, YrmaTextures.TriggerText, "10 FREISPIELE", ShieldTextWidth);
        Text(builder, YrmaTextures.ReTriggerText, "+10 FREISPIELE", ShieldTextWidth);
        Text(builder, YrmaTextures.EndText, "FREISPIELE VORBEI", ShieldTextWidth);
        Text(builder, YrmaTextures.RespinOne, "1. NACHDREH", TextWidth);
        Text(builder, YrmaTextures.RespinTwo, "2. NACHDREH", TextWidth);
        Text(builder, YrmaTextures.RoundsText, "SPIELE", TextWidth);
        builder.Add(YrmaTextures.OfText, 90, 60, p => p.Label("von", new SKPoint(45, 30), 40, YrmaSymbolArt.Gold, true, 86, new Color(0, 0, 0, 0.8f), 3));
        return builder.Build("yrma/banner");
    });

    private static void Text(AtlasBuilder builder, string name, string label, int width) =>
        builder.Add(name, width, TextHeight, p =>
        {
            p.FillRoundRect(new SKRect(4, 4, p.Width - 4, p.Height - 4), 20, new Color(0.12f, 0.05f, 0.02f, 0.85f));
            p.OutlineRoundRect(new SKRect(4, 4, p.Width - 4, p.Height - 4), 20, YrmaSymbolArt.Gold, 4);
            p.Label(label, new SKPoint(p.Width / 2f, p.Height / 2f), 56, YrmaSymbolArt.Gold, true, p.Width - 40, new Color(0.2f, 0.05f, 0, 1), 4);
        });

    /// <summary>The shield turns in (narrow to round by frame 12), brightens to frame 23, glows to 27 and turns away.</summary>
    private static void Banner(Painter p, int frame)
    {
        float turn = frame <= 12 ? 0.1f + 0.9f * frame / 12f : frame <= BannerLeaves ? 1 : 1 - 0.3f * (frame - BannerLeaves);
        float glow = frame is >= BannerStands and <= BannerLeaves ? 0.5f + 0.5f * (float)Math.Sin((frame - BannerStands) * Math.PI / 4) : 0;
        var centre = new SKPoint(p.Width / 2f, p.Height / 2f);
        if (glow > 0)
        {
            p.RadialGradient(centre, p.Height / 2f, new Color(1, 0.8f, 0.3f, 0.6f * glow), new Color(1, 0.6f, 0.1f, 0));
        }
        p.Canvas.Save();
        p.Canvas.Scale(turn * p.Width / (float)p.Height, 1, centre.X, centre.Y);
        p.Canvas.Translate(centre.X - p.Height / 2f, 0);
        p.Canvas.Scale(p.Height / (float)YrmaSymbolArt.Size);
        YrmaSymbolArt.Paint(p, "Shield");
        p.Canvas.Restore();
    }

    private static void Particles(Painter p, int frame)
    {
        var centre = new SKPoint(p.Width / 2f, p.Height / 2f);
        float t = frame / (ParticleFrames - 1f);
        for (int i = 0; i < 16; i++)
        {
            double a = i * Math.PI / 8;
            float r = 10 + 85 * t;
            p.FillCircle(new SKPoint(centre.X + r * (float)Math.Cos(a), centre.Y + r * (float)Math.Sin(a)), 6 * (1 - t) + 1, new Color(1, 0.75f - 0.4f * t, 0.2f, 1 - t));
        }
    }

    /// <summary>Planks close over the reels from both sides and open again.</summary>
    private static void Shutter(Painter p, int frame)
    {
        float closed = 1 - Math.Abs(frame - (ShutterFrames - 1) / 2f) / ((ShutterFrames - 1) / 2f);
        float half = p.Width / 2f * closed;
        for (int row = 0; row < 6; row++)
        {
            var left = new SKRect(0, row * 30, half, row * 30 + 28);
            var right = new SKRect(p.Width - half, row * 30, p.Width, row * 30 + 28);
            foreach (SKRect board in new[] { left, right })
            {
                if (board.Width > 1)
                {
                    p.GradientRoundRect(board, 3, new Color(0.6f, 0.42f, 0.2f), new Color(0.35f, 0.22f, 0.1f));
                }
            }
        }
    }
}
