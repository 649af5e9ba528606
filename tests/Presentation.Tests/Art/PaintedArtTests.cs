/*
 * Checks painted textures and what is built from them: labels, atlases, digit strips and button
 * frames. Painters draw with y running down from the top, while GetPixel32 counts rows from the
 * bottom, so the tests convert between the two. Painting waits for the first pixel read, and a
 * test that looks at what painting leaves behind has to read pixels first.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Presentation.Tests.Art;

public class PaintedArtTests
{
    [Fact]
    public void PaintedRowsComeOutBottomUp()
    {
        // The painter's rows 0 to 3 are texture rows 4 to 7, so row 7 is red and row 0 stays
        // transparent.
        Texture2D t = PaintedTexture.Create("half", 8, 8, p => p.FillRect(new SKRect(0, 0, 8, 4), Color.Red));

        Assert.Equal(new Color32(255, 0, 0, 255), t.GetPixel32(3, 7));
        Assert.Equal(0, t.GetPixel32(3, 0).A);
    }

    [Fact]
    public void PixelsArePaintedOnlyWhenFirstRead()
    {
        int paints = 0;
        Texture2D t = PaintedTexture.Create("lazy", 4, 4, _ => paints++);

        Assert.Equal(0, paints);
        Assert.False(t.HasPixels);
        t.GetPixel32(0, 0);
        // A second read through the other method must reuse the pixels, leaving the count at 1.
        t.GetPixels32();
        Assert.Equal(1, paints);
    }

    [Fact]
    public void LabelsShrinkToTheWidthTheyAreGiven()
    {
        // Centred on x = 200 with at most 200 pixels of width, the ink should run from about 100
        // to 300. The lower bounds below also catch a label that shrinks too far.
        Texture2D t = PaintedTexture.Create("label", 400, 100, p =>
            p.Label("Sehr langer Gewinntext", new SKPoint(200, 50), 80, Color.White, maxWidth: 200));

        var inked = Enumerable.Range(0, 400).Where(x => Enumerable.Range(0, 100).Any(y => t.GetPixel32(x, y).A > 0)).ToList();
        Assert.InRange(inked.Min(), 95, 110);
        Assert.InRange(inked.Max(), 290, 305);
    }

    /// <summary>A frame of a fade that paints a label at no alpha leaves nothing to measure (its clip is empty).</summary>
    [Fact]
    public void ALabelFadedToNothingIsNotNotedAndAShownOneIsInItsCell()
    {
        Texture2D t = PaintedTexture.Create("faded", 256, 128, p =>
        {
            for (int cell = 0; cell < 2; cell++)
            {
                p.Canvas.Save();
                p.Canvas.Translate(cell * 128, 0);
                p.Canvas.ClipRect(new SKRect(0, 0, 128, 128));
                // Cell 0 gets a layer of alpha 0 and cell 1 one of alpha 255, so only the second
                // label is visible.
                using var layer = new SKPaint { Color = new SKColor(255, 255, 255, (byte)(cell * 255)) };
                p.Canvas.SaveLayer(layer);
                p.Label("JOKER", new SKPoint(64, 100), 17, Color.White);
                p.Canvas.Restore();
                // The first Restore closes the layer, the second undoes the shift and clip;
                // without it the next cell would be shifted and clipped from the wrong origin.
                p.Canvas.Restore();
            }
        });
        // The painter runs only on a read, and PaintedTexts is filled by that run.
        _ = t.GetPixels32();

        PaintedText shown = Assert.Single(t.PaintedTexts);
        // The box is the clip of the second cell in texture coordinates, x from 128 to 256.
        Assert.Equal(Rect.MinMax(128, 0, 256, 128), shown.Box);
        Assert.True(shown.Ink.XMin > 128 && shown.Ink.XMax < 256);
    }

    [Fact]
    public void AtlasFramesDoNotOverlapAndTheirUvsPointAtTheirOwnPaint()
    {
        Color[] colors = [Color.Red, Color.Green, Color.Blue, Color.Yellow, Color.White];
        // The frames are 60, 80, 100, 120 and 140 wide, 500 in all, so a width of 300 forces more
        // than one row.
        var builder = new AtlasBuilder(maxWidth: 300);
        for (int i = 0; i < colors.Length; i++)
        {
            // A copy per pass: a lambda that captured i and ran after the loop would see i = 5,
            // past the end of colors.
            Color c = colors[i];
            builder.Add($"f{i}", 60 + i * 20, 40 + i * 10, p => p.Clear(c));
        }

        PaintedAtlas atlas = builder.Build("test atlas");

        var frames = atlas.Frames.ToList();
        for (int i = 0; i < frames.Count; i++)
            for (int j = i + 1; j < frames.Count; j++)
                Assert.False(Overlap(frames[i], frames[j]), $"{frames[i].Name} and {frames[j].Name} overlap");
        for (int i = 0; i < colors.Length; i++)
        {
            AtlasFrame f = atlas[$"f{i}"];
            Vector2 centre = f.Uv.Center;
            // Uvs are fractions of the texture, so they are scaled by its size to reach a pixel;
            // the centre keeps clear of the frame's edges.
            Color32 pixel = atlas.Texture.GetPixel32((int)(centre.X * atlas.Texture.Width), (int)(centre.Y * atlas.Texture.Height));
            Assert.Equal((Color32)colors[i], pixel);
            Assert.True(f.X + f.Width <= 300);
        }
    }

    /// <summary>Five frames in rows of two: frame k in column k % 2 of row k / 2 from the top, each painted on its own cell.</summary>
    [Fact]
    public void FramesOfOneEntryFillTheirGridRowByRowFromTheTop()
    {
        Color[] colors = [Color.Red, Color.Green, Color.Blue, Color.Yellow, Color.White];
        PaintedAtlas atlas = new AtlasBuilder().AddFrames("strip", 10, 10, 2, colors.Length, (p, k) => p.Clear(colors[k])).Build("grid atlas");

        AtlasFrame f = atlas["strip"];
        // Five frames in two columns need three rows, which gives 20 by 30 pixels.
        Assert.Equal((20, 30), (f.Width, f.Height));
        for (int k = 0; k < colors.Length; k++)
        {
            // The 5 is half a cell, to hit its middle. Frame 3 is in column 1 of row 1, so it is
            // read 15 right of and 15 below the entry's top left corner.
            int x = f.X + k % 2 * 10 + 5, yFromTop = f.Y + k / 2 * 10 + 5;
            Assert.Equal((Color32)colors[k], atlas.Texture.GetPixel32(x, atlas.Texture.Height - 1 - yFromTop));
        }
        // The sixth cell, column 1 of row 2, has no frame and must stay transparent.
        Assert.Equal(0, atlas.Texture.GetPixel32(f.X + 15, atlas.Texture.Height - 1 - (f.Y + 25)).A);
    }

    [Fact]
    public void AtlasRefusesDuplicateNamesOversizedFramesAndUnknownLookups()
    {
        var builder = new AtlasBuilder(maxWidth: 100).Add("a", 10, 10, _ => { });

        Assert.Throws<ArgumentException>(() => builder.Add("a", 10, 10, _ => { }));
        // A width of 99 is refused although the limit is 100, so a frame needs some room beyond
        // its own width.
        Assert.Throws<ArgumentOutOfRangeException>(() => builder.Add("wide", 99, 10, _ => { }));
        var e = Assert.Throws<KeyNotFoundException>(() => builder.Build("small")["b"]);
        Assert.Contains("\"b\"", e.Message);
    }

    [Fact]
    public void DigitStripHasTenInkedCellsAndRepeats()
    {
        Texture2D strip = DigitStrip.Create("digits", 20, 30, Color.White);

        Assert.Equal(TextureWrapMode.Repeat, strip.WrapMode);
        Assert.Equal((200, 30), (strip.Width, strip.Height));
        for (int d = 0; d < DigitStrip.DigitCount; d++)
        {
            // OffsetOf counts in strip widths, so multiplying by the width gives the first pixel
            // column of the digit's cell.
            int x0 = (int)(DigitStrip.OffsetOf(d).X * strip.Width);
            bool inked = Enumerable.Range(x0, 20).Any(x => Enumerable.Range(0, 30).Any(y => strip.GetPixel32(x, y).A > 128));
            Assert.True(inked, $"digit {d} has ink in its cell");
        }
    }

    [Fact]
    public void ButtonStatesDifferLitBrighterDisabledGrey()
    {
        PaintedAtlas button = ButtonFrames.Create("spin", new ButtonStyle(120, 60, new Color(0.1f, 0.5f, 0.2f)));

        Color32 unlit = Centre(button, "spin" + ButtonFrames.Unlit);
        Color32 lit = Centre(button, "spin" + ButtonFrames.Lit);
        Color32 disabled = Centre(button, "spin" + ButtonFrames.Disabled);

        Assert.True(lit.G > unlit.G, $"lit {lit} is brighter than unlit {unlit}");
        // The face colour is about 26, 128, 51 in bytes, so green should lead red by far more than
        // 40.
        Assert.True(unlit.G > unlit.R + 40, "unlit keeps the face colour");
        Assert.True(Math.Abs(disabled.R - disabled.G) < 8 && Math.Abs(disabled.G - disabled.B) < 8, $"disabled {disabled} is grey");
    }

    private static Color32 Centre(PaintedAtlas atlas, string frame)
    {
        Vector2 c = atlas[frame].Uv.Center;
        return atlas.Texture.GetPixel32((int)(c.X * atlas.Texture.Width), (int)(c.Y * atlas.Texture.Height));
    }

    /// <summary>
    /// Frames that only touch do not overlap: one ending at x = 10 and one starting there fail the
    /// strict comparison.
    /// </summary>
    private static bool Overlap(AtlasFrame a, AtlasFrame b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
