using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>
/// What the scene's cameras draw: the main camera leaves the drop-down menu to the menu's own camera (without it
/// the menu was drawn a second time, shrunk to a speck in the middle of the reels), also after the pay table has
/// borrowed and given back the camera's layers.
/// </summary>
public sealed class MiravuntCameraTests
{
    private static (int MainCamera, int MenuCamera) MenuItemsDrawn(HeadlessHost host)
    {
        host.Step();
        FrameDrawing frame = host.Engine.GetSystem<DrawSystem>()!.Last;
        bool menuItem(DrawItem item) => item.Path.StartsWith(zyq_dropDownButtonsScript.DropDownObjectName + "/", StringComparison.Ordinal);
        CameraDrawList main = frame.Cameras.Single(c => c.Camera == Camera.Main);
        return (main.Items.Count(menuItem), frame.Cameras.Where(c => c.Camera != Camera.Main).Sum(c => c.Items.Count(menuItem)));
    }

    [Fact]
    public void TheMainCameraDrawsTheReelsAndPanelButNotTheMenuWhichItsOwnCameraDrawsAlsoAfterThePayTable()
    {
        using var game = new MiravuntSceneHost();
        HeadlessHost host = game.Host;
        host.StepSeconds(1);

        (int main, int menu) = MenuItemsDrawn(host);
        Assert.Equal(0, main);
        Assert.True(menu > 0, "the menu's own camera draws its tab");
        FrameDrawing frame = host.Engine.GetSystem<DrawSystem>()!.Last;
        Assert.Contains(frame.Cameras.Single(c => c.Camera == Camera.Main).Items, item => item.Path.StartsWith(DandBScript.ObjectName + "/", StringComparison.Ordinal));

        host.TapObject("triangleBTN");
        host.StepUntil(() => DandBScript.IsDropDownMenuOpen, 60, "the drop-down to open");
        host.StepSeconds(0.5);
        host.TapObject("paytableBTN");
        host.StepUntil(() => DandBScript.ButtonMsgReceivingObject?.Name != "ReelGame", 300, "the pay table");
        host.StepUntil(() => CrossFadeScript.IsFadingFlag, 300, "the pay table to begin to fade in");
        host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 300, "the pay table to fade in");
        host.StepSeconds(0.5);
        host.Tap(new Vector2(Screen.Width * 0.4f, Screen.Height * 0.55f));
        host.StepUntil(() => DandBScript.ButtonMsgReceivingObject?.Name == "ReelGame", 300, "the pay table to close");
        host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 300, "the reels to fade in");
        host.StepSeconds(1);

        Assert.Equal(0, MenuItemsDrawn(host).MainCamera);
        Assert.Empty(host.Errors);
    }
}
