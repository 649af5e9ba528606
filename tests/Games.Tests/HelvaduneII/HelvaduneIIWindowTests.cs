using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Games.HelvaduneII;
using SlotKiosk.Games.HelvaduneII.Art;
using SlotKiosk.Games.Tests.Torvello;
using static SlotKiosk.Games.Tests.ShotPixels;

namespace SlotKiosk.Games.Tests.HelvaduneII;

/// <summary>
/// HelvaduneII in a real window on the app's scripted input, screenshots checked region by region (design pixels,
/// origin top left): the reels, the five numbered lines after a stake change and the displays; the five pair pictures
/// at the free-game entry; the counter once the series runs.
/// </summary>
[Collection(nameof(HelvaduneIIWindowTests))]
public sealed class HelvaduneIIWindowTests
{
    private static readonly SKRectI ReelWindow = new(600, 300, 1320, 704);
    private static readonly SKRectI Credits = new(190, 815, 490, 870), Stake = new(1290, 815, 1590, 870);

    private static bool Yellow(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 120;

    [WindowFact]
    public void AfterAStakeChangeTheWindowShowsItsSymbolsTheFiveNumberedLinesAndTheDisplays()
    {
        using SKBitmap shot = Screenshot(HelvaduneIIScene.Name, 90, "30:key:LeftArrow");
        var checks = new List<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)>
        {
            ("painted symbols fill the reel window", ReelWindow, Saturated, 40_000),
            ("the credits digits are drawn", Credits, Yellow, 1_000),
            ("the stake digits are drawn", Stake, Yellow, 300),
        };
        float tagX = -(HelvaduneIIScene.WinLineTexWidth + 10) / 2f;
        float[] tagY = [0, HelvaduneIIScene.Cell, -HelvaduneIIScene.Cell, HelvaduneIIScene.Cell - HelvaduneIIScene.VTagDrop, -HelvaduneIIScene.Cell + HelvaduneIIScene.VTagDrop];
        for (int line = 1; line <= 5; line++)
        {
            Color colour = HVIIWinLinesArt.Colours[line - 1];
            SKPointI tag = ScreenOf(new Vector2(tagX, HelvaduneIIScene.Layout.ReelsY + tagY[line - 1]));
            checks.Add(($"line {line}'s tag is shown", new SKRectI(tag.X - 18, tag.Y - 18, tag.X + 18, tag.Y + 18), p => SameHue(p, colour), 200));
        }
        AssertRegions(shot, checks);
    }

    /// <summary>The stone tiles of a pair picture's symbols: bluish grey, unlike the banner's fire and the free games' sky.</summary>
    private static bool Tile(SKColor p) => p.Blue >= p.Red && p.Blue > 12 && p.Green < 80;

    [WindowFact]
    public void TheEntryShowsTheFivePairPicturesAndTheSeriesItsCounter()
    {
        using SKBitmap entry = Screenshot(HelvaduneIITestScenes.FreeGames, 880, "60:key:Space");
        AssertRegions(entry, Enumerable.Range(1, 5).Select(n =>
        {
            SKPointI at = ScreenOf(new Vector2((n - 3) * 300, HVIIFreeGameTemplates.PicturesY));
            return ($"pair picture {n} stands", new SKRectI(at.X - 140, at.Y - 85, at.X + 140, at.Y + 85), (Func<SKColor, bool>)Tile, 5_000);
        }));

        using SKBitmap series = Screenshot(HelvaduneIITestScenes.FreeGames, 1500, "60:key:Space");
        SKPointI counter = ScreenOf(new Vector2(HVIIFreeGameTemplates.CounterAt.X, HVIIFreeGameTemplates.CounterAt.Y));
        AssertRegions(series,
        [
            ("the counter shows round and total", new SKRectI(counter.X - 470, counter.Y - 55, counter.X - 100, counter.Y + 55), Yellow, 600),
        ]);
    }
}
