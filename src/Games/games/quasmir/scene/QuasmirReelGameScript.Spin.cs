/*
 * Runs a spin from request to pay-out and keeps the five towers in step with it. SendRequest
 * clears the last show and copies the heights before asking for the response; OnSpinStarting then
 * reads the new heights, so old and new exist side by side. WhileReelsRunCoR and PresentSpinCoR
 * use the copy to empty the towers when the Quasmir is in the matrix, and ClimbTowers counts it up
 * win by win. Towers, Indicators, Heights and TowerTops share one order: melon, bell, seven, plum,
 * lemon. Presses reach the waiting routines through mPressedButton and mIsReelQuickStop.
 */
using zyq.server.Quasmir;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Quasmir;

/// <summary>The spin routine and the tower operations of the Quasmir reel game script.</summary>
public sealed partial class QuasmirReelGameScript
{
    public const float StepDelay = 0.25f;
    public const float AfterClimb = 0.2f;

    /// <summary>
    /// A copy of the heights before the spin; ClimbTowers adds each win's steps to it, so it must
    /// not be the live array.
    /// </summary>
    private int[] mPreviousHeights = new int[5];
    /// <summary>
    /// Picks the reel sound and later decides whether the ladder-fall sound is played.
    /// </summary>
    private int mTotalHeightBefore;

    /// <summary>Tops of the towers; the total height counts each tower at most one below it.</summary>
    public static readonly int[] TowerTops = [8, 11, 15, 11, 8];

    /// <summary>
    /// Upper bounds are inclusive and must rise, as the first match wins.
    /// </summary>
    private static readonly (int Upto, int Sound)[] ReelSoundBands =
    [
        (1, 1), (4, 2), (7, 3), (9, 4), (12, 5), (15, 6), (18, 7), (20, 8), (23, 9), (26, 10), (29, 11), (31, 12),
        (34, 13), (37, 14), (40, 15), (42, 16), (44, 17),
    ];

    /// <summary>The reel-run sound for the towers' total height: one of 17 by bands, the first above 44.</summary>
    public static string getReelSoundName(int heightOfTower)
    {
        ReelSoundName = QuasmirSounds.ReelRunPrefix + 1;
        foreach ((int upto, int sound) in ReelSoundBands)
        {
            // A height of 20 passes the band up to 18 and stops at 20, giving sound 8; 45 to 48,
            // the highest total, match no band and keep sound 1.
            if (heightOfTower >= 0 && heightOfTower <= upto)
            {
                ReelSoundName = QuasmirSounds.ReelRunPrefix + sound;
                break;
            }
        }
        return ReelSoundName;
    }

    /// <summary>The bell a direct win rings, by its size against the stake; none below 15 stakes.</summary>
    public static string? BellFor(long prize, int stake)
    {
        long[] from = [15, 30, 50, 100, 200];
        string? bell = null;
        for (int i = 0; i < from.Length; i++)
        {
            // The last threshold reached wins, so the list must rise: with a stake of 10, a prize
            // of 500 reaches 150, 300 and 500 but not 1000, giving Bells[2].
            if (prize >= from[i] * stake)
            {
                bell = QuasmirSounds.Bells[i].Name;
            }
        }
        return bell;
    }

    /// <summary>The win sound of a direct win, by its size against the stake; none for nothing.</summary>
    public static string? WinSoundFor(long prize, int stake)
    {
        if (prize < 1)
        {
            return null;
        }
        long[] upto = [5, 15, 30, 50, 100];
        for (int i = 0; i < upto.Length; i++)
        {
            // Here the first upper bound that holds wins: with a stake of 10, a prize of 50 gives
            // WinSounds[0] and 51 gives WinSounds[1]; anything over 1000 falls through to the last
            // sound.
            if (prize <= upto[i] * stake)
            {
                return QuasmirSounds.WinSounds[i];
            }
        }
        return QuasmirSounds.WinSounds[^1];
    }

