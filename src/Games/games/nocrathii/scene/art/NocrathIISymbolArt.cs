/*
 * Paints each reel symbol as vector art from its name, a look and two animation values, phase and
 * pose. Paint is the main path: it lays down the tile, adds a glow for a wild, has PaintFigure
 * choose the painter by name, and finishes with the ribbon on wilds other than the Vampire. No
 * state is kept between calls, so a frame depends only on its arguments. Most phase terms are
 * whole turns of a sine, which lets them join up when the loop restarts. The figures are drawn in
 * fixed coordinates of a 150-pixel square, and later shapes cover earlier ones.
 */
using static SlotKiosk.Games.NocrathII.Art.NocrathIIShapes;

namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>
/// The painted symbols of the game in a <see cref="Size"/> square: the Vampire (a caped vampire under the moon),
/// the Woman (a vampire lady), the Wolf, the Rose and the Heart, and the card faces A, K, Q, J and 10, each on a
/// gothic tile of its look. <c>phase</c> (0 to 1, round a loop) moves what lives in a picture, a swaying cape or
/// flapping wings; <c>pose</c> (0 at rest to 1) is how far it rises into its win: a cape spread, a howl, a swell.
/// </summary>
public static class NocrathIISymbolArt
{
    /// <summary>
    /// Many painters use literal coordinates such as 75 for the middle, so changing this value
    /// alone would resize the tile but not the figures on it.
    /// </summary>
    public const int Size = 150;

    /// <summary>
    /// These strings are the keys that PaintFigure and CardLetter switch on, with exact case. A
    /// name matching neither is drawn as a plain text label.
    /// </summary>
    public static readonly string[] SymbolNames = ["Woman", "Wolf", "Rose", "Heart", "Ace", "King", "Queen", "Jack", "Ten", "Vampire"];

    public static readonly Color Ink = new(0.05f, 0.02f, 0.05f);
    public static readonly Color Gold = new(1, 0.8f, 0.3f);
    public static readonly Color DarkGold = new(0.5f, 0.3f, 0.05f);
    public static readonly Color Silver = new(0.82f, 0.85f, 0.95f);
    public static readonly Color DarkSilver = new(0.3f, 0.32f, 0.42f);
    public static readonly Color Blood = new(0.75f, 0.02f, 0.06f);
    public static readonly Color Pale = new(0.9f, 0.9f, 0.95f);
    /// <summary>
    /// The shaded end of the skin for both faces, and the flat colour of their necks, so that the
    /// chin stands out from the throat.
    /// </summary>
    private static readonly Color PaleShadow = new(0.55f, 0.55f, 0.68f);

    private static readonly SKPoint Centre = new(Size / 2f, Size / 2f);

    /// <summary>The card letter of a card symbol, or null for a picture symbol.</summary>
    public static string? CardLetter(string symbol) => symbol switch
    {
        "Ace" => "A",
        "King" => "K",
        "Queen" => "Q",
        "Jack" => "J",
        "Ten" => "10",
        _ => null,
    };

    /// <summary>One symbol alone on its own texture, for the pay table and the lobby.</summary>
    public static Texture2D For(string symbol, NocrathIILook look = NocrathIILook.Base) =>
        SymbolTexture.Of($"nocrathii/symbol/{symbol}/{look}", Size, p => Paint(p, symbol, look));

    /// <summary>The tile and the symbol on it.</summary>
    public static void Paint(Painter p, string symbol, NocrathIILook look, float phase = 0, float pose = 0)
    {
        // The violet tile is chosen only for the Base look with Keeps true. With Free the tile is
        // red even for the Woman or the Wolf, so a caller that wants them unchanged in the free
        // games passes Base.
        Tile(p, look, phase, Keeps(symbol));
        // Lies between tile and figure, so it brightens the tile without washing out the symbol.
        if (look == NocrathIILook.Wild)
            p.RadialGradient(Centre, Size * 0.5f, new Color(1, 0.85f, 0.4f, 0.55f), new Color(1, 0.6f, 0.2f, 0));
        PaintFigure(p, symbol, look, phase, pose);
        // The Vampire gets the wild tile and glow but no ribbon. For the others the ribbon comes
        // last, across the feet of the figure.
        if (look == NocrathIILook.Wild && symbol != "Vampire")
            WildRibbon(p, phase);
    }

    /// <summary>The symbol without its tile.</summary>
    public static void PaintFigure(Painter p, string symbol, NocrathIILook look, float phase = 0, float pose = 0)
    {
        // Only card faces receive the look; the picture symbols are painted the same in each look
        // and change only through the tile behind them.
        switch (symbol)
        {
            case "Vampire": Vampire(p, phase, pose); break;
            case "Woman": Woman(p, phase, pose); break;
            case "Wolf": Wolf(p, phase, pose); break;
            case "Rose": Rose(p, phase, pose); break;
            case "Heart": Heart(p, phase, pose); break;
            default:
                if (CardLetter(symbol) is { } letter)
                    Card(p, symbol, letter, look, phase, pose);
                else
                    p.Label(symbol, Centre, 30, Pale, bold: true, maxWidth: Size - 20);
                break;
        }
    }

