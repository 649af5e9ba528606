/*
 * Create registers one frame per state with an AtlasBuilder, and the three callbacks share
 * PaintButton, differing only in face colour, label colour and the lit flag. The frames have equal
 * size, halo margin included, so swapping states does not shift the button.
 */
namespace SlotKiosk.Presentation.Art;

/// <summary>
/// A button painted in its three states into one atlas: frames name + "_unlit", "_lit" (brighter, with a glow)
/// and "_disabled" (grey, faded label).
/// </summary>
public static class ButtonFrames
{
    public const string Unlit = "_unlit";
    public const string Lit = "_lit";
    public const string Disabled = "_disabled";

    public static PaintedAtlas Create(string name, ButtonStyle style)
    {
        // The margin on each side scales with the height but is at least 4: a button 80 high gets
        // 10, making its frame 100 high.
        int glow = Math.Max(4, style.Height / 8);
        int w = style.Width + 2 * glow, h = style.Height + 2 * glow;
        Color grey = new(0.45f, 0.45f, 0.45f, 1);
        // The atlas grows past 2048 for a very wide button, which Add would otherwise reject.
        return new AtlasBuilder(Math.Max(2048, w + 2 * AtlasBuilder.Gap))
            .Add(name + Unlit, w, h, p => PaintButton(p, style, glow, style.Face, style.LabelColor, lit: false))
            .Add(name + Lit, w, h, p => PaintButton(p, style, glow, ArtColors.Shade(style.Face, 0.35f), style.LabelColor, lit: true))
            .Add(name + Disabled, w, h, p => PaintButton(p, style, glow, grey, ArtColors.WithAlpha(style.LabelColor, 0.5f), lit: false))
            .Build(name);
    }

    private static void PaintButton(Painter p, ButtonStyle style, int glow, Color face, Color label, bool lit)
    {
        var rect = new SKRect(glow, glow, glow + style.Width, glow + style.Height);
        float radius = style.Height * style.CornerRadius;
        // The halo goes down first so that the body covers its middle.
        if (lit)
            p.Glow(rect, radius, ArtColors.WithAlpha(ArtColors.Shade(face, 0.5f), 0.9f), glow * 0.6f);
        p.GradientRoundRect(rect, radius, ArtColors.Shade(face, 0.3f), ArtColors.Shade(face, -0.35f));
        p.OutlineRoundRect(rect, radius, ArtColors.Shade(face, -0.6f), Math.Max(2, style.Height / 20f));
        if (style.Label.Length > 0)
        {
            // The outline's alpha follows the label's, so both fade together when disabled.
            p.Label(style.Label, new SKPoint(rect.MidX, rect.MidY), style.Height * 0.45f, label, style.BoldLabel,
                style.Width * 0.85f, ArtColors.WithAlpha(Color.Black, label.A * 0.6f), style.Height / 18f);
        }
    }
}
