/*
 * Checks how touches and messages become button clicks, and how widgets redraw after changes.
 * Scenes are built through ToolkitScene, the host is stepped frame by frame while touches are fed
 * in, and the results are read from ClickRecorder logs or from the drawn meshes. Handlers are
 * bound by method name as a string, so renaming a recorder method breaks the tests without a
 * compile error. Each test disposes the host it gets.
 */
namespace SlotKiosk.Engine.Tests.UI;

/// <summary>Records the toolkit calls it gets, as "method(argument)".</summary>
public sealed class ClickRecorder : Behaviour
{
    /// <summary>
    /// Kept in call order, and the tests compare the whole list, so an extra or repeated call fails
    /// them too.
    /// </summary>
    public List<string> Calls { get; } = new();

    private void buttonClicked(GameObject obj) => Calls.Add($"buttonClicked({obj.Name})");

    /// <summary>
    /// Takes no argument, unlike buttonClicked, which shows that a click handler may be declared
    /// with or without the clicked object.
    /// </summary>
    private void triangleButtonHandler() => Calls.Add("triangleButtonHandler()");

    private void OnClick() => Calls.Add("OnClick()");

    private void OnPress(bool pressed) => Calls.Add($"OnPress({pressed})");

    /// <summary>
    /// Whole-number formatting hides small fractions in the delta.
    /// </summary>
    private void OnDrag(Vector2 delta) => Calls.Add($"OnDrag({delta.X:0},{delta.Y:0})");
}

public class UIClickTests
{
    /// <summary>Two buttons side by side: "entry" calls buttonClicked(obj), "tab" calls triangleButtonHandler().</summary>
    private static HeadlessHost Menu(out ClickRecorder handler, out ClickRecorder onEntry)
    {
        // Lambdas cannot capture out parameters, so the scene callback fills these locals and they
        // are copied out after the step.
        ClickRecorder? h = null, e = null;
        HeadlessHost host = ToolkitScene.Create(root =>
        {
            // Sits on an object of its own, so its log holds just the named click calls, while the
            // recorder on the entry gets the messages sent to the widget.
            h = new GameObject("handler").AddComponent<ClickRecorder>();
            // The two sprites are 100 wide and 200 apart, which leaves a gap of 100 between them.
            UISprite entry = ToolkitScene.Sprite(root, "entry", -100, 0);
            entry.AddTouchArea();
            entry.GameObject.AddComponent<UIButton>().AddClick(h, "buttonClicked");
            e = entry.GameObject.AddComponent<ClickRecorder>();
            UISprite tab = ToolkitScene.Sprite(root, "tab", 100, 0);
            tab.AddTouchArea();
            tab.GameObject.AddComponent<UIButton>().AddClick(h, "triangleButtonHandler");
        });
        host.Step();
        handler = h!;
        onEntry = e!;
        return host;
    }

    [Fact]
    public void ATapCallsTheClickHandlerByNameWithTheClickedObjectAndSendsOnClick()
    {
        using HeadlessHost host = Menu(out ClickRecorder handler, out ClickRecorder onEntry);

        host.TapObject("entry");
        host.TapObject("tab");

        Assert.Equal(["buttonClicked(entry)", "triangleButtonHandler()"], handler.Calls);
        // The tap on the tab leaves no trace here, as touch messages go to the touched widget
        // alone.
        Assert.Equal(["OnPress(True)", "OnPress(False)", "OnClick()"], onEntry.Calls);
    }

    [Fact]
    public void TheMessageOnClickSentByCodeClicksLikeATap()
    {
        using HeadlessHost host = Menu(out ClickRecorder handler, out _);

        // No touch is involved; the message itself has to run the button's handlers.
        host.Find("tab")!.SendMessage("OnClick");
        host.Find("entry")!.SendMessage("OnClick");

        Assert.Equal(["triangleButtonHandler()", "buttonClicked(entry)"], handler.Calls);
    }

