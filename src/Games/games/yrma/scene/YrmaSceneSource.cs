using SlotKiosk.Games.Yrma.Art;

namespace SlotKiosk.Games.Yrma;

/// <summary>Offers the Yrma scene to the app by its name, and its picture to the lobby.</summary>
public sealed class YrmaSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == YrmaScene.Name ? new SceneDefinition(YrmaScene.Name, YrmaScene.Layout.BuildIndex, YrmaScene.Build) : null;

    public IEnumerable<string> Names => [YrmaScene.Name];

    public string TeaserGameName => YrmaScene.Name;

    public void PaintTeaser(Painter painter) => YrmaTeaserArt.Paint(painter);
}
