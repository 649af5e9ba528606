namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The ids that runs of routines hold, per scheduler (scope 0 holds them across all schedulers): each id names the
/// run that holds it. Reads and changes go under <see cref="Lock"/>, as runs finish on the finalizer's thread too.
/// </summary>
internal sealed class HeldRoutineIds
{
    public sealed class Holder
    {
        public bool mBusyFlag = true;
        public int mCorpUniqueId;
    }

    private readonly Dictionary<int, Dictionary<string, Holder>> mByScope = [];

    public object Lock { get; } = new();

    /// <summary>The ids held in a scope, made empty where it had none.</summary>
    public Dictionary<string, Holder> In(int scope)
    {
        if (!mByScope.TryGetValue(scope, out var ids))
            mByScope[scope] = ids = [];
        return ids;
    }

    /// <summary>Frees the id where the given test says its holder is the finished run's; an empty scope goes.</summary>
    public void Free(int scope, string id, Func<Holder, bool> heldByIt)
    {
        if (mByScope.TryGetValue(scope, out var ids) && ids.TryGetValue(id, out var holder) && heldByIt(holder))
        {
            ids.Remove(id);
            if (ids.Count == 0)
                mByScope.Remove(scope);
        }
    }
}
