namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The lobby's transform animation: steps on the real time since its last step where it ignores the time scale,
/// requires its receivers to handle the step and stop messages, and springs either way (the sign of
/// <see cref="TransformMotionScript.SpringMaxAmp"/> gives the first swing's side and the limit's).
/// </summary>
public sealed class KioskTransformAnimationScript : TransformMotionScript
{
    private float mLastRealTime;

    protected override MessageReceiver Receivers => MessageReceiver.Required;

    protected override void OnStart() => mLastRealTime = Time.RealTimeSinceStartup;

    protected override float StepTime()
    {
        float now = Time.RealTimeSinceStartup;
        float dt = IgnoreTimeScaleFlag ? now - mLastRealTime : Time.SmoothDeltaTime;
        mLastRealTime = now;
        return dt;
    }

    protected override float AmplitudeFor(Vector3 velocity, float springConstant) =>
        MathF.Sqrt(velocity.SqrMagnitude / springConstant);

    protected override float PhaseInRadians(float degrees) => degrees * MathF.PI / 180f;

    protected override float SwingAngle(float phase, float frequency, float time) => phase + frequency * time * 2 * MathF.PI;

    protected override float LimitedAmplitude() => SpringLimitAmp * (SpringMaxAmp >= 0 ? 1 : -1);

    protected override bool HasSettled(float envelope) => MathF.Abs(envelope) < SpringMinAmp;
}
