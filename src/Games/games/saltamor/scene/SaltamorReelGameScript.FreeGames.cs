/*
 * Handles the free-game side of the scene: frozen Men, background loops, banners and the return of
 * a saved game. mFreezSymbols maps each cell to its Man; InstantiateFreezSymbols adds the new ones
 * from the result, and they count as new until SetManSymbolsToFreez marks them. In between,
 * freezeNewMenCoR animates just those. SaltamorBannerScript calls the OnBanner methods around its
 * fades, and these set the fade length, the backdrop and the sounds. A restore skips banner and
 * animation and puts the Men straight into their pose.
 */
using zyq.server.Saltamor;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using static SlotKiosk.Presentation.Widgets.SpriteFrameAniScript;

namespace SaltamorFrontend;

public sealed partial class SaltamorReelGameScript
{
    public const float BannerFadeInSeconds = 0.5f;
    public const float BannerFadeOutSeconds = 0.25f;

    /// <summary>The frozen Men of the current result ("freez symbols"), none when it carries no map.</summary>
    public static Dictionary<Point, ReelSymbol> FrozenOfResult() =>
        GetSlotGameResult()?.getParameters().TryGetValue(SaltamorConstants.KEY_FREEZ_SYMBOLS, out object? frozen) == true
        && frozen is Dictionary<Point, ReelSymbol> map
            ? map
            : [];

    /// <summary>The band of the background loop and the end banner's sound for that many frozen Men.</summary>
    public static int BandOf(int frozenMen) => frozenMen switch
    {
        <= 2 => 1,
        <= 4 => 2,
        <= 7 => 3,
        _ => 4,
    };

    /// <summary>
    /// The band number ends the sound's name: 5 frozen Men give band 3, so the loop is FreeGameLoop
    /// + "3".
    /// </summary>
    public static string getFreeGameBgSnd(int frozenMen) => SaltamorSounds.FreeGameLoop + BandOf(frozenMen);

    public static string getFreeGameEndBannerSnd(int frozenMen) => SaltamorSounds.EndBanner + BandOf(frozenMen);

    /// <summary>
    /// A loop already playing is left to run on instead of starting over. Loops of other bands are
    /// not stopped here, so a change of band needs a pause or stop first.
    /// </summary>
    public static void PlayFreeGameBgSound(int frozenMen)
    {
        string loop = getFreeGameBgSnd(frozenMen);
        if (!SoundsScript.IsPlaying(loop))
        {
            SoundsScript.Play(loop, true);
        }
    }

    public static void PauseAllFreeGameBgSound()
    {
        // The limit 4 must match the highest band of BandOf, here and in StopAllFreeGameBgSound.
        for (int band = 1; band <= 4; band++)
        {
            SoundsScript.Pause(SaltamorSounds.FreeGameLoop + band);
        }
    }

    public static void StopAllFreeGameBgSound()
    {
        for (int band = 1; band <= 4; band++)
        {
            SoundsScript.Stop(SaltamorSounds.FreeGameLoop + band);
        }
    }

    /// <summary>A Man for every frozen cell not yet shown, made from <see cref="mManSymbol"/>.</summary>
    public void InstantiateFreezSymbols(Dictionary<Point, ReelSymbol> freezSymbols)
    {
        if (mManSymbol is null)
        {
            return;
        }
        foreach (Point point in freezSymbols.Keys)
        {
            // A cell already in the map keeps its Man and his frozen mark, so calling this again
            // with a grown map adds only the new cells.
            if (mFreezSymbols.ContainsKey(point))
            {
                continue;
            }
            GameObject man = GameObject.Instantiate(mManSymbol, mFreezSymbolParent);
            // Makes the copy show even if the Man it was copied from is inactive.
            man.SetActive(true);
            if (man.GetComponent<SpriteFrameAniScript>() is { } animation)
            {
                animation.FrameAniContainer = ManContainer;
                animation.Apply();
            }
            if (man.GetComponent<SaltamorSymbolScript>() is { } symbol)
            {
                symbol.SymbolId = SaltamorConfigration.MAN;
                mFreezSymbols[point] = symbol;
            }
        }
    }

    /// <summary>The frozen Men off the reels, where they stand on screen, in front of the spinning symbols.</summary>
    public void RemoveFreezSymbolsFromReels()
    {
        foreach (SaltamorSymbolScript man in mFreezSymbols.Values.Where(m => IsAlive(m)))
        {
            // Passing true keeps his place on screen through the change of parent; afterwards only
            // the depth is overwritten, X and Y stay.
            man.Transform.SetParent(mFreezSymbolParent, true);
            Vector3 position = man.Transform.LocalPosition;
            man.Transform.LocalPosition = position with { Z = -10 };
        }
    }