    /// <summary>
    /// Whether a symbol shows its base look in the free games too (the Woman and the Wolf): its tile is then a
    /// violet and gold one that sits in both sceneries.
    /// </summary>
    public static bool Keeps(string symbol) => symbol is "Woman" or "Wolf";

    /// <summary>
    /// The gothic tile: a pointed arch of night blue, blood red (free games) or glowing crimson (wild); violet
    /// for a symbol that keeps its look in the free games.
    /// </summary>
    public static void Tile(Painter p, NocrathIILook look, float phase = 0, bool keepsLook = false)
    {
        (Color top, Color bottom, Color rim, Color rimDark) = look switch
        {
            NocrathIILook.Base when keepsLook => (new Color(0.3f, 0.1f, 0.34f), new Color(0.06f, 0.02f, 0.09f), Gold, DarkGold),
            NocrathIILook.Free => (new Color(0.42f, 0.04f, 0.08f), new Color(0.1f, 0.0f, 0.03f), Gold, DarkGold),
            NocrathIILook.Wild => (new Color(0.85f, 0.08f, 0.1f), new Color(0.25f, 0.0f, 0.03f), Gold, new Color(0.8f, 0.35f, 0.02f)),
            _ => (new Color(0.14f, 0.14f, 0.3f), new Color(0.03f, 0.03f, 0.1f), Silver, DarkSilver),
        };
        // The outer arch is inset by 4 pixels and the inner one by 9, so filling the inner over
        // the outer leaves a rim about 5 pixels wide.
        var outer = new SKRect(4, 4, Size - 4, Size - 4);
        using SKPath arch = Arch(outer);
        // Painted before the rim, so only the part spilling past the arch shows. Its opacity
        // swings between 0.3 and 0.9 once per loop.
        if (look == NocrathIILook.Wild)
            Halo(p, arch, new Color(1, 0.3f, 0.1f, 0.6f + 0.3f * MathF.Sin(phase * MathF.Tau)), 5);
        FillVertical(p, arch, rim, rimDark);
        using SKPath inner = Arch(new SKRect(9, 9, Size - 9, Size - 9));
        // Lit from above the middle, at (75, 52.5), so the tile darkens towards its foot.
        FillLit(p, inner, P(Size / 2f, Size * 0.35f), Size * 0.75f, top, bottom);
        Stroke(p, inner, ArtColors.WithAlpha(Ink, 0.7f), 1.5f);
    }

    /// <summary>The outline of the tile, for painting that must stay on it.</summary>
    public static SKPath TileOutline() => Arch(new SKRect(4, 4, Size - 4, Size - 4));

    /// <summary>
    /// Builds the tile's outline clockwise from the lower left, with the tip at the middle of the
    /// top edge. The caller owns the returned path and must dispose it.
    /// </summary>
    private static SKPath Arch(SKRect r)
    {
        var path = new SKPath();
        // The straight sides end 22 percent down from the top: for the 142-pixel outer arch that
        // is 31 pixels, at y 35.
        float shoulder = r.Top + r.Height * 0.22f;
        path.MoveTo(r.Left, r.Bottom - 8);
        path.LineTo(r.Left, shoulder);
        // The control point sits close to the upper corner, so the side bends round almost like a
        // corner and then rises just 4 pixels to a shallow tip.
        path.QuadTo(r.Left + 2, r.Top + 4, r.MidX, r.Top);
        path.QuadTo(r.Right - 2, r.Top + 4, r.Right, shoulder);
        path.LineTo(r.Right, r.Bottom - 8);
        path.QuadTo(r.Right, r.Bottom, r.Right - 8, r.Bottom);
        path.LineTo(r.Left + 8, r.Bottom);
        path.QuadTo(r.Left, r.Bottom, r.Left, r.Bottom - 8);
        path.Close();
        return path;
    }

    /// <summary>"WILD" on a gold ribbon across the foot of a sticky wild.</summary>
    public static void WildRibbon(Painter p, float phase)
    {
        using SKPath ribbon = Poly(P(8, 112), P(142, 112), P(134, 124), P(142, 136), P(8, 136), P(16, 124));
        FillVertical(p, ribbon, new Color(1, 0.88f, 0.45f), DarkGold);
        Stroke(p, ribbon, Ink, 1.5f);
        GradientText(p, "WILD", P(75, 124), 22, Blood, new Color(0.35f, 0, 0.02f), new Color(1, 0.95f, 0.8f), 2.5f);
        // The glint is 20 pixels wide including its slant and travels from -20 to 170. It is clear
        // of the ribbon, which spans 8 to 142, at both ends of the loop, so the restart is not
        // seen.
        float shine = -20 + phase * 190;
        using SKPath glint = Poly(P(shine, 112), P(shine + 10, 112), P(shine, 136), P(shine - 10, 136));
        // The clip keeps the glint on the ribbon. It must stay between Save and Restore, or it
        // would also cut off whatever is painted next.
        p.Canvas.Save();
        p.Canvas.ClipPath(ribbon, antialias: true);
        Fill(p, glint, new Color(1, 1, 1, 0.45f));
        p.Canvas.Restore();
    }

