using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Tests.Lobby.Scene.BundleTestScene;

/// <summary>
/// The real lobby with one more game in its released scene list, delivered as a content bundle that is not
/// downloaded and listed first in the games box: its teaser's tap opens the download question. Used by the app's
/// window tests of the dialog.
/// </summary>
public static class KioskBundleTestScene
{
    public const string Name = "KioskBundleTest";
    public const string BundleGame = "Yrma";
    public const long BundleSize = 12 * 1_048_576L;

    public static void Build(SlotKiosk.Engine.Scene scene)
    {
        if (BundleSceneBuilders.Find(BundleGame) is null)
            BundleSceneBuilders.Register(BundleGame, 60, _ => new GameObject("YrmaReels"));
        var list = new SceneAssetBundleBuilderScript();
        list.mCurrentBuiltBundleScenesList.Add(new SceneItem(BundleGame + "ANDROID",
            new SceneProperties(SceneType.BUNDLE, "7", BundleSize, AssetBundleUtility.TargetPlatform.ANDROID)));
        ResourceRegistry registry = ResourceRegistry.Current;
        registry.Add("SceneAssetBundleBuilderScript~Release~", list);
        if (!registry.Exists<string>(LobbyDataResources.GamesResource))
            registry.Register(LobbyDataResources.GamesResource, GamesText);
        KioskScenes.Build(scene);
    }

    /// <summary>The game list with the bundle game moved to the front, six lines per game as the lobby reads it.</summary>
    private static string GamesText() => string.Join("\n",
        LobbyDataResources.GameNames.OrderBy(name => name != BundleGame)
            .SelectMany(name => new[] { name, name + LobbyDataResources.ButtonPictureSuffix, "", "", name, "" }));
}
