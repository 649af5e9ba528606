/*
 * Draws the game's screen pictures from fixed shapes and colours. Paint is the entry for pictures
 * with frames: it picks a painter by entry name and turns the frame number into a jackpot count, a
 * caption or a state. The single pictures, such as Needle, Logo and Border, are called directly
 * and take their measures from the painter's width and height. Plate gives the jackpot names and
 * the draw labels one common look. Backdrop and PunkteDigits are textures obtained through
 * ArtCache under their own keys, while the painters draw into whatever Painter they are handed.
 */
namespace SlotKiosk.Games.Tessivar.Art;

/// <summary>
/// Painters of the Tessivar screens: the underwater backdrop, the wheel (frame L − 1 marks sectors 1 to L as
/// jackpot), its needle, the prizes (frame 0 won, frame 1 not won), the shell covers, the jackpot pictures, logos,
/// the cells, the reel border and the pay-table board.
/// </summary>
public static class TessivarScreenArt
{
    public static readonly Color Gold = new(1, 0.84f, 0.3f);
    private static readonly Color Ink = new(0.02f, 0.04f, 0.1f), NotWon = new(0.45f, 0.5f, 0.55f);

    /// <summary>The points amount's digits: the won prize's gold, then the grey of a prize not won.</summary>
    public static Texture2D PunkteDigits => ArtCache.Shared.GetOrCreate("tessivar/punkte-digits",
        () => DigitStrip.CreateSets("tessivar/punkte-digits", 40, 58, [Gold, NotWon], outline: Ink));
    /// <summary>
    /// Indexed by the frame of the jackpot picture, so it needs an entry for each of that grid's
    /// five frames. It runs from the largest jackpot down, the reverse of PaytableJackpots, so an
    /// index into one does not fit the other.
    /// </summary>
    private static readonly string[] JackpotNames = ["Perlen-Jackpot", "Gold-Jackpot", "Silber-Jackpot", "Bronze-Jackpot", "Doppelter Gewinn"];

    public static Texture2D Backdrop => ArtCache.Shared.GetOrCreate("tessivar/backdrop", () =>
        PaintedTexture.Create("tessivar/backdrop", 480, 270, p =>
        {
            p.VerticalGradient(new Color(0.1f, 0.45f, 0.62f), new Color(0.04f, 0.2f, 0.38f), new Color(0.02f, 0.07f, 0.16f));
            for (int ray = 0; ray < 6; ray++)
            {
                // Rays start at x = 40, 120 and so on to 440, and slant to the right; the last one
                // runs past the right edge.
                float x = 40 + ray * 80;
                p.FillPolygon([new(x, 0), new(x + 26, 0), new(x + 70, 270), new(x + 20, 270)], new Color(0.7f, 0.95f, 1, 0.06f));
            }
            p.FillPolygon([new(0, 240), new(90, 225), new(200, 238), new(320, 222), new(480, 236), new(480, 270), new(0, 270)], new Color(0.55f, 0.45f, 0.3f));
            for (int i = 0; i < 40; i++)
            {
                // Multiplying and taking the remainder scatters the bubbles without a random
                // source, so the picture comes out the same each time. Bubble 10 sits at 530 % 480
                // = 50, 290 % 220 = 70 with radius 2. The 220 keeps the centres above the sand,
                // whose highest point is at 222.
                p.OutlineCircle(new SKPoint(i * 53 % 480, i * 29 % 220), 1 + i % 3, new Color(0.85f, 0.96f, 1, 0.35f), 0.8f);
            }
        }));

