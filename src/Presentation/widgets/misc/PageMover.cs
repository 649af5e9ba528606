namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// A touch mover for a page: the page follows a drag with a gain, coasts on after the release with a constant
/// deceleration, stretches like a rubber band beyond its limits and springs back or bounces there; in flip mode it
/// turns whole pages. A tap or a hold that does not move the page is passed on to the object under the finger.
/// Presses come as "OnMouseDown", "OnMouseUp" and "OnMouseExit" on the mover's own box collider; every move after a
/// release runs on an <see cref="IPageMoverAnimation"/> that reports back with "OnTransformAni".
/// <para>
/// The framework's <see cref="PageMoveScript"/> and the lobby's mover are variants: they differ in how their press
/// routines run, how far past a limit a position counts as beyond it, how much of a drag beyond a limit the page
/// follows, and how a press made beyond a limit carries on the rubber band.
/// </para>
/// <para>
/// Drags: the page follows the finger from the point where it went down, the way up to the movement threshold
/// included, to the point where it lifted, so a swipe moves the page as far whether the frames came fast or slow.
/// </para>
/// <para>
/// Taps and holds: a press that has not moved and has sent no hold is a tap, whatever the frame times. Its length
/// is measured up to the last frame in which it was seen held, the same frames the hold check sees, so a press cannot
/// fall between the two limits; and no hold starts in a frame whose input already has the finger up.
/// </para>
/// </summary>
public abstract class PageMover : Behaviour
{
    protected const string MissingColliderMessage = "PageMoveScript needs BoxCollider!";

    private const float DragGain = 1.3f;
    private const float MoveThresholdSq = 200f;
    private const float TapThresholdSq = 1000f;
    private const float DeferSeconds = 0.18f;
    private const float DeferMinSeconds = 0.01f;
    private const float DeferVelocitySq = 500000f;
    private const float FlippingDragOverEnd = 0.9f;
    private const float CoastDistance = 100000f;
    private const float RayLength = 1000f;

    public bool UseXFlag = true;
    public bool UseYFlag = true;
    public bool XFlipMode;
    public bool YFlipMode;
    public Vector2 MinPos;
    public Vector2 MaxPos;
    public Vector2 Pages;
    public int ScreenHeight;
    public Vector2 PageSize;
    public Vector2 CurrentPage;
    public Vector2 Inertia = new(1, 1);
    public Vector2 MaxPageScrollVel = new(3000, 3000);
    public Vector2 PageScrollAcc = new(-300, -300);
    public Vector2 SpringConstant = new(100, 100);
    public Vector2 SpringFreq = new(2, 2);
    public Vector2 SpringMinAmp = new(0.25f, 0.25f);
    public Vector2 SpringLimitAmp = new(300, 300);
    public Vector2 FlipMaxPages = new(1, 1);
    public bool InvXPageCountFlag;
    public bool InvYPageCountFlag;
    public bool SetCurXPagePosFlag;
    public bool SetCurYPagePosFlag;
    public GameObject? PageObj;
    public Camera? CameraObj;
    public bool AllowSubColliderFlag;
    public bool SendOnPmMouseEventFlag;
    public bool EnableHoldButtonFlag = true;
    public bool EnableUpButtonFlag = true;
    public float HoldButtonTime = 0.2f;
    public float MaxUpButtonTime = 0.2f;

    protected BoxCollider? mBoxCollider;
    protected IPageMoverAnimation? mTransAni;
    protected bool mMouseDownFlag;
    protected bool mMouseDownRightNowFlag;
    protected bool mEnabledFlag = true;
    protected float mMouseMoveFactor = 1;
    protected bool mInitializedFlag;
    private Vector3 mMouseStartPosRightNow;
    private Vector3 mMouseStartPos;
    private Vector3 mStartPos;
    private Vector3 mOriginColliderPos;
    private Vector3 mLastMousePos;
    private Vector3 mLastVelMousePos0;
    private float mLastVelMousePosTime0;
    private Vector3 mLastVelMousePos1;
    private float mLastVelMousePosTime1;
    private float mLastTouchTime;
    private float mLastHeldTime;
    private bool mUseXFlag;
    private bool mUseYFlag;
    private bool mLastUseXFlag;
    private bool mLastUseYFlag;
    private bool mMousePosInLimitAreaFlag;
    private bool mPageMovedFlag;
    private int mPageCounter;
    private bool mPageCountUpFlag;
    private bool mFlipMovingFlag;
    private bool mUpDownMessageSentFlag;
    private Vector2 mMemCurrentPage;
    private Vector2 mPagePos;
    private bool mHoldButtonSetFlag;
    private bool mHoldButtonFlag;
    private bool mUpButtonFlag;

