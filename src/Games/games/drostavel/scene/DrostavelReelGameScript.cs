using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Drostavel;

/// <summary>
/// Runs the Drostavel scene on the framework's round: after a spin it shows the line wins one by one with their
/// sounds, adding them to the winnings (which add up over a series of free games), raises the free-game event for
/// each award of free games, ends a series after its last round, and offers collect or gamble only where the model
/// offers it (a win of 14000 or more is collected at once).
/// </summary>
public sealed partial class DrostavelReelGameScript : BaseReelGameScript<DrostavelReelGameScript, DrostavelReelsScript>
{
    /// <summary>The least uncommitted win the model does not offer to gamble: it waits for FINISH_GAME.</summary>
    public const long CollectedAtOnce = 14000;

    public const float EventSeconds = 2.4f, AfterEventsSeconds = 1.5f, SeriesEndSeconds = 3.1f, AutostartShowSeconds = 1;
    public const int TotalRoundsWide = 99;
    public static readonly Vector3 MovedTotalRounds = new(118, 287.27f, -91);

    /// <summary>The number of free games of the running series as the presentation counts them; 0 outside a series.</summary>
    public static int TotalFreeGames;

    /// <summary>Raised once per award of free games with its count; the free-game presentation listens while it is enabled.</summary>
    public static event Action<int>? FreeGameEvent;

    public GameObject? FreeGameScriptObject;
    public GameObject? FG_Background;
    public GameObject? QVR_Background;
    public SpriteDigitsScript? totalFreeGames;
    public SpriteDigitsScript? curFreeGameRound;
    public GameObject? containers;
    public GameObject? FGInfo;
    public GameObject? gewinnTexts;
    public SpriteScript? DandB_BG;
    public GameObject?[] Banners = [];

    public List<SlotLineWin> winningList = [];

    static DrostavelReelGameScript() => StaticResets.Register(() => TotalFreeGames = 0);

    /// <summary>True from a spin's request to the end of its show and its round.</summary>
    public bool IsPlaying => IsSpinning;

    protected override string IntroSound => "ObqIntro";

    protected override void InitWinLines() => DrostavelWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => DrostavelWinLinesScript.ShowWinLines(showFlag);

    protected override void HideWinnings(List<SlotLineWin> winnings) => DrostavelWinLinesScript.ShowAllWinnings(winnings, false);

    /// <summary>"Paytable" counts only inside the open menu, "Info" never.</summary>
    protected override EnumPressedButtons? PressedButtonOf(string buttonName) => buttonName switch
    {
        "Paytable" when !DandBScript.IsDropDownMenuOpen => null,
        "Info" => null,
        _ => base.PressedButtonOf(buttonName),
    };

    /// <summary>A round without a gamble on offer is finished in the main game, the free games' end and the choice.</summary>
    protected override bool FinishesWithoutChoiceIn(GlobalGameState.Type state) =>
        state is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME or GlobalGameState.Type.GS_COLLECTORBET;

    protected override void OnCreate()
    {
        if (Instance is { } other && other != this)
        {
            throw new InvalidOperationException("DrostavelReelsScript is a Singleton");
        }
        base.OnCreate();
    }

    protected override void OnOpening(bool restored)
    {
        if (!restored)
        {
            TotalFreeGames = 0;
            DrostavelFreeGameHandler.Init();
        }
        else if (GameState == GlobalGameState.Type.GS_FREEGAME)
        {
            RestoreFreeGame();
            DandBScript.ToggleCreditsWinningDisp(false);
            DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        }
        else
        {
            DrostavelFreeGameHandler.Init();
        }
    }

    /// <summary>Before a free spin's reels run, the knight indicators follow the round; the winnings add up over the series.</summary>
    /// <summary>The free-game panels go while the info screen is open and come back after it in the free games.</summary>
    protected override void OnInfoScreenOpening() => DrostavelFreeGameHandler.Instance?.ActivateContainers(false);

