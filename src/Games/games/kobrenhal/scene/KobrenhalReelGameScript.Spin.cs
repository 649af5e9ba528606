/*
 * Presents each spin's result and takes the look back when the next spin starts. PresentSpinCoR
 * reads the symbols and result parameters into counters and point lists, plays the expansion if
 * three reels hold wilds, shows the wins through LineShowCoR and finishes in EndCoR. The point
 * lists are indexes into symbols, so the order is fixed: symbols, counts, points, SortEmperors,
 * then ShowSymbolsAfterWin. Restored results take the same steps through ShowWildsOfTheWins,
 * without sounds or waits. The counters and wildExpandedFlag are static and outlast the
 * presentation, because hiding the old wins still reads the flag.
 */
using static SlotKiosk.Presentation.Frontend.Slotgame;
using StartFrame = SlotKiosk.Presentation.Widgets.SpriteFrameAniScript.EnumStartFrame;

namespace SlotKiosk.Games.Kobrenhal;

public sealed partial class KobrenhalReelGameScript
{
    /// <summary>The local heights of the bottom, middle and top rows, where the break animations start.</summary>
    private static readonly float[] RowHeights = [0, KobrenhalScene.Cell, KobrenhalScene.Cell * 2];

    /// <summary>The line wins of the last spin, kept until the next spin resets their animations.</summary>
    public List<SlotLineWin>? refWinnings;

    /// <summary>
    /// The result grid, reel first and then cell. The point lists below index into it, so they have
    /// to be filled again whenever it is replaced.
    /// </summary>
    private List<List<KobrenhalSymbolScript>> symbols = [];
    private List<(int X, int Y)> emperorPoints = [], warriorPoints = [];
    /// <summary>
    /// SortEmperors fills these three from the wins. A point in normalEmperorPoints also stands in
    /// nonWinningEmperorPoints, which is simply every emperor point missing from wildEmperorPoints.
    /// </summary>
    private List<(int X, int Y)> wildEmperorPoints = [], normalEmperorPoints = [], nonWinningEmperorPoints = [];
    /// <summary>
    /// The reel indexes the result names under WILD_REEL_ID. An empty list puts no limit on the
    /// reels when warriors are shown, but keeps MovesGolden false.
    /// </summary>
    private List<int> wildReelIds = [];
    private bool wildExpandedOnLastSpinFlag;

    private static bool IsFreeGame => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;

    private static bool IsMainGame => GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME;

    protected override void OnSpinStarting()
    {
        KobrenhalReelScript.Flag = false;
        List<List<KobrenhalSymbolScript>> symbolsOld = KobrenhalReelsScript.GetResultSymbols();
        // Has to run before refWinnings is cleared below, since the reset asks whether the last
        // spin won.
        if (IsFreeGame)
        {
            ResetGoldenEmperors(symbolsOld);
        }
        // CountWildReels only adds to these two, so they must be back at zero before the next
        // result is counted.
        wildTeaserCount = 0;
        TeaserCount = 0;
        KobrenhalWinLinesScript.totalWinCount = 0;
        if (refWinnings is { } previous)
        {
            KobrenhalWinLinesScript.StopLoopWinnings();
            // wildExpandedFlag still holds the last spin's value here, so the animations are
            // stopped with the same flag they were started with.
            KobrenhalWinLinesScript.animateAll(previous, false, wildExpandedFlag);
            refWinnings = null;
        }
        if (IsMainGame)
        {
            ShowCredits(true);
            DandBScript.WinningDigits?.SetValue(0, false);
        }
    }