    public bool IsMouseButtonDownFlag => mMouseDownFlag;

    public int PagesToFlip => mPageCounter;

    public bool XcurEnabledFlag => !UseYFlag || (mPageMovedFlag && mUseXFlag && !mUseYFlag);

    public bool YcurEnabledFlag => !UseXFlag || (mPageMovedFlag && mUseYFlag && !mUseXFlag);

    /// <summary>The hold flag; reading clears it.</summary>
    public bool HoldButtonFlag
    {
        get
        {
            bool flag = mHoldButtonFlag;
            mHoldButtonFlag = false;
            return flag;
        }
    }

    /// <summary>The tap flag; reading clears it.</summary>
    public bool UpButtonFlag
    {
        get
        {
            bool flag = mUpButtonFlag;
            mUpButtonFlag = false;
            return flag;
        }
    }

    /// <summary>The moved page: <see cref="PageObj"/>, or this object.</summary>
    public Transform PageTransform => IsAlive(PageObj) ? PageObj!.Transform : Transform;

    public float VelocityX => Velocity(0);

    public float VelocityY => Velocity(1);

    public void SetCurrentPagePosition(bool xFlag, bool yFlag)
    {
        Vector3 page = PageTransform.LocalPosition;
        for (int a = 0; a < 2; a++)
        {
            if (!(a == 0 ? xFlag : yFlag) || !FlipMode(a))
                continue;
            float pagePosition = Get(CurrentPage, a) * Get(PageSize, a) * (InvCount(a) ? -1 : 1);
            Set(ref mPagePos, a, pagePosition);
            mStartPos[a] = pagePosition;
            page[a] = pagePosition;
        }
        PageTransform.LocalPosition = page;
        PlaceCollider();
    }

    public void SetCurrentPagePosition(Vector2 pagePos, bool xFlag, bool yFlag)
    {
        Vector3 page = PageTransform.LocalPosition;
        for (int a = 0; a < 2; a++)
        {
            if (!(a == 0 ? xFlag : yFlag))
                continue;
            page[a] = Get(pagePos, a);
            mStartPos[a] = Get(pagePos, a);
            if (FlipMode(a))
                Set(ref mPagePos, a, Get(pagePos, a));
        }
        PageTransform.LocalPosition = page;
        PlaceCollider();
    }

    public void OnMouseDown()
    {
        if (!mEnabledFlag || mMouseDownRightNowFlag)
            return;
        StartPress();
    }

    public void OnMouseUp() => OnRelease();

    public void OnMouseExit() => OnRelease();

    protected override void OnFrame()
    {
        if (mMouseDownFlag)
            Drag();
    }

    // ---- what the variants do their own way ----

    /// <summary>Starts the press routine (stopping a running one); its first steps run within the call.</summary>
    protected abstract void StartPress();

    /// <summary>Stops the press routine and the velocity sampler.</summary>
    protected abstract void StopPress();

    /// <summary>How far a position may lie past a limit before it counts as beyond it.</summary>
    protected abstract float LimitSlack { get; }

    /// <summary>The share of a drag beyond a limit that the page follows on <paramref name="axis"/>.</summary>
    protected abstract float DragOverEnd(int axis);

    /// <summary>
    /// How far the drag origin may shift on <paramref name="axis"/> when a press lands beyond a limit, so the drag
    /// carries on the rubber band from where the page stands.
    /// </summary>
    protected abstract float RubberBandStartReach(int axis);

    /// <summary>The factor from screen pixels to reference pixels.</summary>
    protected abstract float MoveFactor();