    /// <summary>
    /// Glow, shading and craters are all multiples of r, so the moon keeps its look at the
    /// different sizes used by the Vampire, the Woman and the Wolf.
    /// </summary>
    private static void Moon(Painter p, SKPoint at, float r, Color color)
    {
        p.RadialGradient(at, r * 1.8f, ArtColors.WithAlpha(color, 0.35f), ArtColors.WithAlpha(color, 0));
        using SKPath disc = Ellipse(at.X, at.Y, r, r);
        FillLit(p, disc, P(at.X - r * 0.3f, at.Y - r * 0.3f), r * 1.3f, ArtColors.Shade(color, 0.5f), ArtColors.Shade(color, -0.25f));
        p.FillCircle(P(at.X + r * 0.3f, at.Y + r * 0.2f), r * 0.18f, ArtColors.WithAlpha(ArtColors.Shade(color, -0.35f), 0.5f));
        p.FillCircle(P(at.X - r * 0.25f, at.Y + r * 0.35f), r * 0.12f, ArtColors.WithAlpha(ArtColors.Shade(color, -0.35f), 0.5f));
    }

    private static void Card(Painter p, string symbol, string letter, NocrathIILook look, float phase, float pose)
    {
        (Color light, Color dark) = symbol switch
        {
            "Ace" => (new Color(1, 0.35f, 0.35f), new Color(0.45f, 0, 0.05f)),
            "King" => (new Color(0.8f, 0.55f, 1), new Color(0.3f, 0.05f, 0.5f)),
            "Queen" => (new Color(0.5f, 1, 0.7f), new Color(0.02f, 0.35f, 0.2f)),
            "Jack" => (new Color(0.55f, 0.8f, 1), new Color(0.05f, 0.2f, 0.5f)),
            _ => (new Color(1, 0.85f, 0.45f), new Color(0.55f, 0.3f, 0.02f)),
        };
        // The light behind the letter is never fully out: 0.25 at rest, rising to 0.7 at full
        // pose.
        float glow = 0.25f + 0.45f * pose;
        p.RadialGradient(P(75, 70), 60, ArtColors.WithAlpha(light, glow), ArtColors.WithAlpha(light, 0));
        // Base gets blue-grey wings; Free and Wild share the red ones. The wings are drawn outside
        // the swell, so only the letter grows.
        BatWings(p, P(75, 74), 1f, look == NocrathIILook.Base ? new Color(0.3f, 0.28f, 0.5f, 0.9f) : new Color(0.45f, 0.06f, 0.1f, 0.9f), phase,
            look == NocrathIILook.Base ? new Color(0.6f, 0.6f, 0.85f, 0.7f) : new Color(1, 0.6f, 0.3f, 0.7f));
        Color outline = look == NocrathIILook.Base ? new Color(0.9f, 0.92f, 1) : new Color(1, 0.85f, 0.5f);
        float swell = 1 + 0.1f * pose;
        // Two characters start at size 74 instead of 92 and may be at most 112 wide. The scaling
        // is about the letter's own centre, so it swells by up to a tenth without drifting.
        Scaled(p, swell, swell, P(75, 74), () => GradientText(p, letter, P(75, 74), letter.Length > 1 ? 74 : 92, light, dark, outline, 5, 112));
        // Blood belongs to the Free look alone. The three drops have fixed positions, the same for
        // each letter.
        if (look == NocrathIILook.Free)
            BloodDrips(p, [(58f, 104f, 10f), (79f, 106f, 15f), (94f, 103f, 8f)], phase);
        // Cuts the loop into four twinkles. Within each the star shrinks from 9 to 2 and fades
        // from 0.9 towards 0.3, then starts again.
        float sparkle = (phase * 4) % 1;
        // The star makes one full turn round the letter per loop, starting at the upper right (-60
        // degrees) and ending where it began.
        p.FillPolygon(Painter.Star(Around(P(75, 74), 38, -60 + 360 * phase), 7 * (1 - sparkle) + 2, 1.5f, 4), ArtColors.WithAlpha(Color.White, 0.9f - 0.6f * sparkle));
    }

    /// <summary>Drops of blood running off a letter, each (x, top, length), growing a little round the loop.</summary>
    private static void BloodDrips(Painter p, (float X, float Top, float Length)[] drips, float phase)
    {
        foreach ((float x, float top, float length) in drips)
        {
            // Adding x to the angle puts the drops out of step with one another. A length of 10
            // varies between 7.5 and 12.5.
            float run = length * (1 + 0.25f * MathF.Sin(phase * MathF.Tau + x));
            using SKPath drip = Smooth(P(x - 3.5f, top - 3), P(x + 3.5f, top - 3), P(x + 2.5f, top + run), P(x, top + run + 5), P(x - 2.5f, top + run));
            FillVertical(p, drip, new Color(0.85f, 0.03f, 0.08f), new Color(0.45f, 0, 0.03f));
            p.FillCircle(P(x - 1, top + run), 1, new Color(1, 0.7f, 0.7f, 0.7f));
        }
    }

