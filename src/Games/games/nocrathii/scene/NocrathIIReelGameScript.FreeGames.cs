/*
 * Holds the scenery of the free games: the base and free containers, the transition video, the
 * banner, the round counter and the wild indicators above the reels. InitGameObjects finds the
 * objects by name and has to run first; a missing object stays null and is passed over. The two
 * transitions show both containers for a while with the incoming one moved slightly forward, then
 * switch the other off and put the new one back at rest. The long steps are coroutines that the
 * spin presentation yields on in turn, while SetBackgrounds sets the same end state at once.
 */
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace zyq.server.NocrathII;

public sealed partial class NocrathIIReelGameScript
{
    /// <summary>
    /// Sets the player's speed and also divides the clip length in the wait limit, so both have to
    /// use this one value.
    /// </summary>
    public const float TransitionVideoSpeed = 0.75f;

    /// <summary>How long the transition waits for a video that has no clip to tell its end.</summary>
    public const float VideoWaitWithoutClip = 10;

    /// <summary>
    /// A world position, set again each time a banner is shown.
    /// </summary>
    public static readonly Vector3 BannerPosition = new(0, 22, -60);

    public GameObject? mBGBackgroundGO, mFGBackgroundGO, mTitleGO, mBGButtonPanel, mBGReelBg, mFGButtonPanel, mFGReelBg,
        mGameBannerGO, mFreeGameStats, mGameBannerTextGO, mBGContainerGO, mFGContainerGO;

    /// <summary>
    /// The win sum sits on the banner itself, so each banner has to care for its visibility; round
    /// and total belong to the counter.
    /// </summary>
    public SpriteDigitsScript? mBannerDigit, mFGRoundDigit, mFGTotalDigit, mFGTotalWinSumDigit;

    /// <summary>
    /// One entry per reel index, null while the reel has no indicator. InitGameObjects adds the
    /// keys, the constructor argument being capacity only, and a reel without a key gets no
    /// indicator.
    /// </summary>
    public Dictionary<int, GameObject?> mWildIndicatorDict = new(NumOfReels);

    public VideoSpriteScript? mFGTransitionVideo;

    /// <summary>The banner widget on <see cref="mGameBannerGO"/> and the round/total counter on <see cref="mFreeGameStats"/>.</summary>
    public FreeGameBanner? mBanner;

    /// <summary>
    /// Also null-checked at each use, so a scene without the counter still runs its banners and
    /// transitions.
    /// </summary>
    public FreeGameCounter? mFreeGameCounter;

    /// <summary>
    /// Set by the player's end event and polled by BaseToFreeGameAnim, which clears it before
    /// playing.
    /// </summary>
    private bool mVideoFinished;

    /// <summary>Whether the free scenery is the one shown.</summary>
    public bool ShowsFreeScenery => mFGContainerGO is { ActiveSelf: true } && mBGContainerGO is not { ActiveSelf: true };

    /// <summary>
    /// Looks each object up below its own parent, which matters because both containers have a
    /// "ButtonPanel" and a "ReelBg". A missing parent makes its descendants null too.
    /// </summary>
    private void InitGameObjects()
    {
        Transform? root = Backgrounds?.Transform;
        mBGContainerGO = Child(root, "BGBackgroundContainer");
        mBGBackgroundGO = Child(mBGContainerGO?.Transform, "BGBackground");
        mBGButtonPanel = Child(mBGContainerGO?.Transform, "ButtonPanel");
        mBGReelBg = Child(mBGContainerGO?.Transform, "ReelBg");
        mFGTransitionVideo = Child(root, "FGTransitionVideo")?.GetComponent<VideoSpriteScript>();
        mFGContainerGO = Child(root, "FGBackgroundContainer");
        mFGBackgroundGO = Child(mFGContainerGO?.Transform, "FGBackground");
        mFGButtonPanel = Child(mFGContainerGO?.Transform, "ButtonPanel");
        mFGReelBg = Child(mFGContainerGO?.Transform, "ReelBg");
        mTitleGO = Child(root, "Title");
        mGameBannerGO = Child(root, "GameBanner");
        mFGTotalWinSumDigit = Child(mGameBannerGO?.Transform, "TotalFGWinSum")?.GetComponent<SpriteDigitsScript>();
        mGameBannerTextGO = Child(mGameBannerGO?.Transform, "BannerText");
        mBannerDigit = Child(mGameBannerGO?.Transform, "BannerDigit")?.GetComponent<SpriteDigitsScript>();
        mFreeGameStats = Child(root, "FreeGameStats");
        mFGRoundDigit = Child(mFreeGameStats?.Transform, "FGRounds")?.GetComponent<SpriteDigitsScript>();
        mFGTotalDigit = Child(mFreeGameStats?.Transform, "FGTotal")?.GetComponent<SpriteDigitsScript>();
        mBanner = mGameBannerGO?.GetComponent<FreeGameBanner>();
        mFreeGameCounter = mFreeGameStats?.GetComponent<FreeGameCounter>();
        if (mFGTransitionVideo is not null)
        {
            mFGTransitionVideo.Visible = false;
        }
        // Has to follow the lookup of mBanner, since it does nothing while that is null.
        HideBanner();
        for (int reel = 0; reel < NumOfReels; reel++)
        {
            mWildIndicatorDict[reel] = null;
            mNocrathCountInReel[reel] = 0;
        }
    }