    /// <summary>
    /// The Men shown but not yet marked as frozen. The result is a new dictionary, so the caller
    /// may walk it while mFreezSymbols changes.
    /// </summary>
    public Dictionary<Point, SaltamorSymbolScript> GetUnFreezedManSymbols() =>
        mFreezSymbols.Where(e => IsAlive(e.Value) && e.Value.ManAnim is { IsFreez: false }).ToDictionary(e => e.Key, e => e.Value);

    /// <summary>New Men freeze: on a winning cell they dance ("SLQ_MANS"), elsewhere they turn to ice ("SLQ_MANS_0_5" into the frozen pose).</summary>
    public void AnimateNewUnfreezSymbols(Dictionary<Point, SaltamorSymbolScript> men)
    {
        foreach ((Point point, SaltamorSymbolScript man) in men)
        {
            // SLQ_MANS is endless and has no successor in SaltamorManAnimScript, so a winner
            // dances until another animation is set; SLQ_MANS_0_5 ends and leads to the frozen
            // pose by itself.
            string animation = WinningsContainsPoint(point) ? SaltamorManAnimScript.SLQ_MANS : SaltamorManAnimScript.SLQ_MANS_0_5;
            man.SetManAnim(animation);
            man.Animation?.Run(EnumStartFrame.SF_BEGIN);
            // The overlay gets the same animation from the same first frame, so both pictures run
            // in step.
            if (man.Overlay is { } overlay)
            {
                overlay.SetManAnim(animation);
                overlay.Animation?.Run(EnumStartFrame.SF_BEGIN);
            }
        }
    }

    /// <summary>
    /// Looks at line wins only; a missing result or a result without wins gives false.
    /// </summary>
    public bool WinningsContainsPoint(Point point) =>
        (GetSlotGameResult()?.getWinnings() ?? []).OfType<SlotLineWin>().Any(w => w.getItems().Any(item => item.Point.Equals(point)));

    /// <summary>
    /// Sets only the mark, not the picture. From here on GetUnFreezedManSymbols skips these Men and
    /// ContainsFreezSymbolAtPoint finds them.
    /// </summary>
    public void SetManSymbolsToFreez()
    {
        foreach (SaltamorManAnimScript anim in mFreezSymbols.Values.Where(m => IsAlive(m)).Select(m => m.ManAnim).OfType<SaltamorManAnimScript>())
        {
            anim.IsFreez = true;
        }
    }

    public void SetManStaticFrameOnRestore()
    {
        foreach (SaltamorSymbolScript man in mFreezSymbols.Values.Where(m => IsAlive(m)))
        {
            man.ManAnim?.SetStaticLastFrame();
        }
    }

    /// <summary>
    /// A Man who is shown but not yet marked does not count.
    /// </summary>
    public bool ContainsFreezSymbolAtPoint(Point point) =>
        mFreezSymbols.TryGetValue(point, out SaltamorSymbolScript? man) && IsAlive(man) && man.ManAnim is { IsFreez: true };

    /// <summary>A saved free game comes back as it stood: number, backdrop, frozen Men in their pose and their loop, no banner.</summary>
    public void RestoreFreeGameEnviournment()
    {
        if (CurrentFreeRound() is { } round)
        {
            SetCurntFreeRound(round);
        }
        mUiHolder?.OnRestoreFreeGame();
        restoreFrozenMen();
        // Counted after restoreFrozenMen has filled the map, because this number picks the band of
        // the loop started below.
        freezCountPreviousSpin = mFreezSymbols.Count;
        mIsFreeGame = true;
        lockForFreeGames();
        PlayFreeGameBgSound(freezCountPreviousSpin);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        DandBScript.ToggleCreditsWinningDisp(false);
        // Serves only the log line: a number below the count of frozen Men tells that some Man did
        // not reach his pose.
        int posed = mFreezSymbols.Values.Count(m => m.ManAnim is { ShowsFrozenPose: true });
        bool locked = DandBScript.LeftButton is { IsLocked: true } && DandBScript.RightButton is { IsLocked: true };
        DebugScript.Log(FormattableString.Invariant(
            $"{GetGameName()} free game restored: number {mFreeGameCounter?.Round}, backdrop {(mUiHolder is { IsFreeGameShown: true } ? "shown" : "missing")}, ")
            + FormattableString.Invariant($"{mFreezSymbols.Count} frozen Men, {posed} in their frozen pose, {getFreeGameBgSnd(freezCountPreviousSpin)}, ")
            + (locked ? "Left and Right locked" : "Left and Right free"));
    }

    /// <summary>The picture of a finished series comes back with its frozen Men.</summary>
    public void RestoreBaseGameEnviournment()
    {
        // A result without the map leaves the reels untouched.
        if (GetSlotGameResult()?.getParameters().ContainsKey(SaltamorConstants.KEY_FREEZ_SYMBOLS) == true)
        {
            restoreFrozenMen();
        }
    }

