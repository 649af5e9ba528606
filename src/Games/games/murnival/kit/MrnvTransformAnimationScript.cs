/*
 * Drives one object's position, either along a line to a target or as a decaying sine around a
 * base point. Setting MoveTo, one of its axis forms or MoveDistance leads to StartMove, while
 * Spring leads to SpringInit; both routes then call ImmediateStep, so the first step is taken at
 * once. After that, the engine callback picked by UpdateType calls RegularUpdate, which passes the
 * elapsed time to UpdateSub. UpdateSub runs StepStraight or StepSpring and then sends the
 * messages, and a listener may start the next movement from inside them.
 */
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Moves a scene object in a straight line at a speed with acceleration and limits, or as a damped spring, and
/// reports every step with "OnTransformAni" and the end with "OnTransformAniStopped". A movement hands the time its
/// last step did not need to the next one started from its messages, so chained movements keep their pace.
/// </summary>
public sealed class MrnvTransformAnimationScript : Behaviour
{
    public enum EnumUpdateType
    {
        UT_NORMAL = 0,
        UT_FIXED = 1,
        UT_LATE = 2,
    }

    /// <summary>
    /// MT_DISTANCE lasts only from the MoveDistance setter to StartMove, which turns the distance
    /// into a target and stores MT_TO; UpdateSub therefore needs no branch for it.
    /// </summary>
    public enum EnumMoveType
    {
        MT_UNKNOWN = 0,
        MT_TO = 1,
        MT_DISTANCE = 2,
        MT_DIRECTION = 4,
        MT_SPRING = 8,
    }

    public new string Name = "";
    public EnumUpdateType UpdateType = EnumUpdateType.UT_NORMAL;
    public bool IgnoreTimeScaleFlag;
    public Transform? TransformObj;
    public GameObject? OnTransformAni;
    public GameObject? OnTransformAniStopped;
    public bool UseLocalPositionFlag;
    public float LinearVelocity;
    public float MinLinearVelocity;
    public float MaxLinearVelocity = 100000;
    public float LinearAcc;
    /// <summary>
    /// How fast the current speed follows LinearVelocity, per second; a negative value makes it
    /// follow at once.
    /// </summary>
    public float LinearFadeAcc = -1;
    public float SpringMaxAmp = 100;
    public float SpringLimitAmp = 100000;
    /// <summary>
    /// A spring ends when its amplitude falls below this. It also sets the decay rate in
    /// CalcSpringDuration, so it must be above zero and below the starting amplitude.
    /// </summary>
    public float SpringMinAmp = 0.25f;
    public float SpringDuration = 1;
    public float SpringFreq = 10;
    public float SpringPhase;
    public Vector3 SpringDirection = new(0, 1, 0);

    private bool mIsMovingFlag;
    /// <summary>
    /// Not reset by StartMove, so with a LinearFadeAcc of zero or more a new movement starts at the
    /// speed of the last one.
    /// </summary>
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
    /// <summary>
    /// The spring offset now contained in the object's position; StepSpring takes it off before
    /// adding the next.
    /// </summary>
    private Vector3 mSpringPosition;
    private float mLastRealTime;
    private float mRemainingDtime;
    /// <summary>
    /// Frame of the latest immediate step, or -1 to let UpdateSub run in any frame.
    /// </summary>
    private int mStartFrameCount = -1;

    public Vector3 MoveTo
    {
        get => mMoveTo;
        set => StartMove(value);
    }

    /// <summary>
    /// The other two axes are aimed at their present position, so setting X and then Y replaces the
    /// first movement instead of combining both.
    /// </summary>
    public float MoveToX
    {
        get => mMoveTo.X;
        set => MoveTo = Position with { X = value };
    }

    public float MoveToY
    {
        get => mMoveTo.Y;
        set => MoveTo = Position with { Y = value };
    }

    public float MoveToZ
    {
        get => mMoveTo.Z;
        set => MoveTo = Position with { Z = value };
    }

    public Vector3 MoveDistance
    {
        get => mMoveDistance;
        set
        {
            mMoveType = EnumMoveType.MT_DISTANCE;
            MoveTo = value;
        }
    }

    public EnumMoveType MoveType => mMoveType;

    public bool IsMovingFlag => mIsMovingFlag;

    public float CurLinearVelocity => mCurLinearVelocity;

    public Vector3 NewPosition => mNewPosition;

    public Vector3 OldPosition => mOldPosition;

    public Vector3 StartPosition => mStartPosition;

    public float RemainingDtime => mRemainingDtime;

    public void Spring()
    {
        SpringInit();
        ImmediateStep();
    }

