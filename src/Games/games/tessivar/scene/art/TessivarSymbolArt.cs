/*
 * Draws the game's symbols as vector shapes on a square of 160 units. Paint turns a phase into a
 * sway from -1 to 1 and hands it to the painter chosen by symbol name; the card letters take no
 * sway. Octopus is also called directly by TessivarAtlasArt, with its own sway and cheer, and
 * adapts to its painter's width, while the other symbols use fixed coordinates and need a painter
 * of the cell's size. Overlap comes from painting order alone, back parts first, so moving a block
 * changes what hides what. DrawPath gives the larger shapes their fill and outline.
 */
namespace SlotKiosk.Games.Tessivar.Art;

/// <summary>
/// The painted Tessivar symbols, one cell square each: the woman of the sea, the red crab, seahorse, sea turtle and
/// striped fish, the card letters, the pearl in its open shell and the friendly octopus. <c>phase</c> 0 to 1 sways
/// the animated symbols through their frames.
/// </summary>
public static class TessivarSymbolArt
{
    /// <summary>
    /// The coordinates below are written for this value. Changing it would move the horizontal
    /// middle but not the fixed heights and widths.
    /// </summary>
    public const int Size = 160;

    public static readonly Color Sea = new(0.05f, 0.22f, 0.38f), DeepSea = new(0.02f, 0.08f, 0.18f);
    public static readonly Color Foam = new(0.85f, 0.96f, 1), Coral = new(1, 0.45f, 0.38f), Sand = new(0.98f, 0.86f, 0.55f);
    private static readonly Color Ink = new(0.03f, 0.05f, 0.1f);

    /// <summary>Paints the named symbol into a <see cref="Size"/> square.</summary>
    public static void Paint(Painter p, string symbolName, float phase = 0)
    {
        // One full wave: phase 0 and 0.5 give 0, 0.25 gives 1 and 0.75 gives -1, so phase 0 is the
        // rest position.
        float sway = (float)Math.Sin(phase * Math.PI * 2);
        switch (symbolName)
        {
            case "Women": Woman(p, sway); break;
            case "Cancer": Crab(p, sway); break;
            case "SeaHorse": SeaHorse(p, sway); break;
            case "Turtle": Turtle(p, sway); break;
            case "Fish": Fish(p, sway); break;
            case "Ace": Card(p, "A", new Color(1, 0.8f, 0.25f)); break;
            case "King": Card(p, "K", new Color(0.95f, 0.3f, 0.3f)); break;
            case "Queen": Card(p, "Q", new Color(0.9f, 0.45f, 0.95f)); break;
            case "Jack": Card(p, "J", new Color(0.35f, 0.85f, 0.6f)); break;
            case "Pearl": Pearl(p, sway); break;
            case "Octopus": Octopus(p, sway, 0); break;
            // An unknown name is written out as text, so a symbol without a painter shows up in
            // the atlas instead of failing. The match is case-sensitive.
            default: p.Label(symbolName, new SKPoint(Size / 2f, Size / 2f), 28, Color.White, bold: true); break;
        }
    }

