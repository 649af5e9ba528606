using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Lets the player drag a page along one or two axes and flick it: the page follows the finger with a gain,
/// coasts after the release with a constant deceleration, resists being dragged past its limits like a rubber
/// band and springs back or bounces there. In flip mode it always comes to rest on a page position. Taps and holds
/// that do not move the page are passed on to the object under the finger.
/// </summary>
public sealed class PageMoveScript : Behaviour
{
    private const float DragGain = 1.3f;
    private const float MoveThresholdSq = 200f;
    private const float TapThresholdSq = 1000f;
    private const float LimitSlack = 0.00001f;
    private const float DeferSeconds = 0.18f;
    private const float DeferMinSeconds = 0.01f;
    private const float DeferVelocitySq = 500000f;
    private const float SampleSeconds = 0.1f;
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
    public Vector2 DragOverEndPositionConstant = new(0.3f, 0.3f);
    public Vector2 SpringConstant = new(100, 100);
    public Vector2 SpringDuration = new(1, 1);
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

    private readonly CoroutineScheduler mCors = CoroutineScheduler.Create();
    private CoroutineProperties? mOnMouseDownCorp;
    private BoxCollider? mBoxCollider;
    private TransformAnimationScript? mTransAni;
    private bool mMouseDownFlag;
    private bool mMouseDownRightNowFlag;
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
    private bool mEnabledFlag = true;
    private float mMouseMoveFactor = 1;
    private bool mInitializedFlag;

    public bool EnabledFlag
    {
        get => mEnabledFlag;
        set
        {
            if (!value && mEnabledFlag)
                StopAll();
            if (IsAlive(mBoxCollider))
                mBoxCollider!.Enabled = value;
            mEnabledFlag = value;
        }
    }

    public bool IsMouseButtonDownFlag => mMouseDownFlag;

    public int PagesToFlip => mPageCounter;

    public bool XcurEnabledFlag => !UseYFlag || (mPageMovedFlag && mUseXFlag && !mUseYFlag);

    public bool YcurEnabledFlag => !UseXFlag || (mPageMovedFlag && mUseYFlag && !mUseXFlag);

    public bool HoldButtonFlag
    {
        get
        {
            bool flag = mHoldButtonFlag;
            mHoldButtonFlag = false;
            return flag;
        }
    }

    public bool UpButtonFlag
    {
        get
        {
            bool flag = mUpButtonFlag;
            mUpButtonFlag = false;
            return flag;
        }
    }

    public Vector2 CurrentPosition => PageTransform.LocalPosition;

    /// <summary>The moved page: <see cref="PageObj"/>, or this object.</summary>
    public Transform PageTransform => IsAlive(PageObj) ? PageObj!.Transform : Transform;

    public float VelocityX => Velocity(0);

    public float VelocityY => Velocity(1);

    public void SetMinPosX(float value, bool forceStopFlag) => SetLimit(0, true, value, forceStopFlag);

    public void SetMinPosY(float value, bool forceStopFlag) => SetLimit(1, true, value, forceStopFlag);

    public void SetMaxPosX(float value, bool forceStopFlag) => SetLimit(0, false, value, forceStopFlag);

    public void SetMaxPosY(float value, bool forceStopFlag) => SetLimit(1, false, value, forceStopFlag);

    public void ForceStopAll()
    {
        mMouseStartPos = mLastMousePos = Pointer;
        // The drag goes on from where the page stands, not from where it started.
        mStartPos = PageTransform.LocalPosition;
        mTransAni?.Stop();
    }

    /// <summary>A press and a release at once, with no speed and nothing passed on: the limits settle the page.</summary>
    public void StopAll()
    {
        if (!mInitializedFlag)
            return;
        mCors.StopCoroutine(mOnMouseDownCorp);
        mOnMouseDownCorp = null;
        bool allow = AllowSubColliderFlag;
        AllowSubColliderFlag = false;
        Accept();
        mMouseDownRightNowFlag = true;
        Release(Vector3.Zero, detectTap: false);
        AllowSubColliderFlag = allow;
    }

