using SlotKiosk.Engine;

namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// The last re-spin whose reels stood on the screen, kept beside the saved game: a re-spin is drawn while the one
/// before it still stands, so the save alone cannot tell a restart whether the player saw its re-spin already (the
/// quit came before the next one was drawn) or not.
/// </summary>
public static class CindravelReSpinMark
{
    public const string Key = "Cindravel_ReSpinShown";

    public static void Set(int reSpin) => StoredSettings.SetInt(Key, reSpin);

    public static void Clear() => StoredSettings.DeleteKey(Key);

    /// <summary>Whether the reels of re-spin <paramref name="reSpin"/> stood when the last life ended.</summary>
    public static bool Shows(int reSpin) => StoredSettings.HasKey(Key) && StoredSettings.GetInt(Key) == reSpin;
}
