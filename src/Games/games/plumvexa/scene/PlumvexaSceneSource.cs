using SlotKiosk.Engine;

namespace SlotKiosk.Games.Plumvexa;

/// <summary>Offers the Plumvexa scene to the app by its name.</summary>
public sealed class PlumvexaSceneSource : ISceneSource
{
    public SceneDefinition? Find(string name) =>
        name == PlumvexaScene.Name ? new SceneDefinition(PlumvexaScene.Name, PlumvexaScene.BuildIndex, PlumvexaScene.Build) : null;
}
