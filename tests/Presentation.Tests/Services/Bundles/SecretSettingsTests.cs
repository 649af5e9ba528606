/*
 * Checks the lookup of a secret: the environment variable wins, then config.json in the data
 * folder, and otherwise the result is empty. The constructor points a headless host at a fresh
 * temporary folder, and the tests write the config file there before they ask. The environment
 * variable belongs to the whole process, so it is cleared both before and after each test.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Tests.Services.Bundles;

public sealed class SecretSettingsTests : IDisposable
{
    private const string Variable = "SLOTKIOSK_CONTENT_USER";

    private readonly string mFolder = Path.Combine(Path.GetTempPath(), "secrets-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost mHost;

    public SecretSettingsTests()
    {
        Directory.CreateDirectory(mFolder);
        mHost = new HeadlessHost(o => o.Engine.Services.Set(new DataFolderLocation(mFolder)));
        // Null removes the variable, so a value set on the developer's machine cannot decide a
        // test.
        Environment.SetEnvironmentVariable(Variable, null);
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(Variable, null);
        mHost.Dispose();
        Directory.Delete(mFolder, true);
    }

    /// <summary>
    /// The key is found in lower case too, while a number in place of a string and malformed JSON
    /// both give the empty result.
    /// </summary>
    [Theory]
    [InlineData(null, null, "")]
    [InlineData("{\"content_user\": \"kiosk-from-file\"}", null, "kiosk-from-file")]
    [InlineData("{\"CONTENT_USER\": \"kiosk-from-file\"}", "kiosk-from-env", "kiosk-from-env")]
    [InlineData("{\"CONTENT_USER\": 17}", null, "")]
    [InlineData("not json {", null, "")]
    public void ASecretComesFromTheEnvironmentFirstThenTheConfigFileElseEmpty(string? config, string? environment, string expected)
    {
        if (config is not null)
            File.WriteAllText(Path.Combine(mFolder, "config.json"), config);
        Environment.SetEnvironmentVariable(Variable, environment);

        Assert.Equal(expected, SecretSettings.Get(SecretSettings.ContentServerUser));
    }

    [Fact]
    public void TheConfigFileIsReadOnceAndAgainOnlyWhenItChanges()
    {
        string file = Path.Combine(mFolder, "config.json");
        File.WriteAllText(file, "{\"CONTENT_USER\": \"first\"}");
        Assert.Equal("first", SecretSettings.Get(SecretSettings.ContentServerUser));
        // Kept so that the next write can be given the old time; "first" and "other" both have
        // five letters, so the length matches as well.
        DateTime written = File.GetLastWriteTimeUtc(file);

        // same length and time: a file that did not change is not read again
        File.WriteAllText(file, "{\"CONTENT_USER\": \"other\"}");
        File.SetLastWriteTimeUtc(file, written);
        Assert.Equal("first", SecretSettings.Get(SecretSettings.ContentServerUser));
        Assert.Equal("", SecretSettings.Get(SecretSettings.ContentServerPassword));

        // A changed time alone is enough to have the file read again.
        File.SetLastWriteTimeUtc(file, written.AddSeconds(2));
        Assert.Equal("other", SecretSettings.Get(SecretSettings.ContentServerUser));
        File.Delete(file);
        Assert.Equal("", SecretSettings.Get(SecretSettings.ContentServerUser));
    }

    [Fact]
    public void ABrokenConfigFileIsReportedWithoutItsContent()
    {
        // The closing brace is missing, so parsing fails on a text that holds the password, and an
        // error message quoting the text would reveal it.
        File.WriteAllText(Path.Combine(mFolder, "config.json"), "{\"CONTENT_PASSWORD\": \"pw-77\"");

        Assert.Equal("", SecretSettings.Get(SecretSettings.ContentServerPassword));
        Assert.DoesNotContain(mHost.Log.Entries, entry => entry.Message.Contains("pw-77"));
    }
}
