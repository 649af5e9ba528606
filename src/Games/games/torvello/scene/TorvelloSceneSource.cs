using SlotKiosk.Engine;

namespace SlotKiosk.Games.Torvello;

/// <summary>Offers the Torvello scene to the app by its name.</summary>
public sealed class TorvelloSceneSource : ISceneSource
{
    public SceneDefinition? Find(string name) =>
        name == TorvelloScene.Name ? new SceneDefinition(TorvelloScene.Name, TorvelloScene.BuildIndex, TorvelloScene.Build) : null;

    public IEnumerable<string> Names => [TorvelloScene.Name];
}