    /// <summary>Bat wings spread behind a card letter.</summary>
    public static void BatWings(Painter p, SKPoint at, float scale, Color color, float phase, Color? edge = null)
    {
        // Only the upper edge and the tip move, by 4 units either way before scaling; the
        // scalloped lower edge stays still.
        float lift = 4 * MathF.Sin(phase * MathF.Tau);
        // The side factor mirrors x alone, so one set of coordinates serves both wings.
        foreach (int side in new[] { -1, 1 })
        {
            using var wing = new SKPath();
            wing.MoveTo(at.X + side * 12 * scale, at.Y - 12 * scale);
            wing.QuadTo(at.X + side * 40 * scale, at.Y - (36 + lift) * scale, at.X + side * 68 * scale, at.Y - (26 + lift) * scale);
            wing.QuadTo(at.X + side * 60 * scale, at.Y - 8 * scale, at.X + side * 66 * scale, at.Y + 10 * scale);
            // This and the next two curves are the scallops of the lower edge, running from the
            // tip back to the body; each control point lies above its ends, which hollows the edge
            // out.
            wing.QuadTo(at.X + side * 54 * scale, at.Y + 2 * scale, at.X + side * 46 * scale, at.Y + 14 * scale);
            wing.QuadTo(at.X + side * 38 * scale, at.Y + 4 * scale, at.X + side * 28 * scale, at.Y + 18 * scale);
            wing.QuadTo(at.X + side * 20 * scale, at.Y + 6 * scale, at.X + side * 10 * scale, at.Y + 12 * scale);
            wing.Close();
            Fill(p, wing, color);
            // Without an edge colour the wing stays a bare silhouette. The line width follows the
            // scale, so small bats do not get a heavy outline.
            if (edge is Color line)
                Stroke(p, wing, line, 1.2f * scale);
        }
    }

    private static void Vampire(Painter p, float phase, float pose)
    {
        Moon(p, P(110, 36), 22, new Color(1, 0.95f, 0.75f));
        // The cape stirs by 0.9 pixels at rest and by up to 3 at full pose.
        float flutter = 3 * MathF.Sin(phase * MathF.Tau) * (0.3f + 0.7f * pose);
        // the cape: at rest a high collar, spread out like bat wings as he rises
        if (pose > 0)
        {
            foreach (int side in new[] { -1, 1 })
            {
                // How far the wing goes beyond its folded place. At full pose the tip is at 75 +
                // 28 + 44 = 147, just within the 150-pixel square.
                float reach = 44 * pose;
                using var wing = new SKPath();
                wing.MoveTo(75 + side * 20, 96);
                wing.QuadTo(75 + side * (30 + reach * 0.4f), 60 - 30 * pose, 75 + side * (28 + reach), 40 - 20 * pose + flutter);
                wing.QuadTo(75 + side * (24 + reach * 0.9f), 80, 75 + side * (26 + reach), 120 + flutter);
                wing.QuadTo(75 + side * (22 + reach * 0.6f), 110, 75 + side * (22 + reach * 0.5f), 146);
                wing.LineTo(75 + side * 20, 146);
                wing.Close();
                // The wing is already opaque at a third of the pose, so it fades in instead of
                // popping up. Faded runs the action before it returns, while the path is still
                // alive; an action kept for later would find it disposed.
                Faded(p, MathF.Min(1, pose * 3), () =>
                {
                    FillVertical(p, wing, new Color(0.55f, 0.02f, 0.06f), new Color(0.15f, 0, 0.02f));
                    Stroke(p, wing, new Color(0.05f, 0, 0.02f), 2.5f * pose);
                });
            }
        }
        using SKPath collar = Poly(P(26 - flutter, 128), P(20 - flutter, 46), P(50, 78), P(75, 60), P(100, 78), P(130 + flutter, 46), P(124 + flutter, 128));
        // Covers the inner ends of the wings, so the spread cape seems to come from behind the
        // collar.
        FillVertical(p, collar, new Color(0.6f, 0.02f, 0.06f), new Color(0.2f, 0, 0.02f));
        using SKPath cape = Poly(P(14 - flutter, 146), P(40, 96), P(75, 88), P(110, 96), P(136 + flutter, 146));
        FillVertical(p, cape, new Color(0.12f, 0.1f, 0.16f), Ink);
        using SKPath shirt = Poly(P(62, 96), P(75, 90), P(88, 96), P(82, 146), P(68, 146));
        Fill(p, shirt, new Color(0.92f, 0.9f, 0.88f));
        using SKPath lapelL = Poly(P(40, 96), P(62, 96), P(68, 146), P(50, 146));
        using SKPath lapelR = Poly(P(110, 96), P(88, 96), P(82, 146), P(100, 146));
        // The lapels share their inner edges with the shirt, from (62, 96) to (68, 146) and
        // mirrored, so no gap opens between them.
        FillVertical(p, lapelL, new Color(0.2f, 0.18f, 0.26f), Ink);
        FillVertical(p, lapelR, new Color(0.2f, 0.18f, 0.26f), Ink);
        p.FillCircle(P(75, 104), 6, Blood);
        p.OutlineCircle(P(75, 104), 6, Gold, 2);
        // neck and face
        using SKPath neck = Poly(P(66, 78), P(84, 78), P(82, 94), P(68, 94));
        Fill(p, neck, PaleShadow);
        using SKPath face = Smooth(P(75, 28), P(96, 36), P(98, 62), P(86, 86), P(75, 92), P(64, 86), P(52, 62), P(54, 36));
        FillLit(p, face, P(66, 48), 52, Pale, PaleShadow);
        // slicked hair with a widow's peak
        using SKPath hair = Poly(P(50, 56), P(48, 34), P(60, 20), P(75, 16), P(90, 20), P(102, 34), P(100, 56), P(94, 40), P(82, 34), P(75, 46), P(68, 34), P(56, 40));
        // The point at (75, 46) between two at y 34 makes the peak on the forehead. The hair must
        // follow the face, since it covers its upper edge.
        FillVertical(p, hair, new Color(0.2f, 0.2f, 0.28f), Ink);
        // brows, glowing eyes, nose, an opening mouth and its fangs
        p.OutlinePolygon([P(58, 50 - 2 * pose), P(72, 55)], Ink, 3);
        p.OutlinePolygon([P(92, 50 - 2 * pose), P(78, 55)], Ink, 3);
        // At rest the value is a steady 0.3, because the pulse is multiplied by the pose. At full
        // pose it moves between 0.72 and 1, twice per loop.
        float glow = 0.3f + 0.7f * pose * (0.8f + 0.2f * MathF.Sin(phase * MathF.Tau * 2));
        foreach (float x in new[] { 65f, 85f })
        {
            p.RadialGradient(P(x, 60), 9 + 5 * pose, new Color(1, 0.1f, 0.1f, 0.3f + 0.5f * glow), new Color(1, 0, 0, 0));
            using SKPath eye = Ellipse(x, 60, 5, 2.6f);
            Fill(p, eye, new Color(1, 0.15f + 0.5f * glow, 0.1f + 0.3f * glow));
        }
        p.OutlinePolygon([P(75, 62), P(72, 72), P(77, 72)], ArtColors.WithAlpha(PaleShadow, 0.9f), 1.5f);
        float open = 6 * pose;
        using SKPath mouth = Poly(P(66, 78), P(84, 78), P(80, 82 + open), P(70, 82 + open));
        Fill(p, mouth, new Color(0.45f, 0, 0.05f));
        // At rest the fangs reach 3 pixels below the mouth. As it opens, the mouth drops 6 and the
        // fangs only 3, so at full pose both end at y 88.
        p.FillPolygon([P(69, 78), P(72, 78), P(70.5f, 85 + open * 0.5f)], Color.White);
        p.FillPolygon([P(78, 78), P(81, 78), P(79.5f, 85 + open * 0.5f)], Color.White);
    }