    /// <summary>The friendly octopus; <paramref name="cheer"/> 0 to 1 raises its arms and opens its smile.</summary>
    public static void Octopus(Painter p, float sway, float cheer)
    {
        // All lengths are multiplied by s, which is 1 at 160 pixels and 1.25 at 200, so the
        // picture fills a square painter of any size.
        float s = p.Width / (float)Size, c = p.Width / 2f;
        var body = new Color(0.72f, 0.32f, 0.85f);
        var dark = new Color(0.45f, 0.15f, 0.6f);
        for (int arm = 0; arm < 8; arm++)
        {
            // Arms stand 12 units apart around the middle, arm 0 at -42 and arm 7 at +42. The tips
            // spread another 9 per step, which fans them outwards.
            float x0 = c + (arm - 3.5f) * 12 * s;
            // Neighbouring arms rise by different amounts, 40 and 25 units at full cheer, so the
            // raised tips do not form one straight row.
            float lift = cheer * (arm % 2 == 0 ? 40 : 25) * s;
            using var path = new SKPath();
            // The path stays open at the top: the fill closes it by itself, but no outline is
            // drawn across the root, where arm and head are to look joined.
            path.MoveTo(x0 - 7 * s, 88 * s);
            float tipX = x0 + (arm - 3.5f) * 9 * s + sway * 8 * s, tipY = 150 * s - lift;
            path.QuadTo(x0 + sway * 12 * s, 124 * s, tipX, tipY);
            path.QuadTo(x0 + 8 * s + sway * 12 * s, 120 * s, x0 + 7 * s, 88 * s);
            DrawPath(p, path, body, dark, 2 * s);
        }
        // Painted after the arms so that the head overlaps their upper ends.
        p.FillCircle(new SKPoint(c, 66 * s), 46 * s, body);
        p.RadialGradient(new SKPoint(c - 14 * s, 50 * s), 30 * s, new Color(1, 0.8f, 1, 0.55f), new Color(1, 0.8f, 1, 0));
        p.OutlineCircle(new SKPoint(c, 66 * s), 46 * s, dark, 2.5f * s);
        foreach (float ex in new[] { -16f, 16f })
        {
            p.FillCircle(new SKPoint(c + ex * s, 68 * s), 11 * s, Color.White);
            // The pupils follow the sway by 2 units, so the octopus looks where it leans.
            p.FillCircle(new SKPoint(c + ex * s + sway * 2 * s, 70 * s), 5.5f * s, Ink);
        }
        using var smile = new SKPath();
        smile.MoveTo(c - 14 * s, 88 * s);
        // The curve passes halfway between its ends and the control point: its lowest point is at
        // 92 without cheer and at 97 with full cheer.
        smile.QuadTo(c, (96 + 10 * cheer) * s, c + 14 * s, 88 * s);
        using var pen = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(Ink), Style = SKPaintStyle.Stroke, StrokeWidth = 3 * s, StrokeCap = SKStrokeCap.Round };
        p.Canvas.DrawPath(smile, pen);
        p.FillCircle(new SKPoint(c - 30 * s, 84 * s), 6 * s, new Color(1, 0.5f, 0.7f, 0.6f));
        p.FillCircle(new SKPoint(c + 30 * s, 84 * s), 6 * s, new Color(1, 0.5f, 0.7f, 0.6f));
    }

    /// <summary>
    /// The hair alone moves with the sway. It is painted first, so the face and dress lie over the
    /// moving locks.
    /// </summary>
    private static void Woman(Painter p, float sway)
    {
        float c = Size / 2f;
        var hair = new Color(0.1f, 0.6f, 0.6f);
        using (var locks = new SKPath())
        {
            locks.MoveTo(c - 44, 60);
            // The hair is fixed at the head, bends by 6 at the control point and moves by 10 at
            // its ends, so it swings from the top like something hanging in water.
            locks.QuadTo(c - 60 + sway * 6, 120, c - 40 + sway * 10, 156);
            locks.LineTo(c + 40 + sway * 10, 156);
            locks.QuadTo(c + 60 + sway * 6, 120, c + 44, 60);
            locks.Close();
            DrawPath(p, locks, hair, new Color(0.05f, 0.35f, 0.4f), 2);
        }
        p.FillCircle(new SKPoint(c, 68), 36, new Color(0.98f, 0.84f, 0.72f));
        p.FillPolygon([new(c - 40, 54), new(c, 24), new(c + 40, 54), new(c + 20, 44), new(c, 52), new(c - 20, 44)], hair);
        foreach (float ex in new[] { -13f, 13f })
        {
            p.FillCircle(new SKPoint(c + ex, 68), 4.5f, new Color(0.1f, 0.3f, 0.55f));
        }
        p.FillRoundRect(new SKRect(c - 9, 84, c + 9, 89), 2.5f, Coral);
        for (int shell = -1; shell <= 1; shell++)
        {
            // Three stars make the headdress; the middle one sits 6 higher, at 22 instead of 28.
            p.FillPolygon(Painter.Star(new SKPoint(c + shell * 18, 28 - (shell == 0 ? 6 : 0)), 9, 4, 5), Sand);
        }
        p.FillRoundRect(new SKRect(c - 30, 112, c + 30, 150), 14, new Color(0.25f, 0.75f, 0.65f));
        p.OutlineRoundRect(new SKRect(c - 30, 112, c + 30, 150), 14, new Color(0.05f, 0.35f, 0.4f), 2);
    }

    private static void Crab(Painter p, float sway)
    {
        float c = Size / 2f;
        var red = new Color(0.9f, 0.18f, 0.12f);
        var dark = new Color(0.5f, 0.05f, 0.03f);
        for (int leg = 0; leg < 3; leg++)
        {
            foreach (int side in new[] { -1, 1 })
            {
                using var l = new SKPath();
                // Legs start under the shell, which is painted later and hides their inner ends.
                // Each further leg is set lower and reaches 4 further out.
                l.MoveTo(c + side * 30, 100 + leg * 9);
                l.LineTo(c + side * (58 + leg * 4), 112 + leg * 12);
                l.LineTo(c + side * (64 + leg * 4), 132 + leg * 6);
                using var pen = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(red), Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round };
                p.Canvas.DrawPath(l, pen);
            }
        }
        foreach (int side in new[] { -1, 1 })
        {
            // Multiplying by side moves the claws against each other: at sway 1 the right one
            // rises to 42 while the left one sinks to 54.
            float cx = c + side * 50, cy = 48 - sway * side * 6;
            p.FillCircle(new SKPoint(cx, cy), 20, red);
            // A dark wedge over the red disc makes the open pincer; it is tied to cx and cy and so
            // travels with the claw.
            p.FillPolygon([new(cx, cy), new(cx + side * 22, cy - 18), new(cx + side * 4, cy - 22)], new Color(0.05f, 0.2f, 0.38f));
            p.OutlineCircle(new SKPoint(cx, cy), 20, dark, 2);
        }
        using (var shell = new SKPath())
        {
            shell.AddOval(new SKRect(c - 44, 72, c + 44, 130));
            DrawPath(p, shell, red, dark, 3);
        }
        foreach (float ex in new[] { -14f, 14f })
        {
            p.FillRect(new SKRect(c + ex - 2, 58, c + ex + 2, 76), dark);
            p.FillCircle(new SKPoint(c + ex, 56), 8, Color.White);
            p.FillCircle(new SKPoint(c + ex, 57), 4, Ink);
        }
    }

    private static void SeaHorse(Painter p, float sway)
    {
        // The sway is put into the centre itself, so the whole animal drifts 4 units to either
        // side with eyes, fin and rings in step.
        float c = Size / 2f + sway * 4;
        var body = new Color(1, 0.68f, 0.15f);
        var dark = new Color(0.6f, 0.32f, 0.02f);
        using var path = new SKPath();
        path.MoveTo(c - 6, 22);
        path.QuadTo(c + 30, 18, c + 34, 46);
        path.LineTo(c + 58, 50);
        path.LineTo(c + 34, 60);
        path.QuadTo(c + 40, 100, c + 14, 118);
        path.QuadTo(c - 10, 140, c + 10, 150);
        path.QuadTo(c - 32, 150, c - 16, 118);
        path.QuadTo(c - 34, 80, c - 12, 56);
        // The last curve ends on the starting point, so the outline is complete without a Close.
        path.QuadTo(c - 26, 36, c - 6, 22);
        DrawPath(p, path, body, dark, 3);
        p.FillPolygon([new(c - 14, 60), new(c - 34, 72), new(c - 16, 84)], new Color(1, 0.85f, 0.4f));
        p.FillCircle(new SKPoint(c + 14, 40), 6, Color.White);
        p.FillCircle(new SKPoint(c + 15, 41), 3, Ink);
        for (int ring = 0; ring < 5; ring++)
        {
            // Five bars at heights 70 to 110, two units thick, drawn over the finished body.
            p.FillRect(new SKRect(c - 8, 70 + ring * 10, c + 20, 72 + ring * 10), dark);
        }
    }

    private static void Turtle(Painter p, float sway)
    {
        float c = Size / 2f;
        var skin = new Color(0.55f, 0.78f, 0.35f);
        var shellColor = new Color(0.2f, 0.5f, 0.25f);
        foreach ((float x, float y) in new[] { (-46f, 56f), (46f, 56f), (-40f, 116f), (40f, 116f) })
        {
            p.Canvas.Save();
            // Each flipper turns about its own middle by up to 12 degrees, and the sign of x
            // mirrors left and right so they paddle together. Save and Restore undo one turn
            // before the next, as the rotations would otherwise add up.
            p.Canvas.RotateDegrees(sway * 12 * Math.Sign(x), c + x, y);
            p.FillRoundRect(new SKRect(c + x - 18, y - 9, c + x + 18, y + 9), 9, skin);
            p.Canvas.Restore();
        }
        p.FillCircle(new SKPoint(c, 30), 16, skin);
        p.FillCircle(new SKPoint(c - 6, 26), 3, Ink);
        p.FillCircle(new SKPoint(c + 6, 26), 3, Ink);
        using (var shell = new SKPath())
        {
            // Covers the inner ends of the flippers and the back of the head, which were painted
            // before it.
            shell.AddOval(new SKRect(c - 44, 42, c + 44, 134));
            DrawPath(p, shell, shellColor, new Color(0.08f, 0.25f, 0.1f), 3);
        }
        // Six corners 60 degrees apart at radius 18 around (c, 88), the middle of a shell that
        // spans 42 to 134.
        SKPoint[] hex = [.. Enumerable.Range(0, 6).Select(i => new SKPoint(c + 18 * (float)Math.Cos(i * Math.PI / 3), 88 + 18 * (float)Math.Sin(i * Math.PI / 3)))];
        p.FillPolygon(hex, new Color(0.4f, 0.7f, 0.35f));
        foreach ((float x, float y) in new[] { (-26f, 66f), (26f, 66f), (-26f, 110f), (26f, 110f) })
        {
            p.FillCircle(new SKPoint(c + x, y), 10, new Color(0.35f, 0.62f, 0.3f));
        }
    }

    private static void Fish(Painter p, float sway)
    {
        float c = Size / 2f;
        var body = new Color(0.25f, 0.65f, 1);
        var dark = new Color(0.05f, 0.25f, 0.55f);
        // The two tips move towards or away from each other: at sway 1 they stand at 58 and 102,
        // at sway -1 at 46 and 114. The root reaches under the body, which is painted next.
        p.FillPolygon([new(c + 36, 80), new(c + 70, 52 + sway * 6), new(c + 62, 80), new(c + 70, 108 - sway * 6)], new Color(1, 0.6f, 0.2f));
        using (var fish = new SKPath())
        {
            fish.AddOval(new SKRect(c - 62, 46, c + 46, 114));
            DrawPath(p, fish, body, dark, 3);
        }
        p.Canvas.Save();
        using (var clip = new SKPath())
        {
            // The same oval as the body, and the two must stay equal. The stripes run from 40 to
            // 120, beyond the body's 46 to 114, and are cut to its curve here.
            clip.AddOval(new SKRect(c - 62, 46, c + 46, 114));
            p.Canvas.ClipPath(clip, antialias: true);
        }
        foreach (float x in new[] { -24f, 0f, 24f })
        {
            p.FillRect(new SKRect(c + x - 6, 40, c + x + 6, 120), new Color(1, 0.95f, 0.95f));
            // A dark edge 3 units wide on the side towards the head, laid over the white stripe of
            // 12.
            p.FillRect(new SKRect(c + x - 6, 40, c + x - 3, 120), Ink);
        }
        // A clip can be narrowed but not widened, so it has to be dropped here; the back fin
        // reaches up to 28, outside the oval, and would be cut off.
        p.Canvas.Restore();
        p.FillCircle(new SKPoint(c - 40, 72), 8, Color.White);
        p.FillCircle(new SKPoint(c - 41, 72), 4, Ink);
        p.FillPolygon([new(c - 10, 48), new(c + 16, 28), new(c + 22, 50)], new Color(1, 0.6f, 0.2f));
    }

    private static void Pearl(Painter p, float sway)
    {
        float c = Size / 2f;
        var shell = new Color(1, 0.72f, 0.78f);
        var dark = new Color(0.7f, 0.35f, 0.45f);
        using (var lid = new SKPath())
        {
            lid.MoveTo(c - 60, 84);
            // Half of the control point's movement reaches the curve: the lid's top lies at 47 at
            // rest, 44 at sway 1 and 50 at sway -1, so the shell seems to breathe.
            lid.QuadTo(c, 10 - sway * 6, c + 60, 84);
            lid.Close();
            DrawPath(p, lid, shell, dark, 3);
        }
        for (int rib = -2; rib <= 2; rib++)
        {
            p.FillRect(new SKRect(c + rib * 20 - 1.5f, 40, c + rib * 20 + 1.5f, 84), dark);
        }
        using (var bottom = new SKPath())
        {
            bottom.MoveTo(c - 62, 92);
            bottom.QuadTo(c, 160, c + 62, 92);
            bottom.Close();
            DrawPath(p, bottom, shell, dark, 3);
        }
        // The glow widens from 40 to 48 with the sway, as the lid opens. It and the pearl come
        // after both halves of the shell and cover the gap between 84 and 92.
        p.RadialGradient(new SKPoint(c, 94), 44 + sway * 4, new Color(1, 1, 0.9f, 0.6f), new Color(1, 1, 0.9f, 0));
        p.FillCircle(new SKPoint(c, 96), 24, new Color(0.96f, 0.96f, 1));
        // A small bright spot up and to the left of the middle makes the flat disc look round.
        p.RadialGradient(new SKPoint(c - 8, 88), 14, new Color(1, 1, 1, 1), new Color(0.85f, 0.85f, 0.95f, 0));
        p.OutlineCircle(new SKPoint(c, 96), 24, new Color(0.6f, 0.6f, 0.75f), 1.5f);
    }

    /// <summary>
    /// Takes no sway, so the letter itself stands still; movement in the atlas comes from the glow
    /// and swell that TessivarAtlasArt adds around it.
    /// </summary>
    private static void Card(Painter p, string letter, Color color)
    {
        var centre = new SKPoint(Size / 2f, Size / 2f);
        p.RadialGradient(centre, 62, new Color(color.R, color.G, color.B, 0.28f), new Color(color.R, color.G, color.B, 0));
        p.Label(letter, centre, 104, color, bold: true, outline: Ink, outlineWidth: 6);
        // A faint white copy shifted 3 units up and left, which gives the letter a raised edge. It
        // has no outline, as that would darken the letter below.
        p.Label(letter, new SKPoint(centre.X - 3, centre.Y - 3), 104, new Color(1, 1, 1, 0.25f), bold: true);
    }

    /// <summary>
    /// Fills first and strokes second, so the outline keeps its full width. An open path is filled
    /// as if closed, but its missing edge gets no outline. The path remains the caller's to
    /// dispose.
    /// </summary>
    private static void DrawPath(Painter p, SKPath path, Color fill, Color outline, float width)
    {
        using var brush = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(fill), Style = SKPaintStyle.Fill };
        p.Canvas.DrawPath(path, brush);
        using var pen = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(outline), Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };
        p.Canvas.DrawPath(path, pen);
    }
}
