namespace SlotKiosk.Engine;

/// <summary>
/// A drawing program picked by name. <see cref="Find"/> maps every name scenes use onto our small set and gives
/// none for an unknown name. Properties are declared per program: "_MainTex" and "_Color" everywhere, the
/// clipping inputs only on the clipping program, "_Alpha" only on the masked one.
/// </summary>
public sealed class Shader
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    private static readonly Dictionary<string, Shader> s_byName = new(StringComparer.Ordinal);

    private readonly HashSet<string> _properties;

    static Shader()
    {
        Register(ShaderKind.Opaque, "SlotKiosk/Opaque", OpaqueQueue);
        Register(ShaderKind.Transparent, "SlotKiosk/Transparent", TransparentQueue, "Transparent/Diffuse");
        Register(ShaderKind.Additive, "SlotKiosk/Additive", TransparentQueue);
        Register(ShaderKind.VertexColor, "SlotKiosk/Text", TransparentQueue);
        Register(ShaderKind.UnlitTransparent, "zyq/UnlitTransparentAlpha", TransparentQueue);
        Register(ShaderKind.PackedAlphaTopBottom, "SlotKiosk/PackedAlphaTopBottom", TransparentQueue);
        Register(ShaderKind.PackedAlphaLeftRight, "SlotKiosk/PackedAlphaLeftRight", TransparentQueue);
        Register(ShaderKind.SoftClip, "SlotKiosk/SoftClip", TransparentQueue);
        Register(ShaderKind.AlphaMask, "SlotKiosk/AlphaMask", TransparentQueue);
    }

    private Shader(ShaderKind kind, string name, int renderQueue)
    {
        Kind = kind;
        Name = name;
        RenderQueue = renderQueue;
        _properties = new HashSet<string>(StringComparer.Ordinal) { Material.MainTextureProperty, Material.ColorProperty };
        if (kind == ShaderKind.SoftClip)
            _properties.UnionWith(["_WorldToLocal", "_XyWidthHeight", "_RangeLeftBottomRightTop"]);
        if (kind == ShaderKind.AlphaMask)
            _properties.Add(AlphaMaskProperty);
    }

    /// <summary>The mask texture of <see cref="ShaderKind.AlphaMask"/>.</summary>
    public const string AlphaMaskProperty = "_Alpha";

    public ShaderKind Kind { get; }
    public string Name { get; }

    /// <summary>The program's own render queue, used when a material leaves its queue at -1.</summary>
    public int RenderQueue { get; }

    public static Shader Opaque => s_byName["SlotKiosk/Opaque"];
    public static Shader Transparent => s_byName["SlotKiosk/Transparent"];
    public static Shader Additive => s_byName["SlotKiosk/Additive"];
    public static Shader Text => s_byName["SlotKiosk/Text"];

    /// <summary>
    /// The stand-in for a shader that was not found (a material needs one): unnamed, and drawn like an untinted
    /// transparent picture, so what it shows still appears.
    /// </summary>
    public static Shader Blank { get; } = new(ShaderKind.UnlitTransparent, "", TransparentQueue);

    /// <summary>The program of that name, or null when there is none.</summary>
    public static Shader? Find(string? name) =>
        name != null && s_byName.TryGetValue(name, out Shader? shader) ? shader : null;

    public bool HasProperty(string name) => _properties.Contains(name);

    private static void Register(ShaderKind kind, string name, int queue, params string[] aliases)
    {
        var shader = new Shader(kind, name, queue);
        s_byName[name] = shader;
        foreach (string alias in aliases)
            s_byName[alias] = shader;
    }

    public override string ToString() => Name;
}
