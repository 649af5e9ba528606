using SlotKiosk.Games.Skarneth.Art;

namespace SlotKiosk.Games.Skarneth;

/// <summary>Offers the Skarneth scene to the app by its name, and its picture to the lobby.</summary>
public sealed class SkarnethSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == SkarnethScene.Name ? new SceneDefinition(SkarnethScene.Name, SkarnethScene.Layout.BuildIndex, SkarnethScene.Build) : null;

    public IEnumerable<string> Names => [SkarnethScene.Name];

    public string TeaserGameName => SkarnethScene.Name;

    public void PaintTeaser(Painter painter) => SkarnethTeaserArt.Paint(painter);
}
