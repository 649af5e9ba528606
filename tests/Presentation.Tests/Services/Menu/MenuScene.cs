/*
 * Builds a complete menu scene in the constructor, so that a test can press buttons and read the
 * results straight away. The settings store and the data folder exist before the host, which
 * receives both as services, and loading the scene runs Build, which creates the objects and fills
 * the component properties. Click passes a button to one of the two menus and steps a frame; the
 * row properties then tell what is shown and StoredList what was saved.
 */
using GameServer.Tests.Fixtures;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Tests.Services.Menu;

/// <summary>
/// A game scene with the real facade on the test slot, a tracker, and a "UI DropDown" object carrying the high-score
/// menu with ten labelled rows, the share menu and the screenshot component; the data folder is a temporary one.
/// </summary>
public sealed class MenuScene : IDisposable
{
    /// <summary>
    /// Serves both as the facade's game name and as the source of the settings key; the two must
    /// agree for a preset list to be found.
    /// </summary>
    public const string GameName = "TestSlot";

    public MenuScene(string? storedList = null)
    {
        DataFolder = Directory.CreateTempSubdirectory("slotkiosk-menus-").FullName;
        // The list is stored before the host exists, so it is in place at the menu's first read.
        // Null leaves the key unset.
        if (storedList is not null)
            Settings.SetString(HighScoreList.KeyOf(GameName), storedList);
        Host = new HeadlessHost(options =>
        {
            options.Engine.Services.Set<SettingsStore>(Settings);
            options.Engine.Services.Set(new DataFolderLocation(DataFolder));
        });
        Host.RegisterScene("Game", 0, _ => Build());
        Host.LoadScene("Game");
        Host.Step();
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// The initializer runs before the constructor body, which needs the store both for a preset
    /// list and as a service.
    /// </summary>
    public MemorySettingsStore Settings { get; } = new();

    public string DataFolder { get; }

    /// <summary>
    /// Filled by Build while the constructor loads the scene, like the other component properties;
    /// a test gets the finished object.
    /// </summary>
    public zyq_highScoreMenuScript Scores { get; private set; } = null!;

    public zyq_facebookMenuScript Share { get; private set; } = null!;

    public zyq_takeScreenShot Screenshot { get; private set; } = null!;

    public ScoreReceiver Receiver { get; private set; } = null!;

    public List<zyq_hiscoreItemScript> Rows { get; } = [];

    /// <summary>
    /// Read from the store on each call, so it reflects what was saved and not what the rows
    /// display.
    /// </summary>
    public string StoredList => Settings.GetString(HighScoreList.KeyOf(GameName));

    public void Click(string buttonName, bool shareMenu = false)
    {
        // The object carries nothing but its name, so the name is all the handler has to tell the
        // buttons apart.
        var button = new GameObject(buttonName);
        if (shareMenu)
            Share.fbButtonClicked(button);
        else
            Scores.hsButtonClicked(button);
        // Removed before the next frame, so that a later search by name cannot find this leftover
        // button.
        EngineObject.DestroyImmediate(button);
        Host.Step();
    }

    public string[] RowNames => Rows.Select(row => row.nameSp!.Text).ToArray();

    /// <summary>
    /// The points are split over two labels; the text of pointsSpL comes first, so "12" and "34"
    /// would read "1234".
    /// </summary>
    public string[] RowPoints => Rows.Select(row => row.pointsSpL!.Text + row.pointsSpS!.Text).ToArray();

    void Build()
    {
        var game = new GameObject("Slotgame");
        // The object stays inactive until both names are set, so the facade becomes active with
        // its configuration complete.
        game.SetActive(false);
        var facade = game.AddComponent<Slotgame>();
        facade.GameName = GameName;
        facade.GamblingMachineTypeName = typeof(TestSlotGamblingMachine).FullName!;
        game.SetActive(true);
        var tracker = new GameObject("Tracker");
        tracker.AddComponent<ZyqTrackerScript>().DontTrackInEditorFlag = false;
        Receiver = new GameObject("Panel").AddComponent<ScoreReceiver>();

        var dropDown = new GameObject(zyq_dropDownButtonsScript.DropDownObjectName);
        // As with the facade, the menus are attached to an inactive object, and their group, label
        // and row fields are filled before it is switched on at the end of the method.
        dropDown.SetActive(false);
        // The child names are taken from the component's own constants, so a renamed constant does
        // not break the scene.
        new GameObject(zyq_takeScreenShot.DropDownPanelName, dropDown);
        var window = new GameObject(zyq_takeScreenShot.WindowPanelName, dropDown);
        var preview = new GameObject(zyq_takeScreenShot.PreviewName, window);
        preview.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Transparent/Diffuse")!);
        Screenshot = dropDown.AddComponent<zyq_takeScreenShot>();
        Share = dropDown.AddComponent<zyq_facebookMenuScript>();
        Share.facebookGroup = new GameObject("fbMenu", dropDown);
        Share.coverGroup = new GameObject("fbCover", dropDown);
        Share.loaderLabel = Label("fbLoader", Share.coverGroup);
        Share.messageLabel = Label("fbMessage", Share.facebookGroup);
        Share.eintragenBTN = Sprite("fbMenu_eintragenBTN", Share.facebookGroup);
        Share.eintragenBTNoff = Sprite("fbMenu_eintragenBTNoff", Share.facebookGroup);
        Scores = dropDown.AddComponent<zyq_highScoreMenuScript>();
        // New scores are announced to this object, where the ScoreReceiver writes them down.
        Scores.OnNewScoreAddedObj = Receiver.GameObject;
        Scores.hiScoreGroup = new GameObject("hsMenu", dropDown);
        Scores.coverGroup = new GameObject("hsCover", dropDown);
        Scores.rankPointsLabel = Label("rankLine", Scores.coverGroup);
        Scores.nameLabel = Label("name", Scores.coverGroup);
        Scores.eintragenBTN = Sprite("hsMenu_eintragenBTN", Scores.hiScoreGroup);
        Scores.eintragenBTNoff = Sprite("hsMenu_eintragenBTNoff", Scores.hiScoreGroup);
        // The menu has ten separate fields instead of a list, so the objects are collected here
        // and assigned by position below. Rows keeps the same order: index 0 belongs to
        // hiScoreItem1.
        var rows = new GameObject?[10];
        for (int i = 0; i < 10; i++)
        {
            // Names count from one: index 0 gives "hiScoreItem1" and index 9 gives
            // "hiScoreItem10".
            var rowObject = new GameObject("hiScoreItem" + (i + 1), Scores.hiScoreGroup);
            var row = rowObject.AddComponent<zyq_hiscoreItemScript>();
            row.nameSp = Label("name", rowObject);
            row.dateSp = Label("date", rowObject);
            row.pointsSpS = Label("pointsS", rowObject);
            row.pointsSpL = Label("pointsL", rowObject);
            rows[i] = rowObject;
            Rows.Add(row);
        }
        (Scores.hiScoreItem1, Scores.hiScoreItem2, Scores.hiScoreItem3, Scores.hiScoreItem4, Scores.hiScoreItem5) =
            (rows[0], rows[1], rows[2], rows[3], rows[4]);
        (Scores.hiScoreItem6, Scores.hiScoreItem7, Scores.hiScoreItem8, Scores.hiScoreItem9, Scores.hiScoreItem10) =
            (rows[5], rows[6], rows[7], rows[8], rows[9]);
        dropDown.SetActive(true);
    }

    static UILabel Label(string name, GameObject parent) => new GameObject(name, parent).AddComponent<UILabel>();

    static UISprite Sprite(string name, GameObject parent) => new GameObject(name, parent).AddComponent<UISprite>();

    public void Dispose()
    {
        // The host goes first, so that its components are no longer at work in the folder when it
        // is deleted.
        Host.Dispose();
        // A temporary folder that cannot be removed must not turn a passed test into a failed one.
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>The panel's place: writes down the points of every "OnNewScoreAdded".</summary>
    public sealed class ScoreReceiver : Behaviour
    {
        public List<long> Scores { get; } = [];

        public void OnNewScoreAdded(long score) => Scores.Add(score);
    }
}
