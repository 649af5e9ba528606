using SlotKiosk.Games.Yrma.Art;
using zyq.server.yrma;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Yrma;

/// <summary>The request of a Yrma spin: the spin's reel run, one more per plank re-spin, then the reveal, the shake, the wins and the free games.</summary>
public sealed partial class YrmaReelGameScript
{
    public const string PlankFeature = "plank re-spins";
    public const float CopyFrameSeconds = 0.037f;

    /// <summary>The spin's bonus symbol name ("" when absent), whether the planks get the feature look, and whether wins animate long.</summary>
    public string boSymbol = "";
    public bool animSpecial;
    public bool animLength;

    /// <summary>The result shown by the reel run that ran last.</summary>
    public SlotGameResult? shownResult;

    /// <summary>The re-spins shown by the request so far.</summary>
    public int extSpin;

    /// <summary>The plank and shield cells of the reel run that ran last.</summary>
    private HashSet<Point> mRunPlanks = [];
    private HashSet<Point> mRunShields = [];

    /// <summary>The request and the state a new request starts from; then the spin's own reel run is prepared.</summary>
    protected override void OnSpinStarting()
    {
        shieldPlankPoints = [];
        plankPoints = [];
        shieldPoints = [];
        reelPlanked = new bool[5];
        pointToGameObj = [];
        foreach (GameObject copy in duplicateSymbols.Where(c => IsAlive(c)))
        {
            Destroy(copy);
        }
        duplicateSymbols.Clear();
        highlightScatter(YrmaReelsScript.GetResultSymbols(), false);
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            ShowCredits(true);
            DandBScript.WinningDigits?.SetValue(0, false);
        }
        SlotGameResult result = GetSlotGameResult()!;
        if (InFreeGames && result.FreeGameRound >= 2)
        {
            Stage?.UpdateRounds(result.FreeGameRound);
        }
        readRoundLook(result);
        extSpin = 0;
        prepareRun(result, null);
    }

    /// <summary>The request's bonus symbol and how its planks and wins look.</summary>
    private void readRoundLook(SlotGameResult result)
    {
        Dictionary<string, object> parameters = result.getParameters();
        boSymbol = parameters.TryGetValue(YrmaParameters.BONUS_SYMBOL_NAME.Name, out object? name) ? name as string ?? "" : "";
        animSpecial = parameters.TryGetValue(YrmaParameters.SPECIAL_ANIM.Name, out object? special) && special is true;
        animLength = parameters.TryGetValue(YrmaParameters.ANIM_LENGTH_LONG.Name, out object? longAnim) && longAnim is true;
        hasChildGameResult = result.hasChildGameResult();
    }

    protected override IEnumerator PresentSpinCoR()
    {
        yield return afterRunCoR(0);
        yield return reSpinsCoR();
        yield return roundEndCoR();
    }

    /// <summary>
    /// The plank re-spins after the reel run shown last, each in a reel run of its own. A restart left in the first of
    /// them (<paramref name="resumed"/>) shows its banner only where the last life left it standing, and standing at
    /// once, as it was left; the later re-spins announce themselves as ever.
    /// </summary>
    private IEnumerator reSpinsCoR(bool resumed = false)
    {
        SlotGameResult gameResult = shownResult!;
        hasChildGameResult = false;
        while (gameResult.ChildGameResult is SlotGameResult child)
        {
            SlotGameResult above = gameResult;
            gameResult = child;
            hasChildGameResult = child.hasChildGameResult();
            if (extSpin == 0)
            {
                FeaturePhaseLog.Reached(PlankFeature, FeaturePhase.Start);
            }
            if (!resumed)
            {
                YrmaReSpinMark.Set(extSpin);
                SoundsScript.Play(YrmaSounds.RespinFadeIn);
            }
            // a driven run quits in a re-spin by these, its banner standing or its reels running
            DebugScript.Log($"{GetGameName()} re-spin {extSpin + 1} announced");
            if (Stage is { } stage && !(resumed && YrmaReSpinMark.Announced))
            {
                yield return stage.ShowFeatBanner(extSpin, standing: resumed);
            }
            YrmaReSpinMark.SetAnnounced();
            DebugScript.Log($"{GetGameName()} re-spin {extSpin + 1} reels run");
            resumed = false;
            resetShieldFrameNum();
            prepareRun(gameResult, above);
            yield return runReelsCoR(gameResult.Matrix);
            yield return afterRunCoR(extSpin);
            if (extSpin == 0)
            {
                FeaturePhaseLog.Reached(PlankFeature, FeaturePhase.Middle);
            }
            extSpin++;
            hasChildGameResult = false;
        }
        YrmaReSpinMark.Clear();
    }

    /// <summary>After the last reel run: the reveal, the shake, the wins, the free games and the choice.</summary>
    private IEnumerator roundEndCoR()
    {
        List<List<YrmaSymbolScript>> resultSymbols = YrmaReelsScript.GetResultSymbols();
        yield return plankRevealCoR(resultSymbols);
        if (extSpin > 0)
        {
            FeaturePhaseLog.Reached(PlankFeature, FeaturePhase.End);
        }
        yield return shakeCoR(resultSymbols);
        yield return displayWinning([.. GetSlotLineWin()], animLength);
        if (InFreeGames && !SoundsScript.IsPlaying(YrmaSounds.FreegameLoop))
        {
            SoundsScript.Play(YrmaSounds.FreegameLoop, true);
        }
        bool freeGamesTriggered = false;
        bool wonInFreeGames = Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME;
        if (wonInFreeGames && GetSlotGameResult() is { FreeGameRound: 0 })
        {
            bInFreeGame = true;
            LockStakeButtons(true);
            showScatterOnly(resultSymbols);
            freeGamesTriggered = true;
            if (Stage is { } stage)
            {
                yield return stage.TriggerFreeGames();
            }
            DandBScript.UnlightButtons();
            DandBScript.StartButton?.Flash(0.3f);
        }
        else if (wonInFreeGames && YrmaReelScript.teaserCounter >= 3)
        {
            showScatterOnly(resultSymbols);
            freeGamesTriggered = true;
            if (Stage is { } stage)
            {
                yield return stage.ReTriggerFreeGames();
            }
        }
        if (lastWinnings.Count > 1 && !freeGamesTriggered)
        {
            YrmaWinLinesScript.ShowAllWinnings(lastWinnings, false);
            StartRoutine(YrmaWinLinesScript.showLoopWins(lastWinnings));
        }
        bool offered = IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) || IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            || IsGameActionIdValid(GameActionId.FINISH_GAME);
        if (offered && bInFreeGame)
        {
            bInFreeGame = false;
            LockStakeButtons(false);
            if (lastWinnings.Count > 0)
            {
                yield return resetWinningsDisplay();
            }
            if (Stage is { } stage)
            {
                yield return stage.EndFreeGames();
            }
        }
        if (InFreeGames)
        {
            DandBScript.LightActiveButtons(false, false);
        }
        if (offered)
        {
            yield return CollectOrBet();
        }
    }

    /// <summary>
    /// The held cells of a reel run: its result's plank and shield cells, or, where it names none, those found on its
    /// picture. A re-spin that filled the window names none; its held cells are those of the result above it, so a
    /// held Shield is never taken for a plank, and only its newly drawn cells come from its picture.
    /// </summary>
    public static (HashSet<Point> Planks, HashSet<Point> Shields) CellsOf(SlotGameResult result, GameResult? above)
    {
        if (PointsOf(result, YrmaParameters.PLANK_POINTS) is { } planks)
        {
            return (planks, PointsOf(result, YrmaParameters.SHIELD_POINTS) ?? []);
        }
        HashSet<Point> heldPlanks = above is null ? [] : PointsOf(above, YrmaParameters.PLANK_POINTS) ?? [];
        HashSet<Point> heldShields = above is null ? [] : PointsOf(above, YrmaParameters.SHIELD_POINTS) ?? [];
        var plankSet = new HashSet<Point>(heldPlanks);
        var shieldSet = new HashSet<Point>(heldShields);
        for (int x = 0; x < result.Matrix.ColumnDimension; x++)
        {
            for (int y = 0; y < YrmaWindow.Rows; y++)
            {
                var cell = new Point(x, y);
                if (heldPlanks.Contains(cell) || heldShields.Contains(cell))
                {
                    continue;
                }
                string name = YrmaWindow.SymbolAt(result.Matrix, x, y).Name;
                if (name.Contains("Plank", StringComparison.Ordinal))
                {
                    plankSet.Add(cell);
                }
                else if (name.Contains("Shield", StringComparison.Ordinal))
                {
                    shieldSet.Add(cell);
                }
            }
        }
        return (plankSet, shieldSet);
    }

    /// <summary>Before a reel run: which reels stand covered, the run's held cells, whether reel 0 turns golden.</summary>
    private void prepareRun(SlotGameResult result, GameResult? above)
    {
        shownResult = result;
        isMainSpin = duplicateSymbols.Count == 0;
        newDupSymbols.Clear();
        for (int c = 0; c < reelPlanked.Length; c++)
        {
            reelPlanked[c] = checkPlankShieldTriplet(c);
        }
        (HashSet<Point> planks, HashSet<Point> shields) = CellsOf(result, above);
        mRunPlanks = planks;
        mRunShields = shields;
        plankPoints.UnionWith(planks);
        shieldPoints.UnionWith(shields);
        runGoldenAnim = isMainSpin && hasChildGameResult && planks.Count + shields.Count != YrmaConfiguration.Cells;
    }

    /// <summary>A re-spin's reels: a Start press stops them at once.</summary>
    private IEnumerator runReelsCoR(zyq.server.gamingbase.slotmachine.reel.Matrix matrix)
    {
        YrmaReelsScript.Run(matrix);
        mPressedButton = EnumPressedButtons.NONE;
        yield return null;
        while (YrmaReelsScript.IsRunning)
        {
            if (mPressedButton == EnumPressedButtons.START)
            {
                YrmaReelsScript.QuickStop(YrmaReelsScript.QuickStopVelocity, YrmaReelsScript.QuickStopInterval);
                mPressedButton = EnumPressedButtons.NONE;
            }
            yield return null;
        }
    }

    /// <summary>After a reel run: its cells are held; where a re-spin follows (or this is the second), its new copies light up golden.</summary>
    private IEnumerator afterRunCoR(int spinNum)
    {
        shieldPlankPoints.UnionWith(mRunPlanks);
        shieldPlankPoints.UnionWith(mRunShields);
        while (SoundsScript.IsPlaying(YrmaSounds.GoldWandel))
        {
            yield return null;
        }
        SpriteFrameAniScript? last = null;
        if (hasChildGameResult || spinNum > 0)
        {
            foreach (YrmaSymbolScript copy in newDupSymbols.Where(c => IsAlive(c)).Select(c => c.GetComponent<YrmaSymbolScript>()).OfType<YrmaSymbolScript>())
            {
                string name = copy.GameObject.Name;
                string? texture = name.Contains("Planks", StringComparison.Ordinal) ? YrmaTextures.GoldenPlank
                    : name.Contains("Shield", StringComparison.Ordinal) ? YrmaTextures.FeatureShield : null;
                if (texture is null || !copy.ShowTexture(texture))
                {
                    continue;
                }
                copy.PrepareAnimation(CopyFrameSeconds);
                copy.Animation?.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
                last = copy.Animation;
            }
            if (!SoundsScript.IsPlaying(YrmaSounds.GoldAnzeigen) && newDupSymbols.Count > 0)
            {
                SoundsScript.Play(YrmaSounds.GoldAnzeigen);
            }
        }
        while (SoundsScript.IsPlaying(YrmaSounds.GoldAnzeigen))
        {
            yield return null;
        }
        while (last is not null && IsAlive(last) && last.IsPlaying)
        {
            yield return null;
        }
    }

    /// <summary>Only the fire bowls stay lit while the free games are announced.</summary>
    private void showScatterOnly(List<List<YrmaSymbolScript>> resultSymbols)
    {
        if (lastWinnings.Count > 0)
        {
            YrmaWinLinesScript.ShowAllWinnings(lastWinnings, false);
            highlightScatter(resultSymbols, true);
        }
    }

    private static HashSet<Point>? PointsOf(GameResult result, GameParameter key) =>
        result.getParameters().TryGetValue(key.Name, out object? points) ? points as HashSet<Point> : null;
}
