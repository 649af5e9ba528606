/*
 * Hands the title, two background colours and a drawing callback to the shared teaser card, which
 * supplies the rectangle the callback fills. Everything in it is sized from that rectangle, back
 * to front: moon, bats, symbol row.
 */
using static NocrathInk;

/// <summary>
/// Nocrath's picture in the lobby: the woman and the goblet beside the vampire, under a full moon with bats, on
/// the game's night colours.
/// </summary>
public static class NocrathTeaserArt
{
    public const string Title = "Nocrath";

    /// <summary>
    /// Names must match the symbol names in NocrathSymbolCodes.All.
    /// </summary>
    private static readonly string[] Shown = ["Female", "Vampire", "Kelch"];
    private static readonly Color Top = new(0.4f, 0.04f, 0.1f);
    private static readonly Color Bottom = new(0.05f, 0.02f, 0.1f);

    public static void Paint(Painter painter) => GameTeaserCard.Paint(painter, Title, Top, Bottom, PaintArt);

    private static void PaintArt(Painter p, SKRect art)
    {
        SKCanvas canvas = p.Canvas;
        float r = art.Height * 0.42f;
        // Centre at 45% of the height with radius 42%, so the disc spans 3% to 87%.
        var moon = new SKPoint(art.MidX, art.MidY - art.Height * 0.05f);
        using (SKPath halo = Circle(moon.X, moon.Y, r * 1.5f))
        {
            Radial(canvas, halo, moon, r * 1.5f, new Color(1, 0.9f, 0.75f, 0.35f), new Color(1, 0.6f, 0.5f, 0));
        }
        using (SKPath disc = Circle(moon.X, moon.Y, r))
        {
            // The gradient starts 0.42r up-left of centre, so the far rim, 1.42r away, just
            // reaches the end colour.
            Radial(canvas, disc, new SKPoint(moon.X - r * 0.3f, moon.Y - r * 0.3f), r * 1.4f, Moon, new Color(0.88f, 0.78f, 0.6f));
        }
        foreach ((float x, float y, float size, float wing) in new[] { (0.12f, 0.1f, 0.7f, 1f), (0.3f, 0.05f, 0.45f, -0.6f), (0.84f, 0.08f, 0.6f, 0.3f) })
        {
            canvas.Save();
            // Translating before scaling keeps the offset in art units; the restore stops bats
            // compounding.
            canvas.Translate(art.Left + art.Width * x, art.Top + art.Height * y);
            canvas.Scale(art.Height / 220f * size);
            using SKPath bat = NocrathSymbolArt.BatPath(wing);
            Fill(canvas, bat, new Color(0.03f, 0.01f, 0.03f, 0.9f));
            canvas.Restore();
        }
        GameTeaserCard.PaintSymbolRow(p, art, Shown, NocrathSymbolAtlasArt.Cell,
            (painter, symbol) => NocrathSymbolAtlasArt.PaintStill(new Painter(painter.Canvas, NocrathSymbolAtlasArt.Cell, NocrathSymbolAtlasArt.Cell), symbol));
    }
}
