/*
 * Pins down how FileSettingsStore keeps settings in a JSON file and what it rescues from a damaged
 * one. Most tests save with one store, or write raw text, and then open a second store on the same
 * path, because a fresh store shows what is on disk and not what is in memory. Damage has two
 * levels: a file that fails as a whole is moved aside and the store starts empty, while a bad
 * value inside a sound file costs just its own key. The later tests interrupt, block or kill a
 * save and check which values remain.
 */
using System.Text;

namespace SlotKiosk.Engine.Tests.Services.Settings;

public sealed class FileSettingsStoreTests : IDisposable
{
    readonly string mFolder = Directory.CreateTempSubdirectory("slotkiosk-settings-").FullName;

    string FilePath => Path.Combine(mFolder, FileSettingsStore.DefaultFileName);

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    /// <summary>
    /// Holds the values that text formats tend to lose: negative zero, NaN, infinity, and the
    /// subnormals float.Epsilon and 1.0e-38f.
    /// </summary>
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

        // The default 123f is not among the tested values, so a key that was lost cannot pass as a
        // correct read.
        var read = new FileSettingsStore(FilePath).GetFloat("volume", 123f);

        // Comparing bits tells -0f from 0f, which ordinary float equality treats as the same.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    [Fact]
    public void AllKindsAndAHugeStringSurviveTheFile()
    {
        // The repeated piece has six characters, among them a quote, a backslash, a line break and
        // two non-ASCII ones, so escaping is exercised throughout. 6 * 170,000 gives 1,020,000
        // characters.
        var chunk = string.Concat(Enumerable.Repeat("\"{ü\\\u2013\n", 170_000));
        var store = new FileSettingsStore(FilePath);
        store.SetString("Yrma_GameStateJson", chunk);
        store.SetInt("Yrma_Credits", int.MinValue);
        // Differs from the key above only in case and must stay a separate entry, which is why
        // four keys are expected below.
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

        // The keys were set in another order. Ordinal order puts the capital Y before the
        // lower-case l and v. The float is written as a string, since JSON numbers have no form
        // for NaN or infinity.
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

        // The deletion has so far changed only the store in memory, so a new store still finds the
        // key.
        Assert.True(new FileSettingsStore(FilePath).HasKey("a"));

        store.Save();
        Assert.False(new FileSettingsStore(FilePath).HasKey("a"));

        store.DeleteAll();
        store.Save();
        Assert.Empty(new FileSettingsStore(FilePath).Keys);
    }

