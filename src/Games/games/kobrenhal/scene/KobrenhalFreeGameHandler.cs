/*
 * Runs the picture side of a free series as a chain of routines on one shared instance. The
 * trigger event starts FreeGameTriggered, which adds up the games won, shows the banner and passes
 * through DisplayBanner to SwitchFromMainToFG; SwitchToMainGame takes the other branch of
 * DisplayBanner, through EndBanner to SwitchFromFGToMain. The buttons are locked at the start of
 * either chain and released by its last routine, so a chain that is cut short leaves them locked.
 * Two statics carry the series between the chains: totalFreeGames, where zero means that no series
 * is counted yet, and showInfo, which lets OnFrame write the round.
 */
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Kobrenhal;

/// <summary>
/// Frames the Kobrenhal free games: the trigger banner, the fade to the free-game background, the info panel with
/// round and total, the end banner with the series' win and the way back. It only presents: the play routine
/// raises <see cref="KobrenhalReelGameScript.FreeGameEvent"/> and calls <see cref="SwitchToMainGame"/>, and waits
/// fixed times for what starts here. Its object is named <see cref="ObjectName"/>.
/// </summary>
public sealed class KobrenhalFreeGameHandler : Behaviour
{
    public const string ObjectName = "FreeGameHandler";
    public const float BannerFadeSeconds = 0.6f;

    private static KobrenhalFreeGameHandler? msSingleton;

    public static bool showInfo;
    public static int totalFreeGames;

    public FreeGameBanner? FreeGameBanner;
    public GameObject? FreeGameText_Start;
    public FreeGameBanner? EndBanner_Display;
    public SpriteDigitsScript? No_of_FreeGamesText;
    public GameObject? FreeGameText_End1, FreeGameText_End2;
    /// <summary>The round and total of the info panel.</summary>
    public FreeGameCounter? Counter;
    public GameObject? FG_DisplayInfo;
    public MeshRenderer? Background, FG_Background, FG_BackgroundLower;
    public GameObject? QVR_BackgroundLower;

    private float mCurrentSoundLength;
    private int mCurrentSoundNr = -1;

    /// <summary>
    /// Registers a callback that drops the instance and clears the counters, since statics outlive
    /// the scene object that used them.
    /// </summary>
    static KobrenhalFreeGameHandler() => StaticResets.Register(() =>
    {
        msSingleton = null;
        showInfo = false;
        totalFreeGames = 0;
    });

    /// <summary>
    /// A handler that has been destroyed counts as none, so the static methods below do nothing
    /// instead of working on a dead object.
    /// </summary>
    public static KobrenhalFreeGameHandler? Instance => IsAlive(msSingleton) ? msSingleton : null;

    /// <summary>The panel's buttons the banners keep locked.</summary>
    public static void LockButtons(bool isLocked)
    {
        foreach (ButtonScript? button in new[] { DandBScript.AutostartButton, DandBScript.StartButton, DandBScript.LeftButton, DandBScript.RightButton })
        {
            button?.Lock(isLocked, false);
        }
    }

    /// <summary>Back to the main game's look, without a series in progress.</summary>
    public static void Init()
    {
        if (Instance is not { } handler)
        {
            return;
        }
        handler.FadeTowards(handler.FG_Background, 15, 0);
        handler.FadeTowards(handler.FG_BackgroundLower, 15, 0);
        handler.Counter?.SetRound(0);
        handler.SetActiveDeactive(false);
        handler.FG_DisplayInfo?.SetActive(false);
        handler.FreeGameText_Start?.SetActive(false);
        handler.FreeGameText_End1?.SetActive(false);
        handler.FreeGameText_End2?.SetActive(false);
    }

    /// <summary>The free games' lower band at once, as the switch to the free games leaves it: for a restored series.</summary>
    public static void ShowFreeLowerBand()
    {
        // The reference may be set while its renderer is already destroyed, hence the second test.
        if (Instance?.FG_BackgroundLower is { } band && IsAlive(band))
        {
            band.SharedMaterial?.SetColor(Material.ColorProperty, new Color(1, 1, 1, 1));
        }
    }

    /// <summary>Starts the end of the series: the end banner with the series' win, then back to the main game.</summary>
    public static void SwitchToMainGame()
    {
        if (Instance is not { } handler)
        {
            return;
        }
        LockButtons(true);
        SoundsScript.Stop(KobrenhalSounds.FreeGamesBackground);
        // Stops OnFrame from writing the round while the end banner runs; SwitchFromMainToFG sets
        // it again for the next series.
        showInfo = false;
        handler.StartRoutine(handler.DisplayBanner((int)GetWinSum(), false));
    }

