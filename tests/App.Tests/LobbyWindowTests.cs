using SkiaSharp;
using SlotKiosk.App.Tests.RealInput;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.App.Tests;

/// <summary>
/// The app opened without a scene comes up on the lobby through the start loader (offline on a fresh data folder):
/// pictures of the boxes in front and beside it as a hand's swipes turn the circle, of the settings screen, and of
/// the download question of a game not yet downloaded, checked region by region for their painted look. One lobby
/// run gives the pictures of the lobby, one of the bundle test scene the question; both run at once, each in an X
/// session of its own, and every picture is taken once the window stands still.
/// </summary>
public class LobbyWindowTests(LobbyWindowTests.Pictures pictures) : IClassFixture<LobbyWindowTests.Pictures>
{
    // Design-screen pixels from the top left.
    private static readonly SKRectI FrontPanel = new(800, 700, 1120, 820);
    private static readonly SKRectI FrontPanelTop = new(800, 352, 1120, 390);
    private static readonly SKRectI FrontLeftRim = new(744, 420, 762, 800);
    private static readonly SKRectI FrontTitlePlate = new(785, 257, 1134, 323);
    private static readonly SKRectI FrontSign = new(850, 477, 1075, 702);
    // Where the sign would stand, right of the teasers' pictures: the games' own art has red in it.
    private static readonly SKRectI FrontSignBesidePictures = new(900, 477, 1075, 702);
    private static readonly SKRectI RightBox = new(1215, 400, 1415, 780);
    private static readonly SKRectI LeftBox = new(505, 400, 705, 780);
    private static readonly SKRectI RightFirstTeaser = new(1220, 410, 1410, 510);
    private static readonly SKRectI LeftFirstTeaser = new(510, 415, 700, 500);
    private static readonly SKRectI FrontFirstPicture = new(773, 406, 885, 476);
    private static readonly SKRectI FrontSecondPicture = new(773, 505, 885, 574);
    private static readonly SKRectI Backdrop = new(40, 300, 400, 700);
    private static readonly (float X, float Y) FirstTeaser = (960, 442);
    private static readonly SKRectI SettingsCorner = new(12, 1000, 392, 1066);
    private static readonly SKRectI PageCorner = new(1527, 10, 1908, 80);
    private static readonly SKRectI PushOnButton = new(590, 345, 925, 425);
    private static readonly SKRectI PushOffButton = new(995, 345, 1330, 425);
    private static readonly SKRectI ResetButton = new(590, 515, 1330, 595);
    private static readonly SKRectI SliderKnob = new(945, 755, 975, 800);
    private static readonly SKRectI SettingsTitle = new(700, 135, 1220, 225);
    // Below the settings box, where the front box's title plate and frame stood while the circle was only half gone.
    private static readonly SKRectI BelowSettings = new(700, 875, 1220, 1075);
    private static readonly SKRectI DialogText = new(480, 390, 1440, 520);
    private static readonly SKRectI YesButton = new(530, 625, 885, 725);
    private static readonly SKRectI NoButton = new(1035, 625, 1390, 725);

    private static readonly SKRectI Boxes = new(400, 250, 1520, 870);

    public const string Front = "lobby", Games = "games", GamesInfo = "gamesinfo", Settings = "settings", Dialog = "dialog";

    /// <summary>The pictures of the two runs, taken as a hand turns the circle, presses the settings key and taps a teaser.</summary>
    public sealed class Pictures
    {
        private readonly Dictionary<string, Shot> mShots = [];
        private readonly Dictionary<string, string> mFailures = [];

        public Pictures()
        {
            if (!XSession.ToolsInstalled)
                return;
            Parallel.Invoke(() => Run("lobby", [], TourTheLobby), () => Run("dialog", ["--scene", "KioskBundleTest"], AskForTheDownload));
        }

        /// <summary>The picture of that name; a failed run fails the tests that read its pictures, with its reason.</summary>
        internal Shot Of(string name)
        {
            Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
            lock (mShots)
            {
                if (mShots.TryGetValue(name, out Shot? shot))
                    return shot;
                throw new Xunit.Sdk.XunitException($"no {name} picture: " + string.Join("\n", mFailures.Values));
            }
        }

        /// <summary>Keeps the picture under its own name: the window's later dumps reuse the names of the steps.</summary>
        private void Keep(string name, Shot shot)
        {
            lock (mShots)
                mShots[name] = shot.Named(name);
        }

