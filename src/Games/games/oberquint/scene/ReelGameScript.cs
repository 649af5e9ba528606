using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Oberquint;

/// <summary>
/// Runs the Oberquint scene on the framework's round: after a spin it presents the line wins one by one, opens the
/// re-win screen after a full screen and offers collect or gamble. Its sounds are the scene's numbered ones.
/// </summary>
public sealed class ReelGameScript : BaseReelGameScript<ReelGameScript, ReelsScript>
{
    public const float RewinDelaySeconds = 2;

    /// <summary>A full screen's result holds its five line wins and the re-win.</summary>
    public const int WinsWithRewin = 6;

    public GameObject? BonusGame;

    protected override string IntroSound => nameOf(SndNames.This!.ObqIntro);

    protected override string PreselectSound => nameOf(SndNames.This!.Vorauswahl);

    protected override string BetSound => nameOf(SndNames.This!.Bet);

    protected override string MaxBetSound => nameOf(SndNames.This!.MaxBet);

    private static string nameOf(int sndNr) => SoundsScript.GetNameBySndNr(sndNr);

    protected override void OnCreate()
    {
        base.OnCreate();
        PieceScript.ResetRedPieces();
    }

    protected override bool KeepsLastWinnings => false;

    protected override void InitWinLines() => WinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => WinLinesScript.ShowWinLines(showFlag);

    protected override void OnDropDownMenuOpened() => WinLinesScript.ShowWinLines(false);

    protected override IEnumerator PresentSpinCoR()
    {
        List<SlotLineWin> winnings = GetSlotLineWin();
        if (winnings.Count == 0)
        {
            yield break;
        }
        bool rewin = GetWinnings()?.Count == WinsWithRewin;
        if (rewin)
        {
            SettledOutcome.Begin(GetSlotGameResult());
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(0, false);
        mPressedButton = EnumPressedButtons.NONE;
        yield return showLineByLine(winnings);
        WinLinesScript.ShowAllWinnings(winnings, true);
        if (rewin)
        {
            yield return new WaitSeconds(RewinDelaySeconds);
            yield return PlayRewinGameCoR();
        }
        else
        {
            if (DandBScript.IsAutostartActive)
            {
                yield return new WaitSeconds(1);
            }
            yield return CollectOrBet();
        }
        WinLinesScript.ShowAllWinnings(winnings, false);
    }

    /// <summary>Adds each win to the winnings display and shows it for its sound's length; "Screen" skips the rest.</summary>
    private IEnumerator showLineByLine(List<SlotLineWin> winnings)
    {
        long shown = 0;
        foreach (SlotLineWin win in winnings)
        {
            shown += win.WinSum;
            DandBScript.WinningDigits?.SetValue(shown, true);
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            yield return WaitUnlessScreenCoR(WinLinesScript.ShowWinning(win, true));
            if (winnings.Count >= 2)
            {
                WinLinesScript.ShowWinning(win, false);
            }
        }
    }

    private IEnumerator PlayRewinGameCoR()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_ADDONGAME;
        yield return CrossFadeScript.Fade(false);
        if (BonusGame is not null)
        {
            yield return RunScreen(BonusGame);
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        SettledOutcome.End(GetSlotGameResult());
        yield return CrossFadeScript.Fade(true);
        yield return CollectOrBet();
    }
}
