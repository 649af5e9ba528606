using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Games.Oberquint;
using SlotKiosk.Games.Tests.Torvello;

namespace SlotKiosk.Games.Tests.Oberquint;

/// <summary>
/// Oberquint in a real window, played by the app's scripted input: screenshots checked region by region. Rows run
/// top down on the 1920 x 1080 design screen; the reel window spans 660..1260 by 155..755.
/// </summary>
[Collection(nameof(OberquintWindowTests))]
public class OberquintWindowTests
{
    private static readonly SKRectI ReelWindow = new(660, 155, 1260, 755);
    private static readonly SKRectI CreditsDisplay = new(190, 835, 490, 905), WinningDisplay = new(770, 835, 1070, 905),
        StakeDisplay = new(1290, 835, 1590, 905);

    /// <summary>Screen rows of the left number tags of lines 1 to 5, in the tags' column 606..654.</summary>
    private static readonly int[] TagRows = [447, 247, 647, 199, 711];

    // design screen pixels read off a screenshot (origin top left): the developer menu and its "FeatureGame" picture (nine bells)
    private const string PickFullScreen = "20:tap:96,54 40:tap:326,572";

    [WindowFact]
    public void AfterAStakeChangeTheWindowShowsPaintedSymbolsTheFiveNumberedLinesAndTheDisplays()
    {
        using SKBitmap shot = Screenshot("--fixed-step", "--frames", "90", "--input", "30:key:LeftArrow");
        var checks = new List<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)>
        {
            ("painted symbols fill the reel window", ReelWindow, Saturated, 100_000),
            ("the credits digits are drawn", CreditsDisplay, Gold, 1_000),
            ("the stake digits are drawn", StakeDisplay, Gold, 300),
        };
        for (int line = 1; line <= 5; line++)
        {
            Color color = OberquintScene.LineColors[line - 1];
            checks.Add(($"line {line}'s tag is drawn", new SKRectI(606, TagRows[line - 1] - 20, 654, TagRows[line - 1] + 20), p => Near(p, color), 300));
            checks.Add(($"line {line} crosses the reels", ReelWindow, p => Near(p, color), 1_000));
        }
        AssertRegions(shot, checks);
    }

    [WindowFact]
    public void TheReWinScreenShowsTheLampCircleWithARunningLightItsPiecesAndTheWinnings()
    {
        // The shot falls in the first run: its outcome is random, and a later run may land on the stop field and close the screen
        using SKBitmap shot = Screenshot("--dev", "--fixed-step", "--frames", "700", "--input", PickFullScreen + " 60:key:Space 600:key:Space");
        var ring = new SKRectI(960 - 300, 465 - 300, 960 + 300, 465 + 300);
        AssertRegions(shot,
        [
            ("the winnings digits are drawn", WinningDisplay, Gold, 300),
            ("the question marks' blue discs", ring, p => p.Blue > 150 && p.Red < 90 && p.Green < 120, 8_000),
            ("the stop field's red piece", ring, p => p.Red > 170 && p.Green < 60 && p.Blue < 60, 3_000),
            ("a lamp is lit", ring, LampLight, 150),
        ]);
        int reelSymbols = ShotPixels.Count(shot, new SKRectI(700, 200, 760, 260), p => Near(p, new Color(0.16f, 0.1f, 0.32f)));
        Assert.True(reelSymbols < 100, $"the reels should be hidden behind the re-win screen: {reelSymbols} tile pixels");
    }

    /// <summary>The light of a lit lamp: near white with a warm tint, unlike the gold ring and the white of the signs.</summary>
    private static bool LampLight(SKColor p) => p.Red > 230 && p.Green > 200 && p.Blue is > 120 and < 235;

    private static SKBitmap Screenshot(params string[] args)
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory("oberquint-shot").FullName, "oberquint.png");
        (int code, string output) = AppProcess.Run(["--scene", OberquintScene.Name, .. args, "--screenshot", file]);
        Assert.True(code == 0, output);
        SKBitmap shot = SKBitmap.Decode(file);
        Assert.Equal((1920, 1080), (shot.Width, shot.Height));
        return shot;
    }

    private static void AssertRegions(SKBitmap shot, IEnumerable<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)> checks)
    {
        foreach ((string what, SKRectI area, Func<SKColor, bool> wanted, int least) in checks)
        {
            int found = ShotPixels.Count(shot, area, wanted);
            Assert.True(found > least, $"{what}: {found} pixels, wanted more than {least}");
        }
    }

    private static bool Saturated(SKColor p) => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue)) > 80;

    private static bool Gold(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 120;

    private static bool Near(SKColor p, Color c) =>
        Math.Abs(p.Red - c.R * 255) + Math.Abs(p.Green - c.G * 255) + Math.Abs(p.Blue - c.B * 255) < 60;
}