    /// <summary>
    /// Towers are told apart by object name, so a renamed tower reads as height 0, just like a
    /// missing one.
    /// </summary>
    public int getCurTowerSteps(GameObject? towerGO) => towerGO?.Name switch
    {
        "MelonTower" => mMelonTowerCurTowerFrame,
        "BellTower" => mBellTowerCurTowerFrame,
        "SevenTower" => mSevenTowerCurTowerFrame,
        "PlumTower" => mPlumTowerCurTowerFrame,
        "LemonTower" => mLemonTowerCurTowerFrame,
        _ => 0,
    };

    public int getTotalHeightOfTowers()
    {
        int total = 0;
        GameObject?[] towers = Towers;
        for (int t = 0; t < towers.Length; t++)
        {
            // A melon tower at its top of 8 counts 7, so the five together reach 48 at most.
            total += Math.Min(getCurTowerSteps(towers[t]), TowerTops[t] - 1);
        }
        return total;
    }

    /// <summary>All five tower renderers off, or the one tower's on or off.</summary>
    public void SetTowerStepsFrame(GameObject? towerGO, bool isActive, bool deactiveAll)
    {
        foreach (GameObject? tower in Towers)
        {
            if (tower?.GetComponent<SpriteScript>()?.GetRenderer() is not { } renderer)
            {
                continue;
            }
            // deactiveAll wins over the other two arguments: the tower passed in and its state are
            // then ignored.
            if (deactiveAll)
            {
                renderer.Enabled = false;
            }
            else if (ReferenceEquals(tower, towerGO))
            {
                renderer.Enabled = isActive;
            }
        }
    }

    /// <summary>Shows each tower's caption and direct-win display as its height asks.</summary>
    public void ResetTowersSteps(bool isTowerReset)
    {
        GameObject?[] towers = Towers;
        for (int t = 0; t < towers.Length; t++)
        {
            if (towers[t] is not { } tower)
            {
                continue;
            }
            tower.Transform.Find("beipro")?.GameObject.SetActive(true);
            bool atTop = getCurTowerSteps(tower) >= TowerTops[t];
            if (!atTop)
            {
                DirectWinYellowDigit(t)?.SetActive(false);
                DirectWinDigit(t)?.SetActive(true);
            }
            else if (isTowerReset)
            {
                if (tower.GetComponent<SpriteScript>() is { } sprite)
                {
                    // The frame is the height minus one, so top minus two draws the tower one step
                    // below its top: for a top of 8, frame 6 stands for height 7.
                    sprite.FrameNr = TowerTops[t] - 2;
                }
                DirectWinYellowDigit(t)?.SetActive(false);
                DirectWinDigit(t)?.SetActive(true);
            }
            else
            {
                // At the top and outside a reset, the yellow digit takes the plain one's place.
                DirectWinYellowDigit(t)?.SetActive(true);
                DirectWinDigit(t)?.SetActive(false);
            }
        }
    }

    /// <summary>Redraws the towers at their heights, the reached step values plain.</summary>
    public void SetInitTowersStepFrame()
    {
        GameObject?[] towers = Towers;
        int[] heights = Heights;
        for (int t = 0; t < towers.Length; t++)
        {
            if (towers[t] is not { } tower || tower.GetComponent<SpriteScript>() is not { } sprite)
            {
                continue;
            }
            int h = heights[t];
            if (h >= 1)
            {
                // For a height of 3 the steps 1, 2 and 3 are redrawn and the sprite takes frame 2.
                for (int k = 1; k <= h; k++)
                {
                    QuasmirPaytableScript.ChangeDigitsColor(tower, k, h);
                }
                if (sprite.GetRenderer() is { } renderer)
                {
                    renderer.Enabled = true;
                }
                sprite.FrameNr = h - 1;
            }
            else if (sprite.GetRenderer() is { } renderer)
            {
                // No frame stands for height 0, so the tower is hidden instead.
                renderer.Enabled = false;
            }
        }
        QuasmirPaytableScript.CalculateTotalTowersValue();
    }

