/*
 * Runs the real app as a separate process on a prepared save, has it write a screenshot, and
 * judges that picture by counting pixels of expected colours inside small rectangles. A test calls
 * Screenshot, which rewrites the settings file, launches the app with a scripted key press and
 * decodes the PNG. The rectangle helpers turn the scene's own layout constants into bitmap
 * coordinates through Screen, so a moved element moves its test region too. Count and the colour
 * predicates then give numbers that are held against thresholds loose enough for shading and edge
 * pixels.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Torvello;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.Pexilon;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>
/// Pexilon in a real window on a saved game whose picture and prices the test knows (stake 10, reels 1 and 3 priced
/// at 9): screenshots checked region by region, in design-screen pixels (1920 x 1080, origin top left). The stake
/// key shows the five lines and prices the reels at stake 20 (17 credits each).
/// </summary>
public sealed class PexilonWindowTests : IDisposable
{
    /// <summary>
    /// The leading number is the frame of the press. It comes well before frames 90 and 111, at
    /// which the tests take their pictures, so both show the lines and the new prices.
    /// </summary>
    private const string ShowLines = "30:key:LeftArrow";
    /// <summary>
    /// xUnit builds a new instance for each test, so every test runs the app on its own data
    /// folder, which Dispose removes again.
    /// </summary>
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    /// <summary>
    /// The two shots come from separate runs of the same save and input that differ only in length,
    /// 90 and 111 frames. What differs inside a cell is therefore taken as the symbol's idle
    /// animation.
    /// </summary>
    [WindowFact]
    public void PaintedFruitBreathesTheFiveLinesShowAndThePricesStandOverTheReelsInTheSwitchedOnColours()
    {
        using SKBitmap shot = Screenshot(90, switchOn: true);
        using SKBitmap later = Screenshot(111, switchOn: true);

        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                // A half size of 60 gives a square of 120 by 120, or 14400 pixels, so the 1200
                // asked for below are about a twelfth of it.
                SKRectI cell = Cell(reel, row, 60);
                int fruit = Count(shot, cell, Saturated);
                Assert.True(fruit > 1200, $"the fruit on reel {reel + 1}, row {row + 1}: {fruit} coloured pixels");
                int moved = Differing(shot, later, cell);
                Assert.True(moved > 80, $"the fruit on reel {reel + 1}, row {row + 1} breathes: {moved} pixels changed");
            }
        }
        foreach (LineData line in PexilonConfiguration.LINES)
        {
            Color colour = line.LineNumber switch { 4 => PexilonWinLinesArt.Yellow, 5 => PexilonWinLinesArt.Red, _ => PexilonWinLinesArt.Green };
            foreach (bool left in new[] { true, false })
            {
                SKPointI tag = TagCentre(line, left);
                // The box holds 40 by 40 pixels, so 150 of 1600 must have the line's hue; the rest
                // may be the tag's lettering, shading or surroundings.
                int lit = Count(shot, new SKRectI(tag.X - 20, tag.Y - 20, tag.X + 20, tag.Y + 20), p => Near(p, colour));
                Assert.True(lit > 150, $"line {line.LineNumber}'s {(left ? "left" : "right")} tag: {lit} pixels of its colour");
            }
            // the line graphic between reels 2 and 3, over the cells' meeting edge
            SKPointI between = Between(line, 1);
            // Only 24 by 24 pixels are searched and 20 are enough, because a line crosses this box
            // as a narrow stroke.
            int drawn = Count(shot, new SKRectI(between.X - 12, between.Y - 12, between.X + 12, between.Y + 12), p => Near(p, colour));
            Assert.True(drawn > 20, $"line {line.LineNumber} between reels 2 and 3: {drawn} pixels of its colour");
        }
        AssertPrices(shot, on: true);
        // Red and blue must stay below 200 as well, otherwise a white highlight would count as lit
        // green.
        Assert.True(Count(shot, SwitchLamp, p => p.Green > 200 && p.Red < 200 && p.Blue < 200) > 100, "the switch's lamp is lit");
    }

    [WindowFact]
    public void WithTheSwitchOffThePricesShowInTheSwitchedOffColours()
    {
        using SKBitmap shot = Screenshot(90, switchOn: false);

        AssertPrices(shot, on: false);
        Assert.True(Count(shot, SwitchLamp, p => p.Green > 200 && p.Red < 200 && p.Blue < 200) < 20, "the switch's lamp is dark");
    }

    /// <summary>Plates and digits over reels 1 and 3 in the switch's colours; no price over the reels priced at 0.</summary>
    private static void AssertPrices(SKBitmap shot, bool on)
    {
        for (int reel = 0; reel < 5; reel++)
        {
            SKRectI plate = Plate(reel);
            // Digits and plate are told apart by channel alone: yellow needs strong red and green
            // with little blue, green must lead both other channels, and grey needs nearly equal
            // channels that are not dark. A pixel of (140, 140, 150) is grey, for instance.
            int yellow = Count(shot, plate, p => p.Red > 200 && p.Green > 170 && p.Blue < 110);
            int green = Count(shot, plate, p => p.Green > p.Red + 40 && p.Green > p.Blue + 20 && p.Green > 60);
            int grey = Count(shot, plate, p => Math.Abs(p.Red - p.Green) < 12 && Math.Abs(p.Green - p.Blue) < 16 && p.Red > 110);
            string where = $"the price over reel {reel + 1}";
            // Indices count from 0, so 1, 3 and 4 are the second, fourth and fifth reel, which
            // carry no price. Up to 39 grey pixels are tolerated there for the background.
            if (reel is 1 or 3 or 4)
            {
                Assert.True(yellow < 10 && grey < 40, $"{where}: none, but {yellow} yellow and {grey} grey pixels");
            }
            else if (on)
            {
                Assert.True(yellow > 60 && green > 300, $"{where}: lit digits {yellow}, green plate {green}");
            }
            else
            {
                Assert.True(yellow < 10 && grey > 60, $"{where}: grey digits {grey}, yellow {yellow}");
            }
        }
    }

    /// <summary>
    /// Measured from the switch's left edge, 36 pixels in, at the height of the top symbol row.
    /// </summary>
    private static readonly SKRectI SwitchLamp = Around(PexilonScene.SwitchX - PexilonRestartArt.ButtonWidth / 2f + 36, PexilonScene.ReelsY + PexilonScene.Cell, 14);

    private void Save(bool switchOn)
    {
        // The app has not run yet on a new data folder, so the directory may be missing, and
        // File.Delete throws when the directory does not exist. Deleting the old file keeps a
        // second Screenshot in the same test from starting on what the first run left behind.
        Directory.CreateDirectory(Path.GetDirectoryName(SettingsFile)!);
        File.Delete(SettingsFile);
        PexilonSceneHost.SaveWithTheSwitchOn(SettingsFile, switchOn);
    }

    /// <summary>A window run of that many frames on the saved game made anew.</summary>
    private SKBitmap Screenshot(int frames, bool switchOn)
    {
        Save(switchOn);
        string file = Path.Combine(Directory.CreateTempSubdirectory("pexilon-shot").FullName, "pexilon.png");
        (int code, string output) = AppProcess.RunOn(mHome, null, "--scene", PexilonScene.Name, "--fixed-step",
            "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--input", ShowLines, "--screenshot", file);
        Assert.True(code == 0, output);
        // The caller owns the bitmap and has to dispose it. The size is asserted next because the
        // regions are absolute pixels and would miss their targets at another resolution.
        SKBitmap shot = SKBitmap.Decode(file);
        Assert.Equal((1920, 1080), (shot.Width, shot.Height));
        return shot;
    }

    /// <summary>
    /// Scene coordinates have their origin in the middle with y upwards, bitmaps at the top left
    /// with y downwards: (100, 200) becomes (1060, 340).
    /// </summary>
    private static SKPointI Screen(float x, float y) => new((int)(960 + x), (int)(540 - y));

    private static SKRectI Around(float x, float y, int half)
    {
        SKPointI at = Screen(x, y);
        return new SKRectI(at.X - half, at.Y - half, at.X + half, at.Y + half);
    }

    private static SKRectI Cell(int reel, int row, int half)
    {
        Vector2 centre = PexilonScene.CellCentre(reel, row);
        return Around(centre.X, centre.Y, half);
    }

    private static SKRectI Plate(int reel)
    {
        // Reel 2 is the middle one, so reel 0 lies two cells to the left. The 6 pixels taken off
        // each side keep the plate's edge out of the counts.
        SKPointI at = Screen((reel - 2) * PexilonScene.Cell, PexilonScene.PriceBarY);
        return new SKRectI(at.X - PexilonPriceArt.PlateWidth / 2 + 6, at.Y - 20, at.X + PexilonPriceArt.PlateWidth / 2 - 6, at.Y + 20);
    }

    /// <summary>A tag's centre as the scene places it: its end row, spread among the lines that share it.</summary>
    private static SKPointI TagCentre(LineData line, bool left)
    {
        int end = left ? 0 : line.Points.Count - 1;
        int row = line.Points[end].Y;
        LineData[] sharing = [.. PexilonConfiguration.LINES.Where(other => other.Points[end].Y == row)];
        // Centres the group on its row: three sharing lines get -1, 0 and 1 steps, two get -0.5
        // and 0.5, and a single one gets 0. The offset is subtracted from an upward y, so earlier
        // lines stand higher.
        float offset = (Array.IndexOf(sharing, line) - (sharing.Length - 1) / 2f) * PexilonScene.TagStep;
        float x = (left ? -1 : 1) * (PexilonScene.WinLineTexWidth / 2);
        return Screen(x, PexilonScene.ReelsY + (1 - row) * PexilonScene.Cell - offset);
    }

    /// <summary>The middle of the line's path between reel <paramref name="reel"/> and the next.</summary>
    private static SKPointI Between(LineData line, int reel)
    {
        Vector2 a = PexilonScene.CellCentre(reel, line.Points[reel].Y), b = PexilonScene.CellCentre(reel + 1, line.Points[reel + 1].Y);
        return Screen((a.X + b.X) / 2, (a.Y + b.Y) / 2);
    }

    /// <summary>
    /// The spread between the strongest and weakest channel is 0 for any grey, while (200, 60, 40)
    /// gives 160 and counts as coloured.
    /// </summary>
    private static bool Saturated(SKColor p) => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue)) > 90;

    /// <summary>A clearly coloured pixel of about the hue of <paramref name="c"/>, however light or dark.</summary>
    private static bool Near(SKColor p, Color c)
    {
        p.ToHsv(out float hue, out float saturation, out float value);
        new SKColor((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255)).ToHsv(out float wanted, out _, out _);
        float apart = Math.Abs(hue - wanted);
        // Hue is a circle of 360 degrees, so 350 and 5 are 15 apart, not 345. The saturation and
        // value limits drop greyish and near-black pixels, whose hue means little.
        return Math.Min(apart, 360 - apart) < 18 && saturation > 40 && value > 25;
    }

    private static int Count(SKBitmap shot, SKRectI area, Func<SKColor, bool> wanted)
    {
        int n = 0;
        // Right and bottom are exclusive, so a region built with half size h covers exactly 2h by
        // 2h pixels.
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                if (wanted(shot.GetPixel(x, y)))
                {
                    n++;
                }
            }
        }
        return n;
    }

    private static int Differing(SKBitmap a, SKBitmap b, SKRectI area) => Count(a, area, _ => false) + Enumerable.Range(area.Top, area.Height)
        .Sum(y => Enumerable.Range(area.Left, area.Width).Count(x =>
        {
            SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
            // The channel differences are summed, so a change of 4 in each channel (12) is still
            // ignored and 5, 4, 4 (13) counts.
            return Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 12;
        }));
}
