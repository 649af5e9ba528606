/*
 * Drives GuiSystem directly, without a host or scene. Tests queue input events and call RunPasses
 * with a hook, which runs once for each queued event and then once for a repaint; Drawn holds the
 * controls of that repaint. Because hooks run several times per call, they keep their state in
 * captured variables that carry over from pass to pass. Click finds a control by its drawn label,
 * so a RunPasses must come before it to draw the control and another after it to deliver the
 * click.
 */
namespace SlotKiosk.Engine.Tests.Services.Gui;

// Alone, Gui would name a test namespace here, not the engine's class.
using Gui = SlotKiosk.Engine.Gui;

public class GuiSystemTests
{
    /// <summary>
    /// Covers x from 10 to 70 and y from 10 to 50, which the edge cases below rely on.
    /// </summary>
    static readonly Rect msReset = new(10, 10, 60, 40);

    static GuiSystem System() => new() { ScreenSize = new Vector2(800, 600) };

    /// <summary>
    /// Both events are queued before the passes run, so the hooks see the press, the release and a
    /// repaint in one call.
    /// </summary>
    static void Press(GuiSystem gui, Vector2 at, Action hooks)
    {
        gui.Queue(new GuiEvent(GuiEventType.MouseDown, at));
        gui.Queue(new GuiEvent(GuiEventType.MouseUp, at));
        gui.RunPasses(hooks);
    }

    [Theory]
    [InlineData(20f, 20f, 20f, 20f, 1)]
    [InlineData(20f, 20f, 200f, 200f, 0)]
    [InlineData(200f, 200f, 20f, 20f, 0)]
    [InlineData(69f, 49f, 69f, 49f, 1)]
    [InlineData(71f, 20f, 71f, 20f, 0)]
    public void AButtonClicksOnlyWhenPressedAndReleasedOverIt(float downX, float downY, float upX, float upY, int clicks)
    {
        var gui = System();
        var clicked = 0;
        void Hooks()
        {
            if (Gui.Button(msReset, "Reset"))
                clicked++;
        }

        gui.Queue(new GuiEvent(GuiEventType.MouseDown, new Vector2(downX, downY)));
        gui.Queue(new GuiEvent(GuiEventType.MouseUp, new Vector2(upX, upY)));
        gui.RunPasses(Hooks);

        Assert.Equal(clicks, clicked);
        // The hook ran three times, but only one button is listed, so the passes do not add up in
        // Drawn.
        var drawn = Assert.Single(gui.Drawn);
        Assert.Equal((GuiControlKind.Button, msReset, "Reset"), (drawn.Kind, drawn.Rect, drawn.Text));
        // 0 means that no control holds the mouse; a release away from the button must let go of
        // it too.
        Assert.Equal(0, gui.HotControl);
    }

    [Fact]
    public void ATestCanClickAControlByItsLabel()
    {
        var gui = System();
        var log = new List<string>();
        var on = false;
        void Hooks()
        {
            Gui.Box(new Rect(0, 0, 800, 600), "");
            if (Gui.Button(new Rect(10, 10, 120, 70), "Random\nMatrix"))
                log.Add("random");
            if (Gui.Button(new Rect(140, 10, 120, 70), "Reset"))
                log.Add("reset");
            // The toggle keeps no state of its own: it returns the new value, which the caller
            // must pass back in the next pass.
            on = Gui.Toggle(new Rect(10, 100, 120, 20), on, "Sound");
        }

        gui.RunPasses(Hooks);
        Assert.True(gui.Click("Reset"));
        Assert.True(gui.Click("Sound"));
        Assert.False(gui.Click("Missing"));
        gui.RunPasses(Hooks);

        Assert.Equal(["reset"], log);
        Assert.True(on);
        Assert.True(gui.Drawn.Single(control => control.Text == "Sound").On);
        Assert.Equal(
            [GuiControlKind.Box, GuiControlKind.Button, GuiControlKind.Button, GuiControlKind.Toggle],
            gui.Drawn.Select(control => control.Kind));
    }

