using SlotKiosk.Games.NocrathII.Art;

namespace zyq.server.NocrathII;

/// <summary>Offers the NocrathII scene to the app by its name, and its picture to the lobby.</summary>
public sealed class NocrathIISceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == NocrathIIScene.Name ? new SceneDefinition(NocrathIIScene.Name, NocrathIIScene.Layout.BuildIndex, NocrathIIScene.Build) : null;

    public IEnumerable<string> Names => [NocrathIIScene.Name];

    public string TeaserGameName => NocrathIIScene.Name;

    public void PaintTeaser(Painter painter) => NocrathIITeaserArt.Paint(painter);
}
