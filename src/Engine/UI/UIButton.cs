namespace SlotKiosk.Engine;

/// <summary>
/// Makes its object clickable: a click (a tap through an event camera, or the message "OnClick" sent by code)
/// calls every click callback with the clicked object. Optional tints colour a widget while pressed or disabled.
/// A disabled button takes no clicks and switches its touch area off.
/// </summary>
public sealed class UIButton : Behaviour
{
    private bool _isEnabled = true;
    private bool _pressed;

    /// <summary>Called in order on every click, each with the clicked object.</summary>
    public List<UICallback> OnClickCallbacks { get; } = new();

    /// <summary>The widget the tints colour; none leaves colours alone.</summary>
    public UIWidget? TintTarget { get; set; }

    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.7f, 0.7f, 0.7f, 1f);
    public Color DisabledColor { get; set; } = Color.Gray;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            if (GetComponent<BoxCollider>() is BoxCollider touch)
                touch.Enabled = value;
            Tint();
        }
    }

    /// <summary>The button whose callbacks are running, or none.</summary>
    [ThreadStatic]
    private static UIButton? s_current;

    public static UIButton? Current => s_current;

    /// <summary>Adds a callback to a method of <paramref name="target"/>.</summary>
    public UIButton AddClick(Component target, string methodName)
    {
        OnClickCallbacks.Add(new UICallback(target, methodName));
        return this;
    }

    private void OnPress(bool pressed)
    {
        _pressed = pressed;
        Tint();
    }

    private void OnClick()
    {
        if (!_isEnabled || !Enabled)
            return;
        UIButton? outer = s_current;
        s_current = this;
        try
        {
            foreach (UICallback callback in OnClickCallbacks.ToList())
                callback.Invoke(GameObject);
        }
        finally
        {
            s_current = outer;
        }
    }

    private void Tint()
    {
        if (TintTarget == null)
            return;
        TintTarget.Color = !_isEnabled ? DisabledColor : _pressed ? PressedColor : NormalColor;
    }
}
