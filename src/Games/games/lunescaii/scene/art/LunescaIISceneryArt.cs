/*
 * Paints the scene's fixed artwork in code and hands it out through the shared art cache, whose
 * string key decides whether a painter runs or a stored result comes back. The backdrop, the reel
 * window and the cover bands are separate textures, while Create gathers the logo, banner parts,
 * lion, symbol pictures and pay-table plates as named regions of one atlas. Strip painters shift
 * the canvas frame by frame, and symbols are drawn by LunescaIISymbolArt and scaled to fit. The
 * pay-table position methods feed the plate painter and are public, so whatever is laid over the
 * plate can use the same numbers.
 */
using zyq.server.lnsd;

namespace SlotKiosk.Games.LunescaII.Art;

/// <summary>
/// The night scenery of LunescaII: the backdrop, the reel window, the four covers over and under the reels (silver
/// for the main game, violet for the free games), and one atlas with the logo, the banners, the head banner, the
/// lion of the draw, the nine pictures of the special symbols and the two pay-table plates.
/// </summary>
public static class LunescaIISceneryArt
{
    public const string CacheName = "lunescaii/scenery";
    public const string Logo = "Logo";
    /// <summary>
    /// The width is that of one frame; the atlas region holds the frames side by side, so it is 3 *
    /// 640 = 1920 wide.
    /// </summary>
    public const int LogoFrames = 3, LogoWidth = 640, LogoHeight = 120;
    public const string BannerPlate = "BannerPlate", StartText = "StartText", RetriggerText = "RetriggerText", EndText = "EndText";
    public const int BannerWidth = 900, BannerHeight = 330;
    public const string HeadBanner = "HeadBanner";
    public const int HeadBannerWidth = 720, HeadBannerHeight = 110;
    public const string Lion = "Lion";
    public const int LionFrames = 2, LionSize = 300;
    /// <summary>
    /// The index of the symbol in LunescaIIConfiguration.SYMBOLS follows the prefix, so reordering
    /// that array changes which picture a name stands for.
    /// </summary>
    public const string PicturePrefix = "SpecialPicture_";
    public const int PictureSize = 300;
    public const string PaytablePlate = "Paytable", FreeGamePaytable = "FreeGamePaytable";
    public const int PaytableWidth = 1500, PaytableHeight = 880;
    /// <summary>How far left of its digits a count's label stands.</summary>
    public const float LabelBeforeDigits = 105;

    /// <summary>
    /// Cover paints at half this size, 520 by 17, so the coordinates inside its painter are in
    /// halved units.
    /// </summary>
    public const int CoverWidth = 1040, CoverHeight = 34;

    public static readonly Color Gold = new(1f, 0.82f, 0.3f), Silver = new(0.85f, 0.9f, 1f);
    private static readonly Color Night = new(0.05f, 0.04f, 0.16f), Violet = new(0.36f, 0.08f, 0.42f), Ink = new(0.04f, 0.02f, 0.1f);

    /// <summary>The labels of the pay table's rows, top to bottom, as the plate writes them.</summary>
    public static readonly string[][] PaytableRows =
    [
        ["MIRROR"], ["WOMAN"], ["UNICORN"], ["ALTAR"], ["RING"], ["_A", "_K"], ["_Q", "_J", "_10"],
    ];

