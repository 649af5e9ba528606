using zyq.server.Saltamor;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SaltamorFrontend;

/// <summary>
/// Runs the Saltamor scene on the framework's round: the spin's bell and win show, the free-game trigger with its
/// banner, the free games whose Men stay frozen over their cells while the reels spin beneath, the end banner and
/// the collect-or-gamble choice. It ticks a scheduler of its own (<see cref="CorShedular"/>), on which the banner
/// and the free-game backdrop fade.
/// </summary>
public sealed partial class SaltamorReelGameScript : BaseReelGameScript<SaltamorReelGameScript, SaltamorReelsScript>, BannerCallBacks
{
    public FrameAniContainerScript? manContainer, bullContainer, guitarContainer, hatContainer, roseContainer;
    public SaltamorBannerScript? mBanner;
    public SpriteDigitsScript? mCurntFreeRound;
    public FreeGameCounter? mFreeGameCounter;
    public GameObject? mManSymbol;
    public Transform? mFreezSymbolParent;
    public SaltamorWinLinesScript? winLines;
    public SaltamorReelGameUiHolderScript? mUiHolder;

    public readonly CoroutineScheduler mCor = CoroutineScheduler.Create();
    public int freezCountPreviousSpin;
    public CompareSlotLine? mComparator;
    public Dictionary<Point, SaltamorSymbolScript> mFreezSymbols = [];
    public int mFreeGameMan5xSndPlayedCounter;
    public bool mIsFreeGame;
    public Routine? mLoopWin;

    public static FrameAniContainerScript? ManContainer => Instance?.manContainer;

    public static FrameAniContainerScript? BullContainer => Instance?.bullContainer;

    public static FrameAniContainerScript? RoseContainer => Instance?.roseContainer;

    public static FrameAniContainerScript? HatContainer => Instance?.hatContainer;

    public static FrameAniContainerScript? GuitarContainer => Instance?.guitarContainer;

    public static CoroutineScheduler? CorShedular => Instance?.mCor;

    /// <summary>The animations a new symbol of that id takes; null keeps its template's.</summary>
    public static FrameAniContainerScript? ContainerOf(int symbolId) => symbolId switch
    {
        SaltamorConfigration.MAN => ManContainer,
        SaltamorConfigration.GUITAR => GuitarContainer,
        SaltamorConfigration.HAT => HatContainer,
        SaltamorConfigration.ROSE => RoseContainer,
        SaltamorConfigration.BULL => BullContainer,
        _ => null,
    };

    /// <summary>Whether the current result is a free game's ("Game mode" FREE_GAME).</summary>
    public static bool IsFreeGameResult => ResultNumber(SaltamorConstants.KEY_GAME_MODE) == SaltamorConstants.FREE_GAME;

