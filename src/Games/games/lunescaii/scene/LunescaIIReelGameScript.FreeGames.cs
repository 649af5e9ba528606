/*
 * Runs the free-game feature as coroutines that wait for one another, mostly timed by the length
 * of the sound just played. FreeGameTriggerAction, FreeGameRetrigger and RestoreGame lead into the
 * free covers through CoverChangeCoR, and SwitchToMainGame leads back out. The first two let
 * DrawSpecialSymbolCoR present the symbol the result already holds. ShowChildWinnings saves the
 * reels' looks in revertedTexList before changing them, and RevertAllSymbols relies on that list's
 * order to undo greying and filling. In manual play it may then hand over to ShowLoopSymbols,
 * which runs until hasPressedStart is set or StopLoopSymbols ends it.
 */
using SlotKiosk.Games.LunescaII.Art;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// The free games of LunescaII: the change of covers and banner after a trigger, the lion's draw of a special
/// symbol on a trigger and every retrigger, the special symbols filling their reels cell by cell after the
/// ordinary wins, their idle loop, and the end banner back to the main game.
/// </summary>
public sealed partial class LunescaIIReelGameScript
{
    /// <summary>
    /// DrawSpecialSymbolCoR looks the lion up under this name to remove it, and falls back on its
    /// own reference when no object has the name.
    /// </summary>
    public const string LionCopyName = "Lunesca_Lion_Anim(Clone)";
    /// <summary>
    /// With exact waits the flicker shows 34 pictures, at 0, 0.15 and so on up to 4.95 seconds;
    /// nine candidates come round again after 1.35 seconds.
    /// </summary>
    public const float FlickerSeconds = 5, FlickerStepSeconds = 0.15f, ChosenPause = 0.2f, ChosenLinger = 0.4f;
    public const float FillStepSeconds = 0.2f, ChildWinSeconds = 0.4f, CoverFadeRate = 1, EndBannerPause = 1;
    /// <summary>The banners come up quickly rather than at once: the eye follows them from the reels.</summary>
    public const float BannerFadeSeconds = 0.25f;

    /// <summary>
    /// MoveSpeed is in units per second, but ShrinkPerFrame is taken once a frame, so the size on
    /// arrival depends on the frame rate. A climb of 450 units takes 2.25 seconds; at 60 frames a
    /// second that is 135 steps, and a scale of 1 ends near 0.33.
    /// </summary>
    public const float MoveSpeed = 200, ShrinkPerFrame = 0.005f;
    public const float CounterY = 0, CounterZ = -1, TotalWideX = 215;
    public static readonly float[] CurrentRoundX = [-7, 4, 11.5f];
    public static readonly Vector3 LionPosition = new(0, -110, -80);
    /// <summary>Where the drawn picture rises to: the head banner's lower half, above the reels' top row.</summary>
    public static readonly Vector3 PictureTarget = new(0, 450, 0);

    /// <summary>
    /// The covers' state is the alpha of their shared materials: CoverChangeCoR fades it, and
    /// ShowsFreeCovers reads it back.
    /// </summary>
    public MeshRenderer? ReelCover_MainUpper, ReelCover_MainBottom, ReelCover_FreeUpper, ReelCover_FreeBottom;
    public GameObject? LNII_RandomLionAnimation;
    public FreeGameBanner? Banner;
    public GameObject? Start_Banner_text, EndBanner_obj, TopHeadBanner, FreeGameTopDigit, TotalRound;
    public SpriteDigitsScript? EndBanner_obj_Gwin, EndBanner_obj_FreeGame, TotalFreeGame_Sprite, CurrentFreeGame_Sprite;
    public GameObject? Logo;
    /// <summary>
    /// The candidate pictures of the draw. Their names must end in the symbol id, since IdOfPicture
    /// reads that last digit to match them with the result; a single digit is enough for the ids 0
    /// to 8.
    /// </summary>
    public GameObject[] RandomSymbols = [];

    /// <summary>
    /// The wins ShowLoopSymbols is showing at the moment, or showed last.
    /// </summary>
    public List<SlotLineWin>? lastLoopList;
    /// <summary>
    /// The looks from before the greying and filling, flattened reel by reel. RevertAllSymbols
    /// matches them by position, so the list must be taken from the same result symbols in the same
    /// order.
    /// </summary>
    public List<LNIISpriteProp>? revertedTexList;
    /// <summary>
    /// The sound number PlayChildWinSummarySound plays; -1 stands for no sound chosen.
    /// </summary>
    public int curChildSummarySndNr = -1;

    /// <summary>
    /// The running idle loop, kept so that StopLoopSymbols can end it from outside.
    /// </summary>
    private Routine? mLoopSymbols;

    /// <summary>The round and total of the series, on the head banner's digits.</summary>
    public FreeGameCounter? FreeGameCounter => FreeGameTopDigit?.GetComponent<FreeGameCounter>();