    public void SetCurrentPagePosition(bool xFlag, bool yFlag)
    {
        Vector3 page = PageTransform.LocalPosition;
        for (int a = 0; a < 2; a++)
        {
            if (!(a == 0 ? xFlag : yFlag) || !FlipMode(a))
                continue;
            float v = Get(CurrentPage, a) * Get(PageSize, a) * (InvCount(a) ? -1 : 1);
            Set(ref mPagePos, a, v);
            mStartPos[a] = v;
            page[a] = v;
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
        mCors.StopCoroutine(mOnMouseDownCorp);
        mOnMouseDownCorp = mCors.StartCoroutine(OnMouseDownCoR);
    }

    public void OnMouseUp() => OnRelease();

    public void OnMouseExit() => OnRelease();

    public void OnTransformAni(TransformAnimationScript ani)
    {
        if (!ReferenceEquals(ani, mTransAni))
            return;
        Vector3 direction = (ani.MoveTo - ani.StartPosition).Normalized;
        SetPosition(PageTransform.LocalPosition, direction * ani.CurLinearVelocity, false, false);
    }

    protected override void OnStart()
    {
        mBoxCollider = GetComponent<BoxCollider>();
        if (mBoxCollider is null)
            throw new InvalidOperationException("PageMoveScript needs BoxCollider!");
        mBoxCollider.IsTrigger = true;
        mTransAni = GetComponent<TransformAnimationScript>() ?? GameObject.AddComponent<TransformAnimationScript>();
        mTransAni.MaxLinearVelocity = 10000;
        mTransAni.MinLinearVelocity = 0;
        mTransAni.LinearFadeAcc = -1;
        mTransAni.OnTransformAni = GameObject;
        mTransAni.UseLocalPositionFlag = true;
        if (IsAlive(PageObj))
            mTransAni.TransformObj = PageObj!.Transform;
        if (!IsAlive(CameraObj))
            CameraObj = Camera.Main;
        mUseXFlag = mLastUseXFlag = UseXFlag;
        mUseYFlag = mLastUseYFlag = UseYFlag;
        Vector3 centre = mBoxCollider.Center;
        Vector3 local = Transform.LocalPosition;
        mOriginColliderPos = new Vector3(centre.X + local.X, centre.Y + local.Y, centre.Z);
        SetPosition(Vector3.Zero, Vector3.Zero, true, false);
        SetCurrentPagePosition(SetCurXPagePosFlag, SetCurYPagePosFlag);
        mInitializedFlag = true;
    }

    protected override void OnFrame()
    {
        mCors.Update(CoroutineScheduler.UpdateType.NORMAL);
        if (mMouseDownFlag)
            Drag();
    }

    protected override void OnDestroying() => mCors.Dispose();

    private static float RealTime => Time.RealTimeSinceStartup;

    private static Vector3 Pointer => Input.PointerPosition;

    private bool IsCoasting => IsAlive(mTransAni) && mTransAni!.IsMovingFlag
                               && mTransAni.MoveType != TransformAnimationScript.EnumMoveType.MT_SPRING;

    private bool IsSpringing => IsAlive(mTransAni) && mTransAni!.IsMovingFlag
                                && mTransAni.MoveType == TransformAnimationScript.EnumMoveType.MT_SPRING;

    private float Factor() =>
        ScreenHeight >= 1 && Screen.Height >= 1 ? ScreenHeight / (float)Screen.Height : 1f;

    private void Drag()
    {
        float f = Factor();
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
                mMouseStartPos = mLastMousePos = pointer;
            }
        }
        if (EnableHoldButtonFlag && !mHoldButtonSetFlag && !mPageMovedFlag && RealTime - mLastTouchTime > HoldButtonTime)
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

    private IEnumerator OnMouseDownCoR()
    {
        if (!mInitializedFlag)
            yield break;
        yield return new YIStartCoroutine(MouseVelocityCoR, false);
        float start = RealTime;
        mMouseDownRightNowFlag = true;
        mMouseStartPosRightNow = Pointer;
        // A finger landing on a fast coast does not stop it at once: a quick new flick carries on from it.
        while (IsCoasting && RealTime - start <= DeferSeconds
               && (GetMouseVelocity().SqrMagnitude >= DeferVelocitySq || RealTime - start <= DeferMinSeconds))
            yield return null;
        Accept();
        // The routine lives until the release stops it, and with it the velocity sampler.
        while (true)
            yield return null;
    }

    private IEnumerator MouseVelocityCoR()
    {
        mLastVelMousePos1 = Pointer;
        mLastVelMousePosTime1 = RealTime;
        while (true)
        {
            mLastVelMousePos0 = mLastVelMousePos1;
            mLastVelMousePosTime0 = mLastVelMousePosTime1;
            mLastVelMousePos1 = Pointer;
            mLastVelMousePosTime1 = RealTime;
            float until = RealTime + SampleSeconds;
            while (RealTime < until)
                yield return null;
        }
    }

