using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Torvello;
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Games.Zendralo.Art;
using static SlotKiosk.Games.Tests.ShotPixels;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// Zendralo in a real window on the app's scripted input, screenshots checked region by region (design pixels,
/// origin top left): the reels, the numbered lines after a stake change, the book button and the displays; the
/// winnings of a won round; the holder and the counters in the free games.
/// </summary>
[Collection(nameof(ZendraloWindowTests))]
public sealed class ZendraloWindowTests
{
    private static readonly SKRectI ReelWindow = new(535, 205, 1385, 715);
    private static readonly SKRectI Credits = new(190, 815, 490, 870), Winnings = new(770, 815, 1070, 870), Stake = new(1290, 815, 1590, 870);

    /// <summary>Screen rows of the left line tags, lines 1 to 5.</summary>
    private static readonly int[] TagRows = [460, 290, 630, 350, 570];

    private static bool Yellow(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 120;

    private static void AssertRegions(SKBitmap shot, IEnumerable<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)> checks)
    {
        List<string> failed = [.. checks.Select(c => (c.What, Found: Count(shot, c.Area, c.Wanted), c.Least))
            .Where(c => c.Found < c.Least).Select(c => $"{c.What}: {c.Found} of {c.Least} pixels")];
        Assert.True(failed.Count == 0, string.Join("\n", failed));
    }

    [WindowFact]
    public void AfterAStakeChangeTheWindowShowsItsSymbolsTheFiveNumberedLinesTheBookButtonAndTheDisplays()
    {
        using SKBitmap shot = Screenshot(ZendraloScene.Name, 90, "30:key:LeftArrow");
        SKPointI book = ScreenOf(new Vector2(ZendraloScene.BookButtonAt.X, ZendraloScene.BookButtonAt.Y));
        var checks = new List<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)>
        {
            ("painted symbols fill the reel window", ReelWindow, Saturated, 100_000),
            ("the book button is drawn", new SKRectI(book.X - 85, book.Y - 60, book.X + 85, book.Y + 60), Saturated, 5_000),
            ("the credits digits are drawn", Credits, Yellow, 1_000),
            ("the stake digits are drawn", Stake, Yellow, 300),
        };
        for (int line = 1; line <= 5; line++)
        {
            Color color = ZendraloWinLinesArt.LineColors[line - 1];
            int row = TagRows[line - 1];
            checks.Add(($"line {line}'s tag is shown", new SKRectI(465, row - 25, 515, row + 25), p => SameHue(p, color), 300));
        }
        AssertRegions(shot, checks);
    }

    [WindowFact]
    public void AWonRoundShowsItsWinnings()
    {
        // the developer menu's "Low Value" picture: three masks on lines 1, 2 and 4
        using SKBitmap shot = Screenshot(ZendraloScene.Name, 420, "20:tap:96,54 40:tap:326,313 80:key:Space");
        AssertRegions(shot, [("the winnings digits are drawn", Winnings, Yellow, 300)]);
    }

    [WindowFact]
    public void TheFreeGamesShowTheHolderWithTheSpecialSymbolsAndTheCounters()
    {
        using SKBitmap shot = Screenshot(ZendraloTestScenes.FreeGames, 3000, "60:key:Space");
        SKPointI holder = ScreenOf(new Vector2(ZendraloFreeGameBuilder.HolderAt.X, ZendraloFreeGameBuilder.HolderAt.Y));
        SKPointI counters = ScreenOf(new Vector2(ZendraloFreeGameBuilder.CountersAt.X, ZendraloFreeGameBuilder.CountersAt.Y + 275));
        AssertRegions(shot,
        [
            ("the holder shows the two special symbols", new SKRectI(holder.X - 200, holder.Y - 60, holder.X + 200, holder.Y + 60), Saturated, 5_000),
            ("the counters show round and total", new SKRectI(counters.X - 150, counters.Y - 45, counters.X + 150, counters.Y + 45), Yellow, 300),
        ]);
    }
}
