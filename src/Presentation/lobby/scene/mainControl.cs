using System.Collections;
using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The lobby controller on the scene object "main": builds the six menu boxes on their circle, turns the circle
/// with the page mover, and runs the settings screen (volume, push switch, reset of all games).
/// </summary>
public sealed class mainControl : Behaviour
{
    public const string ObjectName = "main";
    public const int numBoxes = 6;
    public const float CircleRadius = 6.5f;
    public const float BoxAngleStep = 36f;
    public const float HolderShownY = -0.45f;
    public const float HolderHiddenY = -6f;
    public const string VolumeKey = "volume";
    public const string PushKey = "pushEnabled";
    public const string DeviceIdKey = "deviceID";
    public const string ShowIntroKey = "showIntro";
    public const string HighScoreSuffix = "_HIGHSCORE";
    public const string ResetSuffix = "_Reset";
    public const string DefaultHighScoreName = "Quenor Vilta";

    /// <summary>Size of the corner buttons in units of the 640-high screen; they are placed by their centres.</summary>
    public static readonly Vector2 CornerButtonSize = new(230, 44);

    public static readonly IReadOnlyList<int> DefaultHighScorePoints = [12000, 11700, 11600, 10800, 10750, 10600, 10580, 10560, 10400, 10200];

    public KioskPageMoveScript? PmScript;
    public GameObject? BgBusySymbol;
    public GameObject? SettingsButton;
    public GameObject? SettingsBackButton;
    public GameObject? FacebookButton;
    public bool connectionCut;
    public Transform? boxHolder;
    public GameObject? settingsBox;
    public GameObject? loaderModel;

    /// <summary>Makes one menu box (with its <see cref="menuBoxScript"/>); set by the scene.</summary>
    public Func<GameObject>? BoxFactory;

    /// <summary>The games listed in the lobby, in list order, filled when the games box is built.</summary>
    public List<string> mGamesNames = [];

    private dataReader? dataRdr;
    private string mGameNameToDelete = "";
    private bool mLoadGameFromServerFlag;

    public const string LobbyScene = "KIOSK";
    private const string BundleManager = "AssetBundleLoaderManagerScript";

    public DialogBoxScript? DialogBoxObj;

    /// <summary>The address the social-page button opens.</summary>
    public string FacebookUrl = "https://127.0.0.1/slotkiosk";

    public static KioskPageMoveScript? msPmScript;
    public static long msPicMemory;

    public int idx;
    public menuBoxScript?[] boxList = new menuBoxScript?[numBoxes];
    public bool boxesCreated;
    public bool stopped = true;
    public readonly List<string> headlineArray = ["GALERIE", "NEWS", "GAMES", "HIGHSCORES", "PLAX ORIUM", "INFORMATION"];
    public float mainVolume = 0.5f;
    public int pushEnabled = 1;

    public const string TopArrowTag = "topArrowBTN";
    public const string BottomArrowTag = "btmArrowBTN";

    private float mLastPageNr;
    private bool mScrollButtonPressedFlag;
    private GameObject? mButtonResetGames;

    static mainControl() => StaticResets.Register(() =>
    {
        msPmScript = null;
        msPicMemory = 0;
    });

    protected override void OnCreate()
    {
        msPicMemory = 0;
        msPmScript = PmScript;
        stopped = true;
        dataRdr = GetComponent<dataReader>();
        positionMainUI();
        if (IsAlive(BgBusySymbol))
            BgBusySymbol!.SetActive(true);
        writeDefaultHiScores();
    }

    protected override void OnDestroying() => msPmScript = null;

    protected override void OnStart() => StartRoutine(StartCoR());

    private IEnumerator StartCoR()
    {
        mLastPageNr = IsAlive(PmScript) ? PmScript!.CurrentPage.X : 0;
        yield return null;
        checkConnection();
        if (!StoredSettings.HasKey(DeviceIdKey))
            StoredSettings.SetString(DeviceIdKey, GetUniqueID());
        mainVolume = StoredSettings.HasKey(VolumeKey) ? StoredSettings.GetFloat(VolumeKey, 0.5f) : 0.5f;
        pushEnabled = StoredSettings.HasKey(PushKey) ? StoredSettings.GetInt(PushKey, 1) : 1;
        SettingsItem(pushEnabled != 1 ? "BTN_push_off" : "BTN_push_on")?.GetComponent<settingsButtonScript>()?.toggle(true);
        mButtonResetGames = SettingsItem("BTN_ResetGames");
        SettingsItem("volumeSlider")?.GetComponent<settingsSliderScript>()?.setSliderVal(mainVolume);
        StoredSettings.SetInt(ShowIntroKey, 1);
    }

