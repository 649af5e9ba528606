namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Moves one transform by command: a linear move towards a target with accelerating, clamped and fading speed, or a
/// damped spring around the place where the spring started. Every step is reported with "OnTransformAni", the end
/// with "OnTransformAniStopped". Time a move did not need in its last step is handed to the next motion started
/// before the next step, so chained motions run on without a standing frame. The derived animations differ in their
/// step clock and in the spring's arithmetic, which each keeps to the letter.
/// </summary>
public abstract class TransformMotionScript : Behaviour, IPageMoverAnimation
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
    private float mCurSpringMaxAmp;
    private float mSpringPhase;
    private float mSpringFreq;
    private Vector3 mSpringPosition;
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

    public float MoveToX { get => mMoveTo.X; set => StartMove(Position with { X = value }); }
    public float MoveToY { get => mMoveTo.Y; set => StartMove(Position with { Y = value }); }
    public float MoveToZ { get => mMoveTo.Z; set => StartMove(Position with { Z = value }); }

    public Vector3 MoveDistance
    {
        get => mMoveDistance;
        set
        {
            mMoveType = EnumMoveType.MT_DISTANCE;
            StartMove(value);
        }
    }

    /// <summary>The spring's amplitude at the current limit sign, for the spring's set-up in the derived class.</summary>
    protected float CurSpringMaxAmp => mCurSpringMaxAmp;

    /// <summary>How the stop and step receivers are told; a missing handler is logged where they are required.</summary>
    protected abstract MessageReceiver Receivers { get; }

    /// <summary>The time of one step, with or without the time scale.</summary>
    protected abstract float StepTime();

    /// <summary>The amplitude of a spring that starts with <paramref name="velocity"/> on a spring of that constant.</summary>
    protected abstract float AmplitudeFor(Vector3 velocity, float springConstant);

    /// <summary>The spring's phase in radians from <see cref="SpringPhase"/> in degrees.</summary>
    protected abstract float PhaseInRadians(float degrees);

    /// <summary>The swing's angle <paramref name="time"/> seconds into the spring.</summary>
    protected abstract float SwingAngle(float phase, float frequency, float time);

    /// <summary>The amplitude an excursion beyond <see cref="SpringLimitAmp"/> is cut back to.</summary>
    protected abstract float LimitedAmplitude();

    /// <summary>The swing has died down once its envelope has.</summary>
    protected abstract bool HasSettled(float envelope);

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
        mCurSpringMaxAmp = AmplitudeFor(velocity, springConstant);
        mSpringDuration = CalcSpringDuration(SpringDuration, mCurSpringMaxAmp);
        mSpringDirection = velocity.Normalized;
        ImmediateStep();
    }

    public void SetRemainingDtime(Vector3 startPosition, Vector3 curPosition, Vector3 endPosition)
    {
        float whole = Vector3.Distance(startPosition, endPosition);
        if (whole <= 0f)
            return;
        float share = (whole - Vector3.Distance(startPosition, curPosition)) / whole;
        float remaining = share * Time.SmoothDeltaTime;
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
            UpdateSub(StepTime());
    }

    protected override void OnFixedStep()
    {
        if (UpdateType == EnumUpdateType.UT_FIXED)
            UpdateSub(StepTime());
    }

    protected override void OnAfterFrame()
    {
        if (UpdateType == EnumUpdateType.UT_LATE)
            UpdateSub(StepTime());
    }

    private Vector3 Position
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

    private void StartMove(Vector3 target)
    {
        Vector3 position = Position;
        mStartPosition = position;
        mCurPosition = position;
        mMoveTo = mMoveType == EnumMoveType.MT_DISTANCE ? target + position : target;
        mMoveType = EnumMoveType.MT_TO;
        mIsMovingFlag = true;
        mMoveDistance = mMoveTo - position;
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
        mStartPosition = Position;
        mSpringPhase = PhaseInRadians(SpringPhase);
        mSpringTime = 0f;
        mIsMovingFlag = true;
        mCurSpringMaxAmp = SpringMaxAmp;
        SpringLimitAmp = MathF.Abs(SpringLimitAmp);
        mSpringDuration = CalcSpringDuration(SpringDuration, SpringMaxAmp);
        mSpringDirection = SpringDirection.Normalized;
        mSpringFreq = SpringFreq;
        mSpringPosition = Vector3.Zero;
    }

    private void UpdateSub(float dtime)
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
            OnTransformAni!.SendMessage("OnTransformAni", this, Receivers);
        if (!mIsMovingFlag)
            SendStopped();
    }

    private void LinearStep(float dtime)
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

        Vector3 position = mCurPosition;
        mOldPosition = position;
        float step = mCurLinearVelocity * dtime;
        mNewPosition = position + (mMoveTo - position).Normalized * step;
        float distance = Vector3.Distance(position, mMoveTo);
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

    private void SpringStep(float dtime)
    {
        mSpringTime += dtime;
        (float excursion, float envelope) = CalcSpring();
        if (MathF.Abs(excursion) > SpringLimitAmp)
        {
            mCurSpringMaxAmp = LimitedAmplitude();
            mSpringDuration = CalcSpringDuration(SpringDuration - mSpringTime, mCurSpringMaxAmp);
            excursion = mCurSpringMaxAmp;
            mSpringPhase = MathF.PI / 2f;
            mSpringTime = 0f;
        }
        Transform moved = TransformObj!;
        mOldPosition = Position;
        moved.LocalPosition -= mSpringPosition;
        if (HasSettled(envelope))
        {
            mIsMovingFlag = false;
            mSpringPosition = Vector3.Zero;
        }
        else
        {
            mSpringPosition = mSpringDirection * excursion;
            moved.LocalPosition += mSpringPosition;
        }
        mNewPosition = Position;
        // A zero-time step (started with nothing left of the frame) records no speed instead of dividing by zero.
        mCurLinearVelocity = mIsMovingFlag && dtime > 0f ? Vector3.Distance(mOldPosition, mNewPosition) / dtime : 0f;
    }

    private float CalcSpringDuration(float requestedDuration, float springMaxAmp) =>
        springMaxAmp == 0f ? 0f : -requestedDuration / MathF.Log(SpringMinAmp / MathF.Abs(springMaxAmp));

    private (float Excursion, float Envelope) CalcSpring()
    {
        if (mSpringDuration <= 0f)
            return (0f, 0f);
        float envelope = mCurSpringMaxAmp * MathF.Exp(-mSpringTime / mSpringDuration);
        return (envelope * MathF.Sin(SwingAngle(mSpringPhase, mSpringFreq, mSpringTime)), envelope);
    }

    private void SendStopped()
    {
        if (IsAlive(OnTransformAniStopped))
            OnTransformAniStopped!.SendMessage("OnTransformAniStopped", this, Receivers);
    }
}
