using SlotKiosk.Games.Plumvexa.Art;

namespace SlotKiosk.Games.Plumvexa;

/// <summary>Offers the Plumvexa scene to the app by its name, and its picture to the lobby.</summary>
public sealed class PlumvexaSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == PlumvexaScene.Name ? new SceneDefinition(PlumvexaScene.Name, PlumvexaScene.Layout.BuildIndex, PlumvexaScene.Build) : null;

    public IEnumerable<string> Names => [PlumvexaScene.Name];

    public string TeaserGameName => PlumvexaScene.Name;

    public void PaintTeaser(Painter painter) => PlumvexaTeaserArt.Paint(painter);
}
