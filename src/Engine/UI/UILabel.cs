namespace SlotKiosk.Engine;

/// <summary>
/// A text in virtual pixels: one em is <see cref="FontSize"/> units. Lines break at <see cref="LineWidth"/> when it
/// is above 0. The widget's size is the printed size of the text, current as soon as any property changes; the
/// block sits at the pivot (top left pivot: the text's top left corner at the object's position).
/// </summary>
public sealed class UILabel : UIWidget
{
    private string _text = "";
    private Font? _font;
    private int _fontSize = 16;
    private FontStyle _style = FontStyle.Normal;
    private TextAlignment _alignment = TextAlignment.Left;
    private float _lineWidth;
    private float _lineSpacing = 1f;
    private bool _richText = true;
    private TextLayout? _layout;
    private TextMesh? _textHolder;

    public string Text
    {
        get => _text;
        set => Relayout(ref _text, value ?? "");
    }

    /// <summary>The font; the default font when none was given.</summary>
    public Font Font
    {
        get => IsAlive(_font) ? _font! : Font.Default;
        set => Relayout(ref _font, value);
    }

    public int FontSize
    {
        get => _fontSize;
        set => Relayout(ref _fontSize, Math.Max(1, value));
    }

    public FontStyle Style
    {
        get => _style;
        set => Relayout(ref _style, value);
    }

    public TextAlignment Alignment
    {
        get => _alignment;
        set => Relayout(ref _alignment, value);
    }

    /// <summary>Width at which lines break, in virtual pixels; 0 or less: only at "\n".</summary>
    public float LineWidth
    {
        get => _lineWidth;
        set => Relayout(ref _lineWidth, MathF.Max(0f, value));
    }

    public float LineSpacing
    {
        get => _lineSpacing;
        set => Relayout(ref _lineSpacing, value);
    }

    /// <summary>Whether colour and style tags in the text are read as such.</summary>
    public bool RichText
    {
        get => _richText;
        set => Relayout(ref _richText, value);
    }

    /// <summary>The laid-out text as it prints now.</summary>
    public TextLayout Layout => _layout ??= TextLayouter.Layout(_text, Options, _lineWidth);

    /// <summary>Width and height of the printed text, in virtual pixels.</summary>
    public Vector2 PrintedSize => new(Layout.Width, Layout.Height);

    /// <summary>The printed size in multiples of the font size.</summary>
    public Vector2 RelativeSize => PrintedSize / _fontSize;

    public int LineCount => Layout.LineCount;

    /// <summary>The printed width; setting it sets the line width.</summary>
    public override float Width
    {
        get => PrintedSize.X;
        set => LineWidth = value;
    }

    /// <summary>The printed height; it follows the text and cannot be set.</summary>
    public override float Height
    {
        get => PrintedSize.Y;
        set { }
    }

    protected override Texture? DrawTexture => Font.AtlasTexture;

    protected override Shader DrawShader => Font.Material.Shader;

    private TextLayoutOptions Options => new()
    {
        FontSize = _fontSize,
        CharacterSize = 10f,
        Style = _style,
        Anchor = AnchorOf(Pivot),
        Alignment = _alignment,
        LineSpacing = _lineSpacing,
        RichText = _richText,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        // Holds the string for the draw list, which reports texts of text meshes; it is never drawn itself.
        _textHolder = GameObject.GetComponent<TextMesh>() ?? GameObject.AddComponent<TextMesh>();
        _textHolder.Text = _text;
    }

    protected override void FillGeometry(UIGeometry geometry)
    {
        _layout = null;
        TextLayout layout = Layout;
        using var scratch = new ScratchMesh();
        TextMeshBuilder.Fill(scratch.Mesh, layout, Font.Atlas);
        Vector3[] vertices = scratch.Mesh.Vertices;
        Vector2[] uv = scratch.Mesh.Uv;
        Color[] colors = scratch.Mesh.Colors;
        for (int v = 0; v + 3 < vertices.Length; v += 4)
            geometry.Add(QuadOf(vertices[v], vertices[v + 2], uv[v], uv[v + 2]), UvOf(vertices[v], vertices[v + 2], uv[v], uv[v + 2]), colors[v] * Color);
    }

    private static Rect QuadOf(Vector3 a, Vector3 c, Vector2 ua, Vector2 uc) =>
        Rect.MinMax(MathF.Min(a.X, c.X), MathF.Min(a.Y, c.Y), MathF.Max(a.X, c.X), MathF.Max(a.Y, c.Y));

    /// <summary>The texture window running from the quad's lower left corner to its upper right one.</summary>
    private static Rect UvOf(Vector3 a, Vector3 c, Vector2 ua, Vector2 uc)
    {
        (float u0, float u1) = a.X <= c.X ? (ua.X, uc.X) : (uc.X, ua.X);
        (float v0, float v1) = a.Y <= c.Y ? (ua.Y, uc.Y) : (uc.Y, ua.Y);
        return new Rect(u0, v0, u1 - u0, v1 - v0);
    }

    private void Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _layout = null;
        if (_textHolder != null)
            _textHolder.Text = _text;
        MarkAsChanged();
    }

    private static TextAnchor AnchorOf(UIPivot pivot) => pivot switch
    {
        UIPivot.TopLeft => TextAnchor.UpperLeft,
        UIPivot.Top => TextAnchor.UpperCenter,
        UIPivot.TopRight => TextAnchor.UpperRight,
        UIPivot.Left => TextAnchor.MiddleLeft,
        UIPivot.Right => TextAnchor.MiddleRight,
        UIPivot.BottomLeft => TextAnchor.LowerLeft,
        UIPivot.Bottom => TextAnchor.LowerCenter,
        UIPivot.BottomRight => TextAnchor.LowerRight,
        _ => TextAnchor.MiddleCenter,
    };

    /// <summary>A mesh used for one build and freed at once.</summary>
    private sealed class ScratchMesh : IDisposable
    {
        public Mesh Mesh { get; } = new() { Name = "LabelScratch" };

        public void Dispose() => DestroyImmediate(Mesh);
    }
}
