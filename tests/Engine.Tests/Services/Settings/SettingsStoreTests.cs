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
        Assert.Equal(storedAs == SettingKind.Int ? 5 : -1, store.GetInt("k", -1));
        Assert.Equal(storedAs == SettingKind.Float ? 5f : 0.5f, store.GetFloat("k", 0.5f));
        Assert.Equal(storedAs == SettingKind.String ? "5" : "none", store.GetString("k", "none"));
    }

    [Fact]
    public void KeysAreCaseSensitiveAndSettingAgainReplacesTheKind()
    {
        var store = new MemorySettingsStore([new("Volume", SettingValue.Of(1f))]);
        store.SetInt("volume", 3);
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

        Assert.Equal(2, store.SaveCount);
        Assert.False(store.HasKey("a"));
    }
}
