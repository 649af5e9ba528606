/*
 * Keeps the registered objects in creation order and their behaviours in call order, and turns
 * changes to them into hook calls. Added or activated behaviours pass through Awaken, which runs
 * create and enable hooks at once or holds them until the outermost batch ends. Enabling queues
 * the start hook for RunStarts, and ordinary frame hooks reach only started behaviours.
 * Destruction requests wait for ProcessDestroys. The flags in Life are set before each hook runs,
 * so a hook that calls back in sees the new state.
 */
namespace SlotKiosk.Engine;

/// <summary>
/// The live objects of one engine and their lifecycle: creation batches, start queue, hook dispatch and
/// end-of-frame destruction.
/// </summary>
internal sealed class ObjectWorld
{
    /// <summary>
    /// The id breaks ties, so two listed behaviours never compare equal and binary search can find
    /// one exactly. With order and id (0, 5), (-10, 7) and (0, 3), the calls go to 7, 3, 5.
    /// </summary>
    private static readonly Comparison<Behaviour> s_callOrder = (a, b) =>
    {
        int c = a.ExecutionOrder.CompareTo(b.ExecutionOrder);
        return c != 0 ? c : a.InstanceId.CompareTo(b.InstanceId);
    };

    private readonly EngineCore _engine;
    private readonly List<GameObject> _objects = [];
    /// <summary>
    /// Sorted by s_callOrder at all times. A behaviour's execution order and InstanceId must not
    /// change while it is in here, or RemoveSorted will miss it.
    /// </summary>
    private readonly List<Behaviour> _behaviours = [];
    private readonly List<Behaviour> _pendingStart = [];
    private readonly List<Behaviour> _batch = [];
    private readonly List<EngineObject> _pendingDestroy = [];
    /// <summary>
    /// Targets here are not marked as pending, so a later Destroy without a delay still takes
    /// effect at the end of its own frame.
    /// </summary>
    private readonly List<(GameObject Target, double Due)> _delayedDestroy = [];
    private int _batchDepth;
    private int _detachedDepth;

    // Several frame systems ask for every component of a type each frame; between changes of the objects or their
    // components the answer only differs in which owners are active.
    private readonly Dictionary<Type, object> _componentsByType = [];

    public ObjectWorld(EngineCore engine)
    {
        _engine = engine;
    }

    /// <summary>
    /// Read by the GameObject constructor for objects without a parent; a child takes its parent's
    /// InWorld instead.
    /// </summary>
    public bool BuildingDetached => _detachedDepth > 0;

    public IReadOnlyList<GameObject> Objects => _objects;

    public void Register(GameObject obj)
    {
        _objects.Add(obj);
        ContentChanged();
    }

    /// <summary>Objects made inside the action are detached (templates).</summary>
    public void RunDetached(Action action)
    {
        // A counter and not a flag, so that a nested call does not end the detached state of the
        // outer one; the finally restores it when the action throws.
        _detachedDepth++;
        try
        {
            action();
        }
        finally
        {
            _detachedDepth--;
        }
    }

    /// <summary>Defers creation and enable hooks until the outermost batch ends; then they run by call order.</summary>
    public void RunBatch(Action action)
    {
        _batchDepth++;
        try
        {
            action();
        }
        finally
        {
            // The depth drops before draining, so components added by the drained hooks are
            // awakened at once. The drain also happens when the action throws, so behaviours
            // already gathered still get their hooks.
            _batchDepth--;
            if (_batchDepth == 0)
            {
                DrainBatch();
            }
        }
    }

    public void OnComponentAdded(Component component)
    {
        if (component is not Behaviour b || !component.Owner!.InWorld)
        {
            return;
        }

        // Listed even when the object is inactive; its create hook then waits for the first
        // activation, which comes through OnActivationChanged.
        InsertSorted(b);
        if (component.Owner.ActiveInScene)
        {
            Awaken(b);
        }
    }

