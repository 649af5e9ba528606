using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The lobby controller on the scene object "main": builds the six menu boxes on their circle (online from the
/// feed, offline from the built-in lists), turns the circle with the page mover, opens what a teaser tap asks for,
/// starts games, and runs the settings screen (volume, push switch, reset of all games). One partial file per
/// concern: this one holds the scene's wiring, the start and the lobby's sounds; the others the box circle
/// (<c>mainControl.BoxCircle.cs</c>), what the boxes hold (<c>.BoxContent</c>), teaser taps (<c>.TeaserTaps</c>),
/// the settings screen (<c>.Settings</c>), game start, download and deletion (<c>.GameStart</c>), the default high
/// scores (<c>.HighScores</c>) and the intro and pause (<c>.IntroAndPause</c>).
/// </summary>
public sealed partial class mainControl : Behaviour
{
    public const string ObjectName = "main";
    public const string LobbyScene = "KIOSK";
    public const string DeviceIdKey = "deviceID";
    public const string ShowIntroKey = "showIntro";

    /// <summary>The push client's scene object is found by this name.</summary>
    public const string PushClientName = nameof(PushNotificationScript);

    public const string StaticParam = "static";
    public const string DynamicParam = "dynamic";

    // Set by the scene.
    public KioskPageMoveScript? PmScript;
    public KioskGamesInfoScript? GamesInfoScript;
    public GameObject? BgBusySymbol;
    public DialogBoxScript? DialogBoxObj;
    public GameObject? SettingsButton;
    public GameObject? SettingsBackButton;
    public GameObject? FacebookButton;
    public bool connectionCut;
    public Camera? gameTitleCam;
    public GameObject? overlayPanel;
    public SoundClip? swipeSound;
    public SoundClip? buttonClickSound;

    public JsonMagic? jsonReader { get; private set; }
    public detailGUIscript? detailGUICon { get; private set; }
    private dataReader? dataRdr;
    public GameObject? mPushClient { get; private set; }

    /// <summary>Input and box handling are blocked: from creation until the boxes are built, and during a dialog, the settings screen, a game start or a reload.</summary>
    public bool stopped { get; private set; } = true;

    public static KioskPageMoveScript? msPmScript;
    public static long msPicMemory;

    private SoundSource? mSounds;

    static mainControl() => StaticResets.Register(() =>
    {
        msPmScript = null;
        msPicMemory = 0;
        msGamesListAtLeave = null;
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

    protected override void OnDestroying()
    {
        msPmScript = null;
        // The back key, a closed window or a signal quits the app with the settings screen still open.
        if (SettingsOpen)
            storeSettings();
    }

    protected override void OnStart() => StartRoutine(StartCoR());

    protected override void OnPause(bool paused) => StartRoutine(PauseCoR(paused));

    /// <summary>The intro (first start of a process only), then the boxes and the stored settings.</summary>
    private IEnumerator StartCoR()
    {
        mLastPageNr = IsAlive(PmScript) ? PmScript!.CurrentPage.X : 0;
        if (IsAlive(gameTitleCam))
            gameTitleCam!.Enabled = false;
        yield return IntroCoR();
        yield return null;

        checkConnection();
        if (!IsStoredAs(DeviceIdKey, SettingKind.String))
            StoredSettings.SetString(DeviceIdKey, GetUniqueID());
        restoreSettings();
        // Not read here; a value of another kind is told before it is replaced.
        StoredSettings.Store.IsUnreadableAs(ShowIntroKey, SettingKind.Int);
        StoredSettings.SetInt(ShowIntroKey, 1);
    }

    public static string GetUniqueID()
    {
        string id = Guid.NewGuid().ToString("D");
        return id + id;
    }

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
        mLastFeedReadEnd = Time.RealTimeSinceStartup;
        StartRoutine(mainInit(jsonReader.ErrorFlag ? StaticParam : DynamicParam));
    }

    private IEnumerator mainInit(string param)
    {
        if (IsAlive(BgBusySymbol))
            BgBusySymbol!.SetActive(false);
        createBoxes(param);
        ReturnToGamesList();
        stopped = false;
        checkMenuBoxVisible();
        checkMenuID();
        activateBoxScrolling(idx);
        if (IsAlive(loaderModel))
            loaderModel!.GetComponent<loaderModelScript>()?.hide();
        yield return new WaitSeconds(1f);
        showBoxHolder();
        positionMainUI();
        yield return new WaitSeconds(1f);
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
}