    /// <summary>Whether the free games' covers show (both main covers transparent).</summary>
    public bool ShowsFreeCovers => AlphaOf(ReelCover_MainUpper) == 0 && AlphaOf(ReelCover_MainBottom) == 0
        && AlphaOf(ReelCover_FreeUpper) == 1 && AlphaOf(ReelCover_FreeBottom) == 1;

    /// <summary>
    /// A missing cover or material counts as transparent. ShowsFreeCovers therefore accepts absent
    /// main covers but needs both free covers, at exactly 1.
    /// </summary>
    public static float AlphaOf(MeshRenderer? cover) => cover?.SharedMaterial?.Color.A ?? 0;

    /// <summary>
    /// Plays the whole trigger sequence and releases the start buttons after it, so the first free
    /// game can't be asked for while the banner or the draw is still running.
    /// </summary>
    private IEnumerator SwitchToFreeGame()
    {
        yield return FreeGameTriggerAction();
        foreach (ButtonScript? button in new[] { DandBScript.StartButton, DandBScript.AutostartButton })
        {
            button?.Lock(false, false);
        }
        // The flashing start button prompts a player who has to start the free games by hand;
        // under autostart there is nothing to press.
        if (!DandBScript.IsAutostartActive)
        {
            DandBScript.StartButton?.FlashInv(0.5f);
        }
        DandBScript.EnableDropDownMenu(true);
        yield return null;
    }

    /// <summary>
    /// The order carries the sequence: trigger sound, covers, banner, draw, then background loop
    /// and head banner. mCurrentSoundLength is overwritten at every step, so each wait must follow
    /// the assignment that belongs to it.
    /// </summary>
    private IEnumerator FreeGameTriggerAction()
    {
        if (SoundsScript.IsPlaying(LunescaIISounds.BackgroundLoop))
        {
            SoundsScript.Pause(LunescaIISounds.BackgroundLoop);
        }
        SoundsScript.Play(LunescaIISounds.FeatureTrigger);
        mCurrentSoundLength = SoundsScript.GetClipLength(LunescaIISounds.FeatureTrigger);
        RunLogo(true);
        LunescaIIWinLinesScript.StopLoopWinnings(false);
        // The MIRRORs run when the winnings hold a free-game extension; null winnings count as an
        // empty list.
        if (LunescaIIResult.GetWinExtension(winnings ?? []) is not null)
        {
            AnimateMirrors();
        }
        yield return new WaitSeconds(mCurrentSoundLength);

        Logo?.SetActive(false);
        yield return CoverChangeCoR(true);

        LunescaIIWinLinesScript.StopLoopWinnings();
        LunescaIIWinLinesScript.animateAll(winnings ?? [], false);
        SoundsScript.Play(LunescaIISounds.BannerLoop);
        mCurrentSoundLength = SoundsScript.GetClipLength(LunescaIISounds.BannerLoop);
        ShowBanner(LunescaIISceneryArt.StartText, LunescaIIFreeGameCount);
        yield return new WaitSeconds(mCurrentSoundLength);

        HideBanner();
        // Started without the loop flag here; DrawSpecialSymbolCoR stops it when the picture has
        // been chosen.
        SoundsScript.Play(LunescaIISounds.WaitLoop);
        yield return DrawSpecialSymbolCoR(false);

        SoundsScript.Play(LunescaIISounds.BackgroundLoop, true);
        ShowHead(true);
        // The display is kept because FreeGameRetrigger later adds its games to the value shown on
        // it.
        TotalFreeGame_Sprite = SpriteDigitsScript.Find(TotalRound);
        FreeGameCounter?.SetTotal(LunescaIIFreeGameCount);
        DebugScript.Log(GetGameName() + " free games start: " + LunescaIIFreeGameCount);
    }

    /// <summary>The free games a trigger gives, as the head banner counts them.</summary>
    public const int LunescaIIFreeGameCount = 10;

    /// <summary>The retrigger fanfare before the free game's special wins: logo, trigger sound, MIRRORs animated.</summary>
    private IEnumerator RetriggerFanfareCoR()
    {
        RunLogo(true);
        SoundsScript.Play(LunescaIISounds.FeatureTrigger);
        mCurrentSoundLength = SoundsScript.GetClipLength(LunescaIISounds.FeatureTrigger);
        LunescaIIWinLinesScript.StopLoopWinnings(false);
        // The extension is not tested here as it is in FreeGameTriggerAction, so calling this
        // routine already implies a retrigger.
        AnimateMirrors();
        yield return new WaitSeconds(mCurrentSoundLength);
    }

