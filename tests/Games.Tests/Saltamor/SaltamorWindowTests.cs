using SaltamorFrontend;
using SaltamorFrontend.Art;
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Torvello;
using zyq.server.Saltamor;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>
/// Saltamor in a real window, played by the app's scripted input on fixed steps: screenshots checked region by
/// region (design-screen pixels, origin top left).
/// </summary>
[Collection(nameof(SaltamorWindowTests))]
public class SaltamorWindowTests
{
    private static readonly SKRectI ReelWindow = new(510, 200, 1410, 740);

    /// <summary>Height of each line's left tag above the window's middle row, in world units.</summary>
    private static readonly Dictionary<int, float> TagLift = new()
    {
        [1] = 0, [2] = 252, [3] = -156, [4] = 204, [5] = -204, [6] = 108, [7] = -108, [8] = 48, [9] = -48, [10] = 156,
    };

    [WindowFact]
    public void AfterAStakeChangeTheWindowShowsPaintedReelsTheTenNumberedLinesCreditsAndStake()
    {
        using SKBitmap shot = ShotPixels.Screenshot(SaltamorScene.Name, 90, "30:key:LeftArrow");
        var checks = new List<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)>
        {
            ("painted symbols fill the reel window", ReelWindow, ShotPixels.Saturated, 100_000),
            ("the credits digits are drawn", new SKRectI(190, 805, 490, 875), Yellow, 1_000),
            ("the stake digits are drawn", new SKRectI(1290, 805, 1590, 875), Yellow, 300),
        };
        for (int line = 1; line <= 10; line++)
        {
            Color color = SaltamorWinLinesArt.LineColors[line - 1];
            SKPointI tag = ShotPixels.ScreenOf(new Vector2(-487, SaltamorScene.Layout.ReelsY + TagLift[line]));
            checks.Add(($"line {line}'s tag", new SKRectI(tag.X - 22, tag.Y - 22, tag.X + 22, tag.Y + 22), p => ShotPixels.SameHue(p, color), 150));
            checks.Add(($"line {line} crosses the reels", ReelWindow, p => ShotPixels.SameHue(p, color), 1_000));
        }
        AssertRegions(shot, checks);
    }

    /// <summary>
    /// The app's test scene: the trigger, then free game 1 lands Men on reel 1 row 2 and reel 4 row 1, which freeze;
    /// the shot comes after that game.
    /// </summary>
    [WindowFact]
    public void InTheFreeGamesTheWindowShowsTheNightBackdropTheFreeGameNumberAndTheFrozenMen()
    {
        using SKBitmap shot = ShotPixels.Screenshot(SaltamorTestScenes.FreeGames, 1000, "60:key:Space 600:key:Space");
        var checks = new List<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)>
        {
            ("the night backdrop", new SKRectI(1500, 100, 1900, 500), p => p.Blue > p.Red + 40, 100_000),
            ("the free-game number", new SKRectI(165, 360, 285, 460), Yellow, 200),
            ("the frozen Man on reel 1", Cell(0, 1), Frost, 600),
            ("the frozen Man on reel 4", Cell(3, 0), Frost, 600),
        };
        AssertRegions(shot, checks);
        Assert.True(ShotPixels.Count(shot, Cell(4, 2), Frost) < 100, "no frost where no Man stands");
    }

    private static SKRectI Cell(int reel, int row)
    {
        SKPointI centre = ShotPixels.ScreenOf(new Vector2((reel - 2) * SaltamorScene.Layout.Cell, SaltamorScene.Layout.ReelsY + (1 - row) * SaltamorScene.Layout.Cell));
        return new SKRectI(centre.X - 85, centre.Y - 85, centre.X + 85, centre.Y + 85);
    }

    private static void AssertRegions(SKBitmap shot, IEnumerable<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)> checks)
    {
        foreach ((string what, SKRectI area, Func<SKColor, bool> wanted, int least) in checks)
        {
            int found = ShotPixels.Count(shot, area, wanted);
            Assert.True(found > least, $"{what}: {found} pixels, wanted more than {least}");
        }
    }

    private static bool Yellow(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 120;

    /// <summary>The pale ice blue of a frozen Man's rim and stars.</summary>
    private static bool Frost(SKColor p) => p.Blue > 230 && p.Green > 215 && p.Red < 215;
}
