/*
 * Steps a running scene to check how the info screen takes over and hands back input and view. The
 * test notes the camera mask and button receiver, adds the script, sends it buttons through Press,
 * and compares both values once the screen is inactive. A second instance must then log the
 * singleton error and leave Instance pointing at the first.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.LunescaII;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>The info screen on its own in the running scene: it takes buttons and camera until "Reels", then gives them back.</summary>
public sealed class LunescaIIInfoScreenTests : IDisposable
{
    private readonly LunescaIISceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void OnlyReelsClosesTheInfoScreenWhichThenGivesTheButtonsAndTheCameraBack()
    {
        // Mask and receiver are read before the script is added, because it replaces both.
        int mask = Camera.Main!.CullingMask;
        GameObject receiver = DandBScript.ButtonMsgReceivingObject!;
        var screen = new GameObject("Info") { Layer = LunescaIIScene.PaytableLayer };
        LunescaIIInfoScript info = screen.AddComponent<LunescaIIInfoScript>();
        mGame.Host.Step(60);
        Assert.Equal(screen, DandBScript.ButtonMsgReceivingObject);
        // Adding the two values equals combining their bits only while the layers differ.
        Assert.Equal(LayerManagerScript.GetLayerValue("Default") + (1 << LunescaIIScene.PaytableLayer), Camera.Main.CullingMask);

        Press(info, "Start");
        mGame.Host.Step(60);
        Assert.True(screen.ActiveSelf);

        Press(info, "Reels");
        mGame.Host.StepUntil(() => !screen.ActiveSelf, 300, "the info screen to close");
        Assert.Equal((mask, receiver), (Camera.Main.CullingMask, DandBScript.ButtonMsgReceivingObject));

        new GameObject("Second").AddComponent<LunescaIIInfoScript>();
        Assert.Contains(mGame.Host.Errors, e => e.ToString().Contains("InfoScript is a Singleton", StringComparison.Ordinal));
        Assert.Same(info, LunescaIIInfoScript.Instance);
    }

    private static void Press(LunescaIIInfoScript info, string name)
    {
        // Calls OnButton directly, so the press does not depend on the current receiver.
        var button = new GameObject(name + " button").AddComponent<OnButtonScript>();
        button.ButtonName = name;
        button.ButtonPressedFlag = true;
        info.OnButton(button);
    }
}