    /// <summary>
    /// Mirrors the trigger sequence, but adds to the running total, puts filled symbols back first
    /// and skips the draw when no symbol is left to become special.
    /// </summary>
    private IEnumerator FreeGameRetrigger(int totalFreeGames)
    {
        DandBScript.EnableDropDownMenu(false);
        // The number of special symbols already listed, read before the waits; it decides further
        // down whether another draw takes place.
        int drawn = LunescaIIResult.SpecialList().Count;
        if (SoundsScript.IsPlaying(LunescaIISounds.BackgroundLoop))
        {
            SoundsScript.Pause(LunescaIISounds.BackgroundLoop);
        }
        Logo?.SetActive(false);
        // When the main covers are already at alpha 0, the waiting loop inside ends at once and
        // this step costs no fade time.
        yield return CoverChangeCoR(true);

        LunescaIIWinLinesScript.animateAll(winnings ?? [], false);
        SoundsScript.Play(LunescaIISounds.RetriggerFanfare);
        mCurrentSoundLength = SoundsScript.GetClipLength(LunescaIISounds.RetriggerFanfare);
        DandBScript.UnlightButtons();
        // ShowChildWinnings leaves its fill standing in some cases. Passing null as the symbol
        // brings the saved looks back without greying any.
        if (LunescaIIResult.HasChildResult)
        {
            RevertAllSymbols(null, LunescaIIReelsScript.GetResultSymbols(), revertedTexList);
        }
        ShowBanner(LunescaIISceneryArt.RetriggerText, totalFreeGames);
        yield return new WaitSeconds(mCurrentSoundLength);

        HideBanner();
        // With 8 symbols listed one candidate remains and is drawn; with all 9 listed the draw is
        // left out and the games are still added.
        if (drawn <= LunescaIIFreeGameExtenderSymbols - 1)
        {
            SoundsScript.Play(LunescaIISounds.RetriggerTusch);
            yield return DrawSpecialSymbolCoR(true);
        }
        SoundsScript.Play(LunescaIISounds.BackgroundLoop, true);
        ShowHead(true);
        // Adds to the number on display: 10 shown and 10 won gives 20. The display comes from
        // FreeGameTriggerAction or RestoreGame; without one this step is skipped.
        if (TotalFreeGame_Sprite is { } total)
        {
            total.Value = total.Value + totalFreeGames;
        }
        FreeGameCounter?.SetRound(GetSlotGameResult()?.FreeGameRound ?? 0);
        foreach (ButtonScript? button in new[] { DandBScript.StartButton, DandBScript.AutostartButton })
        {
            button?.Lock(false, false);
        }
        if (!DandBScript.IsAutostartActive)
        {
            DandBScript.StartButton?.FlashInv(0.5f);
        }
        DebugScript.Log(GetGameName() + " free games retriggered: +" + totalFreeGames);
    }

    /// <summary>How many symbols can become special: every symbol but the MIRROR.</summary>
    public const int LunescaIIFreeGameExtenderSymbols = 9;

    /// <summary>
    /// The lion, the candidate pictures flickering for up to five seconds, then the drawn one, which flies up to
    /// the head banner and shrinks.
    /// </summary>
    private IEnumerator DrawSpecialSymbolCoR(bool retrigger)
    {
        // Without a template the draw runs without a lion.
        GameObject? lion = LNII_RandomLionAnimation is { } lionTemplate
            ? GameObject.Instantiate(lionTemplate, LionPosition, Quaternion.Identity)
            : null;
        // Symbols drawn earlier don't flicker and can't be picked again, so the candidates shrink
        // with each retrigger.
        List<int> drawnBefore = LunescaIIResult.SpecialList();
        List<GameObject> candidates = [.. RandomSymbols.Where(t => !drawnBefore.Contains(IdOfPicture(t.Name)))];
        float start = Time.CurrentTime;
        // Time is what ends this loop, since i goes back to 0 after the last candidate. An empty
        // candidate list would skip it altogether.
        for (int i = 0; i < candidates.Count && Time.CurrentTime <= start + FlickerSeconds;)
        {
            GameObject shown = GameObject.Instantiate(candidates[i]);
            // Removal is delayed by exactly one step, so a picture goes as the next one appears.
            Destroy(shown, FlickerStepSeconds);
            i++;
            yield return new WaitSeconds(FlickerStepSeconds);
            // On a retrigger the opening fanfare is left to finish before the waiting sound takes
            // over, and the test keeps it from being started again while it plays.
            if (retrigger && !SoundsScript.IsPlaying(LunescaIISounds.WaitLoop) && !SoundsScript.IsPlaying(LunescaIISounds.RetriggerTusch))
            {
                SoundsScript.Play(LunescaIISounds.WaitLoop, true);
            }
            if (i == candidates.Count)
            {
                i = 0;
            }
        }
        // Tells the pay table that the newest draw has no spin yet: while this is false,
        // LunescaIIPaytableScript adds the new symbol to the listed ones. It is cleared after the
        // flicker, just before the picture is revealed.
        isResponseGenerated = false;
        // The outcome comes from the result; the flicker has no influence on it. A null id matches
        // no picture, so the reveal is skipped while the sound and the clean-up still run.
        int? special = LunescaIIResult.NewSpecialSymbol();
        if (candidates.Find(t => IdOfPicture(t.Name) == special) is { } chosen)
        {
            GameObject picture = GameObject.Instantiate(chosen);
            DebugScript.Log(GetGameName() + " special symbol drawn: " + LunescaIIResult.SymbolOf(special!.Value)?.Name);
            yield return new WaitSeconds(ChosenPause);
            // Started rather than waited for, so the picture flies while the selection sound
            // plays.
            StartRoutine(StartMoving(picture));
        }
        SoundsScript.Stop(LunescaIISounds.WaitLoop);
        SoundsScript.Play(LunescaIISounds.SymbolSelected);
        mCurrentSoundLength = SoundsScript.GetClipLength(LunescaIISounds.SymbolSelected);
        yield return new WaitSeconds(mCurrentSoundLength + ChosenLinger);
        Destroy(GameObject.Find(LionCopyName) ?? lion);
    }

