using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// Runs the Tessivar scene on the framework's round: the streak of re-spins with its display, the jackpot wheel
/// and banner, the add-on choice of the free games, the free-game banners with the swimming octopus and the win
/// show. The row, frame and top cameras draw the cells, the win frames and the screens over the main camera; the
/// jackpot levels it last heard of outlive the scene for the pay table.
/// </summary>
public sealed partial class TessivarReelGameScript : BaseReelGameScript<TessivarReelGameScript, TessivarReelsScript>
{
    public const string FreeGamesTotalKey = "FreeGamesTotal", GoldJackpotKey = "GoldJackpot", PearlJackpotKey = "PearlJackpot";
    public const string JackpotIncreaseKey = "JackpotIncrease", JackpotDataKey = "JackpotData", AddOnResultKey = "AddOnResult";
    public const string JackpotNumberKey = "JackpotOrDoubleBetRandomNumber";

    /// <summary>Written into a free spin's result once its add-on choice has been made, so a restart does not offer it again.</summary>
    public const string AddOnPickedKey = "AddOnPicked";

    /// <summary>A streak presentation is running; the reels keep the reel-run sound and the teaser out of it.</summary>
    public static bool isStreakEnable;

    /// <summary>The jackpot levels last reported by the model; 0 until the first report.</summary>
    public static long goldJackpot, pearlJackpot;

    public GameObject? freeGameBannerTemplate;
    public GameObject? freeGameEndBannerTemplate;
    public GameObject? mainGameLogo;
    public GameObject? freeGameLogo;
    public GameObject? addOnGame;
    public GameObject? jackpotTemplate;
    public GameObject? jackpotBannerTemplate;
    public SpriteDigitsScript? streaksDigits;
    public SpriteDigitsScript? freeGameRound;
    public SpriteDigitsScript? totalFreeGames;
    public Camera? cameraRow2;
    public GameObject? Borders;

    public int streakCount;
    public TessivarAddOnGameResult? addOnResult;
    public bool playSoundRepeatedly;
    public bool isDoublebetActive;

    private int mBordersLayer = -1;

    /// <summary>The ladder's backdrop in front of the win lines, their frames and tags and the logos.</summary>
    public static readonly float LadderBackdropDepth = TessivarScene.Layout.FrontZ - 5;

    /// <summary>The game reopened in a free spin whose add-on choice had not been made: it is offered before the next Start.</summary>
    private bool mAddOnOnRestore;

    static TessivarReelGameScript() => StaticResets.Register(() =>
    {
        isStreakEnable = false;
        goldJackpot = 0;
        pearlJackpot = 0;
    });

    public static int StreakCount => Instance?.streakCount ?? 0;

    /// <summary>True from a spin's request to the end of its show.</summary>
    public bool IsShowing => IsSpinning;

    protected override string IntroSound => TessivarSounds.Intro;

    protected override string PreselectSound => TessivarSounds.Preselect;

    protected override string BetSound => TessivarSounds.Bet;

    protected override string MaxBetSound => TessivarSounds.MaxBet;

    protected override bool ShowsWinLinesAtOpening => false;

    private static bool InFreeGames => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;

    /// <summary>A parameter of the top result, or null.</summary>
    public static object? ResultParameter(string key) =>
        GetSlotGameResult()?.getParameters() is { } parameters && parameters.TryGetValue(key, out object? value) ? value : null;

