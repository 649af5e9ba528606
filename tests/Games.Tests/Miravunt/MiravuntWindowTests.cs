using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Games.Miravunt;
using SlotKiosk.Games.Miravunt.Art;
using SlotKiosk.Games.Tests.Torvello;
using static SlotKiosk.Games.Tests.ShotPixels;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>
/// Miravunt in a real window on the app's scripted input, screenshots checked region by region (design pixels,
/// origin top left): the painted fruit, the five numbered lines after a stake change, the displays and the
/// buttons flashing in step; the three question marks of the scatter show; in the free games the blue sky, the round
/// display, the winnings display and the clone symbol's cells on blue.
/// </summary>
[Collection(nameof(MiravuntWindowTests))]
public sealed class MiravuntWindowTests
{
    private static readonly SKRectI ReelWindow = new(606, 300, 1314, 780);
    private static readonly SKRectI Credits = new(190, 835, 490, 905), Winnings = new(770, 835, 1070, 905), Stake = new(1290, 835, 1590, 905);
    private static readonly SKRectI ButtonRow = new(0, 945, 1920, 1035), Sky = new(0, 200, 560, 1080);
    private static readonly SKRectI RoundDisplay = new(130, 280, 350, 560);

    /// <summary>The panel's buttons left to right, each with its centre's x from the screen's middle.</summary>
    private static readonly (string Name, int X)[] Buttons = [("menu", -600), ("auto", -250), ("stake", 0), ("max", 250), ("start", 500)];

    private const int ButtonFaceTop = 945;

    /// <summary>
    /// A lit button glows in the band just above its face; an unlit one leaves that band as dark as the backdrop a
    /// little higher up, which is the reel column's violet behind the middle buttons and the night beside them.
    /// </summary>
    private static bool IsLit(SKBitmap shot, int buttonX)
    {
        static int Level(SKColor p) => p.Red + p.Green + p.Blue;
        int glowing = 0;
        for (int x = 960 + buttonX - 90; x < 960 + buttonX + 90; x++)
        {
            int backdrop = Level(shot.GetPixel(x, ButtonFaceTop - 25));
            for (int y = ButtonFaceTop - 8; y < ButtonFaceTop; y++)
            {
                glowing += Level(shot.GetPixel(x, y)) > backdrop + 45 ? 1 : 0;
            }
        }
        return glowing > 300;
    }

    private static string LitButtons(SKBitmap shot) => string.Join(", ", Buttons.Where(b => IsLit(shot, b.X)).Select(b => b.Name));

    private static bool Yellow(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 120;

    private static bool Violet(SKColor p) => p.Blue > 150 && p.Red > 60 && p.Red < 0.8 * p.Blue && p.Green < 0.6 * p.Blue;

    private static bool SkyBlue(SKColor p) => p.Blue > 60 && p.Blue > 2.5 * p.Red;

    private static bool MarkBlue(SKColor p) => p.Blue > 200 && p.Red < 0.5 * p.Blue && p.Green > 0.3 * p.Blue && p.Green < 0.75 * p.Blue;

    /// <summary>Line, and the world y of its left and right tags: the diagonals' a tag beyond the straight lines'.</summary>
    private static readonly (int Line, float Left, float Right)[] Tags =
    [
        (1, 0, 0), (2, MiravuntScene.Cell, MiravuntScene.Cell), (3, -MiravuntScene.Cell, -MiravuntScene.Cell),
        (4, MiravuntScene.Cell + MiravuntAtlasArt.TagSize + 6, -MiravuntScene.Cell - MiravuntAtlasArt.TagSize - 6),
        (5, -MiravuntScene.Cell - MiravuntAtlasArt.TagSize - 6, MiravuntScene.Cell + MiravuntAtlasArt.TagSize + 6),
    ];

    private static SKRectI Around(SKPointI p, int halfWidth, int halfHeight) =>
        new(p.X - halfWidth, p.Y - halfHeight, p.X + halfWidth, p.Y + halfHeight);

    [WindowFact]
    public void AfterAStakeChangeTheWindowShowsItsFruitTheFiveNumberedLinesTheDisplaysAndTheButtonsFlashingInStep()
    {
        // the buttons flash 0.3 s lit, 0.3 s dark: two shots half a period apart see both phases
        using SKBitmap shot = Screenshot(MiravuntScene.Name, 100, "30:key:LeftArrow");
        using SKBitmap halfAPeriodLater = Screenshot(MiravuntScene.Name, 118, "30:key:LeftArrow");
        string[] lit = [LitButtons(shot), LitButtons(halfAPeriodLater)];
        Assert.True(lit.Order().SequenceEqual(["", "stake, max, start"]),
            $"start and both stake buttons must flash together, the menu and autostart stay dark; lit: [{lit[0]}] then [{lit[1]}]");
        var checks = new List<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)>
        {
            ("painted fruit fill the reel window", ReelWindow, Saturated, 40_000),
            ("the credits digits are drawn", Credits, Yellow, 1_000),
            ("the stake digits are drawn", Stake, Yellow, 300),
            ("the panel buttons are drawn", ButtonRow, Saturated, 10_000),
        };
        foreach ((int line, float left, float right) in Tags)
        {
            Color color = MiravuntAtlasArt.LineColors[line - 1];
            float half = MiravuntScene.WinLineTexWidth / 2f;
            checks.Add(($"line {line}'s left tag", Around(ScreenOf(new Vector2(-half, MiravuntScene.ReelsY + left)), 20, 20), p => SameHue(p, color), 300));
            checks.Add(($"line {line}'s right tag", Around(ScreenOf(new Vector2(half, MiravuntScene.ReelsY + right)), 20, 20), p => SameHue(p, color), 300));
        }
        AssertRegions(shot, checks);
    }

    [WindowFact]
    public void TheScatterShowJoinsIntoThreeQuestionMarks()
    {
        using SKBitmap shot = Screenshot(MiravuntTestScenes.FreeGames, 600, "60:key:Space");
        AssertRegions(shot, Enumerable.Range(0, 3).SelectMany(reel =>
        {
            SKRectI cell = Around(ScreenOf(new Vector2((reel - 1) * MiravuntScene.CellWidth, MiravuntScene.ReelsY)), 75, 65);
            return new (string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)[]
            {
                ($"reel {reel + 1}'s question mark stands on its violet card", cell, Violet, 4_000),
                ($"reel {reel + 1}'s question mark is drawn in gold", cell, Yellow, 800),
            };
        }));
    }

    [WindowFact]
    public void TheFreeGamesShowTheBlueSkyTheRoundAndWinningsDisplaysAndTheCloneSymbolOnBlue()
    {
        using SKBitmap shot = Screenshot(MiravuntTestScenes.FreeGames, 2400, "60:key:Space");
        AssertRegions(shot,
        [
            ("the free games' sky stands beside the reels", Sky, SkyBlue, 150_000),
            ("the round display shows round and total", RoundDisplay, Yellow, 800),
            ("the winnings display stands in the credits' stead", Winnings, Yellow, 300),
            ("the clone symbol's cells stand on blue", ReelWindow, MarkBlue, 6_000),
        ]);
    }
}
