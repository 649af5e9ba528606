using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// The in-game menu that slides down from the top edge on its triangle handle; closed, the handle pulses red. Moves
/// ignore the time scale, so the menu works while the game is paused by a time scale of 0.
/// </summary>
public sealed class zyq_dropDownScript : Behaviour
{
    public const float OpenPosition = 1f;
    public const float ClosedPosition = 78f;
    public const float DisabledPosition = 150f;
    private const float MoveSeconds = 0.25f;
    private const float TurnSeconds = 0.2f;
    private const string Ease = "easeInOutCubic";

    public GameObject? OnDropDownMenuOpen;
    public zyq_highScoreMenuScript? hiScoreMenuCon;
    public zyq_facebookMenuScript? faceBookMenuCon;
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

    public void show()
    {
        if (isDown)
            return;
        MrnvSoundsScript.Play("DdmOpenClose");
        Tweens.Stop(GameObject);
        if (IsAlive(triangleBTN))
            triangleBTN!.Color = new Color(0.3f, 0.3f, 0.3f, 1f);
        isDown = true;
        MovePanel(OpenPosition);
        TurnTriangle(0);
        Notify(true);
    }

    public void hide()
    {
        if (!isDown)
            return;
        MrnvSoundsScript.Play("DdmOpenClose");
        pulsateButton();
        isDown = false;
        StopPanelTweens();
        MovePanel(ClosedPosition);
        TurnTriangle(180);
        if (IsAlive(hiScoreMenuCon) && hiScoreMenuCon!.isOnScreen)
            hiScoreMenuCon.hide();
        if (IsAlive(faceBookMenuCon) && faceBookMenuCon!.isOnScreen)
            faceBookMenuCon.hide();
        Notify(false);
    }

    public void triangleButtonHandler()
    {
        if (isDown)
            hide();
        else
            show();
    }

    public void disable()
    {
        hide();
        StopPanelTweens();
        MovePanel(DisabledPosition);
        SetTriangleTouchable(false);
    }

    public void enable()
    {
        MovePanel(ClosedPosition);
        SetTriangleTouchable(true);
    }

    public void showReelsBTN()
    {
        Show(reelsBTN, true);
        Show(paytabelBTN, false);
        Show(hiscoreBTN, false);
        if (IsAlive(hiscoreBTNOFF))
            hiscoreBTNOFF!.Enabled = true;
    }

    public void showPaytableBTN()
    {
        Show(paytabelBTN, true);
        Show(hiscoreBTN, true);
        Show(reelsBTN, false);
        if (IsAlive(hiscoreBTNOFF))
            hiscoreBTNOFF!.Enabled = false;
    }

    public void attract(bool para)
    {
        if (para)
            pulsateButton();
        else
            Tweens.Stop(GameObject);
    }

    public void pulsateButton() =>
        Tweens.ValueTo(GameObject, 0.3f, 1f, new TweenOptions
        {
            Name = "pulse",
            Duration = 1f,
            Loop = TweenLoop.PingPong,
            IgnoreTimeScale = true,
            CallbackTarget = GameObject,
            OnUpdate = nameof(updateTriangle),
        });

    public void updateTriangle(float val)
    {
        if (IsAlive(triangleBTN))
            triangleBTN!.Color = new Color(val, 0.3f, 0.3f, 1f);
    }

    /// <summary>A button is shown with its sprite and its collider, hidden without both.</summary>
    public static void Show(UISprite? sprite, bool shown)
    {
        if (!IsAlive(sprite))
            return;
        sprite!.Enabled = shown;
        sprite.TouchAreaEnabled = shown;
    }

    protected override void OnCreate()
    {
        hiScoreMenuCon = GetComponent<zyq_highScoreMenuScript>();
        faceBookMenuCon = GetComponent<zyq_facebookMenuScript>();
        if (IsAlive(dropDownPanel))
        {
            mTriangleButton = dropDownPanel!.Transform.Find("triangleBTN");
            Vector3 p = dropDownPanel.Transform.LocalPosition;
            dropDownPanel.Transform.LocalPosition = new Vector3(p.X, ClosedPosition, p.Z);
        }
        if (IsAlive(hiscoreBTNOFF))
            hiscoreBTNOFF!.Enabled = false;
    }

    private void Notify(bool openFlag)
    {
        if (IsAlive(OnDropDownMenuOpen))
            OnDropDownMenuOpen!.SendMessage("OnDropDownMenuOpen", openFlag);
    }

    private void SetTriangleTouchable(bool touchable)
    {
        if (IsAlive(mTriangleButton) && mTriangleButton!.GameObject.GetComponent<UIWidget>() is { } triangle)
            triangle.TouchAreaEnabled = touchable;
    }

    private void MovePanel(float y)
    {
        if (!IsAlive(dropDownPanel))
            return;
        Vector3 p = dropDownPanel!.Transform.LocalPosition;
        Tweens.MoveTo(dropDownPanel.GameObject, new Vector3(p.X, y, p.Z), Options(MoveSeconds));
    }

    private void TurnTriangle(float degrees)
    {
        if (IsAlive(triangleBTN))
            Tweens.RotateTo(triangleBTN!.GameObject, new Vector3(0, 0, degrees), Options(TurnSeconds));
    }

    private void StopPanelTweens()
    {
        if (IsAlive(dropDownPanel))
            Tweens.Stop(dropDownPanel!.GameObject);
    }

    private static TweenOptions Options(float seconds) =>
        new() { Duration = seconds, Ease = Ease, Local = true, IgnoreTimeScale = true };
}
