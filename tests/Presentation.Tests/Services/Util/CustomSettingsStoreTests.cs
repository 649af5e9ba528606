/*
 * Tests a static settings store that passes values to the engine's store until DestFile names a
 * file, and from then on keeps them in a table that is saved as JSON. Assigning DestFile also
 * loads that file, so the order of assigning, setting and saving matters in each test. Every test
 * gets its own folder and an engine store in memory, which shows where a value went.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Frontend.Facade;

namespace SlotKiosk.Presentation.Tests.Services.Util;

/// <summary>
/// The store's state is static, and xUnit runs the tests of one collection one after another, so
/// they cannot disturb each other.
/// </summary>
[Collection(FacadeStaticsCollection.Name)]
public sealed class CustomSettingsStoreTests : IDisposable
{
    readonly string mFolder = Directory.CreateTempSubdirectory("slotkiosk-settings-").FullName;
    readonly MemorySettingsStore mEngineStore = new();
    readonly HeadlessHost mHost;

    public CustomSettingsStoreTests() =>
        mHost = new HeadlessHost(options => options.Engine.Services.Set<SettingsStore>(mEngineStore));

    string FilePath => Path.Combine(mFolder, "settings.json");

    public void Dispose()
    {
        // The destination is static and would outlive the test, still naming a file in the folder
        // that is deleted below.
        CustomSettingsStore.DestFile = "";
        mHost.Dispose();
        Directory.Delete(mFolder, recursive: true);
    }

    [Fact]
    public void WithoutADestinationFileEverythingGoesToTheEngineStore()
    {
        CustomSettingsStore.SetInt("a", 5);

        Assert.Equal(5, CustomSettingsStore.GetInt("a"));
        Assert.Equal(5, mEngineStore.GetInt("a", 0));
        Assert.False(CustomSettingsStore.SaveToFile());
    }

    [Fact]
    public void OneItemPerKeyHoldsEveryKindAndIsSavedAsOneJsonObject()
    {
        CustomSettingsStore.DestFile = FilePath;
        CustomSettingsStore.SetInt("a", 5);
        CustomSettingsStore.SetString("a", "x");
        CustomSettingsStore.SetFloat("b", 0.25f);

        CustomSettingsStore.Save(false);

        Assert.Equal(
            """{"mSettingsArray":[{"mKey":"a","mString":"x","mFloat":0.0,"mInt":5},{"mKey":"b","mString":"","mFloat":0.25,"mInt":0}]}""",
            File.ReadAllText(FilePath));
        // The key "a" exists, so its unset float of 0 is returned and not the default of 2. The
        // default counts only for a key without an item, such as "c".
        Assert.Equal(0f, CustomSettingsStore.GetFloat("a", 2f));
        Assert.Equal(2f, CustomSettingsStore.GetFloat("c", 2f));
        Assert.False(File.Exists(FilePath + ".tmp"));
        Assert.False(mEngineStore.HasKey("a"));
    }

    [Fact]
    public void ASavedFileLoadsBackAndDeleteAllChangesItOnlyAtTheNextSave()
    {
        CustomSettingsStore.DestFile = FilePath;
        CustomSettingsStore.SetString("name", "Anna");
        CustomSettingsStore.SetFloat("volume", 0.5f);
        CustomSettingsStore.Save(true);
        var saved = File.ReadAllText(FilePath);

        CustomSettingsStore.DeleteAll();
        Assert.Equal(saved, File.ReadAllText(FilePath));
        // Assigning the path again, even the same one, reads the file. That brings back the
        // values, because DeleteAll emptied only the table in memory.
        CustomSettingsStore.DestFile = FilePath;

        Assert.Equal("Anna", CustomSettingsStore.GetString("name"));
        Assert.Equal(0.5f, CustomSettingsStore.GetFloat("volume"));
        Assert.True(CustomSettingsStore.HasKey("name"));
    }

    /// <summary>
    /// Null stands for a file that does not exist, and "[1, 2]" is valid JSON but not the expected
    /// object.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void AMissingOrMalformedFileLeavesTheTableAsItWas(string? content)
    {
        CustomSettingsStore.DestFile = FilePath;
        CustomSettingsStore.SetInt("kept", 1);
        var other = Path.Combine(mFolder, "other.json");
        if (content is not null)
            File.WriteAllText(other, content);

        CustomSettingsStore.DestFile = other;

        Assert.Equal(1, CustomSettingsStore.GetInt("kept"));
        // Although nothing could be loaded from it, the new path is now the destination, and
        // saving writes the kept table there.
        CustomSettingsStore.Save(false);
        Assert.Contains("\"kept\"", File.ReadAllText(other));
    }

    [Fact]
    public void ASaveThatCannotWriteReportsFalseAndKeepsTheOldFile()
    {
        CustomSettingsStore.DestFile = FilePath;
        CustomSettingsStore.SetInt("a", 1);
        CustomSettingsStore.Save(false);
        var before = File.ReadAllText(FilePath);
        // Saving goes through a ".tmp" file first. A folder of that name blocks this step, so the
        // save fails before the real file is touched.
        Directory.CreateDirectory(FilePath + ".tmp");

        CustomSettingsStore.SetInt("a", 2);

        Assert.False(CustomSettingsStore.SaveToFile());
        Assert.Equal(before, File.ReadAllText(FilePath));
    }
}
