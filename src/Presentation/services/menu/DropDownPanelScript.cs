namespace SlotKiosk.Presentation.Services;

/// <summary>
/// An in-game drop-down on its triangle tab: the entries it is wired to, whether it is down, the tab's press that
/// opens or closes it, the tab's red pulse and the message "OnDropDownMenuOpen" to its receiver when it opens or
/// closes. What the menu offers, and how it looks at rest, is the derived menu's.
/// </summary>
public abstract class DropDownPanelScript : Behaviour
{
    public GameObject? OnDropDownMenuOpen;
    public bool isDown;
    public Transform? mTriangleButton;
    public UIPanel? dropDownPanel;
    public UISprite? triangleBTN;
    public UISprite? reelsBTN;
    public UISprite? paytabelBTN;
    public UISprite? hiscoreBTN;
    public UISprite? hiscoreBTNOFF;
    public UISprite? menuBTN;

    public bool isOpen => isDown;

    public abstract void show();

    public abstract void hide();

    public void triangleButtonHandler()
    {
        if (isDown)
            hide();
        else
            show();
    }

    /// <summary>Closes the menu and slides it out of view, its tab untouchable, until <see cref="enable"/>.</summary>
    public void disable()
    {
        hide();
        DropDownSlide.Disable(dropDownPanel, mTriangleButton);
    }

    public void enable() => DropDownSlide.Enable(dropDownPanel, mTriangleButton);

    public void pulsateButton() => DropDownSlide.Pulse(GameObject, nameof(updateTriangle));

    public void updateTriangle(float val)
    {
        if (IsAlive(triangleBTN))
            triangleBTN!.Color = DropDownSlide.PulseColour(val);
    }

    /// <summary>Presses the tab as a hand would, unless the menu already stands open (or closed).</summary>
    public void PressTab(bool open)
    {
        if (isDown != open)
            Press(triangleBTN);
    }

    /// <summary>Presses one of the menu's entries as a hand would.</summary>
    public static void Press(UIWidget? entry)
    {
        if (IsAlive(entry))
            entry!.GameObject.SendMessage("OnClick");
    }

    /// <summary>Marks the menu down, slides it open and tells the receiver.</summary>
    protected void SlideOpen()
    {
        isDown = true;
        DropDownSlide.Open(dropDownPanel, triangleBTN);
        Notify(true);
    }

    protected void Notify(bool openFlag)
    {
        if (IsAlive(OnDropDownMenuOpen))
            OnDropDownMenuOpen!.SendMessage("OnDropDownMenuOpen", openFlag);
    }
}
