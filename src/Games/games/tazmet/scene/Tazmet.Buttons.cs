using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using static tazmet.SoundPlayer;

namespace tazmet;

public sealed partial class Tazmet
{
    /// <summary>Free credits the credit button asks for.</summary>
    public const int IncCredit = 5000;

    /// <summary>Presses passed on by the panel and the scene's own buttons.</summary>
    public void OnButton(OnButtonScript button)
    {
        if (button == null || !button.ButtonPressedFlag || button.ButtonHeldFlag || button.ButtonName == null)
        {
            return;
        }
        switch (button.ButtonName)
        {
            case "Start":
                // A shown popup closes the gate, yet Start is what closes it (and the free-game popup starts the series).
                if (canHandleInput(true) || popupIsVisible)
                {
                    onSpinButton();
                }
                else if (mRiskGameStartedFlag)
                {
                    // only a screen whose gamble is over hands the panel back before it has gone
                    startPressedDuringHandOver = true;
                }
                else if (popupToShowAfterTazmet != ePopup.NumPopups)
                {
                    startKeptForPopup = true;
                }
                break;
            case "AutoStart":
                if (creditToWin != 0 && !creditTaken)
                {
                    takeCreditAndSave();
                }
                break;
            case "Left":
                if (canHandleInput(false) && creditToWin < GambleLimit)
                {
                    onRedButton();
                }
                break;
            case "Right":
                if (canHandleInput(false) && creditToWin < GambleLimit)
                {
                    onBlackButton();
                }
                break;
            case "Paytable" or "Reels":
                ToggleHelp();
                break;
            case "DropDownMenu":
                DandBScript.OpenDropDownMenu(!DandBScript.IsDropDownMenuOpen);
                break;
            case "Popup":
                onPopup();
                break;
            case "Line":
                onLineButton();
                break;
            case "IncCredit":
                onIncCredit();
                break;
            case "Debug":
                onDebugButton();
                break;
            case ['D', 'e', 'b', 'u', 'g', 'C', 'o', 'l', var column] when column is >= '0' and <= '4':
                onDebugCol(column - '0', 1);
                break;
        }
    }

    /// <summary>The panel reports its drop-down opening or closing; the log is what a driven run waits on.</summary>
    public void OnDropDownMenuOpen(bool open) => Log(open ? "Tazmet drop-down menu open" : "Tazmet drop-down menu closed");

    /// <summary>The drop-down's pay-table and reels entries open and close the help screen, as a tap on the screen closes it.</summary>
    public void OnMenuEntry(string name)
    {
        if (name is "Paytable" or "Reels")
        {
            ToggleHelp();
        }
    }

    private void ToggleHelp()
    {
        DandBScript.EnableDropDownMenu(false);
        onHelpButton();
    }

    private bool MayChangeBet => canHandleInput(false) && gameMode == eGameMode.Base && !cAutoPlay
        && nPyramid <= 2;

    /// <summary>Left: the ladder for a pending win, else the next bet step.</summary>
    public void onRedButton()
    {
        if (miniGameIsVisible)
        {
            DropMiniGameWin();
            return;
        }
        if (creditToWin != 0 && nPyramid <= 2 && gameMode == eGameMode.Base)
        {
            StartRoutine(startLadderRiskGame());
            return;
        }
        if (!MayChangeBet)
        {
            return;
        }
        bet = TazmetBetTable.NextStep(lines, bet, Slotgame.Credits);
        if (bet == TazmetBetTable.MaximumStep)
        {
            Play(eSounds.BetMaximum, false);
        }
        Play(eSounds.BetRaise, false);
        updateTotalBet();
        refreshTexts();
    }

