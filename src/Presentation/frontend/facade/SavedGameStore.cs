using System.Globalization;
using System.Text;
using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The stored-settings keys of one game's saved game: the document in chunks, credits, stake, wager-position set,
/// the reset mark and the key of the earlier format.
/// </summary>
public sealed class SavedGameStore
{
    public const int ChunkLength = 1_000_000;

    /// <summary>
    /// The largest amount a game shows: its credits and winnings displays have seven digits. A stored amount above it
    /// never came from play that the player saw, and near the limit of the type it would wrap at the next win.
    /// </summary>
    public const long LargestAmount = 9_999_999;

    /// <summary>An amount of credits or of an uncollected win that a game can show and pay.</summary>
    public static bool IsUsableAmount(long amount) => amount is >= 0 and <= LargestAmount;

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

    public bool HasResetMark => mSettings.HasKey(ResetKey);

    public bool HasCredits => CreditsOrNull() is not null;

    /// <summary>Credits are stored but are no amount a game can hold: below zero, above the largest shown, or no number.</summary>
    public bool HasUnusableCredits => mSettings.HasKey(CreditsKey) && !(CreditsOrNull() is { } credits && IsUsableAmount(credits));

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
        var document = new StringBuilder(mSettings.GetString(DocumentKey));
        for (var chunk = 1; mSettings.HasKey(ChunkKey(chunk)); chunk++)
            document.Append(mSettings.GetString(ChunkKey(chunk)));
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

    long? CreditsOrNull() => StoredCredits.Read(mSettings, CreditsKey);

    string ChunkKey(int chunk) => chunk == 0 ? DocumentKey : DocumentKey + chunk.ToString(CultureInfo.InvariantCulture);
}
