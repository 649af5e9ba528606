namespace SlotKiosk.Engine;

/// <summary>Animates the local position, Euler angles or scale of its target.</summary>
public sealed class TransformTrack : AnimationTrack
{
    private readonly KeyframeCurve<Vector3> _curve;

    public TransformTrack(string path, TransformTrackKind kind, params (float Time, Vector3 Value)[] keys) : base(path)
    {
        Kind = kind;
        // Euler keys interpolate per component, so a turn from 0 to 180 degrees goes the long way as written.
        _curve = new KeyframeCurve<Vector3>(Vector3.LerpUnclamped, keys);
    }

    public TransformTrackKind Kind { get; }

    public override float Length => _curve.Length;

    protected override void ApplyTo(Transform target, float time)
    {
        Vector3 value = _curve.Evaluate(time);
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
