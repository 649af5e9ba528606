using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Lobby;

namespace murnival;

/// <summary>Offers the Murnival scene to the app by its name, and its picture to the lobby.</summary>
public sealed class MurnivalSceneSource : ISceneSource, IGameTeaserSource, IOwnEngineGameSource
{
    public SceneDefinition? Find(string name) =>
        name == MurnivalScene.Name ? new SceneDefinition(MurnivalScene.Name, MurnivalScene.BuildIndex, MurnivalScene.Build) : null;

    public IEnumerable<string> Names => [MurnivalScene.Name];

    public string TeaserGameName => MurnivalScene.Name;

    public void PaintTeaser(Painter painter) => MurnivalTeaserArt.Paint(painter);
}
