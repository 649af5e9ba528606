/*
 * Draws the slot symbols as layered vector shapes whose coordinates are fixed numbers in a square
 * 100 units wide, y growing downwards. Paint scales the canvas from that square to the painter's
 * size, then lays down the card, the picture and, on the fire card, the embers. The card, picture
 * and ember painters can also be called alone, but they do no scaling to the cell, so the caller
 * must have scaled the canvas first. PaintPicture picks a private painter by symbol name. Nothing
 * is kept between calls; depth comes from drawing order alone, so moving a block changes what
 * covers what.
 */
using static NocrathInk;

/// <summary>
/// The painted Nocrath symbols in a 100 × 100 design square: the card faces Q, K, A, J and 10 in gothic gold,
/// the woman's portrait (Female), the goblet (Kelch), the compass (Komp), the sword (Schwert) and the vampire
/// (Vampire, wild and scatter). A look's card goes under them: the base game's dark stone with a gold rim, the free
/// games' crimson fire card, the converted wild's blood-red card.
/// </summary>
public static class NocrathSymbolArt
{
    /// <summary>
    /// The shapes use literal coordinates, not this constant. Raising it to 200 would not enlarge
    /// the square but shrink the painting to half the cell's width and height. Callers that scale a
    /// canvas themselves divide their cell size by it.
    /// </summary>
    public const float Design = 100;

    private static readonly Color Skin = new(0.96f, 0.86f, 0.8f);
    private static readonly Color PaleSkin = new(0.86f, 0.88f, 0.9f);

    public enum Card { Stone, Fire, Blood }

    /// <summary>Paints the card and the symbol scaled into the painter's square.</summary>
    public static void Paint(Painter p, string symbolName, Card card)
    {
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        // A cell 92 pixels wide gives a factor of 0.92. The axes scale separately, so a cell that
        // is not square stretches the symbol.
        canvas.Scale(p.Width / Design, p.Height / Design);
        PaintCard(canvas, card);
        PaintPicture(canvas, symbolName);
        // The embers come last because their flames stand in front of the picture. The fixed phase
        // 0 gives the same flames on each call.
        if (card == Card.Fire)
        {
            PaintEmbers(canvas, 0);
        }
        canvas.Restore();
    }

    /// <summary>
    /// What the free games' fire leaves on a symbol: a red glow over it and low flames licking up in front along
    /// the card's foot; <paramref name="phase"/> moves the flames between frames.
    /// </summary>
    public static void PaintEmbers(SKCanvas canvas, int phase)
    {
        using SKPath face = RoundRect(new SKRect(6, 6, 94, 94), 7);
        // The clip uses the same rectangle and corner radius as the face in PaintCard, which keeps
        // glow and flames off the rim. A clip can only be taken back by restoring the canvas,
        // hence the Save.
        canvas.Save();
        canvas.ClipPath(face, antialias: true);
        using (SKPath tint = new SKPath())
        {
            tint.AddRect(new SKRect(0, 0, 100, 100));
            // The tint is fully transparent down to y 20 and then grows to alpha 0.35 at y 100, so
            // at y 60 it is about half as strong.
            Linear(canvas, tint, new SKPoint(0, 20), new SKPoint(0, 100), new Color(1, 0.2f, 0.05f, 0), new Color(1, 0.25f, 0.05f, 0.35f));
        }
        for (int i = 0; i < 8; i++)
        {
            // The eight flames stand 12 apart from x 8 to 92, each shifted by at most 1.5. The
            // phase is part of the seed, so a phase repeats exactly, while neighbouring phases
            // give unrelated shapes, not a smooth movement.
            float x = 8 + i * 12 + 3 * (Noise(i * 5 + phase * 3) - 0.5f);
            // Heights run from 12 to just under 22, which puts the tips between y 84 and 74.
            float h = 12 + 10 * Noise(i * 7 + phase * 11);
            float lean = 4 * (Noise(i + phase * 17) - 0.5f);
            using SKPath outer = Flame(x, 96, 7, h, lean);
            // The base at y 96 lies 2 below the clipped face, which ends at 94, so the flat foot
            // of the flame is hidden. The colour fades to alpha 0 at the tip.
            Linear(canvas, outer, new SKPoint(x, 96), new SKPoint(x, 96 - h), new Color(0.95f, 0.3f, 0.05f, 0.9f), new Color(0.8f, 0.1f, 0.02f, 0));
            using SKPath inner = Flame(x, 96, 3.5f, h * 0.6f, lean * 0.6f);
            // The bright core has half the width and 60 % of the height and lean, and must follow
            // the outer flame to show inside it.
            Linear(canvas, inner, new SKPoint(x, 96), new SKPoint(x, 96 - h * 0.6f), new Color(1, 0.95f, 0.55f), new Color(1, 0.6f, 0.1f, 0));
        }
        canvas.Restore();
    }