    public void OnActivationChanged(GameObject root, bool active)
    {
        if (active)
        {
            // The batch gathers the whole subtree first, so hooks run by execution order across
            // all its objects and not in tree order.
            RunBatch(() =>
            {
                foreach (GameObject node in root.Walk(includeInactive: false))
                {
                    foreach (Behaviour b in node.ComponentList.OfType<Behaviour>().ToArray())
                    {
                        Awaken(b);
                    }
                }
            });
            return;
        }

        foreach (GameObject node in SubtreeOfNowInactive(root))
        {
            foreach (Behaviour b in node.ComponentList.OfType<Behaviour>().ToArray())
            {
                if (b.Life.EnableHookCalled)
                {
                    b.Life.EnableHookCalled = false;
                    Invoke(b, Hook.Disable);
                }

                // Routines end for every behaviour on a deactivated object, even one whose enable
                // hook was not in effect. OnEnabledChanged makes no such call.
                _engine.Routines.EndOwnedBy(b);
            }
        }
    }

    public void OnEnabledChanged(Behaviour b)
    {
        GameObject owner = b.Owner!;
        // Before creation the flag is only stored; CreateAndEnable reads it later. On an inactive
        // object nothing runs either, and the next activation applies the flag.
        if (!owner.InWorld || !owner.ActiveInScene || !b.Life.Created)
        {
            return;
        }

        if (b.EnabledFlag)
        {
            if (!b.Life.EnableHookCalled)
            {
                b.Life.EnableHookCalled = true;
                Invoke(b, Hook.Enable);
                QueueStart(b);
            }
        }
        else if (b.Life.EnableHookCalled)
        {
            b.Life.EnableHookCalled = false;
            Invoke(b, Hook.Disable);
        }
    }

    private void Awaken(Behaviour b)
    {
        if (_batchDepth > 0)
        {
            _batch.Add(b);
        }
        else
        {
            CreateAndEnable(b);
        }
    }

    private void DrainBatch()
    {
        // A behaviour can be gathered twice, for instance when its object is switched off and on
        // within one batch. The list is copied and cleared before any hook runs, because a hook
        // may open a batch of its own and fill it again.
        Behaviour[] items = _batch.Distinct().ToArray();
        _batch.Clear();
        Array.Sort(items, s_callOrder);
        foreach (Behaviour b in items)
        {
            CreateAndEnable(b);
        }
    }

    private void CreateAndEnable(Behaviour b)
    {
        // An object gathered in a batch may have been destroyed or deactivated before the batch
        // ended.
        if (b.IsDestroyed || !b.Owner!.ActiveInScene)
        {
            return;
        }

        if (!b.Life.Created)
        {
            b.Life.Created = true;
            Invoke(b, Hook.Create);
        }

        // Everything is checked again because the create hook may have destroyed, disabled or
        // deactivated the behaviour. If it set the enabled flag so that OnEnabledChanged already
        // ran the enable hook, EnableHookCalled prevents a second call.
        if (!b.IsDestroyed && b.EnabledFlag && !b.Life.EnableHookCalled && b.Owner.ActiveInScene)
        {
            b.Life.EnableHookCalled = true;
            Invoke(b, Hook.Enable);
            QueueStart(b);
        }
    }

    private void QueueStart(Behaviour b)
    {
        if (!b.Life.Started && !b.Life.StartQueued)
        {
            b.Life.StartQueued = true;
            _pendingStart.Add(b);
        }
    }

    /// <summary>Phase 2: start hooks of behaviours queued before this phase began.</summary>
    public void RunStarts()
    {
        // Works on a snapshot, so a behaviour enabled by one of these start hooks waits for the
        // next RunStarts.
        Behaviour[] due = _pendingStart.ToArray();
        _pendingStart.Clear();
        Array.Sort(due, s_callOrder);
        foreach (Behaviour b in due)
        {
            // Cleared even when the start is not run. A behaviour disabled before this phase loses
            // its place, and its next enable queues it again because Started is still false.
            b.Life.StartQueued = false;
            if (!b.IsDestroyed && !b.Life.Started && b.EnabledFlag && b.Owner!.ActiveInScene)
            {
                b.Life.Started = true;
                Invoke(b, Hook.Start);
            }
        }
    }

    /// <summary>A frame-style hook on every started, enabled behaviour of an active object, in call order.</summary>
    public void RunHook(Hook hook, bool flag = false)
    {
        // The copy lets hooks add and destroy behaviours during the loop. Added ones are first
        // reached by a later call, and destroyed ones are caught by the check below.
        foreach (Behaviour b in _behaviours.ToArray())
        {
            if (!HookTable.For(b.GetType()).Overrides(hook) || b.IsDestroyed || !b.Owner!.ActiveInScene)
            {
                continue;
            }

            // Pause also reaches created behaviours that are disabled or not yet started; the
            // other hooks need both a completed start phase and the enabled flag.
            bool eligible = hook == Hook.Pause ? b.Life.Created : b.Life.Started && b.EnabledFlag;
            if (eligible)
            {
                Invoke(b, hook, flag);
            }
        }
    }

