/*
 * Takes a screenshot of the app after a scripted key press and checks it by colour: each check
 * names an area, a test for a pixel's colour and the least number of matches. Areas are fixed
 * design pixels or are worked out from the scene's layout through ScreenOf, so moving the layout
 * means revisiting the fixed ones.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Torvello;
using SlotKiosk.Games.Yrma;
using SlotKiosk.Games.Yrma.Art;
using static SlotKiosk.Games.Tests.ShotPixels;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>
/// Yrma in a real window on the app's scripted input, screenshots checked region by region (design pixels, origin
/// top left): the painted symbols on their tiles, the 20 numbered lines after a stake change and the displays; in
/// the free games the fire-lit reel cover and panel background with the round counter.
/// </summary>
[Collection(nameof(YrmaWindowTests))]
public sealed class YrmaWindowTests
{
    private static readonly SKRectI ReelWindow = new(535, 215, 1385, 725);
    private static readonly SKRectI Credits = new(190, 815, 490, 870), Stake = new(1290, 815, 1590, 870);
    private static readonly SKRectI CoverTop = new(600, 185, 1320, 210), PanelBand = new(60, 900, 240, 1010);

    private static bool Yellow(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 120;

    /// <summary>
    /// Shares no pixel with Wood, which keeps red under 1.7 times green: red 100 with green 50 is
    /// fire-lit, with green 70 it is wood. That tells the two covers apart in the same area.
    /// </summary>
    private static bool FireLit(SKColor p) => p.Red > 70 && p.Red > 1.8 * p.Green;

    private static bool Wood(SKColor p) => p.Red > 70 && p.Red > 1.1 * p.Green && p.Red < 1.7 * p.Green;

    [WindowFact]
    public void AfterAStakeChangeTheWindowShowsItsSymbolsOnTheirTilesTheTwentyNumberedLinesAndTheDisplays()
    {
        using SKBitmap shot = Screenshot(YrmaScene.Name, 90, "30:key:LeftArrow");
        var checks = new List<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)>
        {
            ("painted symbols fill the reel window", ReelWindow, Saturated, 60_000),
            ("the main game's wooden cover stands round the reels", CoverTop, Wood, 5_000),
            ("the credits digits are drawn", Credits, Yellow, 1_000),
            ("the stake digits are drawn", Stake, Yellow, 300),
        };
        // The stake change in the script brings up all twenty lines, so every tag must be visible.
        for (int line = 1; line <= 20; line++)
        {
            // Declared inside the loop so that each check's lambda keeps its own line's colour;
            // the checks run only after the loop has ended.
            Color color = YrmaWinLinesArt.ColorOf(line);
            SKPointI tag = ScreenOf(new Vector2(line <= 10 ? -447 : 447, YrmaScene.Layout.ReelsY + 1.5f * YrmaScene.Layout.Cell - 25.5f - (line - 1) % 10 * 51));
            checks.Add(($"line {line}'s tag is shown", new SKRectI(tag.X - 20, tag.Y - 20, tag.X + 20, tag.Y + 20), p => SameHue(p, color), 200));
        }
        AssertRegions(shot, checks);
    }

    [WindowFact]
    public void TheFreeGamesShowTheFireLitCoverAndPanelWithTheRoundCounter()
    {
        using SKBitmap shot = Screenshot(YrmaTestScenes.FreeGames, 1500, "60:key:Space");
        // The counter's position is in scene coordinates and has to be converted before a box can
        // be laid around it on the screenshot.
        SKPointI counter = ScreenOf(new Vector2(YrmaScene.CounterAt.X, YrmaScene.CounterAt.Y));
        AssertRegions(shot,
        [
            ("the free games' cover stands round the reels", CoverTop, FireLit, 5_000),
            ("the free games' panel background", PanelBand, FireLit, 5_000),
            ("the counter shows round and total", new SKRectI(counter.X - 160, counter.Y - 40, counter.X + 160, counter.Y + 40), Yellow, 300),
        ]);
    }
}
