namespace SlotKiosk.Engine;

/// <summary>One texture holding many named sprites. Atlases live in the resource registry under their path.</summary>
public sealed class UIAtlas
{
    private readonly List<UIAtlasSprite> mSprites = new();
    private readonly Dictionary<string, UIAtlasSprite> mByName = new(StringComparer.Ordinal);

    public UIAtlas(string name, Texture texture)
    {
        Name = name;
        Texture = texture;
    }

    public string Name { get; }

    public Texture Texture { get; }

    /// <summary>The sprite names in the order they were added.</summary>
    public IReadOnlyList<string> SpriteNames => mSprites.Select(s => s.Name).ToList();

    /// <summary>Adds a sprite, replacing one of the same name.</summary>
    public void Add(UIAtlasSprite sprite)
    {
        if (mByName.TryGetValue(sprite.Name, out UIAtlasSprite? old))
            mSprites[mSprites.IndexOf(old)] = sprite;
        else
            mSprites.Add(sprite);
        mByName[sprite.Name] = sprite;
    }

    public UIAtlasSprite? GetSprite(string? name) =>
        name != null && mByName.TryGetValue(name, out UIAtlasSprite? sprite) ? sprite : null;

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