    private void Invoke(Behaviour b, Hook hook, bool flag = false)
    {
        try
        {
            b.RunHook(hook, flag);
        }
        catch (Exception ex)
        {
            // A failing hook is logged so that the remaining behaviours still get theirs. The
            // caller has already set its Life flag, so a create or start hook that threw is not
            // tried again.
            EngineLog.Exception(ex, $"{hook} hook of {b.GetType().Name} on '{b.Owner?.SafeName}'");
        }
    }

    private void InsertSorted(Behaviour b)
    {
        int index = _behaviours.BinarySearch(b, Comparer<Behaviour>.Create(s_callOrder));
        // When nothing matches, BinarySearch returns the complement of the index of the next
        // larger entry. Inserting (0, 6) into (0, 3), (0, 9), (5, 4) gives -2, and ~(-2) is 1,
        // between the first two.
        _behaviours.Insert(index < 0 ? ~index : index, b);
    }

    private void RemoveSorted(Behaviour b)
    {
        int index = _behaviours.BinarySearch(b, Comparer<Behaviour>.Create(s_callOrder));
        // A behaviour of a detached object was never listed, so finding nothing is normal.
        if (index >= 0)
        {
            _behaviours.RemoveAt(index);
        }
    }

    private static IEnumerable<GameObject> SubtreeOfNowInactive(GameObject root)
    {
        // The subtree below root whose own flags are on: those were active and are not any more.
        var stack = new Stack<Transform>();
        stack.Push(root.Transform);
        while (stack.Count > 0)
        {
            Transform t = stack.Pop();
            GameObject node = t.Owner!;
            // The root is exempt because its own flag has just been turned off. Below it, a child
            // whose flag is off was inactive before and is skipped with its subtree: for root > A
            // (on) > B (off) > C (on), only root and A are returned.
            if (node.IsDestroyed || (!ReferenceEquals(node, root) && !node.ActiveSelfInternal))
            {
                continue;
            }

            yield return node;
            // This part runs when the caller asks for the next node, so it sees children as the
            // hooks of this node left them. Pushing in reverse makes the first child come out
            // first.
            for (int i = t.ChildList.Count - 1; i >= 0; i--)
            {
                stack.Push(t.ChildList[i]);
            }
        }
    }

    public void RequestDestroy(EngineObject obj, float delay)
    {
        if (obj.IsDestroyed || obj.IsDestroyPending)
        {
            return;
        }

        if (delay > 0f && obj is GameObject go)
        {
            _delayedDestroy.Add((go, _engine.Clock.TimeExact + delay));
            return;
        }

        obj.IsDestroyPending = true;
        _pendingDestroy.Add(obj);
    }

    /// <summary>Phase 8: delayed destructions now due, then everything pending (repeated while hooks add more).</summary>
    public void ProcessDestroys(bool includeDelayed)
    {
        if (includeDelayed && _delayedDestroy.Count > 0)
        {
            // The slack is added to the current time, so an entry still counts as due when its
            // time lies ahead by no more than that. An object requested at 2.0 with a delay of 0.5
            // is due at 2.5.
            double now = _engine.Clock.TimeExact + Clock.Slack;
            foreach (var entry in _delayedDestroy.Where(e => e.Due <= now).ToArray())
            {
                _delayedDestroy.Remove(entry);
                RequestDestroy(entry.Target, 0f);
            }
        }

        // Requests made by hooks land in the emptied list and are handled by another round of the
        // same pass. Objects go before components, so a component whose object has just gone is
        // already destroyed and DestroyComponentNow returns early.
        while (_pendingDestroy.Count > 0)
        {
            EngineObject[] batch = _pendingDestroy.ToArray();
            _pendingDestroy.Clear();
            DestroyObjectsNow(batch.OfType<GameObject>());
            foreach (Component c in batch.OfType<Component>())
            {
                DestroyComponentNow(c);
            }
        }
    }

