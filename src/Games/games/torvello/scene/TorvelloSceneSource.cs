using SlotKiosk.Games.Torvello.Art;

namespace SlotKiosk.Games.Torvello;

/// <summary>Offers the Torvello scene to the app by its name, and its picture to the lobby.</summary>
public sealed class TorvelloSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == TorvelloScene.Name ? new SceneDefinition(TorvelloScene.Name, TorvelloScene.Layout.BuildIndex, TorvelloScene.Build) : null;

    public IEnumerable<string> Names => [TorvelloScene.Name];

    public string TeaserGameName => TorvelloScene.Name;

    public void PaintTeaser(Painter painter) => TorvelloTeaserArt.Paint(painter);
}
