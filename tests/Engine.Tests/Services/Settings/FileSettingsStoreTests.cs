using System.Text;

namespace SlotKiosk.Engine.Tests.Services.Settings;

public sealed class FileSettingsStoreTests : IDisposable
{
    readonly string mFolder = Directory.CreateTempSubdirectory("slotkiosk-settings-").FullName;

    string FilePath => Path.Combine(mFolder, FileSettingsStore.DefaultFileName);

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    public static TheoryData<float> Floats => new()
    {
        0.5f, 0.1f, -0f, float.Epsilon, float.MaxValue, float.MinValue, float.NaN, float.PositiveInfinity, 1.0e-38f,
    };

    [Theory]
    [MemberData(nameof(Floats))]
    public void FloatsSurviveTheFileBitForBit(float value)
    {
        var store = new FileSettingsStore(FilePath);
        store.SetFloat("volume", value);
        store.Save();

        var read = new FileSettingsStore(FilePath).GetFloat("volume", 123f);

        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    [Fact]
    public void AllKindsAndAHugeStringSurviveTheFile()
    {
        var chunk = string.Concat(Enumerable.Repeat("\"{ü\\\u2013\n", 170_000));
        var store = new FileSettingsStore(FilePath);
        store.SetString("Yrma_GameStateJson", chunk);
        store.SetInt("Yrma_Credits", int.MinValue);
        store.SetInt("yrma_credits", 7);
        store.SetString("empty", "");
        store.Save();

        var read = new FileSettingsStore(FilePath);

        Assert.True(chunk.Length > 1_000_000);
        Assert.Equal(chunk, read.GetString("Yrma_GameStateJson"));
        Assert.Equal(int.MinValue, read.GetInt("Yrma_Credits"));
        Assert.Equal(7, read.GetInt("yrma_credits"));
        Assert.True(read.HasKey("empty"));
        Assert.Equal(4, read.Keys.Count);
    }

    [Fact]
    public void TheFileIsOneJsonObjectWithTheKindOfEveryValueInOrdinalKeyOrder()
    {
        var store = new FileSettingsStore(FilePath);
        store.SetString("levelToLoad", "2");
        store.SetInt("Yrma_Credits", 10000);
        store.SetFloat("volume", 0.5f);
        store.Save();

        Assert.Equal(
            "{\"format\":1,\"values\":{\"Yrma_Credits\":{\"int\":10000},\"levelToLoad\":{\"string\":\"2\"},\"volume\":{\"float\":\"0.5\"}}}",
            File.ReadAllText(FilePath));
    }

    [Fact]
    public void DeletionsReachTheFileOnlyWhenSaved()
    {
        var store = new FileSettingsStore(FilePath);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.Save();
        store.DeleteKey("a");

        Assert.True(new FileSettingsStore(FilePath).HasKey("a"));

        store.Save();
        Assert.False(new FileSettingsStore(FilePath).HasKey("a"));

        store.DeleteAll();
        store.Save();
        Assert.Empty(new FileSettingsStore(FilePath).Keys);
    }

    public static TheoryData<string, byte[]> CorruptFiles => new()
    {
        { "empty", [] },
        { "cut off", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"a\":{\"int\":5") },
        { "not json", [0xff, 0xfe, 0x00, 0x41] },
        { "unknown version", Encoding.UTF8.GetBytes("{\"format\":9,\"values\":{}}") },
        { "int too big", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"a\":{\"int\":99999999999}}}") },
        { "kind and value disagree", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"a\":{\"float\":1.5}}}") },
        { "trailing garbage", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{}} x") },
    };

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void AnUnreadableFileIsMovedAsideAndTheStoreStartsEmpty(string why, byte[] content)
    {
        File.WriteAllBytes(FilePath, content);
        var warnings = new List<string>();

        var store = new FileSettingsStore(FilePath, warnings.Add);

        Assert.Empty(store.Keys);
        Assert.False(File.Exists(FilePath), why);
        Assert.Equal(content, File.ReadAllBytes(FilePath + ".corrupt"));
        Assert.Contains(FilePath, Assert.Single(warnings));
    }

    [Fact]
    public void ASaveThatFailsHalfWayLeavesThePreviousFile()
    {
        var store = new FileSettingsStore(FilePath);
        store.SetInt("counter", 1);
        store.Save();

        Assert.Throws<IOException>(() => AtomicFile.Write(FilePath, stream =>
        {
            stream.Write("{\"format\":1,\"val"u8);
            throw new IOException("disk full");
        }));

        Assert.True(File.Exists(AtomicFile.TempPathFor(FilePath)));
        var read = new FileSettingsStore(FilePath);
        Assert.Equal(1, read.GetInt("counter"));
        Assert.False(File.Exists(AtomicFile.TempPathFor(FilePath)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(17)]
    public void AProcessKilledWhileSavingLeavesAReadableFile(int killDelayMs)
    {
        using var child = SettingsWriterChild.Start(FilePath);
        try
        {
            for (var saves = 0; saves < 3; saves++)
                Assert.NotNull(child.StandardOutput.ReadLine());
            Thread.Sleep(killDelayMs);
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }

        var store = new FileSettingsStore(FilePath);
        var counter = store.GetInt("counter");
        Assert.True(counter >= 3, $"counter {counter}");
        Assert.Equal(SettingsWriterChild.Payload(counter), store.GetString("payload"));
    }
}
