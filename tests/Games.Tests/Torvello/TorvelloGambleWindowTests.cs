using SkiaSharp;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>
/// The gamble screens over Torvello in a real window: the app plays each scene of <see cref="TorvelloGambleScenes"/>
/// through the panel's buttons and saves its moments; the shots are checked region by region. Screen rows run top
/// down from the design screen's 1080.
/// </summary>
public class TorvelloGambleWindowTests : IClassFixture<TorvelloGambleWindowTests.Shots>
{
    private static readonly SKRectI LadderColumn = new(810, 120, 1110, 760);
    private static readonly SKRectI Table = new(485, 195, 1435, 765);
    private static readonly SKRectI BaseColumn = new(1060, 150, 1345, 770);
    private static readonly SKRectI PlusColumn = new(650, 400, 920, 730);
    private static readonly SKRectI RedButton = new(860, 915, 1060, 1005);
    private static readonly SKRectI BlackButton = new(1110, 915, 1310, 1005);

    private readonly Shots mShots;

    public TorvelloGambleWindowTests(Shots shots) => mShots = shots;

    /// <summary>Runs every gamble scene at once, each in its own app window, and keeps the folders of their shots.</summary>
    public sealed class Shots
    {
        private readonly Dictionary<string, string> mFolders = [];
        private readonly Dictionary<string, string> mOutputs = [];

        public Shots()
        {
            if (!AppProcess.HasDisplay)
            {
                return;
            }
            Parallel.ForEach(TorvelloGambleScenes.Builders.Keys, scene =>
            {
                string folder = Directory.CreateTempSubdirectory("gamble-" + scene).FullName;
                (int code, string output) = AppProcess.Run("--scene", scene, "--fixed-step", "--frames", "20000",
                    "--screenshot", Path.Combine(folder, "last.png"));
                lock (mFolders)
                {
                    mFolders[scene] = folder;
                    mOutputs[scene] = $"exit {code}\n{output}";
                }
            });
        }

        public SKBitmap Of(string scene, string moment)
        {
            string file = Path.Combine(mFolders[scene], moment + ".png");
            Assert.True(File.Exists(file), $"{scene} saved no {moment} shot\n{mOutputs[scene]}");
            SKBitmap shot = SKBitmap.Decode(file);
            Assert.Equal((1920, 1080), (shot.Width, shot.Height));
            return shot;
        }
    }

    [WindowFact]
    public void TheLadderShowsItsRungsTheHeldOneLitAndTheTop()
    {
        foreach (string moment in new[] { GambleShotsScript.Opening, GambleShotsScript.Step, GambleShotsScript.Top })
        {
            using SKBitmap shot = mShots.Of(TorvelloGambleScenes.Wins, moment);
            // the win of 25 lies between two rungs: at the opening no rung is held and the two flash against each other
            AssertRegions(moment, shot,
                ("dark lamps stand in the ladder's column", LadderColumn, DarkLamp, 5_000),
                ("the amounts are written on them", LadderColumn, PaleInk, 800),
                ("a rung is lit", LadderColumn, LitLamp, moment == GambleShotsScript.Opening ? 600 : 1_200));
        }
        using SKBitmap loss = mShots.Of(TorvelloGambleScenes.Loses, GambleShotsScript.Step);
        AssertRegions("loss", loss, ("the level-0 rung is lit", LadderColumn, LitLamp, 1_200),
            ("the other rungs stay dark", LadderColumn, DarkLamp, 5_000));
    }

    [WindowFact]
    public void TheBlackRedTableShowsTheRowTheBackAndTheLitChoices()
    {
        foreach (string moment in new[] { GambleShotsScript.Opening, GambleShotsScript.Step, GambleShotsScript.Top })
        {
            using SKBitmap shot = mShots.Of(TorvelloGambleScenes.BlackRedWins, moment);
            AssertRegions(moment, shot,
                ("the card faces lie on the table", Table, Paper, 20_000),
                ("the card to guess shows its blue back", Table, BackBlue, 3_000),
                ("\"Rot\" covers the left button in red", RedButton, Red, 4_000),
                ("\"Schwarz\" covers the right button in black", BlackButton, Grey, 4_000));
            if (moment != GambleShotsScript.Top)
            {
                Assert.True(IsLit(shot, RedButton) || IsLit(shot, BlackButton), $"{moment}: neither choice is lit");
            }
        }
        using SKBitmap top = mShots.Of(TorvelloGambleScenes.BlackRedWins, GambleShotsScript.Top);
        AssertRegions("top", top, ("the peak burst shines over the top sum", new SKRectI(1100, 180, 1320, 420), LitLamp, 300));
        using SKBitmap loss = mShots.Of(TorvelloGambleScenes.BlackRedLoses, GambleShotsScript.Step);
        AssertRegions("loss", loss, ("the lost card lies face up on the row", Table, Paper, 20_000));
    }

    [WindowFact]
    public void TheLadderPlusShowsBothLaddersAndLightsThePlusTop()
    {
        foreach (string moment in new[] { GambleShotsScript.Opening, GambleShotsScript.Step })
        {
            using SKBitmap shot = mShots.Of(TorvelloGambleScenes.PlusWins, moment);
            AssertRegions(moment, shot,
                ("the base ladder's lamps stand on the right", BaseColumn, DarkLamp, 5_000),
                ("their amounts are written on them", BaseColumn, PaleInk, 800),
                ("a base rung is lit", BaseColumn, LitLamp, moment == GambleShotsScript.Opening ? 500 : 1_000));
        }
        using SKBitmap top = mShots.Of(TorvelloGambleScenes.PlusWins, GambleShotsScript.Top);
        AssertRegions("top", top, ("the plus ladder's top is lit", PlusColumn, LitLamp, 2_000));
        using SKBitmap loss = mShots.Of(TorvelloGambleScenes.PlusLoses, GambleShotsScript.Step);
        AssertRegions("loss", loss, ("the level-0 rung is lit", BaseColumn, LitLamp, 2_000));
    }

    private static void AssertRegions(string moment, SKBitmap shot, params (string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)[] checks)
    {
        foreach ((string what, SKRectI area, Func<SKColor, bool> wanted, int least) in checks)
        {
            int found = ShotPixels.Count(shot, area, wanted);
            Assert.True(found > least, $"{moment}: {what}: {found} pixels, wanted more than {least}");
        }
    }

    /// <summary>A lit button glows in the band between its face and the glow's edge, above the face.</summary>
    private static bool IsLit(SKBitmap shot, SKRectI button) =>
        ShotPixels.Count(shot, new SKRectI(button.Left + 10, 905, button.Right - 10, 912), p => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) > 60) > 150;

    private static bool DarkLamp(SKColor p) => p.Red is > 35 and < 120 && p.Green is > 12 and < 60 && p.Blue < 55 && p.Red > p.Green + 15;

    private static bool LitLamp(SKColor p) => p.Red > 225 && p.Green is > 140 and < 235 && p.Blue < 110;

    private static bool PaleInk(SKColor p) => p.Red > 215 && p.Green > 180 && p.Blue is > 90 and < 180;

    private static bool Paper(SKColor p) => p.Red > 240 && p.Green > 238 && p.Blue > 225;

    private static bool BackBlue(SKColor p) => p.Blue > 110 && p.Red < 70 && p.Green < 100;

    private static bool Red(SKColor p) => p.Red > 150 && p.Green < 100 && p.Blue < 100;

    private static bool Grey(SKColor p) =>
        p.Red is > 12 and < 110 && Math.Abs(p.Red - p.Green) < 14 && Math.Abs(p.Green - p.Blue) < 16;
}