    /// <summary>Right: black/red for a pending win not yet collected, else the highest bet the credits cover.</summary>
    public void onBlackButton()
    {
        if (miniGameIsVisible)
        {
            CollectMiniGameWin();
            return;
        }
        if (!creditTaken && creditToWin != 0 && nPyramid <= 2 && gameMode == eGameMode.Base)
        {
            StartRoutine(startCardRiskGame());
            return;
        }
        if (!MayChangeBet)
        {
            return;
        }
        bet = TazmetBetTable.MaximumStepFor(lines, Slotgame.Credits);
        Stop(eSounds.BetMaximum);
        Play(eSounds.BetMaximum, false);
        updateTotalBet();
        refreshTexts();
    }

    /// <summary>Five lines or ten, only while the game stands still in the base game.</summary>
    public void onLineButton()
    {
        if (totalPrice != 0 || !canHandleInput(false) || creditAddTime != 0 || creditToWin != 0
            || animationState is not (eAnimationState.None or eAnimationState.Evaluate) || AnySoundPlaying
            || gameMode != eGameMode.Base)
        {
            return;
        }
        lines = lines == TazmetLinie.eLines.Ten ? TazmetLinie.eLines.Five : TazmetLinie.eLines.Ten;
        Play(lines == TazmetLinie.eLines.Five ? eSounds.Line5 : eSounds.Line10);
        updateTotalBet();
        tableState = new TazmetAnimTable.eTileState[5, 3];
        tableTimes = new float[5, 3];
        liniesToShow = Enumerable.Repeat(TazmetLinie.NoEntry, TazmetLinie.ResultLength).ToArray();
        hideRahmen();
        refreshTexts();
    }

    public void onIncCredit() => addTotalCredit(IncCredit);

    /// <summary>How long the spin area is held, in real seconds, before autoplay switches on.</summary>
    public const float LongPressSeconds = 2;

    /// <summary>The spin area is touched in this frame.</summary>
    public void onTouchSpin()
    {
        if (!cAutoPlay)
        {
            spinPressed = true;
        }
    }

    /// <summary>A touch held on the spin area switches on autoplay until a win; it lasts through the panel's flag.</summary>
    private void UpdateLongPress()
    {
        if (!spinPressed)
        {
            timeToAutoPilot = 0;
            return;
        }
        timeToAutoPilot += Time.DeltaTime;
        if (timeToAutoPilot >= LongPressSeconds)
        {
            onAutoSpinButton();
            cAutoPlayUntilWin = true;
            DandBScript.SwitchOnAutostartUntilWinning();
            timeToAutoPilot = 0;
            Log("Tazmet autoplay until a win by a long press");
        }
        spinPressed = false;
    }

    /// <summary>Collects a pending win, then turns autoplay off, or on with a first spin.</summary>
    public void onAutoSpinButton()
    {
        if (canHandleInput(false) && creditToWin != 0 && !creditTaken)
        {
            takeCreditAndSave();
        }
        if (creditToWin != 0 || HelpShown || popupIsVisible)
        {
            return;
        }
        if (cAutoPlay)
        {
            Play(eSounds.AutoStop);
            autoPlayTime = 0;
        }
        else
        {
            autoPlayTime = 1;
            cAutoPlayUntilWin = false;
            onSpinButton();
            Play(eSounds.AutoStart);
        }
        flashSpinButton = false;
        buttonFlashTime = -1;
        cAutoPlay = !cAutoPlay;
        flashAutoSpinButton = cAutoPlay;
    }

    /// <summary>The debug columns set the picture by hand: development builds only.</summary>
    public void onDebugButton()
    {
        if (!EngineLog.IsDevelopmentBuild)
        {
            return;
        }
        debugOn = !debugOn;
        view?.ShowDebug(debugOn);
    }

    /// <summary>Moves a reel's picture by one strip step while the debug columns are shown.</summary>
    public void onDebugCol(int reel, int by)
    {
        if (!EngineLog.IsDevelopmentBuild || !debugOn || reel < 0 || reel > 4 || animationState == eAnimationState.Spin)
        {
            return;
        }
        positions[reel] = TazmetReelStrips.Reduced(positions[reel] + by, reel);
        wheelTmpSymbols[reel] = NoOverride();
        updateWheels(positions);
    }
}