    /// <summary>Shows or hides the free-game info panel.</summary>
    public void ActivateContainers(bool active) => FG_DisplayInfo?.SetActive(active);

    public void SetActiveDeactive(bool isActive)
    {
        FreeGameBanner?.GameObject.SetActive(isActive);
        EndBanner_Display?.GameObject.SetActive(isActive);
        No_of_FreeGamesText?.GameObject.SetActive(isActive);
    }

    protected override void OnCreate() => msSingleton = this;

    protected override void OnEnabled() => KobrenhalReelGameScript.FreeGameEvent += DelegateRefMethod;

    protected override void OnDisabled() => KobrenhalReelGameScript.FreeGameEvent -= DelegateRefMethod;

    protected override void OnDestroying()
    {
        KobrenhalReelGameScript.FreeGameEvent -= DelegateRefMethod;
        // Gives up the instance only if it is still this one, so a newer handler that registered
        // itself in OnCreate stays in place.
        if (msSingleton == this)
        {
            msSingleton = null;
        }
    }

    /// <summary>The round display follows the model in every frame of the series.</summary>
    protected override void OnFrame()
    {
        // Without a result, or with round 0, the display keeps its last number, such as the 1 that
        // FreeGameTriggered sets before the first game.
        if (showInfo && GetSlotGameResult() is { FreeGameRound: > 0 } result)
        {
            Counter?.SetRound(result.FreeGameRound);
        }
    }

    private void DelegateRefMethod(int no_Of_FreeGames) => StartRoutine(FreeGameTriggered(no_Of_FreeGames));

