using SlotKiosk.Games.Cindravel.Art;

namespace SlotKiosk.Games.Cindravel;

/// <summary>Offers the Cindravel scene to the app by its name, and its picture to the lobby.</summary>
public sealed class CindravelSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == CindravelScene.Name ? new SceneDefinition(CindravelScene.Name, CindravelScene.Layout.BuildIndex, CindravelScene.Build) : null;

    public IEnumerable<string> Names => [CindravelScene.Name];

    public string TeaserGameName => CindravelScene.Name;

    public void PaintTeaser(Painter painter) => CindravelTeaserArt.Paint(painter);
}