    /// <summary>The symbol id a picture's name ends in; -1 for a name without a digit at its end.</summary>
    public static int IdOfPicture(string name) => name.Length > 0 && char.IsDigit(name[^1]) ? name[^1] - '0' : -1;

    /// <summary>Moves the drawn picture up to the head banner, shrinking it a little each frame (never below nothing), then removes it.</summary>
    public IEnumerator StartMoving(GameObject objToMove)
    {
        // The target takes the picture's own depth, so the picture moves in its plane and the
        // comparison below can come out equal.
        Vector3 target = new(PictureTarget.X, PictureTarget.Y, objToMove.Transform.Position.Z);
        Vector3 scale = objToMove.Transform.LocalScale;
        // The picture can be destroyed by others during the flight, hence the test on each frame
        // and again after the loop.
        while (IsAlive(objToMove) && objToMove.Transform.Position != target)
        {
            objToMove.Transform.Position = Vector3.MoveTowards(objToMove.Transform.Position, target, MoveSpeed * Time.DeltaTime);
            objToMove.Transform.LocalScale = scale;
            // The reduced scale is applied on the next pass, so the first step still shows the
            // full size; the assignment after the loop applies the last one.
            scale = new Vector3(Math.Max(0, scale.X - ShrinkPerFrame), Math.Max(0, scale.Y - ShrinkPerFrame), Math.Max(0, scale.Z - ShrinkPerFrame));
            yield return null;
        }
        if (!IsAlive(objToMove))
        {
            yield break;
        }
        objToMove.Transform.LocalScale = scale;
        yield return null;
        Destroy(objToMove);
    }

