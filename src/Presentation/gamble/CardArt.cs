/*
 * Draws card faces and backs with vector shapes in callbacks handed to GambleArt.Strip, which
 * returns the sprite. Both callbacks start with Paper, which paints the blank card and returns the
 * inset rectangle that the corner index or the lattice field is measured from. Suit signs go
 * through FillSuit, which asks SuitPath for an outline built from the diamond, heart and stem
 * helpers. Sizes are mostly fractions of the card's width or height, so the drawing scales with
 * them.
 */
using zyq.server.gamingbase.model.card;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// Painted playing cards: the 13 faces of a suit as one frame strip ("2" to "A", rank and suit in the top left
/// corner so a card half hidden in the row stays readable, mirrored bottom right, a large suit in the middle),
/// and the patterned back of the card still to guess.
/// </summary>
public static class CardArt
{
    /// <summary>
    /// The position is both the frame number and the rank value, so order matters, and the length
    /// sets the number of frames in a suit's strip. B, D and K are the German jack, queen and king.
    /// </summary>
    public static readonly string[] Ranks = ["2", "3", "4", "5", "6", "7", "8", "9", "10", "B", "D", "K", "A"];
    public static readonly Color Red = new(0.82f, 0.06f, 0.1f);
    public static readonly Color Black = new(0.08f, 0.08f, 0.1f);

    static readonly Color msPaper = new(0.99f, 0.98f, 0.95f);
    static readonly Color msBackBlue = new(0.1f, 0.2f, 0.55f);
    static readonly Color msBackLine = new(0.55f, 0.7f, 1f);

    public static bool IsRed(Card.CardSuit suit) => suit is Card.CardSuit.HEART or Card.CardSuit.DIAMOND;

    /// <summary>The 13 faces of <paramref name="suit"/>; frame n is rank n (Card.CardRank TWO = 0 to ACE = 12).</summary>
    public static SpriteScript Faces(GameObject obj, string name, Card.CardSuit suit, int width, int height) =>
        GambleArt.Strip(obj, name, width, height, Ranks.Length, (p, f, cell) =>
        {
            SKRect face = Paper(p, cell, width);
            Color ink = IsRed(suit) ? Red : Black;
            float index = width * 0.2f;
            // For a 120 by 170 card the index centre lies 24 right of and 22.1 below the face's
            // corner, and the small suit another 25.5 down.
            var corner = new SKPoint(face.Left + index, face.Top + height * 0.13f);
            p.Label(Ranks[f], corner, height * 0.2f, ink, true, index * 1.8f);
            FillSuit(p, suit, new SKPoint(corner.X, corner.Y + height * 0.15f), width * 0.13f, ink);
            p.Canvas.Save();
            // A half turn about the cell's middle lets the same corner coordinates land bottom
            // right and upside down. Restore must follow, or the large suit below would be turned
            // too and end up left of the middle.
            p.Canvas.RotateDegrees(180, cell.MidX, cell.MidY);
            p.Label(Ranks[f], corner, height * 0.2f, ink, true, index * 1.8f);
            FillSuit(p, suit, new SKPoint(corner.X, corner.Y + height * 0.15f), width * 0.13f, ink);
            p.Canvas.Restore();
            FillSuit(p, suit, new SKPoint(cell.MidX + width * 0.08f, cell.MidY), width * 0.3f, ink);
        });

    /// <summary>The back: a blue card with a white rim and a lattice of light diamonds.</summary>
    public static SpriteScript Back(GameObject obj, string name, int width, int height) =>
        GambleArt.Strip(obj, name, width, height, 1, (p, _, cell) =>
        {
            SKRect face = Paper(p, cell, width);
            var field = new SKRect(face.Left + width * 0.08f, face.Top + width * 0.08f, face.Right - width * 0.08f, face.Bottom - width * 0.08f);
            p.FillRoundRect(field, width * 0.06f, msBackBlue);
            p.Canvas.Save();
            // The lattice loops start a step before the field and run past its far edges, so the
            // clip cuts the overhanging diamonds. It is lifted before the rim is outlined, so the
            // rim is not cut.
            p.Canvas.ClipRect(field);
            // At width 120 the step is 21.6 and a diamond is 19.4 high, which leaves a narrow gap
            // between rows.
            float step = width * 0.18f;
            for (float y = field.Top - step; y < field.Bottom + step; y += step)
            {
                for (float x = field.Left - step; x < field.Right + step; x += step)
                    p.OutlinePolygon(Diamond(new SKPoint(x + step / 2, y + step / 2), step * 0.45f), msBackLine, Math.Max(1.5f, width * 0.015f));
            }
            p.Canvas.Restore();
            p.OutlineRoundRect(field, width * 0.06f, msBackLine, Math.Max(2, width * 0.025f));
            FillSuit(p, Card.CardSuit.SPADES, new SKPoint(cell.MidX, cell.MidY), width * 0.22f, ArtColors.WithAlpha(msBackLine, 0.9f));
        });

