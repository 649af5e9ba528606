/// <summary>Offers the Wimbrelo scene to the app by its name, and its picture to the lobby.</summary>
public sealed class WimbreloSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == WimbreloScene.Name ? new SceneDefinition(WimbreloScene.Name, WimbreloScene.Layout.BuildIndex, WimbreloScene.Build) : null;

    public IEnumerable<string> Names => [WimbreloScene.Name];

    public string TeaserGameName => WimbreloScene.Name;

    public void PaintTeaser(Painter painter) => WimbreloTeaserArt.Paint(painter);
}
