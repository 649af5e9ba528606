namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// Moves one transform by itself: a linear move toward a target with acceleration and speed limits, or a damped
/// spring around the place where the spring started. Reports every step with "OnTransformAni".
/// </summary>
public sealed class KioskTransformAnimationScript : Behaviour, IPageMoverAnimation
{
    public enum EnumUpdateType { UT_NORMAL = 0, UT_FIXED = 1, UT_LATE = 2 }

    [Flags]
    public enum EnumMoveType { MT_UNKNOWN = 0, MT_TO = 1, MT_DISTANCE = 2, MT_DIRECTION = 4, MT_SPRING = 8 }

    public EnumUpdateType UpdateType = EnumUpdateType.UT_NORMAL;
    public bool IgnoreTimeScaleFlag;
    public Transform? TransformObj { get; set; }
    public GameObject? OnTransformAni { get; set; }
    public GameObject? OnTransformAniStopped;
    public bool UseLocalPositionFlag { get; set; }
    public float LinearVelocity { get; set; }
    public float MinLinearVelocity { get; set; }
    public float MaxLinearVelocity { get; set; } = 100000f;
    public float LinearAcc { get; set; }
    public float LinearFadeAcc { get; set; } = -1f;
    public float SpringMaxAmp { get; set; } = 100f;
    public float SpringLimitAmp { get; set; } = 100000f;
    public float SpringMinAmp { get; set; } = 0.25f;
    public float SpringDuration { get; set; } = 1f;
    public float SpringFreq { get; set; } = 10f;
    public float SpringPhase { get; set; }
    public Vector3 SpringDirection { get; set; } = new(0, 1, 0);

    private bool mIsMovingFlag;
    private float mCurLinearVelocity;
    private EnumMoveType mMoveType = EnumMoveType.MT_UNKNOWN;
    private Vector3 mMoveTo;
    private Vector3 mMoveDistance;
    private Vector3 mOldPosition;
    private Vector3 mStartPosition;
    private Vector3 mNewPosition;
    private Vector3 mCurPosition;
    private float mSpringTime;
    private float mSpringDuration;
    private Vector3 mSpringDirection;
    private float mSpringMaxAmp;
    private float mSpringPhase;
    private float mSpringFreq;
    private Vector3 mSpringPosition;
    private float mLastRealTime;
    private float mRemainingDtime;
    private int mStartFrameCount = -1;

    public bool IsMovingFlag => mIsMovingFlag;
    public bool IsSpringing => mMoveType == EnumMoveType.MT_SPRING;
    public float CurLinearVelocity => mCurLinearVelocity;
    public EnumMoveType MoveType => mMoveType;
    public Vector3 OldPosition => mOldPosition;
    public Vector3 NewPosition => mNewPosition;
    public Vector3 StartPosition => mStartPosition;

    /// <summary>Time the last step did not need, handed to the first step of the next movement.</summary>
    public float RemainingDtime => mRemainingDtime;

    public Vector3 MoveTo
    {
        get => mMoveTo;
        set => StartMove(value);
    }

    public float MoveToX { get => mMoveTo.X; set => StartMove(CurrentPosition() with { X = value }); }
    public float MoveToY { get => mMoveTo.Y; set => StartMove(CurrentPosition() with { Y = value }); }
    public float MoveToZ { get => mMoveTo.Z; set => StartMove(CurrentPosition() with { Z = value }); }

    public Vector3 MoveDistance
    {
        get => mMoveDistance;
        set
        {
            mMoveType = EnumMoveType.MT_DISTANCE;
            StartMove(value);
        }
    }

    private Transform Moved => TransformObj!;

    protected override void OnCreate()
    {
        if (!IsAlive(TransformObj))
            TransformObj = Transform;
    }

    protected override void OnStart() => mLastRealTime = Time.RealTimeSinceStartup;

    protected override void OnFrame()
    {
        if (UpdateType == EnumUpdateType.UT_NORMAL)
            Step();
    }

    protected override void OnFixedStep()
    {
        if (UpdateType == EnumUpdateType.UT_FIXED)
            Step();
    }

    protected override void OnAfterFrame()
    {
        if (UpdateType == EnumUpdateType.UT_LATE)
            Step();
    }

    public void Spring()
    {
        SpringInit();
        ImmediateStep();
    }

    public void Spring(Vector3 velocity, float springConstant)
    {
        SpringInit();
        mSpringMaxAmp = MathF.Sqrt(velocity.SqrMagnitude / springConstant);
        mSpringDuration = CalcSpringDuration(SpringDuration, mSpringMaxAmp);
        mSpringDirection = velocity.Normalized;
        ImmediateStep();
    }

    public void Stop()
    {
        mIsMovingFlag = false;
        if (IsAlive(OnTransformAniStopped))
            OnTransformAniStopped!.SendMessage("OnTransformAniStopped", this, MessageReceiver.Required);
    }

    public void SetRemainingDtime(Vector3 startPosition, Vector3 curPosition, Vector3 endPosition)
    {
        float whole = (endPosition - startPosition).Magnitude;
        if (whole <= 0)
            return;
        float rest = (whole - (curPosition - startPosition).Magnitude) / whole;
        if (rest > 1)
            return;
        rest *= Time.SmoothDeltaTime;
        if (rest >= 0)
            mRemainingDtime = rest;
    }

    public void SetRemainingDtime(float remainingDtime)
    {
        if (remainingDtime >= 0)
            mRemainingDtime = remainingDtime;
    }

