/*
 * Paints the drop-down's tab and entry icons in code and offers them as one sprite atlas under a
 * fixed resource name. PanelDropDown.Create calls Register first and then loads the atlas by that
 * name, so the order matters. Make gives the builder a paint routine per sprite, builds one
 * texture and copies its frames into a UIAtlas. The entry icons go through Plate, which draws the
 * common background and rim before the icon's own shape; the tab has its own painter.
 */
namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The painted faces of the drop-down: the tab (an arrow that turns with the panel, painted light so the pulsing
/// tint shows) and one icon plate per entry.
/// </summary>
public static class PanelDropDownArt
{
    public const string AtlasName = "frontend/panel/dropDownAtlas";
    /// <summary>
    /// PanelDropDown sizes its entries by this too: slots 80 apart leave 8 between icons. The icon
    /// painters use fixed coordinates around the centre 36, so a new size means redrawing them.
    /// </summary>
    public const int IconSize = 72;
    public const int TabWidth = 96, TabHeight = 44;

    private static readonly Color Night = new(0.08f, 0.1f, 0.22f, 1);
    private static readonly Color Deep = new(0.03f, 0.03f, 0.1f, 1);
    private static readonly Color Gold = new(0.96f, 0.8f, 0.34f, 1);
    private static readonly Color Cream = new(1f, 0.97f, 0.88f, 1);
    private static readonly Color Grey = new(0.55f, 0.55f, 0.6f, 1);

    /// <summary>Registers the atlas unless the registry has it already.</summary>
    public static void Register(ResourceRegistry registry)
    {
        if (!registry.Exists<UIAtlas>(AtlasName))
            registry.Register(AtlasName, Make);
    }

    /// <summary>
    /// The names given here are the lookup keys: PanelDropDown uses each as SpriteName, so a rename
    /// must be made in both places.
    /// </summary>
    private static UIAtlas Make()
    {
        var builder = new AtlasBuilder(1024);
        builder.Add("triangleBTN", TabWidth, TabHeight, PaintTab);
        builder.Add("hiscoreBTN", IconSize, IconSize, p => Plate(p, Gold, icon => Trophy(icon, Gold)));
        builder.Add("hiscoreBTNOFF", IconSize, IconSize, p => Plate(p, Grey, icon => Trophy(icon, Grey)));
        builder.Add("shareBTN", IconSize, IconSize, p => Plate(p, Gold, Share));
        builder.Add("paytableBTN", IconSize, IconSize, p => Plate(p, Gold, PayTable));
        builder.Add("reelsBTN", IconSize, IconSize, p => Plate(p, Gold, Reels));
        builder.Add("infoBTN", IconSize, IconSize, p => Plate(p, Gold, Info));
        builder.Add("menuBTN", IconSize, IconSize, p => Plate(p, Gold, House));
        PaintedAtlas painted = builder.Build(AtlasName);
        var atlas = new UIAtlas(AtlasName, painted.Texture);
        foreach (AtlasFrame frame in painted.Frames)
        {
            atlas.Add(new UIAtlasSprite(frame.Name, new Rect(frame.X, frame.Y, frame.Width, frame.Height), 0, 0, 0, 0));
        }
        return atlas;
    }

    /// <summary>Light grey so that the tab's tint (grey at rest, pulsing red while closed) reads as its colour.</summary>
    private static void PaintTab(Painter p)
    {
        var body = new SKRect(2, 2, TabWidth - 2, TabHeight - 2);
        p.GradientRoundRect(body, 14, new Color(0.95f, 0.95f, 0.95f, 1), new Color(0.7f, 0.7f, 0.72f, 1));
        p.OutlineRoundRect(body, 14, Color.White, 3);
        float cx = TabWidth / 2f, cy = TabHeight / 2f;
        // With y growing downwards the tip at 12 lies above the base at 30, so the arrow points
        // up; PanelDropDown turns the tab by 180 degrees for the closed state.
        p.FillPolygon([new SKPoint(cx - 16, cy + 8), new SKPoint(cx + 16, cy + 8), new SKPoint(cx, cy - 10)], Deep);
    }

    /// <summary>
    /// The icon comes last, or the plate's fill would cover it. The inset of 3 leaves room for the
    /// rim within the cell.
    /// </summary>
    private static void Plate(Painter p, Color rim, Action<Painter> icon)
    {
        var plate = new SKRect(3, 3, IconSize - 3, IconSize - 3);
        p.GradientRoundRect(plate, 14, Night, Deep);
        p.OutlineRoundRect(plate, 14, rim, 3);
        icon(p);
    }

    /// <summary>
    /// The colour is a parameter so that the lit entry and its grey twin have the same shape and
    /// can swap in one slot.
    /// </summary>
    private static void Trophy(Painter p, Color color)
    {
        p.FillPolygon([new SKPoint(22, 18), new SKPoint(50, 18), new SKPoint(46, 38), new SKPoint(26, 38)], color);
        p.OutlineCircle(new SKPoint(21, 26), 6, color, 3);
        p.OutlineCircle(new SKPoint(51, 26), 6, color, 3);
        p.FillRect(new SKRect(33, 38, 39, 48), color);
        p.FillRoundRect(new SKRect(25, 48, 47, 55), 2, color);
    }

    private static void Share(Painter p)
    {
        SKPoint a = new(24, 36), b = new(48, 22), c = new(48, 50);
        p.OutlinePolygon([a, b], Cream, 3);
        p.OutlinePolygon([a, c], Cream, 3);
        // The dots follow the lines to cover their ends.
        foreach (SKPoint dot in new[] { a, b, c })
        {
            p.FillCircle(dot, 7, Gold);
        }
    }

    private static void PayTable(Painter p)
    {
        p.FillRoundRect(new SKRect(18, 16, 54, 56), 4, Cream);
        for (int row = 0; row < 4; row++)
        {
            // Rows start at 23, 31.5, 40 and 48.5; the last bar ends at 52, inside the card's
            // lower edge at 56.
            float y = 23 + row * 8.5f;
            p.FillCircle(new SKPoint(25, y + 2), 3, ArtColors.Shade(Gold, -0.2f));
            p.FillRect(new SKRect(31, y, 48, y + 3.5f), Night);
        }
    }

    private static void Reels(Painter p)
    {
        for (int reel = 0; reel < 3; reel++)
        {
            // Columns span 15–27, 30–42 and 45–57: gaps of 3, with the middle one centred on 36.
            var column = new SKRect(15 + reel * 15, 18, 27 + reel * 15, 54);
            p.FillRoundRect(column, 3, Cream);
            p.FillCircle(new SKPoint(column.MidX, 36), 4, new Color(0.85f, 0.15f, 0.2f, 1));
        }
    }

    /// <summary>The small "i" of an information sign in a ring.</summary>
    private static void Info(Painter p)
    {
        p.OutlineCircle(new SKPoint(36, 36), 20, Cream, 3);
        p.FillCircle(new SKPoint(36, 25), 3.5f, Gold);
        p.FillRoundRect(new SKRect(32.5f, 31, 39.5f, 49), 2, Gold);
    }

    private static void House(Painter p)
    {
        p.FillPolygon([new SKPoint(36, 15), new SKPoint(57, 34), new SKPoint(15, 34)], Gold);
        // The walls start at 33, one unit above the roof's base at 34, so no gap shows between
        // them.
        p.FillRect(new SKRect(21, 33, 51, 56), Cream);
        p.FillRect(new SKRect(32, 42, 40, 56), Night);
    }
}
