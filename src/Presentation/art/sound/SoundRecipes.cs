namespace SlotKiosk.Presentation.Art;

/// <summary>
/// A scene's sounds as named recipes. Registered into the resource registry, each clip is synthesised on its first
/// load under its name and then cached there, so a scene only pays for the sounds it plays.
/// </summary>
public sealed class SoundRecipes
{
    private readonly Dictionary<string, Func<string, SoundClip>> _recipes = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _recipes.Keys;

    /// <summary>Adds or replaces the recipe of a name; the recipe gets the name for its clip.</summary>
    public SoundRecipes Add(string name, Func<string, SoundClip> recipe)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(recipe);
        _recipes[name] = recipe;
        return this;
    }

    public void RegisterInto(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        foreach (var (name, recipe) in _recipes)
            registry.Register(name, () => Make(name, recipe));
    }

    private static SoundClip Make(string name, Func<string, SoundClip> recipe)
    {
        var clip = recipe(name);
        return clip.Name == name ? clip : new SoundClip(name, clip.SampleRate, clip.Channels, clip.CopySamples());
    }
}
