using SlotKiosk.Engine;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>Offers the Ambrosett scene to the app by its name.</summary>
public sealed class AmbrosettSceneSource : ISceneSource
{
    public SceneDefinition? Find(string name) =>
        name == AmbrosettScene.Name ? new SceneDefinition(AmbrosettScene.Name, AmbrosettScene.BuildIndex, AmbrosettScene.Build) : null;
}
