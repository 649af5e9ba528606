/*
 * Runs the engine's services through a host built by HostFactory: a settings store supplied in the
 * host options, a web request awaited by a routine, a push payload sent to a game object, and the
 * resource registry. Small behaviours act as probes that write or record a value at the moment
 * under test. StoredSettings and ResourceRegistry.Current are static and follow the engine made
 * last, so a test must create its host before it touches them. Files go into a temporary folder
 * that Dispose removes.
 */
using System.Collections;
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Services;

public sealed class ServicesModuleTests : IDisposable
{
    readonly string mFolder = Directory.CreateTempSubdirectory("slotkiosk-module-").FullName;

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    /// <summary>
    /// Writes during destruction, so its value counts as saved only if the closing save comes after
    /// this hook.
    /// </summary>
    sealed class Saver : Behaviour
    {
        protected override void OnDestroying() => StoredSettings.SetInt("Yrma_Credits", 4711);
    }

    sealed class FeedReader : Behaviour
    {
        public string? Text;
        public string? Error;

        /// <summary>
        /// The routine is suspended at the yield until the request has finished. The results are
        /// copied out before the iterator ends, because its end disposes the request.
        /// </summary>
        public IEnumerator Fetch(string url)
        {
            using var request = WebService.Current.Get(url);
            yield return request;
            (Text, Error) = (request.Text, request.Error);
        }
    }

    sealed class PushReceiver : Behaviour
    {
        public string? Received;

        /// <summary>
        /// No code here calls this method. The push message has to find it by its name, so renaming
        /// it breaks delivery.
        /// </summary>
        void OnPushNotificationsReceived(string payload) => Received = payload;
    }

    [Fact]
    public void TheHostsStoreIsUsedAndSavedAtPauseAndAfterTheLastDestructionHook()
    {
        var store = new MemorySettingsStore([new("volume", SettingValue.Of(0.75f))]);
        using var host = HostFactory.WithScene(_ => new GameObject("Game").AddComponent<Saver>(),
            options => options.Engine.Services.Set<SettingsStore>(store));

        Assert.Equal(0.75f, StoredSettings.GetFloat("volume", 0.5f));
        // Pausing alone triggers the first save, while Saver has not written anything yet.
        host.Pause(true);
        Assert.Equal(1, store.SaveCount);

        // Closing destroys the scene, which makes Saver write 4711, and then saves a second time.
        host.CloseWindow();

        Assert.Equal(2, store.SaveCount);
        Assert.Equal(4711, store.GetInt("Yrma_Credits"));
        Assert.Equal(["pause", "close"], host.Engine.Services.Get<Analytics>().Recorded.Select(record => record.Kind));
    }

    [Fact]
    public void AFileStoreGivenByTheHostKeepsItsValuesAcrossEngines()
    {
        var path = Path.Combine(mFolder, FileSettingsStore.DefaultFileName);
        // This host is disposed before the next one starts, so the value can reach the second
        // engine only through the file.
        using (var host = HostFactory.WithScene(_ => { }, options => options.Engine.Services.Set<SettingsStore>(new FileSettingsStore(path))))
        {
            StoredSettings.SetString("showIntro", "0");
            host.CloseWindow();
        }

        using var again = HostFactory.WithScene(_ => { }, options => options.Engine.Services.Set<SettingsStore>(new FileSettingsStore(path)));
        Assert.Equal("0", StoredSettings.GetString("showIntro"));
    }

    [Fact]
    public void ARoutineWaitsForAWebRequestToFinish()
    {
        var file = Path.Combine(mFolder, "data_information.txt");
        File.WriteAllText(file, "Info");
        using var host = HostFactory.Empty();
        var reader = new GameObject("Lobby").AddComponent<FeedReader>();

        reader.StartRoutine(reader.Fetch(new Uri(file).AbsoluteUri));
        var missing = new GameObject("Other").AddComponent<FeedReader>();
        // No file of this name is created, so this request must end with an error instead of
        // leaving its routine waiting.
        missing.StartRoutine(missing.Fetch(new Uri(Path.Combine(mFolder, "none.txt")).AbsoluteUri));
        host.StepUntilSettled(() => reader.Text is not null && missing.Error is not null, 10, "both requests");

        Assert.Equal(("Info", null), (reader.Text, reader.Error));
        Assert.Contains("none.txt", missing.Error);
    }

    [Fact]
    public void APushMessageArrivesAsAMessageToItsReceiver()
    {
        using var host = HostFactory.Empty();
        var receiver = new GameObject("PushClient").AddComponent<PushReceiver>();

        PushNotifications.Deliver(receiver.GameObject, "{\"alert\":\"Neu\"}");

        Assert.Equal("{\"alert\":\"Neu\"}", receiver.Received);
    }

    [Fact]
    public void EachEngineHasItsOwnServices()
    {
        using var first = HostFactory.Empty();
        var registry = ResourceRegistry.Current;
        registry.Add("kiosk/data_games", "KIOSK");
        // The first host is still alive here, so the separate registry cannot be explained by the
        // first engine having been shut down.
        using var second = HostFactory.Empty();

        Assert.NotSame(registry, ResourceRegistry.Current);
        Assert.False(ResourceRegistry.Current.Exists<string>("kiosk/data_games"));
    }
}
