/*
 * Paints the still pictures that announce the free games and fetches each through the shared art
 * cache under a fixed key. The strip fields hold names and sizes, Create pairs each strip with its
 * paint method and builds one atlas from them, while the digit textures are made separately,
 * outside that atlas. The round text leaves two gaps that a display has to fill with digits, so
 * the slot constants tie the painted words to the placed numbers. Paint coordinates are pixels of
 * the strip's own cell, with y running down.
 */
using static NocrathInk;

/// <summary>
/// The free games' banners and texts, atlas "nocrath/banner", one frame each: "Banner" (680 × 260, a crimson plate
/// framed in gold with bat wings), "BannerStartText" (600 × 80, "15 FREISPIELE GEWONNEN!"), "BannerEndText"
/// (600 × 70, "FREISPIELGEWINN") and "FreeGameWonText" (<see cref="RoundTextWidth"/> × 56, "FREISPIEL __ VON __":
/// the round digits belong at <see cref="RoundSlotX"/>, the total at <see cref="TotalSlotX"/>, both from the text's
/// centre). The digit strips (ten cells 0 to 9, for the framework's sprite digit displays): <see cref="RoundDigits"/>
/// (cell 30 × 44, gold), <see cref="BannerDigits"/> (cell 54 × 76, gold on crimson outline) and
/// <see cref="PaytableDigits"/> (cell 22 × 30, gold).
/// </summary>
public static class NocrathBannerArt
{
    public const string AtlasName = "nocrath/banner";
    public const int RoundTextWidth = 440;
    /// <summary>
    /// The text's centre is x = 220, so this slot lies at 254 and the total's at 408.
    /// PaintRoundText places only "VON" by these two values; changing them moves that word but
    /// leaves "FREISPIEL" where it is.
    /// </summary>
    public const float RoundSlotX = 34;
    public const float TotalSlotX = 188;

    public static readonly NocrathStrip Banner = NocrathStrip.Row("Banner", 680, 260, 1);
    public static readonly NocrathStrip StartText = NocrathStrip.Row("BannerStartText", 600, 80, 1);
    public static readonly NocrathStrip EndText = NocrathStrip.Row("BannerEndText", 600, 70, 1);
    public static readonly NocrathStrip RoundText = NocrathStrip.Row("FreeGameWonText", RoundTextWidth, 56, 1);

    /// <summary>
    /// Each read makes a new array around the same strip objects. Create does not loop over it, so
    /// a further strip has to be entered both here and there to be listed and painted.
    /// </summary>
    public static NocrathStrip[] Strips => [Banner, StartText, EndText, RoundText];

    /// <summary>
    /// The count is part of the painted picture, so a different number of free games needs a
    /// different text here.
    /// </summary>
    public const string StartWords = "15 FREISPIELE GEWONNEN!";
    public const string EndWords = "FREISPIELGEWINN";

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(AtlasName, () =>
    {
        var builder = new AtlasBuilder();
        // The paint callbacks drop the frame index because each of these strips has a single
        // frame.
        Banner.AddTo(builder, (p, _) => PaintBanner(p));
        StartText.AddTo(builder, (p, _) => Words(p, StartWords));
        EndText.AddTo(builder, (p, _) => Words(p, EndWords));
        RoundText.AddTo(builder, (p, _) => PaintRoundText(p));
        return builder.Build(AtlasName);
    });

    public static Texture2D RoundDigits => ArtCache.Shared.GetOrCreate("nocrath/digits_round", () =>
        DigitStrip.Create("nocrath/digits_round", 30, 44, Gold, outline: DeepCrimson));

    public static Texture2D BannerDigits => ArtCache.Shared.GetOrCreate("nocrath/digits_banner", () =>
        DigitStrip.Create("nocrath/digits_banner", 54, 76, Gold, outline: DeepCrimson));

    public static Texture2D PaytableDigits => ArtCache.Shared.GetOrCreate("nocrath/digits_paytable", () =>
        DigitStrip.Create("nocrath/digits_paytable", 22, 30, Gold, outline: Ink));