    /// <summary>
    /// Switches without a fade. The round counter is turned on here and not by the transition into
    /// the free games, so the trigger calls this after the animation.
    /// </summary>
    public void SetBackgrounds(bool isFreeGame)
    {
        mFGContainerGO?.SetActive(isFreeGame);
        mBGContainerGO?.SetActive(!isFreeGame);
        mTitleGO?.SetActive(!isFreeGame);
        mFreeGameStats?.SetActive(isFreeGame);
    }

    public void UpdateFreeGameRoundDigits(int roundNum, int totalRound)
    {
        mFreeGameCounter?.SetRound(roundNum);
        // A total of 0 or less leaves the shown total alone, so the round can be updated by
        // itself.
        if (totalRound > 0)
        {
            mFreeGameCounter?.SetTotal(totalRound);
        }
    }

    /// <summary>
    /// Returns when the fanfare's length has passed and leaves the banner up; the caller hides it.
    /// </summary>
    public IEnumerator ShowFreeGameTriggerBanner(int numFreeGames)
    {
        ShowBanner("nxII_f_banner", "nxII_f_ba_start", new Vector3(0, 0, -0.1f));
        mBannerDigit?.GameObject.SetActive(true);
        mBanner?.ShowNumber(numFreeGames, new Vector3(-238, 0, -0.1f));
        // The win sum shares this banner with the number of games and is meant for the end of the
        // series.
        mFGTotalWinSumDigit?.GameObject.SetActive(false);
        SoundsScript.Play(NocrathIISounds.FreegameWinAni);
        yield return new WaitSeconds(SoundsScript.GetClipLength(NocrathIISounds.FreegameWinAni));
    }

    /// <summary>The red banner with the added games for 5 s, faded out, then the total counts up one game at a time.</summary>
    public IEnumerator ShowFreeGameReTriggerBanner(int numFreeGamesReTrigger)
    {
        ShowBanner("nxII_f_banner_red", "nxII_f_ba_retrigger", new Vector3(0, 0, -0.1f));
        mBannerDigit?.GameObject.SetActive(true);
        mBanner?.ShowNumber(numFreeGamesReTrigger, new Vector3(0, 70, -0.1f));
        SoundsScript.Play(NocrathIISounds.FreegameWinAni);
        yield return new WaitSeconds(5);
        mBanner?.FadeOut(1);
        if (mFGTotalWinSumDigit is not null)
        {
            // Stops tweens on the win sum and below it right after the fade is started, so that a
            // fade does not go on there.
            Tweens.Stop(mFGTotalWinSumDigit.GameObject, includeChildren: true);
        }
        // Covers the 1 s fade with a small margin; hiding sooner would cut it off.
        yield return new WaitSeconds(1.1f);
        HideBanner();
        if (mFreeGameCounter is not null)
        {
            yield return mFreeGameCounter.AddToTotalCoR(numFreeGamesReTrigger, SoundsScript.GetClipLength(NocrathIISounds.Counter) / 2,
                NocrathIISounds.Counter);
        }
    }

