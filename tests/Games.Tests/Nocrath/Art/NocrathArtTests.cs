using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Nocrath.Art;

/// <summary>The painted atlases as the scene takes them: every name it looks up, its frames, and looks that must differ.</summary>
public class NocrathArtTests
{
    /// <summary>Atlas object, entry, frames, frame width and height the scene relies on.</summary>
    public static TheoryData<string, string, int, int, int> ShowEntries() => new()
    {
        { NocrathAtlases.Gargoyles, "Gargoyle_L", 16, 180, 220 },
        { NocrathAtlases.Gargoyles, "Gargoyle_R", 16, 180, 220 },
        { NocrathAtlases.Fire, "Fireball_L", 12, 110, 110 },
        { NocrathAtlases.Fire, "Fireball_R", 12, 110, 110 },
        { NocrathAtlases.Fire, "StartFire", 12, 220, 170 },
        { NocrathAtlases.Fire, "ReelFire", 16, 150, 220 },
        { NocrathAtlases.Logo, "Logo", 10, 440, 130 },
        { NocrathAtlases.Bat, "Bat", 12, 100, 70 },
        { NocrathAtlases.Bat, "ScatterBorder", 8, 150, 150 },
        { NocrathAtlases.Background, "bg_main", 1, 790, 490 },
        { NocrathAtlases.Background, "reelCover_Free", 1, 790, 490 },
        { NocrathAtlases.Banner, "Banner", 1, 680, 260 },
        { NocrathAtlases.Banner, "BannerStartText", 1, 600, 80 },
        { NocrathAtlases.Banner, "BannerEndText", 1, 600, 70 },
        { NocrathAtlases.Banner, "FreeGameWonText", 1, 440, 56 },
        { NocrathAtlases.Paytable, "Paytable_Maingame", 1, 1000, 620 },
        { NocrathAtlases.Paytable, "Paytable_freegame", 1, 1000, 620 },
        { NocrathAtlases.Paytable, "FreeGameLogo", 1, 320, 90 },
    };

    [Theory]
    [MemberData(nameof(ShowEntries))]
    public void TheShowsSpritesHaveTheirFrames(string atlasName, string entry, int frames, int width, int height)
    {
        using var host = new HeadlessHost();
        SpriteScript sprite = InScene(host, () => NocrathAtlases.Show(atlasName), entry);
        Assert.Equal(frames, Math.Max(1, sprite.NrOfFrames));
        Assert.Equal((float)width, sprite.Width);
        Assert.Equal((float)height, sprite.Height);
    }

    /// <summary>Name part searched and the entry the look search must land on, by code.</summary>
    public static TheoryData<string, string, int> LookParts() => new()
    {
        { "nxni1_", "nxni1_", NocrathSymbolAtlasArt.LookFrames },
        { "_f_", "nxni_f_", NocrathSymbolAtlasArt.LookFrames },
        { "_fw_", "nxni_fw_", NocrathSymbolAtlasArt.LookFrames },
        { "_f_ch_", "nxni_f_ch_", NocrathSymbolAtlasArt.FlipFrames },
        { "f_start", "nxni_f_start_", NocrathSymbolAtlasArt.BurnFrames },
    };

    /// <summary>
    /// The look change searches the atlases whose object name holds the code of the current texture, first entry
    /// holding the part: for every symbol it must land on that symbol's own look (a code inside another name, or a
    /// part inside another look's name, would switch a symbol to a stranger's picture).
    /// </summary>
    [Theory]
    [MemberData(nameof(LookParts))]
    public void TheLookSearchFindsEachSymbolsOwnLook(string part, string entryPrefix, int frames)
    {
        using var host = new HeadlessHost();
        List<TexAtlasScript> atlases = [];
        host.RegisterScene("Art", 0, _ => atlases = NocrathAtlases.Symbols());
        host.LoadScene("Art");
        host.Step();
        foreach ((string symbol, string code) in NocrathSymbolCodes.All)
        {
            string searched = part.EndsWith('_') && part != "_f_ch_" ? part + code : part;
            (TexAtlasScript atlas, TexAtlasScript.TexProperties entry) = atlases
                .Where(a => a.GameObject.Name.Contains(code, StringComparison.Ordinal))
                .SelectMany(a => a.Atlas.Select(e => (a, e)))
                .First(x => x.e.Name.Contains(searched, StringComparison.Ordinal));
            Assert.Equal(entryPrefix + code, entry.Name);
            Assert.Equal(3, code.Length);
            Assert.Equal(frames, entry.NrOfFramesEnabledFlag ? entry.NrOfFrames : 1);
            Assert.True(part == "_fw_" == atlas.AtlasMaterials[0].MainTexture!.Name!.Contains("_fw_"),
                $"Only converted wilds may draw from an image named with \"_fw_\" ({symbol}: {entry.Name}).");
        }
    }