    private IEnumerator FreeGameTriggered(int No_Of_FreeGames)
    {
        LockButtons(true);
        DandBScript.EnableDropDownMenu(false);
        // Zero marks the first trigger of a series, which starts the display at round 1. Games won
        // during the series only raise the total: 10 and then 10 more show 20, and the round runs
        // on.
        if (totalFreeGames == 0)
        {
            Counter?.SetRound(1);
        }
        totalFreeGames += No_Of_FreeGames;
        Counter?.SetTotal(totalFreeGames);
        // True also when there is no banner at all: the scatter sound is then still played and
        // waited for, and just the banner steps are left out. A banner that is already showing
        // skips the whole block.
        if (FreeGameBanner is not { GameObject.ActiveInHierarchy: true })
        {
            mCurrentSoundNr = SoundsScript.GetSndNr(KobrenhalSounds.ScatterFx);
            SoundsScript.Play(mCurrentSoundNr);
            mCurrentSoundLength = SoundsScript.GetClipLength(mCurrentSoundNr);
            yield return new WaitSeconds(mCurrentSoundLength);
            if (FreeGameBanner is { } banner)
            {
                banner.GameObject.SetActive(true);
                banner.Number?.GameObject.SetActive(false);
                SoundsScript.Play(KobrenhalSounds.FreeGamesTrigger);
                yield return banner.FadeCoR(0, 1, BannerFadeSeconds);
                FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Start);
                FreeGameText_Start?.SetActive(true);
                yield return new WaitSeconds(0.8f);
                yield return WaitForAnim(banner);
            }
        }
        // Music still running from the current series is paused, and SwitchFromMainToFG starts it
        // when it finds it not playing.
        SoundsScript.Pause(KobrenhalSounds.FreeGamesBackground);
        StartRoutine(DisplayBanner(0, true));
    }

    /// <summary>The banner fades away; its texts go as it starts.</summary>
    private IEnumerator WaitForAnim(FreeGameBanner banner)
    {
        No_of_FreeGamesText?.GameObject.SetActive(false);
        FreeGameText_End1?.SetActive(false);
        FreeGameText_End2?.SetActive(false);
        FreeGameText_Start?.SetActive(false);
        yield return banner.FadeCoR(1, 0, BannerFadeSeconds);
        banner.Hide();
    }

    /// <summary>
    /// Waits for the banner part, then starts the background switch as a routine of its own and
    /// ends without waiting for it.
    /// </summary>
    private IEnumerator DisplayBanner(int valueToBeShown, bool mainToFG)
    {
        if (mainToFG)
        {
            yield return new WaitSeconds(1);
            StartRoutine(nameof(SwitchFromMainToFG));
        }
        else
        {
            yield return EndBanner();
            yield return new WaitSeconds(1);
            StartRoutine(nameof(SwitchFromFGToMain));
        }
    }

    private IEnumerator SwitchFromMainToFG()
    {
        yield return new WaitSeconds(1.5f);
        // Without a main background the fades are skipped, but the panel, the music and the button
        // locks below still change.
        if (IsAlive(Background))
        {
            // FadeTowards makes one step and returns the alpha found before it, so the loop ends
            // on the pass that finds the target reached. A missing free background returns the
            // target at once and ends the loop too.
            while (FadeTowards(FG_Background, 8, 1) != 1)
            {
                FadeTowards(FG_BackgroundLower, 8, 1);
                yield return null;
            }
            // Evens out the steps: if the loop test runs five times, its body runs four times, and
            // this call gives the lower band its fifth step.
            FadeTowards(FG_BackgroundLower, 8, 1);
            // The main background goes after the free one has fully appeared, so the two never
            // fade at the same time.
            while (FadeTowards(Background, 5, 0) != 0)
            {
                yield return null;
            }
        }
        FG_DisplayInfo?.SetActive(true);
        // Leaves the trigger banner inactive, which is the state FreeGameTriggered tests for
        // before it shows the banner again.
        SetActiveDeactive(false);
        if (!SoundsScript.IsPlaying(KobrenhalSounds.FreeGamesBackground))
        {
            SoundsScript.Play(KobrenhalSounds.FreeGamesBackground, true);
        }
        showInfo = true;
        LockButtons(false);
        // The call above released all four buttons; locking left and right again leaves start and
        // autostart for the series.
        DandBScript.LeftButton?.Lock(true, false);
        DandBScript.RightButton?.Lock(true, false);
        DandBScript.StartButton?.FrameAni?.RunFromBegin();
        DandBScript.EnableDropDownMenu(true);
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Middle);
    }

    private IEnumerator EndBanner()
    {
        FreeGameBanner?.GameObject.SetActive(false);
        long win = GetWinSum();
        int wager = GetWager();
        // Whole stakes won, rounded down, and 0 without a wager, which also avoids a division by
        // zero. With a wager of 100, a win of 10,950 gives 109 and the short tune, a win of 11,000
        // gives 110 and the long one.
        long ratio = wager > 0 ? win / wager : 0;
        if (ratio >= 0)
        {
            SoundsScript.Play(ratio < 110 ? KobrenhalSounds.EndShort : KobrenhalSounds.EndLong);
        }
        if (EndBanner_Display is not { } banner)
        {
            yield break;
        }
        banner.GameObject.SetActive(true);
        No_of_FreeGamesText?.GameObject.SetActive(false);
        FreeGameText_End1?.SetActive(false);
        FreeGameText_End2?.SetActive(false);
        yield return banner.FadeCoR(0, 1, BannerFadeSeconds);
        yield return new WaitSeconds(1.2f);
        // The number display is built with seven digits, so 9,999,999 is still shown, while
        // 10,000,000 has eight characters and the banner appears with its texts alone.
        int characters = ((int)win).ToString(CultureInfo.InvariantCulture).Length;
        if (No_of_FreeGamesText is { } number && characters < 8)
        {
            number.GameObject.SetActive(true);
            number.SetValue((int)win, false);
        }
        FreeGameText_End1?.SetActive(true);
        FreeGameText_End2?.SetActive(true);
        // Runs beside the wait below, so logging the end phase does not lengthen the banner.
        StartRoutine(FeaturePhaseLog.ReachedOnceCounted(FeaturePhaseLog.FreeGames, FeaturePhase.End, No_of_FreeGamesText));
        yield return new WaitSeconds(2.8f);
        yield return WaitForAnim(banner);
    }

    private IEnumerator SwitchFromFGToMain()
    {
        yield return new WaitSeconds(1);
        if (IsAlive(Background))
        {
            // The reverse order of the way in: the main background is back at full alpha before
            // the free one starts to fade.
            while (FadeTowards(Background, 5, 1) != 1)
            {
                yield return null;
            }
            while (FadeTowards(FG_Background, 15, 0) != 0)
            {
                FadeTowards(FG_BackgroundLower, 15, 0);
                yield return null;
            }
            FadeTowards(FG_BackgroundLower, 15, 0);
        }
        SetActiveDeactive(false);
        FG_DisplayInfo?.SetActive(false);
        QVR_BackgroundLower?.SetActive(true);
        LockButtons(false);
        Counter?.SetRound(0);
        // Makes the next trigger count as the first of a new series; before this point it would
        // add to the old total.
        totalFreeGames = 0;
    }

    /// <summary>One frame's fade of the renderer's material towards <paramref name="alpha"/>; the alpha it had, or the target without one.</summary>
    private float FadeTowards(MeshRenderer? renderer, float rate, float alpha) =>
        IsAlive(renderer) && renderer!.SharedMaterial is { } material ? FadeInOut.Fade(material, rate, alpha) : alpha;
}