    public static string GetUniqueID()
    {
        string id = Guid.NewGuid().ToString("D");
        return id + id;
    }

    /// <summary>The lobby builds its boxes with the built-in content; the feed side joins here once it exists.</summary>
    public void checkConnection() => StartRoutine(mainInit("static"));

    private IEnumerator mainInit(string param)
    {
        if (IsAlive(BgBusySymbol))
            BgBusySymbol!.SetActive(false);
        createBoxes(param);
        stopped = false;
        checkMenuBoxVisible();
        checkMenuID();
        if (IsAlive(loaderModel))
            loaderModel!.SendMessage("hide");
        yield return new WaitSeconds(1f);
        showBoxHolder();
        positionMainUI();
        yield return new WaitSeconds(1f);
    }

    /// <summary>Settings and back button in the lower left corner, the social-page button in the upper right, 5 units in.</summary>
    public void positionMainUI()
    {
        float u = 640f / Math.Max(1, Screen.Height);
        int w = Screen.Width / 2, h = Screen.Height / 2;
        Vector2 half = CornerButtonSize / 2;
        var lowerLeft = new Vector3(-u * w + 5 + half.X, -u * h + 5 + half.Y, 0);
        if (IsAlive(SettingsButton))
            SettingsButton!.Transform.LocalPosition = lowerLeft;
        if (IsAlive(SettingsBackButton))
            SettingsBackButton!.Transform.LocalPosition = lowerLeft;
        if (IsAlive(FacebookButton))
            FacebookButton!.Transform.LocalPosition = new Vector3(u * w - 5 - half.X, u * h - 5 - half.Y, 0);
    }

    public void createBoxes(string param)
    {
        boxList = new menuBoxScript?[numBoxes];
        if (BoxFactory == null || !IsAlive(boxHolder))
            return;
        Vector3 center = boxHolder!.Position;
        for (int id = 0; id < numBoxes; id++)
        {
            GameObject box = BoxFactory();
            box.Name = "box_" + id.ToString(CultureInfo.InvariantCulture);
            box.Transform.SetParent(boxHolder, false);
            box.Transform.Position = setCirclePosition(center, CircleRadius, numBoxes, id);
            box.Transform.LookAt(center);
            menuBoxScript script = box.GetComponent<menuBoxScript>()!;
            script.setHeadLine(headlineArray[id]);
            script.setID(id);
            // The feed boxes stay empty without a feed.
            if (param == "static" && id < 2)
                script.showNoConnectSym(true);
            boxList[id] = script;
        }
        var listed = ListedGames();
        mGamesNames = listed.Select(game => game.Name).ToList();
        if (IsAlive(boxList[GUIteaserGamesScript.GamesGroupId]))
        {
            GUIgroupScript group = AddGroup(boxList[GUIteaserGamesScript.GamesGroupId]!, GUIteaserGamesScript.GamesGroupId);
            for (int k = 0; k < listed.Count; k++)
                group.createTeaserBox(listed[k].Requires512MB ? "gameRequires512MB" : "games", k, listed[k].Name, "", listed[k].Picture, false, listed[k].SceneName);
        }
        boxesCreated = true;
    }

    private static GUIgroupScript AddGroup(menuBoxScript box, int id)
    {
        var obj = new GameObject(GUIgroupScript.ObjectName, box.GameObject);
        obj.Transform.LocalPosition = new Vector3(0, 0, -0.01f);
        GUIgroupScript group = obj.AddComponent<GUIgroupScript>();
        box.setGuiGroup(obj);
        box.setGroupID(id);
        return group;
    }

    /// <summary>A teaser's tap: (teaser object, group id, teaser id, ...). Only game teasers are handled so far.</summary>
    public IEnumerator teaserClicked(List<object> arr)
    {
        yield return null;
        bool tapped = IsAlive(PmScript) && PmScript!.UpButtonFlag;
        if (!tapped || stopped || arr.Count < 2 || arr[0] is not GameObject teaserObj || arr[1] is not int group)
            yield break;
        if (group != GUIteaserGamesScript.GamesGroupId || teaserObj.GetComponent<GUIteaserGamesScript>() is not { } teaser)
            yield break;
        teaserObj.SendMessage("hilite");
        stopped = true;
        yield return new WaitSeconds(0.3f);
        stopped = false;
        StartRoutine(destroyAndLoad(teaser.getSceneName()));
    }

