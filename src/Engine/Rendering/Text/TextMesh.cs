namespace SlotKiosk.Engine;

/// <summary>
/// A text drawn as a mesh of glyph quads by the object's <see cref="MeshRenderer"/>. Every property change lays
/// the text out again at once, so the renderer's bounds are right within the same call.
/// </summary>
public sealed class TextMesh : Component
{
    private string mText = "";
    private Font? mFont;
    private TextLayoutOptions mOptions = new();
    private Mesh? mMesh;

    public string Text
    {
        get => mText;
        set => Set(ref mText, value ?? "");
    }

    /// <summary>The font; the default font when none was given.</summary>
    public Font Font
    {
        get => IsAlive(mFont) ? mFont! : Font.Default;
        set
        {
            mFont = value;
            Rebuild();
        }
    }

    public FontStyle FontStyle { get => mOptions.Style; set => Options(mOptions with { Style = value }); }
    public int FontSize { get => mOptions.FontSize; set => Options(mOptions with { FontSize = value }); }
    public float CharacterSize { get => mOptions.CharacterSize; set => Options(mOptions with { CharacterSize = value }); }
    public TextAnchor Anchor { get => mOptions.Anchor; set => Options(mOptions with { Anchor = value }); }
    public TextAlignment Alignment { get => mOptions.Alignment; set => Options(mOptions with { Alignment = value }); }
    public float LineSpacing { get => mOptions.LineSpacing; set => Options(mOptions with { LineSpacing = value }); }
    public float TabSize { get => mOptions.TabSize; set => Options(mOptions with { TabSize = value }); }
    public bool RichText { get => mOptions.RichText; set => Options(mOptions with { RichText = value }); }

    /// <summary>Vertex colour of the glyphs (rich-text colours replace it where they apply).</summary>
    public Color Color { get => mOptions.Color; set => Options(mOptions with { Color = value }); }

    /// <summary>The last layout (glyph pens and the text block in local units).</summary>
    public TextLayout Layout { get; private set; } = TextLayouter.Layout("", new TextLayoutOptions());

    /// <summary>The glyph quads, rebuilt with every change.</summary>
    public Mesh Mesh
    {
        get
        {
            if (mMesh == null)
                Rebuild();
            return mMesh!;
        }
    }

    private void Set(ref string field, string value)
    {
        if (field == value && mMesh != null)
            return;
        field = value;
        Rebuild();
    }

    private void Options(TextLayoutOptions options)
    {
        mOptions = options;
        Rebuild();
    }

    private void Rebuild()
    {
        Layout = TextLayouter.Layout(mText, mOptions);
        mMesh ??= new Mesh { Name = "Text" };
        TextMeshBuilder.Fill(mMesh, Layout, Font.Atlas);
    }
}
