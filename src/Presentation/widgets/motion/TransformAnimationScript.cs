namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Moves one object by command: a linear move towards a target with accelerating, clamped and fading speed, or
/// a damped spring around its position. Time a move did not need in its last step is handed to the next motion
/// started before the next step, so chained motions run on without a standing frame.
/// </summary>
public sealed class TransformAnimationScript : Behaviour, IPageMoverAnimation
{
    public enum EnumUpdateType
    {
        UT_NORMAL = 0,
        UT_FIXED = 1,
        UT_LATE = 2,
    }

    public enum EnumMoveType
    {
        MT_UNKNOWN = 0,
        MT_TO = 1,
        MT_DISTANCE = 2,
        MT_DIRECTION = 4,
        MT_SPRING = 8,
    }

    const float DegreesToRadians = 0.017453292f;

    public new string? Name;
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

    bool mIsMovingFlag;
    float mCurLinearVelocity;
    EnumMoveType mMoveType = EnumMoveType.MT_UNKNOWN;
    Vector3 mMoveTo;
    Vector3 mMoveDistance;
    Vector3 mOldPosition;
    Vector3 mStartPosition;
    Vector3 mNewPosition;
    Vector3 mCurPosition;
    float mSpringTime;
    float mSpringDuration;
    Vector3 mSpringDirection;
    float mCurSpringMaxAmp;
    float mSpringPhase;
    float mSpringFreq;
    Vector3 mSpringPosition;
    float mRemainingDtime;
    int mStartFrameCount = -1;

    public bool IsMovingFlag => mIsMovingFlag;

    public bool IsSpringing => mMoveType == EnumMoveType.MT_SPRING;

    public EnumMoveType MoveType => mMoveType;

    public float CurLinearVelocity => mCurLinearVelocity;

    public Vector3 NewPosition => mNewPosition;

    public Vector3 OldPosition => mOldPosition;

    public Vector3 StartPosition => mStartPosition;

    /// <summary>Leftover time waiting for the immediate step of the next motion.</summary>
    public float RemainingDtime => mRemainingDtime;

    public Vector3 MoveTo
    {
        get => mMoveTo;
        set => StartLinearMove(value);
    }

    public float MoveToX
    {
        get => mMoveTo.X;
        set
        {
            var target = Position;
            target.X = value;
            MoveTo = target;
        }
    }

    public float MoveToY
    {
        get => mMoveTo.Y;
        set
        {
            var target = Position;
            target.Y = value;
            MoveTo = target;
        }
    }

    public float MoveToZ
    {
        get => mMoveTo.Z;
        set
        {
            var target = Position;
            target.Z = value;
            MoveTo = target;
        }
    }

    public Vector3 MoveDistance
    {
        get => mMoveDistance;
        set
        {
            mMoveType = EnumMoveType.MT_DISTANCE;
            StartLinearMove(value);
        }
    }

    /// <summary>Ends the motion where it is; the stop receiver hears of it even when nothing was moving.</summary>
    public void Stop()
    {
        mIsMovingFlag = false;
        SendStopped();
    }

    public void Spring()
    {
        SpringInit();
        ImmediateStep();
    }

    public void Spring(Vector3 velocity, float springConstant)
    {
        SpringInit();
        mCurSpringMaxAmp = MathF.Sqrt(velocity.SqrMagnitude * 0.5f / springConstant);
        mSpringDuration = CalcSpringDuration(SpringDuration, mCurSpringMaxAmp);
        mSpringDirection = velocity.Normalized;
        ImmediateStep();
    }

    public void SetRemainingDtime(Vector3 startPosition, Vector3 curPosition, Vector3 endPosition)
    {
        var whole = Vector3.Distance(startPosition, endPosition);
        if (whole <= 0f)
            return;
        var share = (whole - Vector3.Distance(startPosition, curPosition)) / whole;
        var remaining = share * Time.SmoothDeltaTime;
        if (share <= 1f && remaining >= 0f)
            mRemainingDtime = remaining;
    }

    public void SetRemainingDtime(float remainingDtime)
    {
        if (remainingDtime >= 0f)
            mRemainingDtime = remainingDtime;
    }

    protected override void OnCreate()
    {
        if (!IsAlive(TransformObj))
            TransformObj = Transform;
    }

    protected override void OnFrame()
    {
        if (UpdateType == EnumUpdateType.UT_NORMAL)
            UpdateSub(StepTime);
    }

    protected override void OnFixedStep()
    {
        if (UpdateType == EnumUpdateType.UT_FIXED)
            UpdateSub(StepTime);
    }

    protected override void OnAfterFrame()
    {
        if (UpdateType == EnumUpdateType.UT_LATE)
            UpdateSub(StepTime);
    }

    float StepTime => IgnoreTimeScaleFlag ? Time.UnscaledDeltaTime : Time.SmoothDeltaTime;

    Vector3 Position
    {
        get => UseLocalPositionFlag ? TransformObj!.LocalPosition : TransformObj!.Position;
        set
        {
            if (UseLocalPositionFlag)
                TransformObj!.LocalPosition = value;
            else
                TransformObj!.Position = value;
        }
    }

