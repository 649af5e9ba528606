/*
 * Stages the outcome of a finished spin: PresentSpinCoR takes the line wins, reads the lottery
 * prizes from the result's parameters, shows the lines singly and together, runs the lottery if a
 * prize was drawn, and ends in the collect-or-gamble loop. Its steps are coroutines awaited in
 * turn, so their order in the code is the order on screen. They share mPressedButton, through
 * which a Screen press cuts the current step short, and the winnings display, which the lines fill
 * first and the lottery then raises.
 */
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// Runs the Ambrosett scene on the framework's round: after a spin it presents the line wins, stages the CableCar
/// lottery on its banner and offers collect or gamble.
/// </summary>
public sealed class AmbrosettReelGameScript : BaseReelGameScript<AmbrosettReelGameScript, AmbrosettReelsScript>
{
    /// <summary>
    /// How long each prize stays lit; with five prizes one sweep down the banner takes about a
    /// second.
    /// </summary>
    public const float LotteryStepSeconds = 0.2f;
    /// <summary>
    /// Sets both the repeats of the run sound and the length of the light's run, so the two stay in
    /// step.
    /// </summary>
    public const int LotteryRunPlays = 3;
    /// <summary>
    /// Followed by a number from 1, the smallest prize, upwards; the banner templates must name
    /// their displays the same way.
    /// </summary>
    public const string LotteryValuePrefix = "LotteryValue";
    public const string LotteryBannerName = "LotteryBanner";
    public const string PlainDigits = "Scatter_Digits_1000_0%";
    public const string LitDigits = "Scatter_Digits_1000_100%";

    /// <summary>
    /// Template for five distinct prizes, the next two for four and three; each lottery shows a
    /// copy.
    /// </summary>
    public GameObject? Lottery;
    public GameObject? Lottery_4;
    public GameObject? Lottery_3;

    /// <summary>The lottery banner in view, or null outside the lottery show.</summary>
    public static GameObject? ShownLottery { get; private set; }

    /// <summary>Sets the texture of every digit sprite of a display and redraws them.</summary>
    public static void changeDigitsTexture(SpriteDigitsScript? digitsScr, string textureName)
    {
        // Null is accepted because callers pass the result of LotteryValue, which may find no
        // display.
        if (digitsScr is null)
        {
            return;
        }
        for (int i = 0; i < digitsScr.Transform.ChildCount; i++)
        {
            if (digitsScr.Transform.GetChild(i).GameObject.GetComponent<SpriteScript>() is { } sprite && sprite.TextureAtlas is not null)
            {
                sprite.TextureName = textureName;
                sprite.Apply();
            }
        }
        digitsScr.Apply();
    }

    protected override string IntroSound => AmbrosettSounds.Intro;

    protected override void InitWinLines() => AmbrosettWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => AmbrosettWinLinesScript.ShowWinLines(showFlag);

    protected override void HideWinnings(List<SlotLineWin> winnings)
    {
        AmbrosettWinLinesScript.StopAnimationOnSymbols(false);
        AmbrosettWinLinesScript.ShowAllWinnings(winnings, false);
        AmbrosettWinLinesScript.RestoreLineTags(true);
    }

    protected override void OnDestroying()
    {
        base.OnDestroying();
        // The static property outlives this object, so a scene torn down in mid-lottery would
        // otherwise leave it holding the old banner.
        ShownLottery = null;
    }

    /// <summary>The wins' loop, as the round's show ended after its lottery.</summary>
    protected override void ShowSettledOutcome(SlotGameResult result) =>
        StartRoutine(AmbrosettWinLinesScript.ShowLoopWins(TakeLineWinsToShow()));

    protected override IEnumerator PresentSpinCoR()
    {
        List<SlotLineWin> winnings = TakeLineWinsToShow();
        // The lottery hangs on this list too: without an entry in it, neither the banner nor the
        // collect-or-gamble loop is reached.
        if (winnings.Count == 0)
        {
            yield break;
        }
        (List<int> lotteryValues, int lotteryWin) = LotteryOf(GetSlotGameResult()?.getParameters());
        if (lotteryWin > 0)
        {
            // Paired with End after the banner under the same test, so the lines, the summary and
            // the lottery all fall between the two calls.
            SettledOutcome.Begin(GetSlotGameResult());
        }
        float bell = RingBellForBigWin(lotteryWin);
        AmbrosettWinLinesScript.AnimateWinningSymbols(winnings, true);
        if (bell > 0)
        {
            yield return new WaitSeconds(bell);
        }
        yield return ShowLineByLine(winnings);
        // Arguments are evaluated left to right, so the lines are already showing when the current
        // sound name is read.
        yield return SummaryCoR(AmbrosettWinLinesScript.ShowAllWinnings(winnings, true), AmbrosettWinLinesScript.GetmCurrentSoundName,
            () => AmbrosettWinLinesScript.ShowAllWinnings(winnings, false));
        if (lotteryWin > 0)
        {
            AmbrosettWinLinesScript.ShowScatterFrames(winnings, true);
            yield return repeatSound(AmbrosettSounds.ScatterWin, 1);
            AmbrosettWinLinesScript.ShowScatterFrames(winnings, false);
            yield return ShowLotteryWinning(lotteryValues, lotteryWin);
            SettledOutcome.End(GetSlotGameResult());
        }
        yield return LoopThenCollectOrBet(AmbrosettWinLinesScript.ShowLoopWins(winnings));
    }

