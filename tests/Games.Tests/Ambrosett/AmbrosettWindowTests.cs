using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Games.Ambrosett;
using SlotKiosk.Games.Ambrosett.Art;
using SlotKiosk.Games.Tests.Torvello;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Ambrosett;

/// <summary>
/// Ambrosett in a real window, played by the app's scripted input: screenshots checked region by region, in
/// design-screen pixels (1920 x 1080, origin top left).
/// </summary>
public class AmbrosettWindowTests
{
    // the developer menu and its "Low Value" picture: the three CableCars
    private const string PickLottery = "20:tap:96,54 40:tap:326,313";
    private const int SpinFrame = 80;

    [WindowFact]
    public void TheMainScreenShowsTheTiledReelsAndTheTenNumberedLines()
    {
        List<(int Line, bool Left, SKPointI At)> tags = TagCentres();
        using SKBitmap shot = Screenshot(90);

        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                SKPointI centre = CellCentre(reel, row);
                // the tile's rim shows in the band between the symbol's picture and the cell's edge
                int tile = ShotPixels.Count(shot, new SKRectI(centre.X + 78, centre.Y - 60, centre.X + 83, centre.Y + 60), TileBlue);
                Assert.True(tile > 150, $"the tile behind reel {reel + 1}, row {row + 1}: {tile} pixels");
                int picture = ShotPixels.Count(shot, new SKRectI(centre.X - 70, centre.Y - 70, centre.X + 70, centre.Y + 70), Saturated);
                Assert.True(picture > 1500, $"the symbol on reel {reel + 1}, row {row + 1}: {picture} coloured pixels");
            }
        }
        Assert.Equal(20, tags.Count);
        foreach ((int line, bool left, SKPointI at) in tags)
        {
            Color color = AmbrosettWinLinesArt.LineColors[line - 1];
            int lit = ShotPixels.Count(shot, new SKRectI(at.X - 18, at.Y - 18, at.X + 18, at.Y + 18), p => ShotPixels.SameHue(p, color));
            Assert.True(lit > 200, $"line {line}'s {(left ? "left" : "right")} tag: {lit} pixels of its colour");
        }
    }

    /// <summary>
    /// The banner shows from about 5.5 s after the spin to 13 s, but the window's frames take real time, so the
    /// run's length is searched: a shot whose winnings display already shows the prize came too late, one without
    /// it too early.
    /// </summary>
    [WindowFact]
    public void TheLotteryShowsItsBannerWithOnePrizeLit()
    {
        var misses = new List<string>();
        int early = 30, late = 900, after = 150;
        for (int run = 0; run < 5; run++)
        {
            using SKBitmap shot = Screenshot(SpinFrame + after, $"{PickLottery} {SpinFrame}:key:{AmbrosettScene.StartKey}");
            int gold = ShotPixels.Count(shot, new SKRectI(560, 20, 1360, 90), p => p.Red > 200 && p.Green > 150 && p.Blue < 110);
            int[] lit = Enumerable.Range(1, 5).Select(i => ShotPixels.Count(shot, Plate(i), p => p.Red > 220 && p.Green is > 100 and < 180 && p.Blue < 60)).ToArray();
            if (gold > 3000 && lit.Count(n => n > 200) == 1)
            {
                return;
            }
            bool prizeShown = ShotPixels.Count(shot, WinningDigits, p => p.Red > 200 && p.Green > 160 && p.Blue < 120) > 300;
            misses.Add($"after {after} frames: banner {gold} gold pixels, plates lit {string.Join("/", lit)}, prize shown {prizeShown}");
            (early, late) = prizeShown ? (early, after) : (after, late);
            after = (early + late) / 2;
        }
        Assert.Fail("no screenshot caught the lottery: " + string.Join("; ", misses));
    }

    private static readonly SKRectI WinningDigits = new(770, 815, 1070, 870);

    private static SKPointI CellCentre(int reel, int row)
    {
        Vector2 world = AmbrosettScene.CellCentre(reel, row);
        return new SKPointI((int)(960 + world.X), (int)(540 - world.Y));
    }

    /// <summary>The prize plate i (1 = smallest, left) of the five-prize banner.</summary>
    private static SKRectI Plate(int i)
    {
        int x = (int)(960 + (i - 3) * AmbrosettLotteryTemplates.PlateStep);
        int y = (int)(540 - (AmbrosettScene.LotteryY - 28));
        return new SKRectI(x - 80, y - 24, x + 80, y + 24);
    }

    /// <summary>Where the scene puts each line's two tags, read from the real scene in a headless host.</summary>
    private static List<(int Line, bool Left, SKPointI At)> TagCentres()
    {
        using var game = new AmbrosettSceneHost();
        var tags = new List<(int, bool, SKPointI)>();
        for (int i = 0; i < 10; i++)
        {
            foreach (bool left in new[] { true, false })
            {
                Vector3 at = game.Host.FindAny($"WinLines/{i}/{(left ? AmbrosettWinLineScript.LeftTag : AmbrosettWinLineScript.RightTag)}")!.Transform.Position;
                tags.Add((i + 1, left, new SKPointI((int)(960 + at.X), (int)(540 - at.Y))));
            }
        }
        return tags;
    }

    private static SKBitmap Screenshot(int frames, string? input = null)
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory("ambrosett-shot").FullName, "ambrosett.png");
        var args = new List<string> { "--dev", "--scene", AmbrosettScene.Name, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        if (input is not null)
        {
            args.AddRange(["--input", input]);
        }
        (int code, string output) = AppProcess.Run([.. args, "--screenshot", file]);
        Assert.True(code == 0, output);
        SKBitmap shot = SKBitmap.Decode(file);
        Assert.Equal((1920, 1080), (shot.Width, shot.Height));
        return shot;
    }

    private static bool TileBlue(SKColor p) => p.Blue > 40 && p.Blue > p.Red + 20 && p.Red < 110;

    private static bool Saturated(SKColor p) => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue)) > 80;
}
