using SkiaSharp;

namespace SlotKiosk.Tests;

/// <summary>
/// Where the gamble screens stand over Torvello on the 1920 x 1080 design screen (rows top down) and the colours
/// their parts are painted in, for window tests that read screenshots or window dumps.
/// </summary>
internal static class GambleLook
{
    public static readonly SKRectI LadderColumn = new(810, 120, 1110, 760);
    public static readonly SKRectI Table = new(485, 195, 1435, 765);
    public static readonly SKRectI BaseColumn = new(1060, 150, 1345, 770);
    public static readonly SKRectI PlusColumn = new(650, 400, 920, 730);
    public static readonly SKRectI RedButton = new(860, 915, 1060, 1005);
    public static readonly SKRectI BlackButton = new(1110, 915, 1310, 1005);

    public static bool DarkLamp(SKColor p) => p.Red is > 35 and < 120 && p.Green is > 12 and < 60 && p.Blue < 55 && p.Red > p.Green + 15;

    public static bool LitLamp(SKColor p) => p.Red > 225 && p.Green is > 140 and < 235 && p.Blue < 110;

    public static bool PaleInk(SKColor p) => p.Red > 215 && p.Green > 180 && p.Blue is > 90 and < 180;

    public static bool Paper(SKColor p) => p.Red > 240 && p.Green > 238 && p.Blue > 225;

    public static bool BackBlue(SKColor p) => p.Blue > 110 && p.Red < 70 && p.Green < 100;

    public static bool Red(SKColor p) => p.Red > 150 && p.Green < 100 && p.Blue < 100;

    public static bool Grey(SKColor p) =>
        p.Red is > 12 and < 110 && Math.Abs(p.Red - p.Green) < 14 && Math.Abs(p.Green - p.Blue) < 16;
}