    /// <summary>The distinct prizes ascending (truncated to whole credits) and the drawn prize, 0 without a lottery.</summary>
    public static (List<int> Values, int Win) LotteryOf(Dictionary<string, object>? parameters)
    {
        if (parameters is null)
        {
            return ([], 0);
        }
        // Truncation comes before Distinct, so prizes differing only in their fraction merge. At
        // stake 200 the pay table's prizes are 100000 three times, 40000 and 20000, which become
        // [20000, 40000, 100000].
        List<int> values = parameters.TryGetValue("LotteryValues", out object? list) && list is System.Collections.IEnumerable items
            ? items.Cast<object>().Select(v => (int)Convert.ToDouble(v, System.Globalization.CultureInfo.InvariantCulture)).Distinct().Order().ToList()
            : [];
        int win = parameters.TryGetValue("LotteryWin", out object? drawn) ? Convert.ToInt32(drawn, System.Globalization.CultureInfo.InvariantCulture) : 0;
        return (values, win);
    }

    /// <summary>Adds each line win to the winnings display and shows it for its sound's length; Screen skips the rest.</summary>
    private IEnumerator ShowLineByLine(List<SlotLineWin> winnings)
    {
        mPressedButton = EnumPressedButtons.NONE;
        long shown = 0;
        SlotLineWin? skipped = null;
        SlotLineWin? last = null;
        foreach (SlotLineWin win in winnings)
        {
            // An entry with line id 0 is presented like the others but left out of the running
            // sum.
            if (win.LineId != 0)
            {
                shown += win.WinSum;
                DandBScript.WinningDigits?.SetValue(shown, true);
            }
            // After a press the loop goes on only to add up the sums: wins of 50, 30 and 20
            // skipped at the first still bring the display to 100.
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            float showTime = AmbrosettWinLinesScript.ShowWinning(winnings, win, true, true);
            last = win;
            yield return WaitUnlessScreenCoR(showTime);
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                skipped = win;
            }
            // The last win and a skipped one stay up here; the step after the loop takes them
            // down.
            if (win != winnings[^1] && skipped is null && winnings.Count > 1)
            {
                AmbrosettWinLinesScript.ShowWinning(winnings, win, false, true);
            }
        }
        TakeScreenPress();
        if (winnings.Count > 1 && (skipped ?? last) is { } hide)
        {
            AmbrosettWinLinesScript.ShowWinning(winnings, hide, false, true);
        }
    }

    /// <summary>More than 40 times the stake without a lottery prize rings the bell; returns how long to wait for it.</summary>
    private static float RingBellForBigWin(int lotteryWin) => WinOdds() > 40 && lotteryWin <= 0 ? RingBell(AmbrosettSounds.Bell) : 0;

    /// <summary>The feature's name in a development run's log.</summary>
    public const string LotteryFeature = "lottery";

    /// <summary>The banner of prizes whose light runs down from the largest and stops on the one drawn.</summary>
    private IEnumerator ShowLotteryWinning(List<int> lotteryValues, int winning)
    {
        AmbrosettWinLinesScript.FadeNonLotterySymbols(true);
        int n = lotteryValues.Count;
        // The count falls as the 100000 cap makes prizes coincide: at stake 100 the top two are
        // equal, leaving four.
        GameObject? template = n switch { 5 => Lottery, 4 => Lottery_4, 3 => Lottery_3, _ => null };
        if (template is null)
        {
            EngineLog.Warning("Ambrosett: no lottery banner for " + n + " prizes");
            AmbrosettWinLinesScript.FadeNonLotterySymbols(false);
            yield break;
        }
        GameObject banner = GameObject.Instantiate(template);
        ShownLottery = banner;
        if (banner.Transform.Find(LotteryBannerName)?.GameObject.GetComponent<SpriteFrameAniScript>() is { } animation)
        {
            animation.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
        // Displays count from 1 and the list from 0; as the list ascends, number n holds the
        // largest prize.
        for (int i = 1; i <= n; i++)
        {
            LotteryValue(banner, i)?.SetValue(lotteryValues[i - 1], false);
        }
        FeaturePhaseLog.Reached(LotteryFeature, FeaturePhase.Start);
        // Started without waiting, so the sound plays while the light runs below.
        StartRoutine(repeatSound(AmbrosettSounds.LotteryRun, LotteryRunPlays));
        float runTime = LotteryRunPlays * SoundsScript.GetClipLength(AmbrosettSounds.LotteryRun);
        float elapsed = 0;
        int lit = n;
        bool halfway = false;
        while (elapsed < runTime)
        {
            if (!halfway && elapsed >= runTime / 2)
            {
                halfway = true;
                FeaturePhaseLog.Reached(LotteryFeature, FeaturePhase.Middle);
            }
            // Wraps from the smallest prize back to the largest: with five, the light goes 5, 4,
            // 3, 2, 1, 5.
            if (lit == 0)
            {
                lit = n;
            }
            elapsed += Time.DeltaTime;
            changeDigitsTexture(LotteryValue(banner, lit), LitDigits);
            yield return new WaitSeconds(LotteryStepSeconds);
            elapsed += LotteryStepSeconds;
            changeDigitsTexture(LotteryValue(banner, lit), PlainDigits);
            lit--;
            // Tested once per step, after the digits are plain again, so a skip leaves no prize
            // lit.
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                SoundsScript.Stop(AmbrosettSounds.LotteryRun);
                yield return new WaitSeconds(SkipPauseSeconds);
                break;
            }
        }
        // Cleared only after the loop and its pause, because repeatSound runs alongside and needs
        // to see the same press to drop its remaining repeats.
        if (mPressedButton == EnumPressedButtons.SCREEN)
        {
            mPressedButton = EnumPressedButtons.NONE;
        }
        // A run skipped before its half still reports the middle, keeping the phases in order.
        if (!halfway)
        {
            FeaturePhaseLog.Reached(LotteryFeature, FeaturePhase.Middle);
        }
        int k = lotteryValues.IndexOf(winning);
        changeDigitsTexture(LotteryValue(banner, k + 1), LitDigits);
        FeaturePhaseLog.Reached(LotteryFeature, FeaturePhase.End);
        if (DandBScript.WinningDigits is { } winDigits)
        {
            // The prize goes on top of the line total that ShowLineByLine put there.
            winDigits.SetValue(winDigits.Value + winning, true);
        }
        // Turns the ascending place into a rank from the top: 40000 in [20000, 40000, 100000] has
        // k = 1, so 3 - 1 - 1 = 1, the second largest.
        yield return PlayLotterySound(n - k - 1);
        AmbrosettWinLinesScript.FadeNonLotterySymbols(false);
        // Dropped before the banner is destroyed, so readers of the property don't get a destroyed
        // object.
        ShownLottery = null;
        Destroy(banner);
    }

    private static SpriteDigitsScript? LotteryValue(GameObject banner, int number) =>
        banner.Transform.Find(LotteryValuePrefix + number)?.GameObject.GetComponent<SpriteDigitsScript>();

    /// <summary>
    /// Rank 0 is the largest prize; the third switch arm is rank 2, and lower ranks share the last
    /// sound.
    /// </summary>
    private static IEnumerator PlayLotterySound(int winIndex)
    {
        string name = winIndex switch
        {
            0 => "AMBQ_WIN_7",
            1 => "AMBQ_WIN_6",
            2 => "AMBQ_FEATURE_JINGLE_4",
            _ => "AMBQ_WIN_4",
        };
        SoundsScript.Play(name);
        yield return new WaitSeconds(SoundsScript.GetClipLength(name));
    }

    /// <summary>Plays a sound n times back to back; Screen stops it.</summary>
    private IEnumerator repeatSound(string sndName, int n)
    {
        for (int i = 0; i < n; i++)
        {
            SoundsScript.Play(sndName);
            float length = SoundsScript.GetClipLength(sndName);
            // Polls every frame instead of waiting out the clip, so a press takes effect at once
            // and also ends the outer repeats.
            for (float t = 0; t < length; t += Time.DeltaTime)
            {
                if (mPressedButton == EnumPressedButtons.SCREEN)
                {
                    SoundsScript.Stop(sndName);
                    yield return new WaitSeconds(SkipPauseSeconds);
                    yield break;
                }
                yield return null;
            }
        }
    }
}
