using System.Text;
using SlotKiosk.Games.Zendralo.Art;
using zyq.server.zendralo;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// Runs the Zendralo scene on the framework's round: every spin names the book of the book button, the stake keeps
/// to the book's nine stakes, the wins of a spin are shown in the order normal wins, Book trigger, first and second
/// special symbol's expansion, and the free games carry their selection, holder, counters and banners.
/// </summary>
public sealed partial class ZendraloReelGameScript : BaseReelGameScript<ZendraloReelGameScript, ZendraloReelsScript>
{
    public const string BookButtonKey = "BOOK_BUTTON_FR_NR", AllConvertedKey = "allConvertedSym";
    public const string BookButtonName = "BookButton";
    public const int ShownSymbols = 15;

    public GameObject? Reels;
    public SpriteScript? BookButtonSS;
    public GameObject? BookPrefab;
    public TexAtlasScript? ManAnimationAtlas, ManOverlayAtlas;
    public FrameAniContainerScript? HvSymbolContainer, LvSymbolContainer, SingleBookSymbolContainer, DoubleBookSymbolContainer;

    public int SelectedSymbol1 = -1, SelectedSymbol2 = -1, BookMode;
    public List<List<ZendraloSymbolScript>> mCurrentBaseResultSymbols = [];
    public int mScatterCount;
    public int mTotalFreeGameWins;
    /// <summary>How many expansion wins of the first and of the second special symbol close the spin's win list.</summary>
    public int mSpecialWinnings1, mSpecialWinnings2;
    public int mLoopCount;
    public ReelSymbol? mSpecialSymbol;
    public bool mIsFreeGameTriggered;

    private bool mBookButtonPressed;

    public TexAtlasScript? GetManAnimationAtlas => ManAnimationAtlas;

    /// <summary>The script waits for a button: no spin or show runs and none is recorded.</summary>
    public bool IsWaiting => !IsSpinning && !IsButtonRecorded;

    /// <summary>The book of the next request: the book button's frame, 0 single and 1 double book.</summary>
    public int NextBookMode => BookButtonSS?.FrameNr ?? 0;

    protected override string IntroSound => ZendraloSounds.Intro;

    protected override void InitWinLines() => ZendraloWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => ZendraloWinLinesScript.ShowWinLines(showFlag);

    protected override bool QuickStopsOn(EnumPressedButtons pressed) => pressed is EnumPressedButtons.START or EnumPressedButtons.SCREEN;

    /// <summary>The last free game offers only FINISH_GAME while the model still names the free game.</summary>
    protected override bool FinishesWithoutChoiceIn(GlobalGameState.Type state) =>
        state is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME or GlobalGameState.Type.GS_COLLECTORBET;

    protected override void OnGambleScreenMade(GameObject screen, GlobalGameState.Type state) => ZendraloGambleLayout.Apply(screen, state);

    protected override bool IsButtonRecorded => base.IsButtonRecorded || mBookButtonPressed;

    protected override void OnOwnButton(OnButtonScript button)
    {
        if (button.ButtonName == BookButtonName)
        {
            mBookButtonPressed = true;
        }
    }

    /// <summary>The animation container a symbol of that id takes on the reels; the man keeps his template's.</summary>
    public FrameAniContainerScript? ContainerOf(int id) => id switch
    {
        >= 1 and <= 3 => HvSymbolContainer,
        >= 4 and <= 8 => LvSymbolContainer,
        9 => BookMode != 0 ? DoubleBookSymbolContainer : SingleBookSymbolContainer,
        _ => null,
    };

    protected override void OnOpening(bool restored)
    {
        SelectedSymbol1 = SelectedSymbol2 = -1;
        if (!restored)
        {
            ChangeBookTo(ZendraloAtlasArt.DoubleBookTexture);
            GetNextResponse(GetGameActionIdByButton(Button.LEFT));
            ShowStake();
            return;
        }
        GetValuesFromParameters();
        SlotGameResult? result = GetSlotGameResult();
        int round = result?.FreeGameRound ?? 0, total = result?.FreeGamesTotal ?? 0;
        if (mScatterCount <= 2 && round > 0 && round == total)
        {
            SelectedSymbol1 = SelectedSymbol2 = -1;
        }
        else if (SelectedSymbol1 >= 0)
        {
            SetFreeGameEnvironment();
        }
        ChangeBookTo(BookMode != 0 ? ZendraloAtlasArt.DoubleBookTexture : ZendraloAtlasArt.SingleBookTexture);
        if (GameState == GlobalGameState.Type.GS_FREEGAME && round >= 0)
        {
            DandBScript.ToggleCreditsWinningDisp(false);
            DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        }
        ZendraloWinLinesScript.RestoreLineTags(true);
    }

