/*
 * Runs the app as a separate process with input tied to frame numbers, takes one screenshot at the
 * end and checks it by counting pixels. Each check pairs a rectangle with a colour test and
 * compares the count with a threshold, so small drawing differences do not matter. The one test
 * plays four spins first, because the ladders it looks for have to be climbed before the shot.
 */
using SkiaSharp;
using SlotKiosk.Games.Tests.Torvello;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Ferolind;

/// <summary>
/// Ferolind in a real window, played by the app's scripted input on fixed steps: a screenshot checked region by
/// region, in design-screen pixels (1920 x 1080, origin top left).
/// </summary>
[Collection(nameof(FerolindWindowTests))]
public class FerolindWindowTests
{
    // the developer menu and its pictures: "FreeGame" the ladybug, "Low Value" the clover, "FeatureGame" a blank
    private const string OpenMenu = "tap:96,54", PickLadybug = "tap:326,442", PickClover = "tap:326,313", PickBlank = "tap:326,572";

    private static readonly SKPointI Cell = new(960, 390);
    /// <summary>
    /// Indexed like the ladders in the test: clover, coin, ladybug.
    /// </summary>
    private static readonly int[] LadderX = [250, 400, 550];

    /// <summary>The centre of rung <paramref name="level"/> (1 at the bottom) of a ladder.</summary>
    private static int RungY(int level) => 595 - 58 * level;

    [WindowFact]
    public void TheScreenShowsTheBlankWithItsHalfPicturesTheLaddersTheJackpotWithItsButtonAndTheLimit()
    {
        // Each entry is a frame number and an action. The ladybug is picked once and spun twice
        // (100 and 250), the clover once (420) and the blank last (600), which gives ladders of 1,
        // 0 and 2. The gaps of 140 frames or more between a spin and the next step let it finish,
        // and the shot at 760 comes 160 frames after the last Space.
        string input = string.Join(' ',
            $"20:{OpenMenu}", $"40:{PickLadybug}", "50:key:UpArrow", "58:key:UpArrow", "66:key:UpArrow", "74:key:UpArrow", "82:key:UpArrow",
            "100:key:Space", "250:key:Space", $"380:{OpenMenu}", $"400:{PickClover}", "420:key:Space",
            $"560:{OpenMenu}", $"580:{PickBlank}", "600:key:Space");
        using SKBitmap shot = Screenshot(760, input);

        // The strip of ten pixels around the middle is left out, so each half has to show a
        // picture of its own.
        int upper = Count(shot, new SKRectI(Cell.X - 100, Cell.Y - 100, Cell.X + 100, Cell.Y - 5), Saturated);
        int lower = Count(shot, new SKRectI(Cell.X - 100, Cell.Y + 5, Cell.X + 100, Cell.Y + 100), Saturated);
        Assert.True(upper > 500 && lower > 500, $"the blank's two half pictures: {upper} and {lower} coloured pixels");

        // clover 1, coin 0, ladybug 2: lit rungs in the ladder's colour, the next rung dark
        (int Ladder, int Lit, Func<SKColor, bool> Colour)[] ladders = [(0, 1, Green), (1, 0, Copper), (2, 2, Red)];
        foreach ((int ladder, int lit, Func<SKColor, bool> colour) in ladders)
        {
            // Runs one rung past the lit ones to prove the next is dark; for the coin ladder, with
            // none lit, that is rung 1 alone.
            for (int level = 1; level <= lit + 1; level++)
            {
                // The area is 60 x 20, or 1200 pixels: a lit rung needs over a third of them, a
                // dark one stays under 50. Rung 2 of the ladybug ladder, for example, is x 520 to
                // 580 and y 469 to 489.
                int count = Count(shot, new SKRectI(LadderX[ladder] - 30, RungY(level) - 10, LadderX[ladder] + 30, RungY(level) + 10), colour);
                Assert.True(level <= lit ? count > 400 : count < 50, $"ladder {ladder + 1}, rung {level}: {count} pixels of its colour");
            }
        }
        int jackpot = Count(shot, new SKRectI(860, 585, 1060, 645), p => p.Red > 200 && p.Green > 170 && p.Blue < 120);
        Assert.True(jackpot > 600, $"the jackpot's digits: {jackpot} gold pixels");
        int button = Count(shot, new SKRectI(840, 685, 1080, 735), p => p.Red > 200 && p.Green is > 110 and < 230 && p.Blue < 90);
        Assert.True(button > 4000, $"the lit jackpot button: {button} pixels");
        int limit = Count(shot, new SKRectI(320, 690, 480, 730), p => p.Green > 200 && p.Red is > 160 and < 240 && p.Blue > 130);
        Assert.True(limit > 300, $"the limit of 1000: {limit} pixels of its digits");
    }

    private static SKBitmap Screenshot(int frames, string input)
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory("ferolind-shot").FullName, "ferolind.png");
        (int code, string output) = AppProcess.Run("--dev", "--fixed-step", "--scene", FerolindScene.Name,
            "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--input", input, "--screenshot", file);
        // A failed run shows the app's own output as the message.
        Assert.True(code == 0, output);
        SKBitmap shot = SKBitmap.Decode(file);
        // The regions are fixed design pixels, so a shot of another size would put them in the
        // wrong places.
        Assert.Equal((1920, 1080), (shot.Width, shot.Height));
        return shot;
    }

    /// <summary>
    /// The spread between the strongest and weakest channel: greys, black and white give about 0
    /// and do not count.
    /// </summary>
    private static bool Saturated(SKColor p) => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue)) > 80;

    private static bool Green(SKColor p) => p.Green > 170 && p.Red < 140 && p.Blue < 140;

    /// <summary>
    /// The green channel keeps copper (above 110) apart from red (below 90), so no pixel counts as
    /// both.
    /// </summary>
    private static bool Copper(SKColor p) => p.Red > 200 && p.Green is > 110 and < 190 && p.Blue < 120;

    private static bool Red(SKColor p) => p.Red > 200 && p.Green < 90 && p.Blue < 90;

    /// <summary>
    /// Right and bottom edges are exclusive, and the area is cut to the image, so a region reaching
    /// outside it counts only the part inside.
    /// </summary>
    private static int Count(SKBitmap image, SKRectI area, Func<SKColor, bool> wanted)
    {
        int count = 0;
        for (int y = Math.Max(0, area.Top); y < Math.Min(image.Height, area.Bottom); y++)
        {
            for (int x = Math.Max(0, area.Left); x < Math.Min(image.Width, area.Right); x++)
            {
                if (wanted(image.GetPixel(x, y)))
                {
                    count++;
                }
            }
        }
        return count;
    }
}
