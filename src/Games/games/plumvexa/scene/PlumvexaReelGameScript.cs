using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// Runs the Plumvexa scene on the framework's round: a spin rings the bell of its odds, shows the line wins with
/// rising sounds and the summary sound, and offers the gamble; a "Spin" button of its own and "Screen" stop the reels.
/// </summary>
public sealed class PlumvexaReelGameScript : BaseReelGameScript<PlumvexaReelGameScript, PlumvexaReelsScript>
{
    public const string Intro = "PXMV_Intro";

    /// <summary>The bell a spin rings for odds (win sum over stake, rounded up); five Sevens ring "Bell3" whatever the odds.</summary>
    public static string BellOf(double odds, bool topSymbol5x) =>
        topSymbol5x ? "Bell3" : odds >= 100 ? "Bell2" : odds >= 20 ? "Bell1" : "";

    /// <summary>The summary sound for odds of a spin's win.</summary>
    public static string SummarySoundOf(double odds) => odds switch
    {
        <= 2 => "WinTiny",
        <= 5 => "WinSmall",
        <= 10 => "WinMediocre",
        <= 25 => "WinMedium",
        <= 50 => "WinBig",
        <= 100 => "WinXlarge",
        <= 250 => "WinHuge",
        _ => "WinTop",
    };

    /// <summary>Five Sevens from reel 1 to reel 5 on a line of the current result.</summary>
    public static bool isTopSymbol5xWinning()
    {
        foreach (SlotLineWin win in GetSlotLineWin())
        {
            List<Item> items = win.getItems();
            if (items.Count != 5)
            {
                continue;
            }
            int reel = 0;
            foreach (Item item in items)
            {
                if (item.getSymbol()?.Id != PlumvexaConfigration.Seven.Id || item.Point.X != reel++)
                {
                    break;
                }
            }
            if (reel == 5 && items[4].getSymbol()?.Id == PlumvexaConfigration.Seven.Id)
            {
                return true;
            }
        }
        return false;
    }

    protected override string IntroSound => Intro;

    protected override string PreselectSound => "VorauswahlRisiko";

    protected override bool ShowsWinLinesAtOpening => false;

    protected override void InitWinLines() => PlumvexaWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => PlumvexaWinLinesScript.ShowWinLines(showFlag);

    protected override EnumPressedButtons? PressedButtonOf(string buttonName) =>
        buttonName == "Spin" ? EnumPressedButtons.SPIN : base.PressedButtonOf(buttonName);

    protected override bool QuickStopsOn(EnumPressedButtons pressed) => pressed is EnumPressedButtons.START or EnumPressedButtons.SCREEN;

    /// <summary>A stake change shows the credits at once, ending a count that still runs.</summary>
    protected override void OnStakeButton() => DandBScript.CreditsDigits?.SetValue(Credits, false);

    protected override void PlayStakeSound(GameActionId cmd)
    {
        if (cmd == GameActionId.CHANGE_WAGER)
        {
            SoundsScript.Play("Bet1");
        }
        if (cmd == GameActionId.MAX_WAGER || GetWager() == GetMaxWager())
        {
            SoundsScript.Play("Maxbet_Button");
        }
    }

    /// <summary>Free games keep their displays; the main game clears the winnings as a spin starts.</summary>
    protected override void OnSpinStarting()
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            ShowCredits(true);
            DandBScript.WinningDigits?.SetValue(0, false);
        }
        PlumvexaWinLinesScript.ShowRedGlow(false);
    }

    /// <summary>A lost gamble leaves nothing to show: the wins of the round leave the reels.</summary>
    protected override void OnGambleScreenClosed()
    {
        if ((DandBScript.WinningDigits?.Value ?? 0) == 0)
        {
            StartRoutine(resetWinningsDisplay());
        }
    }

    protected override void HideWinnings(List<SlotLineWin> winnings)
    {
        PlumvexaWinLinesScript.StopAnimationOnSymbols(false);
        PlumvexaWinLinesScript.ShowRedGlow(false);
        PlumvexaWinLinesScript.ShowAllWinnings(winnings, false);
        PlumvexaWinLinesScript.RestoreLineTags(true);
    }

    protected override IEnumerator PresentSpinCoR()
    {
        List<SlotLineWin> wins = GetSlotLineWin();
        lastWinnings = wins;
        if (DandBScript.IsAutostartActive && wins.Count == 0)
        {
            yield return new WaitSeconds(0.3f);
        }
        if (wins.Count > 0)
        {
            yield return showWins(wins);
        }
        if (IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) || IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            || IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            yield return CollectOrBet();
        }
    }

    private IEnumerator showWins(List<SlotLineWin> wins)
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            DandBScript.ToggleCreditsWinningDisp(false);
        }
        int wager = GetWager();
        double odds = wager > 0 ? Math.Ceiling((GetSlotGameResult()?.WinSum ?? 0) / (double)wager) : 0;
        string bell = BellOf(odds, isTopSymbol5xWinning());
        if (bell.Length > 0)
        {
            SoundsScript.Play(bell);
            for (float t = 0, length = SoundsScript.GetClipLength(bell); t < length; t += Time.DeltaTime)
            {
                yield return null;
            }
        }
        mPressedButton = EnumPressedButtons.NONE;
        PlumvexaWinLinesScript.AnimateWinningSymbols(wins, true);
        PlumvexaWinLinesScript.SoundNr = 0;
        long shown = DandBScript.WinningDigits?.Value ?? 0;
        bool skipped = false;
        foreach (SlotLineWin win in wins)
        {
            shown += win.WinSum;
            DandBScript.WinningDigits?.SetValue(shown, true);
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            yield return WaitUnlessScreenCoR(PlumvexaWinLinesScript.ShowWinning(wins, win, true, true));
            skipped |= mPressedButton == EnumPressedButtons.SCREEN || win == wins[^1];
            if (!skipped && wins.Count >= 2)
            {
                PlumvexaWinLinesScript.ShowWinning(wins, win, false, true);
            }
        }
        PlumvexaWinLinesScript.ShowAllWinnings(wins, false);
        StartRoutine(PlumvexaWinLinesScript.ShowLoopWins(wins));
        string summary = SummarySoundOf(odds);
        SoundsScript.Play(summary);
        float summaryLength = SoundsScript.GetClipLength(summary);
        if (summaryLength > 0)
        {
            for (float t = 0; t < summaryLength; t += Time.DeltaTime)
            {
                if (mPressedButton == EnumPressedButtons.SCREEN)
                {
                    mPressedButton = EnumPressedButtons.NONE;
                    SoundsScript.Stop(summary);
                    break;
                }
                yield return null;
            }
            PlumvexaWinLinesScript.ShowAllLineTags(true);
        }
        if (mPressedButton == EnumPressedButtons.SCREEN)
        {
            mPressedButton = EnumPressedButtons.NONE;
        }
    }
}
