/*
 * Plays the free games on screen as coroutines that follow the game result; the pair is already
 * drawn there and is only revealed here. SwitchToFreeGame shows the banner and pictures, lets
 * BuildChosenGroup start the rising copy, waits for hasMoved and then makes the counter.
 * ShowChildWinnings and RetriggerFreeGame serve the games in between, and SwitchToMainGame closes
 * the series and resets isChosen and hasMoved for the next one. For a saved game OnOpening sets a
 * flag on which OwnButtonCoR hands out RestoreGame. Banner work is shared in GenerateBanner, which
 * tells entry, retrigger and end apart by the game state and its arguments.
 */
using SlotKiosk.Games.HelvaduneII.Art;
using zyq.server.hvd2;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using static zyq.server.hvd2.HVIIConfiguration;

namespace SlotKiosk.Games.HelvaduneII;

/// <summary>
/// The drawn-pair free games on screen: the entry with the banner, the caption and the five pair pictures of which
/// the drawn one rises and is fixed as the pair in play; the counter; the expansion of a winning pair symbol over its
/// reels and the pair wins after the ordinary ones; a retrigger; the end banner with the totals; a restore.
/// </summary>
public sealed partial class HVIIReelGameScript
{
    public const string FeatureAnimationName = "HVII_DragonFeature", FeatureBorderName = "HVII_Feature_Border";
    public const string CurrentRoundName = "Current_Round", TotalRoundsName = "Total_No_Of_FG";
    /// <summary>
    /// Serves both as the tag of the pair pictures and as the start of their names, "Group1" to
    /// "Group5"; GetGroup checks the tag and SwitchToFreeGame searches by the name.
    /// </summary>
    public const string GroupTag = "Group";
    public const float PictureStepSeconds = 0.2f, CaptionScaleRate = 2.5f, LiftSpeed = 250, EndBannerSeconds = 5;
    /// <summary>
    /// Only x and y are given; StartMoving keeps the picture's own z, so its depth does not change
    /// on the way.
    /// </summary>
    public static readonly Vector2 LiftTarget = new(0, 350);

    /// <summary>The scene's pairs by number 1 to 5 (not the model's draw order).</summary>
    public static readonly ReelSymbol[][] Pairs = [[HAGEN, _10], [SWORD, _K], [SIEGFRIED, _A], [SIEGFRIED, _J], [CHEST, _Q]];

    public GameObject? FG_Dragon_Banner;
    public GameObject? dragonsBorder;
    public GameObject? dragonsFeatureAnim;
    public GameObject? FG_txt_firstTime;
    public GameObject? FG_txt_Retrigger;
    /// <summary>
    /// The pair templates, instantiated one after the other by SwitchToFreeGame; their order here
    /// is the order of appearance.
    /// </summary>
    public GameObject[] groupsArray = [];
    public GameObject? BG_Main;
    public GameObject? BG_FG;
    public GameObject? FreeGameText;
    public GameObject? freeGameEndText;
    public GameObject? winSumText;
    public GameObject? ScatterWinFrame;

    /// <summary>
    /// The scene's number of the pair in play, 1 to 5, or 0 when GetGroupNumber knows no such pair.
    /// It is static because the pay table reads it without a reference to this script.
    /// </summary>
    public static int chosenGroupNumber;

    public SpriteDigitsScript? currFGRound;
    public SpriteDigitsScript? totalFGRounds;
    /// <summary>
    /// While true, OnFrame ignores taps on pair pictures. It stays true through the series, and
    /// SwitchToMainGame clears it.
    /// </summary>
    public bool isChosen;
    /// <summary>
    /// Set by StartMoving on arrival and awaited by SwitchToFreeGame. It must be false again before
    /// the next series, or that wait would end before the picture has risen.
    /// </summary>
    public bool hasMoved;
    /// <summary>
    /// Once OnFrame has run on a standing counter, this is the number of digits of the round less
    /// one: 0 for round 7, 1 for round 12.
    /// </summary>
    public int countDigitsCurrRound = 1;
    public List<SlotLineWin> childWinnings = [];
    public GameObject? fgTxt;
    public GameObject? fgRetriggeredTxt;

    /// <summary>
    /// The picture instances of the entry, kept so that they can be faded and destroyed together;
    /// the rising copy is not among them and is destroyed by StartMoving.
    /// </summary>
    private readonly List<GameObject> mPictures = [];
    private GameObject? mEndText, mWinSumText;
    /// <summary>
    /// Set in OnOpening and consumed by the first OwnButtonCoR call, so the restore is handed out
    /// once.
    /// </summary>
    private bool mRestorePending;
    private bool mRestoring;

