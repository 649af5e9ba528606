using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Moves one reel container down to its stop, sounds the stop once shortly before it arrives or on arrival, lets
/// it bounce, and reports to "main" when the bounce has ended.
/// </summary>
public sealed class mrnv_MoveReelScript : Behaviour
{
    /// <summary>Local units per second of a spinning reel: the same for all, so longer runs stop later.</summary>
    public float speed = 136 * 16;

    /// <summary>Local units of the bounce past the stop; under half a row, so no resting symbol is recycled.</summary>
    public float springAmplitude = 18;

    public float springDuration = 0.25f;

    private const float StopSoundDistance = 70;

    private bool mStopSoundPlayedFlag;
    private float mTargetY;
    private GameObject? mMainObj;

    protected override void OnCreate() => mMainObj = GameObject.Find("main");

    public void OnMoveReel(float y)
    {
        mTargetY = y;
        mStopSoundPlayedFlag = false;
        float distance = MathF.Abs(Transform.LocalPosition.Y - y);
        Vector3 target = Transform.LocalPosition with { Y = y };
        Tweens.MoveTo(GameObject, target, new TweenOptions
        {
            Duration = distance / speed, Ease = "linear", Local = true, OnUpdate = "onReelStep", OnComplete = "onReelStopped",
        });
    }

    public void onReelStep()
    {
        if (!mStopSoundPlayedFlag && MathF.Abs(mTargetY - Transform.LocalPosition.Y) < StopSoundDistance)
        {
            mStopSoundPlayedFlag = true;
            mMainObj?.SendMessage("playReelStopSound");
        }
    }

    public void onReelStopped()
    {
        if (!mStopSoundPlayedFlag)
        {
            mMainObj?.SendMessage("playReelStopSound");
        }
        mStopSoundPlayedFlag = false;
        Vector3 rest = Transform.LocalPosition;
        Transform.LocalPosition = rest with { Y = rest.Y - springAmplitude };
        Tweens.MoveTo(GameObject, rest, new TweenOptions
        {
            Duration = springDuration, Ease = "easeOutElastic", Local = true, OnComplete = "onSpringEnded",
        });
    }

    public void onSpringEnded() => mMainObj?.SendMessage("reelsDone");
}
