using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// The spin half of the Tessivar script: after the first picture the winning cells are held and the others
/// re-spin once per child result (the streak), a streak of six or more shows the jackpot wheel or banner, the free
/// games open the add-on choice at the streak step its result names, then the win show of the final picture runs
/// and the free-game banners frame a series.
/// </summary>
public sealed partial class TessivarReelGameScript
{
    public const float PrizeStepSeconds = 0.3f;
    public const int MaxStakeForWheel = 200;

    /// <summary>Step 1 to 5 of a spin: the displays as the request has come back.</summary>
    protected override void OnSpinStarting()
    {
        TessivarWinLinesScript.ChangeLayerToOriginalLayer();
        isDoublebetActive = false;
        if (!InFreeGames && ResultNumber(JackpotIncreaseKey) > 0)
        {
            SoundsScript.Play(TessivarSounds.JackpotCount);
        }
        RestoreJackpots();
        if (InFreeGames)
        {
            if (GetSlotGameResult() is { } result)
            {
                freeGameRound?.SetValue(result.FreeGameRound, false);
                totalFreeGames?.SetValue(result.FreeGamesTotal, false);
            }
        }
        else
        {
            ShowCredits(true);
            DandBScript.WinningDigits?.SetValue(0, false);
        }
    }

    /// <summary>Holds the cells of every item of the wins.</summary>
    public static void FreezReels(List<SlotLineWin> winnings) =>
        TessivarReelsScript.FreezReels([.. winnings.SelectMany(w => w.getItems()).Select(item => item.Point.X)]);

