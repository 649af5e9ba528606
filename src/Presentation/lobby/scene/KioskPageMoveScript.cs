namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The lobby's page mover (see <see cref="PageMover"/>), for the ring of boxes, the scrolling box and the detail
/// views: carried by a <see cref="KioskTransformAnimationScript"/>, its press routine and velocity sampler run as
/// the object's own routines by name. A position counts as beyond a limit from 0.1 past it; beyond a limit the page
/// follows 30 % of a drag (90 % where a flip to a further page is possible).
/// </summary>
public sealed class KioskPageMoveScript : PageMover
{
    private const float Slack = 0.1f;
    private const float DragOverEndShare = 0.3f;
    private const float SampleSeconds = 0.1f;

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

    /// <summary>Ends a touch in progress as a press and release at once, passing nothing on.</summary>
    public void StopAll() => EndTouchQuietly();

    public void OnTransformAni(KioskTransformAnimationScript animation) =>
        OnAnimationStep(animation.MoveDistance.Normalized * animation.CurLinearVelocity);

    protected override void OnCreate()
    {
        if (GetComponent<BoxCollider>() is null)
            throw new InvalidOperationException(MissingColliderMessage);
        if (!IsAlive(PageObj))
            PageObj = GameObject;
        SetUp(GetComponent<KioskTransformAnimationScript>() ?? GameObject.AddComponent<KioskTransformAnimationScript>());
        if (Screen.Height >= 1 && ScreenHeight >= 1)
            mMouseMoveFactor = ScreenHeight / (float)Screen.Height;
        SetCurrentPagePosition(SetCurXPagePosFlag, SetCurYPagePosFlag);
        mInitializedFlag = true;
    }

    protected override void StartPress()
    {
        StopRoutine(nameof(OnMouseDownCoR));
        StartRoutine(nameof(OnMouseDownCoR));
    }

    protected override void StopPress()
    {
        StopRoutine(nameof(MouseVelocityCoR));
        StopRoutine(nameof(OnMouseDownCoR));
    }

    protected override float LimitSlack => Slack;

    protected override float DragOverEnd(int axis) => DragOverEndShare;

    /// <summary>A press beyond a limit always carries the rubber band on from where the page stands.</summary>
    protected override float RubberBandStartReach(int axis) => float.PositiveInfinity;

    /// <summary>Fixed at creation from the screen then.</summary>
    protected override float MoveFactor() => mMouseMoveFactor;

    private IEnumerator OnMouseDownCoR()
    {
        StopRoutine(nameof(MouseVelocityCoR));
        StartRoutine(nameof(MouseVelocityCoR));
        return PressSteps();
    }

    private IEnumerator MouseVelocityCoR() => SampleVelocity(WaitOnGameTime);

    private static IEnumerable WaitOnGameTime()
    {
        yield return new WaitSeconds(SampleSeconds);
    }

    private void EndTouchQuietly()
    {
        bool allow = AllowSubColliderFlag;
        AllowSubColliderFlag = false;
        OnMouseDown();
        OnMouseUp();
        AllowSubColliderFlag = allow;
    }
}