    private static void Woman(Painter p, float phase, float pose)
    {
        Moon(p, P(36, 34), 18, new Color(0.85f, 0.85f, 1));
        // Unlike the Vampire's cape, the hair sways by the full 3 pixels whatever the pose.
        float wave = 3 * MathF.Sin(phase * MathF.Tau);
        // long black hair behind
        using SKPath hairBack = Smooth(P(75, 14), P(108, 26), P(116 + wave, 80), P(120 + wave, 140), P(30 - wave, 140), P(34 - wave, 80), P(42, 26));
        // Adding the wave on the right and subtracting it on the left makes the hair widen and
        // narrow evenly. It goes first so that shoulders and face lie over it.
        FillVertical(p, hairBack, new Color(0.18f, 0.12f, 0.22f), Ink);
        // red dress and pale shoulders
        using SKPath shoulders = Smooth(P(38, 146), P(44, 108), P(75, 98), P(106, 108), P(112, 146));
        FillLit(p, shoulders, P(66, 104), 50, new Color(0.86f, 0.84f, 0.9f), new Color(0.5f, 0.48f, 0.6f));
        using SKPath dress = Poly(P(34, 146), P(40, 112), P(58, 116), P(66, 126), P(75, 118), P(84, 126), P(92, 116), P(110, 112), P(116, 146));
        FillVertical(p, dress, new Color(0.85f, 0.05f, 0.12f), new Color(0.3f, 0, 0.05f));
        using SKPath neck = Poly(P(67, 80), P(83, 80), P(84, 102), P(66, 102));
        Fill(p, neck, PaleShadow);
        p.OutlinePolygon([P(66, 96), P(84, 96)], Ink, 3);
        p.FillCircle(P(75, 99), 3.5f, Blood);
        using SKPath face = Smooth(P(75, 30), P(94, 38), P(96, 62), P(84, 86), P(75, 90), P(66, 86), P(54, 62), P(56, 38));
        FillLit(p, face, P(68, 50), 48, Pale, PaleShadow);
        // fringe
        using SKPath fringe = Poly(P(54, 58), P(54, 34), P(75, 22), P(96, 34), P(96, 58), P(88, 40), P(70, 44), P(60, 40));
        // Goes over the top of the face but before the eyes, which would otherwise be partly
        // covered at the sides.
        FillVertical(p, fringe, new Color(0.22f, 0.15f, 0.26f), Ink);
        // eyes with lashes, red lips
        foreach (float x in new[] { 66f, 84f })
        {
            using SKPath eye = Ellipse(x, 60, 5, 2.4f);
            Fill(p, eye, Color.White);
            // Invisible at rest, since its opacity is 0.6 times the pose. The iris follows it, so
            // the pupil of red stays sharp within the glow.
            p.RadialGradient(P(x, 60), 7, new Color(1, 0.1f, 0.15f, 0.6f * pose), new Color(1, 0, 0, 0));
            p.FillCircle(P(x, 60), 2.2f, new Color(0.6f + 0.4f * pose, 0.05f, 0.1f));
            using var lash = new SKPath();
            lash.MoveTo(x - 6, 59);
            lash.QuadTo(x, 55, x + 6, 58.5f);
            Stroke(p, lash, Ink, 1.8f);
        }
        using SKPath lips = Smooth(P(68, 77), P(75, 74), P(82, 77), P(75, 82 + 3 * pose));
        FillVertical(p, lips, new Color(0.95f, 0.1f, 0.2f), new Color(0.5f, 0, 0.05f));
        // Opens the mouth only once the win is under way. The gap starts near 0.5 pixels and grows
        // to 2.5, while the fangs go from about 1.8 to 5; they need the dark gap under them to
        // stand out.
        if (pose > 0.2f)
        {
            p.FillRect(new SKRect(70, 78, 80, 78 + 2.5f * pose), new Color(0.3f, 0, 0.03f));
            p.FillPolygon([P(70.5f, 78), P(73, 78), P(71.7f, 79 + 4 * pose)], Color.White);
            p.FillPolygon([P(77, 78), P(79.5f, 78), P(78.3f, 79 + 4 * pose)], Color.White);
        }
        // a silver tiara
        using SKPath tiara = Poly(P(60, 28), P(66, 20), P(70, 26), P(75, 14), P(80, 26), P(84, 20), P(90, 28), P(75, 30));
        FillVertical(p, tiara, Silver, DarkSilver);
        p.FillCircle(P(75, 22), 2.5f, Blood);
    }

