using SlotKiosk.Engine;
using SlotKiosk.Games.Plumvexa;

namespace SlotKiosk.Games.Tests.Plumvexa;

/// <summary>
/// The real Plumvexa scene whose every spin shows two Cherries on the middle line, a win of one stake that is
/// offered for the gamble (the developer menu's picture pays too much for one): the app registers it as its own
/// test scene, so runs of the real binary reach the black/red screen without waiting for luck.
/// </summary>
public static class PlumvexaCherriesScene
{
    public const string Name = "PlumvexaCherries";

    public static void Build(Scene scene)
    {
        PlumvexaScene.Build(scene);
        new GameObject("CherriesPicture").AddComponent<CherriesPictureScript>();
    }
}
