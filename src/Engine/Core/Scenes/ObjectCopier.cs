/*
 * Duplicates an object subtree inside one world batch. CopyTree first builds the new objects and
 * components and records each source with its copy in a map; Redirect then uses the finished map
 * to point fields at the copies. After that, components copy their own state, the root gets its
 * pose and parent, and the new components are announced to the world. That order matters:
 * redirecting needs the complete map, and announcing comes last so that hooks meet a finished
 * copy.
 */
using System.Collections;
using System.Reflection;

namespace SlotKiosk.Engine;

/// <summary>
/// Copies a template or a live subtree. Every instance field of every component is copied member by member
/// ([NonSerialized] ones too); references to objects and components inside the copied subtree are redirected to
/// their copies, others kept; arrays, lists, dictionaries (sorted ones too) and hash sets are copied shallowly (new container, same
/// elements, redirected likewise), and a component that holds mutable objects of its own copies them through
/// <see cref="IOwnsStateOnCopy"/>. The new root is named source name + "(Clone)"; descendants keep their names. Creation and enable
/// hooks of the active parts run inside the call, by call order.
/// </summary>
internal static class ObjectCopier
{
    /// <summary>
    /// DeclaredOnly limits each lookup to one class, because reflection on a derived type does not
    /// return the private fields of its bases; Redirect climbs the base types itself.
    /// </summary>
    private const BindingFlags FieldFlags =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// With neither a pose nor keepWorldPose, the copy keeps the pose taken over by CopyPoseFrom,
    /// also under a new parent. Otherwise it starts from the source's world pose, and a given pose
    /// then overrides position and rotation in world space.
    /// </summary>
    public static GameObject Copy(GameObject original, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose,
        bool keepWorldPose)
    {
        original.ThrowIfDestroyed();
        EngineCore engine = EngineCore.Current;
        GameObject copy = null!;
        engine.World.RunBatch(() =>
        {
            var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
            var pairs = new List<(Component Source, Component Copy)>();
            copy = CopyTree(original, null, map, pairs);
            copy.Name = original.Name + "(Clone)";
            // Needs the whole tree in the map first: a field on the first child may refer to the
            // second, which is copied later.
            foreach (var (_, component) in pairs)
            {
                Redirect(component, map);
            }

            foreach (var (_, component) in pairs)
            {
                (component as IOwnsStateOnCopy)?.CopyOwnState();
            }

            if (keepWorldPose || pose is not null)
            {
                // The copy has no parent yet, so local values equal world values. A source at
                // local x 3 under a parent at x 2, unrotated and unscaled, gets 5 here, and
                // SetParent then keeps that world position.
                copy.Transform.LocalPosition = original.Transform.Position;
                copy.Transform.LocalRotation = original.Transform.Rotation;
            }

            if (parent is not null)
            {
                copy.Transform.SetParent(parent, keepWorldPose: keepWorldPose || pose is not null);
            }

            if (pose is { } p)
            {
                copy.Transform.Position = p.Position;
                copy.Transform.Rotation = p.Rotation;
            }

            foreach (GameObject node in copy.Walk(includeInactive: true))
            {
                foreach (Component c in node.ComponentList.ToArray())
                {
                    engine.World.OnComponentAdded(c);
                }
            }
        });
        return copy;
    }

    private static GameObject CopyTree(GameObject source, GameObject? parent, Dictionary<EngineObject, EngineObject> map,
        List<(Component, Component)> pairs)
    {
        var target = new GameObject(source.SafeName, parent)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        target.SetActiveSilently(source.ActiveSelfInternal);
        target.Transform.CopyPoseFrom(source.Transform);
        // The transform comes with the new GameObject and is skipped in the loop below, so it is
        // mapped here; otherwise references to it would stay on the source.
        map[source] = target;
        map[source.Transform] = target.Transform;
        foreach (Component c in source.ComponentList)
        {
            // Destroyed components get no map entry, so a field that refers to one keeps its old
            // reference.
            if (c is Transform || c.IsDestroyed)
            {
                continue;
            }

            Component clone = c.CopyFields();
            clone.AssignNewId();
            clone.ResetForCopy(target);
            target.AddCopiedComponent(clone);
            map[c] = clone;
            pairs.Add((c, clone));
        }

        foreach (Transform child in source.Transform.ChildList)
        {
            if (!child.IsDestroyed)
            {
                CopyTree(child.Owner!, target, map, pairs);
            }
        }

        return target;
    }

    private static void Redirect(Component component, Dictionary<EngineObject, EngineObject> map)
    {
        // Stops at the engine's base classes, leaving the fields they declare as CopyTree set them
        // up.
        for (Type? t = component.GetType(); t is not null && !IsEngineBase(t); t = t.BaseType)
        {
            foreach (FieldInfo field in t.GetFields(FieldFlags))
            {
                object? value = field.GetValue(component);
                object? replaced = RedirectValue(value, map);
                // A value RedirectValue hands back unchanged, boxed numbers included, is not
                // written again; a new container or a mapped object is.
                if (!ReferenceEquals(value, replaced))
                {
                    field.SetValue(component, replaced);
                }
            }
        }
    }

    /// <summary>
    /// Containers are copied one level deep: an array [child, outsider, null] becomes [copy of
    /// child, outsider, null], while a list held inside another list stays shared with the source.
    /// </summary>
    private static object? RedirectValue(object? value, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case EngineObject obj:
                return map.TryGetValue(obj, out EngineObject? copy) ? copy : obj;
            case Array array when array.Rank == 1:
                var arrayCopy = (Array)array.Clone();
                for (int i = 0; i < arrayCopy.Length; i++)
                {
                    if (arrayCopy.GetValue(i) is EngineObject element && map.TryGetValue(element, out EngineObject? m))
                    {
                        arrayCopy.SetValue(m, i);
                    }
                }

                return arrayCopy;
            // Needs exactly List<T>; a class derived from it falls to the default and is shared.
            case IList list when value.GetType().IsGenericType &&
                                 value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list)!;
                for (int i = 0; i < listCopy.Count; i++)
                {
                    if (listCopy[i] is EngineObject element && map.TryGetValue(element, out EngineObject? m))
                    {
                        listCopy[i] = m;
                    }
                }

                return listCopy;
            case IDictionary dictionary when IsGeneric(value, typeof(Dictionary<,>)) || IsGeneric(value, typeof(SortedDictionary<,>)):
                var dictionaryCopy = (IDictionary)Activator.CreateInstance(value.GetType(), dictionary)!;
                // Walks the source's keys and writes to the copy, so the enumeration is not
                // disturbed by the changes.
                foreach (object key in dictionary.Keys)
                {
                    if (dictionary[key] is EngineObject element && map.TryGetValue(element, out EngineObject? m))
                    {
                        dictionaryCopy[key] = m;
                    }
                }

                return dictionaryCopy;
            case IEnumerable set when IsGeneric(value, typeof(HashSet<>)):
                return Activator.CreateInstance(value.GetType(), set);
            // Types without a case above, such as strings, numbers and arrays of several
            // dimensions, pass through as they are.
            default:
                return value;
        }
    }

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == definition;

    private static bool IsEngineBase(Type t) =>
        t == typeof(object) || t == typeof(EngineObject) || t == typeof(Component) || t == typeof(Behaviour);
}
