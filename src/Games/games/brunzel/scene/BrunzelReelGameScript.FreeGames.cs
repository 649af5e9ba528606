/*
 * Runs the free series on the Brunzel reels as coroutines. SwitchToFreeGame reads the hats of the
 * win, plays their animation, runs InsertionsCoR with a pass per hat and shows the start banner;
 * SwitchToMainGame shows the series' win and brings back the main look; RestoreFreeGame sets the
 * free-game look at once from the saved result. GetWinExtension must run before hatsCount is used,
 * and resultSymbols must hold the current window before its symbols are changed. TotalWildCount
 * carries the hats from spin to spin until SwitchToMainGame clears it.
 */
using SlotKiosk.Games.Brunzel.Art;
using zyq.server.gamingbase.model.betting.win.extension;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Brunzel;

/// <summary>
/// The free series: the hats' animation, one insertion per hat (the wand opens the top row, the reels slide down one
/// row while a row of balls appears in the middle one, the wand closes the row), the counters and the start banner;
/// a retrigger inside the series; the end banner with the series' win; the free-game look of a restored series.
/// </summary>
public sealed partial class BrunzelReelGameScript
{
    public const float SlideSpeed = 300;
    /// <summary>
    /// Scale units per second; from zero to EndBannerScale is a distance of about 2.47, so the
    /// banner grows for about half a second.
    /// </summary>
    public const float EndBannerGrowth = 5;
    public const float FadeRate = 5;
    public const string WildCountParameter = "WILD_COUNT";
    public static readonly Vector3 EndBannerScale = new(1.36f, 1.56f, 1.35f);

    public GameObject? FGEnd_Object;
    public SpriteDigitsScript? FG_WinDigits;
    public SpriteDigitsScript? wildCount;
    public GameObject? background_Top;
    public GameObject? background_bottom;
    public GameObject? fg_Background_Top;
    public GameObject? fg_Background_bottom;
    public SpriteScript? reelMask;
    public GameObject? wild;
    public FreeGameBanner? fg_StartBanner;
    public FreeGameCounter? fgGameVon;
    public SpriteDigitsScript? currentRound;
    public SpriteDigitsScript? totalRounds;
    public GameObject? wand;
    public GameObject? reelGlitter;

    /// <summary>
    /// Hats of the last win that had a free-game extension; GetWinExtension leaves the old value
    /// when a spin has none.
    /// </summary>
    public int hatsCount;
    /// <summary>
    /// Counts hats, not balls: each hat puts one ball in each of the five reels, so the display
    /// shows this number times 5.
    /// </summary>
    public int TotalWildCount;
    /// <summary>
    /// Top-row copies by reel index, filled and emptied within InsertionsCoR; the length of 5
    /// limits how many reels resultSymbols may have.
    /// </summary>
    public GameObject?[] firstRowObjects = new GameObject?[5];
    /// <summary>
    /// The balls of all passes so far, while newWildList in InsertionsCoR holds those of the latest
    /// pass.
    /// </summary>
    public List<GameObject> wildSymbolsList = [];
    /// <summary>
    /// Looked up by name at each start or retrigger; when it is not found, the slide is skipped and
    /// the other steps still run.
    /// </summary>
    public GameObject? brunzelReels;

    /// <summary>Free games for a number of hats, as the model books them; 1 for any other number.</summary>
    public static int GetTotalRounds(int hats) => hats switch
    {
        2 => 3,
        3 => 6,
        4 => 12,
        5 => 24,
        _ => 1,
    };

    /// <summary>The digit count of a value (0 for 0).</summary>
    public static int DigitsOf(long value) => value == 0 ? 0 : (int)Math.Floor(Math.Log10(Math.Abs((double)value))) + 1;

    /// <summary>The object name of a symbol as the insertion textures take it: no copy suffix, no leading "_".</summary>
    public static string InsertionName(string objectName)
    {
        // The first character goes whenever an underscore occurs anywhere, so an underscore may
        // stand only in front: "_10" becomes "10" and "BALL" stays.
        string name = BrunzelReelScript.WithoutCopySuffix(objectName);
        return name.Contains('_', StringComparison.Ordinal) ? name[1..] : name;
    }

