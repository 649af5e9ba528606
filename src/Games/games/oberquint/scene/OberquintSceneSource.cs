using SlotKiosk.Games.Oberquint.Art;

namespace SlotKiosk.Games.Oberquint;

/// <summary>Offers the Oberquint scene to the app by its name, and its picture to the lobby.</summary>
public sealed class OberquintSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == OberquintScene.Name ? new SceneDefinition(OberquintScene.Name, OberquintScene.Layout.BuildIndex, OberquintScene.Build) : null;

    public IEnumerable<string> Names => [OberquintScene.Name];

    public string TeaserGameName => OberquintScene.Name;

    public void PaintTeaser(Painter painter) => OberquintTeaserArt.Paint(painter);
}
