namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// The games' transform animation: steps on the frame's smoothed (or unscaled) time, tells receivers that have no
/// handler nothing, and springs with a positive amplitude only (one at or below zero settles at once).
/// </summary>
public sealed class TransformAnimationScript : TransformMotionScript
{
    const float DegreesToRadians = 0.017453292f;

    public new string? Name;

    protected override MessageReceiver Receivers => MessageReceiver.Optional;

    protected override float StepTime() => IgnoreTimeScaleFlag ? Time.UnscaledDeltaTime : Time.SmoothDeltaTime;

    protected override float AmplitudeFor(Vector3 velocity, float springConstant) =>
        MathF.Sqrt(velocity.SqrMagnitude * 0.5f / springConstant);

    protected override float PhaseInRadians(float degrees) => degrees * DegreesToRadians;

    protected override float SwingAngle(float phase, float frequency, float time) => phase + 2f * MathF.PI * frequency * time;

    protected override float LimitedAmplitude() => SpringLimitAmp * (CurSpringMaxAmp >= 0f ? 1f : -1f);

    protected override bool HasSettled(float envelope) => envelope < SpringMinAmp;
}