    /// <summary>
    /// After a free game whose special symbols won: per special symbol in the order of drawing its reels fill cell
    /// by cell, its wins show 0.4 s each with their line counters, then its summary; the idle loop follows.
    /// </summary>
    private IEnumerator ShowChildWinnings()
    {
        List<List<LunescaIISymbolScript>> resultSymbols = LunescaIIReelsScript.GetResultSymbols();
        if (SoundsScript.IsPlaying(LunescaIISounds.BackgroundLoop))
        {
            SoundsScript.Pause(LunescaIISounds.BackgroundLoop);
        }
        List<List<SlotLineWin>> lists = LunescaIIResult.ChildWins();
        // The code below reads lists[0], so it needs at least one list.
        if (lists.Count == 0)
        {
            childWinningSound = false;
            yield break;
        }
        // The ordinary wins are taken off first, so that their lines and animations don't mix with
        // the special symbols' display.
        LunescaIIWinLinesScript.ShowAllWinnings(winnings ?? [], false);
        LunescaIIWinLinesScript.StopLoopWinnings();
        LunescaIIWinLinesScript.animateAll(winnings ?? [], false);
        // Must be taken before the first greying or filling; a later snapshot would make the
        // changed looks the ones to go back to.
        revertedTexList = [.. resultSymbols.SelectMany(reel => reel).Select(symbol => new LNIISpriteProp(symbol.GameObject.Name, symbol.CurrentLook))];
        ReelSymbol? thisCurSymbol = LunescaIIResult.GetCurSymbol(lists[0]);
        RevertAllSymbols(thisCurSymbol, resultSymbols, revertedTexList);
        // Stays true for the whole presentation and is cleared on its last line.
        childWinningSound = true;
        ReelSymbol? s = thisCurSymbol;
        for (int i = 0; i < lists.Count; i++)
        {
            List<SlotLineWin> wins = lists[i];
            TakeScreenPress();
            s = LunescaIIResult.GetCurSymbol(wins);
            // The cells to fill and the count for the summary sound are both worked out before the
            // fill, while the reels still show what the spin brought.
            List<Point> fill = CellsToFill(wins, resultSymbols);
            int shownBefore = resultSymbols.SelectMany(reel => reel).Count(symbol => symbol.symbolName == s?.Name);
            SoundsScript.Play(LunescaIISounds.SymbolGreying);
            mCurrentSoundLength = SoundsScript.GetClipLength(LunescaIISounds.SymbolGreying);
            // Waits for the complete fill: six cells at 0.2 seconds take about 1.2 seconds.
            yield return ReplaceSymbols(s, fill, FillStepSeconds);
            LunescaIIWinLinesScript.animateAll(wins, true);
            foreach (SlotLineWin win in wins)
            {
                // Counts up from the amount on display: with 50 showing, wins of 20 and 30 give 70
                // and then 100. The ordinary wins must therefore be on the digits before this
                // starts.
                DandBScript.WinningDigits?.SetValue((DandBScript.WinningDigits?.Value ?? 0) + win.WinSum, false);
                LunescaIIWinLinesScript.ShowWinning(win, wins, true);
                for (float t = 0; t < ChildWinSeconds; t += Time.DeltaTime)
                {
                    yield return null;
                }
                // A single win keeps its line until the summary; with several, each one gives way
                // to the next.
                if (wins.Count > 1)
                {
                    LunescaIIWinLinesScript.ShowWinning(win, wins, false);
                }
            }
            TakeScreenPress();
            LunescaIIWinLinesScript.showAllLineTags(false);
            LunescaIIWinLinesScript.ShowAllChildWinnings(wins, true);
            StartRoutine(PlayChildWinSummarySound(shownBefore));
            // PlayChildWinSummarySound leaves the number untouched for a count without a sound.
            // The reset keeps it from repeating the previous symbol's sound.
            curChildSummarySndNr = -1;
            // The summary stands for the length of its sound. Three symbols shown before the fill
            // wait for the small one; a count of 1 has none, and the code goes straight on.
            if (ChildSummarySoundOf(shownBefore) is { } summary)
            {
                yield return new WaitSeconds(SoundsScript.GetClipLength(summary));
            }
            LunescaIIWinLinesScript.breakLoopWinnings = true;
            LunescaIIWinLinesScript.showAllLineTags(false);
            LunescaIIWinLinesScript.ShowAllChildWinnings(wins, false);
            LunescaIIWinLinesScript.animateAll(wins, false);
            // Picks the symbol that stays in colour for the next round; after the last list it
            // remains the last symbol.
            if (i < lists.Count - 1)
            {
                thisCurSymbol = LunescaIIResult.GetCurSymbol(lists[i + 1]);
            }
            // With two or more lists the reels are reset between symbols. A lone list keeps its
            // fill, and so does the last list under autostart.
            if (lists.Count >= 2 && !(i == lists.Count - 1 && IsAutostart))
            {
                RevertAllSymbols(thisCurSymbol, resultSymbols, revertedTexList);
            }
        }
        DebugScript.Log(GetGameName() + " special symbols' wins shown: " + string.Join(", ", lists.Select(wins => LunescaIIResult.GetCurSymbol(wins)?.Name)));
        DandBScript.EnableDropDownMenu(true);
        if (!SoundsScript.IsPlaying(LunescaIISounds.BackgroundLoop))
        {
            SoundsScript.Play(LunescaIISounds.BackgroundLoop, true);
        }
        mPressedButton = EnumPressedButtons.NONE;
        LunescaIIWinLinesScript.showAllLineTags(false);
        // After a retrigger nothing is started here, because FreeGameRetrigger needs the reels for
        // its own sequence and reverts them itself.
        if (LunescaIIResult.GetWinExtension(winnings ?? []) is null)
        {
            // Has to be false before the loop starts, since ShowLoopSymbols ends at its first test
            // of a set flag.
            hasPressedStart = false;
            if (GameState == GlobalGameState.Type.GS_COLLECTORBET)
            {
                RevertAllSymbols(thisCurSymbol, resultSymbols, revertedTexList);
            }
            else if (!IsAutostart)
            {
                // The handle is kept for StopLoopSymbols. Under autostart no loop starts, as the
                // next spin needs no press.
                mLoopSymbols = StartRoutine(ShowLoopSymbols(s, lists, resultSymbols, revertedTexList));
            }
        }
        childWinningSound = false;
    }

    /// <summary>The summary sound of a special symbol shown in that many cells before the fill, or null.</summary>
    public static string? ChildSummarySoundOf(int occurence) => occurence switch
    {
        2 or 3 => LunescaIISounds.ChildSummarySmall,
        4 => LunescaIISounds.ChildSummaryMiddle,
        5 => LunescaIISounds.ChildSummaryFull,
        _ => null,
    };

    private IEnumerator PlayChildWinSummarySound(int occurence)
    {
        if (ChildSummarySoundOf(occurence) is { } sound)
        {
            curChildSummarySndNr = SoundsScript.GetSndNr(sound);
        }
        SoundsScript.Play(curChildSummarySndNr);
        yield return null;
    }

