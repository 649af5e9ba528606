namespace SlotKiosk.Engine;

/// <summary>
/// Keys of one value over time, interpolated linearly between neighbours. Outside the keys the nearest key holds, so
/// sampling past the end shows the end pose.
/// </summary>
public sealed class KeyframeCurve<T>
{
    private readonly List<(float Time, T Value)> _keys = new();
    private readonly Func<T, T, float, T> _lerp;

    public KeyframeCurve(Func<T, T, float, T> lerp, params (float Time, T Value)[] keys)
    {
        _lerp = lerp;
        foreach (var key in keys)
        {
            Add(key.Time, key.Value);
        }
    }

    public float Length => _keys.Count == 0 ? 0 : _keys[^1].Time;

    public KeyframeCurve<T> Add(float time, T value)
    {
        int at = _keys.FindLastIndex(k => k.Time <= time) + 1;
        _keys.Insert(at, (time, value));
        return this;
    }

    public T Evaluate(float time)
    {
        if (_keys.Count == 0)
        {
            throw new InvalidOperationException("A curve without keys has no value.");
        }
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }
        for (int i = 1; i < _keys.Count; i++)
        {
            var (t1, v1) = _keys[i];
            if (time < t1)
            {
                var (t0, v0) = _keys[i - 1];
                return _lerp(v0, v1, (time - t0) / (t1 - t0));
            }
        }
        return _keys[^1].Value;
    }
}