    /// <summary>
    /// The row names select branches inside the test. A name that matches no branch there is played
    /// as a plain tap on the entry, so keep both sides in step.
    /// </summary>
    public static TheoryData<string, string[]> Gestures => new()
    {
        // press on the entry, then: where the touch ends, what the handler gets
        { "release on the entry", ["buttonClicked(entry)"] },
        { "release on the tab", [] },
        { "release beside both", [] },
        { "touch area off", [] },
        { "button disabled", [] },
        { "object inactive", [] },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void OnlyAPressAndReleaseOnOneLiveTouchAreaClicks(string gesture, string[] expected)
    {
        using HeadlessHost host = Menu(out ClickRecorder handler, out _);
        Vector2 entry = host.ScreenPointOf("entry"), tab = host.ScreenPointOf("tab");
        GameObject entryObject = host.Find("entry")!;
        // The three "off" states are set before the touch begins, so the press itself already
        // finds no live target.
        switch (gesture)
        {
            case "touch area off":
                entryObject.GetComponent<UISprite>()!.TouchAreaEnabled = false;
                break;
            case "button disabled":
                entryObject.GetComponent<UIButton>()!.IsEnabled = false;
                break;
            case "object inactive":
                entryObject.SetActive(false);
                break;
        }

        // Each touch event gets a frame of its own, so press, move and release are seen as
        // separate states.
        host.TouchDown(entry);
        host.Step();
        // At 720/640 = 1.125 pixels per unit the 40-unit sprite is 45 pixels high, so 200 pixels
        // away is well clear of it.
        Vector2 end = gesture switch
        {
            "release on the tab" => tab,
            "release beside both" => new Vector2(entry.X, entry.Y + 200),
            _ => entry,
        };
        host.TouchMove(end);
        host.Step();
        host.TouchUp(end);
        host.Step();

        Assert.Equal(expected, handler.Calls);
        // A touch that hits nothing must pass quietly, without a logged error.
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void PressDragAndReleaseGoToThePressedWidget()
    {
        using HeadlessHost host = Menu(out _, out ClickRecorder onEntry);
        Vector2 entry = host.ScreenPointOf("entry");

        host.TouchDown(entry);
        host.Step();
        // The delta is expected back in screen pixels, not scaled to virtual units.
        host.TouchMove(entry + new Vector2(30, -5));
        host.Step();
        // The entry is 112.5 pixels wide, so this release lies outside it: OnPress(False) still
        // goes to the pressed widget, but no OnClick follows and the jump adds no second OnDrag.
        host.TouchUp(entry + new Vector2(300, 0));
        host.Step();

        Assert.Equal(["OnPress(True)", "OnDrag(30,-5)", "OnPress(False)"], onEntry.Calls);
    }

    [Fact]
    public void WhereTouchAreasOverlapTheWidgetDrawnOnTopTakesTheTouch()
    {
        ClickRecorder? handler = null;
        using HeadlessHost host = ToolkitScene.Create(root =>
        {
            handler = new GameObject("handler").AddComponent<ClickRecorder>();
            // The deeper value is created first, so the test would fail if the latest created
            // widget won instead of the one with the higher depth.
            foreach ((string name, int depth) in new[] { ("upper", 5), ("lower", 1) })
            {
                UISprite sprite = ToolkitScene.Sprite(root, name, 0, 0, depth);
                sprite.AddTouchArea();
                sprite.GameObject.AddComponent<UIButton>().AddClick(handler, "buttonClicked");
            }
        });
        host.Step();

        // Virtual (0, 0) is the middle of the 1280×720 screen, where both sprites lie.
        host.Tap(new Vector2(640, 360));

        Assert.Equal(["buttonClicked(upper)"], handler!.Calls);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheNextTapStillWorks()
    {
        Thrower? thrower = null;
        using HeadlessHost host = ToolkitScene.Create(root =>
        {
            thrower = new GameObject("thrower").AddComponent<Thrower>();
            UISprite sprite = ToolkitScene.Sprite(root, "entry");
            sprite.AddTouchArea();
            sprite.GameObject.AddComponent<UIButton>().AddClick(thrower, "Fail");
        });
        host.Step();

        host.TapObject("entry");
        host.TapObject("entry");

        // Two calls and two errors show that the first exception neither unbound the handler nor
        // blocked later touches.
        Assert.Equal(2, thrower!.Calls);
        Assert.Equal(2, host.Errors.Count);
    }

    [Fact]
    public void ACopiedButtonDrawsOnItsOwnAndClicksWithItsOwnObject()
    {
        using HeadlessHost host = Menu(out ClickRecorder handler, out _);
        // The calls below name no host, so this host's engine is made the current one first.
        host.Engine.MakeCurrent();
        GameObject entry = host.Find("entry")!;

        GameObject copy = GameObject.Instantiate(entry, entry.Transform.Parent);
        // Moves the copy 200 units off; at a height of 40 the two touch areas no longer overlap.
        copy.Transform.LocalPosition = new Vector3(-100, 200, 0);
        copy.GetComponent<UISprite>()!.Width = 300;
        host.Step();
        // A panel fade redraws both from what each built before.
        entry.Transform.Parent!.GameObject.AddComponent<UIPanel>().Alpha = 0.5f;
        host.Step();
        host.TapObject("entry(Clone)");
        host.TapObject("entry");

        // The copied button still reports to the same handler but passes its own object, named
        // with the "(Clone)" suffix.
        Assert.Equal(["buttonClicked(entry(Clone))", "buttonClicked(entry)"], handler.Calls);
        Mesh original = ToolkitScene.DrawnItem(host, "entry").Mesh, copied = ToolkitScene.DrawnItem(host, "entry(Clone)").Mesh;
        // Widths of 100 and 300 after the fade prove that the copy did not take over or overwrite
        // the original's geometry.
        Assert.Equal(100, original.Bounds.Size.X, 3);
        Assert.Equal(300, copied.Bounds.Size.X, 3);
    }

    [Fact]
    public void AWidgetRemovedFromItsObjectTakesItsDrawingAlong()
    {
        using HeadlessHost host = Menu(out _, out _);
        host.Engine.MakeCurrent();

        // Destroys only the sprite component, not the "tab" object; the drawing is checked after
        // the next frame.
        EngineObject.Destroy(host.Find("tab")!.GetComponent<UISprite>());
        host.Step();

        Assert.Equal(["entry"], ToolkitScene.Drawn(host).Select(i => i.Object.Name));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ATouchAreaFollowsItsWidgetsSize()
    {
        ClickRecorder? handler = null;
        UILabel? caption = null;
        using HeadlessHost host = ToolkitScene.Create(root =>
        {
            handler = new GameObject("handler").AddComponent<ClickRecorder>();
            caption = ToolkitScene.Child(root, "caption").AddComponent<UILabel>();
            // A left pivot fixes the left edge at the screen's middle, so longer text grows to the
            // right only.
            caption.Pivot = UIPivot.Left;
            caption.FontSize = 30;
            caption.Text = "Ja";
            caption.AddTouchArea();
            caption.GameObject.AddComponent<UIButton>().AddClick(handler, "buttonClicked");
        });
        host.Step();
        // Measured while the text is still "Ja", in virtual units. The tap scales by 1.125 to
        // pixels: a width of 40 would put it at 640 + 3 × 40 × 1.125 = 775.
        float shortWidth = caption!.PrintedSize.X;

        caption.Text = "Ja, alle Spiele";
        host.Step();
        // Well to the right of where the short caption ended.
        host.Tap(new Vector2(640 + 3 * shortWidth * 720f / 640f, 360));

        Assert.Equal(["buttonClicked(caption)"], handler!.Calls);
    }

    [Fact]
    public void TintsShowPressedWhileHeldAndDisabledWhileOff()
    {
        using HeadlessHost host = Menu(out _, out _);
        host.Engine.MakeCurrent();
        GameObject entry = host.Find("entry")!;
        UISprite sprite = entry.GetComponent<UISprite>()!;
        UIButton button = entry.GetComponent<UIButton>()!;
        button.TintTarget = sprite;
        Vector2 at = host.ScreenPointOf("entry");

        host.TouchDown(at);
        host.Step();
        // Read from the drawn mesh, not from the sprite's properties, so the tint must have
        // reached the screen; kept in a local because the next step draws anew.
        Color held = ToolkitScene.DrawnItem(host, "entry").Mesh.Colors[0];
        host.TouchUp(at);
        host.Step();
        Color released = ToolkitScene.DrawnItem(host, "entry").Mesh.Colors[0];
        button.IsEnabled = false;
        host.Step();

        Assert.Equal(button.PressedColor, held);
        Assert.Equal(button.NormalColor, released);
        Assert.Equal(button.DisabledColor, ToolkitScene.DrawnItem(host, "entry").Mesh.Colors[0]);
        // Turning the button off also turns off the touch area of its sprite.
        Assert.False(sprite.TouchAreaEnabled);
    }

    public sealed class Thrower : Behaviour
    {
        public int Calls { get; private set; }

        private void Fail()
        {
            // Counted before the throw, so the total shows how often the handler was reached
            // although each call fails.
            Calls++;
            throw new InvalidOperationException("handler fault");
        }
    }
}
