using SlotKiosk.Games.Zendralo.Art;

namespace SlotKiosk.Games.Zendralo;

/// <summary>Offers the Zendralo scene to the app by its name, and its picture to the lobby.</summary>
public sealed class ZendraloSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == ZendraloScene.Name ? new SceneDefinition(ZendraloScene.Name, ZendraloScene.BuildIndex, ZendraloScene.Build) : null;

    public IEnumerable<string> Names => [ZendraloScene.Name];

    public string TeaserGameName => ZendraloScene.Name;

    public void PaintTeaser(Painter painter) => ZendraloTeaserArt.Paint(painter);
}
