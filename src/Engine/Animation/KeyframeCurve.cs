namespace SlotKiosk.Engine;

/// <summary>
/// Keys of one value over time, interpolated linearly between neighbours. Outside the keys the nearest key holds, so
/// sampling past the end shows the end pose.
/// </summary>
public sealed class KeyframeCurve<T>
{
    private readonly List<(float Time, T Value)> mKeys = new();
    private readonly Func<T, T, float, T> mLerp;

    public KeyframeCurve(Func<T, T, float, T> lerp, params (float Time, T Value)[] keys)
    {
        mLerp = lerp;
        foreach (var key in keys)
        {
            Add(key.Time, key.Value);
        }
    }

    public float Length => mKeys.Count == 0 ? 0 : mKeys[^1].Time;

    public KeyframeCurve<T> Add(float time, T value)
    {
        int at = mKeys.FindLastIndex(k => k.Time <= time) + 1;
        mKeys.Insert(at, (time, value));
        return this;
    }

    public T Evaluate(float time)
    {
        if (mKeys.Count == 0)
        {
            throw new InvalidOperationException("A curve without keys has no value.");
        }
        if (time <= mKeys[0].Time)
        {
            return mKeys[0].Value;
        }
        for (int i = 1; i < mKeys.Count; i++)
        {
            var (t1, v1) = mKeys[i];
            if (time < t1)
            {
                var (t0, v0) = mKeys[i - 1];
                return mLerp(v0, v1, (time - t0) / (t1 - t0));
            }
        }
        return mKeys[^1].Value;
    }
}
