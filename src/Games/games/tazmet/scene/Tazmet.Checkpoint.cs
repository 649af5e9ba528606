using SlotKiosk.Presentation.Frontend;

namespace tazmet;

public sealed partial class Tazmet
{
    /// <summary>What the last save of a settled game held; a change of it is a round, a collect or a booking more.</summary>
    private (int Spin, long Credits, eGameMode Mode, int FreeGames)? savedSettled;

    /// <summary>
    /// A round has ended and every credit of it is booked: no reel turns, no show, popup, morph or trigger runs, no
    /// win waits to be collected or counted, no gamble is under way; the next Start plays a new spin.
    /// </summary>
    public bool RoundSettled => canHandleInput(true) && nTimesLiniesShown != 0
        && animationState is eAnimationState.None or eAnimationState.Evaluate
        && !miniGameIsVisible && helpSlideTime == 0 && popupToShowAfterTazmet == ePopup.NumPopups
        && freeGameStartStage == 0 && nItemToMorph == 0 && !(gameMode == eGameMode.Base && nPyramid >= TazmetFreeGameAwards.TriggerPyramids)
        && creditToWin == 0 && totalPrice == 0 && targetCredit == 0 && creditAddTime == 0
        && counter.targetCreditToWin == 0 && counter.creditToWinAddTime == 0;

    /// <summary>Saves once per settled round, so a crash at any later frame restores the last round that ended.</summary>
    private void SaveWhenSettled()
    {
        if (RoundSettled && savedSettled != SettledState)
        {
            SaveSettled();
        }
    }

    private void SaveSettled()
    {
        Save();
        savedSettled = SettledState;
    }

    private (int, long, eGameMode, int) SettledState => (nSpin, Slotgame.Credits, gameMode, nFreeGames);

    /// <summary>
    /// Leaving the game or quitting the app: a gamble under way keeps the save before it; otherwise a win waiting is
    /// collected and booked, then the game is saved as it stands.
    /// </summary>
    private void SaveAtLeave()
    {
        if (mRiskGameStartedFlag)
        {
            Log("Tazmet left during a gamble: the save before it stays");
            return;
        }
        CollectBeforeLeaving();
        Save();
    }

    /// <summary>A win shown or offered is paid as a collect would pay it; a free-game trigger collects on its own way.</summary>
    private void CollectBeforeLeaving()
    {
        bool triggerRuns = freeGameStartStage != 0 || (gameMode == eGameMode.Base && nPyramid >= TazmetFreeGameAwards.TriggerPyramids);
        if (!triggerRuns && !creditTaken && (creditToWin != 0 || totalPrice != 0))
        {
            takeCreditAndSave();
        }
        // queued credits are booked now, not a frame later that never comes
        BookCredits(float.MaxValue);
    }

    /// <summary>
    /// Pausing saves a game at rest only: a round running (its stake taken, its win not yet booked), a win offered or a
    /// gamble keeps the last settled save, which a quit during a later gamble must find.
    /// </summary>
    private void SaveAtPause()
    {
        if (RoundSettled)
        {
            Save();
            return;
        }
        Log("Tazmet paused during a round: the last save stays");
    }
}