    /// <summary>
    /// The amplitude is the speed divided by the root of the constant: velocity (0, 20, 0) with
    /// constant 4 gives sqrt(400 / 4) = 10. These values must be set after SpringInit, which fills
    /// the same fields from the public settings.
    /// </summary>
    public void Spring(Vector3 velocity, float springConstant)
    {
        SpringInit();
        mSpringMaxAmp = MathF.Sqrt(velocity.SqrMagnitude / springConstant);
        mSpringDuration = CalcSpringDuration(SpringDuration, mSpringMaxAmp);
        mSpringDirection = velocity.Normalized;
        ImmediateStep();
    }

    /// <summary>
    /// Leaves the object where it is and sends the message even if nothing was moving.
    /// </summary>
    public void Stop()
    {
        mIsMovingFlag = false;
        if (IsAlive(OnTransformAniStopped))
            OnTransformAniStopped!.SendMessage("OnTransformAniStopped", this);
    }

    /// <summary>
    /// Call this just before starting a movement, because the next UpdateSub clears the value.
    /// </summary>
    public void SetRemainingDtime(float remainingDtime)
    {
        if (remainingDtime >= 0)
            mRemainingDtime = remainingDtime;
    }

    /// <summary>
    /// Hands on the share of a frame that matches the path still left: from 0 to 10 with the
    /// current point at 4, f is 0.6, so a 0.02 s frame gives 0.012 s. A point farther from the
    /// start than the end is makes f negative and changes nothing.
    /// </summary>
    public void SetRemainingDtime(Vector3 startPosition, Vector3 curPosition, Vector3 endPosition)
    {
        float total = Vector3.Distance(startPosition, endPosition);
        if (total <= 0)
            return;
        float f = (total - Vector3.Distance(startPosition, curPosition)) / total;
        if (f > 1)
            return;
        float t = f * Time.SmoothDeltaTime;
        if (t >= 0)
            mRemainingDtime = t;
    }

    protected override void OnCreate()
    {
        if (!IsAlive(TransformObj))
            TransformObj = Transform;
    }

    protected override void OnStart() => mLastRealTime = Time.RealTimeSinceStartup;

    protected override void OnFrame()
    {
        if (UpdateType == EnumUpdateType.UT_NORMAL)
            RegularUpdate();
    }

    protected override void OnFixedStep()
    {
        if (UpdateType == EnumUpdateType.UT_FIXED)
            RegularUpdate();
    }

    protected override void OnAfterFrame()
    {
        if (UpdateType == EnumUpdateType.UT_LATE)
            RegularUpdate();
    }

    private Transform Moved => TransformObj ?? Transform;

    private Vector3 Position
    {
        get => UseLocalPositionFlag ? Moved.LocalPosition : Moved.Position;
        set
        {
            if (UseLocalPositionFlag)
                Moved.LocalPosition = value;
            else
                Moved.Position = value;
        }
    }

    /// <summary>
    /// The real time is stored on every call, even while scaled time is used, so switching
    /// IgnoreTimeScaleFlag on later does not produce one huge step.
    /// </summary>
    private void RegularUpdate()
    {
        float now = Time.RealTimeSinceStartup;
        UpdateSub(IgnoreTimeScaleFlag ? now - mLastRealTime : Time.SmoothDeltaTime);
        mLastRealTime = now;
    }

    private void StartMove(Vector3 p)
    {
        Vector3 s = Position;
        mStartPosition = mCurPosition = s;
        // A distance is added to the present position: 5 from X = 10 gives the target 15.
        Vector3 target = mMoveType == EnumMoveType.MT_DISTANCE ? p + s : p;
        mMoveTo = target;
        mMoveType = EnumMoveType.MT_TO;
        mIsMovingFlag = true;
        mMoveDistance = target - s;
        ImmediateStep();
    }

    /// <summary>The first step of a movement, taken at once over the time handed on by the one before.</summary>
    private void ImmediateStep()
    {
        // Clearing the frame number lets this step through; setting it afterwards keeps the
        // regular update of the same frame from moving the object a second time.
        mStartFrameCount = -1;
        UpdateSub(mRemainingDtime);
        mStartFrameCount = Time.FrameCount;
    }

    private void SpringInit()
    {
        mMoveType = EnumMoveType.MT_SPRING;
        mStartPosition = Position;
        // SpringPhase is in degrees, and the factor pi / 180 turns it into the radians that
        // CalcSpring needs.
        mSpringPhase = SpringPhase * 0.017453292f;
        mSpringTime = 0;
        mIsMovingFlag = true;
        mSpringMaxAmp = SpringMaxAmp;
        SpringLimitAmp = MathF.Abs(SpringLimitAmp);
        mSpringDuration = CalcSpringDuration(SpringDuration, SpringMaxAmp);
        mSpringDirection = SpringDirection.Normalized;
        mSpringFreq = SpringFreq;
        mSpringPosition = Vector3.Zero;
    }

