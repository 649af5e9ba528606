using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Gamble;

namespace murnival;

/// <summary>
/// The kit's painted frame grids: digit sheets, lamp buttons, the panel background, ladder lamps and the veil. Each
/// is one row of equal cells, frame 0 at the left, cached by name.
/// </summary>
public static class MrnvKitArt
{
    public const int DigitWidth = 28;
    public const int DigitHeight = 40;
    public const int ButtonWidth = 120;
    public const int ButtonHeight = 64;
    public const int CardWidth = 90;
    public const int CardHeight = 126;

    private static readonly Color Dark = new(0.25f, 0.2f, 0.12f, 1);
    private static readonly Color Gold = new(1f, 0.82f, 0.25f, 1);

    /// <summary>
    /// Digits 0 to 9 in <paramref name="colour"/>: 10 frames; 11 with a blank frame first; 20 with ten dark digits
    /// (<paramref name="colour"/> shaded by <paramref name="darkShade"/>) followed by ten lit ones.
    /// </summary>
    public static Texture2D Digits(string name, int frames, Color colour, bool litFirst = false, float darkShade = -0.6f) =>
        Grid(name, frames, DigitWidth, DigitHeight, (p, i, cell) =>
        {
            int digit = frames == 11 ? i - 1 : i % 10;
            if (digit < 0)
                return;
            bool dark = frames == 20 && (i < 10) != litFirst;
            Color ink = dark ? ArtColors.Shade(colour, darkShade) : colour;
            p.Label(digit.ToString(), new SKPoint(cell.MidX, cell.MidY), DigitHeight * 0.9f, ink, bold: true);
        });

    /// <summary>A lamp button with its caption: unlit, lit, and with <paramref name="withDisabled"/> a greyed frame.</summary>
    public static Texture2D LampButton(string name, string caption, Color colour, bool withDisabled = false) =>
        Grid(name, withDisabled ? 3 : 2, ButtonWidth, ButtonHeight, (p, i, cell) =>
        {
            Color face = i switch { 1 => colour, 2 => new Color(0.35f, 0.35f, 0.35f, 1), _ => ArtColors.Shade(colour, -0.55f) };
            SKRect r = Inset(cell, 4);
            p.GradientRoundRect(r, 12, ArtColors.Shade(face, 0.25f), face);
            p.OutlineRoundRect(r, 12, i == 1 ? Color.White : Dark, 3);
            p.Label(caption, new SKPoint(cell.MidX, cell.MidY), 24, i == 2 ? Color.Gray : Color.White, bold: true,
                maxWidth: r.Width - 12, outline: Color.Black, outlineWidth: 2);
        });

    /// <summary>The panel's strip: frame 0 for the main game, frame 1 for free games.</summary>
    public static Texture2D PanelBackground(string name) =>
        Grid(name, 2, 512, 96, (p, i, cell) =>
        {
            Color top = i == 0 ? new Color(0.35f, 0.12f, 0.42f, 1) : new Color(0.12f, 0.38f, 0.2f, 1);
            p.GradientRoundRect(Inset(cell, 2), 10, top, ArtColors.Shade(top, -0.5f));
            p.OutlineRoundRect(Inset(cell, 2), 10, Gold, 3);
        });

    /// <summary>A ladder lamp: off, dimmed (the alternating glow) and on.</summary>
    public static Texture2D LadderLamp(string name) =>
        Grid(name, 3, 200, 48, (p, i, cell) =>
        {
            Color face = i switch { 2 => new Color(1f, 0.75f, 0.15f, 1), 1 => new Color(0.7f, 0.45f, 0.1f, 1), _ => new Color(0.3f, 0.18f, 0.08f, 1) };
            // the transparent margin leaves a dark gap between stacked segments, which overlap by an eighth
            SKRect body = new(cell.Left + 3, cell.Top + 6, cell.Right - 3, cell.Bottom - 6);
            p.GradientRoundRect(body, 10, ArtColors.Shade(face, 0.3f), face);
            p.OutlineRoundRect(body, 10, ArtColors.Shade(face, 0.4f), 2);
        });

    /// <summary>A single text picture: dark (frame 0) and lit (frame 1).</summary>
    public static Texture2D Caption(string name, string text, int width, int height, bool outlined = true) =>
        Grid(name, 2, width, height, (p, i, cell) =>
            p.Label(text, new SKPoint(cell.MidX, cell.MidY), height * 0.6f, i == 1 ? Gold : ArtColors.Shade(Gold, -0.6f),
                bold: true, maxWidth: width - 8, outline: outlined ? Color.Black : null, outlineWidth: outlined ? 2 : 0));

