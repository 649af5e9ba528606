using SlotKiosk.Engine;

namespace zyq.server.Pexilon;

/// <summary>
/// The reel of a re-spin sent and not yet standing, kept beside the saved game: a quit settles the request in full,
/// so only this tells a restart that the player left the reel rolling.
/// </summary>
public static class ReSpinReelMark
{
    public const string Key = "Pexilon_ReSpinReel";

    public static void Set(int reel) => StoredSettings.SetInt(Key, reel);

    public static void Clear() => StoredSettings.DeleteKey(Key);

    public static int? Reel => StoredSettings.HasKey(Key) ? StoredSettings.GetInt(Key) : null;
}