    protected override IEnumerator PresentSpinCoR()
    {
        symbols = KobrenhalReelsScript.GetResultSymbols();
        // Needs symbols from the line above. Emperors on reels 0 and 4 with a warrior on reel 1
        // give wildTeaserCount 3 and TeaserCount 2, the figures the expansion tests below use.
        CountWildReels();
        List<SlotLineWin> winnings = [.. GetSlotLineWin()];
        emperorPoints = PointsNamed("EMPEROR");
        warriorPoints = PointsNamed("WARRIOR");
        wildReelIds = WildReelIds();
        wildExpandedFlag = ResultFlag(WildExpandedKey);
        // Stays false in the main game; only a free game's result is asked for this flag.
        wildExpandedOnLastSpinFlag = false;
        if (IsFreeGame)
        {
            wildExpandedOnLastSpinFlag = ResultFlag(WildExpandedOnLastSpinKey);
            // A free game expands before its wins are looked at, so the wilds break open even when
            // nothing is won. The main game expands only in the winning branch below.
            if (TeaserCount >= 2 && wildTeaserCount >= 3)
            {
                yield return ExpansionCoR(free: true);
            }
        }
        refWinnings = winnings;
        // A separate list with the same wins, whereas refWinnings shares the list the show works
        // on.
        lastWinnings = [.. winnings];
        if (winnings.Count == 0)
        {
            if (IsFreeGame)
            {
                ShowNoWin();
            }
        }
        else
        {
            DandBScript.ToggleCreditsWinningDisp(false);
            mPressedButton = EnumPressedButtons.NONE;
            // Fills the emperor lists that ShowSymbolsAfterWin reads, so it has to come before it.
            SortEmperors(winnings);
            if (IsMainGame && wildTeaserCount >= 3)
            {
                // a quit from here on settles a win whose expansion the player has not seen; won free games restore as a series
                if (!FreeGamesOf(winnings).Any())
                {
                    SettledOutcome.Begin(GetSlotGameResult());
                }
                yield return ExpansionCoR(free: false);
            }
            ShowSymbolsAfterWin();
            yield return LineShowCoR(winnings);
            // Reached after every winning spin, also when Begin was not called because there was
            // no expansion or free games were won.
            SettledOutcome.End(GetSlotGameResult());
        }
        // Runs with and without a win, as it also closes a finished series and offers the collect.
        yield return EndCoR();
    }

    /// <summary>In each reel the first wild counts the reel; an emperor first counts it as a teaser reel too.</summary>
    private void CountWildReels()
    {
        foreach (List<KobrenhalSymbolScript> reel in symbols)
        {
            // Only the lowest-indexed wild decides: a reel with a warrior at index 0 and an
            // emperor at index 1 raises wildTeaserCount but not TeaserCount.
            if (reel.FirstOrDefault(symbol => symbol.IsWild) is { } first)
            {
                wildTeaserCount += 1;
                if (first.GameObject.Name.Contains("EMPEROR", StringComparison.Ordinal))
                {
                    TeaserCount += 1;
                }
            }
        }
    }

    /// <summary>
    /// Collects reel by reel in rising cell order, matching any object name that contains the text.
    /// Without a match the list is empty, not null.
    /// </summary>
    private List<(int X, int Y)> PointsNamed(string name)
    {
        var points = new List<(int X, int Y)>();
        for (int x = 0; x < symbols.Count; x++)
        {
            for (int y = 0; y < symbols[x].Count; y++)
            {
                if (symbols[x][y].GameObject.Name.Contains(name, StringComparison.Ordinal))
                {
                    points.Add((x, y));
                }
            }
        }
        return points;
    }

