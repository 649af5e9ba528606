using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Kobrenhal;

/// <summary>
/// Runs the Kobrenhal scene on the framework's round: after each spin it shows the expanding emperor and warrior
/// wilds the model paid, the line wins one by one, raises <see cref="FreeGameEvent"/> for won free games, ends a
/// finished series and offers collect or gamble. A restored series gets its screen back here.
/// </summary>
public sealed partial class KobrenhalReelGameScript : BaseReelGameScript<KobrenhalReelGameScript, KobrenhalReelsScript>
{
    public delegate void FreeGameTriggered(int no_Of_FreeGames);

    public const string WildReelIdKey = "WILD_REEL_ID", WildExpandedKey = "WILD_EXPANDED_FLAG", WildExpandedOnLastSpinKey = "WILD_EXPANDED_ON_LAST_SPIN_FLAG";

    /// <summary>The feature a development run logs as the wilds crack and fill their reels.</summary>
    public const string WildExpansionFeature = "wild expansion";

    /// <summary>How long the play routine waits for the free-game presentation after raising the event, and after its end.</summary>
    public const float FreeGameEventSeconds = 14, SwitchToMainSeconds = 9;

    /// <summary>Where "TotalRounds" stands once a restored series counts three digits: half a digit further right.</summary>
    public static readonly Vector3 WideTotalRoundsPosition = new(KobrenhalFreeGames.TotalX + 22, 0, -0.1f);

    public static int wildTeaserCount;
    public static int TeaserCount;
    public static bool wildExpandedFlag;
    public static int TotalFreeGames;

    /// <summary>Raised when a spin won free games, once per free-game win extension, with its "FREEGAMES".</summary>
    public static event FreeGameTriggered? FreeGameEvent;

    public GameObject? FreeGameScriptObject;
    public List<TexAtlasScript?> atlasRef = [];
    public float newDepth = 1;
    public float mCurrentSoundLength;
    public MeshRenderer? FG_Background, QVR_Background;
    public SpriteDigitsScript? totalFreeGames, curFreeGameRound;
    public GameObject? FGInfo;
    public GameObject[] Banners = [];

    static KobrenhalReelGameScript() => StaticResets.Register(() =>
    {
        wildTeaserCount = 0;
        TeaserCount = 0;
        wildExpandedFlag = false;
        TotalFreeGames = 0;
    });

    /// <summary>Whether the free-game presentation listens.</summary>
    public static bool HasFreeGameListeners => FreeGameEvent is not null;

    protected override string IntroSound => KobrenhalSounds.Intro;

    protected override string PreselectSound => KobrenhalSounds.Preselect;

    protected override string BetSound => KobrenhalSounds.Bet;

    protected override string MaxBetSound => KobrenhalSounds.MaxBet;

    protected override void InitWinLines() => KobrenhalWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => KobrenhalWinLinesScript.ShowWinLines(showFlag);

    /// <summary>Outside the drop-down the pay-table button starts nothing.</summary>
    protected override EnumPressedButtons? PressedButtonOf(string buttonName) =>
        buttonName == "Paytable" && !DandBScript.IsDropDownMenuOpen ? null : base.PressedButtonOf(buttonName);

    /// <summary>A round without a gamble on offer is finished in the main game and in the free games alike.</summary>
    protected override bool FinishesWithoutChoiceIn(GlobalGameState.Type state) =>
        state is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME or GlobalGameState.Type.GS_COLLECTORBET;

    protected override void HideWinnings(List<SlotLineWin> winnings)
    {
        KobrenhalWinLinesScript.animateAll(winnings, false, wildExpandedFlag);
        KobrenhalWinLinesScript.StopLoopWinnings();
        KobrenhalWinLinesScript.stopAnimAll();
    }

    /// <summary>The free-game panels go before the pay table opens; the table brings them back as it closes.</summary>
    protected override void OnPaytableOpening() => FreeGameScriptObject?.SendMessage("ActivateContainers", false);

    protected override void OnOpening(bool restored)
    {
        if (restored && GameState == GlobalGameState.Type.GS_FREEGAME)
        {
            RestoreFreeGame();
            DandBScript.ToggleCreditsWinningDisp(false);
            DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        }
        else
        {
            KobrenhalFreeGameHandler.Init();
        }
    }

    /// <summary>
    /// Shows a symbol with another texture of one of the atlases: its animation stopped, the sprite changed and
    /// laid out for the mode, then run again from <paramref name="enumStartFrame"/>.
    /// </summary>
    public void changeSymbolScript(KobrenhalSymbolScript symbolScript, bool transformPosition, TexAtlasScript? atlas, string textureName,
        KobrenhalSymbolMode symbolMode, bool endlessLoopFlag, SpriteFrameAniScript.EnumStartFrame enumStartFrame)
    {
        SpriteFrameAniScript? animation = symbolScript.Animation;
        animation?.Stop();
        if (transformPosition)
        {
            Vector3 at = symbolScript.Transform.LocalPosition;
            symbolScript.Transform.LocalPosition = at with { Z = -newDepth };
        }
        if (symbolScript.Sprite is not { } sprite || atlas is null)
        {
            return;
        }
        sprite.TextureAtlas = atlas;
        sprite.TextureName = textureName;
        symbolScript.GetComponent<KobrenhalSetSpriteProperties>()?.setProperties(symbolMode);
        if (animation is not null)
        {
            animation.NrOfFramesToPlay = endlessLoopFlag ? -1 : animation.EndFrameNr;
        }
        sprite.Apply();
        symbolScript.RetintAfterAtlasChange();
        animation?.Run(enumStartFrame);
    }