    /// <summary>
    /// Returns at once, so the caller does the timing and hides the banner. It swaps the number of
    /// games for the win sum, which starts counting here.
    /// </summary>
    public void ShowFreeGameEndBanner(long freeGameWinAmount)
    {
        ShowBanner("nxII_f_banner", "nxII_f_ba_end", new Vector3(0, -40, -0.1f));
        mBannerDigit?.GameObject.SetActive(false);
        if (mFGTotalWinSumDigit is not null)
        {
            mFGTotalWinSumDigit.GameObject.SetActive(true);
            FreeGameBanner.Recount(mFGTotalWinSumDigit, freeGameWinAmount, new Vector3(0, 56, -0.1f));
        }
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.End);
    }

    /// <summary>
    /// Into the free games: the video plays, the free scenery fades in over the base one and the title fades out;
    /// the reels take their free looks halfway. It ends when the video says it has finished, or 1 s after the
    /// clip's playing time (10 s without a clip), so a missing or failed video cannot hold the game.
    /// </summary>
    public IEnumerator BaseToFreeGameAnim(float time, float startWait)
    {
        VideoPlayer? player = mFGTransitionVideo?.GetVideoPlayer();
        if (mFGTransitionVideo is not null)
        {
            mFGTransitionVideo.Visible = true;
            mFGTransitionVideo.Looping = false;
            mFGTransitionVideo.Stop();
        }
        if (player is not null)
        {
            player.PlaybackSpeed = TransitionVideoSpeed;
            // Removing the handler first keeps it attached once however often free games are
            // triggered; removing an absent handler does nothing.
            player.LoopPointReached -= OnVideoEnd;
            player.LoopPointReached += OnVideoEnd;
        }
        // Without this reset the flag from an earlier series would end the wait for the video at
        // once.
        mVideoFinished = false;
        if (startWait > 0)
        {
            yield return new WaitSeconds(startWait);
        }
        mFGTransitionVideo?.Play();
        // Taken after the start delay, so the delay does not use up the video's time limit.
        float started = Time.CurrentTime;
        // The base scenery stays visible at rest behind the free one while that fades in.
        ActivateAtRest(mBGContainerGO);
        mFGContainerGO?.SetActive(true);
        GameObject?[] free = [mFGBackgroundGO, mFGButtonPanel, mFGReelBg];
        // The fades run from the current alpha to 1, so the objects must be transparent first or
        // no fade would be seen.
        SetColours(free, new Color(1, 1, 1, 0));
        PutInFront(mFGContainerGO);
        foreach (GameObject? go in free)
        {
            if (go is not null)
            {
                FadeIn(go, time);
            }
        }
        if (mTitleGO is not null)
        {
            FadeOut(mTitleGO, time, false, false);
        }
        SoundsScript.Play(NocrathIISounds.BloodTransition);
        bool freeLooks = false;
        // Counts frame time a little past the fade. With a time of 4 the reels change their looks
        // in the first frame after 2 s.
        for (float t = 0; t < time + 0.1f; t += Time.DeltaTime)
        {
            if (!freeLooks && t > time / 2)
            {
                NocrathIIWinLinesScript.SetFreeGameSymbolTexture();
                freeLooks = true;
            }
            yield return null;
        }
        double clipLength = mFGTransitionVideo?.VPClip?.Length ?? 0;
        // A 9 s clip at speed 0.75 plays for 12 s, which gives a limit of 13 s. The limit runs
        // from the start of the video, so the fade just waited for is part of it.
        float limit = clipLength > 0 ? (float)(clipLength / TransitionVideoSpeed) + 1 : VideoWaitWithoutClip;
        while (!mVideoFinished && Time.CurrentTime - started < limit)
        {
            yield return null;
        }
        mFGTransitionVideo?.Stop();
        if (mFGTransitionVideo is not null)
        {
            mFGTransitionVideo.Visible = false;
        }
        // The base scenery and title go off only now, when the free scenery is opaque in front of
        // them.
        mBGContainerGO?.SetActive(false);
        mTitleGO?.SetActive(false);
        SoundsScript.Stop(NocrathIISounds.BloodTransition);
        // alone again, the free scenery goes back to rest: a series restored after a quit draws it from there
        if (mFGContainerGO is not null)
        {
            mFGContainerGO.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>Back to the base game: indicators gone, base looks, the base scenery and title fade in over the free one.</summary>
    public IEnumerator FreeToBaseGameAnim(float time, float startWait)
    {
        // The indicators are children of the free container, and clearing them first keeps them
        // out of the fade.
        ClearWildIndicatorDict();
        NocrathIIWinLinesScript.SetBaseGameSymbolsTexture();
        if (startWait > 0)
        {
            yield return new WaitSeconds(startWait);
        }
        // Puts the free container back to depth 0, so the base container moved forward below
        // really lies in front of it.
        ActivateAtRest(mFGContainerGO);
        mFreeGameStats?.SetActive(false);
        mBGContainerGO?.SetActive(true);
        mTitleGO?.SetActive(true);
        // The title hangs beside the base container and not in it, so it is listed to fade along.
        GameObject?[] based = [mBGBackgroundGO, mBGButtonPanel, mBGReelBg, mTitleGO];
        SetColours(based, new Color(1, 1, 1, 0));
        PutInFront(mBGContainerGO);
        foreach (GameObject? go in based)
        {
            if (go is not null)
            {
                FadeIn(go, time);
            }
        }
        yield return WaitFrames(time + 0.1f);
        mFGContainerGO?.SetActive(false);
        // Back at depth 0 the base scenery can serve as the rear layer of the next transition.
        if (mBGContainerGO is not null)
        {
            mBGContainerGO.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>
    /// Starts the tween and returns at once. It does not reset the alpha, so an object that is
    /// already opaque shows no change.
    /// </summary>
    public void FadeIn(GameObject go, float fadeInTime)
    {
        if (!go.ActiveSelf)
        {
            go.SetActive(true);
        }
        Tweens.FadeTo(go, 1, new TweenOptions { Duration = fadeInTime });
    }

    /// <summary>
    /// Only starts the tween; the object stays active at alpha 0 afterwards. Callers remove it
    /// themselves, as FadeOutWait does once the time is over.
    /// </summary>
    public void FadeOut(GameObject go, float fadeOutTime, bool isDestroy, bool setActive) =>
        Tweens.FadeTo(go, 0, new TweenOptions { Duration = fadeOutTime });

    public IEnumerator FadeInWait(GameObject go, float fadeInTime)
    {
        FadeIn(go, fadeInTime);
        // The extra 0.04 s lets the tween finish before the caller goes on.
        yield return new WaitSeconds(fadeInTime + 0.04f);
    }

    public IEnumerator FadeOutWait(GameObject go, float fadeOutTime, bool isDestroy, bool deActive)
    {
        FadeOut(go, fadeOutTime, isDestroy, deActive);
        // Waits out the tween, as destroying or deactivating the object earlier would cut the fade
        // short. Destroying takes precedence when both flags are set.
        yield return new WaitSeconds(fadeOutTime + 0.04f);
        if (isDestroy)
        {
            Destroy(go);
        }
        else if (deActive)
        {
            go.SetActive(false);
        }
    }

    /// <summary>
    /// An indicator above each reel with sticky wilds, showing its count; a changed count sounds when asked. The cells
    /// of <paramref name="notYetConverted"/> are not counted yet.
    /// </summary>
    public void SetWildIndicatorValue(bool playSound, Dictionary<Point, Point>? notYetConverted = null)
    {
        // Without counters the indicators stay as they are; removing them is the job of
        // ClearWildIndicatorDict.
        if (GetWildCounters() is not { } counters)
        {
            return;
        }
        foreach ((int reel, int counted) in counters)
        {
            // Three counted wilds on a reel with two cells still to convert show 1. Without the
            // dictionary nothing is subtracted.
            int count = counted - (notYetConverted?.Keys.Count(cell => cell.X == reel) ?? 0);
            // A count below 1 creates no indicator and leaves an existing one unchanged.
            if (count < 1 || !mWildIndicatorDict.ContainsKey(reel))
            {
                continue;
            }
            // A destroyed indicator can still be referenced here, so being non-null is not enough
            // and a dead one is replaced.
            if (mWildIndicatorDict[reel] is not { } indicator || !IsAlive(indicator))
            {
                if (WildIndicator is null)
                {
                    continue;
                }
                indicator = GameObject.Instantiate(WildIndicator, mFGContainerGO?.Transform);
                // Reels are 150 apart around the middle: reel 0 lies at -300, reel 2 at 0 and reel
                // 4 at 300.
                indicator.Transform.Position = new Vector3(150 * reel - 300, 249, -10);
                mWildIndicatorDict[reel] = indicator;
            }
            if (DigitsOf(indicator) is { } digits)
            {
                // Compared before the new value is written, because afterwards the two would be
                // equal and the sound would not play.
                if (playSound && digits.Value != count)
                {
                    SoundsScript.Play(NocrathIISounds.WildCount);
                }
                digits.SetValue(count, false);
            }
        }
    }

    public void ClearWildIndicatorDict()
    {
        // Relies on the keys being exactly 0 to Count - 1. Entries are set to null and not
        // removed, so the reels can get indicators again.
        for (int reel = 0; reel < mWildIndicatorDict.Count; reel++)
        {
            if (mWildIndicatorDict.GetValueOrDefault(reel) is { } indicator)
            {
                Destroy(indicator);
            }
            mWildIndicatorDict[reel] = null;
        }
    }

    /// <summary>The scatter look: tags hidden, Vampires animated in their frames, the win shown; at least 0.5 s.</summary>
    public IEnumerator ActiveScatterFrame(float time)
    {
        NocrathIIWinLinesScript.RestoreLineTags(false);
        NocrathIIWinLinesScript.ActiveScatterSymbolsAnimationAndFrame(true);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        // A time of 0, as from a missing sound, still holds the look for 0.5 s, while 2.3 stays
        // 2.3.
        yield return new WaitSeconds(Math.Max(time, 0.5f));
    }

    /// <summary>The digit display of an indicator: on it or the first one below it.</summary>
    public static SpriteDigitsScript? DigitsOf(GameObject indicator) =>
        indicator.GetComponent<SpriteDigitsScript>() ?? indicator.GetComponentInChildren<SpriteDigitsScript>();

    private void OnVideoEnd(VideoPlayer player) => mVideoFinished = true;

    /// <summary>A container leaving the screen: active, and back at its place when it was moved in front.</summary>
    private static void ActivateAtRest(GameObject? container)
    {
        if (container is null)
        {
            return;
        }
        container.SetActive(true);
        // Only the depth decides whether the container was moved, but the reset also returns x and
        // y to 0.
        if (container.Transform.LocalPosition.Z != 0)
        {
            container.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>A container fading in lies just in front of the other while both show.</summary>
    private static void PutInFront(GameObject? container)
    {
        // A container already off depth 0 is left where it is; x and y are kept in either case.
        if (container is not null && container.Transform.LocalPosition.Z == 0)
        {
            Vector3 p = container.Transform.LocalPosition;
            container.Transform.LocalPosition = new Vector3(p.X, p.Y, -0.1f);
        }
    }

    private void HideBanner() => mBanner?.Hide();

    /// <summary>The banner at its place, opaque, in the look given.</summary>
    private void ShowBanner(string plate, string text, Vector3 textPosition)
    {
        // Without a banner nothing is dressed, yet the callers' sounds and waits still run, so the
        // game keeps its pace.
        if (mBanner is null)
        {
            return;
        }
        mBanner.Show();
        mBanner.Transform.Position = BannerPosition;
        mGameBannerTextGO?.SetActive(true);
        mBanner.Dress(plate, text, textPosition);
    }

    /// <summary>
    /// Writes the colour straight to the material without a tween and skips objects that lack a
    /// renderer or material.
    /// </summary>
    private static void SetColours(IEnumerable<GameObject?> objects, Color color)
    {
        foreach (GameObject? go in objects)
        {
            if (go?.GetComponent<Renderer>() is { Material: { } material })
            {
                material.Color = color;
            }
        }
    }

    /// <summary>
    /// Accepts a null parent and returns null, which lets the lookups in InitGameObjects be
    /// chained.
    /// </summary>
    private static GameObject? Child(Transform? parent, string name) => parent?.Find(name)?.GameObject;
}
