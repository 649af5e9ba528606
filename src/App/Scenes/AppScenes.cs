using SlotKiosk.App.Commands;
using SlotKiosk.Engine;

namespace SlotKiosk.App.Scenes;

/// <summary>
/// The scenes the app knows and which one opens first: the lobby once it is registered here, until then the
/// engine test scene.
/// </summary>
public static class AppScenes
{
    public const string Lobby = "KIOSK";

    private static readonly Dictionary<string, (int BuildIndex, Action<Scene> Build)> sScenes = new(StringComparer.Ordinal)
    {
        [EngineTestScene.Name] = (900, EngineTestScene.Build),
        [BenchScene.Name] = (901, BenchScene.Build),
        [ShaderTestScene.Name] = (902, ShaderTestScene.Build),
    };

    public static IReadOnlyCollection<string> Names => sScenes.Keys;

    /// <summary>The scene to open: the one asked for, else the lobby when there is one, else the test scene.</summary>
    /// <exception cref="UsageException">No scene of that name.</exception>
    public static string Resolve(string? requested)
    {
        if (requested == null)
            return sScenes.ContainsKey(Lobby) ? Lobby : EngineTestScene.Name;
        if (!sScenes.ContainsKey(requested))
            throw new UsageException($"Unknown scene \"{requested}\". Scenes: {string.Join(", ", Names.Order(StringComparer.Ordinal))}.");
        return requested;
    }

    /// <summary>Registers every scene with the engine and loads <paramref name="scene"/>.</summary>
    public static void Open(EngineCore engine, string scene)
    {
        engine.MakeCurrent();
        foreach ((string name, (int index, Action<Scene> build)) in sScenes)
            engine.Scenes.Register(name, index, build);
        engine.Scenes.Load(scene);
    }
}