    /// <summary>
    /// Contents that make the whole file unreadable. 9223372036854775808 is one more than a long
    /// can hold. The int of 400 digits belongs here, while one of 300 digits costs only its key in
    /// UnreadableValues. Likewise an int with no value at all is broken JSON and spoils the file,
    /// whereas a well-formed value of the wrong type does not.
    /// </summary>
    public static TheoryData<string, byte[]> CorruptFiles => new()
    {
        { "empty", [] },
        { "cut off", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"a\":{\"int\":5") },
        { "not json", [0xff, 0xfe, 0x00, 0x41] },
        { "random bytes", RandomBytes() },
        { "unknown version", Encoding.UTF8.GetBytes("{\"format\":9,\"values\":{}}") },
        { "format of 2^63", Encoding.UTF8.GetBytes("{\"format\":9223372036854775808,\"values\":{}}") },
        { "an int longer than the reader takes", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"a\":{\"int\":-" + new string('9', 400) + "}}}") },
        { "a value cut off", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"a\":{\"int\":}}}") },
        { "values no object", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":[]}") },
        { "trailing garbage", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{}} x") },
    };

    static byte[] RandomBytes()
    {
        var bytes = new byte[4096];
        // The fixed seed gives the same bytes in each run on a given runtime, so a failure can be
        // repeated.
        new Random(13).NextBytes(bytes);
        return bytes;
    }

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void AnUnreadableFileIsMovedAsideAndTheStoreStartsEmpty(string why, byte[] content)
    {
        File.WriteAllBytes(FilePath, content);
        var warnings = new List<string>();

        var store = new FileSettingsStore(FilePath, warnings.Add);

        Assert.Empty(store.Keys);
        Assert.False(File.Exists(FilePath), why);
        // The file moved aside must hold the original bytes unchanged, so that nothing is lost by
        // starting empty.
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(AsideFiles())));
        Assert.Contains(FilePath, Assert.Single(warnings));
        // After the move the original path is free again, and the same store must be able to save
        // there.
        store.SetInt("a", 1);
        store.Save();
        Assert.Equal(1, new FileSettingsStore(FilePath).GetInt("a"));
    }

    /// <summary>
    /// Values that are well-formed JSON but not a valid entry, so the reader can step over them and
    /// go on. 2147483648 is one more than int.MaxValue. In the last case the entry's own object
    /// adds one level to the 79 arrays, which makes 80.
    /// </summary>
    public static TheoryData<string, string> UnreadableValues => new()
    {
        { "int too big", "{\"int\":99999999999}" },
        { "int of 2^31", "{\"int\":2147483648}" },
        { "int of 2^63", "{\"int\":9223372036854775808}" },
        { "int far beyond 64 bits", "{\"int\":-" + new string('9', 300) + "}" },
        { "int with a fraction", "{\"int\":1.5}" },
        { "kind and value disagree", "{\"float\":1.5}" },
        { "float of no number", "{\"float\":\"many\"}" },
        { "unknown kind", "{\"long\":5}" },
        { "two kinds", "{\"int\":5,\"string\":\"5\"}" },
        { "no kind", "{}" },
        { "no object", "[1,{\"int\":2}]" },
        { "a bare number", "5" },
        { "null", "null" },
        { "nested as deep as a value is read", Nested(32) },
        { "nested 80 deep", Nested(80) },
        { "nested 100,000 deep", Nested(100_000) },
        { "an entry nested 80 deep", "{\"int\":" + Nested(79) + "}" },
    };

    /// <summary>
    /// Gives balanced empty arrays; a depth of 2 yields [[]].
    /// </summary>
    static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    [Theory]
    [MemberData(nameof(UnreadableValues))]
    public void AValueThatCannotBeReadCostsOnlyItsKeyAndIsNamedAsUnreadable(string why, string value)
    {
        // The bad value stands between two good ones. The key after it is found only if the reader
        // skips exactly to the end of the bad value, however deep that is.
        File.WriteAllText(FilePath, "{\"format\":1,\"values\":{\"before\":{\"int\":1},\"a\":" + value + ",\"after\":{\"string\":\"x\"}}}");
        var warnings = new List<string>();

        var store = new FileSettingsStore(FilePath, warnings.Add);

        Assert.Equal(["after", "before"], store.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("x", store.GetString("after"));
        // The key is left out of Keys but is still reported here, so a caller can tell a lost
        // value from one that was never set.
        Assert.Equal(["a"], store.UnreadableKeys);
        Assert.False(store.HasKey("a"), why);
        Assert.Equal(7, store.GetInt("a", 7));
        Assert.Empty(AsideFiles());
        Assert.Contains("key a could not be read", Assert.Single(warnings));
    }

    /// <summary>
    /// Values for a top-level member the store does not use. The last one contains its own format
    /// and values, which must not be mistaken for those of the file.
    /// </summary>
    public static TheoryData<string, string> UnknownMembers => new()
    {
        { "a number", "\"version\":2" },
        { "a deep value", "\"version\":" + Nested(100_000) },
        { "an object", "\"version\":{\"format\":2,\"values\":[]}" },
    };

    [Theory]
    [MemberData(nameof(UnknownMembers))]
    public void AMemberTheFileDoesNotKnowIsIgnoredWithAWarningNamingIt(string why, string member)
    {
        // The unknown member comes before the values, so skipping it wrongly would also lose the
        // entries behind it.
        File.WriteAllText(FilePath, "{\"format\":1," + member + ",\"values\":{\"a\":{\"int\":1},\"b\":{\"string\":\"x\"}}}");
        var warnings = new List<string>();

        var store = new FileSettingsStore(FilePath, warnings.Add);

        Assert.True(store.HasKey("a"), why);
        Assert.Equal(1, store.GetInt("a"));
        Assert.Equal("x", store.GetString("b"));
        Assert.Empty(store.UnreadableKeys);
        Assert.Empty(AsideFiles());
        Assert.Contains("member version is not one this version reads", Assert.Single(warnings));
        // A save writes the file anew from what the store knows, so the unknown member disappears.
        store.Save();
        Assert.DoesNotContain("version", File.ReadAllText(FilePath), StringComparison.Ordinal);
        Assert.Equal(1, new FileSettingsStore(FilePath).GetInt("a"));
    }

    [Fact]
    public void AnUnreadableKeySetOrDeletedIsNoLongerNamedAndTheNextSaveKeepsEveryOtherKey()
    {
        // Keys a and b hold numbers too big for an int, 2^31 and 2^63, while c is sound and must
        // pass through the save untouched.
        File.WriteAllText(FilePath, "{\"format\":1,\"values\":{\"a\":{\"int\":2147483648},\"b\":{\"int\":9223372036854775808},\"c\":{\"int\":3}}}");
        var store = new FileSettingsStore(FilePath, _ => { });

        store.SetInt("a", 5);
        // Setting a key ends its unreadable state, and deleting does the same for b, although b
        // never had a value in this store.
        Assert.Equal(["b"], store.UnreadableKeys);
        store.DeleteKey("b");
        Assert.Empty(store.UnreadableKeys);
        store.Save();

        var read = new FileSettingsStore(FilePath);
        Assert.Equal(5, read.GetInt("a"));
        Assert.False(read.HasKey("b"));
        Assert.Equal(3, read.GetInt("c"));
        Assert.Empty(read.UnreadableKeys);
    }

    [Fact]
    public void AValidFileLongerThanTheLimitIsMovedAsideLikeAnUnreadableOne()
    {
        // The padding alone has as many characters as the limit has bytes, at one byte each, so
        // the JSON around it pushes the file over. The text is valid, which leaves the length as
        // the sole reason for rejecting it.
        var padding = new string('x', (int)FileSettingsStore.MaxFileLength);
        File.WriteAllText(FilePath, "{\"format\":1,\"values\":{\"a\":{\"string\":\"" + padding + "\"}}}");
        var warnings = new List<string>();

        var store = new FileSettingsStore(FilePath, warnings.Add);

        Assert.Empty(store.Keys);
        Assert.False(File.Exists(FilePath));
        Assert.True(new FileInfo(Assert.Single(AsideFiles())).Length > FileSettingsStore.MaxFileLength);
        Assert.Contains("more than the " + FileSettingsStore.MaxFileLength, Assert.Single(warnings));
    }

    /// <summary>
    /// Finds the files moved aside by their prefix, the settings file's name plus the marker,
    /// whatever follows it.
    /// </summary>
    string[] AsideFiles() => Directory.GetFiles(mFolder, FileSettingsStore.DefaultFileName + FileSettingsStore.AsideMarker + "*");

    [Fact]
    public void FilesMovedAsideKeepTheirEarlierOnesUpToAFew()
    {
        // Makes two files more than are kept, so the oldest must go. If three were kept, the loop
        // would write broken 0 to broken 4, and broken 4 would have to remain while broken 0 would
        // not.
        for (var i = 0; i < FileSettingsStore.KeptAsideFiles + 2; i++)
        {
            File.WriteAllText(FilePath, "broken " + i);
            // Constructing the store is enough, since reading and moving aside happen there.
            _ = new FileSettingsStore(FilePath, _ => { });
        }

        // The contents differ from one another, so the size of the set also shows that no kept
        // file was overwritten by a later one.
        var kept = AsideFiles().Select(File.ReadAllText).ToHashSet();
        Assert.Equal(FileSettingsStore.KeptAsideFiles, kept.Count);
        Assert.Contains("broken " + (FileSettingsStore.KeptAsideFiles + 1), kept);
        Assert.DoesNotContain("broken 0", kept);
    }

    [Fact]
    public void ASaveThatFailsHalfWayLeavesThePreviousFileAndNoTemporaryOne()
    {
        var store = new FileSettingsStore(FilePath);
        store.SetInt("counter", 1);
        store.Save();

        // Calls the atomic writer directly with a callback that fails after part of the text. The
        // exception must reach the caller, the temporary file must be gone, and the earlier file
        // must still read as 1.
        Assert.Throws<IOException>(() => AtomicFile.Write(FilePath, stream =>
        {
            stream.Write("{\"format\":1,\"val"u8);
            throw new IOException("disk full");
        }));

        Assert.False(File.Exists(AtomicFile.TempPathFor(FilePath)));
        Assert.Equal(1, new FileSettingsStore(FilePath).GetInt("counter"));
    }

    [Fact]
    public void ATemporaryFileLeftByACrashIsDiscardedAtStart()
    {
        var store = new FileSettingsStore(FilePath);
        store.SetInt("counter", 1);
        store.Save();
        // Imitates a process that died before its temporary file could replace the real one. The
        // next store must read the real file and delete the leftover.
        File.WriteAllText(AtomicFile.TempPathFor(FilePath), "{\"format\":1,\"val");

        Assert.Equal(1, new FileSettingsStore(FilePath).GetInt("counter"));
        Assert.False(File.Exists(AtomicFile.TempPathFor(FilePath)));
    }

    public static TheoryData<string> ThingsInTheWay => new() { "a folder where the file should be", "a file where the folder should be" };

    [Theory]
    [MemberData(nameof(ThingsInTheWay))]
    public void ASaveThatCannotBeWrittenKeepsTheValuesWarnsOnceAndTriesAgain(string what)
    {
        var earlier = new FileSettingsStore(FilePath);
        earlier.SetInt("counter", 1);
        earlier.Save();
        // This file is not at the blocked path. Its bytes are compared later to show that failing
        // saves elsewhere do not touch it.
        var before = File.ReadAllBytes(FilePath);
        var path = FilePath;
        // In the first case a folder takes the very name of the settings file. In the second a
        // plain file named "file" stands where the parent folder would have to be.
        var blocker = what.StartsWith("a folder", StringComparison.Ordinal) ? Path.Combine(mFolder, "blocked.json") : Path.Combine(mFolder, "file", "settings.json");
        if (what.StartsWith("a folder", StringComparison.Ordinal))
            Directory.CreateDirectory(blocker);
        else
            File.WriteAllText(Path.GetDirectoryName(blocker)!, "in the way");
        var store = new FileSettingsStore(blocker);
        var failures = new List<Exception>();
        store.SaveFailing += failures.Add;

        // All ten saves fail, yet the event is raised once for the whole run of failures, and the
        // last value set, 9, stays in memory.
        for (var i = 0; i < 10; i++)
        {
            store.SetInt("counter", i);
            store.Save();
        }

        Assert.True(store.IsFailing);
        Assert.Single(failures);
        Assert.Equal(9, store.GetInt("counter"));
        Assert.Equal(before, File.ReadAllBytes(path));

        if (Directory.Exists(blocker))
            Directory.Delete(blocker);
        else
            File.Delete(Path.GetDirectoryName(blocker)!);
        // Nothing is set between the failures and this save, so the store must still regard its
        // values as unsaved. In the second case the parent folder does not exist now either, and
        // the save has to create it.
        store.Save();
        Assert.False(store.IsFailing);
        Assert.Equal(9, new FileSettingsStore(blocker).GetInt("counter"));
    }

    /// <summary>
    /// The delays vary the point within the child's saving at which it is killed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(17)]
    public void AProcessKilledWhileSavingLeavesAReadableFile(int killDelayMs)
    {
        using var child = SettingsWriterChild.Start(FilePath);
        try
        {
            // The child prints a line after a finished save, so three lines prove that counters 1
            // to 3 were saved. A null line would mean that the child had ended early.
            for (var saves = 0; saves < 3; saves++)
                Assert.NotNull(child.StandardOutput.ReadLine());
            Thread.Sleep(killDelayMs);
        }
        finally
        {
            child.Kill();
            // The file may be read only once the child has really ended, since it could otherwise
            // still be writing.
            child.WaitForExit();
        }

        var store = new FileSettingsStore(FilePath);
        var counter = store.GetInt("counter");
        Assert.True(counter >= 3, $"counter {counter}");
        // The payload can be computed from the counter, so a file mixing two saves would show up
        // as a mismatch.
        Assert.Equal(SettingsWriterChild.Payload(counter), store.GetString("payload"));
    }
}