    /// <summary>The emperors of the last free game lose their golden look where they differ or where the last spin won.</summary>
    private void ResetGoldenEmperors(List<List<KobrenhalSymbolScript>> symbolsOld)
    {
        var emperors = new List<KobrenhalSymbolScript>();
        bool differ = false;
        string? reference = null;
        foreach (KobrenhalSymbolScript symbol in symbolsOld.SelectMany(reel => reel))
        {
            if (!symbol.GameObject.Name.Contains("EMPEROR", StringComparison.Ordinal))
            {
                continue;
            }
            string texture = symbol.Sprite?.TextureName ?? "";
            // Compares each emperor with the one before it, so a single change of texture anywhere
            // in the row of emperors is enough. An emperor without a sprite counts as the empty
            // name.
            if (reference is not null && texture != reference)
            {
                differ = true;
            }
            reference = texture;
            emperors.Add(symbol);
        }
        // The look stays only if all emperors share one texture and the last spin won nothing; a
        // null refWinnings counts as no win, just like an empty list.
        if (!differ && refWinnings is not { Count: > 0 })
        {
            return;
        }
        foreach (KobrenhalSymbolScript symbol in emperors)
        {
            TexAtlasScript? atlas = symbol.Sprite?.TextureAtlas;
            // Atlas 13 carries the golden emperor with its wild band and atlas 14 the one without.
            // Both end up on 14, at the foot of the reel.
            if (atlas is not null && (atlas == Atlas(13) || atlas == Atlas(14)))
            {
                Vector3 at = symbol.Transform.LocalPosition;
                symbol.Transform.LocalPosition = at with { Y = 0 };
                Change(symbol, 14, "Emperpr_golden_high_long_withoutwild", KobrenhalSymbolMode.CHANGED);
            }
            // Reads the atlas again rather than using the variable above, since the step before
            // may have just changed it.
            if (symbol.Sprite?.TextureAtlas == Atlas(9))
            {
                Change(symbol, 9, "Kbv_emperor_withoutwild", KobrenhalSymbolMode.NONE);
            }
        }
    }

    /// <summary>
    /// The wilds crack and spread over their reels: the trigger sound, the break animations from each wild's row,
    /// the expand sound (0.3 s short of its length) and the breaking sound.
    /// </summary>
    private IEnumerator ExpansionCoR(bool free)
    {
        // The background music would run under the expansion sounds, so it is paused first. It
        // starts again at the end only for a free game.
        int music = SoundsScript.GetSndNr(KobrenhalSounds.FreeGamesBackground);
        if (SoundsScript.IsPlaying(music))
        {
            SoundsScript.Pause(music);
        }
        FeaturePhaseLog.Reached(WildExpansionFeature, FeaturePhase.Start);
        yield return PlayAndWaitCoR(KobrenhalSounds.ExpandTrigger, 0);
        // Matters in the main game only: with the expansion flag set and two emperor reels, the
        // emperors break with the free-game textures instead of the main-game ones.
        bool goldenEmperors = wildExpandedFlag && TeaserCount == 2;
        foreach (KobrenhalSymbolScript symbol in symbols.SelectMany(reel => reel))
        {
            string name = symbol.GameObject.Name;
            Vector3 at = symbol.Transform.LocalPosition;
            // Looks for an exact height, so 0 gives row 0, Cell gives 1 and twice Cell gives 2. A
            // symbol at any other height gives -1 and is passed over, as it has no break texture.
            int row = Array.IndexOf(RowHeights, at.Y);
            if (row < 0 || !symbol.IsWild)
            {
                continue;
            }
            (int atlas, string texture)? change = name.Contains("WARRIOR", StringComparison.Ordinal)
                ? WarriorBreaks[row]
                : free ? wildExpandedOnLastSpinFlag ? null : EmperorFreeBreaks[row]
                : goldenEmperors ? EmperorFreeBreaks[row] : EmperorMainBreaks[row];
            // Null arises for an emperor in a free game whose result says the reels were already
            // expanded on the last spin: it keeps its look instead of breaking a second time.
            // Warriors break in either game.
            if (change is { } look)
            {
                // The height goes to 0 only after the row was read from it; the row now lives on
                // in the chosen texture. The loop flag is false, so the break plays through to its
                // end frame instead of repeating endlessly.
                symbol.Transform.LocalPosition = at with { Y = 0 };
                changeSymbolScript(symbol, true, Atlas(look.atlas), look.texture, KobrenhalSymbolMode.MODIFIED_MAIN, false, StartFrame.SF_BEGIN);
            }
        }
        FeaturePhaseLog.Reached(WildExpansionFeature, FeaturePhase.Middle);
        // A clip of 2 s is waited on for 1.7 s, so the breaking sound sets in before the expand
        // sound has run out.
        yield return PlayAndWaitCoR(KobrenhalSounds.Expand, 0.3f);
        yield return PlayAndWaitCoR(KobrenhalSounds.Breaking, 0);
        FeaturePhaseLog.Reached(WildExpansionFeature, FeaturePhase.End);
        if (free)
        {
            SoundsScript.Play(KobrenhalSounds.FreeGamesBackground, true);
        }
    }

