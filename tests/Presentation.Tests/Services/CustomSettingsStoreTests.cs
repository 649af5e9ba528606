/*
 * Checks a static settings store that passes values to the engine's store until DestFile names a
 * file, and from then on keeps a table in memory that is saved as JSON. Every test gets its own
 * folder, engine store and host. As DestFile is static and outlives a test, the class joins a
 * shared collection, whose tests xUnit does not run in parallel, and Dispose resets it.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Facade;

namespace SlotKiosk.Presentation.Tests.Services;

[Collection(FacadeStaticsCollection.Name)]
public sealed class CustomSettingsStoreTests : IDisposable
{
    readonly string mFolder = Directory.CreateTempSubdirectory("slotkiosk-settings-").FullName;
    /// <summary>
    /// Held here so that tests can look past the static class and see whether a value reached the
    /// engine's store.
    /// </summary>
    readonly MemorySettingsStore mEngineStore = new();
    readonly HeadlessHost mHost;

    public CustomSettingsStoreTests() =>
        mHost = new HeadlessHost(options => options.Engine.Services.Set<SettingsStore>(mEngineStore));

    string FilePath => Path.Combine(mFolder, "settings.json");

    public void Dispose()
    {
        CustomSettingsStore.DestFile = "";
        mHost.Dispose();
        Directory.Delete(mFolder, recursive: true);
    }

    [Fact]
    public void Without_a_destination_file_everything_goes_to_the_engine_store()
    {
        CustomSettingsStore.SetInt("a", 5);

        Assert.Equal(5, CustomSettingsStore.GetInt("a"));
        Assert.Equal(5, mEngineStore.GetInt("a", 0));
        // With no destination there is nothing to write, which is reported as false.
        Assert.False(CustomSettingsStore.SaveToFile());
    }

    [Fact]
    public void One_item_per_key_holds_every_kind_and_is_saved_as_one_json_object()
    {
        CustomSettingsStore.DestFile = FilePath;
        CustomSettingsStore.SetInt("a", 5);
        CustomSettingsStore.SetString("a", "x");
        CustomSettingsStore.SetFloat("b", 0.25f);

        CustomSettingsStore.Save(false);

        // The int and the string set under "a" share one item, and kinds that were not set are
        // written as an empty string or zero.
        Assert.Equal(
            """{"mSettingsArray":[{"mKey":"a","mString":"x","mFloat":0.0,"mInt":5},{"mKey":"b","mString":"","mFloat":0.25,"mInt":0}]}""",
            File.ReadAllText(FilePath));
        // "a" has an item, so its unset float 0 wins over the default 2; "c" has no item and gets
        // the default.
        Assert.Equal(0f, CustomSettingsStore.GetFloat("a", 2f));
        Assert.Equal(2f, CustomSettingsStore.GetFloat("c", 2f));
        Assert.False(File.Exists(FilePath + ".tmp"));
        Assert.False(mEngineStore.HasKey("a"));
    }

    [Fact]
    public void A_saved_file_loads_back_and_delete_all_changes_it_only_at_the_next_save()
    {
        CustomSettingsStore.DestFile = FilePath;
        CustomSettingsStore.SetString("name", "Anna");
        CustomSettingsStore.SetFloat("volume", 0.5f);
        CustomSettingsStore.Save(true);
        var saved = File.ReadAllText(FilePath);

        CustomSettingsStore.DeleteAll();
        Assert.Equal(saved, File.ReadAllText(FilePath));
        // Assigning the same path again loads the file, which brings back the table that DeleteAll
        // had emptied in memory.
        CustomSettingsStore.DestFile = FilePath;

        Assert.Equal("Anna", CustomSettingsStore.GetString("name"));
        Assert.Equal(0.5f, CustomSettingsStore.GetFloat("volume"));
        Assert.True(CustomSettingsStore.HasKey("name"));
    }

    /// <summary>
    /// Null stands for no file at all, and "[1, 2]" is valid JSON but not the expected object.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void A_missing_or_malformed_file_leaves_the_table_as_it_was(string? content)
    {
        CustomSettingsStore.DestFile = FilePath;
        CustomSettingsStore.SetInt("kept", 1);
        var other = Path.Combine(mFolder, "other.json");
        if (content is not null)
            File.WriteAllText(other, content);

        CustomSettingsStore.DestFile = other;

        Assert.Equal(1, CustomSettingsStore.GetInt("kept"));
        CustomSettingsStore.Save(false);
        // The old table survives the failed load and is now saved to the new destination,
        // replacing any malformed content.
        Assert.Contains("\"kept\"", File.ReadAllText(other));
    }

    [Fact]
    public void A_save_that_cannot_write_reports_false_and_keeps_the_old_file()
    {
        CustomSettingsStore.DestFile = FilePath;
        CustomSettingsStore.SetInt("a", 1);
        CustomSettingsStore.Save(false);
        var before = File.ReadAllText(FilePath);
        // A folder under the temporary file's name makes that write fail, so the save stops before
        // settings.json is replaced.
        Directory.CreateDirectory(FilePath + ".tmp");

        CustomSettingsStore.SetInt("a", 2);

        Assert.False(CustomSettingsStore.SaveToFile());
        Assert.Equal(before, File.ReadAllText(FilePath));
    }
}