        private void Run(string run, string[] args, Action<AppWindow> hand)
        {
            try
            {
                using var x = new XSession();
                (int code, string output) = AppProcess.Run((app, soFar) =>
                    {
                        hand(AppWindow.Find(x, "SlotKiosk", app, soFar));
                        Terminate(app);
                    },
                    new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, args);
                if (code != 0)
                    throw new Xunit.Sdk.XunitException($"exit {code}\n{output}");
            }
            catch (Exception e)
            {
                lock (mShots)
                    mFailures[run] = $"the {run} run failed: {e.Message}";
            }
        }

        /// <summary>Up and still with the front box's panel drawn: past the start loader, the intro and the rising circle.</summary>
        private static Shot Opened(AppWindow window) => Settled(window, "opened", Boxes, shot => shot.Share(FrontPanel, Navy) > 0.5);

        private void TourTheLobby(AppWindow window)
        {
            Shot front = Opened(window);
            Keep(Front, front);
            Shot games = TurnLobby(window, front, 2, Boxes, TeasersInFront);
            Keep(Games, games);
            Keep(GamesInfo, TurnLobby(window, games, 2, Boxes));
            Keep(Settings, PressUntilChanged(window, Settings, () => window.HoldKey("F1", FingerPressSeconds), Boxes, TimeSpan.FromSeconds(8)));
        }

        private void AskForTheDownload(AppWindow window)
        {
            // The test scene lists the bundle game first in the games box.
            TurnLobby(window, Opened(window), 2, Boxes, TeasersInFront);
            Keep(Dialog, PressUntilChanged(window, Dialog, () => window.Press(FirstTeaser.X, FirstTeaser.Y, FingerPressSeconds), Boxes,
                TimeSpan.FromSeconds(8)));
        }
    }

    [SkippableFact]
    public void TheAppOpensOnTheFramedGalleryBoxWithTheNoConnectionSignOverALitBackdrop()
    {
        Shot image = pictures.Of(Front);

        AtLeast(image, FrontPanel, Navy, 0.7, "the shaded panel of the front box");
        AtLeast(image, FrontLeftRim, Gold, 0.25, "the gold rim of the front box");
        AtLeast(image, FrontTitlePlate, Maroon, 0.35, "the title plate on the front box's frame");
        AtLeast(image, FrontTitlePlate, White, 0.04, "the headline written on the plate");
        AtLeast(image, FrontSign, Red, 0.02, "the red stroke of the no-connection sign");
        AtLeast(image, FrontSign, Gold, 0.03, "the gold ring of the no-connection sign");
        AtLeast(image, FrontSign, Pale, 0.04, "the waves and caption of the no-connection sign");
        AtLeast(image, RightBox, Gold, 0.01, "the frame of the news box turned to the right");
        AtLeast(image, Backdrop, Purple, 0.4, "the purple backdrop left of the circle");
        AtLeast(image, SettingsCorner, Steel, 0.35, "the painted settings button");
        AtLeast(image, SettingsCorner, White, 0.04, "the caption of the settings button");
        AtLeast(image, PageCorner, Blue, 0.35, "the painted social-page button");
    }

    [SkippableFact]
    public void TwoSwipesBringTheGamesBoxWithTorvellosFruitTeaserBetweenNewsAndHighScores()
    {
        Shot image = pictures.Of(Games);

        // Its teasers fill the panel as the app brings more games: the panel shows above the first one.
        AtLeast(image, FrontPanelTop, Navy, 0.7, "the games box in front");
        AtMost(image, FrontSignBesidePictures, Red, 0.001, "no offline sign on the games box");
        AtLeast(image, FrontFirstPicture, Cherry, 0.01, "the cherries of Torvello's teaser");
        AtLeast(image, FrontFirstPicture, Leaf, 0.02, "the melon of Torvello's teaser");
        AtLeast(image, FrontFirstPicture, Gold, 0.04, "the gold frame and title of Torvello's teaser");
        AtLeast(image, LeftBox, Red, 0.002, "the no-connection sign of the news box turned to the left");
        AtLeast(image, RightFirstTeaser, Cream, 0.3, "the first high-score list in the box turned to the right");
    }

    [SkippableFact]
    public void FourSwipesBringTheGamesInfoBoxWithTheGamesPicturesAndTheInformationBesideIt()
    {
        Shot image = pictures.Of(GamesInfo);

        AtLeast(image, FrontTitlePlate, Maroon, 0.35, "the title plate of the games-info box");
        AtLeast(image, FrontSecondPicture, Cherry, 0.01, "Torvello's fruit picture in the games-info list");
        AtLeast(image, FrontFirstPicture, Gold, 0.04, "the framed picture of the first games-info entry");
        AtLeast(image, RightFirstTeaser, Cream, 0.3, "the information items in the box turned to the right");
        AtLeast(image, LeftFirstTeaser, Cream, 0.3, "the high-score list in the box turned to the left");
    }

