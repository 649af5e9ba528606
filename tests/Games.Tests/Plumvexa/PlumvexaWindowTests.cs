using SkiaSharp;
using SlotKiosk.Games.Plumvexa;
using SlotKiosk.Games.Tests.Torvello;

namespace SlotKiosk.Games.Tests.Plumvexa;

/// <summary>
/// Plumvexa in a real window, played by the app's scripted input: screenshots checked region by region. Rows run
/// top down on the 1920 x 1080 design screen; the reel window spans 510..1410 by 200..740.
/// </summary>
[Collection(nameof(PlumvexaWindowTests))]
public class PlumvexaWindowTests
{
    private static readonly SKRectI ReelWindow = new(510, 200, 1410, 740);
    private static readonly SKRectI ButtonRow = new(0, 915, 1920, 1005);

    /// <summary>Screen rows of the left tags of lines 1 to 5, in the column left of the reel frame.</summary>
    private static readonly int[] TagRows = [470, 290, 650, 348, 592];

    private const int TagLeft = 418, TagRight = 466;

    [WindowFact]
    public void TheMainScreenShowsPaintedFruitTheFiveNumberedLinesTheDisplaysAndTheButtons()
    {
        using SKBitmap shot = Screenshot("--scene", PlumvexaScene.Name, "--fixed-step", "--frames", "90", "--input", "30:key:LeftArrow");

        AssertMore(shot, "painted symbols fill the reel window", ReelWindow, Saturated, 150_000);
        AssertMore(shot, "the credits digits are drawn", new SKRectI(190, 815, 490, 870), Yellow, 1_000);
        AssertMore(shot, "the panel buttons are drawn", ButtonRow, Saturated, 10_000);
        Func<SKColor, bool>[] tagColours = [Gold, Gold, Gold, Red, Blue];
        for (int line = 1; line <= 5; line++)
        {
            AssertMore(shot, $"line {line}'s tag is shown", Tag(line), tagColours[line - 1], 250);
        }
    }

    /// <summary>The developer menu's "High value" picture (Sevens on every cell) spun with Space, at the app's fixed steps.</summary>
    private const string SevensEverywhere = "20:tap:96,54 40:tap:326,183 60:key:Space";

    /// <summary>
    /// Sevens on all fifteen cells make five wins of five of a kind: while the wins are shown the cells glow red
    /// round their rims, and just after the reels stopped, before the show, they do not.
    /// </summary>
    [WindowFact]
    public void FiveOfAKindGlowsRedRoundItsCells()
    {
        using SKBitmap stopped = Screenshot("--dev", "--scene", PlumvexaScene.Name, "--fixed-step", "--frames", "300", "--input", SevensEverywhere);
        using SKBitmap shown = Screenshot("--dev", "--scene", PlumvexaScene.Name, "--fixed-step", "--frames", "550", "--input", SevensEverywhere);

        int[] before = GlowingRims(stopped), during = GlowingRims(shown);
        Assert.True(before.All(p => p < 150), $"no rim glows before the show: {string.Join(", ", before)}");
        Assert.True(during.All(p => p > 1000), $"the rims of all fifteen winning cells glow red: {string.Join(", ", during)}");
    }

    /// <summary>Glowing red pixels in the rim of each of the 15 cells, reel by reel from the top row.</summary>
    private static int[] GlowingRims(SKBitmap shot)
    {
        const int cell = 180, rim = 22, left = 520, top = 210, size = 160;
        var counts = new List<int>();
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                var outer = new SKRectI(left + reel * cell, top + row * cell, left + reel * cell + size, top + row * cell + size);
                var inner = new SKRectI(outer.Left + rim, outer.Top + rim, outer.Right - rim, outer.Bottom - rim);
                int found = 0;
                for (int y = outer.Top; y < outer.Bottom; y++)
                {
                    for (int x = outer.Left; x < outer.Right; x++)
                    {
                        if (!inner.Contains(x, y) && GlowRed(shot.GetPixel(x, y)))
                        {
                            found++;
                        }
                    }
                }
                counts.Add(found);
            }
        }
        return [.. counts];
    }

    private static bool GlowRed(SKColor p) => p.Red > 200 && p.Green < 110 && p.Blue < 110;

    private static SKBitmap Screenshot(params string[] args)
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory("plumvexa-shot").FullName, "plumvexa.png");
        (int code, string output) = AppProcess.Run([.. args, "--screenshot", file]);
        Assert.True(code == 0, output);
        SKBitmap shot = SKBitmap.Decode(file);
        Assert.Equal((1920, 1080), (shot.Width, shot.Height));
        return shot;
    }

    private static SKRectI Tag(int line) => new(TagLeft, TagRows[line - 1] - 20, TagRight, TagRows[line - 1] + 20);

    private static void AssertMore(SKBitmap shot, string what, SKRectI area, Func<SKColor, bool> wanted, int least)
    {
        int found = 0;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                if (wanted(shot.GetPixel(x, y)))
                {
                    found++;
                }
            }
        }
        Assert.True(found > least, $"{what}: {found} pixels, wanted more than {least}");
    }

    private static bool Saturated(SKColor p) => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue)) > 80;

    private static bool Yellow(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 120;

    private static bool Gold(SKColor p) => p.Red > 180 && p.Green > 130 && p.Blue < 110;

    private static bool Red(SKColor p) => p.Red > 170 && p.Green < 110 && p.Blue < 110;

    private static bool Blue(SKColor p) => p.Blue > 170 && p.Red < 150;
}
