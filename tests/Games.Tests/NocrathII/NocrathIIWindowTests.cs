/*
 * Judges rendered frames of the scene by counting pixels of a given colour inside small
 * rectangles, not by comparing whole images. Each test asks ShotPixels for a screenshot at a frame
 * number with keys scripted as "frame:key:name", turns scene positions into screen points, and
 * compares the counts with a fixed minimum and with areas or frames that must lack the feature.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Torvello;
using SlotKiosk.Tests;
using zyq.server.NocrathII;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>
/// NocrathII in a real window on fixed frame steps, played by the app's scripted input on its sticky-wilds test
/// scene: screenshots checked region by region, in design-screen pixels (1920 x 1080, origin top left).
/// </summary>
[Collection(nameof(NocrathIIWindowTests))]
public class NocrathIIWindowTests
{
    private const string Start = "Space";

    // the Queens of the first free game that turned sticky, and cells that did not
    private static readonly (int Reel, int Row)[] Wilds = [(0, 1), (2, 1), (3, 1)];
    /// <summary>
    /// None of these may overlap Wilds, because their highest gold count is the baseline the sticky
    /// wilds are measured against.
    /// </summary>
    private static readonly (int Reel, int Row)[] Plain = [(4, 1), (0, 0), (2, 0), (1, 2), (3, 2)];

    [WindowFact]
    public void TheTriggerBannerStandsOverTheReels()
    {
        using SKBitmap before = ShotPixels.Screenshot(NocrathIITestScenes.StickyWilds, 40);
        using SKBitmap shot = ShotPixels.Screenshot(NocrathIITestScenes.StickyWilds, 360, $"60:key:{Start}");
        SKPointI centre = ShotPixels.ScreenOf(new Vector2(NocrathIIReelGameScript.BannerPosition.X, NocrathIIReelGameScript.BannerPosition.Y));
        var plaque = new SKRectI(centre.X - 330, centre.Y - 130, centre.X + 330, centre.Y + 130);
        int gold = ShotPixels.Count(shot, plaque, Gold);
        int goldBefore = ShotPixels.Count(before, plaque, Gold);
        Assert.True(gold > goldBefore + 9000, $"the banner's gold rim and letters: {gold} gold pixels, {goldBefore} before the spin");
    }

    [WindowFact]
    public void TheFreeSceneryShowsTheStickyWildsAndTheirIndicatorsAboveTheirReels()
    {
        using SKBitmap shot = ShotPixels.Screenshot(NocrathIITestScenes.StickyWilds, 1800, $"60:key:{Start};900:key:{Start}");
        // The rectangle is 300 by 60, which gives the 18000 pixels named in the message.
        int sky = ShotPixels.Count(shot, new SKRectI(1400, 20, 1700, 80), p => p.Red > p.Blue + 30);
        Assert.True(sky > 7000, $"the blood-red sky of the free scenery: {sky} red pixels of 18000");
        int[] wild = [.. Wilds.Select(cell => ShotPixels.Count(shot, Ribbon(cell.Reel, cell.Row), Gold))];
        int[] plain = [.. Plain.Select(cell => ShotPixels.Count(shot, Ribbon(cell.Reel, cell.Row), Gold))];
        // The weakest ribbon must beat the strongest plain cell threefold, so one missing ribbon
        // fails the test even when the others are bright.
        Assert.True(wild.Min() > 250 && wild.Min() > 3 * plain.Max(),
            $"the WILD ribbons of the sticky wilds: {string.Join(", ", wild)} gold pixels; other cells: {string.Join(", ", plain)}");
        int[] plates = [.. Enumerable.Range(0, 5).Select(reel =>
        {
            // Reels stand 150 units apart around the middle: reel 0 lies at -300, reel 2 at 0 and
            // reel 4 at 300.
            SKPointI at = ShotPixels.ScreenOf(new Vector2(150 * reel - 300, 249));
            return ShotPixels.Count(shot, new SKRectI(at.X - 50, at.Y - 18, at.X + 50, at.Y + 18), p => p.Red > 150 && p.Green < 80 && p.Blue < 80);
        })];
        int[] counted = [plates[0], plates[2], plates[3]];
        Assert.True(counted.Min() > 200 && counted.Min() > 3 * Math.Max(plates[1], plates[4]),
            $"the wild indicators above reels 1 to 5: {string.Join(", ", plates)} red pixels (reels 1, 3 and 4 hold sticky wilds)");
    }

    /// <summary>The lower strip of a cell, where a sticky wild wears its ribbon.</summary>
    private static SKRectI Ribbon(int reel, int row)
    {
        SKPointI centre = ShotPixels.ScreenOf(NocrathIIScene.CellCentre(reel, row));
        return new SKRectI(centre.X - 60, centre.Y + 40, centre.X + 60, centre.Y + 62);
    }

    private static bool Gold(SKColor p) => p.Red > 200 && p.Green > 140 && p.Blue < 120;
}