    [SkippableFact]
    public void TheSettingsKeyShowsTheFramedSettingsScreenWithItsPaintedButtons()
    {
        Shot image = pictures.Of(Settings);

        AtLeast(image, SettingsTitle, Maroon, 0.3, "the title plate of the settings box");
        AtLeast(image, SettingsTitle, White, 0.04, "its headline");
        AtLeast(image, PushOnButton, Blue, 0.4, "the push-on button in its full colours (chosen)");
        AtLeast(image, PushOffButton, Steel, 0.4, "the push-off button in grey (not chosen)");
        AtMost(image, PushOffButton, Blue, 0.05, "no colour on the push-off button");
        AtLeast(image, ResetButton, Red, 0.3, "the reset button in its colours (games left to reset)");
        AtLeast(image, SliderKnob, Gold, 0.5, "the knob of the volume slider at half volume");
        AtMost(image, BelowSettings, Gold, 0.005, "no box frame below the settings screen");
        AtMost(image, BelowSettings, White, 0.005, "no headline below the settings screen");
    }

    [SkippableFact]
    public void ATapOnAGameNotYetDownloadedAsksInTheFramedDialogWithPaintedButtons()
    {
        Shot image = pictures.Of(Dialog);

        AtLeast(image, DialogText, White, 0.05, "the question with the download size");
        AtLeast(image, YesButton, Green, 0.35, "the painted yes button");
        AtLeast(image, YesButton, White, 0.02, "its caption");
        AtLeast(image, NoButton, Red, 0.35, "the painted no button");
        AtLeast(image, new SKRectI(440, 300, 1480, 330), Gold, 0.15, "the gold rim at the dialog's top");
    }

    private static bool Navy(SKColor p) => p.Blue > p.Red + 25 && p.Blue > p.Green + 20 && p.Blue < 170;
    private static bool Gold(SKColor p) => p.Red > 170 && p.Green > 110 && p.Blue < 120 && p.Red > p.Blue + 80;
    private static bool Maroon(SKColor p) => p.Red > 70 && p.Red > p.Green * 2 && p.Red > p.Blue * 1.3 && p.Green < 60;
    private static bool White(SKColor p) => p.Red > 215 && p.Green > 215 && p.Blue > 215;
    private static bool Pale(SKColor p) => p.Red > 170 && p.Green > 170 && p.Blue > 200;
    private static bool Red(SKColor p) => p.Red > 150 && p.Green < 110 && p.Blue < 110 && p.Red > p.Green * 1.6;
    private static bool Cherry(SKColor p) => p.Red > 170 && p.Green < 70 && p.Blue < 70;
    private static bool Leaf(SKColor p) => p.Green > 90 && p.Green > p.Red * 1.4 && p.Green > p.Blue * 1.4;
    private static bool Green(SKColor p) => p.Green > 80 && p.Green > p.Red * 1.4 && p.Green > p.Blue * 1.3;
    private static bool Blue(SKColor p) => p.Blue > 140 && p.Blue > p.Red + 50;
    private static bool Purple(SKColor p) => p.Blue > p.Green + 8 && p.Red > p.Green && p.Red < 150 && p.Blue < 170;
    private static bool Steel(SKColor p) => Math.Abs(p.Red - p.Green) < 20 && Math.Abs(p.Green - p.Blue) < 28 && p.Red > 60 && p.Red < 200;
    private static bool Cream(SKColor p) => p.Red > 200 && p.Green > 180 && p.Blue > 130 && p.Red > p.Blue + 15;

    private static void AtLeast(Shot image, SKRectI area, Func<SKColor, bool> kind, double share, string what)
    {
        double found = image.Share(area, kind);
        Assert.True(found >= share, $"{what} in {area}: {found:P1} of the pixels fit, expected at least {share:P1}, in {image.Path}");
    }

    private static void AtMost(Shot image, SKRectI area, Func<SKColor, bool> kind, double share, string what)
    {
        double found = image.Share(area, kind);
        Assert.True(found <= share, $"{what} in {area}: {found:P1} of the pixels fit, expected at most {share:P1}, in {image.Path}");
    }
}
