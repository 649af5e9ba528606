using SlotKiosk.Games.Drostavel.Art;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Drostavel;

/// <summary>
/// Presents a Drostavel series of free games on the object "FreeGameHandler": the start banner with the games won
/// and the cross-fade into the free-game look (background, panel, music, round and total, the knight indicators of
/// the reels and the multiplier indicator), and at its end the banner with the series' win and the way back. It
/// locks the panel's buttons while it switches.
/// </summary>
public sealed class DrostavelFreeGameHandler : Behaviour
{
    public const string ObjectName = "FreeGameHandler", TotalRoundsName = "TotalRounds", CurrentRoundName = "CurrentRound";
    public const float BackgroundFadeRate = 3, BannerFadeSeconds = 1, EndBannerSeconds = 3, SwitchWaitSeconds = 2;
    public const int Reels = 5, LastIndicatedRound = 15;
    public static readonly Vector3 MovedTotalRounds = new(117, 287.27f, -91), MovedCurrentRound = new(11, 288.24f, -91);

    private static DrostavelFreeGameHandler? msSingleton;

    public GameObject? FreeGameBanner;
    public GameObject? StartBanner_Display;
    public GameObject? EndBanner_Display;

    /// <summary>Under the end banner's total: the free games it was won in.</summary>
    public TextMesh? EndBanner_Games;
    public SpriteDigitsScript? No_of_FreeGamesText;
    public SpriteDigitsScript? Current_Round;
    public SpriteDigitsScript? Total_Rounds;
    public FreeGameCounter? RoundCounter;
    public GameObject? Background;
    public GameObject? FG_Background;
    public SpriteScript? DandB_BG;
    public GameObject? FG_DisplayInfo;
    public SpriteScript?[] ReplacementSymbolInfo = new SpriteScript?[Reels];
    public SpriteScript? MultiplierInfo;

    public int counter;
    public int freeGamesWon;

    public static bool showInfo;
    public static int totalFreeGames;

    static DrostavelFreeGameHandler() => StaticResets.Register(() =>
    {
        msSingleton = null;
        showInfo = false;
        totalFreeGames = 0;
    });

    public static DrostavelFreeGameHandler? Instance => IsAlive(msSingleton) ? msSingleton : null;

    /// <summary>The framework banner on the banner object.</summary>
    public FreeGameBanner? Banner => FreeGameBanner?.GetComponent<FreeGameBanner>();

    /// <summary>The main-game look without a series.</summary>
    public static void Init() => Instance?.init();

    /// <summary>The end of a series: the banner with the series' win, then the way back to the main-game look.</summary>
    public static void SwitchToMainGame() => Instance?.switchToMainGame();

    /// <summary>Locks or unlocks the panel's autostart, start, left and right buttons.</summary>
    public static void LockButtons(bool isLocked)
    {
        foreach (OnButtonScript? button in new OnButtonScript?[] { DandBScript.AutostartButton, DandBScript.StartButton, DandBScript.LeftButton, DandBScript.RightButton })
        {
            button?.Lock(isLocked, false);
        }
    }

    /// <summary>Locks the stake buttons again after the others were unlocked: in free games only Start and autostart act.</summary>
    public static void LockStakeButtons()
    {
        DandBScript.LeftButton?.Lock(true, false);
        DandBScript.RightButton?.Lock(true, false);
    }

    protected override void OnCreate()
    {
        msSingleton = this;
        totalFreeGames = 0;
    }

    protected override void OnEnabled() => DrostavelReelGameScript.FreeGameEvent += FreeGameTriggered;

    protected override void OnDisabled() => DrostavelReelGameScript.FreeGameEvent -= FreeGameTriggered;

    protected override void OnStart()
    {
        setAlpha(materialOf(FreeGameBanner), 0);
        setAlpha(materialOf(StartBanner_Display), 0);
    }

    protected override void OnDestroying()
    {
        if (msSingleton == this)
        {
            msSingleton = null;
        }
    }

