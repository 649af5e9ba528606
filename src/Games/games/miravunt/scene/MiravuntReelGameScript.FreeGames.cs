using System.Text;
using zyq.server.Miravunt;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Miravunt;

/// <summary>The free games of the Miravunt scene: trigger show, retrigger, clone window, end banner and restore.</summary>
public sealed partial class MiravuntReelGameScript
{
    public const string SymbolNamesKey = "SYMBOL_NAMES";
    public const float ExpandSeconds = 0.3f, RetriggerLineSeconds = 0.5f;
    public const string PickFeature = "pick";

    private static readonly GameParameter SymbolNames = new GameParameter.Builder(SymbolNamesKey).build();

    /// <summary>The trigger: the scatter line, the join, the pick of the clone symbol's cell, the start banner.</summary>
    private IEnumerator TriggerShowCoR(List<SlotLineWin> winnings, SlotLineWin scatterWin)
    {
        lockStakeButtons(true);
        MiravuntWinLinesScript.DisableAllLineTags();
        MiravuntWinLinesScript.ShowWinning(winnings, scatterWin, true, false);
        SoundsScript.Play(MiravuntSounds.Trigger);
        yield return new WaitSeconds(TriggerSeconds);
        ScatterAnimation(scatterWin, scatterWin.LineId, false);
        MiravuntScatterAnimScript show = MiravuntScatterAnimScript.Instance!;
        while (!show.IsJointScatter)
        {
            yield return null;
        }
        MiravuntWinLinesScript.ShowWinning(winnings, scatterWin, false, false);
        MiravuntWinLinesScript.DisableAllLineTags();
        FeaturePhaseLog.Reached(PickFeature, FeaturePhase.Start);
        while (!show.IsScatterAnimCompleted)
        {
            yield return null;
        }
        FeaturePhaseLog.Reached(PickFeature, FeaturePhase.End);
        // the revealed cells are kept at once: a restart from here on opens the series, not the pick again
        var names = new StringBuilder();
        foreach (GameObject cell in ScatterWinLineObject(scatterWin))
        {
            names.Append(cell.Name).Append(',');
        }
        GetSlotGameResult()?.addParameter(SymbolNames, names.ToString());
        MiravuntWinLinesScript.ShowWinning(winnings, scatterWin, false, false);
        MiravuntWinLinesScript.DisableAllLineTags();
        yield return new WaitSeconds(AfterRevealPause);
        SoundsScript.Play(MiravuntSounds.Sub);
        yield return FreegamesScript!.StartBannerCor(mCloneSymbol!);
        MakeBlueBgCloneSymbolInReel(mCloneSymbol!, true);
        SoundsScript.Play(MiravuntSounds.FreeGameLoop, true);
        waitForFreeGame();
        DandBScript.ToggleCreditsWinningDisp(false);
        // the series adds up from what the trigger won, its scatter win included: the sum a restored series shows
        DandBScript.WinningDigits?.SetValue(GetSlotGameResult()?.WinSumTotal ?? 0, false);
    }

    /// <summary>
    /// The trigger spin restored before its pick was made (no revealed cells kept): its show runs again from the
    /// scatter line, so the player makes the pick the quit interrupted, then the series starts as it would have.
    /// </summary>
    private bool mResumesPick;

    protected override IEnumerator? ResumedShowCoR() => mResumesPick ? resumePickCoR() : null;

    private IEnumerator resumePickCoR()
    {
        mResumesPick = false;
        List<SlotLineWin> winnings = [.. GetSlotLineWin()];
        SlotLineWin scatterWin = winnings.First(IsScatterWin);
        winnings.Remove(scatterWin);
        lastWinnings = winnings;
        if (winnings.Count > 0)
        {
            // the line wins were shown and added up before the pick: the pick comes back with them standing
            DandBScript.ToggleCreditsWinningDisp(false);
            DandBScript.WinningDigits?.SetValue(winnings.Sum(w => w.WinSum), false);
        }
        MiravuntWinLinesScript.SetSymbolBackground([scatterWin]);
        yield return TriggerShowCoR(winnings, scatterWin);
    }