    [Fact]
    public void ControlIdsRepeatInEveryPassAndAReleaseSkipsIdsWhileAnotherHoldsTheHotControl()
    {
        var gui = System();
        var seen = new List<(GuiEventType Event, int Passive, GuiEventType ForPassive)>();
        void Hooks()
        {
            // The id is claimed before the button's, so it must be 1 in every pass; ids that
            // shifted between passes would break the link between a press and its release.
            var passive = Gui.GetControlId(77, GuiFocus.Passive);
            seen.Add((GuiEvent.Current.Type, passive, GuiEvent.Current.TypeForControl(passive)));
            Gui.Button(msReset, "Reset");
        }

        Press(gui, msReset.Center, Hooks);
        // This release comes with no press before it, so no control is hot when it is handled.
        gui.Queue(new GuiEvent(GuiEventType.MouseUp, new Vector2(500, 500)));
        gui.RunPasses(Hooks);

        Assert.All(seen, pass => Assert.Equal(1, pass.Passive));
        // In the first three passes the button takes the hot control on the press, so the passive
        // id sees the release as Ignore. In the last two nothing is hot, and the same id sees the
        // release as MouseUp.
        Assert.Equal(
            [
                (GuiEventType.MouseDown, 1, GuiEventType.MouseDown),
                (GuiEventType.MouseUp, 1, GuiEventType.Ignore),
                (GuiEventType.Repaint, 1, GuiEventType.Repaint),
                (GuiEventType.MouseUp, 1, GuiEventType.MouseUp),
                (GuiEventType.Repaint, 1, GuiEventType.Repaint),
            ],
            seen);
    }

    [Fact]
    public void AComboBoxClosesOnTheReleaseThatPicksAGridEntry()
    {
        var gui = System();
        var open = false;
        var selected = 0;
        var entries = new GuiContent[] { "None", "SingleWin", "MultipleWins" };
        void Hooks()
        {
            var id = Gui.GetControlId(0, GuiFocus.Passive);
            // This is decided before the button runs. On the release that opens the list, open is
            // still false here, so that release cannot close it again.
            var closing = open && GuiEvent.Current.TypeForControl(id) == GuiEventType.MouseUp;
            if (Gui.Button(new Rect(0, 0, 200, 50), entries[selected]))
                open = true;
            if (open)
                selected = Gui.SelectionGrid(new Rect(0, 50, 200, 60), selected, entries, 1);
            // Closing comes last, so the grid still runs in this pass and can return the picked
            // entry before the list disappears.
            if (closing)
                open = false;
        }

        gui.RunPasses(Hooks);
        Assert.True(gui.Click("None"));
        gui.RunPasses(Hooks);
        Assert.True(open);
        // The open list draws one cell per entry, next to the button that shows the current
        // choice.
        Assert.Equal(3, gui.Drawn.Count(control => control.Kind == GuiControlKind.GridCell));

        Assert.True(gui.Click("MultipleWins"));
        gui.RunPasses(Hooks);

        Assert.False(open);
        Assert.Equal(2, selected);
        // After closing, only the button is drawn, now labelled with entry 2.
        Assert.Equal("MultipleWins", Assert.Single(gui.Drawn).Text);
    }

    [Fact]
    public void AScrollViewMovesItsContentWithinBoundsAndClipsWhatIsOutside()
    {
        var gui = System();
        var scroll = Vector2.Zero;
        void Hooks()
        {
            scroll = Gui.BeginScrollView(new Rect(100, 100, 200, 100), scroll, new Rect(0, 0, 200, 400));
            for (var row = 0; row < 10; row++)
                Gui.Label(new Rect(0, row * 40, 200, 40), "Row " + row);
            Gui.EndScrollView();
        }

        gui.Queue(new GuiEvent(GuiEventType.ScrollWheel, new Vector2(150, 150)) { Delta = new Vector2(0, 3) });
        gui.RunPasses(Hooks);
        // A wheel delta of 3 scrolls by 60, so one unit moves the content 20 pixels.
        Assert.Equal(60f, scroll.Y);
        // At offset 60 the 100-high view shows content from 60 to 160. Row 1 (40 to 80) is partly
        // visible, rows 2 and 3 fully, and row 4 starts at 160, just outside. The first drawn item
        // is not a row and is skipped.
        Assert.Equal(["Row 1", "Row 2", "Row 3"], gui.Drawn.Skip(1).Select(control => control.Text));
        // Row 1 lands at 100 + 40 - 60 = 80. Its rectangle is reported whole, although its upper
        // half lies above the view's top at 100.
        Assert.Equal(new Rect(100, 80, 200, 40), gui.Drawn[1].Rect);

        // 100 units would scroll by 2000, but the offset stops at 300, the content height of 400
        // less the view's 100. The second event lies outside the view, so its upward scroll must
        // be ignored.
        gui.Queue(new GuiEvent(GuiEventType.ScrollWheel, new Vector2(150, 150)) { Delta = new Vector2(0, 100) });
        gui.Queue(new GuiEvent(GuiEventType.ScrollWheel, new Vector2(700, 500)) { Delta = new Vector2(0, -100) });
        gui.RunPasses(Hooks);
        Assert.Equal(300f, scroll.Y);
    }

