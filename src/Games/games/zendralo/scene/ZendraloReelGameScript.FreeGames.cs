/*
 * Runs the free-game presentation as coroutines that show, move and fade scene objects while the
 * spin waits on them. FreeGameTrigger resets the scene, plays the book video, draws one or two
 * special symbols and hands them to the holder; FreeGameReTriggerCoR raises the total,
 * ShowExpansionsCoR fills the reels after a paying spin, and FreeGameEnd clears everything away.
 * SetFreeGameEnvironment rebuilds the same look at once for a restored series. All of them read
 * BookMode, SelectedSymbol1 and SelectedSymbol2, which must be set before they start; FreeGameEnd
 * puts both symbols back to -1.
 */
using SlotKiosk.Games.Zendralo.Art;
using zyq.server.zendralo;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// The free-game presentation: the trigger with its book video, banner and the figure drawing the special symbols,
/// the holder with the mini pay tables and the counters, the retrigger and end banners, the special symbols
/// expanding over their reels, and the free-game look rebuilt on a restore.
/// </summary>
public sealed partial class ZendraloReelGameScript
{
    public const int SingleBookGames = 10, DoubleBookGames = 15;

    /// <summary>
    /// The children's order counts: under FreeGameReTrigger child 0 is the single book's banner and
    /// child 1 the double book's; under FreeGameEndBanner child 0 is for no win and child 1 for a
    /// win.
    /// </summary>
    public GameObject? FreeGame, FreeGameReTrigger, FreeGameEndBanner, VideoBorder;
    public VideoSpriteScript? SingleBookVideo, DoubleBookVideo;
    public GameObject? SymbolSelection, RightBookActive, RightBookInactive, BlackBGBanner, BlackBGBannerTenGames, BlackBGBannerFifteenGames, Gem;
    public GameObject? SymbolHolder, HolderSingleBook, HolderDoubleBook;
    public SpriteScript? SymbolHolderBG, HolderSingleFirstSymbol, HolderDoubleFirstSymbol, HolderDoubleSecondSymbol;
    public SpriteFrameAniScript? Tazmet, TazmetLeftWing, TazmetRightWing;
    public SpriteScript? RandomSymbolSS, FirstSelectedSymbolSS, SecondSelectedSymbolSS;
    public TexAtlasScript? TexASymbols, TexASymbolSelection1, TexASymbolSelection2;
    public Transform? Friespiel;
    public SpriteDigitsScript? FreispielCurrentCount, FreispielTotalCount, FreeGameEndBannerDigits, FreeGameEndBannerWinSum;
    /// <summary>
    /// Indexed by place: 0 is the single book's only table, 1 and 2 are the double book's first and
    /// second.
    /// </summary>
    public GameObject?[] ThreeOccurrences = new GameObject?[3], FourOccurrences = new GameObject?[3];
    /// <summary>
    /// Holds the games of the latest award, 10 or 15, not the running total; that one is kept by
    /// Counter.
    /// </summary>
    public int mFreegameCounter;

    private FreeGameCounter? mCounter;

    /// <summary>The counters' group; its displays are <see cref="FreispielCurrentCount"/> and <see cref="FreispielTotalCount"/>.</summary>
    public FreeGameCounter? Counter => mCounter ??= Friespiel?.GameObject.GetComponent<FreeGameCounter>();

    /// <summary>
    /// Brings the scene to a known start, since an earlier feature leaves pictures faded, shrunk
    /// and moved. The trigger and the restore both call it first and then turn on only what they
    /// need.
    /// </summary>
    public void Turnoffgameobjects()
    {
        BookButtonSS?.GameObject.SetActive(false);
        foreach (GameObject? go in new[] { FreeGame, SymbolSelection, RightBookActive, RightBookInactive, BlackBGBanner, BlackBGBannerTenGames, BlackBGBannerFifteenGames, Gem })
        {
            go?.SetActive(false);
        }
        if (RandomSymbolSS is not null)
        {
            // frame 1 of a one-frame picture: nothing shows until the cycling starts on frame 0
            RandomSymbolSS.FrameNr = 1;
            RandomSymbolSS.Visible = false;
            RandomSymbolSS.Apply();
            SetColor(RandomSymbolSS.GameObject, new Color(1, 1, 1, 1));
        }
        // The places either side of the figure; MoveToHolderCoR leaves these pictures up at the
        // holder at scale 0.4, so position and scale are both put back.
        resetChosen(FirstSelectedSymbolSS, new Vector3(-15, -3, -0.01f));
        resetChosen(SecondSelectedSymbolSS, new Vector3(15, -3, -0.01f));
        foreach (SpriteFrameAniScript? wing in new[] { TazmetLeftWing, TazmetRightWing })
        {
            if (wing is not null)
            {
                // MoveToHolderCoR fades the wings to alpha 0; without full colour here they would
                // open unseen at the next trigger.
                SetColor(wing.GameObject, new Color(1, 1, 1, 1));
                wing.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
                wing.FrameAniName = ZendraloAtlas.StartAnimation;
                wing.Apply();
            }
        }
        foreach (GameObject? go in new[] { SymbolHolder, HolderSingleBook, HolderDoubleBook })
        {
            go?.SetActive(false);
        }
        // Frames 0 and 10 are the holder's states before a draw. A drawn id adds 1 in the first
        // two pictures and 11 in the second symbol's, so id 3 shows frame 4 or frame 14.
        SetFrame(HolderSingleFirstSymbol, 0);
        SetFrame(HolderDoubleFirstSymbol, 0);
        SetFrame(HolderDoubleSecondSymbol, 10);
        Friespiel?.GameObject.SetActive(false);
        FreeGameReTrigger?.SetActive(false);
        foreach (GameObject? table in ThreeOccurrences.Concat(FourOccurrences))
        {
            table?.SetActive(false);
        }
    }

