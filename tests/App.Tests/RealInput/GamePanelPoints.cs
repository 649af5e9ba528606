using SkiaSharp;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// Where a hand finds the parts every game shares, in design-screen pixels as a screenshot shows them (origin top
/// left): the panel's buttons and displays, the drop-down menu, and the developer menu of test pictures of a --dev run.
/// </summary>
internal static class GamePanelPoints
{
    public static readonly (float X, float Y) Start = (1460, 960), Left = (960, 960), Right = (1210, 960);
    public static readonly (float X, float Y) TestCases = (96, 54), HighValue = (326, 183), LowValue = (326, 313),
        FreeGamePicture = (326, 443), NoPicture = (326, 54);

    /// <summary>The drop-down's tab, its list icon (the pay table), and a spot on an open pay table off every label and button.</summary>
    public static readonly (float X, float Y) DropDownTab = (1600, 37), ListIcon = (1668, 71), OnThePayTable = (768, 594);

    public static readonly SKRectI StartButton = new(1380, 930, 1540, 990);
    public static readonly SKRectI CreditsDisplay = new(190, 810, 490, 875);
    public static readonly SKRectI Displays = new(190, 800, 1710, 880);
    public static readonly SKRectI StakeDisplay = new(1410, 810, 1710, 875);

    /// <summary>A game on its own kit stands: its green Start button, lit or not, is drawn in <paramref name="startButton"/>.</summary>
    public static bool ShowsOwnKitStart(Shot shot, SKRectI startButton) =>
        shot.Share(startButton, c => c.Green > 60 && c.Green > c.Red + 40 && c.Green > c.Blue + 25) > 0.4;

    /// <summary>A game's panel stands: its green Start button is drawn.</summary>
    public static bool ShowsGame(Shot shot) =>
        shot.Share(StartButton, c => c.Green > c.Red + 30 && c.Green > c.Blue + 10) > 0.5;
}
