/*
 * Assembles the menu's object tree in code and wires it to its scripts through field assignments
 * and click handlers. Create builds the slider and its entries, has ShareWindow and
 * HighScoreWindow add the two windows, and only then switches the root on and returns it. The
 * helpers build on one another: MenuButton and ShareButton use Sprite, while Sprite, Label and Row
 * use Child, which sets parent, layer and local position. No state is kept here; what is built is
 * reachable through the scripts' fields and the object names.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace murnival;

/// <summary>
/// Builds "UI DropDown": the menu panel hanging from the top edge with its triangle handle and buttons (high
/// scores with their greyed twin, sharing, pay table and reels, back to the lobby), the share window with its
/// screen picture, and the high-score window with its ten rows and face plate. The panel's object receives "OnDropDownMenuOpen" and "OnNewScoreAdded".
/// </summary>
public static class MrnvDropDownFactory
{
    public const int Layer = 8;
    /// <summary>
    /// The screen's centre is y 0, so half of this, 320, is its top edge.
    /// </summary>
    public const int RootHeight = 640;

    /// <summary>
    /// Where the high-score and share windows wait, their lower edge at the screen's top: at 500 the windows, 500
    /// high, would hang their buttons into the screen.
    /// </summary>
    public const float WindowOffScreen = RootHeight / 2f + MrnvMenuArt.WindowHeight / 2f;

    public static GameObject Create(GameObject panelObject)
    {
        // Must come before the next line, which loads the atlas by the name registered here.
        PanelDropDownArt.Register(ResourceRegistry.Current);
        UIAtlas icons = UIAtlas.Load(PanelDropDownArt.AtlasName)!;
        UIAtlas menu = MrnvMenuArt.Atlas();
        UIRoot root = UIRoot.Create(zyq_dropDownButtonsScript.DropDownObjectName, RootHeight, Layer);
        GameObject rootObject = root.GameObject;
        // The root stays inactive while scripts are attached and their fields filled, and is
        // switched on only when the whole tree is wired.
        rootObject.SetActive(false);
        // Sits on the top edge at y 320, so the negative y values below reach down into the
        // screen: the handle at -100 lands at 220.
        GameObject top = Child("top", rootObject, new Vector3(380, RootHeight / 2f, 0));
        GameObject slider = Child("dropDownPanel", top, Vector3.Zero);
        UIPanel panel = slider.AddComponent<UIPanel>();
        zyq_dropDownScript dropDown = rootObject.AddComponent<zyq_dropDownScript>();
        dropDown.dropDownPanel = panel;
        dropDown.triangleBTN = Sprite("triangleBTN", slider, icons, new Vector3(0, -100, 0), PanelDropDownArt.TabWidth, PanelDropDownArt.TabHeight);
        // Half a turn about z stands the handle's picture on its head.
        dropDown.triangleBTN.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        int size = PanelDropDownArt.IconSize;
        // The entries fill four places 90 apart, from -135 to 135.
        dropDown.hiscoreBTN = Sprite("hiscoreBTN", slider, icons, new Vector3(-135, -42, 0), size, size);
        // Takes the same place as the live button but has no touch area, so it never receives a
        // press itself.
        dropDown.hiscoreBTNOFF = Sprite("hiscoreBTNOFF", slider, icons, new Vector3(-135, -42, 0), size, size, touchable: false);
        UISprite share = Sprite("shareBTN", slider, icons, new Vector3(-45, -42, 0), size, size);
        dropDown.paytabelBTN = Sprite("paytableBTN", slider, icons, new Vector3(45, -42, 0), size, size);
        // Shares its place with the pay-table entry, since only one of the two is offered at a
        // time.
        dropDown.reelsBTN = Sprite("reelsBTN", slider, icons, new Vector3(45, -42, 0), size, size);
        dropDown.menuBTN = Sprite("menuBTN", slider, icons, new Vector3(135, -42, 0), size, size);
        dropDown.OnDropDownMenuOpen = panelObject;
        zyq_dropDownButtonsScript buttons = rootObject.AddComponent<zyq_dropDownButtonsScript>();
        // Click handlers are given by method name; nameof makes a rename fail at compile time
        // instead of leaving a dead button.
        dropDown.triangleBTN.GameObject.AddComponent<UIButton>().AddClick(dropDown, nameof(zyq_dropDownScript.triangleButtonHandler));
        // These five share one handler. The loop also gives each its UIButton, which Relay looks
        // up on the pay-table and reels entries, so it has to run before the two Relay calls.
        foreach (UISprite entry in new[] { dropDown.hiscoreBTN, share, dropDown.paytabelBTN, dropDown.reelsBTN, dropDown.menuBTN })
            entry.GameObject.AddComponent<UIButton>().AddClick(buttons, nameof(zyq_dropDownButtonsScript.buttonClicked));
        Relay(dropDown.paytabelBTN, "Paytable", panelObject);
        Relay(dropDown.reelsBTN, "Reels", panelObject);
        rootObject.AddComponent<zyq_takeScreenShot>();
        ShareWindow(rootObject, menu);
        HighScoreWindow(rootObject, menu, panelObject);
        rootObject.SetActive(true);
        // Chooses the pay-table entry for the place it shares with the reels entry, so the menu
        // starts out offering the table.
        dropDown.showPaytableBTN();
        return rootObject;
    }

    private static void HighScoreWindow(GameObject rootObject, UIAtlas menu, GameObject panelObject)
    {
        zyq_highScoreMenuScript scores = rootObject.AddComponent<zyq_highScoreMenuScript>();
        scores.OnNewScoreAddedObj = panelObject;
        GameObject window = Child("hiScoreGroup", rootObject, new Vector3(0, MrnvMenuWindow.Hidden, 0));
        scores.hiScoreGroup = window;
        window.AddComponent<UIPanel>().Depth = 5;
        Sprite("hsWindow", window, menu, Vector3.Zero, MrnvMenuArt.WindowWidth, MrnvMenuArt.WindowHeight, touchable: false);
        // The script's own array decides how many rows are built, so the array must exist as soon
        // as the component is added.
        for (int i = 0; i < scores.hiScoreItems.Length; i++)
            scores.hiScoreItems[i] = Row(window, i);
        scores.closeBTN = MenuButton("hsMenu_closeBTN", window, menu, new Vector3(170, -215, 0), scores);
        scores.eintragenBTN = MenuButton("hsMenu_eintragenBTN", window, menu, new Vector3(-170, -215, 0), scores);
        scores.eintragenBTNoff = Sprite("hsMenu_eintragenBTNoff", window, menu, new Vector3(-170, -215, -1), MrnvMenuArt.ButtonWidth, MrnvMenuArt.ButtonHeight, touchable: false);
        // The greyed twin lies over the live button and starts hidden, so the live one shows
        // first.
        scores.eintragenBTNoff.Enabled = false;
        GameObject cover = Cover(window, menu);
        scores.coverGroup = cover;
        scores.loaderLabel = Label("loaderLabel", cover, "Highscores werden geladen ...", new Vector3(0, 0, -1), 24, Color.White);
        scores.rankField = Sprite("rankField", cover, menu, new Vector3(0, 80, -1), 360, 44, touchable: false);
        // Sprite has used the object's name as picture name, so the field picture is set
        // afterwards.
        scores.rankField.SpriteName = "hsField";
        scores.rankPointsLabel = Label("rankPointsLabel", cover, "", new Vector3(0, 80, -2), 20, Color.Black);
        scores.nameField = MenuButton("hsMenu_fieldName", cover, menu, new Vector3(0, 20, -1), scores);
        // Built with MenuButton to get the click wiring; the button's picture and size are then
        // replaced so that it looks like the rank field above it.
        scores.nameField.SpriteName = "hsField";
        (scores.nameField.Width, scores.nameField.Height) = (360, 44);
        scores.nameLabel = Label("nameLabel", cover, "", new Vector3(0, 20, -2), 22, Color.Black);
        scores.adviceLabel = Label("adviceLabel", cover, "Namen eingeben (höchstens 12 Zeichen)", new Vector3(0, -30, -1), 18, Color.White);
        scores.saveBTN = MenuButton("hsMenu_speichernBTN", cover, menu, new Vector3(0, -90, -1), scores);
        // Stands on the same spot as the save button, so showing both at once would stack them.
        scores.facebookBTN = MenuButton("hsMenu_facebookBTN", cover, menu, new Vector3(0, -90, -1), scores);
        scores.facebookLabel = Label("facebookLabel", cover, "", new Vector3(0, 40, -1), 20, Color.White);
    }

    /// <summary>The share window "fbMenu_windowPanel": the picture "Screenshot", the post text and the buttons.</summary>
    private static void ShareWindow(GameObject rootObject, UIAtlas menu)
    {
        zyq_facebookMenuScript share = rootObject.AddComponent<zyq_facebookMenuScript>();
        GameObject group = Child("facebookGroup", rootObject, new Vector3(0, MrnvMenuWindow.Hidden, 0));
        share.facebookGroup = group;
        GameObject window = Child("fbMenu_windowPanel", group, Vector3.Zero);
        // One above the high-score panel's 5, so the two windows never share a depth.
        window.AddComponent<UIPanel>().Depth = 6;
        Sprite("hsWindow", window, menu, Vector3.Zero, MrnvMenuArt.WindowWidth, MrnvMenuArt.WindowHeight, touchable: false);
        // This sprite comes from MrnvKitParts and not from Child, so its layer has to be set by
        // hand to match the rest of the menu.
        MrnvKitParts.Sprite("Screenshot", window, MrnvKitArt.Plain("mrnv_share_picture"), 1, 320, 180, new Vector3(0, 90, -1))
            .GameObject.Layer = Layer;
        share.messageLabel = Label("messageLabel", window, "", new Vector3(0, -30, -1), 20, Color.White);
        share.closeBTN = ShareButton("fbMenu_closeBTN", "hsMenu_closeBTN", window, menu, new Vector3(170, -215, 0), share);
        share.eintragenBTN = ShareButton("fbMenu_eintragenBTN", "hsMenu_facebookBTN", window, menu, new Vector3(-170, -215, 0), share);
        share.eintragenBTNoff = Sprite("hsMenu_facebookBTNoff", window, menu, new Vector3(-170, -215, -1), MrnvMenuArt.ButtonWidth, MrnvMenuArt.ButtonHeight, touchable: false);
        share.eintragenBTNoff.Enabled = false;
        GameObject cover = Cover(window, menu);
        share.coverGroup = cover;
        share.loaderLabel = Label("loaderLabel", cover, "", new Vector3(0, 0, -1), 24, Color.White);
        share.facebookBTN = ShareButton("fbMenu_facebookBTN", "hsMenu_facebookBTN", cover, menu, new Vector3(0, -90, -1), share);
        share.facebookLabel = Label("facebookLabel", cover, "Jetzt teilen?", new Vector3(0, 40, -1), 20, Color.White);
    }

    /// <summary>The window's cover plate "coverGroup" with its picture, standing raised.</summary>
    private static GameObject Cover(GameObject window, UIAtlas menu)
    {
        // A child of the window, so the plate moves with it, and labels and buttons placed on the
        // plate move with the plate.
        GameObject cover = Child("coverGroup", window, new Vector3(0, MrnvMenuWindow.PlateRaised, -2));
        Sprite("hsCover", cover, menu, Vector3.Zero, MrnvMenuArt.WindowWidth - 20, 300, touchable: false);
        return cover;
    }

    /// <summary>
    /// Object name and picture are separate here: the share window reuses the high-score window's
    /// button pictures while its objects keep names of their own.
    /// </summary>
    private static UISprite ShareButton(string name, string picture, GameObject parent, UIAtlas atlas, Vector3 at, zyq_facebookMenuScript share)
    {
        UISprite sprite = Sprite(name, parent, atlas, at, MrnvMenuArt.ButtonWidth, MrnvMenuArt.ButtonHeight);
        sprite.SpriteName = picture;
        sprite.GameObject.AddComponent<UIButton>().AddClick(share, nameof(zyq_facebookMenuScript.fbButtonClicked));
        return sprite;
    }

    private static GameObject Row(GameObject window, int index)
    {
        // Index 0 becomes hiScoreItem1 with rank "1." at y 200. Each further row is 38 lower, so
        // index 9 lands at 200 - 342 = -142, still above the window's buttons at -215.
        GameObject row = Child("hiScoreItem" + (index + 1), window, new Vector3(0, 200 - index * 38, -1));
        zyq_hiscoreItemScript item = row.AddComponent<zyq_hiscoreItemScript>();
        item.rankSP = Label("rank", row, (index + 1) + ".", new Vector3(-220, 0, 0), 20, Color.White);
        item.nameSp = Label("name", row, "", new Vector3(-110, 0, 0), 20, Color.White);
        item.dateSp = Label("date", row, "", new Vector3(40, 0, 0), 18, Color.White);
        item.pointsSpL = Label("pointsL", row, "", new Vector3(170, 0, 0), 20, Color.White);
        item.pointsSpS = Label("pointsS", row, "", new Vector3(200, 0, 0), 16, Color.White);
        return row;
    }

    private static GameObject Child(string name, GameObject parent, Vector3 at)
    {
        var obj = new GameObject(name, parent) { Layer = Layer };
        // Relative to the parent, so nested offsets add up: the rank field's 80 counts from the
        // cover and not from the screen's centre.
        obj.Transform.LocalPosition = at;
        return obj;
    }

    private static UISprite Sprite(string name, GameObject parent, UIAtlas atlas, Vector3 at, int width, int height,
        bool touchable = true)
    {
        UISprite sprite = Child(name, parent, at).AddComponent<UISprite>();
        sprite.Atlas = atlas;
        // The object's name doubles as its picture in the atlas. Renaming an object therefore
        // changes its picture unless the caller sets SpriteName afterwards.
        sprite.SpriteName = name;
        sprite.Width = width;
        sprite.Height = height;
        // Backgrounds, fields that only display and greyed twins pass false and so get no touch
        // area.
        if (touchable)
            sprite.AddTouchArea();
        return sprite;
    }

    private static UISprite MenuButton(string name, GameObject parent, UIAtlas atlas, Vector3 at, zyq_highScoreMenuScript scores)
    {
        UISprite sprite = Sprite(name, parent, atlas, at, MrnvMenuArt.ButtonWidth, MrnvMenuArt.ButtonHeight);
        sprite.GameObject.AddComponent<UIButton>().AddClick(scores, nameof(zyq_highScoreMenuScript.hsButtonClicked));
        return sprite;
    }

    private static UILabel Label(string name, GameObject parent, string text, Vector3 at, int size, Color colour)
    {
        UILabel label = Child(name, parent, at).AddComponent<UILabel>();
        label.FontSize = size;
        label.Color = colour;
        label.Alignment = TextAlignment.Center;
        label.Depth = 3;
        label.Text = text;
        return label;
    }

    /// <summary>The pay-table and reels buttons also reach the game as panel buttons "Paytable" and "Reels".</summary>
    private static void Relay(UISprite entry, string buttonName, GameObject panelObject)
    {
        // Adds a second click handler beside the entry's own, so one press reaches both the menu
        // script and the panel. MrnvDandBScript.OnButton has no case for these names, and its
        // default branch forwards them even while the menu is open.
        zyq_mrnv_buttonScript relay = entry.GameObject.AddComponent<zyq_mrnv_buttonScript>();
        relay.ButtonName = buttonName;
        relay.OnButtonObj.Add(panelObject);
        entry.GameObject.GetComponent<UIButton>()!.AddClick(relay, nameof(zyq_mrnv_buttonScript.buttonClicked));
    }
}