    /// <summary>A win of the scatters: by its symbol, or in a restored result (symbols are not saved) by its items'.</summary>
    private static bool IsScatterWin(SlotLineWin win) =>
        (win.Symbol?.Id ?? (win.getItems().Count > 0 ? win.getItems()[^1].SymbolAsInt : win.HighlightAsInt)) == MiravuntConfiguration.BONUS_SCATTER.Id;

    private static bool PickMade(SlotGameResult? result) => result?.getParameters().ContainsKey(SymbolNamesKey) == true;

    /// <summary>The retrigger: the scatter line, the join and the banner; the total grows by ten as it ends.</summary>
    public IEnumerator RetriggerCor(List<SlotLineWin> winnings, List<SlotLineWin> scatterWinning, bool isReTriggeredFreegames)
    {
        SlotLineWin scatterWin = scatterWinning[0];
        if (winnings.Count == 0)
        {
            SoundsScript.Stop(MiravuntSounds.FreeGameLoop);
        }
        MiravuntWinLinesScript.ShowWinning(winnings, scatterWin, true, false);
        SoundsScript.Play(MiravuntSounds.Retrigger);
        yield return new WaitSeconds(RetriggerLineSeconds);
        ScatterAnimation(scatterWin, scatterWin.LineId, isReTriggeredFreegames);
        MiravuntScatterAnimScript show = MiravuntScatterAnimScript.Instance!;
        while (!show.IsJointScatter)
        {
            yield return null;
        }
        MiravuntWinLinesScript.ShowWinning(winnings, scatterWin, false, false);
        MiravuntWinLinesScript.DisableAllLineTags();
        while (!show.IsScatterAnimCompleted)
        {
            yield return null;
        }
        if (GetSlotGameResult() is { } result)
        {
            FreegamesScript?.UpdateRounds(result.FreeGameRound, result.FreeGamesTotal + MiravuntConfiguration.FreeGamesPerTrigger);
        }
    }

    /// <summary>The last free game: the end banner with the series' win, then the stake buttons back.</summary>
    private IEnumerator EndOfSeriesCoR(List<SlotLineWin> winnings)
    {
        SoundsScript.Stop(MiravuntSounds.FreeGameLoop);
        if (winnings.Count == 1)
        {
            MiravuntWinLinesScript.ShowWinning(winnings, winnings[0], false, false);
        }
        MiravuntReelsScript.ChangeFreegamesReelBackground(false);
        yield return FreegamesScript!.EndBannerCor(GetWinSum());
        lockStakeButtons(false);
    }

