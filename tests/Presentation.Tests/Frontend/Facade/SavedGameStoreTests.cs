/*
 * Pins down how SavedGameStore lays out a game in the settings: the document in numbered chunks,
 * the credits as an integer or as text, the stake, and a reset mark, all under keys that begin
 * with the game's name. Tests write through the store and look at the raw keys, or plant raw
 * values and ask the store what it makes of them. Damaged values must be reported or treated as
 * absent, and must not affect a game with another name.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Facade;

public class SavedGameStoreTests
{
    const int Chunk = SavedGameStore.ChunkLength;

    readonly MemorySettingsStore mSettings = new();
    /// <summary>
    /// Works on mSettings under the name "G", which is why the raw keys in the tests start with
    /// "G_".
    /// </summary>
    readonly SavedGameStore mStore;

    public SavedGameStoreTests() => mStore = new SavedGameStore(mSettings, "G");

    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(Chunk, new[] { Chunk })]
    [InlineData(Chunk + 1, new[] { Chunk, 1 })]
    [InlineData(2 * Chunk + 5, new[] { Chunk, Chunk, 5 })]
    public void ADocumentIsCutIntoChunksAndTheKeyAfterTheLastIsDeleted(int length, int[] chunkLengths)
    {
        // Plants old values up to and including the key after the last chunk, so its absence later
        // proves a deletion. For Chunk + 1, keys 0 to 2 are stale: 0 and 1 are overwritten and 2
        // must go.
        for (var k = 0; k <= chunkLengths.Length; k++)
            mSettings.SetString(KeyOf(k), "stale");
        // The differing last character reveals a document that lost its end or whose chunks were
        // joined in the wrong order.
        var document = new string('x', length - 1) + "y";

        mStore.WriteDocument(document);

        for (var k = 0; k < chunkLengths.Length; k++)
            Assert.Equal(chunkLengths[k], mSettings.GetString(KeyOf(k)).Length);
        Assert.False(mSettings.HasKey(KeyOf(chunkLengths.Length)));
        Assert.Equal(document, mStore.ReadDocument());
    }

    [Fact]
    public void AShorterDocumentEndsTheChainAndLaterStaleChunksAreNeverRead()
    {
        mStore.WriteDocument(new string('a', 2 * Chunk + 3));

        mStore.WriteDocument("short");

        // The long document filled chunks 0, 1 and 2. The short one rewrites chunk 0 and deletes
        // only chunk 1; chunk 2 remains, but reading stops at the gap before it.
        Assert.False(mSettings.HasKey("G_GameStateJson1"));
        Assert.True(mSettings.HasKey("G_GameStateJson2"));
        Assert.Equal("short", mStore.ReadDocument());
    }

    [Theory]
    [InlineData(0L, true)]
    [InlineData(-5L, true)]
    [InlineData(int.MaxValue, true)]
    [InlineData(int.MinValue, true)]
    [InlineData(int.MaxValue + 1L, false)]
    [InlineData(5_000_000_000L, false)]
    [InlineData(long.MaxValue, false)]
    public void CreditsAreAnIntegerWhereTheyFitAndDecimalTextWhereTheyDoNot(long credits, bool asInteger)
    {
        mStore.WriteCredits(credits);

        Assert.Equal(credits, mStore.ReadCredits(-1));
        // The fallbacks 42 and -1 occur in none of the cases, so a missing entry or one of the
        // wrong kind cannot pass as the written amount. Text starts at 2147483648, one above
        // int.MaxValue.
        if (asInteger)
            Assert.Equal(credits, mSettings.GetInt("G_Credits", 42));
        else
            Assert.Equal(credits.ToString(System.Globalization.CultureInfo.InvariantCulture), mSettings.GetString("G_Credits"));
    }

    [Theory]
    [InlineData("12x")]
    [InlineData("")]
    [InlineData("99999999999999999999999")]
    public void UnreadableStoredCreditsCountAsAbsent(string stored)
    {
        mSettings.SetString("G_Credits", stored);

        // The key exists, yet text that is no number, is empty or overflows a long gives the
        // caller's fallback, and HasCredits agrees.
        Assert.Equal(10000, mStore.ReadCredits(10000));
        Assert.False(mStore.HasCredits);
    }

    /// <summary>
    /// The upper edge is long.MaxValue: 9223372036854775807 is usable and one more is not. A float
    /// is unusable whatever its value, while the null row stores nothing, and missing credits are
    /// not unusable ones.
    /// </summary>
    [Theory]
    [InlineData("int", "-1", true)]
    [InlineData("string", "-5000000000", true)]
    [InlineData("string", "12x", true)]
    [InlineData("float", "3", true)]
    [InlineData("string", "9223372036854775808", true)]
    [InlineData("int", "0", false)]
    [InlineData("int", "9999999", false)]
    [InlineData("int", "10000000", false)]
    [InlineData("int", "2147483647", false)]
    [InlineData("string", "5000000000", false)]
    [InlineData("string", "9223372036854775807", false)]
    [InlineData(null, null, false)]
    public void CreditsBelowZeroPastTheAccountsOrOfNoNumberAreUnusable(string? kind, string? stored, bool unusable)
    {
        if (kind == "int")
            mSettings.SetInt("G_Credits", int.Parse(stored!));
        else if (kind == "float")
            mSettings.SetFloat("G_Credits", float.Parse(stored!));
        else if (kind == "string")
            mSettings.SetString("G_Credits", stored!);

        Assert.Equal(unusable, mStore.HasUnusableCredits);
    }

    /// <summary>
    /// Neither amount may be negative and their sum may not pass long.MaxValue: long.MaxValue - 7
    /// takes a win of 7 exactly, while 8 would overflow.
    /// </summary>
    [Theory]
    [InlineData(0L, 0L, true)]
    [InlineData(10_000_000L, 10_000_000L, true)]
    [InlineData(long.MaxValue, 0L, true)]
    [InlineData(long.MaxValue - 7, 7L, true)]
    [InlineData(long.MaxValue - 7, 8L, false)]
    [InlineData(5L, long.MaxValue, false)]
    [InlineData(-1L, 0L, false)]
    [InlineData(0L, -1L, false)]
    public void CreditsAndAnUncollectedWinAreUsableWhenTheirCollectFitsTheAccounts(long credits, long win, bool usable) =>
        Assert.Equal(usable, SavedGameStore.IsUsableAmount(credits, win));

    /// <summary>
    /// Only a number may follow the chunk key, so G_GameStateJsonX belongs to no game, and GG_Wager
    /// has the prefix of a different one. Unreadable credits and an unreadable reset mark are
    /// reported separately from the saved game.
    /// </summary>
    [Theory]
    [InlineData("G_Credits", true, false, false)]
    [InlineData("G_Wager", false, true, false)]
    [InlineData("G_WagerPositionSetNr", false, true, false)]
    [InlineData("G_GameStateJson", false, true, false)]
    [InlineData("G_GameStateJson2", false, true, false)]
    [InlineData("G_GameState", false, true, false)]
    [InlineData("G_Reset", false, false, true)]
    [InlineData("G_GameStateJsonX", false, false, false)]
    [InlineData("GG_Wager", false, false, false)]
    [InlineData("Tazmet_nFreeGames", false, false, false)]
    public void AnUnreadableValueCostsOnlyTheGameWhoseKeyItIs(string key, bool unusableCredits, bool unreadableGame, bool resetMark)
    {
        // The store holds no values; the second list names the key whose reading fails.
        var store = new SavedGameStore(new MemorySettingsStore([], [key]), "G");

        Assert.Equal(unusableCredits, store.HasUnusableCredits);
        Assert.Equal(unreadableGame ? key : null, store.UnreadableGameKey);
        Assert.Equal(resetMark, store.HasResetMark);
    }

    [Theory]
    [InlineData("G_Wager", "string", true)]
    [InlineData("G_Wager", "float", true)]
    [InlineData("G_WagerPositionSetNr", "float", true)]
    [InlineData("G_GameStateJson", "int", true)]
    [InlineData("G_GameStateJson1", "int", true)]
    [InlineData("G_Wager", "int", false)]
    [InlineData("G_GameStateJson", "string", false)]
    [InlineData("G_GameStateJson1", "string", false)]
    public void ASavedGameKeyOfAnotherKindThanTheGameWritesIsNamedAndCannotBeRestored(string key, string kind, bool unreadableGame)
    {
        // The value is listed after a valid first chunk. For G_GameStateJson itself the list then
        // has the key twice, and the int case relies on the later value winning.
        SettingValue value = kind switch
        {
            "int" => SettingValue.Of(10),
            "float" => SettingValue.Of(1.5f),
            _ => SettingValue.Of("10"),
        };
        // A later chunk is read only behind the first.
        var settings = new MemorySettingsStore([new("G_GameStateJson", SettingValue.Of("{")), new(key, value)]);
        var store = new SavedGameStore(settings, "G");

        // Opened before UnreadableGameKey is read, so that its log can hold the warning of that
        // read. Single also rules out a second warning for the same key.
        using var host = new HeadlessHost();
        Assert.Equal(unreadableGame ? key : null, store.UnreadableGameKey);
        string[] warnings = host.Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToArray();
        if (unreadableGame)
            Assert.Contains($"key {key} holds", Assert.Single(warnings));
        else
            Assert.Empty(warnings);
    }

    [Fact]
    public void CreditsStoredAsAFloatCountAsAbsent()
    {
        // The float is not rounded to 1 or 2; the fallback is returned instead.
        mSettings.SetFloat("G_Credits", 1.5f);

        Assert.Equal(7, mStore.ReadCredits(7));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeletingTheGameKeepsTheSetNumberAndTheCreditsUnlessAsked(bool deleteCredits)
    {
        mStore.WriteDocument("doc");
        mStore.WriteCredits(5);
        // Fills both G_Wager and G_WagerPositionSetNr, of which only the second survives the
        // deletion.
        mStore.WriteStake(25, 1);
        // Planted directly, so that the deletion is also tested on keys the calls above do not
        // write.
        mSettings.SetInt("G_Reset", 1);
        mSettings.SetString("G_GameState", "old");

        mStore.DeleteGame(deleteCredits);

        Assert.False(mStore.HasDocument);
        Assert.False(mStore.HasResetMark);
        Assert.False(mSettings.HasKey("G_GameState"));
        Assert.False(mSettings.HasKey("G_Wager"));
        Assert.True(mSettings.HasKey("G_WagerPositionSetNr"));
        Assert.Equal(!deleteCredits, mStore.HasCredits);
    }

    /// <summary>
    /// The first chunk has no number: 0 gives G_GameStateJson and 2 gives G_GameStateJson2.
    /// </summary>
    static string KeyOf(int chunk) => chunk == 0 ? "G_GameStateJson" : "G_GameStateJson" + chunk;
}
