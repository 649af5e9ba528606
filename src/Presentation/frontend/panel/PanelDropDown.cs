using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>The panel's drop-down menu "UI DropDown" with its entries; the pay-table, reels and info entries reach the game.</summary>
public static class PanelDropDown
{
    public const int Layer = 8;
    public const int RootHeight = 640;
    public const float EntrySize = 80;

    /// <summary>Where the panel hangs from the top edge, in the root's units (640 high, origin at the centre).</summary>
    public static readonly Vector2 Anchor = new(380, RootHeight / 2f);

    /// <summary>The entries' row below the anchor; the tab hangs under it, so that closed only the tab shows.</summary>
    public const float RowY = -42, TabY = -100;

    public static GameObject Create(GameObject panelObject)
    {
        PanelDropDownArt.Register(ResourceRegistry.Current);
        UIAtlas atlas = UIAtlas.Load(PanelDropDownArt.AtlasName)!;
        UIRoot root = UIRoot.Create(zyq_dropDownButtonsScript.DropDownObjectName, RootHeight, Layer);
        GameObject rootObject = root.GameObject;
        rootObject.SetActive(false);
        var top = new GameObject("top", rootObject) { Layer = Layer };
        top.Transform.LocalPosition = new Vector3(Anchor.X, Anchor.Y, 0);
        var slider = new GameObject("panel", top) { Layer = Layer };
        UIPanel uiPanel = slider.AddComponent<UIPanel>();
        UISprite Entry(string name, float x, float y, int width, int height)
        {
            var entry = new GameObject(name, slider) { Layer = Layer };
            entry.Transform.LocalPosition = new Vector3(x, y, 0);
            UISprite sprite = entry.AddComponent<UISprite>();
            sprite.Atlas = atlas;
            sprite.SpriteName = name;
            sprite.Width = width;
            sprite.Height = height;
            sprite.AddTouchArea();
            return sprite;
        }
        UISprite Icon(string name, int slot) => Entry(name, (slot - 1.5f) * EntrySize, RowY, PanelDropDownArt.IconSize, PanelDropDownArt.IconSize);
        zyq_dropDownScript dropDown = rootObject.AddComponent<zyq_dropDownScript>();
        dropDown.dropDownPanel = uiPanel;
        dropDown.triangleBTN = Entry("triangleBTN", 0, TabY, PanelDropDownArt.TabWidth, PanelDropDownArt.TabHeight);
        // the arrow is painted for the open panel; closed, it points down
        dropDown.triangleBTN.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        // the high-score entry and its unlit twin share a slot, as do pay table and reels: one of each pair shows;
        // the info entry shows only in a game that has an info screen, left of the row
        dropDown.hiscoreBTN = Icon("hiscoreBTN", 0);
        dropDown.hiscoreBTNOFF = Icon("hiscoreBTNOFF", 0);
        dropDown.shareBTN = Icon("shareBTN", 1);
        dropDown.paytabelBTN = Icon("paytableBTN", 2);
        dropDown.reelsBTN = Icon("reelsBTN", 2);
        dropDown.menuBTN = Icon("menuBTN", 3);
        dropDown.infoBTN = Icon("infoBTN", -1);
        dropDown.OnDropDownMenuOpen = panelObject;
        zyq_dropDownButtonsScript entries = rootObject.AddComponent<zyq_dropDownButtonsScript>();
        dropDown.triangleBTN.GameObject.AddComponent<UIButton>().AddClick(dropDown, "triangleButtonHandler");
        foreach (UISprite entry in new[] { dropDown.hiscoreBTN, dropDown.shareBTN, dropDown.paytabelBTN, dropDown.reelsBTN, dropDown.infoBTN, dropDown.menuBTN })
        {
            entry.GameObject.AddComponent<UIButton>().AddClick(entries, "buttonClicked");
        }
        Relay(dropDown.paytabelBTN, "Paytable");
        Relay(dropDown.reelsBTN, "Reels");
        Relay(dropDown.infoBTN, "Info");
        rootObject.AddComponent<DropDownCullingMaskScript>();
        rootObject.SetActive(true);
        dropDown.showPaytableBTN();
        return rootObject;
    }

    private static void Relay(UISprite entry, string buttonName)
    {
        PanelMenuEntry relay = entry.GameObject.AddComponent<PanelMenuEntry>();
        relay.ButtonName = buttonName;
        entry.GameObject.GetComponent<UIButton>()!.AddClick(relay, nameof(PanelMenuEntry.Clicked));
    }
}
