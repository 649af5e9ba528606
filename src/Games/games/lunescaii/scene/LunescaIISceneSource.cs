using SlotKiosk.Games.LunescaII.Art;

namespace SlotKiosk.Games.LunescaII;

/// <summary>Offers the LunescaII scene to the app by its name, and its picture to the lobby.</summary>
public sealed class LunescaIISceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == LunescaIIScene.Name ? new SceneDefinition(LunescaIIScene.Name, LunescaIIScene.Layout.BuildIndex, LunescaIIScene.Build) : null;

    public IEnumerable<string> Names => [LunescaIIScene.Name];

    public string TeaserGameName => LunescaIIScene.Name;

    public void PaintTeaser(Painter painter) => LunescaIITeaserArt.Paint(painter);
}
