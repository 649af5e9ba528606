/// <summary>Offers the Nocrath scene to the app by its name, and its picture to the lobby.</summary>
public sealed class NocrathSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == NocrathScene.Name ? new SceneDefinition(NocrathScene.Name, NocrathScene.Layout.BuildIndex, NocrathScene.Build) : null;

    public IEnumerable<string> Names => [NocrathScene.Name];

    public string TeaserGameName => NocrathScene.Name;

    public void PaintTeaser(Painter painter) => NocrathTeaserArt.Paint(painter);
}