    /// <summary>The cells of the wins whose symbol does not show the item's symbol yet, each once, by reel then row.</summary>
    public static List<Point> CellsToFill(List<SlotLineWin> wins, List<List<LunescaIISymbolScript>> resultSymbols)
    {
        // Wins on different lines can share cells, so a cell is taken once; points past the last
        // reel or row are passed over. If three wins cross a cell showing another symbol, it still
        // fills once.
        var cells = new List<Point>();
        foreach (Item item in wins.SelectMany(win => win.getItems()))
        {
            Point point = item.Point;
            if (cells.Any(c => c.X == point.X && c.Y == point.Y) || point.X >= resultSymbols.Count || point.Y >= resultSymbols[point.X].Count)
            {
                continue;
            }
            if (resultSymbols[point.X][point.Y].symbolName != LunescaIIResult.SymbolOf(item.SymbolAsInt)?.Name)
            {
                cells.Add(point);
            }
        }
        cells.Sort(new PointComparer());
        return cells;
    }

    /// <summary>
    /// The pause follows each cell, the last one included, so the finished fill stands for a moment
    /// before the wins run.
    /// </summary>
    private IEnumerator ReplaceSymbols(ReelSymbol? curSymbol, List<Point> pointsForGeneration, float waitTime)
    {
        foreach (Point point in pointsForGeneration)
        {
            replaceSymbols(curSymbol, [point]);
            yield return new WaitSeconds(waitTime);
        }
    }

    /// <summary>Gives the cells the special look of the symbol at once.</summary>
    public void replaceSymbols(ReelSymbol? curSymbol, List<Point> pointsForGeneration)
    {
        if (curSymbol is null)
        {
            return;
        }
        foreach (Point point in pointsForGeneration)
        {
            if (GetGameObject(point) is { } symbol)
            {
                // Marks the cell as carrying the special look; RevertAllSymbols clears the mark
                // when it restores the symbol.
                symbol.Look(curSymbol.Name + LunescaIIAtlasArt.Special);
                symbol.isReverted = true;
            }
        }
    }

    /// <summary>
    /// Gives null for a reel or row beyond the grid, which callers must skip. Coordinates have to
    /// be zero or more, as just the upper bounds are tested.
    /// </summary>
    public static LunescaIISymbolScript? GetGameObject(Point point)
    {
        List<List<LunescaIISymbolScript>> shown = LunescaIIReelsScript.GetResultSymbols();
        return point.X < shown.Count && point.Y < shown[point.X].Count ? shown[point.X][point.Y] : null;
    }

    /// <summary>Every result symbol back to its saved look, those that do not show the given symbol grey.</summary>
    public static void RevertAllSymbols(ReelSymbol? thisCurSymbol, List<List<LunescaIISymbolScript>> resultSymbols, List<LNIISpriteProp>? saved)
    {
        // Counts every symbol, including one without an animation, so that the position stays in
        // step with the saved list.
        int index = 0;
        foreach (LunescaIISymbolScript symbol in resultSymbols.SelectMany(reel => reel))
        {
            if (symbol.Animation is { } animation)
            {
                animation.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
                // Without saved looks this step is left out, but the greying below still applies.
                if (saved is { Count: > 0 } && index < saved.Count)
                {
                    animation.FrameAniName = saved[index].thisAnimName;
                }
                // Overrides the look just restored, so the order matters. The comparison uses the
                // object's name, while the grey look is built from symbolName; a null symbol greys
                // nothing.
                if (thisCurSymbol is not null && !symbol.GameObject.Name.Contains(thisCurSymbol.Name, StringComparison.Ordinal))
                {
                    animation.FrameAniName = symbol.symbolName + LunescaIIAtlasArt.Grey;
                }
                symbol.isReverted = false;
                animation.Apply();
            }
            index++;
        }
    }

