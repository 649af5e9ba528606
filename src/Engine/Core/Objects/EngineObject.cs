namespace SlotKiosk.Engine;

/// <summary>
/// Base of everything the engine owns. A destroyed object compares equal to null through <c>==</c>;
/// use <c>== null</c> or <see cref="IsAlive"/>, never <c>?.</c>, <c>??</c> or <c>is null</c>, which skip the overload.
/// </summary>
public abstract class EngineObject
{
    private static int s_nextId;

    protected EngineObject()
    {
        InstanceId = Interlocked.Increment(ref s_nextId);
    }

    /// <summary>Process-unique id; also the creation order.</summary>
    public int InstanceId { get; private set; }

    internal void AssignNewId() => InstanceId = Interlocked.Increment(ref s_nextId);

    public abstract string Name { get; set; }

    internal bool IsDestroyed { get; set; }

    internal bool IsDestroyPending { get; set; }

    public static bool IsAlive(EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>
    /// Destroys an object (with its subtree) or a component at the end of the frame; until then it stays live
    /// and findable. Destroying what is already destroyed or pending does nothing.
    /// With a delay, it goes in the first end-of-frame destruction pass at which scaled time reached request + delay.
    /// </summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (!IsAlive(obj) || obj!.IsDestroyPending)
        {
            return;
        }

        obj.RequestDestroy(delay);
    }

    /// <summary>Destroys at once, running the hooks inside this call.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (!IsAlive(obj))
        {
            return;
        }

        obj!.DestroyNow();
    }

    /// <summary>Objects without a scene (materials, textures, meshes) are released at once by default.</summary>
    private protected virtual void RequestDestroy(float delay) => DestroyNow();

    private protected virtual void DestroyNow()
    {
        IsDestroyed = true;
        OnReleased();
    }

    /// <summary>Called once when a scene-less object is destroyed: free what it holds.</summary>
    protected virtual void OnReleased()
    {
    }

    internal void ThrowIfDestroyed()
    {
        CheckThread();
        if (IsDestroyed)
        {
            throw new ObjectDestroyedException(GetType().Name, SafeName);
        }
    }

    internal abstract string SafeName { get; }

    /// <summary>Development builds refuse engine calls from other threads.</summary>
    private protected virtual void CheckThread()
    {
    }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aliveA = IsAlive(a);
        bool aliveB = IsAlive(b);
        if (!aliveA || !aliveB)
        {
            return !aliveA && !aliveB;
        }

        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && !IsAlive(this);

    public override int GetHashCode() => InstanceId;

    public override string ToString() => $"{SafeName} ({GetType().Name})";
}
