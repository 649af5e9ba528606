/*
 * Checks the gamble screens on real screenshots by counting pixels of a wanted colour in fixed
 * regions. The Shots fixture is built once for the class: it runs the app for each scene and
 * remembers the folder each run wrote to. The tests then load single moments through Shots.Of and
 * hand them to AssertRegions with a region, a colour test and a least count. The regions are
 * absolute pixel positions, so they hold only for shots of 1920 x 1080, which Of enforces.
 */
using SkiaSharp;
using static SlotKiosk.Tests.GambleLook;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>
/// The gamble screens over Torvello in a real window: the app plays each scene of <see cref="TorvelloGambleScenes"/>
/// through the panel's buttons and saves its moments; the shots are checked region by region. Screen rows run top
/// down from the design screen's 1080.
/// </summary>
[Collection(nameof(TorvelloGambleWindowTests))]
public class TorvelloGambleWindowTests : IClassFixture<TorvelloGambleWindowTests.Shots>
{
    private readonly Shots mShots;

    public TorvelloGambleWindowTests(Shots shots) => mShots = shots;

    /// <summary>Runs every gamble scene at once, each in its own app window, and keeps the folders of their shots.</summary>
    public sealed class Shots
    {
        /// <summary>
        /// Keyed by scene. Both dictionaries are filled in the constructor and only read
        /// afterwards, so Of needs no lock.
        /// </summary>
        private readonly Dictionary<string, string> mFolders = [];
        private readonly Dictionary<string, string> mOutputs = [];

        public Shots()
        {
            // Without a display no app is started and the dictionaries stay empty, so Of has no
            // entry to find for any scene.
            if (!AppProcess.HasDisplay)
            {
                return;
            }
            string[] scenes =
            [
                TorvelloGambleScenes.Wins, TorvelloGambleScenes.Loses, TorvelloGambleScenes.BlackRedWins,
                TorvelloGambleScenes.BlackRedLoses, TorvelloGambleScenes.PlusWins, TorvelloGambleScenes.PlusLoses,
            ];
            // ForEach returns only when all runs have ended, so no test can see a half-filled
            // fixture.
            Parallel.ForEach(scenes, scene =>
            {
                // A fresh folder per scene keeps the runs apart, as they save their moments under
                // the same file names.
                string folder = Directory.CreateTempSubdirectory("gamble-" + scene).FullName;
                (int code, string output) = AppProcess.Run("--scene", scene, "--fixed-step", "--frames", "20000",
                    "--screenshot", Path.Combine(folder, "last.png"));
                // The runs finish on different threads and Dictionary does not support concurrent
                // writes. The lock is taken after the app has ended, so the runs themselves stay
                // parallel.
                lock (mFolders)
                {
                    mFolders[scene] = folder;
                    // The exit code is not asserted here; it is kept with the output so that a
                    // missing shot can be explained in Of.
                    mOutputs[scene] = $"exit {code}\n{output}";
                }
            });
        }

        /// <summary>
        /// The caller owns the returned bitmap and has to dispose it.
        /// </summary>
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
        // The dark-lamp count guards against a shot in which the whole column is lit, which the
        // lit count alone would accept.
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
            // At the top there is nothing left to guess, so a lit choice is asked for only at the
            // two earlier moments.
            if (moment != GambleShotsScript.Top)
            {
                // One of the two is enough, since red and black flash in turn and a still shot
                // catches one phase. IsLit wants more than 150 pixels with a colour channel above
                // 60 in a band of 7 rows.
                Assert.True(IsLit(shot, RedButton) || IsLit(shot, BlackButton), $"{moment}: neither choice is lit");
            }
        }
        using SKBitmap top = mShots.Of(TorvelloGambleScenes.BlackRedWins, GambleShotsScript.Top);
        // The region is 220 x 240 pixels around the sum, so a lit lamp elsewhere cannot satisfy
        // the check.
        AssertRegions("top", top, ("the peak burst shines over the top sum", new SKRectI(1100, 180, 1320, 420), LitLamp, 300));
        using SKBitmap loss = mShots.Of(TorvelloGambleScenes.BlackRedLoses, GambleShotsScript.Step);
        AssertRegions("loss", loss, ("the lost card lies face up on the row", Table, Paper, 20_000));
    }

    [WindowFact]
    public void TheLadderPlusShowsBothLaddersAndLightsThePlusTop()
    {
        // Top is left out of the loop because there the lit rung stands in the other column, which
        // is checked on its own below.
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

    /// <summary>
    /// Each check passes only above its least count, so a count equal to it fails. The first
    /// failing check ends the test and names the moment, the expectation and the number found.
    /// </summary>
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
}