    private static void Wolf(Painter p, float phase, float pose)
    {
        Moon(p, P(75, 44), 34, new Color(0.95f, 0.95f, 0.85f));
        // Zero at rest, so the jaw stays shut; at full pose it trembles between 0.7 and 1.
        float howl = pose * (0.85f + 0.15f * MathF.Sin(phase * MathF.Tau));
        Color fur = new(0.55f, 0.56f, 0.62f), furDark = new(0.16f, 0.16f, 0.22f), furLight = new(0.88f, 0.88f, 0.9f);
        // the ruff of the neck, jagged, behind the head
        using SKPath ruff = Poly(P(20, 146), P(26, 104), P(16, 96), P(32, 88), P(24, 74), P(42, 76), P(75, 70), P(108, 76), P(126, 74),
            P(118, 88), P(134, 96), P(124, 104), P(130, 146));
        // Painted before the canvas is turned, so the neck stays fixed while the head tilts over
        // it.
        FillVertical(p, ruff, ArtColors.Shade(fur, -0.15f), furDark);
        // the head lifts and tilts back as it howls
        p.Canvas.Save();
        // Turns the head up to 6 degrees anticlockwise about a point near the chin, then lifts it
        // 4 pixels along the turned axes. Everything down to the matching Restore moves with it,
        // so new parts of the head belong between the two.
        p.Canvas.RotateDegrees(-6 * pose, 75, 120);
        p.Canvas.Translate(0, -4 * pose);
        // ears with pink insides
        using SKPath earL = Poly(P(38, 60), P(42, 14), P(66, 42));
        using SKPath earR = Poly(P(112, 60), P(108, 14), P(84, 42));
        // Ears come before the head, which then covers their lower corners.
        FillVertical(p, earL, fur, furDark);
        FillVertical(p, earR, fur, furDark);
        p.FillPolygon([P(45, 52), P(46, 26), P(60, 44)], new Color(0.45f, 0.28f, 0.32f));
        p.FillPolygon([P(105, 52), P(104, 26), P(90, 44)], new Color(0.45f, 0.28f, 0.32f));
        // the head, its cheek tufts pointing out and down
        using SKPath head = Poly(P(75, 34), P(96, 40), P(112, 56), P(124, 82), P(110, 84), P(116, 100), P(100, 100), P(92, 124), P(75, 132),
            P(58, 124), P(50, 100), P(34, 100), P(40, 84), P(26, 82), P(38, 56), P(54, 40));
        FillLit(p, head, P(75, 58), 72, ArtColors.Shade(fur, 0.35f), furDark);
        // the dark saddle of the forehead and the pale mask round the eyes
        p.FillPolygon([P(75, 36), P(64, 52), P(70, 68), P(75, 74), P(80, 68), P(86, 52)], ArtColors.WithAlpha(furDark, 0.75f));
        using SKPath maskL = Smooth(P(48, 78), P(60, 66), P(70, 74), P(62, 86));
        using SKPath maskR = Smooth(P(102, 78), P(90, 66), P(80, 74), P(88, 86));
        Fill(p, maskL, ArtColors.WithAlpha(furLight, 0.6f));
        Fill(p, maskR, ArtColors.WithAlpha(furLight, 0.6f));
        // the muzzle: pale, broad, the jaw dropping as it howls
        using SKPath muzzle = Smooth(P(75, 72), P(92, 84), P(94, 108), P(86, 122 + 4 * howl), P(75, 126 + 6 * howl), P(64, 122 + 4 * howl), P(56, 108), P(58, 84));
        // The lower points drop by 4 and 6 pixels with the howl, making room for the mouth below,
        // whose bottom points fall by 9. Moving only one of them would push the open mouth towards
        // the chin's edge.
        FillLit(p, muzzle, P(75, 90), 44, furLight, new Color(0.5f, 0.5f, 0.56f));
        using SKPath mouth = Smooth(P(64, 112), P(75, 116), P(86, 112), P(80, 118 + 9 * howl), P(70, 118 + 9 * howl));
        Fill(p, mouth, new Color(0.3f, 0, 0.04f));
        p.FillPolygon([P(66, 112), P(69, 112), P(67.5f, 119 + 2 * howl)], Color.White);
        p.FillPolygon([P(81, 112), P(84, 112), P(82.5f, 119 + 2 * howl)], Color.White);
        using SKPath nose = Smooth(P(66, 96), P(75, 93), P(84, 96), P(79, 104), P(71, 104));
        FillLit(p, nose, P(72, 96), 10, new Color(0.35f, 0.35f, 0.4f), Ink);
        p.OutlinePolygon([P(75, 104), P(75, 112)], Ink, 1.5f);
        foreach (int side in new[] { -1, 1 })
        {
            using SKPath eye = Poly(P(75 + side * 8, 72), P(75 + side * 24, 64), P(75 + side * 22, 73));
            // A blurred copy under the eye, brightening from 0.5 to 0.9 with the howl.
            Halo(p, eye, new Color(1, 0.85f, 0.1f, 0.5f + 0.4f * howl), 3);
            Fill(p, eye, new Color(1, 0.85f, 0.15f));
            p.FillCircle(P(75 + side * 17, 69.5f), 1.8f, Ink);
            p.OutlinePolygon([P(75 + side * 6, 64), P(75 + side * 24, 60)], ArtColors.WithAlpha(furDark, 0.9f), 2);
        }
        // Closes the turn begun before the ears; leaving it out would tilt and shift whatever is
        // painted after the wolf.
        p.Canvas.Restore();
    }

