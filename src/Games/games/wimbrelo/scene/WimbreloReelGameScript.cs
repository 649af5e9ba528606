using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// Runs the Wimbrelo scene on the framework's round: after a spin it plays the cap morph when the round names a
/// pair, rings the bell the win earns by its ratio to the stake, shows the line wins at the pace of their sounds,
/// loops them under the total-win sound and offers collect or gamble.
/// </summary>
public sealed class WimbreloReelGameScript : BaseReelGameScript<WimbreloReelGameScript, WimbreloReelsScript>
{
    /// <summary>No bell is ringing; sound numbers start at 0, and a name the set lacks gives -1 too.</summary>
    public const int NoBell = -1;

    public int curBellSndNr = NoBell;
    public float curBellSoundLength;

    protected override string IntroSound => WimbreloSounds.Intro;

    /// <summary>
    /// The bell of a win, or the empty name below the stake's threshold: from 50, 40, 35 or 30 stakes (by stake
    /// band) the bell lasts the win's multiple of that threshold, at most 2 or 3 s.
    /// </summary>
    public static string BellOf(int wager, long winSum)
    {
        (int threshold, float longest) = wager switch
        {
            <= 20 => (50, 2f),
            <= 40 => (40, 2f),
            <= 100 => (35, 3f),
            _ => (30, 3f),
        };
        if (wager <= 0 || winSum < (long)threshold * wager)
        {
            return "";
        }
        return BellSound(Math.Clamp(winSum / (float)threshold / wager, 0, longest));
    }

    public static string BellSound(float duration) => duration switch
    {
        >= 0 and <= 0.5f => "Glocke05sec",
        > 0.5f and <= 1 => "Glocke10sec",
        > 1 and <= 1.5f => "Glocke15sec",
        > 1.5f and <= 2 => "Glocke20sec",
        > 2 and <= 3 => "Glocke30sec",
        > 3 and <= 4 => "Glocke40sec",
        _ => "",
    };

    /// <summary>The pair the round names, as the model wrote it, or null for a round without the cap.</summary>
    public static string[]? PairOf(Dictionary<string, object>? parameters) =>
        parameters is not null && parameters.TryGetValue(WimbreloMode.FIRST_REPLACED_SYMBOL.Name, out object? first) && first is not null
            ? [first.ToString()!, parameters.TryGetValue(WimbreloMode.SECOND_REPLACED_SYMBOL.Name, out object? second) ? second?.ToString() ?? "" : ""]
            : null;

    /// <summary>Rings the bell the win earns at that stake and holds its length until it has sounded.</summary>
    public IEnumerator InvokeBellSound(int wager, int winSum)
    {
        string bell = BellOf(wager, winSum);
        if (bell.Length > 0)
        {
            curBellSndNr = SoundsScript.GetSndNr(bell);
        }
        if (curBellSndNr != NoBell)
        {
            SoundsScript.Play(bell);
            curBellSoundLength = SoundsScript.GetClipLength(bell);
        }
        yield return new WaitSeconds(curBellSoundLength);
        curBellSndNr = NoBell;
        curBellSoundLength = 0;
    }

    protected override void InitWinLines() => WimbreloWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => WimbreloWinLinesScript.ShowWinLines(showFlag);

    protected override void OnDropDownMenuOpened() => ShowWinLines(false);

    protected override void HideWinnings(List<SlotLineWin> winnings)
    {
        WimbreloWinLinesScript.animateAll(winnings, false);
        WimbreloWinLinesScript.StopLoopWinnings();
    }

    /// <summary>A restored round that named a pair shows the jokers its morph left, as they stood until the next spin.</summary>
    protected override void OnOpening(bool restored)
    {
        if (restored && PairOf(GetSlotGameResult()?.getParameters()) is { } pair)
        {
            WimbreloWinLinesScript.ShowMorphed(pair);
        }
    }

    /// <summary>The wins' loop with their boxes, as the round's show ended.</summary>
    protected override void ShowSettledOutcome(SlotGameResult result)
    {
        List<SlotLineWin> winnings = TakeLineWinsToShow();
        WimbreloWinLinesScript.ShowWinBoxes(true);
        WimbreloWinLinesScript.animateAll(winnings, true);
        WimbreloWinLinesScript.LoopWinnings(winnings);
    }

    protected override IEnumerator PresentSpinCoR()
    {
        if (PairOf(GetSlotGameResult()?.getParameters()) is { } pair)
        {
            SettledOutcome.Begin(GetSlotGameResult());
            yield return WimbreloWinLinesScript.changeSelectedSymbols(pair);
        }
        List<SlotLineWin> winnings = TakeLineWinsToShow();
        if (winnings.Count == 0)
        {
            yield break;
        }
        WimbreloWinLinesScript.ShowWinBoxes(true);
        mPressedButton = EnumPressedButtons.NONE;
        WimbreloWinLinesScript.animateAll(winnings, true);
        // the bell's first step chooses it and sets its length before the wait below reads it
        StartRoutine(InvokeBellSound(GetWager(), (int)(GetSlotGameResult()?.WinSum ?? 0)));
        yield return WaitUnlessScreenCoR(curBellSoundLength, SoundsScript.StopAll);
        TakeScreenPress();
        yield return LineByLineCoR(winnings);
        SettledOutcome.End(GetSlotGameResult());
        TakeScreenPress();
        float loop = WimbreloWinLinesScript.ShowLoopWinnings(winnings);
        yield return WaitUnlessScreenCoR(loop, SoundsScript.StopAll);
        TakeScreenPress();
        if (DandBScript.IsAutostartActive)
        {
            yield return new WaitSeconds(1);
        }
        yield return CollectOrBet();
        WimbreloWinLinesScript.ShowWinBoxes(false);
    }

    /// <summary>Each win joins the winnings display and shows for its line's sound; once "Screen" is pressed the rest are only added.</summary>
    private IEnumerator LineByLineCoR(List<SlotLineWin> winnings)
    {
        foreach (SlotLineWin win in winnings)
        {
            if (DandBScript.WinningDigits is { } shown)
            {
                shown.SetValue(shown.Value + win.WinSum, false);
            }
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            float t = WimbreloWinLinesScript.ShowWinning(win, winnings, true);
            yield return WaitUnlessScreenCoR(t);
            if (winnings.Count > 1)
            {
                WimbreloWinLinesScript.ShowWinning(win, winnings, false);
            }
        }
    }
}
