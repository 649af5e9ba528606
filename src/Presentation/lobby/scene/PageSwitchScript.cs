/*
 * Turns requests such as Switch and BackTo into coroutines that change the history, place the
 * clones, run the callbacks and wait for the slide. Switch requests end in SwitchCoR and back
 * requests in BackCoR; both share mCorBusyFlag, so one transition runs at a time and later
 * requests poll until it is clear. Pages are known by their template, which keys the clones, the
 * history and the flags, while callbacks are keyed by the clone, so a clone must exist before
 * callbacks can be added. OnFrame has to keep running, because waiting requests and slides advance
 * through it.
 */
namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// Shows one page at a time, made once per page from its template under <see cref="PageCloneParentObj"/>,
/// slides the next page in while the current one slides out, and keeps a history for going back.
/// Its routines run on its own scheduler, ticked once per frame.
/// </summary>
public class PageSwitchScript : Behaviour
{
    private const float SlideSmoothTime = 0.1f;
    private const float SlideEndDistance = 0.01f;

    public bool MainSwitcherFlag;
    public Vector3 VisiblePagePosition;
    public Vector3 HiddenPagePosition;
    public Transform? PageCloneParentObj;
    public GameObject? TouchBlocker;

    private static PageSwitchScript? msMainSwitcherInstance;

    private readonly CoroutineScheduler mCors = CoroutineScheduler.Create();
    private CoroutineProperties? mAniCorp;
    private readonly Dictionary<GameObject, GameObject> mPagesDict = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Templates in visiting order, the current page last. A page can be in it more than once:
    /// switching to A, B and A again gives [A, B, A].
    /// </summary>
    private readonly List<GameObject> mHistoryList = [];
    private readonly Dictionary<GameObject, bool> mActiveInBackgroundDict = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, bool> mRemoveFromHistoryDict = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, bool> mRemovePageDict = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, bool> mBackRemovePageDict = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, Vector3> mHiddenPagePosDict = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, OnPageSwitchCallback?> mActivatePageDict = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, OnPageSwitchCallback?> mDeactivatePageDict = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, OnPageSwitchCallback?> mActivatePageAfterAniDict = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, OnPageSwitchCallback?> mDeactivatePageAfterAniDict = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Held from the start of a transition until its finally block, across the frames of the slide;
    /// the counter below it counts the requests waiting for it to clear.
    /// </summary>
    private bool mCorBusyFlag;
    private int mCorWaitingCounter;
    private GameObject? mPrevPage;

    public static PageSwitchScript? MainSwitcher => IsAlive(msMainSwitcherInstance) ? msMainSwitcherInstance : null;

    public GameObject? CurrentPage => mHistoryList.Count > 0 ? mHistoryList[^1] : null;

    public GameObject? CurrentPageClone => CurrentPage is { } page ? GetPageClone(page) : null;

    /// <summary>
    /// The page the last transition started from, also after going back: from [A, B] back to A this
    /// is B, not an entry below A.
    /// </summary>
    public GameObject? PreviousPage => mPrevPage;

    public bool IsBackPossible => mHistoryList.Count > 1;

    /// <summary>
    /// A waiting request lowers the counter and takes the busy flag in the same step, so this
    /// doesn't turn true for a moment between the two.
    /// </summary>
    public bool IsSwitched => !mCorBusyFlag && mCorWaitingCounter == 0;

    public int CorWaitingCounter => mCorWaitingCounter;

    static PageSwitchScript() => StaticResets.Register(() => msMainSwitcherInstance = null);

    protected override void OnCreate()
    {
        if (MainSwitcherFlag)
            msMainSwitcherInstance = this;
    }

    protected override void OnFrame() => mCors.Update(CoroutineScheduler.UpdateType.NORMAL);

    protected override void OnDestroying()
    {
        if (ReferenceEquals(msMainSwitcherInstance, this))
            msMainSwitcherInstance = null;
        mCors.Dispose();
    }

    public void Switch(GameObject? newPage) => Switch(newPage, null);

    public bool Switch(GameObject? newPage, GameObject? ifCurrentPageClone) =>
        Run(() => SwitchCoR(newPage, false, ifCurrentPageClone));

    public void SwitchAndRemove(GameObject? newPage) => SwitchAndRemove(newPage, null);

