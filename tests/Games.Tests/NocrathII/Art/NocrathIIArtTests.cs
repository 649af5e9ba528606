/*
 * Checks the painted NocrathII atlases against tables of names, frame counts, sizes, labels and
 * pairs of looks, and the transition clip against its length and coverage. Test rows name a sheet
 * as a string, which s_sheets resolves; its Art and GridOf then lead to the pixels. FramePixels
 * cuts one frame out of an atlas, and Difference and MeanAlpha reduce pixels to a number from 0 to
 * 1 that a test holds against a limit. The sprite test alone builds a scene: it loads and steps a
 * headless host, then compares the mesh's texture coordinates with the painted cell.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.NocrathII.Art;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.NocrathII.Art;

/// <summary>The painted atlases hold every texture the scene names, cut into its frames, and the looks differ where the game relies on it.</summary>
public sealed class NocrathIIArtTests
{
    /// <summary>
    /// Constants, because the InlineData attributes below take only constant arguments. Each value
    /// has to equal the Name of a sheet in s_sheets, or the lookup in the tests fails.
    /// </summary>
    private const string Symbols = "nxII_symbols", Free0 = "nxII_symbols_fg0", Free1 = "nxII_symbols_fg1";

    /// <summary>
    /// Keyed by the sheet's own Name. ToDictionary throws when two sheets share a name, and in a
    /// static initializer that fails each test that touches the class, not one row. A test row
    /// naming a sheet that is not listed here ends in a KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, NocrathIIAtlasSheet> s_sheets = new[]
    {
        NocrathIISymbolAtlasArt.Symbols, NocrathIISymbolAtlasArt.FreeSymbols, NocrathIISymbolAtlasArt.FreeSymbolsExtra,
        NocrathIIWinLinesArt.Sheet, NocrathIIBannerArt.Sheet, NocrathIIEffectsArt.Sheet, NocrathIIPaytableArt.Sheet,
    }.ToDictionary(s => s.Name);

    /// <summary>Every texture the scene asks for by name: its atlas, its frame count and its frame size.</summary>
    public static TheoryData<string, string, int, int, int> NamedTextures => new()
    {
        { Symbols, "nxII_A", 8, 150, 150 }, { Symbols, "nxII_A_fg", 8, 150, 150 }, { Symbols, "nxII_A_fw", 8, 150, 150 }, { Symbols, "nxII_f_ch_A", 36, 150, 150 },
        { Symbols, "nxII_K", 8, 150, 150 }, { Symbols, "nxII_K_fg", 8, 150, 150 }, { Symbols, "nxII_K_fw", 8, 150, 150 }, { Symbols, "nxII_f_ch_K", 36, 150, 150 },
        { Symbols, "nxII_Q", 8, 150, 150 }, { Symbols, "nxII_Q_fg", 8, 150, 150 }, { Symbols, "nxII_Q_fw", 8, 150, 150 }, { Symbols, "nxII_f_ch_Q", 36, 150, 150 },
        { Symbols, "nxII_J", 8, 150, 150 }, { Symbols, "nxII_J_fg", 8, 150, 150 }, { Symbols, "nxII_J_fw", 8, 150, 150 }, { Symbols, "nxII_f_ch_J", 36, 150, 150 },
        { Symbols, "nxII_10", 8, 150, 150 }, { Symbols, "nxII_10_fg", 8, 150, 150 }, { Symbols, "nxII_10_fw", 8, 150, 150 }, { Symbols, "nxII_f_ch_10", 36, 150, 150 },
        { Symbols, "nxII_heart", 8, 150, 150 }, { Free0, "nxII_heart_fg", 8, 150, 150 }, { Free0, "nxII_heart_fw", 8, 150, 150 }, { Symbols, "nxII_f_ch_heart", 36, 150, 150 },
        { Symbols, "nxII_rose", 8, 150, 150 }, { Free0, "nxII_rose_fg", 8, 150, 150 }, { Free0, "nxII_rose_fw", 8, 150, 150 }, { Symbols, "nxII_f_ch_rose", 36, 150, 150 },
        { Symbols, "nxII_vampire_man", 16, 150, 150 }, { Free0, "nxII_vampire_man_fw", 16, 150, 150 }, { Symbols, "nxII_scatter_frame", 8, 150, 150 },
        { Symbols, "nxII_wolf", 16, 150, 150 }, { Free1, "nxII_wolf_fw", 16, 150, 150 }, { Free0, "nxII_f_ch_wolf", 36, 150, 150 },
        { Symbols, "nxII_vampire_woman", 8, 150, 150 }, { Free0, "nxII_vampire_woman_fw", 8, 150, 150 }, { Free1, "nxII_f_ch_vampire_w", 36, 150, 150 },
        { "nxII_winlines", "nxII_linie_10_1_2_3", 1, 800, 10 }, { "nxII_winlines", "nxII_linie_10_4", 1, 800, 310 }, { "nxII_winlines", "nxII_linie_10_5", 1, 800, 310 },
        { "nxII_winlines", "nxII_rahm01_03", 1, 150, 150 }, { "nxII_winlines", "nxII_rahm06_07", 1, 150, 150 }, { "nxII_winlines", "nxII_rahm05_09", 1, 150, 150 },
        { "nxII_winlines", "nxII_linetag_1", 1, 44, 44 }, { "nxII_winlines", "nxII_linetag_3", 1, 44, 44 }, { "nxII_winlines", "nxII_linetag_5", 1, 44, 44 },
        { "nxII_banner", "nxII_f_banner", 1, 720, 300 }, { "nxII_banner", "nxII_f_banner_red", 1, 720, 300 },
        { "nxII_banner", "nxII_f_ba_start", 1, 600, 130 }, { "nxII_banner", "nxII_f_ba_retrigger", 1, 600, 100 }, { "nxII_banner", "nxII_f_ba_end", 1, 600, 90 },
        { "nxII_effects", "nxII_bat", 20, 120, 80 }, { "nxII_effects", "nxII_wild_indicator", 1, 120, 48 },
        { "nxII_paytable", "NXII_Winplan", 1, 1280, 720 }, { "nxII_paytable", "NXII_FWinplan", 1, 1280, 720 }, { "nxII_paytable", "nxII_fg_info", 1, 1180, 50 },
        { "nxII_paytable", "nxII_extra_file02", 1, 760, 44 }, { "nxII_paytable", "nxII_extra_file03_", 1, 760, 44 }, { "nxII_paytable", "nxII_extra_digits", 10, 34, 44 },
    };

    /// <summary>
    /// Each row is checked twice: against what the sheet reports about the entry, and against the
    /// area that was really painted for it. A new texture in the scene needs its own row in
    /// NamedTextures to be covered.
    /// </summary>
    [Theory]
    [MemberData(nameof(NamedTextures))]
    public void EveryNamedTextureIsPaintedInItsAtlasWithItsFrames(string sheet, string entry, int frames, int width, int height)
    {
        NocrathIIAtlasSheet atlas = s_sheets[sheet];
        Assert.Equal(frames, atlas.FramesOf(entry));
        Assert.Equal((width, height), atlas.FrameSize(entry));
        NocrathIIFrameGrid grid = atlas.GridOf(entry);
        AtlasFrame painted = atlas.Art[entry];
        // An atlas entry is the whole grid of an animation, not one frame, so its size is the
        // frame size times columns and rows. A grid of 4 by 2 frames of 150 x 150 would have to be
        // 600 x 300.
        Assert.Equal((width * grid.Columns, height * grid.Rows), (painted.Width, painted.Height));
        // The grid may have spare cells at its end but never too few: 10 digits fit a 4 by 3 grid
        // with two cells left over.
        Assert.True(grid.Columns * grid.Rows >= frames);
    }

    /// <summary>Labels painted into one frame each, the same label on both pay-table pages among them.</summary>
    public static TheoryData<string, string, string> PaintedLabels => new()
    {
        { "nxII_paytable", NocrathIIPaytableArt.MainPage, "VAMPIR = WILD" },
        { "nxII_paytable", NocrathIIPaytableArt.FreePage, "VAMPIR = WILD" },
        { "nxII_paytable", NocrathIIPaytableArt.FreePage, "SCATTER" },
        { "nxII_paytable", NocrathIIPaytableArt.HintOne, "WEITERE AUSLÖSUNG MÖGLICH" },
        { "nxII_winlines", NocrathIIWinLinesArt.TagPrefix + "1", "1" },
        { "nxII_winlines", NocrathIIWinLinesArt.TagPrefix + "4", "4" },
    };

    /// <summary>
    /// A label is noted where its frame lands in the atlas, inside that frame, so a drawn item reports only the
    /// labels of the frame it shows: frames painted apart must not note theirs at the atlas's corner, nor drop them.
    /// </summary>
    [Theory]
    [MemberData(nameof(PaintedLabels))]
    public void ALabelIsNotedInsideTheFrameThatPaintsIt(string sheet, string entry, string label)
    {
        PaintedAtlas art = s_sheets[sheet].Art;
        // The pixel's value is thrown away; the read counts only for what it sets off in the
        // texture, so it has to stay ahead of the query of PaintedTexts below.
        _ = art.Texture.GetPixel32(0, 0);
        AtlasFrame frame = art[entry];
        var cell = new Rect(frame.X, frame.Y, frame.Width, frame.Height);
        // The same text can be noted more than once on a sheet, as VAMPIR = WILD is expected on
        // both pay-table pages, so the matches are kept as a list rather than a single item.
        List<PaintedText> noted = [.. art.Texture.PaintedTexts.Where(t => t.Text == label)];
        // One note of the label is enough here, as others may belong to another page. Its ink has
        // to be centred in this frame and its whole box has to stay within the frame's edges.
        Assert.Contains(noted, t => cell.Contains(t.Ink.Center) && t.Box.XMin >= cell.XMin && t.Box.XMax <= cell.XMax
            && t.Box.YMin >= cell.YMin && t.Box.YMax <= cell.YMax);
        // This covers the remaining notes: each one with this text must have its centre in some
        // frame of the atlas, so a stray note fails even when the right one exists too.
        Assert.All(noted, t => Assert.Contains(art.Frames, f => new Rect(f.X, f.Y, f.Width, f.Height).Contains(t.Ink.Center)));
    }

    /// <summary>A sprite on the scene atlas the sheet fills shows exactly the painted cell of the frame it is set to.</summary>
    [Theory]
    [InlineData(Symbols, "nxII_vampire_man", 13)]
    [InlineData(Symbols, "nxII_f_ch_A", 34)]
    [InlineData(Free1, "nxII_wolf_fw", 0)]
    [InlineData("nxII_effects", "nxII_bat", 17)]
    [InlineData("nxII_paytable", "nxII_extra_digits", 5)]
    public void ASpriteOnTheFilledAtlasShowsThePaintedFrame(string sheet, string entry, int frame)
    {
        using var host = new HeadlessHost();
        NocrathIIAtlasSheet atlas = s_sheets[sheet];
        // Registering only stores the builder under a name. The sprite exists after LoadScene, and
        // the step that follows lets the engine run once before the mesh is read.
        host.RegisterScene("Atlas", 0, _ =>
        {
            TexAtlasScript filled = atlas.CreateAtlasObject();
            var obj = new GameObject("Sprite");
            SpriteScript sprite = obj.AddComponent<SpriteScript>();
            sprite.TextureAtlas = filled;
            sprite.TextureName = entry;
            sprite.FrameNr = frame;
            // Atlas, texture name and frame number are set first, because Apply is the call that
            // puts them to use together.
            sprite.Apply();
        });
        host.LoadScene("Atlas");
        host.Step();
        SpriteScript shown = host.Find("Sprite")!.GetComponent<SpriteScript>()!;
        Vector2[] uv = shown.GetComponent<MeshFilter>()!.SharedMesh!.Uv;
        PaintedAtlas art = atlas.Art;
        AtlasFrame painted = art[entry];
        (int w, int h) = atlas.FrameSize(entry);
        NocrathIIFrameGrid grid = atlas.GridOf(entry);
        // The operators run left to right, so this is (frame % columns) * w and (frame / columns)
        // * h. In a grid of 8 columns, frame 13 of a 150 px texture would be column 5, row 1: 750
        // px right of and 150 px below the entry's corner.
        float left = painted.X + frame % grid.Columns * w, top = painted.Y + frame / grid.Columns * h;
        float tw = art.Texture.Width, th = art.Texture.Height;
        Assert.Equal((w, h), ((int)shown.Width, (int)shown.Height));
        Assert.Equal(left / tw, uv.Min(v => v.X), 4);
        Assert.Equal((left + w) / tw, uv.Max(v => v.X), 4);
        // Texture coordinates count V upwards from the bottom while the atlas counts y downwards
        // from the top. The frame's lower edge, top + h, therefore gives the smallest V and its
        // upper edge the largest.
        Assert.Equal(1 - (top + h) / th, uv.Min(v => v.Y), 4);
        Assert.Equal(1 - top / th, uv.Max(v => v.Y), 4);
    }

    /// <summary>
    /// The textures of one symbol are spread over several sheets, so each set carries a sheet
    /// beside each texture name, and the two have to agree.
    /// </summary>
    [Fact]
    public void EachSymbolNamesItsTexturesInTheAtlasThatHoldsThem()
    {
        foreach (NocrathIISymbolTextureSet set in NocrathIISymbolAtlasArt.Textures)
        {
            Assert.True(set.BaseSheet.Contains(set.BaseTexture), set.BaseTexture);
            Assert.True(set.FreeSheet.Contains(set.FreeTexture), set.FreeTexture);
            Assert.True(set.WildSheet.Contains(set.WildTexture), set.WildTexture);
            // Compares two truth values, so it checks both ways: the Vampire must have no change
            // texture, and each other symbol must have one.
            Assert.Equal(set.ChangeTexture is null, set.Symbol == "Vampire");
            if (set.ChangeTexture is not null)
                Assert.True(set.ChangeSheet!.Contains(set.ChangeTexture), set.ChangeTexture);
        }
        // Without the count, the loop above would also pass on an empty or shortened list.
        Assert.Equal(10, NocrathIISymbolAtlasArt.Textures.Count);
    }

    /// <summary>Two frames that must not look alike: a look against another, or an animation against its own start.</summary>
    public static TheoryData<string, string, int, string, string, int> DifferentLooks => new()
    {
        { Symbols, "nxII_A", 0, Symbols, "nxII_A_fg", 0 },
        { Symbols, "nxII_Q_fg", 0, Symbols, "nxII_Q_fw", 0 },
        { Symbols, "nxII_heart", 0, Free0, "nxII_heart_fg", 0 },
        { Free0, "nxII_rose_fg", 0, Free0, "nxII_rose_fw", 0 },
        { Symbols, "nxII_wolf", 0, Free1, "nxII_wolf_fw", 0 },
        { Symbols, "nxII_vampire_woman", 0, Free0, "nxII_vampire_woman_fw", 0 },
        { Symbols, "nxII_vampire_man", 0, Free0, "nxII_vampire_man_fw", 0 },
        { Symbols, "nxII_K", 0, Symbols, "nxII_J", 0 },
        { Symbols, "nxII_vampire_man", 0, Symbols, "nxII_vampire_man", 12 },
        { Symbols, "nxII_f_ch_10", 0, Symbols, "nxII_f_ch_10", 17 },
        { Symbols, "nxII_f_ch_rose", 12, Symbols, "nxII_f_ch_rose", 20 },
        { Symbols, "nxII_f_ch_J", 33, Symbols, "nxII_f_ch_J", 34 },
        { Symbols, "nxII_scatter_frame", 0, Symbols, "nxII_scatter_frame", 4 },
        { "nxII_effects", "nxII_bat", 0, "nxII_effects", "nxII_bat", 5 },
        { "nxII_effects", "nxII_bat", 5, "nxII_effects", "nxII_bat", 7 },
        { "nxII_banner", "nxII_f_banner", 0, "nxII_banner", "nxII_f_banner_red", 0 },
        { "nxII_paytable", "NXII_Winplan", 0, "nxII_paytable", "NXII_FWinplan", 0 },
        { "nxII_paytable", "nxII_extra_file02", 0, "nxII_paytable", "nxII_extra_file03_", 0 },
        { "nxII_paytable", "nxII_extra_digits", 1, "nxII_paytable", "nxII_extra_digits", 5 },
    };

    /// <summary>
    /// Both frames of a row need the same size, because Difference compares pixel by pixel and
    /// asserts equal lengths.
    /// </summary>
    [Theory]
    [MemberData(nameof(DifferentLooks))]
    public void LooksDifferWhereTheGameShowsAChange(string sheetA, string entryA, int frameA, string sheetB, string entryB, int frameB)
    {
        Color32[] a = FramePixels(sheetA, entryA, frameA), b = FramePixels(sheetB, entryB, frameB);
        // The limit is a mean over all channels: 0.005 is about 1.3 of 255 steps per channel. A
        // change confined to a small part of the picture is averaged over the whole frame and has
        // to be strong enough to pass it.
        Assert.True(Difference(a, b) > 0.005, $"{entryA}[{frameA}] and {entryB}[{frameB}] look the same");
    }

    /// <summary>A turned symbol is set to its wild texture after the last frame, so that frame must already be the wild.</summary>
    [Theory]
    [InlineData("Ace")]
    [InlineData("Ten")]
    [InlineData("Heart")]
    [InlineData("Wolf")]
    [InlineData("Woman")]
    public void ATurnIntoAWildEndsOnTheWildsStillPicture(string symbol)
    {
        NocrathIISymbolTextureSet set = NocrathIISymbolAtlasArt.TexturesOf(symbol);
        // Frames count from 0, so the last one is ChangeFrames - 1.
        Color32[] last = FramePixels(set.ChangeSheet!.Name, set.ChangeTexture!, NocrathIISymbolAtlasArt.ChangeFrames - 1);
        // Compared to three decimals, so a mean difference below about 0.0005 still counts as the
        // same picture.
        Assert.Equal(0, Difference(last, FramePixels(set.WildSheet.Name, set.WildTexture, 0)), 3);
        // The first frame has to be clearly different from the last, otherwise an animation that
        // shows the wild from its start would pass the check above.
        Assert.True(Difference(FramePixels(set.ChangeSheet.Name, set.ChangeTexture!, 0), last) > 0.02);
    }

    /// <summary>
    /// Frames are painted on demand by index and judged by their mean alpha: high while the curtain
    /// covers the screen, near 0 when the scenery shows through.
    /// </summary>
    [Fact]
    public void TheTransitionClipPoursBloodAndDrainsToClear()
    {
        var registry = new ResourceRegistry();
        NocrathIITransitionVideo.Register(registry);
        VideoClip clip = registry.Load<VideoClip>(NocrathIITransitionVideo.Name) ?? throw new InvalidOperationException("no clip");
        Assert.Equal(3.0, clip.Length, 3);
        // The clip's bytes carry its name, and reading it back must give the same name the
        // registry was asked for.
        Assert.True(VideoClip.TryReadName(NocrathIITransitionVideo.ClipBytes, out string named) && named == NocrathIITransitionVideo.Name);
        byte[] middle = clip.Paint(clip.FrameCount / 2), last = clip.Paint(clip.FrameCount - 1);
        Assert.True(MeanAlpha(middle) > 0.5, "the curtain covers the screen half way");
        Assert.True(MeanAlpha(last) < 0.01, "the last frame leaves the free scenery in view");
        // The arrays are compared by content, so this fails if the clip stands still between the
        // two frames.
        Assert.NotEqual(clip.Paint(10), clip.Paint(20));
    }

    /// <summary>
    /// Returns the frame's pixels row by row from its top left, so pixel (x, y) is at y * w + x
    /// whatever atlas it came from. That common order is what lets Difference compare frames of
    /// different sheets.
    /// </summary>
    private static Color32[] FramePixels(string sheet, string entry, int frame)
    {
        NocrathIIAtlasSheet atlas = s_sheets[sheet];
        PaintedAtlas art = atlas.Art;
        AtlasFrame painted = art[entry];
        NocrathIIFrameGrid grid = atlas.GridOf(entry);
        (int w, int h) = atlas.FrameSize(entry);
        int left = painted.X + frame % grid.Columns * w, top = painted.Y + frame / grid.Columns * h;
        Texture2D texture = art.Texture;
        var pixels = new Color32[w * h];
        for (int y = 0; y < h; y++)
        {
            // GetPixel32 is given rows counted from the bottom, hence the flip: in a texture 1024
            // high, atlas row 0 is read as row 1023.
            for (int x = 0; x < w; x++)
                pixels[y * w + x] = texture.GetPixel32(left + x, texture.Height - 1 - (top + y));
        }
        return pixels;
    }

    /// <summary>Mean difference of the channels, 0 (equal) to 1.</summary>
    private static double Difference(Color32[] a, Color32[] b)
    {
        // Frames of different size have no matching pixels; failing here is clearer than an index
        // error or a silently ignored rest.
        Assert.Equal(a.Length, b.Length);
        long sum = 0;
        for (int i = 0; i < a.Length; i++)
            sum += Math.Abs(a[i].R - b[i].R) + Math.Abs(a[i].G - b[i].G) + Math.Abs(a[i].B - b[i].B) + Math.Abs(a[i].A - b[i].A);
        // Divides by the largest sum possible, four channels of 255 for each pixel. One pixel with
        // a single channel off by 51 gives 51 / 1020 = 0.05. Empty arrays would give NaN, which
        // passes no comparison with a limit.
        return sum / (a.Length * 4 * 255.0);
    }

    /// <summary>
    /// Takes four bytes per pixel with alpha last, and returns 0 for wholly clear up to 1 for
    /// wholly opaque.
    /// </summary>
    private static double MeanAlpha(byte[] rgba)
    {
        long sum = 0;
        // Starts at the first alpha byte and steps over the three colour bytes of each following
        // pixel.
        for (int i = 3; i < rgba.Length; i += 4)
            sum += rgba[i];
        // Length / 4 is the number of pixels. Two pixels with alpha 255 and 0 give 255 / 510 =
        // 0.5.
        return sum / (rgba.Length / 4 * 255.0);
    }
}