    /// <summary>The card alone, in design units.</summary>
    public static void PaintCard(SKCanvas canvas, Card card)
    {
        // The rim is painted as a full rounded rectangle and the face then covers its middle,
        // leaving a band 4 units wide. The outermost 2 units of the square stay unpainted.
        var outer = new SKRect(2, 2, 98, 98);
        var inner = new SKRect(6, 6, 94, 94);
        using SKPath rim = RoundRect(outer, 10);
        // Only the stone card gets the plain gold rim; Fire and Blood share the hot one.
        if (card == Card.Stone)
        {
            Linear(canvas, rim, new SKPoint(0, 0), new SKPoint(100, 100), Gold, DarkGold, Gold, DarkGold);
        }
        else
        {
            Linear(canvas, rim, new SKPoint(0, 0), new SKPoint(100, 100), new Color(1, 0.7f, 0.2f), Crimson, new Color(1, 0.55f, 0.1f), DeepCrimson);
        }
        using SKPath face = RoundRect(inner, 7);
        switch (card)
        {
            case Card.Stone:
                // From (50, 40) the lower corners of the face are about 69.7 away, so with a
                // radius of 70 the darkest colour is reached just there.
                Radial(canvas, face, new SKPoint(50, 40), 70, new Color(0.22f, 0.18f, 0.3f), new Color(0.08f, 0.06f, 0.14f), new Color(0.02f, 0.02f, 0.05f));
                break;
            case Card.Fire:
                Radial(canvas, face, new SKPoint(50, 58), 70, new Color(0.55f, 0.12f, 0.06f), new Color(0.28f, 0.03f, 0.05f), new Color(0.08f, 0.01f, 0.02f));
                canvas.Save();
                // The clip is needed at the sides: the first tongue is centred on x 6 and reaches
                // out to -3, across the rim and off the card.
                canvas.ClipPath(face, antialias: true);
                for (int i = 0; i < 7; i++)
                {
                    float x = 6 + i * 14.7f;
                    // Heights run from 16 to just under 26. No phase enters the seed, so these
                    // tongues stand still, behind the picture, while PaintEmbers can move the ones
                    // in front.
                    float h = 16 + 10 * Noise(i * 7 + 3);
                    using SKPath tongue = Flame(x, 94, 9, h);
                    Linear(canvas, tongue, new SKPoint(x, 94), new SKPoint(x, 94 - h), new Color(1, 0.55f, 0.1f, 0.75f), new Color(0.9f, 0.15f, 0.05f, 0));
                }
                canvas.Restore();
                break;
            // Blood has no case of its own, so a card added to the enum would get this face,
            // without an error, until it is given a case.
            default:
                Radial(canvas, face, new SKPoint(50, 45), 70, new Color(0.85f, 0.1f, 0.15f), new Color(0.45f, 0.02f, 0.08f), new Color(0.15f, 0.0f, 0.03f));
                break;
        }
        // This dark line runs along the seam between face and rim, 0.6 to either side, and sets
        // the two apart.
        Stroke(canvas, face, new Color(0, 0, 0, 0.6f), 1.2f);
        using SKPath shine = Path(new SKPoint(8, 8), new SKPoint(60, 8), new SKPoint(8, 40));
        // The shine belongs to the card, so the picture drawn later lies on top of it.
        Fill(canvas, shine, new Color(1, 1, 1, 0.05f));
    }

    /// <summary>The symbol's picture without a card, in design units.</summary>
    public static void PaintPicture(SKCanvas canvas, string symbolName)
    {
        // Names match exactly, including case and the leading underscore of the card letters. A
        // misspelled or null name ends in the default branch and throws, so it cannot pass as an
        // empty card.
        switch (symbolName)
        {
            case "_Q": CardLetter(canvas, "Q", new Color(0.8f, 0.08f, 0.16f), Suit.Heart); break;
            case "_K": CardLetter(canvas, "K", new Color(0.25f, 0.35f, 0.8f), Suit.Spade); break;
            case "_A": CardLetter(canvas, "A", new Color(0.6f, 0.12f, 0.65f), Suit.Diamond); break;
            case "_J": CardLetter(canvas, "J", new Color(0.1f, 0.55f, 0.3f), Suit.Club); break;
            // The ten is the only letter card with two characters, which CardLetter answers with a
            // smaller font.
            case "_T": CardLetter(canvas, "10", new Color(0.85f, 0.42f, 0.05f), Suit.Heart); break;
            case "Female": Female(canvas); break;
            case "Kelch": Goblet(canvas); break;
            case "Komp": Compass(canvas); break;
            case "Schwert": Sword(canvas); break;
            case "Vampire": Vampire(canvas); break;
            default: throw new KeyNotFoundException($"Nocrath has no symbol \"{symbolName}\".");
        }
    }

    /// <summary>A flame tongue standing on (x, baseY), <paramref name="halfWidth"/> wide each side, h tall.</summary>
    public static SKPath Flame(float x, float baseY, float halfWidth, float h, float lean = 0)
    {
        // The outline climbs from the left foot to the tip and falls to the right foot. Lean moves
        // the tip in full, the control points beside it by half and the foot not at all: Flame(50,
        // 96, 7, 20, 2) stands on x 43 to 57 and ends at (52, 76). The caller disposes the path.
        var path = new SKPath();
        path.MoveTo(x - halfWidth, baseY);
        path.CubicTo(x - halfWidth, baseY - h * 0.45f, x - halfWidth * 0.2f + lean * 0.5f, baseY - h * 0.6f, x + lean, baseY - h);
        path.CubicTo(x + halfWidth * 0.3f + lean * 0.5f, baseY - h * 0.55f, x + halfWidth, baseY - h * 0.4f, x + halfWidth, baseY);
        path.Close();
        return path;
    }

    private enum Suit { Heart, Spade, Diamond, Club }

