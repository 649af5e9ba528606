using static SlotKiosk.Presentation.Frontend.Slotgame;
using static zyq.server.NocrathII.NocrathIIMainMode;

namespace zyq.server.NocrathII;

/// <summary>
/// Runs the NocrathII scene on the framework's round: before the reels run it reads the Vampires of the window for
/// the reels' sounds; after them it rings the bell, shows the line wins at the pace of their sounds, turns winning
/// symbols into sticky wilds with bats in free games, and carries the free series from its banner to its end.
/// </summary>
public sealed partial class NocrathIIReelGameScript : BaseReelGameScript<NocrathIIReelGameScript, NocrathIIReelsScript>
{
    public const int NumOfReels = 5;

    public GameObject? Backgrounds;
    public GameObject? WildIndicator;
    public GameObject? FlyBat;

    public int mReelExpansionCol = -1;
    public SortedDictionary<int, int> mNocrathCountInReel = new();
    public bool mIsFreeGamePossible;
    public List<Point> mWildPaddingPoints = [];

    private bool mTrigger;
    private bool mRetrigger;

    public GameObject? FlyBatGO => FlyBat;

    public int ReelExpansionCol => mReelExpansionCol;

    public SortedDictionary<int, int> NocrathCountInReel => mNocrathCountInReel;

    public bool IsFreeGamePossible => mIsFreeGamePossible;

    protected override string IntroSound => "";

    protected override string BetSound => NocrathIISounds.Bet;

    protected override string MaxBetSound => NocrathIISounds.MaxBet;

    protected override string PreselectSound => NocrathIISounds.Preselect;

    protected override float AutostartPause => 0.05f;

    protected override bool ShowsWinLinesAtOpening => false;

    /// <summary>The black/red screen opens and closes without the scene's cross-fade.</summary>
    protected override void OnGambleScreenOpening()
    {
        if (GameState == GlobalGameState.Type.GS_BLACKREDRISK)
        {
            CrossFadeScript.Enabled = false;
        }
    }

    /// <summary>
    /// The ladder's dimming backdrop four times as high, its width and depth kept; it grows upwards only, so its
    /// lower edge stays above the panel's lamp row.
    /// </summary>
    protected override void OnGambleScreenMade(GameObject screen, GlobalGameState.Type state)
    {
        if (state == GlobalGameState.Type.GS_LADDERRISK && screen.Transform.Find(LadderRiskBackgroundPath) is { } backdrop)
        {
            Vector3 scale = backdrop.LocalScale;
            backdrop.LocalScale = new Vector3(scale.X, scale.Y * 4, scale.Z);
            if (SpriteScript.Find(backdrop.GameObject) is { } sprite)
            {
                float added = sprite.Height * scale.Y * 3;
                Vector3 p = backdrop.LocalPosition;
                backdrop.LocalPosition = new Vector3(p.X, p.Y + added / 2, p.Z);
                GambleBackdrops.KeepAboveDisplays(backdrop, sprite.Height);
            }
        }
    }

    public const string LadderRiskBackgroundPath = LadderRiskTemplates.ScriptObject + "/" + LadderRiskScript.BackgroundName;

    /// <summary>The cross-fade back on and the winnings display on the win the gamble left.</summary>
    protected override void OnGambleScreenClosed()
    {
        CrossFadeScript.Enabled = true;
        DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
    }

    protected override EnumPressedButtons? PressedButtonOf(string buttonName) =>
        buttonName == "Spin" ? EnumPressedButtons.SPIN : base.PressedButtonOf(buttonName);

    /// <summary>The last free game offers only FINISH_GAME while the model still names the free game.</summary>
    protected override bool FinishesWithoutChoiceIn(GlobalGameState.Type state) =>
        state is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME or GlobalGameState.Type.GS_COLLECTORBET;

