using zyq.server.cindravel;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// The rocket feature: every rocket and wild that lands is covered by a rocket of its own that stays over the
/// turning reels, four re-spins are requested one after the other, and at the end the held symbols burst into
/// fireworks before the feature's wins are shown.
/// </summary>
public sealed partial class CindravelReelGameScript
{
    public const string FeatureName = "rockets";
    public const int ReSpins = CindravelConfiguration.FeatureRounds;
    public const float ReelPauseSeconds = 0.1f;
    public const float SmallRocketSpacing = 40;
    public const float HeldRocketZ = -45;

    /// <summary>The held rockets' frame time and their swipe's pass limit (two passes before it shakes endlessly).</summary>
    public const float HeldRocketSecondsPerFrame = 0.055f;

    public const int HeldSwipePasses = 2;

    /// <summary>The step of the feature: 0 trigger spin, 1 to 4 the re-spins, 5 when done; 0 outside the feature.</summary>
    public static int curReelSpin;

    /// <summary>The reels not wholly held in the presentation that runs; only they click as they stop.</summary>
    public static List<int> reelIdHighlighter = [];

    static CindravelReelGameScript() => StaticResets.Register(() =>
    {
        curReelSpin = 0;
        reelIdHighlighter = [];
    });

    public GameObject? rocketSymbol;
    public GameObject? smallRocket;
    public GameObject? rocketAppear;
    public GameObject? rocketExplode;
    public GameObject? mainFrame;
    public FreeGameBanner? featureBanner;
    public CindravelResumeHint? resumeHint;

    public const float BannerSeconds = 1.6f;

    /// <summary>The cells held by a placed rocket, in the order placed.</summary>
    public List<Point> pointOnReels = [];

    /// <summary>The rocket over each cell; hidden until its cell is held.</summary>
    public Dictionary<Point, GameObject> screenSymbols = [];

    /// <summary>The held rocket whose picture the fireworks start in step with.</summary>
    public GameObject? rocketAnimToFollow;

    public GameObject?[] smallRockets = [];

    /// <summary>Whether the feature ended at once because every cell was held.</summary>
    public bool isRocketFullScreen;

    /// <summary>Held symbols whose fireworks the next action stops.</summary>
    public List<CindravelSymbolScript> nonWinningRockets = [];

    private bool featureRuns;
    private bool triggerShown;

    /// <summary>Where the rocket over a cell stands: on the cell, in front of the reels.</summary>
    public static Vector3 GetPosition(Point point)
    {
        int[] x = CindravelReelsScript.GetXpositions();
        float cell = GetSymbolHeight();
        return new Vector3(x[point.X], CindravelReelsScript.GetYposition() + (CindravelScene.Rows - 1 - point.Y) * cell, HeldRocketZ);
    }

    /// <summary>Hidden place of a rocket whose cell is not held.</summary>
    public static readonly Vector3 HiddenPosition = new(-2000, 156, -32);

    /// <summary>A list of cells or reels from the latest result; a missing key or another type is the result's fault.</summary>
    private static List<TItem> ResultList<TItem>(GameParameter key) =>
        (List<TItem>)GetSlotGameResult()!.getParameters()[key.Name];

    private static bool IsFullScreen() =>
        GetSlotGameResult()?.getParameters().TryGetValue(CindravelParameters.ROCKET_FULL_SCREEN.Name, out object? value) == true && (bool)value;

    /// <summary>Makes the 20 hidden rockets and starts the feature on the trigger spin.</summary>
    private void StartFeature()
    {
        featureRuns = true;
        triggerShown = false;
        curReelSpin = 0;
        isRocketFullScreen = false;
        pointOnReels = [];
        reelIdHighlighter = [];
        MakeRockets();
    }

