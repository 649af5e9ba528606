/*
 * Covers the rules of a settings store that need no file, using MemorySettingsStore. A typed read
 * returns its default when the key holds another kind, and IsUnreadableAs tells that case apart
 * from a missing key and logs a warning for it. Tests that count warnings create a HeadlessHost
 * first, because the Warnings helper reads them from that host's log.
 */
namespace SlotKiosk.Engine.Tests.Services.Settings;

public class SettingsStoreTests
{
    [Theory]
    [InlineData(SettingKind.Int)]
    [InlineData(SettingKind.Float)]
    [InlineData(SettingKind.String)]
    public void AKeyStoredAsAnotherKindReadsAsTheDefault(SettingKind storedAs)
    {
        var store = new MemorySettingsStore();
        switch (storedAs)
        {
            case SettingKind.Int: store.SetInt("k", 5); break;
            case SettingKind.Float: store.SetFloat("k", 5f); break;
            default: store.SetString("k", "5"); break;
        }

        Assert.True(store.HasKey("k"));
        // No conversion takes place between kinds. With 5f stored, GetInt returns -1 and not 5,
        // and the text "5" is not parsed as a number either.
        Assert.Equal(storedAs == SettingKind.Int ? 5 : -1, store.GetInt("k", -1));
        Assert.Equal(storedAs == SettingKind.Float ? 5f : 0.5f, store.GetFloat("k", 0.5f));
        Assert.Equal(storedAs == SettingKind.String ? "5" : "none", store.GetString("k", "none"));
    }

    [Fact]
    public void KeysAreCaseSensitiveAndSettingAgainReplacesTheKind()
    {
        var store = new MemorySettingsStore([new("Volume", SettingValue.Of(1f))]);
        store.SetInt("volume", 3);
        // Replaces the int under the same key, so GetInt falls back to its default of 0 below. The
        // entry "Volume" differs in case and keeps its 1f.
        store.SetString("volume", "loud");

        Assert.Equal(1f, store.GetFloat("Volume"));
        Assert.Equal(0, store.GetInt("volume"));
        Assert.Equal("loud", store.GetString("volume"));
        Assert.Equal(0.5f, store.GetFloat("VOLUME", 0.5f));
    }

    [Fact]
    public void SaveIsCountedAndDeleteAllEmptiesTheStore()
    {
        var store = new MemorySettingsStore();
        store.SetInt("a", 1);
        store.Save();
        store.DeleteAll();
        store.Save();

        // Deleting everything does not reset the count, so both saves are included.
        Assert.Equal(2, store.SaveCount);
        Assert.False(store.HasKey("a"));
    }

    /// <summary>
    /// Stored kind, kind asked for, and the expected warning; null means that the kinds agree and
    /// nothing may be logged.
    /// </summary>
    public static TheoryData<SettingKind, SettingKind, string?> KindsReadAs => new()
    {
        { SettingKind.Float, SettingKind.Int, "key k holds a float where an int is read" },
        { SettingKind.String, SettingKind.Int, "key k holds a string where an int is read" },
        { SettingKind.Int, SettingKind.Float, "key k holds an int where a float is read" },
        { SettingKind.Int, SettingKind.String, "key k holds an int where a string is read" },
        { SettingKind.Int, SettingKind.Int, null },
        { SettingKind.Float, SettingKind.Float, null },
    };

    [Theory]
    [MemberData(nameof(KindsReadAs))]
    public void AValueOfAnotherKindThanItsReaderNeedsIsUnreadableAndWarnedAboutOnceByItsKey(SettingKind storedAs, SettingKind readAs, string? warning)
    {
        using var host = new HeadlessHost();
        var store = new MemorySettingsStore([new("k", storedAs switch
        {
            SettingKind.Int => SettingValue.Of(5),
            SettingKind.Float => SettingValue.Of(1.5f),
            _ => SettingValue.Of("5"),
        })]);

        Assert.Equal(warning != null, store.IsUnreadableAs("k", readAs));
        // The repeated question must get the same answer, but the log may still hold just one
        // warning afterwards.
        Assert.Equal(warning != null, store.IsUnreadableAs("k", readAs));

        string[] warned = Warnings(host);
        if (warning == null)
            Assert.Empty(warned);
        else
            Assert.Contains(warning, Assert.Single(warned));
    }

    [Fact]
    public void AKeyMissingIsNoUnreadableValueAndOneTheFileCouldNotReadIsOneWithoutASecondWarning()
    {
        using var host = new HeadlessHost();
        // The second argument names keys whose values could not be read on loading. Such a key
        // counts as unreadable for the kind asked about, but adds no warning here.
        var store = new MemorySettingsStore([], ["lost"]);

        Assert.False(store.IsUnreadableAs("absent", SettingKind.Int));
        Assert.True(store.IsUnreadableAs("lost", SettingKind.Int));
        Assert.Empty(Warnings(host));
    }

    [Fact]
    public void AKeySetAgainIsReadableAndWarnedAboutAgainWhenItsKindIsWrongOnceMore()
    {
        using var host = new HeadlessHost();
        var store = new MemorySettingsStore();
        store.SetFloat("k", 1.5f);
        // Causes the first warning. The result is not needed.
        store.IsUnreadableAs("k", SettingKind.Int);
        // Setting the key again also clears the memory of having warned, so the wrong kind set
        // below is reported anew and the total becomes two.
        store.SetInt("k", 2);

        Assert.False(store.IsUnreadableAs("k", SettingKind.Int));
        store.SetString("k", "2");
        Assert.True(store.IsUnreadableAs("k", SettingKind.Int));
        Assert.Equal(2, Warnings(host).Length);
    }

    private static string[] Warnings(HeadlessHost host) =>
        host.Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToArray();
}
