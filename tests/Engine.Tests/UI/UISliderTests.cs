/*
 * Checks two toolkit components that report to a receiver by method name: the slider, driven by
 * touches or by code, and the spring that moves an object to a target. Both fixtures use a
 * FinishRecorder, whose Calls list shows which reports arrived and in what order. The host is
 * stepped after each input, so every change has been handled before the next one is made.
 */
namespace SlotKiosk.Engine.Tests.UI;

public class UISliderTests
{
    /// <summary>A 200×20 track at virtual (0, 0) with a 200-wide foreground from its left end and a thumb.</summary>
    private static HeadlessHost Volume(out UISlider slider, out FinishRecorder receiver)
    {
        UISlider? s = null;
        FinishRecorder? r = null;
        HeadlessHost host = ToolkitScene.Create(root =>
        {
            r = new GameObject("main").AddComponent<FinishRecorder>();
            UISprite track = ToolkitScene.Sprite(root, "volumeSlider");
            track.Width = 200;
            track.Height = 20;
            track.AddTouchArea();
            s = track.GameObject.AddComponent<UISlider>();
            // The foreground starts at the track's left end with a left pivot, so changing its
            // width moves only its right edge.
            UISprite fill = ToolkitScene.Sprite(track, "fill", -100, 0, depth: 1);
            fill.Pivot = UIPivot.Left;
            fill.Width = 200;
            s.Foreground = fill;
            s.Thumb = ToolkitScene.Child(track, "thumb").Transform;
            s.AddChange(r, "UIsliderChanged");
        });
        host.Step();
        slider = s!;
        receiver = r!;
        return host;
    }

    private const float PerVirtual = 720f / 640f;

    /// <summary>
    /// Turns a virtual x on the track into a touch point at the screen's middle height, where the
    /// track lies.
    /// </summary>
    private static Vector2 Screen(float virtualX) => new(640 + virtualX * PerVirtual, 360);

    [Fact]
    public void PressingAndDraggingAlongTheTrackSetsTheValueAndReportsEachChange()
    {
        using HeadlessHost host = Volume(out UISlider slider, out FinishRecorder receiver);

        // The value is the share of the track to the left of the touch: (-50 + 100) / 200 = 0.25,
        // and 0.75 at 50.
        host.TouchDown(Screen(-50));
        host.Step();
        Assert.Equal(0.25f, slider.Value, 3);
        host.TouchMove(Screen(50));
        host.Step();
        // Beyond the track's end at 100 the drag still counts and the value is held at 1. Letting
        // go at the same place adds no fourth report.
        host.TouchMove(Screen(400));
        host.Step();
        host.TouchUp(Screen(400));
        host.Step();

        Assert.Equal(1f, slider.Value);
        Assert.Equal(["UIsliderChanged(0.25)", "UIsliderChanged(0.75)", "UIsliderChanged(1.00)"], receiver.Calls);
    }

    public static TheoryData<float, float> Values => new()
    {
        // value set by code, value held
        { 0.5f, 0.5f },
        { -1f, 0f },
        { 3f, 1f },
        { float.NaN, 0f },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void AValueSetByCodeIsHeldInRangeAndShownByForegroundAndThumb(float set, float held)
    {
        using HeadlessHost host = Volume(out UISlider slider, out _);

        slider.Value = set;
        host.Step();

        Assert.Equal(held, slider.Value);
        Assert.Equal(200 * held, host.Find("fill")!.GetComponent<UISprite>()!.Width, 3);
        // The thumb runs from -100 to 100 along the track, so a value of 0.5 puts it at 0.
        Assert.Equal(-100 + 200 * held, host.Find("thumb")!.Transform.LocalPosition.X, 3);
        // At 0 the foreground has no width and gives no draw item, so there is no rectangle to
        // measure.
        if (held > 0)
            Assert.Equal(640 - 100 * PerVirtual + 200 * held * PerVirtual, ToolkitScene.DrawnItem(host, "fill").ScreenRect.XMax, 2);
        else
            Assert.DoesNotContain(ToolkitScene.Drawn(host), i => i.Object.Name == "fill");
    }
}

public class UISpringPositionTests
{
    [Fact]
    public void TheSpringClosesInOnItsTargetEvenWithTheGameStoppedThenSitsOnItAndReports()
    {
        FinishRecorder? receiver = null;
        using HeadlessHost host = ToolkitScene.Create(root =>
        {
            receiver = root.GameObject.AddComponent<FinishRecorder>();
            ToolkitScene.Child(root, "scrollGroup", 0, 250);
        });
        host.TimeScale = 0;
        GameObject group = host.Find("scrollGroup")!;

        UISpringPosition spring = UISpringPosition.Begin(group, new Vector3(0, 190, 0), 8);
        // Both are set before the next step, so the report can't come before its receiver is
        // known.
        spring.EventReceiver = receiver!.GameObject;
        spring.CallWhenFinished = "settled";
        // Ten frames must show the object on its way, below 249 but not yet at 190, which rules
        // out a jump to the target.
        host.Step(10);
        float y = group.Transform.LocalPosition.Y;
        host.StepUntil(() => !spring.Enabled, 600, "the spring to settle");
        // The extra frames would reveal a second report or a drift after settling. The position is
        // compared exactly, so the spring has to finish on the target and not just near it.
        host.Step(3);

        Assert.InRange(y, 190.01f, 249f);
        Assert.Equal(new Vector3(0, 190, 0), group.Transform.LocalPosition);
        Assert.Single(receiver.Calls);
    }
}