    /// <summary>
    /// A restored game shows its last picture again: the revealed cells, the marks, the clone window, the round; a
    /// trigger spin quit before its pick comes back to the pick.
    /// </summary>
    protected override void OnOpening(bool restored)
    {
        if (!restored)
        {
            return;
        }
        GetValuesFromParameters();
        MiravuntWinLinesScript.RestoreLineTags(true);
        if (GameState != GlobalGameState.Type.GS_FREEGAME)
        {
            if (mIsCloneSymbolTriggred && mCloneSymbol is not null)
            {
                StartRoutine(MakeAllCloneSymbol(mCloneSymbol, false, true));
            }
            return;
        }
        SlotGameResult? result = GetSlotGameResult();
        if (mIsFreegameTriggered && !PickMade(result) && GetSlotLineWin().Any(IsScatterWin))
        {
            // the main game's look stays until the trigger's show, played again, starts the series
            mResumesPick = true;
            return;
        }
        GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;
        int round = 1, total = MiravuntConfiguration.FreeGamesPerTrigger;
        if (result is { FreeGamesTotal: not 0 })
        {
            round = result.FreeGameRound;
            total = result.FreeGamesTotal;
        }
        if (mIsReTriggeredFreegames && round != 0)
        {
            total += MiravuntConfiguration.FreeGamesPerTrigger;
        }
        if (mIsFreegameTriggered && result?.getParameters().TryGetValue(SymbolNamesKey, out object? text) == true && text is string joined)
        {
            string[] names = joined.Split(',');
            List<GameObject> cells = ScatterWinLineObject();
            for (int i = 0; i < cells.Count && i < names.Length; i++)
            {
                MiravuntScatterAnimScript.Instance?.SetTexture(cells[i], names[i], names[i].Contains(mCloneSymbol?.Name ?? "\0", StringComparison.Ordinal));
            }
        }
        FreegamesScript?.UpdateRounds(round, total);
        lockStakeButtons(true);
        DandBScript.StartButton?.Flash(FlashPeriod);
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        FreegamesScript?.FGBackground?.SetActive(true);
        MiravuntReelsScript.ChangeFreegamesReelBackground(true);
        List<SlotLineWin> looped = LoopedWins(GetSlotLineWin());
        if (looped.Count > 0)
        {
            // the loop shows one line's tags at a time
            MiravuntWinLinesScript.DisableAllLineTags();
        }
        if (mIsCloneSymbolTriggred && mCloneSymbol is not null)
        {
            StartRoutine(RestoredWinLoopCoR(MakeAllCloneSymbol(mCloneSymbol, false, true), looped));
        }
        else
        {
            if (mCloneSymbol is not null)
            {
                MakeBlueBgCloneSymbolInReel(mCloneSymbol, true);
            }
            StartRoutine(RestoredWinLoopCoR(null, looped));
        }
        SoundsScript.Play(MiravuntSounds.FreeGameLoop, true);
    }

    /// <summary>
    /// The win loop of <paramref name="looped"/> the restored free game ran as the player left it, one line at a time,
    /// once the window has taken its look (<paramref name="look"/>, the clone window's); none where that game's show
    /// ended without one.
    /// </summary>
    private IEnumerator RestoredWinLoopCoR(IEnumerator? look, List<SlotLineWin> looped)
    {
        if (look is not null)
        {
            yield return look;
        }
        if (looped.Count == 0)
        {
            yield break;
        }
        lastWinnings = looped;
        MiravuntWinLinesScript.SetSymbolBackground(looped);
        MiravuntWinLinesScript.AnimateWinningSymbols(looped, true);
        yield return MiravuntWinLinesScript.ShowLoopWins(looped);
    }

    /// <summary>
    /// The wins a free game's show loops once it has ended: the clone symbol's where it filled the window, else every
    /// line win; none after the trigger or a retrigger without the clone window.
    /// </summary>
    private List<SlotLineWin> LoopedWins(List<SlotLineWin> winnings)
    {
        bool retriggered = winnings.Any(IsScatterWin);
        if (mIsFreegameTriggered)
        {
            return [];
        }
        List<SlotLineWin> lines = [.. winnings.Where(w => !IsScatterWin(w))];
        if (!mIsCloneSymbolTriggred)
        {
            return retriggered ? [] : lines;
        }
        return [.. lines.Where(w => (w.Symbol?.Id ?? w.HighlightAsInt) == mCloneSymbol?.Id)];
    }

    /// <summary>Hands the cells of the scatter win to the scatter show and returns at once.</summary>
    public void ScatterAnimation(SlotLineWin scatterWinning, int lineId, bool isFGRetriggered)
    {
        scatterGOList.Clear();
        scatterGOList.AddRange(ScatterWinLineObject(scatterWinning));
        MiravuntScatterAnimScript.Instance!.ScatterCombineAnimation(scatterGOList, lineId, isFGRetriggered);
    }

    /// <summary>The cells of the win's items, in item order.</summary>
    public static List<GameObject> ScatterWinLineObject(SlotLineWin scatterWinning)
    {
        List<List<MiravuntSymbolScript>> cells = MiravuntReelsScript.GetResultSymbols();
        return [.. scatterWinning.getItems().Select(item => cells[item.Point.X][item.Point.Y].GameObject)];
    }

