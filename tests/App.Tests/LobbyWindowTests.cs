using SkiaSharp;

namespace SlotKiosk.App.Tests;

/// <summary>
/// The app opened without a scene comes up on the lobby through the start loader (offline on a fresh data folder):
/// screenshots of the boxes, of the circle after a swipe, and of the settings screen.
/// </summary>
[Collection(LobbyWindowCollection.Name)]
public class LobbyWindowTests
{
    // Screen pixels from the top left of the 1920 x 1080 screenshot.
    private static readonly (int X, int Y) FrontBoxLow = (960, 800);
    private static readonly (int X, int Y) FrontBoxCentre = (960, 590);
    private static readonly (int X, int Y) RightBox = (1350, 760);
    private static readonly (int X, int Y) LeftOfFrontBox = (520, 760);
    private static readonly SKRectI FrontHeadline = new(840, 260, 1080, 315);
    private static readonly SKRectI FrontFirstTeaser = new(780, 405, 1140, 480);
    private static readonly SKRectI PushOnButton = new(585, 388, 930, 475);

    private static readonly SKColor BoxBlue = new(38, 51, 115);
    private static readonly SKColor NoConnectionRed = new(204, 51, 51);
    private static readonly SKColor Night = new(13, 18, 38);
    private static readonly SKColor SettingsPanel = new(31, 31, 51);
    private static readonly SKColor LitYellow = new(255, 232, 105);

    /// <summary>Frames until the start loader, the intro and the rising circle are over, with room for a busy machine.</summary>
    private const int BoxesInView = 600;

    private static SKBitmap Shot(string name, params string[] args)
    {
        string shot = AppProcess.TempFile(name);
        (int code, string output) = AppProcess.Run([.. args, "--screenshot", shot]);
        Assert.True(code == 0, output);
        SKBitmap image = SKBitmap.Decode(shot);
        mShots.AddOrUpdate(image, shot);
        return image;
    }

    // Where each screenshot lies, for the failure messages.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<SKBitmap, string> mShots = new();

    [SkippableFact]
    public void The_app_opens_on_the_lobby_with_the_front_box_and_its_neighbour_in_view()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);

        using SKBitmap image = Shot("lobby.png", "--frames", (BoxesInView + 60).ToString());

        AssertColour(image, FrontBoxLow, BoxBlue, "the front box");
        AssertColour(image, FrontBoxCentre, NoConnectionRed, "the offline sign of the video box");
        AssertColour(image, RightBox, BoxBlue, "the news box turned to the right");
        AssertColour(image, LeftOfFrontBox, Night, "the background left of the front box (box 5 faces away)");
        Assert.True(Bright(image, FrontHeadline) > 300, "the headline of the front box is written in white");
    }

    [SkippableFact]
    public void Two_swipes_turn_the_circle_to_the_games_box_with_its_teaser()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        string swipe = "1300,540,800,540";

        using SKBitmap image = Shot("swiped.png", "--frames", (BoxesInView + 180).ToString(),
            "--input", $"{BoxesInView}:swipe:{swipe} {BoxesInView + 60}:swipe:{swipe}");

        AssertColour(image, FrontBoxLow, BoxBlue, "the games box in front");
        AssertColour(image, FrontBoxCentre, BoxBlue, "no offline sign on the games box");
        AssertColour(image, LeftOfFrontBox, BoxBlue, "the news box turned to the left");
        Assert.True(Bright(image, FrontFirstTeaser) > 10000, "the first game teaser is drawn in the front box");
    }

    [SkippableFact]
    public void The_settings_key_shows_the_settings_screen()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);

        using SKBitmap image = Shot("settings.png", "--frames", (BoxesInView + 120).ToString(), "--input", $"{BoxesInView}:key:F1");

        AssertColour(image, (960, 300), SettingsPanel, "the settings box");
        Assert.True(Lit(image, PushOnButton) > 1000, "the push-on button is lit");
        AssertColour(image, (960, 777), LitYellow, "the knob of the volume slider at half volume");
        AssertColour(image, (960, 845), SettingsPanel, "the circle has gone down behind the settings box");
    }

    private static void AssertColour(SKBitmap image, (int X, int Y) at, SKColor expected, string what)
    {
        SKColor pixel = image.GetPixel(at.X, at.Y);
        bool near = Math.Abs(pixel.Red - expected.Red) < 20 && Math.Abs(pixel.Green - expected.Green) < 20 && Math.Abs(pixel.Blue - expected.Blue) < 20;
        Assert.True(near, $"{what} at {at}: expected about {expected}, found {pixel} in {ShotOf(image)}");
    }

    private static string ShotOf(SKBitmap image) => mShots.TryGetValue(image, out string? path) ? path : "the screenshot";

    private static int Lit(SKBitmap image, SKRectI area) => Count(image, area, p => p.Red > 220 && p.Green > 200 && p.Blue < 150);

    private static int Bright(SKBitmap image, SKRectI area) => Count(image, area, p => p.Red > 200 && p.Green > 200 && p.Blue > 200);

    private static int Count(SKBitmap image, SKRectI area, Func<SKColor, bool> counts)
    {
        int count = 0;
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
            {
                if (counts(image.GetPixel(x, y)))
                    count++;
            }
        return count;
    }
}