    private static void Rose(Painter p, float phase, float pose)
    {
        float open = 1 + 0.1f * pose;
        p.RadialGradient(P(75, 58), 50, new Color(1, 0.2f, 0.3f, 0.45f * pose), new Color(1, 0.2f, 0.3f, 0));
        // stem with thorns and leaves
        using var stem = new SKPath();
        stem.MoveTo(75, 84);
        stem.QuadTo(66, 112, 78, 142);
        // The stem begins at y 84, under the lowest outer petals, which reach to about 89, so its
        // upper end is hidden by the bloom painted later.
        Stroke(p, stem, new Color(0.1f, 0.35f, 0.12f), 6);
        p.FillPolygon([P(70, 108), P(62, 104), P(69, 102)], new Color(0.15f, 0.4f, 0.15f));
        p.FillPolygon([P(74, 126), P(84, 124), P(76, 120)], new Color(0.15f, 0.4f, 0.15f));
        foreach ((SKPoint at, float tilt) in new[] { (P(54, 112), -30f), (P(96, 126), 25f) })
        {
            p.Canvas.Save();
            // Each leaf is built level and then turned about its own middle; the Save and Restore
            // in the loop keep one leaf's tilt from adding to the next.
            p.Canvas.RotateDegrees(tilt, at.X, at.Y);
            using SKPath leaf = Smooth(P(at.X - 20, at.Y), P(at.X, at.Y - 9), P(at.X + 20, at.Y), P(at.X, at.Y + 9));
            FillVertical(p, leaf, new Color(0.3f, 0.7f, 0.3f), new Color(0.05f, 0.25f, 0.08f));
            p.OutlinePolygon([P(at.X - 18, at.Y), P(at.X + 18, at.Y)], new Color(0.05f, 0.2f, 0.05f), 1.2f);
            p.Canvas.Restore();
        }
        // the bloom: outer petals, then tighter ones spiralling in
        Scaled(p, open, open, P(75, 58), () =>
        {
            // Three rings from the outside in, with 5, 4 and 3 petals and radii 30, 22 and 14, so
            // each ring lies on top of the wider one.
            for (int ring = 0; ring < 3; ring++)
            {
                int petals = 5 - ring;
                float radius = 30 - ring * 8;
                for (int k = 0; k < petals; k++)
                {
                    // Spreads the petals evenly and turns each ring 30 degrees further, so that
                    // they do not line up. The outer ring starts at 15, 87 and 159 degrees, the
                    // next at 45, 135 and 225.
                    float angle = k * 360f / petals + ring * 30 + 15;
                    SKPoint c = Around(P(75, 58), radius * 0.45f, angle);
                    using SKPath petal = Ellipse(c.X, c.Y, radius * 0.75f, radius * 0.6f);
                    float shade = ring * 0.12f;
                    // With each ring the lit side gets lighter and the dark side darker, from 0.4
                    // red down to 0.16, which gives the tight inner petals more depth.
                    FillLit(p, petal, P(c.X - 4, c.Y - 6), radius * 1.2f, new Color(1, 0.25f + shade, 0.3f + shade), new Color(0.4f - shade, 0, 0.05f));
                    Stroke(p, petal, new Color(0.3f, 0, 0.03f, 0.7f), 1);
                }
            }
            // the tight bud at the heart of the bloom, its petal edges curling in
            using SKPath bud = Ellipse(76, 56, 7, 6);
            // Covers the middle where the innermost petals meet. It is inside the scaled action,
            // like the curls after it, so it opens with the bloom.
            FillLit(p, bud, P(74, 53), 9, new Color(0.85f, 0.12f, 0.2f), new Color(0.3f, 0, 0.04f));
            using var curl = new SKPath();
            curl.MoveTo(69, 58);
            curl.QuadTo(72, 49, 81, 52);
            Stroke(p, curl, new Color(1, 0.45f, 0.5f, 0.8f), 1.5f);
            using var fold = new SKPath();
            fold.MoveTo(70, 62);
            fold.QuadTo(80, 66, 84, 57);
            Stroke(p, fold, new Color(0.3f, 0, 0.04f, 0.9f), 1.5f);
        });
        // a drop of dew catching the moon
        p.FillCircle(P(92, 44), 2.5f + phase, new Color(1, 1, 1, 0.8f));
    }

