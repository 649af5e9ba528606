/*
 * A press starts OnMouseDownCoR, which runs the velocity sampler beside the base class's
 * PressSteps. The release stops that routine and hands the page to the TransformAnimationScript,
 * whose steps come back through OnTransformAni so that limits and page flips apply to them.
 * OnStart must have run first: mInitializedFlag holds back presses and StopAll until then.
 * Switching the mover off, or moving a limit past the page, goes through StopAll, or through a
 * direct placement when forced.
 */
namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// The framework's page mover (see <see cref="PageMover"/>): carried by a <see cref="TransformAnimationScript"/>,
/// its press routine and velocity sampler run in its own routine scheduler, stepped at the start of each frame.
/// Limits can be moved at run time, with the page put back within them.
/// </summary>
public sealed class PageMoveScript : PageMover
{
    private const float Slack = 0.00001f;
    private const float SampleSeconds = 0.1f;

    /// <summary>
    /// Share of a drag past a limit that the page follows: at 0.3, pulling 100 units beyond shows
    /// 30.
    /// </summary>
    public Vector2 DragOverEndPositionConstant = new(0.3f, 0.3f);
    public Vector2 SpringDuration = new(1, 1);

    private readonly CoroutineScheduler mCors = CoroutineScheduler.Create();
    private CoroutineProperties? mOnMouseDownCorp;

    public bool EnabledFlag
    {
        get => mEnabledFlag;
        set
        {
            // Only the change from on to off stops the motion, so a caller may write false every
            // frame without settling the page anew.
            if (!value && mEnabledFlag)
                StopAll();
            if (IsAlive(mBoxCollider))
                mBoxCollider!.Enabled = value;
            mEnabledFlag = value;
        }
    }

    public Vector2 CurrentPosition => PageTransform.LocalPosition;

    public void SetMinPosX(float value, bool forceStopFlag) => SetLimit(0, true, value, forceStopFlag);

    public void SetMinPosY(float value, bool forceStopFlag) => SetLimit(1, true, value, forceStopFlag);

    public void SetMaxPosX(float value, bool forceStopFlag) => SetLimit(0, false, value, forceStopFlag);

    public void SetMaxPosY(float value, bool forceStopFlag) => SetLimit(1, false, value, forceStopFlag);

    public void ForceStopAll() => RestartDragHere();

    /// <summary>A press and a release at once, with no speed and nothing passed on: the limits settle the page.</summary>
    public void StopAll()
    {
        if (!mInitializedFlag)
            return;
        StopPress();
        bool allow = AllowSubColliderFlag;
        AllowSubColliderFlag = false;
        // Accept stops the animation and, if the page stands beyond a limit on an axis in use,
        // marks it as stretched; Release without speed then settles it from there instead of
        // bouncing it.
        Accept();
        mMouseDownRightNowFlag = true;
        Release(Vector3.Zero, detectTap: false);
        AllowSubColliderFlag = allow;
    }

    public void OnTransformAni(TransformAnimationScript ani)
    {
        if (!ReferenceEquals(ani, mTransAni))
            return;
        Vector3 direction = (ani.MoveTo - ani.StartPosition).Normalized;
        OnAnimationStep(direction * ani.CurLinearVelocity);
    }

    protected override void OnStart()
    {
        if (GetComponent<BoxCollider>() is null)
            throw new InvalidOperationException(MissingColliderMessage);
        SetUp(GetComponent<TransformAnimationScript>() ?? GameObject.AddComponent<TransformAnimationScript>());
        // Acts on flip-mode axes only: page 2 of size 800 goes to 1600, or to -1600 with an
        // inverted count.
        SetCurrentPagePosition(SetCurXPagePosFlag, SetCurYPagePosFlag);
        mInitializedFlag = true;
    }

    protected override void OnFrame()
    {
        // Routines step before the drag, so a grab accepted now is followed in the same frame.
        mCors.Update(CoroutineScheduler.UpdateType.NORMAL);
        base.OnFrame();
    }

    protected override void OnDestroying() => mCors.Dispose();

    protected override void StartPress()
    {
        mCors.StopCoroutine(mOnMouseDownCorp);
        mOnMouseDownCorp = mCors.StartCoroutine(OnMouseDownCoR);
    }

    protected override void StopPress()
    {
        mCors.StopCoroutine(mOnMouseDownCorp);
        mOnMouseDownCorp = null;
    }

    protected override float LimitSlack => Slack;

    protected override float DragOverEnd(int axis) => Get(DragOverEndPositionConstant, axis);

    /// <summary>Less than a pixel of the camera: a press beyond a limit never makes the page jump.</summary>
    protected override float RubberBandStartReach(int axis) =>
        !IsAlive(CameraObj) ? 0 : axis == 0 ? CameraObj!.PixelWidth : CameraObj!.PixelHeight;

    /// <summary>
    /// With ScreenHeight 1080 on a screen 2160 pixels high the factor is 0.5. Without a usable
    /// height it is 1.
    /// </summary>
    protected override float MoveFactor() =>
        ScreenHeight >= 1 && Screen.Height >= 1 ? ScreenHeight / (float)Screen.Height : 1f;

    protected override void LoadGlideSettings(IPageMoverAnimation animation, int axis)
    {
        base.LoadGlideSettings(animation, axis);
        animation.SpringDuration = Get(SpringDuration, axis);
    }

    private IEnumerator OnMouseDownCoR()
    {
        if (!mInitializedFlag)
            yield break;
        // The sampler starts before PressSteps, which reads the pointer speed to decide how long a
        // fast coast may run on.
        yield return new YIStartCoroutine(MouseVelocityCoR, false);
        IEnumerator steps = PressSteps();
        while (steps.MoveNext())
            yield return steps.Current;
        // The routine lives until the release stops it, and with it the velocity sampler.
        while (true)
            yield return null;
    }

    private IEnumerator MouseVelocityCoR() => SampleVelocity(WaitOnRealTime);

    private static IEnumerable WaitOnRealTime()
    {
        float until = Time.RealTimeSinceStartup + SampleSeconds;
        while (Time.RealTimeSinceStartup < until)
            yield return null;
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
        // Limits are relative to the current page: with that page at 800 and a minimum of -50, a
        // position of 740 lies beyond 750.
        float limit = PagePosition(a) + value;
        bool beyond = isMin ? position < limit - Slack : position > limit + Slack;
        if (!beyond)
            return;
        if (forceStopFlag)
        {
            Vector2 target = a == 0 ? new Vector2(value, 0) : new Vector2(0, value);
            SetCurrentPagePosition(target, a == 0, a == 1);
        }
        else
        {
            // Unforced, a running press ends and the page is settled. Before OnStart this does
            // nothing; SetUp clamps the page then.
            StopAll();
        }
    }
}
