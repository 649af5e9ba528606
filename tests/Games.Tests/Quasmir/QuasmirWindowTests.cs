/*
 * Checks the drawn picture of Quasmir by counting pixels. One scripted run produces a single
 * screenshot; each check turns a scene position into screen pixels with ScreenOf, counts the
 * pixels in a box around it that pass a colour test, and compares the count with a threshold.
 * Positions come mostly from QuasmirScene's layout constants, so the boxes follow the layout, but
 * box sizes, some offsets and the scripted taps are fixed numbers that must be adapted by hand
 * when the screen changes.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Games.Quasmir;
using SlotKiosk.Games.Tests.Torvello;
using static SlotKiosk.Games.Tests.ShotPixels;

namespace SlotKiosk.Games.Tests.Quasmir;

/// <summary>
/// Quasmir in a real window, played by the app's scripted input on fixed steps: the developer menu's "High value"
/// picture (three Melons on line 1), one Tarnex step and a spin; the shot after the melon tower's climb is checked
/// region by region.
/// </summary>
[Collection(nameof(QuasmirWindowTests))]
public class QuasmirWindowTests
{
    /// <summary>
    /// The order matters: the first two taps choose the picture, the third makes the Tarnex step,
    /// and only then does Space start the spin that uses both.
    /// </summary>
    private const string ThreeMelonsAndATarnexStep = "20:tap:96,54 40:tap:326,183 60:tap:810,710 90:key:Space";

    [WindowFact]
    public void TheScreenShowsTheFruitTheTowersWithALitClimbTheJackpotAndTheTarnexValue()
    {
        using SKBitmap shot = Screenshot(QuasmirScene.Name, 480, ThreeMelonsAndATarnexStep);

        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                SKPointI centre = ScreenOf(QuasmirScene.CellCentre(reel, row));
                // The box is 110 by 110, or 12100 pixels, so 700 coloured ones are about 6
                // percent: enough to prove a fruit is there without depending on its shape.
                int fruit = Count(shot, new SKRectI(centre.X - 55, centre.Y - 55, centre.X + 55, centre.Y + 55), Fruit);
                Assert.True(fruit > 700, $"the fruit on reel {reel + 1}, row {row + 1}: {fruit} coloured pixels");
            }
        }

        for (int tower = 0; tower < 5; tower++)
        {
            SKPointI shaft = ScreenOf(new Vector2(QuasmirScene.TowerX(tower) + QuasmirScene.ShaftX, QuasmirScene.TowerBaseY));
            // Screen Y grows downwards, so the box reaches up from the base over seven steps of 30
            // pixels. Three Melons light exactly these on tower 0; the other towers must stay
            // dark.
            int lit = Count(shot, new SKRectI(shaft.X - 15, shaft.Y - 7 * 30, shaft.X + 15, shaft.Y), Green);
            Assert.True(tower == 0 ? lit > 2500 : lit < 100, $"tower {tower + 1}'s lowest seven steps: {lit} lit pixels");
            SKPointI values = ScreenOf(new Vector2(QuasmirScene.TowerX(tower) + QuasmirScene.ValuesX, QuasmirScene.TowerBaseY));
            int digits = Count(shot, new SKRectI(values.X - 70, values.Y - 7 * 30, values.X + 12, values.Y), Bright);
            Assert.True(digits > 400, $"tower {tower + 1}'s step values: {digits} pixels of digits");
        }

        SKPointI jackpot = ScreenOf(new Vector2(QuasmirScene.JackpotX + 150, QuasmirScene.JackpotY));
        int jackpotDigits = Count(shot, new SKRectI(jackpot.X - 120, jackpot.Y - 25, jackpot.X + 20, jackpot.Y + 25), Gold);
        Assert.True(jackpotDigits > 200, $"the jackpot display: {jackpotDigits} gold pixels");
        int[] faces = [.. Enumerable.Range(0, 3).Select(i =>
        {
            SKPointI button = ScreenOf(new Vector2(QuasmirScene.JackpotX + (i - 1) * 250, QuasmirScene.RowY));
            return Count(shot, new SKRectI(button.X - 100, button.Y - 24, button.X + 100, button.Y + 24), Orange);
        })];
        // The towers hold a jackpot but nothing has been set aside, so two faces are lit and the
        // third is dark.
        Assert.True(faces[0] > 3000 && faces[1] > 3000 && faces[2] < 300, $"jackpot row faces lit: {string.Join("/", faces)}");

        foreach (float x in new[] { -430f, -150f })
        {
            SKPointI arrow = ScreenOf(new Vector2(x, QuasmirScene.RowY));
            int blue = Count(shot, new SKRectI(arrow.X - 30, arrow.Y - 30, arrow.X + 30, arrow.Y + 30), ActiveArrow);
            Assert.True(blue > 500, $"the Tarnex arrow at {x}: {blue} pixels of its active look");
        }
        // Halfway between the two arrows: (-430 + -150) / 2 = -290.
        SKPointI tarnex = ScreenOf(new Vector2(-290, QuasmirScene.RowY));
        int value = Count(shot, new SKRectI(tarnex.X - 60, tarnex.Y - 22, tarnex.X + 60, tarnex.Y + 22), Bright);
        Assert.True(value > 150, $"the Tarnex value: {value} pixels of digits");
    }

    /// <summary>A painted fruit's colour against the dark card: a clear hue, not too dark.</summary>
    private static bool Fruit(SKColor p) =>
        Math.Max(p.Red, Math.Max(p.Green, p.Blue)) > 80 && Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue)) > 50;

    /// <summary>
    /// Green must lead both other channels by more than 40, which keeps out white, grey and yellow.
    /// </summary>
    private static bool Green(SKColor p) => p.Green > 120 && p.Green > p.Red + 40 && p.Green > p.Blue + 40;

    /// <summary>
    /// Blue is not tested, so white and golden digits both count.
    /// </summary>
    private static bool Bright(SKColor p) => p.Red > 190 && p.Green > 170;

    /// <summary>
    /// The limit on blue keeps white out.
    /// </summary>
    private static bool Gold(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 140;

    /// <summary>
    /// Green has an upper limit here, so a bright gold such as 255, 215, 0 does not count.
    /// </summary>
    private static bool Orange(SKColor p) => p.Red > 180 && p.Green is > 80 and < 190 && p.Blue < 90;

    /// <summary>
    /// The low red limit separates this light blue from white.
    /// </summary>
    private static bool ActiveArrow(SKColor p) => p.Blue > 200 && p.Green > 140 && p.Red < 120;
}
