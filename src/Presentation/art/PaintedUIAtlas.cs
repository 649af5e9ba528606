namespace SlotKiosk.Presentation.Art;

/// <summary>A painted atlas registered as a toolkit atlas under its path, painted when first loaded.</summary>
public static class PaintedUIAtlas
{
    /// <summary>
    /// Registers the atlas <paramref name="path"/> whose frames <paramref name="fill"/> adds, unless the registry has
    /// it already (a scene that opens again keeps the first).
    /// </summary>
    public static void Register(ResourceRegistry registry, string path, Action<AtlasBuilder> fill, int maxWidth = 2048)
    {
        if (registry.Exists<UIAtlas>(path))
        {
            return;
        }
        registry.Register(path, () =>
        {
            var builder = new AtlasBuilder(maxWidth);
            fill(builder);
            return builder.Build(path).ToUIAtlas(path);
        });
    }
}
