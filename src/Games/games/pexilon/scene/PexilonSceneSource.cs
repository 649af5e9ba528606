namespace zyq.server.Pexilon;

/// <summary>Offers the Pexilon scene to the app by its name, and its picture to the lobby.</summary>
public sealed class PexilonSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == PexilonScene.Name ? new SceneDefinition(PexilonScene.Name, PexilonScene.BuildIndex, PexilonScene.Build) : null;

    public IEnumerable<string> Names => [PexilonScene.Name];

    public string TeaserGameName => PexilonScene.Name;

    public void PaintTeaser(Painter painter) => PexilonTeaserArt.Paint(painter);
}
