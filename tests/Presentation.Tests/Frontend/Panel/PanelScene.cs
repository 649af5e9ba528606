/*
 * Builds a headless game scene around the control panel, so tests can press its keys and see what
 * it sends, plays and shows. The constructor registers the scenes, loads "Game" and steps one
 * frame; Build then wires buttons, digit displays, receiver and drop-down into the panel. Objects
 * whose scripts read their fields at start are kept inactive while they are filled and activated
 * last. Afterwards tests act through Press, Hold or Host, and read Receiver, TakeSounds or the
 * exposed components. Disposing the scene disposes the host.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Frontend.Panel;

/// <summary>
/// A game scene "Game" with the control panel on "Displays&amp;Buttons", its four buttons pressed through keys, a
/// "MaxBet" button, a receiver "Game script" that logs what reaches it, the panel's sounds, and (optionally) the
/// drop-down "UI DropDown" with its six entries (and what the test adds to it before its creation). The lobby "KIOSK" is registered unless asked not to be.
/// </summary>
public sealed class PanelScene : IDisposable
{
    public const Key StartKey = Key.S, AutostartKey = Key.A, LeftKey = Key.L, RightKey = Key.R, MaxBetKey = Key.M;
    /// <summary>
    /// Seconds; given to the Start button only, and the base of the time that Hold waits.
    /// </summary>
    public const float StartHeldTime = 0.5f;
    /// <summary>
    /// Shared by the UI root, the sliding panel and the entries, so the whole drop-down sits on one
    /// layer.
    /// </summary>
    const int DropDownLayer = 8;

    public PanelScene(bool withDropDown = true, bool withLobby = true, Action? addToScene = null,
        MemorySettingsStore? settings = null, Action<GameObject>? addToDropDown = null)
    {
        Host = new HeadlessHost(o =>
        {
            o.FrameSeconds = 1 / 60.0;
            // Set while the host is being configured, so the store is in place before a scene
            // loads; null leaves the host's own choice.
            if (settings is not null)
                o.Engine.Services.Set<SettingsStore>(settings);
        });
        if (withLobby)
            Host.RegisterScene("KIOSK", 0, _ => new GameObject("Lobby"));
        Host.RegisterScene("Game", 1, _ =>
        {
            Build(withDropDown, addToDropDown);
            // Runs after Build, so objects a test adds here meet a panel that is already active.
            addToScene?.Invoke();
        });
        // The scene builder fills the properties below, so they can be read only after this load
        // and the frame that follows.
        Host.LoadScene("Game");
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public DandBScript Panel { get; private set; } = null!;

    public PanelLog Receiver { get; private set; } = null!;

    public zyq_dropDownScript DropDown { get; private set; } = null!;

    public zyq_dropDownButtonsScript Entries { get; private set; } = null!;

    public ButtonScript MaxBet { get; private set; } = null!;

    public GameObject UntilWinText { get; private set; } = null!;

    public GameObject HighscoreLight { get; private set; } = null!;

    public SoundSystem Sounds => Host.Engine.Services.Get<SoundSystem>();

    /// <summary>Names of the clips started since the last call.</summary>
    public List<string> TakeSounds()
    {
        // Skips the starts already reported: with 3 seen and 5 recorded, the last 2 are returned.
        // The first call also includes sounds from the building of the scene.
        var names = Sounds.Starts.Skip(mSoundsSeen).Select(s => s.ClipName).ToList();
        mSoundsSeen = Sounds.Starts.Count;
        return names;
    }

    int mSoundsSeen;

    public void Press(Key key)
    {
        // The frame after the tap lets the button's message reach the panel before the test looks.
        Host.TapKey(key);
        Host.Step();
    }

    /// <summary>Holds the key longer than the Start button's hold time, then lets go.</summary>
    public void Hold(Key key)
    {
        Host.KeyDown(key);
        // 0.5 + 0.1 seconds is 36 frames at 60 per second, 6 more than the hold time needs, so
        // rounding cannot leave the key short of it.
        Host.StepSeconds(StartHeldTime + 0.1);
        Host.KeyUp(key);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();

    void Build(bool withDropDown, Action<GameObject>? addToDropDown)
    {
        var sounds = new GameObject("Sounds");
        // Inactive until the list is complete, so SoundsScript does not start with an empty set.
        sounds.SetActive(false);
        var set = sounds.AddComponent<SoundsScript>();
        foreach (var (name, seconds) in new[] { ("AutostartOn", 0.4), ("AutostartOff", 0.4), ("DdmOpenClose", 0.25), ("DdmButtonPressed", 0.08) })
            set.Sounds.Add(new SoundProperties { SndName = name, SndClip = StockSounds.Click(name, seconds) });
        sounds.SetActive(true);

        Receiver = new GameObject("Game script").AddComponent<PanelLog>();

        var panelObject = new GameObject(DandBScript.ObjectName);
        // Stays inactive until the references are set, the drop-down included; activating it
        // earlier would start DandBScript with null fields.
        panelObject.SetActive(false);

        var start = MakeButton("Start", StartKey, panelObject, StartHeldTime);
        var autostart = MakeButton("Autostart", AutostartKey, panelObject);
        var left = MakeButton("Left", LeftKey, panelObject);
        var right = MakeButton("Right", RightKey, panelObject);
        MaxBet = MakeButton("MaxBet", MaxBetKey, panelObject);
        UntilWinText = new GameObject("Bis Gewinn");
        HighscoreLight = new GameObject("Highscore light");

        Panel = panelObject.AddComponent<DandBScript>();
        Panel.StartButtonObj = start.GameObject;
        Panel.AutostartButtonObj = autostart.GameObject;
        Panel.LeftButtonObj = left.GameObject;
        Panel.RightButtonObj = right.GameObject;
        Panel.CreditsDigitsObj = MakeDigits("Credits");
        Panel.WinningDigitsObj = MakeDigits("Winning");
        Panel.StakeDigitsObj = MakeDigits("Stake");
        Panel.TextAutostartBisGewinnObj = UntilWinText;
        Panel.HighscoreLightObj = HighscoreLight;
        // Button messages and new scores go to the same receiver, so PanelLog keeps them in one
        // list in order of arrival.
        Panel.ButtonMsgRecvObj = Receiver.GameObject;
        Panel.OnNewScoreAddedObj = Receiver.GameObject;
        // Without a drop-down, DropDownObj is left unset, and DropDown and Entries stay null.
        if (withDropDown)
            Panel.DropDownObj = MakeDropDown(panelObject, addToDropDown);
        panelObject.SetActive(true);
    }

    static ButtonScript MakeButton(string name, Key key, GameObject panel, float heldTime = 0)
    {
        var button = new GameObject(name + " button").AddComponent<ButtonScript>();
        button.ButtonName = name;
        button.Key = key;
        button.ButtonHeldTime = heldTime;
        // The button reports to the panel, which is still inactive at this point; the panel in
        // turn has the receiver as its own target.
        button.OnButtonObj.Add(panel);
        return button;
    }

    /// <summary>A digit display of six digit sprites under a box object that the panel shows and hides.</summary>
    static GameObject MakeDigits(string name)
    {
        var box = new GameObject(name + " box");
        var obj = new GameObject(name, box);
        obj.SetActive(false);
        // Place 0 is the units digit at x 0 and higher places go left, so place 5 stands at -60. A
        // frame is 100 / 10 = 10 texels wide, against a step of 12.
        for (int place = 0; place < 6; place++)
        {
            var digit = new GameObject(place.ToString(), obj);
            digit.SetActive(false);
            var sprite = digit.AddComponent<SpriteScript>();
            sprite.TexWidth = 100;
            sprite.TexHeight = 20;
            sprite.Xframes = 10;
            sprite.NrOfFrames = 10;
            digit.SetActive(true);
            digit.Transform.LocalPosition = new Vector3(-place * 12, 0, 0);
        }
        // Added after the digit objects, so they exist as children when the display script starts.
        obj.AddComponent<SpriteDigitsScript>();
        obj.SetActive(true);
        return obj;
    }

    GameObject MakeDropDown(GameObject panelObject, Action<GameObject>? addToDropDown)
    {
        UIRoot root = UIRoot.Create(zyq_dropDownButtonsScript.DropDownObjectName, 640, DropDownLayer);
        GameObject rootObject = root.GameObject;
        // Holds back the start of the drop-down's scripts until entries, handlers and the test's
        // additions are all in place.
        rootObject.SetActive(false);
        var slider = new GameObject("panel", rootObject) { Layer = DropDownLayer };
        UIPanel uiPanel = slider.AddComponent<UIPanel>();

        // Makes one 40 by 40 entry with a touch area; clicks are wired separately below.
        UISprite Entry(string name)
        {
            var entry = new GameObject(name, slider) { Layer = DropDownLayer };
            var sprite = entry.AddComponent<UISprite>();
            sprite.Width = 40;
            sprite.Height = 40;
            sprite.AddTouchArea();
            return sprite;
        }

        // Comes before the two drop-down scripts, so the test's components are already on the root
        // when those are added.
        addToDropDown?.Invoke(rootObject);
        DropDown = rootObject.AddComponent<zyq_dropDownScript>();
        DropDown.dropDownPanel = uiPanel;
        DropDown.triangleBTN = Entry("triangleBTN");
        DropDown.hiscoreBTN = Entry("hiscoreBTN");
        DropDown.hiscoreBTNOFF = Entry("hiscoreBTNOFF");
        DropDown.shareBTN = Entry("shareBTN");
        DropDown.paytabelBTN = Entry("paytableBTN");
        DropDown.reelsBTN = Entry("reelsBTN");
        DropDown.menuBTN = Entry("menuBTN");
        // The drop-down reports opening and closing to the panel object, not straight to the
        // receiver.
        DropDown.OnDropDownMenuOpen = panelObject;
        Entries = rootObject.AddComponent<zyq_dropDownButtonsScript>();

        DropDown.triangleBTN.GameObject.AddComponent<UIButton>().AddClick(DropDown, "triangleButtonHandler");
        // These five share one handler, while the triangle has its own on DropDown. hiscoreBTNOFF
        // is not in the list and gets no click handler.
        foreach (var entry in new[] { DropDown.hiscoreBTN, DropDown.shareBTN, DropDown.paytabelBTN, DropDown.reelsBTN, DropDown.menuBTN })
            entry.GameObject.AddComponent<UIButton>().AddClick(Entries, "buttonClicked");
        rootObject.SetActive(true);
        return rootObject;
    }
}