    public static Texture2D Background => ArtCache.Shared.GetOrCreate("lunescaii/background", () =>
        PaintedTexture.Create("lunescaii/background", 480, 270, p =>
        {
            p.VerticalGradient(new Color(0.08f, 0.1f, 0.3f), new Color(0.05f, 0.03f, 0.18f), new Color(0.02f, 0.01f, 0.06f));
            p.RadialGradient(new SKPoint(400, 50), 60, new Color(0.95f, 0.95f, 1f, 0.9f), new Color(0.6f, 0.7f, 1f, 0));
            p.FillCircle(new SKPoint(400, 50), 22, new Color(0.97f, 0.97f, 1f));
            // A disc in the sky's top colour, shifted right and up, hides part of the moon and
            // leaves a crescent. It has to follow the moon and match the first gradient colour, or
            // the cut shows as a spot.
            p.FillCircle(new SKPoint(410, 44), 20, new Color(0.08f, 0.1f, 0.3f));
            // The fixed seed gives the same stars whenever the backdrop is painted. Adding or
            // reordering random calls in the loop moves the stars that follow.
            var random = new Random(38);
            for (int i = 0; i < 60; i++)
            {
                // Stars stay in the upper part, y 0 to 199 of 270, with a radius from 0.6 to just
                // under 1.6.
                p.FillCircle(new SKPoint(random.Next(480), random.Next(200)), 0.6f + (float)random.NextDouble(), new Color(1, 1, 1, 0.7f));
            }
        }));