    /// <summary>Loads the coast and spring settings of <paramref name="axis"/> into the animation.</summary>
    protected virtual void LoadGlideSettings(IPageMoverAnimation animation, int axis)
    {
        animation.LinearAcc = Get(PageScrollAcc, axis);
        animation.SpringFreq = Get(SpringFreq, axis);
        animation.SpringMinAmp = Get(SpringMinAmp, axis);
        animation.SpringLimitAmp = Get(SpringLimitAmp, axis);
    }

    // ---- creation ----

    /// <summary>
    /// Takes the box collider and sets up <paramref name="animation"/> to carry the page and report to this
    /// object; then clamps the page into its limits and puts it on its current page where the scene asks.
    /// </summary>
    protected void SetUp(IPageMoverAnimation animation)
    {
        mBoxCollider = GetComponent<BoxCollider>() ?? throw new InvalidOperationException(MissingColliderMessage);
        mBoxCollider.IsTrigger = true;
        mTransAni = animation;
        animation.MaxLinearVelocity = 10000;
        animation.MinLinearVelocity = 0;
        animation.LinearFadeAcc = -1;
        animation.OnTransformAni = GameObject;
        animation.UseLocalPositionFlag = true;
        if (IsAlive(PageObj) && PageObj != GameObject)
            animation.TransformObj = PageObj!.Transform;
        if (!IsAlive(CameraObj))
            CameraObj = Camera.Main;
        mUseXFlag = mLastUseXFlag = UseXFlag;
        mUseYFlag = mLastUseYFlag = UseYFlag;
        Vector3 centre = mBoxCollider.Center;
        Vector3 local = Transform.LocalPosition;
        mOriginColliderPos = new Vector3(centre.X + local.X, centre.Y + local.Y, centre.Z);
        SetPosition(Vector3.Zero, Vector3.Zero, true, false);
    }

    // ---- press, drag and release ----

    private static float RealTime => Time.RealTimeSinceStartup;

    private static Vector3 Pointer => Input.PointerPosition;

    private IPageMoverAnimation? LiveAnimation => mTransAni is Component animation && IsAlive(animation) ? mTransAni : null;

    private bool IsCoasting => LiveAnimation is { IsMovingFlag: true, IsSpringing: false };

    private bool IsSpringing => LiveAnimation is { IsMovingFlag: true, IsSpringing: true };

    /// <summary>
    /// The press routine's steps: a finger landing on a fast coast does not stop it at once (a quick new flick
    /// carries on from it); then the page is grabbed.
    /// </summary>
    protected IEnumerator PressSteps()
    {
        float start = RealTime;
        mMouseDownRightNowFlag = true;
        mMouseStartPosRightNow = Pointer;
        while (IsCoasting && RealTime - start <= DeferSeconds
               && (GetMouseVelocity().SqrMagnitude >= DeferVelocitySq || RealTime - start <= DeferMinSeconds))
            yield return null;
        Accept();
    }

    /// <summary>The velocity sampler: a pointer sample now and then, <paramref name="waitBetween"/> apart.</summary>
    protected IEnumerator SampleVelocity(Func<IEnumerable> waitBetween)
    {
        mLastVelMousePos1 = Pointer;
        mLastVelMousePosTime1 = RealTime;
        while (true)
        {
            mLastVelMousePos0 = mLastVelMousePos1;
            mLastVelMousePosTime0 = mLastVelMousePosTime1;
            mLastVelMousePos1 = Pointer;
            mLastVelMousePosTime1 = RealTime;
            foreach (object? wait in waitBetween())
                yield return wait;
        }
    }

    /// <summary>Grabs the page where it stands: a new gesture starts.</summary>
    protected void Accept()
    {
        mMouseDownFlag = true;
        mTransAni?.Stop();
        mLastUseXFlag = mUseXFlag;
        mLastUseYFlag = mUseYFlag;
        mUseXFlag = UseXFlag;
        mUseYFlag = UseYFlag;
        mPageCounter = 0;
        mPageMovedFlag = mFlipMovingFlag = mHoldButtonSetFlag = mUpButtonFlag = mHoldButtonFlag = false;
        mUpDownMessageSentFlag = false;
        mMemCurrentPage = CurrentPage;
        mLastTouchTime = mLastHeldTime = RealTime;
        // The drag is measured from where the finger went down, not from where it is when the grab comes.
        mMouseStartPos = mLastMousePos = mMouseStartPosRightNow;
        mStartPos = PageTransform.LocalPosition;
        SetPosition(mStartPos, Vector3.Zero, false, true);
    }

