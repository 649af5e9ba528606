namespace SlotKiosk.Presentation.Art;

/// <summary>
/// A scene's painted textures and atlases as named recipes. Registered into the resource registry, each is made on
/// its first load under its name and cached there; its pixels are painted only when first drawn or read.
/// </summary>
public sealed class ArtRecipes
{
    private readonly Dictionary<string, Action<ResourceRegistry>> mRegistrations = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => mRegistrations.Keys;

    /// <summary>A texture of <paramref name="width"/> × <paramref name="height"/> painted by <paramref name="paint"/>.</summary>
    public ArtRecipes Texture(string name, int width, int height, Action<Painter> paint) =>
        Add(name, () => PaintedTexture.Create(name, width, height, paint));

    /// <summary>Any texture, atlas or font made by code, registered under <paramref name="name"/> as its type.</summary>
    public ArtRecipes Add<T>(string name, Func<T> make) where T : class
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(make);
        mRegistrations[name] = registry => registry.Register(name, make);
        return this;
    }

    public void RegisterInto(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        foreach (Action<ResourceRegistry> register in mRegistrations.Values)
            register(registry);
    }
}