    private void Step()
    {
        float now = Time.RealTimeSinceStartup;
        float dt = IgnoreTimeScaleFlag ? now - mLastRealTime : Time.SmoothDeltaTime;
        UpdateSub(dt);
        mLastRealTime = now;
    }

    private Vector3 CurrentPosition() => UseLocalPositionFlag ? Moved.LocalPosition : Moved.Position;

    private void StartMove(Vector3 target)
    {
        Vector3 p = CurrentPosition();
        mStartPosition = p;
        mCurPosition = p;
        if (mMoveType == EnumMoveType.MT_DISTANCE)
            target += p;
        mMoveTo = target;
        mMoveType = EnumMoveType.MT_TO;
        mIsMovingFlag = true;
        mMoveDistance = target - p;
        ImmediateStep();
    }

    private void ImmediateStep()
    {
        mStartFrameCount = -1;
        UpdateSub(mRemainingDtime);
        mStartFrameCount = Time.FrameCount;
    }

    private void SpringInit()
    {
        mMoveType = EnumMoveType.MT_SPRING;
        mStartPosition = CurrentPosition();
        mSpringPhase = SpringPhase * MathF.PI / 180f;
        mSpringTime = 0;
        mIsMovingFlag = true;
        mSpringMaxAmp = SpringMaxAmp;
        SpringLimitAmp = MathF.Abs(SpringLimitAmp);
        mSpringDuration = CalcSpringDuration(SpringDuration, SpringMaxAmp);
        mSpringDirection = SpringDirection.Normalized;
        mSpringFreq = SpringFreq;
        mSpringPosition = Vector3.Zero;
    }

    private float CalcSpringDuration(float requestedDuration, float springMaxAmp) =>
        springMaxAmp == 0 ? 0 : -requestedDuration / MathF.Log(SpringMinAmp / MathF.Abs(springMaxAmp));

    private (float Excursion, float Envelope) CalcSpring()
    {
        if (mSpringDuration <= 0)
            return (0, 0);
        float envelope = mSpringMaxAmp * MathF.Exp(-mSpringTime / mSpringDuration);
        return (MathF.Sin(mSpringPhase + mSpringFreq * mSpringTime * 2 * MathF.PI) * envelope, envelope);
    }

    private void UpdateSub(float dt)
    {
        mRemainingDtime = 0;
        if (mStartFrameCount == Time.FrameCount)
            return;
        Vector3 p = CurrentPosition();
        mCurPosition = p;
        if (!mIsMovingFlag)
            return;
        if (mMoveType == EnumMoveType.MT_TO)
            LinearStep(p, dt);
        else if (mMoveType == EnumMoveType.MT_SPRING)
            SpringStep(dt);
        if (IsAlive(OnTransformAni))
            OnTransformAni!.SendMessage("OnTransformAni", this, MessageReceiver.Required);
        if (IsAlive(OnTransformAniStopped) && !mIsMovingFlag)
            OnTransformAniStopped!.SendMessage("OnTransformAniStopped", this, MessageReceiver.Required);
    }

    private void LinearStep(Vector3 p, float dt)
    {
        LinearVelocity += LinearAcc * dt;
        if (LinearVelocity < MinLinearVelocity)
            LinearVelocity = MinLinearVelocity;
        if (LinearVelocity > MaxLinearVelocity)
            LinearVelocity = MaxLinearVelocity;
        if (LinearFadeAcc < 0)
            mCurLinearVelocity = LinearVelocity;
        else if (mCurLinearVelocity > LinearVelocity)
            mCurLinearVelocity = MathF.Max(LinearVelocity, mCurLinearVelocity - LinearFadeAcc * dt);
        else
            mCurLinearVelocity = MathF.Min(LinearVelocity, mCurLinearVelocity + LinearFadeAcc * dt);

        mOldPosition = p;
        float step = mCurLinearVelocity * dt;
        mNewPosition = mCurPosition + (mMoveTo - p).Normalized * step;
        float distance = (mMoveTo - mCurPosition).Magnitude;
        if (distance > step)
        {
            Place(mNewPosition);
            return;
        }
        if (step > 0)
            mRemainingDtime = (step - distance) / step * dt;
        Place(mMoveTo);
        mIsMovingFlag = false;
    }

    private void SpringStep(float dt)
    {
        mSpringTime += dt;
        (float excursion, float envelope) = CalcSpring();
        if (MathF.Abs(excursion) > SpringLimitAmp)
        {
            mSpringMaxAmp = SpringLimitAmp * (SpringMaxAmp >= 0 ? 1 : -1);
            mSpringDuration = CalcSpringDuration(SpringDuration - mSpringTime, mSpringMaxAmp);
            excursion = mSpringMaxAmp;
            mSpringPhase = MathF.PI / 2;
            mSpringTime = 0;
        }
        mOldPosition = CurrentPosition();
        Moved.LocalPosition -= mSpringPosition;
        if (MathF.Abs(envelope) < SpringMinAmp)
        {
            mIsMovingFlag = false;
            mSpringPosition = Vector3.Zero;
        }
        else
        {
            mSpringPosition = mSpringDirection * excursion;
            Moved.LocalPosition += mSpringPosition;
        }
        mNewPosition = CurrentPosition();
        // A zero-time step (started with nothing left of the frame) records no speed instead of dividing by zero.
        mCurLinearVelocity = mIsMovingFlag && dt > 0 ? (mNewPosition - mOldPosition).Magnitude / dt : 0;
    }

    private void Place(Vector3 position)
    {
        if (UseLocalPositionFlag)
            Moved.LocalPosition = position;
        else
            Moved.Position = position;
    }
}