    /// <summary>The break textures by the row the wild stands in (bottom, middle, top).</summary>
    private static readonly (int, string)[] WarriorBreaks = [(0, "Warrior_Break_BOTTOM"), (4, "Warrior_Break_MIDDLE"), (5, "Warrior_Break_TOP")];

    private static readonly (int, string)[] EmperorFreeBreaks =
        [(11, "KBV_Emperor_BREAK_Free_Bottom"), (10, "Emperor_Break_Middle_FreeGame"), (3, "Emperor_Break_TOP_FreeGame")];

    private static readonly (int, string)[] EmperorMainBreaks =
        [(2, "Emperor_Break_BOTTOM_MainGame"), (6, "Emperor_Break_BOTTOM_MIDDLE"), (7, "Emperor_Break_BOTTOM_TOP")];

    /// <summary>
    /// Stores the clip's full length but waits for the shortened one. WaitFor skips the pause when
    /// the rest is zero or less, so a short clip cannot cause a negative wait.
    /// </summary>
    private IEnumerator PlayAndWaitCoR(string sound, float shorter)
    {
        SoundsScript.Play(sound);
        mCurrentSoundLength = SoundsScript.GetClipLength(sound);
        yield return WaitFor(mCurrentSoundLength - shorter);
    }

    /// <summary>A free game without a win: the expanded emperors golden, or both wilds without their wild band.</summary>
    private void ShowNoWin()
    {
        wildExpandedOnLastSpinFlag = ResultFlag(WildExpandedOnLastSpinKey);
        for (int x = 0; x < symbols.Count; x++)
        {
            foreach (KobrenhalSymbolScript symbol in symbols[x])
            {
                string name = symbol.GameObject.Name;
                if (wildExpandedFlag && name.Contains("EMPEROR", StringComparison.Ordinal))
                {
                    // The variant without reset leaves an emperor alone that already shows atlas
                    // 14, so an animation running from an earlier free game does not jump back to
                    // its first frame.
                    changeSymbolScriptWithoutReset(symbol, MovesGolden(x), Atlas(14), "Emperpr_golden_high_long_withoutwild",
                        KobrenhalSymbolMode.CHANGED, true, StartFrame.SF_BEGIN);
                }
                else if (!wildExpandedFlag && TeaserCount == 2 && !KeepsWildAnimation(symbol))
                {
                    if (name.Contains("WARRIOR", StringComparison.Ordinal))
                    {
                        Change(symbol, 9, "Kbv_warrior_withoutwild", KobrenhalSymbolMode.NONE);
                    }
                    else if (name.Contains("EMPEROR", StringComparison.Ordinal))
                    {
                        changeSymbolScriptWithoutReset(symbol, true, Atlas(9), "Kbv_emperor_withoutwild", KobrenhalSymbolMode.NONE, true,
                            StartFrame.SF_BEGIN);
                    }
                }
            }
        }
    }

