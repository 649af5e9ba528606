namespace SlotKiosk.Engine;

/// <summary>A scene as registered by code: its name, build index and the builder that makes its objects.</summary>
public sealed class SceneDefinition(string name, int buildIndex, Action<Scene> build)
{
    public string Name { get; } = name;

    public int BuildIndex { get; } = buildIndex;

    public Action<Scene> Build { get; } = build;
}
