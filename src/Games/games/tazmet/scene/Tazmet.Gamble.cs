using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using static tazmet.SoundPlayer;

namespace tazmet;

public sealed partial class Tazmet
{
    public GameObject? LadderRiskGame;
    public GameObject? BlackRedRiskGame;

    /// <summary>The credits queued for booking are a collected win.</summary>
    private bool winQueued;

    /// <summary>A Start pressed while a gamble's screen hands back to the game: it spins once the game can take it.</summary>
    private bool startPressedDuringHandOver;

    /// <summary>Collects the pending win: counted into the credits, nothing stored.</summary>
    public void takeCreditAndSave()
    {
        float win = totalPrice > 0 ? totalPrice + creditToWin : creditToWin;
        addCredit(win);
        winQueued |= win > 0;
        creditToWin = 0;
        totalPrice = 0;
        counter.creditToWinAddTime = 0;
        counter.targetCreditToWin = 0;
        creditTaken = true;
        // a collected win can no longer be gambled
        stopMaxBetAndBetButtonFlash();
        foreach (eSounds sound in s_winPrices)
        {
            Stop(sound);
        }
        for (eSounds sound = eSounds.Win1; sound <= eSounds.Win10; sound++)
        {
            Stop(sound);
        }
    }

    /// <summary>The covers over the panel's buttons while the win is offered, and which gambles they name.</summary>
    private (GameObject Covers, bool Ladder, bool Cards)? choiceCovers;

    /// <summary>
    /// While the win stands on offer, the panel's Left, Right and Start say what they do now (the ladder, black/red,
    /// collect) in place of their stake labels; the gamble screens bring their own covers.
    /// </summary>
    private void UpdateChoiceCovers()
    {
        bool offered = GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET && !mRiskGameStartedFlag;
        bool ladder = offered && MayGamble && LadderRiskGame != null, cards = offered && MayGamble && !creditTaken && BlackRedRiskGame != null;
        if (choiceCovers is { } shown && (!offered || shown.Ladder != ladder || shown.Cards != cards))
        {
            Destroy(shown.Covers);
            choiceCovers = null;
        }
        if (offered && choiceCovers == null)
        {
            choiceCovers = (GambleChoiceCovers.Show(ladder ? Slotgame.GameActionId.RISK_LADDER_CHOICE : Slotgame.GameActionId.UNDEFINED,
                cards ? Slotgame.GameActionId.RISK_BLACKRED_CHOICE : Slotgame.GameActionId.UNDEFINED), ladder, cards);
        }
    }

    private bool MayGamble => !mRiskGameStartedFlag && creditToWin < GambleLimit && creditToWin != 0
        && nPyramid <= 2 && gameMode == eGameMode.Base;

    /// <summary>Hands the pending win to the facade's ladder and waits for its screen to end.</summary>
    public IEnumerator startLadderRiskGame()
    {
        if (!MayGamble || LadderRiskGame == null)
        {
            yield break;
        }
        mRiskGameStartedFlag = true;
        GlobalGameState.CurState = GlobalGameState.Type.GS_LADDERRISK;
        soundPlayer?.stopSounds();
        Log(FormattableString.Invariant($"Tazmet gambles {(int)creditToWin} on the ladder"));
        Slotgame.PlayLadderRisk((int)creditToWin, false);
        GameObject screen = GameObject.Instantiate(LadderRiskGame);
        screen.SetActive(true);
        yield return WaitForScreenCoR(screen);
        EndGamble();
    }

    /// <summary>Hands the pending win to the facade's black/red screen behind the cross-fade.</summary>
    public IEnumerator startCardRiskGame()
    {
        if (!MayGamble || creditTaken || BlackRedRiskGame == null)
        {
            yield break;
        }
        mRiskGameStartedFlag = true;
        GlobalGameState.CurState = GlobalGameState.Type.GS_BLACKREDRISK;
        soundPlayer?.stopSounds();
        CrossFadeScript.FadeOut();
        while (CrossFadeScript.IsFadingFlag)
        {
            yield return null;
        }
        Log(FormattableString.Invariant($"Tazmet gambles {(int)creditToWin} on black/red"));
        Slotgame.PlayBlackRedRisk((int)creditToWin);
        GameObject screen = GameObject.Instantiate(BlackRedRiskGame);
        screen.SetActive(true);
        yield return WaitForScreenCoR(screen);
        creditToWin = DandBScript.WinningDigits?.Value ?? 0;
        CrossFadeScript.FadeIn();
        while (CrossFadeScript.IsFadingFlag)
        {
            yield return null;
        }
        EndGamble();
    }

    /// <summary>
    /// Waits while the screen stands, then destroys it. Once the server's gamble is over the screen only fades and
    /// closes, so the panel's presses come back to the game at once: a Start given then is kept for the next spin.
    /// </summary>
    private IEnumerator WaitForScreenCoR(GameObject screen)
    {
        bool gambling = false;
        while (IsAlive(screen) && screen.ActiveSelf)
        {
            if (IsGambleState(Slotgame.GameState))
            {
                gambling = true;
            }
            else if (gambling && DandBScript.ButtonMsgReceivingObject != GameObject)
            {
                DandBScript.ButtonMsgReceivingObject = GameObject;
            }
            yield return null;
        }
        Destroy(screen);
    }

    private static bool IsGambleState(GlobalGameState.Type state) => state is GlobalGameState.Type.GS_LADDERRISK
        or GlobalGameState.Type.GS_LADDERPLUSRISK or GlobalGameState.Type.GS_BLACKREDRISK;

    /// <summary>Spins for a Start kept from the gamble's hand-over, once the round after the gamble is saved.</summary>
    private void TakeStartPressedDuringHandOver()
    {
        if (!startPressedDuringHandOver || mRiskGameStartedFlag)
        {
            return;
        }
        startPressedDuringHandOver = false;
        if (canHandleInput(true))
        {
            onSpinButton();
        }
    }

    /// <summary>The gamble's result is on the facade's credits already: the pending win is cleared, not booked.</summary>
    private void EndGamble()
    {
        mRiskGameStartedFlag = false;
        targetCredit = 0;
        creditToWin = 0;
        takeCreditAndSave();
        Log(FormattableString.Invariant($"Tazmet gamble over, credits {Slotgame.Credits}"));
    }
}