    /// <summary>
    /// True only while the animation plays and the symbol is a warrior on atlas 1 or an emperor on
    /// atlas 9. ShowNoWin then leaves the symbol untouched.
    /// </summary>
    private bool KeepsWildAnimation(KobrenhalSymbolScript symbol)
    {
        string name = symbol.GameObject.Name;
        TexAtlasScript? atlas = symbol.Sprite?.TextureAtlas;
        return symbol.Animation is { IsPlaying: true }
            && (name.Contains("WARRIOR", StringComparison.Ordinal) && atlas == Atlas(1) || name.Contains("EMPEROR", StringComparison.Ordinal) && atlas == Atlas(9));
    }

    /// <summary>A golden emperor comes forward only on a reel the wins did not name, in the first expanded game.</summary>
    private bool MovesGolden(int reel) => wildReelIds.Count > 0 && !wildReelIds.Contains(reel) && !wildExpandedOnLastSpinFlag;

    /// <summary>
    /// Splits the emperors on the outer reels by their part in the line wins. With two emperor
    /// reels the winning ones go to wildEmperorPoints, with one emperor reel to
    /// normalEmperorPoints; with any other count both lists stay empty. Wins with LineId 0 are
    /// passed over.
    /// </summary>
    private void SortEmperors(List<SlotLineWin> winnings)
    {
        wildEmperorPoints = [];
        normalEmperorPoints = [];
        foreach (SlotLineWin win in winnings.Where(w => w.LineId != 0))
        {
            foreach (Item item in win.getItems().Where(i => i.Point.X is 0 or 4))
            {
                int x = item.Point.X;
                // Walks the whole reel of the winning item, not just its own cell, because an
                // expanded wild can win in a row it does not stand in. The two bounds guard
                // against reels with fewer symbols.
                for (int k = 0; k < 3 && x < symbols.Count && k < symbols[x].Count; k++)
                {
                    if (!symbols[x][k].GameObject.Name.Contains("EMPEROR", StringComparison.Ordinal))
                    {
                        continue;
                    }
                    if (TeaserCount == 2 && !wildEmperorPoints.Contains((x, k)))
                    {
                        // On expanded reels the first emperor not yet listed stands for the reel,
                        // whatever row the item names, and the search ends there.
                        if (wildExpandedFlag)
                        {
                            wildEmperorPoints.Add((x, k));
                            break;
                        }
                        // Without expansion only the emperor in the item's own cell won: for an
                        // item at (0, 1) an emperor at (0, 1) is listed, while one at (0, 2) stays
                        // among the non-winning.
                        if (k == item.Point.Y)
                        {
                            wildEmperorPoints.Add((x, k));
                        }
                    }
                    else if (TeaserCount == 1 && !normalEmperorPoints.Contains((x, k)))
                    {
                        normalEmperorPoints.Add((x, k));
                    }
                }
            }
        }
        // Has to come last, when wildEmperorPoints is complete, and relies on emperorPoints having
        // been taken from the same grid.
        nonWinningEmperorPoints = [.. emperorPoints.Where(p => !wildEmperorPoints.Contains(p))];
    }

