/*
 * Builds the names of bundle files from an asset name, an optional platform and a version; loader
 * and manager both use it, so their names match.
 */
namespace SlotKiosk.Presentation.Services;

/// <summary>Naming rules of the bundle files.</summary>
public sealed class AssetBundleUtility
{
    public const string ASSET_EXT = ".tarvik3d";

    public const string ASSET_CRC_EXT = "Crc.meta";

    public enum TargetPlatform
    {
        NONE = 0,
        ANDROID = 1,
        IOS = 2,
        WINDOWS_PC = 3,
        WINDOWS_PC64 = 4,
    }

    public static TargetPlatform GetRuntimePlatform() => TargetPlatform.ANDROID;

    public static string GetFullFilename(string assetname, string version, bool withoutExtFlag) =>
        Stem(assetname) + version + (withoutExtFlag ? "" : ASSET_EXT);

    /// <summary>
    /// "dir/Game", version "7" and ANDROID give "GameANDROID7", plus the ending unless it is left
    /// out.
    /// </summary>
    public static string GetFullFilename(string assetname, string version, bool withoutExtFlag, TargetPlatform tp) =>
        Stem(assetname) + tp + version + (withoutExtFlag ? "" : ASSET_EXT);

    public static string GetFullCrcFilename(string assetname, string version) => GetFullFilename(assetname, version, true) + ASSET_CRC_EXT;

    /// <summary>
    /// Drops the folder and everything from the last dot of the name.
    /// </summary>
    static string Stem(string assetname) => Path.GetFileNameWithoutExtension(assetname.Replace('\\', '/'));
}