    protected override void OnInfoScreenClosed()
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            DrostavelFreeGameHandler.Instance?.ActivateContainers(true);
        }
    }

    /// <summary>The knights the free games turned wild are plain knights in the main game.</summary>
    protected override void OnFreeGamesLeft()
    {
        foreach (DrostavelSymbolScript symbol in DrostavelReelsScript.GetVisibleSymbols().SelectMany(reel => reel))
        {
            symbol.DropWildLook();
        }
    }

    protected override void OnSpinStarting()
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            if (GetSlotGameResult() is { FreeGameRound: >= 1 and <= DrostavelFreeGameHandler.LastIndicatedRound } result)
            {
                FreeGameScriptObject?.SendMessage("UpdateSymbolReplacementInfo", result.FreeGameRound - 1);
            }
            return;
        }
        ShowCredits(true);
        DandBScript.WinningDigits?.SetValue(0, false);
    }

    protected override IEnumerator PresentSpinCoR()
    {
        List<SlotLineWin> winnings = [.. GetSlotLineWin()];
        winningList = winnings;
        lastWinnings = winnings;
        if (winnings.Count > 0)
        {
            yield return showLineByLine(winnings);
            DrostavelWinLinesScript.ShowAllWinnings(winnings, true);
            if (DandBScript.IsAutostartActive)
            {
                yield return new WaitSeconds(AutostartShowSeconds);
            }
            if (GameState == GlobalGameState.Type.GS_FREEGAME)
            {
                yield return RaiseEvent(winnings);
            }
        }
        yield return endOfRoundCoR();
    }

    /// <summary>
    /// After the show: the series ends after its last round whatever it won; the choice or a win of 14000 or more
    /// goes through <see cref="BaseReelGameScript{T, TReels}.CollectOrBet"/>; otherwise the buttons light for the next spin.
    /// </summary>
    private IEnumerator endOfRoundCoR()
    {
        bool seriesEnds = GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME
            && GetSlotGameResult() is { } result && result.FreeGameRound == TotalFreeGames;
        if (seriesEnds)
        {
            TotalFreeGames = 0;
            DrostavelFreeGameHandler.SwitchToMainGame();
            yield return new WaitSeconds(SeriesEndSeconds);
        }
        GlobalGameState.Type state = GameState;
        bool bigWin = GetWinSum() >= CollectedAtOnce && (seriesEnds || state == GlobalGameState.Type.GS_MAINGAME);
        if (state != GlobalGameState.Type.GS_COLLECTORBET)
        {
            if (!IsAutostart)
            {
                DandBScript.EnableDropDownMenu(true);
            }
            DandBScript.LightActiveButtons(false, false);
        }
        if (state == GlobalGameState.Type.GS_COLLECTORBET || bigWin)
        {
            DrostavelWinLinesScript.ShowAllWinnings(winningList, false);
            yield return CollectOrBet();
        }
    }

    /// <summary>
    /// Adds each win to the winnings display and shows it for its sound's length; a screen press cuts the show short
    /// and adds the rest without showing them.
    /// </summary>
    private IEnumerator showLineByLine(List<SlotLineWin> winnings)
    {
        DandBScript.ToggleCreditsWinningDisp(false);
        mPressedButton = EnumPressedButtons.NONE;
        foreach (SlotLineWin win in winnings)
        {
            if (DandBScript.WinningDigits is { } digits)
            {
                digits.SetValue(digits.Value + win.WinSum, false);
            }
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            float showTime = DrostavelWinLinesScript.ShowWinning(win, true);
            yield return WaitUnlessScreenCoR(showTime);
            if (winnings.Count > 1)
            {
                DrostavelWinLinesScript.ShowWinning(win, false);
            }
        }
        TakeScreenPress();
    }

    /// <summary>Raises the free-game event for every award of free games among the wins, and waits for its presentation.</summary>
    public IEnumerator RaiseEvent(List<SlotLineWin> winnings)
    {
        float waitingTimeForFGEvent = 0;
        if (winnings.Count == 0)
        {
            yield return null;
            yield break;
        }
        foreach (FreeGameWinExtension award in winnings.SelectMany(w => w.getWinExtensions()).OfType<FreeGameWinExtension>())
        {
            if (FreeGameEvent is null)
            {
                continue;
            }
            DrostavelWinLinesScript.ShowAllWinnings(winnings, false);
            int games = Convert.ToInt32(award.getParameters()[FreeGamesParameter], System.Globalization.CultureInfo.InvariantCulture);
            FreeGameEvent(games);
            TotalFreeGames += games;
            if (TotalFreeGames > TotalRoundsWide && GameObject.Find(DrostavelFreeGameHandler.TotalRoundsName) is { } total)
            {
                total.Transform.LocalPosition = MovedTotalRounds;
            }
            yield return new WaitSeconds(EventSeconds);
            waitingTimeForFGEvent = AfterEventsSeconds;
        }
        if (waitingTimeForFGEvent > 0)
        {
            yield return new WaitSeconds(waitingTimeForFGEvent);
        }
    }

    public const string FreeGamesParameter = "FREEGAMES";
}