    /// <summary>Round and round the special symbols' wins until a spin is asked for.</summary>
    private IEnumerator ShowLoopSymbols(ReelSymbol? curSymbol, List<List<SlotLineWin>> everySymbolWinning,
        List<List<LunescaIISymbolScript>> resultSymbols, List<LNIISpriteProp>? saved)
    {
        // Has no end of its own: a set hasPressedStart or StopLoopSymbols finishes it. The list
        // must not be empty, as its first entry is read on every pass.
        while (true)
        {
            ReelSymbol? thisCurSymbol = LunescaIIResult.GetCurSymbol(everySymbolWinning[0]);
            RevertAllSymbols(thisCurSymbol, resultSymbols, saved);
            // With one list, the block for two or more at the end of the round doesn't run, so the
            // animations are switched off here before they start again.
            if (everySymbolWinning.Count == 1)
            {
                LunescaIIWinLinesScript.breakLoopWinnings = true;
                LunescaIIWinLinesScript.animateAll(everySymbolWinning[0], false);
            }
            for (int i = 0; i < everySymbolWinning.Count; i++)
            {
                // The press is tested between wins and not during their waiting time, so the loop
                // may finish showing the current win before it ends.
                if (hasPressedStart)
                {
                    yield return null;
                    yield break;
                }
                List<SlotLineWin> wins = everySymbolWinning[i];
                lastLoopList = wins;
                replaceSymbols(LunescaIIResult.GetCurSymbol(wins), CellsToFill(wins, resultSymbols));
                LunescaIIWinLinesScript.animateAll(wins, true);
                foreach (SlotLineWin win in wins)
                {
                    if (hasPressedStart)
                    {
                        yield return null;
                        yield break;
                    }
                    // ShowWinning returns how long the win should stand, in contrast to the fixed
                    // 0.4 seconds of the first presentation.
                    float t = LunescaIIWinLinesScript.ShowWinning(win, wins, true, false);
                    for (float waited = 0; waited < t; waited += Time.DeltaTime)
                    {
                        yield return null;
                    }
                    if (wins.Count > 1)
                    {
                        LunescaIIWinLinesScript.ShowWinning(win, wins, false, false);
                    }
                }
                LunescaIIWinLinesScript.ShowAllChildWinnings(wins, true);
                if (hasPressedStart)
                {
                    yield return null;
                    yield break;
                }
                if (everySymbolWinning.Count >= 2)
                {
                    LunescaIIWinLinesScript.breakLoopWinnings = true;
                    LunescaIIWinLinesScript.animateAll(wins, false);
                    // The last list has no successor and names itself; the next pass then reverts
                    // for the first. With two lists, the reels are prepared for the second after
                    // both rounds, and for the first at the top of the loop.
                    List<SlotLineWin> next = everySymbolWinning[i == everySymbolWinning.Count - 1 ? i : i + 1];
                    RevertAllSymbols(LunescaIIResult.GetCurSymbol(next), resultSymbols, saved);
                }
            }
            // Gives up a frame on each pass, so that a round whose wins need no waiting time can't
            // hold the program in this loop.
            yield return null;
        }
    }

    /// <summary>
    /// Ends the loop at once, wherever it is waiting, and can be called with none running. The
    /// reels keep the looks they have at that moment.
    /// </summary>
    private void StopLoopSymbols()
    {
        if (mLoopSymbols is not null)
        {
            StopRoutine(mLoopSymbols);
            mLoopSymbols = null;
        }
    }