    /// <summary>The drag origin and the smoothed pointer start again at the pointer; the animation stops where it is.</summary>
    protected void RestartDragHere()
    {
        mMouseStartPos = mLastMousePos = Pointer;
        // The drag goes on from where the page stands, not from where it started.
        mStartPos = PageTransform.LocalPosition;
        mTransAni?.Stop();
    }

    private void Drag()
    {
        float f = MoveFactor();
        mMouseMoveFactor = f;
        Vector3 pointer = Pointer;
        if (!mPageMovedFlag)
        {
            Vector3 moved = (pointer - mMouseStartPos) * f;
            if (moved.X * moved.X + moved.Y * moved.Y > MoveThresholdSq)
            {
                mPageMovedFlag = true;
                if (mUseXFlag && mUseYFlag)
                {
                    if (MathF.Abs(moved.X) > MathF.Abs(moved.Y))
                        mUseYFlag = false;
                    else
                        mUseXFlag = false;
                }
            }
        }
        // A finger already up in this frame's input is not held any more; its release comes later in the frame.
        bool held = !Input.GetMouseButtonUp(0);
        if (held)
            mLastHeldTime = RealTime;
        if (EnableHoldButtonFlag && held && !mHoldButtonSetFlag && !mPageMovedFlag && RealTime - mLastTouchTime > HoldButtonTime)
        {
            mHoldButtonSetFlag = mHoldButtonFlag = true;
            SendMouseDownUpMessage(hold: true);
        }
        if (!mPageMovedFlag)
            return;
        Vector3 p = pointer;
        if (!(mUseXFlag && mUseYFlag))
        {
            // An inertia below 1 would overshoot the finger; 1 is no smoothing.
            float k = MathF.Max(1f, mUseYFlag ? Inertia.Y : Inertia.X);
            p = ((k - 1) * mLastMousePos + pointer) / k;
        }
        mLastMousePos = p;
        Vector3 m = (p - mMouseStartPos) * (DragGain * f);
        m.X = mUseXFlag ? m.X * CameraCos(1) : 0;
        m.Y = mUseYFlag ? m.Y * CameraCos(0) : 0;
        m.Z = 0;
        SetPosition(mStartPos + m, Vector3.Zero, false, false);
    }

    private void OnRelease()
    {
        if (!mMouseDownRightNowFlag)
            return;
        // the page goes where the finger lifted, even when no frame saw it move there (slow frames)
        if (mMouseDownFlag)
            Drag();
        StopPress();
        Release(GetMouseVelocity(), detectTap: true);
    }

    /// <summary>Ends the press: a tap is passed on, else the page coasts with <paramref name="v"/> or settles.</summary>
    protected void Release(Vector3 v, bool detectTap)
    {
        mMouseDownFlag = mMouseDownRightNowFlag = false;
        IPageMoverAnimation mover = mTransAni!;
        mover.LinearVelocity = v.Magnitude;
        if (detectTap && IsTap(mover))
        {
            mUpButtonFlag = true;
            mover.LinearVelocity = 0;
            SendMouseDownUpMessage(hold: false);
        }
        if (mUseXFlag && mUseYFlag)
        {
            mUseXFlag = mLastUseXFlag;
            mUseYFlag = mLastUseYFlag;
            if (mUseXFlag && mUseYFlag)
            {
                // No coast; a page left past a limit (pressed during a spring) is still settled.
                SetPosition(PageTransform.LocalPosition, Vector3.Zero, false, false);
                return;
            }
        }
        int a = mUseXFlag ? 0 : 1;
        LoadGlideSettings(mover, a);
        mPageCounter = PagesToCoast(a, mover.LinearVelocity, mover.LinearAcc);
        mFlipMovingFlag = mPageCounter > 0;
        mover.MoveDistance = v.Normalized * CoastDistance;
    }

