/*
 * Paints the menu's graphics into a single texture and offers them as named sprites. Atlas
 * registers Make as the factory under AtlasName and then loads the atlas by that name; Make draws
 * the pieces with Plate and Button and copies the resulting frames into a UIAtlas.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace murnival;

/// <summary>The high-score menu's atlas: its window, face plate, name and rank fields and buttons with greyed twins.</summary>
public static class MrnvMenuArt
{
    public const string AtlasName = "murnival/kit/menuAtlas";
    public const int WindowWidth = 520, WindowHeight = 500;
    public const int ButtonWidth = 150, ButtonHeight = 44;

    private static readonly Color Plum = new(0.25f, 0.08f, 0.3f, 1);
    private static readonly Color Gold = new(0.96f, 0.8f, 0.34f, 1);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.55f, 1);

    public static UIAtlas Atlas()
    {
        // Registering only when the name is absent lets callers ask repeatedly, and the load below
        // relies on that registration to find an atlas.
        ResourceRegistry registry = ResourceRegistry.Current;
        if (!registry.Exists<UIAtlas>(AtlasName))
            registry.Register(AtlasName, Make);
        return UIAtlas.Load(AtlasName)!;
    }

    private static UIAtlas Make()
    {
        var builder = new AtlasBuilder(1024);
        builder.Add("hsWindow", WindowWidth, WindowHeight, p => Plate(p, Plum, Gold));
        builder.Add("hsCover", WindowWidth - 20, 300, p => Plate(p, new Color(0.12f, 0.04f, 0.16f, 1), Gold));
        builder.Add("hsField", 360, 44, p => Plate(p, Color.White, Grey));
        foreach ((string name, string caption) in new[]
                 {
                     ("hsMenu_closeBTN", "SCHLIESSEN"), ("hsMenu_eintragenBTN", "EINTRAGEN"),
                     ("hsMenu_speichernBTN", "SPEICHERN"), ("hsMenu_facebookBTN", "TEILEN"),
                 })
        {
            builder.Add(name, ButtonWidth, ButtonHeight, p => Button(p, caption, Gold));
            // The greyed twin has the same size and the name plus "off", so a button can change
            // state by switching its sprite name alone.
            builder.Add(name + "off", ButtonWidth, ButtonHeight, p => Button(p, caption, Grey));
        }
        PaintedAtlas painted = builder.Build(AtlasName);
        var atlas = new UIAtlas(AtlasName, painted.Texture);
        // Sprites keep the names given to the builder, and their rectangles come from where it
        // placed them.
        foreach (AtlasFrame frame in painted.Frames)
            atlas.Add(new UIAtlasSprite(frame.Name, new Rect(frame.X, frame.Y, frame.Width, frame.Height), 0, 0, 0, 0));
        return atlas;
    }

    /// <summary>
    /// The inset of 3 leaves room for the rim, which is 3 wide, inside the sprite's own area.
    /// </summary>
    private static void Plate(Painter p, Color fill, Color rim)
    {
        SKRect body = MrnvKitArt.Inset(p.Bounds, 3);
        p.FillRoundRect(body, 14, fill);
        p.OutlineRoundRect(body, 14, rim, 3);
    }

    private static void Button(Painter p, string caption, Color colour)
    {
        SKRect body = MrnvKitArt.Inset(p.Bounds, 2);
        p.GradientRoundRect(body, 12, ArtColors.Shade(colour, 0.2f), ArtColors.Shade(colour, -0.3f));
        // Caps the caption's width: 150 less the insets of 2 on both sides and 10 more leaves 136.
        p.Label(caption, new SKPoint(body.MidX, body.MidY), 20, Color.Black, bold: true, maxWidth: body.Width - 10);
    }
}
