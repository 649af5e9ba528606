using static SlotKiosk.Games.NocrathII.Art.NocrathIIShapes;

namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>
/// The effects atlas "nxII_effects" (<see cref="Sheet"/>): "nxII_bat", the flying bat of the wild conversion,
/// <see cref="BatFrames"/> frames of <see cref="BatWidth"/> x <see cref="BatHeight"/> (10 columns, 2 rows; frames 0
/// to 4 unfold its wings, then it flaps a beat every four frames); "nxII_wild_indicator", one frame of
/// <see cref="IndicatorWidth"/> x <see cref="IndicatorHeight"/>: a red plaque "WILD x" whose count digit
/// (<see cref="NocrathIIDigitArt.Indicator"/>) goes at <see cref="IndicatorDigitX"/> from its centre.
/// </summary>
public static class NocrathIIEffectsArt
{
    public const string Bat = "nxII_bat";
    public const string WildIndicator = "nxII_wild_indicator";

    public const int BatFrames = 20;
    public const int BatWidth = 120;
    public const int BatHeight = 80;
    public const int IndicatorWidth = 120;
    public const int IndicatorHeight = 48;

    /// <summary>Where the indicator's count digit stands, from the indicator's centre.</summary>
    public const float IndicatorDigitX = 34;

    private const int UnfoldFrames = 5;

    public static readonly NocrathIIAtlasSheet Sheet = new NocrathIIAtlasSheet("nxII_effects")
        .Add(Bat, BatWidth, BatHeight, new NocrathIIFrameGrid(10, 2, BatFrames), PaintBat)
        .Add(WildIndicator, IndicatorWidth, IndicatorHeight, NocrathIIFrameGrid.Single, (p, _) => PaintIndicator(p));

    /// <summary>
    /// The wings' lift in a frame, -0.5 (the down stroke, a little below level) to 1 (up); the first frames lift
    /// them as they unfold.
    /// </summary>
    public static float WingLift(int frame) => frame < UnfoldFrames
        ? -0.5f + 1.5f * frame / UnfoldFrames
        : 0.25f + 0.75f * MathF.Cos((frame - UnfoldFrames) * MathF.Tau / 4);

    private static void PaintBat(Painter p, int frame)
    {
        float lift = WingLift(frame);
        float spread = frame < UnfoldFrames ? 0.3f + 0.7f * frame / UnfoldFrames : 1;
        var body = P(BatWidth / 2f, BatHeight / 2f + 4);
        Color membrane = new(0.16f, 0.08f, 0.12f), bone = new(0.05f, 0.02f, 0.04f);
        foreach (int side in new[] { -1, 1 })
        {
            float span = 54 * spread;
            SKPoint shoulder = P(body.X + side * 6, body.Y - 6);
            SKPoint wrist = P(body.X + side * span * 0.55f, body.Y - 6 - 26 * lift);
            SKPoint tip = P(body.X + side * span, body.Y - 2 - 30 * lift);
            SKPoint[] fingers = [tip, P(body.X + side * span * 0.85f, body.Y + 16 - 14 * lift), P(body.X + side * span * 0.5f, body.Y + 20 - 6 * lift)];
            using var wing = new SKPath();
            wing.MoveTo(shoulder);
            wing.LineTo(wrist);
            wing.LineTo(fingers[0]);
            SKPoint previous = fingers[0];
            foreach (SKPoint finger in fingers.Skip(1).Append(P(body.X + side * 4, body.Y + 14)))
            {
                wing.QuadTo(P((previous.X + finger.X) / 2 - side * 2, (previous.Y + finger.Y) / 2 - 6), finger);
                previous = finger;
            }
            wing.Close();
            FillLit(p, wing, wrist, span, ArtColors.Shade(membrane, 0.25f), membrane);
            foreach (SKPoint finger in fingers)
                p.OutlinePolygon([wrist, finger], bone, 1.5f);
            p.OutlinePolygon([shoulder, wrist], bone, 2.5f);
        }
        using SKPath torso = Ellipse(body.X, body.Y, 9, 14);
        FillLit(p, torso, P(body.X - 3, body.Y - 6), 16, new Color(0.35f, 0.2f, 0.18f), new Color(0.08f, 0.03f, 0.04f));
        using SKPath head = Ellipse(body.X, body.Y - 16, 8, 7);
        FillLit(p, head, P(body.X - 2, body.Y - 19), 10, new Color(0.4f, 0.24f, 0.2f), new Color(0.1f, 0.04f, 0.05f));
        p.FillPolygon([P(body.X - 7, body.Y - 19), P(body.X - 6, body.Y - 31), P(body.X - 2, body.Y - 21)], new Color(0.2f, 0.1f, 0.1f));
        p.FillPolygon([P(body.X + 7, body.Y - 19), P(body.X + 6, body.Y - 31), P(body.X + 2, body.Y - 21)], new Color(0.2f, 0.1f, 0.1f));
        p.FillCircle(P(body.X - 3, body.Y - 17), 1.8f, new Color(1, 0.15f, 0.1f));
        p.FillCircle(P(body.X + 3, body.Y - 17), 1.8f, new Color(1, 0.15f, 0.1f));
        p.FillPolygon([P(body.X - 2, body.Y - 12), P(body.X - 1, body.Y - 9), P(body.X, body.Y - 12)], Color.White);
        p.FillPolygon([P(body.X + 2, body.Y - 12), P(body.X + 1, body.Y - 9), P(body.X, body.Y - 12)], Color.White);
    }

    private static void PaintIndicator(Painter p)
    {
        var rect = new SKRect(2, 4, IndicatorWidth - 2, IndicatorHeight - 4);
        using var plate = new SKPath();
        plate.AddRoundRect(rect, 10, 10);
        Halo(p, plate, new Color(1, 0.15f, 0.05f, 0.6f), 4);
        FillVertical(p, plate, NocrathIISymbolArt.Gold, NocrathIISymbolArt.DarkGold);
        using var inner = new SKPath();
        inner.AddRoundRect(new SKRect(6, 8, IndicatorWidth - 6, IndicatorHeight - 8), 7, 7);
        FillLit(p, inner, P(40, 14), 80, new Color(0.75f, 0.05f, 0.08f), new Color(0.2f, 0, 0.03f));
        GradientText(p, "WILD", P(42, IndicatorHeight / 2f), 20, new Color(1, 0.95f, 0.75f), new Color(1, 0.7f, 0.25f), new Color(0.2f, 0, 0.02f), 3, 64);
        float digitX = IndicatorWidth / 2f + IndicatorDigitX;
        using var socket = new SKPath();
        socket.AddRoundRect(new SKRect(digitX - 15, 10, digitX + 15, IndicatorHeight - 10), 5, 5);
        Fill(p, socket, new Color(0.05f, 0, 0.02f, 0.85f));
    }
}