    protected override void OnFrame()
    {
        if (showInfo && GetSlotGameResult() is { } result && IsAlive(Current_Round))
        {
            RoundCounter?.SetRound(Math.Max(1, result.FreeGameRound));
            if (Current_Round!.Value > 99)
            {
                moveNamed(CurrentRoundName, MovedCurrentRound);
            }
        }
        RoundCounter?.SetTotal(totalFreeGames);
    }

    /// <summary>A spin won free games: the start of a series or a retrigger.</summary>
    public void FreeGameTriggered(int No_Of_FreeGames)
    {
        LockButtons(true);
        DandBScript.EnableDropDownMenu(false);
        freeGamesWon = No_Of_FreeGames;
        if (totalFreeGames == 0)
        {
            RoundCounter?.SetRound(1);
            IndicateSeriesStart();
        }
        totalFreeGames += No_Of_FreeGames;
        if (IsAlive(Total_Rounds) && totalFreeGames > 99)
        {
            moveNamed(TotalRoundsName, MovedTotalRounds);
        }
        if (FreeGameBanner is not null && !FreeGameBanner.ActiveSelf)
        {
            FreeGameBanner.SetActive(true);
            if (SpriteScript.Find(StartBanner_Display) is { } start)
            {
                start.FrameOffset = No_Of_FreeGames == 1 ? 1 : 0;
                start.Apply();
            }
            StartBanner_Display?.SetActive(true);
        }
        SoundsScript.Pause(DrostavelSndNames.Of(s => s.DRST_FG_BG));
        StartRoutine(DisplayBanner(No_Of_FreeGames, true));
    }

    /// <summary>The end banner's line under the total: the free games it was won in.</summary>
    public static string GamesPlayedText(int games) => games == 1 ? "IN 1 FREISPIEL" : $"IN {games} FREISPIELEN";

    /// <summary>Before the first free game the first reel's indicator already names the knights its round makes wild.</summary>
    public void IndicateSeriesStart() => setIndicator(0, 1);

    /// <summary>The knight group (1 to 3) shown by each reel's indicator, 0 for none.</summary>
    public int IndicatorOf(int reel) => SpriteScript.Find(ReplacementSymbolInfo[reel]?.GameObject)?.FrameOffset ?? 0;

    /// <summary>Sent before each free spin of rounds 1 to 15 with its round - 1, and by a restore for each round reached.</summary>
    public void UpdateSymbolReplacementInfo(int number)
    {
        if (MultiplierInfo is not null && number >= 5)
        {
            MultiplierInfo.GameObject.SetActive(true);
            MultiplierInfo.FrameOffset = number >= 10 ? 1 : 0;
            MultiplierInfo.Apply();
        }
        if (number % 5 == 0 && counter <= 2)
        {
            counter++;
        }
        setIndicator(number % Reels, counter);
    }

    /// <summary>Shows or hides the free-game info and the knight indicators; hidden while no round is shown, they forget their groups.</summary>
    public void ActivateContainers(bool active)
    {
        FG_DisplayInfo?.SetActive(active);
        for (int reel = 0; reel < Reels; reel++)
        {
            ReplacementSymbolInfo[reel]?.GameObject.SetActive(active);
            if (!active && (Current_Round?.Value ?? 0) == 0)
            {
                setIndicator(reel, 0);
            }
        }
    }

    public void SetActiveDeactive(bool isActive)
    {
        FreeGameBanner?.SetActive(isActive);
        StartBanner_Display?.SetActive(isActive);
        EndBanner_Display?.SetActive(isActive);
        No_of_FreeGamesText?.GameObject.SetActive(isActive);
    }

