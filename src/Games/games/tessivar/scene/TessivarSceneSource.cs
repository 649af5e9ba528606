using SlotKiosk.Games.Tessivar.Art;

namespace SlotKiosk.Games.Tessivar;

/// <summary>Offers the Tessivar scene to the app by its name, and its picture to the lobby.</summary>
public sealed class TessivarSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == TessivarScene.Name ? new SceneDefinition(TessivarScene.Name, TessivarScene.Layout.BuildIndex, TessivarScene.Build) : null;

    public IEnumerable<string> Names => [TessivarScene.Name];

    public string TeaserGameName => TessivarScene.Name;

    public void PaintTeaser(Painter painter) => TessivarTeaserArt.Paint(painter);
}