    /// <summary>The free-game extension of the spin's wins (the last one found), keeping the hats of its win.</summary>
    public WinExtension? GetWinExtension(List<SlotLineWin> thisWinnings)
    {
        WinExtension? found = null;
        foreach (SlotLineWin win in thisWinnings)
        {
            if (win.getWinExtensions() is { Count: > 0 } extensions && extensions.OfType<FreeGameWinExtension>().FirstOrDefault() is { } extension)
            {
                found = extension;
                hatsCount = win.size();
            }
        }
        return found;
    }

    public void CenterFGRound(long value)
    {
        // One digit gives -12, two give -8, and from three digits on 8 more are added, so 100
        // stands at 4.
        int d = DigitsOf(value);
        SetLocalX(currentRound, 4 * d - 16 + (d >= 3 ? 8 : 0));
    }

    /// <summary>
    /// Each digit moves the display 15 to the right: a total of 6 stands at 120, 12 at 135.
    /// </summary>
    public void CenterFGTotal(long value) => SetLocalX(totalRounds, 105 + 15 * DigitsOf(value));

    /// <summary>
    /// Matches part of the name, so symbols carrying a copy suffix are found too; the order is reel
    /// by reel.
    /// </summary>
    public static List<GameObject> GetGameObjects(List<List<BrunzelSymbolScript>> symbols, string symbolName) =>
        [.. symbols.SelectMany(reel => reel).Where(symbol => symbol.GameObject.Name.Contains(symbolName, StringComparison.Ordinal)).Select(symbol => symbol.GameObject)];

