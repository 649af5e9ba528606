using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;

namespace murnival;

/// <summary>
/// The in-game menu that slides down from the top edge on its triangle handle; closed, the handle pulses red. Moves
/// ignore the time scale, so the menu works while the game is paused by a time scale of 0.
/// </summary>
public sealed class zyq_dropDownScript : DropDownPanelScript
{
    public zyq_highScoreMenuScript? hiScoreMenuCon;
    public zyq_facebookMenuScript? faceBookMenuCon;

    public override void show()
    {
        if (isDown)
            return;
        MrnvSoundsScript.Play("DdmOpenClose");
        Tweens.Stop(GameObject);
        if (IsAlive(triangleBTN))
            triangleBTN!.Color = new Color(0.3f, 0.3f, 0.3f, 1f);
        SlideOpen();
    }

    public override void hide()
    {
        if (!isDown)
            return;
        MrnvSoundsScript.Play("DdmOpenClose");
        pulsateButton();
        isDown = false;
        DropDownSlide.Close(dropDownPanel, triangleBTN);
        CloseMenus();
        Notify(false);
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
            DropDownSlide.Place(dropDownPanel, DropDownSlide.ClosedPosition);
        }
        if (IsAlive(hiscoreBTNOFF))
            hiscoreBTNOFF!.Enabled = false;
    }

    /// <summary>The high-score and share menus open from the panel close with it.</summary>
    private void CloseMenus()
    {
        if (IsAlive(hiScoreMenuCon) && hiScoreMenuCon!.isOnScreen)
            hiScoreMenuCon.hide();
        if (IsAlive(faceBookMenuCon) && faceBookMenuCon!.isOnScreen)
            faceBookMenuCon.hide();
    }
}
