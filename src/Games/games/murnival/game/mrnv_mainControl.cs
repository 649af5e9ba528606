using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// The scene controller on "main": it holds the game state of the scene (credits, stake, the round's win, free
/// games, the game mode), walks each round through its start, spin, evaluation passes and cascades with the
/// round's rules, and uses the engine only for the credit meter, the facade's game state and the two gambles.
/// </summary>
public sealed partial class mrnv_mainControl : Behaviour
{
    /// <summary>The stored setting that, holding <see cref="testModeCode"/>, selects the test strips.</summary>
    public const string ModeKey = "murnivalMode";

    public string testModeCode = "zolbe";

    public string gameMode = "normal";
    public string lastGameMode = "normal";
    public int points = 10000;
    public int bookedPoints = 10000;
    public int bet;
    public int betStep;
    public int earnings;
    public int amountWon;
    public int slideCounter;
    public int freegames;
    public int freegamesPlayed;
    public int freeGamePoints;
    public long mFreegameBeginCredits;
    public int tmpEarningsBeforeBannerEnd;
    public int freeGameDisplayAmount;
    public float nextRoundWaitTime;
    public bool buttonLock = true;
    public bool autoStart;
    public bool autoTillWin;
    public bool displayPointsDone;
    public bool startRoundPossible;
    public bool roundStarted;
    public bool comboFound;
    public bool comboFoundFreegame;
    public bool winSoundPlaying;
    public bool lastAutostardModeOn;
    public bool startPressedInAutostartMode;
    public bool menuEnabled;
    public bool disableSave;
    public bool winModeCanceled;
    public float mainVolume;
    public bool paused;
    /// <summary>Set for half a second after a scene button's press; every scene button waits it out.</summary>
    public bool buttonsBlocked;
    public bool BGMstopped;
    public int reelDoneCount;

    /// <summary>The symbol objects of each reel, index = row between runs (`symbolList0` .. `symbolList4`).</summary>
    public GameObject?[][] symbolList = [new GameObject?[5], new GameObject?[5], new GameObject?[5], new GameObject?[5], new GameObject?[5]];

    /// <summary>Set in the scene.</summary>
    public GameObject? ZyqGameLogic;
    public GameObject? ladderTemplate;
    public GameObject? blackRedTemplate;
    public Transform?[] reelContainers = new Transform?[5];
    public GameObject? symbolSprite;
    public GameObject? demoLines;
    /// <summary>The line-number pictures beside the reels, shown while no pattern is drawn.</summary>
    public UISprite? demoLineNumL, demoLineNumR;
    public GameObject? logo;
    public GameObject? FGtext1;
    public GameObject? FGtext2;
    public UILabel? FGlabel1;
    public UILabel? FGlabel2;
    public mrnv_bannerScript? banner;
    public mrnv_lineDisplayScript? lineDisplay;

    /// <summary>Found on "UI paytable" when the scene starts.</summary>
    public mrnv_paytableScript? paytable;

    /// <summary>The round's random source; tests hand in their own.</summary>
    public IMurnivalRandom random = new MurnivalSystemRandom();

    public SoundSource? FXaudio;
    public SoundSource? FXaudioWin;
    public SoundSource? BGMaudio;
    public SoundSource? FXaudioBuildUp;
    public SoundSource? FXaudioPoints;

    private readonly MurnivalPass pass = new();
    private readonly Dictionary<string, UIAtlas?> atlases = [];

    public MurnivalReelWalk Walk { get; private set; } = new(MurnivalStrips.Normal);

    /// <summary>The last pass's results; tests and the line display read them.</summary>
    public MurnivalPass LastPass => pass;

    /// <summary>Raised after every evaluation pass with the pass and the symbol numbers it read; tests listen.</summary>
    public event Action<MurnivalPass, int[][]>? PassEvaluated;

    protected override void OnCreate()
    {
        bool testMode = StoredSettings.GetString(ModeKey) == testModeCode;
        Walk = new MurnivalReelWalk(testMode ? MurnivalStrips.Test : MurnivalStrips.Normal);
        SetMenuEnabled(false);
        if (StoredSettings.GetInt(ShowIntroKey) == 1)
        {
            playIntroMovie();
            StoredSettings.SetInt(ShowIntroKey, 0);
        }
    }

