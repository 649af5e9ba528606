/*
 * Paints the scene's pictures in code, with no image files. Each property or method asks the
 * shared ArtCache for a texture under a fixed key and passes along the painting steps that create
 * it. Those steps run back to front, so later shapes cover earlier ones, and coordinates are
 * texture pixels with y pointing down. Sizes in the scene are chosen by the callers:
 * RewinTemplate, for instance, stretches the background to 1920 by 1080. The two boards share
 * their panel through board, and symbols come from OberquintSymbolArt.
 */
namespace SlotKiosk.Games.Oberquint.Art;

/// <summary>Backdrop, cabinet, logo, line marks, number tags and cell frames of the Oberquint scene.</summary>
public static class OberquintArt
{
    public static readonly Color Gold = new(1, 0.84f, 0.25f), DarkGold = new(0.6f, 0.36f, 0.02f);

    public static Texture2D Background => ArtCache.Shared.GetOrCreate("oberquint/background", () =>
        PaintedTexture.Create("oberquint/background", 480, 270, p =>
        {
            p.VerticalGradient(new Color(0.1f, 0.05f, 0.3f), new Color(0.2f, 0.04f, 0.28f), new Color(0.03f, 0.01f, 0.08f));
            for (int i = 0; i < 40; i++)
            {
                // The remainders scatter the stars without a random generator, so the sky comes
                // out the same each time: star 5 lands at 485 % 480 = 5 across and 265 % 200 = 65
                // down. Keeping y below 200 leaves the bottom lamp row clear.
                var at = new SKPoint(i * 97 % 480, i * 53 % 200);
                p.FillPolygon(Painter.Star(at, 3 + i % 3, 1, 4), new Color(1, 0.9f, 0.6f, 0.5f));
            }
            for (int i = 0; i < 12; i++)
            {
                // Twelve lamps run from x = 20 to 460, leaving 20 pixels at either side of the
                // 480.
                p.FillCircle(new SKPoint(20 + i * 40, 262), 5, i % 2 == 0 ? Gold : new Color(1, 0.3f, 0.3f));
            }
        }));

    /// <summary>The golden cabinet round the reel window, with a lamp row along its rim.</summary>
    public static Texture2D Cabinet => ArtCache.Shared.GetOrCreate("oberquint/cabinet", () =>
        PaintedTexture.Create("oberquint/cabinet", 360, 360, p =>
        {
            var outer = new SKRect(0, 0, 360, 360);
            p.GradientRoundRect(outer, 28, new Color(1, 0.86f, 0.35f), DarkGold);
            p.OutlineRoundRect(new SKRect(4, 4, 356, 356), 26, new Color(0.4f, 0.2f, 0), 3);
            // Nine steps of 40 run from 20 to 340, and each step sets one lamp on each of the four
            // edges.
            for (int i = 0; i < 9; i++)
            {
                foreach (SKPoint at in new[] { new SKPoint(20 + i * 40, 9), new SKPoint(20 + i * 40, 351), new SKPoint(9, 20 + i * 40), new SKPoint(351, 20 + i * 40) })
                {
                    p.FillCircle(at, 4, new Color(1, 1, 0.85f));
                }
            }
            // The dark window panel starts 16 pixels in. The lamps, centred 9 from the edge with
            // radius 4, end at 13 and so stay on the gold rim.
            p.FillRoundRect(new SKRect(16, 16, 344, 344), 18, new Color(0.05f, 0.02f, 0.1f));
        }));

    /// <summary>
    /// The picture below has its own literal 35, so a change here does not alter the texture.
    /// </summary>
    public const float RimHeight = 35;