    /// <summary>The free games' round and total on the counter text, while it stands.</summary>
    public FreeGameCounter? Counter => IsAlive(fgTxt) ? fgTxt!.GetComponent<FreeGameCounter>() : null;

    /// <summary>The banner, whose standing a developer run logs.</summary>
    public FreeGameBanner? Banner => IsAlive(FG_Dragon_Banner) ? FG_Dragon_Banner!.GetComponent<FreeGameBanner>() : null;

    /// <summary>The scene's number of a pair by its symbols' ids; 0 for no pair of the five.</summary>
    public static int GetGroupNumber(ReelSymbol[] thisGroup) => thisGroup[0].Id switch
    {
        5 => 2,
        6 => 5,
        7 => 1,
        8 => thisGroup[1].Id == 1 ? 4 : 3,
        _ => 0,
    };

    /// <summary>The x of the win sum on the end text by the win's number of digits.</summary>
    public static float WinSumX(long winSum) => winSum.ToString(System.Globalization.CultureInfo.InvariantCulture).Length switch
    {
        <= 2 => -40,
        3 => 0,
        4 => -5,
        5 => -10,
        6 => -15,
        _ => 26,
    };

    /// <summary>
    /// A win of 1250 has four digits and is placed at x -5; y and z are the same for all wins.
    /// </summary>
    public static void CenterWinSum(long winSum, GameObject positionWinSum) =>
        positionWinSum.Transform.LocalPosition = new Vector3(WinSumX(winSum), 0, -90);

    /// <summary>
    /// The banner parts are made transparent before the banner is switched off, so that it starts
    /// from nothing when GenerateBanner activates it and fades them in.
    /// </summary>
    protected override void OnOpening(bool restored)
    {
        setAlpha(dragonsBorder, 0);
        setAlpha(dragonsFeatureAnim, 0);
        FG_Dragon_Banner?.SetActive(false);
        if (restored)
        {
            DandBScript.ToggleCreditsWinningDisp(false);
            DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
            if (GameState == GlobalGameState.Type.GS_FREEGAME)
            {
                // The buttons are locked until RestoreGame has rebuilt the counter and the reels;
                // its unlockStart then frees the start buttons.
                LockButtons(true);
                mRestorePending = true;
            }
        }
    }

    /// <summary>A game restored in the free games rebuilds its picture before the first button counts.</summary>
    protected override IEnumerator? OwnButtonCoR()
    {
        if (!mRestorePending)
        {
            return null;
        }
        // Cleared before the coroutine is handed out, so a later call gets null and the restore
        // does not run twice.
        mRestorePending = false;
        return RestoreGame();
    }

    protected override void OnFrame()
    {
        if (IsAlive(currFGRound) && GetSlotGameResult() is { } result)
        {
            // Before the first free game the result's round is 0, but the counter shows 1,
            // matching the SetRound(1) at the entry.
            long round = result.FreeGameRound == 0 ? 1 : result.FreeGameRound;
            if (currFGRound!.Value != round)
            {
                currFGRound.SetValue(round, false);
            }
            countDigitsCurrRound = round < 10 ? 0 : round < 100 ? 1 : 2;
            Vector3 at = currFGRound.Transform.LocalPosition;
            // Each further digit moves the number 15 to the right: round 7 stands at x -395, round
            // 12 at -380, round 100 at -365.
            currFGRound.Transform.LocalPosition = at with { X = 15 * countDigitsCurrRound - 395 };
        }
        if (IsAlive(totalFGRounds) && totalFGRounds!.Value % 100 == 0)
        {
            Vector3 at = totalFGRounds.Transform.LocalPosition;
            totalFGRounds.Transform.LocalPosition = at with { X = -180 };
        }
        // Taps are looked at only while no pair is fixed.
        if (!isChosen && Input.GetMouseButtonDown(0))
        {
            GetGroup();
        }
    }

    /// <summary>A tap on a pair picture with an active collider fixes that pair (the entry's pictures have theirs off).</summary>
    public void GetGroup()
    {
        if (Physics2D.OverlapScreenPoint(Input.PointerPosition) is not { } hit || hit.GameObject.Tag != GroupTag)
        {
            return;
        }
        string name = hit.GameObject.Name;
        // Instances are named like "Group3(Clone)". The suffix has seven characters, so the eighth
        // from the end is the pair's number, here 3; the length test keeps that index inside the
        // name.
        if (name.Length < 8 || !int.TryParse(name[^8].ToString(), out int number) || number < 1 || number > Pairs.Length)
        {
            return;
        }
        isChosen = true;
        BuildChosenGroup(number, hit.Transform, Pairs[number - 1]);
    }