    /// <summary>A number parameter of the top result as a 64-bit number, 0 when absent.</summary>
    public static long ResultNumber(string key) => ResultParameter(key) is { } value ? Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture) : 0;

    /// <summary>Depth of the three row cameras and of the frame camera (the top camera one above it).</summary>
    public static void SetCameraDepth(int rowCameraDepth, int frameCameraDepth)
    {
        for (int row = 0; row < 3; row++)
        {
            if (CameraOf(TessivarScene.RowCameraName(row)) is { } camera)
            {
                camera.Depth = rowCameraDepth;
            }
        }
        if (CameraOf(TessivarScene.FramesCameraName) is { } frames)
        {
            frames.Depth = frameCameraDepth;
        }
        if (CameraOf(TessivarScene.TopCameraName) is { } top)
        {
            top.Depth = frameCameraDepth + 1;
        }
    }

    /// <summary>The middle row's camera framed to its row for the reel run.</summary>
    public static void SetCameraToAdjustReelRun() => TessivarScene.FrameRow(Instance?.cameraRow2, 1, 1);

    /// <summary>The middle row's camera framed a little wider for the win frames, unless five or more Pearls show.</summary>
    public static void SetCameraToAdjustWinFrames()
    {
        if (!TessivarReelsScript.isScatterWin())
        {
            TessivarScene.FrameRow(Instance?.cameraRow2, 1, TessivarScene.WinFramesWidening);
        }
    }

    public void OnAnimationComplete(TessivarAnimationSequenceScript anim)
    {
        StartRoutine(resetWinningsDisplay());
        SoundsScript.Play(TessivarSounds.FreeGameLoop, true);
        toggleLogo(false);
    }

    public void toggleLogo(bool show)
    {
        mainGameLogo?.SetActive(show);
        freeGameLogo?.SetActive(!show);
        if (!show)
        {
            SetTotalFreeRounds();
            freeGameRound?.SetValue(1, false);
        }
    }

    public void SetTotalFreeRounds() => totalFreeGames?.SetValue(ResultNumber(FreeGamesTotalKey), false);

    /// <summary>Keeps the levels of the result's jackpot parameters that are present.</summary>
    public static void RestoreJackpots()
    {
        if (ResultParameter(GoldJackpotKey) is not null)
        {
            goldJackpot = ResultNumber(GoldJackpotKey);
        }
        if (ResultParameter(PearlJackpotKey) is not null)
        {
            pearlJackpot = ResultNumber(PearlJackpotKey);
        }
    }

    protected override void InitWinLines() => TessivarWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => TessivarWinLinesScript.ShowWinLines(showFlag);

    /// <summary>A free spin that offers no gamble is finished as a main-game one is.</summary>
    protected override bool FinishesWithoutChoiceIn(GlobalGameState.Type state) =>
        base.FinishesWithoutChoiceIn(state) || state == GlobalGameState.Type.GS_FREEGAME;

    protected override void OnOpening(bool restored)
    {
        if (restored)
        {
            OnRestore();
        }
    }

    /// <summary>A restored series reopens with its logo, total, round, the octopus on the centre and the stake locked.</summary>
    public void OnRestore()
    {
        if (Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME && GetSlotGameResult() is { } result)
        {
            GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;
            SoundsScript.Play(TessivarSounds.FreeGameLoop, true);
            mainGameLogo?.SetActive(false);
            freeGameLogo?.SetActive(true);
            mAddOnOnRestore = ResultParameter(AddOnResultKey) is TessivarAddOnGameResult && ResultParameter(AddOnPickedKey) is null;
            freeGameRound?.SetValue(result.FreeGameRound == 0 ? 1 : result.FreeGameRound, false);
            LockStakeButtons(true);
            DandBScript.StartButton?.Flash(0.3f);
            DandBScript.ToggleCreditsWinningDisp(false);
            if (mAddOnOnRestore && ResultParameter(AddOnResultKey) is TessivarAddOnGameResult choice)
            {
                ShowBeforeTheChoice(result, choice);
            }
            else
            {
                ShowSpinOutcome();
            }
            ShowStake();
            if (TessivarReelsScript.Instance is { } reels)
            {
                reels.ShowReelSymbol(TessivarReelsScript.CentreCell, false);
                reels.SetWildAtCenter();
            }
            StartRoutine(PlaySoundRandomlyRepeated(TessivarSounds.Hmmm, RandomNumbers.Range(3, 6)));
        }
        RestoreJackpots();
        TessivarWinLinesScript.ShowWinLines(false);
    }

    /// <summary>
    /// A spin restored while its choice waits: the series' total, the streak and the winnings as they stood when the
    /// choice opened, before the spin's wins and the prizes it holds were shown.
    /// </summary>
    private void ShowBeforeTheChoice(SlotGameResult result, TessivarAddOnGameResult choice)
    {
        totalFreeGames?.SetValue(result.FreeGamesTotal, false);
        streakCount = choice.FirstOption == TessivarAddOnGameScript.STREAK ? choice.StreakNr : choice.StreakCount;
        streaksDigits?.SetValue(Math.Min(streakCount, 9), false);
        DandBScript.WinningDigits?.SetValue(Math.Max(0, GetWinSum() - result.WinSumTotal), false);
    }

    /// <summary>The series' total and its winnings with everything the last spin brought.</summary>
    private void ShowSpinOutcome()
    {
        totalFreeGames?.SetValue(ResultNumber(FreeGamesTotalKey), false);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
    }

    protected override void OnMainGamePass()
    {
        resetStreak();
        TessivarReelsScript.ChangeWildLayerToTop(false);
        SetCameraDepth(1, 2);
        base.OnMainGamePass();
    }

    protected override void OnIdleStep()
    {
        resetStreak();
        SetCameraDepth(1, 2);
    }

    protected override void OnSpinRequesting()
    {
        resetStreak();
        SetCameraToAdjustReelRun();
    }

    protected override void OnStakeChanged() => TessivarWinLinesScript.ChangeLayerToFrameCamera();

    protected override void OnGambleScreenOpening()
    {
        TessivarReelsScript.ChangeWildLayerToTop(false);
        SetCameraDepth(0, 0);
    }

    /// <summary>
    /// The reel border goes onto the black/red screen's layer while the table is up. The ladder goes onto the top
    /// layer, whose camera draws after the rows' and the win frames': those keep their cameras in front of the main
    /// camera's clear, so the ladder, moved in front of the win lines, dims the picture as it dims every other game's.
    /// </summary>
    protected override void OnGambleScreenMade(GameObject screen, GlobalGameState.Type state)
    {
        if (state == GlobalGameState.Type.GS_BLACKREDRISK && Borders is not null && BlackRedRiskGame is not null)
        {
            mBordersLayer = Borders.Layer;
            Borders.SetLayerRecursively(BlackRedRiskGame.Layer);
        }
        else if (state == GlobalGameState.Type.GS_LADDERRISK)
        {
            screen.SetLayerRecursively(TessivarScene.TopLayer);
            SetCameraDepth(1, 2);
            LadderRiskScript.PlaceBackdropAt(screen, LadderBackdropDepth);
        }
    }

    /// <summary>The border gets its own layer back, with the cameras.</summary>
    protected override void OnGambleScreenClosed()
    {
        if (mBordersLayer >= 0 && Borders is not null)
        {
            Borders.SetLayerRecursively(mBordersLayer);
            mBordersLayer = -1;
        }
        SetCameraDepth(1, 2);
    }

    protected override void OnPaytableOpening()
    {
        TessivarReelsScript.ChangeWildLayerToTop(false);
        SetCameraDepth(-3, -2);
    }

    protected override void OnDropDownMenuOpened() => TessivarReelsScript.ChangeWildLayerToTop(true);

    /// <summary>Takes the shown wins away before the next action; the loop of wins ends with the emptied list.</summary>
    protected override void HideWinnings(List<SlotLineWin> winnings)
    {
        TessivarWinLinesScript.StopAnimationOnSymbols(false);
        if (!TessivarWinLinesScript.bStopLoopWins)
        {
            TessivarWinLinesScript.ShowAllWinnings(winnings, false);
        }
        TessivarWinLinesScript.RestoreLineTags(true);
    }

    protected override bool WinLoopStopping => TessivarWinLinesScript.bStopLoopWins;

    /// <summary>Plays the murmur now and then until the flag is cleared.</summary>
    public IEnumerator PlaySoundRandomlyRepeated(string soundName, float offsetTime)
    {
        playSoundRepeatedly = true;
        for (float t = 0; t < offsetTime; t += Time.DeltaTime)
        {
            yield return null;
        }
        while (playSoundRepeatedly)
        {
            SoundsScript.Play(soundName);
            yield return new WaitSeconds(RandomNumbers.Range(3, 15));
        }
    }

    private void resetStreak()
    {
        streakCount = 0;
        streaksDigits?.SetValue(0, false);
    }

    private static Camera? CameraOf(string name) => GameObject.Find(name)?.GetComponent<Camera>();

    private static void LockStakeButtons(bool lockFlag)
    {
        foreach (ButtonScript? button in new[] { DandBScript.LeftButton, DandBScript.RightButton })
        {
            button?.GameObject.GetComponent<OnButtonScript>()?.Lock(lockFlag, false);
        }
    }

    /// <summary>The line wins among the wins, in their order.</summary>
    public static List<SlotLineWin> ConvertWinToSlotLineWin(IEnumerable<Win> wins) => [.. wins.OfType<SlotLineWin>()];
}