    public IEnumerator DisplayBanner(int valueToBeShown, bool mainToFG)
    {
        SoundsScript.Play(DrostavelSounds.BannerSound);
        if (mainToFG)
        {
            StartRoutine(BannerAndText(mainToFG));
            StartRoutine(SwitchFromMainToFG());
            yield break;
        }
        EndBanner_Display?.SetActive(true);
        FreeGameBanner?.SetActive(true);
        // the start banner's word stands on the same plate: the end shows the total alone under its own word
        StartBanner_Display?.SetActive(false);
        setAlpha(materialOf(EndBanner_Display), 1);
        setAlpha(materialOf(FreeGameBanner), 1);
        if (IsAlive(No_of_FreeGamesText))
        {
            Vector3 at = No_of_FreeGamesText!.Transform.LocalPosition;
            No_of_FreeGamesText.Value = valueToBeShown;
            No_of_FreeGamesText.Transform.LocalPosition = new Vector3(5 * No_of_FreeGamesText.NrOfVisibleDigits - 10, 25, at.Z);
            No_of_FreeGamesText.GameObject.SetActive(true);
            Banner?.SetAlpha(1);
        }
        if (EndBanner_Games is not null)
        {
            EndBanner_Games.Text = GamesPlayedText(totalFreeGames);
        }
        StartRoutine(FeaturePhaseLog.ReachedOnceCounted(FeaturePhaseLog.FreeGames, FeaturePhase.End, No_of_FreeGamesText));
        yield return new WaitSeconds(EndBannerSeconds);
        StartRoutine(BannerAndText(mainToFG));
        StartRoutine(SwitchFromFGToMain());
    }

    public IEnumerator BannerAndText(bool mainToFG)
    {
        if (mainToFG)
        {
            StartRoutine(FadeAlpha(StartBanner_Display, 0, 1, BannerFadeSeconds));
            yield return new WaitSeconds(0.1f);
            if (IsAlive(No_of_FreeGamesText))
            {
                Vector3 at = No_of_FreeGamesText!.Transform.LocalPosition;
                No_of_FreeGamesText.Value = freeGamesWon;
                No_of_FreeGamesText.Transform.LocalPosition = new Vector3(0, 63, at.Z);
                No_of_FreeGamesText.GameObject.SetActive(true);
                StartRoutine(FadeAlpha(No_of_FreeGamesText.GameObject, 0, 1, BannerFadeSeconds));
            }
            if (Banner is { } banner)
            {
                yield return banner.FadeCoR(0, 1, BannerFadeSeconds);
            }
            yield break;
        }
        StartRoutine(FadeAlpha(EndBanner_Display, 1, 0, BannerFadeSeconds));
        yield return FadeAlpha(materialOf(FreeGameBanner), 1, 0, BannerFadeSeconds);
    }