    public void SetDirectWinCount()
    {
        GetTowersDirectWinCount();
        int[] counts = [mMelonTowerDirectWinCount, mBellTowerDirectWinCount, mSevenTowerDirectWinCount, mPlumTowerDirectWinCount, mLemonTowerDirectWinCount];
        GameObject?[] towers = Towers;
        for (int t = 0; t < towers.Length; t++)
        {
            // A count of 0 leaves the tower's display as it is.
            if (counts[t] > 0 && towers[t] is { } tower)
            {
                QuasmirPaytableScript.SetDirectWinDigitValue(tower, counts[t]);
            }
        }
    }

    /// <summary>
    /// The flag tells the paytable why the towers empty: true from SwallowTowers, false from a full
    /// collect.
    /// </summary>
    public void SetLadderStepToZero(bool isQuasmirInMatrix)
    {
        QuasmirPaytableScript.SetTowersStepsToZero(Towers, isQuasmirInMatrix);
        SetJackpotButtonState(mIsJackpotButtonActive);
    }

    public void DeactiveAllIndicators()
    {
        foreach (GameObject? indicator in Indicators)
        {
            if (indicator is null)
            {
                continue;
            }
            if (indicator.GetComponent<SpriteScript>() is { } sprite)
            {
                sprite.FrameNr = 0;
            }
            indicator.SetActive(false);
        }
    }

    public IEnumerator DeactivateIndicatorsAfterOneSec()
    {
        // After a quick stop the wait is skipped; the flag is read once, so a stop during the wait
        // does not shorten it.
        if (!mIsReelQuickStop)
        {
            yield return new WaitSeconds(1);
        }
        DeactiveAllIndicators();
    }

    /// <summary>The start of an action: the last one's show ends, the towers stand at their heights, the controls go dark.</summary>
    protected override bool SendRequest(GameActionId cmd)
    {
        // mQuasmirInMatrix still holds the last spin's result here; OnSpinStarting renews it.
        if (mQuasmirInMatrix == 1)
        {
            QuasmirPaytableScript.ActivateDigitsGameobject();
        }
        SoundsScript.StopAll();
        // Ends the logo loop, which reads this flag after its pause.
        mIsQuasmirLogoAnimate = false;
        logo?.GetComponent<SpriteFrameAniScript>()?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        vorkanLogo?.GetComponent<SpriteFrameAniScript>()?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        QuasmirReelScript.spinCount = 0;
        flagSkq = false;
        DestroyQuasmirSymbol();
        QuasmirPaytableScript.RemoveTableGlowObj();
        DeactiveAllIndicators();
        GetTowersCurFrame();
        // The heights are read first because this call compares them with the tops.
        ResetTowersSteps(true);
        QuasmirPaytableScript.ResetDirectWinCounter();
        QuasmirWinLinesScript.ShowWinLines(false);
        DandBScript.UnlightButtons();
        DandBScript.EnableDropDownMenu(false);
        TarnexArrows(false);
        JackpotButtons(false, true);
        ShowCredits(true);
        mIsReelQuickStop = false;
        // Must come before GetNextResponse, after which OnSpinStarting reads the new heights.
        mPreviousHeights = [.. Heights];
        mTotalHeightBefore = getTotalHeightOfTowers();
        ReelSoundName = getReelSoundName(mTotalHeightBefore);
        return GetNextResponse(cmd, ActionParameters());
    }

    /// <summary>Every action carries the Tarnex count, which the model keeps for a restored game.</summary>
    private Dictionary<string, object> ActionParameters() => new() { [TarnexCountKey] = mAutoBisPressedCount };

