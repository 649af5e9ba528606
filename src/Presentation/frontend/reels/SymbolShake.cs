namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The shake of the symbols beside a bell: every step all of them move by one random offset, hard at first and
/// then softer in a repeating pattern; when the time is up each stands where it stood again.
/// </summary>
public static class SymbolShake
{
    public const float StepSeconds = 0.066f;

    /// <summary>
    /// Shakes the symbols <paramref name="symbolsOf"/> gives when the shake starts, for <paramref name="seconds"/>.
    /// <paramref name="raise"/> lifts a symbol before (true) and lowers it after (false); <paramref name="world"/> moves
    /// the symbols' world positions instead of their local ones. Between steps the shake polls frame by frame until the
    /// step is over, or with <paramref name="sleepRestOfStep"/> waits out the rest of the step at once.
    /// </summary>
    public static IEnumerator Run<T>(Func<IReadOnlyList<T>> symbolsOf, float seconds, Action<T, bool> raise, bool world, bool sleepRestOfStep)
        where T : Behaviour
    {
        IReadOnlyList<T> symbols = symbolsOf();
        var rest = new List<Vector3>(symbols.Count);
        foreach (T symbol in symbols)
        {
            raise(symbol, true);
            rest.Add(world ? symbol.Transform.Position : symbol.Transform.LocalPosition);
        }
        float start = Time.CurrentTime;
        float phase = 0;
        while (true)
        {
            float stepStart = Time.CurrentTime;
            if (stepStart - start > seconds)
            {
                for (int i = 0; i < symbols.Count; i++)
                {
                    if (EngineObject.IsAlive(symbols[i]))
                    {
                        Place(symbols[i], rest[i], world);
                        raise(symbols[i], false);
                    }
                }
                yield break;
            }
            (float min, float max) = phase switch
            {
                > 0.857f => (8f, 16f),
                < 0.066f => (8f, 16f),
                < 0.297f => (4f, 8f),
                < 0.462f => (2f, 5f),
                _ => (1f, 3f),
            };
            if (phase > 0.857f)
            {
                phase = 0;
            }
            Vector3 offset = Offset(min, max);
            for (int i = 0; i < symbols.Count; i++)
            {
                if (EngineObject.IsAlive(symbols[i]))
                {
                    Place(symbols[i], rest[i] + offset, world);
                }
            }
            phase += StepSeconds;
            if (sleepRestOfStep)
            {
                float wait = StepSeconds - (Time.CurrentTime - stepStart);
                yield return wait >= 0 ? new WaitSeconds(wait) : null;
                continue;
            }
            do
            {
                yield return null;
            }
            while (Time.CurrentTime - stepStart < StepSeconds);
        }
    }

    /// <summary>A random offset of a length from min to max in the drawing plane.</summary>
    public static Vector3 Offset(float minDistance, float maxDistance)
    {
        while (true)
        {
            var v = new Vector3(RandomNumbers.Range(-maxDistance, maxDistance), RandomNumbers.Range(-maxDistance, maxDistance), 0);
            float length = MathF.Sqrt(v.X * v.X + v.Y * v.Y);
            if (length >= minDistance && length <= maxDistance)
            {
                return v;
            }
        }
    }

    private static void Place(Behaviour symbol, Vector3 position, bool world)
    {
        if (world)
        {
            symbol.Transform.Position = position;
        }
        else
        {
            symbol.Transform.LocalPosition = position;
        }
    }
}