    public bool SwitchAndRemove(GameObject? newPage, GameObject? ifCurrentPageClone) =>
        Run(() => SwitchCoR(newPage, true, ifCurrentPageClone));

    public void Back() => Back(null);

    public bool Back(GameObject? ifCurrentPageClone) => Run(() => BackCoR(false, null, ifCurrentPageClone));

    public void BackAndRemove() => BackAndRemove(null);

    public bool BackAndRemove(GameObject? ifCurrentPageClone) => Run(() => BackCoR(true, null, ifCurrentPageClone));

    public void BackTo(GameObject? page) => BackTo(page, null);

    /// <summary>
    /// A null page is refused here because BackCoR reads a null destination as one step back.
    /// </summary>
    public bool BackTo(GameObject? page, GameObject? ifCurrentPageClone) =>
        page != null && Run(() => BackCoR(false, page, ifCurrentPageClone));

    public void BackToAndRemove(GameObject? page) => BackToAndRemove(page, null);

    public bool BackToAndRemove(GameObject? page, GameObject? ifCurrentPageClone) =>
        page != null && Run(() => BackCoR(true, page, ifCurrentPageClone));

    public void SetActiveInBackground(GameObject page, bool activeFlag, bool createPageCloneFlag)
    {
        mActiveInBackgroundDict[page] = activeFlag;
        // Creating with visibleFlag false also moves an existing clone to its parking place, so
        // the current page is left out to keep it in view.
        if (createPageCloneFlag && !ReferenceEquals(page, CurrentPage))
            CreatePageClone(page, false);
    }

    public void SetRemoveFromHistory(GameObject page, bool removeFlag) => mRemoveFromHistoryDict[page] = removeFlag;

    public void SetRemovePage(GameObject page, bool removeFlag) => mRemovePageDict[page] = removeFlag;

    public void SetBackRemovePage(GameObject page, bool removeFlag) => mBackRemovePageDict[page] = removeFlag;

    public void SetHiddenPagePosition(GameObject page, Vector3 position) => mHiddenPagePosDict[page] = position;

    public void AddActivatePageCallback(GameObject pageClone, OnPageSwitchCallback callback) => Add(mActivatePageDict, pageClone, callback);
    public void RemoveActivatePageCallback(GameObject pageClone, OnPageSwitchCallback callback) => Remove(mActivatePageDict, pageClone, callback);
    public void AddDeactivatePageCallback(GameObject pageClone, OnPageSwitchCallback callback) => Add(mDeactivatePageDict, pageClone, callback);
    public void RemoveDeactivatePageCallback(GameObject pageClone, OnPageSwitchCallback callback) => Remove(mDeactivatePageDict, pageClone, callback);
    public void AddActivatePageAfterAnimationCallback(GameObject pageClone, OnPageSwitchCallback callback) => Add(mActivatePageAfterAniDict, pageClone, callback);
    public void RemoveActivatePageAfterAnimationCallback(GameObject pageClone, OnPageSwitchCallback callback) => Remove(mActivatePageAfterAniDict, pageClone, callback);
    public void AddDeactivatePageAfterAnimationCallback(GameObject pageClone, OnPageSwitchCallback callback) => Add(mDeactivatePageAfterAniDict, pageClone, callback);
    public void RemoveDeactivatePageAfterAnimationCallback(GameObject pageClone, OnPageSwitchCallback callback) => Remove(mDeactivatePageAfterAniDict, pageClone, callback);

    public GameObject? GetPageClone(GameObject page) => mPagesDict.TryGetValue(page, out GameObject? clone) ? clone : null;

    public GameObject? GetPage(GameObject pageClone) =>
        mPagesDict.FirstOrDefault(pair => ReferenceEquals(pair.Value, pageClone)).Key;

    public Dictionary<GameObject, GameObject> GetPagesList() => new(mPagesDict, ReferenceEqualityComparer.Instance);

    public void RemovePage(GameObject? page)
    {
        if (page == null)
            return;
        if (mPagesDict.TryGetValue(page, out GameObject? clone))
        {
            mActivatePageDict.Remove(clone);
            mDeactivatePageDict.Remove(clone);
            mActivatePageAfterAniDict.Remove(clone);
            mDeactivatePageAfterAniDict.Remove(clone);
            Destroy(clone);
        }
        mPagesDict.Remove(page);
        RemoveFromHistory(page);
        mActiveInBackgroundDict.Remove(page);
        mRemoveFromHistoryDict.Remove(page);
        mRemovePageDict.Remove(page);
        mBackRemovePageDict.Remove(page);
    }

