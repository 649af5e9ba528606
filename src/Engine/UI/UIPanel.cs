namespace SlotKiosk.Engine;

/// <summary>
/// Groups the widgets below it: its depth orders them before their own depths, its alpha fades them, and its clip
/// range (centre and size in the panel's local space) cuts them off, with soft edges fading them in. Widgets use
/// the nearest panel above them; a widget without one counts as in a panel of depth 0.
/// </summary>
public sealed class UIPanel : Behaviour
{
    private float _alpha = 1f;

    public int Depth { get; set; }

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public UIClipping Clipping { get; set; }

    /// <summary>Centre x, y and width, height of the visible area, in the panel's local units.</summary>
    public Vector4 ClipRange { get; set; }

    /// <summary>Width of the fading edge at the sides (x) and at the top and bottom (y), for soft clipping.</summary>
    public Vector2 ClipSoftness { get; set; }

    public bool Clips => Clipping != UIClipping.None;

    /// <summary>The visible area as a rectangle in the panel's local space.</summary>
    public Rect ClipRect =>
        new(ClipRange.X - ClipRange.Z / 2f, ClipRange.Y - ClipRange.W / 2f, ClipRange.Z, ClipRange.W);

    /// <summary>This panel's alpha times that of every panel above it.</summary>
    public float FinalAlpha
    {
        get
        {
            float alpha = _alpha;
            for (Transform? t = Transform.Parent; t != null; t = t.Parent)
            {
                UIPanel? outer = t.GameObject.GetComponent<UIPanel>();
                if (outer != null)
                    alpha *= outer._alpha;
            }
            return alpha;
        }
    }

    /// <summary>The panel a widget on <paramref name="obj"/> belongs to: the nearest on it or above it.</summary>
    public static UIPanel? Of(GameObject obj) => obj.GetComponentInParent<UIPanel>();
}
