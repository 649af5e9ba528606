/*
 * Runs the app as a separate process, has it save a picture after a set number of frames, and
 * counts pixels of given colours inside rectangles of that picture. The rectangles come from the
 * scene's own positions, turned from world units with the origin mid-screen and y upwards into
 * picture pixels. One test looks at the opening without input, the other at the cap morph after a
 * scripted start key. The thresholds are minimum or maximum counts, so small drawing differences
 * do not matter.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>
/// Wimbrelo in a real window on fixed frame steps, played by the app's scripted input: screenshots checked region
/// by region, in design-screen pixels (1920 x 1080, origin top left).
/// </summary>
public class WimbreloWindowTests
{
    /// <summary>
    /// The frame of the start key; the morph picture is timed from it, so both move together.
    /// </summary>
    private const int SpinFrame = 60;

    // the cap on reel 3, three horses and two falcons of the test scene
    private static readonly (int Reel, int Row)[] Horses = [(0, 0), (3, 1), (4, 2)];
    /// <summary>
    /// Reels and rows count from 0 here, while the failure messages add 1.
    /// </summary>
    private static readonly (int Reel, int Row)[] Falcons = [(4, 0), (1, 1)];
    // cards that are neither horse nor falcon (the orange 10 on reel 2 is left out: its figures are the jester's gold)
    private static readonly (int Reel, int Row)[] Others = [(1, 0), (3, 0), (0, 1), (0, 2), (3, 2)];
    private static readonly (int Reel, int Row) CapCell = (2, 0);

    [WindowFact]
    public void TheOpeningShowsFiveReelsAndTheTenNumberedLines()
    {
        List<(int Line, bool Left, SKPointI At)> tags = TagCentres();
        using SKBitmap shot = Screenshot(40, null);

        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                // A cell rectangle has 112 x 112 = 12544 pixels, so about a tenth of it must be
                // strongly coloured; a missing symbol on a greyish ground would fall short.
                int picture = ShotPixels.Count(shot, Cell(reel, row), Saturated);
                Assert.True(picture > 1200, $"the symbol on reel {reel + 1}, row {row + 1}: {picture} coloured pixels");
            }
        }
        // Ten lines with a left and a right tag each.
        Assert.Equal(20, tags.Count);
        foreach ((int line, bool left, SKPointI at) in tags)
        {
            Color color = WimbreloWinLinesArt.LineColors[line - 1];
            // The square around a tag's centre has 24 x 24 = 576 pixels, of which more than 100
            // must have the line's hue.
            int lit = ShotPixels.Count(shot, new SKRectI(at.X - 12, at.Y - 12, at.X + 12, at.Y + 12), p => ShotPixels.SameHue(p, color));
            Assert.True(lit > 100, $"line {line}'s {(left ? "left" : "right")} tag: {lit} pixels of its colour");
        }
        // the middle line's picture crosses the gap between reels 4 and 5, where no other line runs along it
        Color middle = WimbreloWinLinesArt.LineColors[0];
        // A strip 14 wide and 10 high around picture height 500, which is 40 above the middle in
        // world units; more than 40 of its 140 pixels must match.
        int path = ShotPixels.Count(shot, new SKRectI(960 + 218, 540 - 40 - 5, 960 + 232, 540 - 40 + 5), p => ShotPixels.SameHue(p, middle));
        Assert.True(path > 40, $"line 1's picture between the reels: {path} pixels");
    }

    [WindowFact]
    public void TheCapMorphShowsThePairOnTheCapWhileTheHorsesTurnIntoJokers()
    {
        using SKBitmap shot = Screenshot(SpinFrame + 260, $"{SpinFrame}:key:{GamePanel.StartKey}");

        // Brown and purple are counted in the same cell of the same picture, which shows that
        // horse and cap are visible together. No pixel can count as both, since brown needs blue
        // below 60 and purple needs it more than 40 above green.
        int horseOnCap = ShotPixels.Count(shot, Cell(CapCell.Reel, CapCell.Row), HorseBrown);
        Assert.True(horseOnCap > 400, $"the horse under the lifted cap: {horseOnCap} brown pixels");
        int purple = ShotPixels.Count(shot, Cell(CapCell.Reel, CapCell.Row), p => p.Blue > p.Green + 40 && p.Red > p.Green);
        Assert.True(purple > 800, $"the cap's purple ground: {purple} pixels");
        foreach ((int reel, int row) in Horses)
        {
            int jester = ShotPixels.Count(shot, Cell(reel, row), JesterGold);
            Assert.True(jester > 1500, $"the horse on reel {reel + 1}, row {row + 1} turning: {jester} gold pixels");
        }
        // The limit of 300 lies well below the 1500 asked of a turning horse, leaving room for
        // stray gold in the other pictures.
        foreach ((int reel, int row) in Falcons.Concat(Others))
        {
            int jester = ShotPixels.Count(shot, Cell(reel, row), JesterGold);
            Assert.True(jester < 300, $"reel {reel + 1}, row {row + 1} stays: {jester} gold pixels");
        }
    }

    private static SKRectI Cell((int Reel, int Row) cell) => Cell(cell.Reel, cell.Row);

    /// <summary>
    /// Gives the square reaching 56 pixels each way from the cell's centre. A centre at world (0,
    /// 40) becomes picture point (960, 500) and the square 904 to 1016 by 444 to 556.
    /// </summary>
    private static SKRectI Cell(int reel, int row)
    {
        Vector2 world = WimbreloScene.CellCentre(reel, row);
        var centre = new SKPointI((int)(960 + world.X), (int)(540 - world.Y));
        return new SKRectI(centre.X - 56, centre.Y - 56, centre.X + 56, centre.Y + 56);
    }

    /// <summary>Where the scene puts each line's two tags, read from the real scene in a headless host.</summary>
    private static List<(int Line, bool Left, SKPointI At)> TagCentres()
    {
        // The positions are copied into plain points before the host is disposed, so the list
        // outlives the scene.
        using var game = new WimbreloSceneHost();
        var tags = new List<(int, bool, SKPointI)>();
        for (int i = 0; i < 10; i++)
        {
            foreach (bool left in new[] { true, false })
            {
                Vector3 at = game.Host.FindAny($"WinLines/{i}/{(left ? WimbreloWinLineScript.LeftTag : WimbreloWinLineScript.RightTag)}")!.Transform.Position;
                // Stores the line number from 1, as the colour lookup subtracts 1 again.
                tags.Add((i + 1, left, new SKPointI((int)(960 + at.X), (int)(540 - at.Y))));
            }
        }
        return tags;
    }

    /// <summary>
    /// Returns the decoded picture, which the caller must dispose. With null input the app runs
    /// without scripted keys.
    /// </summary>
    private static SKBitmap Screenshot(int frames, string? input)
    {
        // A new folder for each call, so a picture left by another run cannot be read by mistake.
        string file = Path.Combine(Directory.CreateTempSubdirectory("wimbrelo-shot").FullName, "wimbrelo.png");
        var args = new List<string> { "--dev", "--fixed-step", "--scene", WimbreloTestScenes.Morph, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        if (input is not null)
        {
            args.AddRange(["--input", input]);
        }
        (int code, string output) = AppProcess.Run([.. args, "--screenshot", file]);
        // A failed run shows the app's own output as the message, before the missing picture could
        // raise a less telling error.
        Assert.True(code == 0, output);
        SKBitmap shot = SKBitmap.Decode(file);
        // Every rectangle is in 1920 x 1080 pixels, so another size would make the counts
        // meaningless.
        Assert.Equal((1920, 1080), (shot.Width, shot.Height));
        return shot;
    }

    /// <summary>
    /// The spread between the strongest and weakest channel: (200, 100, 90) gives 110 and passes,
    /// while any pure grey gives 0.
    /// </summary>
    private static bool Saturated(SKColor p) => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue)) > 80;

    /// <summary>
    /// For example (140, 80, 40) passes. Red stays below 180 here and above 200 for the jester's
    /// gold, so no pixel counts as both.
    /// </summary>
    private static bool HorseBrown(SKColor p) => p.Red is > 100 and < 180 && p.Green is > 45 and < 110 && p.Blue < 60 && p.Red > p.Green + 40;

    /// <summary>
    /// The cap on blue keeps white and pale pixels out: (230, 170, 50) passes, (230, 230, 230) does
    /// not.
    /// </summary>
    private static bool JesterGold(SKColor p) => p.Red > 200 && p.Green is > 100 and < 240 && p.Blue < 90;
}
