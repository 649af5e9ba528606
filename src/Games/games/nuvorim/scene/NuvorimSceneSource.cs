using SlotKiosk.Games.Nuvorim.Art;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>Offers the Nuvorim scene to the app by its name, and its picture to the lobby.</summary>
public sealed class NuvorimSceneSource : ISceneSource, IGameTeaserSource
{
    public SceneDefinition? Find(string name) =>
        name == NuvorimScene.Name ? new SceneDefinition(NuvorimScene.Name, NuvorimScene.Layout.BuildIndex, NuvorimScene.Build) : null;

    public IEnumerable<string> Names => [NuvorimScene.Name];

    public string TeaserGameName => NuvorimScene.Name;

    public void PaintTeaser(Painter painter) => NuvorimTeaserArt.Paint(painter);
}