    /// <summary>Paints a suit sign of about <paramref name="size"/> across centred on <paramref name="center"/>.</summary>
    public static void FillSuit(Painter p, Card.CardSuit suit, SKPoint center, float size, Color color)
    {
        using SKPath path = SuitPath(suit, center, size / 2);
        // SuitPath takes half the size as its radius and hands over a new path, which this method
        // disposes.
        using var paint = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(color), Style = SKPaintStyle.Fill };
        p.Canvas.DrawPath(path, paint);
    }

    static SKRect Paper(Painter p, SKRect cell, int width)
    {
        // The inset of 2 is fixed, while the outline width scales and stays at 2 for cards
        // narrower than 100.
        var face = new SKRect(cell.Left + 2, cell.Top + 2, cell.Right - 2, cell.Bottom - 2);
        p.FillRoundRect(face, width * 0.08f, msPaper);
        p.OutlineRoundRect(face, width * 0.08f, new Color(0.35f, 0.35f, 0.4f), Math.Max(2, width * 0.02f));
        return face;
    }

    static SKPath SuitPath(Card.CardSuit suit, SKPoint c, float r)
    {
        var path = new SKPath();
        switch (suit)
        {
            case Card.CardSuit.DIAMOND:
                path.AddPoly(Diamond(c, r), close: true);
                break;
            case Card.CardSuit.HEART:
                AddHeart(path, c, r, up: true);
                break;
            case Card.CardSuit.SPADES:
                AddHeart(path, c, r, up: false);
                AddStem(path, c, r);
                break;
            // Clubs, and any value not listed above. The lower circles leave a gap of 0.1 r at the
            // middle, which the 0.24 r wide bar covers.
            default:
                path.AddCircle(c.X, c.Y - r * 0.45f, r * 0.42f);
                path.AddCircle(c.X - r * 0.47f, c.Y + r * 0.12f, r * 0.42f);
                path.AddCircle(c.X + r * 0.47f, c.Y + r * 0.12f, r * 0.42f);
                path.AddRect(new SKRect(c.X - r * 0.12f, c.Y - r * 0.3f, c.X + r * 0.12f, c.Y + r * 0.3f));
                AddStem(path, c, r);
                break;
        }
        return path;
    }

    static SKPoint[] Diamond(SKPoint c, float r) =>
        [new(c.X, c.Y - r), new(c.X + r * 0.72f, c.Y), new(c.X, c.Y + r), new(c.X - r * 0.72f, c.Y)];

    /// <summary>A heart with its point down (<paramref name="up"/>) or, for a spade's blade, up.</summary>
    static void AddHeart(SKPath path, SKPoint c, float r, bool up)
    {
        // The sign flips the vertical offsets only. With up the tip is 0.95 r below the centre;
        // without it, 0.95 r above, then 1.1 r after the shift below.
        float s = up ? 1 : -1;
        var heart = new SKPath();
        heart.MoveTo(c.X, c.Y + s * r * 0.95f);
        // The four curves run from the tip up one side, over both lobes and back; left and right
        // offsets mirror each other, so change them in pairs.
        heart.CubicTo(c.X - r * 0.4f, c.Y + s * r * 0.55f, c.X - r * 1.05f, c.Y + s * r * 0.1f, c.X - r * 0.95f, c.Y - s * r * 0.35f);
        heart.CubicTo(c.X - r * 0.85f, c.Y - s * r * 0.9f, c.X - r * 0.15f, c.Y - s * r * 0.95f, c.X, c.Y - s * r * 0.45f);
        heart.CubicTo(c.X + r * 0.15f, c.Y - s * r * 0.95f, c.X + r * 0.85f, c.Y - s * r * 0.9f, c.X + r * 0.95f, c.Y - s * r * 0.35f);
        heart.CubicTo(c.X + r * 1.05f, c.Y + s * r * 0.1f, c.X + r * 0.4f, c.Y + s * r * 0.55f, c.X, c.Y + s * r * 0.95f);
        heart.Close();
        if (!up)
            heart.Transform(SKMatrix.CreateTranslation(0, -r * 0.15f));
        path.AddPath(heart);
    }

    static void AddStem(SKPath path, SKPoint c, float r)
    {
        path.MoveTo(c.X, c.Y + r * 0.2f);
        path.LineTo(c.X + r * 0.35f, c.Y + r * 1.0f);
        path.LineTo(c.X - r * 0.35f, c.Y + r * 1.0f);
        path.Close();
    }
}
