using SlotKiosk.Games.Miravunt.Art;

namespace SlotKiosk.Games.Miravunt;

/// <summary>Offers the Miravunt scene to the app by its name, and its picture to the lobby.</summary>
public sealed class MiravuntSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == MiravuntScene.Name ? new SceneDefinition(MiravuntScene.Name, MiravuntScene.BuildIndex, MiravuntScene.Build) : null;

    public IEnumerable<string> Names => [MiravuntScene.Name];

    public string TeaserGameName => MiravuntScene.Name;

    public void PaintTeaser(Painter painter) => MiravuntTeaserArt.Paint(painter);
}