    public IEnumerator SwitchFromMainToFG()
    {
        yield return new WaitSeconds(SwitchWaitSeconds);
        if (Background is not null)
        {
            yield return crossFade(Background, 0, FG_Background);
            dressPanel(DrostavelFeatureArt.FreeGamePanel);
        }
        FG_DisplayInfo?.SetActive(true);
        No_of_FreeGamesText?.GameObject.SetActive(false);
        setAlpha(materialOf(FreeGameBanner), 0);
        setAlpha(materialOf(StartBanner_Display), 0);
        SetActiveDeactive(false);
        int music = DrostavelSndNames.Of(s => s.DRST_FG_BG);
        if (!SoundsScript.IsPlaying(music))
        {
            SoundsScript.Play(music, true);
        }
        ActivateContainers(true);
        showInfo = true;
        LockButtons(false);
        LockStakeButtons();
        if (!DandBScript.IsAutostartActive)
        {
            DandBScript.LightActiveButtons(false, false);
        }
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Start);
    }

    public IEnumerator SwitchFromFGToMain()
    {
        if (Background is not null)
        {
            yield return crossFade(Background, 1, FG_Background);
            dressPanel(DrostavelFeatureArt.MainPanel);
        }
        while (materialOf(FreeGameBanner) is { } plate && FadeInOut.Fade(plate, 5, 0.1f) != 0.1f)
        {
            yield return null;
        }
        SetActiveDeactive(false);
        LockButtons(false);
        RoundCounter?.SetRound(0);
        totalFreeGames = 0;
        counter = 0;
        ActivateContainers(false);
    }

    /// <summary>
    /// Fades the material from one alpha to another over <paramref name="timer"/> seconds, colour kept; the latest fade
    /// or set of a material holds (the series' end fades the end banner, shows it at full alpha and fades it again).
    /// </summary>
    public IEnumerator FadeAlpha(Material? mat, float fromAlpha, float toAlpha, float timer) =>
        mat is null ? Enumerable.Empty<object>().GetEnumerator() : MaterialAlphaFade.Run(mat, fromAlpha, toAlpha, timer);

    /// <summary>Fades every drawn part of the object and of its children.</summary>
    public IEnumerator FadeAlpha(GameObject? go, float fromAlpha, float toAlpha, float timer)
    {
        if (go is null)
        {
            yield break;
        }
        foreach (Renderer renderer in go.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.Material is { } material)
            {
                StartRoutine(FadeAlpha(material, fromAlpha, toAlpha, timer));
            }
        }
    }

    private void init()
    {
        foreach (Material? faded in new[] { BackdropOf(FG_Background), materialOf(FreeGameBanner), materialOf(StartBanner_Display) })
        {
            if (faded is not null)
            {
                FadeInOut.Fade(faded, 15, 0);
            }
        }
        dressPanel(DrostavelFeatureArt.MainPanel);
        RoundCounter?.SetRound(0);
        SetActiveDeactive(false);
        ActivateContainers(false);
        MultiplierInfo?.GameObject.SetActive(false);
    }

    private void switchToMainGame()
    {
        DrostavelReelGameScript.TotalFreeGames = 0;
        LockButtons(true);
        SoundsScript.Stop(DrostavelSndNames.Of(s => s.DRST_FG_BG));
        showInfo = false;
        FreeGameBanner?.SetActive(true);
        EndBanner_Display?.SetActive(true);
        StartRoutine(FadeAlpha(EndBanner_Display, 1, 0, 10));
        MultiplierInfo?.GameObject.SetActive(false);
        StartRoutine(DisplayBanner((int)Math.Min(int.MaxValue, GetWinSum()), false));
    }

    /// <summary>Fades the main background to <paramref name="mainAlpha"/> and the free-game one the other way, until the first arrives.</summary>
    private static IEnumerator crossFade(GameObject main, float mainAlpha, GameObject? free)
    {
        while (BackdropOf(main) is { } material && FadeInOut.Fade(material, BackgroundFadeRate, mainAlpha) != mainAlpha)
        {
            if (BackdropOf(free) is { } freeMaterial)
            {
                FadeInOut.Fade(freeMaterial, BackgroundFadeRate, 1 - mainAlpha);
            }
            yield return null;
        }
        if (BackdropOf(free) is { } last)
        {
            last.Color = new Color(1, 1, 1, 1 - mainAlpha);
        }
    }

    private void dressPanel(string texture)
    {
        if (IsAlive(DandB_BG))
        {
            DandB_BG!.TextureName = texture;
            DandB_BG.Apply();
        }
    }

    private void setIndicator(int reel, int group)
    {
        if (ReplacementSymbolInfo[reel] is { } indicator && IsAlive(indicator))
        {
            indicator.FrameOffset = group;
            indicator.Apply();
        }
    }

    private static void moveNamed(string name, Vector3 localPosition)
    {
        if (GameObject.Find(name) is { } found)
        {
            found.Transform.LocalPosition = localPosition;
        }
    }

    /// <summary>A backdrop's shared material: the masks over the reels' column draw with it and fade along.</summary>
    public static Material? BackdropOf(GameObject? obj) => obj is not null && IsAlive(obj) ? obj.GetComponent<Renderer>()?.SharedMaterial : null;

    private static Material? materialOf(GameObject? obj) => obj is not null && IsAlive(obj) ? obj.GetComponent<Renderer>()?.Material : null;

    private void setAlpha(Material? material, float alpha)
    {
        if (material is not null)
        {
            MaterialAlphaFade.Set(material, alpha);
        }
    }
}
