using System.IO.Compression;

namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Opens content bundles: zip files holding "manifest.json" and data files only. A bundle is refused with an
/// error text when its file is missing or empty, larger than the cache limit, fails its CRC-32, is no zip,
/// holds an entry that is a path or executable content, or its manifest is unreadable or of another version.
/// Open bundles are kept per engine; their scenes load through <see cref="ContentBundleSceneSource"/>.
/// </summary>
public static class ContentBundleCache
{
    public const string FileScheme = "file://";

    /// <summary>Default limit of the cache: 300 MB.</summary>
    public const long DefaultLimit = 300L * 1024 * 1024;

    static readonly string[] msExecutableEndings =
        [".dll", ".exe", ".so", ".dylib", ".sh", ".bat", ".cmd", ".ps1", ".com", ".msi", ".jar", ".py", ".elf", ".app"];

    static readonly PerEngineSlot<BundleList, BundleList> msOpen = new(() => new BundleList());

    public static bool IsReady => true;

    /// <summary>Bundles larger than this are refused.</summary>
    public static long SizeLimit
    {
        get => msOpen.Value.Limit;
        set => msOpen.Value.Limit = value;
    }

    public static IReadOnlyList<ContentBundle> OpenBundles => msOpen.Value.Bundles;

    /// <summary>Opens the bundle at a "file://" address. A CRC of 0 skips the check, a version of 0 accepts any.</summary>
    public static BundleOpening Open(string address, int version, uint crc)
    {
        EnsureSceneSource();
        if (!address.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase))
            return Failed("Only local bundle files can be opened");
        var file = Path.GetFullPath(address[FileScheme.Length..]);
        var already = msOpen.Value.Bundles.FirstOrDefault(b => string.Equals(b.File, file, StringComparison.Ordinal));
        if (already is not null)
            return new BundleOpening(already, null);
        var name = Path.GetFileName(file);
        var info = new FileInfo(file);
        if (!info.Exists || info.Length == 0)
            return Failed("Cannot open bundle file " + name + ": it is missing or empty");
        if (info.Length > SizeLimit)
            return Failed("Bundle " + name + " is larger than the cache limit");
        try
        {
            if (crc != 0)
            {
                var actual = Crc32.OfFile(file);
                if (actual != crc)
                    return Failed("CRC mismatch for bundle " + name + ": expected " + crc + ", found " + actual);
            }
            var manifest = ReadManifest(file, out var error);
            if (manifest is null)
                return Failed("Bundle " + name + " is refused: " + error);
            if (version != 0 && manifest.Version != version)
                return Failed("Bundle " + name + " has version " + manifest.Version + ", not " + version);
            var bundle = new ContentBundle(file, manifest);
            msOpen.Value.Bundles.Add(bundle);
            return new BundleOpening(bundle, null);
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return Failed("Cannot open bundle file " + name + ": " + ex.Message);
        }
    }

    /// <summary>Closes every open bundle.</summary>
    public static bool ClearCache()
    {
        foreach (var bundle in msOpen.Value.Bundles.ToList())
            bundle.Unload(false);
        return true;
    }

    /// <summary>Adds the bundle scene source to the current engine once.</summary>
    public static void EnsureSceneSource()
    {
        var list = msOpen.Value;
        if (list.SourceAdded || EngineCore.TryGetCurrent() is not { } engine)
            return;
        list.SourceAdded = true;
        engine.Scenes.AddSource(new ContentBundleSceneSource());
    }

    internal static void Forget(ContentBundle bundle) => msOpen.Value.Bundles.Remove(bundle);

    static ContentBundleManifest? ReadManifest(string file, out string error)
    {
        using var zip = ZipFile.OpenRead(file);
        ContentBundleManifest? manifest = null;
        error = "";
        foreach (var entry in zip.Entries)
        {
            if (!ContentBundleManifest.IsPlainName(entry.FullName))
            {
                error = "entry \"" + entry.FullName + "\" is a path";
                return null;
            }
            if (IsExecutable(entry))
            {
                error = "entry \"" + entry.FullName + "\" is executable content";
                return null;
            }
            if (entry.FullName == ContentBundleManifest.EntryName)
            {
                using var reader = new StreamReader(entry.Open());
                manifest = ContentBundleManifest.Parse(reader.ReadToEnd(), out error);
                if (manifest is null)
                    return null;
            }
        }
        if (manifest is null)
            error = "it holds no " + ContentBundleManifest.EntryName;
        return manifest;
    }

    static bool IsExecutable(ZipArchiveEntry entry)
    {
        if (msExecutableEndings.Any(ending => entry.FullName.EndsWith(ending, StringComparison.OrdinalIgnoreCase)))
            return true;
        // Unix permission bits with any execute flag set.
        if (((entry.ExternalAttributes >> 16) & 0b001_001_001) != 0)
            return true;
        using var stream = entry.Open();
        Span<byte> head = stackalloc byte[4];
        var read = stream.ReadAtLeast(head, 4, throwOnEndOfStream: false);
        return (read >= 2 && head[0] == 'M' && head[1] == 'Z')
            || (read >= 2 && head[0] == '#' && head[1] == '!')
            || (read >= 4 && head[0] == 0x7F && head[1] == 'E' && head[2] == 'L' && head[3] == 'F')
            || (read >= 4 && head[0] == 0xCA && head[1] == 0xFE && head[2] == 0xBA && head[3] == 0xBE)
            || (read >= 4 && head[0] == 0xCF && head[1] == 0xFA && head[2] == 0xED && head[3] == 0xFE);
    }

    static BundleOpening Failed(string error) => new(null, error);

    sealed class BundleList
    {
        public List<ContentBundle> Bundles { get; } = [];

        public long Limit { get; set; } = DefaultLimit;

        public bool SourceAdded { get; set; }
    }
}
