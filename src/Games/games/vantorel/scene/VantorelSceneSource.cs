using SlotKiosk.Games.Vantorel.Art;

namespace SlotKiosk.Games.Vantorel;

/// <summary>Offers the Vantorel scene to the app by its name, and its picture to the lobby.</summary>
public sealed class VantorelSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == VantorelScene.Name ? new SceneDefinition(VantorelScene.Name, VantorelScene.Layout.BuildIndex, VantorelScene.Build) : null;

    public IEnumerable<string> Names => [VantorelScene.Name];

    public string TeaserGameName => VantorelScene.Name;

    public void PaintTeaser(Painter painter) => VantorelTeaserArt.Paint(painter);
}
