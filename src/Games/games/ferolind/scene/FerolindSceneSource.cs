/// <summary>Offers the Ferolind scene to the app by its name, and its picture to the lobby.</summary>
public sealed class FerolindSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == FerolindScene.Name ? new SceneDefinition(FerolindScene.Name, FerolindScene.BuildIndex, FerolindScene.Build) : null;

    public IEnumerable<string> Names => [FerolindScene.Name];

    public string TeaserGameName => FerolindScene.Name;

    public void PaintTeaser(Painter painter) => FerolindTeaserArt.Paint(painter);
}
