namespace SlotKiosk.Engine;

/// <summary>
/// One engine's scenes: registry by name and build index, loads carried out at the end of the frame (the last
/// request of a frame wins), background loads, and templates.
/// </summary>
public sealed class SceneDirector
{
    private readonly EngineCore _engine;
    private readonly Dictionary<string, SceneDefinition> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<int, SceneDefinition> _byIndex = [];
    private readonly List<ISceneSource> _sources = [];
    private readonly List<SceneLoadOperation> _background = [];
    private (SceneDefinition Definition, LoadMode Mode)? _pending;

    internal SceneDirector(EngineCore engine)
    {
        _engine = engine;
        ActiveScene = new Scene("", -1);
        Templates = new TemplateRegistry(engine);
    }

    public Scene ActiveScene { get; private set; }

    public TemplateRegistry Templates { get; }

    /// <summary>Told when unused generated resources should be dropped (the resource registry listens).</summary>
    public event Action? UnusedResourcesReleasing;

    /// <summary>After the last destruction hook of a replacing load, before the new builder (settings flush here).</summary>
    public event Action? SceneUnloaded;

    public void Register(string name, int buildIndex, Action<Scene> build) =>
        Register(new SceneDefinition(name, buildIndex, build));

    public void Register(SceneDefinition definition)
    {
        if (_byName.ContainsKey(definition.Name) || _byIndex.ContainsKey(definition.BuildIndex))
        {
            throw new InvalidOperationException(
                $"Scene '{definition.Name}' or build index {definition.BuildIndex} is registered already.");
        }

        _byName[definition.Name] = definition;
        _byIndex[definition.BuildIndex] = definition;
    }

    /// <summary>Adds a source of extra scenes (content bundles), asked after the registry.</summary>
    public void AddSource(ISceneSource source) => _sources.Add(source);

    /// <summary>The added sources in the order they were added; a scene may ask them for more than scenes.</summary>
    public IReadOnlyList<ISceneSource> Sources => _sources;

    public bool CanLoad(string name) => Resolve(name) is not null;

    public bool CanLoad(int buildIndex) => _byIndex.ContainsKey(buildIndex);

    /// <summary>Loads at the end of this frame. An unknown scene logs an error and nothing changes.</summary>
    public void Load(string name, LoadMode mode = LoadMode.Replace)
    {
        SceneDefinition? definition = Resolve(name);
        if (definition is null)
        {
            EngineLog.Error($"Scene '{name}' cannot be loaded: it is not registered.");
            return;
        }

        _pending = (definition, mode);
    }

    public void Load(int buildIndex, LoadMode mode = LoadMode.Replace)
    {
        if (!_byIndex.TryGetValue(buildIndex, out SceneDefinition? definition))
        {
            EngineLog.Error($"Scene with build index {buildIndex} cannot be loaded: it is not registered.");
            return;
        }

        _pending = (definition, mode);
    }

    /// <summary>A background load; null (and an error logged) for an unknown scene.</summary>
    public SceneLoadOperation? LoadInBackground(string name, LoadMode mode = LoadMode.Replace)
    {
        SceneDefinition? definition = Resolve(name);
        if (definition is null)
        {
            EngineLog.Error($"Scene '{name}' cannot be loaded: it is not registered.");
            return null;
        }

        var operation = new SceneLoadOperation(definition, mode);
        _background.Add(operation);
        return operation;
    }

    /// <summary>Drops generated resources no live object uses; done in the next frame.</summary>
    public IAsyncOperation UnloadUnusedResources()
    {
        try
        {
            UnusedResourcesReleasing?.Invoke();
        }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, "unloading unused resources");
        }

        return new FrameOperation(_engine.Clock, _engine.Clock.FrameCount + 1);
    }

    private SceneDefinition? Resolve(string name)
    {
        if (_byName.TryGetValue(name, out SceneDefinition? found))
        {
            return found;
        }

        foreach (ISceneSource source in _sources)
        {
            SceneDefinition? extra = source.Find(name);
            if (extra is not null)
            {
                return extra;
            }
        }

        return null;
    }

    /// <summary>Phase 11: a released background load, else the last plain request.</summary>
    internal void RunPendingLoad()
    {
        SceneLoadOperation? released = _background.FirstOrDefault(o => o.AllowActivation);
        if (released is not null)
        {
            _background.Remove(released);
            Perform(released.Definition, released.Mode);
            released.IsDone = true;
            return;
        }

        if (_pending is { } request)
        {
            _pending = null;
            Perform(request.Definition, request.Mode);
        }
    }

    /// <summary>Replacing destroys everything not kept across loads first; the builder's hooks run by call order.</summary>
    private void Perform(SceneDefinition definition, LoadMode mode)
    {
        var scene = new Scene(definition.Name, definition.BuildIndex);
        if (mode == LoadMode.Replace)
        {
            _engine.World.DestroyAll(includeSurvivors: false);
            try
            {
                SceneUnloaded?.Invoke();
            }
            catch (Exception ex)
            {
                EngineLog.Exception(ex, $"unloading scene '{ActiveScene.Name}'");
            }

            Templates.ForgetBuilt();
            ActiveScene = scene;
        }

        _engine.World.RunBatch(() =>
        {
            try
            {
                definition.Build(scene);
            }
            catch (Exception ex)
            {
                EngineLog.Exception(ex, $"builder of scene '{definition.Name}'");
            }
        });
    }
}
