using System.IO.Compression;
using System.Text;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Services.RestClient;

namespace SlotKiosk.Presentation.Tests.Services.Bundles;

/// <summary>
/// A headless app with its own data folder: a lobby "KIOSK" holding the bundle manager and the level loader, a
/// released scene list, and the bundle game "Yrma" whose builder is in the app. Made again on the same folder it
/// stands for a restart of the app.
/// </summary>
internal sealed class BundleWorld : IDisposable
{
    public const string GameScene = "Yrma";
    public const string GameMarker = "YrmaReels";
    public const string Version = "7";

    public BundleWorld(string dataFolder, string srcFolder, long bundleSize, params SceneItem[] extraEntries)
    {
        DataFolder = dataFolder;
        BundleSceneBuilders.Register(GameScene, 60, _ => new GameObject(GameMarker));
        Host = new HeadlessHost(o =>
        {
            o.Engine.Services.Set(new DataFolderLocation(dataFolder));
            o.Engine.Services.Set(new WebService(TestCertificates.Root));
        });
        var list = new SceneAssetBundleBuilderScript();
        list.mCurrentBuiltBundleScenesList.Add(new SceneItem(GameScene + "ANDROID",
            new SceneProperties(SceneType.BUNDLE, Version, bundleSize, AssetBundleUtility.TargetPlatform.ANDROID)));
        list.mCurrentBuiltBundleScenesList.AddRange(extraEntries);
        Host.Engine.Services.Get<ResourceRegistry>().Add("SceneAssetBundleBuilderScript~Release~", list);
        Host.Engine.Scenes.AddSource(new ContentBundleSceneSource());
        Host.RegisterScene("KIOSK", 1, _ =>
        {
            var services = new GameObject("Services");
            services.AddComponent<AssetBundleLoaderManagerScript>().SrcFolder = srcFolder;
            services.AddComponent<LevelLoaderScript>();
        });
        Host.LoadScene("KIOSK");
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public string DataFolder { get; }

    public string BundleFolder => Path.Combine(DataFolder, "AssetBundles");

    public string BundleFile => AssetBundleLoaderManagerScript.GetBundleFile(GameScene);

    public string CrcFile => AssetBundleLoaderManagerScript.GetBundleCrcFile(GameScene);

    public string ActiveScene => Host.Engine.Scenes.ActiveScene.Name;

    /// <summary>Downloads the game's bundle and waits until the download has ended.</summary>
    public bool Download()
    {
        Assert.True(AssetBundleLoaderManagerScript.Load(GameScene));
        Host.StepUntilSettled(() => !AssetBundleLoaderManagerScript.IsLoading(GameScene), 30, "the download ended");
        return AssetBundleLoaderManagerScript.IsLoadingSucceeded(GameScene);
    }

    /// <summary>Opens the game the way the lobby does and steps until a scene other than the lobby is shown or the lobby is back.</summary>
    public void OpenGame()
    {
        LevelLoaderScript.Load(GameScene, "KIOSK", BundleFile, AssetBundleLoaderManagerScript.GetVersion(GameScene),
            AssetBundleLoaderManagerScript.Crc(GameScene), CrcFile, LoadMode.Replace);
        Host.Step(8);
    }

    public void Dispose()
    {
        Host.Dispose();
        BundleSceneBuilders.Unregister(GameScene);
    }

    /// <summary>A bundle zip: the manifest (given raw or made from version and scenes) and the extra entries.</summary>
    public static byte[] Zip(string manifest, params (string Name, byte[] Data)[] entries)
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            Write(zip, ContentBundleManifest.EntryName, Encoding.UTF8.GetBytes(manifest));
            foreach (var (name, data) in entries)
                Write(zip, name, data);
        }
        return memory.ToArray();
    }

    public static string Manifest(int version, params string[] scenes) =>
        "{\"version\": " + version + ", \"scenes\": [" + string.Join(", ", scenes.Select(s => "\"" + s + "\"")) + "]}";

    /// <summary>A valid bundle of the game with some picture data, large enough to arrive in many reads.</summary>
    public static byte[] GameBundle() =>
        Zip(Manifest(7, GameScene), ("reels.png", Enumerable.Range(0, 40000).Select(i => (byte)(i * 31 % 253)).ToArray()));

    public static string CrcText(byte[] data) => Crc32.Of(data).ToString(System.Globalization.CultureInfo.InvariantCulture);

    static void Write(ZipArchive zip, string name, byte[] data)
    {
        // Stored, not compressed: the test bundles keep their size, so a half transfer is a real half.
        var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
        using var stream = entry.Open();
        stream.Write(data);
    }
}