    /// <summary>Pairs of frames that must not look alike: the looks a player tells apart, and animations that move.</summary>
    public static TheoryData<string, string, int, string, int> DifferentFrames()
    {
        var data = new TheoryData<string, string, int, string, int>();
        foreach ((string _, string code) in NocrathSymbolCodes.All)
        {
            data.Add(code, NocrathSymbolCodes.BaseName(code), 0, NocrathSymbolCodes.FreeName(code), 0);
            data.Add(code, NocrathSymbolCodes.FreeName(code), 0, NocrathSymbolCodes.WildName(code), 0);
            data.Add(code, NocrathSymbolCodes.BaseName(code), 0, NocrathSymbolCodes.BaseName(code), NocrathSymbolAtlasArt.LookFrames / 2);
            data.Add(code, NocrathSymbolCodes.FlipName(code), 0, NocrathSymbolCodes.FlipName(code), NocrathSymbolAtlasArt.FlipFrames / 2 - 1);
            data.Add(code, NocrathSymbolCodes.BurnName(code), 0, NocrathSymbolCodes.BurnName(code), NocrathSymbolAtlasArt.BurnFrames / 2);
        }
        data.Add("", "Bat", 0, "Bat", 3);
        data.Add("", "Gargoyle_L", 0, "Gargoyle_L", NocrathFxArt.SpitFrame);
        data.Add("", "ReelFire", 0, "ReelFire", 5);
        return data;
    }

    [Theory]
    [MemberData(nameof(DifferentFrames))]
    public void FramesThatMustDifferDoDiffer(string code, string first, int firstFrame, string second, int secondFrame)
    {
        Assert.True(Difference(Frame(code, first, firstFrame), Frame(code, second, secondFrame)) > 0.04,
            $"{first} frame {firstFrame} looks like {second} frame {secondFrame}.");
    }

    /// <summary>The animations end where the next look takes over: the burn on the free look, the flip on the converted wild.</summary>
    [Theory]
    [InlineData("Que")]
    [InlineData("Vam")]
    public void TheBurnEndsOnTheFreeLookAndTheFlipOnTheWild(string code)
    {
        Assert.True(Difference(Frame(code, NocrathSymbolCodes.BurnName(code), NocrathSymbolAtlasArt.BurnFrames - 1),
            Frame(code, NocrathSymbolCodes.FreeName(code), 0)) < 0.03);
        Assert.True(Difference(Frame(code, NocrathSymbolCodes.BurnName(code), 0), Frame(code, NocrathSymbolCodes.BaseName(code), 0)) < 0.03);
        Assert.True(Difference(Frame(code, NocrathSymbolCodes.FlipName(code), NocrathSymbolAtlasArt.FlipFrames - 1),
            Frame(code, NocrathSymbolCodes.WildName(code), 0)) < 0.03);
    }

    private static SpriteScript InScene(HeadlessHost host, Func<TexAtlasScript> atlas, string entry)
    {
        SpriteScript? sprite = null;
        host.RegisterScene("Art", 0, _ =>
        {
            TexAtlasScript made = atlas();
            var obj = new GameObject("Sprite");
            sprite = obj.AddComponent<SpriteScript>();
            sprite.TextureAtlas = made;
            sprite.TextureName = entry;
        });
        host.LoadScene("Art");
        host.Step();
        Assert.NotNull(sprite);
        return sprite;
    }

    /// <summary>The pixels of one frame of a painted strip, found in the symbol atlases of the code or the show's atlases.</summary>
    private static Color32[] Frame(string code, string entry, int frame)
    {
        (PaintedAtlas art, NocrathStrip strip) = Find(code, entry);
        AtlasFrame where = art[entry];
        int left = where.X + frame % strip.Columns * strip.CellWidth;
        int top = where.Y + frame / strip.Columns * strip.CellHeight;
        var pixels = new Color32[strip.CellWidth * strip.CellHeight];
        for (int y = 0; y < strip.CellHeight; y++)
        {
            for (int x = 0; x < strip.CellWidth; x++)
            {
                pixels[y * strip.CellWidth + x] = art.Texture.GetPixel32(left + x, art.Texture.Height - 1 - (top + y));
            }
        }
        return pixels;
    }

    private static (PaintedAtlas, NocrathStrip) Find(string code, string entry)
    {
        if (code.Length > 0)
        {
            foreach (NocrathSymbolAtlasArt.Family family in Enum.GetValues<NocrathSymbolAtlasArt.Family>())
            {
                if (NocrathSymbolAtlasArt.Strips(family, code).FirstOrDefault(s => s.Name == entry) is { } strip)
                {
                    return (NocrathSymbolAtlasArt.Create(family, code), strip);
                }
            }
        }
        foreach (string atlas in NocrathFxArt.AtlasNames)
        {
            if (NocrathFxArt.Strips(atlas).FirstOrDefault(s => s.Name == entry) is { } strip)
            {
                return (NocrathFxArt.Create(atlas), strip);
            }
        }
        throw new KeyNotFoundException(entry);
    }

    /// <summary>Mean absolute difference of the colour channels, premultiplied by alpha, from 0 to 1.</summary>
    private static double Difference(Color32[] a, Color32[] b)
    {
        double sum = 0;
        for (int i = 0; i < a.Length; i++)
        {
            sum += Math.Abs(a[i].R * a[i].A - b[i].R * b[i].A) + Math.Abs(a[i].G * a[i].A - b[i].G * b[i].A)
                + Math.Abs(a[i].B * a[i].A - b[i].B * b[i].A);
        }
        return sum / (a.Length * 3 * 255.0 * 255.0);
    }
}
