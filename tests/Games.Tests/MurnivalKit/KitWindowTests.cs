using SkiaSharp;
using SlotKiosk.Games.Tests.Torvello;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>
/// The kit in a real window: the app runs each kit test scene and saves its last frame; the shots are read along
/// lines and in regions. The camera shows 720 units over the window's 1080 rows, centred.
/// </summary>
[Collection(nameof(KitWindowTests))]
public class KitWindowTests : IClassFixture<KitWindowTests.Shots>
{
    private const float PixelsPerUnit = 1.5f;

    private readonly Shots mShots;

    public KitWindowTests(Shots shots) => mShots = shots;

    /// <summary>Runs the three kit scenes at once, each in its own window, until their screens have settled.</summary>
    public sealed class Shots
    {
        private readonly Dictionary<string, (string File, string Output)> mRuns = [];

        public Shots()
        {
            if (!AppProcess.HasDisplay)
                return;
            Parallel.ForEach([KitWindowScenes.Panel, KitWindowScenes.Ladder, KitWindowScenes.BlackRed], scene =>
            {
                string file = Path.Combine(Directory.CreateTempSubdirectory("kit-" + scene).FullName, "last.png");
                (int code, string output) = AppProcess.Run("--scene", scene, "--fixed-step", "--frames", "240", "--screenshot", file);
                lock (mRuns)
                    mRuns[scene] = (file, $"exit {code}\n{output}");
            });
        }

        public SKBitmap Of(string scene)
        {
            (string file, string output) = mRuns[scene];
            Assert.True(File.Exists(file), $"{scene} saved no shot\n{output}");
            Assert.DoesNotContain("EXCEPTION", output);
            SKBitmap shot = SKBitmap.Decode(file);
            Assert.Equal((1920, 1080), (shot.Width, shot.Height));
            return shot;
        }
    }

    private static int X(float world) => (int)MathF.Round(960 + world * PixelsPerUnit);

    private static int Y(float world) => (int)MathF.Round(540 - world * PixelsPerUnit);

    private static bool Gold(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 130;

    private static bool White(SKColor p) => p.Red > 220 && p.Green > 220 && p.Blue > 220;

    private static bool LitRed(SKColor p) => p.Red > 170 && p.Green < 110 && p.Blue < 110;

    private static bool LitGreen(SKColor p) => p.Green > 150 && p.Red < 120 && p.Blue < 120;

    private static bool Lamp(SKColor p) => p.Red >= 45 && p.Red > p.Blue + 20;

    /// <summary>The runs of at least <paramref name="least"/> wanted pixels along a line of points.</summary>
    private static int Runs(SKBitmap shot, IEnumerable<(int X, int Y)> line, Func<SKColor, bool> wanted, int least)
    {
        int runs = 0, length = 0;
        foreach ((int x, int y) in line.Append((-1, -1)))
        {
            if (x >= 0 && wanted(shot.GetPixel(x, y)))
            {
                length++;
                continue;
            }
            if (length >= least)
                runs++;
            length = 0;
        }
        return runs;
    }

    /// <summary>Digits of a panel display: from its units place leftwards over <paramref name="places"/> places.</summary>
    private static SKRectI DisplayArea(float unitsX, int places) =>
        new(X(unitsX - places * 28 + 14), Y(-290 + 24), X(unitsX + 14), Y(-290 - 24));

    [WindowFact]
    public void ThePanelShowsCreditsAndStakeWithItsButtonsLit()
    {
        using SKBitmap shot = mShots.Of(KitWindowScenes.Panel);

        Assert.True(ShotPixels.Count(shot, DisplayArea(-300, 5), Gold) > 1_000, "the credits are written in gold");
        Assert.True(ShotPixels.Count(shot, DisplayArea(-60, 2), White) > 400, "the stake is written in white");
        int left = ShotPixels.Count(shot, new SKRectI(X(60), Y(-280), X(160), Y(-320)), LitRed);
        int start = ShotPixels.Count(shot, new SKRectI(X(470), Y(-280), X(570), Y(-320)), LitGreen);
        Assert.True(left > 2_000 || start > 2_000, $"offering collect or gamble, Start or Left is lit ({start}, {left})");
    }

    [WindowFact]
    public void TheLadderStandsOnFifteenSegmentsOverThePanelsWinnings()
    {
        using SKBitmap shot = mShots.Of(KitWindowScenes.Ladder);
        // left of the level digits, inside the narrowest lamp
        IEnumerable<(int, int)> column = Enumerable.Range(0, Y(-180)).Select(y => (X(-45), y));

        Assert.Equal(15, Runs(shot, column, Lamp, 4));
        Assert.True(ShotPixels.Count(shot, DisplayArea(-300, 3), White) > 600, "the winnings are written in white");
        Assert.True(ShotPixels.Count(shot, DisplayArea(-60, 2), White) > 400, "the stake is written in white");
    }

    [WindowFact]
    public void TheBlackRedTableShowsItsRowOfSixCards()
    {
        using SKBitmap shot = mShots.Of(KitWindowScenes.BlackRed);
        // across the row below the corner marks: each card's visible half, its left edge outlined against the one before
        IEnumerable<(int, int)> line = Enumerable.Range(X(-200), X(220) - X(-200)).Select(x => (x, Y(-65)));

        Assert.Equal(6, Runs(shot, line, p => p.Red > 200 && p.Green > 200 && p.Blue > 190, 10));
        Assert.True(ShotPixels.Count(shot, new SKRectI(X(20), Y(225), X(200), Y(125)), Gold) > 1_500, "the win and stake are shown");
    }
}
