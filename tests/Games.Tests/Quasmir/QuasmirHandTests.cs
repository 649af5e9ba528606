using SkiaSharp;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.Quasmir;
using static SlotKiosk.Games.Tests.HandPlay;

namespace SlotKiosk.Games.Tests.Quasmir;

/// <summary>
/// Quasmir played by hand in a real window of the test's own X session: a click on the Tarnex arrow and Space, held
/// like a finger's, on slowed frames. The Tarnex value it ends on is the one the app's scripted tap reached, and
/// the spin took its stake.
/// </summary>
public sealed class QuasmirHandTests
{
    /// <summary>The Tarnex value between the arrows and the credits display, in design-screen pixels from the top left.</summary>
    private static readonly SKRectI TarnexValue = new(610, 688, 730, 732), CreditsDisplay = new(190, 805, 490, 875);

    /// <summary>A point on the Tarnex up arrow, off its centre as a finger would be.</summary>
    private static readonly (int X, int Y) OnTarnexUp = (814, 716);

    [SkippableFact]
    public void AClickOnTheTarnexArrowSetsItsValueAndSpaceSpins()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        using SKBitmap scripted = Shot(x, QuasmirScene.Name, null, "--frames", "120", "--input", "30:tap:810,710");
        using SKBitmap untouched = Shot(x, QuasmirScene.Name, null, "--frames", "60");
        using SKBitmap played = Shot(x, QuasmirScene.Name, () => PlayByHand(x), "--frames", "400", "--frame-sleep", "15");

        Assert.False(Same(scripted, untouched, TarnexValue), "the scripted tap should have set a Tarnex value");
        Assert.True(Same(scripted, played, TarnexValue), "the click on the arrow should set the Tarnex value to 60");
        Assert.False(Same(scripted, played, CreditsDisplay), "Space should have spun and taken the stake");
    }

    private static void PlayByHand(XSession x)
    {
        string window = ActiveWindow(x);
        Click(x, window, OnTarnexUp);
        Thread.Sleep(800);
        Key(x, "space");
    }
}
