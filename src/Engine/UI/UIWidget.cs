namespace SlotKiosk.Engine;

/// <summary>
/// Base of the toolkit's visible pieces. A widget is a rectangle of <see cref="Width"/> × <see cref="Height"/>
/// virtual pixels placed by its <see cref="Pivot"/> at its object's position, tinted by <see cref="Color"/> and
/// its panel's alpha, drawn by panel depth, then <see cref="Depth"/>, then creation order, and cut by a clipping
/// panel. Its touch area, when it has one, is a box collider over the rectangle.
/// </summary>
public abstract class UIWidget : Behaviour
{
    private UIGeometry _geometry = new();
    private UIWidgetRenderer? _renderer;
    private Mesh? _mesh;
    private Material? _material;
    private Material? _sourceMaterial;
    private bool _geometryChanged = true;
    private bool _touchAreaFollows;
    private (Color Tint, Rect? Clip, int Version)? _written;
    private int _version;
    private Color _color = Color.White;
    private UIPivot _pivot = UIPivot.Center;
    private float _width = 100f;
    private float _height = 100f;

    /// <summary>Order within the panel: higher draws on top.</summary>
    public int Depth { get; set; }

    public Color Color
    {
        get => _color;
        set => Change(ref _color, value);
    }

    public float Alpha
    {
        get => _color.A;
        set => Color = new Color(_color.R, _color.G, _color.B, value);
    }

    public UIPivot Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    public virtual float Width
    {
        get => _width;
        set => Change(ref _width, MathF.Max(0f, value));
    }

    public virtual float Height
    {
        get => _height;
        set => Change(ref _height, MathF.Max(0f, value));
    }

    /// <summary>The widget's rectangle in its object's local space.</summary>
    public Rect LocalRect
    {
        get
        {
            float w = Width, h = Height;
            (float fx, float fy) = PivotFraction(_pivot);
            return new Rect(-fx * w, -fy * h, w, h);
        }
    }

    /// <summary>The panel the widget belongs to, or none.</summary>
    public UIPanel? Panel => UIPanel.Of(GameObject);

    /// <summary>The box collider that takes touches, or none.</summary>
    public BoxCollider? TouchArea => GetComponent<BoxCollider>();

    /// <summary>Whether touches reach the widget; false without a touch area.</summary>
    public bool TouchAreaEnabled
    {
        get => TouchArea is BoxCollider c && c.Enabled;
        set
        {
            if (TouchArea is BoxCollider c)
                c.Enabled = value;
        }
    }

    /// <summary>
    /// Gives the widget a touch area over its rectangle (or fits the one it has), which then follows the
    /// widget's size and pivot at every draw.
    /// </summary>
    public BoxCollider AddTouchArea()
    {
        BoxCollider collider = TouchArea ?? GameObject.AddComponent<BoxCollider>();
        _touchAreaFollows = true;
        FitTouchArea(collider);
        return collider;
    }

    private void FitTouchArea(BoxCollider collider)
    {
        Rect r = LocalRect;
        collider.Center = new Vector3(r.Center.X, r.Center.Y, 0f);
        collider.Size = new Vector3(r.Width, r.Height, 0f);
    }

    /// <summary>Makes the next draw rebuild the widget from its current values.</summary>
    public void MarkAsChanged()
    {
        _geometryChanged = true;
        _version++;
    }

    /// <summary>Marks every widget of the running engine as changed.</summary>
    public static void MarkAllAsChanged()
    {
        foreach (UIWidget widget in EngineCore.Current.World.FindComponents<UIWidget>(true))
            widget.MarkAsChanged();
    }

    /// <summary>The widget's own material, made for it and freed with it.</summary>
    public Material? DrawnMaterial => _material;

    /// <summary>
    /// A material whose colour tints the widget's vertices and whose main texture shows where the widget gives none (a
    /// texture widget's downloaded picture). Until one is set this is the widget's own material, so a copy of it
    /// is a fair start for one of the caller's own.
    /// </summary>
    public Material? Material
    {
        get => IsAlive(_sourceMaterial) ? _sourceMaterial : _material;
        set
        {
            _sourceMaterial = value;
            MarkAsChanged();
        }
    }

    /// <summary>Fills the quads of the widget in local space from its current values.</summary>
    protected abstract void FillGeometry(UIGeometry geometry);

    /// <summary>The texture the quads sample; none draws them untextured.</summary>
    protected abstract Texture? DrawTexture { get; }

