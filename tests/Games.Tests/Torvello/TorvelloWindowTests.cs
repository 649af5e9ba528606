using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Games.Torvello.Art;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>
/// Torvello in a real window, played by the app's scripted input: screenshots checked region by region. Screen
/// rows run top down from the design screen's 1080; the reels' window spans 485..1435 by 255..825.
/// </summary>
[Collection(nameof(TorvelloWindowTests))]
public class TorvelloWindowTests
{
    private static readonly SKRectI ReelWindow = new(485, 255, 1435, 825);
    private static readonly SKRectI ButtonRow = new(0, 915, 1920, 1005);

    /// <summary>Screen rows of the line tags, lines 1 to 5, and the left tags' column.</summary>
    private static readonly int[] TagRows = [480, 290, 670, 233, 613];

    private const int TagLeft = 433, TagRight = 477;

    // pixels of the design screen as a screenshot shows them (origin top left): the developer menu, its "Low Value" picture
    private const string PickTwoCherries = "20:tap:96,54 40:tap:326,313";

    [WindowFact]
    public void AfterAStakeChangeTheWindowShowsFruitTheFiveNumberedLinesTheDisplaysAndTheButtonsFlashingInStep()
    {
        using SKBitmap shot = Screenshot("--scene", TorvelloScene.Name, "--fixed-step", "--frames", "90", "--input", "30:key:LeftArrow");

        var checks = new List<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)>
        {
            ("painted fruit fill the reel window", ReelWindow, Saturated, 100_000),
            ("the credits digits are drawn", new SKRectI(190, 815, 490, 870), Yellow, 1_000),
            ("the stake digits are drawn", new SKRectI(1290, 815, 1590, 870), Yellow, 300),
            ("the panel buttons are drawn", ButtonRow, Saturated, 10_000),
        };
        for (int line = 1; line <= 5; line++)
        {
            Color color = TorvelloWinLinesArt.LineColors[line - 1];
            checks.Add(($"line {line}'s tag is lit", Tag(line), p => Near(p, color), 300));
            checks.Add(($"line {line} crosses the reels", ReelWindow, p => Near(p, color), 1_500));
        }
        AssertRegions(shot, checks);
        // the main game flashes start and both stake buttons together; the menu button is never lit
        bool[] flashing = [IsLit(shot, StakeButtonX), IsLit(shot, MaxButtonX), IsLit(shot, StartButtonX)];
        Assert.True(flashing.Distinct().Count() == 1, $"start and stake buttons out of step: {string.Join(", ", flashing)}");
        Assert.False(IsLit(shot, MenuButtonX));
    }

    [WindowFact]
    public void AWonRoundShowsTheWinningsTheWinningLineAloneGreyLosersAndLitButtons()
    {
        using SKBitmap shot = Screenshot("--dev", "--fixed-step", "--scene", TorvelloScene.Name, "--frames", "360",
            "--input", PickTwoCherries + " 60:key:LeftArrow 80:key:Space");

        Color line1 = TorvelloWinLinesArt.LineColors[0];
        var checks = new List<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)>
        {
            ("the winnings digits are drawn", new SKRectI(770, 815, 1070, 870), Yellow, 300),
            ("the winning cherry on reel 1 is bright red", Cell(0, 1), BrightRed, 500),
            ("line 1's tag is lit", Tag(1), p => Near(p, line1), 300),
        };
        AssertRegions(shot, checks);
        for (int line = 2; line <= 5; line++)
        {
            Color color = TorvelloWinLinesArt.LineColors[line - 1];
            int lit = ShotPixels.Count(shot, Tag(line), p => Near(p, color));
            Assert.True(lit < 50, $"line {line}'s tag should be dim: {lit} lit pixels");
        }
        // the gamble offer flashes start against the two gamble buttons: one side is always lit
        bool start = IsLit(shot, StartButtonX);
        Assert.Equal([!start, !start], new[] { IsLit(shot, StakeButtonX), IsLit(shot, MaxButtonX) });
        int brightOrange = ShotPixels.Count(shot, Cell(0, 0), p => p.Red > 200 && p.Green is > 100 and < 200 && p.Blue < 80);
        Assert.True(brightOrange < 100, $"the losing orange on reel 1 should be grey: {brightOrange} bright pixels");
    }

    private static SKBitmap Screenshot(params string[] args)
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory("torvello-shot").FullName, "torvello.png");
        (int code, string output) = AppProcess.Run([.. args, "--screenshot", file]);
        Assert.True(code == 0, output);
        SKBitmap shot = SKBitmap.Decode(file);
        Assert.Equal((1920, 1080), (shot.Width, shot.Height));
        return shot;
    }

    private const int MenuButtonX = -600, StakeButtonX = 0, MaxButtonX = 250, StartButtonX = 500;

    /// <summary>
    /// A lit button glows in the band between its face (90 high, centred on screen row 960) and the glow's edge;
    /// an unlit one leaves the band dark.
    /// </summary>
    private static bool IsLit(SKBitmap shot, int buttonX)
    {
        int x = 960 + buttonX;
        int glow = ShotPixels.Count(shot, new SKRectI(x - 90, 905, x + 90, 912), p => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) > 60);
        return glow > 150;
    }

    private static SKRectI Tag(int line) => new(TagLeft, TagRows[line - 1] - 22, TagRight, TagRows[line - 1] + 22);

    /// <summary>The inner part of the cell at (reel, row from the top).</summary>
    private static SKRectI Cell(int reel, int row)
    {
        int x = 580 + reel * 190, y = 290 + row * 190;
        return new SKRectI(x - 80, y - 80, x + 80, y + 80);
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

    private static bool Yellow(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 120;

    private static bool BrightRed(SKColor p) => p.Red > 190 && p.Green < 90 && p.Blue < 90;

    private static bool Near(SKColor p, Color c) =>
        Math.Abs(p.Red - c.R * 255) + Math.Abs(p.Green - c.G * 255) + Math.Abs(p.Blue - c.B * 255) < 60;
}
