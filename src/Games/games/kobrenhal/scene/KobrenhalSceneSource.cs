using SlotKiosk.Games.Kobrenhal.Art;

namespace SlotKiosk.Games.Kobrenhal;

/// <summary>Offers the Kobrenhal scene to the app by its name, and its picture to the lobby.</summary>
public sealed class KobrenhalSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == KobrenhalScene.Name ? new SceneDefinition(KobrenhalScene.Name, KobrenhalScene.Layout.BuildIndex, KobrenhalScene.Build) : null;

    public IEnumerable<string> Names => [KobrenhalScene.Name];

    public string TeaserGameName => KobrenhalScene.Name;

    public void PaintTeaser(Painter painter) => KobrenhalTeaserArt.Paint(painter);
}