    void StartLinearMove(Vector3 target)
    {
        var position = Position;
        mStartPosition = position;
        mCurPosition = position;
        mMoveTo = mMoveType == EnumMoveType.MT_DISTANCE ? target + position : target;
        mMoveType = EnumMoveType.MT_TO;
        mIsMovingFlag = true;
        mMoveDistance = mMoveTo - position;
        ImmediateStep();
    }

    void ImmediateStep()
    {
        mStartFrameCount = -1;
        UpdateSub(mRemainingDtime);
        mStartFrameCount = Time.FrameCount;
    }

    void SpringInit()
    {
        mMoveType = EnumMoveType.MT_SPRING;
        mStartPosition = Position;
        mSpringPhase = SpringPhase * DegreesToRadians;
        mSpringTime = 0f;
        mIsMovingFlag = true;
        mCurSpringMaxAmp = SpringMaxAmp;
        SpringLimitAmp = MathF.Abs(SpringLimitAmp);
        mSpringDuration = CalcSpringDuration(SpringDuration, SpringMaxAmp);
        mSpringDirection = SpringDirection.Normalized;
        mSpringFreq = SpringFreq;
        mSpringPosition = Vector3.Zero;
    }

    void UpdateSub(float dtime)
    {
        mRemainingDtime = 0f;
        if (mStartFrameCount == Time.FrameCount)
            return;
        mCurPosition = Position;
        if (!mIsMovingFlag)
            return;
        if (mMoveType == EnumMoveType.MT_TO)
            LinearStep(dtime);
        else if (mMoveType == EnumMoveType.MT_SPRING)
            SpringStep(dtime);
        if (IsAlive(OnTransformAni))
            OnTransformAni!.SendMessage("OnTransformAni", this);
        if (!mIsMovingFlag)
            SendStopped();
    }

    void LinearStep(float dtime)
    {
        LinearVelocity += LinearAcc * dtime;
        if (LinearVelocity < MinLinearVelocity)
            LinearVelocity = MinLinearVelocity;
        if (LinearVelocity > MaxLinearVelocity)
            LinearVelocity = MaxLinearVelocity;

        if (LinearFadeAcc < 0f)
            mCurLinearVelocity = LinearVelocity;
        else if (mCurLinearVelocity > LinearVelocity)
            mCurLinearVelocity = MathF.Max(LinearVelocity, mCurLinearVelocity - LinearFadeAcc * dtime);
        else if (mCurLinearVelocity < LinearVelocity)
            mCurLinearVelocity = MathF.Min(LinearVelocity, mCurLinearVelocity + LinearFadeAcc * dtime);

        var position = mCurPosition;
        mOldPosition = position;
        var step = mCurLinearVelocity * dtime;
        mNewPosition = position + (mMoveTo - position).Normalized * step;
        var distance = Vector3.Distance(position, mMoveTo);
        if (distance > step)
        {
            Position = mNewPosition;
            return;
        }
        if (step > 0f)
            mRemainingDtime = (step - distance) / step * dtime;
        Position = mMoveTo;
        mIsMovingFlag = false;
    }

    void SpringStep(float dtime)
    {
        mSpringTime += dtime;
        var offset = CalcSpring(out var amp);
        if (MathF.Abs(offset) > SpringLimitAmp)
        {
            mCurSpringMaxAmp = SpringLimitAmp * (mCurSpringMaxAmp >= 0f ? 1f : -1f);
            mSpringDuration = CalcSpringDuration(SpringDuration - mSpringTime, mCurSpringMaxAmp);
            offset = mCurSpringMaxAmp;
            mSpringPhase = MathF.PI / 2f;
            mSpringTime = 0f;
        }
        var target = TransformObj!;
        mOldPosition = Position;
        target.LocalPosition -= mSpringPosition;
        if (amp < SpringMinAmp)
        {
            mIsMovingFlag = false;
        }
        else
        {
            mSpringPosition = mSpringDirection * offset;
            target.LocalPosition += mSpringPosition;
        }
        mNewPosition = Position;
        // a step without time (a start without leftover) reports no speed rather than dividing by zero
        mCurLinearVelocity = mIsMovingFlag && dtime > 0f ? Vector3.Distance(mOldPosition, mNewPosition) / dtime : 0f;
    }

    float CalcSpringDuration(float requestedDuration, float springMaxAmp) =>
        springMaxAmp == 0f ? 0f : -requestedDuration / MathF.Log(SpringMinAmp / MathF.Abs(springMaxAmp));

    float CalcSpring(out float amp)
    {
        if (mSpringDuration <= 0f)
        {
            amp = 0f;
            return 0f;
        }
        amp = mCurSpringMaxAmp * MathF.Exp(-mSpringTime / mSpringDuration);
        return amp * MathF.Sin(mSpringPhase + 2f * MathF.PI * mSpringFreq * mSpringTime);
    }

    void SendStopped()
    {
        if (IsAlive(OnTransformAniStopped))
            OnTransformAniStopped!.SendMessage("OnTransformAniStopped", this);
    }
}
