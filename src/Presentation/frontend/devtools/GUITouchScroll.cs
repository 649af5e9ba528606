using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Developer list of numbered test modes, scrolled by touch with inertia; a tap or a click on row i sets test
/// mode i. Works and draws in development builds only.
/// </summary>
public sealed class GUITouchScroll : Behaviour
{
    const float DragThreshold = 10f;

    public GuiSkin? optionsSkin;
    public GuiStyle? rowSelectedStyle;
    public int selected = -1;
    public float scrollVelocity;
    public float timeTouchPhaseEnded;
    public Vector2 scrollPosition;
    public int numRows;
    public Vector2 rowSize;
    public Vector2 windowMargin;
    public Vector2 listMargin;
    public Rect windowRect;
    public Slotgame? slotGameRef;

    bool mDraggedFlag;

    /// <summary>The row under a screen point (y from the bottom, as touches report it).</summary>
    public int TouchToRowIndex(float x, float y) =>
        Math.Min(numRows, (int)((scrollPosition.Y + (Screen.Height - y) - windowMargin.Y - listMargin.Y) / rowSize.Y));

    protected override void OnFrame()
    {
        if (!EngineLog.IsDevelopmentBuild)
            return;
        if (Input.TouchCount == 1)
            FollowTouch(Input.GetTouch(0));
        else
            Coast();
    }

    protected override void OnGui()
    {
        if (!EngineLog.IsDevelopmentBuild)
            return;
        if (optionsSkin is not null)
            Gui.Skin = optionsSkin;
        windowRect = new Rect(windowMargin.X, windowMargin.Y, Screen.Width - 2 * windowMargin.X, Screen.Height - 2 * windowMargin.Y);
        windowRect = Gui.Window(0, windowRect, DrawList, "Choose Test Case");
    }

    void FollowTouch(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                mDraggedFlag = false;
                selected = TouchToRowIndex(touch.Position.X, touch.Position.Y);
                break;
            case TouchPhase.Moved:
                mDraggedFlag = true;
                selected = -1;
                scrollPosition.Y += touch.DeltaPosition.Y;
                break;
            case TouchPhase.Canceled:
                selected = -1;
                break;
            case TouchPhase.Ended:
                if (selected < 0)
                    StartCoasting(touch);
                else
                    Choose(selected, "Player selected row ");
                break;
        }
    }

    void StartCoasting(Touch touch)
    {
        if (MathF.Abs(touch.DeltaPosition.Y) < DragThreshold)
            return;
        // a touch that reports no time since its last change takes the frame's time instead of dividing by zero
        var seconds = touch.DeltaTime > 0f ? touch.DeltaTime : Time.DeltaTime;
        if (seconds <= 0f)
            return;
        scrollVelocity = (int)(touch.DeltaPosition.Y / seconds);
        timeTouchPhaseEnded = Time.CurrentTime;
    }

    void Coast()
    {
        selected = -1;
        if (scrollVelocity == 0f)
            return;
        var f = (Time.CurrentTime - timeTouchPhaseEnded) * 2f;
        scrollPosition.Y += Maths.Lerp(scrollVelocity, 0f, f) * Time.DeltaTime;
        if (f >= 0.5f)
            scrollVelocity = 0f;
    }

    void DrawList(int windowId)
    {
        var visible = new Rect(listMargin.X, listMargin.Y, windowRect.Width - 2 * listMargin.X, windowRect.Height - 2 * listMargin.Y);
        scrollPosition = Gui.BeginScrollView(visible, scrollPosition, new Rect(0, 0, rowSize.X, numRows * rowSize.Y));
        for (var i = 0; i < numRows; i++)
        {
            var top = i * rowSize.Y;
            if (top + rowSize.Y < scrollPosition.Y || top > scrollPosition.Y + visible.Height)
                continue;
            var row = new Rect(0, top, rowSize.X, rowSize.Y);
            var clicked = i == selected && rowSelectedStyle is not null
                ? Gui.Button(row, "Test Case " + i, rowSelectedStyle)
                : Gui.Button(row, "Test Case " + i);
            // the release of a touch drag over a row scrolls the list; it is no click on that row
            if (clicked && !mDraggedFlag)
                Choose(i, "Player mouse-clicked on row ");
        }
        Gui.EndScrollView();
    }

    void Choose(int row, string logText)
    {
        DebugScript.Log(logText + row);
        if (IsAlive(slotGameRef))
            slotGameRef!.TestMode = (TestMode)row;
    }
}
