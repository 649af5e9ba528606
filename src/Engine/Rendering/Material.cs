namespace SlotKiosk.Engine;

/// <summary>
/// What a renderer draws with: a shader, textures, colours, vectors, floats and matrices by property name, and a
/// render queue. Texture offsets are kept in double precision and reduced modulo 1 for repeating textures, so
/// digit strips scrolled far (offsets in the millions) keep their fraction.
/// </summary>
public sealed class Material : EngineObject
{
    public const string MainTextureProperty = "_MainTex";
    public const string ColorProperty = "_Color";

    private readonly Dictionary<string, Texture?> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TextureWindow> _windows = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Matrix4x4> _matrices = new(StringComparer.Ordinal);
    private string _name = "";

    public Material(Shader shader)
    {
        Shader = shader;
    }

    /// <summary>A copy of <paramref name="source"/>: shader, properties, queue and name.</summary>
    public Material(Material source)
    {
        Shader = source.Shader;
        _name = source._name;
        CopyPropertiesFrom(source);
    }

    public override string Name
    {
        get => _name;
        set => _name = value ?? "";
    }

    internal override string SafeName => _name;

    public Shader Shader { get; set; }

    /// <summary>-1 means the shader's own queue.</summary>
    public int RenderQueue { get; set; } = -1;

    /// <summary>The queue the material draws in.</summary>
    public int EffectiveRenderQueue => RenderQueue >= 0 ? RenderQueue : Shader.RenderQueue;

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureProperty);
        set => SetTexture(MainTextureProperty, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MainTextureProperty);
        set => SetTextureOffset(MainTextureProperty, value);
    }

    public Vector2 MainTextureScale
    {
        get => GetTextureScale(MainTextureProperty);
        set => SetTextureScale(MainTextureProperty, value);
    }

    /// <summary>The "_Color" property, white until set.</summary>
    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    /// <summary>True when the shader declares the property (not when a value merely was stored).</summary>
    public bool HasProperty(string name) => Shader.HasProperty(name);

    public Texture? GetTexture(string name) => _textures.TryGetValue(name, out Texture? t) && EngineObject.IsAlive(t) ? t : null;
    public void SetTexture(string name, Texture? texture) => _textures[name] = texture;

    public Vector2 GetTextureOffset(string name) => Window(name).OffsetAsVector;
    public void SetTextureOffset(string name, Vector2 offset) => SetTextureOffset(name, offset.X, offset.Y);

    /// <summary>Offset given in double precision, for windows that scroll very far.</summary>
    public void SetTextureOffset(string name, double x, double y) => _windows[name] = Window(name) with { OffsetX = x, OffsetY = y };

    public Vector2 GetTextureScale(string name) => Window(name).Scale;
    public void SetTextureScale(string name, Vector2 scale) => _windows[name] = Window(name) with { Scale = scale };

    /// <summary>
    /// The UV window (offset and scale) a backend draws with; for repeating textures the offset is reduced
    /// modulo 1 in double precision first.
    /// </summary>
    public (Vector2 Offset, Vector2 Scale) DrawWindow(string name)
    {
        TextureWindow w = Window(name);
        Texture? texture = GetTexture(name);
        if (texture == null || texture.WrapMode != TextureWrapMode.Repeat)
            return (w.OffsetAsVector, w.Scale);
        return (new Vector2((float)Fraction(w.OffsetX), (float)Fraction(w.OffsetY)), w.Scale);
    }

    public Color GetColor(string name) => _colors.TryGetValue(name, out Color c) ? c : Color.White;
    public void SetColor(string name, Color color) => _colors[name] = color;

    public Vector4 GetVector(string name) => _vectors.TryGetValue(name, out Vector4 v) ? v : default;
    public void SetVector(string name, Vector4 value) => _vectors[name] = value;

    public float GetFloat(string name) => _floats.TryGetValue(name, out float f) ? f : 0f;
    public void SetFloat(string name, float value) => _floats[name] = value;

    public Matrix4x4 GetMatrix(string name) => _matrices.TryGetValue(name, out Matrix4x4 m) ? m : Matrix4x4.Identity;
    public void SetMatrix(string name, Matrix4x4 value) => _matrices[name] = value;

    /// <summary>Copies every property and the queue of <paramref name="source"/>; the shader stays this one's.</summary>
    public void CopyPropertiesFrom(Material source)
    {
        Copy(source._textures, _textures);
        Copy(source._windows, _windows);
        Copy(source._colors, _colors);
        Copy(source._vectors, _vectors);
        Copy(source._floats, _floats);
        Copy(source._matrices, _matrices);
        RenderQueue = source.RenderQueue;
    }

    private static void Copy<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        to.Clear();
        foreach (KeyValuePair<string, T> entry in from)
            to[entry.Key] = entry.Value;
    }

    private TextureWindow Window(string name) => _windows.TryGetValue(name, out TextureWindow w) ? w : TextureWindow.Identity;

    private static double Fraction(double v) => v - Math.Floor(v);

    private readonly record struct TextureWindow(double OffsetX, double OffsetY, Vector2 Scale)
    {
        public static TextureWindow Identity => new(0, 0, Vector2.One);
        public Vector2 OffsetAsVector => new((float)OffsetX, (float)OffsetY);
    }
}