    /// <summary>
    /// The records of the built-in game list whose scene the app can open (part of the app or a known bundle);
    /// a game whose scene is missing would only fall back to the lobby, so it is not listed.
    /// </summary>
    public List<(string Name, string Picture, bool Requires512MB, string SceneName)> ListedGames()
    {
        var games = new List<(string, string, bool, string)>();
        if (!IsAlive(dataRdr))
            return games;
        dataRdr!.read("data_games");
        int lines = dataReader.GameRecordLines;
        for (int k = 0; k < dataRdr.RecordCount(lines); k++)
        {
            string name = dataRdr.Field(k, 0, lines);
            string scene = dataRdr.Field(k, 4, lines);
            if (name.Length > 0 && scene.Length > 0 && EngineCore.Current.Scenes.CanLoad(scene))
                games.Add((name, dataRdr.Field(k, 1, lines), dataRdr.Field(k, 2, lines) == "requires512MB", scene));
        }
        return games;
    }

    /// <summary>The six boxes stand 36 degrees apart, box 0 towards the viewer; <paramref name="num"/> is not used.</summary>
    public static Vector3 setCirclePosition(Vector3 center, float radius, int num, int id)
    {
        _ = num;
        float a = (180f - BoxAngleStep * id) * MathF.PI / 180f;
        return new Vector3(center.X + MathF.Sin(a) * radius, center.Y, center.Z + MathF.Cos(a) * radius);
    }

    protected override void OnFrame()
    {
        if (boxesCreated && IsAlive(PmScript) && IsAlive(boxHolder) && PmScript!.PageSize.X != 0)
        {
            Vector3 euler = boxHolder!.EulerAngles;
            boxHolder.EulerAngles = euler with { Y = -BoxAngleStep * (PmScript.Transform.LocalPosition.X / PmScript.PageSize.X) };
        }
        checkMenuBoxVisible();
        checkMenuID();
        activateBoxScrolling(idx);
        if (Input.GetKeyDown(Input.BackKey))
        {
            EngineCore.Current.RequestQuit();
            return;
        }
        if (Input.GetKeyUp(Input.MenuKey) && !Input.GetKeyUp(Input.HomeKey))
            showSettingsScreen(!stopped);
        if (IsAlive(PmScript))
            mLastPageNr = PmScript!.CurrentPage.X;
        checkScrollArrows();
        if (IsAlive(PmScript))
            PmScript!.EnabledFlag = !(mScrollButtonPressedFlag || stopped);
    }

    /// <summary>An arrow of the front box, pressed or held, scrolls that box's content.</summary>
    private void checkScrollArrows()
    {
        bool pressing = Input.GetMouseButtonDown(0) || (Input.GetMouseButton(0) && mScrollButtonPressedFlag);
        mScrollButtonPressedFlag = false;
        if (stopped || !pressing || !IsAlive(PmScript) || Camera.Main is not { } camera)
            return;
        string front = "box_" + ((int)PmScript!.CurrentPage.X).ToString(CultureInfo.InvariantCulture);
        Ray ray = camera.ScreenPointToRay(new Vector3(Input.PointerPosition.X, Input.PointerPosition.Y, 0));
        foreach (RaycastHit hit in Physics.RaycastAll(ray, 100))
        {
            bool top = hit.Collider.GameObject.CompareTag(TopArrowTag);
            if (!top && !hit.Collider.GameObject.CompareTag(BottomArrowTag))
                continue;
            Transform? parent = hit.Transform.Parent;
            if (!IsAlive(parent) || parent!.GameObject.Name != front)
                continue;
            mScrollButtonPressedFlag = true;
            if (IsAlive(boxList[idx]))
                boxList[idx]!.scrollContents(top ? -120 : 120);
            return;
        }
    }

    public void activateBoxScrolling(int id)
    {
        if (!boxesCreated || stopped)
            return;
        for (int i = 0; i < boxList.Length; i++)
        {
            if (IsAlive(boxList[i]))
                boxList[i]!.activateTeasers(i == id);
        }
    }

    public float LastPageNumber => mLastPageNr;

    public void checkMenuBoxVisible()
    {
        if (!boxesCreated || stopped)
            return;
        foreach (menuBoxScript? box in boxList)
        {
            if (!IsAlive(box))
                continue;
            if (box!.Transform.Position.Z <= -3f)
                box.show();
            else
                box.hide();
        }
    }

