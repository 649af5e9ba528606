/*
 * Forms the base of everything attached to a scene object and passes nearly all its public members
 * on to the owner. The owner is set once by Attach, or by ResetForCopy for a clone. Those forwards
 * go through the GameObject property, which first checks thread and destruction and then throws if
 * there is no owner, so a constructor cannot use them yet.
 */
namespace SlotKiosk.Engine;

/// <summary>A part of a scene object. Made only through <see cref="GameObject.AddComponent{T}"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _owner;

    internal GameObject? Owner => _owner;

    internal void Attach(GameObject owner) => _owner = owner;

    public GameObject GameObject
    {
        get
        {
            ThrowIfDestroyed();
            return _owner ?? throw new InvalidOperationException(
                $"{GetType().Name} is not attached to an object; add components with AddComponent.");
        }
    }

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    /// <summary>
    /// Reads the field and not the GameObject property, because ThrowIfDestroyed needs this name to
    /// build its exception for a component that is already destroyed.
    /// </summary>
    internal override string SafeName => _owner is null ? GetType().Name : _owner.SafeName;

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    public void SendMessage(string methodName, MessageReceiver receiver = MessageReceiver.Optional) =>
        GameObject.SendMessage(methodName, receiver);

    public void SendMessage(string methodName, object? argument, MessageReceiver receiver = MessageReceiver.Optional) =>
        GameObject.SendMessage(methodName, argument, receiver);

    public void BroadcastMessage(string methodName, object? argument = null) =>
        GameObject.BroadcastMessage(methodName, argument);

    internal EngineCore Engine => GameObject.Engine;

    /// <summary>
    /// Without an owner there is no engine to ask, so the check is skipped until Attach has run.
    /// </summary>
    private protected override void CheckThread() => _owner?.Engine.CheckThread(_owner.SafeName);

    private protected override void RequestDestroy(float delay) => GameObject.Engine.World.RequestDestroy(this, delay);

    private protected override void DestroyNow() => GameObject.Engine.World.DestroyComponentNow(this);

    /// <summary>Engine state a copy must not share with its source; reset by <see cref="ObjectCopier"/>.</summary>
    internal virtual void ResetForCopy(GameObject newOwner)
    {
        _owner = newOwner;
        IsDestroyed = false;
        IsDestroyPending = false;
    }

    /// <summary>
    /// A shallow clone that runs no constructor: it starts with the source's owner, flags and
    /// InstanceId, and its reference fields point to the same objects as the source's.
    /// </summary>
    internal Component CopyFields() => (Component)MemberwiseClone();
}
