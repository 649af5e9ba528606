namespace SlotKiosk.Engine;

/// <summary>
/// Templates: named builders of detached trees. A template is built once per scene load, on first use, and stays
/// inert (no hooks, never found by name or tag); instantiate it to get live copies.
/// </summary>
public sealed class TemplateRegistry
{
    private readonly EngineCore _engine;
    private readonly Dictionary<string, Action<GameObject>> _builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GameObject> _built = new(StringComparer.Ordinal);

    internal TemplateRegistry(EngineCore engine)
    {
        _engine = engine;
    }

    /// <summary>The builder gets the template's root (named <paramref name="name"/>) and adds children and components.</summary>
    public void Register(string name, Action<GameObject> build) => _builders[name] = build;

    public bool Has(string name) => _builders.ContainsKey(name);

    /// <summary>The template's detached root; throws for an unknown name.</summary>
    public GameObject Get(string name)
    {
        if (_built.TryGetValue(name, out GameObject? existing) && !existing.IsDestroyed)
        {
            return existing;
        }

        if (!_builders.TryGetValue(name, out Action<GameObject>? build))
        {
            throw new KeyNotFoundException($"No template named '{name}' is registered.");
        }

        GameObject root = null!;
        _engine.World.RunDetached(() =>
        {
            root = new GameObject(name);
            build(root);
        });
        _built[name] = root;
        return root;
    }

    /// <summary>Builders make their materials per load, so nothing changed on a template carries into the next load.</summary>
    internal void ForgetBuilt() => _built.Clear();
}