    public static void Paint(Painter p, string name, int frame)
    {
        if (name == TessivarTextures.Wheel)
        {
            Wheel(p, frame + 1);
        }
        else if (name == TessivarTextures.JackpotTypes)
        {
            // Frame 4 is the doubled win, not a jackpot, and gets the foam colour to set it apart
            // from the four gold plates.
            Plate(p, JackpotNames[frame], frame == 4 ? TessivarSymbolArt.Foam : Gold);
        }
        else if (name == TessivarTextures.JackpotChance)
        {
            // The 20 in the text repeats the wheel's sector count, as does the 20 in Wheel; these
            // must change together with TessivarAtlasArt.WheelFrames.
            p.Label("Jackpot-Chance " + (frame + 1).ToString(CultureInfo.InvariantCulture) + " von 20", new SKPoint(p.Width / 2f, p.Height / 2f), 30, Gold,
                bold: true, maxWidth: p.Width - 10, outline: Ink, outlineWidth: 3);
        }
        else if (name == TessivarTextures.Cover)
        {
            Cover(p, frame == 1);
        }
        else
        {
            // Any name not matched above is taken for a prize. A new kind of entry therefore needs
            // its own branch, or Prize will read its name as a multiplier.
            Prize(p, name, frame == 0);
        }
    }

