using SkiaSharp;
using SlotKiosk.Games.Oberquint;
using SlotKiosk.App.Tests.RealInput;
using static SlotKiosk.Games.Tests.HandPlay;

namespace SlotKiosk.Games.Tests.Oberquint;

/// <summary>
/// Oberquint played by hand in a real window: X key presses and a mouse click, each held like a finger's, sent by
/// xdotool to an X server and window manager of the test's own, so no other window test takes or sends its input.
/// The screen it ends on is compared with one the app's scripted input reached.
/// </summary>
public sealed class OberquintHandTests
{
    /// <summary>The stake and credits displays, in design-screen pixels from the top left.</summary>
    private static readonly SKRectI StakeDisplay = new(1290, 835, 1590, 905), CreditsDisplay = new(190, 835, 490, 905);

    /// <summary>A point on the panel's "Einsatz" button, off its centre as a finger would be (design pixels, top left).</summary>
    private static readonly (int X, int Y) OnStakeButton = (925, 1000);

    [SkippableFact]
    public void AKeyAndAClickChangeTheStakeTwiceAndSpaceSpinsInTheWindow()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        using SKBitmap scripted = Shot(x, OberquintScene.Name, null, "--frames", "120", "--input", "30:key:LeftArrow 60:key:LeftArrow");
        using SKBitmap played = Shot(x, OberquintScene.Name, () => playByHand(x), "--frames", "600");

        Assert.True(Same(scripted, played, StakeDisplay), "the stake should read 20 after the stake key and a click on the stake button");
        Assert.False(Same(scripted, played, CreditsDisplay), "the spin should have taken the stake from the credits");
    }

    /// <summary>Left arrow, a click on "Einsatz", then Space: stake 5 to 10 to 20, then a spin.</summary>
    private static void playByHand(XSession x)
    {
        string window = ActiveWindow(x);
        Key(x, "Left");
        Thread.Sleep(600);
        Click(x, window, OnStakeButton);
        Thread.Sleep(600);
        Key(x, "space");
    }
}
