/*
 * Checks the slide form of OnButtonScript, a knob dragged along a path that switches on at its
 * end. SliderScene makes box "B" such a knob with a path of 100 units along x, and the tests drag
 * it by finger and read its local position. The hint object that runs along the same path is
 * covered by a scene of its own.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Sprites.TouchScene;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class SlideButtonTests
{
    private const float PathLength = 100;

    private static (TouchScene Touch, OnButtonScript Slider) SliderScene()
    {
        OnButtonScript slider = null!;
        var touch = new TouchScene(_ =>
        {
            GameObject b = GameObject.Find("B")!;
            b.SetActive(false);
            slider = b.AddComponent<OnButtonScript>();
            slider.ButtonName = "Unlock";
            slider.EnableSlideButtonFlag = true;
            slider.SlideEnd = new Vector3(PathLength, 0, 0);
            b.SetActive(true);
        });
        // The caller has to dispose the touch scene; the slider lives inside it.
        return (touch, slider);
    }

    private static float KnobX(OnButtonScript slider) => slider.Transform.LocalPosition.X;

    [Fact]
    public void AKnobReleasedHalfwaySpringsBackHalvingItsDistanceEachFrame()
    {
        var (touch, slider) = SliderScene();
        using (touch)
        {
            touch.Down(OverB);
            touch.Move(OverB + new Vector2(50, 0));
            // The same point is sent twice so that another frame passes before the knob's position
            // is read.
            touch.Move(OverB + new Vector2(50, 0));
            Assert.Equal(50f, KnobX(slider), 1e-3f);
            Assert.False(slider.SlideButtonOnFlag);

            touch.Up(OverB + new Vector2(50, 0));
            // Read after the lift's own frame, so the check compares two successive frames whether
            // or not the knob has already begun to move back.
            float afterRelease = KnobX(slider);
            touch.Host.Step();

            Assert.Equal(afterRelease / 2, KnobX(slider), 1e-3f);
            // Even from 50, twelve halvings leave about 0.012, well under the 0.1 allowed.
            touch.Host.Step(12);
            Assert.InRange(KnobX(slider), 0f, 0.1f);
        }
    }

    [Fact]
    public void AKnobDraggedToTheEndSwitchesOnAndStaysUntilReset()
    {
        var (touch, slider) = SliderScene();
        using (touch)
        {
            touch.Down(OverB);
            touch.Move(OverB + new Vector2(40, 0));
            // The finger goes 40 past the end of the path, but the knob must stop at 100.
            touch.Move(OverB + new Vector2(140, 0));
            touch.Move(OverB + new Vector2(140, 0));
            touch.Up(OverB + new Vector2(140, 0));
            // Ten frames would bring a knob that springs back close to the start, so staying at
            // 100 shows that it has locked on.
            touch.Host.Step(10);

            Assert.True(slider.SlideButtonOnFlag);
            Assert.Equal(PathLength, KnobX(slider), 1e-3f);

            // The reset acts within the call; no frame is run before the checks.
            slider.ResetSlideButton();

            Assert.False(slider.SlideButtonOnFlag);
            Assert.Equal(0f, KnobX(slider));
        }
    }

    [Fact]
    public void TheHintRunsAlongThePathWhileTheKnobRestsAndHidesAtTheEnd()
    {
        GameObject hint = null!;
        OnButtonScript slider = null!;
        using var touch = new TouchScene(_ =>
        {
            hint = new GameObject("Hint");
            GameObject b = GameObject.Find("B")!;
            b.SetActive(false);
            slider = b.AddComponent<OnButtonScript>();
            slider.EnableSlideButtonFlag = true;
            slider.SlideEnd = new Vector3(PathLength, 0, 0);
            slider.SlideEffectObject = hint;
            b.SetActive(true);
        });
        // No finger touches the knob here, so the hint has to start by itself, within 120 frames.
        touch.Host.StepUntil(() => hint.ActiveSelf, 120, "the hint to show");
        float shownAt = hint.Transform.LocalPosition.X;

        touch.Host.StepSeconds(0.4);
        float halfway = hint.Transform.LocalPosition.X;
        touch.Host.StepUntil(() => !hint.ActiveSelf, 120, "the hint to hide");

        // The hint must be caught at the start of its run, no more than about 4 of the 100 units
        // along.
        Assert.InRange(shownAt, 0f, PathLength / 25 + 0.01f);
        Assert.InRange(halfway, PathLength * 0.3f, PathLength * 0.7f);
        // Hiding leaves the hint at the end of the path, where its last position can still be
        // read.
        Assert.Equal(PathLength, hint.Transform.LocalPosition.X, 1e-3f);
    }
}