    /// <summary>
    /// A press lifted near where it landed, held no longer than a tap as the frames saw it, on an idle page. A press
    /// that moved the page is a drag: passed on, it would open what the drag brought under the finger.
    /// </summary>
    private bool IsTap(IPageMoverAnimation mover)
    {
        if (!EnableUpButtonFlag || mPageMovedFlag || mover.IsMovingFlag || mLastHeldTime - mLastTouchTime > MaxUpButtonTime)
            return false;
        Vector3 moved = (Pointer - mMouseStartPosRightNow) * MoveFactor();
        return moved.X * moved.X + moved.Y * moved.Y < TapThresholdSq;
    }

    /// <summary>
    /// Pages a coast of this speed flips in flip mode: its braking distance in whole pages less one, at most what
    /// <see cref="FlipMaxPages"/> leaves after the pages the drag flipped already.
    /// </summary>
    private int PagesToCoast(int a, float speed, float acc)
    {
        int pages = 0;
        if (FlipMode(a) && speed > 0 && acc != 0)
        {
            float ratio = speed / acc;
            float braking = acc * 0.5f * ratio * ratio;
            float size = Get(PageSize, a);
            pages = size > 0 ? (int)MathF.Abs(braking / size) - 1 : 0;
        }
        int flippedAlready = (int)MathF.Abs(Get(mMemCurrentPage, a) - Get(CurrentPage, a));
        return Math.Min(pages, (int)Get(FlipMaxPages, a) - flippedAlready);
    }

    private Vector3 GetMouseVelocity()
    {
        Vector3 v = (Pointer - mLastVelMousePos0) / (RealTime + 0.01f - mLastVelMousePosTime0) * MoveFactor();
        v.X = mUseXFlag ? Math.Clamp(v.X * CameraCos(1), -MaxPageScrollVel.X, MaxPageScrollVel.X) : 0;
        v.Y = mUseYFlag ? Math.Clamp(v.Y * CameraCos(0), -MaxPageScrollVel.Y, MaxPageScrollVel.Y) : 0;
        return v;
    }

    private float Velocity(int a)
    {
        bool active = a == 0 ? mUseXFlag : mUseYFlag;
        if (LiveAnimation is { IsMovingFlag: true } animation)
            return active ? animation.CurLinearVelocity : 0;
        if (mMouseDownFlag && active)
            return GetMouseVelocity()[a];
        return 0;
    }

    /// <summary>Cosine of the camera's local rotation about the given axis (0 = x, 1 = y).</summary>
    private float CameraCos(int axis)
    {
        if (!IsAlive(CameraObj))
            return 1;
        float degrees = CameraObj!.Transform.LocalEulerAngles[axis];
        return MathF.Cos(degrees * MathF.PI / 180f);
    }

    /// <summary>A step of the animation's coast: the limits and page flips apply to where it put the page.</summary>
    protected void OnAnimationStep(Vector3 velocity) => SetPosition(PageTransform.LocalPosition, velocity, false, false);

    // ---- placing the page ----

    /// <summary>Where one axis of a target lies against its limits.</summary>
    /// <param name="Shown">The target coordinate.</param>
    /// <param name="Held">The coordinate kept within the limits.</param>
    /// <param name="Beyond">Past a limit, and not a flipping coast's way to the next page.</param>
    private readonly record struct AxisTarget(float Shown, float Held, bool Beyond);

    /// <summary>
    /// Puts the page at <paramref name="target"/>: flips pages it passes, keeps it within its limits on unused
    /// axes, and beyond a limit pulls it back while the finger is down or settles it on the limit after a release.
    /// </summary>
    protected void SetPosition(Vector3 target, Vector3 velocity, bool initFlag, bool newStartPositionFlag)
    {
        KeepLimitsOrdered();
        bool endFound = Flip(mUseXFlag, mUseYFlag, target);
        if (IsSpringing)
        {
            PlaceCollider();
            return;
        }
        if (initFlag)
        {
            target = PageTransform.LocalPosition;
            mStartPos = target;
            mUseXFlag = UseXFlag;
            mUseYFlag = UseYFlag;
        }
        AxisTarget x = LimitTarget(0, target.X), y = LimitTarget(1, target.Y);
        PlacePage(x.Shown, y.Shown);
        if (!x.Beyond && !y.Beyond)
            mMousePosInLimitAreaFlag = false;
        else if (initFlag)
            PlacePage(x.Held, y.Held);
        else if (mMouseDownFlag)
            PullBack(x, y, endFound, newStartPositionFlag);
        else
            SettleOnLimit(x, y, velocity);
        PlaceCollider();
    }