    private void MakeRockets()
    {
        DestroyRockets();
        for (int x = 0; x < CindravelCells.Columns; x++)
        {
            for (int y = 0; y < CindravelConfiguration.VisibleRows; y++)
            {
                GameObject rocket = GameObject.Instantiate(rocketSymbol!);
                rocket.Transform.Position = HiddenPosition;
                if (rocket.GetComponent<CindravelPlayAnimSeq>() is { } player)
                {
                    player.isLoop[1] = HeldSwipePasses;
                    if (player.animScript is { } animation)
                    {
                        animation.TimePerFrame = HeldRocketSecondsPerFrame;
                    }
                    player.PlaySeqAnim(0);
                }
                if (!IsAlive(rocketAnimToFollow))
                {
                    rocketAnimToFollow = rocket;
                }
                screenSymbols[new Point(x, y)] = rocket;
            }
        }
    }

    private void DestroyRockets()
    {
        foreach (GameObject rocket in screenSymbols.Values)
        {
            Destroy(rocket);
        }
        screenSymbols.Clear();
        rocketAnimToFollow = null;
    }

    /// <summary>Whether the rocket over the cell stands on it.</summary>
    public bool IsRocketPlaced(Point cell) => screenSymbols.TryGetValue(cell, out GameObject? rocket) && IsAlive(rocket) && rocket.Transform.Position.X != HiddenPosition.X;

