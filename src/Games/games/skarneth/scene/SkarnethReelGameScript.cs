using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Skarneth;

/// <summary>
/// Runs the Skarneth scene on the framework's round and the volcano chain of its free rounds: balls fly from the
/// volcanoes of the last round to the cells the model placed volcanoes on, open there, melt into lava in line wins
/// and the volcanoes left throw the balls of the next round. The bell rings for a big win; the closing win sound
/// paces the show.
/// </summary>
public sealed partial class SkarnethReelGameScript : BaseReelGameScript<SkarnethReelGameScript, SkarnethReelsScript>
{
    public const string VolcanoTag = VolcanoScript.BallTag;
    public const string VolcanoAppearTag = "VolcanoAppear";
    public const string FreeGamesFeature = FeaturePhaseLog.FreeGames;
    public const float FirstCellX = -281, FirstCellY = 94, CellZ = 110;
    public static readonly Vector3 EffectOffset = new(40, -70, -6);

    /// <summary>How long a free round's show waits at most for its balls to open their volcanoes.</summary>
    public const float MaxVolcanoOpeningSeconds = 3;

    /// <summary>Big-win bells by total stake range and lowest win in stakes; the first row that matches both rings.</summary>
    private static readonly (int MinStake, int MaxStake, int Stakes, string Bell)[] Bells =
    [
        (0, 40, 40, SkarnethSounds.Bell20), (0, 200, 35, SkarnethSounds.Bell30), (201, int.MaxValue, 30, SkarnethSounds.Bell40),
    ];

    public GameObject? positionWinSum;
    public GameObject? volcanoToBeGenerated;
    public GameObject? fireballToBeGenerated;
    public GameObject? effectsToBeGenerated;
    public GameObject? freeGame_EndBanner;
    public SpriteDigitsScript? freeGameWinSum;
    public static bool gameRestored;
    public GameObject? WildText;
    /// <summary>The number of the chain's free game, shown from the switch into the free games to the end banner's going.</summary>
    public FreeGameCounter? FreeGameNumber;
    public List<SlotLineWin> winnings = [];
    public List<Point> placingPoints = [];
    public List<Point> leftVolcanoPoints = [];
    public GameObject[] presentVolcanos = [];
    public GameObject[] appearVolcanos = [];
    public List<GameObject> appearVolcanosToBeDestroyed = [];
    public int curFGSound = 1;
    public int prevFGSound = 1;
    public static int wildCount;

    /// <summary>The bell of the current spin; -1 alone means none (sound number 0 is a sound).</summary>
    public int curBellSndNr = -1;

    public float curBellSoundLength;
    public Vector3 posOfFirstSymbol = new(FirstCellX, FirstCellY, CellZ);
    public GameObject? Logo;
    public List<List<SkqSymbolScript>> resultSymbols = [];

    static SkarnethReelGameScript() => StaticResets.Register(() =>
    {
        gameRestored = false;
        wildCount = 0;
    });

    /// <summary>The scene position of a cell: x step 140·X + X (a pitch of 141), y step the symbol height.</summary>
    public static Vector3 CellPosition(Point point) => new(FirstCellX + 140 * point.X + point.X, FirstCellY - 136 * point.Y, CellZ);

    /// <summary>The background level for that many volcanoes left: 1 up to 3, 2 for 4 or 5, 3 for 6 or 7, 4 from 8.</summary>
    public static int BackgroundLevelFor(int left) => left switch
    {
        <= 3 => 1,
        <= 5 => 2,
        <= 7 => 3,
        _ => 4,
    };

    /// <summary>The bell for a win of <paramref name="winSum"/> at total stake <paramref name="wager"/>, or null.</summary>
    public static string? BellFor(int wager, int winSum) =>
        Bells.FirstOrDefault(row => wager >= row.MinStake && wager <= row.MaxStake && winSum >= (long)row.Stakes * wager).Bell;

    protected override string IntroSound => SkarnethSounds.Intro;

    protected override string MaxBetSound => SkarnethSounds.MaxBet;

    protected override void InitWinLines() => SkarnethWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => SkarnethWinLinesScript.ShowWinLines(showFlag);

    protected override EnumPressedButtons? PressedButtonOf(string buttonName) =>
        buttonName == "Paytable" && !DandBScript.IsDropDownMenuOpen ? null : base.PressedButtonOf(buttonName);

    protected override void HideWinnings(List<SlotLineWin> winnings)
    {
        SkarnethWinLinesScript.ShowAllWinnings(winnings, false);
        SkarnethWinLinesScript.animateAll(winnings, false);
        SkarnethWinLinesScript.StopLoopWinnings();
    }

