using SlotKiosk.Games.Ambrosett.Art;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>Offers the Ambrosett scene to the app by its name, and its picture to the lobby.</summary>
public sealed class AmbrosettSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == AmbrosettScene.Name ? new SceneDefinition(AmbrosettScene.Name, AmbrosettScene.Layout.BuildIndex, AmbrosettScene.Build) : null;

    public IEnumerable<string> Names => [AmbrosettScene.Name];

    public string TeaserGameName => AmbrosettScene.Name;

    public void PaintTeaser(Painter painter) => AmbrosettTeaserArt.Paint(painter);
}
