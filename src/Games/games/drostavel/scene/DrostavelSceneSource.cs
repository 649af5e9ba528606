using SlotKiosk.Games.Drostavel.Art;

namespace SlotKiosk.Games.Drostavel;

/// <summary>Offers the Drostavel scene to the app by its name, and its picture to the lobby.</summary>
public sealed class DrostavelSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == DrostavelScene.Name ? new SceneDefinition(DrostavelScene.Name, DrostavelScene.Layout.BuildIndex, DrostavelScene.Build) : null;

    public IEnumerable<string> Names => [DrostavelScene.Name];

    public string TeaserGameName => DrostavelScene.Name;

    public void PaintTeaser(Painter painter) => DrostavelTeaserArt.Paint(painter);
}
