/*
 * Stores a local position, rotation and scale for an object and links objects into a tree through
 * a parent reference and a child list. World values are not cached: Position, Rotation, LossyScale
 * and LocalToWorldMatrix climb the parent links on each read, so a change high in the tree shows
 * below it at once, at a cost that grows with depth. Writing a world value converts it into the
 * parent's space and stores only the local field. The parent reference and the parent's child list
 * must agree, so the linking methods change both together.
 */
using System.Collections;

namespace SlotKiosk.Engine;

/// <summary>
/// Pose and place in the tree of every object. Left-handed, y up, +z into the screen; forward is +z.
/// Children keep insertion order. World values are computed from the chain of parents when read.
/// </summary>
public sealed class Transform : Component, IEnumerable<Transform>
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    internal Transform()
    {
    }

    /// <summary>
    /// Skips the destroyed check that Parent makes, so it can be read on a destroyed transform.
    /// </summary>
    internal Transform? ParentInternal => _parent;

    /// <summary>
    /// The live list, not a copy: reparenting a child while looping over it makes the loop throw.
    /// </summary>
    internal IReadOnlyList<Transform> ChildList => _children;

    public Transform? Parent
    {
        get
        {
            ThrowIfDestroyed();
            return _parent;
        }
        set => SetParent(value, keepWorldPose: true);
    }

    public Transform Root
    {
        get
        {
            Transform t = this;
            while (t._parent is not null)
            {
                t = t._parent;
            }

            return t;
        }
    }

    public int ChildCount
    {
        get
        {
            ThrowIfDestroyed();
            return _children.Count;
        }
    }

    public Transform GetChild(int index)
    {
        ThrowIfDestroyed();
        if (index < 0 || index >= _children.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index,
                $"'{Owner?.SafeName}' has {_children.Count} children.");
        }

        return _children[index];
    }

    /// <summary>
    /// A root reads as 0 and ignores writes. Reading searches the parent's list, so the cost grows
    /// with the number of siblings.
    /// </summary>
    public int SiblingIndex
    {
        get => _parent is null ? 0 : _parent._children.IndexOf(this);
        set
        {
            if (_parent is null)
            {
                return;
            }

            _parent._children.Remove(this);
            // Clamped after the removal, when the count is already one lower: with three siblings,
            // int.MaxValue becomes 2 and this one lands at the end.
            _parent._children.Insert(Maths.Clamp(value, 0, _parent._children.Count), this);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>A descendant by name or relative path ("a/b/c"); inactive children count. Only '/' splits.</summary>
    public Transform? Find(string path)
    {
        ThrowIfDestroyed();
        Transform? current = this;
        foreach (string part in path.Split('/'))
        {
            // Each part is matched against direct children only, and the first match in sibling
            // order is followed without backtracking. For "a/b" with two children named "a", the
            // result is null if only the second one holds a "b".
            current = current._children.FirstOrDefault(c => !c.IsDestroyed && c.Owner!.SafeName == part);
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    public bool IsChildOf(Transform ancestor)
    {
        // Starts at this transform, so it counts as a child of itself; SetParent relies on that to
        // refuse an object as its own parent.
        for (Transform? t = this; t is not null; t = t._parent)
        {
            if (ReferenceEquals(t, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Moves this object under a new parent (null: a root). Keeping the world pose changes the local values;
    /// otherwise the local values stay and the world pose follows the new parent.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        ThrowIfDestroyed();
        if (ReferenceEquals(parent, _parent))
        {
            return;
        }

        GameObject owner = Owner!;
        if (parent is not null)
        {
            parent.ThrowIfDestroyed();
            if (parent.IsChildOf(this))
            {
                throw new InvalidOperationException($"'{owner.SafeName}' cannot become a child of its own descendant.");
            }

            if (parent.Owner!.InWorld != owner.InWorld)
            {
                throw new InvalidOperationException(
                    $"'{owner.SafeName}' cannot be parented across a template and the scene; instantiate it instead.");
            }
        }

        // These must be read before the links change, because the world values are computed
        // through the old parent.
        Vector3 worldPos = Position;
        Quaternion worldRot = Rotation;
        Vector3 worldScale = LossyScale;
        bool wasActive = owner.ActiveInScene;

        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);

        if (keepWorldPose)
        {
            // The setters now convert through the new parent: world x 5 under an unrotated,
            // unscaled parent at x 2 is stored as local x 3.
            Position = worldPos;
            Rotation = worldRot;
            // LossyScale is a plain product, so a division recovers the local factor: world scale
            // 6 under a parent scale of 2 stores 3.
            Vector3 parentScale = parent is null ? Vector3.One : parent.LossyScale;
            _localScale = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y),
                Divide(worldScale.Z, parentScale.Z));
        }

        // Reported only for objects in the world, and only when the move flipped the active state,
        // as when going under an inactive parent.
        if (owner.InWorld && wasActive != owner.ActiveInScene)
        {
            owner.Engine.World.OnActivationChanged(owner, owner.ActiveInScene);
        }
    }

    /// <summary>
    /// Links without checks, pose conversion or activation notice; the local values stay. The
    /// transform must have no parent yet, as an old parent's list is not touched here.
    /// </summary>
    internal void AttachToParent(Transform parent)
    {
        _parent = parent;
        parent._children.Add(this);
    }

    /// <summary>
    /// The local values stay, so they become the world pose. No activation change is reported.
    /// </summary>
    internal void DetachFromParent()
    {
        _parent?._children.Remove(this);
        _parent = null;
    }

    public void DetachChildren()
    {
        // Loops over a copy, since each SetParent call removes the child from the list.
        foreach (Transform child in _children.ToArray())
        {
            child.SetParent(null, keepWorldPose: true);
        }
    }

    public Vector3 LocalPosition
    {
        get
        {
            ThrowIfDestroyed();
            return _localPosition;
        }
        set
        {
            ThrowIfDestroyed();
            _localPosition = value;
        }
    }

    /// <summary>Normalised when set.</summary>
    public Quaternion LocalRotation
    {
        get
        {
            ThrowIfDestroyed();
            return _localRotation;
        }
        set
        {
            ThrowIfDestroyed();
            _localRotation = value.Normalized;
        }
    }

    public Vector3 LocalScale
    {
        get
        {
            ThrowIfDestroyed();
            return _localScale;
        }
        set
        {
            ThrowIfDestroyed();
            _localScale = value;
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get
        {
            ThrowIfDestroyed();
            // Under an unrotated parent at x 10 with scale 2, local x 3 reads as world x 16;
            // setting 16 stores 3 again.
            return _parent is null ? _localPosition : _parent.TransformPoint(_localPosition);
        }
        set
        {
            ThrowIfDestroyed();
            _localPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
        }
    }

    public Quaternion Rotation
    {
        get
        {
            ThrowIfDestroyed();
            // The parent's rotation goes on the left, so the local one applies first. Normalising
            // keeps rounding errors from building up along the chain.
            return _parent is null ? _localRotation : (_parent.Rotation * _localRotation).Normalized;
        }
        set
        {
            ThrowIfDestroyed();
            // Solves world = parent * local for local, hence the inverse on the left.
            _localRotation = (_parent is null ? value : _parent.Rotation.Inverse() * value).Normalized;
        }
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Product of the scales along the chain of parents.</summary>
    public Vector3 LossyScale
    {
        get
        {
            ThrowIfDestroyed();
            Vector3 s = _localScale;
            for (Transform? t = _parent; t is not null; t = t._parent)
            {
                s = Vector3.Scale(s, t._localScale);
            }

            return s;
        }
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            ThrowIfDestroyed();
            Matrix4x4 local = Matrix4x4.TRS(_localPosition, _localRotation, _localScale);
            // Recurses up to the root; a point passes through the local matrix first, then through
            // each ancestor's.
            return _parent is null ? local : _parent.LocalToWorldMatrix * local;
        }
    }

    /// <summary>
    /// Built and inverted on each read, so keep the result when converting many points. A zero
    /// scale anywhere in the chain leaves a matrix that has no true inverse.
    /// </summary>
    public Matrix4x4 WorldToLocalMatrix => LocalToWorldMatrix.Inverse;

    public Vector3 TransformPoint(Vector3 localPoint) => LocalToWorldMatrix.MultiplyPoint3x4(localPoint);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) => WorldToLocalMatrix.MultiplyPoint3x4(worldPoint);

    /// <summary>Rotation only; the length stays.</summary>
    public Vector3 TransformDirection(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 InverseTransformDirection(Vector3 worldDirection) => Rotation.Inverse() * worldDirection;

    /// <summary>Rotation and scale, no translation.</summary>
    public Vector3 TransformVector(Vector3 localVector) => LocalToWorldMatrix.MultiplyVector(localVector);

    public Vector3 InverseTransformVector(Vector3 worldVector) => WorldToLocalMatrix.MultiplyVector(worldVector);

    /// <summary>
    /// In own space the delta is rotated but not scaled: (0, 0, 2) moves two world units along
    /// forward even at scale 5.
    /// </summary>
    public void Translate(Vector3 delta, Space relativeTo = Space.Self) =>
        Position += relativeTo == Space.Self ? TransformDirection(delta) : delta;

    /// <summary>Turns by Euler degrees about its own axes or the world's.</summary>
    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self) =>
        Turn(Quaternion.Euler(eulerDegrees), relativeTo);

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self) =>
        Turn(Quaternion.AngleAxis(degrees, axis), relativeTo);

    /// <summary>Turns about an axis through a world point; position and rotation both change.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion q = Quaternion.AngleAxis(degrees, axis);
        // Turns the offset from the point and adds it back: position (3, 0, 0) turned 180 degrees
        // about y through (1, 0, 0) ends at (-1, 0, 0).
        Position = point + q * (Position - point);
        Rotation = q * Rotation;
    }

    /// <summary>Points forward at a world point, up leaning to <paramref name="worldUp"/>.</summary>
    public void LookAt(Vector3 worldPoint, Vector3 worldUp)
    {
        Vector3 direction = worldPoint - Position;
        // A target closer than about 1e-6 units gives no usable direction, so the rotation stays
        // as it is.
        if (direction.SqrMagnitude > 1e-12f)
        {
            Rotation = Quaternion.LookRotation(direction, worldUp);
        }
    }

    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vector3.Up);

    public void LookAt(Transform target) => LookAt(target.Position, Vector3.Up);

    private void Turn(Quaternion q, Space relativeTo)
    {
        // Multiplying on the right turns about the object's own axes, on the left about the
        // world's; swapping the order swaps the meaning.
        if (relativeTo == Space.Self)
        {
            LocalRotation = _localRotation * q;
        }
        else
        {
            Rotation = q * Rotation;
        }
    }

    /// <summary>
    /// A divisor near zero returns the dividend, so reparenting under a parent with zero scale
    /// stores a finite scale instead of infinity or NaN.
    /// </summary>
    private static float Divide(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    /// <summary>
    /// Copies the local pose only; parent, children and sibling order stay.
    /// </summary>
    internal void CopyPoseFrom(Transform source)
    {
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
    }

    /// <summary>
    /// Enumerates a copy, so the loop body may reparent or reorder children; those added meanwhile
    /// are not visited.
    /// </summary>
    public IEnumerator<Transform> GetEnumerator() => _children.ToList().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
