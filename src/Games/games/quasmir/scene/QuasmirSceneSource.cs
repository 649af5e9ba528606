using SlotKiosk.Games.Quasmir.Art;

namespace SlotKiosk.Games.Quasmir;

/// <summary>Offers the Quasmir scene to the app by its name, and its picture to the lobby.</summary>
public sealed class QuasmirSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == QuasmirScene.Name ? new SceneDefinition(QuasmirScene.Name, QuasmirScene.Layout.BuildIndex, QuasmirScene.Build) : null;

    public IEnumerable<string> Names => [QuasmirScene.Name];

    public string TeaserGameName => QuasmirScene.Name;

    public void PaintTeaser(Painter painter) => QuasmirTeaserArt.Paint(painter);
}