    /// <summary>
    /// The Men must exist before the reels receive them and before they are posed. Marking them
    /// frozen keeps the next spin from animating them as new.
    /// </summary>
    private void restoreFrozenMen()
    {
        InstantiateFreezSymbols(FrozenOfResult());
        SaltamorReelsScript.SetFreezedSymbols(mFreezSymbols);
        SetManStaticFrameOnRestore();
        SetManSymbolsToFreez();
    }

    /// <summary>
    /// Expects the new Men to be in mFreezSymbols, still unmarked, and does not mark them itself.
    /// During the wait freezCountPreviousSpin still holds the old number; it takes the result's
    /// count only afterwards.
    /// </summary>
    private IEnumerator freezeNewMenCoR()
    {
        SoundsScript.Play(SaltamorSounds.NewFrozenMen);
        AnimateNewUnfreezSymbols(GetUnFreezedManSymbols());
        yield return waitFrames(SoundsScript.GetClipLength(SaltamorSounds.NewFrozenMen) + NewMenPause);
        freezCountPreviousSpin = FrozenOfResult().Count;
    }

    public void OnBannerStartFadingIn(BannerInfo info)
    {
        // The banner reads its fade time after this call, so the value applies to the fade just
        // starting.
        if (mBanner is not null)
        {
            mBanner.FadeTime = BannerFadeInSeconds;
        }
        switch (info.bannerId)
        {
            case SaltamorConstants.BANNER_SOF:
                OnSofStartFadeIn();
                break;
            case SaltamorConstants.BANNER_EOF:
                OnEofStartFadeIn();
                break;
            case SaltamorConstants.BANNER_EOFZ:
                OnEofzStartFadeIn();
                break;
        }
    }

    /// <summary>
    /// Nothing hangs on the full fade-in; the banner hides itself after its sound or hold time.
    /// </summary>
    public void OnBannerFadeInComplete(BannerInfo info)
    {
    }

    public void OnBannerStartFadingOut(BannerInfo info)
    {
        if (mBanner is not null)
        {
            mBanner.FadeTime = BannerFadeOutSeconds;
        }
    }

    public void OnBannerFadeOutComplete(BannerInfo info)
    {
        // Every kind of banner sets the round number back to 1 as it goes.
        SetCurntFreeRound(1);
        if (info.bannerId == SaltamorConstants.BANNER_SOF)
        {
            // A series starts without frozen Men, so 0 picks the loop of band 1.
            PlayFreeGameBgSound(0);
            StartRoutine(resetWinningsDisplay());
        }
        if (mBanner is not null)
        {
            mBanner.FadeTime = BannerFadeInSeconds;
        }
    }

    public void OnSofStartFadeIn()
    {
        // Forgets the Men of an earlier series; otherwise their cells would count as filled and
        // get no new Man.
        mFreezSymbols.Clear();
        mUiHolder?.ShowFreeGame(true, BannerFadeInSeconds);
    }

    public void OnEofStartFadeIn()
    {
        mUiHolder?.ShowFreeGame(false, BannerFadeInSeconds);
        // Cheers from exactly 100 times the stake: at a wager of 10, from 1000. The long factor
        // keeps a large wager from overflowing an int.
        if (GetWinSum() >= 100L * GetWager())
        {
            SoundsScript.Play(SaltamorSounds.Cheer);
        }
    }

    public void OnEofzStartFadeIn() => mUiHolder?.ShowFreeGame(false, BannerFadeInSeconds);

    /// <summary>
    /// Orders line wins by how much their symbol and length weigh, only to pick a spin's summary sound; wins of equal
    /// weight sound alike.
    /// </summary>
    public sealed class CompareSlotLine : IComparer<SlotLineWin>
    {
        /// <summary>
        /// Weights lie between -1 and 100, so the subtraction cannot overflow. A null win weighs -1
        /// and sorts lowest.
        /// </summary>
        public int Compare(SlotLineWin? x, SlotLineWin? y) => Math.Sign(GetWinLineWeight(x) - GetWinLineWeight(y));

        public static int GetWinLineWeight(SlotLineWin? win)
        {
            if (win?.Symbol is not { } symbol)
            {
                return -1;
            }
            int length = win.getItems().Count;
            // Each array holds the weights for lengths 2 to 5, with -1 for a length given no
            // weight. Four Hats read index 2 and weigh 96; five Aces and three Men both weigh 95
            // and so compare as equal.
            int[] weights = symbol.Id switch
            {
                <= SaltamorConfigration.ACE => [-1, 93, 94, 95],
                SaltamorConfigration.HAT or SaltamorConfigration.ROSE or SaltamorConfigration.GUITAR => [-1, 94, 96, 97],
                SaltamorConfigration.FAN => [93, 98, 98, 98],
                SaltamorConfigration.MAN => [93, 95, 99, 100],
                _ => [-1, -1, -1, -1],
            };
            // Guards the index: any length outside 2 to 5 weighs -1.
            return length is >= 2 and <= 5 ? weights[length - 2] : -1;
        }
    }
}