    private void KeepLimitsOrdered()
    {
        if (MaxPos.X < MinPos.X)
            MaxPos.X = MinPos.X;
        if (MaxPos.Y < MinPos.Y)
            MaxPos.Y = MinPos.Y;
    }

    /// <summary>
    /// One axis of the target against the current page's range. An unused axis keeps the drag origin's coordinate,
    /// within the range. A flipping coast with pages left passes the edge towards them freely.
    /// </summary>
    private AxisTarget LimitTarget(int a, float target)
    {
        float low = Get(mPagePos, a) + Get(MinPos, a);
        float high = Get(mPagePos, a) + Get(MaxPos, a);
        float slack = LimitSlack;
        if (!(a == 0 ? mUseXFlag : mUseYFlag))
        {
            float kept = HeldWithin(mStartPos[a], low, high, slack);
            return new AxisTarget(kept, kept, false);
        }
        bool flipping = FlipMode(a) && mFlipMovingFlag;
        bool passesLow = flipping && (mPageCounter > 0 || mPageCountUpFlag);
        bool passesHigh = flipping && (mPageCounter > 0 || !mPageCountUpFlag);
        bool beyond = (target < low - slack && !passesLow) || (target > high + slack && !passesHigh);
        return new AxisTarget(target, HeldWithin(target, low, high, slack), beyond);
    }

    private static float HeldWithin(float value, float low, float high, float slack) =>
        value < low - slack ? low : value > high + slack ? high : value;

    /// <summary>
    /// The finger is down beyond a limit: the page follows only a share of the drag there (the rubber band). At the
    /// press, the drag origin moves instead so the page does not jump.
    /// </summary>
    private void PullBack(AxisTarget x, AxisTarget y, bool endFound, bool newStartPositionFlag)
    {
        mMousePosInLimitAreaFlag = true;
        Span<AxisTarget> axes = [x, y];
        Span<float> shown = [x.Shown, y.Shown];
        for (int a = 0; a < 2; a++)
        {
            if (!axes[a].Beyond)
                continue;
            float share = MathF.Max(FlipMode(a) && !endFound ? FlippingDragOverEnd : DragOverEnd(a), 0.0001f);
            if (newStartPositionFlag)
            {
                float origin = (axes[a].Shown + axes[a].Held * (share - 1)) / share;
                if (MathF.Abs(origin - mStartPos[a]) < RubberBandStartReach(a))
                    mStartPos[a] = origin;
            }
            else
            {
                shown[a] = axes[a].Held + (axes[a].Shown - axes[a].Held) * share;
            }
        }
        PlacePage(shown[0], shown[1]);
    }

    /// <summary>
    /// Released beyond a limit: the page goes on the limit and springs. Lifted from the rubber band, it starts at
    /// the stretch and swings back; a coast that ran into the limit bounces out with its speed and settles.
    /// </summary>
    private void SettleOnLimit(AxisTarget x, AxisTarget y, Vector3 velocity)
    {
        PlacePage(x.Held, y.Held);
        IPageMoverAnimation mover = mTransAni!;
        if (mMousePosInLimitAreaFlag)
        {
            mover.SpringPhase = 90;
            if (x.Beyond)
            {
                mover.SpringMaxAmp = x.Shown - x.Held;
                mover.SpringDirection = new Vector3(1, 0, 0);
            }
            if (y.Beyond)
            {
                mover.SpringMaxAmp = y.Shown - y.Held;
                mover.SpringDirection = new Vector3(0, 1, 0);
            }
            mover.Spring();
            return;
        }
        mover.SpringPhase = 0;
        mover.SetRemainingDtime(mover.OldPosition, PageTransform.LocalPosition, mover.NewPosition);
        var bounce = new Vector3(x.Beyond ? velocity.X : 0, y.Beyond ? velocity.Y : 0, velocity.Z);
        mover.Spring(bounce, x.Beyond ? SpringConstant.X : SpringConstant.Y);
    }