    /// <summary>Per reel the first cell, top row first, whose name holds the scatter's name.</summary>
    public static List<GameObject> ScatterWinLineObject() =>
        [.. MiravuntReelsScript.GetResultSymbols()
            .Select(reel => reel.FirstOrDefault(cell => cell.GameObject.Name.Contains(MiravuntConfiguration.BONUS_SCATTER.Name, StringComparison.Ordinal)))
            .OfType<MiravuntSymbolScript>().Select(cell => cell.GameObject)];

    /// <summary>
    /// Every cell that does not show the clone symbol becomes a copy of the first that does, with its mark; with
    /// sound one at a time, "Mrv_Expand" and 0.3 s each. <paramref name="isChangedAll"/> marks the cells that showed it already.
    /// </summary>
    public static IEnumerator MakeAllCloneSymbol(ReelSymbol cloneSymbol, bool isPlaySound, bool isChangedAll)
    {
        List<List<MiravuntSymbolScript>> cells = MiravuntReelsScript.GetResultSymbols();
        MiravuntSymbolScript? source = cells.SelectMany(reel => reel).FirstOrDefault(cell => shows(cell, cloneSymbol));
        if (source?.Sprite is not { } sourceSprite)
        {
            yield break;
        }
        SpriteFrameAniScript? sourceAnimation = source.Animation;
        foreach (MiravuntSymbolScript cell in cells.SelectMany(reel => reel))
        {
            cell.ChangeSymbolColor(false);
        }
        foreach (MiravuntSymbolScript cell in cells.SelectMany(reel => reel))
        {
            if (shows(cell, cloneSymbol))
            {
                if (isChangedAll)
                {
                    cell.ShowMark(true);
                }
                continue;
            }
            if (cell.Sprite is { } sprite)
            {
                sprite.TextureAtlas = sourceSprite.TextureAtlas;
                sprite.TextureName = sourceSprite.TextureName;
                (sprite.Xframes, sprite.Yframes, sprite.NrOfFrames) = (sourceSprite.Xframes, sourceSprite.Yframes, sourceSprite.NrOfFrames);
                sprite.FrameNr = 0;
                sprite.Apply();
            }
            cell.ShowMark(true);
            if (cell.Animation is { } animation && sourceAnimation is not null)
            {
                animation.Enabled = true;
                animation.BeginFrameNr = sourceAnimation.BeginFrameNr;
                animation.NrOfFramesToPlay = sourceAnimation.NrOfFramesToPlay;
                animation.EndFrameNr = sourceAnimation.EndFrameNr;
            }
            cell.GameObject.Name = cloneSymbol.Name;
            if (isPlaySound)
            {
                SoundsScript.Play(MiravuntSounds.Expand, true, false, 0);
                yield return new WaitSeconds(ExpandSeconds);
            }
        }
        yield return null;
    }

    /// <summary>Shows or hides the mark of every cell that shows the clone symbol.</summary>
    public static void MakeBlueBgCloneSymbolInReel(ReelSymbol cloneSymbol, bool showFlag)
    {
        foreach (MiravuntSymbolScript cell in MiravuntReelsScript.GetResultSymbols().SelectMany(reel => reel).Where(cell => shows(cell, cloneSymbol)))
        {
            cell.ShowMark(showFlag);
        }
    }

    /// <summary>The teaser frame over the cell where the third scatter would have to land, or hidden.</summary>
    public void ShowTeaserReelFrame(bool showFlag)
    {
        if (TeaserFrame is null)
        {
            return;
        }
        TeaserFrame.SetActive(showFlag);
        if (!showFlag || mTeaserPoint is null)
        {
            return;
        }
        TeaserFrame.GetComponent<SpriteFrameAniScript>()?.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        float z = TeaserFrame.Transform.Position.Z;
        TeaserFrame.Transform.Position = new Vector3(236 * mTeaserPoint.X - 236, 160 - mTeaserPoint.Y * GetSymbolHeight(), z);
    }

    private static bool shows(MiravuntSymbolScript cell, ReelSymbol symbol) => cell.GameObject.Name.Contains(symbol.Name, StringComparison.Ordinal);
}