    public void checkMenuID()
    {
        if (!boxesCreated || stopped)
            return;
        foreach (menuBoxScript? box in boxList)
        {
            if (IsAlive(box) && box!.Transform.LocalPosition.Y == 0 && box.Transform.Position.X > -1f && box.Transform.Position.X < 1f)
                idx = box.getID();
        }
    }

    public void hideMenuBoxes()
    {
        foreach (menuBoxScript? box in boxList)
        {
            if (IsAlive(box))
                box!.hide();
        }
    }

    public void showSettingsScreen(bool para)
    {
        if (para)
        {
            if (IsAlive(PmScript))
                PmScript!.StopAll();
            stopped = true;
            // Shown first: the box's buttons take messages only while it is active.
            if (IsAlive(settingsBox))
                settingsBox!.SendMessage("show");
            settingsButtonScript? reset = IsAlive(mButtonResetGames) ? mButtonResetGames!.GetComponent<settingsButtonScript>() : null;
            if (IsAlive(reset))
            {
                reset!.toggle(false);
                if (mGamesNames.Any(name => !StoredSettings.HasKey(name + ResetSuffix)))
                    reset.toggle(true);
            }
            hideBoxHolder();
        }
        else
        {
            stopped = false;
            if (IsAlive(settingsBox))
                settingsBox!.SendMessage("hide");
            showBoxHolder();
        }
    }

    public void showBoxHolder() => MoveHolder(HolderShownY, new TweenOptions { Duration = 1f, Delay = 0.4f, Ease = "easeOutExpo", Axes = TweenAxes.Y });

    public void hideBoxHolder() => MoveHolder(HolderHiddenY, new TweenOptions { Duration = 0.6f, Ease = "easeInExpo", Axes = TweenAxes.Y });

    private void MoveHolder(float y, TweenOptions options)
    {
        if (!IsAlive(boxHolder))
            return;
        Tweens.Stop(boxHolder!.GameObject);
        Tweens.MoveTo(boxHolder.GameObject, new Vector3(0, y, 0), options);
    }

    public void UIbuttonClicked(GameObject btn)
    {
        switch (btn.Name)
        {
            case "FacebookBTN":
                linkClicked(FacebookUrl);
                break;
            case "settingsBTN":
                if (!stopped)
                    showSettingsScreen(true);
                break;
            case "settings_backBTN":
                StoredSettings.SetFloat(VolumeKey, mainVolume);
                StoredSettings.SetInt(PushKey, pushEnabled);
                showSettingsScreen(false);
                break;
            case "BTN_push_on":
            case "BTN_push_off":
                pushEnabled = btn.Name == "BTN_push_on" ? 1 : 0;
                btn.SendMessage("toggle", true);
                btn.SendMessage("toggleOthers", true);
                break;
            case "BTN_ResetGames":
                settingsButtonScript? reset = btn.GetComponent<settingsButtonScript>();
                if (!IsAlive(reset) || !reset!.isToggled)
                    return;
                btn.SendMessage("toggle", false);
                foreach (string name in mGamesNames)
                    StoredSettings.SetInt(name + ResetSuffix, 1);
                break;
        }
    }

    /// <summary>Starts a listed game: loads it when it can be opened, else offers its download or stops the running one.</summary>
    public IEnumerator destroyAndLoad(string lvl)
    {
        stopped = true;
        if (ScriptBridge.BoolInvoke(BundleManager, "IsBundleLoadedOrInApp", lvl))
        {
            if (IsAlive(SettingsButton))
                SettingsButton!.SetActive(false);
            if (IsAlive(FacebookButton))
                FacebookButton!.SetActive(false);
            if (IsAlive(BgBusySymbol))
                BgBusySymbol!.SetActive(true);
            string version = "", bundleFile = "", crcFile = "";
            uint crc = 0;
            if (ScriptBridge.BoolInvoke(BundleManager, "IsBundle", lvl))
            {
                version = ScriptBridge.StringInvoke(BundleManager, "GetVersion", lvl) ?? "";
                bundleFile = ScriptBridge.StringInvoke(BundleManager, "GetBundleFile", lvl) ?? "";
                crcFile = ScriptBridge.StringInvoke(BundleManager, "GetBundleCrcFile", lvl) ?? "";
                crc = ScriptBridge.UintInvoke(BundleManager, "Crc", lvl);
            }
            yield return Release();
            ScriptBridge.BoolInvoke("LevelLoaderScript", "Load", lvl, LobbyScene, bundleFile, version, crc, crcFile, LoadMode.Replace);
            yield break;
        }
        if (!ScriptBridge.BoolInvoke(BundleManager, "IsLoading", lvl))
        {
            if (IsAlive(DialogBoxObj))
            {
                mLoadGameFromServerFlag = false;
                DialogBoxObj!.SetDialogCallback(GameObject, nameof(DialogLoadGameCallback));
                DialogBoxObj.text = DownloadQuestion(ScriptBridge.LongInvoke(BundleManager, "GetBundleSize", lvl),
                    ScriptBridge.FloatInvoke(BundleManager, "LoadingProgress", lvl));
                DialogBoxObj.Show();
                while (DialogBoxObj.isActive)
                    yield return null;
                if (mLoadGameFromServerFlag)
                    ScriptBridge.BoolInvoke(BundleManager, "Load", lvl);
            }
            stopped = false;
            yield break;
        }
        ScriptBridge.VoidInvoke(BundleManager, "AbortLoading", lvl);
        stopped = false;
    }

