namespace SlotKiosk.Engine;

/// <summary>Animates a colour property of the target's own material (a lamp going on and off).</summary>
public sealed class ColorTrack : AnimationTrack
{
    private readonly KeyframeCurve<Color> _curve;

    public ColorTrack(string path, string property, params (float Time, Color Value)[] keys) : base(path)
    {
        Property = property;
        _curve = new KeyframeCurve<Color>(Color.Lerp, keys);
    }

    public string Property { get; }

    public override float Length => _curve.Length;

    protected override void ApplyTo(Transform target, float time)
    {
        Renderer? renderer = target.GetComponent<Renderer>();
        Material? material = EngineObject.IsAlive(renderer) ? renderer!.Material : null;
        material?.SetColor(Property, _curve.Evaluate(time));
    }
}