    private static void resetChosen(SpriteScript? chosen, Vector3 at)
    {
        if (chosen is null)
        {
            return;
        }
        chosen.GetComponent<SpriteFrameAniScript>()?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        chosen.FrameNr = 1;
        chosen.GameObject.SetActive(false);
        chosen.Transform.LocalPosition = at;
        chosen.Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// The steps are timed by fixed waits, so a changed duration must be matched in the wait that
    /// follows it. The outcome is already known when this starts: it only presents SelectedSymbol1,
    /// SelectedSymbol2 and BookMode.
    /// </summary>
    public IEnumerator FreeGameTrigger()
    {
        Turnoffgameobjects();
        yield return new WaitSeconds(6);
        FreeGame?.SetActive(true);
        if (FreeGame?.Transform.ChildCount > 0)
        {
            // Child 0 is the part that fades; FreeGameEnd fades the same child out again.
            StartRoutine(FadeAlpha(MaterialOf(FreeGame.Transform.GetChild(0).GameObject), 0, 1, 1));
        }
        StartTweening();
        if (Reels is not null)
        {
            Tweens.Shake(Reels, new Vector3(3.5f, 3.5f, 0), new TweenOptions { Duration = 1.5f });
        }
        // The video border needs one second to rise and the shake one and a half, so both are over
        // before the video starts.
        yield return new WaitSeconds(2);
        yield return PlayBookVideoCoR(BookMode != 0 ? DoubleBookVideo : SingleBookVideo);
        SoundsScript.Play(ZendraloSounds.BannerSound);
        SymbolSelection?.SetActive(true);
        BlackBGBanner?.SetActive(true);
        StartRoutine(FadeAlpha(MaterialOf(BlackBGBanner), 0, 1, 1));
        bool twice = BookMode != 0;
        (twice ? RightBookActive : RightBookInactive)?.SetActive(true);
        if ((twice ? BlackBGBannerFifteenGames : BlackBGBannerTenGames)?.GetComponent<FreeGameBanner>() is { } banner)
        {
            banner.FadeIn(1);
        }
        yield return new WaitSeconds(5);
        BlackBGBanner?.SetActive(false);
        (twice ? BlackBGBannerFifteenGames : BlackBGBannerTenGames)?.SetActive(false);
        // A double book draws twice, one after the other, with the left wing for the first symbol
        // and the right wing for the second.
        int draws = twice ? 2 : 1;
        yield return DrawSpecialSymbolCoR(SelectedSymbol1, TazmetLeftWing, FirstSelectedSymbolSS, 1, draws);
        if (twice)
        {
            yield return DrawSpecialSymbolCoR(SelectedSymbol2, TazmetRightWing, SecondSelectedSymbolSS, 2, draws);
        }
        yield return MoveToHolderCoR(twice);
        // Comes after the flight has ended: it hides the flying pictures and shows the same
        // symbols as holder frames in their stead.
        SetHolderAndTables(twice);
        mFreegameCounter = twice ? DoubleBookGames : SingleBookGames;
        Friespiel?.GameObject.SetActive(true);
        Counter?.SetRound(1);
        Counter?.SetTotal(mFreegameCounter);
        if (VideoBorder is not null)
        {
            // Sends the border back to the height StartTweening raised it from. The one-second
            // wait below covers this move before the selection disappears.
            Tweens.MoveTo(VideoBorder, new Vector3(0, -405, -0.01f), new TweenOptions { Duration = 1, Ease = "easeInOutExpo", Local = true });
        }
        SoundsScript.Stop(ZendraloSounds.FreeGameMusic);
        SoundsScript.Play(ZendraloSounds.FreeGameMusic, true);
        yield return new WaitSeconds(1);
        SymbolSelection?.SetActive(false);
    }

    /// <summary>
    /// The book video to its end; a clip that never reports its end holds the spin at most a second past its length
    /// (the trigger's own wait has no limit, and a video that fails would hold the game for good).
    /// </summary>
    private IEnumerator PlayBookVideoCoR(VideoSpriteScript? video)
    {
        if (video is null)
        {
            yield break;
        }
        // Set by the player's end event through the local function; the loop below checks it once
        // a frame.
        bool finished = false;
        void ended(VideoPlayer _) => finished = true;
        video.Time = 0;
        video.Stop();
        VideoPlayer? player = video.GetVideoPlayer();
        if (player is not null)
        {
            player.LoopPointReached += ended;
        }
        video.Play();
        yield return null;
        video.Visible = true;
        // A clip of 8 seconds is given up after 9; with no clip the length counts as 0 and the
        // wait is at most about one second.
        float limit = (float)(video.Clip?.Length ?? 0) + 1;
        for (float t = 0; !finished && t < limit; t += Time.DeltaTime)
        {
            yield return null;
        }
        // The handler is taken off again, or each trigger would leave one more on the same player.
        if (player is not null)
        {
            player.LoopPointReached -= ended;
        }
        video.Visible = false;
        video.Stop();
    }

    /// <summary>The figure raises the jewel, the pictures cycle twice through all nine and stop on the drawn symbol, the wing opens.</summary>
    private IEnumerator DrawSpecialSymbolCoR(int symbol, SpriteFrameAniScript? wing, SpriteScript? chosen, int draw, int draws)
    {
        SoundsScript.Play(ZendraloSounds.Select);
        Tazmet?.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        yield return new WaitSeconds(1);
        Gem?.SetActive(true);
        yield return new WaitSeconds(0.6f);
        Gem?.SetActive(false);
        Gem?.GetComponent<SpriteFrameAniScript>()?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        SetFrame(RandomSymbolSS, 0);
        if (RandomSymbolSS is not null)
        {
            RandomSymbolSS.Visible = true;
        }
        // Symbol 4 gives 18 + 4 + 1 = 23 pictures of 0.1 seconds each, about 2.3 seconds, and the
        // last one is the drawn symbol.
        foreach (int k in CyclingPictures(symbol))
        {
            SetAtlasData(RandomSymbolSS, k);
            yield return new WaitSeconds(0.1f);
        }
        StartScaleDown();
        if (RandomSymbolSS is not null)
        {
            StartRoutine(FadeAlpha(MaterialOf(RandomSymbolSS.GameObject), 1, 0, 2.5f));
        }
        wing?.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        // These 1.6 seconds and the 0.9 after the chosen symbol appears make up the 2.5 seconds of
        // the fade started above.
        yield return new WaitSeconds(1.6f);
        SetAtlasData(chosen, symbol);
        chosen?.GameObject.SetActive(true);
        // the cycling picture has faded out by now: the drawn symbol stands alone
        yield return new WaitSeconds(0.9f);
        // a double book's second draw cycles over the first chosen symbol: a developer run tells which draw stands
        DebugScript.Log(GetGameName() + " special symbol " + draw + " of " + draws + " drawn " + symbol);
        yield return new WaitSeconds(2.4f);
    }

    /// <summary>The pictures a draw cycles through: 0 to 8 twice, then 0 up to the drawn symbol (18 + id + 1 in all).</summary>
    public static IEnumerable<int> CyclingPictures(int symbol) =>
        Enumerable.Range(0, 9).Concat(Enumerable.Range(0, 9)).Concat(Enumerable.Range(0, Math.Max(0, symbol) + 1));

    /// <summary>
    /// Starts the fades and moves together, each lasting 2 seconds, and then waits 2.1 so that the
    /// caller swaps the pictures only when they have arrived.
    /// </summary>
    private IEnumerator MoveToHolderCoR(bool twice)
    {
        SymbolHolder?.SetActive(true);
        if (SymbolHolderBG is not null)
        {
            StartRoutine(FadeAlpha(MaterialOf(SymbolHolderBG.GameObject), 0, 1, 2));
        }
        SoundsScript.Play(ZendraloSounds.Move);
        (twice ? HolderDoubleBook : HolderSingleBook)?.SetActive(true);
        SetFrame(SymbolHolderBG, twice ? 1 : 0);
        foreach (SpriteScript? shown in twice ? new[] { HolderDoubleFirstSymbol, HolderDoubleSecondSymbol } : new[] { HolderSingleFirstSymbol })
        {
            if (shown is not null)
            {
                StartRoutine(FadeAlpha(MaterialOf(shown.GameObject), 0, 1, 2));
            }
        }
        // Only wings that opened are faded: a single book uses the left one alone.
        foreach (SpriteFrameAniScript? wing in twice ? new[] { TazmetLeftWing, TazmetRightWing } : new[] { TazmetLeftWing })
        {
            if (wing is not null)
            {
                StartRoutine(FadeAlpha(MaterialOf(wing.GameObject), 1, 0, 2));
            }
        }
        // The counters stand in the middle for a double book and to the left for a single one;
        // SetFreeGameEnvironment repeats these positions and must be kept in step.
        if (Friespiel is not null)
        {
            Friespiel.LocalPosition = twice ? new Vector3(0, 275, 0) : new Vector3(-275, 275, 0);
        }
        // One set of options serves the moves and the scalings, so position and size change at the
        // same pace.
        var ease = new TweenOptions { Duration = 2, Ease = "easeInOutExpo", Local = true };
        var shrink = new Vector3(0.4f, 0.4f, 0.4f);
        if (twice)
        {
            moveAndShrink(FirstSelectedSymbolSS, new Vector3(-110, 241, -0.01f), shrink, ease);
            moveAndShrink(SecondSelectedSymbolSS, new Vector3(24, 241, -0.01f), shrink, ease);
        }
        else
        {
            moveAndShrink(FirstSelectedSymbolSS, new Vector3(78, 241, -0.01f), shrink, ease);
        }
        yield return new WaitSeconds(2.1f);
    }

    private static void moveAndShrink(SpriteScript? sprite, Vector3 to, Vector3 scale, TweenOptions ease)
    {
        if (sprite is not null)
        {
            Tweens.MoveTo(sprite.GameObject, to, ease);
            Tweens.ScaleTo(sprite.GameObject, scale, ease);
        }
    }

    /// <summary>The holder's pictures and the mini pay tables of the drawn symbols.</summary>
    private void SetHolderAndTables(bool twice)
    {
        // Also runs on a restore, where no picture has flown; hiding them again then changes
        // nothing.
        FirstSelectedSymbolSS?.GameObject.SetActive(false);
        SecondSelectedSymbolSS?.GameObject.SetActive(false);
        if (twice)
        {
            ShowMiniPaytable(1, SelectedSymbol1);
            ShowMiniPaytable(2, SelectedSymbol2);
            SetFrame(HolderDoubleFirstSymbol, SelectedSymbol1 + 1);
            SetFrame(HolderDoubleSecondSymbol, SelectedSymbol2 + 11);
        }
        else
        {
            ShowMiniPaytable(0, SelectedSymbol1);
            SetFrame(HolderSingleFirstSymbol, SelectedSymbol1 + 1);
        }
    }

    /// <summary>The mini pay table at a place: four rows for the pictures that pay from two, three for the others.</summary>
    public GameObject? MiniPaytableOf(int place, int symbol) => symbol is >= 0 and < 4 ? FourOccurrences[place] : ThreeOccurrences[place];

    /// <summary>
    /// An id outside 0 to 8, such as -1 for no symbol, leaves the table hidden and is not used as
    /// an index.
    /// </summary>
    private void ShowMiniPaytable(int place, int symbol)
    {
        if (symbol is < 0 or > 8 || MiniPaytableOf(place, symbol) is not { } table)
        {
            return;
        }
        table.SetActive(true);
        SetMiniPaytable(ZendraloConfiguration.SYMBOLS[symbol], table);
    }

    /// <summary>
    /// Announces further games during a running series. The special symbols stay as drawn; only the
    /// total on the counter grows.
    /// </summary>
    public IEnumerator FreeGameReTriggerCoR()
    {
        SoundsScript.Pause(ZendraloSounds.FreeGameMusic);
        yield return new WaitSeconds(6);
        FreeGameReTrigger?.SetActive(true);
        FreeGameBanner? shown = null;
        for (int child = 0; FreeGameReTrigger is not null && child < FreeGameReTrigger.Transform.ChildCount; child++)
        {
            GameObject banner = FreeGameReTrigger.Transform.GetChild(child).GameObject;
            // One banner is turned on and its siblings off. If the group or the child is missing,
            // shown stays null and the waits still run, so the timing is the same.
            bool mine = child == (BookMode == 0 ? 0 : 1);
            banner.SetActive(mine);
            if (mine)
            {
                shown = banner.GetComponent<FreeGameBanner>();
            }
        }
        shown?.FadeIn(1);
        // The three seconds include the one-second fade in; the wait after FadeOut lasts as long
        // as that fade.
        yield return new WaitSeconds(3);
        shown?.FadeOut(1);
        yield return new WaitSeconds(1);
        mFreegameCounter = BookMode == 0 ? SingleBookGames : DoubleBookGames;
        // The award is added to the total on display: 10 becomes 20 in a single book, 15 becomes
        // 30 in a double one. The current round is left alone.
        Counter?.SetTotal((Counter?.Total ?? 0) + mFreegameCounter);
        SoundsScript.Play(ZendraloSounds.FreeGameMusic, false, true, 0.7f);
    }

    /// <summary>
    /// Shows the closing banner, then undoes what the trigger or the restore turned on. The sums
    /// are written before the banner becomes active, so it never appears with old figures.
    /// </summary>
    public IEnumerator FreeGameEnd()
    {
        SoundsScript.Stop(ZendraloSounds.FreeGameMusic);
        if (FreeGameEndBannerDigits is not null)
        {
            FreeGameEndBannerDigits.Value = mTotalFreeGameWins;
        }
        // the whole win, the trigger's included: what the winnings display shows beside the banner
        FreeGameEndBannerWinSum?.SetValue(GetWinSum(), false);
        FreeGameEndBanner?.SetActive(true);
        FreeGameBanner? none = Banner(FreeGameEndBanner, 0), won = Banner(FreeGameEndBanner, 1);
        // Without a win the banner holds for 3 seconds and then fades out; with one it stays for
        // 6. The other banner is hidden in both cases, as both share the parent just turned on.
        if (mTotalFreeGameWins == 0)
        {
            won?.Hide();
            none?.FadeIn(1);
            yield return new WaitSeconds(1);
            FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.End);
            yield return new WaitSeconds(2);
            none?.FadeOut(1);
        }
        else
        {
            none?.Hide();
            SoundsScript.Play(ZendraloSounds.EndBanner);
            won?.FadeIn(1);
            yield return new WaitSeconds(1);
            FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.End);
            yield return new WaitSeconds(5);
        }
        if (FreeGame?.Transform.ChildCount > 0)
        {
            // Waits for the fade to end; turning the group off earlier would cut it short.
            yield return FadeAlpha(MaterialOf(FreeGame.Transform.GetChild(0).GameObject), 1, 0, 1);
        }
        FreeGameEndBanner?.SetActive(false);
        // the night's masks round the window would stay over the day's backdrop, the counters over the main game
        FreeGame?.SetActive(false);
        Friespiel?.GameObject.SetActive(false);
        SymbolHolder?.SetActive(false);
        // -1 means no symbol drawn: the pay-table screen goes back to its main page by it, and the
        // expansion code then skips its test for the second symbol.
        SelectedSymbol1 = SelectedSymbol2 = -1;
        BookButtonSS?.GameObject.SetActive(true);
    }

    /// <summary>
    /// Gives null when the parent is missing or has too few children, so callers can use ?. and a
    /// scene without the banner still runs through.
    /// </summary>
    private static FreeGameBanner? Banner(GameObject? parent, int child) =>
        parent is not null && child < parent.Transform.ChildCount ? parent.Transform.GetChild(child).GameObject.GetComponent<FreeGameBanner>() : null;

    /// <summary>The free spin's expansions: the first special symbol, then (after the divider swap where both pay) the second.</summary>
    private IEnumerator ShowExpansionsCoR(List<zyq.server.gamingbase.slotmachine.win.SlotLineWin> first, List<zyq.server.gamingbase.slotmachine.win.SlotLineWin> second)
    {
        // Either list may be empty. If only one symbol pays, its reels are filled without
        // dividers; if both pay, the first fill marks the shared cells, the swap turns those to
        // the second symbol, and the second fill completes the reels.
        if (first.Count > 0)
        {
            prepareExpansion();
            mSpecialSymbol = ZendraloConfiguration.SYMBOLS[SelectedSymbol1];
            yield return ChangeReelSymIntoSpecialSym(mSpecialSymbol, true, ZendraloSounds.Expand1, second.Count > 0);
            yield return ShowWinnings(first);
        }
        if (second.Count > 0)
        {
            prepareExpansion();
            mSpecialSymbol = ZendraloConfiguration.SYMBOLS[SelectedSymbol2];
            if (first.Count > 0)
            {
                // Must precede the second fill, because it works on the dividers the first fill
                // has set.
                yield return ChangeReelSymIntoSpecialSymByDivider(mSpecialSymbol, ZendraloSounds.Swap);
            }
            yield return ChangeReelSymIntoSpecialSym(mSpecialSymbol, true, ZendraloSounds.Expand2, first.Count > 0);
            yield return ShowWinnings(second);
        }
    }

    /// <summary>
    /// Clears the lines and symbol animations of the wins shown so far, before the cells beneath
    /// them are changed.
    /// </summary>
    private void prepareExpansion()
    {
        ZendraloWinLinesScript.ShowAllWinnings(GetSlotLineWin(), false);
        ZendraloWinLinesScript.StopAnimationOnSymbols();
        ResetSymbolAnimContainers();
    }

    /// <summary>
    /// The fallback is a character that symbol names do not use, so Shows answers false for a
    /// symbol that was not drawn. An empty text would not do: Contains finds it in any name.
    /// </summary>
    private string NameOf(int id) => id is >= 0 and < 10 ? ZendraloConfiguration.SYMBOLS[id].Name : "\u0000";

    /// <summary>
    /// Goes by the object's name, not by an id; the test is for a part of the name and is
    /// case-sensitive.
    /// </summary>
    private bool Shows(ZendraloSymbolScript symbol, string name) => symbol.GameObject.Name.Contains(name, StringComparison.Ordinal);

    /// <summary>
    /// A Book in double-book mode wears its second overlay if it has one. Other symbols wear the
    /// first, or none when the array is empty.
    /// </summary>
    private GameObject? OverlayOf(ZendraloSymbolScript symbol) =>
        symbol.inactiveSymbol.Length > 1 && Shows(symbol, "Book") && BookMode == 1 ? symbol.inactiveSymbol[1] : symbol.inactiveSymbol.FirstOrDefault();

    /// <summary>
    /// Fills every reel that shows the special symbol with it, from the top down and the reels from the left, one
    /// cell per expand sound; the other symbols wear their inactive overlay.
    /// </summary>
    public IEnumerator ChangeReelSymIntoSpecialSym(ReelSymbol specialSymbol, bool isPlaySound, string expandingSound, bool isTwoSpecialSymWin)
    {
        SoundsScript.Pause(ZendraloSounds.FreeGameMusic);
        List<List<ZendraloSymbolScript>> shown = ZendraloReelsScript.GetResultSymbols();
        string first = NameOf(SelectedSymbol1), second = NameOf(SelectedSymbol2);
        foreach (ZendraloSymbolScript symbol in shown.SelectMany(reel => reel))
        {
            // Both special symbols stay bright, even while only one of them is expanding. With no
            // second symbol the test rests on the first alone.
            if (!Shows(symbol, first) && (SelectedSymbol2 == -1 || !Shows(symbol, second)))
            {
                OverlayOf(symbol)?.SetActive(true);
            }
        }
        string name = specialSymbol.Name;
        // A cell already showing the symbol serves as the pattern to copy; if there is none, no
        // reel can expand and the routine ends.
        ZendraloSymbolScript? source = shown.SelectMany(reel => reel).FirstOrDefault(s => Shows(s, name));
        if (source is null)
        {
            yield break;
        }
        // Reels without the symbol are passed over, and cells that have it already are not filled
        // again: one hit among three cells means two fills and two sounds.
        foreach (List<ZendraloSymbolScript> reel in shown.Where(reel => reel.Any(s => Shows(s, name))))
        {
            foreach (ZendraloSymbolScript cell in reel.Where(s => !Shows(s, name)))
            {
                // OverlayOf and the divider tests go by the cell's present name, so they come
                // before CopySymInfo changes the cell.
                OverlayOf(cell)?.SetActive(false);
                if (isTwoSpecialSymWin && BookMode == 1)
                {
                    // The first symbol is about to cover a cell of the second. The divider marks
                    // that cell for ChangeReelSymIntoSpecialSymByDivider, which looks for active
                    // dividers.
                    if (specialSymbol.Id == SelectedSymbol1 && Shows(cell, second))
                    {
                        cell.Divider?.SetActive(true);
                    }
                    else if (specialSymbol.Id == SelectedSymbol2 && Shows(cell, first))
                    {
                        // The reverse case, the second symbol covering a cell of the first: the
                        // cell is split at once, with its copy darkened to half brightness.
                        cell.Divider?.SetActive(true);
                        cell.ClipCopy?.SetActive(true);
                        SetColor(cell.ClipCopy, new Color(0.5f, 0.5f, 0.5f, 1));
                    }
                }
                cell.CopySymInfo(source);
                // The wait for the clip's length is what makes the cells fill one by one; without
                // sound they are all filled within the same frame.
                if (isPlaySound)
                {
                    SoundsScript.Play(expandingSound, true, false, 0);
                    yield return new WaitSeconds(SoundsScript.GetClipLength(expandingSound));
                }
            }
        }
        yield return null;
    }

    /// <summary>The cells marked with a divider turn into the second special symbol with the first behind the divider.</summary>
    public IEnumerator ChangeReelSymIntoSpecialSymByDivider(ReelSymbol specialSymbol, string swappingSound)
    {
        SoundsScript.Pause(ZendraloSounds.FreeGameMusic);
        if (ZendraloReelsScript.Reels.FirstOrDefault() is not ZendraloReelScript firstReel)
        {
            yield break;
        }
        // A temporary symbol made only to be copied from. It must outlive the loop below and is
        // destroyed after it.
        ZendraloSymbolScript free = firstReel.GetNewSymbols(SelectedSymbol2);
        yield return null;
        foreach (ZendraloSymbolScript symbol in ZendraloReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            symbol.AnimateDividerStick();
            if (SpriteScript.Find(symbol.ClipCopy) is { } copy)
            {
                // Here the frame is the symbol's id itself, without the 1 or 11 that the holder's
                // pictures add.
                copy.FrameNr = SelectedSymbol1;
                copy.Apply();
            }
            // Only cells with an active divider change; the others keep what they show.
            if (symbol.Divider is { ActiveSelf: true })
            {
                symbol.ClipCopy?.SetActive(true);
                symbol.CopySymInfo(free);
            }
        }
        yield return null;
        Destroy(free.GameObject);
        SoundsScript.Play(swappingSound);
        yield return new WaitSeconds(SoundsScript.GetClipLength(swappingSound));
        // The copies keep their full colour while the swap sound plays and are darkened once it
        // has ended.
        foreach (ZendraloSymbolScript symbol in ZendraloReelsScript.GetResultSymbols().SelectMany(reel => reel).Where(s => s.Divider is { ActiveSelf: true }))
        {
            SetColor(symbol.ClipCopy, new Color(0.5f, 0.5f, 0.5f, 1));
        }
    }

    /// <summary>The free-game look of a series restored in its middle, without the selection.</summary>
    public void SetFreeGameEnvironment()
    {
        Turnoffgameobjects();
        FreeGame?.SetActive(true);
        SoundsScript.Play(ZendraloSounds.FreeGameMusic, true);
        SymbolHolder?.SetActive(true);
        bool twice = BookMode != 0;
        (twice ? HolderDoubleBook : HolderSingleBook)?.SetActive(true);
        SetFrame(SymbolHolderBG, twice ? 1 : 0);
        if (Friespiel is not null)
        {
            Friespiel.LocalPosition = twice ? new Vector3(0, 275, 0) : new Vector3(-275, 275, 0);
        }
        SetHolderAndTables(twice);
        Friespiel?.GameObject.SetActive(true);
        SlotGameResult? result = GetSlotGameResult();
        int round = result?.FreeGameRound ?? 0, total = result?.FreeGamesTotal ?? 0, award = twice ? DoubleBookGames : SingleBookGames;
        // Round 0 means that no free spin has been played yet, so the counter shows 1, as after
        // the trigger.
        Counter?.SetRound(round == 0 ? 1 : round);
        // No stored total means the first award. Otherwise a result with mScatterCount above 2
        // adds its award on top: a single book with a total of 10 then shows 20.
        Counter?.SetTotal(total == 0 ? award : total + (mScatterCount > 2 ? award : 0));
        // Before the first free spin the reels still show the triggering game and are left as they
        // are.
        if (round == 0)
        {
            return;
        }
        foreach (ZendraloSymbolScript symbol in ZendraloReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            if (symbol.Sprite is { } sprite)
            {
                // Gives each picture the form that suits the drawn symbols; the saved expansions
                // are laid over these afterwards.
                sprite.TextureName = ZendraloReelScript.FormOf(sprite.TextureName, symbol.SymbolId, SelectedSymbol1, SelectedSymbol2);
                sprite.Apply();
            }
        }
        ChangeReelSymOnRestoreSym();
    }

    /// <summary>The reels as the saved free spin left them after its expansions; a missing or damaged record leaves them.</summary>
    public void ChangeReelSymOnRestoreSym()
    {
        if (ConvertedSymbols() is not { } ids || ZendraloReelsScript.Reels.FirstOrDefault() is not ZendraloReelScript firstReel)
        {
            return;
        }
        // The nested reels are flattened in their own order, reel by reel, and the saved ids are
        // matched to them by index alone.
        List<ZendraloSymbolScript> shown = [.. ZendraloReelsScript.GetResultSymbols().SelectMany(reel => reel)];
        for (int i = 0; i < shown.Count && i < ids.Length; i++)
        {
            // Each id needs its own temporary symbol to copy from, destroyed as soon as its cell
            // has taken it over.
            ZendraloSymbolScript free = firstReel.GetNewSymbols(ids[i]);
            shown[i].CopySymInfo(free);
            Destroy(free.GameObject);
        }
    }

    /// <summary>The 15 ids of "allConvertedSym" of the current result, or null when it is absent or not 15 ids from 0 to 9.</summary>
    public static int[]? ConvertedSymbols()
    {
        if (GetSlotGameResult()?.getParameters() is not { } parameters || !parameters.TryGetValue(AllConvertedKey, out object? value)
            || value is not string text)
        {
            return null;
        }
        string[] entries = text.Split(',');
        // The record ends with a comma after its last id, so Split gives 16 entries with the last
        // one empty. A text without that comma is refused.
        if (entries.Length != ShownSymbols + 1 || entries[^1].Length != 0)
        {
            return null;
        }
        var ids = new int[ShownSymbols];
        for (int i = 0; i < ShownSymbols; i++)
        {
            // NumberStyles.None allows neither sign nor spaces, so a negative id already fails to
            // parse and only the upper limit needs a test. One bad entry rejects the whole record.
            if (!int.TryParse(entries[i], NumberStyles.None, CultureInfo.InvariantCulture, out ids[i]) || ids[i] > 9)
            {
                return null;
            }
        }
        return ids;
    }

    /// <summary>Every digit display below the object shows the special symbol's pay for the count in its name, halved in double book.</summary>
    public void SetMiniPaytable(ReelSymbol specialSym, GameObject digits)
    {
        PayTable? payTable = GetPayTable();
        if (payTable is null)
        {
            return;
        }
        // Whole-number division: a wager of 50 gives 10 per line, and so does 52.
        int perLine = GetWager() / 5;
        foreach (SpriteDigitsScript display in digits.GetComponentsInChildren<SpriteDigitsScript>())
        {
            // All digits in the name are joined, so the name must hold the count and no other
            // digit; without any digit int.Parse throws.
            string number = new([.. display.GameObject.Name.Where(char.IsDigit)]);
            int count = int.Parse(number, CultureInfo.InvariantCulture);
            // Widened to long before multiplying. A factor of 5 at 5 per line gives 25, shown as
            // 12 in double book because the halving drops the remainder.
            long value = (long)payTable.getWinFactor(specialSym, count) * perLine;
            display.SetValue(BookMode == 0 ? value : value / 2, false);
        }
    }

    public void SetAtlasData(SpriteScript? TexToBeChanged, int index)
    {
        if (TexToBeChanged is null)
        {
            return;
        }
        // The selection pictures are spread over three atlases, so the atlas must change along
        // with the name. For an index outside 0 to 8 the old atlas stays and the name becomes
        // empty.
        TexAtlasScript? atlas = index switch
        {
            >= 0 and <= 3 => TexASymbolSelection2,
            4 => TexASymbols,
            >= 5 and <= 8 => TexASymbolSelection1,
            _ => null,
        };
        if (atlas is not null)
        {
            TexToBeChanged.TextureAtlas = atlas;
        }
        TexToBeChanged.Apply();
        TexToBeChanged.TextureName = SetTextureData(index);
        TexToBeChanged.Apply();
    }

    public static string SetTextureData(int index) => index is >= 0 and <= 8 ? ZendraloFeatureArt.SelectionPrefix + ZendraloConfiguration.SYMBOLS[index].Name : "";

    public void StartTweening()
    {
        if (VideoBorder is null)
        {
            return;
        }
        // Puts the border at its low start before the tween begins, and gives the tween the same
        // start so that the two agree.
        VideoBorder.Transform.LocalPosition = new Vector3(0, -405, -16);
        UITweenPosition tween = UITweenPosition.Begin(VideoBorder, 1, new Vector3(0, 25, -16));
        tween.From = new Vector3(0, -405, -16);
        tween.Method = UITweenMethod.EaseIn;
        tween.EventReceiver = GameObject;
        // The tween calls back by method name on this object; nameof keeps the text right if
        // EndTween is renamed.
        tween.CallWhenFinished = nameof(EndTween);
    }

    /// <summary>
    /// Removes the finished tween, so that it is gone when the trigger later moves the border down
    /// by other means.
    /// </summary>
    public void EndTween()
    {
        if (VideoBorder?.GetComponent<UITweenPosition>() is { } tween)
        {
            Destroy(tween);
        }
    }

    public void StartScaleDown()
    {
        if (RandomSymbolSS is null)
        {
            return;
        }
        // Starts at 0.9 and shrinks to 0.6 within one second, while the caller fades the same
        // picture over 2.5 seconds.
        RandomSymbolSS.Transform.LocalScale = new Vector3(0.9f, 0.9f, 0.9f);
        UITweenScale tween = UITweenScale.Begin(RandomSymbolSS.GameObject, 1, new Vector3(0.6f, 0.6f, 0.6f));
        tween.Method = UITweenMethod.EaseIn;
        tween.EventReceiver = GameObject;
        tween.CallWhenFinished = nameof(EndScaling);
    }

    /// <summary>
    /// Called by name when the scaling ends; if the picture or its tween is already gone, nothing
    /// happens.
    /// </summary>
    public void EndScaling()
    {
        if (RandomSymbolSS?.GetComponent<UITweenScale>() is { } tween)
        {
            Destroy(tween);
        }
    }

    /// <summary>Fades the material's alpha, colour kept; a later fade of the material ends this one.</summary>
    public IEnumerator FadeAlpha(Material? mat, float fromAlpha, float toAlpha, float timer) =>
        mat is null ? Enumerable.Empty<object>().GetEnumerator() : MaterialAlphaFade.Run(mat, fromAlpha, toAlpha, timer);

    /// <summary>The object's own material (a copy of the shared one, made once), or null without a renderer.</summary>
    public static Material? MaterialOf(GameObject? go) => go?.GetComponent<MeshRenderer>()?.Material;

    /// <summary>
    /// Sets all four channels, so it also ends at the given alpha whatever an earlier fade left; an
    /// object without a renderer is skipped.
    /// </summary>
    private static void SetColor(GameObject? go, Color color)
    {
        if (MaterialOf(go) is { } material)
        {
            material.Color = color;
        }
    }

    private static void SetFrame(SpriteScript? sprite, int frame)
    {
        if (sprite is not null)
        {
            sprite.FrameNr = frame;
            sprite.Apply();
        }
    }
}