    protected override bool FinishesWithoutChoiceIn(GlobalGameState.Type state) =>
        base.FinishesWithoutChoiceIn(state) || state == GlobalGameState.Type.GS_FREEGAME;

    protected override void OnStart()
    {
        base.OnStart();
        freeGame_EndBanner?.SetActive(false);
    }

    /// <summary>The win show's wild labels stand near the camera; a gamble screen over the show must not carry them.</summary>
    protected override void OnGambleScreenMade(GameObject screen, GlobalGameState.Type state)
    {
        foreach (GameObject label in GameObject.FindAllWithTag(SkarnethWinLinesScript.WildTag))
        {
            Destroy(label);
        }
        // the ladder's top rung stays below the title plate
        if (state == GlobalGameState.Type.GS_LADDERRISK && SpriteScript.Find(Logo)?.GetRenderer() is { } plate)
        {
            LadderRiskScript.FitUnder(screen, plate.Bounds.Min.Y);
        }
    }

    protected override void OnOpening(bool restored)
    {
        if (!restored)
        {
            return;
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        if (GameState == GlobalGameState.Type.GS_FREEGAME)
        {
            RestoreGame();
        }
    }

    protected override void OnSpinRequesting()
    {
        gameRestored = false;
        wildCount = 0;
    }

    /// <summary>After the request, before the reels run: in a free round the balls set off to this round's volcanoes.</summary>
    protected override void OnSpinStarting()
    {
        if (!IsFreeRound)
        {
            ShowCredits(true);
            DandBScript.WinningDigits?.SetValue(0, false);
            return;
        }
        int round = GetSlotGameResult()?.FreeGameRound ?? 0;
        showFreeGameNumber(round);
        if (round == 1)
        {
            foreach (SkqSymbolScript symbol in resultSymbols.SelectMany(reel => reel).Where(s => IsAlive(s) && s.IsVolcano))
            {
                symbol.SetVisible(true);
            }
        }
        foreach (GameObject label in GameObject.FindAllWithTag(SkarnethWinLinesScript.WildTag))
        {
            Destroy(label);
        }
        placingPoints = pointsOf("VOLCANO_POINTS");
        if (round > 1 && fireballToBeGenerated is not null)
        {
            foreach (GameObject ball in GameObject.FindAllWithTag(VolcanoTag))
            {
                GameObject.Instantiate(fireballToBeGenerated, ball.Transform.Position, Quaternion.Identity);
            }
        }
        presentVolcanos = GameObject.FindAllWithTag(VolcanoTag);
        for (int i = 0; i < placingPoints.Count && i < presentVolcanos.Length; i++)
        {
            presentVolcanos[i].SendMessage("Move", CellPosition(placingPoints[i]));
        }
        // balls that get no cell would stay and double each round
        for (int i = placingPoints.Count; i < presentVolcanos.Length; i++)
        {
            Destroy(presentVolcanos[i]);
        }
        wildCount = placingPoints.Count;
        FeaturePhaseLog.Reached(FreeGamesFeature, FeaturePhase.Middle);
    }

    private static bool IsFreeRound => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;

    private static bool ModelInFreeGames => GameState == GlobalGameState.Type.GS_FREEGAME;

    protected override IEnumerator PresentSpinCoR()
    {
        winnings = GetSlotLineWin();
        lastWinnings = [.. winnings];
        bool freeRound = IsFreeRound;
        if (freeRound)
        {
            resultSymbols = SkarnethReelsScript.GetResultSymbols();
            presentVolcanos = GameObject.FindAllWithTag(VolcanoTag);
            for (int i = 0; i < placingPoints.Count && i < presentVolcanos.Length; i++)
            {
                if (presentVolcanos[i].GetComponent<VolcanoScript>() is { } ball)
                {
                    ball.RefGameObject = symbolAt(placingPoints[i])?.GameObject;
                }
            }
        }
        if (winnings.Count == 0)
        {
            yield break;
        }
        if (freeRound)
        {
            yield return waitForOpenedVolcanoes();
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        SkarnethWinLinesScript.breakLoopWinnings = false;
        mPressedButton = EnumPressedButtons.NONE;
        if (freeRound)
        {
            melt();
        }
        SkarnethWinLinesScript.animateAll(winnings, true);
        yield return ringBell();
        if (SkarnethReelsScript.teaserCount >= 3)
        {
            SoundsScript.Play(SkarnethSounds.Trigger);
            yield return new WaitSeconds(2);
        }
        yield return showOneByOne(freeRound);
        TakeScreenPress();
        SkarnethWinLinesScript.ShowAllWinnings(winnings, true);
        yield return waitUnlessScreen(SkarnethWinLinesScript.CurrentSoundLength, stopSounds: true);
        if (!ModelInFreeGames && !IsFreeRound)
        {
            SkarnethWinLinesScript.ShowLoopWinning(winnings);
        }
        if (ModelInFreeGames && !IsFreeRound)
        {
            yield return new WaitSeconds(1);
            ClearShow();
            DandBScript.EnableDropDownMenu(false);
            LockButtons(true);
            yield return StartRoutine("SwitchToFreeGame");
        }
        if (ModelInFreeGames && IsFreeRound)
        {
            yield return endFreeRound();
        }
        bool autostart = DandBScript.IsAutostartActive;
        if (IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) || IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            || IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            if (IsFreeRound)
            {
                yield return StartRoutine("SwitchToMainGame");
            }
            yield return CollectOrBet();
        }
        if (ModelInFreeGames && IsFreeRound)
        {
            RefreshLevel();
        }
        if (autostart)
        {
            yield return new WaitSeconds(1);
        }
    }

    /// <summary>
    /// The balls fly a share of their way per frame, the reels by the second: reels stopped early (a quick stop, slow
    /// frames) must not leave the melting without the volcanoes still to open, which would then stand on the lava.
    /// </summary>
    private IEnumerator waitForOpenedVolcanoes()
    {
        for (float t = 0; t < MaxVolcanoOpeningSeconds && presentVolcanos.Any(b => IsAlive(b) && b.GetComponent<VolcanoScript>() is { IsUnderway: true });
            t += Time.DeltaTime)
        {
            yield return null;
        }
    }

    /// <summary>Each opened volcano on a cell of a line win melts: the symbol there turns to lava and the volcano goes.</summary>
    private void melt()
    {
        appearVolcanos = GameObject.FindAllWithTag(VolcanoAppearTag);
        foreach (SlotLineWin win in winnings.Where(w => w.LineId != 0))
        {
            foreach (Item item in win.getItems())
            {
                if (symbolAt(item.Point) is not { } symbol)
                {
                    continue;
                }
                Vector3 at = symbol.Transform.Position;
                foreach (GameObject opened in appearVolcanos)
                {
                    if (!IsAlive(opened) || opened.Transform.Position.X != at.X || opened.Transform.Position.Y != at.Y)
                    {
                        continue;
                    }
                    symbol.GameObject.SendMessage("Molten", wildCount);
                    if (opened.GetComponent<SkqSymbolScript>() is { parentVolcano: { } ball })
                    {
                        Destroy(ball);
                    }
                    if (opened.GetComponent<Renderer>() is { } renderer)
                    {
                        renderer.Enabled = false;
                    }
                    if (!appearVolcanosToBeDestroyed.Contains(opened))
                    {
                        appearVolcanosToBeDestroyed.Add(opened);
                    }
                }
            }
        }
    }

    private IEnumerator ringBell()
    {
        StartRoutine(InvokeBellSound(GetWager(), (int)(GetSlotGameResult()?.WinSum ?? 0)), nameof(InvokeBellSound));
        for (float t = 0; t < curBellSoundLength; t += Time.DeltaTime)
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                mPressedButton = EnumPressedButtons.NONE;
                SoundsScript.StopAll();
                yield return new WaitSeconds(SkipPauseSeconds);
                break;
            }
            yield return null;
        }
    }

    /// <summary>Rings the bell a big win earns and holds its length; every call starts without a bell.</summary>
    public IEnumerator InvokeBellSound(int wager, int winSum)
    {
        curBellSndNr = -1;
        curBellSoundLength = 0;
        if (IsFreeRound)
        {
            SoundsScript.Pause(SkarnethSounds.Level(prevFGSound));
        }
        if (BellFor(wager, winSum) is { } bell)
        {
            curBellSndNr = SoundsScript.GetSndNr(bell);
        }
        if (curBellSndNr != -1)
        {
            curBellSoundLength = SoundsScript.GetClipLength(curBellSndNr);
            SoundsScript.Play(curBellSndNr);
        }
        yield return new WaitSeconds(curBellSoundLength);
        curBellSndNr = -1;
        curBellSoundLength = 0;
        StopRoutine(nameof(InvokeBellSound));
    }

    /// <summary>Adds each win to the winnings display and shows it for the hold its show hands back.</summary>
    private IEnumerator showOneByOne(bool freeRound)
    {
        foreach (SlotLineWin win in winnings)
        {
            DandBScript.WinningDigits?.SetValue((DandBScript.WinningDigits?.Value ?? 0) + win.WinSum, false);
            if (mPressedButton == EnumPressedButtons.SCREEN || (win.LineId == 0 && freeRound))
            {
                continue;
            }
            if (freeRound)
            {
                SoundsScript.Pause(SkarnethSounds.Level(prevFGSound));
            }
            float hold = SkarnethWinLinesScript.ShowWinning(win, winnings, true);
            yield return waitUnlessScreen(hold, stopSounds: false);
            if (winnings.Count >= 2)
            {
                SkarnethWinLinesScript.ShowWinning(win, winnings, false);
            }
        }
    }

    /// <summary>Waits that long in frame time; a screen press ends the wait after 0.5 s (stopping every sound when asked).</summary>
    private IEnumerator waitUnlessScreen(float seconds, bool stopSounds)
    {
        for (float t = 0; t < seconds; t += Time.DeltaTime)
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                if (stopSounds)
                {
                    SoundsScript.StopAll();
                }
                yield return new WaitSeconds(SkipPauseSeconds);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>The chain goes on: the volcanoes left erupt and each throws a ball for the next round.</summary>
    private IEnumerator endFreeRound()
    {
        ClearShow();
        presentVolcanos = GameObject.FindAllWithTag(VolcanoTag);
        leftVolcanoPoints = pointsOf("LEFT_VOLCANO_POINT");
        foreach (Point point in leftVolcanoPoints)
        {
            if (symbolAt(point) is { } symbol && effectsToBeGenerated is not null)
            {
                Destroy(GameObject.Instantiate(effectsToBeGenerated, symbol.Transform.Position + EffectOffset, Quaternion.Identity), 1);
            }
        }
        yield return new WaitSeconds(0.5f);
        foreach (Point point in leftVolcanoPoints)
        {
            if (symbolAt(point) is not { } symbol)
            {
                continue;
            }
            if (fireballToBeGenerated is not null)
            {
                GameObject.Instantiate(fireballToBeGenerated, symbol.Transform.Position + new Vector3(0, 0, -1), Quaternion.Identity);
            }
            if (symbol.IsVolcano)
            {
                symbol.SetVisible(false);
            }
        }
        curFGSound = BackgroundLevelFor(leftVolcanoPoints.Count);
        foreach (GameObject ball in presentVolcanos.Where(IsAlive))
        {
            ball.SendMessage("Reset", true);
        }
        foreach (GameObject opened in appearVolcanosToBeDestroyed)
        {
            Destroy(opened);
        }
        appearVolcanosToBeDestroyed.Clear();
        if (leftVolcanoPoints.Count > 0)
        {
            RefreshLevel();
            if (winnings.Count >= 2)
            {
                yield return new WaitSeconds(2);
            }
        }
        if (!DandBScript.IsAutostartActive)
        {
            DandBScript.StartButton?.FlashInv(0.5f);
        }
        DandBScript.EnableDropDownMenu(true);
    }

    /// <summary>Takes the show off the screen once it is over, stopping it first so that lava solidifies.</summary>
    public void ClearShow()
    {
        SkarnethWinLinesScript.ShowAllWinnings(winnings, false);
        SkarnethWinLinesScript.StopLoopWinnings();
        SkarnethWinLinesScript.animateAll(winnings, false);
    }

    /// <summary>A new background level starts only once the old one has stopped.</summary>
    public void RefreshLevel()
    {
        if (SoundsScript.IsPlaying(SkarnethSounds.Level(prevFGSound)))
        {
            return;
        }
        SoundsScript.Stop(SoundsScript.GetSndNr(SkarnethSounds.Level(prevFGSound)));
        SoundsScript.Play(SoundsScript.GetSndNr(SkarnethSounds.Level(curFGSound)), true);
        prevFGSound = curFGSound;
    }

    /// <summary>Locks or unlocks the panel's Autostart, Start, Left and Right buttons.</summary>
    public static void LockButtons(bool isLocked)
    {
        foreach (ButtonScript? button in new[] { DandBScript.AutostartButton, DandBScript.StartButton, DandBScript.LeftButton, DandBScript.RightButton })
        {
            button?.Lock(isLocked, false);
        }
    }

    private static List<Point> pointsOf(string key) =>
        GetSlotGameResult()?.getParameters().TryGetValue(key, out object? value) == true && value is List<Point> points ? points : [];

    private SkqSymbolScript? symbolAt(Point point) =>
        point.X >= 0 && point.X < resultSymbols.Count && point.Y >= 0 && point.Y < resultSymbols[point.X].Count ? resultSymbols[point.X][point.Y] : null;
}