    private void PlacePage(float x, float y) => PageTransform.LocalPosition = new Vector3(x, y, mStartPos.Z);

    /// <summary>The touch area stays where it was while the page mover's own object moves.</summary>
    protected void PlaceCollider()
    {
        if (!ReferenceEquals(PageTransform, Transform) || !IsAlive(mBoxCollider))
            return;
        Vector3 local = Transform.LocalPosition;
        mBoxCollider!.Center = new Vector3(mOriginColliderPos.X - local.X, mOriginColliderPos.Y - local.Y, mOriginColliderPos.Z);
    }

    // ---- page flips ----

    /// <summary>Flips pages when the position passes half a page beyond the current page's range; true at an end.</summary>
    private bool Flip(bool xFlag, bool yFlag, Vector3 pos)
    {
        bool endFound = false;
        if (xFlag && XFlipMode)
            endFound |= FlipAxis(0, pos.X);
        if (yFlag && YFlipMode)
            endFound |= FlipAxis(1, pos.Y);
        if (!endFound)
            return false;
        mPageCounter = 0;
        return true;
    }

    private bool FlipAxis(int a, float pos)
    {
        bool up = !InvCount(a);
        float pages = Get(Pages, a);
        float size = Get(PageSize, a);
        bool endFound = false;
        float current = Get(CurrentPage, a);
        if (up ? current > 0 : current < pages - 1)
        {
            if (pos < Get(mPagePos, a) + Get(MinPos, a) - size / 2)
            {
                Set(ref mPagePos, a, Get(mPagePos, a) - size);
                Set(ref CurrentPage, a, current + (up ? -1 : 1));
                mPageCounter--;
                mPageCountUpFlag = false;
            }
        }
        else if (pos < Get(mPagePos, a) + Get(MinPos, a))
        {
            mPageCountUpFlag = false;
            endFound = true;
        }
        current = Get(CurrentPage, a);
        if (up ? current < pages - 1 : current > 0)
        {
            if (pos > Get(mPagePos, a) + Get(MaxPos, a) + size / 2)
            {
                Set(ref mPagePos, a, Get(mPagePos, a) + size);
                Set(ref CurrentPage, a, current + (up ? 1 : -1));
                mPageCounter--;
                mPageCountUpFlag = true;
            }
        }
        else if (pos > Get(mPagePos, a) + Get(MaxPos, a))
        {
            mPageCountUpFlag = true;
            endFound = true;
        }
        return endFound;
    }

    // ---- passing a tap or hold on ----

    private void SendMouseDownUpMessage(bool hold)
    {
        if (!AllowSubColliderFlag || mUpDownMessageSentFlag)
            return;
        Camera? camera = IsAlive(CameraObj) ? CameraObj : Camera.Main;
        if (IsAlive(mBoxCollider))
            mBoxCollider!.Enabled = false;
        if (camera is not null
            && Physics.Raycast(camera.ScreenPointToRay(Pointer), out RaycastHit hit, RayLength, camera.CullingMask))
        {
            GameObject target = hit.GameObject;
            if (!SendOnPmMouseEventFlag)
            {
                target.SendMessage("OnMouseDown");
                target.SendMessage("OnMouseUp");
            }
            else if (hold)
            {
                target.SendMessage("OnPmMouseHold");
            }
            else
            {
                target.SendMessage("OnPmMouseDown");
                target.SendMessage("OnPmMouseUp");
            }
        }
        if (IsAlive(mBoxCollider))
            mBoxCollider!.Enabled = true;
        mUpDownMessageSentFlag = true;
    }

    // ---- per-axis access ----

    private bool FlipMode(int a) => a == 0 ? XFlipMode : YFlipMode;

    private bool InvCount(int a) => a == 0 ? InvXPageCountFlag : InvYPageCountFlag;

    protected static float Get(Vector2 v, int a) => a == 0 ? v.X : v.Y;

    protected static void Set(ref Vector2 v, int a, float value)
    {
        if (a == 0)
            v.X = value;
        else
            v.Y = value;
    }

    /// <summary>The page's position of the current page, for limits set while it stands elsewhere.</summary>
    protected float PagePosition(int a) => Get(mPagePos, a);
}
