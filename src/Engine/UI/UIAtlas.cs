namespace SlotKiosk.Engine;

/// <summary>One texture holding many named sprites. Atlases live in the resource registry under their path.</summary>
public sealed class UIAtlas
{
    private readonly List<UIAtlasSprite> _sprites = new();
    private readonly Dictionary<string, UIAtlasSprite> _byName = new(StringComparer.Ordinal);

    public UIAtlas(string name, Texture texture)
    {
        Name = name;
        Texture = texture;
    }

    public string Name { get; }

    public Texture Texture { get; }

    /// <summary>The sprite names in the order they were added.</summary>
    public IReadOnlyList<string> SpriteNames => _sprites.Select(s => s.Name).ToList();

    /// <summary>Adds a sprite, replacing one of the same name.</summary>
    public void Add(UIAtlasSprite sprite)
    {
        if (_byName.TryGetValue(sprite.Name, out UIAtlasSprite? old))
            _sprites[_sprites.IndexOf(old)] = sprite;
        else
            _sprites.Add(sprite);
        _byName[sprite.Name] = sprite;
    }

    public UIAtlasSprite? GetSprite(string? name) =>
        name != null && _byName.TryGetValue(name, out UIAtlasSprite? sprite) ? sprite : null;

    /// <summary>The sprite's rectangle as a texture window (v upwards, as drawn).</summary>
    public Rect UvOf(UIAtlasSprite sprite)
    {
        float w = Texture.Width, h = Texture.Height;
        if (w <= 0 || h <= 0)
            return new Rect(0, 0, 1, 1);
        Rect p = sprite.Pixels;
        return new Rect(p.X / w, 1f - (p.Y + p.Height) / h, p.Width / w, p.Height / h);
    }

    /// <summary>The atlas registered at that resource path, or none.</summary>
    public static UIAtlas? Load(string path) => ResourceRegistry.Current.Load<UIAtlas>(path);
}
