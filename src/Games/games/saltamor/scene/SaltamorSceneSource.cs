using SaltamorFrontend.Art;

namespace SaltamorFrontend;

/// <summary>Offers the Saltamor scene to the app by its name, and its picture to the lobby.</summary>
public sealed class SaltamorSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == SaltamorScene.Name ? new SceneDefinition(SaltamorScene.Name, SaltamorScene.Layout.BuildIndex, SaltamorScene.Build) : null;

    public IEnumerable<string> Names => [SaltamorScene.Name];

    public string TeaserGameName => SaltamorScene.Name;

    public void PaintTeaser(Painter painter) => SaltamorTeaserArt.Paint(painter);
}