    /// <summary>Set to 1 by the lobby each time it starts: the first entry afterwards shows the intro.</summary>
    public const string ShowIntroKey = "showIntro";

    /// <summary>The intro full screen on black, filling the screen, cancelled by a touch.</summary>
    public void playIntroMovie() => FullScreenMovie.Current.Play(MurnivalIntroMovie.Name, Color.Black, true, MovieScaling.AspectFill);

    protected override void OnStart() => StartRoutine(SceneStart());

    private IEnumerator<object?> SceneStart()
    {
        points = bookedPoints = Slotgame.defaultCredits;
        MurnivalSavedGame.savePoints = points;
        string resetKey = Slotgame.gameName + "_Reset";
        if (StoredSettings.HasKey(resetKey))
        {
            MurnivalSavedGame.validSavedGameState = false;
            StoredSettings.DeleteKey(resetKey);
            StoredSettings.SetInt("validSavedGameState", 0);
            StoredSettings.Save();
        }
        else
        {
            RestoreCheckedSave();
        }
        if (MurnivalSavedGame.validSavedGameState)
        {
            points = MurnivalSavedGame.savePoints;
        }
        startRoundPossible = true;
        mainVolume = StoredSettings.HasKey("volume") ? StoredSettings.GetFloat("volume") : 0.5f;
        loadSymbolResources();
        paytable = GameObject.Find(mrnv_paytableScript.ObjectName)?.GetComponent<mrnv_paytableScript>();
        FindDecorations();
        yield return new WaitSeconds(startWait);
        initReels();
        init();
        SetMenuEnabled(true);
        MrnvDandBScript.StakeDigits?.SetValue(bet, false);
        MrnvDandBScript.CreditsDigits?.SetValue(points, false);
        if (MurnivalSavedGame.validSavedGameState)
        {
            RestoreGameState();
        }
        mReelsLaidOut = true;
        ReplaceFailedSave();
        StartRoutine(displayPoints(0));
        EngineLog.Info(MurnivalScene.Name + " reels laid out");
    }

    /// <summary>
    /// The stored save when it passes its check; a damaged one starts the game anew with one warning, keeping its
    /// credits when those are an amount the game can hold.
    /// </summary>
    private void RestoreCheckedSave()
    {
        MurnivalSavedGame.validSavedGameState = false;
        if (!MurnivalSaveCheck.HasAnySaveKey() || StoredSettings.HasKey("validSavedGameState") && StoredSettings.GetInt("validSavedGameState", 1) == 0)
        {
            return;
        }
        if (MurnivalSaveCheck.Problem(Walk.Strips) is not { } problem)
        {
            MurnivalSavedGame.RestoreFromPlayerPrefs();
            MurnivalSavedGame.EndFinishedSeries();
            EngineLog.Info(FormattableString.Invariant(
                $"{MurnivalScene.Name} restored: mode {MurnivalSavedGame.saveGameMode}, credits {MurnivalSavedGame.savePoints}"));
            return;
        }
        int? kept = MurnivalSaveCheck.UsableCredits();
        points = bookedPoints = kept ?? Slotgame.defaultCredits;
        MurnivalSavedGame.savePoints = points;
        mSaveReplaced = true;
        EngineLog.Warning(FormattableString.Invariant($"{MurnivalScene.Name}: the saved game is damaged ({problem}); a new game starts with ")
            + (kept is null ? FormattableString.Invariant($"{points} credits, the stored ones being no amount the game can hold") : FormattableString.Invariant($"its {points} credits")));
    }

    /// <summary>Set once the reels stand and the save (restored or new) describes the scene.</summary>
    private bool mReelsLaidOut;

    /// <summary>The start-up wait before the reels appear; the scene may shorten it.</summary>
    public float startWait = 3;

