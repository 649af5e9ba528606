using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>The panel's drop-down menu "UI DropDown" with its six entries; the pay-table and reels entries reach the game.</summary>
public static class PanelDropDown
{
    public const int Layer = 8;
    public const float EntrySize = 80;

    public static GameObject Create(GameObject panelObject)
    {
        UIRoot root = UIRoot.Create(zyq_dropDownButtonsScript.DropDownObjectName, 640, Layer);
        GameObject rootObject = root.GameObject;
        rootObject.SetActive(false);
        var slider = new GameObject("panel", rootObject) { Layer = Layer };
        UIPanel uiPanel = slider.AddComponent<UIPanel>();
        int count = 0;
        UISprite Entry(string name)
        {
            var entry = new GameObject(name, slider) { Layer = Layer };
            entry.Transform.LocalPosition = new Vector3(count++ * EntrySize, 0, 0);
            UISprite sprite = entry.AddComponent<UISprite>();
            sprite.Width = (int)EntrySize - 8;
            sprite.Height = (int)EntrySize - 8;
            sprite.AddTouchArea();
            return sprite;
        }
        zyq_dropDownScript dropDown = rootObject.AddComponent<zyq_dropDownScript>();
        dropDown.dropDownPanel = uiPanel;
        dropDown.triangleBTN = Entry("triangleBTN");
        dropDown.hiscoreBTN = Entry("hiscoreBTN");
        dropDown.hiscoreBTNOFF = Entry("hiscoreBTNOFF");
        dropDown.shareBTN = Entry("shareBTN");
        dropDown.paytabelBTN = Entry("paytableBTN");
        dropDown.reelsBTN = Entry("reelsBTN");
        dropDown.menuBTN = Entry("menuBTN");
        dropDown.OnDropDownMenuOpen = panelObject;
        zyq_dropDownButtonsScript entries = rootObject.AddComponent<zyq_dropDownButtonsScript>();
        dropDown.triangleBTN.GameObject.AddComponent<UIButton>().AddClick(dropDown, "triangleButtonHandler");
        foreach (UISprite entry in new[] { dropDown.hiscoreBTN, dropDown.shareBTN, dropDown.paytabelBTN, dropDown.reelsBTN, dropDown.menuBTN })
        {
            entry.GameObject.AddComponent<UIButton>().AddClick(entries, "buttonClicked");
        }
        Relay(dropDown.paytabelBTN, "Paytable");
        Relay(dropDown.reelsBTN, "Reels");
        rootObject.SetActive(true);
        return rootObject;
    }

    private static void Relay(UISprite entry, string buttonName)
    {
        PanelMenuEntry relay = entry.GameObject.AddComponent<PanelMenuEntry>();
        relay.ButtonName = buttonName;
        entry.GameObject.GetComponent<UIButton>()!.AddClick(relay, nameof(PanelMenuEntry.Clicked));
    }
}
