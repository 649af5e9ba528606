using SlotKiosk.Games.HelvaduneII.Art;

namespace SlotKiosk.Games.HelvaduneII;

/// <summary>Offers the HelvaduneII scene to the app by its name, and its picture to the lobby.</summary>
public sealed class HelvaduneIISceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == HelvaduneIIScene.Name ? new SceneDefinition(HelvaduneIIScene.Name, HelvaduneIIScene.Layout.BuildIndex, HelvaduneIIScene.Build) : null;

    public IEnumerable<string> Names => [HelvaduneIIScene.Name];

    public string TeaserGameName => HelvaduneIIScene.Name;

    public void PaintTeaser(Painter painter) => HVIITeaserArt.Paint(painter);
}