    /// <summary>The gold bar along the window's top and bottom edge, with its lamps.</summary>
    public static Texture2D Rim => ArtCache.Shared.GetOrCreate("oberquint/rim", () =>
        PaintedTexture.Create("oberquint/rim", 670, 35, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 670, 35), 12, new Color(1, 0.88f, 0.4f), DarkGold);
            for (int i = 0; i < 16; i++)
            {
                // Sixteen lamps run from x = 25 to 25 + 15 * 41 = 640, white on even steps and red
                // on odd ones.
                p.FillCircle(new SKPoint(25 + i * 41, 17.5f), 5, i % 2 == 0 ? new Color(1, 1, 0.85f) : new Color(1, 0.35f, 0.3f));
            }
        }));

    public static Texture2D Logo => ArtCache.Shared.GetOrCreate("oberquint/logo", () =>
        PaintedTexture.Create("oberquint/logo", 720, 140, p =>
        {
            // The glow goes down first so that the red plate covers its middle and just the fringe
            // shows.
            p.Glow(new SKRect(40, 30, 680, 110), 40, new Color(1, 0.6f, 0.1f, 0.6f), 18);
            p.GradientRoundRect(new SKRect(30, 18, 690, 122), 40, new Color(0.7f, 0.05f, 0.12f), new Color(0.35f, 0, 0.06f));
            p.OutlineRoundRect(new SKRect(30, 18, 690, 122), 40, Gold, 6);
            p.Label("OBERQUINT", new SKPoint(360, 72), 78, Gold, bold: true, maxWidth: 600, outline: new Color(0.3f, 0.1f, 0), outlineWidth: 6);
            // The suns sit 290 pixels either side of the centre at 360 and are painted last, over
            // the plate's ends.
            OberquintSymbolArt.PaintSunAt(p, new SKPoint(70, 70), 0.42f);
            OberquintSymbolArt.PaintSunAt(p, new SKPoint(650, 70), 0.42f);
        }));

    /// <summary>
    /// One line's mark: its path from the left number tag through the three cell centres to the right tag, in
    /// <paramref name="color"/> with a dark edge. Points are in mark pixels, the origin at the mark's centre, y up.
    /// </summary>
    public static Texture2D LineMark(int line, int width, int height, IReadOnlyList<SKPoint> points, Color color) =>
        ArtCache.Shared.GetOrCreate("oberquint/line" + line, () => PaintedTexture.Create("oberquint/line" + line, width, height, p =>
        {
            // The cache key holds the line number alone, so a line must keep the same size, points
            // and colour wherever it is requested. At least one point is needed, as the path
            // starts at points[0].
            using var path = new SKPath();
            // Moves the origin from the centre to the top left corner and turns y over. In a mark
            // of 600 by 300, (0, 0) becomes (300, 150) and (-300, 150) becomes (0, 0).
            SKPoint Map(SKPoint q) => new(width / 2f + q.X, height / 2f - q.Y);
            path.MoveTo(Map(points[0]));
            foreach (SKPoint point in points.Skip(1))
            {
                path.LineTo(Map(point));
            }
            using var edge = new SKPaint { Color = ArtColors.ToSkia(new Color(0, 0, 0, 0.6f)), IsStroke = true, StrokeWidth = 12, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
            using var stroke = new SKPaint { Color = ArtColors.ToSkia(color), IsStroke = true, StrokeWidth = 7, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
            // The dark stroke of 12 goes under the coloured one of 7, which leaves a dark edge of
            // 2.5 pixels on each side.
            p.Canvas.DrawPath(path, edge);
            p.Canvas.DrawPath(path, stroke);
        }));

    /// <summary>A round number tag in the line's colour.</summary>
    public static Texture2D Tag(int line, Color color) => ArtCache.Shared.GetOrCreate("oberquint/tag" + line, () =>
        PaintedTexture.Create("oberquint/tag" + line, 48, 48, p =>
        {
            p.FillCircle(new SKPoint(24, 24), 22, color);
            p.OutlineCircle(new SKPoint(24, 24), 21, Color.White, 3);
            p.Label(line.ToString(System.Globalization.CultureInfo.InvariantCulture), new SKPoint(24, 25), 28, new Color(0.1f, 0.05f, 0.1f), bold: true);
        }));

    /// <summary>The frame round one winning cell: a glowing rounded outline in the line's colour.</summary>
    public static Texture2D CellFrame(int line, Color color) => ArtCache.Shared.GetOrCreate("oberquint/frame" + line, () =>
        PaintedTexture.Create("oberquint/frame" + line, 200, 200, p =>
        {
            // The inset of 8 pixels leaves room inside the texture for the glow and for the outer
            // half of the outline. The glow uses a copy of the line's colour with just the alpha
            // changed.
            var rect = new SKRect(8, 8, 192, 192);
            p.OutlineGlow(rect, 24, color with { A = 0.6f }, 14, 5);
            p.OutlineRoundRect(rect, 24, color, 7);
            p.OutlineRoundRect(new SKRect(12, 12, 188, 188), 21, Color.White with { A = 0.8f }, 2);
        }));

    /// <summary>A lamp of the re-win circle as it looks unlit: a small glass bulb in a gold socket.</summary>
    public static Texture2D LampBulb => ArtCache.Shared.GetOrCreate("oberquint/lamp", () =>
        PaintedTexture.Create("oberquint/lamp", 40, 40, p =>
        {
            p.FillCircle(new SKPoint(20, 20), 18, DarkGold);
            p.RadialGradient(new SKPoint(20, 20), 14, new Color(0.55f, 0.45f, 0.3f), new Color(0.2f, 0.12f, 0.05f));
            // The pale spot sits up and left of the centre, as a reflection on the glass, and
            // needs to come after the gradient that would cover it.
            p.FillCircle(new SKPoint(15, 15), 4, new Color(1, 1, 1, 0.5f));
        }));

    /// <summary>The ring the lamps sit on, and the seven pieces' shared gold hub.</summary>
    public static Texture2D Wheel => ArtCache.Shared.GetOrCreate("oberquint/wheel", () =>
        PaintedTexture.Create("oberquint/wheel", 720, 720, p =>
        {
            // RewinTemplate draws these 720 pixels at 2 * (262 + 36) = 596 units, about 1.21
            // pixels a unit. Its lamp radius of 262 therefore falls near pixel 317, between the
            // rings at 290 and 340; moving a ring or changing that radius breaks the fit.
            var c = new SKPoint(360, 360);
            p.FillCircle(c, 356, new Color(0.3f, 0.12f, 0.02f));
            p.RadialGradient(c, 350, new Color(0.2f, 0.08f, 0.35f), new Color(0.08f, 0.02f, 0.15f));
            p.OutlineCircle(c, 340, Gold, 10);
            p.OutlineCircle(c, 290, DarkGold, 4);
            p.RadialGradient(c, 90, Gold, DarkGold);
            p.OutlineCircle(c, 90, new Color(0.4f, 0.2f, 0), 4);
            p.Label("RE-WIN", new SKPoint(360, 362), 40, new Color(0.35f, 0.05f, 0.05f), bold: true, maxWidth: 150);
        }));

    /// <summary>
    /// Texture pixels, not scene units: RewinTemplate has a PieceSize of its own, 130, for the size
    /// a piece is drawn at.
    /// </summary>
    public const int PieceSize = 150;

    /// <summary>A re-win piece: blue while its field is open, red once a round stopped on it.</summary>
    public static Texture2D Piece(bool red) => ArtCache.Shared.GetOrCreate("oberquint/piece" + (red ? "red" : "dim"), () =>
        PaintedTexture.Create("oberquint/piece" + (red ? "red" : "dim"), PieceSize, PieceSize, p =>
        {
            var c = new SKPoint(PieceSize / 2f, PieceSize / 2f);
            // The gold disc of radius 72 shows as a rim 8 pixels wide round the coloured face of
            // radius 64. Both colours share this geometry, so the red picture exactly covers the
            // blue base that RewinTemplate puts behind it.
            p.FillCircle(c, 72, DarkGold);
            p.RadialGradient(c, 64, red ? new Color(1, 0.3f, 0.22f) : new Color(0.25f, 0.3f, 0.7f),
                red ? new Color(0.5f, 0, 0.02f) : new Color(0.05f, 0.06f, 0.22f));
            p.OutlineCircle(c, 64, Gold, 4);
            p.FillCircle(new SKPoint(c.X - 22, c.Y - 26), 12, new Color(1, 1, 1, 0.3f));
        }));

    /// <summary>
    /// The panel follows these sizes, but the texts are placed by literals such as x = 170, half
    /// the width, and would have to be moved along with a change.
    /// </summary>
    public const int BoardWidth = 340, BoardHeight = 560;

    /// <summary>The board left of the reels: what a full screen brings.</summary>
    public static Texture2D RewinBoard => ArtCache.Shared.GetOrCreate("oberquint/board-rewin", () =>
        PaintedTexture.Create("oberquint/board-rewin", BoardWidth, BoardHeight, p =>
        {
            board(p);
            OberquintSymbolArt.PaintSunAt(p, new SKPoint(170, 120), 0.7f);
            p.Label("RE-WIN", new SKPoint(170, 250), 56, Gold, bold: true, outline: new Color(0.3f, 0.1f, 0), outlineWidth: 5);
            // The entries read on from one to the next as running text, so their order matters.
            // Steps of 42 put the last at 320 + 4 * 42 = 488, within the height of 560.
            string[] lines = ["9 gleiche Symbole", "bringen 1 bis 6", "Runden: jede zahlt", "die Liniengewinne", "noch einmal"];
            for (int i = 0; i < lines.Length; i++)
            {
                p.Label(lines[i], new SKPoint(170, 320 + i * 42), 28, Color.White, maxWidth: 300);
            }
        }));

    /// <summary>The board right of the reels: three of a kind pays so many line stakes.</summary>
    public static Texture2D PayBoard => ArtCache.Shared.GetOrCreate("oberquint/board-pay", () =>
        PaintedTexture.Create("oberquint/board-pay", BoardWidth, BoardHeight, p =>
        {
            board(p);
            p.Label("3 GLEICHE", new SKPoint(170, 50), 36, Gold, bold: true, maxWidth: 300);
            (string Symbol, string Pays)[] rows = [("QUENORSUN", "750"), ("SEVEN", "200"), ("BELL", "60"), ("CHERRY", "40"), ("RHOMB", "5")];
            for (int i = 0; i < rows.Length; i++)
            {
                // Rows stand 88 apart, at 118, 206, 294, 382 and 470, which leaves the footer at
                // 522 free. The pays are literal text, so a changed pay table has to be entered
                // here as well.
                float y = 118 + i * 88;
                p.Canvas.Save();
                // Moving before scaling keeps the offset in board pixels: the symbol's corner
                // lands at (40, y - 40), and its point (100, 100) at (80, y). Scaling first would
                // shrink the offset of 40 to 16.
                p.Canvas.Translate(40, y - 40);
                p.Canvas.Scale(0.4f);
                OberquintSymbolArt.Paint(p, rows[i].Symbol, 0, 1);
                // Without this the pay text, and the rows after it, would be shifted and shrunk
                // too.
                p.Canvas.Restore();
                p.Label("x " + rows[i].Pays, new SKPoint(225, y), 40, Color.White, bold: true);
            }
            p.Label("mal Linieneinsatz", new SKPoint(170, 522), 24, new Color(0.85f, 0.8f, 0.95f), maxWidth: 300);
        }));

    private static void board(Painter p)
    {
        // The inset of 4 keeps the outline of width 5 inside the texture. The fill's alpha of 0.92
        // lets a little of the backdrop through.
        var rect = new SKRect(4, 4, BoardWidth - 4, BoardHeight - 4);
        p.GradientRoundRect(rect, 24, new Color(0.22f, 0.08f, 0.36f, 0.92f), new Color(0.08f, 0.02f, 0.16f, 0.92f));
        p.OutlineRoundRect(rect, 24, Gold, 5);
        p.OutlineRoundRect(new SKRect(14, 14, BoardWidth - 14, BoardHeight - 14), 18, DarkGold, 2);
    }
}
