using System.Collections;
using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The lobby's touch mover: the page follows a drag, glides on after release, turns whole pages in page mode,
/// stretches beyond its range and springs back. Taps and holds are passed on to the object under the finger.
/// All moves after release run on the <see cref="KioskTransformAnimationScript"/> of the same object.
/// </summary>
public sealed class KioskPageMoveScript : Behaviour
{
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

    private BoxCollider mBoxCollider = null!;
    private KioskTransformAnimationScript mTransAni = null!;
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

    public bool EnabledFlag
    {
        get => mEnabledFlag;
        set
        {
            if (mEnabledFlag && !value)
                EndTouchQuietly();
            mEnabledFlag = value;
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

    public bool HoldButtonFlag
    {
        get
        {
            bool flag = mHoldButtonFlag;
            mHoldButtonFlag = false;
            return flag;
        }
    }

    public float VelocityX => AxisVelocity(mUseXFlag, v => v.X);
    public float VelocityY => AxisVelocity(mUseYFlag, v => v.Y);
    public bool IsMouseButtonDownFlag => mMouseDownFlag;
    public int PagesToFlip => mPageCounter;
    public bool XcurEnabledFlag => !UseYFlag || (mUseXFlag && !mUseYFlag && mPageMovedFlag);
    public bool YcurEnabledFlag => !UseXFlag || (mUseYFlag && !mUseXFlag && mPageMovedFlag);

    private Transform Page => PageObj!.Transform;

    private static Vector3 Pointer => new(Input.PointerPosition.X, Input.PointerPosition.Y, 0);

    protected override void OnCreate()
    {
        mBoxCollider = GetComponent<BoxCollider>() ?? throw new InvalidOperationException("PageMoveScript needs BoxCollider!");
        mBoxCollider.IsTrigger = true;
        mTransAni = GetComponent<KioskTransformAnimationScript>() ?? GameObject.AddComponent<KioskTransformAnimationScript>();
        mTransAni.MaxLinearVelocity = 10000;
        mTransAni.MinLinearVelocity = 0;
        mTransAni.LinearFadeAcc = -1;
        mTransAni.OnTransformAni = GameObject;
        mTransAni.UseLocalPositionFlag = true;
        if (!IsAlive(PageObj))
            PageObj = GameObject;
        else
            mTransAni.TransformObj = PageObj!.Transform;
        if (!IsAlive(CameraObj))
            CameraObj = Camera.Main;
        mUseXFlag = mLastUseXFlag = UseXFlag;
        mUseYFlag = mLastUseYFlag = UseYFlag;
        mOriginColliderPos = (mBoxCollider.Center + Transform.LocalPosition) with { Z = mBoxCollider.Center.Z };
        SetPosition(Vector3.Zero, Vector3.Zero, true, false);
        if (Screen.Height >= 1 && ScreenHeight >= 1)
            mMouseMoveFactor = ScreenHeight / (float)Screen.Height;
        SetCurrentPagePosition(SetCurXPagePosFlag, SetCurYPagePosFlag);
    }

    protected override void OnFrame()
    {
        if (mMouseDownFlag)
            Drag();
    }

    public void StopAll()
    {
        EndTouchQuietly();
    }

    public void SetCurrentPagePosition(bool xFlag, bool yFlag)
    {
        Vector3 local = Page.LocalPosition;
        if (xFlag && XFlipMode)
        {
            float c = CurrentPage.X * PageSize.X * (InvXPageCountFlag ? -1 : 1);
            mPagePos.X = c;
            local.X = c;
            mStartPos.X = c;
        }
        if (yFlag && YFlipMode)
        {
            float c = CurrentPage.Y * PageSize.Y * (InvYPageCountFlag ? -1 : 1);
            mPagePos.Y = c;
            local.Y = c;
            mStartPos.Y = c;
        }
        Page.LocalPosition = local;
        SetColliderPos();
    }

    public void SetCurrentPagePosition(Vector2 pagePos, bool xFlag, bool yFlag)
    {
        Vector3 local = Page.LocalPosition;
        if (xFlag)
        {
            local.X = mStartPos.X = pagePos.X;
            if (XFlipMode)
                mPagePos.X = pagePos.X;
        }
        if (yFlag)
        {
            local.Y = mStartPos.Y = pagePos.Y;
            if (YFlipMode)
                mPagePos.Y = pagePos.Y;
        }
        Page.LocalPosition = local;
        SetColliderPos();
    }

    public void OnMouseDown()
    {
        if (!mEnabledFlag || mMouseDownRightNowFlag)
            return;
        StopRoutine(nameof(OnMouseDownCoR));
        StartRoutine(nameof(OnMouseDownCoR));
    }

    public void OnMouseUp() => Release();

    public void OnMouseExit() => Release();

    public void OnTransformAni(KioskTransformAnimationScript animation) =>
        SetPosition(Page.LocalPosition, animation.MoveDistance.Normalized * animation.CurLinearVelocity, false, false);

    private IEnumerator OnMouseDownCoR()
    {
        StopRoutine(nameof(MouseVelocityCoR));
        StartRoutine(nameof(MouseVelocityCoR));
        float pressTime = Time.RealTimeSinceStartup;
        mMouseDownRightNowFlag = true;
        mMouseStartPosRightNow = Pointer;
        while (true)
        {
            float now = Time.RealTimeSinceStartup;
            bool fastOrFresh = GetMouseVelocity().SqrMagnitude >= 500000 || now <= pressTime + 0.01f;
            bool gliding = mTransAni.IsMovingFlag && mTransAni.MoveType != KioskTransformAnimationScript.EnumMoveType.MT_SPRING;
            if (!(now <= pressTime + 0.18f && fastOrFresh && gliding))
                break;
            yield return null;
        }
        Grab();
    }

    private IEnumerator MouseVelocityCoR()
    {
        mLastVelMousePos1 = Pointer;
        mLastVelMousePosTime1 = Time.RealTimeSinceStartup;
        while (true)
        {
            mLastVelMousePos0 = mLastVelMousePos1;
            mLastVelMousePosTime0 = mLastVelMousePosTime1;
            mLastVelMousePos1 = Pointer;
            mLastVelMousePosTime1 = Time.RealTimeSinceStartup;
            yield return new WaitSeconds(0.1f);
        }
    }

    private void Grab()
    {
        mMouseDownFlag = true;
        mTransAni.Stop();
        mLastUseXFlag = mUseXFlag;
        mLastUseYFlag = mUseYFlag;
        mUseXFlag = UseXFlag;
        mUseYFlag = UseYFlag;
        mPageCounter = 0;
        mPageMovedFlag = mFlipMovingFlag = mHoldButtonSetFlag = mUpButtonFlag = mHoldButtonFlag = false;
        mMemCurrentPage = CurrentPage;
        mLastTouchTime = Time.RealTimeSinceStartup;
        mUpDownMessageSentFlag = false;
        mMouseStartPos = mLastMousePos = Pointer;
        mStartPos = Page.LocalPosition;
        SetPosition(mStartPos, Vector3.Zero, false, true);
    }

    private Vector3 GetMouseVelocity()
    {
        float now = Time.RealTimeSinceStartup;
        Vector3 v = (Pointer - mLastVelMousePos0) / (now + 0.01f - mLastVelMousePosTime0) * mMouseMoveFactor;
        (float yaw, float pitch) = CameraTilt();
        float x = mUseXFlag ? v.X * yaw : 0;
        float y = mUseYFlag ? v.Y * pitch : 0;
        if (MathF.Abs(x) > MaxPageScrollVel.X)
            x = MathF.Sign(x) * MaxPageScrollVel.X;
        if (MathF.Abs(y) > MaxPageScrollVel.Y)
            y = MathF.Sign(y) * MaxPageScrollVel.Y;
        return new Vector3(x, y, v.Z);
    }

    /// <summary>Cosines of the camera's turn about its vertical and its horizontal axis.</summary>
    private (float Yaw, float Pitch) CameraTilt()
    {
        if (!IsAlive(CameraObj))
            return (1, 1);
        Vector3 euler = CameraObj!.Transform.LocalEulerAngles;
        return (MathF.Cos(euler.Y * MathF.PI / 180f), MathF.Cos(euler.X * MathF.PI / 180f));
    }

    private void Drag()
    {
        Vector3 pointer = Pointer;
        Vector3 d = pointer - mMouseStartPos;
        if (!mPageMovedFlag && mMouseMoveFactor * mMouseMoveFactor * d.SqrMagnitude > 200)
        {
            mPageMovedFlag = true;
            if (mUseXFlag && mUseYFlag)
            {
                if (MathF.Abs(d.X) > MathF.Abs(d.Y))
                    mUseYFlag = false;
                else
                    mUseXFlag = false;
            }
            mMouseStartPos = mLastMousePos = pointer;
        }
        if (EnableHoldButtonFlag && !mHoldButtonSetFlag && !mPageMovedFlag && Time.RealTimeSinceStartup > mLastTouchTime + HoldButtonTime)
        {
            mHoldButtonSetFlag = mHoldButtonFlag = true;
            SendMouseDownUpMessage();
        }
        if (!mPageMovedFlag)
            return;
        Vector3 p = pointer;
        if (!(mUseXFlag && mUseYFlag))
        {
            float inertia = mUseYFlag ? Inertia.Y : Inertia.X;
            p = ((inertia - 1) * mLastMousePos + pointer) / inertia;
        }
        mLastMousePos = p;
        Vector3 offset = (p - mMouseStartPos) * 1.3f * mMouseMoveFactor;
        (float yaw, float pitch) = CameraTilt();
        offset.X = mUseXFlag ? offset.X * yaw : 0;
        offset.Y = mUseYFlag ? offset.Y * pitch : 0;
        SetPosition(mStartPos + offset, Vector3.Zero, false, false);
    }

    private void Release()
    {
        if (!mMouseDownRightNowFlag)
            return;
        StopRoutine(nameof(MouseVelocityCoR));
        StopRoutine(nameof(OnMouseDownCoR));
        mMouseDownFlag = mMouseDownRightNowFlag = false;
        Vector3 v = GetMouseVelocity();
        mTransAni.LinearVelocity = v.Magnitude;
        float moved = mMouseMoveFactor * mMouseMoveFactor * (Pointer - mMouseStartPosRightNow).SqrMagnitude;
        if (EnableUpButtonFlag && !mTransAni.IsMovingFlag && Time.RealTimeSinceStartup <= mLastTouchTime + MaxUpButtonTime && moved < 1000)
        {
            mUpButtonFlag = true;
            mTransAni.LinearVelocity = 0;
            SendMouseDownUpMessage();
        }
        if (mUseXFlag && mUseYFlag)
        {
            mUseXFlag = mLastUseXFlag;
            mUseYFlag = mLastUseYFlag;
            if (mUseXFlag && mUseYFlag)
                return;
        }
        if (mUseXFlag)
            ConfigureGlide(PageScrollAcc.X, SpringFreq.X, SpringMinAmp.X, SpringLimitAmp.X);
        else if (mUseYFlag)
            ConfigureGlide(PageScrollAcc.Y, SpringFreq.Y, SpringMinAmp.Y, SpringLimitAmp.Y);
        CountPagesToTurn();
        mTransAni.MoveDistance = v.Normalized * 100000;
    }

    private void ConfigureGlide(float acc, float freq, float minAmp, float limitAmp)
    {
        mTransAni.LinearAcc = acc;
        mTransAni.SpringFreq = freq;
        mTransAni.SpringMinAmp = minAmp;
        mTransAni.SpringLimitAmp = limitAmp;
    }

    private void CountPagesToTurn()
    {
        bool pageMode = mUseXFlag ? XFlipMode : mUseYFlag && YFlipMode;
        float pageSize = mUseXFlag ? PageSize.X : PageSize.Y;
        mPageCounter = 0;
        if (pageMode && mTransAni.LinearVelocity > 0 && mTransAni.LinearAcc != 0 && pageSize > 0)
        {
            float ratio = mTransAni.LinearVelocity / mTransAni.LinearAcc;
            float s = mTransAni.LinearAcc * 0.5f * ratio * ratio;
            mPageCounter = (int)MathF.Abs(s / pageSize) - 1;
        }
        if (mUseXFlag || mUseYFlag)
        {
            int m = mUseXFlag
                ? (int)(FlipMaxPages.X - MathF.Abs(mMemCurrentPage.X - CurrentPage.X))
                : (int)(FlipMaxPages.Y - MathF.Abs(mMemCurrentPage.Y - CurrentPage.Y));
            if (m < mPageCounter)
                mPageCounter = m;
        }
        mFlipMovingFlag = mPageCounter > 0;
    }

    private void EndTouchQuietly()
    {
        bool allow = AllowSubColliderFlag;
        AllowSubColliderFlag = false;
        OnMouseDown();
        OnMouseUp();
        AllowSubColliderFlag = allow;
    }

    private void SendMouseDownUpMessage()
    {
        if (!AllowSubColliderFlag || mUpDownMessageSentFlag)
            return;
        if (IsAlive(CameraObj))
        {
            mBoxCollider.Enabled = false;
            Ray ray = CameraObj!.ScreenPointToRay(Pointer);
            if (Physics.Raycast(ray, out RaycastHit hit, 1000, CameraObj.CullingMask))
            {
                GameObject target = hit.GameObject;
                if (!SendOnPmMouseEventFlag)
                {
                    target.SendMessage("OnMouseDown");
                    target.SendMessage("OnMouseUp");
                }
                else if (mHoldButtonSetFlag && !mUpButtonFlag)
                    target.SendMessage("OnPmMouseHold");
                else
                {
                    target.SendMessage("OnPmMouseDown");
                    target.SendMessage("OnPmMouseUp");
                }
            }
            mBoxCollider.Enabled = true;
        }
        mUpDownMessageSentFlag = true;
    }

    private float AxisVelocity(bool inUse, Func<Vector3, float> axis)
    {
        if (mTransAni.IsMovingFlag)
            return inUse ? mTransAni.CurLinearVelocity : 0;
        return mMouseDownFlag && inUse ? axis(GetMouseVelocity()) : 0;
    }

    private void SetPosition(Vector3 pos, Vector3 vel, bool initFlag, bool newStartPositionFlag)
    {
        if (MaxPos.X < MinPos.X)
            MaxPos.X = MinPos.X;
        if (MaxPos.Y < MinPos.Y)
            MaxPos.Y = MinPos.Y;
        bool atLimit = Flip(mUseXFlag, mUseYFlag, pos);
        if (mTransAni.MoveType == KioskTransformAnimationScript.EnumMoveType.MT_SPRING && mTransAni.IsMovingFlag)
        {
            SetColliderPos();
            return;
        }
        if (initFlag)
        {
            Vector3 local = Page.LocalPosition;
            pos.X = local.X;
            pos.Y = local.Y;
            mStartPos = local;
            mUseXFlag = UseXFlag;
            mUseYFlag = UseYFlag;
        }
        AxisLimit x = Limit(mUseXFlag, pos.X, mStartPos.X, mPagePos.X + MinPos.X, mPagePos.X + MaxPos.X, XFlipMode);
        AxisLimit y = Limit(mUseYFlag, pos.Y, mStartPos.Y, mPagePos.Y + MinPos.Y, mPagePos.Y + MaxPos.Y, YFlipMode);
        Page.LocalPosition = new Vector3(x.Shown, y.Shown, mStartPos.Z);
        if (!x.Beyond && !y.Beyond)
            mMousePosInLimitAreaFlag = false;
        else if (initFlag)
            Page.LocalPosition = new Vector3(x.Held, y.Held, mStartPos.Z);
        else if (mMouseDownFlag)
            RubberBand(x, y, atLimit, newStartPositionFlag);
        else
            BounceFromEdge(x, y, vel);
        SetColliderPos();
    }

    private void RubberBand(AxisLimit x, AxisLimit y, bool atLimit, bool newStartPositionFlag)
    {
        mMousePosInLimitAreaFlag = true;
        float shownX = x.Shown, shownY = y.Shown;
        if (x.Beyond)
        {
            float g = !XFlipMode || atLimit ? 0.3f : 0.9f;
            if (newStartPositionFlag)
                mStartPos.X = (x.Shown + x.Held * (g - 1)) / g;
            else
                shownX = x.Held + (x.Shown - x.Held) * g;
        }
        if (y.Beyond)
        {
            float g = !YFlipMode || atLimit ? 0.3f : 0.9f;
            if (newStartPositionFlag)
                mStartPos.Y = (y.Shown + y.Held * (g - 1)) / g;
            else
                shownY = y.Held + (y.Shown - y.Held) * g;
        }
        Page.LocalPosition = new Vector3(shownX, shownY, mStartPos.Z);
    }

    private void BounceFromEdge(AxisLimit x, AxisLimit y, Vector3 vel)
    {
        Page.LocalPosition = new Vector3(x.Held, y.Held, mStartPos.Z);
        if (mMousePosInLimitAreaFlag)
        {
            mTransAni.SpringPhase = 90;
            if (x.Beyond)
            {
                mTransAni.SpringMaxAmp = x.Shown - x.Held;
                mTransAni.SpringDirection = new Vector3(1, 0, 0);
            }
            if (y.Beyond)
            {
                mTransAni.SpringMaxAmp = y.Shown - y.Held;
                mTransAni.SpringDirection = new Vector3(0, 1, 0);
            }
            mTransAni.Spring();
            return;
        }
        mTransAni.SpringPhase = 0;
        mTransAni.SetRemainingDtime(mTransAni.OldPosition, Page.LocalPosition, mTransAni.NewPosition);
        var springVelocity = new Vector3(x.Beyond ? vel.X : 0, y.Beyond ? vel.Y : 0, vel.Z);
        mTransAni.Spring(springVelocity, x.Beyond ? SpringConstant.X : SpringConstant.Y);
    }

    private readonly record struct AxisLimit(float Shown, float Held, bool Beyond);

    private AxisLimit Limit(bool inUse, float pos, float start, float low, float high, bool pageMode)
    {
        if (!inUse)
        {
            float kept = start < low - 0.1f ? low : start > high + 0.1f ? high : start;
            return new AxisLimit(kept, kept, false);
        }
        float held = pos < low - 0.1f ? low : pos > high + 0.1f ? high : pos;
        bool passesLow = pageMode && mFlipMovingFlag && (mPageCounter > 0 || mPageCountUpFlag);
        bool passesHigh = pageMode && mFlipMovingFlag && (mPageCounter > 0 || !mPageCountUpFlag);
        bool beyond = (pos < low - 0.1f && !passesLow) || (pos > high + 0.1f && !passesHigh);
        return new AxisLimit(pos, held, beyond);
    }

    private void SetColliderPos()
    {
        if (PageObj != GameObject)
            return;
        Vector3 local = Transform.LocalPosition;
        mBoxCollider.Center = new Vector3(mOriginColliderPos.X - local.X, mOriginColliderPos.Y - local.Y, mOriginColliderPos.Z);
    }

    private bool Flip(bool xFlag, bool yFlag, Vector3 pos)
    {
        bool atLimit = false;
        if (xFlag && XFlipMode)
            FlipAxis(ref CurrentPage.X, ref mPagePos.X, Pages.X, PageSize.X, MinPos.X, MaxPos.X, InvXPageCountFlag, pos.X, ref atLimit);
        if (yFlag && YFlipMode)
            FlipAxis(ref CurrentPage.Y, ref mPagePos.Y, Pages.Y, PageSize.Y, MinPos.Y, MaxPos.Y, InvYPageCountFlag, pos.Y, ref atLimit);
        if (atLimit)
            mPageCounter = 0;
        return atLimit;
    }

    private void FlipAxis(ref float current, ref float pagePos, float pages, float pageSize, float min, float max,
        bool inverted, float pos, ref bool atLimit)
    {
        bool lowerExists = inverted ? current < pages - 1 : current > 0;
        if (lowerExists && pos < pagePos + min - pageSize / 2)
        {
            pagePos -= pageSize;
            current += inverted ? 1 : -1;
            mPageCounter--;
            mPageCountUpFlag = false;
        }
        else if (!lowerExists && pos < pagePos + min)
        {
            mPageCountUpFlag = false;
            atLimit = true;
        }
        bool higherExists = inverted ? current > 0 : current < pages - 1;
        if (higherExists && pos > pagePos + max + pageSize / 2)
        {
            pagePos += pageSize;
            current += inverted ? -1 : 1;
            mPageCounter--;
            mPageCountUpFlag = true;
        }
        else if (!higherExists && pos > pagePos + max)
        {
            mPageCountUpFlag = true;
            atLimit = true;
        }
    }
}
