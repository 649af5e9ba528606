/*
 * Paints the detail view's sprites in code and packs them into one atlas, so no image file is
 * loaded for them. Register hands Make to the registry under AtlasName, and Load looks the atlas
 * up under the same name, so Register has to come first. Make paints each sprite through its local
 * Add, builds a texture, and then turns each packed frame into an atlas sprite with its slicing
 * border.
 */
namespace SlotKiosk.Presentation.Lobby;

/// <summary>The painted sprites of the detail view's window, content and buttons, in one atlas.</summary>
public static class DetailViewArt
{
    public const string AtlasName = "lobby/detail/atlas";

    public const string Fill = "fill";
    public const string Bar = "bar";
    public const string Close = "close";
    public const string ArrowUp = "arrowUp";
    public const string ArrowDown = "arrowDown";
    public const string Glow = "glow";
    public const string Content = "content";
    public const string Placeholder = "placeholder";
    public const string Loader = "loader";
    public const string Link = "link";
    public const string Flare = "flare";

    private static readonly Color Night = new(0.06f, 0.08f, 0.18f, 1);
    private static readonly Color Deep = new(0.1f, 0.14f, 0.32f, 1);
    private static readonly Color Gold = new(0.96f, 0.82f, 0.38f, 1);
    private static readonly Color Paper = new(0.97f, 0.96f, 0.92f, 1);
    private static readonly Color Stone = new(0.72f, 0.74f, 0.78f, 1);

    /// <summary>Registers the atlas unless the registry has it already.</summary>
    public static void Register(ResourceRegistry registry)
    {
        if (!registry.Exists<UIAtlas>(AtlasName))
            registry.Register(AtlasName, Make);
    }

    /// <summary>
    /// The null check is suppressed, so a caller must have registered the atlas before.
    /// </summary>
    public static UIAtlas Load() => UIAtlas.Load(AtlasName)!;

    private static UIAtlas Make()
    {
        var builder = new AtlasBuilder(512);
        var borders = new Dictionary<string, float>();
        // Stores the painter and the border under one name, because the builder's frames come back
        // with names but without borders. A sprite given to the builder directly would have no
        // entry in borders, and the lookup below would throw.
        void Add(string name, int w, int h, float border, Action<Painter> paint)
        {
            builder.Add(name, w, h, paint);
            borders[name] = border;
        }

        Add(Fill, 16, 16, 0, p => p.Clear(Night));
        // The 3 pixel gold line lies inside the 12 pixel bottom border, so a sliced bar of 1000
        // units keeps it thin.
        Add(Bar, 64, 40, 12, p =>
        {
            p.VerticalGradient(Deep, Night);
            p.FillRect(new SKRect(0, p.Height - 3, p.Width, p.Height), Gold);
        });
        Add(Close, 48, 48, 0, p =>
        {
            var c = new SKPoint(24, 24);
            p.FillCircle(c, 22, Deep);
            p.OutlineCircle(c, 22, Gold, 3);
            p.FillPolygon(Cross(c, 11, true), Gold);
            p.FillPolygon(Cross(c, 11, false), Gold);
        });
        Add(ArrowUp, 64, 32, 0, p => p.FillPolygon([new SKPoint(6, 28), new SKPoint(32, 4), new SKPoint(58, 28)], Gold));
        Add(ArrowDown, 64, 32, 0, p => p.FillPolygon([new SKPoint(6, 4), new SKPoint(32, 28), new SKPoint(58, 4)], Gold));
        Add(Glow, 128, 48, 0, p => p.Glow(new SKRect(24, 12, 104, 36), 12, ArtColors.WithAlpha(Gold, 0.9f), 9));
        Add(Content, 48, 48, 14, p =>
        {
            p.FillRoundRect(new SKRect(1, 1, 47, 47), 12, Paper);
            p.OutlineRoundRect(new SKRect(0, 0, 48, 48), 13, Stone, 2);
        });
        // The hill shape spans x 14 to 52 and y 20 to 38, inside the 10 pixel borders, so it
        // stretches with the middle while the rounded corners keep their shape.
        Add(Placeholder, 64, 48, 10, p =>
        {
            p.FillRoundRect(new SKRect(0, 0, 64, 48), 8, Stone);
            p.FillPolygon([new SKPoint(14, 38), new SKPoint(26, 20), new SKPoint(36, 32), new SKPoint(42, 26), new SKPoint(52, 38)],
                ArtColors.Shade(Stone, 0.4f));
        });
        Add(Loader, 48, 48, 0, p =>
        {
            // Dots grow and gain opacity around the ring, from radius 2.5 and alpha 0.3 to radius
            // 5.3 and alpha 0.93. The largest reaches 17 + 5.3 = 22.3 from the centre, still
            // inside the 24 available.
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4;
                var dot = new SKPoint(24 + 17 * MathF.Cos(a), 24 + 17 * MathF.Sin(a));
                p.FillCircle(dot, 2.5f + i * 0.4f, ArtColors.WithAlpha(Deep, 0.3f + i * 0.09f));
            }
        });
        // A border of 22 covers the corner radius of 20 and leaves 20 pixels across and 6 down to
        // stretch.
        Add(Link, 64, 50, 22, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 64, 50), 20, Gold, ArtColors.Shade(Gold, -0.3f));
            p.OutlineRoundRect(new SKRect(0, 0, 64, 50), 20, ArtColors.Shade(Gold, -0.5f), 2);
        });
        Add(Flare, 128, 32, 0, p =>
        {
            p.Glow(new SKRect(10, 11, 118, 21), 5, ArtColors.WithAlpha(Gold, 0.85f), 6);
            // Painted second, so the short white core lies over the wide gold glow.
            p.Glow(new SKRect(44, 14, 84, 18), 2, Color.White, 2);
        });

        PaintedAtlas painted = builder.Build(AtlasName);
        var atlas = new UIAtlas(AtlasName, painted.Texture);
        foreach (AtlasFrame frame in painted.Frames)
        {
            // One border serves all four sides of the sprite.
            float b = borders[frame.Name];
            atlas.Add(new UIAtlasSprite(frame.Name, new Rect(frame.X, frame.Y, frame.Width, frame.Height), b, b, b, b));
        }
        return atlas;
    }

    /// <summary>One bar of an X through <paramref name="c"/>, falling (down to the right) or rising.</summary>
    private static SKPoint[] Cross(SKPoint c, float r, bool falling)
    {
        const float d = 3;
        // Mirrors the bar vertically. With c = (24, 24) and r = 11 the falling bar runs from (13,
        // 16) and (16, 13) to (35, 32) and (32, 35).
        float s = falling ? 1 : -1;
        return
        [
            new SKPoint(c.X - r, c.Y - s * (r - d)), new SKPoint(c.X - r + d, c.Y - s * r),
            new SKPoint(c.X + r, c.Y + s * (r - d)), new SKPoint(c.X + r - d, c.Y + s * r),
        ];
    }
}
