/*
 * Checks the bridge through which lobby code calls static methods by class and method name, with
 * one invoke method per result type. Successful calls run against a real bundle manager in a
 * BundleWorld over a temporary folder, and the failure table pins down which exception a wrong
 * name, argument or result type produces. The level loader test chains several bridge calls,
 * feeding the results of some into the arguments of another.
 */
using System.Reflection;
using SlotKiosk.Presentation.Lobby;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Services.Bundles;

namespace SlotKiosk.Presentation.Tests.Lobby;

public sealed class ScriptBridgeTests : IDisposable
{
    private const string Manager = "AssetBundleLoaderManagerScript";
    private const long BundleSize = 123_456;

    private readonly string mFolder = Path.Combine(Path.GetTempPath(), "lobby-bridge-" + Guid.NewGuid().ToString("N"));
    private readonly BundleWorld mWorld;

    public ScriptBridgeTests()
    {
        Directory.CreateDirectory(mFolder);
        mWorld = new BundleWorld(mFolder, "https://127.0.0.1:9/bundles/", BundleSize);
    }

    public void Dispose()
    {
        // The world goes first, so that it has let go of the folder before the folder is deleted.
        mWorld.Dispose();
        Directory.Delete(mFolder, true);
    }

    [Fact]
    public void TheLobbyReachesTheBundleManagerByPlainClassNameWithEveryResultType()
    {
        Assert.True(ScriptBridge.BoolInvoke(Manager, "IsBundle", BundleWorld.GameScene));
        Assert.False(ScriptBridge.BoolInvoke(Manager, "IsBundle", "KIOSK"));
        Assert.False(ScriptBridge.BoolInvoke(Manager, "IsBundleLoadedOrInApp", BundleWorld.GameScene));
        Assert.Equal(BundleSize, ScriptBridge.LongInvoke(Manager, "GetBundleSize", BundleWorld.GameScene));
        // A scene that is no bundle gives -1 as its size, and 0 as its checksum below, instead of
        // an exception.
        Assert.Equal(-1L, ScriptBridge.LongInvoke(Manager, "GetBundleSize", "KIOSK"));
        Assert.Equal(0f, ScriptBridge.FloatInvoke(Manager, "LoadingProgress", BundleWorld.GameScene));
        Assert.Equal(BundleWorld.Version, ScriptBridge.StringInvoke(Manager, "GetVersion", BundleWorld.GameScene));
        Assert.Equal(mWorld.BundleFile, ScriptBridge.StringInvoke(Manager, "GetBundleFile", BundleWorld.GameScene));
        Assert.Equal(0u, ScriptBridge.UintInvoke(Manager, "Crc", "KIOSK"));
        // The rank counts from zero: 250 lies below 300 and above 200, so it takes index 1.
        Assert.Equal(1, ScriptBridge.IntInvoke("HighScoreList", "RankOf", new List<string> { "a@1.1.2014@300", "b@1.1.2014@200", "c@1.1.2014@100" }, 250L));
        ScriptBridge.VoidInvoke(Manager, "AbortLoading", BundleWorld.GameScene);
    }

    [Fact]
    public void TheLevelLoaderIsReachedWithTheBundleDataAndEndsOnTheLobbyWithoutABundle()
    {
        // Stays a uint on its way into Load, because the bridge looks for a method that fits the
        // argument types.
        var crc = ScriptBridge.UintInvoke(Manager, "Crc", BundleWorld.GameScene);
        var marker = new Engine.GameObject("left in the old lobby");

        ScriptBridge.VoidInvoke("LevelLoaderScript", "Load", BundleWorld.GameScene, "KIOSK",
            ScriptBridge.StringInvoke(Manager, "GetBundleFile", BundleWorld.GameScene),
            ScriptBridge.StringInvoke(Manager, "GetVersion", BundleWorld.GameScene), crc,
            ScriptBridge.StringInvoke(Manager, "GetBundleCrcFile", BundleWorld.GameScene), Engine.LoadMode.Replace);
        mWorld.Host.Step(8);

        Assert.Equal("KIOSK", mWorld.ActiveScene);
        // The dead marker proves that the old scene's objects were really replaced, which the
        // scene name alone would not show.
        Assert.False(Engine.EngineObject.IsAlive(marker));
        Assert.Empty(mWorld.Host.Errors);
    }

    [Fact]
    public void ANullTextComesBackAsNullAndADroppedResultIsNoError()
    {
        // Null is a valid text result, whereas a result of another type, such as a bool, fails the
        // cast in the table below.
        Assert.Null(ScriptBridge.StringInvoke("FeedText", "GetFirstImage", "kein Bild"));
        ScriptBridge.VoidInvoke(Manager, "IsBundle", BundleWorld.GameScene);
    }

    /// <summary>
    /// The calls are stored as actions so that they throw inside the test and not while the table
    /// is built. Results are unboxed without conversion: RankOf returns an int, so asking for a
    /// long fails although the value would fit. An exception thrown by the called method itself
    /// arrives in its TargetInvocationException wrapper.
    /// </summary>
    public static TheoryData<Action, Type> Failures => new()
    {
        { () => ScriptBridge.BoolInvoke("AssetBundleLoaderManagerScrpt", "IsBundle", "x"), typeof(MissingMemberException) },
        { () => ScriptBridge.BoolInvoke(Manager, "IsBundel", "x"), typeof(MissingMethodException) },
        { () => ScriptBridge.BoolInvoke(Manager, "IsBundle", 5), typeof(MissingMethodException) },
        { () => ScriptBridge.BoolInvoke(Manager, "AbortLoading", "x"), typeof(InvalidCastException) },
        { () => ScriptBridge.LongInvoke("HighScoreList", "RankOf", new List<string>(), 5L), typeof(InvalidCastException) },
        { () => ScriptBridge.StringInvoke(Manager, "IsBundle", "x"), typeof(InvalidCastException) },
        { () => ScriptBridge.StringInvoke("FeedText", "StripStuff", (object?)null), typeof(TargetInvocationException) },
    };

    /// <summary>
    /// IsType wants the exact type. That keeps an unknown class apart from an unknown method, as
    /// MissingMethodException derives from MissingMemberException.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void FailuresReachTheCallerUnconverted(Action call, Type expected) =>
        Assert.IsType(expected, Record.Exception(call));
}