    protected override void OnSpinRequesting() => ZendraloReelsScript.Instance?.ResetTeasers();

    /// <summary>The special symbols' form and glow go with the free games: the main game shows its symbols plain.</summary>
    protected override void OnFreeGamesLeft()
    {
        ZendraloWinLinesScript.ShowRedGlow(false);
        foreach (ZendraloSymbolScript symbol in ZendraloReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            ZendraloReelScript.Dress(symbol);
        }
    }

    /// <summary>A spin names the book of the book button; other actions carry nothing.</summary>
    protected override bool SendRequest(GameActionId cmd) => cmd == GameActionId.PLAY
        ? GetNextResponse(cmd, new Dictionary<string, object> { [BookButtonKey] = NextBookMode })
        : GetNextResponse(cmd);

    protected override void OnSpinStarting()
    {
        ShowCredits(true);
        ZendraloWinLinesScript.RestoreLineTags(true);
        ZendraloWinLinesScript.ShowRedGlow(false);
    }

    protected override void OnReelsStarted()
    {
        GetValuesFromParameters();
        if (GetSlotGameResult() is { FreeGamesTotal: > 0 } result)
        {
            DandBScript.ToggleCreditsWinningDisp(false);
            Counter?.SetRound(result.FreeGameRound);
            Counter?.SetTotal(result.FreeGamesTotal);
        }
        mCurrentBaseResultSymbols = ZendraloReelsScript.GetResultSymbols();
    }

    protected override void HideWinnings(List<SlotLineWin> winnings)
    {
        ZendraloWinLinesScript.StopAnimationOnSymbols();
        ResetSymbolAnimContainers();
        if (!ZendraloWinLinesScript.bStopLoopWins)
        {
            ZendraloWinLinesScript.ShowAllWinnings(winnings, false);
        }
        ZendraloWinLinesScript.RestoreLineTags(true);
    }