    /// <summary>A ladder segment's digits: frames 0 to 9 light on the unlit lamp, 10 to 19 dark on the lit one.</summary>
    public static Texture2D LampDigits(string name) =>
        Grid(name, 20, DigitWidth, DigitHeight, (p, i, cell) =>
            p.Label((i % 10).ToString(), new SKPoint(cell.MidX, cell.MidY), DigitHeight * 0.9f, i < 10 ? LampLight : LampDark, bold: true));

    /// <summary>A ladder segment's caption: light (frame 0) on the unlit lamp, dark (frame 1) on the lit one.</summary>
    public static Texture2D LampCaption(string name, string text, int width, int height) =>
        Grid(name, 2, width, height, (p, i, cell) =>
            p.Label(text, new SKPoint(cell.MidX, cell.MidY), height * 0.6f, i == 0 ? LampLight : LampDark, bold: true, maxWidth: width - 8));

    /// <summary>A plate in the panel's purple under a gold rim, a little translucent, for a gamble screen's cards and captions.</summary>
    public static Texture2D Plate(string name, int width, int height) =>
        Grid(name, 1, width, height, (p, _, cell) =>
        {
            SKRect r = Inset(cell, 4);
            p.GradientRoundRect(r, 24, new Color(0.32f, 0.1f, 0.4f, 0.94f), new Color(0.12f, 0.04f, 0.16f, 0.94f));
            p.OutlineRoundRect(r, 24, Gold, 5);
        });

    private static readonly Color LampLight = new(1f, 0.94f, 0.76f, 1), LampDark = new(0.28f, 0.1f, 0.02f, 1);

    /// <summary>A star burst in four growing, fading frames.</summary>
    public static Texture2D Firework(string name) =>
        Grid(name, 4, 96, 96, (p, i, cell) =>
        {
            float radius = 12 + i * 11;
            Color colour = ArtColors.WithAlpha(new Color(1f, 0.6f + 0.1f * i, 0.2f, 1), 1 - i * 0.22f);
            p.FillPolygon(Painter.Star(new SKPoint(cell.MidX, cell.MidY), radius, radius * 0.4f, 8), colour);
        });

    /// <summary>The thirteen faces of a suit, frame n for rank n (two to ace).</summary>
    public static Texture2D CardFaces(Card.CSuit suit) =>
        Grid("mrnv_cards_" + suit, 13, CardWidth, CardHeight, (p, f, cell) =>
        {
            var kind = (zyq.server.gamingbase.model.card.Card.CardSuit)(int)suit;
            Color ink = suit is Card.CSuit.HEARTS or Card.CSuit.DIAMONDS ? CardArt.Red : CardArt.Black;
            SKRect face = Inset(cell, 2);
            p.FillRoundRect(face, 8, new Color(0.99f, 0.98f, 0.95f, 1));
            p.OutlineRoundRect(face, 8, new Color(0.4f, 0.4f, 0.4f, 1), 2);
            var corner = new SKPoint(face.Left + 16, face.Top + 18);
            p.Label(CardArt.Ranks[f], corner, 24, ink, bold: true, maxWidth: 28);
            CardArt.FillSuit(p, kind, new SKPoint(corner.X, corner.Y + 22), 14, ink);
            // the big sign sits in the right half: in the row only a card's left half shows, with its corner marks
            CardArt.FillSuit(p, kind, new SKPoint(cell.MidX + 22, cell.MidY + 6), 40, ink);
        });

    /// <summary>A banner of <paramref name="frames"/> frames whose text glows brighter frame by frame.</summary>
    public static Texture2D Banner(string name, string text, int frames, int width, int height) =>
        Grid(name, frames, width, height, (p, i, cell) =>
        {
            float glow = (i + 1f) / frames;
            p.GradientRoundRect(Inset(cell, 4), 14, ArtColors.Shade(Gold, glow - 1), new Color(0.3f, 0.1f, 0.3f, 1));
            p.Label(text, new SKPoint(cell.MidX, cell.MidY), height * 0.5f, Color.White, bold: true, maxWidth: width - 20,
                outline: Color.Black, outlineWidth: 3);
        });

    /// <summary>One white cell, for veils and plates tinted by their material.</summary>
    public static Texture2D Plain(string name) => Grid(name, 1, 8, 8, (p, _, cell) => p.FillRect(cell, Color.White));

    public static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);

    private static Texture2D Grid(string name, int frames, int cellWidth, int cellHeight, Action<Painter, int, SKRect> paint) =>
        ArtCache.Shared.GetOrCreate("murnival/kit/" + name, () =>
            PaintedTexture.Create(name, frames * cellWidth, cellHeight, p =>
            {
                for (int i = 0; i < frames; i++)
                    paint(p, i, new SKRect(i * cellWidth, 0, (i + 1) * cellWidth, cellHeight));
            }));
}
