namespace SlotKiosk.Games.Yrma;

/// <summary>
/// Which plank re-spin the screen shows, kept beside the saved game: a request is settled in full at a quit, so
/// only this tells a restart that the player left in the middle of its re-spins.
/// </summary>
public static class YrmaReSpinMark
{
    public const string Key = "Yrma_ReSpinShown";

    public static void Set(int reSpin) => StoredSettings.SetInt(Key, reSpin);

    public static void Clear() => StoredSettings.DeleteKey(Key);

    /// <summary>The re-spin the last life was in, or null where it was in none.</summary>
    public static int? Shown => StoredSettings.HasKey(Key) ? StoredSettings.GetInt(Key) : null;
}