    /// <summary>A card letter in gold with a coloured edge under a pale moon, its suit below and in two corners.</summary>
    private static void CardLetter(SKCanvas canvas, string letter, Color tint, Suit suit)
    {
        using (SKPath moon = Circle(50, 46, 34))
        {
            // The moon fades to alpha 0 exactly at its radius of 34, so the circle shows no edge.
            Radial(canvas, moon, new SKPoint(50, 46), 34, ArtColors.WithAlpha(ArtColors.Shade(tint, 0.3f), 0.45f), ArtColors.WithAlpha(tint, 0));
        }
        // Two characters at size 68 would come out too wide beside the single letters, so "10" is
        // set at 54.
        using var font = new SKFont(ArtFonts.Get(true), letter.Length > 1 ? 54 : 68) { Edging = SKFontEdging.Antialias, Embolden = true };
        float width = font.MeasureText(letter);
        // The measured width centres the text: a width of 40 starts at x 30. The y is the
        // baseline, not the top, so the letter stands on 68 and rises from there.
        float x = 50 - width / 2, y = 68;
        using SKPath glyph = font.GetTextPath(letter, new SKPoint(x, y));
        // Transform changes a path in place, so the shadow moves a copy and the glyph stays where
        // the later steps need it.
        using (SKPath shadow = new SKPath(glyph))
        {
            shadow.Transform(SKMatrix.CreateTranslation(2.5f, 3));
            Glow(canvas, shadow, new Color(0, 0, 0, 0.85f), 2.5f);
        }
        // The wide strokes go first, because each following layer covers the middle of the one
        // before. Outside the glyph the dark stroke reaches 3.75 and the tinted one 2.25, which
        // leaves a dark ring 1.5 wide around the colour.
        Stroke(canvas, glyph, ArtColors.Shade(tint, -0.6f), 7.5f);
        Stroke(canvas, glyph, tint, 4.5f);
        // Both points share x 0, so the gradient runs straight down, with its four colours at
        // about y 18, 35, 53 and 70.
        Linear(canvas, glyph, new SKPoint(0, 18), new SKPoint(0, 70), new Color(1, 0.97f, 0.78f), Gold, DarkGold, Gold);
        using (SKPath upper = new SKPath(glyph))
        {
            canvas.Save();
            // The clip limits the highlight to the part of the letter above y 36, with a hard
            // lower edge like a reflection on metal.
            canvas.ClipRect(new SKRect(0, 0, 100, 36));
            Fill(canvas, upper, new Color(1, 1, 1, 0.25f));
            canvas.Restore();
        }
        // The thin outline follows the fill and highlight, as they would otherwise cover its inner
        // half.
        Stroke(canvas, glyph, new Color(0.35f, 0.18f, 0.02f), 0.9f);
        Pip(canvas, suit, 50, 83, 7, tint);
        Pip(canvas, suit, 16, 16, 4, tint);
        canvas.Save();
        // The turn is around the pip's own centre, so it stays at (84, 84) and only stands on its
        // head, as on a playing card. Its gradient turns too, so this pip is lit from the bottom
        // right.
        canvas.RotateDegrees(180, 84, 84);
        Pip(canvas, suit, 84, 84, 4, tint);
        canvas.Restore();
    }

    /// <summary>A card suit of radius r on (x, y), lit from the top left, with a gold edge.</summary>
    private static void Pip(SKCanvas canvas, Suit suit, float x, float y, float r, Color tint)
    {
        using var path = new SKPath();
        // Each branch only adds the outline, measured in multiples of r around (x, y); closing,
        // filling and edging are shared below.
        switch (suit)
        {
            case Suit.Heart:
                // The heart starts at its lower point, goes up the left lobe to the notch and back
                // down the right. With r 7 at y 83 the point lies at 90 and the notch at 79.5.
                path.MoveTo(x, y + r);
                path.CubicTo(x - r * 1.6f, y - r * 0.2f, x - r * 0.9f, y - r * 1.4f, x, y - r * 0.5f);
                path.CubicTo(x + r * 0.9f, y - r * 1.4f, x + r * 1.6f, y - r * 0.2f, x, y + r);
                break;
            case Suit.Spade:
                // Starts at the top point; the three straight lines form the stem, whose foot is r
                // wide and lies 1.1 r below the centre.
                path.MoveTo(x, y - r);
                path.CubicTo(x + r * 1.6f, y + r * 0.1f, x + r * 0.8f, y + r * 1.1f, x + r * 0.1f, y + r * 0.4f);
                path.LineTo(x + r * 0.5f, y + r * 1.1f);
                path.LineTo(x - r * 0.5f, y + r * 1.1f);
                path.LineTo(x - r * 0.1f, y + r * 0.4f);
                path.CubicTo(x - r * 0.8f, y + r * 1.1f, x - r * 1.6f, y + r * 0.1f, x, y - r);
                break;
            case Suit.Diamond:
                path.MoveTo(x, y - r * 1.1f);
                path.QuadTo(x + r * 0.3f, y - r * 0.3f, x + r * 0.85f, y);
                path.QuadTo(x + r * 0.3f, y + r * 0.3f, x, y + r * 1.1f);
                path.QuadTo(x - r * 0.3f, y + r * 0.3f, x - r * 0.85f, y);
                path.QuadTo(x - r * 0.3f, y - r * 0.3f, x, y - r * 1.1f);
                break;
            default:
                // Three circles and a stem overlap here. All four outlines run clockwise, so under
                // the default winding rule the overlaps stay filled; listing the stem's points the
                // other way round would cut holes where it crosses the circles.
                path.AddCircle(x, y - r * 0.5f, r * 0.48f);
                path.AddCircle(x - r * 0.52f, y + r * 0.15f, r * 0.48f);
                path.AddCircle(x + r * 0.52f, y + r * 0.15f, r * 0.48f);
                path.AddPoly([new SKPoint(x - r * 0.12f, y), new SKPoint(x + r * 0.12f, y), new SKPoint(x + r * 0.45f, y + r * 1.1f), new SKPoint(x - r * 0.45f, y + r * 1.1f)]);
                break;
        }
        // Closing lets the edge stroke join at the starting point instead of ending there in two
        // caps.
        path.Close();
        Linear(canvas, path, new SKPoint(x - r, y - r), new SKPoint(x + r, y + r), ArtColors.Shade(tint, 0.35f), tint, ArtColors.Shade(tint, -0.5f));
        // The lower limit keeps small pips visibly edged: r 7 gives 0.84, while r 4 would give
        // 0.48 and is raised to 0.6.
        Stroke(canvas, path, Gold, Math.Max(0.6f, r * 0.12f));
    }

