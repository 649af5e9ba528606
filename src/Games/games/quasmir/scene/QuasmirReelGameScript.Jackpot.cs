/*
 * Pays out the values standing in the towers, whole or in parts, and shows the matching buttons
 * pressed. Each collecting routine checks its button flag and the game action, asks for the next
 * response, then reads the towers and the total again, as they may differ after it. A partial
 * collect leaves mIsPartialTakeWinBtnActive set so that more parts can follow, until a take-win, a
 * full collect or an empty total closes it. The full collect and the take-win end in CollectOrBet.
 * The pressed looks depend on mSceneButton, which has to name the button before they start.
 */
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Quasmir;

/// <summary>The jackpot collection of the Quasmir reel game script, and the pressed looks of the jackpot row and the arrows.</summary>
public sealed partial class QuasmirReelGameScript
{
    public const float PressedSeconds = 0.3f;

    public IEnumerator SetJackpotPressedState()
    {
        // An inactive row neither sounds nor changes its look.
        if (!mIsJackpotButtonActive)
        {
            yield break;
        }
        SoundsScript.Play(QuasmirSounds.JackpotButton);
        GameObject? button = mSceneButton switch
        {
            EnumSceneButtons.FULLCOLLECT => FullJackpotButton,
            EnumSceneButtons.PARTIALCOLLECT => PartialJackpotButton,
            _ => null,
        };
        if (button is not null)
        {
            yield return PressLook(button);
        }
    }

    public IEnumerator SetPartialTakeWinPressedState()
    {
        if (!mIsPartialTakeWinBtnActive)
        {
            yield break;
        }
        SoundsScript.Play(QuasmirSounds.TakeWinButton);
        if (mSceneButton == EnumSceneButtons.PARTIALTAKEWIN && PartialTakeWinButton is not null)
        {
            yield return PressLook(PartialTakeWinButton);
        }
    }

    public IEnumerator SetAutoBisPressedState()
    {
        if (!mIsAutoBisActive)
        {
            yield break;
        }
        SoundsScript.Play(QuasmirSounds.TarnexButton);
        (GameObject? arrow, string direction) = mSceneButton switch
        {
            EnumSceneButtons.TARNEXUP => (tarnexUp, "UP"),
            EnumSceneButtons.TARNEXDOWN => (tarnexDown, "DOWN"),
            _ => ((GameObject?)null, ""),
        };
        // Any other scene button has no arrow, so the routine ends after the sound alone.
        if (arrow is null)
        {
            yield break;
        }
        if (arrow.GetComponent<OnButtonScript>() is { } button)
        {
            button.ButtonPressedFlag = false;
        }
        // The sprite name is built from the direction, for example QSMR_Pfeil_UP_on, followed by
        // its _off twin after 0.3 s.
        SetArrow(arrow, "QSMR_Pfeil_" + direction + "_on");
        yield return new WaitSeconds(PressedSeconds);
        SetArrow(arrow, "QSMR_Pfeil_" + direction + "_off");
        yield return null;
    }

    public IEnumerator PlayFullJackpotGameCoR()
    {
        // Both must hold, the row being active and the game accepting this action now; otherwise
        // nothing is touched.
        if (!mIsJackpotButtonActive || !IsGameActionIdValid(FULL_COLLECT_WIN))
        {
            yield break;
        }
        StopLoop();
        DandBScript.CreditsDigits?.SetValue(Credits, false);
        DandBScript.UnlightButtons();
        if (isDirectWin())
        {
            yield return new WaitSeconds(0.5f);
        }
        JackpotButtons(false, true);
        mIsPartialTakeWinBtnActive = false;
        SetPartialTakeWinBtnState(false);
        GetTotalJackpotValue();
        if (!GetNextResponse(FULL_COLLECT_WIN, ActionParameters()))
        {
            yield break;
        }
        // Read again after the response, so that the reset below draws the new heights.
        GetTowersCurFrame();
        GetTotalJackpotValue();
        SetLadderStepToZero(false);
        ResetTowersSteps(false);
        yield return new WaitSeconds(0.2f);
        yield return ShowCollected(GetWinSum());
    }