    /// <summary>
    /// A number the current result carries under <paramref name="key"/>, or null. A restored result holds its numbers
    /// as the saved game read them (a whole number comes back 64 bits wide).
    /// </summary>
    public static int? ResultNumber(string key) =>
        GetSlotGameResult()?.getParameters().TryGetValue(key, out object? value) == true && value is int or long or short or byte
            ? Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture)
            : null;

    /// <summary>The free-game number, kept within the series' ten.</summary>
    public void SetCurntFreeRound(int n) => mFreeGameCounter?.SetRound(Math.Clamp(n, 1, SaltamorConstants.MAX_FREE_ROUNDS));

    protected override string IntroSound => SaltamorSounds.Intro;

    protected override string PreselectSound => SaltamorSounds.Preselect;

    protected override string BetSound => SaltamorSounds.Bet;

    protected override string MaxBetSound => SaltamorSounds.MaxBet;

    protected override void InitWinLines() => SaltamorWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => SaltamorWinLinesScript.ShowWinLines(showFlag);

    /// <summary>"Paytable" counts only inside the open menu; "Spin" is recorded and does nothing.</summary>
    protected override EnumPressedButtons? PressedButtonOf(string buttonName) => buttonName switch
    {
        "Paytable" when !DandBScript.IsDropDownMenuOpen => null,
        "Spin" => EnumPressedButtons.SPIN,
        _ => base.PressedButtonOf(buttonName),
    };

    /// <summary>Start and the screen both stop the reels at once.</summary>
    protected override bool QuickStopsOn(EnumPressedButtons pressed) => pressed is EnumPressedButtons.START or EnumPressedButtons.SCREEN;

    /// <summary>A free series that ends in the free state finishes there without a gamble on offer.</summary>
    protected override bool FinishesWithoutChoiceIn(GlobalGameState.Type state) =>
        state is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME or GlobalGameState.Type.GS_COLLECTORBET;

    /// <summary>A second controller takes no part: it goes without a word.</summary>
    protected override void OnCreate()
    {
        if (Instance is { } first && first != this)
        {
            Destroy(this);
            return;
        }
        base.OnCreate();
        mComparator = new CompareSlotLine();
    }

    protected override void OnStart()
    {
        mBanner?.RegisterBannerListner(this);
        mFreezSymbols = [];
        base.OnStart();
    }

    protected override void OnFrame() => mCor.Update(CoroutineScheduler.UpdateType.NORMAL);

    protected override void OnDestroying()
    {
        mCor.Dispose();
        base.OnDestroying();
    }

    protected override void OnOpening(bool restored)
    {
        if (!restored)
        {
            return;
        }
        if (GameState == GlobalGameState.Type.GS_FREEGAME)
        {
            RestoreFreeGameEnviournment();
        }
        else
        {
            RestoreBaseGameEnviournment();
        }
    }

    protected override void OnGambleScreenOpening()
    {
        if (mBanner is { IsBannerVisible: true })
        {
            mBanner.HideBanner();
        }
    }

    /// <summary>How far above the shared place both gamble screens stand.</summary>
    public static readonly Vector2 GambleScreenOffset = new(0, 5);

    /// <summary>The ladder's dimming backdrop in front of the win lines, their tags and the frame's rims, so it dims them all.</summary>
    public static readonly float LadderBackdropDepth = SaltamorScene.Layout.FrontZ - 2;

    /// <summary>
    /// Both screens centred on the middle, 5 units above where the shared screen stands; the ladder moved along the view
    /// until its backdrop stands in front of the scenery (black/red draws none of the game's rows in front of its table).
    /// </summary>
    protected override void OnGambleScreenMade(GameObject screen, GlobalGameState.Type state)
    {
        Vector3 p = screen.Transform.Position;
        screen.Transform.Position = new Vector3(GambleScreenOffset.X, p.Y + GambleScreenOffset.Y, p.Z);
        if (state == GlobalGameState.Type.GS_LADDERRISK)
        {
            LadderRiskScript.PlaceBackdropAt(screen, LadderBackdropDepth);
        }
    }

    protected override void OnCreditsCountingUp() => StartRoutine(CheckCreditAnimSound());

    /// <summary>
    /// Back in the main game after a series the end banner goes once the credits stand, also where their count-up
    /// was over (or never started) before the main game's first pass.
    /// </summary>
    protected override void OnFreeGamesLeft() => StartRoutine(CheckCreditAnimSound());

    /// <summary>The end banner of a won series stays until the credits have counted its win up.</summary>
    private IEnumerator CheckCreditAnimSound()
    {
        if (mBanner is not { IsBannerVisible: true })
        {
            yield break;
        }
        while (DandBScript.CreditsDigits is { IsAnimatingFlag: true })
        {
            yield return null;
        }
        if (mBanner.IsBannerVisible && mBanner.BannerId == SaltamorConstants.BANNER_EOF)
        {
            mBanner.HideBanner();
        }
    }

    /// <summary>
    /// The displays as a spin starts; in a free game the frozen Men are lifted off the reels (a first free game
    /// starts the first background loop).
    /// </summary>
    protected override void OnSpinStarting()
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            ShowCredits(true);
            DandBScript.WinningDigits?.SetValue(0, false);
        }
        SaltamorWinLinesScript.ShowRedGlow(false);
        mIsFreeGame = IsFreeGameResult;
        if (mIsFreeGame && CurrentFreeRound() is { } round)
        {
            if (round <= SaltamorConstants.MAX_FREE_ROUNDS)
            {
                RemoveFreezSymbolsFromReels();
            }
            if (round == 1)
            {
                freezCountPreviousSpin = 0;
                PlayFreeGameBgSound(0);
            }
        }
    }

    protected override void OnReelsStarted()
    {
        if (!mIsFreeGame)
        {
            mFreeGameMan5xSndPlayedCounter = 0;
        }
        else if (CurrentFreeRound() is { } round)
        {
            SetCurntFreeRound(round);
        }
    }

    protected override void HideWinnings(List<SlotLineWin> winnings)
    {
        SaltamorWinLinesScript.StopAnimationOnSymbols(false, mIsFreeGame);
        SaltamorWinLinesScript.ShowRedGlow(false);
        if (!SaltamorWinLinesScript.bStopLoopWins)
        {
            SaltamorWinLinesScript.ShowAllWinnings(winnings, false);
        }
        stopLoopWin();
        SaltamorWinLinesScript.RestoreLineTags(true);
    }

    protected override IEnumerator resetWinningsDisplay()
    {
        if (lastWinnings.Count == 0)
        {
            yield return null;
            yield break;
        }
        HideWinnings(lastWinnings);
        while (SaltamorWinLinesScript.bStopLoopWins)
        {
            yield return null;
        }
        lastWinnings = [];
        yield return null;
    }

    /// <summary>"curnt free round" of the current result, when it carries one.</summary>
    public static int? CurrentFreeRound() => ResultNumber(SaltamorConstants.KEY_CURNT_FREE_ROUND);

    private void stopLoopWin()
    {
        if (mLoopWin is { IsRunning: true })
        {
            StopRoutine(mLoopWin);
        }
        mLoopWin = null;
    }
}
