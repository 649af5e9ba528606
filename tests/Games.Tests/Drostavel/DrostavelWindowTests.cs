using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Games.Drostavel;
using SlotKiosk.Games.Drostavel.Art;
using SlotKiosk.Games.Tests.Torvello;
using static SlotKiosk.Games.Tests.ShotPixels;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>
/// Drostavel in a real window on the app's scripted input, screenshots checked region by region (design pixels,
/// origin top left): the painted symbols, the five numbered lines after a stake change, the displays and the
/// buttons flashing in step; in the free games the night background, round and total, and the five knight indicators, the first lit.
/// </summary>
[Collection(nameof(DrostavelWindowTests))]
public sealed class DrostavelWindowTests
{
    private static readonly SKRectI ReelWindow = new(485, 195, 1435, 765);
    private static readonly SKRectI Credits = new(190, 805, 490, 875), Winnings = new(770, 805, 1070, 875), Stake = new(1290, 805, 1590, 875);
    private static readonly SKRectI ButtonRow = new(0, 915, 1920, 1005), Sky = new(200, 250, 440, 700);
    private static readonly SKRectI Counter = new(1310, 90, 1670, 135);

    private const int MenuButtonX = -600, StakeButtonX = 0, MaxButtonX = 250, StartButtonX = 500, ButtonCentreRow = 960;

    /// <summary>A lit button glows in the band above its face (90 high); an unlit one leaves the band dark.</summary>
    private static bool IsLit(SKBitmap shot, int buttonX)
    {
        int x = 960 + buttonX;
        return Count(shot, new SKRectI(x - 90, ButtonCentreRow - 55, x + 90, ButtonCentreRow - 48), p => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) > 60) > 150;
    }

    private static bool Yellow(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 120;

    private static bool Night(SKColor p) => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) < 100;

    private static bool Grey(SKColor p) => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) > 50
        && Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue)) < 25;

    /// <summary>Line, the row of its ends (0 top), whether it bends (its tags then stand a tag further out).</summary>
    private static readonly (int Line, int Row, bool Bent)[] Tags = [(1, 1, false), (2, 0, false), (3, 2, false), (4, 0, true), (5, 2, true)];

    private static SKRectI Around(SKPointI p, int half) => new(p.X - half, p.Y - half, p.X + half, p.Y + half);

    [WindowFact]
    public void AfterAStakeChangeTheWindowShowsItsSymbolsTheFiveNumberedLinesTheDisplaysAndTheButtonsFlashingInStep()
    {
        using SKBitmap shot = Screenshot(DrostavelScene.Name, 90, "30:key:LeftArrow");
        var checks = new List<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)>
        {
            ("painted symbols fill the reel window", ReelWindow, Saturated, 60_000),
            ("the credits digits are drawn", Credits, Yellow, 1_000),
            ("the stake digits are drawn", Stake, Yellow, 300),
            ("the panel buttons are drawn", ButtonRow, Saturated, 10_000),
        };
        foreach ((int line, int row, bool bent) in Tags)
        {
            Color color = DrostavelWinLinesArt.LineColors[line - 1];
            float y = DrostavelScene.Layout.ReelsY + (1 - row) * (DrostavelScene.Layout.Cell + (bent ? DrostavelWinLinesArt.TagSize + 6 : 0));
            foreach (int side in new[] { -1, 1 })
            {
                SKPointI tag = ScreenOf(new Vector2(side * DrostavelScene.WinLineTexWidth / 2f, y));
                checks.Add(($"line {line}'s tag on side {side}", Around(tag, 20), p => SameHue(p, color), 300));
            }
        }
        AssertRegions(shot, checks);
        // the main game flashes start and both stake buttons together; the menu button is never lit
        bool[] flashing = [IsLit(shot, StakeButtonX), IsLit(shot, MaxButtonX), IsLit(shot, StartButtonX)];
        Assert.True(flashing.Distinct().Count() == 1, $"start and stake buttons out of step: {string.Join(", ", flashing)}");
        Assert.False(IsLit(shot, MenuButtonX));
    }

    [WindowFact]
    public void TheFreeGamesShowTheNightRoundAndTotalAndTheKnightIndicators()
    {
        using SKBitmap shot = Screenshot(DrostavelTestScenes.FreeGames, 1500, "60:key:Space");
        var checks = new List<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)>
        {
            ("the free games' night stands behind the reels", Sky, Night, 80_000),
            ("the counter shows round and total", Counter, Yellow, 600),
            ("the winnings of the series are shown", Winnings, Yellow, 300),
            ("painted symbols fill the reel window", ReelWindow, Saturated, 60_000),
        };
        for (int reel = 0; reel < 5; reel++)
        {
            SKPointI at = ScreenOf(new Vector2((reel - 2) * DrostavelScene.Layout.Cell, DrostavelScene.IndicatorsY));
            checks.Add(reel == 0
                ? ("reel 1's indicator is lit for the first knights", Around(at, 24), p => Saturated(p) && p.Blue > p.Red, 400)
                : ($"reel {reel + 1}'s indicator waits unlit", Around(at, 24), Grey, 300));
        }
        AssertRegions(shot, checks);
    }
}
