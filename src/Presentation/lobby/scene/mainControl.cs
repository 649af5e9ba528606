using System.Collections;
using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The lobby controller on the scene object "main": builds the six menu boxes on their circle (online from the
/// feed, offline from the built-in lists), turns the circle with the page mover, opens what a teaser tap asks for,
/// starts games, and runs the settings screen (volume, push switch, reset of all games).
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
    public const string IntroMovie = "mainIntro_s.mp4";

    /// <summary>The push client's scene object is found by this name.</summary>
    public const string PushClientName = nameof(PushNotificationScript);

    public const string StaticParam = "static";
    public const string DynamicParam = "dynamic";

    public const int VideoBoxId = 0;
    public const int NewsBoxId = 1;
    public const int GamesBoxId = 2;
    public const int HighScoreBoxId = 3;
    public const int GamesInfoBoxId = 4;
    public const int InformationBoxId = 5;

    public const int MaxVideoTeasers = 8;
    public const int MaxNewsPosts = 10;

    /// <summary>Local scale of a teaser group inside its box.</summary>
    public const float GroupScale = 0.32f;

    /// <summary>Size of the corner buttons in units of the 640-high screen; they are placed by their centres.</summary>
    public static readonly Vector2 CornerButtonSize = new(230, 44);

    public static readonly IReadOnlyList<int> DefaultHighScorePoints = [12000, 11700, 11600, 10800, 10750, 10600, 10580, 10560, 10400, 10200];

    public KioskPageMoveScript? PmScript;
    public KioskGamesInfoScript? GamesInfoScript;
    public GameObject? BgBusySymbol;
    public DialogBoxScript? DialogBoxObj;
    public GameObject? SettingsButton;
    public GameObject? SettingsBackButton;
    public GameObject? FacebookButton;
    public bool connectionCut;
    public Transform? boxHolder;
    public GameObject? galerieGuiPF;
    public GameObject? newsGuiPF;
    public GameObject? gamesGuiPF;
    public GameObject? hiscoreGuiPF;
    public GameObject? gamesInfoGuiPF;
    public GameObject? praevGuiPF;
    public Camera? gameTitleCam;
    public GameObject? overlayPanel;
    public SoundClip? swipeSound;
    public SoundClip? buttonClickSound;

    /// <summary>Makes one menu box (with its <see cref="menuBoxScript"/>); set by the scene.</summary>
    public Func<GameObject>? BoxFactory;

    /// <summary>The address the social-page button opens.</summary>
    public string FacebookUrl = "https://127.0.0.1/slotkiosk";

    public JsonMagic? jsonReader;
    public detailGUIscript? detailGUICon;
    private dataReader? dataRdr;
    public GameObject? mPushClient;
    public GameObject? loaderModel;
    public GameObject? settingsBox;
    public int idx;
    public menuBoxScript?[] boxList = new menuBoxScript?[numBoxes];
    public bool boxesCreated;
    public readonly List<string> headlineArray = ["GALERIE", "NEWS", "GAMES", "HIGHSCORES", "PLAX ORIUM", "INFORMATION"];
    public bool stopped = true;
    private float mLastPageNr;
    private bool mScrollButtonPressedFlag;

    /// <summary>The games listed in the lobby, in list order, filled when the games box is built.</summary>
    public List<string> mGamesNames = [];

    private GameObject? mButtonResetGames;
    private string mGameNameToDelete = "";
    private bool mLoadGameFromServerFlag;
    public int pushEnabled = 1;
    public float mainVolume = 0.5f;

    public static KioskPageMoveScript? msPmScript;
    public static long msPicMemory;

    public const string LobbyScene = "KIOSK";
    public const string TopArrowTag = "topArrowBTN";
    public const string BottomArrowTag = "btmArrowBTN";
    private const string BundleManager = "AssetBundleLoaderManagerScript";
    private const float TapPause = 0.3f;

    private int mCullingMask = Layers.All;
    private SoundSource? mSounds;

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
        jsonReader = GetComponent<JsonMagic>();
        dataRdr = GetComponent<dataReader>();
        GameObject? detail = GameObject.Find(detailGUIscript.ObjectName);
        detailGUICon = IsAlive(detail) ? detail!.GetComponent<detailGUIscript>() : null;
        GameObject? push = GameObject.Find(PushClientName);
        mPushClient = IsAlive(push) ? push : null;
        mSounds = GetComponent<SoundSource>() ?? GameObject.AddComponent<SoundSource>();
        positionMainUI();
        if (IsAlive(BgBusySymbol))
            BgBusySymbol!.SetActive(true);
        Screen.SleepTimeout = -1;
        writeDefaultHiScores();
    }

    protected override void OnDestroying() => msPmScript = null;

    protected override void OnStart() => StartRoutine(StartCoR());

    protected override void OnPause(bool paused) => StartRoutine(PauseCoR(paused));

    private IEnumerator StartCoR()
    {
        mLastPageNr = IsAlive(PmScript) ? PmScript!.CurrentPage.X : 0;
        if (IsAlive(gameTitleCam))
            gameTitleCam!.Enabled = false;
        if (IsAlive(overlayPanel))
            overlayPanel!.SetActive(true);
        Camera? main = Camera.Main;
        if (IsAlive(main))
        {
            mCullingMask = main!.CullingMask;
            main.CullingMask = 0;
        }
        if (introStatusScript.getIntroFlag())
        {
            introStatusScript.setIntroFlag(false);
            if (playIntroMovie())
            {
                while (FullScreenMovie.Current.IsPlaying)
                    yield return null;
            }
            yield return new WaitSeconds(1f);
        }
        if (IsAlive(main))
            main!.CullingMask = mCullingMask;
        if (IsAlive(overlayPanel))
            overlayPanel!.SetActive(false);
        yield return null;

        checkConnection();
        if (!StoredSettings.HasKey(DeviceIdKey))
            StoredSettings.SetString(DeviceIdKey, GetUniqueID());
        mainVolume = StoredSettings.HasKey(VolumeKey) ? StoredSettings.GetFloat(VolumeKey, 0.5f) : 0.5f;
        pushEnabled = StoredSettings.HasKey(PushKey) ? StoredSettings.GetInt(PushKey, 1) : 1;
        if (pushEnabled != 1)
        {
            if (IsAlive(mPushClient))
                mPushClient!.SendMessage("Register", false);
            SettingsItem("BTN_push_off")?.GetComponent<settingsButtonScript>()?.toggle(true);
        }
        else
        {
            SettingsItem("BTN_push_on")?.GetComponent<settingsButtonScript>()?.toggle(true);
        }
        mButtonResetGames = SettingsItem("BTN_ResetGames");
        SoundListener.Volume = 1f;
        SettingsItem("volumeSlider")?.GetComponent<settingsSliderScript>()?.setSliderVal(mainVolume);
        StoredSettings.SetInt(ShowIntroKey, 1);
    }

    public static string GetUniqueID()
    {
        string id = Guid.NewGuid().ToString("D");
        return id + id;
    }

    /// <summary>The intro on a black background, cancelled by a touch; false when the movie is missing.</summary>
    public bool playIntroMovie() => FullScreenMovie.Current.Play(IntroMovie, Color.Black, true, MovieScaling.AspectFill);

    /// <summary>
    /// Offline (cut, no network, or no usable content address) the boxes are built at once from the built-in lists;
    /// online the games-info sync and the feed read start and the boxes follow the feed.
    /// </summary>
    public void checkConnection()
    {
        if (IsOffline())
        {
            StartRoutine(mainInit(StaticParam));
            return;
        }
        if (IsAlive(GamesInfoScript))
            GamesInfoScript!.Sync();
        StartRoutine(jsonReader!.read());
        CallRepeating(nameof(checkJsonProgress), 1f, 0.5f);
    }

    private bool IsOffline()
    {
        if (connectionCut || !SystemFacts.IsInternetReachable || !IsAlive(jsonReader))
            return true;
        string address = jsonReader!.ContentAddress.Length > 0 ? jsonReader.ContentAddress : LobbySettings.ContentAddress;
        return LobbySettings.Resolve(address, LobbySettings.FeedPath) is null;
    }

    public void checkJsonProgress()
    {
        if (!IsAlive(jsonReader) || !jsonReader!.finished)
            return;
        CancelCall(nameof(checkJsonProgress));
        StartRoutine(mainInit(jsonReader.ErrorFlag ? StaticParam : DynamicParam));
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

    private IEnumerator mainInit(string param)
    {
        if (IsAlive(BgBusySymbol))
            BgBusySymbol!.SetActive(false);
        createBoxes(param);
        stopped = false;
        checkMenuBoxVisible();
        checkMenuID();
        activateBoxScrolling(idx);
        if (IsAlive(loaderModel))
            loaderModel!.SendMessage("hide");
        yield return new WaitSeconds(1f);
        showBoxHolder();
        positionMainUI();
        yield return new WaitSeconds(1f);
    }

    /// <summary>
    /// Makes the six boxes on the circle and fills each with its teaser group: "dynamic" from the feed, "static"
    /// with empty feed boxes that show their no-connection sign.
    /// </summary>
    public void createBoxes(string param)
    {
        boxList = new menuBoxScript?[numBoxes];
        if (BoxFactory == null || !IsAlive(boxHolder))
            return;
        Vector3 center = boxHolder!.Position;
        var listed = ListedGames();
        mGamesNames = listed.Select(game => game.Name).ToList();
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
            GUIgroupScript? group = MakeGroup(id, box);
            if (IsAlive(group))
                FillGroup(id, group!, script, param, listed);
            boxList[id] = script;
            if (IsAlive(group))
            {
                script.setGuiGroup(group!.GameObject);
                script.setGroupID(id);
            }
        }
        SceneManager.UnloadUnusedResources();
        boxesCreated = true;
    }

    private GameObject? GroupTemplate(int id) => id switch
    {
        VideoBoxId => galerieGuiPF,
        NewsBoxId => newsGuiPF,
        GamesBoxId => gamesGuiPF,
        HighScoreBoxId => hiscoreGuiPF,
        GamesInfoBoxId => gamesInfoGuiPF,
        _ => praevGuiPF,
    };

    /// <summary>The box's teaser group from its template, named "GUIgroup", just in front of the box's panel.</summary>
    private GUIgroupScript? MakeGroup(int id, GameObject box)
    {
        GameObject? template = GroupTemplate(id);
        if (!IsAlive(template))
            return null;
        GameObject obj = GameObject.Instantiate(template!, box.Transform, false);
        obj.Name = GUIgroupScript.ObjectName;
        obj.Transform.LocalPosition = new Vector3(0, 0, -0.01f);
        obj.Transform.LocalRotation = Quaternion.Identity;
        obj.Transform.LocalScale = new Vector3(GroupScale, GroupScale, GroupScale);
        return obj.GetComponent<GUIgroupScript>();
    }

    private void FillGroup(int id, GUIgroupScript group, menuBoxScript box, string param,
        List<(string Name, string Picture, bool Requires512MB, string SceneName)> listed)
    {
        bool online = param == DynamicParam && IsAlive(jsonReader);
        switch (id)
        {
            case VideoBoxId:
            case NewsBoxId:
                if (!online)
                {
                    group.deactivateContents(true);
                    box.showNoConnectSym(true);
                }
                else if (id == VideoBoxId)
                {
                    FillVideos(group, jsonReader!.videoList);
                }
                else
                {
                    FillNews(group, jsonReader!.newsList);
                }
                break;
            case GamesBoxId:
                for (int k = 0; k < listed.Count; k++)
                    group.createTeaserBox(listed[k].Requires512MB ? "gameRequires512MB" : "games", k, listed[k].Name, "", listed[k].Picture, false, listed[k].SceneName);
                break;
            case HighScoreBoxId:
                int c = 0;
                foreach (var game in listed)
                {
                    string key = game.Name + HighScoreSuffix;
                    if (!StoredSettings.HasKey(key))
                        continue;
                    group.createTeaserBox("hiscores", c, game.Name + " Highscores", StoredSettings.GetString(key, ""), "", false, "");
                    c++;
                }
                break;
            case GamesInfoBoxId:
                int games = IsAlive(GamesInfoScript) ? GamesInfoScript!.GetNrOfGames() : 0;
                for (int i = 0; i < games; i++)
                {
                    string gameId = GamesInfoScript!.GetGameId(i);
                    group.createTeaserBox("gamesInfo", i, GamesInfoScript.GetGameName(i) + " : " + gameId, "", gameId, false, "");
                }
                break;
            default:
                FillInformation(group);
                break;
        }
    }

    private static void FillVideos(GUIgroupScript group, List<Videos> videos)
    {
        group.deactivateContents(videos.Count == 0);
        for (int i = 0; i < Math.Min(MaxVideoTeasers, videos.Count); i++)
            group.createTeaserBox("galerie", i, videos[i].title, "", videos[i].thumbPath, false, videos[i].videoPath);
    }

    /// <summary>The first posts by position; a post of another type keeps its position, so the ids have a gap.</summary>
    public static void FillNews(GUIgroupScript group, List<News> news)
    {
        group.deactivateContents(news.Count == 0);
        for (int position = 0; position < Math.Min(MaxNewsPosts, news.Count); position++)
        {
            News post = news[position];
            if (post.type == News.NormalType)
                group.createTeaserBox("news", position, post.title, post.excerpt, post.imagePath, false, post.permaLink);
            else if (post.type == News.ExternalType)
                group.createTeaserBox("news", position, post.title, "", post.thumbPath, true, post.permaLink);
        }
    }

    private void FillInformation(GUIgroupScript group)
    {
        if (!IsAlive(dataRdr))
            return;
        dataRdr!.read("data_information");
        int lines = dataReader.InformationRecordLines;
        for (int k = 0; k < dataRdr.RecordCount(lines); k++)
            group.createTeaserBox("info", k, dataRdr.Field(k, 0, lines), dataRdr.Field(k, 1, lines), "", false, dataRdr.Field(k, 3, lines));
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
            if (name.Length > 0 && scene.Length > 0 && CanOpen(scene))
                games.Add((name, dataRdr.Field(k, 1, lines), dataRdr.Field(k, 2, lines) == "requires512MB", scene));
        }
        return games;
    }

    /// <summary>A scene of the app, or a game bundle of the released list, downloaded or not.</summary>
    private static bool CanOpen(string scene) =>
        EngineCore.Current.Scenes.CanLoad(scene)
        || (IsAlive(AssetBundleLoaderManagerScript.Instance) && AssetBundleLoaderManagerScript.IsBundle(scene));

    /// <summary>The six boxes stand 36 degrees apart, box 0 towards the viewer; <paramref name="num"/> is not used.</summary>
    public static Vector3 setCirclePosition(Vector3 center, float radius, int num, int id)
    {
        _ = num;
        float a = (180f - BoxAngleStep * id) * MathF.PI / 180f;
        return new Vector3(center.X + MathF.Sin(a) * radius, center.Y, center.Z + MathF.Cos(a) * radius);
    }

    /// <summary>
    /// A teaser's tap: (teaser object, group id, teaser id, link, external). Acted on only when the page mover saw a
    /// tap (not the end of a swipe) and the lobby runs.
    /// </summary>
    public IEnumerator teaserClicked(List<object> arr)
    {
        yield return null;
        bool tapped = IsAlive(PmScript) && PmScript!.UpButtonFlag;
        if (!tapped || stopped || arr.Count < 2 || arr[0] is not GameObject teaserObj || arr[1] is not int group)
            yield break;
        switch (group)
        {
            case GamesBoxId:
                if (teaserObj.GetComponent<GUIteaserGamesScript>() is not { } game)
                    yield break;
                PlayClick();
                teaserObj.SendMessage("hilite");
                stopped = true;
                yield return new WaitSeconds(TapPause);
                stopped = false;
                if (IsAlive(gameTitleCam))
                    gameTitleCam!.Enabled = true;
                StartRoutine(destroyAndLoad(game.getSceneName()));
                break;
            case InformationBoxId:
                if (arr.Count < 3 || !IsAlive(detailGUICon)
                    || InformationItem(Convert.ToString(arr[2], CultureInfo.InvariantCulture) ?? "") is not { } info)
                    yield break;
                PlayClick();
                teaserObj.SendMessage("hilite");
                detailGUICon!.textMode = true;
                detailGUICon.createContent(info);
                SettingsButtons("none");
                yield return new WaitSeconds(TapPause);
                OpenDetail();
                ZyqTrackerScript.LogEvent("infoOpened", "Info", info.title);
                break;
            case NewsBoxId:
                if (arr.Count < 5 || arr[2] is not int id)
                    yield break;
                PlayClick();
                teaserObj.SendMessage("hilite");
                if (arr[4] is true)
                {
                    yield return new WaitSeconds(TapPause);
                    linkClicked(arr[3] as string ?? "");
                    yield break;
                }
                if (!IsAlive(jsonReader) || id < 0 || id >= jsonReader!.newsList.Count || !IsAlive(detailGUICon))
                    yield break;
                News post = jsonReader.newsList[id];
                detailGUICon!.textMode = false;
                detailGUICon.createContent(post);
                yield return new WaitSeconds(TapPause);
                OpenDetail();
                SettingsButtons("none");
                ZyqTrackerScript.LogEvent("newsOpened", "News", post.title);
                break;
            case VideoBoxId:
                if (arr.Count < 4)
                    yield break;
                PlayClick();
                teaserObj.SendMessage("hilite");
                string url = arr[3] as string ?? "";
                string name = url[(url.LastIndexOf('/') + 1)..];
                yield return new WaitSeconds(TapPause);
                AppServices.OpenUrl(url);
                ZyqTrackerScript.LogEvent("videoOpened", "Video", name);
                break;
        }
    }

    private void OpenDetail()
    {
        if (!IsAlive(detailGUICon))
            return;
        detailGUICon!.showView();
        hideMenuBoxes();
    }

    private void SettingsButtons(string mode)
    {
        if (IsAlive(settingsBox))
            settingsBox!.SendMessage("showHideSettingsButtons", mode);
    }

    /// <summary>Information item <paramref name="idText"/> of the built-in list; none for a text that names no item.</summary>
    private News? InformationItem(string idText)
    {
        if (!IsAlive(dataRdr) || !int.TryParse(idText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
            return null;
        dataRdr!.read("data_information");
        int lines = dataReader.InformationRecordLines;
        if (id < 0 || id >= dataRdr.RecordCount(lines))
            return null;
        return new News { id = id, title = dataRdr.Field(id, 0, lines), content = dataRdr.Field(id, 2, lines), permaLink = dataRdr.Field(id, 3, lines) };
    }

    protected override void OnFrame()
    {
        if (boxesCreated && IsAlive(PmScript) && IsAlive(boxHolder) && PmScript!.PageSize.X != 0)
        {
            Vector3 euler = boxHolder!.EulerAngles;
            boxHolder.EulerAngles = euler with { Y = -BoxAngleStep * (PmScript.Transform.LocalPosition.X / PmScript.PageSize.X) };
        }
        // An open detail view keeps the boxes hidden until it closes and shows them again.
        if (!DetailOpen)
        {
            checkMenuBoxVisible();
            checkMenuID();
        }
        activateBoxScrolling(idx);
        if (Input.GetKeyDown(Input.BackKey))
        {
            PlayClick();
            AppServices.Quit();
            return;
        }
        if (Input.GetKeyUp(Input.MenuKey) && !Input.GetKeyUp(Input.HomeKey) && !DetailOpen)
        {
            PlayClick();
            showSettingsScreen(!stopped);
        }
        if (IsAlive(PmScript) && PmScript!.CurrentPage.X != mLastPageNr)
        {
            mLastPageNr = PmScript.CurrentPage.X;
            PlaySound(swipeSound);
        }
        checkScrollArrows();
        if (IsAlive(PmScript))
            PmScript!.EnabledFlag = !(mScrollButtonPressedFlag || DetailOpen || stopped);
    }

    private bool DetailOpen => IsAlive(detailGUICon) && detailGUICon!.activated;

    /// <summary>An arrow of the front box, pressed or held, scrolls that box's content.</summary>
    private void checkScrollArrows()
    {
        bool pressing = Input.GetMouseButtonDown(0) || (Input.GetMouseButton(0) && mScrollButtonPressedFlag);
        mScrollButtonPressedFlag = false;
        if (stopped || DetailOpen || !pressing || !IsAlive(PmScript) || Camera.Main is not { } camera)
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
                PlayClick();
                linkClicked(FacebookUrl);
                break;
            case "settingsBTN":
                if (stopped)
                    return;
                PlayClick();
                showSettingsScreen(true);
                break;
            case "settings_backBTN":
                PlayClick();
                StoredSettings.SetFloat(VolumeKey, mainVolume);
                StoredSettings.SetInt(PushKey, pushEnabled);
                if (IsAlive(mPushClient))
                    mPushClient!.SendMessage("Register", pushEnabled != 0);
                showSettingsScreen(false);
                break;
            case "BTN_push_on":
            case "BTN_push_off":
                PlayClick();
                pushEnabled = btn.Name == "BTN_push_on" ? 1 : 0;
                btn.SendMessage("toggle", true);
                btn.SendMessage("toggleOthers", true);
                break;
            case "BTN_ResetGames":
                settingsButtonScript? reset = btn.GetComponent<settingsButtonScript>();
                if (!IsAlive(reset) || !reset!.isToggled)
                    return;
                PlayClick();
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
        // No game follows: the lobby stays in view, with the question over it.
        if (IsAlive(gameTitleCam))
            gameTitleCam!.Enabled = false;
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

    /// <summary>
    /// Pause stops the games-info sync; resume starts a new analytics session and reads the feed again, and reloads
    /// the lobby when the feed has changed. Nothing while the lobby is stopped.
    /// </summary>
    private IEnumerator PauseCoR(bool pause)
    {
        if (stopped)
            yield break;
        if (pause)
        {
            if (IsAlive(GamesInfoScript))
                GamesInfoScript!.StopSync();
            yield break;
        }
        ZyqTrackerScript.StartSession();
        if (IsOffline())
            yield break;
        yield return jsonReader!.read();
        if (jsonReader.NoChangesFlag)
            yield break;
        if (IsAlive(BgBusySymbol))
            BgBusySymbol!.SetActive(true);
        stopped = true;
        yield return Release();
        SceneManager.LoadScene(LobbyScene);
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
        PlayClick();
        if (flag)
            ScriptBridge.VoidInvoke(BundleManager, "DeleteFiles", mGameNameToDelete);
        stopped = false;
    }

    public void DialogLoadGameCallback(bool flag)
    {
        PlayClick();
        mLoadGameFromServerFlag = flag;
    }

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

    private void PlayClick() => PlaySound(buttonClickSound);

    /// <summary>Lobby sounds play at the lobby's own volume; the listener stays at full volume.</summary>
    private void PlaySound(SoundClip? clip)
    {
        if (clip == null || !IsAlive(mSounds) || !mSounds!.Enabled)
            return;
        mSounds.Volume = mainVolume;
        mSounds.PlayOneShot(clip, 1f);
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
