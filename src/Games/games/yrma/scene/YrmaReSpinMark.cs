namespace SlotKiosk.Games.Yrma;

/// <summary>
/// Which plank re-spin the screen shows, kept beside the saved game: a request is settled in full at a quit, so
/// only this tells a restart that the player left in the middle of its re-spins. A second mark says that the re-spin's
/// banner has come and gone, so a restart left in its reel run does not announce it again.
/// </summary>
public static class YrmaReSpinMark
{
    public const string Key = "Yrma_ReSpinShown", AnnouncedKey = "Yrma_ReSpinAnnounced";

    /// <summary>The re-spin <paramref name="reSpin"/> begins: its banner is about to show.</summary>
    public static void Set(int reSpin)
    {
        StoredSettings.SetInt(Key, reSpin);
        StoredSettings.DeleteKey(AnnouncedKey);
    }

    /// <summary>The banner of the marked re-spin has faded out: its reels run.</summary>
    public static void SetAnnounced() => StoredSettings.SetInt(AnnouncedKey, 1);

    public static void Clear()
    {
        StoredSettings.DeleteKey(Key);
        StoredSettings.DeleteKey(AnnouncedKey);
    }

    /// <summary>The re-spin the last life was in, or null where it was in none.</summary>
    public static int? Shown => StoredSettings.HasKey(Key) ? StoredSettings.GetInt(Key) : null;

    /// <summary>Whether the marked re-spin's banner had gone when the last life ended.</summary>
    public static bool Announced => StoredSettings.HasKey(AnnouncedKey);
}