    /// <summary>After the reels: the normal wins, the Book trigger, the special symbols' expansions, the loop, the end banner.</summary>
    protected override IEnumerator PresentSpinCoR()
    {
        SlotGameResult? result = GetSlotGameResult();
        bool free = (result?.FreeGamesTotal ?? 0) >= 1;
        (List<SlotLineWin> normal, List<SlotLineWin> first, List<SlotLineWin> second) = SplitWinnings(GetSlotLineWin(), free);
        if (normal.Count + first.Count + second.Count > 0)
        {
            DandBScript.ToggleCreditsWinningDisp(false);
            if (!free)
            {
                DandBScript.WinningDigits?.SetValue(0, false);
            }
            if (normal.Count > 0)
            {
                yield return ShowWinnings(normal);
            }
            if (mScatterCount > 2)
            {
                ResetSymbolAnimContainers();
                ZendraloWinLinesScript.AnimateScatterSymbols(null, true);
                SoundsScript.Play(ZendraloSounds.Trigger);
                if (!free)
                {
                    mIsFreeGameTriggered = true;
                    yield return FreeGameTrigger();
                }
                else
                {
                    yield return FreeGameReTriggerCoR();
                }
            }
            if (free)
            {
                yield return ShowExpansionsCoR(first, second);
            }
            StartLoopShow(normal, first, second);
        }
        if (result is { FreeGamesTotal: > 0 } && result.FreeGameRound == result.FreeGamesTotal && mScatterCount < 3)
        {
            yield return FreeGameEnd();
        }
        WriteParameter(AllConvertedKey, GetReelSymInStr(ZendraloReelsScript.GetResultSymbols()));
        if (IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) || IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            || IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            yield return CollectOrBet();
        }
        else if (free && normal.Count + first.Count + second.Count == 0 && !SoundsScript.IsPlaying(ZendraloSounds.FreeGameMusic))
        {
            SoundsScript.Play(ZendraloSounds.FreeGameMusic, false, true, 0.7f);
        }
    }

    /// <summary>
    /// The wins of a spin in the model's order: in the main game all normal; in a free spin the standard wins
    /// without those of the special symbols (which pay nothing there), then each special symbol's expansion wins.
    /// </summary>
    public (List<SlotLineWin> Normal, List<SlotLineWin> First, List<SlotLineWin> Second) SplitWinnings(List<SlotLineWin> wins, bool free)
    {
        if (!free)
        {
            return (wins, [], []);
        }
        int q = Math.Min(mSpecialWinnings2, wins.Count), p = Math.Min(mSpecialWinnings1, wins.Count - q);
        int standard = wins.Count - p - q;
        List<SlotLineWin> normal = [.. wins.Take(standard).Where(w => w.Symbol.Id != SelectedSymbol1 && w.Symbol.Id != SelectedSymbol2)];
        return (normal, [.. wins.Skip(standard).Take(p)], [.. wins.Skip(standard + p)]);
    }

    /// <summary>
    /// The loop repeats the second special symbol's wins, else the first's, else the normal ones unless they came
    /// with a trigger; none after the trigger itself, nor in the free games under autostart.
    /// </summary>
    private void StartLoopShow(List<SlotLineWin> normal, List<SlotLineWin> first, List<SlotLineWin> second)
    {
        TakeScreenPress();
        if (mIsFreeGameTriggered)
        {
            mIsFreeGameTriggered = false;
            return;
        }
        if (GameState == GlobalGameState.Type.GS_FREEGAME && IsAutostart)
        {
            return;
        }
        List<SlotLineWin>? loop = second.Count > 0 ? second : first.Count > 0 ? first : normal.Count > 0 && mScatterCount <= 2 ? normal : null;
        if (loop is not null)
        {
            lastWinnings = loop;
            StartRoutine(ZendraloWinLinesScript.ShowLoopWins(loop));
        }
    }

    /// <summary>Reads book, special symbols, Books and (in a free spin) the series' total and expansions of the current result.</summary>
    public void GetValuesFromParameters()
    {
        if (GetSlotGameResult() is not { } result || result.getParameters() is not { } parameters)
        {
            return;
        }
        BookMode = IntOf(parameters, BookButtonKey) ?? BookMode;
        SelectedSymbol1 = IntOf(parameters, ZendraloMainMode.SPECIAL_SYMBOL_1.Name) ?? SelectedSymbol1;
        SelectedSymbol2 = IntOf(parameters, ZendraloMainMode.SPECIAL_SYMBOL_2.Name) ?? SelectedSymbol2;
        mScatterCount = IntOf(parameters, ZendraloMainMode.SCATTER_COUNT.Name) ?? mScatterCount;
        if (result.FreeGamesTotal >= 1 && parameters.TryGetValue(ZendraloFreeMode.SPECIAL_SYMBOL_WINNING_1.Name, out object? first))
        {
            mTotalFreeGameWins = IntOf(parameters, ZendraloFreeMode.TOTAL_FREE_GAME_WINS.Name) ?? mTotalFreeGameWins;
            mSpecialWinnings1 = CountOf(first);
            if (BookMode == 1 && parameters.TryGetValue(ZendraloFreeMode.SPECIAL_SYMBOL_WINNING_2.Name, out object? second))
            {
                mSpecialWinnings2 = CountOf(second);
            }
        }
    }

    /// <summary>The ids of the symbols, reel by reel, each followed by ",".</summary>
    public static string GetReelSymInStr(List<List<ZendraloSymbolScript>> symbols)
    {
        var text = new StringBuilder();
        foreach (ZendraloSymbolScript symbol in symbols.SelectMany(reel => reel))
        {
            text.Append((symbol.Symbol?.Id ?? symbol.SymbolId).ToString(CultureInfo.InvariantCulture)).Append(',');
        }
        return text.ToString();
    }

    /// <summary>True when one win shows the man on all five reels.</summary>
    public static bool IsTopSymbol5xWinning(List<SlotLineWin> winnings) => winnings.Any(win =>
        win.getItems().Count == 5 && win.getItems().All(item => item.getSymbol()?.Id == 0)
        && win.getItems().Select(item => item.Point.X).Order().SequenceEqual([0, 1, 2, 3, 4]));

    /// <summary>Symbols back in their start animation, in their reel's plane.</summary>
    public void ResetSymbolAnimContainers()
    {
        foreach (ZendraloSymbolScript symbol in mCurrentBaseResultSymbols.SelectMany(reel => reel).Where(s => IsAlive(s)))
        {
            Vector3 p = symbol.Transform.LocalPosition;
            symbol.Transform.LocalPosition = new Vector3(p.X, p.Y, 0);
            if (symbol.Animation is { } animation)
            {
                FrameAniContainerScript? container = animation.FrameAniContainer;
                if (container is not null && (container == HvSymbolContainer || container == SingleBookSymbolContainer || container == DoubleBookSymbolContainer))
                {
                    animation.FrameAniName = ZendraloAtlas.StartAnimation;
                }
                animation.Apply();
            }
        }
    }

    /// <summary>
    /// Sets a key of the current result, replacing its value where the key stands already: a restored game's result
    /// is written again when it is finished.
    /// </summary>
    public static void WriteParameter(string key, object value)
    {
        if (GetSlotGameResult()?.getParameters() is { } parameters)
        {
            parameters[key] = value;
        }
    }

    private static int? IntOf(Dictionary<string, object> parameters, string key)
    {
        if (!parameters.TryGetValue(key, out object? value) || value is null)
        {
            return null;
        }
        try
        {
            return Convert.ToInt32(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }

    private static int CountOf(object? value) => value is ICollection list ? list.Count : 0;
}