    public void RemoveFromHistory(GameObject page) => mHistoryList.RemoveAll(entry => ReferenceEquals(entry, page));

    public void SetPreviousPage(GameObject? previousPage)
    {
        GameObject? current = CurrentPage;
        if (previousPage == null || current == null || ReferenceEquals(previousPage, current))
            return;
        if (mHistoryList.Count > 1 && ReferenceEquals(mHistoryList[^2], previousPage))
            return;
        GameObject clone = CreatePageClone(previousPage, false);
        clone.SetActive(Flag(mActiveInBackgroundDict, previousPage));
        // Goes just below the current page: [A, C] with B becomes [A, B, C], so Back leads from C
        // to B while C stays current.
        mHistoryList.Insert(mHistoryList.Count - 1, previousPage);
    }

    public GameObject InstantiatePage(GameObject page) => CreatePageClone(page, false);

    /// <summary>The slide: the new clone comes in from its parking side while the old one leaves to the other.</summary>
    protected virtual IEnumerator SwitchAnimationCoR(GameObject oldPageClone, GameObject newPageClone, bool backFlag)
    {
        float s = backFlag ? -1 : 1;
        // The entering page's parking place sets the distance going forward, the leaving page's
        // going back. With h.X = 10 and a visible X of 0, forward moves the new clone from 10 to 0
        // and the old one from 0 to -10; back moves the new one from -10 to 0 and the old one from
        // 0 to 10.
        Vector3 h = ParkingPlace(backFlag ? oldPageClone : newPageClone);
        if (IsAlive(TouchBlocker))
            TouchBlocker!.SetActive(true);
        Vector3 oldPos = oldPageClone.Transform.LocalPosition;
        Vector3 newPos = newPageClone.Transform.LocalPosition;
        float x = h.X * s;
        float velocity = 0;
        while (MathF.Abs(x - VisiblePagePosition.X) > SlideEndDistance)
        {
            x = SmoothDampStep(x, VisiblePagePosition.X, ref velocity, Time.DeltaTime);
            // A clone can be destroyed between frames, for example by RemovePage, so both are
            // checked again at each step.
            if (IsAlive(newPageClone))
                newPageClone.Transform.LocalPosition = newPos with { X = x };
            if (IsAlive(oldPageClone))
                oldPageClone.Transform.LocalPosition = oldPos with { X = x - h.X * s };
            yield return null;
        }
        if (IsAlive(newPageClone))
            newPageClone.Transform.LocalPosition = newPos with { X = VisiblePagePosition.X };
        if (IsAlive(oldPageClone))
            oldPageClone.Transform.LocalPosition = oldPos with { X = HiddenPagePosition.X };
        if (IsAlive(TouchBlocker))
            TouchBlocker!.SetActive(false);
    }

    /// <summary>One critically damped spring step towards the target with no speed limit.</summary>
    public static float SmoothDampStep(float x, float target, ref float velocity, float deltaTime)
    {
        // Worked step: x = 10, target 0, velocity 0 and deltaTime 0.05 give omega 20, d = 1 and k
        // = 1 / 2.715, about 0.368. Then c and t are both 10, so the result is about 7.37 and the
        // new velocity about -73.7.
        float omega = 2f / SlideSmoothTime;
        float d = omega * deltaTime;
        // Approximates exp(-d) by a polynomial, so for a non-negative time step the factor stays
        // above 0 and at most 1, and a long frame can't make the spring diverge.
        float k = 1f / (1f + d + 0.48f * d * d + 0.235f * d * d * d);
        float c = x - target;
        float t = (velocity + omega * c) * deltaTime;
        velocity = (velocity - omega * t) * k;
        float next = target + (c + t) * k;
        // True when the step went past the target, from either side. Snapping to it with zero
        // velocity prevents swinging back and lets the slide's loop end.
        if ((target - x > 0) == (next >= target))
        {
            velocity = 0;
            return target;
        }
        return next;
    }