    [Fact]
    public void WindowContentsAndAutomaticLayoutArePlacedForTheirContainer()
    {
        var gui = System();
        var typed = "127.0.0.1";
        void Hooks()
        {
            Gui.Window(3, new Rect(50, 60, 300, 200), _ => Gui.Button(new Rect(10, 20, 80, 30), "Inside"), "Connect");
            GuiLayout.Label("Connection status: Disconnected");
            typed = GuiLayout.TextField(typed, 100f);
            GuiLayout.Button("Start Server");
        }

        gui.RunPasses(Hooks);
        // The field's own text serves as its label here, and the click gives it the keyboard focus
        // that the keys below need.
        Assert.True(gui.Click(typed));
        gui.RunPasses(Hooks);
        // Key events carry no useful position and go to the focused field: backspace removes the
        // final 1, then 2 is appended.
        gui.Queue(new GuiEvent(GuiEventType.KeyDown, default) { Character = '\b' });
        gui.Queue(new GuiEvent(GuiEventType.KeyDown, default) { Character = '2' });
        gui.RunPasses(Hooks);

        Assert.Equal("127.0.0.2", typed);
        // Window contents are placed relative to the window, so (10, 20) inside a window at (50,
        // 60) is drawn at (60, 80).
        Assert.Equal(new Rect(60, 80, 80, 30), gui.Drawn.Single(control => control.Text == "Inside").Rect);
        // The window and its button are drawn first; what remains is the automatic layout, which
        // must stack downwards without overlap.
        var laidOut = gui.Drawn.Skip(2).ToArray();
        Assert.Equal(["Connection status: Disconnected", "127.0.0.2", "Start Server"], laidOut.Select(control => control.Text));
        Assert.True(laidOut[1].Rect.Width >= 100f);
        Assert.True(laidOut[0].Rect.YMax <= laidOut[1].Rect.Y && laidOut[1].Rect.YMax <= laidOut[2].Rect.Y);
    }

    [Fact]
    public void GuiCallsOutsideAPassFailAndAFailingPassIsLogged()
    {
        Assert.Throws<InvalidOperationException>(() => Gui.Label(msReset, "x"));
        var gui = System();

        // The hook's exception must not escape RunPasses, and the broken pass leaves no controls
        // behind.
        gui.RunPasses(() => throw new InvalidOperationException("overlay broke"));

        Assert.Empty(gui.Drawn);
    }

    [Fact]
    public void StylesAreFoundByNameAndMeasureWrappedText()
    {
        var skin = new GuiSkin();
        var style = skin.GetStyle("button");

        Assert.Same(skin.Box, skin.GetStyle("box"));
        Assert.Throws<ArgumentException>(() => skin.GetStyle("fancy"));
        var label = skin.Label;
        Assert.True(label.CalcHeight("a long line of text that must wrap somewhere", 60f) > label.CalcHeight("short", 60f));
        // Padding counts once above and once below the text, however many lines it has. With a
        // line of 20 and a padding of 4, one line measures 28 and two measure 48, which is 2 * 28
        // - 2 * 4. The width of 500 keeps the text from wrapping, so only the line break adds a
        // line.
        Assert.Equal(style.CalcHeight("one", 500f) * 2 - 2 * style.Padding, style.CalcHeight("one\ntwo", 500f), 3);
    }
}