    /// <summary>
    /// The download question with the size still missing: whole megabytes of the bundle times the share not yet
    /// loaded, rounded half to even.
    /// </summary>
    public static string DownloadQuestion(long bundleSize, float loadingProgress)
    {
        double mb = Math.Round((bundleSize / 1048576L) * (1.0 - loadingProgress), MidpointRounding.ToEven);
        string amount = mb < 1 ? "< 1" : "etwa " + mb.ToString(CultureInfo.InvariantCulture);
        return "Soll dieses Spiel geladen werden?\nDie Datenmenge beträgt " + amount + "MB!";
    }

    /// <summary>Destroys the boxes and waits until resources nobody holds are unloaded.</summary>
    private IEnumerator Release()
    {
        foreach (menuBoxScript? box in boxList)
        {
            if (IsAlive(box))
                Destroy(box!.GameObject);
        }
        boxList = new menuBoxScript?[numBoxes];
        IAsyncOperation unloading = SceneManager.UnloadUnusedResources();
        while (!unloading.IsDone)
            yield return null;
    }

    public void DeleteGame(string gameName)
    {
        stopped = true;
        mGameNameToDelete = gameName;
        if (!IsAlive(DialogBoxObj))
        {
            stopped = false;
            return;
        }
        DialogBoxObj!.SetDialogCallback(GameObject, nameof(DialogDeleteCallback));
        DialogBoxObj.text = "Soll dieses Spiel gelöscht werden?";
        DialogBoxObj.Show();
    }

    public void DialogDeleteCallback(bool flag)
    {
        if (flag)
            ScriptBridge.VoidInvoke(BundleManager, "DeleteFiles", mGameNameToDelete);
        stopped = false;
    }

    public void DialogLoadGameCallback(bool flag) => mLoadGameFromServerFlag = flag;

    /// <summary>Logs the address as "externalLink" and opens it in the platform's browser.</summary>
    public void linkClicked(string url)
    {
        ZyqTrackerScript.LogEvent("externalLink", "Link", url);
        AppServices.OpenUrl(url);
    }

    public void UIsliderChanged(string nam, float val)
    {
        if (nam == "volumeSlider")
            mainVolume = val;
    }

    /// <summary>Writes the default list for every listed game whose high-score key is missing or empty.</summary>
    public void writeDefaultHiScores()
    {
        string today = Time.Now.ToString("dd.MM.yyyy", CultureInfo.InvariantCulture);
        string list = string.Join(",", DefaultHighScorePoints.Select(points =>
            DefaultHighScoreName + "@" + today + "@" + points.ToString(CultureInfo.InvariantCulture)));
        foreach ((string name, _, _, _) in ListedGames())
        {
            string key = name + HighScoreSuffix;
            if (StoredSettings.GetString(key, "") == "")
                StoredSettings.SetString(key, list);
        }
    }

    /// <summary>An item of the settings screen, also while the screen is switched off.</summary>
    private GameObject? SettingsItem(string name)
    {
        if (IsAlive(settingsBox))
        {
            foreach (Transform part in settingsBox!.GetComponentsInChildren<Transform>(true))
            {
                if (part.GameObject.Name == name)
                    return part.GameObject;
            }
        }
        GameObject? found = GameObject.Find(name);
        return IsAlive(found) ? found : null;
    }
}