    /// <summary>The bell of the current result, or the empty name below the stake's least factor.</summary>
    public static string GetBellSoundName() => BellSoundOf(GetWager(), GetSlotGameResult()?.WinSum ?? 0);

    /// <summary>The bell a win rings at a total stake: none below the stake's least factor, else by its size.</summary>
    public static string BellSoundOf(int stake, long win)
    {
        if (stake <= 0)
        {
            return "";
        }
        (int least, int c) = BellRow(stake);
        if (win / stake < least)
        {
            return "";
        }
        float x = getBellFactor((int)win, stake, c);
        if (stake <= 40 && x > 2)
        {
            return NocrathIISounds.BellPrefix + "12x";
        }
        if (stake > 40 && x > 3)
        {
            return NocrathIISounds.BellPrefix + "18x";
        }
        int strokes = x switch
        {
            <= 0.5f => 3,
            <= 1 => 6,
            <= 1.5f => 9,
            <= 2 => 12,
            <= 2.5f => 15,
            _ => 18,
        };
        return NocrathIISounds.BellPrefix + strokes + "x";
    }

    /// <summary>Whether the short bell rings first: from the stake's least factor on.</summary>
    public static bool RingsShortBell(int stake, long win) => stake > 0 && IsCorpIDSoundPlay(stake, (int)(win / stake));

    /// <summary>The outro of a series: the short one for a series win of 1 to 79 stakes, the big one otherwise.</summary>
    public static string OutroOf(long seriesWin, int stake) =>
        (stake > 0 ? seriesWin / stake : 0) is >= 1 and <= 79 ? NocrathIISounds.Outro : NocrathIISounds.Outro2;

    public static float getBellFactor(int win, int bet, int constant) => win / (float)(bet * constant);

    /// <summary>The least win factor for a bell and the divisor of the bell's size, by total stake.</summary>
    private static (int Least, int Divisor) BellRow(int stake) => stake switch
    {
        <= 20 => (50, 50),
        <= 40 => (40, 40),
        <= 100 => (35, 35),
        _ => (30, 30),
    };

    private static bool IsCorpIDSoundPlay(int bet, int winFactor) => bet > 0 && winFactor >= BellRow(bet).Least;

    public int GetNumFreeGameRetriggerCount() => IntParameter(GameResultKey.FREEGAME_RETRIGGER_COUNT);

    /// <summary>Per reel how many Vampires its window shows; whether reels 1 to 4 still allow a trigger.</summary>
    public void GetNocrathCountInReel(Matrix matrix)
    {
        mIsFreeGamePossible = true;
        int reelsWithVampire = 0;
        for (int x = 0; x < NumOfReels; x++)
        {
            int count = 0;
            for (int y = 0; y < 3 && x < matrix.ColumnDimension; y++)
            {
                if (ReferenceEquals(matrix.getSymbolAt(new Point(x, y)), NocrathIIConfiguration.Vampire))
                {
                    count++;
                }
            }
            mNocrathCountInReel[x] = count;
            if (x <= 3 && count > 0)
            {
                reelsWithVampire++;
            }
            if (x == 3 && reelsWithVampire <= 1)
            {
                mIsFreeGamePossible = false;
            }
        }
    }

    /// <summary>The number of reels up to and including the second that shows a Vampire, or -1.</summary>
    public static int GetReelExpansionId(Matrix matrix) => NocrathIIWildRun.SecondVampireReel(matrix) is int second and >= 0 ? second + 1 : -1;

    /// <summary>Per reel with a Vampire the cell of its topmost one, in reel order.</summary>
    public static List<Point> NocrathInMatrixPoints(Matrix matrix) =>
        [.. Enumerable.Range(0, matrix.ColumnDimension).Select(x => new Point(x, NocrathIIWildRun.TopVampireRow(matrix, x))).Where(p => p.Y >= 0)];

    protected override void OnStart()
    {
        InitGameObjects();
        base.OnStart();
    }

    protected override void InitWinLines() => NocrathIIWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => NocrathIIWinLinesScript.ShowWinLines(showFlag);

