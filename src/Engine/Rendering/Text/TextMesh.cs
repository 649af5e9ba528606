namespace SlotKiosk.Engine;

/// <summary>
/// A text drawn as a mesh of glyph quads by the object's <see cref="MeshRenderer"/>. Every property change lays
/// the text out again at once, so the renderer's bounds are right within the same call.
/// </summary>
public sealed class TextMesh : Component
{
    private string _text = "";
    private Font? _font;
    private TextLayoutOptions _options = new();
    private Mesh? _mesh;

    public string Text
    {
        get => _text;
        set => Set(ref _text, value ?? "");
    }

    /// <summary>The font; the default font when none was given.</summary>
    public Font Font
    {
        get => IsAlive(_font) ? _font! : Font.Default;
        set
        {
            _font = value;
            Rebuild();
        }
    }

    public FontStyle FontStyle { get => _options.Style; set => Options(_options with { Style = value }); }
    public int FontSize { get => _options.FontSize; set => Options(_options with { FontSize = value }); }
    public float CharacterSize { get => _options.CharacterSize; set => Options(_options with { CharacterSize = value }); }
    public TextAnchor Anchor { get => _options.Anchor; set => Options(_options with { Anchor = value }); }
    public TextAlignment Alignment { get => _options.Alignment; set => Options(_options with { Alignment = value }); }
    public float LineSpacing { get => _options.LineSpacing; set => Options(_options with { LineSpacing = value }); }
    public float TabSize { get => _options.TabSize; set => Options(_options with { TabSize = value }); }
    public bool RichText { get => _options.RichText; set => Options(_options with { RichText = value }); }

    /// <summary>Vertex colour of the glyphs (rich-text colours replace it where they apply).</summary>
    public Color Color { get => _options.Color; set => Options(_options with { Color = value }); }

    /// <summary>The last layout (glyph pens and the text block in local units).</summary>
    public TextLayout Layout { get; private set; } = TextLayouter.Layout("", new TextLayoutOptions());

    /// <summary>The glyph quads, rebuilt with every change.</summary>
    public Mesh Mesh
    {
        get
        {
            if (_mesh == null)
                Rebuild();
            return _mesh!;
        }
    }

    private void Set(ref string field, string value)
    {
        if (field == value && _mesh != null)
            return;
        field = value;
        Rebuild();
    }

    private void Options(TextLayoutOptions options)
    {
        _options = options;
        Rebuild();
    }

    private void Rebuild()
    {
        Layout = TextLayouter.Layout(_text, _options);
        _mesh ??= new Mesh { Name = "Text" };
        TextMeshBuilder.Fill(_mesh, Layout, Font.Atlas);
    }
}