    public void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        if (c is Transform)
        {
            // RequestDestroy has marked the transform as pending; since it stays alive, the mark
            // must be taken back.
            c.IsDestroyPending = false;
            EngineLog.Error($"The transform of '{c.SafeName}' cannot be destroyed; destroy the object instead.");
            return;
        }

        if (c is Behaviour b)
        {
            if (b.Life.EnableHookCalled)
            {
                b.Life.EnableHookCalled = false;
                Invoke(b, Hook.Disable);
            }

            // Both hooks run while the component is still attached and not marked destroyed,
            // because its engine members throw after that.
            RunDestroyHook(b);
            Forget(b);
        }

        c.Owner?.RemoveComponent(c);
        c.IsDestroyed = true;
    }

    /// <summary>
    /// Destroys subtrees: every disable hook first, then every destruction hook; children before parents,
    /// components in the order added, subtrees in the given order.
    /// </summary>
    public void DestroyObjectsNow(IEnumerable<GameObject> roots)
    {
        var nodes = new List<GameObject>();
        foreach (GameObject root in roots)
        {
            if (!root.IsDestroyed && !nodes.Contains(root))
            {
                CollectPostOrder(root.Transform, nodes);
            }
        }

        if (nodes.Count == 0)
        {
            return;
        }

        foreach (GameObject node in nodes)
        {
            // Marks descendants too, so a hook that calls Destroy on any of these nodes has no
            // effect.
            node.IsDestroyPending = true;
            foreach (Behaviour b in node.ComponentList.OfType<Behaviour>().ToArray())
            {
                if (b.Life.EnableHookCalled)
                {
                    b.Life.EnableHookCalled = false;
                    Invoke(b, Hook.Disable);
                }
            }
        }

        foreach (GameObject node in nodes)
        {
            foreach (Behaviour b in node.ComponentList.OfType<Behaviour>().ToArray())
            {
                RunDestroyHook(b);
            }
        }

        // This call marks nothing as destroyed until all hooks of all the subtrees have run, so
        // they can still use each other's objects.
        foreach (GameObject node in nodes)
        {
            foreach (Component c in node.ComponentList.ToArray())
            {
                if (c is Behaviour b)
                {
                    Forget(b);
                }

                c.IsDestroyed = true;
            }

            // The Transform property throws on a destroyed object, so detaching has to come before
            // the flag is set.
            node.Transform.DetachFromParent();
            node.IsDestroyed = true;
            // Remove compares with the overloaded equality, under which any two destroyed objects
            // are equal. It finds the right entry because each node leaves the list before the
            // next is marked.
            _objects.Remove(node);
            ContentChanged();
            _delayedDestroy.RemoveAll(e => ReferenceEquals(e.Target, node));
        }
    }

    private static void CollectPostOrder(Transform t, List<GameObject> into)
    {
        // Children in order, then the object itself: root with children A (holding B) and C gives
        // B, A, C, root.
        foreach (Transform child in t.ChildList.ToArray())
        {
            if (!child.IsDestroyed)
            {
                CollectPostOrder(child, into);
            }
        }

        into.Add(t.Owner!);
    }

    private void RunDestroyHook(Behaviour b)
    {
        // A behaviour whose object was never active had no create hook, so it gets no destroy hook
        // either.
        if (b.Life.Created && !b.Life.DestroyHookCalled)
        {
            b.Life.DestroyHookCalled = true;
            Invoke(b, Hook.Destroy);
        }
    }

    /// <summary>
    /// Cuts every link the engine keeps to a behaviour, so nothing calls it later. Callers do this
    /// before marking it destroyed, while equality still singles it out in the start queue.
    /// </summary>
    private void Forget(Behaviour b)
    {
        _engine.Routines.EndOwnedBy(b);
        _engine.DelayedCalls.Drop(b);
        RemoveSorted(b);
        if (b.Life.StartQueued)
        {
            _pendingStart.Remove(b);
            b.Life.StartQueued = false;
        }
    }

    /// <summary>
    /// Mass destruction for a replacing load or quit: roots in creation order. Objects that hooks make while the
    /// old scene goes are destroyed with it.
    /// </summary>
    public void DestroyAll(bool includeSurvivors)
    {
        // Each pass takes the roots that hooks of the previous pass left behind. The limit stops
        // hooks that create new objects every time from looping forever.
        for (int pass = 0; pass < 16; pass++)
        {
            GameObject[] roots = _objects
                .Where(o => o.Transform.ParentInternal is null && (includeSurvivors || !o.SurvivesLoads))
                .ToArray();
            if (roots.Length == 0)
            {
                break;
            }

            DestroyObjectsNow(roots);
        }

        // Handles what hooks requested in the meantime, survivors included; entries already
        // destroyed above are passed over.
        ProcessDestroys(includeDelayed: false);
    }

    public GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            // Splits at the first slash only: "Table/Reels/Left" becomes "Table" and "Reels/Left".
            // If several active roots share the name, each is tried until one holds an active
            // match.
            string[] parts = nameOrPath.Split('/', 2);
            foreach (GameObject root in _objects.Where(o => o.Transform.ParentInternal is null && o.ActiveInScene))
            {
                if (root.SafeName == parts[0])
                {
                    Transform? found = root.Transform.Find(parts[1]);
                    if (found is not null && found.Owner!.ActiveInScene)
                    {
                        return found.Owner;
                    }
                }
            }

            return null;
        }

        return _objects.FirstOrDefault(o => o.ActiveInScene && o.SafeName == nameOrPath);
    }

    /// <summary>By name or path, inactive objects included (for test hosts).</summary>
    public GameObject? FindAny(string nameOrPath)
    {
        if (!nameOrPath.Contains('/'))
        {
            return _objects.FirstOrDefault(o => o.SafeName == nameOrPath);
        }

        string[] parts = nameOrPath.Split('/', 2);
        // Unlike Find, this tests no active flags at either end of the path; it too goes on to the
        // next root of that name when the rest is not found.
        return _objects.Where(o => o.Transform.ParentInternal is null && o.SafeName == parts[0])
            .Select(root => root.Transform.Find(parts[1])?.Owner)
            .FirstOrDefault(found => found is not null);
    }

    public GameObject[] FindAll(string name) =>
        _objects.Where(o => o.ActiveInScene && o.SafeName == name).ToArray();

    public GameObject[] FindAllWithTag(string tag) =>
        _objects.Where(o => o.ActiveInScene && string.Equals(o.Tag, tag, StringComparison.Ordinal)).ToArray();

    public GameObject[] AllActive() => _objects.Where(o => o.ActiveInScene).ToArray();

    /// <summary>The components of a type on the world's objects, in object then component order (a new array each call).</summary>
    public T[] FindComponents<T>(bool includeInactive) where T : class
    {
        if (!_componentsByType.TryGetValue(typeof(T), out object? kept))
        {
            kept = ComponentsOfType<T>.Of(_objects);
            _componentsByType[typeof(T)] = kept;
        }

        var found = (ComponentsOfType<T>)kept;
        if (includeInactive)
        {
            // A copy, because the kept array serves later calls and a caller may change what it
            // gets.
            return (T[])found.Items.Clone();
        }

        var active = new List<T>(found.Items.Length);
        GameObject? lastOwner = null;
        bool ownerActive = false;
        for (int i = 0; i < found.Items.Length; i++)
        {
            GameObject owner = found.Owners[i];
            // Items of one object lie next to each other, so the walk up its ancestors is done
            // once per object: owners A, A, B need two checks.
            if (!ReferenceEquals(owner, lastOwner))
            {
                lastOwner = owner;
                ownerActive = owner.ActiveInScene;
            }

            if (ownerActive)
            {
                active.Add(found.Items[i]);
            }
        }

        return [.. active];
    }

    /// <summary>An object came or went, or an object's components changed.</summary>
    internal void ContentChanged() => _componentsByType.Clear();

    /// <summary>
    /// Items[i] sits on Owners[i]; the two arrays have the same length and follow creation order of
    /// the objects.
    /// </summary>
    private sealed record ComponentsOfType<T>(T[] Items, GameObject[] Owners) where T : class
    {
        public static ComponentsOfType<T> Of(List<GameObject> objects)
        {
            var items = new List<T>();
            var owners = new List<GameObject>();
            foreach (GameObject o in objects)
            {
                foreach (Component c in o.ComponentList)
                {
                    if (c is T item)
                    {
                        items.Add(item);
                        owners.Add(o);
                    }
                }
            }

            return new ComponentsOfType<T>([.. items], [.. owners]);
        }
    }
}