    protected override bool QuickStopsOn(EnumPressedButtons pressed) => pressed is EnumPressedButtons.START or EnumPressedButtons.SCREEN;

    protected override void OnQuickStop()
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            SoundsScript.Stop(NocrathIIReelsScript.ReelRunSoundName);
        }
    }

    protected override void OnOpening(bool restored)
    {
        NocrathIIWinLinesScript.RestoreLineTags(true);
        if (!restored)
        {
            SetBackgrounds(false);
            return;
        }
        NocrathIIWinLinesScript.ShowFramesAndLines(false);
        switch (GameState)
        {
            case GlobalGameState.Type.GS_FREEGAME:
                RestoreFreeGame();
                break;
            case GlobalGameState.Type.GS_MAINGAME:
                SetBackgrounds(false);
                DandBScript.LightActiveButtons(false, false);
                break;
        }
    }

    /// <summary>The free scenery, counters, indicators (without sound) and the sticky wilds of the last spin.</summary>
    private void RestoreFreeGame()
    {
        SetBackgrounds(true);
        SlotGameResult? result = GetSlotGameResult();
        int round = result is null || result.FreeGamesTotal == 0 ? 1 : result.FreeGameRound;
        UpdateFreeGameRoundDigits(round, GetFreeGameNumber());
        LockStakeButtons(true);
        DandBScript.StartButton?.Flash(0.3f);
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        NocrathIIWinLinesScript.SetFreeGameSymbolTexture();
        if (GetExistedWildPointsInMatrix() is { } existed)
        {
            NocrathIIWinLinesScript.SetWildSymbolsTexture(existed);
        }
        mWildPaddingPoints = GetWildPaddingPoints() ?? [];
        if (GetReelMatrix() is { } matrix)
        {
            NocrathIIWinLinesScript.SetWildPaddingSymbolTexture(mWildPaddingPoints, (Matrix)matrix.Clone());
        }
        if (PendingConversion() is { } pending)
        {
            // the quit came before the bats: the cells come back as the spin left them, and the bats fly again
            mResumesConversion = true;
            SetWildIndicatorValue(false, pending);
        }
        else
        {
            SetWildIndicatorValue(false);
            if (GetNewWildPointsInMatrix() is { Count: > 0 } converted)
            {
                NocrathIIWinLinesScript.SetWildSymbolsTexture([.. converted.Keys]);
            }
        }
        SoundsScript.Play(NocrathIISounds.FreegameLoop, true);
    }

    /// <summary>A restored free game whose conversion the quit came before, or whose conversion it cut short.</summary>
    private bool mResumesConversion;

    protected override IEnumerator? ResumedShowCoR() => mResumesConversion && PendingConversion() is { } pending ? ResumeConversionCoR(pending) : null;

    private IEnumerator ResumeConversionCoR(Dictionary<Point, Point> pending)
    {
        mResumesConversion = false;
        yield return ConversionCoR(pending);
    }

    /// <summary>The cells the last free game turns into sticky wilds, while their conversion has not been shown to its end.</summary>
    private static Dictionary<Point, Point>? PendingConversion() =>
        GetNewWildPointsInMatrix() is { Count: > 0 } points && GetSlotLineWin().Count > 0 && Parameters()?.ContainsKey(ConversionShownKey) != true
            ? points : null;

    protected override void OnSpinStarting()
    {
        Matrix? matrix = GetReelMatrix();
        if (matrix is null)
        {
            return;
        }
        var window = (Matrix)matrix.Clone();
        window.removePaddingSymbols();
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            mReelExpansionCol = GetReelExpansionId(window);
        }
        else
        {
            mWildPaddingPoints = GetWildPaddingPoints() ?? [];
            mReelExpansionCol = -1;
        }
        GetNocrathCountInReel(window);
    }

    protected override void OnReelsStarted()
    {
        mTrigger = false;
        mRetrigger = false;
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            mRetrigger = IsFreeGameReTriggered();
            NocrathIIWinLinesScript.SetFreeGameSymbolTexture();
            if (GetReelMatrix() is { } matrix)
            {
                NocrathIIWinLinesScript.SetWildPaddingSymbolTexture(mWildPaddingPoints, (Matrix)matrix.Clone());
            }
            if (GetExistedWildPointsInMatrix() is { } existed)
            {
                NocrathIIWinLinesScript.SetWildSymbolsTexture(existed);
            }
            mFGRoundDigit?.SetValue(GetSlotGameResult()?.FreeGameRound ?? 0, false);
            return;
        }
        ShowCredits(true);
        DandBScript.WinningDigits?.SetValue(0, false);
        mTrigger = IsFreeGameTriggered();
    }

    protected override void HideWinnings(List<zyq.server.gamingbase.slotmachine.win.SlotLineWin> winnings)
    {
        NocrathIIWinLinesScript.StopAnimationOnSymbols(true);
        foreach (List<NocrathIISymbolScript> reel in NocrathIIReelsScript.GetResultSymbols())
        {
            reel.ForEach(symbol => symbol.ChangeSymbolColor(false));
        }
        if (!NocrathIIWinLinesScript.bStopLoopWins)
        {
            NocrathIIWinLinesScript.ShowAllWinnings(winnings, false, false, false);
        }
        NocrathIIWinLinesScript.ShowWinLines(false);
        NocrathIIWinLinesScript.RestoreLineTags(true);
    }

    private static void LockStakeButtons(bool lockFlag)
    {
        foreach (ButtonScript? button in new[] { DandBScript.LeftButton, DandBScript.RightButton })
        {
            if (button is null)
            {
                continue;
            }
            button.GetComponent<OnButtonScript>()?.Lock(lockFlag, false);
            button.OnOff(!lockFlag);
        }
    }

    /// <summary>Kept in a free game's result once its conversion has been shown.</summary>
    private const string ConversionShownKey = "CONVERSION_SHOWN";

    private static Dictionary<string, object>? Parameters() => GetSlotGameResult()?.getParameters();

    private static bool BoolParameter(GameResultKey key) =>
        Parameters() is { } parameters && parameters.TryGetValue(key.ToString(), out object? value) && value is true;

    private static int IntParameter(GameResultKey key) =>
        Parameters() is { } parameters && parameters.TryGetValue(key.ToString(), out object? value)
            && int.TryParse(Convert.ToString(value, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
            ? number
            : 0;

    private static T? ObjectParameter<T>(GameResultKey key) where T : class =>
        Parameters() is { } parameters && parameters.TryGetValue(key.ToString(), out object? value) ? value as T : null;

    private static bool IsFreeGameTriggered() => BoolParameter(GameResultKey.FREEGAME_TRIGGER);

    private static bool IsFreeGameReTriggered() => BoolParameter(GameResultKey.FREEGAME_RETRIGGER);

    private static int GetFreeGameNumber() => IntParameter(GameResultKey.FREEGAME_COUNT);

    private static int GetNumOfFreeGameReTrigger() => IntParameter(GameResultKey.NUM_FREEGAME_RETRIGGER);

    private static Dictionary<Point, Point>? GetNewWildPointsInMatrix() => ObjectParameter<Dictionary<Point, Point>>(GameResultKey.NEW_WILD_SYM_DICT);

    private static List<Point>? GetExistedWildPointsInMatrix() => ObjectParameter<List<Point>>(GameResultKey.EXISTED_WILD_SYM_LIST);

    private static Dictionary<int, int>? GetWildCounters() => ObjectParameter<Dictionary<int, int>>(GameResultKey.WILD_COUNTERS_DICT);

    private static List<Point>? GetWildPaddingPoints() => ObjectParameter<List<Point>>(GameResultKey.WILD_PADDING_POINTS);
}
