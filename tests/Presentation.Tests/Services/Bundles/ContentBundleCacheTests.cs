using System.IO.Compression;
using System.Text;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Tests.Services.Bundles;

public sealed class ContentBundleCacheTests : IDisposable
{
    private readonly string mFolder = Path.Combine(Path.GetTempPath(), "bundle-cache-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost mHost = new();

    public ContentBundleCacheTests() => Directory.CreateDirectory(mFolder);

    public void Dispose()
    {
        mHost.Dispose();
        Directory.Delete(mFolder, true);
    }

    public static TheoryData<string, byte[], string> RefusedBundles => new()
    {
        { "manifest naming more than scenes", BundleWorld.Zip("{\"version\": 7, \"scenes\": [\"Yrma\"], \"code\": \"Main.dll\"}"), "unknown or malformed member" },
        { "scene name with a separator", BundleWorld.Zip(BundleWorld.Manifest(7, "games/Yrma")), "something other than a scene" },
        { "scene name climbing up", BundleWorld.Zip(BundleWorld.Manifest(7, "..Yrma")), "something other than a scene" },
        { "scenes given as text", BundleWorld.Zip("{\"version\": 7, \"scenes\": \"Yrma\"}"), "unknown or malformed member" },
        { "entry in a folder", BundleWorld.Zip(BundleWorld.Manifest(7, "Yrma"), ("art/reels.png", [1, 2])), "is a path" },
        { "entry climbing up", BundleWorld.Zip(BundleWorld.Manifest(7, "Yrma"), ("..reels.png", [1, 2])), "is a path" },
        { "assembly by name", BundleWorld.Zip(BundleWorld.Manifest(7, "Yrma"), ("Game.dll", [0, 0])), "executable content" },
        { "program by content", BundleWorld.Zip(BundleWorld.Manifest(7, "Yrma"), ("reels.dat", [0x7F, (byte)'E', (byte)'L', (byte)'F', 2])), "executable content" },
        { "windows program by content", BundleWorld.Zip(BundleWorld.Manifest(7, "Yrma"), ("reels.dat", [(byte)'M', (byte)'Z', 0x90, 0])), "executable content" },
        { "program named as data", BundleWorld.Zip(BundleWorld.Manifest(7, "Yrma"), ("data.bin", [0x7F, (byte)'E', (byte)'L', (byte)'F', 2])), "executable content" },
        { "script by content", BundleWorld.Zip(BundleWorld.Manifest(7, "Yrma"), ("setup.txt", Encoding.ASCII.GetBytes("#!/bin/sh\nrm -rf ~"))), "executable content" },
        { "no manifest", ZipWithout(), "holds no manifest.json" },
        { "other version", BundleWorld.Zip(BundleWorld.Manifest(6, "Yrma")), "has version 6, not 7" },
        { "no zip at all", Encoding.ASCII.GetBytes("this is not a bundle"), "Cannot open bundle file" },
        { "empty file", [], "missing or empty" },
    };

    [Theory]
    [MemberData(nameof(RefusedBundles))]
    public void ABundleThatCouldCarryAnythingButScenesAndDataIsRefused(string _, byte[] content, string reason)
    {
        var file = Write(content);

        var opening = ContentBundleCache.Open("file://" + file, 7, 0);

        Assert.Null(opening.AssetBundle);
        Assert.Contains(reason, opening.Error);
        Assert.Empty(ContentBundleCache.OpenBundles);
    }

    [Fact]
    public void ADataEntryNamedDotBinIsJudgedByWhatItHolds()
    {
        var content = BundleWorld.Zip(BundleWorld.Manifest(7, "Yrma"), ("data.bin", [0, 1, 2, 3, 4, 5, 6, 7]));

        var opening = ContentBundleCache.Open("file://" + Write(content), 7, 0);

        Assert.Null(opening.Error);
        Assert.NotNull(opening.AssetBundle);
    }

    [Fact]
    public void ABundleWithExecutablePermissionBitsIsRefused()
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            using (var writer = new StreamWriter(zip.CreateEntry(ContentBundleManifest.EntryName).Open()))
                writer.Write(BundleWorld.Manifest(7, "Yrma"));
            var tool = zip.CreateEntry("tool");
            tool.ExternalAttributes = Convert.ToInt32("100755", 8) << 16;
            using var stream = tool.Open();
            stream.Write([1, 2, 3]);
        }

        var opening = ContentBundleCache.Open("file://" + Write(memory.ToArray()), 7, 0);

        Assert.Contains("executable content", opening.Error);
    }

    [Theory]
    [InlineData(0u, true)]
    [InlineData(1u, false)]
    public void TheCrcIsCheckedUnlessItIsZero(uint crcOffset, bool opens)
    {
        var content = BundleWorld.GameBundle();
        var crc = crcOffset == 0 ? 0 : Crc32.Of(content) + crcOffset;

        var opening = ContentBundleCache.Open("file://" + Write(content), 7, crc);

        Assert.Equal(opens, opening.AssetBundle is not null);
        if (!opens)
            Assert.StartsWith("CRC mismatch", opening.Error);
    }

    [Fact]
    public void AnOpenedBundleEnablesItsScenesUntilItIsUnloaded()
    {
        BundleSceneBuilders.Register("Yrma", 60, _ => new GameObject("YrmaReels"));
        try
        {
            var content = BundleWorld.GameBundle();
            Assert.False(mHost.Engine.Scenes.CanLoad("Yrma"));

            var opening = ContentBundleCache.Open("file://" + Write(content), 7, Crc32.Of(content));

            Assert.Null(opening.Error);
            Assert.True(opening.AssetBundle!.HoldsScenes);
            Assert.True(mHost.Engine.Scenes.CanLoad("Yrma"));
            Assert.Same(opening.AssetBundle, ContentBundleCache.Open("file://" + opening.AssetBundle.File, 7, 0).AssetBundle);
            opening.AssetBundle.Unload(false);
            Assert.False(mHost.Engine.Scenes.CanLoad("Yrma"));
        }
        finally
        {
            BundleSceneBuilders.Unregister("Yrma");
        }
    }

    [Fact]
    public void ABundleAboveTheCacheLimitIsRefused()
    {
        var content = BundleWorld.GameBundle();
        ContentBundleCache.SizeLimit = content.Length - 1;

        Assert.Contains("larger than the cache limit", ContentBundleCache.Open("file://" + Write(content), 7, 0).Error);
    }

    [Fact]
    public void TheCrcIsTheCommonCrc32()
    {
        Assert.Equal(0xCBF43926u, Crc32.Of(Encoding.ASCII.GetBytes("123456789")));
    }

    private static byte[] ZipWithout()
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
            zip.CreateEntry("reels.png");
        return memory.ToArray();
    }

    private string Write(byte[] content)
    {
        var file = Path.Combine(mFolder, Guid.NewGuid().ToString("N") + ".tarvik3d");
        File.WriteAllBytes(file, content);
        return file;
    }
}
