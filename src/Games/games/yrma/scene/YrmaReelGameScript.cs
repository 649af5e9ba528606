using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Yrma;

/// <summary>
/// Runs the Yrma scene on the framework's round. It owns the plank and shield state of a request's reel runs,
/// which the reels read through the class-level accessors: the cells held so far, the sticky copies and which
/// reels they cover. A request shows the spin and each plank re-spin in a reel run of its own, reveals what the
/// planks stand for, shakes the picture on a big win, shows the wins and stages the free games.
/// </summary>
public sealed partial class YrmaReelGameScript : BaseReelGameScript<YrmaReelGameScript, YrmaReelsScript>
{
    public GameObject? ReelCover;
    public GameObject? ButtonPanel;

    public bool[] reelPlanked = new bool[5];
    public HashSet<Point> shieldPlankPoints = [];
    public List<GameObject> duplicateSymbols = [];
    public List<GameObject> newDupSymbols = [];
    public Dictionary<Point, GameObject> pointToGameObj = [];
    public HashSet<Point> plankPoints = [];
    public HashSet<Point> shieldPoints = [];
    public bool runGoldenAnim;
    public bool isMainSpin = true;
    public bool hasChildGameResult;
    public bool bInFreeGame;

    protected override string IntroSound => YrmaSounds.Intro;

    /// <summary>True from a spin's request to the end of its show.</summary>
    public bool IsShowing => IsSpinning;

    private static YrmaFreeGameScript? Stage => YrmaFreeGameScript.YrmaFreeGameInstance;

    private static bool InFreeGames => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;

    public static HashSet<Point> GetPlankPoints() => Instance?.plankPoints ?? [];

    public static HashSet<Point> GetShieldPoints() => Instance?.shieldPoints ?? [];

    public static HashSet<Point> GetShieldPlankPoints() => Instance?.shieldPlankPoints ?? [];

    public static List<GameObject> GetDupSymbols() => Instance?.duplicateSymbols ?? [];

    public static List<GameObject> GetNewDupSymbols() => Instance?.newDupSymbols ?? [];

    public static Dictionary<Point, GameObject> GetPointToGameObj() => Instance?.pointToGameObj ?? [];

    public static bool GetGoldenAnim() => Instance?.runGoldenAnim ?? false;

    public static bool GetMainSpin() => Instance?.isMainSpin ?? true;

    public static bool GetHasChildResult() => Instance?.hasChildGameResult ?? false;

    public static bool reelStatus(int reelNumber) => Instance is { } game && reelNumber >= 0 && reelNumber < game.reelPlanked.Length && game.reelPlanked[reelNumber];

    protected override void InitWinLines() => YrmaWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => YrmaWinLinesScript.ShowWinLines(showFlag);

    /// <summary>A round that offers no gamble is finished in the main game and, at a series' end, in the free games.</summary>
    protected override bool FinishesWithoutChoiceIn(GlobalGameState.Type state) =>
        base.FinishesWithoutChoiceIn(state) || state == GlobalGameState.Type.GS_FREEGAME;

    /// <summary>
    /// The ladder's dimming backdrop in front of the win show left standing under it: the winning symbols stand out at
    /// <see cref="YrmaSymbolScript.ShownDepth"/>, their frames and line tags nearer than the panel.
    /// </summary>
    public const float LadderBackdropDepth = YrmaScene.BannerZ - 5;

    /// <summary>The ladder moved along the view until its backdrop stands in front of the win show.</summary>
    protected override void OnGambleScreenMade(GameObject screen, GlobalGameState.Type state)
    {
        if (state == GlobalGameState.Type.GS_LADDERRISK)
        {
            LadderRiskScript.PlaceBackdropAt(screen, LadderBackdropDepth);
        }
    }

    /// <summary>A restored game skips the intro and reopens on its last picture; a restored series in its free-game look at its round.</summary>
    protected override void OnOpening(bool restored)
    {
        if (!restored)
        {
            return;
        }
        GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;
        if (GetSlotGameResult() is { } shown && !reopenInReSpins(shown))
        {
            YrmaReSpinMark.Clear();
            showRevealedPicture(shown);
        }
        if (Slotgame.GameState != GlobalGameState.Type.GS_FREEGAME || GetSlotGameResult() is not { FreeGameRound: >= 0 } result)
        {
            // the re-spins' last picture was rebuilt under the restore's shown state, which is the free games'
            Stage?.ApplyLook(false);
            return;
        }
        bInFreeGame = true;
        Stage?.restoreFreeGames(result.FreeGameRound == 0 ? 1 : result.FreeGameRound);
        LockStakeButtons(true);
        DandBScript.StartButton?.Flash(0.3f);
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        ShowStake();
    }

    /// <summary>Takes the shown wins away before the next action; the loop of wins ends with the emptied list.</summary>
    protected override void HideWinnings(List<SlotLineWin> winnings)
    {
        YrmaWinLinesScript.StopAnimationOnSymbols(true);
        if (!YrmaWinLinesScript.bStopLoopWins)
        {
            YrmaWinLinesScript.ShowAllWinnings(winnings, false);
        }
        YrmaWinLinesScript.RestoreLineTags(true);
    }

    protected override bool WinLoopStopping => YrmaWinLinesScript.bStopLoopWins;

    private static void LockStakeButtons(bool lockFlag)
    {
        foreach (ButtonScript? button in new[] { DandBScript.LeftButton, DandBScript.RightButton })
        {
            button?.GameObject.GetComponent<OnButtonScript>()?.Lock(lockFlag, false);
        }
    }
}