    public IEnumerator PlayPartialJackpotGameCoR()
    {
        if (!mIsJackpotButtonActive || !IsGameActionIdValid(PARTIAL_COLLECT))
        {
            yield break;
        }
        if (!GetNextResponse(PARTIAL_COLLECT, ActionParameters()))
        {
            yield break;
        }
        // Taken from the new response and kept until the display is switched to winnings below.
        long partialSum = GetTotalPartialCollect();
        GetTowersCurFrame();
        GetTotalJackpotValue();
        if (mTotalJackpotValue < 1)
        {
            StopLoop();
        }
        else if (!SoundsScript.IsPlaying(QuasmirSounds.Loop))
        {
            // The loop is started just when silent, so collecting several parts in a row does not
            // restart it.
            SoundsScript.Play(QuasmirSounds.Loop, true);
        }
        QuasmirPaytableScript.SetPartialCollectTowerSteps(Towers, [.. Towers.Select(getCurTowerSteps)]);
        // Flag and look change together: the flag is what PartialTakeWinGameCoR checks, the look
        // only shows it.
        mIsPartialTakeWinBtnActive = true;
        SetPartialTakeWinBtnState(true);
        ResetTowersSteps(false);
        if (isDirectWin())
        {
            yield return new WaitSeconds(0.5f);
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        if (DandBScript.WinningDigits is { } digits)
        {
            digits.Value = partialSum;
        }
        // With nothing left to collect, the take-win follows by itself: a total of 0 ends the
        // collection here, a total of 1 or more leaves it open.
        if (mTotalJackpotValue < 1)
        {
            mIsPartialTakeWinBtnActive = false;
            SetPartialTakeWinBtnState(false);
            JackpotButtons(false, true);
            if (IsGameActionIdValid(PARTIAL_TAKE_WIN) && GetNextResponse(PARTIAL_TAKE_WIN, ActionParameters()))
            {
                yield return new WaitSeconds(0.12f);
                yield return CollectOrBet();
            }
            yield break;
        }
        // Something is left, so the row is switched on again for a further part.
        DandBScript.UnlightButtons();
        JackpotButtons(true, true);
    }

    public IEnumerator PartialTakeWinGameCoR()
    {
        if (!mIsPartialTakeWinBtnActive || !IsGameActionIdValid(PARTIAL_TAKE_WIN))
        {
            yield break;
        }
        StopLoop();
        if (isDirectWin())
        {
            yield return new WaitSeconds(0.5f);
        }
        JackpotButtons(false, true);
        GetTotalJackpotValue();
        mIsPartialTakeWinBtnActive = false;
        SetPartialTakeWinBtnState(false);
        if (!GetNextResponse(PARTIAL_TAKE_WIN, ActionParameters()))
        {
            yield break;
        }
        GetTowersCurFrame();
        GetTotalJackpotValue();
        QuasmirPaytableScript.SetPartialCollectTowerSteps(Towers, [.. Towers.Select(getCurTowerSteps)]);
        DandBScript.ToggleCreditsWinningDisp(false);
        if (DandBScript.WinningDigits is { } digits)
        {
            // Set to zero first, so the sum replaces 0 and not the partial sum shown before.
            digits.Value = 0;
            digits.Value = GetWinSum();
        }
        yield return new WaitSeconds(0.12f);
        yield return CollectOrBet();
    }

    /// <summary>The collected win in the winnings display, a pause for a big one, then collect or gamble.</summary>
    private IEnumerator ShowCollected(long winSum)
    {
        DandBScript.ToggleCreditsWinningDisp(false);
        if (DandBScript.WinningDigits is { } digits)
        {
            digits.Value = 0;
            digits.Value = winSum;
        }
        // The pause is judged by the whole result's win sum, not by the amount passed in; a
        // missing result counts as 0.
        if ((GetSlotGameResult()?.WinSum ?? 0) >= BigWin)
        {
            yield return new WaitSeconds(BigWinPause);
        }
        yield return CollectOrBet();
    }

    private static void StopLoop()
    {
        if (SoundsScript.IsPlaying(QuasmirSounds.Loop))
        {
            SoundsScript.Stop(QuasmirSounds.Loop);
        }
    }

    /// <summary>
    /// Frame 1 is the pressed look and frame 0 the released one; the last yield gives the released
    /// frame one update before the caller goes on.
    /// </summary>
    private static IEnumerator PressLook(GameObject button)
    {
        SetFrame(button, 1);
        yield return new WaitSeconds(PressedSeconds);
        SetFrame(button, 0);
        yield return null;
    }
}