    private static void Heart(Painter p, float phase, float pose)
    {
        // Two beats per loop with a rest after each: negative halves of the sine are cut to 0, and
        // cubing narrows the peaks. At full pose, phase 1/8 gives 1.12 and phase 3/8 gives 1; at
        // rest the peak is only 1.04.
        float beat = 1 + (0.04f + 0.08f * pose) * MathF.Pow(MathF.Max(0, MathF.Sin(phase * MathF.Tau * 2)), 3);
        p.RadialGradient(P(75, 76), 64, new Color(1, 0.15f, 0.2f, 0.5f * pose), new Color(1, 0.1f, 0.2f, 0));
        Scaled(p, beat, beat, P(75, 76), () =>
        {
            using var heart = new SKPath();
            heart.MoveTo(75, 50);
            heart.CubicTo(60, 24, 20, 34, 24, 66);
            heart.CubicTo(28, 92, 62, 112, 75, 130);
            heart.CubicTo(88, 112, 122, 92, 126, 66);
            heart.CubicTo(130, 34, 90, 24, 75, 50);
            heart.Close();
            // Goes under the fill, so just the blurred rim shows round the heart. It is inside the
            // scaling and beats along with it.
            Halo(p, heart, new Color(1, 0.1f, 0.2f, 0.5f), 6);
            FillLit(p, heart, P(56, 52), 90, new Color(1, 0.3f, 0.35f), new Color(0.35f, 0, 0.04f));
            Stroke(p, heart, new Color(0.25f, 0, 0.03f), 2);
            using SKPath shine = Smooth(P(44, 50), P(54, 42), P(60, 50), P(48, 64));
            Fill(p, shine, new Color(1, 1, 1, 0.55f));
        });
        // a thorny vine wound round it
        using var vine = new SKPath();
        vine.MoveTo(18, 90);
        vine.CubicTo(50, 70, 96, 118, 132, 80);
        // Drawn outside the scaled action, so the vine holds still while the heart beats beneath
        // it.
        Stroke(p, vine, new Color(0.08f, 0.2f, 0.08f), 4);
        // thorns standing off the vine, alternately up and down
        using var measure = new SKPathMeasure(vine);
        // Seven thorns at eighths of the vine's length, leaving both ends bare. Measuring along
        // the path spaces them evenly, which stepping through the curve's own parameter would not.
        for (int k = 1; k < 8; k++)
        {
            // No position or direction means nothing to stand a thorn on, so that one is skipped.
            if (!measure.GetPositionAndTangent(measure.Length * k / 8f, out SKPoint at, out SKPoint tangent))
                continue;
            float side = k % 2 == 0 ? 1 : -1;
            // The tangent turned by a quarter, flipped by side. For a vine running right, (1, 0),
            // odd thorns get (0, -1) and point up, even ones (0, 1) and point down.
            var normal = P(-tangent.Y * side, tangent.X * side);
            // The tangent has length 1, so the numbers are pixels: a base 6 long on the vine and a
            // tip 7 out, leaning 2 forward.
            p.FillPolygon([P(at.X - tangent.X * 3, at.Y - tangent.Y * 3), P(at.X + normal.X * 7 + tangent.X * 2, at.Y + normal.Y * 7 + tangent.Y * 2),
                P(at.X + tangent.X * 3, at.Y + tangent.Y * 3)], new Color(0.12f, 0.3f, 0.1f));
        }
        // a drop of blood running down
        float drop = phase * 14;
        // Falls from y 132, just below the resting heart's tip at 130, to 146; with its radius of
        // 3 it still ends inside the 150-pixel square.
        p.FillCircle(P(75, 132 + drop), 3, Blood);
    }
}