    /// <summary>The answer is in: the Quasmir's coming picks the passing sound; the towers' new heights are read.</summary>
    protected override void OnSpinStarting()
    {
        GetIsQuasmirInMatrix();
        GetIsQuasmirPassBy();
        // Replaces the sound SendRequest chose by height, so both queries have to run first.
        if (mQuasmirInMatrix == 1 || mQuasmirPassBy == 1)
        {
            ReelSoundName = QuasmirSounds.PassBy;
        }
        GetTowersCurFrame();
        GetTotalJackpotValue();
        mIsFirstSpin = false;
    }

    protected override void OnQuickStop()
    {
        DeactiveAllIndicators();
        // Only the first press sets the 0.3 s duration; the flag raised below makes later ones
        // skip it.
        if (!mIsReelQuickStop)
        {
            QuasmirReelScript.SetQuasmirTransDuration(0.3f);
        }
        mIsReelQuickStop = true;
        TarnexArrows(true);
        // Every numbered run is tried, so the stop does not depend on ReelSoundName.
        for (int n = 1; n <= QuasmirSounds.ReelRuns; n++)
        {
            if (SoundsScript.IsPlaying(QuasmirSounds.ReelRunPrefix + n))
            {
                SoundsScript.Stop(QuasmirSounds.ReelRunPrefix + n);
            }
        }
        JackpotButtons(false, true);
    }

    /// <summary>The event holds the spin while the towers' values fly off.</summary>
    protected override IEnumerator? WhileReelsRunCoR() => mQuasmirInMatrix == 1 ? SwallowTowers(mPreviousHeights) : null;

