/*
 * Exercises the kit's buttons through pointer events, direct calls and lamp commands. Message
 * tests add the scene's receiver to a button's targets and read back the ordered list of names,
 * where "+" marks a press, "+held" a long press and "-" a release. Lamp tests read the sprite's
 * frame number together with the button's flags. Touches are aimed by looking up an object's
 * screen point by name, so object names matter here.
 */
using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>Touch buttons reached by the engine's pointer events, and the lamps of lit buttons.</summary>
public class KitButtonTests
{
    /// <summary>A lamp button named "Test" whose messages go to the scene's receiver.</summary>
    private static MrnvButtonScript Button(KitScene scene, float heldTime, float x = 0)
    {
        // The position is part of the object's name, which keeps two buttons in one scene apart;
        // with x at 0 the name is "TestButton0", which the touch tests look up.
        MrnvButtonScript button = MrnvKitParts.LampButton<MrnvButtonScript>("TestButton" + x, null,
            MrnvKitArt.LampButton("test_lamp", "T", Color.White), 2, "Test", new Vector3(x, 0, 0));
        button.ButtonHeldTime = heldTime;
        button.OnButtonObj.Add(scene.Receiver);
        return button;
    }

    [Fact]
    public void ATouchSendsPressAndReleaseWithoutAHoldTime()
    {
        using var scene = new KitScene();
        Button(scene, 0);
        scene.Host.Step();

        scene.Host.TouchDown(scene.Host.ScreenPointOf("TestButton0"));
        // Half a second is a long press, yet no held message may follow: a hold time of 0 switches
        // that message off and does not make it immediate.
        scene.Host.StepSeconds(0.5);
        scene.Host.TouchUp(scene.Host.ScreenPointOf("TestButton0"));
        scene.Host.Step(2);

        Assert.Equal(["Test+", "Test-"], scene.Messages.Buttons);
    }

    [Fact]
    public void APressHeldPastItsTimeSendsAThirdMessageInBetween()
    {
        using var scene = new KitScene();
        Button(scene, 0.05f);
        scene.Host.Step();

        scene.Host.TouchDown(scene.Host.ScreenPointOf("TestButton0"));
        // Two messages mean that press and held have both arrived while the finger is still down,
        // which fixes their order before the release.
        scene.Host.StepUntilSettled(() => scene.Messages.Buttons.Count == 2, 5, "the held message");
        scene.Host.TouchUp(scene.Host.ScreenPointOf("TestButton0"));
        scene.Host.Step(2);

        Assert.Equal(["Test+", "Test+held", "Test-"], scene.Messages.Buttons);
    }

    [Fact]
    public void AToolkitOnlyButtonIgnoresTouchesAndPressesOnAClick()
    {
        using var scene = new KitScene();
        var obj = new GameObject("ToolkitButton");
        // The object stays inactive until its collider and button name are set.
        obj.SetActive(false);
        obj.AddComponent<BoxCollider>().Size = new Vector3(100, 100, 1);
        zyq_mrnv_buttonScript button = obj.AddComponent<zyq_mrnv_buttonScript>();
        button.ButtonName = "Menu";
        obj.SetActive(true);
        // The list is emptied after activation, so the scene's receiver is the one target and the
        // message list holds nothing sent twice.
        button.OnButtonObj.Clear();
        button.OnButtonObj.Add(scene.Receiver);

        scene.Host.Tap(scene.Host.ScreenPointOf("ToolkitButton"));
        scene.Host.Step(2);
        Assert.Empty(scene.Messages.Buttons);

        // One toolkit click gives both press and release, whereas the tap on the same collider
        // gave nothing.
        button.buttonClicked(obj);
        Assert.Equal(["Menu+", "Menu-"], scene.Messages.Buttons);
    }

    [Fact]
    public void ASliderDraggedPastItsEndStaysThereSwitchedOn()
    {
        using var scene = new KitScene();
        var obj = new GameObject("Slider");
        obj.SetActive(false);
        obj.AddComponent<BoxCollider>().Size = new Vector3(80, 80, 1);
        MrnvOnButtonScript slider = obj.AddComponent<MrnvOnButtonScript>();
        (slider.ButtonName, slider.EnableSlideButtonFlag, slider.SlideEnd) = ("Slide", true, new Vector3(200, 0, 0));
        slider.OnButtonObj.Add(scene.Receiver);
        obj.SetActive(true);
        scene.Host.Step();
        Vector2 start = scene.Host.ScreenPointOf("Slider");

        scene.Host.TouchDown(start);
        scene.Host.Step();
        // Moves are in screen pixels and positions in scene units: 150 pixels give 100 units, half
        // of the 200-unit way.
        scene.Host.TouchMove(start + new Vector2(150, 0));
        scene.Host.Step(2);
        float halfway = obj.Transform.LocalPosition.X;
        // At the same ratio 600 pixels would be 400 units, twice the way, so the position has to
        // be held at the slide's end.
        scene.Host.TouchMove(start + new Vector2(600, 0));
        scene.Host.Step(2);

        Assert.Equal(100f, halfway, 1f);
        Assert.Equal(new Vector3(200, 0, 0), obj.Transform.LocalPosition);
        Assert.True(slider.SlideButtonOnFlag);
        scene.Host.TouchUp(start + new Vector2(600, 0));
        // The extra steps after the release would show a slider springing back; it must keep its
        // end position.
        scene.Host.Step(4);
        Assert.Equal(new Vector3(200, 0, 0), obj.Transform.LocalPosition);
        Assert.Equal("Slide-", scene.Messages.Buttons[^1]);
    }

    [Fact]
    public void FlashAndFlashInvBlinkInOppositePhase()
    {
        using var scene = new KitScene();
        MrnvButtonScript first = Button(scene, 0, -200), second = Button(scene, 0, 200);

        first.Flash(0.2f);
        second.FlashInv(0.2f);
        // Sixty steps are one second, five times the flash time, and comparing at each step
        // catches even a single step in which both lamps match.
        for (int i = 0; i < 60; i++)
        {
            scene.Host.Step();
            Assert.NotEqual(first.GetComponent<MrnvSpriteScript>()!.FrameNr, second.GetComponent<MrnvSpriteScript>()!.FrameNr);
        }
    }

    [Fact]
    public void ATipLightsBrieflyAndOnOffEndsIt()
    {
        using var scene = new KitScene();
        MrnvButtonScript button = Button(scene, 0);
        MrnvSpriteScript lamp = button.GetComponent<MrnvSpriteScript>()!;

        button.Tip();
        Assert.Equal((true, 1), (button.IsTipActiveFlag, lamp.FrameNr));
        scene.Host.StepSeconds(0.3);
        Assert.Equal((false, 0), (button.IsTipActiveFlag, lamp.FrameNr));

        button.Tip();
        // The lamp shows frame 1 for a tip and for a lit button alike, so the two flags are what
        // prove that the tip ended and the button is on.
        button.OnOff(true);
        Assert.Equal((false, true, 1), (button.IsTipActiveFlag, button.IsOnFlag, lamp.FrameNr));
    }
}
