namespace SlotKiosk.Engine;

/// <summary>Animates the local position, Euler angles or scale of its target.</summary>
public sealed class TransformTrack : AnimationTrack
{
    private readonly KeyframeCurve<Vector3> mCurve;

    public TransformTrack(string path, TransformTrackKind kind, params (float Time, Vector3 Value)[] keys) : base(path)
    {
        Kind = kind;
        // Euler keys interpolate per component, so a turn from 0 to 180 degrees goes the long way as written.
        mCurve = new KeyframeCurve<Vector3>(Vector3.LerpUnclamped, keys);
    }

    public TransformTrackKind Kind { get; }

    public override float Length => mCurve.Length;

    protected override void ApplyTo(Transform target, float time)
    {
        Vector3 value = mCurve.Evaluate(time);
        switch (Kind)
        {
            case TransformTrackKind.LocalPosition:
                target.LocalPosition = value;
                break;
            case TransformTrackKind.LocalEulerAngles:
                target.LocalEulerAngles = value;
                break;
            default:
                target.LocalScale = value;
                break;
        }
    }
}