    /// <summary>
    /// Gives each wild the look that fits its part in the win: winning emperors keep the wild band,
    /// the others lose it. Cases that match no branch leave the symbol as the spin or the expansion
    /// left it.
    /// </summary>
    private void ShowSymbolsAfterWin()
    {
        foreach ((int x, int y) in nonWinningEmperorPoints)
        {
            KobrenhalSymbolScript symbol = symbols[x][y];
            if (IsFreeGame && wildExpandedFlag)
            {
                // The golden emperor is moved in depth only where MovesGolden allows it; the
                // texture changes either way.
                changeSymbolScript(symbol, MovesGolden(x), Atlas(14), "Emperpr_golden_high_long_withoutwild", KobrenhalSymbolMode.CHANGED, true,
                    StartFrame.SF_BEGIN);
            }
            else if (IsFreeGame && TeaserCount == 2 && symbol.GameObject.Name.Contains("EMPEROR", StringComparison.Ordinal))
            {
                Change(symbol, 9, "Kbv_emperor_withoutwild", KobrenhalSymbolMode.NONE);
            }
            else if (IsMainGame && wildExpandedFlag && TeaserCount == 2)
            {
                Change(symbol, 14, "Emperpr_golden_high_long_withoutwild", KobrenhalSymbolMode.CHANGED);
            }
        }
        foreach ((int x, int y) in wildEmperorPoints)
        {
            if (wildExpandedFlag)
            {
                Change(symbols[x][y], 13, "Emperpr_golden_high_long", KobrenhalSymbolMode.CHANGED);
            }
            else
            {
                Change(symbols[x][y], 9, "Emperor", KobrenhalSymbolMode.NONE);
            }
        }
        if (wildExpandedFlag)
        {
            // Follows the non-winning pass on purpose. These points are in that list too, so in an
            // expanded free game they have just turned golden and get their banded look back here.
            foreach ((int x, int y) in normalEmperorPoints)
            {
                changeSymbolScript(symbols[x][y], false, Atlas(1), "Emperor_wild_high_Main", KobrenhalSymbolMode.CHANGED, true, StartFrame.SF_BEGIN);
            }
        }
        // With the ids 1 and 3 a warrior on reel 2 is left out; with an empty list no reel is.
        bool skipsUnnamed(int reel) => wildReelIds.Count > 0 && !wildReelIds.Contains(reel);
        foreach ((int x, int y) in warriorPoints)
        {
            // The expansion flag decides in a free game, the count of three wild reels in the main
            // game, and the reel check applies to both.
            if ((IsFreeGame && wildExpandedFlag || IsMainGame && wildTeaserCount >= 3) && !skipsUnnamed(x))
            {
                Change(symbols[x][y], 15, "Warrior_wild_high_long", KobrenhalSymbolMode.CHANGED);
            }
            else if (IsFreeGame && !wildExpandedFlag && TeaserCount == 2)
            {
                Change(symbols[x][y], 9, "Kbv_warrior_withoutwild", KobrenhalSymbolMode.NONE);
            }
        }
    }