    /// <summary>The dark window behind the symbols, with a silver rim.</summary>
    public static Texture2D ReelWindow => ArtCache.Shared.GetOrCreate("lunescaii/window", () =>
        PaintedTexture.Create("lunescaii/window", 500, 310, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 500, 310), 14, Silver, new Color(0.4f, 0.45f, 0.7f));
            // The inset of 7 leaves the silver rectangle below visible as the rim, so this fill
            // must come second.
            p.FillRoundRect(new SKRect(7, 7, 493, 303), 9, Night);
        }));

    /// <summary>A cover band over (upper) or under the reels, in the main game's silver or the free games' violet.</summary>
    public static Texture2D Cover(bool free, bool upper) => ArtCache.Shared.GetOrCreate($"lunescaii/cover-{free}-{upper}", () =>
        PaintedTexture.Create($"lunescaii/cover-{free}-{upper}", CoverWidth / 2, CoverHeight / 2, p =>
        {
            Color light = free ? new Color(0.85f, 0.4f, 0.95f) : Silver;
            Color dark = free ? Violet : new Color(0.3f, 0.35f, 0.6f);
            var rect = new SKRect(0, 0, p.Width, p.Height);
            // The two colours swap places between the upper and the lower band, which makes the
            // pair mirror each other around the reels.
            p.GradientRoundRect(rect, 10, upper ? light : dark, upper ? dark : light);
            p.OutlineRoundRect(new SKRect(2, 2, p.Width - 2, p.Height - 2), 9, free ? Gold : Color.White, 2);
            for (int i = 0; i < 7; i++)
            {
                // Seven stars run from x = 40 to 40 + 6 * 73 = 478, leaving 42 on the right of the
                // 520 wide band. A different CoverWidth needs a new step.
                p.FillPolygon(Painter.Star(new SKPoint(40 + i * 73, p.Height / 2f), 6, 2.5f, 4), free ? Gold : Color.White);
            }
        }));

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        builder.Add(Logo, LogoWidth * LogoFrames, LogoHeight, paintLogo);
        // The plate carries no words. The three texts below are regions of their own, so one plate
        // can serve the start, the retrigger and the end.
        builder.Add(BannerPlate, BannerWidth, BannerHeight, paintBannerPlate);
        builder.Add(StartText, 760, 110, p => text(p, "FREISPIELE"));
        // The number is part of the painted text and is not read from the configuration, so a
        // change to the free-game award has to be repeated here and on the pay-table plate.
        builder.Add(RetriggerText, 760, 110, p => text(p, "+10 FREISPIELE"));
        builder.Add(EndText, 760, 110, p => text(p, "FREISPIELE ENDE"));
        builder.Add(HeadBanner, HeadBannerWidth, HeadBannerHeight, paintHeadBanner);
        builder.Add(Lion, LionSize * LionFrames, LionSize, paintLion);
        // The loop stops before the last entry of SYMBOLS, so that symbol gets no picture and
        // asking the atlas for its index finds no region painted here.
        for (int id = 0; id < LunescaIIConfiguration.SYMBOLS.Length - 1; id++)
        {
            // The name is copied into a variable of this iteration because the painter lambda
            // captures it; capturing the loop counter instead would share one changing variable
            // between the lambdas.
            string symbol = LunescaIIConfiguration.SYMBOLS[id].Name;
            builder.Add(PicturePrefix + id, PictureSize, PictureSize, p => paintPicture(p, symbol));
        }
        builder.Add(PaytablePlate, PaytableWidth, PaytableHeight, p => paintPaytable(p, false));
        builder.Add(FreeGamePaytable, PaytableWidth, PaytableHeight, p => paintPaytable(p, true));
        return builder.Build(CacheName);
    });

    /// <summary>Where a pay-table row's digit displays stand, as the plate paints them: x of count 2 to 5, y of row.</summary>
    public static float PaytableColumnX(int count) => -380 + (count - 2) * 210;

    /// <summary>
    /// Measured upwards from the plate's centre, unlike canvas coordinates, which grow downwards.
    /// Row 0 gives 250 and row 6 gives 250 - 576 = -326; the plate painter subtracts them from 440
    /// and draws at y = 190 and y = 766.
    /// </summary>
    public static float PaytableRowY(int row) => 250 - row * 96;

    /// <summary>The least count a row pays for: the MIRROR and the card letters from three.</summary>
    public static int LowestPayingCount(int row) => row == 0 || row >= 5 ? 3 : 2;

    private static void paintLogo(Painter strip)
    {
        for (int frame = 0; frame < LogoFrames; frame++)
        {
            SKCanvas canvas = strip.Canvas;
            canvas.Save();
            canvas.Translate(frame * LogoWidth, 0);
            // A painter of one frame's size on the shifted canvas lets the code below use
            // frame-local coordinates. Save and Restore around it keep the shifts from adding up
            // from frame to frame.
            var p = new Painter(canvas, LogoWidth, LogoHeight);
            var plate = new SKRect(8, 10, LogoWidth - 8, LogoHeight - 10);
            p.GradientRoundRect(plate, 40, new Color(0.18f, 0.2f, 0.5f), Night);
            p.OutlineRoundRect(plate, 40, Silver, 4);
            p.FillCircle(new SKPoint(70, LogoHeight / 2f), 34, new Color(0.97f, 0.97f, 1f));
            // Drawn in the plate's top colour over the white disc, this cuts the moon to a
            // crescent; keep it equal to the first gradient colour above.
            p.FillCircle(new SKPoint(84, LogoHeight / 2f - 8), 30, new Color(0.18f, 0.2f, 0.5f));
            p.Label("LUNESCA II", new SKPoint(LogoWidth / 2f + 30, LogoHeight / 2f), 80, Gold, bold: true, maxWidth: 480, outline: Ink, outlineWidth: 6);
            for (int i = 0; i < 3; i++)
            {
                // The stars move 140 per frame and wrap at 500, which makes them twinkle across
                // the plate. Frame 0 puts them at x = 180, 360 and 540, frame 1 at 320, 500 and,
                // after wrapping, 180.
                float x = 180 + ((frame * 140 + i * 180) % 500);
                p.FillPolygon(Painter.Star(new SKPoint(x, 26 + i * 36), 9, 3, 4), Color.White);
            }
            canvas.Restore();
        }
    }

    private static void paintBannerPlate(Painter p)
    {
        // The inset of 6 leaves room for the outer half of the 8 wide outline, which would
        // otherwise be cut at the region's edge.
        var rect = new SKRect(6, 6, p.Width - 6, p.Height - 6);
        p.GradientRoundRect(rect, 40, new Color(0.45f, 0.12f, 0.55f), new Color(0.1f, 0.02f, 0.2f));
        p.OutlineRoundRect(rect, 40, Gold, 8);
        p.FillPolygon(Painter.Star(new SKPoint(70, 70), 26, 9, 5), Gold);
        p.FillPolygon(Painter.Star(new SKPoint(p.Width - 70, 70), 26, 9, 5), Gold);
    }

    private static void paintHeadBanner(Painter p)
    {
        var rect = new SKRect(6, 6, p.Width - 6, p.Height - 6);
        p.GradientRoundRect(rect, 30, new Color(0.5f, 0.15f, 0.6f), new Color(0.16f, 0.03f, 0.24f));
        p.OutlineRoundRect(rect, 30, Gold, 4);
        // Only the words are painted; the gaps beside VON are left for the digits, so moving
        // either word means moving the digit displays too.
        p.Label("FREISPIEL", new SKPoint(190, p.Height / 2f), 50, Gold, bold: true, maxWidth: 300, outline: Ink, outlineWidth: 4);
        // midway between the round's digits and the total's, with room either side so "1 VON 10" reads as three words
        p.Label("VON", new SKPoint(486, p.Height / 2f), 36, Silver, bold: true, outline: Ink, outlineWidth: 3);
    }

    /// <summary>
    /// Sizes follow the region's height and width: at 760 by 110 the letters are 79.2 high, the
    /// outline 6.6 wide and the text at most 729.6 wide.
    /// </summary>
    private static void text(Painter p, string label) =>
        p.Label(label, new SKPoint(p.Width / 2f, p.Height / 2f), p.Height * 0.72f, Gold, true, p.Width * 0.96f, Ink, p.Height * 0.06f);

    /// <summary>A lion's head, its mouth closed in frame 0 and roaring in frame 1.</summary>
    private static void paintLion(Painter strip)
    {
        for (int frame = 0; frame < LionFrames; frame++)
        {
            SKCanvas canvas = strip.Canvas;
            canvas.Save();
            canvas.Translate(frame * LionSize, 0);
            var p = new Painter(canvas, LionSize, LionSize);
            var centre = new SKPoint(150, 150);
            // The mane goes down first and the face covers its middle, so only the points show.
            // Their radius of 146 stays inside the frame's half size of 150, which keeps them out
            // of the neighbouring frame.
            p.FillPolygon(Painter.Star(centre, 146, 110, 14), new Color(0.7f, 0.35f, 0.08f));
            p.FillCircle(centre, 100, new Color(0.95f, 0.72f, 0.3f));
            p.FillCircle(new SKPoint(112, 126), 12, Ink);
            p.FillCircle(new SKPoint(188, 126), 12, Ink);
            p.FillPolygon([new SKPoint(130, 160), new SKPoint(170, 160), new SKPoint(150, 182)], new Color(0.35f, 0.15f, 0.1f));
            // The mouth's top edge is fixed and the bottom drops from 206 to 236, so it grows from
            // 10 to 40 high, still within the face that ends at y = 250.
            p.FillRoundRect(new SKRect(116, 196, 184, frame == 0 ? 206 : 236), 12, new Color(0.55f, 0.1f, 0.12f));
            canvas.Restore();
        }
    }

    /// <summary>A special symbol's picture: the symbol on a golden medallion.</summary>
    private static void paintPicture(Painter p, string symbol)
    {
        var centre = new SKPoint(PictureSize / 2f, PictureSize / 2f);
        p.RadialGradient(centre, PictureSize / 2f, new Color(1, 0.9f, 0.5f, 0.9f), new Color(1, 0.8f, 0.3f, 0));
        p.FillCircle(centre, 122, Gold);
        // The smaller violet disc leaves a gold ring 12 wide, from radius 110 to 122.
        p.FillCircle(centre, 110, Violet);
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        // Shifting before scaling keeps the offset at 50; in the other order it would be stretched
        // by 200 / 160 = 1.25 to 62.5 and the figure would sit off centre.
        canvas.Translate(centre.X - 100, centre.Y - 100);
        canvas.Scale(200f / LunescaIISymbolArt.Size);
        LunescaIISymbolArt.PaintFigure(new Painter(canvas, LunescaIISymbolArt.Size, LunescaIISymbolArt.Size), symbol);
        canvas.Restore();
    }

    /// <summary>
    /// The pay table's plate: a row per pay group with its symbols and the counts 2x to 5x above the places of the
    /// digit displays; the free games' plate has the box of the special symbols on its right.
    /// </summary>
    private static void paintPaytable(Painter p, bool free)
    {
        var rect = new SKRect(4, 4, p.Width - 4, p.Height - 4);
        p.GradientRoundRect(rect, 30, free ? new Color(0.3f, 0.06f, 0.36f) : new Color(0.1f, 0.12f, 0.34f), Night);
        p.OutlineRoundRect(rect, 30, free ? Gold : Silver, 6);
        p.Label(free ? "GEWINNTABELLE FREISPIELE" : "GEWINNTABELLE", new SKPoint(p.Width / 2f, 52), 54, Gold, bold: true, maxWidth: 1100,
            outline: Ink, outlineWidth: 4);
        float cx = p.Width / 2f, cy = p.Height / 2f;
        // The row index ties three things together: the symbols in PaytableRows, the height from
        // PaytableRowY and the first count from LowestPayingCount. Inserting or moving a row means
        // checking that last method's row numbers.
        for (int row = 0; row < PaytableRows.Length; row++)
        {
            float y = cy - PaytableRowY(row);
            string[] symbols = PaytableRows[row];
            for (int i = 0; i < symbols.Length; i++)
            {
                SKCanvas canvas = p.Canvas;
                canvas.Save();
                // Icons are 70 wide at a step of 74, so a row of three spans x = 20 to 238.
                // Subtracting 35, half an icon, centres them on the row.
                canvas.Translate(cx - 730 + i * 74, y - 35);
                canvas.Scale(70f / LunescaIISymbolArt.Size);
                LunescaIISymbolArt.Paint(new Painter(canvas, LunescaIISymbolArt.Size, LunescaIISymbolArt.Size), symbols[i], LunescaIISymbolArt.Look.Normal, 0);
                canvas.Restore();
            }
            for (int count = LowestPayingCount(row); count <= 5; count++)
            {
                // The label stands left of the display position: for count 5 that position is 750
                // + 250 = 1000 and the label is at 895, clear of the box that starts at 1230.
                p.Label(count + "x", new SKPoint(cx + PaytableColumnX(count) - LabelBeforeDigits, y), 30, Silver, bold: true);
            }
        }
        var box = new SKRect(cx + 480, 120, p.Width - 30, p.Height - 40);
        p.FillRoundRect(box, 20, new Color(0, 0, 0, 0.35f));
        p.OutlineRoundRect(box, 20, free ? Gold : Silver, 3);
        if (free)
        {
            // The title and the two closing lines leave y = 160 to 770 of the box free of text for
            // the special symbols.
            p.Label("SPEZIALSYMBOLE", new SKPoint(box.MidX, box.Top + 40), 34, Gold, bold: true, maxWidth: box.Width - 20);
            p.Label("füllen ihre Walzen", new SKPoint(box.MidX, box.Bottom - 70), 26, Silver, maxWidth: box.Width - 20);
            p.Label("und zahlen auf allen Linien", new SKPoint(box.MidX, box.Bottom - 36), 26, Silver, maxWidth: box.Width - 20);
        }
        else
        {
            p.Label("MIRROR", new SKPoint(box.MidX, box.Top + 40), 34, Gold, bold: true);
            p.Label("ersetzt alle Symbole", new SKPoint(box.MidX, box.Top + 90), 26, Silver, maxWidth: box.Width - 20);
            // The count of three and the ten games below are fixed wording, to be kept in step
            // with the game's rules by hand.
            p.Label("3 MIRROR irgendwo:", new SKPoint(box.MidX, box.Top + 160), 26, Silver, maxWidth: box.Width - 20);
            p.Label("10 FREISPIELE", new SKPoint(box.MidX, box.Top + 200), 32, Gold, bold: true, maxWidth: box.Width - 20);
            p.Label("mit Spezialsymbol", new SKPoint(box.MidX, box.Top + 240), 26, Silver, maxWidth: box.Width - 20);
        }
    }
}
