namespace SlotKiosk.Presentation.Services;

/// <summary>
/// The drop-down panel at the top edge: slides open and closed from its triangle tab, slides out of view while the
/// game forbids it and switches which entries show, the shown ones closing up in a row centred under the tab. Tweens
/// run locally and in real time. The tab is grey while the panel is open; closed, it rests in its own colour, so a
/// closed menu never looks lit.
/// </summary>
public sealed class zyq_dropDownScript : DropDownPanelScript
{
    public const float OpenPosition = DropDownSlide.OpenPosition;
    public const float ClosedPosition = DropDownSlide.ClosedPosition;
    public const float DisabledPosition = DropDownSlide.DisabledPosition;
    static readonly Color TabGrey = new(0.3f, 0.3f, 0.3f, 1f);

    public zyq_highScoreMenuScript? hiScoreMenuCon;
    public zyq_facebookMenuScript? faceBookMenuCon;
    public UISprite? shareBTN;
    public UISprite? infoBTN;

    private Color mRestingTabColour = Color.White;
    private bool mInfoOfferedFlag;
    private List<(float X, UISprite?[] Entries)> mSlots = [];

    protected override void OnCreate()
    {
        hiScoreMenuCon = GetComponent<zyq_highScoreMenuScript>();
        faceBookMenuCon = GetComponent<zyq_facebookMenuScript>();
        if (IsAlive(triangleBTN))
            mRestingTabColour = triangleBTN!.Color;
        mSlots = new UISprite?[] { hiscoreBTN, hiscoreBTNOFF, shareBTN, paytabelBTN, reelsBTN, menuBTN }
            .Where(IsAlive)
            .GroupBy(entry => entry!.Transform.LocalPosition.X)
            .OrderBy(slot => slot.Key)
            .Select(slot => (slot.Key, slot.ToArray()))
            .ToList();
        if (IsAlive(dropDownPanel))
        {
            mTriangleButton = dropDownPanel!.Transform.Find("triangleBTN");
            DropDownSlide.Place(dropDownPanel, ClosedPosition);
        }
        Show(hiscoreBTNOFF, false);
        Show(infoBTN, false);
    }

    /// <summary>A game with an info screen offers its entry beside the pay table's.</summary>
    public void offerInfoBTN(bool offerFlag)
    {
        mInfoOfferedFlag = offerFlag;
        Show(infoBTN, offerFlag && IsAlive(paytabelBTN) && paytabelBTN!.Enabled);
        CloseUpRow();
    }

    public override void show()
    {
        if (isDown)
            return;
        SoundsScript.Play("DdmOpenClose");
        attract(false);
        SlideOpen();
    }

    public override void hide()
    {
        if (!isDown)
            return;
        SoundsScript.Play("DdmOpenClose");
        attract(false);
        if (IsAlive(triangleBTN))
            triangleBTN!.Color = mRestingTabColour;
        isDown = false;
        DropDownSlide.Close(dropDownPanel, triangleBTN);
        if (IsAlive(hiScoreMenuCon) && hiScoreMenuCon!.isOnScreen)
            hiScoreMenuCon.hide();
        if (IsAlive(faceBookMenuCon) && faceBookMenuCon!.isOnScreen)
            faceBookMenuCon.hide();
        Notify(false);
    }

    public void disableImmediately()
    {
        disable();
        DropDownSlide.StopMoving(dropDownPanel);
        DropDownSlide.Place(dropDownPanel, DisabledPosition);
    }

    public void attract(bool para)
    {
        if (para)
        {
            pulsateButton();
            return;
        }
        Tweens.Stop(GameObject);
        if (IsAlive(triangleBTN))
            triangleBTN!.Color = TabGrey;
    }

    public void showReelsBTN()
    {
        Show(reelsBTN, true);
        Show(paytabelBTN, false);
        Show(hiscoreBTN, false);
        Show(hiscoreBTNOFF, true, touchable: false);
        Show(infoBTN, false);
        CloseUpRow();
    }

    public void showPaytableBTN()
    {
        Show(reelsBTN, false);
        Show(paytabelBTN, true);
        Show(hiscoreBTN, true);
        Show(hiscoreBTNOFF, false);
        Show(infoBTN, mInfoOfferedFlag);
        CloseUpRow();
    }

    public void hideReelsPaytableBTN()
    {
        Show(reelsBTN, false);
        Show(paytabelBTN, false);
        Show(infoBTN, false);
        Show(hiscoreBTN, true);
        Show(hiscoreBTNOFF, false);
        CloseUpRow();
    }

    /// <summary>
    /// The slots that show an entry stand side by side at the row's spacing, centred where the whole row was: a
    /// hidden entry leaves no gap. The info entry stands one step left of the row, so the others keep their places.
    /// </summary>
    void CloseUpRow()
    {
        if (mSlots.Count < 2)
            return;
        float step = (mSlots[^1].X - mSlots[0].X) / (mSlots.Count - 1);
        float centre = (mSlots[0].X + mSlots[^1].X) / 2f;
        var shown = mSlots.Where(slot => slot.Entries.Any(entry => IsAlive(entry) && entry!.Enabled)).ToList();
        for (int i = 0; i < shown.Count; i++)
        {
            float x = centre + (i - (shown.Count - 1) / 2f) * step;
            foreach (UISprite? entry in shown[i].Entries)
            {
                if (IsAlive(entry))
                    entry!.Transform.LocalPosition = entry.Transform.LocalPosition with { X = x };
            }
        }
        if (IsAlive(infoBTN) && shown.Count > 0)
            infoBTN!.Transform.LocalPosition = infoBTN.Transform.LocalPosition with { X = centre - (shown.Count + 1) / 2f * step };
    }

    /// <summary>No entry and not the tab can be touched any more.</summary>
    public void DeactivateDropDownPanel()
    {
        foreach (var sprite in new[] { triangleBTN, reelsBTN, paytabelBTN, infoBTN, hiscoreBTN, menuBTN, shareBTN })
        {
            if (IsAlive(sprite))
                sprite!.TouchAreaEnabled = false;
        }
    }

    static void Show(UISprite? sprite, bool shown, bool? touchable = null)
    {
        if (!IsAlive(sprite))
            return;
        sprite!.Enabled = shown;
        sprite.TouchAreaEnabled = touchable ?? shown;
    }
}