    protected virtual Shader DrawShader => Shader.Transparent;

    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        MarkAsChanged();
    }

    protected override void OnCreate()
    {
        // A copy of a live widget starts with the original's references: it needs its own of everything drawn.
        _geometry = new UIGeometry();
        _geometryChanged = true;
        _written = null;
        _mesh = new Mesh { Name = Name };
        _material = new Material(DrawShader) { Name = Name };
        _renderer = GameObject.GetComponent<UIWidgetRenderer>() ?? GameObject.AddComponent<UIWidgetRenderer>();
        _renderer.Widget = this;
        _renderer.WidgetMesh = _mesh;
        _renderer.SharedMaterial = _material;
    }

    protected override void OnDestroying()
    {
        if (IsAlive(_renderer))
            Destroy(_renderer!);
        if (_mesh != null)
            Destroy(_mesh);
        if (_material != null)
            Destroy(_material);
    }

    /// <summary>
    /// Brings mesh and material up to date for drawing with <paramref name="renderQueue"/>: geometry from the
    /// current values, tint from colour and panel alpha, clipping from the panel.
    /// </summary>
    internal void PrepareDraw(int renderQueue)
    {
        if (_mesh == null || _material == null)
            return;
        if (_geometryChanged)
        {
            _geometry.Clear();
            FillGeometry(_geometry);
            _geometryChanged = false;
            if (_touchAreaFollows && TouchArea is BoxCollider collider)
                FitTouchArea(collider);
        }
        // A fade through the renderer's material gives the renderer a copy of ours: draw with that one from now on.
        if (IsAlive(_renderer) && _renderer!.SharedMaterial is Material current && !ReferenceEquals(current, _material))
        {
            Destroy(_material);
            _material = current;
        }
        UIPanel? panel = Panel;
        Material? source = IsAlive(_sourceMaterial) ? _sourceMaterial : null;
        Color tint = (source?.Color ?? Color.White) * new Color(1f, 1f, 1f, panel != null ? panel.FinalAlpha : 1f);
        bool clips = panel != null && panel.Clips;
        Rect? clip = clips ? ClipInLocalSpace(panel!) : null;
        _material.Shader = clips ? Shader.Find("SlotKiosk/SoftClip")! : DrawShader;
        _material.MainTexture = DrawTexture ?? source?.MainTexture;
        _material.RenderQueue = renderQueue;
        if (clips)
        {
            Rect r = panel!.ClipRect;
            Vector2 soft = panel.Clipping == UIClipping.SoftClip ? panel.ClipSoftness : Vector2.Zero;
            _material.SetMatrix("_WorldToLocal", panel.Transform.WorldToLocalMatrix);
            _material.SetVector("_XyWidthHeight", new Vector4(r.X, r.Y, r.Width, r.Height));
            _material.SetVector("_RangeLeftBottomRightTop", new Vector4(soft.X, soft.Y, soft.X, soft.Y));
        }
        var written = (tint, clip, _version);
        if (_written == written)
            return;
        _geometry.WriteTo(_mesh, tint, clip);
        _written = written;
    }

    /// <summary>
    /// The panel's clip rectangle seen from this widget, when the widget lies unturned in the panel's plane;
    /// else none, and the clipping program alone cuts it.
    /// </summary>
    private Rect? ClipInLocalSpace(UIPanel panel)
    {
        Matrix4x4 toPanel = panel.Transform.WorldToLocalMatrix * Transform.LocalToWorldMatrix;
        const float tolerance = 1e-4f;
        if (MathF.Abs(toPanel.M01) > tolerance || MathF.Abs(toPanel.M10) > tolerance ||
            MathF.Abs(toPanel.M00) < tolerance || MathF.Abs(toPanel.M11) < tolerance)
            return null;
        Rect r = panel.ClipRect;
        float x0 = (r.XMin - toPanel.M03) / toPanel.M00, x1 = (r.XMax - toPanel.M03) / toPanel.M00;
        float y0 = (r.YMin - toPanel.M13) / toPanel.M11, y1 = (r.YMax - toPanel.M13) / toPanel.M11;
        return Rect.MinMax(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Max(x0, x1), MathF.Max(y0, y1));
    }

    internal static (float X, float Y) PivotFraction(UIPivot pivot) => pivot switch
    {
        UIPivot.TopLeft => (0f, 1f),
        UIPivot.Top => (0.5f, 1f),
        UIPivot.TopRight => (1f, 1f),
        UIPivot.Left => (0f, 0.5f),
        UIPivot.Right => (1f, 0.5f),
        UIPivot.BottomLeft => (0f, 0f),
        UIPivot.Bottom => (0.5f, 0f),
        UIPivot.BottomRight => (1f, 0f),
        _ => (0.5f, 0.5f),
    };
}