    /// <summary>Fixes the pair in play: its number, "SELECTED_SYMBOL" in the current result, and its picture rising.</summary>
    public void BuildChosenGroup(int chosenNr, Transform chosenObj, ReelSymbol[] chosenGrp)
    {
        chosenGroupNumber = chosenNr;
        Dictionary<string, object> parameters = GetSlotGameResult()!.getParameters();
        // A pair already in the result is kept, so the parameter is added once for a result and
        // not overwritten.
        if (!parameters.ContainsKey(HVIIFreeMode.SELECTED_SYMBOL.Name))
        {
            GetSlotGameResult()!.addParameter(new GameParameter.Builder(HVIIFreeMode.SELECTED_SYMBOL.Name).build(), chosenGrp);
        }
        // A copy rises while the tapped or drawn picture stays in its place, to be faded with the
        // others by the entry.
        GameObject copy = GameObject.Instantiate(chosenObj.GameObject);
        copy.Transform.Position = chosenObj.Position;
        copy.Transform.Rotation = Quaternion.Identity;
        StartRoutine(StartMoving(copy.Transform));
    }

    /// <summary>The chosen pair's copy rises to its place above the reels, then is gone.</summary>
    public IEnumerator StartMoving(Transform objToMove)
    {
        SoundsScript.Play(HVIISounds.PairShield);
        var target = new Vector3(LiftTarget.X, LiftTarget.Y, objToMove.Position.Z);
        while (true)
        {
            // The exact comparison works because MoveTowards does not overshoot and ends on the
            // target itself. A picture starting at (0, 40) has 310 to go and takes 310 / 250 =
            // 1.24 s.
            if (objToMove.Position == target)
            {
                hasMoved = true;
                Destroy(objToMove.GameObject);
                yield break;
            }
            objToMove.Position = Vector3.MoveTowards(objToMove.Position, target, LiftSpeed * Time.DeltaTime);
            yield return null;
        }
    }

    /// <summary>
    /// Plays the entry into the free games in a fixed order: banner, caption, pair pictures, the
    /// drawn pair rising, counter, music. It needs SELECTED_GROUP_FOR_QUOTA in the current result
    /// and ends with the start buttons unlocked.
    /// </summary>
    public IEnumerator SwitchToFreeGame()
    {
        SoundsScript.Play(HVIISounds.FreeGameIn);
        yield return GenerateBanner(0, HVIIFeatureArt.BannerFrames, false);

        GameObject caption = GameObject.Instantiate(FG_txt_firstTime!);
        fade(caption, 5, 1);
        yield return null;
        yield return scaleCaption(caption);
        Destroy(caption);

        mPictures.Clear();
        foreach (GameObject template in groupsArray)
        {
            GameObject picture = GameObject.Instantiate(template);
            if (picture.GetComponent<BoxCollider2D>() is { } collider)
            {
                // With its collider off, a picture cannot be hit by GetGroup, so a tap during the
                // entry does not pick another pair than the drawn one.
                collider.Enabled = false;
            }
            mPictures.Add(picture);
            yield return new WaitSeconds(PictureStepSeconds);
        }
        yield return new WaitSeconds(1);

        // Set before the drawn pair is read, so OnFrame stops testing taps from here on.
        isChosen = true;
        ReelSymbol[] pair = (ReelSymbol[])GetSlotGameResult()!.getParameters()[HVIIFreeMode.SELECTED_GROUP_FOR_QUOTA.Name];
        chosenGroupNumber = GetGroupNumber(pair);
        // The picture is found by its instance name, so the instances of the loop above must still
        // exist here.
        if (GameObject.Find(GroupTag + chosenGroupNumber + "(Clone)") is { } drawn)
        {
            BuildChosenGroup(chosenGroupNumber, drawn.Transform, pair);
        }
        // StartMoving runs as a routine of its own; this waits until it reports the copy's
        // arrival.
        while (!hasMoved)
        {
            yield return null;
        }
        foreach (GameObject picture in mPictures)
        {
            fade(picture, 1, 0);
        }
        fade(dragonsBorder, 1, 0);
        yield return null;
        fade(dragonsFeatureAnim, 1, 0);
        yield return null;
        yield return new WaitSeconds(1);

        foreach (GameObject picture in mPictures)
        {
            Destroy(picture);
        }
        mPictures.Clear();
        // chosenGroupNumber must be set by now, because makeCounter takes the pair's picture from
        // it.
        makeCounter();
        Counter?.SetRound(1);
        // The total comes from the free games awarded by the triggering wins, or 0 when they hold
        // no such award.
        Counter?.SetTotal(GetWinExtension(winnings) is { } award ? FreeGamesOf(award) : 0);
        // Repeats the fade until the counter is opaque. alphaOf gives 0 for a missing object, so
        // this wait relies on makeCounter having run.
        while (alphaOf(fgTxt) != 1)
        {
            fade(fgTxt, 1, 1);
            yield return null;
        }
        fade(dragonsBorder, 10, 0);
        fade(dragonsFeatureAnim, 10, 0);
        FG_Dragon_Banner?.SetActive(false);
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Start);

