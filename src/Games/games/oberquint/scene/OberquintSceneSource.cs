using SlotKiosk.Engine;

namespace SlotKiosk.Games.Oberquint;

/// <summary>Offers the Oberquint scene to the app by its name.</summary>
public sealed class OberquintSceneSource : ISceneSource
{
    public SceneDefinition? Find(string name) =>
        name == OberquintScene.Name ? new SceneDefinition(OberquintScene.Name, OberquintScene.BuildIndex, OberquintScene.Build) : null;
}