    protected override IEnumerator PresentSpinCoR()
    {
        SlotGameResult result = GetSlotGameResult()!;
        List<SlotLineWin> winnings = GetSlotLineWin();
        lastWinnings = winnings;
        if (IsAutostart && winnings.Count == 0)
        {
            yield return new WaitSeconds(0.1f);
        }
        if (winnings.Count > 0 || TessivarReelsScript.isScatterWin())
        {
            yield return streakAndShowCoR(result, winnings);
        }
        TessivarReelScript.pearlCount = 0;
        yield return framingCoR(result);
        if (IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) || IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE))
        {
            LockStakeButtons(false);
            yield return CollectOrBet();
        }
        else if (IsGameActionIdValid(GameActionId.FINISH_GAME) && FinishesWithoutChoiceIn(Slotgame.GameState))
        {
            // a win too small to gamble is finished at once: the choice is not offered, so it is not lit either
            LockStakeButtons(false);
            GetNextResponse(GameActionId.FINISH_GAME);
        }
    }

    /// <summary>Steps 10 to 20: the streak, the jackpot, the add-on prizes and the win show.</summary>
    private IEnumerator streakAndShowCoR(SlotGameResult result, List<SlotLineWin> winnings)
    {
        FreezReels(winnings);
        TessivarJackpotData? jackpotData = null;
        isStreakEnable = true;
        StartRoutine(SpinReels(result));
        while (isStreakEnable)
        {
            yield return null;
        }
        if (InFreeGames)
        {
            addOnResult = ResultParameter(AddOnResultKey) as TessivarAddOnGameResult;
            if (addOnResult?.FirstOption == TessivarAddOnGameScript.PUNKTE && DandBScript.WinningDigits is { } shown)
            {
                shown.SetValue(shown.Value + addOnResult.PunkteMultiplier * GetWager(), false);
                yield return new WaitSeconds(PrizeStepSeconds);
            }
        }
        if (TessivarTestMatrixSet.jackpot != 0)
        {
            streakCount = TessivarTestMatrixSet.jackpot;
        }
        if (streakCount >= TessivarJackpotScript.BRONZE_STREAK)
        {
            CheckJackpot(winnings.Count > 0);
            while (TessivarJackpotScript.isJackpotVisible)
            {
                yield return null;
            }
            jackpotData = ResultParameter(JackpotDataKey) as TessivarJackpotData;
            while (TessivarJackpotBannerScript.isBannerVisible && jackpotData is { IsJacpotWin: true })
            {
                yield return null;
            }
            TessivarJackpotBannerScript.isBannerVisible = true;
            TessivarTestMatrixSet.jackpot = 0;
        }
        TessivarReelsScript.UnFreezAllReels();
        GameResult last = result;
        while (last.hasChildGameResult())
        {
            last = last.ChildGameResult!;
        }
        winnings = ConvertWinToSlotLineWin(last.getWinnings());
        lastWinnings = winnings;
        yield return WinShowOpeningCoR(winnings);
        if (jackpotData is not null)
        {
            if (DandBScript.WinningDigits is { } shown)
            {
                shown.SetValue(shown.Value + jackpotData.JackpotAmt, false);
            }
            isDoublebetActive = !jackpotData.IsJacpotWin;
            yield return new WaitSeconds(PrizeStepSeconds);
        }
        long lineWinSum = 0;
        yield return WinShowLinesCoR(winnings, sum => lineWinSum = sum);
        if (InFreeGames)
        {
            addOnResult = ResultParameter(AddOnResultKey) as TessivarAddOnGameResult;
            if (addOnResult?.FirstOption == TessivarAddOnGameScript.MULTIPLIER && DandBScript.WinningDigits is { } shown)
            {
                long factor = isDoublebetActive ? addOnResult.Multiplier : addOnResult.Multiplier - 1;
                shown.SetValue(shown.Value + factor * lineWinSum, false);
                yield return new WaitSeconds(PrizeStepSeconds);
            }
        }
        yield return WinShowSoundCoR(winnings);
        if (InFreeGames)
        {
            TessivarAddOnGameScript.isAddOnGameVisible = true;
            if (result.FreeGameRound < (totalFreeGames?.Value ?? 0))
            {
                SoundsScript.Play(TessivarSounds.FreeGameLoop, true);
                StartRoutine(PlaySoundRandomlyRepeated(TessivarSounds.Hmmm, RandomNumbers.Range(3, 6)));
            }
            if (addOnResult is { FirstOption: TessivarAddOnGameScript.FREEGAME } && streakCount == addOnResult.StreakCount && totalFreeGames is not null)
            {
                totalFreeGames.SetValue(totalFreeGames.Value + 1, false);
            }
        }
        yield return WinShowClosingCoR(winnings);
    }

    /// <summary>Steps 22 and 23: the start banner and the swimming octopus, the locked stake, the end banner.</summary>
    private IEnumerator framingCoR(SlotGameResult result)
    {
        if (Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME && result.FreeGameRound >= 0)
        {
            DandBScript.LightActiveButtons(false, false);
            if (result.FreeGameRound == 0 && freeGameBannerTemplate is not null)
            {
                GameObject.Instantiate(freeGameBannerTemplate);
                while (TessivarFreeGameBannerScript.isBannerVisible || TessivarAnimationSequenceScript.isAnimPlaying)
                {
                    yield return null;
                }
                TessivarFreeGameBannerScript.isBannerVisible = true;
                TessivarAnimationSequenceScript.isAnimPlaying = true;
                StartRoutine(PlaySoundRandomlyRepeated(TessivarSounds.Hmmm, RandomNumbers.Range(3, 6)));
            }
            LockStakeButtons(true);
            DandBScript.StartButton?.Flash(0.3f);
            DandBScript.ToggleCreditsWinningDisp(false);
        }
        if (InFreeGames && result.FreeGameRound >= 1 && result.FreeGameRound == (totalFreeGames?.Value ?? -1))
        {
            playSoundRepeatedly = false;
            StartRoutine(resetWinningsDisplay());
            if (freeGameEndBannerTemplate is not null)
            {
                GameObject.Instantiate(freeGameEndBannerTemplate);
                FreeGameBanner.LogShown();
                FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.End);
                while (TessivarFreeGameEndBannerScript.isBannerVisible)
                {
                    yield return null;
                }
                TessivarFreeGameEndBannerScript.isBannerVisible = true;
            }
            toggleLogo(true);
        }
    }

    /// <summary>The streak: one re-spin per child result, the held cells still, the add-on choice where its result says.</summary>
    public IEnumerator SpinReels(SlotGameResult gameResult)
    {
        addOnResult = InFreeGames ? ResultParameter(AddOnResultKey) as TessivarAddOnGameResult : null;
        GameResult current = gameResult;
        while (current.hasChildGameResult())
        {
            if (InFreeGames && addOnResult is { FirstOption: TessivarAddOnGameScript.STREAK } && streakCount == addOnResult.StreakNr)
            {
                yield return addOnCoR();
            }
            var child = (SlotGameResult)current.ChildGameResult!;
            List<Win> childWins = child.getWinnings();
            streakCount++;
            streaksDigits?.SetValue(streakCount >= 10 ? 9 : streakCount, false);
            DebugScript.Log(GetGameName() + " streak " + streakCount);
            if (!InFreeGames)
            {
                SoundsScript.Play(TessivarSounds.RespinShort);
            }
            TessivarReelsScript.Run(child.Matrix);
            current = child;
            while (TessivarReelsScript.IsRunning)
            {
                yield return null;
            }
            if (childWins.Count > 0)
            {
                FreezReels(ConvertWinToSlotLineWin(childWins));
            }
            if (InFreeGames && addOnResult is { } addOn && addOn.FirstOption != TessivarAddOnGameScript.STREAK && streakCount == addOn.StreakCount)
            {
                yield return addOnCoR();
            }
        }
        isStreakEnable = false;
    }

    /// <summary>Opens the jackpot wheel (or, at the highest stake, the banner) and sets the level won back to its start.</summary>
    public void CheckJackpot(bool hasWinnings)
    {
        if (!hasWinnings)
        {
            return;
        }
        if (GetWager() < MaxStakeForWheel)
        {
            if (jackpotTemplate is not null)
            {
                GameObject.Instantiate(jackpotTemplate).GetComponent<TessivarJackpotScript>()?.ShowJackpotScreen(true);
            }
        }
        else if (jackpotBannerTemplate is not null)
        {
            GameObject.Instantiate(jackpotBannerTemplate);
        }
        // only a won jackpot starts its level again; a double bet leaves the shown level as it was
        if (ResultParameter(JackpotDataKey) is TessivarJackpotData { IsJacpotWin: true })
        {
            if (streakCount == TessivarJackpotScript.GOLD_STREAK)
            {
                goldJackpot = TessivarMainModeState.GoldJackpotStart;
            }
            else if (streakCount > TessivarJackpotScript.GOLD_STREAK)
            {
                pearlJackpot = TessivarMainModeState.PearlJackpotStart;
            }
        }
    }

    private IEnumerator addOnCoR()
    {
        playSoundRepeatedly = false;
        if (addOnGame is null)
        {
            yield break;
        }
        TessivarAddOnGameScript.isAddOnGameVisible = true;
        GameObject.Instantiate(addOnGame);
        DebugScript.Log(GetGameName() + " add-on choice open");
        while (TessivarAddOnGameScript.isAddOnGameVisible)
        {
            yield return null;
        }
        markAddOnPicked();
    }

    /// <summary>A restored free spin whose choice was still open offers it again, with the prizes its result holds, before the next Start.</summary>
    protected override IEnumerator CheckButtonsCoR()
    {
        if (mAddOnOnRestore)
        {
            mAddOnOnRestore = false;
            yield return addOnCoR();
            ShowSpinOutcome();
            mPressedButton = EnumPressedButtons.NONE;
            SoundsScript.Play(TessivarSounds.FreeGameLoop, true);
        }
        yield return base.CheckButtonsCoR();
    }

    /// <summary>The choice is made: the result says so, and is saved at once, so no restart offers it again.</summary>
    private static void markAddOnPicked()
    {
        if (GetSlotGameResult() is { } result && !result.getParameters().ContainsKey(AddOnPickedKey))
        {
            result.addParameter(new GameParameter.Builder(AddOnPickedKey).build(), true);
            SaveGame(true);
        }
    }
}