    /// <summary>A little bat with spread wings: the game's crest.</summary>
    public static void BatCrest(SKCanvas canvas, float cx, float cy, float scale, Color color)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        // The scale follows the translation, so the bat grows around (cx, cy). It applies to the
        // gold line as well: at 0.5 the line is 0.6 wide.
        canvas.Scale(scale);
        using SKPath bat = BatPath(0);
        Fill(canvas, bat, ArtColors.Shade(color, -0.4f));
        Stroke(canvas, bat, Gold, 1.2f);
        canvas.Restore();
    }

    /// <summary>A bat centred on the origin, about 60 wide; <paramref name="wing"/> from −1 (down) to 1 (up) sets the wings.</summary>
    public static SKPath BatPath(float wing)
    {
        // Up is negative y, hence the sign: wing 1 puts the wing tips at y -20, wing -1 at y 12.
        float tip = -16 * wing;
        // Lowered wings also draw in, from 30 at wing 0 or above to 23 at -1.
        float span = 30 - 7 * Math.Max(0, -wing);
        var path = new SKPath();
        // The outline runs over the right ear and wing to the tail at (0, 9), then back along the
        // left side with the same numbers and x negated, so a change on one side needs its mirror
        // on the other. The share of tip falls from 1 at the wing tip to 0.4 and 0.15 towards the
        // body, which bends the wing and keeps the body still.
        path.MoveTo(0, -6);
        path.LineTo(2.5f, -10);
        path.LineTo(3.5f, -5);
        path.QuadTo(span * 0.4f, -6 + tip * 0.5f, span, -4 + tip);
        path.QuadTo(span * 0.83f, 1 + tip * 0.5f, span * 0.8f, 6 + tip * 0.4f);
        path.QuadTo(span * 0.63f, 3 + tip * 0.3f, span * 0.5f, 7 + tip * 0.15f);
        path.QuadTo(span * 0.37f, 4, span * 0.23f, 8);
        path.QuadTo(4, 5, 0, 9);
        path.QuadTo(-4, 5, -span * 0.23f, 8);
        path.QuadTo(-span * 0.37f, 4, -span * 0.5f, 7 + tip * 0.15f);
        path.QuadTo(-span * 0.63f, 3 + tip * 0.3f, -span * 0.8f, 6 + tip * 0.4f);
        path.QuadTo(-span * 0.83f, 1 + tip * 0.5f, -span, -4 + tip);
        path.QuadTo(-span * 0.4f, -6 + tip * 0.5f, -3.5f, -5);
        path.LineTo(-2.5f, -10);
        path.Close();
        return path;
    }

    /// <summary>
    /// A woman's portrait: a pale face framed by long auburn hair, green eyes, red lips, bare shoulders in a crimson
    /// gown and a ruby on a black choker.
    /// </summary>
    private static void Female(SKCanvas canvas)
    {
        // Painted from back to front: hair, shoulders, gown, neck and jewel come before the face,
        // fringe and features after it.
        using (SKPath halo = Circle(50, 44, 40))
        {
            Radial(canvas, halo, new SKPoint(50, 40), 40, new Color(1, 0.85f, 0.65f, 0.35f), new Color(1, 0.8f, 0.5f, 0));
        }
        var dark = new Color(0.28f, 0.06f, 0.04f);
        var auburn = new Color(0.6f, 0.18f, 0.08f);
        using (SKPath hair = new SKPath())
        {
            // This is the whole mass of hair, one closed shape down to y 96. Shoulders, neck and
            // face later cover its middle, so that it remains as a frame at the sides.
            hair.MoveTo(50, 11);
            hair.CubicTo(20, 11, 18, 44, 22, 64);
            hair.CubicTo(24, 80, 14, 88, 18, 96);
            hair.LineTo(82, 96);
            hair.CubicTo(86, 88, 76, 80, 78, 64);
            hair.CubicTo(82, 44, 80, 11, 50, 11);
            hair.Close();
            Linear(canvas, hair, new SKPoint(30, 10), new SKPoint(70, 96), auburn, new Color(0.36f, 0.08f, 0.05f), new Color(0.14f, 0.02f, 0.02f));
        }
        using (SKPath shoulders = new SKPath())
        {
            shoulders.MoveTo(14, 96);
            shoulders.CubicTo(18, 80, 30, 76, 42, 72);
            shoulders.LineTo(58, 72);
            shoulders.CubicTo(70, 76, 82, 80, 86, 96);
            shoulders.Close();
            Linear(canvas, shoulders, new SKPoint(0, 70), new SKPoint(0, 96), Skin, ArtColors.Shade(Skin, -0.3f));
        }
        using (SKPath gown = new SKPath())
        {
            gown.MoveTo(16, 96);
            gown.CubicTo(22, 86, 30, 84, 36, 86);
            // The neckline's control point lies at y 94, but the curve only dips halfway there, to
            // y 90 at x 50. The shoulders drawn before show above it.
            gown.QuadTo(50, 94, 64, 86);
            gown.CubicTo(70, 84, 78, 86, 84, 96);
            gown.Close();
            Linear(canvas, gown, new SKPoint(0, 84), new SKPoint(0, 96), new Color(0.75f, 0.04f, 0.12f), new Color(0.3f, 0, 0.05f));
            Stroke(canvas, gown, Gold, 0.8f);
        }
        using (SKPath neck = new SKPath())
        {
            neck.MoveTo(44, 56);
            neck.LineTo(56, 56);
            neck.CubicTo(55, 64, 57, 70, 60, 73);
            neck.LineTo(40, 73);
            neck.CubicTo(43, 70, 45, 64, 44, 56);
            neck.Close();
            // The dark end is at the top, where the chin drawn later throws its shadow; the lower
            // end matches the lit skin of the shoulders.
            Linear(canvas, neck, new SKPoint(0, 56), new SKPoint(0, 73), ArtColors.Shade(Skin, -0.35f), Skin);
        }
        using (SKPath choker = RoundRect(new SKRect(43.5f, 64, 56.5f, 67), 1.5f))
        {
            Fill(canvas, choker, Ink);
        }
        // The ruby hangs from y 65 to 73 and so covers the middle of the choker, which must be
        // drawn first.
        using (SKPath ruby = Path(new SKPoint(50, 65), new SKPoint(53, 68.5f), new SKPoint(50, 73), new SKPoint(47, 68.5f)))
        {
            Radial(canvas, ruby, new SKPoint(49, 67.5f), 5, new Color(1, 0.45f, 0.5f), Crimson, DeepCrimson);
            Stroke(canvas, ruby, Gold, 0.6f);
        }
        using (SKPath face = new SKPath())
        {
            face.MoveTo(50, 22);
            face.CubicTo(62, 22, 66, 32, 65, 42);
            face.CubicTo(64, 52, 57, 60, 50, 61);
            face.CubicTo(43, 60, 36, 52, 35, 42);
            face.CubicTo(34, 32, 38, 22, 50, 22);
            face.Close();
            // The gradient's centre lies left of and above the middle of the face, so the light
            // falls from the upper left. The chin is about 24.3 away, just past the radius of 24,
            // and gets the darkest shade.
            Radial(canvas, face, new SKPoint(46, 37), 24, new Color(1, 0.94f, 0.9f), Skin, ArtColors.Shade(Skin, -0.28f));
        }
        using (SKPath fringe = new SKPath())
        {
            // The fringe has to follow the face, since it lies over the forehead.
            fringe.MoveTo(33, 44);
            fringe.CubicTo(31, 18, 58, 12, 68, 32);
            fringe.CubicTo(60, 24, 48, 26, 42, 30);
            fringe.CubicTo(38, 34, 35, 38, 33, 44);
            fringe.Close();
            Linear(canvas, fringe, new SKPoint(35, 14), new SKPoint(60, 40), auburn, dark);
        }
        foreach ((float x0, float y0, float x1, float y1) in new[] { (30f, 50f, 24f, 84f), (70f, 48f, 76f, 86f), (28f, 36f, 22f, 64f), (72f, 34f, 78f, 64f) })
        {
            using SKPath strand = new SKPath();
            strand.MoveTo(x0, y0);
            // The control point is the midpoint moved 4 to the right, so all four strands bow the
            // same way. From (30, 50) to (24, 84) it is (31, 67), and the curve passes through
            // (29, 67).
            strand.QuadTo((x0 + x1) / 2 + 4, (y0 + y1) / 2, x1, y1);
            Stroke(canvas, strand, new Color(0.85f, 0.4f, 0.2f, 0.45f), 1);
        }
        // Side mirrors an eye around x 50. Offsets multiplied by it point outwards on both sides,
        // so one set of numbers draws both eyes, centred on x 43.5 and 56.5.
        foreach (float side in new[] { -1f, 1f })
        {
            float ex = 50 + side * 6.5f;
            using SKPath lid = Oval(ex, 40, 4.2f, 2.6f);
            // The lid is larger and 1 higher than the eye drawn over it, so it stays visible
            // mainly above as a shadow.
            Fill(canvas, lid, new Color(0.45f, 0.25f, 0.3f, 0.35f));
            using SKPath eye = Oval(ex, 41, 3.3f, 1.7f);
            Fill(canvas, eye, Color.White);
            using SKPath iris = Circle(ex, 41, 1.5f);
            // The highlight's offset is not multiplied by side, because the light comes from the
            // same direction in both eyes.
            Radial(canvas, iris, new SKPoint(ex - 0.4f, 40.6f), 1.5f, new Color(0.35f, 0.65f, 0.4f), new Color(0.1f, 0.3f, 0.15f));
            using SKPath pupil = Circle(ex, 41, 0.6f);
            Fill(canvas, pupil, Ink);
            // The lash line rises outwards, from y 40.6 to 39.4, and the shorter line after it
            // carries on past the outer corner.
            Line(canvas, new SKPoint(ex - side * 3.6f, 40.6f), new SKPoint(ex + side * 3.8f, 39.4f), Ink, 0.9f);
            Line(canvas, new SKPoint(ex + side * 3.6f, 39.6f), new SKPoint(ex + side * 4.8f, 38.4f), Ink, 0.7f);
            using SKPath brow = new SKPath();
            brow.MoveTo(ex - side * 4, 37);
            brow.QuadTo(ex, 34.6f, ex + side * 4.5f, 36.4f);
            Stroke(canvas, brow, dark, 1);
        }
        using (SKPath nose = new SKPath())
        {
            nose.MoveTo(50.5f, 42);
            nose.QuadTo(52, 48, 50, 49.5f);
            nose.QuadTo(48.8f, 49.8f, 48, 49);
            Stroke(canvas, nose, ArtColors.Shade(Skin, -0.35f), 0.8f);
        }
        using (SKPath lips = new SKPath())
        {
            // Two curves form the upper lip with its dip at (50, 52.6); the single lower curve
            // reaches about y 55.6, just inside the gradient's end at 56.
            lips.MoveTo(45, 53.5f);
            lips.QuadTo(48, 51.6f, 50, 52.6f);
            lips.QuadTo(52, 51.6f, 55, 53.5f);
            lips.QuadTo(50, 57.6f, 45, 53.5f);
            lips.Close();
            Linear(canvas, lips, new SKPoint(0, 52), new SKPoint(0, 56), new Color(0.9f, 0.12f, 0.2f), new Color(0.55f, 0.02f, 0.08f));
        }
        Line(canvas, new SKPoint(46, 53.6f), new SKPoint(54, 53.6f), new Color(0.4f, 0.02f, 0.05f), 0.5f);
        foreach (float cx in new[] { 41.5f, 58.5f })
        {
            using SKPath cheek = Circle(cx, 48, 3.2f);
            // A blur of 2 on a radius of 3.2 leaves no visible edge, so the circle reads as a
            // blush on the skin.
            Glow(canvas, cheek, new Color(1, 0.45f, 0.5f, 0.3f), 2);
        }
    }

    /// <summary>A golden goblet set with rubies, dark wine shining in its cup.</summary>
    private static void Goblet(SKCanvas canvas)
    {
        using (SKPath shadow = Oval(52, 90, 24, 4))
        {
            Glow(canvas, shadow, new Color(0, 0, 0, 0.6f), 2.5f);
        }
        var cup = new SKPath();
        cup.MoveTo(24, 18);
        cup.LineTo(76, 18);
        cup.CubicTo(76, 44, 66, 56, 50, 58);
        cup.CubicTo(34, 56, 24, 44, 24, 18);
        cup.Close();
        // The gradient runs straight across, its five colours 13 apart. The bright one at x 37
        // makes the flat outline look round and lit from the left.
        Linear(canvas, cup, new SKPoint(24, 0), new SKPoint(76, 0), DarkGold, new Color(1, 0.95f, 0.65f), Gold, DarkGold, new Color(0.35f, 0.2f, 0.03f));
        Stroke(canvas, cup, new Color(0.3f, 0.16f, 0.02f), 1.2f);
        // A path holds native memory, so it is released once its last draw is done; the foot below
        // is handled the same way.
        cup.Dispose();
        // The oval spans y 14 to 24 and covers the cup's straight top edge at 18, so that the edge
        // reads as a round opening.
        using (SKPath wine = Oval(50, 19, 25, 5))
        {
            Linear(canvas, wine, new SKPoint(0, 14), new SKPoint(0, 24), new Color(0.55f, 0.02f, 0.1f), new Color(0.2f, 0, 0.04f));
            Stroke(canvas, wine, Gold, 1.4f);
        }
        // The stem begins at y 57, inside the cup that ends at 58, and runs to 80, below the top
        // of the foot at 78. The overlaps leave no gap at the joints.
        using (SKPath stem = Path(new SKPoint(46, 57), new SKPoint(54, 57), new SKPoint(53, 80), new SKPoint(47, 80)))
        {
            Linear(canvas, stem, new SKPoint(46, 0), new SKPoint(54, 0), DarkGold, new Color(1, 0.93f, 0.6f), DarkGold);
        }
        using (SKPath knot = Oval(50, 68, 6, 3.5f))
        {
            Linear(canvas, knot, new SKPoint(44, 0), new SKPoint(56, 0), DarkGold, new Color(1, 0.95f, 0.7f), DarkGold);
        }
        var foot = new SKPath();
        foot.MoveTo(47, 78);
        foot.CubicTo(40, 84, 30, 86, 28, 90);
        foot.LineTo(72, 90);
        foot.CubicTo(70, 86, 60, 84, 53, 78);
        foot.Close();
        Linear(canvas, foot, new SKPoint(28, 0), new SKPoint(72, 0), DarkGold, new Color(1, 0.93f, 0.6f), Gold, DarkGold);
        Stroke(canvas, foot, new Color(0.3f, 0.16f, 0.02f), 1);
        foot.Dispose();
        foreach ((float x, float y, float r) in new[] { (50f, 38f, 5f), (36f, 32f, 3f), (64f, 32f, 3f) })
        {
            using SKPath gem = Circle(x, y, r);
            // The highlight sits 0.3 r up and to the left, which is 1.5 units on the large gem, so
            // it keeps its place on every size.
            Radial(canvas, gem, new SKPoint(x - r * 0.3f, y - r * 0.3f), r, new Color(1, 0.5f, 0.55f), Crimson, DeepCrimson);
            Stroke(canvas, gem, DarkGold, 0.9f);
        }
        using SKPath gleam = Path(new SKPoint(30, 22), new SKPoint(34, 22), new SKPoint(38, 46), new SKPoint(35, 47));
        // The gleam crosses the left gem as well as the cup, so it comes after both.
        Fill(canvas, gleam, new Color(1, 1, 1, 0.45f));
    }

    /// <summary>A brass compass: a ring with ticks, a compass rose and a red and white needle.</summary>
    private static void Compass(SKCanvas canvas)
    {
        using (SKPath ring = Circle(50, 52, 40))
        {
            Linear(canvas, ring, new SKPoint(10, 12), new SKPoint(90, 92), new Color(1, 0.92f, 0.6f), DarkGold, Gold, new Color(0.3f, 0.16f, 0.02f));
        }
        // The dial covers the ring's middle and leaves a metal band 7 units wide.
        using (SKPath dial = Circle(50, 52, 33))
        {
            Radial(canvas, dial, new SKPoint(45, 45), 40, new Color(0.98f, 0.94f, 0.82f), new Color(0.85f, 0.76f, 0.58f), new Color(0.6f, 0.5f, 0.35f));
            Stroke(canvas, dial, new Color(0.35f, 0.2f, 0.05f), 1.2f);
        }
        for (int i = 0; i < 32; i++)
        {
            double a = i * Math.PI / 16;
            // The 32 ticks are 11.25 degrees apart. Every fourth, one per 45 degrees, starts
            // further in at 27 and is drawn thicker; all end at 32, 1 short of the dial's edge.
            float r1 = i % 4 == 0 ? 27 : 30;
            Line(canvas, new SKPoint(50 + r1 * (float)Math.Cos(a), 52 + r1 * (float)Math.Sin(a)),
                new SKPoint(50 + 32 * (float)Math.Cos(a), 52 + 32 * (float)Math.Sin(a)), new Color(0.3f, 0.18f, 0.05f), i % 4 == 0 ? 1.3f : 0.6f);
        }
        for (int i = 0; i < 8; i++)
        {
            // Angle 0 points right and y grows downwards, so the quarter turn back puts i 0 at the
            // top. Even points are 25 long, the diagonals between them 15.
            double a = i * Math.PI / 4 - Math.PI / 2;
            float r = i % 2 == 0 ? 25 : 15;
            var tipPoint = new SKPoint(50 + r * (float)Math.Cos(a), 52 + r * (float)Math.Sin(a));
            // The two base corners lie 4 from the centre, square to the point. For i 0 they are
            // (46, 52) and (54, 52) with the tip at (50, 27). Filling the halves dark and light
            // makes the point look folded.
            var left = new SKPoint(50 + 4 * (float)Math.Cos(a - Math.PI / 2), 52 + 4 * (float)Math.Sin(a - Math.PI / 2));
            var right = new SKPoint(50 + 4 * (float)Math.Cos(a + Math.PI / 2), 52 + 4 * (float)Math.Sin(a + Math.PI / 2));
            using SKPath half1 = Path(new SKPoint(50, 52), left, tipPoint);
            using SKPath half2 = Path(new SKPoint(50, 52), right, tipPoint);
            Fill(canvas, half1, new Color(0.25f, 0.2f, 0.3f, 0.8f));
            Fill(canvas, half2, new Color(0.55f, 0.45f, 0.35f, 0.8f));
        }
        canvas.Save();
        // The needle is drawn upright and turned 28 degrees clockwise around the dial's centre, so
        // both halves and their gradients turn together while the rose stays put.
        canvas.RotateDegrees(28, 50, 52);
        using (SKPath north = Path(new SKPoint(50, 22), new SKPoint(55, 52), new SKPoint(45, 52)))
        {
            Linear(canvas, north, new SKPoint(45, 0), new SKPoint(55, 0), new Color(0.95f, 0.2f, 0.15f), new Color(0.55f, 0.02f, 0.05f));
        }
        using (SKPath south = Path(new SKPoint(50, 82), new SKPoint(55, 52), new SKPoint(45, 52)))
        {
            Linear(canvas, south, new SKPoint(45, 0), new SKPoint(55, 0), new Color(0.95f, 0.95f, 0.95f), new Color(0.6f, 0.6f, 0.65f));
        }
        canvas.Restore();
        // The pin covers the seam at y 52 where the two halves of the needle meet.
        using (SKPath pin = Circle(50, 52, 3.5f))
        {
            Radial(canvas, pin, new SKPoint(49, 51), 3.5f, new Color(1, 0.95f, 0.7f), DarkGold);
        }
        using (SKPath bow = Circle(50, 9, 5))
        {
            // With its stroke the bow reaches down to y 15.25, past the ring's top at 12, so it
            // looks attached.
            Stroke(canvas, bow, Gold, 2.5f);
        }
        using SKPath glass = Path(new SKPoint(28, 34), new SKPoint(40, 24), new SKPoint(44, 27), new SKPoint(31, 38));
        Fill(canvas, glass, new Color(1, 1, 1, 0.35f));
    }

    /// <summary>A knight's sword, point down, with a gilded cross-guard and a ruby in the pommel.</summary>
    private static void Sword(SKCanvas canvas)
    {
        canvas.Save();
        // The sword is drawn upright around x 50, and the last transform acts on the points first:
        // enlarged around (50, 52), moved 4 along its own length, then turned counter-clockwise.
        // The tip at (50, 97) goes to 104.6, outside the square, and the turn brings it back in at
        // about (84, 93).
        canvas.RotateDegrees(-38, 50, 50);
        canvas.Translate(0, 4);
        canvas.Scale(1.08f, 1.08f, 50, 52);
        // The shadow is shifted by 6 in the turned axes, so on the card it does not fall straight
        // to the right.
        using (SKPath shadow = Path(new SKPoint(53, 16), new SKPoint(59, 16), new SKPoint(59, 86), new SKPoint(56, 96), new SKPoint(53, 86)))
        {
            Glow(canvas, shadow, new Color(0, 0, 0, 0.6f), 2.5f);
        }
        using (SKPath blade = Path(new SKPoint(45.5f, 32), new SKPoint(54.5f, 32), new SKPoint(54.5f, 86), new SKPoint(50, 97), new SKPoint(45.5f, 86)))
        {
            Linear(canvas, blade, new SKPoint(45, 0), new SKPoint(55, 0), new Color(0.55f, 0.6f, 0.68f), new Color(0.97f, 0.98f, 1), new Color(0.75f, 0.78f, 0.85f), new Color(0.35f, 0.38f, 0.45f));
            Stroke(canvas, blade, new Color(0.2f, 0.22f, 0.3f), 0.8f);
        }
        Line(canvas, new SKPoint(50, 33), new SKPoint(50, 88), new Color(0.45f, 0.5f, 0.6f), 1);
        // FillPolygon is called on a Painter, so one is wrapped around the same canvas, with the
        // design square as its size.
        var painter = new Painter(canvas, 100, 100);
        painter.FillPolygon(Painter.Star(new SKPoint(48, 44), 5, 1.2f, 4), new Color(1, 1, 1, 0.9f));
        // The blade starts at y 32 and the guard ends at 33, so the guard hides the blade's upper
        // edge and has to follow it.
        using (SKPath guard = RoundRect(new SKRect(30, 27, 70, 33), 3))
        {
            Linear(canvas, guard, new SKPoint(0, 27), new SKPoint(0, 33), new Color(1, 0.93f, 0.6f), DarkGold);
            Stroke(canvas, guard, new Color(0.3f, 0.15f, 0.02f), 0.8f);
        }
        foreach (float x in new[] { 30f, 70f })
        {
            using SKPath end = Circle(x, 30, 3.5f);
            Radial(canvas, end, new SKPoint(x - 1, 29), 3.5f, new Color(1, 0.95f, 0.7f), DarkGold);
        }
        using (SKPath grip = RoundRect(new SKRect(46.5f, 10, 53.5f, 27), 2))
        {
            Linear(canvas, grip, new SKPoint(46, 0), new SKPoint(54, 0), new Color(0.25f, 0.08f, 0.05f), new Color(0.5f, 0.2f, 0.1f), new Color(0.2f, 0.06f, 0.04f));
        }
        for (int i = 0; i < 5; i++)
        {
            // The five windings are 3.4 apart and slant by 2. The last runs from y 25.6 to 27.6,
            // just over the guard's edge at 27.
            Line(canvas, new SKPoint(46.5f, 12 + i * 3.4f), new SKPoint(53.5f, 14 + i * 3.4f), new Color(0.7f, 0.5f, 0.2f), 0.8f);
        }
        // The pommel reaches down to y 12 and covers the first 2 units of the grip.
        using (SKPath pommel = Circle(50, 7, 5))
        {
            Linear(canvas, pommel, new SKPoint(45, 2), new SKPoint(55, 12), new Color(1, 0.93f, 0.6f), DarkGold);
        }
        using (SKPath gem = Circle(50, 7, 2.3f))
        {
            Radial(canvas, gem, new SKPoint(49.3f, 6.3f), 2.3f, new Color(1, 0.5f, 0.55f), Crimson);
        }
        canvas.Restore();
    }

    /// <summary>The vampire: a pale face with a widow's peak, red eyes and fangs, in a high-collared cape.</summary>
    private static void Vampire(SKCanvas canvas)
    {
        using (SKPath moon = Circle(50, 40, 36))
        {
            Radial(canvas, moon, new SKPoint(50, 40), 36, new Color(1, 0.2f, 0.2f, 0.45f), new Color(0.6f, 0, 0.05f, 0));
        }
        var collar = new SKPath();
        // The collar's points rise to y 40 at both sides. It goes down before the cape and face,
        // which leave it visible only around them.
        collar.MoveTo(10, 96);
        collar.LineTo(14, 40);
        collar.LineTo(34, 62);
        collar.LineTo(50, 70);
        collar.LineTo(66, 62);
        collar.LineTo(86, 40);
        collar.LineTo(90, 96);
        collar.Close();
        Linear(canvas, collar, new SKPoint(0, 40), new SKPoint(0, 96), new Color(0.85f, 0.05f, 0.12f), new Color(0.35f, 0, 0.05f));
        Stroke(canvas, collar, new Color(0.15f, 0, 0.02f), 1);
        collar.Dispose();
        // The cape reaches from x 20 to 80 at its foot, inside the collar's 10 to 90, so the red
        // shows on either side like a lining.
        using (SKPath cape = Path(new SKPoint(20, 96), new SKPoint(30, 68), new SKPoint(50, 74), new SKPoint(70, 68), new SKPoint(80, 96)))
        {
            Linear(canvas, cape, new SKPoint(0, 68), new SKPoint(0, 96), new Color(0.12f, 0.1f, 0.14f), new Color(0.02f, 0.02f, 0.03f));
        }
        using (SKPath shirt = Path(new SKPoint(42, 70), new SKPoint(50, 96), new SKPoint(58, 70), new SKPoint(50, 74)))
        {
            Fill(canvas, shirt, new Color(0.92f, 0.9f, 0.88f));
        }
        foreach (float side in new[] { -1f, 1f })
        {
            Line(canvas, new SKPoint(50 + side * 34, 46), new SKPoint(50 + side * 30, 92), new Color(1, 0.5f, 0.5f, 0.35f), 1.2f);
        }
        // The clasp hides the notch in the shirt's upper edge at (50, 74).
        using (SKPath clasp = Circle(50, 76, 3.6f))
        {
            Radial(canvas, clasp, new SKPoint(49, 75), 3.6f, new Color(1, 0.45f, 0.5f), Crimson, DeepCrimson);
            Stroke(canvas, clasp, Gold, 1);
        }
        using (SKPath face = new SKPath())
        {
            face.MoveTo(32, 34);
            face.CubicTo(32, 18, 68, 18, 68, 34);
            face.CubicTo(68, 52, 58, 66, 50, 68);
            face.CubicTo(42, 66, 32, 52, 32, 34);
            face.Close();
            // The chin lies about 34 from the highlight, beyond the radius of 30, so it takes the
            // full grey of the last colour.
            Radial(canvas, face, new SKPoint(46, 34), 30, new Color(0.95f, 0.96f, 0.97f), PaleSkin, new Color(0.55f, 0.58f, 0.65f));
            Stroke(canvas, face, new Color(0.3f, 0.3f, 0.38f), 0.8f);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            using SKPath ear = Path(new SKPoint(50 + side * 17, 34), new SKPoint(50 + side * 25, 24), new SKPoint(50 + side * 18, 46));
            Fill(canvas, ear, ArtColors.Shade(PaleSkin, -0.15f));
        }
        using (SKPath hair = new SKPath())
        {
            hair.MoveTo(30, 36);
            hair.CubicTo(26, 10, 74, 10, 70, 36);
            // These two curves meet at (50, 34), which forms the peak over the forehead; the hair
            // must follow the face to cover it.
            hair.CubicTo(66, 26, 58, 24, 50, 34);
            hair.CubicTo(42, 24, 34, 26, 30, 36);
            hair.Close();
            Linear(canvas, hair, new SKPoint(0, 12), new SKPoint(0, 36), new Color(0.2f, 0.18f, 0.25f), new Color(0.02f, 0.02f, 0.04f));
        }
        foreach (float side in new[] { -1f, 1f })
        {
            float ex = 50 + side * 8;
            using SKPath brow = Path(new SKPoint(ex - 6 * side, 39.5f), new SKPoint(ex + 5.5f * side, 34.5f), new SKPoint(ex + 5.5f * side, 36.3f), new SKPoint(ex - 6 * side, 41));
            // The inner end of each brow lies about 5 lower than the outer one, and this slope
            // towards the nose gives the angry look.
            Fill(canvas, brow, Ink);
            using SKPath eye = Oval(ex, 42, 3.6f, 2);
            // The glow goes under the sharp eye; drawn after it, it would blur the eye's edge.
            Glow(canvas, eye, new Color(1, 0.1f, 0.1f, 0.9f), 2.5f);
            Fill(canvas, eye, new Color(1, 0.15f, 0.1f));
            using SKPath pupil = Oval(ex, 42, 0.9f, 1.8f);
            Fill(canvas, pupil, Ink);
        }
        Line(canvas, new SKPoint(50, 44), new SKPoint(48.5f, 51), new Color(0.55f, 0.58f, 0.65f), 0.9f);
        using (SKPath mouth = new SKPath())
        {
            mouth.MoveTo(43, 56);
            // Both curves share their ends, and in the middle they pass through y 58 and 59.25, so
            // the mouth is a crescent only 1.25 thick.
            mouth.QuadTo(50, 60, 57, 56);
            mouth.QuadTo(50, 62.5f, 43, 56);
            mouth.Close();
            Fill(canvas, mouth, new Color(0.45f, 0.02f, 0.06f));
        }
        foreach (float fx in new[] { 46.3f, 53.7f })
        {
            using SKPath fang = Path(new SKPoint(fx - 1.4f, 57.4f), new SKPoint(fx + 1.4f, 57.4f), new SKPoint(fx, 62.5f));
            // The fangs start at y 57.4 and end at 62.5, at least 3.25 below the mouth's lower
            // edge, so they stay visible over the chin.
            Fill(canvas, fang, Color.White);
        }
    }
}