    /// <summary><see cref="changeSymbolScript"/> unless the symbol already shows that atlas or that texture.</summary>
    public void changeSymbolScriptWithoutReset(KobrenhalSymbolScript symbolScript, bool transformPosition, TexAtlasScript? atlas,
        string textureName, KobrenhalSymbolMode symbolMode, bool endlessLoopFlag, SpriteFrameAniScript.EnumStartFrame enumStartFrame)
    {
        if (symbolScript.Sprite is { } sprite && (sprite.TextureAtlas == atlas || sprite.TextureName == textureName))
        {
            return;
        }
        changeSymbolScript(symbolScript, transformPosition, atlas, textureName, symbolMode, endlessLoopFlag, enumStartFrame);
    }

    /// <summary>The atlas of index <paramref name="index"/> in <see cref="atlasRef"/>, or null.</summary>
    public TexAtlasScript? Atlas(int index) => index >= 0 && index < atlasRef.Count ? atlasRef[index] : null;

    /// <summary>The free games a result's wins book: every free-game extension's "FREEGAMES".</summary>
    public static IEnumerable<int> FreeGamesOf(IEnumerable<Win> wins) =>
        wins.SelectMany(win => win.getWinExtensions() ?? [])
            .OfType<FreeGameWinExtension>()
            .Select(extension => Convert.ToInt32(extension.getParameters()["FREEGAMES"], System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Rebuilds the screen of a restored series as the series showed it: the free-game look with the panel band the
    /// free games keep, its round and total, the held reels' wilds and the wild bands of the wilds its last game won with.
    /// </summary>
    public void RestoreFreeGame()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        ShowStake();
        if (!SoundsScript.IsPlaying(KobrenhalSounds.FreeGamesBackground))
        {
            SoundsScript.Play(KobrenhalSounds.FreeGamesBackground, true);
        }
        foreach (GameObject banner in Banners)
        {
            banner.SetActive(false);
        }
        FG_Background?.SharedMaterial?.SetColor(Material.ColorProperty, new Color(1, 1, 1, 1));
        QVR_Background?.SharedMaterial?.SetColor(Material.ColorProperty, new Color(1, 1, 1, 0));
        KobrenhalFreeGameHandler.ShowFreeLowerBand();
        SlotGameResult? result = GetSlotGameResult();
        int round = result?.FreeGameRound ?? 0;
        curFreeGameRound?.SetValue(round == 0 ? 1 : round, false);
        TotalFreeGames = result?.FreeGamesTotal ?? 0;
        if (HasFreeGameListeners && result is not null)
        {
            TotalFreeGames += FreeGamesOf(result.getWinnings()).Sum();
        }
        if (TotalFreeGames >= 100 && GameObject.Find("TotalRounds") is { } totalRounds)
        {
            totalRounds.Transform.LocalPosition = WideTotalRoundsPosition;
        }
        totalFreeGames?.SetValue(TotalFreeGames, false);
        KobrenhalFreeGameHandler.totalFreeGames = TotalFreeGames;
        FGInfo?.SetActive(true);
        KobrenhalFreeGameHandler.showInfo = true;
        KobrenhalFreeGameHandler.LockButtons(true);
        DandBScript.AutostartButton?.Lock(false, false);
        DandBScript.StartButton?.Lock(false, false);
        DandBScript.StartButton?.FrameAni?.RunFromBegin();
        wildExpandedFlag = ResultFlag(WildExpandedKey);
        if (round > 10)
        {
            return;
        }
        foreach (KobrenhalSymbolScript symbol in KobrenhalReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            string name = symbol.GameObject.Name;
            Vector3 at = symbol.Transform.LocalPosition;
            if (name.Contains("EMPEROR", StringComparison.Ordinal) && wildExpandedFlag)
            {
                symbol.Transform.LocalPosition = new Vector3(at.X, 0, -1);
                changeSymbolScript(symbol, false, Atlas(14), "Emperpr_golden_high_long_withoutwild", KobrenhalSymbolMode.CHANGED, true,
                    SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            }
            else if (name.Contains("EMPEROR", StringComparison.Ordinal) && symbol.Sprite?.TextureAtlas == Atlas(9))
            {
                symbol.Transform.LocalPosition = new Vector3(at.X, at.Y, -31);
                changeSymbolScript(symbol, false, Atlas(9), "Kbv_emperor_withoutwild", KobrenhalSymbolMode.NONE, true,
                    SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            }
            else if (name.Contains("WARRIOR", StringComparison.Ordinal))
            {
                symbol.Transform.LocalPosition = new Vector3(at.X, 0, -1);
                changeSymbolScript(symbol, false, Atlas(15), "Warrior_wild_high_long", KobrenhalSymbolMode.CHANGED, true,
                    SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
                symbol.playWinAnimation(false);
            }
        }
        if (round > 0)
        {
            ShowRestoredWins();
        }
    }

    /// <summary>A bool parameter of the last result; a missing key or another type is a fault of the model.</summary>
    private static bool ResultFlag(string key) =>
        GetGameParameters() is { } parameters && parameters.TryGetValue(key, out object? value) && value is bool flag
            ? flag
            : throw new InvalidOperationException("Kobrenhal result without the flag " + key);

    private static List<int> WildReelIds() =>
        GetGameParameters() is { } parameters && parameters.TryGetValue(WildReelIdKey, out object? value) && value is List<int> ids
            ? ids
            : throw new InvalidOperationException("Kobrenhal result without " + WildReelIdKey);

    /// <summary>Raises the free-game event with that many games, only while the presentation listens.</summary>
    private static bool Raise(int freeGames)
    {
        if (FreeGameEvent is not { } listeners)
        {
            return false;
        }
        listeners(freeGames);
        return true;
    }

    private IEnumerator WaitFor(float seconds)
    {
        if (seconds > 0)
        {
            yield return new WaitSeconds(seconds);
        }
    }
}
