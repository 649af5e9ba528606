using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Lobby;
using tazmet.Art;

namespace tazmet;

/// <summary>
/// Offers the Tazmet scene to the app by its name, and its picture to the lobby. Its rounds run outside the game
/// server, so what drives or reads the server's flow (its Start requests, collect-or-gamble state, stored credits)
/// does not apply to it.
/// </summary>
public sealed class TazmetSceneSource : ISceneSource, IGameTeaserSource, IOwnEngineGameSource
{
    public SceneDefinition? Find(string name) =>
        name == TazmetScene.Name ? new SceneDefinition(TazmetScene.Name, TazmetScene.BuildIndex, TazmetScene.Build) : null;

    public IEnumerable<string> Names => [TazmetScene.Name];

    public string TeaserGameName => TazmetScene.Name;

    public void PaintTeaser(Painter painter) => TazmetTeaserArt.Paint(painter);
}