    private bool Run(Func<IEnumerator> routine)
    {
        CoroutineProperties? corp = mCors.StartCoroutine(routine);
        // Tells whether the routine is active after the start, not whether a page changed: a
        // waiting request can still end without a transition.
        return corp is { IsActive: true };
    }

    private IEnumerator SwitchCoR(GameObject? newPage, bool removeFlag, GameObject? ifCurrentPageClone)
    {
        // The clone condition lets a page ask for a switch only while it is the current one. It is
        // tested here once, before any waiting.
        if (newPage == null || !IsCurrentClone(ifCurrentPageClone))
            yield break;
        if (mCorBusyFlag)
        {
            // A running switch has already added its target to the history, so CurrentPage is that
            // target and asking for it again is dropped.
            if (ReferenceEquals(newPage, CurrentPage))
                yield break;
            mCorWaitingCounter++;
            // No yield lies between leaving this loop and setting the flag, so of several waiting
            // requests one takes the flag at a time.
            while (mCorBusyFlag)
                yield return null;
            mCorWaitingCounter--;
        }
        mCorBusyFlag = true;
        try
        {
            GameObject? current = CurrentPage;
            // The current page may have changed during the wait. Leaving from inside the try still
            // clears the busy flag.
            if (ReferenceEquals(newPage, current))
                yield break;
            mPrevPage = current;
            // Placed at the visible position because a first page appears without a slide;
            // otherwise the slide takes over X and keeps Y and Z.
            GameObject newClone = CreatePageClone(newPage, true);
            // Added before the callbacks and the slide, so both already see the new page as
            // CurrentPage.
            mHistoryList.Add(newPage);
            newClone.SetActive(true);
            if (current == null)
            {
                Invoke(mActivatePageDict, newClone);
                Invoke(mActivatePageAfterAniDict, newClone);
                yield break;
            }
            bool background = Flag(mActiveInBackgroundDict, current);
            // Drops the entries of the page being left, after the new one was added: [A, B] to C
            // with B flagged becomes [A, C], so Back from C leads to A. The clone itself stays.
            if (Flag(mRemoveFromHistoryDict, current))
                RemoveFromHistory(current);
            GameObject oldClone = GetPageClone(current)!;
            Invoke(mDeactivatePageDict, oldClone);
            Invoke(mActivatePageDict, newClone);
            yield return Slide(oldClone, newClone, false);
            Invoke(mDeactivatePageAfterAniDict, oldClone);
            Invoke(mActivatePageAfterAniDict, newClone);
            if (IsAlive(oldClone))
                oldClone.SetActive(background);
            // Comes last, because removing destroys the clone that the slide and the callbacks
            // above still use.
            if (removeFlag || Flag(mRemovePageDict, current))
                RemovePage(current);
        }
        finally
        {
            mCorBusyFlag = false;
        }
    }

    private IEnumerator BackCoR(bool removeFlag, GameObject? destination, GameObject? ifCurrentPageClone)
    {
        if (!IsCurrentClone(ifCurrentPageClone))
            yield break;
        if (mCorBusyFlag)
        {
            if (!BackIsPossible(destination))
                yield break;
            mCorWaitingCounter++;
            while (mCorBusyFlag)
                yield return null;
            mCorWaitingCounter--;
        }
        mCorBusyFlag = true;
        try
        {
            // Checked again after the wait, as other transitions may have shortened the history.
            // It also guarantees the two entries that the loop reads.
            if (!BackIsPossible(destination))
                yield break;
            GameObject starting = mHistoryList[^1];
            mPrevPage = starting;
            // Pops one page per pass, and only the pass that reaches the destination slides and
            // yields. From [A, B, C, D] back to B, the first pass pops D, the second pops C and
            // runs one slide from D's clone to B's.
            while (true)
            {
                GameObject leaving = mHistoryList[^1];
                GameObject next = mHistoryList[^2];
                mHistoryList.RemoveAt(mHistoryList.Count - 1);
                bool background = Flag(mActiveInBackgroundDict, leaving);
                bool arrived = destination == null || ReferenceEquals(next, destination);
                if (arrived)
                {
                    GameObject startClone = GetPageClone(starting)!;
                    GameObject nextClone = CreatePageClone(next, false);
                    nextClone.SetActive(true);
                    Invoke(mDeactivatePageDict, startClone);
                    Invoke(mActivatePageDict, nextClone);
                    yield return Slide(startClone, nextClone, true);
                    Invoke(mDeactivatePageAfterAniDict, startClone);
                    Invoke(mActivatePageAfterAniDict, nextClone);
                }
                GameObject? leavingClone = GetPageClone(leaving);
                if (IsAlive(leavingClone))
                    leavingClone!.SetActive(background);
                // The starting page is spared here because its clone is needed for the slide,
                // perhaps in a later pass; it is removed after the loop.
                if (!ReferenceEquals(leaving, starting) && (removeFlag || Flag(mRemovePageDict, leaving) || Flag(mBackRemovePageDict, leaving)))
                    RemovePage(leaving);
                if (arrived)
                    break;
            }
            if (removeFlag || Flag(mRemovePageDict, starting) || Flag(mBackRemovePageDict, starting))
                RemovePage(starting);
        }
        finally
        {
            mCorBusyFlag = false;
        }
    }

