using System.Text;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The stored-settings keys of one game's saved game: the document in chunks, credits, stake, wager-position set,
/// the reset mark and the key of the earlier format.
/// </summary>
public sealed class SavedGameStore
{
    public const int ChunkLength = 1_000_000;

    /// <summary>
    /// The largest amount play can book: the game server's accounts are 64-bit and it refuses a booking that would
    /// pass them, so credits and wins may grow past what a display shows at full size (it shrinks to show them whole).
    /// </summary>
    public const long LargestAmount = long.MaxValue;

    /// <summary>An amount of credits or of an uncollected win that booking can produce: none below zero.</summary>
    public static bool IsUsableAmount(long amount) => amount is >= 0 and <= LargestAmount;

    /// <summary>
    /// Credits and an uncollected win that booking can produce together: the collect books their sum, so it must
    /// fit the accounts too.
    /// </summary>
    public static bool IsUsableAmount(long credits, long uncollectedWin) =>
        IsUsableAmount(credits) && IsUsableAmount(uncollectedWin) && uncollectedWin <= LargestAmount - credits;

    readonly SettingsStore mSettings;
    readonly string mGameName;

    public SavedGameStore(SettingsStore settings, string gameName)
    {
        mSettings = settings;
        mGameName = gameName;
    }

    public string DocumentKey => mGameName + "_GameStateJson";
    public string CreditsKey => mGameName + "_Credits";
    public string WagerKey => mGameName + "_Wager";
    public string WagerPositionSetNrKey => mGameName + "_WagerPositionSetNr";
    public string ResetKey => mGameName + "_Reset";
    public string LegacyStateKey => mGameName + "_GameState";

    public bool HasDocument => mSettings.HasKey(DocumentKey);

    /// <summary>The mark is there, or was and could not be read: either way a reset was asked for.</summary>
    public bool HasResetMark => mSettings.HasKey(ResetKey) || mSettings.IsUnreadable(ResetKey);

    public bool HasCredits => CreditsOrNull() is not null;

    /// <summary>
    /// Credits are stored but are no amount play can produce: below zero, past the largest bookable, no number, or a
    /// value the settings file could not read.
    /// </summary>
    public bool HasUnusableCredits => mSettings.IsUnreadable(CreditsKey)
        || (mSettings.HasKey(CreditsKey) && !(CreditsOrNull() is { } credits && IsUsableAmount(credits)));

    /// <summary>
    /// The first key of the saved game (document chunks, stake, set number, earlier format) that holds a value the
    /// settings file could not read, or one of another kind than the game writes: the game that stands there cannot
    /// be restored. None when every one is readable.
    /// </summary>
    public string? UnreadableGameKey =>
        mSettings.UnreadableKeys.Where(key => key == WagerKey || key == WagerPositionSetNrKey || key == LegacyStateKey || IsDocumentKey(key))
            .Order(StringComparer.Ordinal).FirstOrDefault()
        ?? new[] { WagerKey, WagerPositionSetNrKey }.FirstOrDefault(key => mSettings.IsUnreadableAs(key, SettingKind.Int))
        ?? StoredChunkKeys().FirstOrDefault(key => mSettings.IsUnreadableAs(key, SettingKind.String));

    /// <summary>Chunk 0 under the document key, chunk k under the key followed by k; the key after the last is deleted.</summary>
    public void WriteDocument(string document)
    {
        var chunk = 0;
        var start = 0;
        do
        {
            var length = Math.Min(ChunkLength, document.Length - start);
            mSettings.SetString(ChunkKey(chunk), document.Substring(start, length));
            mSettings.DeleteKey(ChunkKey(chunk + 1));
            start += length;
            chunk++;
        }
        while (start < document.Length);
    }

    /// <summary>The chunks joined in order, up to the first missing key.</summary>
    public string ReadDocument()
    {
        var document = new StringBuilder();
        foreach (var key in StoredChunkKeys())
            document.Append(mSettings.GetString(key));
        return document.ToString();
    }

    /// <summary>An integer where it fits, decimal text where it does not, so large credits come back whole.</summary>
    public void WriteCredits(long credits) => StoredCredits.Write(mSettings, CreditsKey, credits);

    /// <summary>The stored credits in either form; the fallback when absent or unreadable.</summary>
    public long ReadCredits(long fallback) => CreditsOrNull() ?? fallback;

    public void WriteStake(int wager, int wagerPositionSetNr)
    {
        mSettings.SetInt(WagerKey, wager);
        mSettings.SetInt(WagerPositionSetNrKey, wagerPositionSetNr);
    }

    public int ReadWager() => mSettings.GetInt(WagerKey);

    public int ReadWagerPositionSetNr() => mSettings.GetInt(WagerPositionSetNrKey);

    /// <summary>Forgets the saved game; the set number and later chunks stay, unread without the first chunk.</summary>
    public void DeleteGame(bool deleteCredits)
    {
        mSettings.DeleteKey(ResetKey);
        mSettings.DeleteKey(LegacyStateKey);
        mSettings.DeleteKey(DocumentKey);
        mSettings.DeleteKey(WagerKey);
        if (deleteCredits)
            mSettings.DeleteKey(CreditsKey);
    }

    // The document's chunks that are there, from the first up to the first missing one.
    IEnumerable<string> StoredChunkKeys()
    {
        for (var chunk = 0; mSettings.HasKey(ChunkKey(chunk)); chunk++)
            yield return ChunkKey(chunk);
    }

    long? CreditsOrNull() => StoredCredits.Read(mSettings, CreditsKey);

    bool IsDocumentKey(string key) =>
        key.StartsWith(DocumentKey, StringComparison.Ordinal) && key[DocumentKey.Length..].All(char.IsAsciiDigit);

    string ChunkKey(int chunk) => chunk == 0 ? DocumentKey : DocumentKey + chunk.ToString(CultureInfo.InvariantCulture);
}
