using SlotKiosk.Games.Brunzel.Art;

namespace SlotKiosk.Games.Brunzel;

/// <summary>Offers the Brunzel scene to the app by its name, and its picture to the lobby.</summary>
public sealed class BrunzelSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == BrunzelScene.Name ? new SceneDefinition(BrunzelScene.Name, BrunzelScene.Layout.BuildIndex, BrunzelScene.Build) : null;

    public IEnumerable<string> Names => [BrunzelScene.Name];

    public string TeaserGameName => BrunzelScene.Name;

    public void PaintTeaser(Painter painter) => BrunzelTeaserArt.Paint(painter);
}
