namespace SlotKiosk.Engine;

/// <summary>
/// A scene object: name, tag, layer, active flag, a transform and components in the order added.
/// Made with <c>new GameObject(name)</c> at the root of the current scene, or under a parent.
/// Inside a template builder the new objects are detached: no hooks, not findable, until instantiated.
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = [];
    private readonly Transform _transform;
    private string _name;
    private string _tag = "";
    private int _layer;
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject") : this(name, null)
    {
    }

    public GameObject(string name, GameObject? parent)
    {
        Engine = EngineCore.Current;
        _name = name ?? "";
        _transform = new Transform();
        _transform.Attach(this);
        _components.Add(_transform);
        InWorld = parent is null ? !Engine.World.BuildingDetached : parent.InWorld;
        if (parent is not null)
        {
            parent.ThrowIfDestroyed();
            _transform.AttachToParent(parent.Transform);
        }

        if (InWorld)
        {
            Engine.World.Register(this);
        }
    }

    internal EngineCore Engine { get; }

    /// <summary>False for templates and other detached trees.</summary>
    internal bool InWorld { get; set; }

    internal bool SurvivesLoads { get; set; }

    internal override string SafeName => _name;

    public override string Name
    {
        get
        {
            ThrowIfDestroyed();
            return _name;
        }
        set
        {
            ThrowIfDestroyed();
            _name = value ?? "";
        }
    }

    /// <summary>Exact, case-sensitive; an untagged object has the empty tag.</summary>
    public string Tag
    {
        get
        {
            ThrowIfDestroyed();
            return _tag;
        }
        set
        {
            ThrowIfDestroyed();
            _tag = value ?? "";
        }
    }

    /// <summary>0..31; its bit in culling masks is <c>1 &lt;&lt; Layer</c>.</summary>
    public int Layer
    {
        get
        {
            ThrowIfDestroyed();
            return _layer;
        }
        set
        {
            ThrowIfDestroyed();
            if (value is < 0 or > 31)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is a number from 0 to 31.");
            }

            _layer = value;
        }
    }

    public Transform Transform
    {
        get
        {
            ThrowIfDestroyed();
            return _transform;
        }
    }

    public bool ActiveSelf
    {
        get
        {
            ThrowIfDestroyed();
            return _activeSelf;
        }
    }

    /// <summary>It and all its ancestors are active, and it is in the scene (not a template).</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            ThrowIfDestroyed();
            return ActiveInScene;
        }
    }

    internal bool ActiveInScene => InWorld && !IsDestroyed && ActiveChain;

    /// <summary>Own flags of it and its ancestors, scene or not.</summary>
    internal bool ActiveChain
    {
        get
        {
            for (Transform? t = _transform; t is not null; t = t.ParentInternal)
            {
                if (!t.Owner!._activeSelf)
                {
                    return false;
                }
            }

            return true;
        }
    }

    internal bool ActiveSelfInternal => _activeSelf;

    internal IReadOnlyList<Component> ComponentList => _components;

    public Scene Scene => Engine.Scenes.ActiveScene;

    /// <summary>Activates or deactivates the subtree; hooks of the affected behaviours run inside this call.</summary>
    public void SetActive(bool active)
    {
        ThrowIfDestroyed();
        if (_activeSelf == active)
        {
            return;
        }

        bool before = ActiveInScene;
        _activeSelf = active;
        if (before != ActiveInScene)
        {
            Engine.World.OnActivationChanged(this, ActiveInScene);
        }
    }

    internal void SetActiveSilently(bool active) => _activeSelf = active;

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    /// <summary>Adds a component; on an active object its creation and enable hooks run inside the call.</summary>
    public Component AddComponent(Type type)
    {
        ThrowIfDestroyed();
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type == typeof(Transform))
        {
            throw new ArgumentException($"{type.Name} cannot be added as a component.", nameof(type));
        }

        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        component.Attach(this);
        _components.Add(component);
        Engine.World.ContentChanged();
        Engine.World.OnComponentAdded(component);
        return component;
    }

    internal void AddCopiedComponent(Component component)
    {
        _components.Add(component);
        Engine.World.ContentChanged();
    }

    internal void RemoveComponent(Component component)
    {
        _components.Remove(component);
        Engine.World.ContentChanged();
    }

    /// <summary>The first component assignable to <typeparamref name="T"/> (class or interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        ThrowIfDestroyed();
        foreach (Component c in _components)
        {
            if (c is T match)
            {
                return match;
            }
        }

        return null;
    }

    public Component? GetComponent(Type type)
    {
        ThrowIfDestroyed();
        return _components.FirstOrDefault(type.IsInstanceOfType);
    }

    /// <summary>A component by its class name, short ("ScoreScript") or full; null if none.</summary>
    public Component? GetComponent(string typeName)
    {
        ThrowIfDestroyed();
        return _components.FirstOrDefault(c =>
            string.Equals(c.GetType().Name, typeName, StringComparison.Ordinal) ||
            string.Equals(c.GetType().FullName, typeName, StringComparison.Ordinal));
    }

    public T[] GetComponents<T>() where T : class
    {
        ThrowIfDestroyed();
        return _components.OfType<T>().ToArray();
    }

    /// <summary>Depth-first pre-order: this object, then its children in order; inactive ones only if asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        ThrowIfDestroyed();
        foreach (GameObject node in Walk(includeInactive))
        {
            T? found = node.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        ThrowIfDestroyed();
        var result = new List<T>();
        foreach (GameObject node in Walk(includeInactive))
        {
            result.AddRange(node._components.OfType<T>());
        }

        return result.ToArray();
    }

    public T? GetComponentInParent<T>() where T : class
    {
        ThrowIfDestroyed();
        for (Transform? t = _transform; t is not null; t = t.ParentInternal)
        {
            T? found = t.Owner!.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object and its descendants in pre-order; inactive subtrees are skipped unless included.</summary>
    internal IEnumerable<GameObject> Walk(bool includeInactive)
    {
        if (!includeInactive && !ActiveChain)
        {
            yield break;
        }

        var stack = new Stack<Transform>();
        stack.Push(_transform);
        while (stack.Count > 0)
        {
            Transform t = stack.Pop();
            GameObject node = t.Owner!;
            if (node.IsDestroyed || (!includeInactive && !node._activeSelf))
            {
                continue;
            }

            yield return node;
            IReadOnlyList<Transform> children = t.ChildList;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                stack.Push(children[i]);
            }
        }
    }

    public void SendMessage(string methodName, MessageReceiver receiver = MessageReceiver.Optional) =>
        Messages.Send(this, methodName, MessageArgument.None, receiver);

    public void SendMessage(string methodName, object? argument, MessageReceiver receiver = MessageReceiver.Optional) =>
        Messages.Send(this, methodName, MessageArgument.Of(argument), receiver);

    /// <summary>To this object and its active descendants.</summary>
    public void BroadcastMessage(string methodName, object? argument = null) =>
        Messages.Broadcast(this, methodName, argument is null ? MessageArgument.None : MessageArgument.Of(argument));

    /// <summary>Sets the layer of this object and all its descendants.</summary>
    public void SetLayerRecursively(int layer)
    {
        foreach (GameObject node in Walk(includeInactive: true))
        {
            node.Layer = layer;
        }
    }

    /// <summary>Keeps this root object and its subtree across replacing scene loads; a non-root logs an error.</summary>
    public void KeepAcrossLoads()
    {
        ThrowIfDestroyed();
        if (_transform.ParentInternal is not null)
        {
            EngineLog.Error($"KeepAcrossLoads works only on root objects; '{_name}' has a parent.");
            return;
        }

        SurvivesLoads = true;
    }

    private protected override void CheckThread() => Engine.CheckThread(_name);

    private protected override void RequestDestroy(float delay) => Engine.World.RequestDestroy(this, delay);

    private protected override void DestroyNow() => Engine.World.DestroyObjectsNow([this]);

    /// <summary>The first object active in the scene with that name, in creation order; a name with '/' is a path from a root.</summary>
    public static GameObject? Find(string nameOrPath) => EngineCore.Current.World.Find(nameOrPath);

    /// <summary>Every object active in the scene with that name, in creation order.</summary>
    public static GameObject[] FindAll(string name) => EngineCore.Current.World.FindAll(name);

    public static GameObject? FindWithTag(string tag) => EngineCore.Current.World.FindAllWithTag(tag).FirstOrDefault();

    public static GameObject[] FindAllWithTag(string tag) => EngineCore.Current.World.FindAllWithTag(tag);

    /// <summary>All live components of <typeparamref name="T"/> on objects active in the scene, in creation order.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        EngineCore.Current.World.FindComponents<T>(includeInactive);

    public static T? FindObjectOfType<T>() where T : class => FindObjectsOfType<T>().FirstOrDefault();

    /// <summary>Every object active in the scene, in creation order.</summary>
    public static GameObject[] AllActive() => EngineCore.Current.World.AllActive();

    /// <summary>
    /// A copy of a template or a live object at the root; the copy's name gets "(Clone)". Every instance field of
    /// its components is copied ([NonSerialized] ones too); references into the copied tree point to the copies.
    /// </summary>
    public static GameObject Instantiate(GameObject original) => ObjectCopier.Copy(original, null, null, false);

    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation) =>
        ObjectCopier.Copy(original, null, (position, rotation), false);

    /// <summary>Under a parent, keeping the original's world pose or its local values.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent, bool keepWorldPose = false) =>
        ObjectCopier.Copy(original, parent, null, keepWorldPose);

    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent) =>
        ObjectCopier.Copy(original, parent, (position, rotation), false);

    /// <summary>Copies the component's whole object and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T original) where T : Component
    {
        GameObject copy = Instantiate(original.GameObject);
        int index = original.GameObject.ComponentList.ToList().IndexOf(original);
        return (T)copy.ComponentList[index];
    }
}
