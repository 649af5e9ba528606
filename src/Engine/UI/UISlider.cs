namespace SlotKiosk.Engine;

/// <summary>
/// A value from 0 to 1 set by pressing or dragging along the slider's touch area (a box collider on its object,
/// which is the track). The foreground widget, pivoted at the track's start, grows with the value; the thumb
/// rides at the value's place. Every change of the value, by touch or by code, calls the change callbacks with it.
/// </summary>
public sealed class UISlider : Behaviour
{
    private float _value = 1f;
    private UIWidget? _foreground;
    private float _foregroundLength;
    private Transform? _thumb;

    public UISliderDirection Direction { get; set; } = UISliderDirection.Horizontal;

    /// <summary>The widget that fills the track up to the value; its size now is its size at value 1.</summary>
    public UIWidget? Foreground
    {
        get => _foreground;
        set
        {
            _foreground = value;
            _foregroundLength = value == null ? 0f : Direction == UISliderDirection.Horizontal ? value.Width : value.Height;
            Show();
        }
    }

    /// <summary>An object moved along the track to the value's place; a child of the slider's object.</summary>
    public Transform? Thumb
    {
        get => _thumb;
        set
        {
            _thumb = value;
            Show();
        }
    }

    /// <summary>Called with the new value after every change.</summary>
    public List<UICallback> OnChangeCallbacks { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            float clamped = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (clamped == _value)
                return;
            _value = clamped;
            Show();
            foreach (UICallback callback in OnChangeCallbacks.ToList())
                callback.Invoke(_value);
        }
    }

    /// <summary>Adds a change callback to a method of <paramref name="target"/>.</summary>
    public UISlider AddChange(Component target, string methodName)
    {
        OnChangeCallbacks.Add(new UICallback(target, methodName));
        return this;
    }

    private void OnPress(bool pressed)
    {
        if (pressed)
            FollowTouch();
    }

    private void OnDrag(Vector2 delta) => FollowTouch();

    private void FollowTouch()
    {
        if (UICamera.CurrentRay is not Ray ray || GetComponent<BoxCollider>() is not BoxCollider track)
            return;
        Vector3 normal = Transform.Forward;
        float facing = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(facing) < 1e-6f)
            return;
        float distance = Vector3.Dot(Transform.Position - ray.Origin, normal) / facing;
        Vector3 local = Transform.InverseTransformPoint(ray.GetPoint(distance));
        float start, length, at;
        if (Direction == UISliderDirection.Horizontal)
            (start, length, at) = (track.Center.X - track.Size.X / 2f, track.Size.X, local.X);
        else
            (start, length, at) = (track.Center.Y - track.Size.Y / 2f, track.Size.Y, local.Y);
        if (length > 0f)
            Value = (at - start) / length;
    }

    private void Show()
    {
        bool horizontal = Direction == UISliderDirection.Horizontal;
        if (_foreground != null)
        {
            if (horizontal)
                _foreground.Width = _foregroundLength * _value;
            else
                _foreground.Height = _foregroundLength * _value;
        }
        if (_thumb != null && GetComponent<BoxCollider>() is BoxCollider track)
        {
            Vector3 p = _thumb.LocalPosition;
            _thumb.LocalPosition = horizontal
                ? new Vector3(track.Center.X - track.Size.X / 2f + track.Size.X * _value, p.Y, p.Z)
                : new Vector3(p.X, track.Center.Y - track.Size.Y / 2f + track.Size.Y * _value, p.Z);
        }
    }
}