    private IEnumerator SwitchToMainGame()
    {
        SoundsScript.Stop(LunescaIISounds.BackgroundLoop);
        ShowHead(false);
        Logo?.SetActive(true);
        DandBScript.UnlightButtons();
        RunLogo(false);
        SoundsScript.Play(LunescaIISounds.Outro);
        mCurrentSoundLength = SoundsScript.GetClipLength(LunescaIISounds.Outro);
        LunescaIIWinLinesScript.ShowAllWinnings(winningList, false);
        LunescaIIWinLinesScript.StopLoopWinnings();
        LunescaIIWinLinesScript.animateAll(winningList, false);
        if (IsAlive(Banner))
        {
            Banner!.Dress("", LunescaIISceneryArt.EndText);
            Banner.FadeIn(BannerFadeSeconds);
            // The closing banner shows the win and the number of games on its own displays, so the
            // banner's single number is hidden; ShowBanner turns it on again.
            Banner.Number?.GameObject.SetActive(false);
        }
        EndBanner_obj?.SetActive(true);
        EndBanner_obj_Gwin?.SetValue(GetWinSum(), false);
        EndBanner_obj_FreeGame?.SetValue(GetSlotGameResult()?.FreeGamesTotal ?? 0, false);
        DebugScript.Log(GetGameName() + " free games end: " + (GetSlotGameResult()?.FreeGamesTotal ?? 0) + " games, win " + GetWinSum());
        yield return new WaitSeconds(EndBannerPause);
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.End);
        yield return CoverChangeCoR(false);
        // The wait begins after the covers have changed, not when the sound started. With a clip
        // of 4 seconds and a fade of about 1, the end banner stands for roughly 6 seconds,
        // including the pause before.
        yield return new WaitSeconds(mCurrentSoundLength);
        EndBanner_obj?.SetActive(false);
        Banner?.Hide();
        LockButtons(false);
        DandBScript.EnableDropDownMenu(true);
    }

    /// <summary>A game restored in the free games: the free covers, head banner and counters, the background loop.</summary>
    private IEnumerator RestoreGame()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;
        Logo?.SetActive(false);
        ShowHead(true);
        CurrentFreeGame_Sprite = SpriteDigitsScript.Find(GameObject.Find("CurrentRound"));
        TotalFreeGame_Sprite = SpriteDigitsScript.Find(TotalRound);
        var last = GetSlotGameResult();
        int total = last?.FreeGamesTotal ?? 0;
        // Games won by the restored result itself are added on top: a total of 10 with an
        // extension of 10 shows 20.
        if (last is not null && LunescaIIResult.GetWinExtension(last.getWinnings()) is { } extension)
        {
            total += LunescaIIResult.FreeGamesOf(extension);
        }
        FreeGameCounter?.SetTotal(total);
        int round = last?.FreeGameRound ?? 0;
        // Round 0 means no free game has been played yet, and it is shown as round 1.
        FreeGameCounter?.SetRound(round == 0 ? 1 : round);
        // the symbols take their free-game looks as they start, so the looks to go back to are read a frame later
        yield return null;
        RestoreSpecialSymbolsLoop();
        yield return CoverChangeCoR(true);
        if (!SoundsScript.IsPlaying(LunescaIISounds.BackgroundLoop))
        {
            SoundsScript.Play(LunescaIISounds.BackgroundLoop, true);
        }
        foreach (ButtonScript? button in new[] { DandBScript.StartButton, DandBScript.AutostartButton })
        {
            button?.Lock(false, false);
        }
        yield return null;
        if (!DandBScript.IsAutostartActive)
        {
            DandBScript.StartButton?.FlashInv(0.5f);
        }
        DandBScript.EnableDropDownMenu(true);
        DebugScript.Log(GetGameName() + " free games restored: " + (round == 0 ? 1 : round) + " of " + total);
    }

    /// <summary>
    /// A free game left after its special symbols filled their reels comes back with them filled, looping over their
    /// wins as the player left it; after a retrigger they stood back in their own looks.
    /// </summary>
    private void RestoreSpecialSymbolsLoop()
    {
        List<List<SlotLineWin>> lists = LunescaIIResult.ChildWins();
        // With an extension in the result the loop is not resumed; without special wins there is
        // nothing to show.
        if (lists.Count == 0 || LunescaIIResult.GetWinExtension(GetSlotGameResult()?.getWinnings() ?? []) is not null)
        {
            return;
        }
        List<List<LunescaIISymbolScript>> resultSymbols = LunescaIIReelsScript.GetResultSymbols();
        revertedTexList = [.. resultSymbols.SelectMany(reel => reel).Select(symbol => new LNIISpriteProp(symbol.GameObject.Name, symbol.CurrentLook))];
        LunescaIIWinLinesScript.showAllLineTags(false);
        hasPressedStart = false;
        mLoopSymbols = StartRoutine(ShowLoopSymbols(LunescaIIResult.GetCurSymbol(lists[^1]), lists, resultSymbols, revertedTexList));
    }

    /// <summary>
    /// Fades the covers to the free frame (or back) at one alpha unit a second, until the upper or the lower cover
    /// that fades out has gone.
    /// </summary>
    private IEnumerator CoverChangeCoR(bool toFree)
    {
        (MeshRenderer? outUpper, MeshRenderer? outBottom) = toFree ? (ReelCover_MainUpper, ReelCover_MainBottom) : (ReelCover_FreeUpper, ReelCover_FreeBottom);
        (MeshRenderer? inUpper, MeshRenderer? inBottom) = toFree ? (ReelCover_FreeUpper, ReelCover_FreeBottom) : (ReelCover_MainUpper, ReelCover_MainBottom);
        // Sets off all four fades together, so the two frames blend into each other; a cover that
        // is absent is passed over.
        foreach ((MeshRenderer? cover, float alpha) in new[] { (outUpper, 0f), (outBottom, 0f), (inUpper, 1f), (inBottom, 1f) })
        {
            if (cover?.SharedMaterial is { } material)
            {
                FadeInOut.Fade(material, CoverFadeRate, alpha);
            }
        }
        // From alpha 1 this takes about a second. A missing outgoing cover reads as 0 and ends the
        // wait at once.
        while (AlphaOf(outUpper) > 0 && AlphaOf(outBottom) > 0)
        {
            yield return null;
        }
    }

    private void AnimateMirrors()
    {
        foreach (LunescaIISymbolScript symbol in LunescaIIReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            // Recognised by the object's name rather than by the look, which may have been changed
            // in the meantime.
            if (symbol.GameObject.Name.Contains(LunescaIIScene.MirrorName, StringComparison.Ordinal) && symbol.Animation is { } animation)
            {
                animation.FrameAniName = LunescaIIAtlas.ScatterAnimation;
                animation.Apply();
                animation.Run();
            }
        }
    }

    private void RunLogo(bool run)
    {
        if (Logo?.GetComponent<SpriteFrameAniScript>() is not { } animation)
        {
            return;
        }
        if (run)
        {
            animation.Run();
        }
        else
        {
            // Back to the first frame, and applied so that the logo actually shows it instead of
            // the frame it stopped on.
            animation.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            animation.Apply();
        }
    }

    private void ShowHead(bool show)
    {
        FreeGameTopDigit?.SetActive(show);
        TopHeadBanner?.SetActive(show);
    }

    private void ShowBanner(string text, int games)
    {
        if (!IsAlive(Banner))
        {
            return;
        }
        Banner!.Dress("", text);
        // SwitchToMainGame leaves the shared banner dressed for the end; these steps bring back
        // the start text and the number before the next trigger or retrigger uses it.
        EndBanner_obj?.SetActive(false);
        Start_Banner_text?.SetActive(true);
        Banner.FadeIn(BannerFadeSeconds);
        Banner.Number?.GameObject.SetActive(true);
        Banner.ShowNumber(games);
    }

    private void HideBanner() => Banner?.Hide();
}