    private void Accept()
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
        mLastTouchTime = RealTime;
        mMouseStartPos = mLastMousePos = Pointer;
        mStartPos = PageTransform.LocalPosition;
        SetPosition(mStartPos, Vector3.Zero, false, true);
    }

    private void OnRelease()
    {
        if (!mMouseDownRightNowFlag)
            return;
        mCors.StopCoroutine(mOnMouseDownCorp);
        mOnMouseDownCorp = null;
        Release(GetMouseVelocity(), detectTap: true);
    }

    private void Release(Vector3 v, bool detectTap)
    {
        mMouseDownFlag = mMouseDownRightNowFlag = false;
        TransformAnimationScript mover = mTransAni!;
        mover.LinearVelocity = v.Magnitude;
        if (detectTap && EnableUpButtonFlag && !mover.IsMovingFlag && RealTime - mLastTouchTime <= MaxUpButtonTime)
        {
            Vector3 moved = (Pointer - mMouseStartPosRightNow) * Factor();
            if (moved.X * moved.X + moved.Y * moved.Y < TapThresholdSq)
            {
                mUpButtonFlag = true;
                mover.LinearVelocity = 0;
                SendMouseDownUpMessage(hold: false);
            }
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
        mover.LinearAcc = Get(PageScrollAcc, a);
        mover.SpringFreq = Get(SpringFreq, a);
        mover.SpringDuration = Get(SpringDuration, a);
        mover.SpringMinAmp = Get(SpringMinAmp, a);
        mover.SpringLimitAmp = Get(SpringLimitAmp, a);
        mPageCounter = 0;
        if (FlipMode(a) && mover.LinearVelocity > 0 && mover.LinearAcc != 0)
        {
            float ratio = mover.LinearVelocity / mover.LinearAcc;
            float braking = mover.LinearAcc * 0.5f * ratio * ratio;
            float size = Get(PageSize, a);
            mPageCounter = size > 0 ? (int)MathF.Abs(braking / size) - 1 : 0;
        }
        int flippedAlready = (int)MathF.Abs(Get(mMemCurrentPage, a) - Get(CurrentPage, a));
        mPageCounter = Math.Min(mPageCounter, (int)Get(FlipMaxPages, a) - flippedAlready);
        mFlipMovingFlag = mPageCounter > 0;
        mover.MoveDistance = v.Normalized * CoastDistance;
    }

    private Vector3 GetMouseVelocity()
    {
        float f = Factor();
        Vector3 v = (Pointer - mLastVelMousePos0) / (RealTime + 0.01f - mLastVelMousePosTime0) * f;
        v.X = mUseXFlag ? Math.Clamp(v.X * CameraCos(1), -MaxPageScrollVel.X, MaxPageScrollVel.X) : 0;
        v.Y = mUseYFlag ? Math.Clamp(v.Y * CameraCos(0), -MaxPageScrollVel.Y, MaxPageScrollVel.Y) : 0;
        return v;
    }

    private float Velocity(int a)
    {
        bool active = a == 0 ? mUseXFlag : mUseYFlag;
        if (IsAlive(mTransAni) && mTransAni!.IsMovingFlag)
            return active ? mTransAni.CurLinearVelocity : 0;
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

    private void SetLimit(int a, bool isMin, float value, bool forceStopFlag)
    {
        if (forceStopFlag)
            ForceStopAll();
        if (isMin)
            Set(ref MinPos, a, value);
        else
            Set(ref MaxPos, a, value);
        float position = PageTransform.LocalPosition[a];
        float limit = Get(mPagePos, a) + value;
        bool beyond = isMin ? position < limit - LimitSlack : position > limit + LimitSlack;
        if (!beyond)
            return;
        if (forceStopFlag)
        {
            Vector2 target = a == 0 ? new Vector2(value, 0) : new Vector2(0, value);
            SetCurrentPagePosition(target, a == 0, a == 1);
        }
        else
        {
            StopAll();
        }
    }

    private void SetPosition(Vector3 pos, Vector3 vel, bool initFlag, bool newStartPositionFlag)
    {
        if (MaxPos.X < MinPos.X)
            MaxPos.X = MinPos.X;
        if (MaxPos.Y < MinPos.Y)
            MaxPos.Y = MinPos.Y;
        bool endFound = Flip(mUseXFlag, mUseYFlag, pos);
        if (IsSpringing)
        {
            PlaceCollider();
            return;
        }
        Transform page = PageTransform;
        if (initFlag)
        {
            pos = page.LocalPosition;
            mStartPos = page.LocalPosition;
            mUseXFlag = UseXFlag;
            mUseYFlag = UseYFlag;
        }
        Vector3 p = pos;
        Vector3 limit = pos;
        Span<bool> over = [false, false];
        for (int a = 0; a < 2; a++)
        {
            float low = Get(mPagePos, a) + Get(MinPos, a);
            float high = Get(mPagePos, a) + Get(MaxPos, a);
            if (!(a == 0 ? mUseXFlag : mUseYFlag))
            {
                float held = Math.Clamp(mStartPos[a], low, high);
                p[a] = limit[a] = held;
                continue;
            }
            float c = pos[a];
            bool flipCoast = FlipMode(a) && mFlipMovingFlag;
            if (c < low - LimitSlack && !(flipCoast && (mPageCounter > 0 || mPageCountUpFlag)))
            {
                limit[a] = low;
                over[a] = true;
            }
            else if (c > high + LimitSlack && !(flipCoast && (mPageCounter > 0 || !mPageCountUpFlag)))
            {
                limit[a] = high;
                over[a] = true;
            }
            p[a] = c;
        }
        page.LocalPosition = new Vector3(p.X, p.Y, mStartPos.Z);
        if (!over[0] && !over[1])
        {
            mMousePosInLimitAreaFlag = false;
            PlaceCollider();
            return;
        }
        if (initFlag)
            page.LocalPosition = new Vector3(limit.X, limit.Y, mStartPos.Z);
        if (mMouseDownFlag)
        {
            mMousePosInLimitAreaFlag = true;
            for (int a = 0; a < 2; a++)
            {
                if (!over[a])
                    continue;
                float k = FlipMode(a) && !endFound ? 0.9f : Get(DragOverEndPositionConstant, a);
                k = MathF.Max(k, 0.0001f);
                if (newStartPositionFlag)
                {
                    float s = (p[a] + limit[a] * (k - 1)) / k;
                    float pixel = !IsAlive(CameraObj) ? 0 : a == 0 ? CameraObj!.PixelWidth : CameraObj!.PixelHeight;
                    if (MathF.Abs(s - mStartPos[a]) < pixel)
                        mStartPos[a] = s;
                }
                else
                {
                    p[a] = limit[a] + (p[a] - limit[a]) * k;
                }
            }
            page.LocalPosition = new Vector3(p.X, p.Y, mStartPos.Z);
        }
        else
        {
            page.LocalPosition = new Vector3(limit.X, limit.Y, mStartPos.Z);
            TransformAnimationScript mover = mTransAni!;
            var springVelocity = new Vector3(over[0] ? vel.X : 0, over[1] ? vel.Y : 0, vel.Z);
            if (mMousePosInLimitAreaFlag)
            {
                mover.SpringPhase = 90;
                if (over[0])
                {
                    mover.SpringMaxAmp = p.X - limit.X;
                    mover.SpringDirection = new Vector3(1, 0, 0);
                }
                if (over[1])
                {
                    mover.SpringMaxAmp = p.Y - limit.Y;
                    mover.SpringDirection = new Vector3(0, 1, 0);
                }
                mover.Spring();
            }
            else
            {
                mover.SpringPhase = 0;
                mover.SetRemainingDtime(mover.OldPosition, page.LocalPosition, mover.NewPosition);
                mover.Spring(springVelocity, over[0] ? SpringConstant.X : SpringConstant.Y);
            }
        }
        PlaceCollider();
    }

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

    /// <summary>The touch area stays where it was while the page mover's own object moves.</summary>
    private void PlaceCollider()
    {
        if (!ReferenceEquals(PageTransform, Transform) || !IsAlive(mBoxCollider))
            return;
        Vector3 local = Transform.LocalPosition;
        mBoxCollider!.Center = new Vector3(mOriginColliderPos.X - local.X, mOriginColliderPos.Y - local.Y, mOriginColliderPos.Z);
    }

    private bool FlipMode(int a) => a == 0 ? XFlipMode : YFlipMode;

    private bool InvCount(int a) => a == 0 ? InvXPageCountFlag : InvYPageCountFlag;

    private static float Get(Vector2 v, int a) => a == 0 ? v.X : v.Y;

    private static void Set(ref Vector2 v, int a, float value)
    {
        if (a == 0)
            v.X = value;
        else
            v.Y = value;
    }
}