    /// <summary>
    /// The line wins one at a time, each for its sound's length, every win's sum added to the winnings display;
    /// a "Screen" press shows no further win and cuts the all-wins display short.
    /// </summary>
    private IEnumerator LineShowCoR(List<SlotLineWin> winnings)
    {
        // Wins with LineId 0 have no line to show and do not count towards several wins, though
        // totalWinCount below includes them.
        int winCounter = winnings.Count(w => w.LineId != 0);
        bool hasMultipleWins = winCounter > 1;
        KobrenhalWinLinesScript.animateAll(winnings, true, wildExpandedFlag);
        KobrenhalWinLinesScript.totalWinCount = winnings.Count;
        mPressedButton = EnumPressedButtons.NONE;
        // in the free games the display goes on from the series' earlier wins
        long shown = GetWinSum() - winnings.Sum(w => w.WinSum);
        foreach (SlotLineWin win in winnings)
        {
            // Added before the skip test, so the display reaches the full sum even when a press
            // passes over the remaining wins. With a total of 500 of which this spin won 120, it
            // starts from 380 and ends at 500.
            shown += win.WinSum;
            DandBScript.WinningDigits?.SetValue(shown, true);
            if (win.LineId == 0 || mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            float wait_time = KobrenhalWinLinesScript.ShowWinning(win, true, hasMultipleWins);
            for (float current_waittime = 0; current_waittime < wait_time; current_waittime += Time.DeltaTime)
            {
                if (mPressedButton == EnumPressedButtons.SCREEN)
                {
                    // The press is left in mPressedButton after the pause, which makes the loop
                    // pass over the wins that follow and cuts the all-wins display as well.
                    yield return new WaitSeconds(SkipPauseSeconds);
                    break;
                }
                yield return null;
            }
            // A single win stays lit, since there is no next one to make room for.
            if (winnings.Count >= 2)
            {
                KobrenhalWinLinesScript.ShowWinning(win, false, hasMultipleWins);
            }
        }
        float waitTime = KobrenhalWinLinesScript.ShowAllWinnings(winnings, true);
        // The second condition lets a press from the line show enter the loop even when the wait
        // is zero, so that the sounds are still stopped.
        for (float elapsedTime = 0; elapsedTime < waitTime || mPressedButton == EnumPressedButtons.SCREEN; elapsedTime += Time.DeltaTime)
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                SoundsScript.StopAll();
                yield return new WaitSeconds(SkipPauseSeconds);
                break;
            }
            yield return null;
        }
        // Comes after both loops, which read the pressed button to know whether to cut the show
        // short.
        TakeScreenPress();
        KobrenhalWinLinesScript.ShowAllWinnings(winnings, false);
        KobrenhalWinLinesScript.ShowLoopWinnings(winnings);
        if (DandBScript.IsAutostartActive)
        {
            yield return new WaitSeconds(0.1f);
        }
        if (KobrenhalReelsScript.getTeaserCounter() >= 2)
        {
            yield return RaiseEvent(winnings);
        }
    }

    /// <summary>The trigger's emperors lose their wild band, and the free games won go to the presentation.</summary>
    private IEnumerator RaiseEvent(List<SlotLineWin> winnings)
    {
        List<List<KobrenhalSymbolScript>> shownNow = KobrenhalReelsScript.GetResultSymbols();
        foreach (KobrenhalSymbolScript symbol in shownNow.SelectMany(reel => reel))
        {
            // Tests for the exact name, unlike the searches by part of a name elsewhere. Every
            // other symbol stops at its first frame, so only the emperors move during the
            // announcement.
            if (symbol.GameObject.Name == "EMPEROR")
            {
                if (wildExpandedFlag)
                {
                    Change(symbol, 14, "Emperpr_golden_high_long_withoutwild", KobrenhalSymbolMode.CHANGED);
                }
                else
                {
                    Change(symbol, 9, "Kbv_emperor_withoutwild", KobrenhalSymbolMode.NONE);
                }
                symbol.Animation?.RunFromBegin();
            }
            else
            {
                symbol.Animation?.Stop(StartFrame.SF_BEGIN);
            }
        }
        KobrenhalWinLinesScript.StopLoopWinnings();
        if (winnings.Count == 0)
        {
            yield return null;
            yield break;
        }
        float waitingTimeForFGEvent = 0;
        foreach (int freeGames in FreeGamesOf(winnings))
        {
            // Without a listener Raise returns false, and then neither the total nor the wait
            // grows. The wait is set rather than summed, so several extensions still pause only
            // once.
            if (Raise(freeGames))
            {
                TotalFreeGames += 10;
                waitingTimeForFGEvent = FreeGameEventSeconds;
            }
        }
        yield return WaitFor(waitingTimeForFGEvent);
    }

    private IEnumerator EndCoR()
    {
        if (IsFreeGame && !IsAutostart)
        {
            DandBScript.EnableDropDownMenu(true);
        }
        // Read before EndSeriesCoR sets the total to zero. Games won in this round were already
        // added by RaiseEvent, so round 10 of a total raised from 10 to 20 is not the last.
        // Without a result it is false.
        bool lastFreeGame = IsFreeGame && GetSlotGameResult() is { } result && result.FreeGameRound == TotalFreeGames;
        // With no gamble and no finish action open there is nothing to collect, so the routine
        // ends here, after closing the series if this was its last game.
        if (!IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) && !IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            && !IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            if (IsGameActionIdValid(GameActionId.PLAY) && lastFreeGame)
            {
                yield return EndSeriesCoR();
            }
            DandBScript.LightActiveButtons(false, false);
            yield break;
        }
        if (IsFreeGame)
        {
            DandBScript.EnableDropDownMenu(false);
            if (lastFreeGame)
            {
                // The switch back to the main game and its wait are over before the collect or
                // gamble is offered.
                yield return EndSeriesCoR();
            }
        }
        yield return CollectOrBet();
        DandBScript.LightActiveButtons(false, false);
    }

    /// <summary>
    /// Clears the total, starts the switch to the main game and holds the caller until the wait has
    /// passed.
    /// </summary>
    private IEnumerator EndSeriesCoR()
    {
        TotalFreeGames = 0;
        KobrenhalFreeGameHandler.SwitchToMainGame();
        yield return new WaitSeconds(SwitchToMainSeconds);
    }

    /// <summary>
    /// A restored free game's wilds as its win show left them: the wilds it won with keep their wild band. Its wins
    /// are kept as the last spin's, so the next spin takes the look back as after any win.
    /// </summary>
    private void ShowRestoredWins()
    {
        // A restored game without wins keeps the look RestoreFreeGame gave it, and refWinnings is
        // left as it was.
        if (GetSlotLineWin().Count > 0)
        {
            ShowWildsOfTheWins(ResultFlag(WildExpandedOnLastSpinKey));
        }
    }

    /// <summary>
    /// A main-game win whose expansion a quit cut short, as its show ended: the wilds filling their reels, the wilds
    /// it won with and the wins' loop.
    /// </summary>
    protected override void ShowSettledOutcome(SlotGameResult result)
    {
        // Has to be set first, because SortEmperors and ShowSymbolsAfterWin choose the looks by it
        // in the call below.
        wildExpandedFlag = ResultFlag(WildExpandedKey);
        // the reels a spin marks as filled, so the wins light the filled reels' wilds, not the cells under them
        KobrenhalReelsScript.getResultMatrix((Matrix)result.Matrix.Clone());
        List<SlotLineWin> winnings = ShowWildsOfTheWins(expandedOnLastSpin: false);
        // the expansion stood each wild at the reel's foot, where its reel-long picture fills the reel
        foreach (KobrenhalSymbolScript wild in symbols.SelectMany(reel => reel).Where(symbol => symbol.IsWild))
        {
            wild.Transform.LocalPosition = wild.Transform.LocalPosition with { Y = 0 };
        }
        KobrenhalWinLinesScript.animateAll(winnings, true, wildExpandedFlag);
        KobrenhalWinLinesScript.ShowLoopWinnings(winnings);
    }

    /// <summary>The restored result's wilds as its win show leaves them, its wins kept as the last spin's.</summary>
    private List<SlotLineWin> ShowWildsOfTheWins(bool expandedOnLastSpin)
    {
        List<SlotLineWin> winnings = [.. GetSlotLineWin()];
        symbols = KobrenhalReelsScript.GetResultSymbols();
        // Starts from zero so that counting the restored grid does not add to an earlier count.
        wildTeaserCount = 0;
        TeaserCount = 0;
        CountWildReels();
        emperorPoints = PointsNamed("EMPEROR");
        warriorPoints = PointsNamed("WARRIOR");
        wildReelIds = WildReelIds();
        wildExpandedOnLastSpinFlag = expandedOnLastSpin;
        // OnSpinStarting finds the wins here and stops their animations, as it would after a spin
        // that was played.
        refWinnings = winnings;
        lastWinnings = [.. winnings];
        // Needs the counts and emperor points from above, and ShowSymbolsAfterWin in turn needs
        // the lists it fills.
        SortEmperors(winnings);
        ShowSymbolsAfterWin();
        return winnings;
    }

    /// <summary>A symbol change with depth change, endless, from the first frame.</summary>
    private void Change(KobrenhalSymbolScript symbol, int atlas, string texture, KobrenhalSymbolMode mode) =>
        changeSymbolScript(symbol, true, Atlas(atlas), texture, mode, true, StartFrame.SF_BEGIN);
}