    private bool BackIsPossible(GameObject? destination)
    {
        if (mHistoryList.Count < 2)
            return false;
        if (destination == null)
            return true;
        // The destination must be in the history and not be the current page, otherwise the loop
        // in BackCoR could run out of entries.
        return mHistoryList.Any(entry => ReferenceEquals(entry, destination)) && !ReferenceEquals(mHistoryList[^1], destination);
    }

    private CoroutineProperties? Slide(GameObject oldClone, GameObject newClone, bool backFlag)
    {
        // Two slides at once would both move clones and switch the touch blocker, so an active one
        // is stopped first.
        if (mAniCorp is { IsActive: true })
            mCors.StopCoroutine(mAniCorp);
        mAniCorp = mCors.StartCoroutine(() => SwitchAnimationCoR(oldClone, newClone, backFlag));
        return mAniCorp;
    }

    private bool IsCurrentClone(GameObject? ifCurrentPageClone) =>
        ifCurrentPageClone == null || ReferenceEquals(ifCurrentPageClone, CurrentPageClone);

    private GameObject CreatePageClone(GameObject page, bool visibleFlag)
    {
        bool made = false;
        if (!mPagesDict.TryGetValue(page, out GameObject? clone))
        {
            clone = GameObject.Instantiate(page, PageCloneParentObj, false);
            // Stored before the message below, so that a handler of OnPageSwitchAwake can already
            // find its page with GetPage.
            mPagesDict[page] = clone;
            made = true;
        }
        // Set on each call, also for a clone that already exists, whereas the message goes out
        // once per clone.
        clone.Transform.LocalPosition = visibleFlag ? VisiblePagePosition : ParkingPlaceOfPage(page);
        if (made)
            clone.SendMessage("OnPageSwitchAwake", this);
        return clone;
    }

    private Vector3 ParkingPlace(GameObject clone) => GetPage(clone) is { } page ? ParkingPlaceOfPage(page) : HiddenPagePosition;

    private Vector3 ParkingPlaceOfPage(GameObject page) =>
        mHiddenPagePosDict.TryGetValue(page, out Vector3 position) ? position : HiddenPagePosition;

    private void Invoke(Dictionary<GameObject, OnPageSwitchCallback?> callbacks, GameObject clone)
    {
        if (callbacks.TryGetValue(clone, out OnPageSwitchCallback? callback))
            callback?.Invoke(this);
    }

    private static bool Flag(Dictionary<GameObject, bool> flags, GameObject page) => flags.TryGetValue(page, out bool flag) && flag;

    private static void Add(Dictionary<GameObject, OnPageSwitchCallback?> callbacks, GameObject clone, OnPageSwitchCallback callback) =>
        callbacks[clone] = callbacks.TryGetValue(clone, out OnPageSwitchCallback? existing) ? existing + callback : callback;

    private static void Remove(Dictionary<GameObject, OnPageSwitchCallback?> callbacks, GameObject clone, OnPageSwitchCallback callback)
    {
        // Removing the last callback leaves null in the entry, which Invoke skips.
        if (callbacks.TryGetValue(clone, out OnPageSwitchCallback? existing))
            callbacks[clone] = existing - callback;
    }
}