    public void init()
    {
        attract("off");
        paytable?.hide();
        resetStones();
        betAmount();
        paytable?.updateTable(bet);
        comboDemo(true);
        initGhosts();
        initBlasts();
        buttonLock = false;
        // Nothing is being counted yet: without this the first Start of a fresh scene would be refused.
        displayPointsDone = true;
        switchDisplayTypo("store");
        attract("normal");
    }

    public void comboDemo(bool para) => demoLines?.SetActive(para);

    public void SetMenuEnabled(bool bEnabled)
    {
        menuEnabled = bEnabled;
        MrnvDandBScript.EnableDropDownMenu(bEnabled);
    }

    public bool IsMenuEnabled() => menuEnabled;

    public void attract(string mod)
    {
        SetMenuEnabled(false);
        switch (mod)
        {
            case "normal":
            case "freegame":
                Slotgame.currentGameState = mod == "normal" ? Slotgame.GameState.GS_SLOTGAME : Slotgame.GameState.GS_FREEGAME;
                MrnvDandBScript.UnlightButtons();
                if (!autoTillWin && !autoStart && displayPointsDone)
                {
                    SetMenuEnabled(true);
                    buttonLock = false;
                    MrnvDandBScript.LightActiveButtons();
                    EngineLog.Info(MurnivalScene.Name + " waits for Start");
                }
                break;
            case "winFreegames":
                Slotgame.currentGameState = Slotgame.GameState.GS_FREEGAME;
                MrnvDandBScript.UnlightButtons();
                break;
            case "win":
                Slotgame.currentGameState = Slotgame.GameState.GS_COLLECTORBET;
                MrnvDandBScript.UnlightButtons();
                MrnvDandBScript.OfferGambles(GambleOffered(ladderTemplate), GambleOffered(blackRedTemplate));
                MrnvDandBScript.LightActiveButtons();
                break;
        }
    }

    protected override void OnFrame()
    {
        LeaveOnBackKey();
        if (MrnvDandBScript.IsDropDownMenuOpen)
        {
            return;
        }
        CheckAutostartSwitches();
    }

    private void CheckAutostartSwitches()
    {
        if (Slotgame.currentGameState is Slotgame.GameState.GS_SLOTGAME or Slotgame.GameState.GS_FREEGAME)
        {
            if (MrnvDandBScript.IsAutostartActive && !autoStart)
            {
                attract("auto");
                CancelCall("chooseRisk");
                autoStart = true;
                if (!buttonLock && gameMode != "banner")
                {
                    CallLater("autoStartRound", 0.2f);
                }
            }
            if (MrnvDandBScript.IsAutostartUntilWinningActive && !autoTillWin)
            {
                autoTillWin = true;
                attract("autoTillWin");
                if (!buttonLock && gameMode != "banner")
                {
                    CallLater("startRound", 0.2f);
                }
            }
        }
        autoTillWin &= MrnvDandBScript.IsAutostartUntilWinningActive;
        autoStart &= MrnvDandBScript.IsAutostartActive;
    }

    protected override void OnPause(bool pausedNow)
    {
        // a pause collects nothing: only a game at rest is saved
        if (pausedNow && mReelsLaidOut && mRunningRound is null && mUncountedWin == 0 && !InGamble)
        {
            StoreSave();
        }
    }

    protected override void OnDestroying()
    {
        if (mReelsLaidOut)
        {
            KeepForLeaving();
        }
    }

    /// <summary>The symbol scripts of a reel in list order.</summary>
    public IEnumerable<mrnv_spriteScript> SymbolsOfReel(int reel)
    {
        foreach (GameObject? symbol in symbolList[reel])
        {
            if (symbol?.GetComponent<mrnv_spriteScript>() is { } script)
            {
                yield return script;
            }
        }
    }

    public mrnv_spriteScript SymbolAt(int reel, int row) => symbolList[reel][row]!.GetComponent<mrnv_spriteScript>()!;

    /// <summary>The symbol numbers of the reels in rows 0 to 4, as the pattern check reads them.</summary>
    public int[][] Picture() =>
        Enumerable.Range(0, 5).Select(reel => Enumerable.Range(0, 5).Select(row => SymbolAt(reel, row).nr).ToArray()).ToArray();
}
