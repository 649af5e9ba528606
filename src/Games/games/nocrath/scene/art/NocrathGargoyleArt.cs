/*
 * Draws one frame of the gargoyle at a time, with the whole pose worked out from the frame number
 * and nothing kept between calls. Paint turns the frame into three amounts from 0 to 1, for
 * waking, wings and jaw, and hands them to the part methods, which paint over one another from
 * back to front. The parts use fixed coordinates in a space of 180 × 220 that Paint scales to the
 * cell, so they rely on the transform set there. Parts that move change the canvas further and
 * restore it before they return.
 */
using static NocrathInk;

/// <summary>
/// A stone gargoyle crouching on a pillar, facing right (mirrored: left). Over its frames the eyes light up, the
/// wings spread, the jaw opens, and from <see cref="NocrathFxArt.SpitFrame"/> on it spits fire; the last frames fold
/// it back to rest.
/// </summary>
public static class NocrathGargoyleArt
{
    private static readonly Color Stone = new(0.46f, 0.45f, 0.5f);
    private static readonly Color DarkStone = new(0.16f, 0.15f, 0.2f);

    /// <summary>
    /// With 16 frames, the first and last both have all three amounts at 0, so the strip starts and
    /// ends in the same resting pose. The frame count moves only the folding back; waking,
    /// spreading and the start of the fire are tied to fixed frame numbers.
    /// </summary>
    public static void Paint(Painter p, int frame, int frames, bool mirrored)
    {
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        // The flip comes before the scaling because p.Width is in cell pixels; after the scaling
        // the shift would be multiplied too.
        if (mirrored)
        {
            canvas.Translate(p.Width, 0);
            canvas.Scale(-1, 1);
        }
        canvas.Scale(p.Width / 180f, p.Height / 220f);
        // Each amount is a rise times a fall. For 16 frames the eyes are fully lit from frame 4 to
        // 14 and dark again at 15.
        float awake = Ramp(frame, 1, 4) * (1 - Ramp(frame, frames - 2, frames - 1));
        // Wings are fully spread from frame 8 to 13, half folded at 14 and closed at 15.
        float wings = Ramp(frame, 3, 8) * (1 - Ramp(frame, frames - 3, frames - 1));
        // The jaw is half open at frame 9, fully open from 10 to 13 and shut at 14.
        float jaw = Ramp(frame, 8, 10) * (1 - Ramp(frame, frames - 3, frames - 2));
        // For 16 frames this gives fire on frames 11, 12 and 13, all with the jaw fully open. A
        // strip of 13 frames or fewer would show none, since the end would fall at or before
        // SpitFrame.
        bool spitting = frame >= NocrathFxArt.SpitFrame && frame < frames - 2;
        // The order sets the depth: the far wing goes behind the body, the near wing over body and
        // head, and the fire over everything.
        Pillar(canvas);
        Wing(canvas, wings, back: true);
        Body(canvas);
        Head(canvas, awake, jaw, wings);
        Wing(canvas, wings, back: false);
        if (spitting)
        {
            Breath(canvas, frame - NocrathFxArt.SpitFrame);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Rises in a straight line from 0 at "from" to 1 at "to" and is held there outside: Ramp(5, 3,
    /// 8) is 0.4. The first branch avoids a division by zero and makes a sudden step when the range
    /// is empty.
    /// </summary>
    private static float Ramp(int frame, int from, int to) => to <= from ? (frame >= to ? 1 : 0) : Math.Clamp((frame - from) / (float)(to - from), 0, 1);

    private static void Pillar(SKCanvas canvas)
    {
        using SKPath top = RoundRect(new SKRect(20, 170, 130, 184), 3);
        Linear(canvas, top, new SKPoint(0, 170), new SKPoint(0, 184), ArtColors.Shade(Stone, 0.2f), DarkStone);
        using SKPath shaft = new SKPath();
        shaft.AddRect(new SKRect(32, 184, 118, 220));
        Linear(canvas, shaft, new SKPoint(32, 0), new SKPoint(118, 0), DarkStone, Stone, DarkStone);
        for (int i = 0; i < 4; i++)
        {
            Line(canvas, new SKPoint(44 + i * 20, 188), new SKPoint(44 + i * 20, 220), new Color(0, 0, 0, 0.35f), 2);
        }
    }

    /// <summary>
    /// The body's foot at y = 172 overlaps the pillar's top at 170, so no gap shows between them.
    /// </summary>
    private static void Body(SKCanvas canvas)
    {
        var body = new SKPath();
        body.MoveTo(40, 172);
        body.CubicTo(30, 140, 42, 100, 70, 90);
        body.CubicTo(96, 82, 112, 100, 112, 122);
        body.CubicTo(112, 146, 104, 162, 110, 172);
        body.Close();
        Linear(canvas, body, new SKPoint(40, 90), new SKPoint(112, 172), ArtColors.Shade(Stone, 0.25f), Stone, DarkStone);
        // Weathering goes between fill and outline so that the speckles do not break up the dark
        // edge.
        Weathering(canvas, body, 1);
        Stroke(canvas, body, new Color(0.08f, 0.07f, 0.1f), 1.5f);
        body.Dispose();
        using (SKPath belly = new SKPath())
        {
            belly.MoveTo(96, 104);
            belly.CubicTo(110, 116, 108, 146, 98, 160);
            belly.CubicTo(92, 140, 90, 120, 96, 104);
            belly.Close();
            Linear(canvas, belly, new SKPoint(90, 104), new SKPoint(108, 160), ArtColors.Shade(Stone, 0.35f), ArtColors.Shade(Stone, -0.1f));
        }
        foreach (float y in new[] { 118f, 130f, 142f })
        {
            Line(canvas, new SKPoint(96, y), new SKPoint(104, y + 2), new Color(0, 0, 0, 0.3f), 1);
        }
        using (SKPath arm = new SKPath())
        {
            arm.MoveTo(100, 112);
            arm.CubicTo(118, 120, 120, 140, 114, 158);
            arm.LineTo(106, 158);
            arm.CubicTo(110, 142, 104, 128, 94, 122);
            arm.Close();
            Linear(canvas, arm, new SKPoint(94, 112), new SKPoint(120, 158), ArtColors.Shade(Stone, 0.15f), DarkStone);
            Stroke(canvas, arm, new Color(0.08f, 0.07f, 0.1f), 1.2f);
        }
        foreach (float x in new[] { 72f, 100f })
        {
            using SKPath leg = Oval(x, 160, 14, 14);
            Linear(canvas, leg, new SKPoint(x - 14, 146), new SKPoint(x + 14, 174), ArtColors.Shade(Stone, 0.15f), DarkStone);
            for (int c = 0; c < 3; c++)
            {
                using SKPath claw = Path(new SKPoint(x + 2 + c * 5, 170), new SKPoint(x + 6 + c * 5, 170), new SKPoint(x + 7 + c * 5, 177));
                Fill(canvas, claw, new Color(0.85f, 0.82f, 0.75f));
            }
        }
        using SKPath tail = new SKPath();
        tail.MoveTo(42, 168);
        tail.CubicTo(16, 170, 10, 150, 20, 138);
        tail.LineTo(14, 130);
        tail.LineTo(27, 134);
        tail.CubicTo(22, 150, 30, 160, 46, 160);
        tail.Close();
        Fill(canvas, tail, DarkStone);
    }

    /// <summary>Speckles and cracks of old stone inside the path.</summary>
    private static void Weathering(SKCanvas canvas, SKPath shape, int seed)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        SKRect bounds = shape.Bounds;
        for (int i = 0; i < 40; i++)
        {
            float x = bounds.Left + bounds.Width * Noise(seed * 97 + i * 3);
            float y = bounds.Top + bounds.Height * Noise(seed * 89 + i * 5 + 1);
            using SKPath speck = Circle(x, y, 0.6f + 1.4f * Noise(i * 7 + seed));
            Fill(canvas, speck, Noise(i * 13 + seed) > 0.5f ? new Color(1, 1, 1, 0.12f) : new Color(0, 0, 0, 0.18f));
        }
        for (int i = 0; i < 3; i++)
        {
            float x = bounds.Left + bounds.Width * (0.25f + 0.25f * i);
            float y = bounds.Top + bounds.Height * (0.3f + 0.2f * Noise(i + seed));
            using SKPath crack = new SKPath();
            crack.MoveTo(x, y);
            crack.LineTo(x + 4, y + 6);
            crack.LineTo(x + 2, y + 11);
            crack.LineTo(x + 6, y + 16);
            Stroke(canvas, crack, new Color(0, 0, 0, 0.35f), 0.8f);
        }
        canvas.Restore();
    }

    private static void Head(SKCanvas canvas, float awake, float jaw, float raise)
    {
        canvas.Save();
        // A negative angle turns anticlockwise, so the snout on the right lifts by up to 10
        // degrees as the wings spread, and the head rises by 6.
        canvas.RotateDegrees(-10 * raise, 104, 86);
        canvas.Translate(0, -6 * raise);
        foreach (float side in new[] { 0f, 12f })
        {
            using SKPath horn = Path(new SKPoint(92 + side, 72), new SKPoint(84 + side, 40), new SKPoint(100 + side, 68));
            Linear(canvas, horn, new SKPoint(0, 40), new SKPoint(0, 72), new Color(0.85f, 0.8f, 0.7f), DarkStone);
        }
        using (SKPath lower = new SKPath())
        {
            lower.MoveTo(104, 92);
            // Only the front end of the lower jaw moves: its upper corner drops from 92 to 110
            // when fully open, while the back stays fixed as the hinge.
            lower.LineTo(146, 92 + 18 * jaw);
            lower.LineTo(140, 100 + 20 * jaw);
            lower.LineTo(100, 104);
            lower.Close();
            Linear(canvas, lower, new SKPoint(100, 92), new SKPoint(140, 110), Stone, DarkStone);
            Stroke(canvas, lower, new Color(0.08f, 0.07f, 0.1f), 1.2f);
        }
        // The throat is painted after the lower jaw and before the skull, which then covers its
        // upper edge. Its inner glow fades with the eyes through awake.
        if (jaw > 0.1f)
        {
            using SKPath mouth = Path(new SKPoint(108, 90), new SKPoint(144, 88), new SKPoint(144, 90 + 18 * jaw), new SKPoint(108, 96));
            Radial(canvas, mouth, new SKPoint(112, 92), 36, new Color(1, 0.6f, 0.15f, awake), new Color(0.45f, 0.04f, 0.02f), new Color(0.12f, 0.01f, 0.01f));
        }
        using (SKPath skull = new SKPath())
        {
            skull.MoveTo(86, 96);
            skull.CubicTo(80, 70, 100, 60, 116, 66);
            skull.LineTo(148, 80);
            skull.LineTo(146, 90);
            skull.LineTo(104, 94);
            skull.Close();
            Linear(canvas, skull, new SKPoint(86, 60), new SKPoint(140, 96), ArtColors.Shade(Stone, 0.3f), Stone, DarkStone);
            Weathering(canvas, skull, 2);
            Stroke(canvas, skull, new Color(0.08f, 0.07f, 0.1f), 1.5f);
        }
        foreach (float x in new[] { 128f, 138f })
        {
            using SKPath tooth = Path(new SKPoint(x, 89), new SKPoint(x + 4, 89), new SKPoint(x + 2, 95));
            Fill(canvas, tooth, new Color(0.92f, 0.9f, 0.82f));
        }
        using (SKPath brow = Path(new SKPoint(108, 70), new SKPoint(128, 74), new SKPoint(108, 76)))
        {
            Fill(canvas, brow, DarkStone);
        }
        using (SKPath eye = Oval(118, 78, 5, 3))
        {
            if (awake > 0)
            {
                Glow(canvas, eye, new Color(1, 0.25f, 0.05f, awake), 5);
            }
            // The eye goes from near black to orange with awake; the glow beneath it is left out
            // at 0.
            Fill(canvas, eye, Color.Lerp(new Color(0.1f, 0.08f, 0.1f), new Color(1, 0.55f, 0.1f), awake));
        }
        canvas.Restore();
    }

    private static void Wing(SKCanvas canvas, float spread, bool back)
    {
        canvas.Save();
        // The wing is drawn raised and turned about the shoulder at (66, 104). The near wing goes
        // from -75 degrees, hanging down the back, to 25; the far one goes from -55 to 30, so the
        // two never line up exactly.
        float angle = back ? -55 + 85 * spread : -75 + 100 * spread;
        canvas.RotateDegrees(angle, 66, 104);
        var wing = new SKPath();
        wing.MoveTo(66, 104);
        wing.LineTo(30, 60);
        wing.LineTo(10, 66);
        wing.QuadTo(18, 84, 16, 96);
        wing.QuadTo(28, 96, 32, 110);
        wing.QuadTo(44, 108, 50, 124);
        wing.QuadTo(60, 116, 70, 124);
        wing.Close();
        Color tint = back ? ArtColors.Shade(DarkStone, -0.3f) : Stone;
        Linear(canvas, wing, new SKPoint(10, 60), new SKPoint(70, 124), ArtColors.Shade(tint, 0.2f), ArtColors.Shade(tint, -0.4f));
        Stroke(canvas, wing, new Color(0.06f, 0.05f, 0.08f), 1.3f);
        // Ribs run from the wing's upper joint to the points between the scallops, so they must
        // follow any change to the outline above.
        foreach (SKPoint rib in new[] { new SKPoint(16, 96), new SKPoint(32, 110), new SKPoint(50, 124) })
        {
            Line(canvas, new SKPoint(30, 60), rib, new Color(0.05f, 0.04f, 0.07f, 0.7f), 1.3f);
        }
        wing.Dispose();
        canvas.Restore();
    }

    /// <summary>Fire pouring from the open jaw towards the reels, growing with each frame.</summary>
    private static void Breath(SKCanvas canvas, int step)
    {
        // Steps 0, 1 and 2 reach 16, 22 and 28. The limit of 36 would end at about x = 177, still
        // inside the width of 180.
        float reach = Math.Min(36, 16 + 6 * step);
        using (SKPath burst = Circle(150, 94, 12 + 3 * step))
        {
            Radial(canvas, burst, new SKPoint(150, 94), 12 + 3 * step, new Color(1, 0.8f, 0.3f, 0.9f), new Color(1, 0.3f, 0.05f, 0));
        }
        canvas.Save();
        canvas.Translate(142, 94);
        // The flame is built pointing up, so 100 degrees lays it to the right and slightly
        // downwards.
        canvas.RotateDegrees(100);
        for (int layer = 0; layer < 3; layer++)
        {
            // Layers shrink to 1, 0.7 and 0.4 of the reach, so the pale core painted last leaves
            // orange and red showing around it.
            float scale = 1 - layer * 0.3f;
            using SKPath jet = NocrathSymbolArt.Flame(0, 0, 10 * scale + 2, reach * scale, 3 * (Noise(step + layer) - 0.5f));
            Color c = layer switch { 0 => new Color(0.9f, 0.15f, 0.02f, 0.9f), 1 => new Color(1, 0.55f, 0.1f), _ => new Color(1, 0.95f, 0.6f) };
            Linear(canvas, jet, new SKPoint(0, 0), new SKPoint(0, -reach * scale), c, ArtColors.WithAlpha(c, 0.1f));
        }
        canvas.Restore();
    }
}