    /// <summary>The start of a series (<paramref name="isRetriggered"/> false) or more free games inside it.</summary>
    public IEnumerator SwitchToFreeGame(bool isRetriggered)
    {
        LineSelector?.GameObject.SetActive(false);
        DebugScript.Log("freeGame");
        if (!isRetriggered)
        {
            FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Start);
            SoundsScript.Play(BrunzelSounds.FreeGamesStart);
            SoundsScript.Play(BrunzelSounds.Loop, true);
            SoundsScript.SetVolume(BrunzelSounds.Loop, 0.5f);
        }
        resultSymbols = BrunzelReelsScript.GetResultSymbols();
        // Taken before the holder slides: these world positions stay the middle row of the window,
        // and each pass puts its new balls there.
        Vector3[] secondRowPositions = [.. resultSymbols.Select(reel => reel[1].Transform.Position)];
        List<GameObject> hatsObjects = GetGameObjects(resultSymbols, "HAT");
        // Called for its side effect, hatsCount, on which the totals, insertions and banner below
        // depend.
        GetWinExtension(winnings);
        LockButtons(true);
        SpriteFrameAniScript? logo = Logo?.GetComponent<SpriteFrameAniScript>();
        if (isRetriggered)
        {
            SoundsScript.Play(BrunzelSounds.ScatterInFreeGames);
        }
        else
        {
            // The routine must end first, or it would go on driving the logo while frames 155 down
            // to 141 play.
            StopRoutine(nameof(PlayLogoAnim));
            if (logo is not null)
            {
                logo.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
                SetUp(logo, 141, 155, 14, down: true, 0.05f);
                logo.Run(SpriteFrameAniScript.EnumStartFrame.SF_END);
            }
        }
        List<SpriteFrameAniScript> hats = [.. hatsObjects.Select(hat => hat.GetComponent<SpriteFrameAniScript>()).OfType<SpriteFrameAniScript>()];
        foreach (SpriteFrameAniScript hat in hats)
        {
            // Puts the hats back to frame 0 before their strip of 90 frames is played once,
            // whatever frame they were left at.
            hat.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            if (SpriteScript.Find(hat.GameObject) is { } sprite)
            {
                sprite.FrameNr = 0;
                sprite.Apply();
            }
            SetUp(hat, 0, 89, 90, down: false);
            hat.PingPongFrameAniModeFlag = false;
        }
        hats.ForEach(hat => hat.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN));
        if (!isRetriggered)
        {
            // The logo has to finish before it is hidden and the free-game look begins; the hats
            // started above run on meanwhile and are awaited further down.
            while (logo is { IsPlaying: true })
            {
                yield return null;
            }
            Logo?.SetActive(false);
            FadeBackgrounds(free: true);
            SetMaskTexture(BrunzelEffectsArt.Mask + BrunzelEffectsArt.FreeGameSuffix);
            fgGameVon?.GameObject.SetActive(true);
            fgGameVon?.SetRound(1);
            fgGameVon?.SetTotal(GetTotalRounds(hatsCount));
        }
        else
        {
            // A retrigger keeps the round and raises the total once the hats have played: a total
            // of 12 and 2 hats give 15.
            yield return WhilePlaying(hats.LastOrDefault());
            fgGameVon?.SetTotal((fgGameVon?.Total ?? 0) + GetTotalRounds(hatsCount));
        }
        CenterFGRound(fgGameVon?.Round ?? 1);
        CenterFGTotal(fgGameVon?.Total ?? 0);
        brunzelReels = GameObject.Find(BrunzelScene.ReelsHolderName);
        // The hats were started together with the same frame range, so the last one stands for
        // them; without hats the wait ends at once.
        yield return WhilePlaying(hats.LastOrDefault());
        hats.ForEach(hat => hat.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN));

        yield return InsertionsCoR(secondRowPositions);

        if (fg_StartBanner is { } banner)
        {
            // The art is chosen by the number of free games, so each result of GetTotalRounds (1,
            // 3, 6, 12, 24) needs a texture with that suffix.
            banner.Dress(BrunzelEffectsArt.BannerPrefix + GetTotalRounds(hatsCount), BrunzelEffectsArt.BannerText);
            banner.SetAlpha(0);
            banner.GameObject.SetActive(true);
            SoundsScript.Play(BrunzelSounds.Banner);
            yield return banner.FadeCoR(0, 1, 1 / FadeRate);
            yield return new WaitSeconds(2);
            yield return banner.FadeCoR(1, 0, 1 / FadeRate);
            banner.Hide();
        }
        // Takes back LockButtons(true) for these two buttons, so the player can start the next
        // free spin.
        DandBScript.StartButton?.Lock(false, false);
        DandBScript.AutostartButton?.Lock(false, false);
        DandBScript.StartButton?.Flash(0.3f);
        DandBScript.EnableDropDownMenu(true);
        // Raised after the insertions, because InsertionsCoR adds its own passes to the old value:
        // with 3 hats before and 2 now the display shows 20, then 25, and this becomes 5.
        TotalWildCount += hatsCount;
    }

    /// <summary>The end of a series: glitter over the reels, the end banner growing with the series' win, the main-game look.</summary>
    public IEnumerator SwitchToMainGame()
    {
        LineSelector?.GameObject.SetActive(true);
        wildCount?.SetValue(TotalWildCount * 5L, false);
        GameObject? endBanner = FGEnd_Object?.Transform.Find("EndBanner")?.GameObject;
        GameObject? endText = FGEnd_Object?.Transform.Find("EndBanner1")?.GameObject;
        if (endBanner is not null)
        {
            // Starts from nothing, since the object is switched on just below and ScaleCoR grows
            // it from its current scale.
            endBanner.Transform.LocalScale = Vector3.Zero;
        }
        endText?.SetActive(false);
        FGEnd_Object?.SetActive(true);
        if (reelGlitter is not null)
        {
            var glitters = new List<GameObject>();
            // One glitter per reel position; the wait below uses the last one, so GetXpositions
            // must give at least one.
            foreach (int x in BrunzelReelsScript.GetXpositions())
            {
                GameObject glitter = GameObject.Instantiate(reelGlitter);
                glitter.Transform.Position = new Vector3(x, BrunzelScene.Layout.ReelsY, BrunzelScene.GlitterZ);
                glitter.GetComponent<SpriteFrameAniScript>()?.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
                glitters.Add(glitter);
            }
            yield return WhilePlaying(glitters[^1].GetComponent<SpriteFrameAniScript>());
            glitters.ForEach(glitter => Destroy(glitter));
        }
        SoundsScript.Stop(BrunzelSounds.Loop);
        long seriesWin = GetWinSum();
        if (seriesWin > 0)
        {
            SoundsScript.Play(BrunzelSounds.FreeGamesEnd);
        }
        if (winnings.Count > 0)
        {
            EndWinShow(winnings);
        }
        if (endBanner is not null)
        {
            yield return ScaleCoR(endBanner.Transform, EndBannerScale);
        }
        if (SpriteScript.Find(endText) is { } text)
        {
            text.TextureName = seriesWin >= 1 ? BrunzelEffectsArt.EndWon : BrunzelEffectsArt.EndLost;
            text.Apply();
        }
        endText?.SetActive(true);
        yield return new WaitSeconds(0.1f);
        FG_WinDigits?.SetValue(seriesWin, false);
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.End);
        yield return new WaitSeconds(seriesWin >= 1 ? 5 : 2);
        FadeBackgrounds(free: false);
        SetMaskTexture(BrunzelEffectsArt.Mask);
        endText?.SetActive(false);
        FG_WinDigits?.SetValue(0, false);
        if (endBanner is not null)
        {
            yield return ScaleCoR(endBanner.Transform, Vector3.Zero);
        }
        // The next series counts from zero; a value left here would be added to its first ball
        // display.
        TotalWildCount = 0;
        wildCount?.SetValue(0, false);
        FGEnd_Object?.SetActive(false);
        fgGameVon?.GameObject.SetActive(false);
        Logo?.SetActive(true);
        StartRoutine(nameof(PlayLogoAnim));
        // Releases the buttons only after the banner has gone and the counters are cleared.
        LockButtons(false);
    }

    /// <summary>The free-game look of a series restored from the saved game, at once.</summary>
    public void RestoreFreeGame()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;
        Logo?.SetActive(false);
        DandBScript.ToggleCreditsWinningDisp(true);
        // Sets the alphas directly instead of calling FadeBackgrounds, so a restored screen
        // appears without a cross-fade.
        SetAlpha(fg_Background_Top, 1);
        SetAlpha(fg_Background_bottom, 1);
        SetAlpha(background_Top, 0);
        SetAlpha(background_bottom, 0);
        SetMaskTexture(BrunzelEffectsArt.Mask + BrunzelEffectsArt.FreeGameSuffix);
        fgGameVon?.GameObject.SetActive(true);
        SlotGameResult? result = GetSlotGameResult();
        List<SlotLineWin> lastWins = [.. GetSlotLineWin()];
        // Also sets hatsCount, which the ball count, the total and the inserted picture below use.
        WinExtension? extension = GetWinExtension(lastWins);
        // A missing result, a missing parameter and a value that is neither int nor a long within
        // int range all count as 0.
        TotalWildCount = result?.getParameters().TryGetValue(WildCountParameter, out object? count) == true ? WholeNumber(count) : 0;
        // a free spin's HATs inserted their balls in its show; the model counts them only with the next spin
        if (extension is not null && result is { FreeGameRound: not 0 })
        {
            TotalWildCount += hatsCount;
        }
        wildCount?.SetValue(TotalWildCount * 5L, false);
        long round, total;
        // A round other than 0 means the saved spin lay inside the series: the games it won are
        // added to its total, so 12 and a FREEGAMES of 3 give 15. Round 0 is the spin that started
        // the series: 4 hats give round 1 of 12.
        if (result is { FreeGameRound: not 0 })
        {
            round = result.FreeGameRound;
            total = result.FreeGamesTotal + (extension?.getParameters().TryGetValue("FREEGAMES", out object? more) == true ? WholeNumber(more) : 0);
        }
        else
        {
            round = 1;
            total = GetTotalRounds(hatsCount);
        }
        fgGameVon?.SetRound(round);
        fgGameVon?.SetTotal(total);
        CenterFGRound(round);
        CenterFGTotal(total);
        if (extension is not null)
        {
            resultSymbols = BrunzelReelsScript.GetResultSymbols();
            ShowInsertedPicture(hatsCount);
        }
        SoundsScript.Play(BrunzelSounds.Loop, true);
        SoundsScript.SetVolume(BrunzelSounds.Loop, 0.5f);
        DandBScript.StartButton?.Lock(false, false);
        DandBScript.AutostartButton?.Lock(false, false);
        if (!DandBScript.IsAutostartActive)
        {
            DandBScript.StartButton?.FlashInv(0.5f);
            DandBScript.EnableDropDownMenu(true);
        }
    }

    /// <summary>The main-game look: no end group, the free backgrounds faded out, no counters, the logo running.</summary>
    private void ShowMainGameLook()
    {
        FGEnd_Object?.SetActive(false);
        FadeBackgrounds(free: false);
        fgGameVon?.GameObject.SetActive(false);
        StartRoutine(nameof(PlayLogoAnim));
    }

    /// <summary>Every hat of the award inserts one row of balls; the symbols of the window show the insertion strips meanwhile.</summary>
    private IEnumerator InsertionsCoR(Vector3[] secondRowPositions)
    {
        int count = 0;
        List<BrunzelSymbolScript> swingOffSymbols = [.. BrunzelReelsScript.GetSymbols<BrunzelSymbolScript>(4, 1).SelectMany(reel => reel)];
        // These stay hidden until the holder is back home; the end of this method shows them
        // again.
        swingOffSymbols.ForEach(symbol => symbol.GameObject.SetActive(false));
        wildSymbolsList = [];
        for (int row = 0; row < 3; row++)
        {
            for (int reel = 0; reel < resultSymbols.Count; reel++)
            {
                BrunzelSymbolScript symbol = resultSymbols[reel][row];
                string name = InsertionName(symbol.GameObject.Name);
                symbol.ShowTexture(BrunzelAtlasArt.MiddlePrefix + name);
                if (symbol.Animation is { } animation)
                {
                    SetUp(animation, 0, BrunzelAtlasArt.MiddleOpenEnd, 14, down: false, 0.05f);
                }
                if (row == 0)
                {
                    // The copy has no parent and so stays in the top row while the holder slides;
                    // the original is hidden, as it would slide along.
                    firstRowObjects[reel] = TopRowCopy(symbol, name);
                    symbol.GameObject.SetActive(false);
                }
            }
        }
        var newWildList = new List<GameObject>();
        GameObject? wandObject = wand is null ? null : GameObject.Instantiate(wand);
        WandScript? wandScript = wandObject?.GetComponent<WandScript>();
        SoundsScript.Play(BrunzelSounds.InsertBegin);
        // Kept because every pass leaves the holder one row lower: after 3 hats it stands three
        // row heights below home.
        Vector3 home = brunzelReels?.Transform.LocalPosition ?? BrunzelScene.ReelsHolderHome;
        // Each pass opens the top and middle rows, slides the holder down by one row, sets a ball
        // per reel in the gap and closes the rows.
        while (count < hatsCount)
        {
            var animObjs = new List<SpriteFrameAniScript>();
            // From the second pass on, the balls of the pass before are the middle row and open as
            // the symbols did in the first.
            foreach (GameObject ball in newWildList)
            {
                SpriteFrameAniScript? animation = ball.GetComponent<SpriteFrameAniScript>();
                animation?.Stop();
                if (SpriteScript.Find(ball) is { } sprite)
                {
                    Texture(sprite, BrunzelAtlasArt.MiddlePrefix + "BALL", 0);
                }
                if (animation is not null)
                {
                    SetUp(animation, 0, BrunzelAtlasArt.MiddleOpenEnd, 15, down: false);
                    animation.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
                    animObjs.Add(animation);
                }
            }
            foreach (GameObject? copy in firstRowObjects)
            {
                if (copy?.GetComponent<SpriteFrameAniScript>() is { } animation)
                {
                    // Forwards opens the strip; the closing step sets the flag to true and plays
                    // the same strip backwards.
                    animation.DecFrameNrFlag = false;
                    animObjs.Add(animation);
                }
            }
            if (count == 0)
            {
                foreach (List<BrunzelSymbolScript> reel in resultSymbols)
                {
                    if (reel[1].Animation is { } animation)
                    {
                        animation.DecFrameNrFlag = false;
                        animation.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
                        animObjs.Add(animation);
                    }
                }
            }
            if (wandObject is not null && wandScript is not null)
            {
                wandScript.deactivateAfterCompletion = true;
                // The first pass begins at segment 0, and the rows open once curIndex has moved
                // on; later passes set 1, past that wait.
                PlaceWand(wandObject, wandScript, mirrored: false, new Vector3(0, BrunzelScene.RowY(0) + 60, BrunzelScene.WandZ), count == 0 ? 0 : 1);
                while (wandScript.curIndex == 0)
                {
                    yield return null;
                }
            }
            SoundsScript.Play(BrunzelSounds.InsertOpen);
            animObjs.ForEach(animation => animation.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN));
            yield return WhilePlaying(animObjs.LastOrDefault());
            Vector3 targetPos = brunzelReels is null ? Vector3.Zero : brunzelReels.Transform.Position - new Vector3(0, BrunzelReelScript.Height, 0);
            if (count == 0)
            {
                yield return new WaitSeconds(0.5f);
                foreach (List<BrunzelSymbolScript> reel in resultSymbols)
                {
                    if (reel[1].Animation is { } animation)
                    {
                        // Second half of the strip, from the open frame to the last, played while
                        // the symbols move down to the bottom row.
                        SetUp(animation, BrunzelAtlasArt.MiddleOpenEnd, BrunzelAtlasArt.MiddleFrames - 1, 15, down: false);
                        animation.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
                    }
                }
            }
            foreach (GameObject ball in newWildList)
            {
                if (ball.GetComponent<SpriteFrameAniScript>() is { } animation)
                {
                    SetUp(animation, BrunzelAtlasArt.MiddleOpenEnd, BrunzelAtlasArt.MiddleFrames - 1, 15, down: false);
                    animation.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
                }
            }
            // From here the list holds only this pass's balls; the older ones remain in
            // wildSymbolsList, which keeps them for closing and for Destroy.
            newWildList = [];
            SoundsScript.Play(BrunzelSounds.InsertBalls);
            if (wild is not null)
            {
                foreach (Vector3 position in secondRowPositions)
                {
                    GameObject ball = GameObject.Instantiate(wild);
                    // Five units towards the viewer, to lie in front of the symbols. Not yet tied
                    // to the holder, the new balls stay put while it slides away under them.
                    ball.Transform.Position = position - BrunzelScene.Forward * 5;
                    newWildList.Add(ball);
                    wildSymbolsList.Add(ball);
                }
            }
            if (brunzelReels is not null)
            {
                while (brunzelReels.Transform.Position != targetPos)
                {
                    brunzelReels.Transform.Position = Vector3.MoveTowards(brunzelReels.Transform.Position, targetPos, SlideSpeed * Time.DeltaTime);
                    yield return null;
                }
            }
            if (newWildList.Count > 0)
            {
                yield return WhilePlaying(newWildList[^1].GetComponent<SpriteFrameAniScript>());
            }
            animObjs = [];
            foreach (GameObject? copy in firstRowObjects)
            {
                if (copy?.GetComponent<SpriteFrameAniScript>() is { } animation)
                {
                    animation.DecFrameNrFlag = true;
                    animObjs.Add(animation);
                }
            }
            foreach (GameObject ball in wildSymbolsList)
            {
                SpriteFrameAniScript? animation = ball.GetComponent<SpriteFrameAniScript>();
                // New balls are told by position: they stand in the middle row, while older ones
                // have slid at least one row down. If the holder is missing nothing slides, and
                // all count as new.
                bool isNew = newWildList.Any(other => other.Transform.Position == ball.Transform.Position);
                if (animation is not null)
                {
                    if (!isNew)
                    {
                        if (SpriteScript.Find(ball) is { } sprite)
                        {
                            Texture(sprite, BrunzelAtlasArt.MiddlePrefix + "BALL", sprite.FrameNr);
                        }
                        SetUp(animation, 0, BrunzelAtlasArt.MiddleOpenEnd, 14, down: true);
                    }
                    else
                    {
                        SetUp(animation, BrunzelAtlasArt.MiddleOpenEnd, BrunzelAtlasArt.MiddleFrames - 1, 15, down: false);
                    }
                    animObjs.Add(animation);
                }
                if (brunzelReels is not null)
                {
                    // Ties the balls to the holder so that the next pass carries them down;
                    // keeping the world pose leaves them where they are now.
                    ball.Transform.SetParent(brunzelReels.Transform, keepWorldPose: true);
                }
            }
            if (wandObject is not null && wandScript is not null)
            {
                wandScript.deactivateAfterCompletion = true;
                // The closing stroke is mirrored and lower, and starts at segment 1; it is not
                // awaited, so it runs alongside the closing rows.
                PlaceWand(wandObject, wandScript, mirrored: true, new Vector3(0, BrunzelScene.RowY(0) - 70, BrunzelScene.WandZ), 1);
            }
            if (fgGameVon is { } counter && counter.GameObject.ActiveSelf)
            {
                // Five balls per pass on top of the earlier hats: in a new series of 3 hats it
                // shows 5, 10 and 15.
                wildCount?.SetValue((count + TotalWildCount) * 5L + 5, false);
            }
            foreach (List<BrunzelSymbolScript> reel in resultSymbols)
            {
                if (reel[1].Animation is { } animation)
                {
                    SetUp(animation, 0, BrunzelAtlasArt.MiddleOpenEnd, 14, down: true);
                    animation.Stop(SpriteFrameAniScript.EnumStartFrame.SF_END);
                    animation.Run(SpriteFrameAniScript.EnumStartFrame.SF_END);
                }
            }
            SoundsScript.Play(BrunzelSounds.InsertClose);
            // A strip played backwards has to start at its end, a forward one at its beginning.
            animObjs.ForEach(animation => animation.Run(animation.DecFrameNrFlag ? SpriteFrameAniScript.EnumStartFrame.SF_END : SpriteFrameAniScript.EnumStartFrame.SF_BEGIN));
            yield return WhilePlaying(animObjs.LastOrDefault());
            SoundsScript.Play(BrunzelSounds.InsertRow);
            yield return new WaitSeconds(0.5f);
            count += 1;
            yield return null;
        }
        // No yield follows, so the change to the final picture falls within one frame. The balls
        // leave the holder first, keeping their place; then the real symbols take over the
        // picture, the holder goes home, and the balls are destroyed.
        wildSymbolsList.ForEach(ball => ball.Transform.SetParent(null, keepWorldPose: true));
        ShowInsertedPicture(hatsCount);
        if (brunzelReels is not null)
        {
            brunzelReels.Transform.LocalPosition = home;
        }
        wildSymbolsList.ForEach(ball => Destroy(ball));
        wildSymbolsList = [];
        swingOffSymbols.ForEach(symbol => symbol.GameObject.SetActive(true));
        resultSymbols.ForEach(reel => reel[0].GameObject.SetActive(true));
        for (int reel = 0; reel < firstRowObjects.Length; reel++)
        {
            if (firstRowObjects[reel] is { } copy)
            {
                Destroy(copy);
            }
            firstRowObjects[reel] = null;
        }
        if (wandObject is not null)
        {
            Destroy(wandObject);
        }
    }

    /// <summary>
    /// The window after the insertions: the top row kept, balls in the middle row, and in the bottom row the former
    /// middle symbols (one hat) or balls (more).
    /// </summary>
    private void ShowInsertedPicture(int hats)
    {
        foreach (List<BrunzelSymbolScript> reel in resultSymbols)
        {
            BrunzelSymbolScript middle = reel[1], bottom = reel[2];
            // With one hat the reels slid one row, so the former middle symbol now stands at the
            // bottom; its name and atlas are read before the middle one becomes a ball. With two
            // or more, an earlier ball has reached the bottom row.
            if (hats == 1)
            {
                string name = InsertionName(middle.GameObject.Name);
                middle.GameObject.Name = BrunzelReelScript.WithoutCopySuffix(middle.GameObject.Name);
                if (bottom.Sprite is { } sprite)
                {
                    // The texture name belongs to an atlas, so the bottom sprite needs the atlas
                    // of the symbol it now shows.
                    sprite.TextureAtlas = middle.Sprite?.TextureAtlas;
                }
                bottom.ShowTexture(BrunzelAtlasArt.MiddlePrefix + name);
            }
            else
            {
                bottom.ShowTexture(BrunzelAtlasArt.MiddlePrefix + "BALL");
            }
            middle.ShowTexture(BrunzelAtlasArt.MiddlePrefix + "BALL");
        }
    }

    /// <summary>A copy of a top-row symbol's picture in front of it, playing the top-row insertion strip.</summary>
    private GameObject TopRowCopy(BrunzelSymbolScript symbol, string name)
    {
        var copy = new GameObject(symbol.GameObject.Name + "(Top)");
        copy.Transform.Position = symbol.Transform.Position - BrunzelScene.Forward * 5;
        copy.Layer = symbol.GameObject.Layer;
        SpriteScript sprite = copy.AddComponent<SpriteScript>();
        sprite.TextureAtlas = symbol.Sprite?.TextureAtlas;
        Texture(sprite, BrunzelAtlasArt.TopPrefix + name, 0);
        SpriteFrameAniScript animation = copy.AddComponent<SpriteFrameAniScript>();
        animation.DestSpriteScript = sprite;
        // Set up but not started; InsertionsCoR runs it forwards to open and backwards to close.
        SetUp(animation, 0, BrunzelAtlasArt.TopFrames - 1, BrunzelAtlasArt.TopFrames - 1, down: false, 0.05f);
        return copy;
    }

    /// <summary>
    /// Only starts the stroke: the routine runs on the wand itself and the caller goes on. The
    /// object is switched on first because deactivateAfterCompletion may have turned it off after
    /// the last stroke, and curIndex is set before the routine starts.
    /// </summary>
    private void PlaceWand(GameObject wandObject, WandScript wandScript, bool mirrored, Vector3 position, int firstSegment)
    {
        if (wandScript.sprite is { } sprite)
        {
            sprite.MirrorFlag = mirrored;
        }
        wandObject.Transform.Position = position;
        wandObject.SetActive(true);
        wandScript.curIndex = firstSegment;
        wandScript.StartRoutine(wandScript.PlayAnimCor(0));
    }

    /// <summary>
    /// Starts a routine per background and returns at once, so the two pairs cross-fade while the
    /// caller goes on; a missing background or renderer is skipped.
    /// </summary>
    private void FadeBackgrounds(bool free)
    {
        foreach ((GameObject? background, float alpha) in new[]
        {
            (fg_Background_Top, free ? 1f : 0f), (fg_Background_bottom, free ? 1f : 0f),
            (background_Top, free ? 0f : 1f), (background_bottom, free ? 0f : 1f),
        })
        {
            if (background?.GetComponent<MeshRenderer>()?.SharedMaterial is { } material)
            {
                StartRoutine(FadeCoR(material, alpha));
            }
        }
    }

    /// <summary>Fades a material by the scene's fader, asking again each frame until it stands at the target.</summary>
    private static IEnumerator FadeCoR(Material material, float alpha)
    {
        // Ends on exact equality, so Fade has to return the target value itself at the end; a
        // destroyed material ends the loop too.
        while (IsAlive(material) && FadeInOut.Fade(material, FadeRate, alpha) != alpha)
        {
            yield return null;
        }
    }

    /// <summary>
    /// Writes white with the given alpha, replacing any other colour the material had.
    /// </summary>
    private static void SetAlpha(GameObject? background, float alpha)
    {
        if (background?.GetComponent<MeshRenderer>()?.SharedMaterial is { } material)
        {
            material.SetColor(Material.ColorProperty, new Color(1, 1, 1, alpha));
        }
    }

    private void SetMaskTexture(string texture)
    {
        if (reelMask is { } mask)
        {
            mask.TextureName = texture;
            mask.Apply();
        }
    }

    /// <summary>
    /// The speed is constant, so the time depends on the distance; MoveTowards lands on the target
    /// without overshoot, which ends the loop.
    /// </summary>
    private static IEnumerator ScaleCoR(Transform target, Vector3 scale)
    {
        while (target.LocalScale != scale)
        {
            target.LocalScale = Vector3.MoveTowards(target.LocalScale, scale, EndBannerGrowth * Time.DeltaTime);
            yield return null;
        }
        target.LocalScale = scale;
    }

    /// <summary>
    /// Null, a stopped animation and a destroyed one all end the wait, so callers may pass
    /// LastOrDefault of an empty list.
    /// </summary>
    private static IEnumerator WhilePlaying(SpriteFrameAniScript? animation)
    {
        while (animation is { IsPlaying: true } && IsAlive(animation))
        {
            yield return null;
        }
    }

    /// <summary>
    /// Sets the range without starting it; Run must follow, with SF_END when down is true. Leaving
    /// out secondsPerFrame keeps the time per frame set before.
    /// </summary>
    private static void SetUp(SpriteFrameAniScript animation, int begin, int end, int frames, bool down, float? secondsPerFrame = null)
    {
        animation.BeginFrameNr = begin;
        animation.EndFrameNr = end;
        animation.NrOfFramesToPlay = frames;
        animation.DecFrameNrFlag = down;
        animation.PingPongFrameAniModeFlag = false;
        if (secondsPerFrame is { } seconds)
        {
            animation.TimePerFrame = seconds;
        }
    }

    private static void Texture(SpriteScript sprite, string texture, int frame)
    {
        sprite.TextureName = texture;
        sprite.FrameNr = frame;
        sprite.Apply();
    }

    /// <summary>A result parameter's number: an int as the model adds it, a long as the saved game reads it back; 0 for anything else.</summary>
    private static int WholeNumber(object? value) => value switch
    {
        int number => number,
        long number when number is >= int.MinValue and <= int.MaxValue => (int)number,
        _ => 0,
    };

    private static void SetLocalX(SpriteDigitsScript? display, float x)
    {
        if (display is not null)
        {
            Vector3 p = display.Transform.LocalPosition;
            display.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
        }
    }
}