    /// <summary>After the reels: the climbs line win by line win, bells and win sounds of direct wins, the controls.</summary>
    protected override IEnumerator PresentSpinCoR()
    {
        // The same array as the field, not a copy: the climbs counted in it stay there until the
        // next SendRequest.
        int[] previous = mPreviousHeights;
        if (mQuasmirInMatrix == 1)
        {
            // Waits for the flight WhileReelsRunCoR began, or starts it if the animation flag came
            // up only after that.
            yield return SwallowTowers(previous);
        }
        List<SlotLineWin> winnings = GetSlotLineWin();
        lastWinnings = winnings;
        bool directWin = false;
        if (winnings.Count > 0)
        {
            // ClimbTowers looks up its steps in SymbolWinCounts, so the counts are gathered before
            // it.
            GetSymbolWinCount();
            StartRoutine(QuasmirLogoAnimation());
            directWin = isDirectWin();
            int stake = GetWager();
            long prize = GetSlotGameResult()?.WinSum ?? 0;
            string? bell = directWin ? BellFor(prize, stake) : null;
            float bellLength = 0;
            if (bell is not null)
            {
                SoundsScript.Play(bell);
                bellLength = SoundsScript.GetClipLength(bell);
            }
            QuasmirWinLinesScript.AnimateWinningSymbols(winnings, true);
            if (bellLength > 0)
            {
                // the bell lasts its length heard or not; a tap on the screen cuts it short
                yield return WaitUnlessScreenCoR(bellLength, () => SoundsScript.Stop(bell!));
            }
            // Drops a tap made during the bell, so that it is not taken for a later one.
            mPressedButton = EnumPressedButtons.NONE;
            yield return ClimbTowers(winnings, previous);
            QuasmirWinLinesScript.DisableAllLineTags();
            TakeScreenPress();
            // The loop of wins runs beside this routine until its list is emptied; autostart goes
            // straight on and gets no loop.
            if (!DandBScript.IsAutostartActive)
            {
                StartRoutine(QuasmirWinLinesScript.ShowLoopWins(winnings));
            }
            else
            {
                QuasmirWinLinesScript.StopAnimationOnSymbols(true);
            }
        }
        QuasmirPaytableScript.ResetDirectWinCounter();
        if (directWin)
        {
            yield return PlayWinSound();
        }
        if (mQuasmirInMatrix > 0)
        {
            // AnimateLightingBackground raises the flag at its end; if the symbol is gone first,
            // it is raised here so that the wait ends.
            while (!IsQuasmirAnimComplete)
            {
                if (!IsAlive(QuasmirSymbolGO))
                {
                    IsQuasmirAnimComplete = true;
                    break;
                }
                yield return null;
            }
            yield return new WaitSeconds(0.1f);
            // The fall is heard just when the towers had some height before the spin.
            if (mTotalHeightBefore > 0)
            {
                SoundsScript.Play(QuasmirSounds.LadderFall);
            }
        }
        bool autostart = DandBScript.IsAutostartActive;
        TarnexArrows(!autostart);
        if (autostart)
        {
            JackpotButtons(false, true);
        }
        DandBScript.LightActiveButtons(false, false);
        if (!directWin)
        {
            // Without a direct win the jackpot row is offered from a total of 1 upwards, and never
            // under autostart.
            JackpotButtons(mTotalJackpotValue >= 1 && !autostart, true);
            LeftAndRightDarkWithJackpot();
            yield break;
        }
        mIsJackpotButtonActive = false;
        // CollectOrBet is reached only when at least one of the two gambles or finishing the game
        // is open.
        if (!IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) && !IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            && !IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            yield break;
        }
        if ((GetSlotGameResult()?.WinSum ?? 0) >= BigWin)
        {
            yield return new WaitSeconds(BigWinPause);
        }
        yield return CollectOrBet();
    }

    /// <summary>When the Quasmir's animation begins, the reached values fly off and the towers drop; waits for the flight.</summary>
    private IEnumerator SwallowTowers(int[] previous)
    {
        // The flag works once: clearing it leaves a second call in the same spin only the wait.
        // The flying digits get the old heights as arguments, so zeroing the towers next does not
        // change what they were given.
        if (QuasmirAnimScript.IsQuasmirAnimStart)
        {
            QuasmirFlyingDigitsScript.CreateFlyingDigitsGO(previous[0], previous[1], previous[2], previous[3], previous[4]);
            SetLadderStepToZero(true);
            QuasmirAnimScript.IsQuasmirAnimStart = false;
        }
        while (!QuasmirFlyingDigitsScript.IsAnimationComplete())
        {
            yield return null;
        }
    }

    /// <summary>Climbs the towers line win by line win, paced by their steps.</summary>
    private IEnumerator ClimbTowers(List<SlotLineWin> winnings, int[] previous)
    {
        // Each tower's list holds running sums of its wins' steps, and the counter their number:
        // wins of 2 and 3 steps give 2, then 2 and 5.
        var lists = new List<int>[5];
        int[] counters = new int[5];
        for (int t = 0; t < 5; t++)
        {
            lists[t] = [];
        }
        GameObject?[] towers = Towers;
        GameObject?[] indicators = Indicators;
        FeaturePhaseLog.Reached(TowersFeature, FeaturePhase.Start);
        bool halfway = false;
        foreach (SlotLineWin win in winnings)
        {
            if (DandBScript.WinningDigits is { } shown)
            {
                shown.Value = shown.Value + win.WinSum;
            }
            string symbol = win.Symbol?.Name ?? "";
            // The key joins symbol and line, for example Melon_3; without an entry the win climbs
            // 0 steps.
            int steps = SymbolWinCounts.TryGetValue(symbol + "_" + win.LineId, out int count) ? count : 0;
            QuasmirPaytableScript.CreateTableObj(symbol, win.size());
            QuasmirPaytableScript.ToggleTableGlow(symbol, win.size());
            int t = TowerOf(win.Symbol);
            if (t >= 0 && towers[t] is { } tower)
            {
                counters[t]++;
                lists[t].Add(lists[t].Count == 0 ? steps : lists[t][^1] + steps);
                SetTowerStepsFrame(tower, true, false);
                QuasmirWinLinesScript.MoveWinningSymbols(win, true);
                // Gets the height before this win; previous grows only afterwards, so a second win
                // on the tower starts where the first ended: from 4, steps of 2 and 3 lead to 6
                // and 9.
                QuasmirPaytableScript.setTowerSteps(tower, previous[t], indicators[t], steps, lists[t], counters[t]);
                previous[t] += steps;
                // The climb's time is split in two so that the middle can be logged halfway: 3
                // steps wait 0.375 s twice, then AfterClimb.
                yield return new WaitSeconds(steps * StepDelay / 2);
                if (!halfway)
                {
                    halfway = true;
                    FeaturePhaseLog.Reached(TowersFeature, FeaturePhase.Middle);
                }
                yield return new WaitSeconds(steps * StepDelay / 2);
                yield return new WaitSeconds(AfterClimb);
            }
            else
            {
                // A win with no tower to climb gets just the short pause.
                yield return new WaitSeconds(AfterClimb);
            }
            QuasmirWinLinesScript.MoveWinningSymbols(win, false);
        }
        if (!halfway)
        {
            // With no climb at all the middle is still logged, so the order start, middle, end
            // holds.
            FeaturePhaseLog.Reached(TowersFeature, FeaturePhase.Middle);
        }
        FeaturePhaseLog.Reached(TowersFeature, FeaturePhase.End);
    }

    /// <summary>The towers' climb's name in a development run's log.</summary>
    public const string TowersFeature = "towers";

    /// <summary>The tower a paying symbol climbs: melon, bell, seven, plum, lemon; -1 for the Sun alone.</summary>
    public static int TowerOf(ReelSymbol? symbol) => symbol?.Name switch
    {
        "Melon" or "Cherry" => 0,
        "Bell" or "Orange" => 1,
        "Seven" or "Strawberry" => 2,
        "Star" or "Plum" => 3,
        "Grape" or "Lemon" => 4,
        _ => -1,
    };

    /// <summary>The direct win's sound for its length; a tap on the screen cuts it short.</summary>
    private IEnumerator PlayWinSound()
    {
        string? sound = WinSoundFor(GetSlotGameResult()?.WinSum ?? 0, GetWager());
        float length = 0;
        if (sound is not null)
        {
            SoundsScript.Play(sound);
            length = SoundsScript.GetClipLength(sound);
        }
        // Length 0, as when there is no sound, skips the loop and goes straight to the display.
        for (float waited = 0; waited < length; waited += Time.DeltaTime)
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                foreach (string win in QuasmirSounds.WinSounds)
                {
                    SoundsScript.Stop(win);
                }
                yield return new WaitSeconds(0.5f);
                break;
            }
            yield return null;
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        if (DandBScript.WinningDigits is { } digits)
        {
            // Writes the result's full sum over the tally ClimbTowers built up.
            digits.Value = GetSlotGameResult()?.WinSum ?? 0;
        }
    }

    private void DestroyQuasmirSymbol()
    {
        if (IsAlive(QuasmirSymbolGO))
        {
            Destroy(QuasmirSymbolGO!);
        }
        // With the reference gone, AnimateLightingBackground finds no living symbol at its next
        // check and stops flashing.
        QuasmirSymbolGO = null;
    }

    protected override IEnumerator resetWinningsDisplay()
    {
        if (lastWinnings.Count == 0)
        {
            DestroyQuasmirSymbol();
            yield break;
        }
        QuasmirWinLinesScript.StopAnimationOnSymbols(true);
        foreach (List<QuasmirSymbolScript> reel in QuasmirReelsScript.GetResultSymbols())
        {
            foreach (QuasmirSymbolScript symbol in reel)
            {
                symbol.SetColor(new Color(1, 1, 1, 1));
            }
        }
        if (!QuasmirWinLinesScript.bStopLoopWins)
        {
            QuasmirWinLinesScript.ShowAllWinnings(lastWinnings, false);
            QuasmirWinLinesScript.RestoreLineTags(true);
        }
        // The flag is lowered by other code; until then the list stays filled.
        while (QuasmirWinLinesScript.bStopLoopWins)
        {
            yield return null;
        }
        // the same list the win loop shows: emptied, it ends the loop
        lastWinnings.Clear();
        DestroyQuasmirSymbol();
    }
}
