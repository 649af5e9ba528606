/*
 * Runs the app as a separate process, takes a screenshot of the Ambrosett scene and counts
 * coloured pixels where tiles, symbols and line tags should be. Positions come from the scene:
 * CellCentre asks its layout and TagCentres reads a headless host. Both turn world coordinates
 * into screen pixels, which match the picture only at 1920 x 1080, so Screenshot checks that size.
 * TileBlue and Saturated decide which pixels count.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Games.Ambrosett;
using SlotKiosk.Games.Ambrosett.Art;
using SlotKiosk.Games.Tests.Torvello;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Ambrosett;

/// <summary>
/// Ambrosett in a real window on fixed frame steps, played by the app's scripted input: screenshots checked region
/// by region, in design-screen pixels (1920 x 1080, origin top left).
/// </summary>
public class AmbrosettWindowTests
{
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
                // The strip is about 5 by 120 pixels, so roughly a quarter of its 600 must be tile
                // blue.
                Assert.True(tile > 150, $"the tile behind reel {reel + 1}, row {row + 1}: {tile} pixels");
                int picture = ShotPixels.Count(shot, new SKRectI(centre.X - 70, centre.Y - 70, centre.X + 70, centre.Y + 70), Saturated);
                // The square is about 140 by 140, so 1500 is under a tenth of it; this proves that
                // a coloured picture is there, not which symbol it is.
                Assert.True(picture > 1500, $"the symbol on reel {reel + 1}, row {row + 1}: {picture} coloured pixels");
            }
        }
        // Ten lines with a tag at each end. Without this count, an empty list would let the loop
        // below pass unnoticed.
        Assert.Equal(20, tags.Count);
        foreach ((int line, bool left, SKPointI at) in tags)
        {
            Color color = AmbrosettWinLinesArt.LineColors[line - 1];
            // Only the hue is compared with the line's colour, in a square of about 36 by 36
            // around the tag.
            int lit = ShotPixels.Count(shot, new SKRectI(at.X - 18, at.Y - 18, at.X + 18, at.Y + 18), p => ShotPixels.SameHue(p, color));
            Assert.True(lit > 200, $"line {line}'s {(left ? "left" : "right")} tag: {lit} pixels of its colour");
        }
    }

    private static SKPointI CellCentre(int reel, int row)
    {
        Vector2 world = AmbrosettScene.CellCentre(reel, row);
        // World coordinates start at the middle of the screen with y upwards, pixels at the top
        // left with y downwards: world (0, 0) becomes (960, 540), and a positive y moves up the
        // picture.
        return new SKPointI((int)(960 + world.X), (int)(540 - world.Y));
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

    private static SKBitmap Screenshot(int frames)
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory("ambrosett-shot").FullName, "ambrosett.png");
        (int code, string output) = AppProcess.Run("--dev", "--fixed-step", "--scene", AmbrosettScene.Name,
            "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", file);
        // The process output becomes the failure message, so a crash in the app can be read from
        // the test result.
        Assert.True(code == 0, output);
        SKBitmap shot = SKBitmap.Decode(file);
        Assert.Equal((1920, 1080), (shot.Width, shot.Height));
        return shot;
    }

    /// <summary>
    /// Blue must lead red by more than 20, which rules out white and grey: (30, 60, 90) passes,
    /// (200, 200, 200) does not.
    /// </summary>
    private static bool TileBlue(SKColor p) => p.Blue > 40 && p.Blue > p.Red + 20 && p.Red < 110;

    /// <summary>
    /// The gap between the strongest and the weakest channel: grey gives 0, while (200, 100, 100)
    /// gives 100 and counts.
    /// </summary>
    private static bool Saturated(SKColor p) => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue)) > 80;
}