    /// <summary>
    /// Gives the time constant with which the amplitude decays to SpringMinAmp after the requested
    /// duration. With 100, 0.25 and 1 s it is -1 / ln(0.0025), about 0.167 s, and 100 * exp(-1 /
    /// 0.167) is again about 0.25.
    /// </summary>
    private float CalcSpringDuration(float requestedDuration, float springMaxAmp) =>
        -requestedDuration / MathF.Log(SpringMinAmp / MathF.Abs(springMaxAmp));

    /// <summary>
    /// The amplitude is returned apart from the offset because the offset crosses zero twice per
    /// swing and cannot tell whether the spring has died down.
    /// </summary>
    private float CalcSpring(out float amp)
    {
        amp = mSpringMaxAmp * MathF.Exp(-mSpringTime / mSpringDuration);
        return MathF.Sin(mSpringPhase + mSpringFreq * mSpringTime * 2 * 3.1415927f) * amp;
    }

    private void UpdateSub(float dtime)
    {
        // Cleared before the step, and so before the messages; the argument already holds the time
        // handed on, and StepStraight sets a new remainder only on arrival.
        mRemainingDtime = 0;
        if (Time.FrameCount == mStartFrameCount)
            return;
        mCurPosition = Position;
        if (!mIsMovingFlag)
            return;
        if (mMoveType == EnumMoveType.MT_TO)
            StepStraight(dtime);
        else if (mMoveType == EnumMoveType.MT_SPRING)
            StepSpring(dtime);
        if (IsAlive(OnTransformAni))
            OnTransformAni!.SendMessage("OnTransformAni", this);
        // The flag is read again after the first message: if its listener has started a movement
        // that is still running, no stop is reported.
        if (IsAlive(OnTransformAniStopped) && !mIsMovingFlag)
            OnTransformAniStopped!.SendMessage("OnTransformAniStopped", this);
    }

    private void StepStraight(float dtime)
    {
        LinearVelocity = Math.Min(Math.Max(LinearVelocity + LinearAcc * dtime, MinLinearVelocity), MaxLinearVelocity);
        float v = mCurLinearVelocity;
        if (LinearFadeAcc < 0)
            v = LinearVelocity;
        else if (v > LinearVelocity)
            v = Math.Max(LinearVelocity, v - LinearFadeAcc * dtime);
        else if (v < LinearVelocity)
            v = Math.Min(LinearVelocity, v + LinearFadeAcc * dtime);
        mCurLinearVelocity = v;
        Vector3 current = Position;
        mOldPosition = current;
        float s = v * dtime;
        mNewPosition = current + (mMoveTo - current).Normalized * s;
        float distance = Vector3.Distance(current, mMoveTo);
        if (distance > s)
        {
            Position = mNewPosition;
            return;
        }
        // The unused part of the step is handed on: at speed 100 over 0.1 s, s is 10, and with 4
        // left to go the remainder is 6 / 10 * 0.1 = 0.06 s. The check avoids dividing by zero
        // when no time has passed.
        if (s > 0)
            mRemainingDtime = (s - distance) / s * dtime;
        Position = mMoveTo;
        mIsMovingFlag = false;
    }

    private void StepSpring(float dtime)
    {
        mSpringTime += dtime;
        float offset = CalcSpring(out float amp);
        // Over the limit, the spring restarts at the limit amplitude with a phase of pi / 2, where
        // the sine is 1, and decays over what is left of the duration.
        if (MathF.Abs(offset) > SpringLimitAmp)
        {
            mSpringMaxAmp = SpringLimitAmp * MathF.Sign(SpringMaxAmp);
            mSpringDuration = CalcSpringDuration(SpringDuration - mSpringTime, mSpringMaxAmp);
            offset = mSpringMaxAmp;
            mSpringPhase = 1.5707964f;
            mSpringTime = 0;
        }
        mOldPosition = Position;
        // Swapping the old offset for the new one, rather than setting a position, keeps any
        // movement that other code gives the object. The offset is applied in local space whatever
        // UseLocalPositionFlag says.
        Moved.LocalPosition -= mSpringPosition;
        if (MathF.Abs(amp) < SpringMinAmp)
        {
            mIsMovingFlag = false;
            mSpringPosition = Vector3.Zero;
        }
        else
        {
            mSpringPosition = mSpringDirection * offset;
            Moved.LocalPosition += mSpringPosition;
        }
        mNewPosition = Position;
        // Reports zero at the end of the spring and for a step without time, which could not be
        // divided by.
        mCurLinearVelocity = mIsMovingFlag && dtime > 0 ? Vector3.Distance(mNewPosition, mOldPosition) / dtime : 0;
    }
}
