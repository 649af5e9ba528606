namespace SlotKiosk.Engine;

/// <summary>
/// A font: the regular and bold DejaVu Sans glyphs in one atlas, and the text material that draws them. The
/// atlas is rasterised the first time its pixels are needed (by a window), so headless runs never touch the
/// font files; layout uses only the fixed metrics table either way.
/// </summary>
public sealed class Font : EngineObject
{
    public const int DefaultPixelsPerEm = 64;
    public const string DefaultName = "DejaVu Sans";

    private static readonly Lazy<Font> s_default = new(() => new Font(DefaultName));
    private string _name;

    public Font(string name, int pixelsPerEm = DefaultPixelsPerEm)
    {
        _name = name;
        Atlas = new GlyphAtlasLayout(pixelsPerEm);
        AtlasTexture = new Texture2D(Atlas.Width, Atlas.Height, () => GlyphAtlasRasterizer.Rasterize(Atlas), mipmaps: true)
        {
            Name = name + " atlas",
            WrapMode = TextureWrapMode.Clamp,
            FilterMode = FilterMode.Bilinear,
        };
        Material = new Material(Shader.Text) { Name = name, MainTexture = AtlasTexture };
    }

    /// <summary>The font every text uses unless it is given another.</summary>
    public static Font Default => s_default.Value;

    public override string Name
    {
        get => _name;
        set => _name = value ?? "";
    }

    internal override string SafeName => _name;

    public GlyphAtlasLayout Atlas { get; }
    public Texture2D AtlasTexture { get; }
    public Material Material { get; }

    public bool HasCharacter(char c) => FontFace.Regular.Contains(c);
}
