namespace SlotKiosk.Engine;

/// <summary>
/// Scripts that keep state in statics across scene loads register a reset here; every new headless host runs them
/// all first, so one test's statics never leak into the next. Tests that share such statics must not run in
/// parallel (put them in one test collection).
/// </summary>
public static class StaticResets
{
    private static readonly object s_lock = new();
    private static readonly List<Action> s_resets = [];

    /// <summary>Registering the same action twice keeps one.</summary>
    public static void Register(Action reset)
    {
        lock (s_lock)
        {
            if (!s_resets.Contains(reset))
            {
                s_resets.Add(reset);
            }
        }
    }

    public static void RunAll()
    {
        Action[] resets;
        lock (s_lock)
        {
            resets = s_resets.ToArray();
        }

        foreach (Action reset in resets)
        {
            reset();
        }
    }
}