    /// <summary>Twenty sectors from the needle's rest (straight up) clockwise; the first <paramref name="jackpots"/> are jackpot.</summary>
    public static void Wheel(Painter p, int jackpots)
    {
        var c = new SKPoint(p.Width / 2f, p.Height / 2f);
        // Leaves 6 pixels for the rim: at 300 pixels r is 144, and the 6 pixel ring on it reaches
        // to 147.
        float r = p.Width / 2f - 6;
        for (int sector = 0; sector < 20; sector++)
        {
            bool jackpot = sector < jackpots;
            // Skia measures angles clockwise from the right, so -90 is straight up. Sector 0
            // covers -90 to -72 degrees and its label sits at -81; twenty sectors of 18 degrees
            // fill the circle.
            float start = -90 + sector * 18;
            using var path = new SKPath();
            path.MoveTo(c);
            // Without a forced move the arc is joined to the centre by a line, and Close adds the
            // other edge, which makes a full wedge.
            path.ArcTo(new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r), start, 18, false);
            path.Close();
            Color face = jackpot ? (sector % 2 == 0 ? Gold : new Color(0.95f, 0.65f, 0.15f)) : (sector % 2 == 0 ? new Color(0.1f, 0.35f, 0.6f) : new Color(0.05f, 0.22f, 0.45f));
            using var brush = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(face) };
            p.Canvas.DrawPath(path, brush);
            double mid = (start + 9) * Math.PI / 180;
            p.Label(jackpot ? "J" : "x2", new SKPoint(c.X + r * 0.75f * (float)Math.Cos(mid), c.Y + r * 0.75f * (float)Math.Sin(mid)), 18,
                jackpot ? Ink : TessivarSymbolArt.Foam, bold: true);
        }
        // The rim and hub come after the sectors to cover their outer edges and the point where
        // all wedges meet.
        p.OutlineCircle(c, r, Gold, 6);
        p.FillCircle(c, 26, new Color(0.9f, 0.9f, 1));
        p.OutlineCircle(c, 26, Ink, 3);
    }

    public static void Needle(Painter p)
    {
        float c = p.Width / 2f;
        // A long point up and a short one down: at 40 by 150 the corners are (20, 0), (34, 110),
        // (20, 150) and (6, 110).
        p.FillPolygon([new(c, 0), new(c + 14, p.Height - 40), new(c, p.Height), new(c - 14, p.Height - 40)], Coral);
        p.OutlinePolygon([new(c, 0), new(c + 14, p.Height - 40), new(c, p.Height), new(c - 14, p.Height - 40)], Ink, 2);
    }

    public static void JackpotLabel(Painter p, string name)
    {
        // The third part of the name between underscores is the kind. A name with fewer than three
        // parts throws, and a kind other than bronze, silver or gold is labelled as the pearl
        // jackpot.
        string kind = name.Split('_')[2];
        string label = kind switch { "bronze" => "Bronze", "silver" => "Silber", "gold" => "Gold", _ => "Perlen" } + "-Jackpot";
        Plate(p, "Ausspielung: " + label, Gold);
    }

    public static void AddOnBack(Painter p)
    {
        p.FillRoundRect(new SKRect(0, 0, p.Width, p.Height), 30, new Color(0.02f, 0.1f, 0.22f, 0.92f));
        p.OutlineRoundRect(new SKRect(4, 4, p.Width - 4, p.Height - 4), 28, Gold, 5);
        p.Label("Wähle eine Muschel!", new SKPoint(p.Width / 2f, 46), 40, Gold, bold: true, outline: Ink, outlineWidth: 3);
    }

    /// <summary>
    /// Text size follows the picture's height: 110 pixels give 77, the 56 pixel streak label gives
    /// 39.2.
    /// </summary>
    public static void Logo(Painter p, string text, Color color) =>
        p.Label(text, new SKPoint(p.Width / 2f, p.Height / 2f), p.Height * 0.7f, color, bold: true, maxWidth: p.Width - 10, outline: Ink, outlineWidth: 5);

    public static void CellBackground(Painter p) =>
        p.GradientRoundRect(new SKRect(0, 0, p.Width, p.Height), 14, new Color(0.08f, 0.28f, 0.45f, 0.85f), new Color(0.03f, 0.12f, 0.25f, 0.85f));

    public static void Border(Painter p)
    {
        var outer = new SKRect(4, 4, p.Width - 4, p.Height - 4);
        p.OutlineRoundRect(outer, 24, new Color(0.55f, 0.4f, 0.2f), 12);
        // Same line as the brown frame but thinner and drawn later, so gold shows as a stripe
        // along the middle of the wood.
        p.OutlineRoundRect(outer, 24, Gold, 4);
        foreach ((float x, float y) in new[] { (20f, 20f), (p.Width - 20f, 20f), (20f, p.Height - 20f), (p.Width - 20f, p.Height - 20f) })
        {
            p.FillPolygon(Painter.Star(new SKPoint(x, y), 16, 7, 5), Coral);
        }
    }

    /// <summary>The pay table's jackpots from the smallest, each over its amount.</summary>
    private static readonly string[] PaytableJackpots = ["Bronze-Jackpot", "Silber-Jackpot", "Gold-Jackpot", "Perlen-Jackpot"];

    /// <summary>The middle of the pay table's column of jackpot <paramref name="kind"/> (0 Bronze to 3 Pearl), from the board's middle.</summary>
    public static float JackpotColumn(int kind) => (kind - 1.5f) * 340;

    public static void PaytableBoard(Painter p)
    {
        p.FillRoundRect(new SKRect(0, 0, p.Width, p.Height), 30, new Color(0.02f, 0.12f, 0.25f, 0.96f));
        p.OutlineRoundRect(new SKRect(4, 4, p.Width - 4, p.Height - 4), 28, Gold, 5);
        p.Label("Gewinntabelle", new SKPoint(p.Width / 2f, 42), 44, Gold, bold: true, outline: Ink, outlineWidth: 3);
        for (int kind = 0; kind < PaytableJackpots.Length; kind++)
        {
            // Columns are 340 apart and centred on the board: offsets -510, -170, 170 and 510 put
            // them at x = 240, 580, 920 and 1260 on a board 1500 wide. Amounts placed with
            // JackpotColumn line up with these names.
            p.Label(PaytableJackpots[kind], new SKPoint(p.Width / 2f + JackpotColumn(kind), p.Height - 150), 30, Gold, bold: true);
        }
        p.Label("5 Perlen oder mehr: 5 bis 25 Freispiele mit dem Kraken in der Mitte", new SKPoint(p.Width / 2f, p.Height - 24), 26, TessivarSymbolArt.Foam,
            maxWidth: p.Width - 40);
    }

    private static readonly Color Coral = TessivarSymbolArt.Coral;

    /// <summary>
    /// Corner radius and text size follow the height, so the plate fits both users: 90 pixels give
    /// text of 45, 80 pixels give 40.
    /// </summary>
    private static void Plate(Painter p, string text, Color color)
    {
        p.GradientRoundRect(new SKRect(2, 2, p.Width - 2, p.Height - 2), p.Height / 3f, new Color(0.08f, 0.3f, 0.5f), new Color(0.02f, 0.1f, 0.22f));
        p.OutlineRoundRect(new SKRect(3, 3, p.Width - 3, p.Height - 3), p.Height / 3f, color, 3);
        p.Label(text, new SKPoint(p.Width / 2f, p.Height / 2f), p.Height * 0.5f, color, bold: true, maxWidth: p.Width - 24, outline: Ink, outlineWidth: 3);
    }

    private static void Cover(Painter p, bool pressed)
    {
        // The pressed shell drops 6 pixels and darkens. The radius leaves 12 pixels of margin, so
        // the lowered shell still ends at 90 + 6 + 78 = 174 of 180.
        var c = new SKPoint(p.Width / 2f, p.Height / 2f + (pressed ? 6 : 0));
        float r = p.Width / 2f - 12;
        p.FillCircle(c, r, pressed ? new Color(0.85f, 0.55f, 0.6f) : new Color(1, 0.72f, 0.78f));
        // No stroke style is needed here, since Skia draws a line as a stroke whatever the paint's
        // style.
        using var pen = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(0.7f, 0.35f, 0.45f)), StrokeWidth = 3 };
        for (int rib = 0; rib < 7; rib++)
        {
            // Angles from pi to two pi point upwards because y grows downwards. The half step
            // centres the fan, so rib 3 stands straight up.
            double a = Math.PI + (rib + 0.5) * Math.PI / 7;
            p.Canvas.DrawLine(c, new SKPoint(c.X + r * (float)Math.Cos(a), c.Y + r * (float)Math.Sin(a)), pen);
        }
        p.OutlineCircle(c, r, new Color(0.7f, 0.35f, 0.45f), 4);
        p.Label("?", new SKPoint(c.X, c.Y + r * 0.3f), r * 0.8f, Color.White, bold: true, outline: Ink, outlineWidth: 3);
    }

    private static void Prize(Painter p, string name, bool won)
    {
        Color face = won ? Gold : NotWon;
        var c = new SKPoint(p.Width / 2f, p.Height / 2f);
        p.GradientRoundRect(new SKRect(6, 6, p.Width - 6, p.Height - 6), 24, won ? new Color(0.1f, 0.4f, 0.6f) : new Color(0.12f, 0.14f, 0.18f),
            won ? new Color(0.02f, 0.15f, 0.3f) : new Color(0.06f, 0.07f, 0.09f));
        p.OutlineRoundRect(new SKRect(6, 6, p.Width - 6, p.Height - 6), 24, face, 4);
        // The last case cuts the WinTimes prefix off and shows the rest, so a name ending in 3
        // after the prefix reads "x3". A name shorter than the prefix would throw.
        string text = name switch
        {
            TessivarTextures.FreeGamePlus => "+1\nFreispiel",
            TessivarTextures.StreakPlus => "+1\nSerie",
            TessivarTextures.Punkte => "Punkte",
            _ => "Gewinn\nx" + name[TessivarTextures.WinTimes.Length..],
        };
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Lines are spread 44 pixels apart around the middle: two lines land at -22 and +22, a
            // single one at 0. The points caption moves up by 40 and leaves the middle of the
            // picture free.
            float y = c.Y + (i - (lines.Length - 1) / 2f) * 44 - (name == TessivarTextures.Punkte ? 40 : 0);
            p.Label(lines[i], new SKPoint(c.X, y), i == 0 && lines.Length > 1 ? 44 : 32, face, bold: true, maxWidth: p.Width - 24, outline: Ink, outlineWidth: 3);
        }
        if (!won)
        {
            p.Label("nicht gewonnen", new SKPoint(c.X, p.Height - 24), 18, new Color(0.8f, 0.8f, 0.85f), maxWidth: p.Width - 20);
        }
    }
}