        // The shield sound started by StartMoving is allowed to end before the looped music
        // begins.
        while (SoundsScript.IsPlaying(HVIISounds.PairShield))
        {
            yield return null;
        }
        SoundsScript.Play(HVIISounds.FreeGameLoop, true);
        unlockStart();
        yield return null;
        if (!DandBScript.IsAutostartActive)
        {
            DandBScript.StartButton?.FlashInv(FlashPeriod);
            DandBScript.EnableDropDownMenu(true);
        }
    }

    /// <summary>The banner from a frame for that many frames, the backgrounds switched and, at the end, the end texts.</summary>
    public IEnumerator GenerateBanner(int frameNumber, int nrOfFramesToPlay, bool reTriggered)
    {
        if (FG_Dragon_Banner is { ActiveInHierarchy: false })
        {
            FG_Dragon_Banner.SetActive(true);
        }
        fade(dragonsBorder, 1, 1);
        fade(dragonsFeatureAnim, 1, 1);
        // the games awarded; the end banner's texts tell the series' own
        Banner?.Number?.GameObject.SetActive(!isSeriesEnd());
        SpriteFrameAniScript animation = dragonsFeatureAnim!.GetComponent<SpriteFrameAniScript>()!;
        // Frame range and start picture are set before Run, so the banner opens on frameNumber
        // rather than on the frame where the last run stopped.
        animation.NrOfFramesToPlay = nrOfFramesToPlay;
        animation.BeginFrameNr = frameNumber;
        SpriteScript sprite = dragonsFeatureAnim.GetComponent<SpriteScript>()!;
        sprite.FrameNr = frameNumber;
        sprite.Apply();
        animation.Run();
        // Makes sure the banner reports itself shown once per call, at the first pass that finds
        // the feature picture opaque.
        bool told = false;
        while (animation.IsPlaying)
        {
            foreach (GameObject? part in new[] { dragonsBorder, dragonsFeatureAnim })
            {
                if (alphaOf(part) != 1)
                {
                    fade(part, 1, 1);
                }
            }
            if (!told && alphaOf(dragonsFeatureAnim) == 1)
            {
                told = true;
                Banner?.NoteShown();
            }
            // The result is already in the free games while the screen still counts as main game:
            // this is the entry, and the main background gives way to the free-game one.
            if (GameState == GlobalGameState.Type.GS_FREEGAME && GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
            {
                if (alphaOf(BG_Main) != 0)
                {
                    fade(BG_Main, 1, 0);
                    yield return null;
                    fade(BG_FG, 3, 1);
                    yield return null;
                }
            }
            // The opposite case: the series is over while the screen is still in the free games.
            // showEndTexts may be called again on later passes because it leaves early once its
            // texts stand.
            if (isSeriesEnd() && GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
            {
                yield return showEndTexts();
            }
            // The caption is made only if none is alive, so later passes of the loop do not stack
            // further copies; RetriggerFreeGame fades and destroys it.
            if (reTriggered && !IsAlive(fgRetriggeredTxt))
            {
                fgRetriggeredTxt = GameObject.Instantiate(FG_txt_Retrigger!);
                while (alphaOf(fgRetriggeredTxt) != 1)
                {
                    fade(fgRetriggeredTxt, 5, 1);
                    yield return null;
                }
            }
            yield return null;
        }
        // the count of frames played ends a step past the last: the banner rests on its last frame
        animation.Stop(SpriteFrameAniScript.EnumStartFrame.SF_END);
        // The end texts stay for EndBannerSeconds, then the games-played text fades out and both
        // are destroyed. The references are cleared so that the next series can make new ones.
        if (IsGameActionIdValid(GameActionId.FINISH_GAME) || GameState == GlobalGameState.Type.GS_COLLECTORBET)
        {
            yield return new WaitSeconds(EndBannerSeconds);
            while (IsAlive(mEndText) && alphaOf(mEndText) != 0)
            {
                fade(mEndText, 5, 0);
                yield return null;
            }
            Destroy(mEndText);
            Destroy(mWinSumText);
            mEndText = mWinSumText = null;
        }
    }

    /// <summary>The series is over: the model offers to finish, or has gone back to the main game.</summary>
    private static bool isSeriesEnd() =>
        IsGameActionIdValid(GameActionId.FINISH_GAME) || GameState is GlobalGameState.Type.GS_COLLECTORBET or GlobalGameState.Type.GS_MAINGAME;

    /// <summary>The counter goes, the main background comes back and the end texts show the games played and the win.</summary>
    private IEnumerator showEndTexts()
    {
        if (IsAlive(fgTxt))
        {
            Destroy(fgTxt);
            fgTxt = null;
            // The digits belonged to the destroyed counter; without these references OnFrame
            // leaves them alone.
            currFGRound = totalFGRounds = null;
        }
        if (alphaOf(BG_Main) != 1)
        {
            fade(BG_Main, 1, 1);
            yield return null;
        }
        // Leaves when the texts of this series already stand, so they are made and filled once.
        if (IsAlive(mEndText) || IsAlive(mWinSumText))
        {
            yield break;
        }
        mEndText = GameObject.Instantiate(freeGameEndText!);
        childDigits(mEndText, 0)?.SetValue(GetSlotGameResult()?.FreeGamesTotal ?? 0, false);
        mWinSumText = GameObject.Instantiate(winSumText!);
        long winSum = GetWinSum();
        // Child 0 of the win-sum template is its backdrop and child 1 the digits, whereas the end
        // text has its digits as child 0; reordering the templates' children breaks these lookups.
        childDigits(mWinSumText, 1)?.SetValue(winSum, false);
        CenterWinSum(winSum, mWinSumText);
        while (alphaOf(mEndText) != 1)
        {
            fade(mEndText, 3, 1);
            yield return null;
        }
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.End);
        if (DandBScript.IsAutostartActive)
        {
            yield return new WaitSeconds(2);
        }
    }

    /// <summary>After a free game whose pair won: the pair symbols fill their reels cell by cell, then the pair wins.</summary>
    public IEnumerator ShowChildWinnings()
    {
        // The looped music is paused, not stopped, while the pair wins are shown.
        if (SoundsScript.IsPlaying(HVIISounds.FreeGameLoop))
        {
            SoundsScript.Pause(HVIISounds.FreeGameLoop);
        }
        HVIIWinLinesScript.ShowAllWinnings(winnings, false);
        HVIIWinLinesScript.showAllLineTags(false);
        HVIIWinLinesScript.StopLoopWinnings();
        HVIIWinLinesScript.animateAll(winnings, false);
        SlotGameResult result = GetSlotGameResult()!;
        // Needs a result with a child result and an UNSORTED_WIN list; without either this throws.
        // The child's wins are the ones shown, while the unsorted list keeps the order that
        // pairBlocks needs to cut it into blocks.
        childWinnings = [.. result.ChildGameResult!.getWinnings().OfType<SlotLineWin>()];
        List<SlotLineWin> unsorted = [.. ((List<Win>)result.getParameters()[HVIIFreeMode.UNSORTED_WIN.Name]).OfType<SlotLineWin>()];
        if (childWinnings.Count > 0)
        {
            DandBScript.ToggleCreditsWinningDisp(false);
            HVIIWinLinesScript.breakLoopWinnings = false;
            // Forgets a press made earlier, so that it does not cut the bell sound below.
            mPressedButton = EnumPressedButtons.NONE;
            foreach ((ReelSymbol symbol, List<Point> points) in pairBlocks(unsorted, childWinnings.Count))
            {
                yield return ReplaceSymbols(symbol, points);
            }
        }
        yield return new WaitSeconds(0.2f);
        HVIIWinLinesScript.animateAll(childWinnings, true);
        StartRoutine(InvokeBellSound(GetWager(), result.WinSumTotal));
        // Waits as long as the bell sound lasts, reading its length anew each frame. A press on
        // the screen stops the sounds and ends the wait after a short pause.
        for (float t = 0; t < curBellSoundLength; t += Time.DeltaTime)
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                mPressedButton = EnumPressedButtons.NONE;
                SoundsScript.StopAll();
                yield return new WaitSeconds(SkipPauseSeconds);
                break;
            }
            yield return null;
        }
        TakeScreenPress();
        // Held true just for the line-by-line show and the summary sound of the pair wins, and
        // cleared at the end.
        HVIIWinLinesScript.isChildWin = true;
        yield return oneByOne(childWinnings);
        HVIIWinLinesScript.showAllLineTags(false);
        TakeScreenPress();
        HVIIWinLinesScript.PlaySummarySound((int)result.WinSumTotal);
        yield return WaitUnlessScreenCoR(HVIIWinLinesScript.CurrentSoundLength, () => SoundsScript.StopAll());
        HVIIWinLinesScript.isChildWin = false;
    }

    /// <summary>
    /// The pair wins five at a time, each block with the cells that do not yet show its symbol; a block is read once
    /// the cells of the one before have turned.
    /// </summary>
    private static IEnumerable<(ReelSymbol Symbol, List<Point> Points)> pairBlocks(List<SlotLineWin> unsorted, int count)
    {
        // A count of 10 gives wins 0 to 4 and 5 to 9, one block for each symbol of the pair. Five
        // is also the number of pay lines, on each of which a pair symbol pays.
        for (int i = 0; i < count; i += 5)
        {
            (ReelSymbol? symbol, List<Point> points) = blockCells(unsorted.Skip(i).Take(5));
            points.Sort(new PointComparer());
            if (symbol is not null)
            {
                yield return (symbol, points);
            }
        }
    }

    /// <summary>The cells of a block of pair wins that do not yet show its symbol, each once.</summary>
    private static (ReelSymbol? Symbol, List<Point> Points) blockCells(IEnumerable<SlotLineWin> block)
    {
        ReelSymbol? symbol = null;
        var points = new List<Point>();
        foreach (Item item in block.SelectMany(win => win.getItems()))
        {
            // The symbol returned is that of the last item read, so the wins of a block must share
            // one symbol; null makes pairBlocks pass over the block.
            symbol = item.getSymbol();
            if (symbol is null || GetGameObject(item.Point).GameObject.Name == symbol.Name)
            {
                continue;
            }
            // Pay lines cross, so a cell can come up in several wins: five lines over three reels
            // make 15 items but touch at most 9 cells. Without this test a cell would be turned
            // more than once.
            if (!points.Any(p => p.X == item.Point.X && p.Y == item.Point.Y))
            {
                points.Add(item.Point);
            }
        }
        return (symbol, points);
    }

    /// <summary>One cell after the other turns to the symbol's free-game look, each for the expand sound less 0.3 s.</summary>
    public IEnumerator ReplaceSymbols(ReelSymbol curSymbol, List<Point> pointsForGeneration)
    {
        foreach (Point point in pointsForGeneration)
        {
            GetGameObject(point).UseAnimation(curSymbol.Name + HVIIAtlasArt.FreeGameLook);
            SoundsScript.Play(HVIISounds.Expand);
            yield return new WaitSeconds(SoundsScript.GetClipLength(HVIISounds.Expand) - 0.3f);
            // Stopped before the next cell, since the wait is shorter than the clip and the sound
            // would still be running.
            SoundsScript.Stop(HVIISounds.Expand);
        }
    }

    /// <summary>
    /// Plays the banner again from frame 54 for 20 frames with the retrigger caption, fades both
    /// away and then raises the total on the counter.
    /// </summary>
    public IEnumerator RetriggerFreeGame(int freeGameWon)
    {
        SoundsScript.Play(HVIISounds.PairShield);
        yield return GenerateBanner(54, 20, true);
        while (SoundsScript.IsPlaying(HVIISounds.PairShield))
        {
            yield return null;
        }
        fade(dragonsBorder, 1, 0);
        yield return null;
        fade(dragonsFeatureAnim, 1, 0);
        yield return null;
        if (IsAlive(fgRetriggeredTxt))
        {
            fade(fgRetriggeredTxt, 1, 0);
            yield return null;
        }
        yield return new WaitSeconds(1);
        Destroy(fgRetriggeredTxt);
        fgRetriggeredTxt = null;
        fade(dragonsBorder, 10, 0);
        fade(dragonsFeatureAnim, 10, 0);
        FG_Dragon_Banner?.SetActive(false);
        if (IsAlive(totalFGRounds))
        {
            // The award is added to the number on display: a total of 10 with 10 more games won
            // becomes 20.
            totalFGRounds!.SetValue(totalFGRounds.Value + freeGameWon, false);
        }
        unlockStart();
        yield return null;
        if (!DandBScript.IsAutostartActive)
        {
            DandBScript.StartButton?.FlashInv(FlashPeriod);
        }
    }

    /// <summary>
    /// Ends the series: the buttons are locked first and released last, and in between come the end
    /// banner, the removal of the counter and the reset of the backgrounds and flags.
    /// </summary>
    public IEnumerator SwitchToMainGame()
    {
        DandBScript.UnlightButtons();
        LockButtons(true);
        DandBScript.EnableDropDownMenu(false);
        SoundsScript.Stop(HVIISounds.FreeGameLoop);
        SoundsScript.Play(HVIISounds.FreeGameOut);
        yield return GenerateBanner(54, 20, false);
        if (FG_Dragon_Banner is not null)
        {
            // The children are copied to a list first, then fade one frame apart.
            foreach (Transform child in FG_Dragon_Banner.Transform.Cast<Transform>().ToList())
            {
                fade(child.GameObject, 1, 0);
                yield return null;
            }
        }
        if (IsAlive(fgTxt))
        {
            Destroy(fgTxt);
            fgTxt = null;
        }
        // Sets the alpha at once instead of fading, so the parts are transparent before the banner
        // is switched off.
        setAlpha(dragonsBorder, 0);
        setAlpha(dragonsFeatureAnim, 0);
        FG_Dragon_Banner?.SetActive(false);
        Color main = colourOf(BG_Main);
        // Both backgrounds take the main one's colour at full alpha, which undoes the fades of the
        // entry; GenerateBanner tests the main one's alpha to know whether it must switch.
        setColour(BG_Main, main with { A = 1 });
        setColour(BG_FG, main with { A = 1 });
        // Clears both flags for the next entry, whose wait for the rising picture depends on
        // hasMoved being false.
        isChosen = false;
        hasMoved = false;
        yield return null;
        LockButtons(false);
    }

    /// <summary>
    /// Rebuilds the free-game screen of a saved game without banner or pictures: backgrounds,
    /// music, pair, counter, turned cells and totals, then the start buttons.
    /// </summary>
    public IEnumerator RestoreGame()
    {
        mRestoring = true;
        // Marks the screen as already in the free games, so GenerateBanner does not take the next
        // banner for an entry.
        GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;
        while (alphaOf(BG_Main) != 0)
        {
            fade(BG_Main, 5, 0);
            fade(BG_FG, 5, 1);
            yield return null;
        }
        if (!SoundsScript.IsPlaying(HVIISounds.FreeGameLoop))
        {
            SoundsScript.Play(HVIISounds.FreeGameLoop, true);
        }
        SlotGameResult result = GetSlotGameResult()!;
        Dictionary<string, object> parameters = result.getParameters();
        // The saved result may lack SELECTED_SYMBOL, which is added only when the pair is fixed;
        // the drawn pair then takes its place and is stored under that name.
        if (!parameters.TryGetValue(HVIIFreeMode.SELECTED_SYMBOL.Name, out object? shown))
        {
            shown = parameters[HVIIFreeMode.SELECTED_GROUP_FOR_QUOTA.Name];
            result.addParameter(new GameParameter.Builder(HVIIFreeMode.SELECTED_SYMBOL.Name).build(), shown);
        }
        chosenGroupNumber = GetGroupNumber((ReelSymbol[])shown);
        makeCounter();
        fade(fgTxt, 5, 1);
        foreach (Transform child in fgTxt!.Transform.Cast<Transform>())
        {
            // The counter's own material is faded above; the objects two levels below it, such as
            // the parts of the digits, are made opaque directly.
            foreach (Transform grandchild in child.Cast<Transform>())
            {
                setAlpha(grandchild.GameObject, 1);
            }
        }
        // Loaded before GetWinExtension reads them for the award below.
        winnings = [.. GetSlotLineWin()];
        // the pair's cells had turned (or were about to) at the quit, and the win shown counts them
        if (parameters.GetValueOrDefault(HVIIFreeMode.UNSORTED_WIN.Name) is List<Win> pairWins)
        {
            List<SlotLineWin> unsorted = [.. pairWins.OfType<SlotLineWin>()];
            foreach ((ReelSymbol symbol, List<Point> points) in pairBlocks(unsorted, unsorted.Count))
            {
                // Turns the cells at once, without the sound and the waits of ReplaceSymbols.
                // pairBlocks reads its next block only after this, so it sees the cells as already
                // turned.
                points.ForEach(point => GetGameObject(point).UseAnimation(symbol.Name + HVIIAtlasArt.FreeGameLook));
            }
        }
        int extra = GetWinExtension(winnings) is { } award ? FreeGamesOf(award) : 0;
        Counter?.SetRound(result.FreeGameRound);
        // Free games won by the restored game itself are added on top: a total of 10 with an award
        // of 10 shows 20.
        Counter?.SetTotal(result.FreeGamesTotal + extra);
        unlockStart();
        yield return null;
        if (!DandBScript.IsAutostartActive)
        {
            DandBScript.StartButton?.FlashInv(FlashPeriod);
            DandBScript.EnableDropDownMenu(true);
        }
        mRestoring = false;
    }

    /// <summary>The caption grows to full size, stands a second, then shrinks away.</summary>
    private static IEnumerator scaleCaption(GameObject caption)
    {
        // The caption must start at scale zero, as its template does, for the growth to be seen.
        // The way from zero to one in three axes is 1.73 long, so at rate 2.5 it takes about 0.7
        // s.
        while (caption.Transform.LocalScale.X < 1)
        {
            caption.Transform.LocalScale = Vector3.MoveTowards(caption.Transform.LocalScale, Vector3.One, CaptionScaleRate * Time.DeltaTime);
            yield return null;
        }
        yield return new WaitSeconds(1);
        while (caption.Transform.LocalScale.X > 0)
        {
            caption.Transform.LocalScale = Vector3.MoveTowards(caption.Transform.LocalScale, Vector3.Zero, CaptionScaleRate * Time.DeltaTime);
            yield return null;
        }
    }

    /// <summary>
    /// Makes a new counter instance and looks its digits up by name, so the names in the template
    /// and the constants here must agree.
    /// </summary>
    private void makeCounter()
    {
        fgTxt = GameObject.Instantiate(FreeGameText!);
        currFGRound = SpriteDigitsScript.Find(fgTxt.Transform.Find(CurrentRoundName)?.GameObject);
        totalFGRounds = SpriteDigitsScript.Find(fgTxt.Transform.Find(TotalRoundsName)?.GameObject);
        // The pair picture is inactive in the template and is switched on only for a number from 1
        // to 5; with 0 it stays hidden and Pairs is not indexed.
        if (chosenGroupNumber >= 1 && chosenGroupNumber <= Pairs.Length && fgTxt.Transform.Find(HVIIFreeGameTemplates.PairPicture)?.GameObject is { } picture)
        {
            ReelSymbol[] pair = Pairs[chosenGroupNumber - 1];
            picture.GetComponent<Renderer>()!.Material!.MainTexture = HVIIFeatureArt.Pair(chosenGroupNumber, pair[0], pair[1]);
            picture.SetActive(true);
        }
    }

    private static void unlockStart()
    {
        foreach (ButtonScript? button in new[] { DandBScript.StartButton, DandBScript.AutostartButton })
        {
            button?.Lock(false, false);
        }
    }

    /// <summary>
    /// Gives null for an index beyond the children, so callers can pass over missing digits with a
    /// null check.
    /// </summary>
    private static SpriteDigitsScript? childDigits(GameObject parent, int index) =>
        index < parent.Transform.ChildCount ? SpriteDigitsScript.Find(parent.Transform.GetChild(index).GameObject) : null;

    /// <summary>
    /// The common gate of the helpers below: a missing or destroyed object, or one without a
    /// renderer, gives null, and fading or colouring it does nothing.
    /// </summary>
    private static Material? materialOf(GameObject? obj) =>
        IsAlive(obj) && obj!.GetComponent<Renderer>() is { } renderer ? renderer.Material : null;

    /// <summary>
    /// A missing object counts as transparent: loops that wait for 0 end at once, while loops that
    /// wait for 1 need a living object with a material.
    /// </summary>
    private static float alphaOf(GameObject? obj) => materialOf(obj)?.Color.A ?? 0;

    private static Color colourOf(GameObject? obj) => materialOf(obj)?.Color ?? Color.White;

    /// <summary>
    /// Callers that depend on the final alpha repeat this call each frame and test alphaOf;
    /// setAlpha is the immediate counterpart.
    /// </summary>
    private static void fade(GameObject? obj, float rate, float alpha)
    {
        if (materialOf(obj) is { } material)
        {
            FadeInOut.Fade(material, rate, alpha);
        }
    }

    private static void setAlpha(GameObject? obj, float alpha)
    {
        if (materialOf(obj) is { } material)
        {
            material.Color = material.Color with { A = alpha };
        }
    }

    private static void setColour(GameObject? obj, Color colour)
    {
        if (materialOf(obj) is { } material)
        {
            material.Color = colour;
        }
    }
}