    /// <summary>
    /// The re-spins, each requested right after the presentation before it, until four are shown or all cells are
    /// held; a restored feature may have its first re-spin drawn already.
    /// </summary>
    private IEnumerator FeatureLoopCoR(int firstReSpin = 1, bool firstDrawn = false)
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;
        curReelSpin = firstReSpin;
        yield return ShowBannerCoR(ReSpins - firstReSpin + 1);
        bool sent = firstDrawn || GetNextResponse(GameActionId.PLAY);
        while (sent && curReelSpin <= ReSpins)
        {
            yield return FeatureGame();
            if (IsFullScreen())
            {
                isRocketFullScreen = true;
                break;
            }
            if (curReelSpin < ReSpins)
            {
                sent = GetNextResponse(GameActionId.PLAY);
            }
            GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;
            curReelSpin++;
            yield return null;
        }
        yield return FeatureEndCoR();
    }

    /// <summary>
    /// One presentation of the feature: the reels turn on the latest matrix, each reel's new rockets and wilds are
    /// covered as it stops, a frame marks the reel still to stop, and a rocket bursts at the end of each but the last.
    /// </summary>
    public IEnumerator FeatureGame()
    {
        int k = curReelSpin;
        List<int> reelIdNonHighliter = ResultList<int>(CindravelParameters.REEL_ID_ROCKET);
        reelIdHighlighter = [.. Enumerable.Range(0, CindravelCells.Columns).Where(r => !reelIdNonHighliter.Contains(r))];
        var placed = new HashSet<Point>(ResultList<Point>(CindravelParameters.NEW_ROCKET_SYMBOL));
        placed.UnionWith(ResultList<Point>(CindravelParameters.NEW_WILD_SYMBOL));
        CindravelReelsScript.Run(GetReelMatrix()!);
        IReadOnlyList<BaseReelScript> reels = CindravelReelsScript.Reels;
        GameObject? highlight = null;
        for (int i = 0; i < reels.Count; i++)
        {
            if (i == 0 && k > 0)
            {
                Destroy(k - 1 < smallRockets.Length ? smallRockets[k - 1] : null);
            }
            if (i == 0 && k == 0)
            {
                while (reels[0].IsRollingFlag && !reels[0].HasStoppedFlag)
                {
                    yield return null;
                }
                Launch();
                SoundsScript.Play(CindravelSounds.FeatureLoop, true);
                SoundsScript.Play(CindravelSounds.Respin);
            }
            else if (i == 0 && k < ReSpins)
            {
                if (SoundsScript.IsPlaying(CindravelSounds.MainSpin))
                {
                    SoundsScript.Stop(CindravelSounds.MainSpin);
                }
                Launch();
            }
            else if (reelIdHighlighter.Contains(i))
            {
                while (!reels[i].HasStoppedFlag)
                {
                    yield return null;
                }
            }
            yield return new WaitSeconds(ReelPauseSeconds);
            for (int y = 0; y < CindravelConfiguration.VisibleRows; y++)
            {
                var cell = new Point(i, y);
                if (placed.Contains(cell) && screenSymbols.TryGetValue(cell, out GameObject? rocket))
                {
                    rocket.Transform.Position = GetPosition(cell);
                    pointOnReels.Add(cell);
                }
            }
            Destroy(highlight);
            highlight = i < reels.Count - 1 && reelIdHighlighter.Contains(i + 1) && !reels[i + 1].HasStoppedFlag ? MarkReel(i + 1) : null;
        }
        while (CindravelReelsScript.IsRunning)
        {
            if (reelIdNonHighliter.Contains(4) || (reelIdNonHighliter.Contains(2) && reelIdNonHighliter.Contains(3)))
            {
                CindravelReelsScript.QuickStop(CindravelReelsScript.QuickStopVelocity, CindravelReelsScript.QuickStopInterval);
            }
            yield return null;
        }
        Destroy(highlight);
        if (k == 0)
        {
            MakeSmallRockets();
        }
        if (SoundsScript.IsPlaying(CindravelSounds.Respin))
        {
            SoundsScript.Stop(CindravelSounds.Respin);
        }
        if (k > 0)
        {
            CindravelReSpinMark.Set(k);
        }
        // the middle: the second re-spin's reels stand under the rockets held so far
        if (k == 2)
        {
            FeaturePhaseLog.Reached(FeatureName, FeaturePhase.Middle);
        }
        if (k < ReSpins)
        {
            Explode();
            yield return new WaitSeconds(SoundsScript.GetClipLength(CindravelSounds.RocketSpins));
        }
        DebugScript.Log(GetGameName() + " feature spin " + k + " shown: " + ShownSymbols());
    }

    /// <summary>The banner with the re-spins to come, faded in and out over the reels.</summary>
    private IEnumerator ShowBannerCoR(int reSpins)
    {
        bool shown = IsAlive(featureBanner);
        if (shown)
        {
            featureBanner!.GameObject.SetActive(true);
            featureBanner.ShowNumber(reSpins);
            yield return featureBanner.FadeCoR(0, 1, 0.3f);
        }
        FeaturePhaseLog.Reached(FeatureName, FeaturePhase.Start);
        if (shown)
        {
            yield return new WaitSeconds(BannerSeconds);
            yield return featureBanner!.FadeCoR(1, 0, 0.3f);
            featureBanner.Hide();
        }
    }

    /// <summary>
    /// A scene left in the middle of a feature leaves its step behind: every opening starts outside the feature. A
    /// game restored inside it opens on the picture the player left: a re-spin is drawn before it is shown, so the
    /// saved re-spin may still wait to be shown; then the reels stand as the spin before it left them, under that
    /// spin's held rockets, and the sign says that Start goes on with it. A saved re-spin whose reels stood opens on
    /// its own picture, and Start draws the next.
    /// </summary>
    protected override void OnOpening(bool restored)
    {
        curReelSpin = 0;
        reelIdHighlighter = [];
        if (restored && GameState == GlobalGameState.Type.GS_FREEGAME)
        {
            int shown = ShownReSpin();
            PlaceShownRockets(shown);
            resumeHint?.Show(Math.Max(0, ReSpins - shown));
            DebugScript.Log(GetGameName() + " feature waits for Start after re-spin " + shown);
        }
        else
        {
            // a mark a life left after its last re-spin's reels stood tells nothing of the next feature
            CindravelReSpinMark.Clear();
        }
    }

    /// <summary>A restored feature opens on the spin before the saved re-spin; a save without it on the saved result.</summary>
    protected override Matrix? OpeningMatrix() =>
        IsGameRestored && GameState == GlobalGameState.Type.GS_FREEGAME && !SavedReSpinShown()
            && GetSlotGameResult()?.getParameters().TryGetValue(CindravelParameters.PREVIOUS_MATRIX.Name, out object? previous) == true
            ? (Matrix)previous
            : GetReelMatrix();

    /// <summary>A restored feature waits for Start: the panel lights it.</summary>
    protected override void OnIdleStep()
    {
        if (GameState == GlobalGameState.Type.GS_FREEGAME && !featureRuns)
        {
            GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;
            DandBScript.LightActiveButtons(true, true);
        }
    }

    /// <summary>A game restored inside the feature goes on at its next re-spin on a start press (or autostart).</summary>
    protected override IEnumerator? OwnButtonCoR() =>
        GameState == GlobalGameState.Type.GS_FREEGAME && !featureRuns && (mPressedButton == EnumPressedButtons.START || IsAutostart)
            ? ResumeFeatureCoR()
            : null;

    /// <summary>The re-spin of the saved result, drawn but not shown yet; 0 for the trigger spin, which was shown.</summary>
    private static int SavedRound() =>
        GetSlotGameResult()?.getParameters().TryGetValue(CindravelParameters.FREE_GAME_ROUND.Name, out object? played) == true
            ? Convert.ToInt32(played, System.Globalization.CultureInfo.InvariantCulture)
            : 0;

    /// <summary>Whether the player saw the saved result: the trigger spin, or a re-spin whose reels stood.</summary>
    private static bool SavedReSpinShown() => SavedRound() == 0 || CindravelReSpinMark.Shows(SavedRound());

    /// <summary>The last re-spin the player saw before the feature was left: the saved one, or the one before it.</summary>
    private static int ShownReSpin() => SavedReSpinShown() ? SavedRound() : SavedRound() - 1;

    /// <summary>
    /// The cells held on the screen the player left, covered by rockets again, and the small rockets the shown
    /// re-spins have not used. A saved re-spin's old cells are those held after the spin before it; with its new
    /// ones (the trigger has only those) they are the cells held once it stood.
    /// </summary>
    private void PlaceShownRockets(int shown)
    {
        Dictionary<string, object> saved = GetSlotGameResult()!.getParameters();
        GameParameter[] heldKeys = SavedReSpinShown()
            ? [CindravelParameters.OLD_ROCKET_SYMBOL, CindravelParameters.OLD_WILD_SYMBOL, CindravelParameters.NEW_ROCKET_SYMBOL, CindravelParameters.NEW_WILD_SYMBOL]
            : [CindravelParameters.OLD_ROCKET_SYMBOL, CindravelParameters.OLD_WILD_SYMBOL];
        pointOnReels = [];
        MakeRockets();
        foreach (GameParameter key in heldKeys)
        {
            if (saved.TryGetValue(key.Name, out object? cells))
            {
                foreach (Point cell in ((List<Point>)cells).Where(c => !pointOnReels.Contains(c) && screenSymbols.ContainsKey(c)))
                {
                    screenSymbols[cell].Transform.Position = GetPosition(cell);
                    pointOnReels.Add(cell);
                }
            }
        }
        MakeSmallRockets();
        for (int used = 0; used < shown && used < smallRockets.Length; used++)
        {
            Destroy(smallRockets[used]);
        }
    }

    /// <summary>
    /// The rest of a restored feature: the saved re-spin is shown as drawn where the player had not seen it, then
    /// the remaining re-spins run as in a feature that never stopped.
    /// </summary>
    private IEnumerator ResumeFeatureCoR()
    {
        int shown = ShownReSpin();
        if (!IsRocketPlaced(new Point(0, 0)))
        {
            PlaceShownRockets(shown);
        }
        resumeHint?.Hide();
        featureRuns = true;
        triggerShown = true;
        isRocketFullScreen = false;
        SoundsScript.Play(CindravelSounds.FeatureLoop, true);
        DandBScript.UnlightButtons();
        DebugScript.Log(GetGameName() + " feature resumed after re-spin " + shown);
        yield return FeatureLoopCoR(shown + 1, !SavedReSpinShown());
    }

    /// <summary>The reels' symbols as they stand, a reel's top to bottom, reels parted by "/".</summary>
    public static string ShownSymbols() =>
        string.Join("/", CindravelReelsScript.GetResultSymbols().Select(reel => string.Join(" ", reel.Select(symbol => symbol.SymbolName))));

    private void Launch()
    {
        if (rocketAppear is not null)
        {
            GameObject.Instantiate(rocketAppear);
        }
        SoundsScript.Play(CindravelSounds.RocketLaunch);
    }

    private void Explode()
    {
        if (rocketExplode is not null)
        {
            GameObject.Instantiate(rocketExplode);
        }
        SoundsScript.Play(CindravelSounds.RocketSpins);
    }

    private GameObject? MarkReel(int reel)
    {
        if (mainFrame is null)
        {
            return null;
        }
        GameObject frame = GameObject.Instantiate(mainFrame);
        Vector3 centre = GetPosition(new Point(reel, 0));
        frame.Transform.Position = new Vector3(centre.X, CindravelReelsScript.GetYposition() + GetSymbolHeight() * (CindravelScene.Rows - 1) / 2f, -20);
        return frame;
    }

    /// <summary>One small rocket for each re-spin to come, as many as the banner and the sign count; each re-spin uses one.</summary>
    private void MakeSmallRockets()
    {
        smallRockets = new GameObject?[ReSpins];
        if (smallRocket is null)
        {
            return;
        }
        Vector3 p = smallRocket.Transform.Position;
        for (int j = 0; j < smallRockets.Length; j++)
        {
            GameObject made = GameObject.Instantiate(smallRocket);
            made.Transform.Position = p;
            made.SetActive(true);
            smallRockets[j] = made;
            p -= new Vector3(SmallRocketSpacing, 0, 0);
        }
    }

    /// <summary>
    /// The end of the feature: the rockets go, the held symbols below them burst into fireworks, and the feature's
    /// wins are shown and offered for the gamble; without a win the fireworks go on until the next action.
    /// </summary>
    private IEnumerator FeatureEndCoR()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
        foreach (GameObject? small in smallRockets)
        {
            Destroy(small);
        }
        SoundsScript.Stop(CindravelSounds.FeatureLoop);
        curReelSpin = 0;
        featureRuns = false;
        List<List<CindravelSymbolScript>> resultSymbols = CindravelReelsScript.GetResultSymbols();
        int frame = FollowedRocketFrame();
        winnings = [.. GetSlotLineWin()];
        lastWinnings = winnings;
        var held = pointOnReels.Where(c => c.X < resultSymbols.Count && c.Y < resultSymbols[c.X].Count).ToList();
        bool offersPlay = IsGameActionIdValid(GameActionId.PLAY);
        bool hasLineWins = !offersPlay && winnings.Count > 0;
        foreach (Point cell in held)
        {
            resultSymbols[cell.X][cell.Y].TurnIntoFireworks(frame);
        }
        var winning = new HashSet<Point>(winnings.SelectMany(w => w.getItems()).Select(item => item.Point));
        foreach (Point cell in held.Where(c => !hasLineWins || !winning.Contains(c)))
        {
            CindravelSymbolScript symbol = resultSymbols[cell.X][cell.Y];
            nonWinningRockets.Add(symbol);
            if (hasLineWins)
            {
                symbol.playWinAnimation(false, true);
            }
            else
            {
                symbol.playWinAnimation(true, false);
            }
        }
        DestroyRockets();
        pointOnReels = [];
        CindravelReSpinMark.Clear();
        FeaturePhaseLog.Reached(FeatureName, FeaturePhase.End);
        if (!hasLineWins)
        {
            mPressedButton = EnumPressedButtons.NONE;
            if (!offersPlay)
            {
                yield return CollectOrBet();
            }
            yield break;
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(0, false);
        // a quit from here on settles the feature's win before its show has told it
        SettledOutcome.Begin(GetSlotGameResult());
        yield return ShowWinsCoR(winnings);
        SettledOutcome.End(GetSlotGameResult());
        yield return CollectOrBet();
    }

    /// <summary>The feature's end a quit settled: its held rockets' cells burst into fireworks, as the end left them.</summary>
    protected override void ShowSettledOutcome(SlotGameResult result)
    {
        foreach (CindravelSymbolScript symbol in CindravelReelsScript.GetResultSymbols().SelectMany(reel => reel).Where(s => s.SymbolName == CindravelConfiguration.ROCKET.Name))
        {
            symbol.TurnIntoFireworks(0);
        }
    }

    /// <summary>The picture the followed rocket shows now, so the fireworks start in step with it.</summary>
    private int FollowedRocketFrame() => IsAlive(rocketAnimToFollow) && SpriteScript.Find(rocketAnimToFollow) is { } sprite ? sprite.FrameNr : 0;
}