    /// <summary>
    /// Layers go from back to front: shadow, wings, gold plate, crimson face, ornament, crest. The
    /// plate follows the cell size (56 to 624 by 30 to 230 in 680 × 260), but the wing points are
    /// fixed numbers, so resizing the cell means adjusting the wings by hand.
    /// </summary>
    private static void PaintBanner(Painter p)
    {
        SKCanvas canvas = p.Canvas;
        float w = p.Width, h = p.Height;
        var plate = new SKRect(56, 30, w - 56, h - 30);
        using (SKPath shadow = RoundRect(plate, 24))
        {
            Glow(canvas, shadow, new Color(0, 0, 0, 0.8f), 12);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            canvas.Save();
            // The flip turns x into w - x, so the wing tip at 4 lands on 676. Save and Restore
            // around each side keep the flip away from the plate painted afterwards.
            if (side > 0)
            {
                canvas.Translate(w, 0);
                canvas.Scale(-1, 1);
            }
            using SKPath wing = new SKPath();
            // The wing root at x = 80 reaches 24 pixels under the plate, whose left edge is at 56;
            // the plate is painted later and hides the joint.
            wing.MoveTo(80, 52);
            wing.QuadTo(40, 40, 4, 22);
            wing.QuadTo(22, 62, 14, 96);
            wing.QuadTo(34, 100, 34, 134);
            wing.QuadTo(52, 136, 54, 172);
            wing.QuadTo(66, 168, 80, 196);
            wing.Close();
            Linear(canvas, wing, new SKPoint(0, 20), new SKPoint(80, 200), new Color(0.32f, 0.12f, 0.18f), new Color(0.06f, 0.02f, 0.05f));
            Stroke(canvas, wing, Gold, 1.5f);
            foreach (SKPoint rib in new[] { new SKPoint(14, 96), new SKPoint(34, 134), new SKPoint(54, 172) })
            {
                Line(canvas, new SKPoint(78, 60), rib, ArtColors.WithAlpha(Gold, 0.5f), 1.2f);
            }
            canvas.Restore();
        }
        using (SKPath rim = RoundRect(plate, 24))
        {
            // This fills the whole plate with gold; the face, 9 pixels smaller on each side, then
            // covers all but the rim.
            Linear(canvas, rim, new SKPoint(plate.Left, plate.Top), new SKPoint(plate.Right, plate.Bottom), Gold, DarkGold, Gold, DarkGold);
        }
        var inner = new SKRect(plate.Left + 9, plate.Top + 9, plate.Right - 9, plate.Bottom - 9);
        using (SKPath face = RoundRect(inner, 16))
        {
            Radial(canvas, face, new SKPoint(w / 2, h * 0.4f), w * 0.5f, new Color(0.7f, 0.06f, 0.1f), new Color(0.35f, 0.01f, 0.06f), new Color(0.12f, 0, 0.03f));
            Stroke(canvas, face, new Color(0.2f, 0.05f, 0.02f), 2);
        }
        using (SKPath ornament = RoundRect(new SKRect(inner.Left + 10, inner.Top + 10, inner.Right - 10, inner.Bottom - 10), 10))
        {
            Stroke(canvas, ornament, ArtColors.WithAlpha(Gold, 0.45f), 1.5f);
        }
        var painter = new Painter(canvas, p.Width, p.Height);
        // The stars sit on the corners of the ornament's rectangle, x 75 and 605, y 49 and 211, so
        // this inset of 10 has to match the one used above.
        foreach (SKPoint at in new[] { new SKPoint(inner.Left + 10, inner.Top + 10), new SKPoint(inner.Right - 10, inner.Top + 10),
                     new SKPoint(inner.Left + 10, inner.Bottom - 10), new SKPoint(inner.Right - 10, inner.Bottom - 10) })
        {
            painter.FillPolygon(Painter.Star(at, 9, 3, 4), Gold);
        }
        NocrathSymbolArt.BatCrest(canvas, w / 2, plate.Top + 4, 0.9f, Crimson);
    }

    /// <summary>Gold capitals with a dark outline and a soft glow, as big as the entry allows.</summary>
    public static void Words(Painter p, string words)
    {
        using (SKPath glow = RoundRect(new SKRect(p.Width * 0.12f, p.Height * 0.3f, p.Width * 0.88f, p.Height * 0.7f), p.Height * 0.2f))
        {
            Glow(p.Canvas, glow, new Color(1, 0.45f, 0.1f, 0.35f), p.Height * 0.2f);
        }
        // Letter size comes from the height and is bounded by the width: the 600 × 80 entry asks
        // for 52.8 and allows 504 pixels of text.
        p.Label(words, new SKPoint(p.Width / 2f, p.Height / 2f), p.Height * 0.66f, Gold, bold: true, maxWidth: p.Width * 0.84f,
            outline: DeepCrimson, outlineWidth: p.Height * 0.08f);
    }

    private static void PaintRoundText(Painter p)
    {
        float cx = p.Width / 2f;
        using (SKPath plate = RoundRect(new SKRect(2, 4, p.Width - 2, p.Height - 4), 14))
        {
            Fill(p.Canvas, plate, new Color(0.08f, 0.01f, 0.03f, 0.75f));
            Stroke(p.Canvas, plate, ArtColors.WithAlpha(Gold, 0.8f), 2);
        }
        // Centred on x = 110 and held to 170 pixels, the word ends by 195 and leaves room for the
        // round digits around 254.
        p.Label("FREISPIEL", new SKPoint(cx - 110, p.Height / 2f), p.Height * 0.5f, Gold, bold: true, maxWidth: 170,
            outline: DeepCrimson, outlineWidth: 3);
        // The word stands midway between the two slots, at 220 + (34 + 188) / 2 = 331; its limit
        // of 80 keeps it within 291 to 371.
        p.Label("VON", new SKPoint(cx + (RoundSlotX + TotalSlotX) / 2, p.Height / 2f), p.Height * 0.5f, Gold, bold: true, maxWidth: 80,
            outline: DeepCrimson, outlineWidth: 3);
    }
}
